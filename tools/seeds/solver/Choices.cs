namespace Starvane.Seeds;

/// <summary>A step and how promising it looks.</summary>
readonly record struct Choice(Step Step, int Promise);

/// <summary>The steps worth trying from a position, the most promising first. <c>noise</c> shuffles them a little; 0 does not.</summary>
ref struct Choices(Span<Choice> buffer, Position position, Layout layout, ulong noise)
{
    /// <summary>Four cards are wanted on the foundations, and no more than 16 fit the columns.</summary>
    public const int Most = 20;

    const int Uncovering = 100;
    const int PerHiddenCard = 4;
    const int TalonToFoundation = 70;
    const int MakingWay = 80;
    const int ColumnToFoundation = 60;
    const int EmptyingColumn = 50;
    const int TalonToColumn = 40;
    const int FoundationToColumn = 0;

    // Where recycles are few, drawing past a card may be the last chance to play it.
    const int PerCardPassed = 6;

    readonly Span<Choice> buffer = buffer;
    int count;

    public readonly Span<Choice> Best => buffer[..count];

    /// <summary>Collects the steps. Unless every card is allowed, only those that take an allowed card to a column.</summary>
    public void Gather(ulong allowed)
    {
        ulong wanted = allowed == CardSet.All ? position.Wanted : 0;
        ulong placeable = position.Placeable & allowed;
        ulong uncovered = position.Uncovered;

        // Taking a card out of the talon changes which others can be reached, unless all can.
        ulong talon = position.Unmoved & layout.TalonCards;
        ulong safe = wanted & position.Safe & (layout.TalonIsOpen ? uncovered | talon : uncovered);
        if (safe != 0)
            (wanted, placeable) = (CardSet.Of(CardSet.First(safe)), 0);

        AddColumnSteps(wanted & uncovered, toFoundation: true);
        AddColumnSteps(placeable & position.Bases, toFoundation: false);
        if (((wanted | placeable) & talon) != 0)
            AddTalonSteps(wanted, placeable);
        for (ulong cards = placeable & position.FoundationTops; cards != 0; cards &= cards - 1)
            Add(new Step(CardSet.First(cards), ToFoundation: false), FoundationToColumn);
    }

    void AddColumnSteps(ulong cards, bool toFoundation)
    {
        for (; cards != 0; cards &= cards - 1)
        {
            var step = new Step(CardSet.First(cards), toFoundation);
            int hidden = position.Bases.Has(step.Card) ? layout.Depth[step.Card] : 0;
            if (hidden > 0)
                Add(step, Uncovering + PerHiddenCard * hidden);
            else if (toFoundation)
                Add(step, ColumnToFoundation);
            else if (!CardSet.Kings.Has(step.Card))
                Add(step, EmptyingColumn);
        }
    }

    void AddTalonSteps(ulong wanted, ulong placeable)
    {
        var talon = position.Talon(layout, stackalloc int[KlondikeConst.COUNT_CARD_DECK]);
        bool mayRecycle = position.Recycles < layout.RecycleLimit;
        for (int i = 0; i < talon.Length; i++)
        {
            int card = talon[i];
            if (!(wanted | placeable).Has(card))
                continue;

            int ahead = i + 1 - position.Waste;
            bool thisPass = ahead >= 0 && (ahead % layout.DrawCount == 0 || i == talon.Length - 1);
            if (!thisPass && !(mayRecycle && (i + 1) % layout.DrawCount == 0))
                continue;

            int passed = thisPass ? ahead : ahead + talon.Length;
            int cost = layout.RecyclesFreely ? passed / 8 : PerCardPassed * passed;
            if (wanted.Has(card))
                Add(new Step(card, true, i, !thisPass), TalonToFoundation - cost);
            if (placeable.Has(card))
                Add(new Step(card, false, i, !thisPass), (MakesWay(card) ? MakingWay : TalonToColumn) - cost);
        }
    }

    readonly bool MakesWay(int card) => (CardSet.FitOn(CardSet.Of(card)) & position.Bases) != 0;

    void Add(Step step, int promise)
    {
        noise *= 0x9E37_79B9_7F4A_7C15;
        promise += (int)(noise >> 58);

        int i = count++;
        for (; i > 0 && buffer[i - 1].Promise < promise; i--)
            buffer[i] = buffer[i - 1];
        buffer[i] = new Choice(step, promise);
    }
}
