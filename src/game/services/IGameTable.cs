namespace Starvane.Game;

/// <summary>What events and ads need of the game table. The table registers itself with its scene; other scenes have none.</summary>
public interface IGameTable
{
    GameMode NowGameMode { get; }
    ScoreType Scoring { get; }
    bool DrawThree { get; }
    int NowMove { get; }

    /// <summary>The deal on the table, for its seed and its play key.</summary>
    GameLogicData? NowGameLogicData { get; }

    /// <summary>Dims the status bar for a banner (false) or restores it (true).</summary>
    void SetStatusBar_byBanner(bool view);
}
