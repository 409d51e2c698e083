namespace Starvane.Game;

public enum Trophy { None, Bronze, Silver, Gold }

/// <summary>What the cleared days of one month earn: bronze for ten, silver for twenty, gold for all of them.</summary>
public static class Trophies
{
    public static int DaysFor(Trophy trophy, int daysInMonth) => trophy == Trophy.Gold ? daysInMonth : 10 * (int)trophy;

    public static Trophy Reached(int count, int daysInMonth) =>
        Enum.GetValues<Trophy>().Last(trophy => count >= DaysFor(trophy, daysInMonth));

    /// <summary>The trophy that the latest clear has just brought, if any.</summary>
    public static Trophy EarnedNow(int count, int daysInMonth) =>
        Enum.GetValues<Trophy>().FirstOrDefault(trophy => count == DaysFor(trophy, daysInMonth));

    public static Picture Emblem(this Trophy trophy) => trophy switch
    {
        Trophy.Bronze => Emblems.TrophyBronze,
        Trophy.Silver => Emblems.TrophySilver,
        Trophy.Gold => Emblems.TrophyGold,
        _ => Emblems.TrophyEmpty,
    };

    /// <summary>The term of the trophy's metal.</summary>
    public static string Term(this Trophy trophy) => trophy switch
    {
        Trophy.Bronze => "KEY_TROPHY_BRONZE",
        Trophy.Silver => "KEY_TROPHY_SILVER",
        Trophy.Gold => "KEY_TROPHY_GOLD",
        _ => "",
    };

    internal static Alloy Metal(this Trophy trophy) =>
        trophy == Trophy.Bronze ? Alloy.Bronze : trophy == Trophy.Silver ? Alloy.Silver : Alloy.Gold;
}
