namespace Starvane.Game;

/// <summary>
/// Asks before something costs a mission its progress. The caller runs one of the routines and hides the popup in its callback,
/// which gets true for giving the progress up.
/// </summary>
public sealed partial class Ctr_MissionNotiPopupUi : Popup
{
    int popup_type, guage_max, guage_cur;
    bool isExit, isStop;

    /// <summary>Starts a game: at once when no mission's streak is at stake, and otherwise only if the player gives it up.</summary>
    public static void Guard(GameMode mode, Action startGame) => Ask(mode, resetMission =>
    {
        resetMission?.Invoke();
        startGame();
    });

    /// <summary>As <see cref="Guard"/>, for a caller that may not start the game: it gets the reset to run if it does.</summary>
    public static void Ask(GameMode mode, Action<Action?> goOn)
    {
        var (slot, progress, target) = AppDataMgr.Instance.MissionBreakWinningContinue(mode);
        if (slot < 0 || progress <= 0 || target <= 0)
        {
            goOn(null);
            return;
        }

        // The routine shows the notice, so it cannot belong to it.
        var notice = Popups.Get<Ctr_MissionNotiPopupUi>();
        App.Scene.StartRoutine(notice.ShowType2(target, progress, giveUp =>
        {
            notice.Hide();
            if (giveUp) goOn(() => AppDataMgr.Instance.ForceResetMission(slot));
        }));
    }

    /// <summary>Before a mission is changed for another.</summary>
    public IEnumerator<Wait> ShowType1(int _guage_max, int _guage_cur, Action<bool>? _callback) =>
        Ask(1, _guage_max, _guage_cur, _callback);

    /// <summary>Before a game that would break a mission's winning streak.</summary>
    public IEnumerator<Wait> ShowType2(int _guage_max, int _guage_cur, Action<bool>? _callback) =>
        Ask(2, _guage_max, _guage_cur, _callback);

    /// <summary>As <see cref="ShowType2"/>, with the count in the text.</summary>
    public IEnumerator<Wait> ShowType3(int _guage_max, int _guage_cur, Action<bool>? _callback) =>
        Ask(3, _guage_max, _guage_cur, _callback);

    public override void OnBack() => BtnClick_Stop(false);

    protected override void OnShown()
    {
        (Obj_Type1.Active, Obj_Type2.Active, Obj_Type3.Active) = (popup_type == 1, popup_type == 2, popup_type == 3);
        Slider_Mission_Type2.Max = Slider_Mission_Type3.Max = guage_max;
        Slider_Mission_Type2.Value = Slider_Mission_Type3.Value = guage_cur;
        lb_guage_Type2.Text = lb_guage_Type3.Text = Figures.OutOf(guage_cur, guage_max);
        lb_Content3.Text = Words.Format("KEY_MISSION_10", Figures.Grouped(guage_cur));
    }

    void BtnClick_Stop(bool stop) => (isStop, isExit) = (stop, true);

    IEnumerator<Wait> Ask(int type, int max, int current, Action<bool>? callback)
    {
        (isExit, popup_type, guage_max, guage_cur) = (false, type, max, current);
        Active = true;
        yield return Wait.Frame;
        yield return Wait.Until(() => isExit);
        yield return Wait.Frame;
        callback?.Invoke(isStop);
    }
}
