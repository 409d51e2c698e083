/*
 * Checks how the game loads its stored records, settings and tables at the start, and how it saves
 * them. A test usually calls Load, changes state through AppDataMgr, then loads again and
 * compares, with files planted or disk operations refused in between. A record whose content is
 * damaged is set aside and replaced, but one that cannot be opened stops the start, because it may
 * still be good. Writes go through App.Writer, so a test drains it before it kills the game or
 * relies on the files.
 */
using System.Text.Json.Nodes;

namespace Starvane.Tests;

public sealed class StartUpLoadTests : IDisposable
{
    readonly Harness game = new();

    /// <summary>
    /// Looked up at every use, so that after another Load the tests see the manager then in place
    /// and not one they held on to.
    /// </summary>
    AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_owns_the_free_skins_and_three_wands_and_is_saved()
    {
        game.Load();

        // The expected skins come from the table's own rows, in table order, so a new free skin
        // needs no change here.
        foreach (var kind in Enum.GetValues<SkinType>())
            Assert.Equal(Data.SkinTable(kind).Where(row => row.IsOwnedFromStart).Select(row => row.Id), Data.Data_User.OwnedSkins(kind));
        Assert.Equal((3, 0, 1), (game.App.Prefs.GetInt("DATAITEMWAND"), Data.Data_User.Selected_CardAnimation, Data.NowUserTier));
        var saved = game.Files("*.bytes").Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(["DATA_GAMERECORD", "DATA_PLAYING", "DATA_STAT3RDUP", "DATA_USER", "UAD"], saved);
        Assert.Empty(Data.Data_User.Data_DailyMission.cur_mission);
        Assert.Empty(Data.List_RunningRoutines);
        Assert.Equal("New", Assert.Single(game.Events("account_check"))["User_type"]);
    }

    [Fact]
    public void A_returning_player_finds_everything_as_it_was_left()
    {
        game.Load();
        var day = new DateTime(2026, 1, 5);
        Data.Data_User.AddClearedDay(day, day.AddHours(9));
        Data.Data_User.Cloud_Statistics.Sec_AccPlayTime = 1234.5f;
        Data.Data_User_3rUpdate_Statistics.Statistics.Best_Vegas_Acc = -7;
        Data.SaveUserData();
        Data.ChangeItemWandCount(-1);
        Data.AddCountChangeTheme();
        Data.AddCountClearVegasMode();
        Data.Data_Playing = new GamePlayingData { NowGameMode = GameMode.DailyChallenge, NowDailyChallengeDate = day, SeedNum = 77 };
        Data.Data_Playing.NowGameLoadData = LogicManager.Deal(77);
        Data.SetPlayingSlotCards_LoadLogicData();
        Data.SavePlayingData();
        Data.Data_ListGameRecord.AddRange([new() { score = 1 }, new() { score = 9 }]);
        Data.SaveGameRecordData();
        // Keeps hold of the state from before the reload as the thing to compare with.
        var before = Data;

        game.Load();

        Assert.Equivalent(before.Data_User, Data.Data_User, strict: true);
        Assert.Equal(-7, Data.Data_User_3rUpdate_Statistics.Statistics.Best_Vegas_Acc);
        // The three wands of a new player less one make 2. The count of winning deals was not
        // touched and must stay 0, which would catch two counters stored under one key.
        Assert.Equal((2, 1, 0, 1), (Data.Data_User_Item_Wand, Data.Cnt_ChangeTheme, Data.Cnt_ClearWinningDeal, Data.Cnt_ClearVegasMode));
        // Saved as 1 and 9, the records come back with the highest score first.
        Assert.Equal([9, 1], Data.Data_ListGameRecord.Select(won => won.score));
        // The test never saves this record itself; it has to follow from saving the game in
        // progress.
        var last = AppUtil.LoadBinaryData<LastPlayGameInfo>(SaveDataName.LastGame)!;
        Assert.Equal((GameMode.DailyChallenge, day, 77), (last.GameMode, last.DailyChallengeDate, last.SeedNum));
    }

    [Fact]
    public void The_load_runs_once_at_a_time_and_leaves_the_title_its_frames()
    {
        game.BeginLoad();

        // A second start of a running routine is turned down with null, and the list still names
        // it once.
        Assert.Null(Data.StartRoutine_Enum(Name_Routine.LoadGameData));
        Assert.Equal([Name_Routine.LoadGameData], Data.List_RunningRoutines);

        // Twelve frames and then a tenth of a second.
        game.Step(12 + 5);
        // A tenth of a second is six frames at sixty a second, so the load takes 18 frames. After
        // 17 it must not be done, and the next single step has to finish it.
        Assert.False(Data.LoadedData);
        game.Step();
        Assert.True(Data.LoadedData);
    }

