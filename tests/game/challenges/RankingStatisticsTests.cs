/*
 * Checks the period arithmetic and which results are submitted, kept or held back. The server
 * answers with an empty object, because only the requests matter: Submitted clears them, runs an
 * action and sums up what arrived. The clock starts four hours before the end of period 1090, so
 * advancing one day lands in 1091.
 */
using System.Web;
using Starvane.Local;

namespace Starvane.Tests;

public sealed class RankingStatisticsTests : IDisposable
{
    readonly Harness game = new();
    readonly LoopbackServer server = new(_ => new("{}"));
    readonly AppDataMgr data;

    public RankingStatisticsTests()
    {
        game.Settings.rank_url_root = server.Root;
        game.Time.Now = new(2026, 12, 17, 20, 0, 0);
        game.Load();
        data = AppDataMgr.Instance;
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Periods_are_three_days_of_the_game_clock()
    {
        DateTime[] times = [new(2001, 1, 1), new(2018, 1, 3, 23, 59, 59), new(2018, 1, 4), new(2026, 12, 17, 12, 0, 0)];
        // Period 1 starts on 4 January 2018 and earlier dates give 0. On 17 December 2026, 3,269
        // days have passed; 3,269 / 3 is 1,089 whole periods, plus 1 gives 1090.
        Assert.Equal([0, 0, 1, 1090], times.Select(RankingPeriods.At));
        Assert.Equal("12/15~12/17", RankingPeriods.RangeText(data.Ranking_RangeDate()));
        Assert.Equal("12:00:00", RankingPeriods.TimeLeftText(RankingPeriods.TimeLeft(times[3])));
        Assert.Equal("72:00:00", RankingPeriods.TimeLeftText(RankingPeriods.TimeLeft(times[2])));
        // 0 and below mean that no period is stored. A period ahead of the current one is
        // tolerated up to three steps (1094) and counts as over from the fourth (1095).
        Assert.Equal([1090, 1095], ((int[])[-1, 0, 1090, 1091, 1094, 1095]).Where(stored => RankingPeriods.IsOver(stored, current: 1091)));
    }

    [Fact]
    public void A_win_submits_the_stars_and_whatever_it_beat()
    {
        game.JoinRanking("Ace");
        data.Data_User.Tier_Exp = 9;

        Assert.Equal("1090: 14=500 15=9 16=1 11=500 12=1 13=1", Submitted(() => data.SaveRanking(true, 500, 1)));
        // An equal score beats nothing, so groups 14 and 11 are left out.
        Assert.Equal("1090: 15=9 16=2 12=2 13=2", Submitted(() => data.SaveRanking(true, 500, 1)));
        // A lost game still counts its score but adds no star and no streak, so group 12 stays at
        // 2.
        Assert.Equal("1090: 14=600 15=9 11=600 12=2", Submitted(() => data.SaveRanking(false, 600, 1)));
        Assert.Equal("1090: 15=9 12=7", Submitted(() => data.SaveRankingStar(5)));
        data.RankingResetWinningContinue();
        // The streak restarts at 1, below the best of 2, so neither streak group is sent.
        Assert.Equal("1090: 15=9 12=8", Submitted(() => data.SaveRanking(true, -52, 1)));
        Assert.Equal("1090: 14=600 15=9 16=2 11=600 12=8 13=2", Submitted(data.SaveRankingAll));
    }

    [Fact]
    public void An_ended_period_collects_until_it_is_closed()
    {
        game.JoinRanking("Ace");
        Submitted(() => data.SaveRanking(true, 500, 1));
        game.Time.Advance(TimeSpan.FromDays(1));

        Assert.True(data.Ranking_Expire());
        Assert.Equal("1090: 16=2 12=2 13=2", Submitted(() => data.SaveRanking(true, 100, 1)));
        data.Ranking_Reset();
        Assert.False(data.Ranking_Expire());
        // With no period stored even the all-time 500 is held back, until the next result opens
        // period 1091.
        Assert.Equal("", Submitted(data.SaveRankingAll));
        Assert.Equal("1091: 11=100", Submitted(() => data.SaveRanking(false, 100, 1)));
        // The all-time streak carries on from 2 to 3, but the period's own starts at 1.
        Assert.Equal("1091: 16=3 12=1 13=1", Submitted(() => data.SaveRanking(true, 100, 1)));
    }

    [Fact]
    public void Wins_before_joining_or_offline_are_kept_and_not_submitted()
    {
        game.SignIn();
        Assert.Equal("", Submitted(() => data.SaveRanking(true, 500, 1)));
        game.JoinRanking("Ace").Down = Outage.Network;
        data.SaveRanking(true, 700, 1);
        game.Down = Outage.None;
        // The empty action would catch a late resend of the 700 once the network is back.
        Assert.Equal("", Submitted(() => { }));

        game.Load();
        // Read anew after Load, so the numbers come from the stored record.
        var stats = AppDataMgr.Instance.Data_User.Statistics_Ranking;
        Assert.Equal((1090, 700, 2), (stats.Ranking_Category, stats.Best_All_Score_3days, stats.Best_WinContinue_been));
    }

    /// <summary>What an action sends, as "period: group=value …".</summary>
    string Submitted(Action act)
    {
        server.Requests.Clear();
        act();
        game.Wait(0.5f);
        var periods = server.Requests.Select(request => HttpUtility.ParseQueryString(request.Body)).GroupBy(form => form["category"]);
        return string.Concat(periods.Select(period =>
            $"{period.Key}:" + string.Concat(period.Select(form => $" {form["groupId"]}={form["score"]}"))));
    }
}
