namespace Starvane.Game;

// From the scene's first frame to a table that is ready: with the saved game, the tutorial or the game menu.
public sealed partial class InGameMgr
{
    LogicManager LogicMgr = null!;

    /// <summary>The help opens when the deal ends.</summary>
    bool doTutoPop;

    public void FirstPlayStart()
    {
        isFirstPlay = doTutoPop = true;
        Prefs.SetInt(SettingKeyName.FirstPlayStart, 1);
        GameStart_LevelChallenge(1);
    }

    public void RefreshLoginDate() => Prefs.SetString(SettingKeyName.LastLoginDate, DateText.General(Toolkit.Time_PST.now.Date));

    protected override void OnFirstFrame()
    {
        if (!Toolkit.LoadSdkComplete)
        {
            App.LoadScene(GameApp.TitleScene);
            return;
        }
        (CVG_SceneLoading.Active, CVG_SceneLoading.Alpha) = (true, 1);
        StartSound();
#if DEVELOPER
        ShowTestButtons();
#endif
        LogicMgr = App.Persistent<LogicManager>();
        Data.lastInterAdSinceTime = (float)App.Clock.RealTime;
        StartRoutine(StartScene());
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            RefreshLoginDate();
            return;
        }
        SaveNowPlayingGame();
        CountMissionsBeforePausing();
    }

    static void StartSound()
    {
        var audio = AudioMgr.Instance;
        audio.muteBGM = Prefs.GetInt(SettingKeyName.OptionBgm, 1) == 1;
        audio.muteSFX = IsOn(SettingKeyName.OptionSfx);
        audio.volumeBGM = 0.5f;
        audio.PlayBGM(Sounds.Music);
        audio.snd_defaultClick = Sounds.Click;
    }

    IEnumerator<Wait> StartScene()
    {
        NowGameState = GamePlayingState.none;
        Obj_SlotBase.Active = false;
        yield return Wait.Until(() => Data.LoadedData);
        Ui_MainMenu.Active = true;
        yield return Wait.Seconds(0.1f);

        NowGameMode = Data.Data_Playing.NowGameMode;
        var restores = NowGameMode != GameMode.None;
        if (restores)
        {
            (NowLevel, NowDailyTime) = (Data.Data_Playing.NowLevel, Data.Data_Playing.NowDailyChallengeDate);
            yield return Wait.For(LoadPlayingGame());
            UI_GameBg.SetActiveGameInfo(true);
        }
        Ui_MainMenu.RefreshUi();
        if (WantsStatusBar)
        {
            Toolkit.SetSystemStatusBarView(true);
            yield return Wait.Seconds(0.1f);
        }
        SetViewportCheck();
        yield return Wait.Seconds(0.1f);

        SetSlotNCardsPos_ByHandType();
        // The cover is taken away long before this fade ends, so nearly all of it happens in its first moments.
        CVG_SceneLoading.Animate(() => 0, time => CVG_SceneLoading.Alpha = MathF.Exp(-50 * time), 1, 5).Eased(Ease.Linear);
        yield return Wait.Seconds(0.2f);

        if (!restores && Data.Data_User.LastClearLevel <= 0 && Prefs.GetInt(SettingKeyName.FirstPlayStart) == 0) FirstPlayStart();
        else if (!restores) yield return Wait.For(OpenWithoutGame());
        yield return Wait.Seconds(0.3f);

        CVG_SceneLoading.KillTweens();
        CVG_SceneLoading.Active = false;
        RefreshLoginDate();
    }

    IEnumerator<Wait> OpenWithoutGame()
    {
        if (Data.IsRankingResultDue)
        {
            CVG_SceneLoading.Active = false;
            yield return Wait.For(Ctr_RankingResultPopupUi.ShowWhenDue());
            // The popup's own button may have started a level, which the menu must not cover.
            if (NowGameMode != GameMode.None) yield break;
        }

        Prefs.SetInt(SettingKeyName.FirstPlayStart, 1);
        OpenBlankScreen();
        yield return Wait.Frame;
        Obj_PanGamePopup.Active = true;
        SendNoneGameClickEvent("game_auto");
    }

    /// <summary>Gives the table without a game a new key, and reports it.</summary>
    void OpenBlankScreen()
    {
        Key_Blank_Screen_Open = Toolkit.Time_PST.Stamp;
        Toolkit.LogEvent("blank_screen_open", "best_level", Data.Data_User.LastClearLevel, "blank_screen_key", Key_Blank_Screen_Open);
    }
}