    [Fact]
    public void A_damaged_record_is_set_aside_before_a_new_one_takes_its_place()
    {
        // Text that breaks off in the middle, as an interrupted write might leave it.
        game.PutFile("DATA_USER.bytes", "{\"type\": \"UserGa");

        game.Load();

        // The damaged text is kept unchanged under another name, so nothing of the player's is
        // lost when the new record is written.
        Assert.Equal("{\"type\": \"UserGa", File.ReadAllText(Assert.Single(game.Files("DATA_USER*.damaged*"))));
        Assert.NotNull(AppUtil.LoadBinaryData<UserGameData>(SaveDataName.User));
    }

    // The wands are stored apart from the player's record, which can be set aside while they are kept.
    [Fact]
    public void A_record_made_anew_for_a_damaged_one_keeps_the_stored_wands()
    {
        game.Load();
        Data.ChangeItemWandCount(4);
        game.App.Writer.Drain();
        game.Kill();
        game.PutFile("DATA_USER.bytes", "{\"type\": \"UserGa");

        game.Load();
        Assert.Single(game.Files("DATA_USER*.damaged*"));
        // Three wands at the start and four added make 7. Starting again from the new player's
        // three, or adding them on top for 10, would both be wrong.
        Assert.Equal((7, 7), (Data.Data_User_Item_Wand, game.App.Prefs.GetInt("DATAITEMWAND")));
    }

    // The record counts the wands it gave, the stored settings how many of them reached the count of wands.
    [Theory]
    [InlineData(5, 4, 1)]
    [InlineData(5, 5, 0)]
    [InlineData(5, 9, 0)]
    [InlineData(5, null, 0)]
    [InlineData(5, int.MinValue, 0)]
    [InlineData(int.MaxValue, 0, 0)]
    public void Wands_that_the_record_gave_and_the_count_missed_are_counted_at_the_start(int given, int? counted, int added)
    {
        // Only a believable shortfall is made up: 5 given and 4 counted adds one. A stored count
        // above the given one adds nothing, nor does a missing one. With int.MinValue the plain
        // difference would overflow, and int.MaxValue against 0 would hand out a fortune, so both
        // add nothing.
        game.Load();
        Data.Data_User.WandsGiven = given;
        Data.SaveUserData_Local();
        if (counted is { } stored) game.App.Prefs.SetInt("WANDSGIVEN", stored);
        else game.App.Prefs.Delete("WANDSGIVEN");
        game.App.Prefs.Save();
        game.App.Writer.Drain();
        var wands = Data.Data_User_Item_Wand;

        game.Load();
        Assert.Equal(wands + added, Data.Data_User_Item_Wand);
        // A further load must not add the same wands again, so the first has to bring the stored
        // count up to date.
        game.Load();
        Assert.Equal(wands + added, Data.Data_User_Item_Wand);
    }

    [Theory]
    [InlineData("DATA_USER")]
    [InlineData("DATA_STAT3RDUP")]
    [InlineData("DATA_PLAYING")]
    public void A_record_that_cannot_be_opened_stops_the_start_and_is_not_written_over(string record)
    {
        game.Load();
        Data.Data_User.Tier_Exp = 5;
        Data.Data_User_Item_Wand = 9;
        Data.SaveUserData();

        // Only reading this one record fails; the rest of the disk works, so the game could write
        // a fresh record over it if it went on.
        game.Disk.Fails = (operation, path) => operation == "read" && path.Contains(record);
        game.Load();
        Assert.Contains(record, game.App.Failure);
        Assert.False(Data.LoadedData);

        game.Disk.Fails = (_, _) => false;
        game.Load();
        // The old values show that the failed start left no defaults on disk.
        Assert.Equal((5, 9), (Data.Data_User.Tier_Exp, Data.Data_User_Item_Wand));
    }

    [Fact]
    public void A_save_that_fails_at_any_step_leaves_the_whole_old_or_the_whole_new_record()
    {
        // Has to match the number of disk operations in a save, so that each pass of the loop
        // stops the save one operation later.
        const int StepsOfASave = 6;
        var outcomes = new List<int>();
        for (var failing = 1; failing <= StepsOfASave; failing++)
        {
            game.Load();
            SaveAs(1);
            var step = 0;
            // Counts the disk operations and refuses the chosen one and all after it, as a disk
            // that goes away would. With failing at 3, two operations succeed.
            game.Disk.Fails = (_, _) => ++step >= failing;
            SaveAs(2);
            Assert.Contains("Could not save", game.Logged.Last().Message);

            game.Kill();
            game.Disk.Fails = (_, _) => false;
            game.Load();
            // SaveAs gives both fields the same value, so a difference would mean a record mixed
            // from the old and the new save.
            Assert.Equal(Data.Data_User.Tier_Exp, Data.Data_User.Score_VegasAcc);
            outcomes.Add(Data.Data_User.Tier_Exp);
        }
        // From the third operation on, the new record already counts, although the save was
        // reported as failed. A change in the order of the steps moves this border.
        Assert.Equal([1, 1, 2, 2, 2, 2], outcomes);
        Assert.Empty(game.Files("*.damaged*"));

        void SaveAs(int value)
        {
            Data.Data_User.Tier_Exp = Data.Data_User.Score_VegasAcc = Data.Data_User_Item_Wand = value;
            Data.SaveUserData_Local();
            game.App.Writer.Drain();
        }
    }

