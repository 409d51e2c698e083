namespace Starvane.Seeds;

/// <summary>
/// A depth-first search that sees every card, remembers lost positions and gives up when its budget of positions is spent.
/// The order of the search does not depend on the budget, so a larger budget finds the same line as a smaller one.
/// </summary>
sealed class Search(Layout layout, int budget)
{
    const int FirstAttemptBudget = 500;

    readonly HashSet<ulong> lost = [];
    readonly List<Step> lineBackwards = [];
    int visited;
    int attempt;
    int attemptEnd;

    /// <summary>The steps of a win, or null when there is none or the budget ran out.</summary>
    public List<Step>? Run()
    {
        // One bad early choice can swallow any budget, so the search starts over now and then in another order.
        // What it has proved lost stays lost.
        for (attempt = 0; visited < budget; attempt++)
        {
            attemptEnd = Math.Min(budget, visited + FirstAttemptBudget * (1 + attempt));
            if (Wins(Position.Dealt(layout), CardSet.All))
                return [.. Enumerable.Reverse(lineBackwards)];
            if (visited < attemptEnd)
                break;
        }

        return null;
    }

    // When only some cards are allowed, the last step was pointless unless one of them now goes to a column.
    bool Wins(in Position position, ulong allowed)
    {
        if (position.IsWon)
            return true;

        bool free = allowed == CardSet.All;
        ulong key = position.Key(layout);
        if (lost.Contains(key) || ++visited >= attemptEnd)
            return false;

        var choices = new Choices(stackalloc Choice[Choices.Most], position, layout, attempt == 0 ? 0 : key * (ulong)(2 * attempt + 1));
        choices.Gather(allowed);
        foreach (var (step, _) in choices.Best)
        {
            if (Wins(position.After(step, layout), FollowUps(position, step)))
            {
                lineBackwards.Add(step);
                return true;
            }

            if (visited >= attemptEnd)
                return false;
        }

        if (free)
            lost.Add(key);
        return false;
    }

    // A card that could as well be fetched later is only fetched to carry another, or to get at the foundation card beneath it.
    ulong FollowUps(in Position position, Step step)
    {
        ulong card = CardSet.Of(step.Card);
        if (position.Home.Has(step.Card))
            return CardSet.FitOn(card) | CardSet.Lower(card);

        return layout.TalonIsOpen && step is { Waste: >= 0, ToFoundation: false } ? CardSet.FitOn(card) : CardSet.All;
    }
}
