namespace Starvane.Tests;

/// <summary>
/// Tables written as text: piles separated by "|", each its slot, a colon and its cards from the bottom up.
/// A card is a suit letter and a rank, after "-" when it lies face down: <c>0: -s4 h7 | 9: c1</c>.
/// </summary>
static class Piles
{
    public static List<List<CardInfoData>> Parse(string text)
    {
        List<List<CardInfoData>> slots = [.. Enumerable.Range(0, Slot_Index.Count).Select(_ => new List<CardInfoData>())];
        foreach (string[] pile in text.Split('|').Select(pile => pile.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries)))
            slots[int.Parse(pile[0], CultureInfo.InvariantCulture)].AddRange(pile[1..].Select(Card));
        return slots;
    }

    public static string Format(List<List<CardInfoData>> slots) => string.Join(" | ", slots.Index()
        .Where(pile => pile.Item.Count > 0)
        .Select(pile => $"{pile.Index}: {string.Join(' ', pile.Item.Select(card => (card.CardFront ? "" : "-") + Code(card)))}"));

    public static string Code(CardInfoData card) => $"{"sdhc"[BitOperations.Log2((uint)card.CardKind)]}{card.CardNo}";

    /// <summary>Suggestions as "h5>3 s1>9".</summary>
    public static string Format(IEnumerable<HintMoveInfo<CardInfoData>> moves) =>
        string.Join(' ', moves.Select(move => $"{Code(move.cardObj)}>{move.moveSlot}"));

    static CardInfoData Card(string code)
    {
        var card = TutorialDeal.Card(code.TrimStart('-'));
        card.CardFront = code[0] != '-';
        return card;
    }
}
