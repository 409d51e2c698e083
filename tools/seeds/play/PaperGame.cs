namespace Starvane.Seeds;

/// <summary>A game with no scene, in which the game's own rules judge and score every move. It shares nothing with the search.</summary>
public sealed class PaperGame
{
    public PaperGame(int seed, Variant variant)
        : this(LogicManager.Deal(seed), variant)
    {
    }

    public PaperGame(GameLogicData deal, Variant variant)
    {
        Variant = variant;
        Slots = [.. deal.ToSlots().Select(pile => pile.ConvertAll(Copy))];
    }

    public Variant Variant { get; }

    /// <summary>The piles in <see cref="Slot_Index"/> order, bottom card first.</summary>
    public List<List<CardInfoData>> Slots { get; }

    /// <summary>The points of the moves so far, without the Vegas stake or a time bonus.</summary>
    public int Score { get; private set; }

    public int Recycles { get; private set; }

    public TableRules<CardInfoData> Rules => new(Slots) { DrawThree = Variant.DrawThree, Scoring = Variant.Scoring, Recycles = Recycles };

    /// <summary>Plays a whole line, and tells whether every move was legal and the game is won.</summary>
    public bool IsWonBy(IEnumerable<Move> line) => line.All(TryPlay) && Rules.IsWon;

    /// <summary>Plays a move, or leaves the table alone and returns false when the rules refuse it.</summary>
    public bool TryPlay(Move move) => move == Move.Draw ? TryDraw() : move == Move.Recycle ? TryRecycle() : TryMove(move);

    /// <summary>The move that takes a card, and whatever lies on it, to a pile.</summary>
    public Move MoveOf(CardInfoData card, int to)
    {
        int from = Slots.FindIndex(pile => pile.Contains(card));
        return new Move(from, to, Slots[from].Count - Slots[from].IndexOf(card));
    }

    /// <summary>Does what the first press of the hint button shows, and returns those moves: none at a dead end.</summary>
    public List<Move> FollowHint()
    {
        var (single, smart) = Rules.GetHintLists();
        var played = new List<Move>();
        foreach (var hint in single.Take(1).Concat(smart))
        {
            var move = MoveOf(hint.cardObj, hint.moveSlot);
            if (TryPlay(move))
                played.Add(move);
        }

        if (played.Count == 0 && Rules.AbleMoveCards_AfterRefreshDeck() && TryRecycle())
            played.Add(Move.Recycle);
        return played;
    }

    bool TryDraw() => TurnOver(Slot_Index.Deck, Slot_Index.Free, MoveRules.DrawCount(Variant.DrawThree));

    bool TryRecycle()
    {
        if (Slots[Slot_Index.Deck].Count > 0 || !Rules.RecycleAllowed || !TurnOver(Slot_Index.Free, Slot_Index.Deck, int.MaxValue))
            return false;

        Recycles++;
        Score -= MoveRules.GetRecyclePenalty(Variant.Scoring, Variant.DrawThree, Recycles, Score);
        return true;
    }

    bool TurnOver(int from, int to, int most)
    {
        var source = Slots[from];
        int count = Math.Min(most, source.Count);
        for (int i = 0; i < count; i++)
        {
            source[^1].CardFront = to == Slot_Index.Free;
            Slots[to].Add(source[^1]);
            source.RemoveAt(source.Count - 1);
        }

        return count > 0;
    }

    bool TryMove(Move move)
    {
        var source = Slots[move.From];
        int position = source.Count - move.Count;
        if (position < 0 || !source[position].CardFront || move.Count > 1 && !Slot_Index.IsPlay(move.From))
            return false;

        if (move.From == move.To || move.Count > 1 && Slot_Index.IsTrash(move.To) || !Rules.Takes(move.To, source[position]))
            return false;

        Slots[move.To].AddRange(source[position..]);
        source.RemoveRange(position, move.Count);
        Score += MoveRules.GetMoveScore(Variant.Scoring, move.From, move.To);
        if (source is [.., { CardFront: false } uncovered])
        {
            uncovered.CardFront = true;
            Score += MoveRules.GetOpenScore(Variant.Scoring);
        }

        return true;
    }

    static CardInfoData Copy(CardInfoData card) =>
        new() { CardKind = card.CardKind, CardNo = card.CardNo, CardID = card.CardID, CardFront = card.CardFront };
}
