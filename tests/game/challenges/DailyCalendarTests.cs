/*
 * Checks the daily challenge calendar through its popup: which day it selects, which days can be
 * played or unlocked by an ad, and how wins are shown. AtCalendar sets the clock and the days won,
 * then opens the popup from the table; Open shows it again later in a test. Tests press buttons by
 * name or text and compare Selected, the day cells or the game that was dealt. Popups and player
 * data are reached through statics, so a harness must be running before User or Selected is read.
 */
namespace Starvane.Tests;

public class DailyCalendarTests
{
    /// <summary>
    /// Looked up on each use, so after Kill and AtTable it gives the reloaded data.
    /// </summary>
    static UserGameData User => AppDataMgr.Instance.Data_User;

    static DateTime Selected => Popups.Get<Ctr_DailyChallengeUi>().DateTime_Select;

    /// <summary>
    /// The search for an open day goes back over month ends and 29 February. A clock before 2018 is
    /// held at the first day, and one near the end of DateTime's range, 9999-12-31, at a day that
    /// leaves room for the week ahead. With 2998 days won it opens on today and offers a replay.
    /// </summary>
    [Theory]
    [InlineData("2026-03-18", 0, "2026-03-18")]
    [InlineData("2026-03-01", 1, "2026-02-28")]
    [InlineData("2024-03-02", 2, "2024-02-29")]
    [InlineData("2026-03-18", 2998, "2026-03-18")]
    [InlineData("2015-06-07", 0, "2018-01-01")]
    [InlineData("9999-12-30", 0, "9999-12-23")]
    public void The_calendar_opens_on_the_latest_open_day_and_deals_it(string today, int daysCleared, string opensOn)
    {
        using var game = AtCalendar(today, daysCleared);
        Assert.Equal(Date(opensOn), Selected);

        game.Press(daysCleared == 2998 ? "KEY_DAILY_REPLAY" : "KEY_DAILY_PLAY").Wait(5);

        Assert.False(game.Shows<Ctr_DailyChallengeUi>());
        Assert.Equal((GameMode.DailyChallenge, Date(opensOn)), (game.Table.NowGameMode, game.Table.NowDailyTime));
    }

    [Fact]
    public void A_picked_day_is_dealt_and_then_shown_as_being_played()
    {
        // The wait lets the deal finish, so that the reopened calendar finds a game in play.
        using var game = AtCalendar("2026-03-18").Press("previous month").Press("day 9").Press("KEY_DAILY_PLAY").Wait(5);

        Open(game);

        Assert.Equal(Date("2026-02-09"), Selected);
        Assert.Equal([9], Days(game).Where(day => day.State.Playing).Select(day => day.NowDay));
        Assert.True(game.Sees("KEY_DAILY_PLAYING") && !game.CanPress("KEY_DAILY_PLAY"));
    }

    [Fact]
    public void The_months_reach_a_week_ahead_and_back_to_2018()
    {
        using var game = AtCalendar("2018-01-28").Press("previous month");
        Assert.True(game.Sees("KEY_CODE_NOT_MOVE_PREV_MONTH"));

        game.Press(CommonUi.Yes).Press("next month");
        // A week after 28 January is 4 February, the last day within reach; 1 to 4 February need
        // an ad, and later days cannot be pressed.
        Assert.Equal(Date("2018-02-04"), Selected);
        Assert.Equal([1, 2, 3, 4], Days(game).Where(day => day.ShowsAd).Select(day => day.NowDay));
        Assert.Equal([1, 2, 3, 4], Days(game).Where(day => day.Interactable).Select(day => day.NowDay));

        game.Press("next month");
        Assert.True(game.Sees("KEY_CODE_NOT_MOVE_NEXT_MONTH"));
    }

    [Fact]
    public void Turning_a_month_lands_on_its_latest_open_day_or_else_its_first()
    {
        // Won are 1 to 18 March, all 28 days of February and 29 to 31 January, so the latest open
        // day is 28 January.
        using var game = AtCalendar("2026-03-18", daysCleared: 18 + 28 + 3);
        Assert.Equal(Date("2026-01-28"), Selected);

        string[] turns = ["next month", "next month", "previous month", "previous month", "previous month"];
        string[] landings = ["2026-02-01", "2026-03-01", "2026-02-01", "2026-01-28", "2025-12-31"];
        // The presses run one by one as the comparison draws on the query, so each landing is read
        // right after its turn. February and March have no open day up to today and land on the
        // 1st; December is untouched and lands on the 31st.
        Assert.Equal(landings.Select(Date), turns.Select(turn => game.Press(turn).Find<Ctr_DailyChallengeUi>().DateTime_Select));
    }

    /// <summary>
    /// The blanks are the weekdays before the 1st: none for a Sunday, 6 for a Saturday, 4 for a
    /// Thursday.
    /// </summary>
    [Theory]
    [InlineData("2026-02-10", 0, 28)]
    [InlineData("2025-03-10", 6, 31)]
    [InlineData("2024-02-29", 4, 29)]
    public void The_grid_begins_on_Sunday(string today, int blanks, int length)
    {
        using var game = AtCalendar(today);

        // Blank cells carry day 0, which is what the new int array supplies.
        Assert.Equal([.. new int[blanks], .. Enumerable.Range(1, length)], Days(game).Select(day => day.NowDay));
    }

