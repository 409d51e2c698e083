namespace Starvane.Game;

// The celebration between a booked win and the result screen, and the ways back from that screen.
public sealed partial class InGameMgr
{
    const float ShortestCelebration = 2;

    public Ctr_AllClearUi Obj_PanAllClear => Popups.Get<Ctr_AllClearUi>();
    public Ctr_MissionAlertPopupUI CtrMissionAlertPopupUI => Popups.Get<Ctr_MissionAlertPopupUI>();
    public Ctr_DailyResultUi Obj_PanDailyResult => Popups.Get<Ctr_DailyResultUi>();
    public Ctr_GetTrophyUi Obj_PanGetTrophy => Popups.Get<Ctr_GetTrophyUi>();
    public Ctr_GameResultUi Obj_PanResult => Popups.Get<Ctr_GameResultUi>();
    public Ctr_SkinGiftPopup Obj_PanGiftSkinPopup => Popups.Get<Ctr_SkinGiftPopup>();
    public Ctr_DailyTodayTryPopup Obj_PanDailyTodayTryPopup => Popups.Get<Ctr_DailyTodayTryPopup>();

    public void ShowGameResult() => StartRoutine(DoResultRoutine());

    public void BtnClick_GameResultClose()
    {
        SetNoneGameState();
        Ui_MainMenu.SetVisibleBottomMenu(true);
        Obj_PanGamePopup.Active = true;
        OpenBlankScreen();
        SendNoneGameClickEvent("game_auto");
    }

    public void ShowTryTodayDailyPopup()
    {
        Data.SaveTodayClearToShowPopDaily();
        Obj_PanDailyTodayTryPopup.Active = true;
    }

    // The table is emptied first, so that the won game does not count as one that was given up.
    public void BtnClick_TodayDailyStart()
    {
        Obj_PanResult.Force_Close();
        GameStart_DailyChallenge(App.Calendar.Today);
    }

    IEnumerator<Wait> DoResultRoutine()
    {
        var bottomMenuWasShown = Ui_MainMenu.ViewBottomMenu;
        var earliestEnd = App.Clock.RealTime + ShortestCelebration;
        Ui_MainMenu.FadeOutTopBar(0, 1);
        Ui_MainMenu.SetVisibleBottomMenu(false);
        // The buttons that float beside the piles would lie over the flying cards.
        Ui_MainMenu.FadeTo(0, 1);
        CtrSlotBaseRender.Fade(0, 1, 1, () => Obj_SlotBase.Active = false);
        Pan_ResultBg.Active = true;
        // The result screen's pictures are baked while the cards fly, so that it does not open on their baking.
        Obj_PanResult.Foresee();
        yield return Wait.For(DoClearAnimation());
        yield return Wait.Frame;

        if (NowGameMode == GameMode.DailyChallenge && EarnedStar) yield return Wait.For(PresentCrown());
        if (earliestEnd - App.Clock.RealTime is > 0 and var left) yield return Wait.Seconds((float)left + 0.05f);
        yield return Wait.Frame;

        Obj_PanLock.Active = false;
        Obj_PanResult.Active = true;
        PlaySound(SoundKey.ResultStart);
        Data.SaveTodayClearAdd_Local();
        yield return Wait.Seconds(0.1f);
        Data.CheckAchievement();
        yield return Wait.Seconds(0.2f);
        Ui_MainMenu.Alpha = 1;
        if (bottomMenuWasShown) Ui_MainMenu.SetVisibleBottomMenu(true);
        Pan_ResultBg.Active = false;
    }

    IEnumerator<Wait> PresentCrown()
    {
        yield return Wait.For(PresentDailyReward(Obj_PanDailyResult, SoundKey.ResultShowCrown, "crown", User.Data_DailyChallenge.Count));
        if (isBronzeTrophy || isSilverTrophy || isGoldTrophy)
            yield return Wait.For(PresentDailyReward(Obj_PanGetTrophy, SoundKey.ResultGainTrophy, "trophy", 0));
    }

    static IEnumerator<Wait> PresentDailyReward(Popup panel, string sound, string reward, int count)
    {
        PlaySound(sound);
        Data.LogItemInOut("daily_reward", reward, "get", "play", "daily", count);
        panel.Active = true;
        yield return Wait.While(() => panel.Active);
        yield return Wait.Frame;
    }
}
