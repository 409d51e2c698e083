/*
 * Books a won game and then starts its celebration. GameClear stops the table, lets
 * SaveGameClearData write the shares of the win that are still missing, saves, and schedules
 * ShowAllClearPopup, which counts the missions. The steps share state: NowClearInfoData holds the
 * figures of this win, the trophy flags are set by BookDaily, and GameResultMission reads those
 * flags later. The missions must therefore be counted after the booking.
 */
namespace Starvane.Game;

// The win. All of it is booked before anything is animated, so closing the game during the celebration loses nothing.
public sealed partial class InGameMgr
{
    const int TimeBonusPoints = 700_000;
    const int LevelsPerChapter = 20;
    const float AllClearDelay = 0.4f;

    /// <summary>
    /// Null until the missions of this win have been counted. A list, even an empty one, keeps
    /// CountMissions from asking Data again.
    /// </summary>
    List<int>? completedMissions;

    /// <summary>The last win was the first of its level or day, or a winning deal: it earned a star.</summary>
    public bool EarnedStar => NowClearInfoData?.Cnt_SuccessGame == 1;

    static UserGameData User => Data.Data_User;

    /// <summary>
    /// A time of 0 or less earns no bonus, which also keeps the division from failing. The division
    /// drops its remainder: 130 seconds add 700000 / 130 = 5384 points.
    /// </summary>
    int FinalScore => NowScore + (NowGameMode == GameMode.WinningDeal || NowTime <= 0 ? 0 : TimeBonusPoints / NowTime);

    public void GameClear()
    {
        UI_GameBg.SetActiveGameInfo(false);
        Obj_PanLock.Active = true;
        // These belong to one win. BookDaily sets the flags only on the first win of a day, so
        // those of an earlier game would otherwise be counted again as mission facts.
        isBronzeTrophy = isSilverTrophy = isGoldTrophy = false;
        completedMissions = null;
        HideAllCardAutoHint();
        StopTimers();
        NowGameState = GamePlayingState.result;
        SetAbleAutoPlay(false);
        var shares = Data.BeginWinBooking();
        try
        {
            SaveGameClearData(shares);
        }
        finally
        {
            // This runs even when the booking throws. The exception then goes on to the caller,
            // and the all-clear panel is not scheduled.
            Data.SaveWonGame();
        }
        // CountMissionsBeforePausing looks the pending call up by this name, so both places must
        // use the same one.
        CallLater(nameof(ShowAllClearPopup), AllClearDelay, ShowAllClearPopup);
        // A cheer seen before has its pictures baked again meanwhile, where they have made room for others since.
        App.Renderer.Foresee(Obj_PanAllClear);
        foreach (var card in AllCards) card.ForeseeClearAnimation();
    }

