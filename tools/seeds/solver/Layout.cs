namespace Starvane.Seeds;

/// <summary>What never changes during a search: where each card was dealt, and how the stock is drawn.</summary>
sealed class Layout
{
    /// <summary>For each column card, the card dealt beneath it as a set: empty at the bottom of a column.</summary>
    public readonly ulong[] Beneath = new ulong[KlondikeConst.COUNT_CARD];

    /// <summary>For each column card, how many cards were dealt beneath it.</summary>
    public readonly int[] Depth = new int[KlondikeConst.COUNT_CARD];

    /// <summary>The stock in the order in which it is drawn. Recycling keeps that order.</summary>
    public readonly int[] Talon;
    public readonly ulong TalonCards;
    public readonly ulong FaceUp;
    public readonly int DrawCount;
    public readonly int RecycleLimit;

    public Layout(GameLogicData deal, Variant variant)
    {
        foreach (var column in deal.SlotPlay)
        {
            ulong below = 0;
            foreach (var (depth, card) in column.Cards.Select(CardSet.IndexOf).Index())
            {
                Beneath[card] = below;
                Depth[card] = depth;
                below = CardSet.Of(card);
            }

            FaceUp |= below;
        }

        Talon = [.. deal.SlotDeck[0].Cards.Select(CardSet.IndexOf).Reverse()];
        TalonCards = Talon.Aggregate(0UL, (cards, card) => cards | CardSet.Of(card));
        DrawCount = MoveRules.DrawCount(variant.DrawThree);
        RecycleLimit = MoveRules.RecycleLimit(variant.Scoring, variant.DrawThree);
    }

    public bool RecyclesFreely => RecycleLimit == int.MaxValue;

    /// <summary>Any card of the stock or the waste can be had at any time.</summary>
    public bool TalonIsOpen => RecyclesFreely && DrawCount == 1;
}
