namespace Starvane.Game;

// The win. All of it is booked before anything is animated, so closing the game during the celebration loses nothing.
public sealed partial class InGameMgr
{
    const int TimeBonusPoints = 700_000;
    const int LevelsPerChapter = 20;
    const float AllClearDelay = 0.4f;

    /// <summary>The result of the game won last.</summary>
    public ClearInfoData NowClearInfoData = new();

    /// <summary>The stored record of the level or day won last; null after a winning deal.</summary>
    public ClearInfoData? SaveClearInfoData;

    public bool isNewRecord;

    /// <summary>The monthly trophy that the last win brought.</summary>
    public Trophy EarnedTrophy;

    List<int>? completedMissions;

    /// <summary>The last win was the first of its level or day, or a winning deal: it earned a star.</summary>
    public bool EarnedStar => NowClearInfoData.Cnt_SuccessGame == 1;

    int FinalScore => NowScore + (NowGameMode == GameMode.WinningDeal || NowTime <= 0 ? 0 : TimeBonusPoints / NowTime);

    public void GameClear()
    {
        UI_GameBg.HideGameInfo();
        Obj_PanLock.Active = true;
        (EarnedTrophy, completedMissions) = (Trophy.None, null);
        AbleAutoPlay = false;
        //TIMERS
        NowGameState = GamePlayingState.result;
        SaveGameClearData();
        CallLater(nameof(ShowAllClearPopup), AllClearDelay, ShowAllClearPopup);
    }

    /// <summary>The facts of the game just won, which the missions are tested against.</summary>
    public Dictionary<string, int> GameResultMission()
    {
        var facts = new Dictionary<string, int>
        {
            [MissionFact.Wands] = Cnt_UseItem_MagicWand,
            [MissionFact.Undos] = Cnt_UseUndo,
            [MissionFact.Hints] = Cnt_UseHint,
            [MissionFact.Recycles] = Cnt_RefreshDeck,
            [MissionFact.Score] = NowGameScoreType == ScoreType.Score ? FinalScore : 0,
            [MissionFact.Moves] = NowMove,
            [MissionFact.Time] = NowTime,
            [MissionFact.GameMode] = (int)NowGameMode,
            [MissionFact.ScoreType] = (int)NowGameScoreType,
            [MissionFact.DrawThree] = is3DrawGame ? 1 : 0,
        };
        if (NowGameMode == GameMode.LevelChallenge)
        {
            facts[MissionFact.Level] = NowLevel;
            if (NowLevel % LevelsPerChapter == 0) facts[MissionFact.Chapter] = NowLevel / LevelsPerChapter;
        }
        if (NowGameMode == GameMode.DailyChallenge && NowDailyTime.Date == App.Calendar.Today) facts[MissionFact.Today] = 1;
        if (EarnedTrophy != Trophy.None) facts[MissionFact.Of(EarnedTrophy)] = 1;
        return facts;
    }

    void SaveGameClearData()
    {
        NowClearInfoData = new() { Sec_BestClear = NowTime, Cnt_BestMoveSuccess = NowMove, BestScore = FinalScore, Cnt_SuccessGame = 1 };
        SaveClearInfoData = NowGameMode switch
        {
            GameMode.DailyChallenge => BookDaily(),
            GameMode.LevelChallenge => BookLevel(),
            _ => BookWinningDeal(),
        };
        WinRecords.MarkNewBests(NowClearInfoData, User.Statistics, User.Statistics_3Draw);
        if (SaveClearInfoData != null) NowClearInfoData.Cnt_SuccessGame = SaveClearInfoData.AddWin(NowClearInfoData);
        if (EarnedStar) GiveStar();
        BookScore();
        SaveStatistics();
        if (NowGameMode == GameMode.DailyChallenge) SubmitDailyBests();
        Data.SendLeaderBoardBestMove();
        Data.SendLeaderBoardBestScore();
        Data.SaveUserData();
        Data.ClearPlayingData();
    }

    ClearInfoData BookDaily()
    {
        var days = User.Data_DailyChallenge;
        var day = days.Find(cleared => cleared.Challenge_Date.Date == NowDailyTime.Date);
        if (day == null) days.Add(day = new(NowDailyTime.Date, App.Calendar.Now));
        if (day.ClearInfo.Cnt_SuccessGame == 0)
            EarnedTrophy = Trophies.EarnedNow(new DailyCalendar(days).CountInMonth(NowDailyTime), DailyCalendar.LengthOfMonth(NowDailyTime));
        return day.ClearInfo;
    }

