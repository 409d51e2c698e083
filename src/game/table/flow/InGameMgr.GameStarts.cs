/*
 * Takes the game on the table out of play and brings in the next, by mode, by seed or as a replay.
 * The entry methods write the coming game into Data_Playing and call LoadNewGame while NowGameMode
 * still names the outgoing one; LoadNewGame relies on that difference to settle the old game
 * before it takes over the new mode. ChooseSeed then picks the deal, LogicMgr builds it, and
 * PutOnTable receives it and starts the GamePlay_Deal routine. Level 1 of the level challenge
 * needs no seed and uses a ready deal.
 */
namespace Starvane.Game;

// Starting, replaying and leaving games.
public sealed partial class InGameMgr
{
    public void GameStart_LevelChallenge(int level)
    {
        // Comes first because it replaces Data_Playing: a level written earlier would be lost.
        AbandonFor(GameMode.LevelChallenge);
        Obj_PanResult.Active = false;
        Data.Data_Playing.NowLevel = NowLevel = level;
        LoadNewGame(0, drawChange: false);
    }

    public void GameStart_DailyChallenge(DateTime date)
    {
        AbandonFor(GameMode.DailyChallenge);
        NoteFirstPlay(SettingKeyName.FirstPlayStartDaily);
        Data.Data_Playing.NowDailyChallengeDate = NowDailyTime = date;
        LoadNewGame(0, drawChange: false);
    }

    public void GameStart_WinnigDeal()
    {
        AbandonFor(GameMode.WinningDeal);
        NoteFirstPlay(SettingKeyName.FirstPlayStartWinning);
        LoadNewGame(0, drawChange: false);
    }

    public void GameStart_DevSeed(int seed)
    {
        // AbandonFor is not called here, as it would reset this flag. With the flag set,
        // ChooseSeed takes the given seed even when it is 0, and no play_start event is logged.
        isDevGame = true;
        Data.Data_Playing = new() { NowGameMode = GameMode.WinningDeal };
        LoadNewGame(seed, drawChange: false);
    }

    /// <summary>Deals the game on the table again, or the last game when there is none.</summary>
    public void GameRestart(bool drawChange, bool deadEnd)
    {
        // A won game leaves this call with mode None, so its replay goes by Data_LastGame below
        // and not by the branch for a game in progress.
        PutWonGameAway();

        if (NowGameMode != GameMode.None)
        {
            // Has to come before LoadNewGame: the streak's key depends on is3DrawGame, which
            // LoadNewGame reads anew from the option.
            if (drawChange) EndWinningStreak();
            SendPlayEndEvent(false, false, false, false, drawChange, deadEnd, "");
            LoadNewGame(NowGameLogicData!.Seed, drawChange);
            return;
        }

        var last = Data.Data_LastGame;
        if (last.GameMode == GameMode.None) return;
        Data.Data_Playing = new() { NowGameMode = last.GameMode };
        if (last.GameMode == GameMode.LevelChallenge) Data.Data_Playing.NowLevel = NowLevel = last.Level;
        if (last.GameMode == GameMode.DailyChallenge) Data.Data_Playing.NowDailyChallengeDate = NowDailyTime = last.DailyChallengeDate;
        // For a level or daily game the seed passed on only marks a replay; ChooseSeed looks the
        // real one up by level or date.
        LoadNewGame(last.SeedNum, drawChange: false);
    }

