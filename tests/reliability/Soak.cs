namespace Starvane.Tests;

/// <summary>
/// How hard the reliability tests try. The defaults suit every run; for a long one set the variables by hand, as in
/// <c>SOAK_ACTIONS=1000000 ./test -class '*MonkeyTests'</c>. A failure names its seed, which <c>SOAK_SEED</c> runs alone.
/// </summary>
static class Soak
{
    public static int Actions => Setting("SOAK_ACTIONS") ?? 12_000;

    public static int Kills => Setting("SOAK_KILLS") ?? 4;

    public static int Mutations => Setting("SOAK_MUTATIONS") ?? 120;

    /// <summary>
    /// Runs the seeds from 1 up, several at once, and reports every one that fails. <c>SOAK_SHARD=K/N</c> runs only the
    /// seeds whose remainder by N is K, so that a long run can be spread over several processes.
    /// </summary>
    public static void Run(int seeds, Action<int> run)
    {
        var (shard, shards) = Shard();
        var failures = (Setting("SOAK_SEED") is { } only ? [only] : Enumerable.Range(1, seeds).Where(seed => seed % shards == shard))
            .AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(seed => Record.Exception(() => run(seed)) is { } failure ? $"Seed {seed}: {failure}" : null)
            .OfType<string>().ToList();
        Assert.True(failures.Count == 0, $"{failures.Count} of {seeds} failed.\n{string.Join("\n\n", failures)}");
    }

    static (int Shard, int Shards) Shard() =>
        Environment.GetEnvironmentVariable("SOAK_SHARD")?.Split('/') is [var k, var n] && int.TryParse(k, out var shard) &&
        int.TryParse(n, out var shards) && shards > 0 && shard >= 0 && shard < shards
            ? (shard, shards)
            : (0, 1);

    static int? Setting(string name) => int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}
