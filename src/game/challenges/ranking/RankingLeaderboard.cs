namespace Starvane.Game;

/// <summary>Where the ranking server is, and the ids of its six groups. Developer mode has groups of its own.</summary>
public static class RankingLeaderboard
{
    public const string LB_ID = "leaderboard";

    public static string rank_url_root => Quorl_AppHelper.Instance.Settings.rank_url_root;

    public static int GroupID_score_3days => Group(live: 11, development: 9);
    public static int GroupID_star_3days => Group(live: 12, development: 10);
    public static int GroupID_winning_3days => Group(live: 13, development: 11);
    public static int GroupID_score_total => Group(live: 14, development: 12);
    public static int GroupID_star_total => Group(live: 15, development: 13);
    public static int GroupID_winning_total => Group(live: 16, development: 14);

    static int Group(int live, int development) => Quorl_AppHelper.Instance.DevMode ? development : live;
}