    /// <summary>Deals a game of the mode that the game in progress names.</summary>
    /// <param name="retrySeedNum">The seed of a replay; 0 for none.</param>
    public void LoadNewGame(int retrySeedNum, bool drawChange)
    {
        var (entryMode, retry) = (NowGameMode, retrySeedNum > 0);
        if (Data.Data_User.Selected_GameBgSkin != NowSelectSkin_Background) RefreshBackground();
        isNewSeedGame = false;
        Key_Blank_Screen_Open = "";
        // Must precede the assignments below: is3DrawGame, NowGameMode and NowGameScoreType decide
        // which statistics and balance are written, and here they still describe the outgoing
        // game.
        if (entryMode != GameMode.None) SettleAbandonedGame();

        StopTableActivity();
        NowGameState = GamePlayingState.load;
        NowGameMode = Data.Data_LastGame.GameMode = Data.Data_Playing.NowGameMode;
        NowGameScoreType = NowGameMode == GameMode.WinningDeal ? (ScoreType)Prefs.GetInt(SettingKeyName.OptionScoreType) : ScoreType.Score;
        if (!isDevGame) LogPlayStart(retry);
        is3DrawGame = IsOn(SettingKeyName.Option3Draw);
        ClearPlayingInfo();

        if (NowGameMode == GameMode.LevelChallenge && NowLevel == 1)
        {
            (Data.Data_LastGame.Level, Data.Data_LastGame.SeedNum) = (1, 0);
            PutOnTable(Data.GameLogicTuto, retry, drawChange);
        }
        else
        {
            LogicMgr.InitKlondike(ChooseSeed(retrySeedNum, entryMode));
            // A draw change deals the same seed again, so the record keeps the flag from its
            // earlier deal.
            if (!drawChange) Data.Data_Playing.isNewSeedGame = isNewSeedGame;
            LogicMgr.RequestInitSlot(json => PutOnTable(Data.GetLogicData_JsonString(json, false), retry, drawChange));
        }
        UI_GameBg.SetActiveGameInfo(true);
    }

    public void SetNoneGameState()
    {
        Data.ClearPlayingData();
        StopTableActivity();
        (NowGameMode, NowGameState, NowGameScoreType) = (GameMode.None, GamePlayingState.none, ScoreType.Score);
        (NowDailyTime, NowLevel, is3DrawGame) = (DateTime.MinValue, 0, false);
        ClearPlayingInfo();
        Ui_MainMenu.RefreshUi();
    }

    StatisticsData LifetimeStatistics => is3DrawGame ? Data.Data_User.Cloud_Statistics_3Draw : Data.Data_User.Cloud_Statistics;

    string WinningStreakKey => is3DrawGame ? SettingKeyName.ContinueWinningClearPlay3Draw : SettingKeyName.ContinueWinningClearPlay;

    bool CarriesBalance => NowGameMode == GameMode.WinningDeal && NowGameScoreType == ScoreType.VegasAcc;

    // A won game is booked and its record emptied: it can be neither given up, which would count it again, nor gone on with.
    void PutWonGameAway()
    {
        if (NowGameState == GamePlayingState.result) SetNoneGameState();
    }

    /// <summary>
    /// Leaves NowGameMode as it is, so that LoadNewGame can still tell that a game was given up and
    /// settle it. A won game is put away by the first call, and so sends no end event and costs no
    /// streak.
    /// </summary>
    void AbandonFor(GameMode next)
    {
        PutWonGameAway();
        if (NowGameMode != GameMode.None)
        {
            SendPlayEndEvent(false, false, false, false, false, false, EventText.Mode(next));
            EndWinningStreak();
        }
        isDevGame = false;
        Data.Data_Playing = new() { NowGameMode = next };
    }

    void EndWinningStreak()
    {
        if (NowGameMode == GameMode.WinningDeal) Prefs.SetInt(WinningStreakKey, 0);
    }

    void NoteFirstPlay(string key)
    {
        if (Prefs.GetInt(key) != 0) return;
        isFirstPlay = true;
        Prefs.SetInt(key, 1);
    }

    void SettleAbandonedGame()
    {
        if (NowTime > 0) LifetimeStatistics.Sec_AccPlayTime += NowTime;
        if (CarriesBalance) Data.Data_User.Score_VegasAcc = NowScore;
        Data.SaveUserData_Local();
    }

