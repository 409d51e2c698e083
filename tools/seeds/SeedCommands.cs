/*
 * Runs the solve, build and verify commands of the seed tool. Run picks the command by the first
 * word and wraps the rest in Arguments, from which the command takes its options before it checks
 * or uses what is left. Solve calls the solver itself, while Build and Verify work on a
 * TableFolder and report through the shared progress line. Each command returns the exit code,
 * which Main passes on.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Starvane.Seeds;

/// <summary>The command line of the seed tool. Results go to <c>output</c>; progress and complaints to <c>errors</c>.</summary>
public sealed class SeedCommands(TextWriter output, TextWriter errors, bool terminal = false)
{
    const string Usage = """
        usage: seeds solve [--draw 1|3] [--scoring standard|vegas] SEED...
                   prints "SEED won MOVES" or "SEED unsolved" for each seed. D draws, R recycles,
                   8>3 moves a card between slots, 2>5x3 a run of three
                   (0-6 columns, 7 stock, 8 waste, 9-12 foundations)
               seeds build [--tables DIR]
                   writes the seed tables, the same ones every time
               seeds verify [--tables DIR] [--sample N]
                   replays a winning line for every seed (or N of each table) through the game's rules
        """;

    readonly ProgressLine progress = new(errors, terminal);

    /// <summary>
    /// Progress goes to the error stream, so that stream alone decides whether a line can be
    /// rewritten; results may be piped elsewhere.
    /// </summary>
    static int Main(string[] args) => new SeedCommands(Console.Out, Console.Error, !Console.IsErrorRedirected).Run(args);

    /// <summary>Returns the exit code: 1 when the tables have a fault, 2 when the command could not be carried out.</summary>
    public int Run(params string[] args)
    {
        try
        {
            // "--help" counts only as the sole word. After a command it is read as an argument, so
            // "solve --help" fails as a bad seed.
            return args switch
            {
                ["solve", .. var rest] => Solve(new Arguments(rest)),
                ["build", .. var rest] => Build(new Arguments(rest)),
                ["verify", .. var rest] => Verify(new Arguments(rest)),
                ["--help"] => Say(output, Usage, 0),
                _ => Say(errors, Usage, 2),
            };
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException or JsonException)
        {
            // Exceptions that the filter does not name, such as InvalidOperationException, are not
            // turned into an exit code but leave Run.
            return Say(errors, $"seeds: {e.Message}", 2);
        }
    }

    int Solve(Arguments arguments)
    {
        // Options come out first, because Seeds reads every word left as a seed: "--draw 3 5 9"
        // leaves 5 and 9. A stray word fails there, so End is not called.
        var variant = new Variant(
            arguments.Choice("--draw", "1", "3") == "3",
            arguments.Choice("--scoring", "standard", "vegas") == "vegas" ? ScoreType.Vegas : ScoreType.Score);

        // Handed out one at a time, because a hard seed takes thousands of times as long as an easy one.
        var results = Partitioner.Create(arguments.Seeds(), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(seed => Solver.Solve(seed, variant) is { } line ? $"{seed} won {Move.FormatLine(line)}" : $"{seed} unsolved");
        // The query runs only as this loop reads it. Results keep the order of the seeds, so a
        // slow seed holds back the finished ones behind it.
        foreach (string result in results)
            output.WriteLine(result);
        // An unsolved seed is an answer, not a failure.
        return 0;
    }

    int Build(Arguments arguments)
    {
        var folder = Folder(arguments);
        // Rejects stray words before the long work starts.
        arguments.End();

        var builder = new TableBuilder(progress);
        // All tables are built before Write is called, so a failed build writes nothing.
        folder.Write([.. SeedTable.All.Select(table => (table, builder.Build(table)))]);
        return Say(output, $"Wrote {SeedTable.All.Sum(table => table.Length)} seeds.", 0);
    }

    int Verify(Arguments arguments)
    {
        var folder = Folder(arguments);
        // Without the option the sample exceeds any table, and Math.Min below then counts whole
        // tables.
        int sample = arguments.Count("--sample") ?? int.MaxValue;
        arguments.End();

        var faults = new TableVerifier(folder, progress).Verify(sample);
        faults.ForEach(output.WriteLine);
        int replayed = SeedTable.All.Sum(table => Math.Min(sample, table.Length));
        // Faults are already printed by now, so they only set the code, and the success line is
        // left out.
        return faults.Count > 0 ? 1 : Say(output, $"Won {replayed} seeds and the tutorial.", 0);
    }

    static TableFolder Folder(Arguments arguments) => arguments.Option("--tables") is { } path ? new(path) : TableFolder.Shipped();

    static int Say(TextWriter writer, string text, int exitCode)
    {
        writer.WriteLine(text);
        return exitCode;
    }
}
