namespace Starvane.Game;

/// <summary>The game menu: the three modes, the missions, and a replay of the last deal.</summary>
public sealed partial class Ctr_GamePopupUi : Popup
{
    readonly BannerGate banner = new(ConfigMenuType.MenuGame, "menu_game");

    public Ctr_GamePopupUi() => Add(banner);

    static AppDataMgr Data => AppDataMgr.Instance;
    static ConfigData Config => Data.NowConfigData;

    public void RefreshUi()
    {
        Data.SendEvent_MenuMove("games");
        banner.Refresh();
        Obj_PanRetry.Interactable = Data.Data_LastGame.GameMode != GameMode.None;
        Obj_PanDaily.OpenFrom(Config.OpenDailyChallengeTier);
        Obj_PanWinning.OpenFrom(Config.OpenWinningTier);
        Obj_PanMission.OpenFrom(Config.OpenMissionTier);
        Obj_BtnOtherGame.Active = Config.OtherGameShowable && HasOtherGames();
        Obj_PanDaily.Noti.Active = Data.IsTodaysChallengeOpen;
        Obj_PanMission.Noti.Active = Data.HasMissionReward;
    }

    protected override void OnShown() => RefreshUi();

    /// <summary>There are games for this platform, and all their pictures have arrived.</summary>
    static bool HasOtherGames()
    {
        var games = Data.List_OtherGameData.FindAll(Promotion.IsOffered);
        return games.Count > 0 && games.TrueForAll(game => game is { Texture_Icon: { }, Texture_Inter: { }, Texture_Main: { } });
    }

    // The menu closes first, so that it has given up its banner before the next screen asks for one.
    void Open<TScreen>() where TScreen : Popup, new()
    {
        Hide();
        Popups.Show<TScreen>();
    }

    void BtnClick_Retry()
    {
        Data.SendEvent_MenuMove("games_replay");
        InGameMgr.Instance!.GameRestart(false, false);
        Hide();
    }

    // One question is enough: the ranked streak comes first.
    void BtnClick_WinningDeal()
    {
        if (Data.RankingBreakWinningContinue() > 0) Ctr_ContinueWinningAlertPopupUi.Guard(StartWinningDeal);
        else Ctr_MissionNotiPopupUi.Guard(GameMode.WinningDeal, StartWinningDeal);
    }

    void StartWinningDeal()
    {
        Data.SendEvent_MenuMove("games_winning");
        InGameMgr.Instance!.GameStart_WinnigDeal();
        Hide();
    }

    static void BtnClick_Daily_Disable(string term) => TellTier(term, Config.OpenDailyChallengeTier);

    static void BtnClick_Winning_Disable(string term) => TellTier(term, Config.OpenWinningTier);

    static void BtnClick_Mission_Disable(string term) => TellTier(term, Config.OpenMissionTier);

    static void TellTier(string term, int tier) => CommonUi.Instance.ShowToastMSG(Words.Format(term, tier));
}
