/*
 * Answers a press of the hint button by flying cards to where a suggested move would put them and
 * then releasing them, while the piles in List_Slots stay unchanged. BtnClick_Hint picks from the
 * two lists and starts a routine that acts out a move or points to a recycle; with neither
 * available it declares a dead end. While isHintAct is set, another hint, an undo and the wand are
 * refused. Both routines and BtnClick_HintCancel finish in EndHint, which lifts that state.
 */
namespace Starvane.Game;

// The hint button: it acts out one suggestion at a time over a dimmed table.
public sealed partial class InGameMgr
{
    const float HintFlightTime = 0.7f;
    const float HintRestTime = 0.2f;

    /// <summary>The tier from which a dead end offers the wand, whatever tier opens the wand's button.</summary>
    const int DeadEndWandTier = 2;

    /// <summary>The cards that the running hint has taken hold of. The lists cannot tell: a move empties them.</summary>
    readonly List<Ctr_CardObj> hintedCards = [];
    Routine? hintRoutine;

    public List<HintMoveInfo<Ctr_CardObj>> List_NowDefaultHintInfo { get; private set; } = [];
    public List<HintMoveInfo<Ctr_CardObj>> List_NowSmartHintInfo { get; private set; } = [];
    public int NowHintShowIdx { get; private set; } = -1;

    /// <summary>A hint is being played.</summary>
    public bool isHintAct { get; private set; }

    /// <summary>A dead end has been declared and not yet lifted.</summary>
    public bool ShowCantMoveHint { get; private set; }

    bool OffersWandAtDeadEnd => NowGameScoreType == ScoreType.Score && Data.NowUserTier >= DeadEndWandTier;

    public void ClearHintInfo()
    {
        NowHintShowIdx = 0;
        List_NowDefaultHintInfo.Clear();
        List_NowSmartHintInfo.Clear();
    }

    public void CheckListSmartHintCards()
    {
        // Clearing also sets NowHintShowIdx to 0, so a new list is read from its first entry.
        ClearHintInfo();
        (List_NowDefaultHintInfo, List_NowSmartHintInfo) = Rules.GetHintLists();
    }

    public void BtnClick_Hint()
    {
        if (isHintAct || isMagicWandAct || !IsPlayersTurn) return;
        // A card still held would otherwise follow the pointer through OnHold while the hint
        // plays.
        LetGo();
        HideAllCardAutoHint();
        AutoHintRefresh();
        // The remainder wraps the index and keeps it in range if the list has shrunk: with 3
        // moves, 2 is followed by 0. The rules are searched here only when both lists are empty.
        if (List_NowDefaultHintInfo.Count > 0) NowHintShowIdx = (NowHintShowIdx + 1) % List_NowDefaultHintInfo.Count;
        else if (List_NowSmartHintInfo.Count == 0) CheckListSmartHintCards();

        var hasMove = List_NowDefaultHintInfo.Count + List_NowSmartHintInfo.Count > 0;
        // Without a move to show, a recycle of the waste may still be worth hinting at; failing
        // that, the press returns before it is counted as a used hint.
        if (!hasMove && !Rules.AbleMoveCards_AfterRefreshDeck())
        {
            OfferRetry();
            return;
        }
        hintRoutine = StartRoutine(hasMove ? ShowHintAct() : HintActDeckRefresh());
        Cnt_UseHint++;
        LogItemUse("hint");
    }

    public void BtnClick_HintCancel()
    {
        // Stopped first, so that the routine cannot take hold of another card once the hinted ones
        // are returned.
        hintRoutine?.Stop();
        ReturnHintedCards(atOnce: true);
        foreach (var card in AllCards) card.HideAutoHint(onlyDisablePTC: true);
        Obj_HintDeckRefresh.Dim();
        EndHint();
    }

