/*
 * Turns modes, scorings and flags into the fixed words that analytics events use, so that the
 * senders agree on them. Values without a word of their own get a default, not an error.
 */
namespace Starvane.Game;

/// <summary>The words that analytics events share.</summary>
public static class EventText
{
    public const string NotAvailable = "n/a";
    public const string None = "none";

    public const string Banner = "banner";
    public const string Interstitial = "interstitial";
    public const string Reward = "reward";

    public static string Mode(GameMode mode) => mode switch
    {
        GameMode.LevelChallenge => "level",
        GameMode.DailyChallenge => "daily",
        GameMode.WinningDeal => "winning",
        _ => NotAvailable,
    };

    /// <summary>
    /// The scoring matters only in WinningDeal; Vegas in a LevelChallenge still gives "classic".
    /// </summary>
    public static string Scoring(GameMode mode, ScoreType scoring) => (mode, scoring) switch
    {
        (GameMode.WinningDeal, ScoreType.Vegas) => "vegas",
        (GameMode.WinningDeal, ScoreType.VegasAcc) => "vegas_accum",
        _ => "classic",
    };

    public static string Flag(bool set) => set ? "y" : "n";
}
