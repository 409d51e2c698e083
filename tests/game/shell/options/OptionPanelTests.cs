/*
 * Drives the options panel and its pages for scoring, statistics, records and language, and checks
 * how figures are written on these and other screens. A test prepares player data in the callback
 * given to `AtTable`, opens a page by pressing its key and compares the visible texts. Two helpers
 * flatten the statistics and the record rows into strings, so a whole page is checked in one
 * comparison. Each test owns its harness and disposes of it, and where something must last, the
 * game is killed or restarted and read again.
 */
using System.Text.RegularExpressions;

namespace Starvane.Tests;

public class OptionPanelTests
{
    const string Scoring = "KEY_OPTION_SCORING";

    /// <summary>
    /// The order matters: the expected strings in the tests list their figures in this sequence,
    /// after the win rate.
    /// </summary>
    static readonly string[] Facts =
        ["PLAYED", "WON", "BEST_SCORE", "BEST_TIME", "FEWEST_MOVES", "BEST_STREAK", "NO_UNDO", "NO_WAND"];

    /// <summary>
    /// Gives the win rate followed by the eight facts, as in "62.50% 8 5 4,100 04:10 90 3 3 5". A
    /// row's value is the one text in it that starts with a digit, so a caption starting with a
    /// digit, or a second such value, makes `Single` throw.
    /// </summary>
    static string Statistics(Harness game) => string.Join(' ', Facts
        .Select(fact => game.Texts(game.Find<Node>($"KEY_STATISTICS_{fact}")).Single(text => char.IsDigit(text[0])))
        .Prepend(game.Texts(game.Find<Ctr_OptStatisticsUi>()).Single(text => text.EndsWith('%'))));

    /// <summary>
    /// Returns only the rows the list has at the moment, not one for each record: the list is
    /// pooled.
    /// </summary>
    static List<string> RecordRows(Harness game) =>
        [.. game.Find<PooledList<Ctr_OptGameScoreItem>>().Items.Select(row => string.Join(' ', game.Texts(row)))];

    /// <summary>
    /// Scores fall by one per place, from 20,000 for the first. That makes rank and score check
    /// each other: rank n has 20,001 - n.
    /// </summary>
    static Harness WithRecords(int wins) => new Harness().AtTable(data => data.Data_ListGameRecord =
        [.. Enumerable.Range(0, wins).Select(place => new GameRecordData { score = 20_000 - place, date = new(2026, 2, 9) })]);

    [Fact]
    public void A_new_scoring_leaves_the_game_alone_and_holds_for_the_next_deal()
    {
        using var game = Harness.Playing(seed: 1).OpenOptions(Scoring);
        // Choosing the scoring already in force must do nothing: no message and no event.
        game.ForgetEvents().Press(GameTerms.Scoring(ScoreType.Score));
        Assert.False(CommonUi.Instance.isShowMgsPopup());
        Assert.Empty(game.Events("menu_move"));

        game.Press(GameTerms.Scoring(ScoreType.VegasAcc)).Wait(0.25f);
        Assert.True(game.Sees("KEY_CODE_CHANGE_VEGAS_ACC_MODE"));
        Assert.Equal("option_scoring_vegasc", game.Events("menu_move").Single()["menu_status"]);
        Assert.Contains("Cumulative Vegas", game.Press("ok").Back().Texts(game.Find<Ctr_OptionUi>()));

        // A restart replays the same deal under the scoring it was dealt with. Only a new deal
        // takes up the choice, and it opens at -52, the stake of a Vegas game.
        game.Restart();
        Assert.Equal((ScoreType.Score, 0), (game.Table.NowGameScoreType, game.Table.NowScore));
        game.Start(table => table.GameStart_WinnigDeal());
        Assert.Equal((ScoreType.VegasAcc, -52), (game.Table.NowGameScoreType, game.Table.NowScore));
    }

