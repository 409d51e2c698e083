/*
 * Builds a Klondike table from a seed and writes it out as a game-state document. InitSeed must
 * run before InitSlot, because it creates the piles, the seed and the play key that InitSlot
 * exports. The generator and the id sequence come from the caller, so ids continue from one deal
 * to the next.
 */
using System.Text.Json.Nodes;

namespace Starvane.Game;

/// <summary>The Klondike deal. A seed must put the same cards in the same places in every release.</summary>
public sealed class GameKlonedike(GAME_MODE mode, int stage, RandomSeed random, SequenceID ids) : GameBase(GAME_KIND.KLONDIKE, mode, stage)
{
    public override void InitSeed(int seed)
    {
        CreateCard(seed);
        // Read back after dealing because seed 0 is replaced by one from the clock; the cast
        // undoes the sign extension.
        m_init_seed = (int)random.m_init_seed;
        m_guid = Guid.NewGuid().ToString();
        for (int column = 0; column < m_Play.Count; column++)
            m_Play.GetLastCard(column)!.m_isCardFront = true;
    }

    public override void InitSlot(JsonObject table)
    {
        m_Play.DataHash(table);
        m_Deck.DataHash(table);
        m_Free.DataHash(table);
        m_Trash.DataHash(table);
        table["ret"] = 0;
        table["Command"] = nameof(Command.SLOT_INIT);
        table["MoveCount"] = 0;
        table["Score"] = 0;
        table["VegasScore"] = -KlondikeConst.COUNT_CARD;
        table[GameStateKeys.Seed] = m_init_seed;
        table[GameStateKeys.WinRate] = 0;
        table[GameStateKeys.PlayKey] = m_guid;
    }

    void CreateCard(int seed)
    {
        m_DummyCard.Init();
        m_Play.Init(KlondikeConst.COUNT_SLOT_PLAY, ids);
        m_Deck.Init(KlondikeConst.COUNT_SLOT_DECK, ids);
        m_Free.Init(KlondikeConst.COUNT_SLOT_FREE, ids);
        m_Trash.Init(KlondikeConst.COUNT_SLOT_TRASH, ids);

        random.Init(seed);
        m_DummyCard.Create(1, ids);
        m_DummyCard.Shuffle(random);

        // A whole column at a time, not row by row as a person would deal.
        for (int column = 0; column < m_Play.Count; column++)
        {
            // Column 0 gets 1 card and column 6 gets 7, which takes 28 of the 52.
            for (int i = 0; i <= column; i++)
                m_Play.Slots[column].AddCard(m_DummyCard.RemoveFirst()!);
        }

        // The other 24 keep their shuffled order, so the last of them is the stock's top card.
        m_Deck.AddCards(0, m_DummyCard.Cards);
    }
}
