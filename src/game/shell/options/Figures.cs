namespace Starvane.Game;

/// <summary>How the result screen and the options' panels write their numbers.</summary>
public static class Figures
{
    const int Hour = 3600;
    const int Day = 24 * Hour;
    const int MostMoves = 999;

    static CultureInfo DeviceCulture => App.Current.Device.Culture;

    public static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Grouped(int number) => number.ToString("#,##0", DeviceCulture);

    public static string Dollars(int balance) => "$" + Grouped(balance);

    public static string Percent(float share) => share > 0 ? share.ToString("P2", DeviceCulture) : "0%";

    public static string Moves(int moves) => moves > MostMoves ? Plain(MostMoves) + "+" : Plain(Math.Max(moves, 0));

    public static string Time(int seconds) => seconds switch
    {
        <= 0 => "00:00",
        <= Hour => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}"),
        < Day => string.Create(CultureInfo.InvariantCulture, $"{seconds / Hour:00}:{seconds % Hour / 60:00}:{seconds % 60:00}"),
        _ => "23:59:59+",
    };
}
