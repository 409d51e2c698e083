/*
 * Wins games through the harness and checks the result screen: its figures, the popups that come
 * over it and where its buttons lead. Most tests prepare the saved data, declare a win, go to the
 * result and wait a second, which lets the star and the prompts arrive before a button is pressed.
 * Data reads the singleton, so the state behind the screen can be compared with what the player
 * sees. One test needs no game and asks DailyCalendar directly for the next day.
 */
using Starvane.Local;

namespace Starvane.Tests;

public class ResultScreenTests
{
    const string NextLevel = "KEY_RESULT_NEXT_LEVEL";
    const string NewDeal = "KEY_RESULT_NEW_DEAL";

    static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>
    /// The stars are set before prepare runs, so prepare can replace them. The win then adds one:
    /// 14 stars before it are 15 on the result screen.
    /// </summary>
    static Harness WonDeal(int stars, Action<AppDataMgr>? prepare = null) => Harness.Playing(seed: 1, prepare: data =>
    {
        data.Data_User.Tier_Exp = stars;
        prepare?.Invoke(data);
    }).DeclareWin().ToResult();

    [Fact]
    public void A_new_player_wins_up_to_tier_six_and_meets_each_gift_and_unlock_once()
    {
        using var game = new Harness().Launch().ThroughTitle();
        game.Await<Ctr_HelpPopupUi>();
        game.Back().Settle();
        List<string> met = [];
        for (var level = 1; level <= 15; level++)
        {
            Assert.Equal(level, game.Table.NowLevel);
            (level == 1 ? game.DeclareWin() : game.Win()).ToResult().Wait(1);
            // The loop answers whatever covers the result until the next level can be pressed. A
            // popup that none of the branches knows fails at the type check instead of looping on.
            while (!game.CanPress(NextLevel))
            {
                // The panel on top may still be the bare result while a popup is on its way, so
                // this waits until one of the two cases is settled, then 0.6 s more before its
                // texts are read.
                game.Until(() => Popups.Topmost is not Ctr_GameResultUi || game.CanPress(NextLevel)).Wait(0.6f);
                var panel = Popups.Topmost!;
                if (panel is Ctr_SkinGiftPopup) game.Wait(2);
                if (panel is not Ctr_GameResultUi) met.Add($"{level} {string.Join(' ', game.Texts(panel).Take(2))}");
                if (game.CanPress("continue")) game.Press("continue");
                else if (panel is Ctr_DailyTodayTryPopup) game.Press("KEY_INVITE_DAILY_LATER");
                else if (panel is Ctr_SkinGiftPopup) game.Until(() => !panel.Active);
                else Assert.IsType<Ctr_GameResultUi>(panel);
            }
            game.Press(NextLevel).Until(() => game.IsAtRest);
        }

        // Each level won for the first time gives one star, so the level number is also the star
        // count. Tiers change at 2, 4, 7, 11 and 15 stars, which makes Ember 1 the sixth tier.
        Assert.Equal(
            [
                "2 Tier up! Spark 2",
                "2 Unlocked! Magic Wand",
                "3 New card back! LEVEL 3 CLEAR",
                "4 Tier up! Spark 3",
                "4 New card back! It's all set for your next game.",
                "6 New table! LEVEL 6 CLEAR",
                "7 Tier up! Spark 4",
                "7 Unlocked! Daily Missions",
                "10 New card faces! LEVEL 10 CLEAR",
                "11 Tier up! Spark 5",
                "11 Unlocked! Daily Challenge",
                "15 Tier up! Ember 1",
                "15 New finale! LEVEL 15 CLEAR",
                "15 Daily Challenge You're on a roll! Today's challenge is still waiting, and there's a crown in it for you.",
            ],
            met);
        // The restart comes before the reading, so the values checked are those that outlast the
        // session.
        var user = game.Restart().App.Persistent<AppDataMgr>().Data_User;
        Assert.Equal((6, 15), (Data.NowUserTier, user.LastClearLevel));
        Assert.Equal((5, 13, 23), (user.Selected_CardFrontSkin, user.Selected_GameBgSkin, user.Selected_CardAnimation));
        Assert.Equal([200, 201, 202], user.Data_DailyMission.cur_mission.Select(mission => mission.idx_mission));
    }