    [Fact]
    public void The_scoring_cannot_be_chosen_during_a_level()
    {
        // The stored 1 selects Vegas. Outside a level the button offers it for winning deals,
        // while during a level it shows the level's own Standard scoring and cannot be pressed.
        using var game = new Harness().AtTable(_ => App.Current.Prefs.SetInt("OPTIONSCORETYPE", 1)).OpenOptions();
        Assert.Equal(["Winning Deal Scoring", "Vegas"], game.Texts(game.Find<Button>(Scoring)));

        game.Start(table => table.GameStart_LevelChallenge(2)).OpenOptions();
        Assert.Equal(["Scoring", "Standard"], game.Texts(game.Find<Button>(Scoring)));
        Assert.False(game.CanPress(Scoring));
    }

    /// <summary>
    /// The tap puts the ace up for $5. In a cumulative game the balance is 1500 - 52 + 5 = 1453,
    /// and a reset removes the 1500 but keeps this game's -47. A plain Vegas game does not touch
    /// the balance, so it goes from 1500 to 0.
    /// </summary>
    [Theory]
    [InlineData(ScoreType.VegasAcc, "$1,453", -47)]
    [InlineData(ScoreType.Vegas, "$1,500", 0)]
    public void Resetting_the_balance_keeps_what_a_cumulative_game_has_earned(ScoreType scoring, string before, int after)
    {
        using var game = Harness.Playing(seed: 1, scoring: scoring, prepare: data => data.Data_User.Score_VegasAcc = 1500);
        // The first reset is answered with no, so the balance checked next must still be the old
        // one.
        game.Tap("C1").OpenOptions(Scoring, "KEY_SCORING_RESET", "no");
        Assert.True(game.Sees(before));

        game.Press("KEY_SCORING_RESET").Wait(0.25f).Press("ok");
        Assert.Contains($"${after}", game.Texts(game.Find<Ctr_OptScoringUi>()));
        game.Kill();
        game.AtTable();
        Assert.Equal(after, AppDataMgr.Instance.Data_User.Score_VegasAcc);
        // The unfinished game comes back after the kill with the ace still up and its score in
        // line with the reset balance.
        if (scoring == ScoreType.VegasAcc) Assert.Equal((after, "C1"), (game.Table.NowScore, game.Pile(9)));
    }

