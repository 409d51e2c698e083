namespace Starvane.Seeds;

/// <summary>
/// A player who sees only the face-up cards and plans nothing: plays any card that can go up, come off a dealt card or come off
/// the waste, now and then overlooks them all, and otherwise draws. How often that wins is our measure of an easy deal.
/// </summary>
sealed class SimplePlayer(Layout layout, Random random)
{
    const double OverlookChance = 0.1;
    const int IdlePassesBeforeGivingUp = 3;

    /// <summary>How many of so many games are won, half of them in draw one and half in draw three.</summary>
    public static int Wins(GameLogicData deal, int games)
    {
        var random = new Random(deal.Seed);
        SimplePlayer[] players = [new(new(deal, Variant.DrawOneStandard), random), new(new(deal, Variant.DrawThreeStandard), random)];
        return Enumerable.Range(0, games).Count(game => players[game % players.Length].Play());
    }

    bool Play()
    {
        var position = Position.Dealt(layout);
        Span<int> buffer = stackalloc int[KlondikeConst.COUNT_CARD_DECK];
        for (int idlePasses = 0; !position.IsWon && idlePasses < IdlePassesBeforeGivingUp;)
        {
            var talon = position.Talon(layout, buffer);
            if (Choose(position, talon) is { } step)
            {
                position = position.After(step, layout);
                idlePasses = 0;
            }
            else if (position.Waste < talon.Length)
            {
                position = position with { Waste = Math.Min(position.Waste + layout.DrawCount, talon.Length) };
            }
            else
            {
                position = position with { Waste = 0 };
                idlePasses++;
            }
        }

        return position.IsWon;
    }

    Step? Choose(Position position, Span<int> talon)
    {
        ulong drawn = position.Waste > 0 ? CardSet.Of(talon[position.Waste - 1]) : 0;
        ulong up = position.Wanted & (position.Uncovered | drawn);
        ulong playable = up | position.Placeable & (position.Bases & ~BottomKings(position) | drawn);
        if (playable == 0 || !talon.IsEmpty && random.NextDouble() < OverlookChance)
            return null;

        for (int skip = random.Next(BitOperations.PopCount(playable)); skip > 0; skip--)
            playable &= playable - 1;

        int card = CardSet.First(playable);
        return new Step(card, up.Has(card), drawn.Has(card) ? position.Waste - 1 : -1);
    }

    ulong BottomKings(Position position)
    {
        ulong bottom = 0;
        for (ulong kings = position.Bases & CardSet.Kings; kings != 0; kings &= kings - 1)
        {
            if (layout.Depth[CardSet.First(kings)] == 0)
                bottom |= CardSet.Of(CardSet.First(kings));
        }

        return bottom;
    }
}