    /// <summary>
    /// With the star of the win these become 1, 2, 4 and 7 stars, of which the last three reach a
    /// new tier and so put popups in the way. The last row is far beyond the early tiers.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(100_000)]
    public void The_back_key_alone_leads_from_a_win_to_the_empty_table(int stars)
    {
        using var game = Harness.Playing(seed: 1, prepare: data => data.Data_User.Tier_Exp = stars).DeclareWin();
        // The limit of 200 presses ends the test if the back key gets stuck on a screen.
        for (var presses = 0; presses < 200 && !game.Shows<Ctr_GamePopupUi>(); presses++) game.Back().Wait(0.1f);

        Assert.IsType<Ctr_GamePopupUi>(Popups.Topmost);
        Assert.Equal((GameMode.None, stars + 1, 0), (game.Table.NowGameMode, Data.Data_User.Tier_Exp, Data.NowGetSkinInfo.skinID));
        // Eight seconds give a late popup or lock time to show up before the count of popups is
        // taken.
        Assert.False(game.Wait(8).Table.Obj_PanLock.Active);
        Assert.Single(game.All<Popup>());
    }

    [Fact]
    public void The_star_fills_the_gauge_and_a_new_tier_starts_it_afresh()
    {
        using var game = WonDeal(stars: 14);
        var bar = game.Find<TierBar>();
        // The tier runs from 11 to 15 stars, so 14 stars are 3 of 4. The gauge opens with the
        // count from before the win, although the win is already declared, and fills within the
        // next second.
        Assert.Equal(("3/4", 0.75f), (bar.lbl_Exp.Text, bar.Slider_Exp.Value));
        Assert.False(game.CanPress(NewDeal) || game.CanPress("close"));
        game.Wait(1);
        Assert.Equal(("4/4", 1f), (bar.lbl_Exp.Text, bar.Slider_Exp.Value));
        game.Press("continue").Step();
        Assert.Equal(("Ember 1", "0/6", true), (bar.lbl_NowTierName.Text, bar.lbl_Exp.Text, bar.Obj_TierGift.Active));
        Assert.Equal(GameMode.WinningDeal, game.Press(NewDeal).Until(() => game.IsAtRest).Table.NowGameMode);
    }

    [Fact]
    public void The_tutorial_leads_only_to_the_next_level_and_the_last_level_to_the_map()
    {
        // Level 1 is the tutorial. The back key is pressed on its result to show that it does not
        // lead away: the next level can still be pressed afterwards.
        using var game = new Harness().AtTable().Start(table => table.GameStart_LevelChallenge(1)).DeclareWin().ToResult().Wait(1).Back();
        Assert.Equal((true, false), (game.CanPress(NextLevel), game.CanPress("close")));

        Data.Data_User.Tier_Exp = 30;
        // The last row of the level table ends with the last level, so the test holds when levels
        // are added.
        game.Press(NextLevel).Start(table => table.GameStart_LevelChallenge(Data.TableDataList_Level[^1].end_level));
        game.DeclareWin().ToResult().Wait(1);
        Assert.False(game.CanPress(NextLevel));
        game.Press("KEY_RESULT_CHAPTERS").Await<Ctr_LevelChallengeUi>();
        Assert.Equal(GameMode.None, game.Table.NowGameMode);
    }

    /// <summary>
    /// The win itself counts: 19 before it make 20 and ask, 18 make 19 and do not. With ReviewDo at
    /// 2 the question comes at 60 wins, and with ReviewDo at 10 a count of 501 does not bring it.
    /// </summary>
    [Theory]
    [InlineData(18, 0, Outage.None, false)]
    [InlineData(19, 0, Outage.None, true)]
    [InlineData(19, 0, Outage.Network, false)]
    [InlineData(58, 2, Outage.None, false)]
    [InlineData(59, 2, Outage.None, true)]
    [InlineData(500, 10, Outage.None, false)]
    public void The_review_is_asked_for_every_twenty_wins_while_online(int winsBefore, int reviewDo, Outage down, bool asked)
    {
        using var game = WonDeal(stars: 30, data =>
        {
            data.Data_User.Cloud_Statistics_3Draw.Cnt_SuccessGame = winsBefore;
            App.Current.Prefs.SetInt(SettingKeyName.ReviewDo, reviewDo);
        });
        // The connection goes down only once the result is open, so the win itself is made online
        // and just the prompt meets the outage.
        game.Down = down;
        Assert.Equal(asked, game.Wait(1).Sees("KEY_REVIEW_MESSAGE"));
    }

