/*
 * Chooses a sibling game, presents it and leads to its store. Show fills in the content and
 * activates the popup, and OnShown reports the visit and unlocks the button. A tap on install
 * opens the store and schedules ClosePopup, which the back key and the dialog also use, so
 * Callback_Close runs whichever way the player leaves.
 */
namespace Starvane.Game;

public enum CrossKind { VELL_TRIPEAKS, BRIO_TRIPEAKS }

/// <summary>Recommends one of two sibling games, in place of an interstitial at the start of a game.</summary>
public sealed partial class Ctr_CrossPopupUi : Popup
{
    const float CloseDelay = 0.2f;

    /// <summary>
    /// Holds from the first tap on install until the popup is shown again, so a second tap during
    /// CloseDelay neither reports nor opens the store twice.
    /// </summary>
    bool LockClick;

    public CrossKind cross_kind { get; private set; }

    public Action? Callback_Close { get; set; }

    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;

    public void Show(bool force = false)
    {
        // Either condition is enough: a US player with a French device gets Brio, as does a
        // Canadian with an English one, while a Canadian with a French one gets Vell unless
        // forced.
        var isBrio = force || Toolkit.CountryCode == "US" || App.Device.SystemLanguage == "English";
        cross_kind = isBrio ? CrossKind.BRIO_TRIPEAKS : CrossKind.VELL_TRIPEAKS;
        (poster.Picture, lbl_Game.Term, lbl_Pitch.Term) = isBrio
            ? (Posters.Brio, "KEY_CROSS_BRIO_NAME", "KEY_CROSS_BRIO_PITCH")
            : (Posters.Vell, "KEY_CROSS_VELL_NAME", "KEY_CROSS_VELL_PITCH");
        Active = true;
    }

    public void ClosePopup()
    {
        // Closing by hand within the 0.2 seconds after a tap would otherwise leave the delayed
        // call pending, and Callback_Close would run a second time.
        CancelCall(nameof(ClosePopup));
        Callback_Close?.Invoke();
        Hide();
    }

    public override void OnBack() => ClosePopup();

    protected override void OnShown()
    {
        AppDataMgr.Instance.SendEvent_MenuMove("play_cross");
        LockClick = false;
    }

    void BtnClick_PlayNow()
    {
        if (LockClick)
            return;
        AudioMgr.Instance.PlayClickSFX();
        Promotion.ReportInterest();

        var settings = Toolkit.Settings;
        if (cross_kind == CrossKind.BRIO_TRIPEAKS)
            Install("play_cross_install_BrioTripeaks", settings.Url_Install_BrioTripeaks);
        else if (App.Device.Platform == Platform.IOS)
            Install("play_cross_install_VellTripeaks", settings.Url_Install_VellTripeaks_iOS);
        else
            Install("play_cross_install_VellTripeaks", settings.Url_Install_VellTripeaks_AOS);
        LockClick = true;
        CallLater(nameof(ClosePopup), CloseDelay, ClosePopup);
    }

    static void Install(string status, string link)
    {
        AppDataMgr.Instance.SendEvent_MenuMove(status);
        Promotion.OpenStore(link);
    }
}