    /// <summary>Where a hinted card lands, after <paramref name="addCount"/> cards that the same hint has sent there.</summary>
    public Vector2 GetHintCardPos(int moveSlotIdx, int addCount) =>
        isPlaySlot(moveSlotIdx) ? PlaceOf(moveSlotIdx, List_Slots[moveSlotIdx].Count + Math.Max(0, addCount))
        : isTrashSlot(moveSlotIdx) ? AnchorOf(moveSlotIdx)
        : Pos_DeckSlot;

    IEnumerator<Wait> ShowHintAct()
    {
        (isHintAct, ShowCantMoveHint) = (true, false);
        Obj_PanLockHintActing.Active = Obj_HintBg.Active = true;
        yield return Wait.Frame;
        yield return Wait.Until(() => AllCards.All(card => card.NowCardAct == CardActState.Idle));

        // The moves are copied because clearing the hint lists during the loop below would
        // otherwise make its enumeration throw.
        List<HintMoveInfo<Ctr_CardObj>> moves = List_NowDefaultHintInfo.Count > 0 ? [List_NowDefaultHintInfo[NowHintShowIdx]] : [.. List_NowSmartHintInfo];
        var isDraw = moves is [{ moveSlot: Slot_Index.Free }];
        var sent = 0;
        foreach (var (slot, card) in moves)
        {
            PlaySound(SoundKey.HintClick);
            hintedCards.Add(card);
            if (isDraw)
            {
                card.SetHintDeckCard();
                // Obj_HintBg stays active, so a real draw made now calls BtnClick_HintCancel and
                // cuts the hint short.
                Obj_PanLockHintActing.Active = false;
            }
            else
            {
                card.HintMoveCard(GetHintCardPos(slot, sent), HintFlightTime, sent);
                card.CardsAbove().ForEach(above => above.SetHintCard(notMove: true));
                // The piles do not grow during a hint, so earlier arrivals are counted here: after
                // a card with 2 on it, the next one bound for the same column of 4 gets place 4 +
                // 3 = 7.
                sent += 1 + card.CardsAbove().Count;
            }
            yield return Wait.Seconds(HintFlightTime);
        }
        if (moves.Count > 0) yield return Wait.Seconds(HintRestTime);

        ReturnHintedCards(atOnce: isDraw);
        yield return Wait.Frame;
        EndHint();
    }

    IEnumerator<Wait> HintActDeckRefresh()
    {
        isHintAct = Obj_HintBg.Active = true;
        PlaySound(SoundKey.HintClick);
        Obj_HintDeckRefresh.Pulse(staysLit: false);
        yield return Wait.Seconds(0.8f);
        EndHint();
    }

    void ReturnHintedCards(bool atOnce)
    {
        foreach (var card in hintedCards) card.SetCancelHintAct(atOnce, child: false);
        hintedCards.Clear();
    }

    void EndHint() => isHintAct = Obj_PanLockHintActing.Active = Obj_HintBg.Active = false;

    void DeclareDeadEnd()
    {
        ShowCantMoveHint = true;
        Ui_MainMenu.TurnOnGameBtnLight_ByDeadGame();
    }

    void OfferRetry()
    {
        PlaySound(SoundKey.NotFoundHint);
        DeclareDeadEnd();
        SendDeadEndEvent("hint_restart_popup");
        if (OffersWandAtDeadEnd)
        {
            Obj_PanRetryItemWandPopup.Active = true;
            return;
        }

        Data.SendEvent_MenuMove("hint_end");
        CommonUi.Instance.ShowMsgTextPopup(
            "KEY_CODE_TITLE_GAME", "KEY_NOT_MOVE_RETRY", MsgButtonType.OK_No,
            Retry, () => Data.SendEvent_MenuMove("hint_end_close"), null, "KEY_GAMES_RETRY", CommonUi.No);

        void Retry()
        {
            Data.SendEvent_MenuMove("hint_end_restart");
            GameRestart(drawChange: false, deadEnd: true);
        }
    }
}
