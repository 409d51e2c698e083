/*
 * Turns parsed JSON into the configuration and the more-games list, for the built-in documents as
 * well as the published ones. GetConfigData fills a new object and returns it only when complete,
 * so a throw leaves the configuration in force alone. SetConfigOtherGameData changes the shared
 * list in place instead. Neither catches bad data: for published documents TakePublished does,
 * while the built-in ones are read without that guard.
 */
using System.Text.Json;

namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>The name of each placement within the keys "AdRate_…" and, where it has a gap in time, "AdSec_…".</summary>
    internal static readonly (ConfigMenuType Placement, string Name, bool HasGap)[] AdPlacementKeys =
    [
        (ConfigMenuType.DailyGame, "daily", true),
        (ConfigMenuType.WinningGame, "winning", true),
        (ConfigMenuType.LevelGame, "level", true),
        (ConfigMenuType.Replay, "replay", true),
        (ConfigMenuType.DrawChange, "draw", true),
        (ConfigMenuType.ResultDaily, "result_daily", false),
        (ConfigMenuType.ResultWinning, "result_winning", false),
        (ConfigMenuType.ResultLevel, "result_level", false),
        (ConfigMenuType.MenuOption, "menu_option", false),
        (ConfigMenuType.MenuGame, "menu_game", false),
        (ConfigMenuType.MenuTier, "menu_tier", false),
    ];

    /// <summary>Reads one group's configuration. A missing required key or a bad value throws.</summary>
    public static ConfigData GetConfigData(JsonElement json)
    {
        var config = new ConfigData
        {
            UID = json.Text("UID"),
            AdShowable = json.Int("Ad_Show") > 0,
            OtherGameShowable = json.Int("MoreGame_Show") > 0,
            LeaderboardShowable = json.Int("Leaderboard") > 0,
            Reservation = DateTime.Parse(json.Text("Reservation"), CultureInfo.InvariantCulture),
            version = json.Int("version"),
        };
        // These keys may be absent, and the field then keeps the default that ConfigData gives it.
        ReadOptional("EndServices", ref config.EndServices);
        ReadOptional("AdStart_play", ref config.AdStart_PlayCount);
        ReadOptional("Ver_Winning", ref config.version_seed_winning);
        ReadOptional("Open_Wand", ref config.OpenMagicWandTier);
        ReadOptional("Open_Daily", ref config.OpenDailyChallengeTier);
        ReadOptional("Open_Mission", ref config.OpenMissionTier);
        ReadOptional("Open_Ranking", ref config.OpenRankingJoinTier);
        ReadOptional("Open_Winning", ref config.OpenWinningTier);
        // The two seed versions go together: once "Ver_Level" is present, "Ver_Daily" is required,
        // and without the former the latter is not read.
        if (json.Find("Ver_Level") is { } levelVersion)
            (config.version_seed_level, config.version_seed_daily) = (levelVersion.Int(), json.Int("Ver_Daily"));

        foreach (var (placement, name, hasGap) in AdPlacementKeys)
        {
            // The daily row reads "AdSec_daily" and "AdRate_daily"; the menu_tier row reads just
            // "AdRate_menu_tier" and gets a gap of 0. Each row adds an entry, which matters
            // because IsUsable refuses a cached configuration that lacks a placement of the
            // built-in one.
            var gap = hasGap ? json.Int("AdSec_" + name) : 0;
            config.Dic_AdInfo[placement] = new ConfigData.AdInfo { menuType = placement, rate = json.Int("AdRate_" + name), sec = gap };
        }
        return config;

        void ReadOptional(string key, ref int field) => field = json.Find(key)?.Int() ?? field;
    }

    /// <summary>Replaces the cross-promotion list, unless the array is empty. A bad entry throws, leaving those before it.</summary>
    public void SetConfigOtherGameData(JsonElement entries)
    {
        // An empty published array therefore leaves the built-in entries in place.
        if (entries.GetArrayLength() == 0)
            return;
        List_OtherGameData.Clear();
        foreach (var entry in entries.EnumerateArray())
        {
            // The entry is read completely before it is added, so a bad third entry leaves two
            // whole ones and no partial one.
            List_OtherGameData.Add(new OtherGameData
            {
                url_AOS = entry.Text("AOS_Url"),
                url_iOS = entry.Text("IOS_Url"),
                GameTitle = entry.Text("GameTitle"),
                ImgUrl_Icon = entry.Text("IconImageUrl"),
                ImgUrl_Inter = entry.Text("InterImageUrl"),
                ImgUrl_Main = entry.Text("MainImageUrl"),
            });
        }
    }
}
