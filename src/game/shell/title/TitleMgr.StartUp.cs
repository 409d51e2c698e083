/*
 * Runs the start-up as one routine that waits in turn for the toolkit, the data, the player's
 * consent, the sign-in and any service notice, and then loads the table. Each stage is a nested
 * routine, so the next begins when the one before has ended. The order matters: the consent screen
 * stores the push option that ClearNotifications reads, and SignIn may fill in the user id that
 * decides on the wait for the cloud save.
 */
namespace Starvane.Game;

public sealed partial class TitleMgr
{
    /// <summary>
    /// NextStep is called five times, taking the bar from 1/6 to 5/6; LoadGame sets the last sixth
    /// itself.
    /// </summary>
    const float progress_count = 6;
    const int LastYearOfService = 2021;

    float nowProgress;

    static AppDataMgr Data => AppDataMgr.Instance;

    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;

    static bool IsIos => App.Device.Platform == Platform.IOS;

    /// <summary>Brings the game from its launch to the table. It runs again whenever the title does.</summary>
    IEnumerator<Wait> LoadGame()
    {
        yield return Wait.Frame;
        Toolkit.ProductAnalytics_Start();
        SetProgressText("KEY_CODE_INIT_HELPER");
        // A few frames later: reading them throws away megabytes of large arrays, and the collections that this sets off
        // would otherwise fall in the frame after the first, the busiest of the start.
        yield return Wait.Seconds(0.1f);
        var seedTables = Data.ReadSeedTablesAhead();
        yield return Wait.For(InitToolkit());
        Obj_PanMain.Active = true;
        yield return Wait.Seconds(0.1f);

        NextStep("KEY_CODE_LOAD_SDK");
        if (!Toolkit.LoadSdkComplete)
            Data.HelperSDKLoad();
        // Both loads run side by side, and the start goes on when the slower one is done.
        yield return Wait.Until(() => Toolkit.LoadSdkComplete && seedTables.IsCompleted);
        Data.LoadDB_Config(null);
        yield return Wait.Seconds(0.5f);

        NextStep("KEY_CODE_INIT_GAME_DATA");
        Data.InitGameData();
        yield return Wait.Until(() => Data.LoadedData);

        NextStep("KEY_CODE_CHECK_POLICY");
        Data.InitUserDates();
        yield return Wait.For(AskForConsent());
        yield return Wait.For(ClearNotifications());

        NextStep("KEY_CODE_INIT_PLUGIN");
        yield return Wait.For(SignIn());

        // Time for the cloud save to arrive before the table shows the player's progress.
        NextStep("KEY_CODE_LOAD_GAME_DATA");
        if (Data.Data_User.UserID.Length > 0)
            yield return Wait.Seconds(2);
        SetProgressSlider(1);
        yield return Wait.Frame;

        Toolkit.LogEvent("loading_complete", "current_wand_count", Data.Data_User_Item_Wand);
        yield return Wait.For(ShowEndOfService());
        App.LoadScene(GameApp.InGameScene);
    }

    void NextStep(string caption)
    {
        SetProgressSlider(++nowProgress / progress_count);
        SetProgressText(caption);
    }

    IEnumerator<Wait> InitToolkit()
    {
        // The flag lives in the shared data manager, so a title that runs again skips the set-up.
        if (!Data.HelperLoaded)
        {
            var isHelperLoaded = false;
            Toolkit.InitHelper(GameApp.Instance.DeveloperMode, () => isHelperLoaded = true);
            yield return Wait.Until(() => isHelperLoaded);
            Data.HelperLoaded = true;
        }
        if (App.Device.Platform != Platform.Android)
            yield break;

        yield return Wait.Seconds(0.2f);
        Toolkit.SetRenderOutsideSafeAreaAOS(false);
        yield return Wait.Seconds(0.1f);
        // Must be cleared before the next call, because ToggleAutoRotation returns at once while
        // it is set.
        FixedPortrait = false;
        ToggleAutoRotation();
        SetOrientationView(Orient_AppStart);
    }

    IEnumerator<Wait> AskForConsent()
    {
        // Both consents are needed; with one missing the screen comes up again.
        if (App.Prefs.GetInt(SettingKeyName.AgreeTerm) != 0 && App.Prefs.GetInt(SettingKeyName.AgreePrivacy) != 0)
            yield break;
        Toolkit.LogEvent("terms_check");
        Data.SendEvent_MenuMove("terms");
        yield return Wait.For(ShowUntilClosed(Obj_CtrTermUi));
        Toolkit.LogEvent("terms_accept");
    }

    static IEnumerator<Wait> ClearNotifications()
    {
        if (App.Prefs.GetInt(SettingKeyName.OptionPush) < 1)
            yield break;
        if (IsIos)
            Toolkit.Init_LocalPushUse();
        yield return Wait.Seconds(0.1f);
        Toolkit.AppOpenLocalPush_Check_N_Clear();
    }

    static IEnumerator<Wait> SignIn()
    {
        var account = App.Prefs.GetString(SettingKeyName.LoginPlatformId);
        // Away from iOS a sign-in is tried just for a player with a stored account who is not
        // signed in yet. On iOS it is tried at each start.
        if (!IsIos)
        {
            if (account.Length == 0 || Toolkit.isLoginGameService)
                yield break;
            if (Data.Data_User.UserID.Length == 0)
                Data.Data_User.UserID = account;
        }
        Data.LoginPlatform();

        // Seconds to wait at most: 5 on iOS with a stored account and a connection, otherwise 2.
        // When they run out the start goes on without a sign-in.
        float leftCkTime = IsIos && account.Length > 0 && Toolkit.isInternetConnected ? 5 : 2;
        do
        {
            yield return Wait.Frame;
            leftCkTime -= App.Clock.Delta;
        }
        while (leftCkTime > 0 && !Toolkit.isLoginGameService);
    }

    IEnumerator<Wait> ShowEndOfService()
    {
        // From 2022 on, by the calendar, the service counts as over whatever the configuration
        // says.
        if (App.Calendar.Today.Year > LastYearOfService)
            Data.NowConfigData.EndServices = Ctr_EndOfServicesPopupUi.Ended;
        if (Data.NowConfigData.EndServices != 0)
            yield return Wait.For(ShowUntilClosed(Obj_CtrEndService));
    }

    // Nothing loads while the player is being asked, so the bar and the cards make way.
    IEnumerator<Wait> ShowUntilClosed(Popup screen)
    {
        screen.Active = true;
        FadeLoadingTo(0);
        yield return Wait.Frame;
        // The start is held here until the popup is no longer active.
        yield return Wait.While(() => screen.Active);
        FadeLoadingTo(1);
    }
}
