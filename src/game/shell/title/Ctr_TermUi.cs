/*
 * Collects consent and stores each answer as it changes, so the start-up can skip this screen next
 * time. The player can tick the boxes and continue, or agree to everything with one button, which
 * closes the screen after a short delay. Both ways end in BtnClick_AllAgreeEnable, which calls
 * back and hides the screen.
 */
namespace Starvane.Game;

/// <summary>
/// Asks for consent to the terms and the privacy policy, and in Korea to advertising notifications. There is no way past it but to agree.
/// </summary>
public sealed partial class Ctr_TermUi : Popup
{
    const float CloseDelay = 0.5f;

    bool isKR;

    public Action? CallBack_AllAgree { get; set; }

    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;

    /// <summary>
    /// The title hands the back key to the topmost popup; doing nothing here keeps the screen open.
    /// </summary>
    public override void OnBack() { }

    protected override void OnFirstFrame()
    {
        isKR = App.Device.SystemLanguage == "Korean";
        Obj_BtnPush_Kor.Active = isKR;
        // Set silently, so nothing is stored yet. Outside Korea the hidden box stays on, and later
        // changes of the other boxes write the same 1 again.
        tg_push.SetWithoutNotice(!isKR);
        if (!isKR)
            App.Prefs.SetInt(SettingKeyName.OptionPush, 1);
        ShowButtons();
    }

    static void BtnClick_ShowTerm() => ShowPage("terms_tc", Toolkit.Settings.Url_Term);

    static void BtnClick_ShowPrivacy() => ShowPage("terms_pp", Toolkit.Settings.Url_Privacy);

    static void ShowPage(string status, string address)
    {
        AppDataMgr.Instance.SendEvent_MenuMove(status);
        Toolkit.OpenURL(address);
    }

    void ChangeAgreeToggles(bool _)
    {
        App.Prefs.SetInt(SettingKeyName.AgreeTerm, tg_Term.IsOn ? 1 : 0);
        App.Prefs.SetInt(SettingKeyName.AgreePrivacy, tg_Privacy.IsOn ? 1 : 0);
        App.Prefs.SetInt(SettingKeyName.OptionPush, tg_push.IsOn ? 1 : 0);
        ShowButtons();

        // A consent taken back in the moment before the screen closes keeps it open.
        if (!(tg_Term.IsOn && tg_Privacy.IsOn))
            CancelCall(nameof(BtnClick_AllAgreeEnable));
    }

    void ShowButtons()
    {
        var agreed = tg_Term.IsOn && tg_Privacy.IsOn;
        Obj_BtnAllAgreeEnable.Active = agreed;
        Obj_BtnAllAgreeUnCheck.Active = !agreed && !isKR;
        Obj_BtnAllAgreeUnCheck_Kor.Active = !agreed && isKR;
    }

    void BtnClick_AllAgreeUnCheck()
    {
        AppDataMgr.Instance.SendEvent_MenuMove("terms_acccept");
        tg_Privacy.IsOn = tg_Term.IsOn = true;
        if (isKR)
            CommonUi.Instance.ShowTopToastMSG(GameStringText.PushNotice(tg_push.IsOn, App.Calendar.Today));
        // Must follow the ticking above: after the first box alone is ticked, ChangeAgreeToggles
        // cancels any pending call.
        CallLater(nameof(BtnClick_AllAgreeEnable), CloseDelay, BtnClick_AllAgreeEnable);
    }

    void BtnClick_AllAgreeUnCheck_Kor()
    {
        tg_push.IsOn = true;
        BtnClick_AllAgreeUnCheck();
    }

    void BtnClick_AllAgreeEnable()
    {
        // Pressing Continue during the delay would otherwise let the pending call run this a
        // second time.
        CancelCall(nameof(BtnClick_AllAgreeEnable));
        CallBack_AllAgree?.Invoke();
        Hide();
    }
}
