/*
 * Plays the award of a crown for a daily challenge as a chain of sequences, each started when the
 * one before completes. OnShown prepares the month and calls Open, which brings in panel and
 * crown; OnFinish_OpenPanDaily flies the crown to its day, and OnFinish_FadeCrown grows the gauge
 * and closes the panel. The fields set by RefreshMonth carry the day and the counts through the
 * chain, so it has to run before Open.
 */
namespace Starvane.Game;

/// <summary>After the first clear of a day: a crown flies onto it in the month grid, the gauge grows, and the panel hides itself.</summary>
public sealed partial class Ctr_DailyResultUi : Popup
{
    int playedDay;
    /// <summary>
    /// Includes the clear being celebrated, which is why the gauge starts one lower.
    /// </summary>
    int nowClearCount;
    int daysInMonth;
    bool isCrownToday;

    /// <summary>The panel has played to its end.</summary>
    public event Action? Callback_Finish;

    public override void OnBack()
    {
        // It is over in a moment, and has no button for the key to stand for.
    }

    public void OnFinish_OpenPanDaily()
    {
        // Timed to the 0.4 second pause below, so the sound comes as the crown sets off.
        CallLater("SFX_GetCrown_Invoke", 0.4f, () => AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultGainCrown));
        var start = CVG_PanCrown.WorldPosition;
        // The cell is picked once, but Fly asks for its position anew on each step.
        var cell = grid[playedDay];
        this.Sequence()
            .AppendInterval(0.4f)
            .Append(CVG_PanCrown.ScaleTo(0.3f, 0.4f).Eased(Ease.OutQuart))
            .Join(new Tween(this, 0.4f, null, Fly).Eased(Ease.OutQuart))
            .Join(halo.FadeTo(0, 0.2f))
            .OnComplete(() =>
            {
                OnFinish_FadeCrown();
                CVG_PanCrown.Active = false;
                // RefreshMonth drew this day without a crown, so the cell receives its own just as
                // the flying one is hidden.
                cell.ShowComplete_DailyResult(isCrownToday);
                cell.CrownPlace.Add(sparks);
                sparks.Play();
            });

        // The cell is looked up in every frame, since the window may turn meanwhile.
        void Fly(float share) => CVG_PanCrown.WorldPosition = Vector2.Lerp(start, cell.CrownPlace.WorldPosition, share);
    }

    protected override void OnShown()
    {
        var table = InGameMgr.Instance!;
        // Outside the daily challenge there is no day to show. The popup hides at once, and this
        // path does not raise Callback_Finish.
        if (table.NowGameMode != GameMode.DailyChallenge)
        {
            Hide();
            return;
        }

        var played = table.NowDailyTime.Date;
        // Needs both the present day's challenge and a new seed game; otherwise the crown is the
        // one for another day.
        isCrownToday = played == App.Calendar.Today && table.isNewSeedGame;
        img_Crown.Picture = (isCrownToday ? Crown.SameDay : Crown.OtherDay).Emblem();
        if (!postcard.ShowMonth(played.Month))
            Log.Error("Ctr_DailyResultUi Data Null!");
        RefreshMonth(played);
        Open();
    }

    /// <summary>
    /// Stops the sequences and the pending sound, so that nothing of the chain plays on after the
    /// popup is gone.
    /// </summary>
    protected override void OnHidden()
    {
        KillTweens();
        CancelCall();
    }

    // The month is shown as it was before this clear.
    void RefreshMonth(DateTime played)
    {
        var calendar = DailyCalendar.OfPlayer();
        var today = App.Calendar.Today;
        bool isThisMonth = DailyCalendar.FirstOfMonth(played) == DailyCalendar.FirstOfMonth(today);
        LZP_SelectDate.ShowDate(played);
        grid.Show(played, day =>
        {
            var crown = day == played ? Crown.None : calendar.CrownOf(day);
            // Counted from today, and only within the current month: with today the 10th, the 13th
            // gives 3 and the 8th gives -2. In other months each day gets 0.
            int daysAhead = isThisMonth ? (day - today).Days : 0;
            return new(crown, Marked: day == today || crown == Crown.SameDay, daysAhead, Selected: day == played);
        });
        (playedDay, nowClearCount, daysInMonth) = (played.Day, calendar.CountInMonth(played), DailyCalendar.LengthOfMonth(played));
        // With five clears the gauge starts at four, and GrowTo takes it to five after the crown
        // has landed.
        progress.Show(nowClearCount - 1, daysInMonth);
    }

    /// <summary>
    /// Sets every animated value back to its start, because a finished run leaves the panel
    /// transparent and raised, the crown small and away from the centre, and the halo faded.
    /// </summary>
    void Open()
    {
        (scrim.Alpha, CVG_PanDaily.Alpha, CVG_PanDaily.Y) = (0, 0, -60);
        (CVG_PanCrown.Alpha, CVG_PanCrown.Position, CVG_PanCrown.Scale, CVG_PanCrown.Active) = (0, Vector2.Zero, 0.4f, true);
        (halo.Alpha, sparks.Active) = (1, false);
        this.Sequence()
            .Append(CVG_PanDaily.FadeTo(1, 0.25f))
            .Join(scrim.FadeTo(1, 0.25f))
            .Join(CVG_PanDaily.MoveYTo(0, 0.3f).Eased(Ease.OutCubic))
            .Append(CVG_PanCrown.FadeTo(1, 0.15f))
            .Join(CVG_PanCrown.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
            .OnComplete(OnFinish_OpenPanDaily);
    }

    void OnFinish_FadeCrown()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.DailyProgressCrown);
        progress.GrowTo(nowClearCount, daysInMonth, 0.5f);
        // The pause of 1.8 seconds leaves the gauge time for its 0.5 second growth before the
        // panel rises and fades.
        this.Sequence()
            .AppendInterval(1.8f)
            .Append(CVG_PanDaily.MoveYTo(-80, 0.4f).Eased(Ease.OutCubic))
            .Join(CVG_PanDaily.FadeTo(0, 0.4f).Eased(Ease.OutCubic))
            .Join(scrim.FadeTo(0, 0.4f))
            .OnComplete(() =>
            {
                // Listeners are told before the popup hides, so they run while it is still shown.
                Callback_Finish?.Invoke();
                Hide();
            });
    }
}
