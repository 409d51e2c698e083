namespace Starvane.Game;

// The three things that change the piles: a move, a draw and a recycle. Callers pass only what the rules allow.
public sealed partial class InGameMgr
{
    /// <summary>Moves a card, with those lying on it, between the piles. The caller then sets it flying.</summary>
    /// <param name="lastOder">-1, or the 1-based place from which the magic wand pulls the card alone.</param>
    public void SetMoveCardData(Ctr_CardObj card, int moveSlot, int lastOder)
    {
        var from = card.NowSlotIdx;
        CountMove(from, moveSlot);
        var carried = Transfer(card, moveSlot, alone: lastOder >= 0);

        var points = MoveRules.GetMoveScore(NowGameScoreType, from, moveSlot);
        if (lastOder < 0 && isPlaySlot(from) && GetLastObject(List_Slots[from]) is { OpenCard: false } uncovered)
        {
            uncovered.SetOpenCard(NowTurn + 1);
            points += MoveRules.GetOpenScore(NowGameScoreType);
        }
        NowScore = Saturating.Add(NowScore, points);
        NowTurn++;

        card.SaveMoveSlotData(moveSlot, from, lastOder, NowTurn, points);
        foreach (var other in carried) other.SetParentMoveSlotData(moveSlot);
    }

    /// <summary>Makes a move and shows it.</summary>
    public void PlayCard(Ctr_CardObj card, int moveSlot, bool fast)
    {
        SetMoveCardData(card, moveSlot, -1);
        SetFreeSlotCardFit();
        card.MoveCard(fast);
    }

    /// <summary>Sends the waste's cards to their positions in the fan.</summary>
    public void SetFreeSlotCardFit() => FanWaste(0);

    /// <summary>Draws from a stock that holds a card.</summary>
    public void MoveCardToFreeSlot_FromDeck()
    {
        var count = Math.Min(MoveRules.DrawCount(is3DrawGame), Stock.Count);
        FanWaste(count);
        if (Obj_HintBg.Active) BtnClick_HintCancel();
        NowMove++;
        var drawn = TurnOver(Stock, Waste, count);
        NowTurn++;

        foreach (var card in drawn)
        {
            card.SaveMoveSlotData(Slot_Index.Free, Slot_Index.Deck, NowTurn, 0);
            card.OnTouchCard();
            card.SetOpenCard(-1);
            card.MoveCard(fast: false);
        }
        RefreshAllVegasMode_DeckRefreshCount();
        CheckEventFirstPlay(-1, 1);
        HoldTableFor(count > 1 ? 0.2f : 0.1f);
    }

    /// <summary>Recycles the waste into the empty stock, or tells the player that Vegas scoring does not allow it.</summary>
    public void MoveCardsToDeckSlot_FromFree()
    {
        if (Waste.Count == 0) return;
        ShowCantMoveHint = false;
        PlaySound(SoundKey.DeckReload);
        if (!Rules.RecycleAllowed)
        {
            var message = NowGameScoreType == ScoreType.Vegas ? "KEY_CODE_MESSAGE_VEGAS_LOCK_DECK" : "KEY_CODE_MESSAGE_VEGAS_ACC_LOCK_DECK";
            CommonUi.Instance.ShowMsgAlertPopup(message, MsgButtonType.OK, null, null, null, CommonUi.Yes, CommonUi.No);
            return;
        }

        Cnt_RefreshDeck++;
        CheckEventFirstPlay(-1, 2);
        var penalty = MoveRules.GetRecyclePenalty(NowGameScoreType, is3DrawGame, Cnt_RefreshDeck, NowScore);
        NowScore = Saturating.Add(NowScore, -penalty);
        if (Obj_HintBg.Active) BtnClick_HintCancel();
        NowMove++;
        var recycled = TurnOver(Waste, Stock, Waste.Count);
        NowTurn++;

        foreach (var card in recycled)
        {
            card.SaveMoveSlotData(Slot_Index.Deck, Slot_Index.Free, NowTurn, -penalty);
            card.OnTouchCard();
            card.MoveCardToDeckSlot_FromFree();
        }
        HoldTableFor(0.1f);
    }

    public void MoveEndDeck_Invoke()
    {
        if (NowGameState == GamePlayingState.move_card) NowGameState = GamePlayingState.idle;
    }

    /// <summary>Shows in the stock's outline whether, and how often, the waste may still be recycled.</summary>
    public void SetDeckFlipObj()
    {
        Obj_HintDeckRefresh.Active = false;
        ShowRecyclesLeft();
    }

    public void RefreshAllVegasMode_DeckRefreshCount()
    {
        if (Stock.Count == 0) ShowRecyclesLeft();
    }

    /// <summary>The points of this game's moves that have not been undone.</summary>
    public int NowVegasGameGetScore() => AllCards
        .SelectMany(card => card.NowLogicData.List_SlotMoveHistory)
        .Where(record => record.Move_Turn <= NowTurn)
        .Sum(record => record.GetScore);

    void ShowRecyclesLeft() => Obj_SlotBase.ShowRecyclesLeft(
        NowGameScoreType == ScoreType.Score ? null : MoveRules.RecycleLimit(NowGameScoreType, is3DrawGame) - Cnt_RefreshDeck);

    void CountMove(int from, int to)
    {
        if (!isTrashSlot(from) || !isTrashSlot(to)) NowMove++;
    }

    /// <summary>Puts a card on top of another pile, and answers the cards that lay on it and came along.</summary>
    List<Ctr_CardObj> Transfer(Ctr_CardObj card, int toSlot, bool alone)
    {
        var pile = List_Slots[card.NowSlotIdx];
        var index = pile.IndexOf(card);
        var moved = pile.GetRange(index, alone ? 1 : pile.Count - index);
        pile.RemoveRange(index, moved.Count);
        List_Slots[toSlot].AddRange(moved);
        return moved[1..];
    }

    /// <summary>Deals cards one by one from the top of one pile onto another, and answers them in that order.</summary>
    static List<Ctr_CardObj> TurnOver(List<Ctr_CardObj> from, List<Ctr_CardObj> to, int count)
    {
        var cards = from[^count..];
        cards.Reverse();
        from.RemoveRange(from.Count - count, count);
        to.AddRange(cards);
        return cards;
    }

    void FanWaste(int arriving)
    {
        for (var i = 0; i < Waste.Count; i++) Waste[^(i + 1)].FreeSlotCard_MoveFit(Math.Min(i + arriving, LastFanGap));
    }

    void HoldTableFor(float seconds)
    {
        if (!IsPlayersTurn) return;
        NowGameState = GamePlayingState.move_card;
        CallLater(nameof(MoveEndDeck_Invoke), seconds, MoveEndDeck_Invoke);
    }
}
