namespace Starvane.Game;

/// <summary>The screen that closes a won game: its figures, the star that it earned, and the ways on.</summary>
public sealed partial class Ctr_GameResultUi : Popup
{
    readonly BannerGate banner = new(null, "result_none");
    GameMode NowResultGameMode;

    /// <summary>A tier or a gift has yet to be presented, and until then no button works.</summary>
    public bool LockBtns
    {
        get;
        private set
        {
            field = value;
            foreach (var button in SelfAndDescendants().OfType<Button>()) button.Interactable = !value;
        }
    }

    static AppDataMgr Data => AppDataMgr.Instance;
    static InGameMgr Table => InGameMgr.Instance!;

    /// <summary>What the screen's events and its banner are named after.</summary>
    string MenuName => $"result_{EventText.Mode(NowResultGameMode)}";

    public override void OnBack()
    {
        if (Obj_CloseBtn.Active && !LockBtns) BtnClick_Close();
    }

    public void Force_Close()
    {
        Hide();
        Table.SetNoneGameState();
    }

    /// <summary>
    /// While the win is celebrated: builds the screen and lays it out, unseen, as it is about to open, and has its pictures
    /// baked for that. The first win of a session would otherwise open the screen on the baking of all of them.
    /// </summary>
    public void Foresee()
    {
        if (Shown || Parent is not { } parent) return;
        BuildOnce();
        ShowWin();
        Arrange(parent.Bounds);
        App.Renderer.Foresee(this);
    }

    protected override void OnShown() => RefreshUi();

    protected override void OnHidden() => Position = Vector2.Zero;

    void RefreshUi()
    {
        NowResultGameMode = Table.NowGameMode;
        CheckBannerAdShow();
        LockBtns = false;
        Data.SendEvent_MenuMove(MenuName);
        var tierShown = ShowWin();
        Enter();

        if (!tierShown) Log.Error("Ctr_GameResultUi RefreshUi Data Null!!");
        else if (Table.EarnedStar) StartRoutine(PresentStar(isTierUp: TierBefore < Data.NowUserTier));
    }

    int StarsBefore => Data.Data_User.Tier_Exp - (Table.EarnedStar ? 1 : 0);

    int TierBefore => Table.EarnedStar ? Data.GetTierLevel(StarsBefore) : Data.NowUserTier;

    /// <summary>Fills the screen in for the game just won, the tier as it was before the win. False when the table lacks that tier.</summary>
    bool ShowWin()
    {
        NowResultGameMode = Table.NowGameMode;
        ShowMode();
        ShowRankingEntry();
        ShowFigures(Table.NowClearInfoData!, Table.NowGameScoreType);
        Obj_PanStar.Active = Table.EarnedStar;
        modeEmblem.Active = !Table.EarnedStar;
        return tierBar.Show(TierBefore, StarsBefore);
    }

    void CheckBannerAdShow()
    {
        (banner.Placement, banner.LogType) = NowResultGameMode switch
        {
            GameMode.LevelChallenge => (ConfigMenuType.ResultLevel, MenuName),
            GameMode.DailyChallenge => (ConfigMenuType.ResultDaily, MenuName),
            GameMode.WinningDeal => (ConfigMenuType.ResultWinning, MenuName),
            _ => ((ConfigMenuType?)null, "result_none"),
        };
        banner.Refresh();
    }

    void ShowMode()
    {
        Obj_BtnPanDaily.Active = NowResultGameMode == GameMode.DailyChallenge;
        Obj_BtnPanWinning.Active = NowResultGameMode == GameMode.WinningDeal;
        Obj_BtnPanLevel.Active = !Obj_BtnPanDaily.Active && !Obj_BtnPanWinning.Active;
        Obj_CloseBtn.Active = true;
        if (Obj_BtnPanDaily.Active) ShowDaily(Table.NowDailyTime);
        else if (Obj_BtnPanWinning.Active) ShowWinningDeal(Table.NowGameScoreType);
        else ShowLevel(Table.NowLevel);
    }

    void ShowDaily(DateTime day)
    {
        (modeEmblem.Picture, lbl_Mode.Term) = (Emblems.Daily, "KEY_RESULT_DAILY");
        lbl_Mode.SetParameter("YEAR", day.Year);
        lbl_Mode.SetParameter("MONTH", day.Month);
        lbl_Mode.SetParameter("DAY", day.Day);
    }

    void ShowWinningDeal(ScoreType scoring)
    {
        modeEmblem.Picture = Emblems.WinningDeal;
        lbl_Mode.Term = scoring == ScoreType.Score ? "KEY_GAMES_WINNING_DEAL" : GameTerms.Scoring(scoring);
    }

    void ShowLevel(int level)
    {
        (modeEmblem.Picture, lbl_Mode.Term) = (Emblems.Levels, "KEY_RESULT_LEVEL");
        lbl_Mode.SetParameter("LEVEL", level);
        var wasTutorial = level == 1 && Data.Data_User.LastClearLevel == 1;
        Obj_CloseBtn.Active = !wasTutorial;
        Obj_BtnNextLevel.Active = wasTutorial || level < Data.TableDataList_Level[^1].end_level;
        Obj_BtnChapterOpen.Active = !Obj_BtnNextLevel.Active;
    }

    void ShowRankingEntry()
    {
        Obj_BtnRanking.Active = Data.NowUserTier >= Data.NowConfigData.OpenRankingJoinTier;
        Obj_RankNoti.Active = Table.isNewRecord;
        RefreshJoinButton();
    }

    void RefreshJoinButton() => Obj_BtnRankingJoin.Active = Obj_BtnRanking.Active && Data.Data_User.RankingRegister <= 0;

    // The player can join on the ranking board, which opens over this screen.
    protected override void OnFrame() => RefreshJoinButton();

    void ShowFigures(ClearInfoData win, ScoreType scoring)
    {
        var streak = Data.Data_User.Statistics_Ranking.Best_WinContinue_being;
        Obj_PanBestTime.Active = streak >= 1;
        lbl_BestTime.Bind(() => Words.Format("KEY_RANKING_4", Figures.Grouped(streak)));
        score.Show(win.BestScore, scoring == ScoreType.Score ? Figures.Grouped : Figures.Dollars, win.Flag_BestScore);
        time.Show(win.Sec_BestClear, Figures.Time, win.Flag_BestClear);
        moves.Show(win.Cnt_BestMoveSuccess, Figures.Moves, win.Flag_BestMoveSuccess);
    }
}
