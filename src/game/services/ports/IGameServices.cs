namespace Starvane.Game;

/// <summary>The platform's player account, leaderboards and achievements. Callbacks come later, on the game's thread.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }
    string PlayerId { get; }

    /// <summary>Empty until it is known, which can be some time after the sign-in.</summary>
    string PlayerName { get; }

    /// <summary>Null until it is known.</summary>
    SKImage? PlayerPicture { get; }

    void Authenticate(Action<bool> done);
    void SignOut();
    void ReportScore(string boardId, long score, Action<bool> done);
    void ReportProgress(string achievementId, double percent);
    void IncrementAchievement(string achievementId, int steps);
    void ShowAchievements();

    /// <summary>Shows one board, or all of them when the id is empty.</summary>
    void ShowLeaderboard(string boardId);
}
