/*
 * Checks how saves of the previous version become current ones, both from the device's stored
 * preferences and from an old cloud document. StartWith plants an old save built by OldSaves and
 * loads it, which runs the migration; the tests then read User, Data and the preferences. A bad
 * user record stops the whole migration, whereas a bad game costs only that game. Most tests run
 * the data manager alone, and the one about signing in launches the full game.
 */
using System.Text.Json.Nodes;
using Starvane.Local;

namespace Starvane.Tests;

public sealed class MigrationTests : IDisposable
{
    readonly Harness game = new();

    AppDataMgr Data => AppDataMgr.Instance;

    UserGameData User => Data.Data_User;

    public void Dispose() => game.Dispose();

    static (int, int, int, int) Bests(StatisticsData set) => (set.Sec_BestClear, set.Cnt_BestMoveSuccess, set.BestScore, set.Cnt_TotalPlay);

    /// <summary>
    /// Returns the planted text so that a test can check it was left unchanged. The file must be
    /// written before Load, because loading is what migrates it.
    /// </summary>
    string StartWith(string user, string playing)
    {
        var stored = OldSaves.Stored(user, playing);
        game.PutFile("prefs.json", new JsonObject { ["_data_"] = stored, ["TORVA_DUID"] = "ab" }.ToJsonString());
        game.Load();
        return stored;
    }

    [Fact]
    public void A_player_of_the_previous_version_keeps_their_progress_and_their_game()
    {
        var old = OldSaves.User();
        old["user_id"] = "";
        StartWith(old.ToJsonString(), OldSaves.GameInfo(OldSaves.Game()));
        // The old save has 40 stars. Finding 41 after the second load shows that the new save was
        // read and the old one not migrated over it.
        User.Tier_Exp++;
        Data.SaveUserData_Local();

        game.Load();

        Assert.Equal(("Vega", 41, -17, 25), (User.NickName, User.Tier_Exp, User.Score_VegasAcc, User.LastClearLevel));
        // The old record names only levels 1 and 25; the levels between them are filled in.
        Assert.Equal(Enumerable.Range(1, 25), User.List_LevelClearInfo.Select(level => level.Level));
        // Skin 21 is marked selected but not collected, so it is neither owned nor chosen.
        Assert.Equal((20, false), (User.Selected_CardBackSkin, User.List_CardBackSkin.Contains(21)));
        var day = Assert.Single(User.Data_DailyChallenge);
        Assert.Equal((new DateTime(2020, 2, 29), new DateTime(2020, 3, 1, 8, 30, 0)), (day.Challenge_Date, day.Time_Clear));
        // 00:03:25.9 becomes 205 whole seconds. This set takes the plain values, and the cloud
        // sets below take the "indelible" ones.
        Assert.Equal((205, 97, 900, 5), Bests(User.Statistics));
        Assert.Equal((300, 120, 4000, 50), Bests(User.Cloud_Statistics_3Draw));
        Assert.Equal((50, 86400.5f), (User.Cloud_Statistics.Cnt_TotalPlay, User.Cloud_Statistics.Sec_AccPlayTime));
        Assert.Equal([30, 10], Data.Data_ListGameRecord.Select(won => won.score));

        var playing = Data.Data_Playing;
        Assert.Equal((GameMode.WinningDeal, 61, 1, -52), (playing.NowGameMode, playing.NowTime, playing.NowScoreType, playing.NowScore));
        Assert.Equal("old-key", playing.NowGameLoadData!.PlayKey);
        // Seven play piles, the stock with 51 cards, one free slot, then four foundations, the
        // first holding the ace.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 51, 0, 1, 0, 0, 0], playing.List_PlayingSlot.Select(pile => pile.Count));

        string[] keys = ["DATAITEMWAND", "REVIEWDO", "AGREETERM", "AGREEPRIVACY", "OPTIONPUSH", "USERGROUPID"];
        // The default of -1 tells an absent key from a stored 0. The group is the sum of the id's
        // characters modulo 10: 97 + 98 = 195 gives 5.
        Assert.Equal([0, 10, 1, 1, 1, ('a' + 'b') % 10], keys.Select(key => game.App.Prefs.GetInt(key, -1)));
    }

    [Fact]
    public void A_migrated_record_that_holds_the_test_id_does_not_sign_in_with_it_again()
    {
        var old = OldSaves.User();
        old["user_id"] = AppDataMgr.TEST_USER_ID;
        var stored = OldSaves.Stored(old.ToJsonString(), OldSaves.GameInfo(OldSaves.Game()));
        game.PutFile("prefs.json", new JsonObject { ["_data_"] = stored, ["TORVA_DUID"] = "ab" }.ToJsonString());

        // The first launch migrates the record and the second reads the new save; neither may sign
        // in with the test id.
        foreach (var _ in (int[])[1, 2])
        {
            game.Launch().ThroughTitle().Wait(6);
            Assert.Equal(("Vega", 40, ""), (User.NickName, User.Tier_Exp, User.UserID));
            Assert.Equal("", game.App.Prefs.GetString(SettingKeyName.LoginPlatformId));
            game.Close();
        }

        game.Launch().ThroughTitle();
        Data.LoginPlatform();
        game.Wait(1);
        Assert.Equal(LocalGameServices.IdOf("Tester"), User.UserID);
        Assert.Null(game.CloudDocument($"Live/save_data/{AppDataMgr.TEST_USER_ID}"));
    }

