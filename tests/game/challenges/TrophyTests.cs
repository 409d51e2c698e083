/*
 * Checks how cleared days turn into crowns and trophies: first the thresholds alone, then the
 * daily result panel, the trophy cabinet and its range of years. AtCalendar sets the date and a
 * run of cleared days, and the screens are then driven by button presses.
 */
using static Starvane.Tests.DailyCalendarTests;

namespace Starvane.Tests;

public class TrophyTests
{
    [Theory]
    [InlineData(0, 31, Trophy.None, Trophy.None)]
    [InlineData(9, 31, Trophy.None, Trophy.None)]
    [InlineData(10, 31, Trophy.Bronze, Trophy.Bronze)]
    [InlineData(19, 31, Trophy.Bronze, Trophy.None)]
    [InlineData(20, 31, Trophy.Silver, Trophy.Silver)]
    [InlineData(28, 29, Trophy.Silver, Trophy.None)]
    [InlineData(28, 28, Trophy.Gold, Trophy.Gold)]
    public void A_count_reaches_a_trophy_and_earns_it_once(int count, int length, Trophy reached, Trophy earned) =>
        Assert.Equal((reached, earned), (Trophies.Reached(count, length), Trophies.EarnedNow(count, length)));

    [Theory]
    [InlineData(18, Crown.SameDay)]
    [InlineData(2, Crown.OtherDay)]
    public void A_months_tenth_clear_brings_its_crown_and_the_bronze_trophy(int day, Crown crown)
    {
        using var game = AtCalendar("2026-03-17", daysCleared: 9).Press("close");
        // Moves today to the 18th, so clearing day 18 gives the same-day crown and day 2 the
        // other.
        game.Time.Advance(TimeSpan.FromDays(1));
        Open(game).Press($"day {day}").Press("KEY_DAILY_PLAY").Wait(5).Win();

        var panel = game.Await<Ctr_DailyResultUi>();
        var cell = game.Find<MonthGrid>()[day];
        // The panel opens with the old count and no crown, and only then moves on to 10/31, so the
        // first state must be checked before waiting.
        Assert.True(cell.State is { Crown: Crown.None, Selected: true } && game.Sees("9/31"));
        game.Until(() => game.Sees("10/31"), 3);
        Assert.Equal(crown, cell.State.Crown);

        Assert.Equal((Trophy.Bronze, false), (game.Await<Ctr_GetTrophyUi>(3).Trophy, panel.Shown));
        game.Wait(1).Press("continue").Await<Ctr_GameResultUi>();
    }

    [Fact]
    public void The_cabinet_shows_each_months_trophy_and_what_is_left_to_the_next()
    {
        // The 60 cleared days run back from 9 March: 9 in March, all 29 of February and 22 in
        // January. January therefore lacks 31 - 22 = 9 for gold, and March 1 for bronze.
        using var game = AtCalendar("2024-03-09", daysCleared: 9 + 29 + 22).Press("trophies").Wait(0.3f);

        Assert.Equal([Trophy.Silver, Trophy.Gold, Trophy.None], game.All<Ctr_DailyCollectionItem>().Take(3).Select(month => month.Trophy));
        Assert.True(game.Sees("22 of 31 crowns") && game.Sees("9 more for Gold"));
        Assert.True(game.Press("February").Sees("KEY_TROPHY_COMPLETE") && !game.Sees("more for"));
        Assert.True(game.Press("March").Sees("1 more for Bronze"));
        Assert.True(game.Back().CanPress("trophies"));
    }

    [Fact]
    public void The_cabinets_years_run_from_2018_to_the_present()
    {
        // The calendar can go one month past the clock, so the cabinet opens on 2020 although the
        // present is 2019. Once back in 2018, stepping forward stops at December 2019.
        using var game = AtCalendar("2019-12-29").Press("next month").Press("trophies").Wait(0.3f);
        var cabinet = game.Find<Ctr_DailyCollectionUi>();
        Assert.Equal((2020, 1, false), (cabinet.Select_Year, cabinet.Select_Month, game.CanPress("next year")));

        game.Press("previous year").Press("previous year");
        Assert.Equal((2018, 1, false), (cabinet.Select_Year, cabinet.Select_Month, game.CanPress("previous year")));

        game.Press("next year");
        Assert.Equal((2019, 12, false), (cabinet.Select_Year, cabinet.Select_Month, game.CanPress("next year")));
    }

    [Fact]
    public void The_crown_panel_hides_at_once_outside_a_daily_challenge()
    {
        using var game = new Harness().AtTable();

        Assert.False(Popups.Show<Ctr_DailyResultUi>().Active);
    }
}
