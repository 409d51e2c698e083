namespace Starvane.Game;

/// <summary>One of the three things that players are ranked by: its name and its two groups on the server.</summary>
public sealed record RankingKind(string Term, Func<int> PeriodGroup, Func<int> AllTimeGroup)
{
    /// <summary>In the order of their tabs.</summary>
    public static readonly IReadOnlyList<RankingKind> All =
    [
        new("KEY_RESULT_SCORE", () => RankingLeaderboard.GroupID_score_3days, () => RankingLeaderboard.GroupID_score_total),
        new("KEY_RESULT_STAR_POINT", () => RankingLeaderboard.GroupID_star_3days, () => RankingLeaderboard.GroupID_star_total),
        new("KEY_RANKING_13", () => RankingLeaderboard.GroupID_winning_3days, () => RankingLeaderboard.GroupID_winning_total),
    ];

    /// <summary>A tab for each kind. The action gets the index of the one that was pressed.</summary>
    public static Tabs MakeTabs(Action<int> chosen) => new([.. All.Select((kind, index) => (kind.Term, (Action)(() => chosen(index))))]);
}
