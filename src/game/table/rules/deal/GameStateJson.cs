/*
 * Parses a game-state document into a GameLogicData, working down from the root to pile lists,
 * piles and card entries. The helpers don't check for errors themselves: they let parsing
 * exceptions rise to Read, which turns them into null. A document is therefore read whole or not
 * at all.
 */
using System.Text.Json;

namespace Starvane.Game;

/// <summary>Reads a game-state document: a fresh deal, or the game that the previous version left behind.</summary>
public static class GameStateJson
{
    /// <summary>The deal in a document, or null. The previous version listed the foundations the other way round.</summary>
    public static GameLogicData? Read(string json, bool oldVersion)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var deal = ReadDeal(document.RootElement);
            // Only the list order is turned round; each pile keeps the SlotID and Order it was
            // read with.
            if (oldVersion)
                deal.SlotTrash.Reverse();
            return deal;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException
                                      or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// The four pile lists are required, and a missing one rejects the document. Seed, WinRate and
    /// PlayKey may be absent and then become 0, 0 and an empty string.
    /// </summary>
    static GameLogicData ReadDeal(JsonElement root) => new()
    {
        SlotPlay = GetListSlotData(root.GetProperty(GameStateKeys.SlotPlay)),
        SlotDeck = GetListSlotData(root.GetProperty(GameStateKeys.SlotDeck)),
        SlotFree = GetListSlotData(root.GetProperty(GameStateKeys.SlotFree)),
        SlotTrash = GetListSlotData(root.GetProperty(GameStateKeys.SlotTrash)),
        Seed = root.TryGetProperty(GameStateKeys.Seed, out var seed) ? Number(seed) : 0,
        WinRate = root.TryGetProperty(GameStateKeys.WinRate, out var rate) ? Number(rate) : 0,
        PlayKey = root.TryGetProperty(GameStateKeys.PlayKey, out var key) ? key.ToString() : "",
    };

    /// <summary>
    /// A value that is not an array, such as null, counts as no piles. The cards of a pile get no
    /// such leniency: there a non-array throws.
    /// </summary>
    static List<SlotInfoData> GetListSlotData(JsonElement list) =>
        list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray().Select(ReadPile)] : [];

    static SlotInfoData ReadPile(JsonElement pile) => new()
    {
        SlotID = Number(pile.GetProperty(GameStateKeys.SlotID)),
        Cards = GetListCardData(pile.GetProperty(GameStateKeys.Cards)),
        Order = Number(pile.GetProperty(GameStateKeys.Order)),
    };

    static List<CardInfoData> GetListCardData(JsonElement list) => [.. list.EnumerateArray().Select(ReadCard)];

    static CardInfoData ReadCard(JsonElement entry)
    {
        var card = entry.GetProperty(GameStateKeys.Card);
        return new CardInfoData
        {
            CardKind = Suit(card.GetProperty(GameStateKeys.CardKind).ToString()),
            CardFront = bool.Parse(card.GetProperty(GameStateKeys.CardFront).ToString()),
            CardNo = Number(card.GetProperty(GameStateKeys.CardNo)),
            CardID = Number(card.GetProperty(GameStateKeys.CardID)),
            Order = Number(entry.GetProperty(GameStateKeys.Order)),
        };
    }

    /// <summary>
    /// Accepts a suit's enum name or its number, which is what DataCard writes. Other text becomes
    /// 0 and does not reject the document.
    /// </summary>
    static int Suit(string text)
    {
        foreach (var suit in KlondikeConst.Suits)
        {
            if (text == suit.ToString())
                return (int)suit;
        }

        return int.TryParse(text, CultureInfo.InvariantCulture, out int bit) ? bit : 0;
    }

    /// <summary>
    /// Going through text lets 7 and "7" both read as 7, while 7.5 or null throws a
    /// FormatException.
    /// </summary>
    static int Number(JsonElement value) => int.Parse(value.ToString(), CultureInfo.InvariantCulture);
}
