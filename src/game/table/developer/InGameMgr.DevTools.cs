#if DEVELOPER
namespace Starvane.Game;

// The developer's play tools: a self-play, an undo run back to the deal, and a forced win.
public sealed partial class InGameMgr
{
    Routine? AiPlayRoutine;
    Routine? AutoUndoRoutine;

    /// <summary>Null outside developer mode.</summary>
    public TestButtons? Pan_TestBtns { get; private set; }

    /// <summary>Starts or stops the self-play. The moves and the time that it adds keep its games out of the player's bests.</summary>
    public void BtnClick_PlayAi(float timeScale)
    {
        if (AiPlayRoutine is { Running: true })
        {
            StopPlayAi();
        }
        else if (NowGameState == GamePlayingState.idle)
        {
            NowMove += 100;
            NowTime += 600;
            App.Clock.TimeScale = timeScale;
            AiPlayRoutine = StartRoutine(PlayAi());
        }
    }

    /// <summary>Starts or stops the undo run.</summary>
    public void BtnClick_AutoUndo()
    {
        if (AiPlayRoutine is { Running: true }) return;
        if (AutoUndoRoutine is { Running: true })
        {
            AutoUndoRoutine.Stop();
            Obj_PanLock.Active = false;
        }
        else
        {
            AutoUndoRoutine = StartRoutine(AutoUndo());
        }
    }

    /// <summary>Wins the game at once, with counters too poor to be anyone's best.</summary>
    public void BtnClick_ForceClear()
    {
        // A game that is won already must not be booked again, nor one that is still being dealt.
        if (!IsInPlay) return;
        NowMove = App.Random.Next(700, 1000);
        NowTime = 3600 * App.Random.Next(2, 5) + App.Random.Next(1, 3600);
        NowScore = NowGameMode == GameMode.WinningDeal ? NowScore + KlondikeConst.COUNT_CARD : 1;
        Ui_MainMenu.RefreshBottomMenu();
        Ui_MainMenu.RefreshPlayInfoUi();
        Ui_MainMenu.RefreshGameTime();
        ClearHintInfo();
        GameClear();
    }

    // Over the table's lock, so that a run can be stopped.
    void ShowTestButtons()
    {
        if (Toolkit.DevMode) RTR_UiRoot.Add(Pan_TestBtns = new(this) { SortingOrder = LockOrder + 1 });
    }

    IEnumerator<Wait> PlayAi()
    {
        HideMarksAtTouch();
        while (IsPlayersTurn && !AbleAutoPlay)
        {
            yield return Wait.While(() => WaitOrientChange);
            var moves = Rules.GetListDefaultMoveAbleCards(autoHint: false) is [var first, ..] ? [first] : Rules.GetListSmartHintCards();
            foreach (var move in moves.TakeWhile(_ => IsPlayersTurn)) yield return Wait.For(PlayByItself(move, fast: false));
            if (moves.Count == 0)
            {
                if (!TryTurnStock()) break;
                yield return Wait.Seconds(WaitTime_AiPlay);
            }
            yield return Wait.While(() => NowGameState == GamePlayingState.move_card);
        }
        App.Clock.TimeScale = 1;
    }

    /// <summary>Draws or recycles, if there are cards for it. False when another pass is not allowed or of no use.</summary>
    bool TryTurnStock()
    {
        if (Stock.Count > 0)
        {
            MoveCardToFreeSlot_FromDeck();
        }
        else if (Waste.Count > 0)
        {
            if (!Rules.RecycleAllowed || (Cnt_RefreshDeck > RecyclesBeforeDeadEnd && !Rules.AbleMoveCards_AfterRefreshDeck())) return false;
            MoveCardsToDeckSlot_FromFree();
        }
        return true;
    }

    void StopPlayAi()
    {
        AiPlayRoutine?.Stop();
        App.Clock.TimeScale = 1;
        NowGameState = GamePlayingState.idle;
        // It may have been stopped between picking a card up and playing it.
        SetAllCardPosReset();
        Ui_MainMenu.RefreshBottomBtns();
    }

    IEnumerator<Wait> AutoUndo()
    {
        Obj_PanLock.Active = true;
        yield return Wait.Until(() => NowGameState == GamePlayingState.idle);
        while (NowTurn > 0 && IsPlayersTurn)
        {
            BtnClick_UnDo();
            yield return Wait.Seconds(WaitTime_Undo);
        }
        Unlock();
    }
}
#endif
