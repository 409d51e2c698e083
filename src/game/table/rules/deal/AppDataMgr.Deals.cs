namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>The deal in a game-state document, or null when the text is not one.</summary>
    public GameLogicData? GetLogicData_JsonString(string _json, bool _oldVerData) => GameStateJson.Read(_json, _oldVerData);
}
