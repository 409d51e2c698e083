/*
 * Turns the rows of a JSON array into the same GameLogicData that a seeded deal yields. Each row
 * is recognised by its name as the stock or a column, and other names are passed over; waste and
 * foundations start empty. Unlike GameStateJson, it lets exceptions from malformed text reach the
 * caller.
 */
using System.Text.Json;

namespace Starvane.Game;

/// <summary>Reads the hand-laid deal of level 1: a row a pile, its cards as codes such as "s12" under the keys "1" to "n".</summary>
public static class TutorialDeal
{
    const string PlayKey = "TUTO_PLAY";
    const string NameKey = "idx";
    const string StockName = "deck";
    const string ColumnPrefix = "tableau_";

    // In the order of KlondikeConst.Suits.
    const string SuitLetters = "sdhc";

    public static GameLogicData Read(string json)
    {
        // The columns start as placeholders of full length so that rows can fill them by index, in
        // whatever order they come.
        var deal = new GameLogicData
        {
            PlayKey = PlayKey,
            SlotPlay = [.. new SlotInfoData[KlondikeConst.COUNT_SLOT_PLAY]],
            SlotFree = [Pile(Slot_Index.Free, [])],
            SlotTrash = [.. Enumerable.Range(Slot_Index.TrashFirst, KlondikeConst.COUNT_SLOT_TRASH).Select(slot => Pile(slot, []))],
        };

        using var document = JsonDocument.Parse(json);
        foreach (var row in document.RootElement.EnumerateArray())
        {
            string name = row.GetProperty(NameKey).ToString();
            if (name == StockName)
            {
                deal.SlotDeck = [Pile(Slot_Index.Deck, GetTutoSlotCards(row))];
            }
            else if (name.StartsWith(ColumnPrefix, StringComparison.Ordinal))
            {
                // Names count from 1 and the list from 0: "tableau_3" fills index 2.
                int column = int.Parse(name.AsSpan(ColumnPrefix.Length), CultureInfo.InvariantCulture) - 1;
                var cards = GetTutoSlotCards(row);
                // Card makes cards face down, so the top one is turned here; a column without
                // cards has none to turn.
                if (cards.Count > 0)
                    cards[^1].CardFront = true;
                deal.SlotPlay[column] = Pile(column, cards);
            }
        }

        return deal;
    }

    /// <summary>The face-down card of a code: a suit letter (s, d, h, c) and the rank.</summary>
    public static CardInfoData Card(string code)
    {
        int suit = SuitLetters.IndexOf(code[0], StringComparison.Ordinal);
        int rank = int.Parse(code.AsSpan(1), CultureInfo.InvariantCulture);
        // Ids run suit by suit, 13 to each: "h5" has suit index 2, so its id is 2 * 13 + 5 = 31.
        return new CardInfoData
        {
            CardKind = suit < 0 ? 0 : (int)KlondikeConst.Suits[suit],
            CardNo = rank,
            CardID = Math.Max(suit, 0) * KlondikeConst.COUNT_MADE_CARD + rank,
        };
    }

    static List<CardInfoData> GetTutoSlotCards(JsonElement row)
    {
        var cards = new List<CardInfoData>();
        // The property count includes the name key, hence the strict comparison: a name plus cards
        // "1" to "3" makes 4 properties, and the loop reads 1 to 3.
        for (int order = 1; order < row.GetPropertyCount(); order++)
        {
            if (!row.TryGetProperty(order.ToString(CultureInfo.InvariantCulture), out var code))
                continue;

            var card = Card(code.ToString());
            card.Order = order;
            cards.Add(card);
        }

        return cards;
    }

    static SlotInfoData Pile(int slot, List<CardInfoData> cards) => new() { SlotID = slot, Cards = cards };
}
