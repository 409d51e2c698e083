/*
 * Shows messages to the player and passes the answer back to the caller through callbacks. Each
 * ShowMsg method claims the single dialog with TakePopup, fills in its texts and lets ShowMsgPopup
 * set the buttons and callbacks; a button click then goes through Answer and Close, which hide the
 * dialog before calling back. While a popup is open, a further request is logged and dropped, and
 * none of its callbacks run. Toasts, loading cover and fade work independently of the dialog.
 */
namespace Starvane.Game;

public enum MsgButtonType { OK, OK_No, OK_Close, OK_No_Close }

/// <summary>The scene's one message popup, its toasts, the loading cover and the full-screen fade.</summary>
public sealed partial class CommonUi : Node
{
    public const string Ok = "KEY_BUTTON_OK";
    public const string Yes = "KEY_CODE_BUTTON_YES";
    public const string No = "KEY_CODE_BUTTON_NO";

    Action? Callback_MsgOK, Callback_MsgNo, Callback_MsgClose;

    public static CommonUi Instance => App.Scene.Find<CommonUi>() ?? throw new InvalidOperationException("This scene shows no messages.");

    public bool isLoading => Pan_SystemLoading.Active;

    /// <summary>
    /// True while the black box is active at all, which is from the start of PlayFadeOut until
    /// PlayFadeIn has finished, and not only during a fade.
    /// </summary>
    public bool isFadeIn => img_Fade.Active;

    public bool isFadeOut => !img_Fade.Active;

    public bool isShowMgsPopup() => Pan_MsgPopup.Active;

    public void ShowMsgTextPopup(
        string title, string msg, MsgButtonType msgBtnType,
        Action? okCallBack = null, Action? noCallBack = null, Action? closeCallBack = null, string okText = Yes, string noText = No) =>
        ShowMsgTextPopup(title, msg, "", msgBtnType, okCallBack, noCallBack, closeCallBack, okText, noText);

    public void ShowMsgTextPopup(
        string title, string msg, string? subText, MsgButtonType msgBtnType,
        Action? okCallBack = null, Action? noCallBack = null, Action? closeCallBack = null, string okText = Yes, string noText = No)
    {
        if (!TakePopup(Pan_MsgContent)) return;
        (lbl_msgTile.Term, lbl_msgText.Term, lbl_msgSubText.Term) = (title, msg, subText ?? "");
        lbl_msgSubText.Active = !string.IsNullOrEmpty(subText);
        ShowMsgPopup(msgBtnType, okCallBack, noCallBack, closeCallBack, okText, noText);
    }

    public void ShowMsgAlertPopup(
        string msg, MsgButtonType msgBtnType,
        Action? okCallBack = null, Action? noCallBack = null, Action? closeCallBack = null, string okText = Yes, string noText = No)
    {
        if (!TakePopup(Pan_AlertContent)) return;
        lbl_alertMsg.Term = msg;
        ShowMsgPopup(msgBtnType, okCallBack, noCallBack, closeCallBack, okText, noText);
    }

    public void ShowMsgAdsPopup(
        string msg, MsgButtonType msgBtnType,
        Action? okCallBack = null, Action? noCallBack = null, Action? closeCallBack = null, string okText = Yes, string noText = No)
    {
        if (!TakePopup(Pan_AdsContent)) return;
        lbl_AdsMsg.Term = msg;
        ShowMsgPopup(msgBtnType, okCallBack, noCallBack, closeCallBack, okText, noText);
    }

    /// <summary>
    /// Closes without an answer: the callbacks are dropped and none of them is called.
    /// </summary>
    public void HideMsgPopup()
    {
        ClearMsgPopupContent();
        Pan_MsgPopup.Active = false;
    }

    public void BtnClick_MsgOK() => Answer(Callback_MsgOK);

    public void BtnClick_MsgNo() => Answer(Callback_MsgNo);

    public void BtnClick_MsgClose() => Answer(Callback_MsgClose);

    /// <summary>
    /// Counts as the close button, or as No when there is no close callback; with neither, the
    /// popup just closes. It does this whichever buttons are shown, and without the click sound.
    /// </summary>
    public void BackBtnCloseMsgPopup()
    {
        if (isShowMgsPopup()) Close(Callback_MsgClose ?? Callback_MsgNo);
    }

    public void ShowToastMSG(string message) => Pan_ToastPopup.Show(message);

    public void HideToastMSG() => Pan_ToastPopup.Active = false;

    public void ShowTopToastMSG(string message) => Pan_ToastTopPopup.Show(message);

    public void SetVisibleLoading(bool view) => Pan_SystemLoading.Active = view;

    public void PlayFadeOut(float time, Action? callBack)
    {
        img_Fade.Active = true;
        img_Fade.FadeTo(1, time).OnComplete(callBack);
    }

    /// <summary>
    /// Does not activate the box itself, so it has a visible effect only after a PlayFadeOut has
    /// covered the screen.
    /// </summary>
    public void PlayFadeIn(float time, Action? callBack) => img_Fade.FadeTo(0, time).OnComplete(() => img_Fade.Active = false).OnComplete(callBack);

    /// <summary>
    /// Returns false and leaves the open message untouched when the dialog is in use; otherwise
    /// clears the last message and activates the given content.
    /// </summary>
    bool TakePopup(Node content)
    {
        if (isShowMgsPopup())
        {
            Log.Warning("Already Show MsgPupup! - Only One Msg Popup!");
            return false;
        }
        ClearMsgPopupContent();
        content.Active = true;
        return true;
    }

    void ClearMsgPopupContent()
    {
        Pan_MsgContent.Active = Pan_AlertContent.Active = Pan_AdsContent.Active = false;
        Callback_MsgOK = Callback_MsgNo = Callback_MsgClose = null;
    }

    void ShowMsgPopup(MsgButtonType msgBtnType, Action? okCallBack, Action? noCallBack, Action? closeCallBack, string okText, string noText)
    {
        // OK belongs to each defined type, so only a value outside the enum hides it, and such a
        // value hides No and the close button too.
        btn_Ok.Active = Enum.IsDefined(msgBtnType);
        btn_No.Active = msgBtnType is MsgButtonType.OK_No or MsgButtonType.OK_No_Close;
        Pan_MsgPopup.CloseButton.Active = msgBtnType is MsgButtonType.OK_Close or MsgButtonType.OK_No_Close;
        (Callback_MsgOK, Callback_MsgNo, Callback_MsgClose) = (okCallBack, noCallBack, closeCallBack);
        (btn_Ok.Label.Term, btn_No.Label.Term) = (okText, noText);
        Pan_MsgPopup.Active = true;
    }

    void Answer(Action? callback)
    {
        AudioMgr.Instance.PlayClickSFX();
        Close(callback);
    }

    // Hidden first, so that the callback may open the next popup.
    void Close(Action? callback)
    {
        // This sets the callback fields to null; the answer survives because the parameter still
        // holds the delegate.
        HideMsgPopup();
        callback?.Invoke();
    }
}
