/*
 * Checks how a player's progress is written as a cloud document and how such a document is merged
 * back. Player() builds in memory the progress that Document spells out as JSON, so writing the
 * one must give the other. The merge tests change one side of that pair, call CloudMerge.Merge and
 * look at two results: the local progress, which the merge changes in place, and the returned
 * flag, which tells whether the cloud copy has to be written again.
 */
using System.Text.Json.Nodes;

namespace Starvane.Tests;

public class CloudMergeTests
{
    /// <summary>
    /// Keep this in step with Player(): the writer's output is compared as text, so member order
    /// and number format count. A day's flag is 1 when it was cleared on its own date and 0 when
    /// later, as with 2021-03-17, cleared on the 20th.
    /// </summary>
    const string Document = """
        {"tier_exp":100,"list_skin_animation":[29],"list_skin_cardfront":[1,3],"list_skin_cardback":[2],"list_skin_gamebg":[4],
        "max_clear_level":2,"item_wand":3,
        "list_daily_clear":{"cnt_clear":3,"2021_03":{"d_5":1,"d_17":0},"2020_12":{"d_31":1}},"list_daily_Ad":["2021_03_01"],
        "statistics_draw1":{"best_move":57,"best_time":90,"best_score":700,"clear_count":4,"total_play":9,"total_time":1234.5},
        "statistics_draw3":{"best_move":0,"best_time":0,"best_score":0,"clear_count":0,"total_play":1,"total_time":60},
        "statistics_3rdUp_1":{"winning_continue_clear":2,"no_undo_clear":1,"no_item_clear":3},
        "statistics_3rdUp_3":{"winning_continue_clear":5,"no_undo_clear":6,"no_item_clear":7},
        "best_vegas_acc":-40,"play_vegas_acc":8,"nickname":"Ada","ranking_register":1}
        """;

    /// <summary>Room for every level and skin that the documents below name.</summary>
    static readonly DocumentLimits Limits = new(600, Enum.GetValues<SkinType>().SelectMany(kind => Enumerable.Range(1, 40).Select(id => (kind, id))));

    [Fact]
    public void The_document_holds_the_progress_in_its_fixed_order() =>
        Assert.Equal(Document.ReplaceLineEndings(""), CloudSaveWriter.Write(Player()));

    [Fact]
    public void A_new_install_that_signs_in_takes_over_everything()
    {
        var fresh = new SyncedProgress(new(), new());
        Assert.DoesNotContain("list_daily_Ad", CloudSaveWriter.Write(fresh));
        CloudMerge.Merge(fresh, new(LooseJson.Parse(Document), Limits), signingIn: true);

        Assert.Equal(CloudSaveWriter.Write(Player()), CloudSaveWriter.Write(fresh));
        Assert.Equal([(1, 1), (2, 1)], fresh.User.List_LevelClearInfo.Select(level => (level.Level, level.Cnt_SuccessGame)));
        // The document holds a flag but no clear time, so the merge derives one: noon of the day
        // for 1 (5 March), the following midnight for 0 (17 March gives the 18th).
        Assert.Equal([new(2021, 3, 5, 12, 0, 0), new(2021, 3, 18)], fresh.User.Data_DailyChallenge[..2].Select(day => day.Time_Clear));
        // Signing in fills these statistics with the bests and the play count but not the play
        // time, which stays 0 although the cloud holds 1234.5 seconds.
        var shown = fresh.User.Statistics;
        Assert.Equal((57, 9, 0), (shown.Cnt_BestMoveSuccess, shown.Cnt_TotalPlay, shown.Sec_AccPlayTime));
        Assert.Equal((-40, 0), (fresh.Later.Statistics.Best_Vegas_Acc, fresh.Later.Statistics_3Draw.Best_Vegas_Acc));
        Assert.Equal(5, fresh.Later.Statistics_3Draw.Best_Winning_WinContinue);
    }

