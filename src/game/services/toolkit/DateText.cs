namespace Starvane.Game;

/// <summary>The text forms of a date-time, the same in every culture.</summary>
public static class DateText
{
    /// <summary>The form of event times and ad keys.</summary>
    public static string Stamp(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static string Day(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The form in which the stored settings keep a date.</summary>
    public static string General(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads either form; null when the text is not a date.</summary>
    public static DateTime? Read(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;

    /// <summary>Reads a date once: the first reading builds the culture's tables of names, which takes most of a frame.</summary>
    public static void WarmUp() => Read(General(new DateTime(2000, 1, 1)));
}
