namespace Starvane.Seeds;

/// <summary>Finds winning lines. The same deal always gives the same line.</summary>
public static class Solver
{
    /// <summary>How many positions a search may visit before the deal counts as unsolved.</summary>
    const int Budget = 2_000_000;

    /// <summary>The moves that win a seed's deal, or null when none were found.</summary>
    public static List<Move>? Solve(int seed, Variant variant) => Solve(LogicManager.Deal(seed), variant);

    /// <summary>The moves that win a deal, or null when none were found.</summary>
    public static List<Move>? Solve(GameLogicData deal, Variant variant)
    {
        var steps = Find(deal, variant, Budget);

        // With free recycles, drawing singly reaches every card that drawing threes does.
        if (steps is null && variant == Variant.DrawOneStandard)
            steps = Find(deal, Variant.DrawThreeStandard, Budget);

        return steps is null ? null : new LineWriter(new PaperGame(deal, variant)).Write(steps);
    }

    internal static List<Step>? Find(GameLogicData deal, Variant variant, int budget) =>
        new Search(new Layout(deal, variant), budget).Run();
}
