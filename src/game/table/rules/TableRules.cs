namespace Starvane.Game;

/// <summary>
/// Answers questions about a table of 13 piles in <see cref="Slot_Index"/> order, and never changes it. It is cheap to make:
/// make one for each question, so that the properties are those of the moment. This file finds where a card may go.
/// </summary>
public sealed partial class TableRules<TCard>(List<List<TCard>> slots)
    where TCard : class, ICard
{
    /// <summary>The answer of a search that found no pile.</summary>
    const int NoSlot = -1;

    public bool DrawThree { get; init; }

    public ScoreType Scoring { get; init; }

    /// <summary>The recycles made so far in this game.</summary>
    public int Recycles { get; init; }

    /// <summary>Automatic completion is running.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>A dead end has been declared and not yet lifted.</summary>
    public bool DeadEndDeclared { get; init; }

    /// <summary>The scoring allows another recycle.</summary>
    public bool RecycleAllowed => Recycles < MoveRules.RecycleLimit(Scoring, DrawThree);

    public bool IsWon => Foundations.All(slot => slots[slot].Count == KlondikeConst.COUNT_MADE_CARD);

    /// <summary>Automatic completion may be offered: the columns hide nothing, and the rest is within reach.</summary>
    public bool AbleAutoComplete =>
        (!DrawThree && Scoring == ScoreType.Score || Stock.Count == 0 && Waste.Count <= 2)
        && Columns.All(column => slots[column] is [] or [{ FaceUp: true }, ..]);

    static IEnumerable<int> Columns => Enumerable.Range(Slot_Index.PlayFirst, KlondikeConst.COUNT_SLOT_PLAY);

    static IEnumerable<int> Foundations => Enumerable.Range(Slot_Index.TrashFirst, KlondikeConst.COUNT_SLOT_TRASH);

    List<TCard> Stock => slots[Slot_Index.Deck];

    List<TCard> Waste => slots[Slot_Index.Free];

    /// <summary>Whether a column or foundation, empty or not, takes the card. Where the card lies is not looked at.</summary>
    public bool Takes(int slot, TCard card)
    {
        bool trash = Slot_Index.IsTrash(slot);
        if (!trash && !Slot_Index.IsPlay(slot))
            return false;

        return Top(slot) is { } top
            ? MoveRules.AbleMoveCardToCard(top, card, trash)
            : card.Rank == (trash ? KlondikeConst.ACE : KlondikeConst.KING);
    }

    /// <summary>The foundation that takes the card, then the columns; without <paramref name="needList"/>, only the first.</summary>
    public List<int> GetAutoMoveAbleSlot(TCard card, bool needList)
    {
        var (slot, _) = Find(card);
        if (slot == NoSlot)
            return [];

        int foundation = Top(slot) == card && !Slot_Index.IsTrash(slot) ? MoveAbleTrashSlot(card) : NoSlot;
        if (foundation == NoSlot)
            return GetPlaySlotMoveAbleSlot(card, needList);

        return needList ? [foundation, .. GetPlaySlotMoveAbleSlot(card, needList)] : [foundation];
    }

    /// <summary>The other columns that take the card; without <paramref name="needList"/>, only the first.</summary>
    public List<int> GetPlaySlotMoveAbleSlot(TCard card, bool needList)
    {
        var (slot, position) = Find(card);
        if (AutoPlay && Slot_Index.IsPlay(slot) && position == 0)
            return [];

        var columns = Columns.Where(column => column != slot && Takes(column, card));
        return [.. needList ? columns : columns.Take(1)];
    }

    /// <summary>The first foundation that takes the card wherever it lies, or -1.</summary>
    public int MoveAbleTrashSlot(TCard card) => FirstThatTakes(Foundations, card);

    /// <summary>The first column that takes the card wherever it lies, its own included, or -1.</summary>
    public int GetMagicWandMoveAblePlaySlot(TCard card) => FirstThatTakes(Columns, card);

    /// <summary>What the magic wand would play: the lowest face-down card that fits a foundation, or failing that a column.</summary>
    public HintMoveInfo<TCard>? GetMagicWandMove() => LowestHidden(MoveAbleTrashSlot) ?? LowestHidden(GetMagicWandMoveAblePlaySlot);

    HintMoveInfo<TCard>? LowestHidden(Func<TCard, int> destination) => Columns
        .SelectMany(column => slots[column])
        .Where(card => !card.FaceUp)
        .Select(card => new HintMoveInfo<TCard>(destination(card), card))
        .Where(move => move.moveSlot != NoSlot)
        .MinBy(move => move.cardObj.Rank);

    int FirstThatTakes(IEnumerable<int> piles, TCard card) => piles.FirstOrDefault(slot => Takes(slot, card), NoSlot);

    TCard? Top(int slot) => slots[slot] is [.., var top] ? top : null;

    (int Slot, int Position) Find(TCard card)
    {
        for (int slot = 0; slot < slots.Count; slot++)
        {
            int position = slots[slot].IndexOf(card);
            if (position >= 0)
                return (slot, position);
        }

        return (NoSlot, -1);
    }
}
