namespace Starvane.Seeds;

/// <summary>One list of seeds that ships with the game: where it is kept, how long it is and what each seed must be won in.</summary>
/// <param name="Variants">The first is the strictest: winning it wins the others.</param>
public sealed record SeedTable(string File, string Key, int Length, params Variant[] Variants)
{
    const int Levels = 600;
    const int WinningDeals = 25_000;
    const string WinningFile = "seed_winning_table.json";

    static readonly int Days = new DateOnly(2045, 12, 31).DayNumber - new DateOnly(2018, 1, 1).DayNumber + 1;

    /// <summary>Indexed by the level number, so it starts with a level 0.</summary>
    public static readonly SeedTable Level =
        new("seed_level_table.json", "seed", Levels + 1, Variant.DrawThreeStandard, Variant.DrawOneStandard);

    public static readonly IReadOnlyList<SeedTable> All =
    [
        Level,
        new("seed_daily_table.json", "seed", Days, Variant.DrawThreeStandard, Variant.DrawOneStandard),
        new(WinningFile, "seed", WinningDeals, Variant.DrawOneStandard),
        new(WinningFile, "seed_draw", WinningDeals, Variant.DrawThreeStandard),
        new(WinningFile, "seed_vegas", WinningDeals, Variant.DrawOneVegas),
        new(WinningFile, "seed_vegas_draw", WinningDeals, Variant.DrawThreeVegas),
    ];

    public override string ToString() => $"{Path.GetFileNameWithoutExtension(File)}/{Key}";
}