    [Fact]
    public void Statistics_are_shown_by_draw_and_together_and_a_reset_spares_the_lifetime_sets()
    {
        using var game = new Harness().AtTable(data =>
        {
            var (user, later) = (data.Data_User, data.Data_User_3rUpdate_Statistics);
            // Draw 1 and draw 3 get different figures, with the better time in draw 3 and the
            // better move count in draw 1, so a merge that simply took one side would show.
            user.Statistics =
                new() { Cnt_TotalPlay = 6, Cnt_SuccessGame = 4, Sec_BestClear = 300, Cnt_BestMoveSuccess = 90, BestScore = 4100 };
            user.Statistics_3Draw = new() { Cnt_TotalPlay = 2, Cnt_SuccessGame = 1, Sec_BestClear = 250, Cnt_BestMoveSuccess = 120 };
            later.Statistics = new() { Best_Winning_WinContinue = 3, Cnt_SuccessGame_NoUndo = 2, Cnt_SuccessGame_NoItem = 4 };
            later.Statistics_3Draw = new() { Best_Winning_WinContinue = 1, Cnt_SuccessGame_NoUndo = 1, Cnt_SuccessGame_NoItem = 1 };
            (user.Tier_Exp, user.Cloud_Statistics.Cnt_SuccessGame, later.Cloud_Statistics.Best_Vegas_Acc) = (1234, 40, 7);
            App.Current.Prefs.SetInt("vegas_frist_play", 1);
        }).OpenOptions("KEY_OPTION_STATISTICS");
        // Counts are added and records take the better side: 5 wins of 8 games is 62.50%, the time
        // is the smaller of 300 and 250 s, the moves the smaller of 90 and 120, the streak the
        // larger of 3 and 1.
        Assert.Equal("62.50% 8 5 4,100 04:10 90 3 3 5", Statistics(game));
        Assert.Equal((true, false), (game.Sees("1,234"), game.Sees("KEY_STATISTICS_BEST_VEGAS")));
        Assert.Equal("66.67% 6 4 4,100 05:00 90 3 2 4", Statistics(game.Press("Draw 1")));
        // Draw 3 has no best score, so it shows 0 and does not borrow the 4,100 of draw 1. The
        // stars belong to the combined view and are gone here.
        Assert.Equal("50.00% 2 1 0 04:10 120 1 1 1", Statistics(game.Press("Draw 3")));
        Assert.False(game.Sees("KEY_STATISTICS_STARS"));
        Assert.StartsWith("62.50%", Statistics(game.OpenOptions("KEY_OPTION_STATISTICS", "reset", "no")), StringComparison.Ordinal);

        const string NewPlayer = "0.00% 0 0 0 00:00 0 0 0 0";
        Assert.Equal(NewPlayer, Statistics(game.Press("reset").Wait(0.25f).Press("ok")));
        // The reset has to be on disk at once, because the kill gives the game no orderly end in
        // which to save it.
        game.Kill();
        Assert.Equal(NewPlayer, Statistics(game.AtTable().OpenOptions("KEY_OPTION_STATISTICS")));
        var data = AppDataMgr.Instance;
        // The stars and the two lifetime sets are not part of the reset, while the first-play mark
        // in the preferences is cleared with it.
        Assert.Equal((1234, 40), (data.Data_User.Tier_Exp, data.Data_User.Cloud_Statistics.Cnt_SuccessGame));
        Assert.Equal(7, data.Data_User_3rUpdate_Statistics.Cloud_Statistics.Best_Vegas_Acc);
        Assert.Equal(0, game.App.Prefs.GetInt("vegas_frist_play"));
    }

    /// <summary>
    /// The device culture and the game language disagree in most cases, so that taking the
    /// separator from the device would be noticed. For Russian and French it is a no-break space,
    /// which an ordinary space does not match.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "English", ",")]
    [InlineData("en-US", "German", ".")]
    [InlineData("en-US", "Russian", "\u00A0")]
    [InlineData("fr-FR", "French", "\u00A0")]
    [InlineData("de-DE", "Korean", ",")]
    public void Scores_are_grouped_alike_on_every_screen_in_the_form_of_the_game_s_language(string device, string language, string mark)
    {
        using var game = new Harness { Device = { Culture = CultureInfo.GetCultureInfo(device) }, Language = language };
        game.AtTable(data => data.Data_User.Tier_Exp = 100).Start(table => table.GameStart_LevelChallenge(2));
        game.AddRival("Rival", RankingLeaderboard.GroupID_score_3days, 12_345);
        // Anchored at both ends: the whole text must be one grouped number with at least one
        // separator, such as 12,345.
        var grouped = new Regex($@"^\d{{1,3}}({Regex.Escape(mark)}\d{{3}})+$");
        var missing = new List<string>();
        // Collects the failing screens with their texts instead of stopping at the first, so one
        // run names them all.
        void Expect(string screen, Node within)
        {
            if (!game.Texts(within).Any(grouped.IsMatch)) missing.Add($"{screen}: {string.Join(" | ", game.Texts(within))}");
        }

        game.Table.NowScore = 12_345;
        game.Table.Ui_MainMenu.RefreshTopUi();
        Expect("table", game.Table.Ui_MainMenu);
        Expect("result", game.DeclareWin(score: 12_345).ToResult().Find<Ctr_GameResultUi>());
        Expect("statistics", game.OpenOptions("KEY_OPTION_STATISTICS").Find<Ctr_OptStatisticsUi>());
        Expect("records", game.OpenOptions("KEY_OPTION_RECORDS").Find<PooledList<Ctr_OptGameScoreItem>>());
        Expect("ranking", game.OpenBoard().Find<Ctr_RankingUi>());

        Assert.Equal([], missing);
    }