    [Fact]
    public void The_count_of_wins_lasts_for_the_day()
    {
        game.Load();
        Data.SaveTodayClearToShowPopDaily();
        Data.SaveTodayClearAdd_Local();
        game.Load();
        // The first call brings the count to 100, and the win after it makes 101.
        Assert.Equal(101, Data.Cnt_TodayClear);

        game.Time.Advance(TimeSpan.FromDays(1));
        // On a new day the count starts afresh, so this win is number 1 and not 102.
        Data.SaveTodayClearAdd_Local();
        Assert.Equal(1, Data.Cnt_TodayClear);

        game.Time.Advance(TimeSpan.FromDays(1));
        game.Load();
        // A load on a later day also removes the stored count, not just the one in memory.
        Assert.Equal((0, false), (Data.Cnt_TodayClear, game.App.Prefs.Has("TODAYCLEARCOUNT")));
    }

    /// <summary>
    /// 10 and -1 name no group, so another is chosen, and that one has to be stored and to appear
    /// in the configuration's UID as well.
    /// </summary>
    [Theory]
    [InlineData("7", true)]
    [InlineData("10", false)]
    [InlineData("-1", false)]
    public void The_user_group_is_kept_unless_there_is_no_such_group(string stored, bool kept)
    {
        game.PutFile("prefs.json", $$"""{"USERGROUPID": {{stored}}}""");

        game.Load();

        Assert.Equal(kept, Data.UserGroupID.ToString(CultureInfo.InvariantCulture) == stored);
        Assert.Equal(Data.UserGroupID, game.App.Prefs.GetInt("USERGROUPID"));
        Assert.Equal($"aos_{Data.UserGroupID}", Data.NowConfigData.UID);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(-1, true, false)]
    [InlineData(1, false, false)]
    public void A_cached_configuration_is_used_when_it_is_whole_and_no_older_than_the_built_in_one(int newerBy, bool whole, bool used)
    {
        // The first load supplies a whole configuration of the built-in version. Marked by its UID
        // and stored as the cache, it is accepted at the same version, refused at one lower, and
        // refused at one higher when an advertisement entry is missing.
        game.Load();
        var cached = Data.NowConfigData;
        cached.UID = "cached";
        cached.version += newerBy;
        if (!whole)
            cached.Dic_AdInfo.Remove(ConfigMenuType.Replay);
        AppUtil.SaveBinaryFile(cached, SaveDataName.Config);

        game.Load();

        Assert.Equal(used, Data.NowConfigData.UID == "cached");
    }

    [Theory]
    [InlineData("""{"version": 4, "seed": [5, "6", SHIPPED]}""", true)]
    [InlineData("""{"version": 4, "seed": [5, "six", SHIPPED]}""", false)]
    [InlineData("""{"version": 4, "seed": [5, "6"]}""", false)]
    [InlineData("""{"version": 4}""", false)]
    [InlineData("", false)]
    public void A_seed_patch_replaces_the_built_in_table_only_when_it_is_a_whole_seed_table(string patch, bool used)
    {
        // Cuts off the brackets so that the shipped seeds can be put inside another list in place
        // of SHIPPED.
        var shipped = JsonNode.Parse(new Resources().Text(PathTableData.SeedLevel)!)!["seed"]!.ToJsonString()[1..^1];
        game.PutFile("Table/seed_level_table.json", patch.Replace("SHIPPED", shipped, StringComparison.Ordinal));

        game.Load();

        var table = Data.TableData_SeedLevel;
        // The 601 shipped seeds and the two in front, 5 and "6", make 603. A number given as text
        // is accepted, but "six" refuses the whole patch.
        Assert.Equal(used ? 603 : 601, table.list_seed!.Count);
        Assert.Equal(table.list_seed[1], table.GetSeed(1));
        // An index just past the end still has to give a seed from the list instead of failing.
        Assert.Contains(table.GetSeed(table.list_seed.Count), table.list_seed);
    }
}
