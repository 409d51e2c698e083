/*
 * Checks the events that a game sends when it starts, ends or shows an ad before the deal. Tests
 * put the harness at a table, start or restart games there, and compare the events by key and
 * value. Event lists are cleared with ForgetEvents before the step of interest, as earlier deals
 * send the same names. Ad tests also set rates and gaps through AtTableWithAds.
 */
namespace Starvane.Tests;

public sealed class PlayEventTests : IDisposable
{
    /// <summary>
    /// Key order is part of the check, since the keys are joined into one string; a parameter added
    /// or moved in the game must be changed here too.
    /// </summary>
    const string GameKeys =
        "user_id reg_date date_flag day_since_install play_theme seed_ver play_seed play_key cur_star cur_scoring cur_draw";

    readonly Harness game = new();

    static AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Leaving_a_level_for_a_daily_challenge_ends_the_one_and_starts_the_other()
    {
        game.AtTable().Start(table => table.GameStart_LevelChallenge(2)).ForgetEvents();
        // The day before the harness's date, so the challenge reports 2026-03-17 and counts as
        // past.
        game.Start(table => table.GameStart_DailyChallenge(game.Time.Now.Date.AddDays(-1)));

        var end = game.Events("play_end_level").Single();
        Assert.Equal(
            $"{GameKeys} cur_level best_level end_type use_rotaion use_item auto_complete_flag result_star result_score result_time "
            + "result_move new_record_flag stat_record tier_up_flag",
            string.Join(' ', end.Keys));
        Assert.Equal(
            "quit_start_daily 0,0 4 0 False,False,False 1,0 n",
            Values(end, "end_type use_item auto_complete_flag result_time new_record_flag stat_record tier_up_flag"));
        // A level belongs to no day, so daily_date carries the default DateTime, year 1.
        Assert.Equal("level 2 0001-01-01", Values(game.Events("play_end").Single(), "mode level daily_date"));

        var start = game.Events("play_start_daily").Single();
        Assert.Equal($"{GameKeys} cur_daily daily_type start_type ad_key", string.Join(' ', start.Keys));
        Assert.Equal("2026-03-17 past basic 0", Values(start, "cur_daily daily_type start_type ad_key"));

        game.Start(table => table.GameRestart(false, false));
        Assert.Equal("replay", game.Events("play_start_daily").Last()["start_type"]);
    }

    [Fact]
    public void A_win_reports_its_result_and_the_tier_that_its_star_reached()
    {
        // Two stars is the first count beyond the lowest tier, which covers 0 and 1. The one star
        // of this win has therefore just crossed the border, and tier_up_flag is y.
        game.AtTable(data => data.Data_User.Tier_Exp = 2).Deal(1, drawThree: true, ScoreType.Vegas);
        game.Table.NowClearInfoData = new() { Cnt_SuccessGame = 1, BestScore = 208, Sec_BestClear = 90, Cnt_BestMoveSuccess = 120 };
        // Only newTime is raised, and it comes out as the second of the three values in
        // new_record_flag.
        game.Table.SendPlayEndEvent(clear: true, newTime: true);
        Assert.Equal(
            "vegas 3 success 1 208 90 120 False,True,False y",
            Values(game.Events("play_end_winning").Single(),
                "cur_scoring cur_draw end_type result_star result_score result_time result_move new_record_flag tier_up_flag"));
    }

    [Fact]
    public void Clicks_are_reported_only_while_the_table_is_empty()
    {
        // The first two presses meet an empty table and give one event each. The last press comes
        // after a deal and must add none.
        game.AtTable().Press("close").Press("game").Deal(1).Press("game");
        Assert.Equal(["game_auto", "game"], game.Events("blank_screen_click").Select(sent => sent["button_type"]));
    }

    [Fact]
    public void An_interstitial_waits_for_its_gap_and_holds_the_deal_until_it_closes()
    {
        AtTableWithAds(stars: 0).Deal(1);
        Assert.Equal("skip", game.Events("ads_imps").Last()["time_outcome"]);

        // 31 s pass the 30 s gap, so the restart brings an ad. While it is open no start event may
        // be sent.
        game.Step(31, 1).ForgetEvents().Table.GameRestart(false, false);
        Assert.Empty(game.Wait(1).Events("play_start_winning"));
        game.SkipAd().Settle();
        var ad = game.Events("ads_start").Single();
        // The same key in both events ties the started game to the ad shown before it.
        Assert.Equal(("replay_winning", ad["ad_key"]), (ad["log_type"], game.Events("play_start_winning").Single()["ad_key"]));

        // Dealt straight after the ad, inside the gap, so no ad is shown and the key is 0.
        Assert.Equal("0", game.Deal(1).Table.AdsKey_I);
        Assert.Equal(1, Data.Data_AdsCount.Cnt_InterAdView);
    }

    [Fact]
    public void From_tier_six_the_days_first_interstitial_gives_way_to_another_game_of_ours()
    {
        // With 15 stars the popup for another game takes the place of the ad, so not even ads_imps
        // is sent.
        AtTableWithAds(stars: 15).Deal(1).Step(31, 1).ForgetEvents().Table.GameRestart(false, false);
        game.Await<Ctr_CrossPopupUi>();
        Assert.Empty(game.Events("ads_imps"));
        // Closing the popup must let the held deal go on to all 52 cards.
        Assert.Equal(52, game.Back().Settle().Table.AllCards.Count());

        // A second restart on the same day gets the ordinary ad, and the popup is still counted
        // once.
        game.Step(31, 1).Table.GameRestart(false, false);
        Assert.True(game.Wait(1).CanPress("close ad"));
        Assert.Single(game.Events("show_cross_popup"));
    }

    static string Values(SentEvent sent, string keys) => string.Join(' ', keys.Split(' ').Select(key => sent[key]));

    /// <summary>
    /// Rate 100 takes chance out of the ad rules, leaving the 30 s gap and the number of stars to
    /// decide what is shown.
    /// </summary>
    Harness AtTableWithAds(int stars) => game.WithAllAds().AtTable(data =>
    {
        data.Data_User.Tier_Exp = stars;
        (data.NowConfigData.AdStart_PlayCount, data.NowConfigData.OtherGameShowable) = (1, true);
        foreach (var rule in data.NowConfigData.Dic_AdInfo.Values) (rule.rate, rule.sec) = (100, 30);
    });
}