    [Theory]
    [InlineData("English", ",")]
    [InlineData("German", ".")]
    [InlineData("French", "\u00A0")]
    public void Counts_are_grouped_as_the_scores_are(string language, string mark)
    {
        using var game = new Harness { Device = { Culture = CultureInfo.GetCultureInfo("en-US") }, Language = language };
        game.AtTable(data =>
        {
            var (user, later) = (data.Data_User, data.Data_User_3rUpdate_Statistics);
            user.Tier_Exp = 1412;
            // Each figure is above 999, as smaller ones would have no separator to check.
            user.Statistics = new() { Cnt_TotalPlay = 1412, Cnt_SuccessGame = 1284 };
            later.Statistics = new() { Best_Winning_WinContinue = 1005, Cnt_SuccessGame_NoUndo = 1100, Cnt_SuccessGame_NoItem = 1050 };
            data.FirstMission();
            user.Data_DailyMission.cur_mission[0] =
                new() { idx_mission = 44, localize = "KEY_MISSION_GOAL_SCORE", value_1 = 2000, cur_progress = 1500, max_progress = 3000 };
            // A thousand cleared days bring the daily count to four digits as well.
            foreach (var day in Enumerable.Range(0, 1000))
                user.AddClearedDay(DailyCalendar.FirstDay.AddDays(day), DailyCalendar.FirstDay.AddDays(day));
        });
        // Four digits in a row anywhere in a text give away an ungrouped number. Neither pattern
        // is anchored, since counts also stand inside sentences.
        var plain = new Regex(@"\d{4}");
        var grouped = new Regex($@"\d{{1,3}}{Regex.Escape(mark)}\d{{3}}");
        var wrong = new List<string>();
        void Expect(string screen, IEnumerable<string> texts, int atLeast)
        {
            var shown = texts.ToList();
            if (shown.Any(plain.IsMatch) || shown.Count(grouped.IsMatch) < atLeast) wrong.Add($"{screen}: {string.Join(" | ", shown)}");
        }

        // Six figures here exceed 999: stars, games played, games won, the streak, and the wins
        // without undo and without wand.
        Expect("statistics", game.OpenOptions("KEY_OPTION_STATISTICS").Texts(game.Find<Ctr_OptStatisticsUi>()), 6);
        Expect("tiers", game.Deal(1).Press("tier").Wait(0.3f).Press("KEY_TIER_ALL").Wait(0.3f).All<Ctr_TierInfoItem>().SelectMany(game.Texts), 1);
        Expect("missions", game.Deal(1).Press("missions").Wait(1.2f).Texts(game.Find<Ctr_MissionPopupUi>()), 2);
        Popups.Show<Ctr_DailyChallengeUi>();
        var daily = game.Wait(0.3f).Texts(game.Find<Ctr_DailyChallengeUi>()).ToList();
        // The calendar screen is checked only for the grouped total of 1,000, not for digits left
        // ungrouped.
        if (!daily.Any(text => text.Contains($"1{mark}000", StringComparison.Ordinal))) wrong.Add($"daily: {string.Join(" | ", daily)}");

        Assert.Equal([], wrong);
    }

    [Fact]
    public void Figures_have_their_limits_and_the_language_s_separators()
    {
        using var game = new Harness { Device = { Culture = CultureInfo.GetCultureInfo("en-US") }, Language = "German" }.LaunchBare();
        // Negative times count as 0. Exactly one hour is still written as 60:00, and hours appear
        // from 3601 s on. From 86400 s, a full day, the text stays at the last second with a plus
        // sign.
        Assert.Equal(
            ["00:00", "59:59", "60:00", "01:00:01", "23:59:59", "23:59:59+"],
            ((int[])[-1, 3599, 3600, 3601, 86399, 86400]).Select(Figures.Time));
        Assert.Equal(["0", "999", "999+"], ((int[])[-1, 999, 1000]).Select(Figures.Moves));
        Assert.Equal("$-1.237", Figures.Dollars(-1237));
        Assert.StartsWith("33,33", Figures.Percent(1f / 3), StringComparison.Ordinal);
        // A rate of 0 / 0 arrives as NaN and must read as zero. The pattern allows an optional
        // space before the percent sign, which depends on the culture's format.
        Assert.All(((float[])[0, float.NaN]).Select(Figures.Percent), zero => Assert.Matches(@"^0,00\s?%$", zero));
    }

