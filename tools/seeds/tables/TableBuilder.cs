namespace Starvane.Seeds;

/// <summary>Chooses the seeds of a table. The choice depends on neither the clock nor the number of cores.</summary>
public sealed class TableBuilder(ProgressLine progress)
{
    /// <summary>A deal that takes the solver more positions than this is too tight to promise to a person.</summary>
    const int QuickBudget = 1_000;
    const int Batch = 2_000;
    const int SeedLimit = 100_000_000;

    const int CandidatesPerLevel = 10;
    const int GamesPerCandidate = 400;

    // Shared by all the tables of a build, so that no deal turns up in two of them.
    readonly HashSet<int> tried = [];

    public List<int> Build(SeedTable table) => table == SeedTable.Level
        ? EasyToHard(table, QuickWins(table, table.Length * CandidatesPerLevel))
        : QuickWins(table, table.Length);

    List<int> QuickWins(SeedTable table, int count)
    {
        var random = new RandomSeed();
        random.Seed(SeedTable.All.TakeWhile(other => other != table).Count());
        var seeds = new List<int>();
        while (seeds.Count < count)
        {
            int[] candidates = [.. Enumerable.Range(0, Batch).Select(_ => random.Range(1, SeedLimit)).Where(tried.Add)];
            seeds.AddRange(candidates.AsParallel().AsOrdered()
                .Where(seed => Solver.Find(LogicManager.Deal(seed), table.Variants[0], QuickBudget) is not null));
            progress.Show($"{table}: solving", Math.Min(seeds.Count, count), count);
        }

        return seeds[..count];
    }

    // Each level takes the candidate nearest to its place on an even slope, from always won to hardly ever.
    List<int> EasyToHard(SeedTable table, List<int> candidates)
    {
        var rated = progress.Map($"{table}: rating", candidates,
            seed => (Seed: seed, Wins: SimplePlayer.Wins(LogicManager.Deal(seed), GamesPerCandidate)));
        rated.RemoveAll(candidate => candidate.Wins == 0);

        var levels = new List<(int Seed, int Wins)>();
        for (int level = 0; level < table.Length; level++)
        {
            int aim = GamesPerCandidate * (table.Length - level) / table.Length;
            var nearest = rated.MinBy(candidate => Math.Abs(candidate.Wins - aim));
            rated.Remove(nearest);
            levels.Add(nearest);
        }

        return [.. levels.OrderByDescending(level => level.Wins).Select(level => level.Seed)];
    }
}
