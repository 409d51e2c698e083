/*
 * Keeps an ordered run of cards, serving both as the pack that a deal draws from and as the
 * contents of a single pile. The pack is filled with Create, mixed with Shuffle and then drained
 * from element 0, while a pile grows at its end, so Last is its top card.
 */
namespace Starvane.Game;

/// <summary>Cards in order. In a pile, element 0 is the bottom card.</summary>
public sealed class CardList
{
    readonly List<DataCard> m_data = [];

    public IReadOnlyList<DataCard> Cards => m_data;

    public int Count => m_data.Count;

    public DataCard? Last => m_data.LastOrDefault();

    public void Init() => m_data.Clear();

    /// <summary>Appends one suit, ace to king, to <paramref name="list"/>.</summary>
    public static void Create(CARD_KIND kind, List<DataCard> list, SequenceID ids)
    {
        for (int no = KlondikeConst.ACE; no <= KlondikeConst.COUNT_MADE_CARD; no++)
            list.Add(DataCard.Create(kind, no, 0, ids));
    }

    /// <summary>Appends <paramref name="cnt"/> full packs.</summary>
    public void Create(int cnt, SequenceID ids)
    {
        for (int pack = 0; pack < cnt; pack++)
        {
            foreach (var suit in KlondikeConst.Suits)
                Create(suit, m_data, ids);
        }
    }

    public void Add(DataCard card) => m_data.Add(card);

    public void Add(IEnumerable<DataCard> cards) => m_data.AddRange(cards);

    public DataCard? RemoveFirst()
    {
        if (m_data.Count == 0)
            return null;

        var first = m_data[0];
        m_data.RemoveAt(0);
        return first;
    }

    public void Shuffle(RandomSeed random)
    {
        // Position i swaps with one picked from i to the end, itself included, and takes exactly
        // one sample. Even the last position uses one, so 52 cards consume 52; other bounds or
        // another direction would change what a seed deals.
        for (int i = 0; i < m_data.Count; i++)
        {
            int j = random.Range(i, m_data.Count);
            (m_data[i], m_data[j]) = (m_data[j], m_data[i]);
        }
    }
}