    [Fact]
    public void Winning_a_game_dealt_before_the_reset_gives_a_rate_of_one() =>
        Assert.Equal(1, StatisticsSummary.Of(new() { Cnt_TotalPlay = 0, Cnt_SuccessGame = 1 }, new()).WinRate);

    [Fact]
    public void Few_records_are_filled_up_to_ten_rows()
    {
        using var game = WithRecords(2).OpenOptions("KEY_OPTION_RECORDS");
        // Two real rows are followed by ranks 3 to 10 as placeholders, eight of them, which makes
        // ten.
        Assert.Equal(
            ["1 20,000 2/9/2026", "2 19,999 2/9/2026", .. Enumerable.Range(3, 8).Select(rank => $"{rank} --- ---")],
            RecordRows(game));
    }

    [Fact]
    public void Of_ten_thousand_records_only_the_rows_in_view_exist()
    {
        using var game = WithRecords(10_000).OpenOptions("KEY_OPTION_RECORDS");
        var list = game.Find<PooledList<Ctr_OptGameScoreItem>>();
        var rows = list.Content.Children.ToList();
        // At least the ten rows must exist, and a few more are allowed as a margin for scrolling.
        Assert.InRange(rows.Count, 10, 14);

        list.Progress = 1;
        // The last of 10,000 records has the score 20,000 - 9,999 = 10,001. The step is needed for
        // the rows to follow the new scroll position.
        Assert.Equal("10,000 10,001 2/9/2026", RecordRows(game.Step())[^1]);
        Assert.Equal("1 20,000 2/9/2026", RecordRows(game.OpenOptions("KEY_OPTION_RECORDS"))[0]);
        // The same nodes must still be there after scrolling to the end and reopening: rows are
        // refilled, not created anew. Reopening also returns the list to its top.
        Assert.Equal(rows, list.Content.Children);
    }

    [Fact]
    public void The_language_follows_the_system_until_one_is_chosen_and_a_choice_shows_at_once()
    {
        using var game = new Harness { Device = { Culture = CultureInfo.GetCultureInfo("fr-CA") } };
        game.AtTable().OpenOptions("KEY_OPTION_LANGUAGE");
        // Also asserts that just one language is marked, since `Single` throws on none or several.
        string Marked() => game.All<Ctr_OptLanguageItem>().Single(row => row.Chosen).str_language;

        // The region does not matter: a Canadian French system gives French.
        Assert.Equal("French", Marked());
        Assert.Equal(
            ["English", "한국어", "日本語", "Русский", "Deutsch", "Français", "Español", "Português"],
            game.All<Ctr_OptLanguageItem>().SelectMany(game.Texts));
        var flags = game.All<Ctr_OptLanguageItem>().Select(row => row.Content.OfType<Image>().Single().Picture);
        // Eight different pictures, so a flag that is missing or used twice fails.
        Assert.Equal(8, flags.OfType<Picture>().Distinct().Count());

        game.Press("Deutsch");
        Assert.Equal(("German", "option_language_German"), (Marked(), game.Events("menu_move").Last()["menu_status"]));
        Assert.Contains("Deutsch", game.Texts(game.Find<Ctr_OptionUi>()));
        // After a restart the choice must win over the system language, which is still French.
        Assert.Equal("German", game.Restart().App.Localization.Language);
    }
}
