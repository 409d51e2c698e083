namespace Starvane.Game;

/// <summary>What the statistics panel tells of one draw mode, or of both together. A best of 0 means that there is none yet.</summary>
public readonly record struct StatisticsSummary(
    int Plays, int Wins, int BestTime, int FewestMoves, int BestScore, int BestStreak, int WinsWithoutUndo, int WinsWithoutWand)
{
    /// <summary>A game that was dealt before a reset and won after it counts as a win but not as a play; the rate stays within 1.</summary>
    public float WinRate => Wins > 0 ? (float)Wins / Math.Max(Plays, Wins) : 0;

    public static StatisticsSummary Of(StatisticsData counts, StatisticsData_3rdUpdate later) => new(
        counts.Cnt_TotalPlay, counts.Cnt_SuccessGame, counts.Sec_BestClear, counts.Cnt_BestMoveSuccess, counts.BestScore,
        later.Best_Winning_WinContinue, later.Cnt_SuccessGame_NoUndo, later.Cnt_SuccessGame_NoItem);

    public StatisticsSummary Plus(StatisticsSummary other) => new(
        Plays + other.Plays,
        Wins + other.Wins,
        UserProgress.LowerBest(BestTime, other.BestTime),
        UserProgress.LowerBest(FewestMoves, other.FewestMoves),
        Math.Max(BestScore, other.BestScore),
        Math.Max(BestStreak, other.BestStreak),
        WinsWithoutUndo + other.WinsWithoutUndo,
        WinsWithoutWand + other.WinsWithoutWand);
}
