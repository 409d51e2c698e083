using System.Text.Json.Nodes;

namespace Starvane.Game;

/// <summary>A pile while it is being dealt.</summary>
public sealed class SlotInfo(int id, SLOT_KIND kind)
{
    readonly CardList m_Cards = new();

    public int ID { get; } = id;

    public SLOT_KIND Kind { get; } = kind;

    public IReadOnlyList<DataCard> Cards => m_Cards.Cards;

    public int Count => m_Cards.Count;

    public DataCard? Last => m_Cards.Last;

    public void AddCard(DataCard card) => m_Cards.Add(card);

    public void AddCards(IEnumerable<DataCard> cards) => m_Cards.Add(cards);
}

/// <summary>The piles of one kind, and the key under which the game-state document lists them.</summary>
public abstract class SlotList(SLOT_KIND kind, string key)
{
    readonly List<SlotInfo> m_slots = [];

    public IReadOnlyList<SlotInfo> Slots => m_slots;

    public int Count => m_slots.Count;

    /// <summary>Replaces the piles with <paramref name="max"/> empty ones.</summary>
    public void Init(int max, SequenceID ids)
    {
        m_slots.Clear();
        for (int i = 0; i < max; i++)
            m_slots.Add(new SlotInfo(ids.Next(), kind));
    }

    /// <summary>Appends cards to a pile and returns that pile's id.</summary>
    public int AddCards(int index, IEnumerable<DataCard> cards)
    {
        m_slots[index].AddCards(cards);
        return m_slots[index].ID;
    }

    public void DataHash(JsonObject table) => table[key] = new JsonArray([.. m_slots.Select(PileHash)]);

    static JsonNode PileHash(SlotInfo pile, int order) => new JsonObject
    {
        [GameStateKeys.SlotID] = pile.ID,
        [GameStateKeys.Order] = order,
        [GameStateKeys.Cards] = new JsonArray([.. pile.Cards.Select(EntryHash)]),
    };

    static JsonNode EntryHash(DataCard card, int order) =>
        new JsonObject { [GameStateKeys.Order] = order, [GameStateKeys.Card] = card.DataHash() };
}

/// <summary>The columns.</summary>
public sealed class SlotPlay() : SlotList(SLOT_KIND.PLAY, GameStateKeys.SlotPlay)
{
    public DataCard? GetLastCard(int i) => Slots[i].Last;
}

/// <summary>The stock.</summary>
public sealed class SlotDeck() : SlotList(SLOT_KIND.DECK, GameStateKeys.SlotDeck);

/// <summary>The waste.</summary>
public sealed class SlotFree() : SlotList(SLOT_KIND.FREE, GameStateKeys.SlotFree);

/// <summary>The foundations.</summary>
public sealed class SlotTrash() : SlotList(SLOT_KIND.TRASH, GameStateKeys.SlotTrash);
