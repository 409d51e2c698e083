/*
 * Joins one folder prefix and a table name into each resource path, all at compile time. The seed
 * tables also keep their bare names as constants, because SeedFile takes those as its Name, and
 * their paths are built from the same constants so that the two stay in step.
 */
namespace Starvane.Game;

/// <summary>The resource paths of the built-in tables, and the names of the seed tables' patch files.</summary>
public static class PathTableData
{
    /// <summary>
    /// The trailing slash matters, since names are appended with no separator: SeedLevel becomes
    /// "TableData/seed_level_table".
    /// </summary>
    public const string Folder = "TableData/";

    public const string Level = Folder + "level_challenge_table";
    public const string Card = Folder + "card_table";
    public const string CardFrontSkin = Folder + "card_front_skin_table";
    public const string CardBackSkin = Folder + "card_back_skin_table";
    public const string CardAnimation = Folder + "card_animation_table";
    public const string GameBgSkin = Folder + "game_bg_skin_table";
    public const string Daily = Folder + "daily_challenge_table";
    public const string Tier = Folder + "tier_level_table";
    public const string TierGiftSkin = Folder + "skin_gift_table";
    public const string Mission = Folder + "mission_table";
    public const string Filter = Folder + "filter_table";
    public const string LevelTuto = Folder + "level_tuto";

    public const string SeedLevelName = "seed_level_table";
    public const string SeedDailyName = "seed_daily_table";
    public const string SeedWinningName = "seed_winning_table";

    public const string SeedLevel = Folder + SeedLevelName;
    public const string SeedDaily = Folder + SeedDailyName;
    public const string SeedWinning = Folder + SeedWinningName;
}
