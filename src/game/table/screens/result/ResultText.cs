/*
 * Writes a finished game's score, time and moves as short text, with the invariant culture so that
 * a system language does not change the digits or separators.
 */
namespace Starvane.Game;

/// <summary>How the result screen writes a game's figures.</summary>
public static class ResultText
{
    public static string Score(int score, ScoreType scoring) =>
        (scoring == ScoreType.Score ? "" : "$") + score.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>
    /// 3725 seconds read 01:02:05 and 125 read 02:05.
    /// </summary>
    public static string Time(int seconds) => seconds switch
    {
        >= 86400 => "23:59:59+",
        > 3600 => string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}"),
    };

    public static string Moves(int moves) => moves > 999 ? "999+" : moves.ToString(CultureInfo.InvariantCulture);
}
