/*
 * Builds a new UserGameData, and the list of won games if there is one, from the previous
 * version's user record. Read parses the text and lets the helpers fill that one object part by
 * part. Since it belongs to nobody else yet, an exception halfway leaves the player's data as it
 * was; AppDataMgr.SetOldUserData puts it in place only after Read has returned.
 */
using System.Text.Json;

namespace Starvane.Game;

/// <summary>The previous version's user record, read into today's records.</summary>
/// <param name="Records">Null when the old data had no list of won games.</param>
public sealed record OldUserData(UserGameData User, List<GameRecordData>? Records)
{
    /// <summary>Reads the whole record or throws; it changes nothing.</summary>
    public static OldUserData Read(string text, DocumentLimits limits)
    {
        var root = LooseJson.Parse(text);
        var user = new UserGameData { UserID = root.Text("user_id"), NickName = root.Text(CloudKeyName_Klindike.NickName) };
        // GetProperty makes the avatar compulsory: without it the whole record is refused. The
        // cloud reader accepts a document that lacks it.
        ReadAvatar(user, root.GetProperty(CloudKeyName_Klindike.Avatar));
        user.ClearLevelsUpTo(OldFormat.HighestLevel(root, limits));
        ReadSkins(user, root, limits);
        foreach (var (day, clearedAt) in OldFormat.ClearedDays(root, limits))
            user.AddClearedDay(day, clearedAt);
        // The entry's own type field tells the draw mode, so its key is ignored.
        foreach (var (_, entry) in OldFormat.Members(root.Find(CloudKeyName_Klindike.GameStatistics)))
            SetStatistics_OldData(user, entry, entry.Text(CloudKeyName_Klindike.GameStatistics_Type));
        // Null makes the caller leave the present game records alone, while an empty list would
        // replace them.
        return new OldUserData(user, root.Find("GameRecord") is { } records ? ReadRecords(records) : null);
    }

    static void ReadAvatar(UserGameData user, JsonElement avatar)
    {
        var list = avatar.GetProperty("info_list");
        // An empty list is valid and leaves stars and Vegas score at their initial values.
        if (list.GetArrayLength() == 0)
            return;
        user.Tier_Exp = list[0].Find(CloudKeyName_Klindike.Avatar_Tier)?.Int() ?? 0;
        // The previous game is a JSON document stored as text inside this one, so it is parsed a
        // second time. Only its accumulated Vegas score is kept.
        if (list[0].Find("prev_game_play_data")?.Text() is { Length: > 0 } previousGame)
            user.Score_VegasAcc = LooseJson.Parse(previousGame).Find("acc_vegas_score")?.Int() ?? 0;
    }

    static void ReadSkins(UserGameData user, JsonElement root, DocumentLimits limits)
    {
        foreach (var (kind, member, idKey) in OldFormat.Skins)
        {
            foreach (var (_, skin) in OldFormat.Members(root.Find(member), CloudKeyName_Klindike.Skin_id))
            {
                // A skin that was not collected is passed over entirely, even if it is marked as
                // selected.
                if (!skin.Bool(CloudKeyName_Klindike.Skin_collect))
                    continue;
                user.GrantSkin(kind, limits.Skin(kind, skin.Int(idKey)));
                // SelectedSkin returns a reference, so the assignment changes the user's own
                // field. If several entries are marked, the last one stays.
                if (skin.Bool("selected"))
                    user.SelectedSkin(kind) = skin.Int(idKey);
            }
        }
    }

    static void SetStatistics_OldData(UserGameData user, JsonElement dic_info, string type)
    {
        // The device data says Card1 where the cloud document's key is statistics_Card1. Any other
        // type goes to the draw-three records.
        var drawOne = type == "Card1";
        var lifetime = drawOne ? user.Cloud_Statistics : user.Cloud_Statistics_3Draw;
        ReadStatistics(drawOne ? user.Statistics : user.Statistics_3Draw, dic_info, prefix: "");
        // One entry holds two sets of numbers: play_count belongs to the local record and
        // indelible_play_count to the lifetime one. The play time is read for the lifetime record
        // only.
        ReadStatistics(lifetime, dic_info, prefix: "indelible_");
        lifetime.Sec_AccPlayTime = (float)dic_info.GetProperty(CloudKeyName_Klindike.GameStatistics_AccPlayTime).Seconds();
    }

    static void ReadStatistics(StatisticsData into, JsonElement entry, string prefix)
    {
        into.Cnt_TotalPlay = entry.Int(prefix + "play_count");
        into.Cnt_SuccessGame = entry.Int(prefix + "clear_count");
        // Best time and best moves are combined with what the record already holds, while the
        // counts and the score simply replace it.
        into.Sec_BestClear = UserProgress.LowerBest(into.Sec_BestClear, entry.GetProperty(prefix + "best_clear_time").WholeSeconds());
        into.Cnt_BestMoveSuccess = UserProgress.LowerBest(into.Cnt_BestMoveSuccess, entry.Int(prefix + "best_clear_move"));
        into.BestScore = entry.Int(prefix + "best_score");
    }

    static List<GameRecordData> ReadRecords(JsonElement records) =>
    [
        .. records.GetProperty("record_list").EnumerateArray()
            .Select(game => new GameRecordData { score = game.Int("score"), date = OldFormat.Date(game.Text("record_time")) }),
    ];
}
