namespace Starvane.Game;

// Taking back one turn, from the records that it left on the cards.
public sealed partial class InGameMgr
{
    /// <summary>The pause at the end of an undo, in game time, which runs at double speed meanwhile.</summary>
    const float WaitTime_Undo = 0.2f;

    Routine? undoRoutine;

    public void BtnClick_UnDo()
    {
        if (isHintAct || isMagicWandAct || !IsPlayersTurn || NowTurn <= 0) return;
        PlaySound(SoundKey.UndoClick);
        LogItemUse("undo");
        Cnt_UseUndo++;
        HideAllCardAutoHint();
        AutoHintRefresh();
        LetGo();
        StopUndo();
        undoRoutine = StartRoutine(DoUndoTurn());
    }

    /// <summary>Puts one card back, with those lying on it.</summary>
    /// <param name="lastOrder">-1, or the 1-based place in the column from which the magic wand pulled it.</param>
    public void SetUndoCardData(Ctr_CardObj card, int moveSlot, bool addMove, int lastOrder)
    {
        if (addMove) CountMove(card.NowSlotIdx, moveSlot);
        if (lastOrder < 0)
        {
            foreach (var carried in Transfer(card, moveSlot, alone: false)) carried.SetParentMoveSlotData(moveSlot);
            return;
        }

        List_Slots[card.NowSlotIdx].Remove(card);
        List_Slots[moveSlot].Insert(Math.Min(lastOrder - 1, List_Slots[moveSlot].Count), card);
        card.SetCloseCard();
        foreach (var above in List_Slots[moveSlot].Skip(lastOrder)) above.RefreshCardOderAndPosition(card);
    }

    IEnumerator<Wait> DoUndoTurn()
    {
        Obj_PanLock.Active = true;
        App.Clock.TimeScale = 2;

        var turn = NowTurn;
        var points = Waste.Count == 0 && GetLastObject(Stock)?.GetMoveHistoryData(turn) is { } recycle ? UndoRecycle(recycle) : UndoMove(turn);
        var undone = Saturating.Add(NowScore, -points);
        NowScore = NowGameScoreType == ScoreType.Score ? Math.Max(0, undone) : undone;
        NowTurn = turn - 1;
        RefreshAllVegasMode_DeckRefreshCount();
        yield return Wait.Seconds(WaitTime_Undo);
        yield return Wait.Frame;

        App.Clock.TimeScale = 1;
        Unlock();
    }

    void StopUndo()
    {
        if (undoRoutine is not { Running: true }) return;
        undoRoutine.Stop();
        App.Clock.TimeScale = 1;
    }

    int UndoRecycle(MoveHistoryData record)
    {
        foreach (var card in TurnOver(Stock, Waste, Stock.Count))
        {
            card.SetUndoMoveSlotData(record.Move_Turn);
            card.StopAllCardAction();
            card.SetOpenCard(-1);
            card.RefreshLogicSotrOder();
        }
        SetFreeSlotCardFit();
        Cnt_RefreshDeck--;
        return record.GetScore;
    }

    /// <summary>Takes back a move, a wand's move or a draw, and answers the points that it had earned.</summary>
    int UndoMove(int turn)
    {
        var cards = AllCards.Where(card => card.NowSlotIdx != Slot_Index.Deck && card.isUndoCard_NowTurn(turn)).Reverse().ToList();
        var points = 0;
        foreach (var card in cards)
        {
            var record = card.GetMoveHistoryData(turn)!;
            points = record.GetScore;
            card.OnTouchCard();
            if (record.Last_SlotID == Slot_Index.Deck) card.SetCloseCard();
            else if (GetLastObject(List_Slots[record.Last_SlotID]) is { } uncovered && uncovered.OpenInPlaySlot_Turn == turn) uncovered.SetCloseCard();
            SetUndoCardData(card, record.Last_SlotID, addMove: card == cards[0], record.Last_SlotOder);
            card.SetUndoMoveSlotData(turn);
        }
        SetFreeSlotCardFit();
        foreach (var card in cards) card.MoveCard(fast: true);
        return points;
    }
}
