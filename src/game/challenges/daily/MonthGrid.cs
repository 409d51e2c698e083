namespace Starvane.Game;

/// <summary>A month as weeks that begin on Sunday, under the weekdays' names. Weeks that the month does not reach take no room.</summary>
public sealed class MonthGrid : Frame
{
    const int Week = 7;
    const int Weeks = 6;

    static readonly string[] Weekdays =
        ["KEY_WEEK_SUN", "KEY_WEEK_MON", "KEY_WEEK_TUE", "KEY_WEEK_WED", "KEY_WEEK_THU", "KEY_WEEK_FRI", "KEY_WEEK_SAT"];

    readonly Ctr_DailyChallengeItemDay[] cells;
    int firstWeekday;

    /// <param name="choose">Gets the number of a day that is clicked.</param>
    public MonthGrid(Action<int>? choose = null) : base(Skins.Well)
    {
        cells = [.. Enumerable.Range(0, Week * Weeks).Select(_ => new Ctr_DailyChallengeItemDay(choose))];
        Padding = new(Gap.Normal, Gap.Small, Gap.Normal, Gap.Normal);
        Add(new Column(Gap.Tight)
        {
            new Grid(Week, Gap.Tight) { Height = 48 }.Holding([.. Weekdays.Select(term => new Label(Style.Caption, term))]),
            new Grid(Week, Gap.Tight) { Grow = 1 }.Holding(cells),
        });
    }

    /// <summary>The cell of a day of the month shown.</summary>
    public Ctr_DailyChallengeItemDay this[int day] => cells[firstWeekday + day - 1];

    public void Show(DateTime month, Func<DateTime, DayState> stateOf)
    {
        var first = DailyCalendar.FirstOfMonth(month);
        int length = DailyCalendar.LengthOfMonth(month);
        firstWeekday = (int)first.DayOfWeek;
        foreach (var (index, cell) in cells.Index())
        {
            int day = index - firstWeekday + 1;
            if (day >= 1 && day <= length)
                cell.RefreshUi(day, stateOf(first.AddDays(day - 1)));
            else
                cell.RefreshUi(0, default);
            cell.Active = day <= length;
        }
    }
}
