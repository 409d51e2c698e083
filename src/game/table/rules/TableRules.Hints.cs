namespace Starvane.Game;

// The search for moves worth suggesting.
public sealed partial class TableRules<TCard>
{
    /// <summary>What the hint button shows: single moves, else a two-move suggestion, else the draw as a single move.</summary>
    public (List<HintMoveInfo<TCard>> Default, List<HintMoveInfo<TCard>> Smart) GetHintLists() => Suggest(autoHint: false);

    /// <summary>The cards that the automatic hint suggests, best first.</summary>
    public List<TCard> GetListAutoHintCards()
    {
        var (single, smart) = Suggest(autoHint: true);
        return [.. single.Concat(smart).Select(move => move.cardObj)];
    }

    /// <summary>The single moves worth showing, best first. The automatic hint adds shifts that let a card go up.</summary>
    public List<HintMoveInfo<TCard>> GetListDefaultMoveAbleCards(bool autoHint)
    {
        var moves = new List<HintMoveInfo<TCard>>();
        if (Top(Slot_Index.Free) is { } drawn)
            moves.AddRange(GetAutoMoveAbleSlot(drawn, needList: true).Select(slot => new HintMoveInfo<TCard>(slot, drawn)));

        foreach (var (_, card, beneath) in FaceUpColumnCards())
        {
            foreach (int slot in GetAutoMoveAbleSlot(card, needList: true))
            {
                if (Slot_Index.IsTrash(slot) || IsWorthMoving(beneath, slot, autoHint))
                    moves.Add(new(slot, card));
            }
        }

        return Sorted(moves);
    }

    /// <summary>The first two-move suggestion found, or an empty list.</summary>
    public List<HintMoveInfo<TCard>> GetListSmartHintCards() => BringDownToBuildOn() ?? ShiftToFree() ?? [];

    /// <summary>The foundation, other than an empty one, that takes the card; -1 when there is none or the card lies on one.</summary>
    public int GetAbleMoveCard_TrashSlot(TCard card) =>
        Slot_Index.IsTrash(Find(card).Slot) ? NoSlot : FirstThatTakes(Foundations.Where(slot => slots[slot].Count > 0), card);

    /// <summary>A card of another column that would uncover a face-down one by moving onto <paramref name="card"/>.</summary>
    public TCard? GetOpenAblePlaySlotCard_TrashNextMove(int slot, TCard card) => !Slot_Index.IsPlay(slot) ? null : FaceUpColumnCards()
        .Where(other => other.Column != slot && other.Beneath is { FaceUp: false })
        .Select(other => other.Card)
        .FirstOrDefault(other => MoveRules.AbleMoveCardToCard(card, other, staticTrash: false));

    /// <summary>Drawing can help. Until a dead end is declared, any card left on the stock counts as help.</summary>
    public bool AbleMoveCards_DeckCard() => Stock.Count > 0 && (!DeadEndDeclared || AnyDrawPlayable(Enumerable.Reverse(Stock)));

    /// <summary>The stock is empty, and recycling is allowed and would bring a playable card.</summary>
    public bool AbleMoveCards_AfterRefreshDeck() => Stock.Count == 0 && RecycleAllowed && AnyDrawPlayable(Waste);

    (List<HintMoveInfo<TCard>> Default, List<HintMoveInfo<TCard>> Smart) Suggest(bool autoHint)
    {
        var single = GetListDefaultMoveAbleCards(autoHint);
        var smart = single.Count == 0 ? GetListSmartHintCards() : [];
        if (single.Count == 0 && smart.Count == 0 && AbleMoveCards_DeckCard())
            single.Add(new(Slot_Index.Free, Stock[^1]));
        return (single, smart);
    }

    // Each card is judged as it would lie once drawn, on top of the waste: a buried ace counts.
    bool AnyDrawPlayable(IEnumerable<TCard> inDrawOrder) => inDrawOrder
        .Chunk(MoveRules.DrawCount(DrawThree))
        .Any(draw => FirstThatTakes(Foundations.Concat(Columns), draw[^1]) != NoSlot);

    bool IsWorthMoving(TCard? beneath, int column, bool autoHint)
    {
        if (beneath is null)
            return slots[column].Count > 0;

        return !IsShift(beneath, column) || autoHint && GetAbleMoveCard_TrashSlot(beneath) != NoSlot;
    }

    // The move would only take a card from one face-up card to another of the same rank.
    bool IsShift(TCard beneath, int column) => beneath.FaceUp && Top(column)?.Rank == beneath.Rank;

    // A foundation card comes back down so that the waste's top card, or a card that hides another, can lie on it.
    List<HintMoveInfo<TCard>>? BringDownToBuildOn()
    {
        foreach (var card in Foundations.Select(Top).OfType<TCard>())
        {
            foreach (int column in GetPlaySlotMoveAbleSlot(card, needList: true))
            {
                var next = Top(Slot_Index.Free) is { } drawn && MoveRules.AbleMoveCardToCard(card, drawn, staticTrash: false)
                    ? drawn
                    : GetOpenAblePlaySlotCard_TrashNextMove(column, card);
                if (next is not null)
                    return [new(column, card), new(column, next)];
            }
        }

        return null;
    }

    // A run shifts sideways so that the card beneath it can go up.
    List<HintMoveInfo<TCard>>? ShiftToFree()
    {
        foreach (var (_, card, beneath) in FaceUpColumnCards())
        {
            if (beneath is null)
                continue;

            int foundation = GetAbleMoveCard_TrashSlot(beneath);
            int column = GetPlaySlotMoveAbleSlot(card, needList: true).FirstOrDefault(slot => IsShift(beneath, slot), NoSlot);
            if (foundation != NoSlot && column != NoSlot)
                return [new(column, card), new(foundation, beneath)];
        }

        return null;
    }

    IEnumerable<(int Column, TCard Card, TCard? Beneath)> FaceUpColumnCards()
    {
        foreach (int column in Columns)
        {
            TCard? beneath = null;
            foreach (var card in slots[column])
            {
                if (card.FaceUp)
                    yield return (column, card, beneath);
                beneath = card;
            }
        }
    }

    static List<HintMoveInfo<TCard>> Sorted(List<HintMoveInfo<TCard>> moves)
    {
        if (moves.Count != 3)
            return [.. moves.OrderBy(Urgency)];

        // Three moves go through three swaps, which can reverse two equal ones. The order of repeated hints follows from it.
        foreach (var (i, j) in (ReadOnlySpan<(int, int)>)[(0, 1), (0, 2), (1, 2)])
        {
            if (Urgency(moves[i]) > Urgency(moves[j]))
                (moves[i], moves[j]) = (moves[j], moves[i]);
        }

        return moves;
    }

    // Lowest first: moves to a foundation by rank, then kings, then the rest.
    static int Urgency(HintMoveInfo<TCard> move) =>
        Slot_Index.IsTrash(move.moveSlot) ? move.cardObj.Rank : KlondikeConst.KING + (move.cardObj.Rank == KlondikeConst.KING ? 1 : 2);
}
