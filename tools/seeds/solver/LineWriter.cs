/*
 * Replays a search's steps on a PaperGame and records every move it makes. Each move is chosen
 * from the table as it then stands, so the steps must come in order and the game must start at
 * their deal.
 */
namespace Starvane.Seeds;

/// <summary>Turns the steps of a search into moves, adding the draws, recycles and shifts that they take for granted.</summary>
sealed class LineWriter(PaperGame game)
{
    readonly List<Move> line = [];

    public List<Move> Write(List<Step> steps)
    {
        var cards = game.Slots.SelectMany(pile => pile).ToDictionary(CardSet.IndexOf);
        foreach (var step in steps)
        {
            var card = cards[step.Card];
            if (step.Waste >= 0)
                DrawUpTo(card);
            else if (step.ToFoundation)
                Uncover(card);

            Play(game.MoveOf(card, step.ToFoundation ? game.Rules.MoveAbleTrashSlot(card) : ColumnFor(card)));
        }

        return line;
    }

    /// <summary>
    /// In a draw of three the card may be passed and come up only after a recycle. A recycle that
    /// the rules refuse ends the loop through Play's exception.
    /// </summary>
    void DrawUpTo(CardInfoData card)
    {
        while (game.Slots[Slot_Index.Free].LastOrDefault() != card)
            Play(game.Slots[Slot_Index.Deck].Count > 0 ? Move.Draw : Move.Recycle);
    }

    void Uncover(CardInfoData card)
    {
        // MoveOf takes along whatever lies on the load, so one move frees the card.
        var column = game.Slots.First(pile => pile.Contains(card));
        if (column.ElementAtOrDefault(column.IndexOf(card) + 1) is { } load)
            Play(game.MoveOf(load, ColumnFor(load)));
    }

    int ColumnFor(CardInfoData card) => game.Rules.GetPlaySlotMoveAbleSlot(card, needList: false)[0];

    void Play(Move move)
    {
        if (!game.TryPlay(move))
            throw new InvalidOperationException($"The rules refuse {move} after {Move.FormatLine(line)}.");
        line.Add(move);
    }
}
