namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>Noon of each of the next three days, in hours from today's midnight. Each is also its reminder's id.</summary>
    static readonly int[] ReminderHours = [36, 60, 84];

    static bool RemindersAllowed => Prefs.GetInt(SettingKeyName.OptionPush) > 0;

    public void HelperSDKLoad() => StartRoutine_Enum(Name_Routine.HelperLoadSDK);

    /// <summary>Signs in to the game services and then synchronises with the cloud save.</summary>
    public void LoginPlatform() => Quorl_AppHelper.Instance.Init_GameService(signedIn =>
    {
        if (!signedIn)
            return;
        AdoptAccount(Quorl_AppHelper.Instance.Quorl_UserID);

        // Whatever the outcome: a merge may have opened a mode even though its write-back failed.
        LoadDB_Compaire_Save(_ => InGameMgr.Instance?.Ui_MainMenu.RefreshBottomMenu());
    });

    public void CheckLocalPushSend()
    {
        var now = App.Calendar.Now;
        foreach (var hours in ReminderHours)
        {
            var delay = (long)(now.Date.AddHours(hours) - now).TotalSeconds;
            Quorl_AppHelper.Instance.LocalPushSend(delay, hours, Words.Of("KEY_NOTIFICATION_PUSH_MESSAGE"), "");
        }
    }

    /// <summary>For developers: deletes the player's progress and every stored setting, and restarts at the title.</summary>
    public void ClearAllData()
    {
        foreach (var name in (string[])[SaveDataName.User, SaveDataName.Playing, SaveDataName.GameRecord, SaveDataName.Statistics3rdUpdate])
            AppUtil.DeleteBinaryFile(name);
        Prefs.DeleteAll();
        CommonUi.Instance.ShowMsgTextPopup("RESTART", "Clear All Data Success\nRestart Game", MsgButtonType.OK, () =>
        {
            LoadedData = false;
            App.LoadScene(GameApp.TitleScene);
        });
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // A record that the disk refused has another chance before the program may end.
            Save();
            GoToBackground();
        }
        else
            ComeToForeground();
    }

    // The window closed while in the background: what the disk refused there has one more chance.
    protected override void OnLeave() => Save();

    void GoToBackground()
    {
        if (RemindersAllowed)
            CheckLocalPushSend();
        SendEventAppStatus("background");
    }

    void ComeToForeground()
    {
        SendEventAppStatus("foreground");
        Date_Login = Quorl_AppHelper.Instance.Time_PST.now;
        Quorl_AppHelper.Instance.LogSetUserProperty("last_login_date", DateText.Stamp(Date_Login));
        if (RemindersAllowed)
            Quorl_AppHelper.Instance.AppOpenLocalPush_Check_N_Clear();
    }

    void AdoptAccount(string playerId)
    {
        if (Data_User.UserID.Length == 0)
        {
            Data_User.UserID = playerId;
            if (Prefs.GetString(SettingKeyName.LoginPlatformId).Length == 0)
                Prefs.SetString(SettingKeyName.LoginPlatformId, playerId);
        }
        else if (Data_User.UserID != playerId)
        {
            // The record keeps its account until the player joins the ranking with the new one.
            Data_User.RankingRegister = 0;
            Data_User.NickName = "";
        }
    }
}
