using System.Text.Json.Nodes;

namespace Starvane.Game;

/// <summary>One dealt game. It plays no moves: once exported, the game belongs to the table.</summary>
public abstract class GameBase(GAME_KIND kind, GAME_MODE mode, int stage)
{
    public readonly GAME_KIND m_game_kind = kind;
    public readonly GAME_MODE m_game_mode = mode;
    public readonly int m_stage = stage;

    public readonly SlotPlay m_Play = new();
    public readonly SlotDeck m_Deck = new();
    public readonly SlotFree m_Free = new();
    public readonly SlotTrash m_Trash = new();

    /// <summary>The seed that was actually dealt.</summary>
    public int m_init_seed;

    /// <summary>The play key, which tells one playing of a deal from another.</summary>
    public string m_guid = "";

    /// <summary>The cards not yet dealt.</summary>
    protected readonly CardList m_DummyCard = new();

    /// <summary>A game of that kind, or null for any kind but Klondike.</summary>
    public static GameBase? NEW(GAME_KIND kind, GAME_MODE mode, int stage, RandomSeed random, SequenceID ids) =>
        kind == GAME_KIND.KLONDIKE ? new GameKlonedike(mode, stage, random, ids) : null;

    public virtual void InitSeed(int seed)
    {
    }

    /// <summary>Writes the game-state document into <paramref name="table"/>.</summary>
    public abstract void InitSlot(JsonObject table);
}
