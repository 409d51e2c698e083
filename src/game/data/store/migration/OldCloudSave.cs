/*
 * Brings a cloud document of the previous version into a player's current record, in two steps.
 * The constructor reads the JSON into plain fields, using OldFormat for the parts shared with the
 * old device data, and throws on bad input. MergeInto then applies those fields to a UserGameData
 * without touching the JSON again. AppDataMgr.LoadDBDataOldVersion calls them in that order.
 */
using System.Text.Json;

namespace Starvane.Game;

/// <summary>A cloud document of the previous version. It is read whole before it is merged, so a bad one changes nothing.</summary>
public sealed class OldCloudSave
{
    readonly int stars;
    readonly List<(SkinType Kind, int Id)> skins;
    readonly int highestLevel;
    readonly string nickName;
    readonly List<(DateTime Day, DateTime ClearedAt)> days;
    readonly List<(string Type, StatisticsData Values)> statistics;

    /// <summary>Throws when a member is not what the old schema says.</summary>
    public OldCloudSave(JsonElement root, DocumentLimits limits)
    {
        stars = root.Find(CloudKeyName_Klindike.Avatar)?.Find(CloudKeyName_Klindike.Avatar_Tier)?.Int() ?? 0;
        // The id comes from the key alone: skin_id_7 under CardFrontSkin is front skin 7. The
        // entry's value is not looked at, whereas OldUserData checks its collected flag.
        skins =
        [
            .. from skin in OldFormat.Skins
               from entry in OldFormat.Members(root.Find(skin.Member), CloudKeyName_Klindike.Skin_id)
               select (skin.Kind, limits.Skin(skin.Kind, LooseJson.ParseInt(entry.Suffix))),
        ];
        highestLevel = OldFormat.HighestLevel(root, limits);
        nickName = root.Find(CloudKeyName_Klindike.NickName)?.Text() ?? "";
        days = [.. OldFormat.ClearedDays(root, limits)];
        // No prefix is given, so Suffix is the whole key, such as statistics_Card1. It is kept
        // because the merge chooses the target record by it.
        var entries = OldFormat.Members(root.Find(CloudKeyName_Klindike.GameStatistics));
        statistics = [.. entries.Select(entry => (entry.Suffix, ReadStatistics(entry.Value)))];
    }

    public void MergeInto(UserGameData user)
    {
        // A document without stars was read as 0, which cannot lower the player's number.
        user.Tier_Exp = Math.Max(user.Tier_Exp, stars);
        foreach (var (kind, id) in skins)
            user.GrantSkin(kind, id);
        user.ClearLevelsUpTo(highestLevel);
        // A name the player already has wins; the old one only fills an empty name.
        if (user.NickName.Length == 0)
            user.NickName = nickName;
        foreach (var (day, clearedAt) in days)
            user.AddClearedDay(day, clearedAt);
        foreach (var (type, values) in statistics)
            SetStatistics_OldDBData(user, values, type);
    }

    static StatisticsData ReadStatistics(JsonElement entry) => new()
    {
        Cnt_TotalPlay = entry.Find(CloudKeyName_Klindike.GameStatistics_PlayCount)?.Int() ?? 0,
        Cnt_SuccessGame = entry.Find(CloudKeyName_Klindike.GameStatistics_ClearCount)?.Int() ?? 0,
        BestScore = entry.Find(CloudKeyName_Klindike.GameStatistics_BestScore)?.Int() ?? 0,
        Sec_BestClear = entry.Find(CloudKeyName_Klindike.GameStatistics_BestClearTime)?.WholeSeconds() ?? 0,
        Cnt_BestMoveSuccess = entry.Find(CloudKeyName_Klindike.GameStatistics_BestClearMove)?.Int() ?? 0,
        Sec_AccPlayTime = (float)(entry.Find(CloudKeyName_Klindike.GameStatistics_AccPlayTime)?.Seconds() ?? 0),
    };

    static void SetStatistics_OldDBData(UserGameData user, StatisticsData old, string type)
    {
        // Whatever is not statistics_Card1 counts as draw three.
        var (lifetime, local) = type == CloudKeyName_Klindike.GameStatistics_Card1
            ? (user.Cloud_Statistics, user.Statistics)
            : (user.Cloud_Statistics_3Draw, user.Statistics_3Draw);

        // The maximum is taken from the lifetime record and the old document, then written to both
        // records; the local value is overwritten without being compared. With lifetime 40, old 55
        // and local 12, both become 55; with old 10, both become 40.
        local.Cnt_TotalPlay = lifetime.Cnt_TotalPlay = Math.Max(lifetime.Cnt_TotalPlay, old.Cnt_TotalPlay);
        local.Cnt_SuccessGame = lifetime.Cnt_SuccessGame = Math.Max(lifetime.Cnt_SuccessGame, old.Cnt_SuccessGame);
        local.BestScore = lifetime.BestScore = Math.Max(lifetime.BestScore, old.BestScore);
        // For times and moves the smaller number is the better one, so Math.Max would keep the
        // wrong record here.
        local.Sec_BestClear = lifetime.Sec_BestClear = UserProgress.LowerBest(lifetime.Sec_BestClear, old.Sec_BestClear);
        lifetime.Cnt_BestMoveSuccess = UserProgress.LowerBest(lifetime.Cnt_BestMoveSuccess, old.Cnt_BestMoveSuccess);
        local.Cnt_BestMoveSuccess = lifetime.Cnt_BestMoveSuccess;
        // Only the lifetime record takes the play time; the local one keeps its own.
        lifetime.Sec_AccPlayTime = Math.Max(lifetime.Sec_AccPlayTime, old.Sec_AccPlayTime);
    }
}