    /// <summary>The facts of the game just won, which the missions are tested against.</summary>
    public Dictionary<string, int> GameResultMission()
    {
        // A fact that does not apply is either 0, like the score of a Vegas game, or left out,
        // like the level outside a level challenge.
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
            // A chapter counts only when its last level is won: level 40 gives chapter 2, level 41
            // gives no chapter.
            if (NowLevel % LevelsPerChapter == 0) facts[MissionFact.Chapter] = NowLevel / LevelsPerChapter;
        }
        if (NowGameMode == GameMode.DailyChallenge && NowDailyTime.Date == App.Calendar.Today) facts[MissionFact.Today] = 1;
        if (isBronzeTrophy) facts[MissionFact.BronzeTrophy] = 1;
        if (isSilverTrophy) facts[MissionFact.SilverTrophy] = 1;
        if (isGoldTrophy) facts[MissionFact.GoldTrophy] = 1;
        return facts;
    }

    // A game that comes back from disk after its win was booked in part books only the shares that are missing. What the
    // player's record holds goes with what was told of it: the events, the ranking and the missions.
    void SaveGameClearData(WinShare shares)
    {
        // Made even when every share is already booked, because EarnedStar reads it. The count
        // starts at 1, which a winning deal keeps and so earns its star; a level or day replaces
        // it below with its own number of wins.
        var win = NowClearInfoData = new()
        {
            Level = NowGameMode == GameMode.LevelChallenge ? NowLevel : 0,
            Cnt_SuccessGame = 1,
            Sec_BestClear = NowTime,
            Cnt_BestMoveSuccess = NowMove,
            BestScore = FinalScore,
        };
        if (NowGameMode == GameMode.WinningDeal && shares.HasFlag(WinShare.Counters)) BookWinningDeal();
        // If the counters were booked before, the stored streak already includes this win, so it
        // is read and not raised a second time.
        var streak = NowGameMode != GameMode.WinningDeal ? 0 : shares.HasFlag(WinShare.Counters) ? ExtendWinningStreak() : Prefs.GetInt(WinningStreakKey);
        if (shares.HasFlag(WinShare.LaterStatistics)) SaveLaterStatistics(win, streak);
        if (shares.HasFlag(WinShare.Scores)) BookScore();
        if (!shares.HasFlag(WinShare.Player))
        {
            // The missions went with the player's record, so an empty list marks them as counted
            // and nothing is announced twice.
            completedMissions = [];
            return;
        }

        SaveClearInfoData = NowGameMode switch
        {
            GameMode.DailyChallenge => BookDaily(),
            GameMode.LevelChallenge => BookLevel(),
            _ => null,
        };
        // Must come before SaveStatistics, which writes this win into the same statistics;
        // compared after that, the win could no longer beat them.
        WinRecords.MarkNewBests(win, User.Statistics, User.Statistics_3Draw);
        // The second win of a level or day gives 2 here, which makes EarnedStar false, so this
        // line has to precede the star.
        if (SaveClearInfoData != null) win.Cnt_SuccessGame = SaveClearInfoData.AddWin(win);
        if (EarnedStar) GiveStar();
        if (NowGameScoreType == ScoreType.VegasAcc) User.Score_VegasAcc = NowScore;
        SaveStatistics(win);
        if (NowGameMode == GameMode.DailyChallenge) SubmitDailyBests(win);
        Data.SendLeaderBoardBestMove();
        Data.SendLeaderBoardBestScore();
    }

    /// <summary>
    /// Finds the day's record or adds it, and works out the trophy on the first win only. The
    /// caller raises the win count afterwards, so a count of 0 here means that the day has not been
    /// won before.
    /// </summary>
    ClearInfoData BookDaily()
    {
        var days = User.Data_DailyChallenge;
        var day = days.Find(cleared => cleared.Challenge_Date.Date == NowDailyTime.Date);
        if (day == null) days.Add(day = new(NowDailyTime.Date, App.Calendar.Now));
        if (day.ClearInfo.Cnt_SuccessGame > 0) return day.ClearInfo;

        // The day is already in the list at this point, so the calendar built from it includes the
        // day just won.
        var trophy = Trophies.EarnedNow(new DailyCalendar(days).CountInMonth(NowDailyTime), DailyCalendar.LengthOfMonth(NowDailyTime));
        (isBronzeTrophy, isSilverTrophy, isGoldTrophy) = (trophy == Trophy.Bronze, trophy == Trophy.Silver, trophy == Trophy.Gold);
        return day.ClearInfo;
    }

    /// <summary>
    /// Returns the level's record for the caller to add the win to. The highest level only moves
    /// up: winning level 12 again after level 30 leaves it and the leaderboard alone, but still
    /// counts in the record of level 12.
    /// </summary>
    ClearInfoData BookLevel()
    {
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

    void BookWinningDeal()
    {
        Data.AddCountClearWinningDeal();
        if (NowGameScoreType != ScoreType.Score) Data.AddCountClearVegasMode();
    }

    void GiveStar()
    {
        if (NowGameMode == GameMode.LevelChallenge) Data.AddNewSkinLevelGift(NowLevel);
        Saturating.Raise(ref User.Tier_Exp);
        // The star has just been added, so one less is the total before it. If that total belongs
        // to a lower tier, this star crossed the boundary and brings the gift of the new tier.
        if (Data.GetTierLevel(User.Tier_Exp - 1) < Data.NowUserTier) Data.AddNewSkinTierGift(Data.NowUserTier);
        Toolkit.LogSetUserProperty("cur_star", User.Tier_Exp);
        Data.LogItemInOut("star", "1", "get", "play", EventText.Mode(NowGameMode), 0);
        Data.SendLeaderBoardTier();
    }

    void BookScore()
    {
        if (NowGameScoreType != ScoreType.Score) return;
        Data.Data_ListGameRecord.Add(new() { score = FinalScore, date = App.Calendar.Now, GameKey = Data.Data_Playing.GameKey });
        Data.SaveGameRecordData();
    }

    void SaveLaterStatistics(ClearInfoData win, int streak)
    {
        var later = Data.Data_User_3rUpdate_Statistics;
        // Both sets of the draw mode that was played take the same win; the pair of the other mode
        // is left as it is.
        StatisticsData_3rdUpdate[] laterSets =
            is3DrawGame ? [later.Statistics_3Draw, later.Cloud_Statistics_3Draw] : [later.Statistics, later.Cloud_Statistics];
        foreach (var set in laterSets) set.AddWin(Cnt_UseUndo, Cnt_UseItem_MagicWand, streak);
        if (NowGameScoreType == ScoreType.VegasAcc) later.AddCumulativeVegasWin(win.BestScore);
    }

    void SaveStatistics(ClearInfoData win)
    {
        (is3DrawGame ? User.Statistics_3Draw : User.Statistics).AddWin(win, NowGameScoreType);
        // What counts as new is judged against the lifetime statistics; the answer of the draw
        // mode's own set is dropped. A new best time is reported in the event but does not set
        // isNewRecord.
        var (newScore, newTime, newMove) = LifetimeStatistics.AddWin(win, NowGameScoreType);
        LifetimeStatistics.Sec_AccPlayTime += NowTime;

        isNewRecord |= newMove || newScore;
        Data.SendUserProperty();
        SendPlayEndEvent(true, newScore, newTime, newMove, false, false, "");
        Data.SaveRanking(isNewSeedGame, win.BestScore, 1);
    }

    int ExtendWinningStreak()
    {
        var streak = Saturating.Add(Prefs.GetInt(WinningStreakKey), 1);
        Prefs.SetInt(WinningStreakKey, streak);
        return streak;
    }

    void SubmitDailyBests(ClearInfoData win)
    {
        var results = User.Data_DailyChallenge.Select(day => day.ClearInfo).Append(win).ToList();
        var (score, moves) = (results.Max(result => result.BestScore), results.Min(result => result.Cnt_BestMoveSuccess));
        // The bests are taken with this win included, so equality means that it set the best or
        // tied it.
        isNewRecord |= score == FinalScore || moves == NowMove;
        Data.SendLeaderBoardBestScore_Daily(score);
        Data.SendLeaderBoardBestMove_Daily(moves);
    }

    void ShowAllClearPopup()
    {
        PlaySound(SoundKey.ResultAllClear);
        Obj_PanAllClear.Active = true;
        if (CountMissions() is not { Count: > 0 } completed) return;
        Log.Info($"CtrMissionAlertPopupUI ShowAllClearPopup {Ctr_MissionAlertPopupUI.FirstThree(completed)}");
        CtrMissionAlertPopupUI.Show(completed);
    }

    // The missions are otherwise counted with the all-clear panel, which a game that is being closed never reaches.
    void CountMissionsBeforePausing()
    {
        // A pending call means that this win's missions are still uncounted. The list is kept, so
        // if the panel does open later it shows the same missions without counting them again.
        if (IsCallPending(nameof(ShowAllClearPopup))) CountMissions();
    }

    List<int> CountMissions() => completedMissions ??= Data.CheckCompleteMissionWithGameResult(GameResultMission());
}
