using System.Text.Json.Nodes;

namespace Starvane.Game;

/// <summary>Turns a seed into a deal and hands it over as a game-state document.</summary>
public sealed class LogicManager
{
    readonly RandomSeed random = new();
    readonly SequenceID ids = new();

    public static LogicManager Instance => App.Current.Persistent<LogicManager>();

    public GameBase? m_game { get; private set; }

    /// <summary>The deal of a seed other than 0, for code that has no running game.</summary>
    public static GameLogicData Deal(int seed)
    {
        var logic = new LogicManager();
        logic.InitKlondike(seed);
        return GameStateJson.Read(logic.Response(), oldVersion: false)!;
    }

    /// <summary>Deals a new game in place of the last. Seed 0 deals one from the clock.</summary>
    public void InitKlondike(int seed)
    {
        m_game = GameBase.NEW(GAME_KIND.KLONDIKE, GAME_MODE.NONE, 0, random, ids)!;
        m_game.InitSeed(seed);
    }

    /// <summary>Calls back, before returning, with the document of the game dealt last.</summary>
    public void RequestInitSlot(Action<string>? callback) => callback?.Invoke(Response());

    string Response()
    {
        var table = new JsonObject();
        m_game?.InitSlot(table);
        return table.ToJsonString();
    }
}