    /// <summary>
    /// Best moves and times take the lower value, except that 0 means no record, so 0 against 57
    /// leaves 57. Wands follow the cloud only when signing in, and then only upwards: 5 replaces 3,
    /// but 2 does not.
    /// </summary>
    [Theory]
    [InlineData("tier_exp", "100", "100", false)]
    [InlineData("tier_exp", "120", "120", false)]
    [InlineData("tier_exp", "80", "100", true)]
    [InlineData("list_skin_cardfront", "[1,5]", "[1,3,5]", false)]
    [InlineData("list_skin_cardfront", "[1]", "[1,3]", true)]
    [InlineData("max_clear_level", "1", "2", true)]
    [InlineData("list_daily_clear.cnt_clear", "2", "3", true)]
    [InlineData("list_daily_Ad", """["2020_01_01"]""", """["2021_03_01","2020_01_01"]""", true)]
    [InlineData("statistics_draw1.best_move", "0", "57", false)]
    [InlineData("statistics_draw1.best_move", "40", "40", false)]
    [InlineData("statistics_draw1.best_time", "91", "90", true)]
    [InlineData("statistics_draw1.total_time", "1234.25", "1234.5", true)]
    [InlineData("statistics_3rdUp_3.no_item_clear", "6", "7", true)]
    [InlineData("item_wand", "5", "3", true)]
    [InlineData("item_wand", "null", "3", true)]
    [InlineData("item_wand", "5", "5", false, true)]
    [InlineData("item_wand", "2", "3", true, true)]
    [InlineData("nickname", "\"Bo\"", "\"Ada\"", true)]
    [InlineData("ranking_register", "0", "1", true)]
    [InlineData("ranking_register", "null", "1", true)]
    public void Each_member_has_its_rule(string member, string cloud, string merged, bool writeBack, bool signingIn = false)
    {
        var (document, path, local) = (JsonNode.Parse(Document)!, member.Split('.'), Player());
        // Walks to the parent of the last key; for a top-level member the walk is empty and ends
        // at the root. Parsing "null" gives a null node, which is stored as a JSON null.
        path[..^1].Aggregate(document, (node, key) => node[key]!)[path[^1]] = JsonNode.Parse(cloud);

        Assert.Equal(writeBack, CloudMerge.Merge(local, new(LooseJson.Parse(document.ToJsonString()), Limits), signingIn));
        Assert.Equal(merged, path.Aggregate(JsonNode.Parse(CloudSaveWriter.Write(local))!, (node, key) => node[key]!).ToJsonString());
        Assert.Equal(signingIn ? 9 : 0, local.User.Statistics.Cnt_TotalPlay);
    }

    /// <summary>
    /// A best of 0 without a win is no result, so a cloud best of -30 with 2 wins replaces it
    /// although it is lower. When both sides have won, the higher best stays; when neither has,
    /// even a cloud 500 is ignored.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 2, 90, 90, true)]
    [InlineData(0, 0, true, 2, -30, -30, false)]
    [InlineData(1, -30, true, 0, 0, -30, true)]
    [InlineData(2, -30, true, 2, 10, 10, false)]
    [InlineData(2, 10, true, 2, -30, 10, true)]
    [InlineData(0, 0, true, 0, 500, 0, false)]
    public void A_best_Vegas_result_counts_only_on_a_side_that_has_won(
        int wins, int best, bool played, int cloudWins, int cloudBest, int merged, bool writeBack)
    {
        var local = Player();
        (local.VegasWins, local.VegasBest, local.VegasPlayed) = (wins, best, played);
        var cloud = Player();
        (cloud.VegasWins, cloud.VegasBest) = (cloudWins, cloudBest);
        Assert.Equal(writeBack, CloudMerge.Merge(local, new(LooseJson.Parse(CloudSaveWriter.Write(cloud)), Limits), signingIn: false));
        Assert.Equal((merged, Math.Max(wins, cloudWins), true), (local.VegasBest, local.VegasWins, local.VegasPlayed));
    }

    /// <summary>
    /// Builds new objects on each call, because Merge changes its first argument. The 8 in the
    /// 3Draw set's Best_Vegas_Acc is what the writer puts out as play_vegas_acc.
    /// </summary>
    static SyncedProgress Player() => new(
        new()
        {
            Tier_Exp = 100,
            LastClearLevel = 2,
            NickName = "Ada",
            RankingRegister = 1,
            List_CardAnimation = [29],
            List_CardFrontSkin = [1, 3],
            List_CardBackSkin = [2],
            List_GameBgSkin = [4],
            Data_DailyChallenge =
            [
                new(new(2021, 3, 5), new(2021, 3, 5, 23, 59, 0)),
                new(new(2020, 12, 31), new(2020, 12, 31)),
                new(new(2021, 3, 17), new(2021, 3, 20)),
            ],
            Data_DailyChallengeAd = ["2021_03_01"],
            Cloud_Statistics =
            {
                Cnt_BestMoveSuccess = 57, Sec_BestClear = 90, BestScore = 700,
                Cnt_SuccessGame = 4, Cnt_TotalPlay = 9, Sec_AccPlayTime = 1234.5f,
            },
            Cloud_Statistics_3Draw = { Cnt_TotalPlay = 1, Sec_AccPlayTime = 60 },
        },
        new()
        {
            Cloud_Statistics =
                { Best_Winning_WinContinue = 2, Cnt_SuccessGame_NoUndo = 1, Cnt_SuccessGame_NoItem = 3, Best_Vegas_Acc = -40 },
            Cloud_Statistics_3Draw =
                { Best_Winning_WinContinue = 5, Cnt_SuccessGame_NoUndo = 6, Cnt_SuccessGame_NoItem = 7, Best_Vegas_Acc = 8 },
        })
    { Wands = 3, VegasPlayed = true };
}