    ClearInfoData BookLevel()
    {
        NowClearInfoData.Level = NowLevel;
        if (NowLevel > User.LastClearLevel)
        {
            User.LastClearLevel = NowLevel;
            Toolkit.LogSetUserProperty("best_level", NowLevel);
            Data.SendLeaderBoardLevel();
        }
        var record = User.List_LevelClearInfo.Find(cleared => cleared.Level == NowLevel);
        if (record == null) User.List_LevelClearInfo.Add(record = new() { Level = NowLevel });
        return record;
    }

    ClearInfoData? BookWinningDeal()
    {
        Data.AddCountClearWinningDeal();
        if (NowGameScoreType != ScoreType.Score) Data.AddCountClearVegasMode();
        return null;
    }

    void GiveStar()
    {
        if (NowGameMode == GameMode.LevelChallenge) Data.AddNewSkinLevelGift(NowLevel);
        User.Tier_Exp++;
        if (Data.GetTierLevel(User.Tier_Exp - 1) < Data.NowUserTier) Data.AddNewSkinTierGift(Data.NowUserTier);
        Toolkit.LogSetUserProperty("cur_star", User.Tier_Exp);
        Data.LogItemInOut("star", "1", "get", "play", EventText.Mode(NowGameMode), 0);
        Data.SendLeaderBoardTier();
    }

    void BookScore()
    {
        if (NowGameScoreType == ScoreType.VegasAcc) User.Score_VegasAcc = NowScore;
        if (NowGameScoreType != ScoreType.Score) return;
        Data.Data_ListGameRecord.Add(new() { score = FinalScore, date = App.Calendar.Now });
        Data.SaveGameRecordData();
    }

    void SaveStatistics()
    {
        var (win, later) = (NowClearInfoData, Data.Data_User_3rUpdate_Statistics);
        var lifetime = is3DrawGame ? User.Cloud_Statistics_3Draw : User.Cloud_Statistics;
        (is3DrawGame ? User.Statistics_3Draw : User.Statistics).AddWin(win, NowGameScoreType);
        var (newScore, newTime, newMove) = lifetime.AddWin(win, NowGameScoreType);
        lifetime.Sec_AccPlayTime += NowTime;

        var streak = NowGameMode == GameMode.WinningDeal ? ExtendWinningStreak() : 0;
        StatisticsData_3rdUpdate[] laterSets =
            is3DrawGame ? [later.Statistics_3Draw, later.Cloud_Statistics_3Draw] : [later.Statistics, later.Cloud_Statistics];
        foreach (var set in laterSets) set.AddWin(Cnt_UseUndo, Cnt_UseItem_MagicWand, streak);
        if (NowGameScoreType == ScoreType.VegasAcc) later.AddCumulativeVegasWin(win.BestScore);

        isNewRecord |= newMove || newScore;
        Data.SendUserProperty();
        SendPlayEndEvent(clear: true, newScore, newTime, newMove);
        Data.SaveRanking(isNewSeedGame, win.BestScore, 1);
    }

    int ExtendWinningStreak()
    {
        var key = is3DrawGame ? SettingKeyName.ContinueWinningClearPlay3Draw : SettingKeyName.ContinueWinningClearPlay;
        var streak = App.Prefs.GetInt(key) + 1;
        App.Prefs.SetInt(key, streak);
        return streak;
    }

    void SubmitDailyBests()
    {
        var results = User.Data_DailyChallenge.Select(day => day.ClearInfo).Append(NowClearInfoData).ToList();
        var (score, moves) = (results.Max(result => result.BestScore), results.Min(result => result.Cnt_BestMoveSuccess));
        isNewRecord |= score == FinalScore || moves == NowMove;
        Data.SendLeaderBoardBestScore_Daily(score);
        Data.SendLeaderBoardBestMove_Daily(moves);
    }

    void ShowAllClearPopup()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultAllClear);
        Obj_PanAllClear.Active = true;
        if (CountMissions() is not { Count: > 0 } completed) return;
        Log.Info($"CtrMissionAlertPopupUI ShowAllClearPopup {Ctr_MissionAlertPopupUI.FirstThree(completed)}");
        Popups.Get<Ctr_MissionAlertPopupUI>().Show(completed);
    }

    // The missions are otherwise counted with the all-clear panel, which a game that is being closed never reaches.
    void CountMissionsBeforePausing()
    {
        if (IsCallPending(nameof(ShowAllClearPopup))) CountMissions();
    }

    List<int> CountMissions() => completedMissions ??= Data.CheckCompleteMissionWithGameResult(GameResultMission());
}
