namespace Starvane.Seeds;

/// <summary>
/// Sets of cards as the bits of a number. A card is 4 × (rank − 1) + suit, the suits ordered so that
/// twins, the two cards of one rank and colour, are neighbours.
/// </summary>
static class CardSet
{
    public const ulong All = (1UL << KlondikeConst.COUNT_CARD) - 1;
    public const ulong Aces = 0xF;
    public const ulong Kings = Aces << 48;

    const ulong FirstTwins = 0x5555_5555_5555_5555;
    const ulong Black = 0x3333_3333_3333_3333;

    public static int IndexOf(ICard card) => 4 * (card.Rank - 1) + card.Suit switch
    {
        CARD_KIND.SPADE => 0,
        CARD_KIND.CLOVER => 1,
        CARD_KIND.DIAMOND => 2,
        _ => 3,
    };

    public static ulong Of(int card) => 1UL << card;

    public static bool Has(this ulong cards, int card) => (cards & Of(card)) != 0;

    public static int First(ulong cards) => BitOperations.TrailingZeroCount(cards);

    /// <summary>The cards one rank higher in the same suit.</summary>
    public static ulong Higher(ulong cards) => cards << 4 & All;

    /// <summary>The cards one rank lower in the same suit.</summary>
    public static ulong Lower(ulong cards) => cards >> 4;

    /// <summary>The cards and their twins.</summary>
    public static ulong Either(ulong cards) => ((cards | cards >> 1) & FirstTwins) * 3;

    /// <summary>The cards whose twin is in the set too.</summary>
    public static ulong Both(ulong cards) => (cards & cards >> 1 & FirstTwins) * 3;

    /// <summary>Each card exchanged for one of the same rank and the other colour.</summary>
    public static ulong OtherColour(ulong cards) => (cards & Black) << 2 | cards >> 2 & Black;

    /// <summary>The cards that may lie on one of these in a column.</summary>
    public static ulong FitOn(ulong cards) => Lower(OtherColour(Either(cards)));
}
