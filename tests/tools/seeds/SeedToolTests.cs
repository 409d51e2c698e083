/*
 * Checks the seed tool from two sides. Some tests pass a command line to Run, which calls the tool
 * within the test's process and hands back its exit code and output; others use the tables, the
 * solver and the replay directly. PaperGame ties them together, as it judges both the solver's
 * lines and handwritten illegal ones.
 */
using Starvane.Seeds;

namespace Starvane.Tests;

public class SeedToolTests
{
    [Fact]
    public void The_shipped_tables_are_whole_and_a_sample_of_each_is_won() =>
        Assert.Equal((0, "Won 1200 seeds and the tutorial.\n"), Run("verify", "--sample", "200"));

    [Fact]
    public void The_tutorial_is_a_full_pack_dealt_as_any_other_game()
    {
        var slots = TableFolder.Shipped().ReadTutorial().ToSlots();
        // The columns take 1 + 2 + … + 7 = 28 cards and the next pile 24, which makes 52; the last
        // five piles start empty.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 24, 0, 0, 0, 0, 0], slots.Select(pile => pile.Count));
        // Sorted, the ids must be exactly 1 to 52, so a card dealt twice shows as well as a
        // missing one.
        Assert.Equal(Enumerable.Range(1, 52), slots.SelectMany(pile => pile).Select(card => card.CardID).Order());
    }

    [Fact]
    public void Building_the_level_table_again_gives_the_shipped_one() => Assert.Equal(
        TableFolder.Shipped().Read(SeedTable.Level), new TableBuilder(new ProgressLine(TextWriter.Null)).Build(SeedTable.Level));

    [Fact]
    public void Verify_names_each_broken_promise()
    {
        using var install = new Harness();
        // One short list breaks several rules at once: too few seeds, a repeated 1, a negative
        // number and an unwon 5.
        new TableFolder(install.Folder).Write(SeedTable.All.Select(table => (table, new List<int> { 1, 1, -3, 5 })));
        var kingsOnly = Enumerable.Range(1, 7).Select(column => $$"""{"idx": "tableau_{{column}}", "1": "s13"}""");
        File.WriteAllText(Path.Combine(install.Folder, "level_tuto.json"), $$"""[{"idx": "deck"}, {{string.Join(',', kingsOnly)}}]""");

        var (exit, output) = Run("verify", "--tables", install.Folder);

        Assert.Equal(1, exit);
        // Superset lets the output hold further lines, since every table got the same bad list.
        Assert.Superset(
            new HashSet<string>
            {
                "seed_daily_table/seed: 4 seeds instead of 10227",
                "seed_daily_table/seed: 1 is listed 2 times",
                "seed_daily_table/seed: -3 is not positive",
                "seed_daily_table/seed: 5 is not won in draw 3, standard",
                "tutorial: the hints do not win it in draw 1, standard",
            },
            output.Split('\n').ToHashSet());
    }

    [Fact]
    public void Solve_prints_a_line_for_each_seed_in_order()
    {
        var (exit, output) = Run("solve", "--draw", "3", "--scoring", "standard", "1", "5");

        string[] lines = output.TrimEnd().Split('\n');
        Assert.Equal((0, "1 won ", "5 unsolved"), (exit, lines[0][..6], lines[1]));
        // The solver's moves are replayed from the deal, so a claimed win counts only if the rules
        // accept it.
        Assert.True(new PaperGame(1, Variant.DrawThreeStandard).IsWonBy(Move.ParseLine(lines[0][6..])));
    }

    [Theory]
    [InlineData("solve --draw 2 1")]
    [InlineData("solve --draw 3")]
    [InlineData("solve 0")]
    [InlineData("verify --sample")]
    [InlineData("build now")]
    [InlineData("deal")]
    public void A_bad_command_prints_no_result_and_exits_with_2(string command) => Assert.Equal((2, ""), Run(command.Split(' ')));

    // Published work finds 81.9% of draw-three deals winnable. Far more would mean that our rules allow too much.
    [Fact]
    public void The_solver_wins_about_as_many_deals_as_can_be_won() =>
        Assert.InRange(Enumerable.Range(1, 100).Count(seed => Solver.Solve(seed, Variant.DrawThreeStandard) is not null), 65, 90);

    [Theory]
    [InlineData(false, ScoreType.Score, "0>1")]
    [InlineData(false, ScoreType.Score, "6>9")]
    [InlineData(false, ScoreType.Score, "7>0")]
    [InlineData(false, ScoreType.Score, "8>0")]
    [InlineData(false, ScoreType.Score, "D R")]
    [InlineData(false, ScoreType.Score, "5>9 5>4x1 2>0x2")]
    [InlineData(false, ScoreType.Vegas, "D D D D D D D D D D D D D D D D D D D D D D D D R")]
    [InlineData(true, ScoreType.Score, "D D D D D D D D D")]
    [InlineData(true, ScoreType.Vegas, "D D D D D D D D R D D D D D D D D R D D D D D D D D R")]
    public void A_replay_refuses_the_first_illegal_move(bool drawThree, ScoreType scoring, string text)
    {
        var game = new PaperGame(1, new Variant(drawThree, scoring));
        var line = Move.ParseLine(text);
        // TakeWhile stops at the first refusal, so only the last move may be refused. With draw
        // three, eight draws use up the 24 cards: of nine D, eight are played.
        Assert.Equal(line.Count - 1, line.TakeWhile(game.TryPlay).Count());
    }

    static (int Exit, string Output) Run(params string[] args)
    {
        using var output = new StringWriter { NewLine = "\n" };
        // The tuple is filled from left to right, so the command has finished before its output is
        // read.
        return (new SeedCommands(output, TextWriter.Null).Run(args), output.ToString());
    }
}
