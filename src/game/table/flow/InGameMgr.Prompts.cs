namespace Starvane.Game;

// The back key, the review prompt, and small services for the screens.
public sealed partial class InGameMgr
{
    /// <summary>Stored once the player has gone to the review, so that they are never asked again.</summary>
    public const int ReviewGiven = 10;

    public bool isPopupShow() => CommonUi.Instance.isShowMgsPopup() || Popups.Topmost != null;

    public void ShowRankingPopupUi() => Popups.Show<Ctr_RankingUi>();

    /// <summary>The player's record has been replaced by, or merged with, one from the cloud.</summary>
    public void RefreshLoadData()
    {
        Ui_MainMenu.RefreshTierInfo();
    }

    public void Click_BackBtn()
    {
        var common = CommonUi.Instance;
        if (common.isLoading) return;
        if (common.isShowMgsPopup()) common.BackBtnCloseMsgPopup();
        else if (Popups.Topmost is { } popup) popup.OnBack();
        else common.ShowMsgTextPopup("KEY_CODE_TITLE_GAME", "KEY_CODE_QUIT_GAME_MESSAGE", MsgButtonType.OK_No, Quit, null, null, CommonUi.Yes, CommonUi.No);
    }

    public void ShowReview()
    {
        Data.SendEvent_MenuMove("rate");
        CommonUi.Instance.ShowMsgTextPopup(
            "KEY_REVIEW_MESSAGE_TITLE", "KEY_REVIEW_MESSAGE", MsgButtonType.OK_No, Agree, PutOff, null, "KEY_REVIEW_CONFIRM", "KEY_REVIEW_LATE");

        void Agree()
        {
            Data.SendEvent_MenuMove("rate_ok");
            Prefs.SetInt(SettingKeyName.ReviewDo, ReviewGiven);
            Toolkit.LogSetUserProperty("review_flag", EventText.Flag(true));
            GotoReview();
        }

        static void PutOff()
        {
            var user = Data.Data_User;
            Data.SendEvent_MenuMove("rate_later");
            Prefs.SetInt(SettingKeyName.ReviewPopClearGameCount, Saturating.Add(user.Cloud_Statistics.Cnt_SuccessGame, user.Cloud_Statistics_3Draw.Cnt_SuccessGame));
        }
    }

    public void GotoReview() => Toolkit.ShowInappReview();

    void Quit()
    {
        SaveNowPlayingGame();
        Data.SendEventAppStatus("exit_back");
        if (Prefs.GetInt(SettingKeyName.OptionPush) > 0) Data.CheckLocalPushSend();
        App.Quit();
    }
}
