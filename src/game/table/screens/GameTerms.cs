namespace Starvane.Game;

/// <summary>The terms that name the modes, the scorings and the draws.</summary>
public static class GameTerms
{
    public const string LevelChallenge = "KEY_OPTION_LEVEL_CHALLENGE";
    public const string DailyChallenge = "KEY_MENU_DAY_CHALLENGE";
    public const string WinningDeal = "KEY_WINNING_DEAL_MODE";

    /// <summary>Takes the tier as {0}.</summary>
    public const string DailyLocked = "KEY_MENU_DAILY_LOCKED";

    public static string Scoring(ScoreType scoring) => scoring switch
    {
        ScoreType.Vegas => "KEY_OPTION_SCORING_VEGAS",
        ScoreType.VegasAcc => "KEY_OPTION_SCORING_VEGAS_ACC",
        _ => "KEY_OPTION_SCORING_NORMAL",
    };

    public static string Draw(bool drawThree) => drawThree ? "KEY_STATISTICS_3CARD" : "KEY_STATISTICS_1CARD";
}
