namespace Starvane.Game;

/// <summary>The ranking's three-day periods on the game clock. The server calls a period's number its category; 0 is none.</summary>
public static class RankingPeriods
{
    public const int Ranking_3day = 3;

    /// <summary>A stored period may lie this far ahead, after the clock went back, and still be kept open.</summary>
    const int MostPeriodsAhead = 3;

    /// <summary>The day from which periods are counted.</summary>
    public static readonly DateTime defaultCompaireDate = new(2018, 1, 1);

    public static int At(DateTime now) => Math.Max(0, (now - defaultCompaireDate).Days / Ranking_3day);

    /// <summary>The first moment of a period, and the first moment after it.</summary>
    public static (DateTime start, DateTime end) Range(int period)
    {
        var start = defaultCompaireDate.AddDays(Ranking_3day * period);
        return (start, start.AddDays(Ranking_3day));
    }

    public static TimeSpan TimeLeft(DateTime now) => Range(At(now)).end - now;

    public static bool IsOver(int stored, int current) => (stored >= 1 && stored < current) || stored > current + MostPeriodsAhead;

    /// <summary>The first and the last day, as "12/15~12/17".</summary>
    public static string RangeText((DateTime start, DateTime end) range) =>
        string.Create(CultureInfo.InvariantCulture, $"{range.start:MM/dd}~{range.end.AddDays(-1):MM/dd}");

    public static string TimeLeftText(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
}
