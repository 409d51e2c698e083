namespace Starvane.Game;

/// <summary>Where a game's deal comes from. <see cref="None"/> means that no game is on the table.</summary>
public enum GameMode
{
    None = 0,
    LevelChallenge = 1,
    DailyChallenge = 2,
    WinningDeal = 3,
}
