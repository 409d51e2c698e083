using static Starvane.Game.RankingLeaderboard;

namespace Starvane.Game;

/// <summary>The server's answer to a read: whether it was accepted, and the reply's "value" when that is an object.</summary>
public delegate void RankInfoCallback(bool ok, Dictionary<string, object?>? value);

// The client of the ranking server. A request that fails in transport never calls back.
public sealed partial class AppDataMgr
{
    /// <summary>
    /// The ranking's name for a player on a platform without game services who has no games-service id. It is never the record's
    /// <see cref="UserGameData.UserID"/>, which also keys the cloud save: everyone without an account would share one.
    /// </summary>
    public const string TEST_USER_ID = "w_2566780233";

    const int MostRanksInList = 100;

    /// <summary>The id by which the ranking knows the player; empty while nobody is signed in.</summary>
    public string RankingUserId()
    {
        if (!App.Device.IsMobile)
            return Data_User.UserID.Length > 0 ? Data_User.UserID : TEST_USER_ID;
        return Toolkit.isLoginGameService ? Data_User.UserID : "";
    }

    public void SetRankInfo_User(int category, int score, int groupID, Action<bool, bool>? callback = null)
    {
        string uid = RankingUserId();
        if (uid == "")
        {
            callback?.Invoke(false, false);
            Log.Warning("_uid is null or Empty");
            return;
        }

        string path = RankingWire.Path(groupID, uid);
        var form = new OrderedDictionary<string, object>
        {
            ["groupId"] = groupID,
            ["uId"] = uid,
            ["category"] = category,
            ["payload"] = RankingWire.Payload(Data_User.NickName, uid, Data_User.Tier_Exp),
            ["score"] = score,
        };
        Toolkit.NetRequestUrl(rank_url_root + path, RankingHeaders("POST", path), form, (success, reply) =>
        {
            if (success)
                callback?.Invoke(IsAccepted(reply, out object? value), value is true);
            else
                LogRankingFailure(success, reply);
        });
    }

    public void GetRankInfo_UserRank(string uid, int groupID, string leaderboardID, RankInfoCallback callback) =>
        GetRankInfo_UserRank(uid, groupID, leaderboardID, Ranking_Category(), callback);

    /// <param name="category">The period, or 0 for an all-time group.</param>
    public void GetRankInfo_UserRank(string uid, int groupID, string leaderboardID, int category, RankInfoCallback callback)
    {
        if (uid == "")
            callback(false, null);
        else
            ReadRanking(RankingWire.Path(groupID, leaderboardID, uid), category > 0 ? $"?category={category}" : "", callback);
    }

    public void GetRankInfo_MinMaxRank(int min, int max, int groupID, string leaderboardID, RankInfoCallback callback) =>
        GetRankInfo_MinMaxRank(min, max, groupID, leaderboardID, Ranking_Category(), callback);

    /// <param name="category">The period, or 0 for an all-time group.</param>
    public void GetRankInfo_MinMaxRank(int min, int max, int groupID, string leaderboardID, int category, RankInfoCallback callback)
    {
        min = Math.Max(min, 1);
        long last = max < min ? min + 10L : Math.Min(max, min + (MostRanksInList - 1L));
        string query = $"?minRank={min}&maxRank={last}" + (category > 0 ? $"&category={category}" : "");
        ReadRanking(RankingWire.Path(groupID, leaderboardID, "list"), query, callback);
    }

    /// <summary>For developers: takes the player out of every group, in every period.</summary>
    public void SetRankInfo_Delete()
    {
        string uid = RankingUserId();
        int[] groups =
        [
            GroupID_score_total, GroupID_score_3days, GroupID_star_3days, GroupID_star_total, GroupID_winning_3days, GroupID_winning_total,
        ];
        foreach (int group in groups)
        {
            string path = RankingWire.Path(group, uid);
            string query = $"?groupId={group}&uId={Uri.EscapeDataString(uid)}&categoryAll=true";
            Toolkit.NetRequestUrl("DELETE", rank_url_root + path + query, RankingHeaders("DELETE", path), LogRankingFailure);
        }
    }

    static void ReadRanking(string path, string query, RankInfoCallback callback) =>
        Toolkit.NetRequestUrl(rank_url_root + path + query, RankingHeaders("GET", path), null, (success, reply) =>
        {
            if (success)
                callback(IsAccepted(reply, out object? value), value as Dictionary<string, object?>);
        });

    static OrderedDictionary<string, string> RankingHeaders(string method, string path)
    {
        string timestamp = PlainJson.Text((Toolkit.Time_PST.now - TimeUtil.ZERO).Ticks / TimeSpan.TicksPerMillisecond);
        return new()
        {
            [RankingWire.TimestampHeader] = timestamp,
            [RankingWire.KeyHeader] = Toolkit.Settings.SRV_ClientKey,
            [RankingWire.SignatureHeader] = RankingWire.Signature(Toolkit.Settings.SRV_ClientSecret, timestamp, method, path),
        };
    }

    /// <param name="value">The reply's "value"; null after a refusal.</param>
    static bool IsAccepted(object? reply, out object? value)
    {
        var fields = reply as Dictionary<string, object?>;
        bool accepted = fields?.GetValueOrDefault("resultCode") is 0L;
        value = accepted ? fields!.GetValueOrDefault("value") : null;
        return accepted;
    }

    static void LogRankingFailure(bool success, object? error) => Log.Warning($"{success} {error}");
}
