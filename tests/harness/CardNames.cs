/*
 * Turns cards into names such as H12 and texts back into piles, so that tests can write a table
 * down. ReadPiles splits the text at each bar, has Read expand the words, and deals the unnamed
 * cards to the pile marked with a star.
 */
namespace Starvane.Testing;

/// <summary>Cards and piles as short texts.</summary>
public static class CardNames
{
    const string Letters = "SDHC";

    public static string Of(CardInfoData card) => $"{Letters[KlondikeConst.Suits.IndexOf((CARD_KIND)card.CardKind)]}{card.CardNo}";

    /// <summary>The name, after a minus when the card is face down.</summary>
    public static string Shown(CardInfoData card) => (card.CardFront ? "" : "-") + Of(card);

    public static List<List<CardInfoData>> ReadPiles(string text)
    {
        var words = text.Split('|').Select(pile => pile.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var piles = words.ConvertAll(pile => pile.Where(word => word != "*").SelectMany(Read).ToList());
        while (piles.Count < Slot_Index.Count) piles.Add([]);

        // Names are compared without their face, so a card named face up is not dealt again.
        var rest = Letters.SelectMany(suit => Read($"-{suit}1..13")).ExceptBy(piles.SelectMany(pile => pile).Select(Of), Of).ToList();
        // The rest goes beneath the pile's named cards. If cards are left over, a star is
        // required, or the index is -1 and throws.
        if (rest.Count > 0) piles[words.FindIndex(pile => pile.Contains("*"))].InsertRange(0, rest);
        piles[Slot_Index.Deck].ForEach(card => card.CardFront = false);
        piles[Slot_Index.Free].ForEach(card => card.CardFront = true);
        return piles;
    }

    static IEnumerable<CardInfoData> Read(string word)
    {
        var name = word.TrimStart('-');
        var ranks = Array.ConvertAll(name[1..].Split(".."), rank => int.Parse(rank, CultureInfo.InvariantCulture));
        var suit = (int)KlondikeConst.Suits[Letters.IndexOf(name[0])];
        // "-H3..5" gives three cards face down, and "H3" just one.
        return Enumerable.Range(ranks[0], ranks[^1] - ranks[0] + 1)
            .Select(rank => new CardInfoData { CardKind = suit, CardNo = rank, CardFront = name == word });
    }
}
