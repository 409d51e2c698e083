namespace Starvane.Game;

/// <summary>How many cards and piles a game of Klondike has.</summary>
public static class KlondikeConst
{
    public const int COUNT_MADE_CARD = 13;
    public const int COUNT_CARD_PLAY = 28;
    public const int COUNT_CARD_DECK = 24;
    public const int COUNT_CARD = COUNT_CARD_PLAY + COUNT_CARD_DECK;
    public const int COUNT_SLOT_PLAY = 7;
    public const int COUNT_SLOT_DECK = 1;
    public const int COUNT_SLOT_FREE = 1;
    public const int COUNT_SLOT_TRASH = 4;

    public const int ACE = 1;
    public const int KING = 13;

    /// <summary>The suits in the order in which a pack is made.</summary>
    public static ReadOnlySpan<CARD_KIND> Suits => [CARD_KIND.SPADE, CARD_KIND.DIAMOND, CARD_KIND.HEART, CARD_KIND.CLOVER];
}
