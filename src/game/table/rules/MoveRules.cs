namespace Starvane.Game;

/// <summary>Which card may lie on which, what a move is worth, and how often the waste may be recycled.</summary>
public static class MoveRules
{
    const int VegasDrawThreeRecycles = 2;
    const int FreeDrawThreeRecycles = 2;

    /// <summary>Whether <paramref name="moveCard"/> may lie on the top card of a foundation or of a column.</summary>
    public static bool AbleMoveCardToCard(ICard staticCard, ICard moveCard, bool staticTrash) => staticTrash
        ? moveCard.Rank == staticCard.Rank + 1 && moveCard.Suit == staticCard.Suit
        : moveCard.Rank == staticCard.Rank - 1 && IsBlack(moveCard.Suit) != IsBlack(staticCard.Suit);

    public static bool IsBlack(CARD_KIND suit) => suit is CARD_KIND.SPADE or CARD_KIND.CLOVER;

    /// <summary>The points for moving a card from one pile to another, without those for a card that it uncovers.</summary>
    public static int GetMoveScore(ScoreType scoring, int oriSlot, int moveSlot)
    {
        var (standard, vegas) = (KindOf(oriSlot), KindOf(moveSlot)) switch
        {
            (SLOT_KIND.FREE, SLOT_KIND.PLAY) => (5, 0),
            (SLOT_KIND.FREE, SLOT_KIND.TRASH) => (15, 5),
            (SLOT_KIND.PLAY, SLOT_KIND.TRASH) => (10, 5),
            (SLOT_KIND.TRASH, SLOT_KIND.PLAY) => (-10, -5),
            _ => (0, 0),
        };
        return scoring == ScoreType.Score ? standard : vegas;
    }

    /// <summary>The points for turning up a face-down column card.</summary>
    public static int GetOpenScore(ScoreType scoring) => scoring == ScoreType.Score ? 5 : 0;

    /// <summary>
    /// What a recycle takes off <paramref name="score"/>, with <paramref name="recycles"/> counting this one too.
    /// A standard score is left no lower than 0; a Vegas score, which is often below 0, is left alone.
    /// </summary>
    public static int GetRecyclePenalty(ScoreType scoring, bool drawThree, int recycles, int score)
    {
        if (scoring != ScoreType.Score)
            return 0;

        int penalty = !drawThree ? 100 : recycles > FreeDrawThreeRecycles ? 20 : 0;
        return Math.Min(penalty, score);
    }

    /// <summary>How many recycles a game allows; <see cref="int.MaxValue"/> in standard scoring.</summary>
    public static int RecycleLimit(ScoreType scoring, bool drawThree) =>
        scoring == ScoreType.Score ? int.MaxValue : drawThree ? VegasDrawThreeRecycles : 0;

    /// <summary>How many cards a draw takes from a stock that has enough.</summary>
    public static int DrawCount(bool drawThree) => drawThree ? 3 : 1;

    static SLOT_KIND KindOf(int slot) => slot switch
    {
        Slot_Index.Deck => SLOT_KIND.DECK,
        Slot_Index.Free => SLOT_KIND.FREE,
        _ when Slot_Index.IsPlay(slot) => SLOT_KIND.PLAY,
        _ when Slot_Index.IsTrash(slot) => SLOT_KIND.TRASH,
        _ => SLOT_KIND.NONE,
    };
}