    [Fact]
    public void The_tenth_win_of_a_day_invites_to_its_challenge_without_breaking_the_streak()
    {
        using var game = WonDeal(stars: 30, data =>
        {
            // Eight wins are entered here, WonDeal adds the ninth and the second deal the tenth,
            // which brings the invitation. The win after that must not bring another.
            for (var win = 0; win < 8; win++) data.SaveTodayClearAdd_Local();
        });
        game.Wait(1).Press(NewDeal).Until(() => game.IsAtRest).DeclareWin().ToResult().Wait(1).Press("KEY_INVITE_DAILY_PLAY").Settle();
        Assert.Equal((GameMode.DailyChallenge, game.Time.Now.Date), (game.Table.NowGameMode, game.Table.NowDailyTime));
        // Two deals have been won, and going from there to the daily challenge must leave the
        // streak at 2.
        Assert.Equal(2, game.App.Prefs.GetInt(SettingKeyName.ContinueWinningClearPlay));
        Assert.Empty(game.All<Popup>());

        Assert.False(game.Deal(2).DeclareWin().ToResult().Wait(1).Shows<Ctr_DailyTodayTryPopup>());
    }

    [Fact]
    public void A_prompt_does_not_follow_a_player_who_has_already_left()
    {
        using var game = WonDeal(stars: 30, data => data.Data_User.Cloud_Statistics.Cnt_SuccessGame = 40);
        // The player leaves after 0.2 s, before the second that the other tests allow for prompts.
        // Two seconds later nothing may have opened over the new game.
        Assert.False(game.Wait(0.2f).Press(NewDeal).Wait(2).Table.isPopupShow());
    }

    [Fact]
    public void The_result_of_an_ended_ranking_period_comes_before_the_next_game()
    {
        using var game = WonDeal(stars: 30).Wait(1);
        game.Time.Advance(TimeSpan.FromDays(4));
        game.Press(NewDeal).Await<Ctr_RankingResultPopupUi>().Hide();
        // Hiding the ranking result does not deal at once: the state is still that of the won
        // game, and the new deal follows in the frames after it.
        Assert.Equal(InGameMgr.GamePlayingState.result, game.Table.NowGameState);
        game.Until(() => game.IsAtRest);
        Assert.False(Data.IsRankingResultDue);
        Assert.True(game.DeclareWin().ToResult().Wait(1).CanPress(NewDeal));
    }

    [Fact]
    public void A_level_started_from_the_ranking_result_does_not_count_the_won_game_as_given_up()
    {
        using var game = WonDeal(stars: 30, data => data.Data_User.ClearLevelsUpTo(4)).Wait(1);
        game.Time.Advance(TimeSpan.FromDays(4));
        // Events from the won deal are dropped, so the single play_start checked below belongs to
        // level 5.
        game.ForgetEvents();
        game.Press(NewDeal).Await<Ctr_RankingResultPopupUi>();
        game.AwaitLoading().Press("Continue").Press("Play level 5").Wait(1).Settle();

        Assert.Equal((GameMode.LevelChallenge, 5, null), (game.Table.NowGameMode, game.Table.NowLevel, Popups.Topmost));
        // Play time is still the 350 s of the won deal and the streak is still 1, so leaving by
        // this way neither adds the game again nor breaks the run.
        Assert.Equal(350, Data.Data_User.Cloud_Statistics.Sec_AccPlayTime);
        Assert.Equal(1, game.App.Prefs.GetInt(SettingKeyName.ContinueWinningClearPlay));
        Assert.Single(game.Events("play_start"));
        Assert.True(game.DeclareWin().ToResult().Wait(1).CanPress(NextLevel));
    }