    /// <summary>
    /// Each row swaps a piece of the compact JSON, so the pieces must match the text that OldSaves
    /// produces. The last row cuts off the closing brackets and leaves invalid JSON.
    /// </summary>
    [Theory]
    [InlineData("\"level_25\"", "\"level_100001\"")]
    [InlineData("\"level_25\"", "\"level_601\"")]
    [InlineData("\"card_back_skin_id\":20", "\"card_back_skin_id\":25")]
    [InlineData("daily_29", "daily_30")]
    [InlineData("month_2020_2", "month_2017_12")]
    [InlineData("\"month_2020_2\":{\"daily_29\"", "\"month_9999_12\":{\"daily_31\"")]
    [InlineData("\"score\":10", "\"score\":[]")]
    [InlineData("}]}}", "")]
    public void A_bad_old_user_record_migrates_nothing(string good, string bad)
    {
        var stored = StartWith(OldSaves.User().ToJsonString().Replace(good, bad), OldSaves.GameInfo(OldSaves.Game()));

        Assert.Equal((0, 3, GameMode.None), (User.Tier_Exp, Data.Data_User_Item_Wand, Data.Data_Playing.NowGameMode));
        Assert.DoesNotContain(["LOGINPLATFORMID", "REVIEWDO", "AGREETERM"], game.App.Prefs.Has);
        // The migration counts as done even though nothing was taken over, and the old text stays
        // as it was.
        Assert.Equal((1, stored), (game.App.Prefs.GetInt("OLDDATASAVECOMPLETE"), game.App.Prefs.GetString("_data_")));
    }

    /// <summary>
    /// Turning HEART into SPADE gives a deck with thirteen cards twice. The table is JSON inside a
    /// string, where quotes are escaped, so its rows match bare words only.
    /// </summary>
    [Theory]
    [InlineData("WinningDeal", "Unknown")]
    [InlineData("00:01:01.7", "a while")]
    [InlineData("HEART", "SPADE")]
    [InlineData("SlotDeck", "Deck")]
    [InlineData("\"WinningDeal\",\"stage_id\":0,\"play_day_time\":\"2020-02-29\"", "\"DailyChallenge\",\"stage_id\":0,\"play_day_time\":\"2017-12-31\"")]
    public void A_bad_old_game_drops_only_that_game(string good, string bad)
    {
        StartWith(OldSaves.User(level: 4).ToJsonString(), OldSaves.GameInfo(OldSaves.Game()).Replace(good, bad));

        Assert.Equal((40, GameMode.None), (User.Tier_Exp, Data.Data_Playing.NowGameMode));
        Assert.Equal(("p_old", 1), (game.App.Prefs.GetString("LOGINPLATFORMID"), game.App.Prefs.GetInt("REVIEWDO")));
    }

    /// <summary>
    /// The old game carries three different scores, and the scoring type decides which is read: -69
    /// for VegasAcc, 35 for Classic and, in the test above, -52 for Vegas.
    /// </summary>
    [Theory]
    [InlineData("VegasAcc", 2, -69)]
    [InlineData("Classic", 0, 35)]
    public void An_old_game_keeps_the_score_of_its_own_scoring(string scoring, int type, int score)
    {
        var playing = OldPlayingData.Read(OldSaves.GameInfo(OldSaves.Game(scoring)), new(600, []))!;

        Assert.Equal((type, score), (playing.NowScoreType, playing.NowScore));
    }

    [Fact]
    public void An_old_cloud_save_adds_to_the_records_and_its_zeros_replace_no_best()
    {
        game.Load();
        User.NickName = "Mine";
        User.ClearLevelsUpTo(2);
        User.List_LevelClearInfo[0].BestScore = 777;
        User.Cloud_Statistics = new StatisticsData { Sec_BestClear = 200, Cnt_BestMoveSuccess = 90, BestScore = 5000 };
        User.Cloud_Statistics_3Draw = new StatisticsData { Sec_BestClear = 400, Cnt_BestMoveSuccess = 110 };
        var document = $$$"""
            {"Achievement": 1, "nick_name": "Theirs", "Avatar": {"absolute_tier_exp": 8}, "CardAnimation": {"skin_id_30": 0},
             "GameStatistics": {"statistics_Card1": {{{OldSaves.Statistics("", "00:00:00", 0)}}},
                                "statistics_Card3": {{{OldSaves.Statistics("", "00:05:00", 120)}}}},
             "LevelChallenge": {"level_4": 1}}
            """;

        string[] beyondTheTables = ["level_601", "level_2000000000", "skin_id_33", "skin_id_0"];
        // The bad key goes into both the level and the animation section. A refusal must leave
        // nothing behind, which the stars and the level count confirm afterwards.
        foreach (var beyond in beyondTheTables)
            Assert.False(Data.LoadDBDataOldVersion(LooseJson.Parse(document.Replace("level_4", beyond).Replace("skin_id_30", beyond))));
        Assert.Equal((0, 2), (User.Tier_Exp, User.List_LevelClearInfo.Count));

        Assert.True(Data.LoadDBDataOldVersion(LooseJson.Parse(document)));
        game.Load();
        Assert.Equal(("Mine", 8, true), (User.NickName, User.Tier_Exp, User.List_CardAnimation.Contains(30)));
        // Level 1 keeps its 777, and levels 3 and 4 are added without a score.
        Assert.Equal([777, 0, 0, 0], User.List_LevelClearInfo.Select(level => level.BestScore));
        // The old zeros for time and moves do not replace 200 and 90, and 5000 beats the old 4000.
        // In the 3Draw set the lower of 400 and 300 seconds wins, as does the lower of 110 and 120
        // moves.
        Assert.Equal((200, 90, 5000, 50), Bests(User.Statistics));
        Assert.Equal((300, 110, 4000, 50), Bests(User.Cloud_Statistics_3Draw));
    }
}