    /// <summary>Stops whatever the outgoing game still has running, so that none of it reaches into the next.</summary>
    void StopTableActivity()
    {
        LetGo();
        BtnClick_HintCancel();
        StopUndo();
        StopRoutine(nameof(GamePlay_Deal));
        StopRoutine(nameof(DoAutoPlay));
        CancelCall(nameof(MoveEndDeck_Invoke));
        CancelCall(nameof(ShowAutoMovePop_Invoke));
        HideAllCardAutoHint();
        isMagicWandAct = false;
        // Cards in the clear animation carry on; ReturnCardsToPool stops them when the next deal
        // clears the table.
        foreach (var card in AllCards.Where(card => card.NowCardAct != CardActState.ResultAni)) card.StopAllCardAction();
    }

    void LogPlayStart(bool retry) => Toolkit.LogEvent(
        "play_start",
        "mode", EventText.Mode(NowGameMode),
        "replay", EventText.Flag(retry),
        "level", NowGameMode == GameMode.LevelChallenge ? NowLevel : Data.Data_User.LastClearLevel,
        "daily_date", DateText.Stamp(NowGameMode == GameMode.DailyChallenge ? NowDailyTime : DateTime.MinValue));

    /// <summary>Answers the seed to deal, notes it as the last game's, and decides whether the deal counts as new.</summary>
    int ChooseSeed(int retrySeed, GameMode entryMode)
    {
        var (last, user) = (Data.Data_LastGame, Data.Data_User);
        // Read before the switch overwrites it, for the random case to compare with.
        var seedBefore = last.SeedNum;
        last.Level = NowGameMode == GameMode.LevelChallenge ? NowLevel : 0;
        switch (NowGameMode)
        {
            case GameMode.LevelChallenge:
                last.SeedNum = Data.TableData_SeedLevel.GetSeed(NowLevel);
                // With level 7 the last cleared, level 8 counts as new and level 7 does not.
                isNewSeedGame = NowLevel > user.LastClearLevel;
                break;
            case GameMode.DailyChallenge:
                last.DailyChallengeDate = NowDailyTime;
                last.SeedNum = Data.TableData_SeedDaily.GetSeed(MissionRules.DayNumber(NowDailyTime));
                isNewSeedGame = !user.Data_DailyChallenge.Exists(day => day.Challenge_Date.Date == NowDailyTime.Date);
                break;
            case GameMode.WinningDeal when isDevGame || retrySeed > 0:
                last.SeedNum = retrySeed;
                // Replaying a winning deal still in progress counts as new, since entryMode is
                // WinningDeal. A replay begun after a win does not, since PutWonGameAway has left
                // entryMode at None.
                isNewSeedGame = entryMode == GameMode.WinningDeal;
                break;
            default:
                last.SeedNum = WinningSeeds.GetRandomSeed();
                isNewSeedGame = last.SeedNum != seedBefore;
                break;
        }
        return last.SeedNum;
    }

    Table_Seed WinningSeeds => NowGameScoreType == ScoreType.Score
        ? is3DrawGame ? Data.TableData_SeedWinning3Draw : Data.TableData_SeedWinning
        : is3DrawGame ? Data.TableData_SeedWinningVegas3Draw : Data.TableData_SeedWinningVegas;

    void PutOnTable(GameLogicData? deal, bool retry, bool drawChange)
    {
        NowGameLogicData = deal;
        if (deal == null) return;
        (Data.Data_Playing.SeedNum, Data.Data_Playing.NowGameLoadData) = (deal.Seed, deal);
        // The deal needs Data_Playing complete by the time it runs: InitCard looks up each card's
        // order in List_PlayingSlot.
        SetPlayingLoadSlotData();
        Data.SaveLastPlayGame();
        // Locked already here, because the deal starts only when CheckInterAdShow calls back;
        // GamePlay_Deal lifts the lock at its end.
        Obj_PanLock.Active = true;
        CheckInterAdShow(retry, drawChange, () =>
        {
            SendPlayStartEvent(retry);
            // Keeps a deal already under way from running beside the new one on the same
            // List_Slots.
            StopRoutine(nameof(GamePlay_Deal));
            StartRoutine(GamePlay_Deal(), nameof(GamePlay_Deal));
        });
    }
}