    [Fact]
    public void A_day_wears_the_gold_crown_only_when_it_was_won_on_its_date()
    {
        using var game = new Harness().AtTable();
        // Won at 23:00 still counts as won on its date.
        User.AddClearedDay(Date("2026-03-03"), Date("2026-03-03").AddHours(23));
        User.AddClearedDay(Date("2026-03-04"), Date("2026-03-05"));
        User.AddClearedDay(Date("2025-03-06"), Date("2025-03-06"));

        Open(game);

        Assert.Equal(
            [(3, Crown.SameDay, true), (4, Crown.OtherDay, false)],
            Days(game).Where(day => day.State.Crown != Crown.None).Select(day => (day.NowDay, day.State.Crown, day.State.Marked)));
        // The win of March 2025 is missing from this month's count but is part of the total.
        Assert.True(game.Sees("2/31") && game.Sees("3 in all"));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void An_ad_opens_a_coming_day_for_good(string culture)
    {
        // Thai and Saudi cultures count years by other calendars. The title and the stored keys
        // must keep to 2026 all the same.
        CultureInfo.CurrentCulture = new(culture);
        using var game = AtCalendar("2026-03-18");
        User.Data_DailyChallengeAd.AddRange(["2026_03_02", "2026_03_18", "2026_03_19"]);
        Assert.True(game.Sees("March 2026"));

        game.Press("day 21").ForgetEvents().Press("KEY_DAILY_UNLOCK").WatchAd();

        Assert.Equal(Date("2026-03-21"), game.Table.NowDailyTime);
        Assert.Equal("daily_bonus", game.Events("item_inout").Single()["item_sub_type"]);
        game.Kill();
        game.AtTable();
        // The list outlives the restart. Days up to today, the 2nd and the 18th, are dropped from
        // it, since they are open without an ad.
        Assert.Equal(["2026_03_19", "2026_03_21"], User.Data_DailyChallengeAd);
        Assert.True(Open(game).Press("day 19").CanPress("KEY_DAILY_PLAY"));
    }

    [Fact]
    public void An_ad_closed_early_leaves_the_day_closed()
    {
        using var game = AtCalendar("2026-03-18").Press("day 25").Press("KEY_DAILY_UNLOCK").SkipAd();

        Assert.True(game.Sees("KEY_CODE_FAILUR_REWARD"));
        // The day must stay locked but can be tried again: neither the list of opened days nor the
        // ad count has changed.
        Assert.True(game.Press(CommonUi.Yes).CanPress("KEY_DAILY_UNLOCK"));
        Assert.Empty(User.Data_DailyChallengeAd);
        Assert.Equal(0, AppDataMgr.Instance.Data_AdsCount.Cnt_AdDailyOpen);
    }

    [Fact]
    public void The_calendar_keeps_its_day_over_midnight_until_it_is_opened_again()
    {
        using var game = AtCalendar("2026-03-31");
        game.Time.Advance(TimeSpan.FromDays(1));

        // Going to day 30 and back makes the popup write its text anew, which shows that it holds
        // on to its own today and does not ask the clock again.
        Assert.True(game.Press("day 30").Press("day 31").Sees("Today, March 31"));
        Assert.True(Open(game.Press("close")).Sees("Today, April 1"));
    }

    [Fact]
    public void A_game_dealt_before_the_clock_was_set_back_opens_no_days_around_it()
    {
        using var game = AtCalendar("2027-06-15").Press("KEY_DAILY_PLAY").Wait(5);
        game.Time.Now = Date("2026-03-18");

        Open(game).Press("next month").Press(CommonUi.Yes).Press("previous month");

        // 25 March is a week after the clock's new date. The limit thus follows the clock and not
        // the later day of the game in play.
        Assert.Equal(Date("2026-03-25"), Selected);
    }

    [Fact]
    public void A_ranked_streak_is_asked_about_before_another_day_is_dealt()
    {
        using var game = AtCalendar("2026-03-18").Press("KEY_DAILY_PLAY").Wait(5);
        User.Statistics_Ranking.Best_WinContinue_being = 4;

        // The question comes without an ad having been watched. Keeping the streak leaves the game
        // of the 18th and the calendar open, so day 2 can be pressed next.
        Open(game).Press("day 20").Press("KEY_DAILY_UNLOCK").Wait(0.3f).Press("KEY_STREAK_KEEP").Wait(0.3f);
        Assert.Equal((18, 4), (game.Table.NowDailyTime.Day, User.Statistics_Ranking.Best_WinContinue_being));

        game.Press("day 2").Press("KEY_DAILY_PLAY").Wait(0.3f).Press("KEY_STREAK_GIVE_UP").Wait(0.3f);
        Assert.Equal((2, 0), (game.Table.NowDailyTime.Day, User.Statistics_Ranking.Best_WinContinue_being));
    }

    /// <param name="daysCleared">How many days up to and including today are won already.</param>
    internal static Harness AtCalendar(string today, int daysCleared = 0)
    {
        var game = new Harness().AtTable(data => data.Data_User.Tier_Exp = 100);
        // Noon keeps the date clear of midnight when a test lets time pass.
        game.Time.Now = Date(today).AddHours(12);
        var days = Enumerable.Range(0, daysCleared).Select(back => Date(today).AddDays(-back));
        // A day counts as won through its success count; the entries must be in place before the
        // popup opens and picks its day.
        User.Data_DailyChallenge.AddRange(days.Select(day => new DailyChallengeData(day, day) { ClearInfo = { Cnt_SuccessGame = 1 } }));
        return game.Press("daily challenge").Wait(0.3f);
    }

    /// <summary>
    /// Shows the popup directly rather than by the table's button, then waits for it to settle.
    /// </summary>
    internal static Harness Open(Harness game)
    {
        Popups.Show<Ctr_DailyChallengeUi>();
        return game.Wait(0.3f);
    }

    /// <summary>
    /// Parsed with the invariant culture because a test switches to cultures whose calendars could
    /// read the year differently.
    /// </summary>
    static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    static IEnumerable<Ctr_DailyChallengeItemDay> Days(Harness game) => game.All<Ctr_DailyChallengeItemDay>();
}
