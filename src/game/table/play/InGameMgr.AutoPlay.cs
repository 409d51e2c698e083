namespace Starvane.Game;

/// <summary>How automatic completion went in a game. The numbers are reported when the game ends.</summary>
public enum AutoCompletion { Offered, Accepted, StartedByButton, Declined, NotOffered }

// Finishing a game that has nothing left to decide, and noticing one that cannot be finished.
public sealed partial class InGameMgr
{
    /// <summary>The pause after each step that the game makes by itself.</summary>
    const float WaitTime_AiPlay = 0.1f;

    /// <summary>Dead ends are looked for only once the waste has been recycled more often than this.</summary>
    const int RecyclesBeforeDeadEnd = 2;

    /// <summary>Automatic completion is armed: it stands in for undo and keeps the wand away. Only <see cref="SetAbleAutoPlay"/> writes it.</summary>
    public bool AbleAutoPlay { get; private set; }

    public AutoCompletion auto_complete_flag { get; set; } = AutoCompletion.NotOffered;

    /// <summary>
    /// The turn on which completion last gave up, or -1. Stepping back from there, or forward to it again, meets the same
    /// stuck cards, so completion stays away until a turn goes past it. Kept with the game in progress.
    /// </summary>
    int autoPlayGaveUpTurn = -1;

    public void CheckAutoPlayAble()
    {
        if (autoPlayGaveUpTurn >= 0)
        {
            if (NowTurn <= autoPlayGaveUpTurn) return;
            autoPlayGaveUpTurn = -1;
        }
        if (!Rules.AbleAutoComplete) return;
        SetAbleAutoPlay(true);
        HideAllCardAutoHint();
        Obj_PanLock.Active = true;
        CallLater(nameof(ShowAutoMovePop_Invoke), 0.5f, ShowAutoMovePop_Invoke);
    }

    public void ShowAutoMovePop_Invoke()
    {
        if (!IsPlayersTurn) return;
        Obj_PanLock.Active = false;
        Note(AutoCompletion.Offered, "auto_complete");
        CommonUi.Instance.ShowMsgTextPopup(
            "KEY_CODE_TITLE_AUTO_MOVE", "KEY_CODE_AUTO_FINISH_MESSAGE", MsgButtonType.OK_No,
            Accept, () => Note(AutoCompletion.Declined, "auto_complete_cancel"), null, CommonUi.Ok, CommonUi.No);
        Ui_MainMenu.RefreshBottomBtns();

        void Accept()
        {
            Note(AutoCompletion.Accepted, "auto_complete_done");
            StartAutoPlay();
        }

        void Note(AutoCompletion progress, string menuEvent)
        {
            auto_complete_flag = progress;
            Data.SendEvent_MenuMove(menuEvent);
        }
    }

    public void BtnClick_StartAutoPlay()
    {
        if (!IsPlayersTurn) return;
        auto_complete_flag = AutoCompletion.StartedByButton;
        StartAutoPlay();
    }

    public void StartAutoPlay()
    {
        if (!IsPlayersTurn || !AbleAutoPlay) return;
        LetGo();
        if (isHintAct) BtnClick_HintCancel();
        Obj_PanLock.Active = true;
        StartRoutine(DoAutoPlay(), nameof(DoAutoPlay));
    }

    /// <summary>A card has landed: looks for a dead end, or starts the wait for the automatic hint anew.</summary>
    public void OnMoveCardObjectEnd()
    {
        if (!IsPlayersTurn) return;
        if (Cnt_RefreshDeck > RecyclesBeforeDeadEnd && !AbleAutoPlay && !ShowCantMoveHint)
        {
            if (Rules.GetListAutoHintCards().Count == 0 && !Rules.AbleMoveCards_AfterRefreshDeck())
            {
                AnnounceDeadEnd();
                return;
            }
            Ui_MainMenu.TurnOffGameBtnLight_ByDeadGame();
        }
        AutoHintRefresh();
    }

    void AnnounceDeadEnd()
    {
        DeclareDeadEnd();
        if (OffersWandAtDeadEnd && Data.Data_User_Item_Wand > 0 && Cnt_UseItem_MagicWand == 0)
        {
            Obj_PanRetryItemWandPopup.Active = true;
            return;
        }
        ShowDeadEndToast();
        SendDeadEndEvent("toast_popup");
    }

    static void ShowDeadEndToast() => CommonUi.Instance.ShowToastMSG("KEY_CODE_NOT_FOUND_MOVE");

    IEnumerator<Wait> DoAutoPlay()
    {
        NowGameState = GamePlayingState.auto_play;
        var cardsLeft = AllCards.Count(card => !card.isTrashSlotCard);
        PlaySound(cardsLeft > 7 ? SoundKey.AutoMoveTrashAll : SoundKey.AutoMoveTrash);
        HideMarksAtTouch();
        // A game can be saved with its last card already up; then no move is left to declare the win.
        if (cardsLeft == 0) ChangeTurn();

        var recycledInVain = false;
        while (NowGameState == GamePlayingState.auto_play && !Rules.IsWon)
        {
            yield return Wait.While(() => WaitOrientChange);
            if (NextAutoMoves() is { Count: > 0 } moves)
            {
                recycledInVain = false;
                foreach (var move in moves) yield return Wait.For(PlayByItself(move, fast: true));
                continue;
            }

            if (Stock.Count > 0)
            {
                MoveCardToFreeSlot_FromDeck();
            }
            else if (Waste.Count > 0 && Rules.RecycleAllowed && !recycledInVain)
            {
                recycledInVain = true;
                MoveCardsToDeckSlot_FromFree();
            }
            else
            {
                GiveUpAutoPlay();
                yield break;
            }
            yield return Wait.Frame;
            yield return Wait.Frame;
            yield return Wait.Seconds(WaitTime_AiPlay);
        }
    }

    List<HintMoveInfo<Ctr_CardObj>> NextAutoMoves() =>
        Rules.GetListDefaultMoveAbleCards(autoHint: false) is [var first, ..] ? [first]
        : Stock.Count == 0 ? Rules.GetListSmartHintCards()
        : [];

    /// <summary>Picks a card up, plays it in the next frame and pauses.</summary>
    IEnumerator<Wait> PlayByItself(HintMoveInfo<Ctr_CardObj> move, bool fast)
    {
        move.cardObj.OnTouchCard();
        move.cardObj.DragCard();
        yield return Wait.Frame;
        if (!IsInPlay) yield break;
        PlayCard(move.cardObj, move.moveSlot, fast);
        yield return Wait.Seconds(WaitTime_AiPlay);
    }

    // The table is the player's again, with undo and the wand, at a dead end told as the test after a card's landing tells it.
    // No card lies face down, so there is nothing for a wand to lift, and the toast is all that is shown.
    void GiveUpAutoPlay()
    {
        NowGameState = GamePlayingState.idle;
        autoPlayGaveUpTurn = NowTurn;
        SetAbleAutoPlay(false);
        Unlock();
        DeclareDeadEnd();
        ShowDeadEndToast();
        SendDeadEndEvent("toast_popup");
        SaveNowPlayingGame();
    }

    /// <summary>Arms or disarms automatic completion, together with the buttons that follow from it.</summary>
    void SetAbleAutoPlay(bool able)
    {
        AbleAutoPlay = able;
        if (able) Ui_MainMenu.DisableItemBtn_MagicWand();
        else Ui_MainMenu.RefreshItemBtns();
        Ui_MainMenu.RefreshBottomBtns();
    }
}