    [Fact]
    public void A_tier_that_the_table_lacks_is_logged_and_leaves_the_buttons_working()
    {
        // Level 2 is already on record, so winning it gives no star and the count stays at 0,
        // where the tier row removed below is missed.
        using var game = new Harness().AtTable(data => data.Data_User.List_LevelClearInfo.Add(new() { Level = 2, Cnt_SuccessGame = 1 }));
        Data.TableDataList_Tier.RemoveAt(0);
        game.Start(table => table.GameStart_LevelChallenge(2)).DeclareWin().ToResult().Wait(1);

        Assert.Contains(game.Logged, line => line.Message == "Ctr_GameResultUi RefreshUi Data Null!!");
        Assert.Equal(3, game.Press(NextLevel).Settle().Table.NowLevel);
    }

    [Fact]
    public void A_ranking_server_that_cannot_be_reached_does_not_hold_up_the_result()
    {
        using var game = new Harness().AtTable(data => data.Data_User.Tier_Exp = 30);
        // Joining and dealing happen online. The assignment to Down runs last, so the server is
        // lost before the win is declared.
        game.JoinRanking("Ace").Deal(seed: 1).Down = Outage.Network;
        game.DeclareWin().ToResult().Wait(1).Press(NewDeal).Until(() => game.IsAtRest);

        Assert.Equal((31, GameMode.WinningDeal), (Data.Data_User.Tier_Exp, game.Table.NowGameMode));
    }

    /// <summary>
    /// With 18 March as the second argument, later days count only if opened. In the third row 19
    /// and 20 are closed and 21 is taken; in the last, 26 is open but the answer is 17.
    /// </summary>
    [Theory]
    [InlineData(10, "10 11", "", 12)]
    [InlineData(18, "17 18", "", 16)]
    [InlineData(18, "18", "21 26", 21)]
    [InlineData(18, "18", "26", 17)]
    public void The_next_day_is_the_first_open_one_ahead_or_else_behind(int played, string cleared, string opened, int next)
    {
        var calendar = new DailyCalendar([.. Days(cleared).Select(day => new DailyChallengeData(day, day))]);
        Assert.Equal(March(next), calendar.NextToPlay(March(played), March(18), Days(opened).Contains));

        static DateTime March(int day) => new(2026, 3, day);
        static DateTime[] Days(string days) =>
            [.. days.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(day => March(int.Parse(day, CultureInfo.InvariantCulture)))];
    }

    [Fact]
    public void With_no_day_left_the_next_day_button_says_so_and_empties_the_table()
    {
        // The clock is set before the game starts. From 3 January the button leads to the 2nd, and
        // after that win no day is left, so the 1st is not offered.
        using var game = new Harness { Time = { Now = new(2018, 1, 3, 12, 0, 0) } };
        game.AtTable(data => data.Data_User.Tier_Exp = 30).Start(table => table.GameStart_DailyChallenge(new(2018, 1, 3)));
        game.DeclareWin().ToResult().Wait(1).Press("KEY_RESULT_NEXT_DAY").Until(() => game.IsAtRest);
        Assert.Equal(new DateTime(2018, 1, 2), game.Table.NowDailyTime);
        Assert.True(game.DeclareWin().ToResult().Wait(1).Press("KEY_RESULT_NEXT_DAY").Sees("KEY_CODE_FAILUR_NEXT_DAY"));
        Assert.Equal(GameMode.None, game.Press("ok").Table.NowGameMode);
        Assert.IsType<Ctr_GamePopupUi>(Popups.Topmost);
    }

    [Fact]
    public void A_long_Vegas_game_is_written_in_dollars_and_within_the_limits()
    {
        using var game = Harness.Playing(seed: 1, scoring: ScoreType.VegasAcc).DeclareWin(3601, 1000, -12).ToResult().Wait(1);
        // The second text of a figure is its value, after the heading. 3601 s are written as
        // 01:00:01, and 1000 moves are cut to 999+.
        Assert.Equal(["$-12", "01:00:01", "999+"], game.All<ResultFigure>().Select(figure => game.Texts(figure).ElementAt(1)));
    }
}
