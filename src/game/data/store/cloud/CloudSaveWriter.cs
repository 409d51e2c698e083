/*
 * Serialises the player's progress into the JSON text that CloudSave can read back. Write fills
 * the outer object in one pass and takes the nested objects from ClearedDays and the two
 * Statistics overloads, which the type of the record selects. It only reads the progress it is
 * given.
 */
using System.Text.Json.Nodes;

namespace Starvane.Game;

/// <summary>Builds the cloud save document.</summary>
public static class CloudSaveWriter
{
    public static string Write(SyncedProgress progress)
    {
        var user = progress.User;
        var document = new JsonObject { [CloudSaveKey.Stars] = user.Tier_Exp };
        foreach (var (kind, key) in CloudSaveKey.Skins)
            document[key] = new JsonArray([.. user.OwnedSkins(kind).Select(id => (JsonNode)id)]);
        document[CloudSaveKey.LastLevel] = user.LastClearLevel;
        document[CloudSaveKey.Wands] = progress.Wands;
        document[CloudSaveKey.ClearedDays] = ClearedDays(user.Data_DailyChallenge);
        // The member is left out when there are no days; CloudSave reads its absence as an empty
        // list, so nothing is lost.
        if (user.Data_DailyChallengeAd.Count > 0)
            document[CloudSaveKey.AdDays] = new JsonArray([.. user.Data_DailyChallengeAd.Select(day => (JsonNode)day)]);
        document[CloudSaveKey.DrawOne] = Statistics(user.Cloud_Statistics);
        document[CloudSaveKey.DrawThree] = Statistics(user.Cloud_Statistics_3Draw);
        document[CloudSaveKey.LaterDrawOne] = Statistics(progress.Later.Cloud_Statistics);
        document[CloudSaveKey.LaterDrawThree] = Statistics(progress.Later.Cloud_Statistics_3Draw);
        // Both Vegas numbers come from fields called Best_Vegas_Acc in the later statistics: the
        // draw-one record holds the best result, the draw-three record the wins.
        document[CloudSaveKey.VegasBest] = progress.VegasBest;
        document[CloudSaveKey.VegasWins] = progress.VegasWins;
        document[CloudSaveKey.NickName] = user.NickName;
        document[CloudSaveKey.RankingRegister] = user.RankingRegister;
        return document.ToJsonString();
    }

    // A day is 1 when it was cleared on its own date, and 0 when later.
    static JsonObject ClearedDays(List<DailyChallengeData> days)
    {
        var months = new JsonObject { [CloudSaveKey.ClearedDayCount] = days.Count };
        foreach (var day in days)
        {
            // The first day of a month creates its object, and later days find it again. The
            // invariant culture keeps the key in the form 2024_03 on a device whose own calendar
            // counts years differently.
            var month = months[day.Challenge_Date.ToString("yyyy_MM", CultureInfo.InvariantCulture)] ??= new JsonObject();
            // Challenge_Date must be a bare date for the comparison to hold. The challenge of 5
            // March cleared that day at 22:10 is written as d_5 with 1; cleared on 6 March, with
            // 0.
            month[CloudSaveKey.DayPrefix + day.Challenge_Date.Day] = day.Challenge_Date == day.Time_Clear.Date ? 1 : 0;
        }
        return months;
    }

    /// <summary>
    /// Builds a new object at each call, which is needed because a JsonNode can have only one
    /// parent.
    /// </summary>
    static JsonObject Statistics(StatisticsData values) => new()
    {
        [CloudSaveKey.BestMoves] = values.Cnt_BestMoveSuccess,
        [CloudSaveKey.BestTime] = values.Sec_BestClear,
        [CloudSaveKey.BestScore] = values.BestScore,
        [CloudSaveKey.Wins] = values.Cnt_SuccessGame,
        [CloudSaveKey.Plays] = values.Cnt_TotalPlay,
        [CloudSaveKey.PlayTime] = values.Sec_AccPlayTime,
    };

    static JsonObject Statistics(StatisticsData_3rdUpdate values) => new()
    {
        [CloudSaveKey.BestStreak] = values.Best_Winning_WinContinue,
        [CloudSaveKey.WinsWithoutUndo] = values.Cnt_SuccessGame_NoUndo,
        [CloudSaveKey.WinsWithoutWand] = values.Cnt_SuccessGame_NoItem,
    };
}
