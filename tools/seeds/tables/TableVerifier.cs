namespace Starvane.Seeds;

/// <summary>Checks the promise that the tables make, and words each fault that it finds.</summary>
public sealed class TableVerifier(TableFolder folder, ProgressLine progress)
{
    /// <summary>More hints than any game needs: the hints are going round in circles.</summary>
    const int MostHints = 500;

    /// <summary>Checks every table's form, and replays a line for at most <paramref name="sample"/> seeds spread over each.</summary>
    public List<string> Verify(int sample = int.MaxValue) =>
        [.. SeedTable.All.SelectMany(table => Faults(table, sample).Select(fault => $"{table}: {fault}")), .. TutorialFaults()];

    IEnumerable<string> Faults(SeedTable table, int sample)
    {
        var seeds = folder.Read(table);
        if (seeds.Count != table.Length)
            yield return $"{seeds.Count} seeds instead of {table.Length}";

        foreach (var (seed, times) in seeds.CountBy(seed => seed))
        {
            if (seed <= 0)
                yield return $"{seed} is not positive";
            if (times > 1)
                yield return $"{seed} is listed {times} times";
        }

        seeds.RemoveAll(seed => seed <= 0);
        int count = Math.Min(sample, seeds.Count);
        List<int> chosen = [.. Enumerable.Range(0, count).Select(i => seeds[(int)((long)i * seeds.Count / count)])];
        foreach (var variant in table.Variants)
        {
            foreach (var (seed, won) in chosen.Zip(progress.Map($"{table}: {variant}", chosen, seed => IsWon(seed, variant))))
            {
                if (!won)
                    yield return $"{seed} is not won in {variant}";
            }
        }
    }

    // The line goes through its written form, so that what is checked is what "solve" prints.
    static bool IsWon(int seed, Variant variant)
    {
        var deal = LogicManager.Deal(seed);
        return Solver.Solve(deal, variant) is { } line && new PaperGame(deal, variant).IsWonBy(Move.ParseLine(Move.FormatLine(line)));
    }

    IEnumerable<string> TutorialFaults()
    {
        foreach (var variant in SeedTable.Level.Variants)
        {
            var game = new PaperGame(folder.ReadTutorial(), variant);
            for (int hints = 0; hints < MostHints && !game.Rules.IsWon; hints++)
                game.FollowHint();
            if (!game.Rules.IsWon)
                yield return $"tutorial: the hints do not win it in {variant}";
        }
    }
}
