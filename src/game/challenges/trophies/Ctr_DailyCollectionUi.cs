/*
 * Keeps the selected year and month and redraws the cabinet from the player's calendar whenever
 * they change. ShowCollection, the cells and the year buttons set the selection, and all of them
 * end in RefreshUi. That method grades every month, hands the selected one to the showcase and
 * brings it into view.
 */
namespace Starvane.Game;

/// <summary>The trophy cabinet: the twelve months of a year, and how far the selected one is from its next trophy.</summary>
public sealed partial class Ctr_DailyCollectionUi : Popup
{
    public int Select_Year { get; private set; } = DailyCalendar.FirstDay.Year;

    public int Select_Month { get; private set; } = 1;

    public void ShowCollection(DateTime date)
    {
        AppDataMgr.Instance.SendEvent_MenuMove("games_daily_collection");
        (Select_Year, Select_Month) = (date.Year, date.Month);
        // When the popup is already up, activating it brings no new OnShown, so the new date has
        // to be drawn here.
        if (Shown)
            RefreshUi();
        Active = true;
    }

    public void ChangeMonthSelect(int month)
    {
        if (month == Select_Month)
            return;
        Select_Month = month;
        RefreshUi();
    }

    public void BtnClick_YearPreview() => TurnTo(Select_Year - 1, 1);

    /// <summary>
    /// Turning forward into the current year selects the current month, and into any earlier year
    /// January. If today is in May, the current year opens on May.
    /// </summary>
    public void BtnClick_YearNext() => TurnTo(Select_Year + 1, Select_Year + 1 == DailyCalendar.Today.Year ? DailyCalendar.Today.Month : 1);

    protected override void OnShown() => RefreshUi();

    /// <summary>
    /// Does not check the year; the year buttons are switched off at both ends in RefreshUi
    /// instead.
    /// </summary>
    void TurnTo(int year, int month)
    {
        (Select_Year, Select_Month) = (year, month);
        RefreshUi();
    }

    void RefreshUi()
    {
        var calendar = DailyCalendar.OfPlayer();
        lbl_SelectYear.Text = PlainJson.Text(Select_Year);
        previousYear.Interactable = Select_Year > DailyCalendar.FirstDay.Year;
        nextYear.Interactable = Select_Year < DailyCalendar.Today.Year;
        foreach (var cell in List_CollectionItem)
        {
            var month = new DateTime(Select_Year, cell.MonthNum, 1);
            var (count, length) = (calendar.CountInMonth(month), DailyCalendar.LengthOfMonth(month));
            cell.RefreshUi(Trophies.Reached(count, length), selected: cell.MonthNum == Select_Month);
            // The showcase is given the same count and length as the cell, so the two agree on the
            // trophy.
            if (cell.MonthNum == Select_Month)
                RefreshShowcase(month, count, length);
        }
        SetScrollPos();
    }

    void RefreshShowcase(DateTime month, int count, int length)
    {
        var trophy = Trophies.Reached(count, length);
        postcard.ShowMonth(month.Month);
        LZP_Date.ShowDate(month);
        LZP_NowCollect.SetParameter("TOTAL_COUNT", Figures.Grouped(length));
        LZP_NowCollect.SetParameter("COUNT", Figures.Grouped(count));
        img_Trophy.Picture = trophy.Emblem();
        Ptc_Trophy.Active = Text_CompleteCollect.Active = trophy == Trophy.Gold;
        LZP_LeftCollect.Active = trophy != Trophy.Gold;
        // Nothing follows gold, so trophy + 1 below must not be reached with it.
        if (trophy == Trophy.Gold)
            return;
        LZP_LeftCollect.SetParameter("TARGET_TROPHY", Words.Of((trophy + 1).Term()));
        // The days still missing for the next trophy: if it takes 20 days and 12 are cleared, this
        // shows 8.
        LZP_LeftCollect.SetParameter("COUNT", Figures.Grouped(Trophies.DaysFor(trophy + 1, length) - count));
    }

    // The selected month stays in view where the window is too low for all twelve.
    void SetScrollPos()
    {
        // The layout has to be current before Range is read, or the target could come from the old
        // orientation. Stopping the running scroll keeps it from pulling against the new one.
        UpdateLayout();
        Scroll_Collection.KillTweens();
        // The first two rows hold months 1 to 8 in landscape and 1 to 6 in portrait, and these
        // scroll to the top, the rest to the end. July stays at the top in landscape but goes to
        // the end in portrait.
        float target = Select_Month <= (IsLandscape ? 8 : 6) ? 0 : Scroll_Collection.Range;
        if (Scroll_Collection.Offset != target)
            Scroll_Collection.ScrollTo(target, 0.2f);
    }
}
