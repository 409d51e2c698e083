namespace Starvane.Game;

/// <summary>
/// How every screen writes the numbers that the player sees. Grouping and decimal marks follow the game's language, not the
/// device's region, so that one score reads the same on the table, the result, the panels and the ranking.
/// </summary>
public static class Figures
{
    const int Hour = 3600;
    const int Day = 24 * Hour;
    const int MostMoves = 999;

    static readonly Dictionary<string, CultureInfo> LanguageCultures = new()
    {
        ["English"] = Of("en"),
        ["Korean"] = Of("ko"),
        ["Japanese"] = Of("ja"),
        ["Russian"] = Of("ru"),
        ["German"] = Of("de"),
        ["French"] = Of("fr"),
        ["Spanish"] = Of("es"),
        ["Portuguese"] = Of("pt"),
    };

    /// <summary>The number format of the current language.</summary>
    public static CultureInfo Culture => CultureOf(App.Current.Localization.Language);

    public static CultureInfo CultureOf(string language) => LanguageCultures.GetValueOrDefault(language, CultureInfo.InvariantCulture);

    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Grouped(int number) => number.ToString("#,##0", Culture);

    /// <summary>A count beside the count that it goes up to, as "3/5".</summary>
    public static string OutOf(int count, int whole, string between = "/") => Grouped(count) + between + Grouped(whole);

    public static string Dollars(int balance) => "$" + Grouped(balance);

    public static string Percent(float share) => (share > 0 ? share : 0).ToString("P2", Culture);

    public static string Moves(int moves) => moves > MostMoves ? Plain(MostMoves) + "+" : Plain(Math.Max(moves, 0));

    public static string Time(int seconds) => seconds switch
    {
        <= 0 => "00:00",
        <= Hour => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}"),
        < Day => string.Create(CultureInfo.InvariantCulture, $"{seconds / Hour:00}:{seconds % Hour / 60:00}:{seconds % 60:00}"),
        _ => "23:59:59+",
    };

    // French groups with a narrow no-break space, which the shipped fonts lack; the plain no-break space looks alike.
    static CultureInfo Of(string name)
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo(name).Clone();
        var numbers = culture.NumberFormat;
        numbers.NumberGroupSeparator = numbers.NumberGroupSeparator.Replace('\u202F', '\u00A0');
        numbers.PercentGroupSeparator = numbers.PercentGroupSeparator.Replace('\u202F', '\u00A0');
        return CultureInfo.ReadOnly(culture);
    }
}
