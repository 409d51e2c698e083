namespace Starvane.Game;

/// <summary>Asks before a new deal is left for another game, which would end the ranked win streak.</summary>
public sealed partial class Ctr_ContinueWinningAlertPopupUi : Popup
{
    bool isExit;
    bool isStop;

    /// <summary>Starts another game: at once when no streak is at stake, and otherwise only if the player gives it up.</summary>
    public static void Guard(Action leaveGame)
    {
        if (AppDataMgr.Instance.RankingBreakWinningContinue() <= 0)
        {
            leaveGame();
            return;
        }

        var warning = Popups.Show<Ctr_ContinueWinningAlertPopupUi>();
        warning.StopAllRoutines();
        warning.StartRoutine(warning.Show(stop =>
        {
            warning.Hide();
            if (!stop)
                return;
            AppDataMgr.Instance.RankingResetWinningContinue();
            leaveGame();
        }));
    }

    /// <param name="callback">Gets true when the streak is to be given up, and has to hide the popup.</param>
    public IEnumerator<Wait> Show(Action<bool>? callback)
    {
        isExit = false;
        Active = true;
        yield return Wait.Frame;
        yield return Wait.Until(() => isExit);
        yield return Wait.Frame;
        callback?.Invoke(isStop);
    }

    public void BtnClick_Stop(bool stop) => (isStop, isExit) = (stop, true);

    public override void OnBack() => BtnClick_Stop(false);

    protected override void OnShown()
    {
        int streak = AppDataMgr.Instance.Data_User.Statistics_Ranking.Best_WinContinue_being;
        lbl_RemainCard.Bind(() => Words.Format("KEY_RANKING_4", Figures.Grouped(streak)));
    }
}
