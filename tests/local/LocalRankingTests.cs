namespace Starvane.Tests;

public sealed class LocalRankingTests : IDisposable
{
    readonly Harness game = new();

    public LocalRankingTests() => Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_players_best_is_kept_by_period_and_a_tie_goes_to_who_came_first()
    {
        (string, int, int)[] results = [("a", 7, 10), ("b", 7, 30), ("c", 7, 30), ("a", 7, 30), ("b", 7, 30), ("c", 7, 5), ("d", 8, 40)];
        foreach (var (player, period, score) in results)
        {
            Submit(player, group: 11, period, score);
            Submit(player, group: 14, period, score);
        }

        Assert.Equal("1 b 30, 2 c 30, 3 a 30", List(group: 11, period: 7));
        Assert.Equal("1 d 40, 2 b 30, 3 c 30, 4 a 30", List(group: 14, period: 0));

        AppDataMgr.Instance.Data_User.UserID = "b";
        AppDataMgr.Instance.SetRankInfo_Delete();
        Assert.Equal("1 c 30, 2 a 30", List(group: 11, period: 7));
    }

    [Fact]
    public void A_wrong_key_or_secret_is_refused_and_each_run_has_a_new_secret()
    {
        var (key, secret) = (game.Settings.SRV_ClientKey, game.Settings.SRV_ClientSecret);
        Start();
        string current = game.Settings.SRV_ClientSecret;

        game.Settings.SRV_ClientSecret = secret;
        Submit("old secret", 11, 7, 1);
        (game.Settings.SRV_ClientKey, game.Settings.SRV_ClientSecret) = ("other", current);
        Submit("other key", 11, 7, 1);
        game.Settings.SRV_ClientKey = key;
        Submit("right", 11, 7, 1);

        Assert.Equal("1 right 1", List(11, 7));
    }

#if DEBUG
    [Fact]
    public void Developer_mode_has_rows_of_its_own()
    {
        Submit("live", group: 14, period: 7, score: 1);
        game.DeveloperMode = true;
        Start();
        Submit("developer", group: 14, period: 7, score: 2);
        Submit("developer", RankingLeaderboard.GroupID_score_total, period: 7, score: 3);

        Assert.Equal(("1 developer 2", "1 developer 3"), (List(14, 0), List(12, 0)));
    }
#endif

    void Start()
    {
        game.Load();
        game.SignIn();
    }

    void Submit(string player, int group, int period, int score)
    {
        AppDataMgr.Instance.Data_User.UserID = player;
        AppDataMgr.Instance.SetRankInfo_User(period, score, group);
        game.Step(2);
    }

    string List(int group, int period)
    {
        List<RankingEntry>? rows = null;
        AppDataMgr.Instance.GetRankInfo_MinMaxRank(
            1, 20, group, RankingLeaderboard.LB_ID, period, (_, value) => rows = RankingReplies.Rows(value, 20));
        game.Until(() => rows != null);
        return string.Join(", ", rows!.Where(row => !row.IsVacant).Select(row => $"{row.Rank} {row.Uid} {row.Score}"));
    }
}
