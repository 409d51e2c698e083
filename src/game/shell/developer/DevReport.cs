#if DEVELOPER
using System.Text.Json.Nodes;

namespace Starvane.Game;

/// <summary>What the developer menu tells of the seed tables, the device and the configuration in force.</summary>
public static class DevReport
{
    static AppDataMgr Data => AppDataMgr.Instance;

    public static string SeedVersions() => FormattableString.Invariant($"""
        Level_Seed_Table : {Data.TableData_SeedLevel.version}
        Daily_Seed_Table : {Data.TableData_SeedDaily.version}
        Winning_Seed_Table : {Data.TableData_SeedWinning.version}
        """);

    public static string DeviceAndConfiguration()
    {
        var toolkit = Quorl_AppHelper.Instance;
        var (screen, safe) = (Resolution.instance!.ScreenSize, Resolution.instance.safeArea);
        return FormattableString.Invariant($"""
            Notch_or_HoleCam = {toolkit.Notch_or_HoleCamera}
            ScreenSize = {screen.X}, {screen.Y}
            SafeArea = {safe.Left}, {safe.Top}, {safe.Right}, {safe.Bottom}

            PlatformLogin : {toolkit.isLoginGameService}
            PlatformUserID : {Data.Data_User.UserID}
            EV_UUID : {toolkit.ev_uuid}
            DeviceModel : {App.Current.Device.Model}
            Config Update : {Data.ConfigUpdate}
            {Configuration(Data.NowConfigData).ToJsonString(new() { WriteIndented = true, NewLine = "\n" })}

            """);
    }

    static JsonObject Configuration(ConfigData config)
    {
        var json = new JsonObject
        {
            ["UID"] = config.UID,
            ["Ad_Show"] = config.AdShowable,
            ["AdStart_play"] = config.AdStart_PlayCount,
            ["MoreGame_Show"] = config.OtherGameShowable,
            ["version"] = config.version,
            ["Ver_Level"] = config.version_seed_level,
            ["Ver_Daily"] = config.version_seed_daily,
            ["Ver_Winning"] = config.version_seed_winning,
            ["Open_Daily"] = config.OpenDailyChallengeTier,
            ["Open_Wand"] = config.OpenMagicWandTier,
            ["Open_Mission"] = config.OpenMissionTier,
            ["Open_Ranking"] = config.OpenRankingJoinTier,
            ["Open_Winning"] = config.OpenWinningTier,
        };
        foreach (var (placement, name, hasGap) in AppDataMgr.AdPlacementKeys)
        {
            var rule = Data.AdRule(placement);
            json[$"AdRate_{name}"] = rule.rate;
            if (hasGap) json[$"AdSec_{name}"] = rule.sec;
        }
        return json;
    }
}
#endif
