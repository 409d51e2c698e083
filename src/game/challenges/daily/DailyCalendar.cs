namespace Starvane.Game;

/// <summary>The crown of a day: none, the one for clearing it on its own date, or the one for clearing it on another.</summary>
public enum Crown { None, SameDay, OtherDay }

/// <summary>The cleared days by date, and the rules by which the calendar picks a day among them.</summary>
public sealed class DailyCalendar
{
    /// <summary>How far ahead a day can be opened by an ad.</summary>
    public const int DaysOpenAhead = 7;

    public static readonly DateTime FirstDay = new(2018, 1, 1);

    /// <summary>
    /// The last day that can ever be played, whatever the clock says: days past the daily table get one of its deals at random.
    /// A day is left after it, so that a day cleared later than its date still has a date to be cleared on.
    /// </summary>
    public static readonly DateTime LastDay = DateTime.MaxValue.Date.AddDays(-1);

    static readonly DateTime LatestToday = LastDay.AddDays(-DaysOpenAhead);

    readonly Dictionary<DateTime, Crown> crowns;

    public DailyCalendar(List<DailyChallengeData> cleared)
    {
        crowns = new(cleared.Count);
        foreach (var day in cleared)
            crowns.TryAdd(day.Challenge_Date.Date, day.Time_Clear.Date == day.Challenge_Date.Date ? Crown.SameDay : Crown.OtherDay);
    }

    /// <summary>The device's date, or the nearest one that can be played and has a week after it when the clock is far off.</summary>
    public static DateTime Today => new(Math.Clamp(App.Current.Calendar.Today.Ticks, FirstDay.Ticks, LatestToday.Ticks));

    public static DailyCalendar OfPlayer() => new(AppDataMgr.Instance.Data_User.Data_DailyChallenge);

    public static DateTime FirstOfMonth(DateTime date) => new(date.Year, date.Month, 1);

    public static int LengthOfMonth(DateTime date) => DateTime.DaysInMonth(date.Year, date.Month);

    public Crown CrownOf(DateTime day) => crowns.GetValueOrDefault(day);

    public int CountInMonth(DateTime date) =>
        Enumerable.Range(1, LengthOfMonth(date)).Count(day => crowns.ContainsKey(new(date.Year, date.Month, day)));

    /// <summary>Today while it is open, else the latest open day before it, else today again.</summary>
    public DateTime CheckOpenSelectDate_AutoFit(DateTime today) => LatestOpenDay(today, FirstDay) ?? today;

    /// <summary>The latest open day of a month up to a date, else the month's first.</summary>
    public DateTime CheckSelectDate_AutoFit(DateTime date) => LatestOpenDay(date, FirstOfMonth(date)) ?? FirstOfMonth(date);

    /// <summary>The day to offer after one has been won: the first that can be played after it, else the latest before it.</summary>
    public DateTime? NextToPlay(DateTime played, DateTime today, Func<DateTime, bool> isOpenedByAd)
    {
        for (var day = played.AddDays(1); day <= today.AddDays(DaysOpenAhead); day = day.AddDays(1))
        {
            if (CanBePlayed(day))
                return day;
        }
        for (var day = played.AddDays(-1); day > FirstDay; day = day.AddDays(-1))
        {
            if (CanBePlayed(day))
                return day;
        }
        return null;

        bool CanBePlayed(DateTime day) => !crowns.ContainsKey(day) && (day <= today || isOpenedByAd(day));
    }

    DateTime? LatestOpenDay(DateTime from, DateTime after)
    {
        for (var day = from; day > after; day = day.AddDays(-1))
        {
            if (!crowns.ContainsKey(day))
                return day;
        }
        return null;
    }
}
