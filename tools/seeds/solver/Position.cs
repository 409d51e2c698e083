namespace Starvane.Seeds;

/// <summary>A card going to its foundation or to a column. One from the talon brings the draws and the recycle that reach it.</summary>
/// <param name="Waste">For a talon card, how many cards stay on the waste; otherwise -1.</param>
readonly record struct Step(int Card, bool ToFoundation, int Waste = -1, bool Recycles = false);

/// <summary>
/// A game in a few words of bits. It does not say which face-up card lies on which: a run can always be shifted between twins,
/// so all such arrangements are one position, and shifting is no step. The talon is the stock and the waste together.
/// </summary>
/// <param name="Unmoved">The cards that have not left the talon or their dealt place in a column.</param>
/// <param name="Bases">The unmoved column cards that are face up, at most one a column.</param>
/// <param name="Home">The cards on the foundations.</param>
/// <param name="Waste">How many cards of the talon lie on the waste.</param>
readonly record struct Position(ulong Unmoved, ulong Bases, ulong Home, int Waste, int Recycles)
{
    public static Position Dealt(Layout layout) => new(CardSet.All, layout.FaceUp, 0, 0, 0);

    public bool IsWon => Home == CardSet.All;

    /// <summary>The cards that the foundations take next.</summary>
    public ulong Wanted => (CardSet.Higher(Home) | CardSet.Aces) & ~Home;

    public ulong FoundationTops => Home & ~CardSet.Lower(Home);

    /// <summary>The column cards that have nothing on them, or would have after a shift to their twin.</summary>
    public ulong Uncovered
    {
        get
        {
            ulong faceUp = Bases | Laid;
            ulong loads = CardSet.Higher(CardSet.OtherColour(Laid));
            return faceUp & (~CardSet.Either(loads) | CardSet.Both(faceUp) & ~CardSet.Both(loads));
        }
    }

    /// <summary>The cards that some column takes.</summary>
    public ulong Placeable
    {
        get
        {
            int columnsInUse = BitOperations.PopCount(Bases | Laid & CardSet.Kings);
            return CardSet.FitOn(Uncovered) | (columnsInUse < KlondikeConst.COUNT_SLOT_PLAY ? CardSet.Kings : 0);
        }
    }

    /// <summary>The cards that no column can have a use for once they are wanted, so that sending them up never loses.</summary>
    public ulong Safe
    {
        get
        {
            ulong pairs = CardSet.Both(Home);
            ulong oneAboveOtherColour = CardSet.Higher(CardSet.OtherColour(pairs)) | CardSet.Aces;
            ulong threeAboveOwnColour = CardSet.Higher(CardSet.Higher(CardSet.Higher(pairs) | CardSet.Aces) | CardSet.Aces) | CardSet.Aces;
            return (CardSet.Higher(oneAboveOtherColour) | CardSet.Aces) & threeAboveOwnColour;
        }
    }

    /// <summary>The cards that were laid on a column in play.</summary>
    ulong Laid => CardSet.All & ~Unmoved & ~Home;

    /// <summary>Fills <paramref name="buffer"/> with the talon in drawing order, waste first, and returns the part used.</summary>
    public Span<int> Talon(Layout layout, Span<int> buffer)
    {
        int count = 0;
        foreach (int card in layout.Talon)
        {
            if (Unmoved.Has(card))
                buffer[count++] = card;
        }

        return buffer[..count];
    }

    public Position After(Step step, Layout layout)
    {
        ulong card = CardSet.Of(step.Card);
        return new Position(
            Unmoved & ~card,
            Bases.Has(step.Card) ? Bases & ~card | layout.Beneath[step.Card] : Bases,
            step.ToFoundation ? Home | card : Home & ~card,
            step.Waste < 0 ? Waste : step.Waste,
            step.Recycles ? Recycles + 1 : Recycles);
    }

    /// <summary>A hash that is the same for positions with the same future. A collision can only cost a win, never invent one.</summary>
    public ulong Key(Layout layout)
    {
        int talon = Waste | Recycles << 5;
        if (layout.RecyclesFreely)
        {
            // A waste of whole draws reaches the same cards as no waste at all.
            bool inStep = Waste % layout.DrawCount == 0 || Waste == BitOperations.PopCount(Unmoved & layout.TalonCards);
            talon = inStep ? 0 : Waste;
        }

        ulong unmoved = (Unmoved | (ulong)talon << KlondikeConst.COUNT_CARD) * 0x9E37_79B9_7F4A_7C15;
        return (BitOperations.RotateLeft(unmoved, 29) ^ Home) * 0xC2B2_AE3D_27D4_EB4F;
    }
}
