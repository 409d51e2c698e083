using System.Text;
using System.Text.Json.Nodes;
using Starvane.Local;

namespace Starvane.Tests;

public sealed class PublishedDataTests : IDisposable
{
    readonly Harness game = new();

    static AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One publication has to last through a restart. The tier 9 is published as text and still
    /// counts as a number, while the null Open_Wand comes out as 2 instead of spoiling the
    /// configuration.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IOS)]
    [InlineData(Platform.Other)]
    public void A_configuration_and_its_seed_patch_take_effect_and_survive_a_restart_without_them(Platform platform)
    {
        game.Device.Platform = platform;
        PublishTable("v3/seed_winning_table", Patch(PathTableData.SeedWinningName, 3, 11, 12, 13, 14));
        game.PublishConfig(("Open_Daily", "9"), ("Open_Wand", null), ("Ver_Winning", 3)).Launch().UpToNotice();
        Assert.True(Data.ConfigUpdate);
        // Only the winning table has a raised version, so just one file may be fetched.
        Assert.Single(game.Logged, line => line.Message == "File downloaded.");
        AssertInForce();

        game.Close();
        // With the whole services folder gone, the second launch can get the values only from what
        // the first one stored, and ConfigUpdate has to stay false.
        Directory.Delete(game.ServicesFolder, recursive: true);
        game.Launch().UpToNotice();
        Assert.False(Data.ConfigUpdate);
        AssertInForce();

        static void AssertInForce()
        {
            Assert.Equal((9, 2), (Data.NowConfigData.OpenDailyChallengeTier, Data.NowConfigData.OpenMagicWandTier));
            Table_Seed[] tables =
            [
                Data.TableData_SeedWinning, Data.TableData_SeedWinning3Draw,
                Data.TableData_SeedWinningVegas, Data.TableData_SeedWinningVegas3Draw,
            ];
            // Patch put 11, 12, 13 and 14 in front of the file's lists in their order, so the
            // first seed of each table shows which list it was filled from. Two tables sharing a
            // list would show up here.
            Assert.Equal([(3, 11), (3, 12), (3, 13), (3, 14)], tables.Select(table => (table.version, table.GetSeed(0))));
        }
    }

    /// <summary>
    /// The null case publishes no v4 file at all, so the download itself fails. The others arrive
    /// but are cut off, lack the seed list, or hold too few seeds. The last is a well-formed table
    /// that is refused for its length alone.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"version": 4, "seed": [5, 6""")]
    [InlineData("""{"version": 4, "seed_draw": [5]}""")]
    [InlineData("""{"version": 4, "seed": []}""")]
    [InlineData("""{"version": 4, "seed": [5, 6, 7]}""")]
    public void A_failed_bad_or_short_download_leaves_the_last_good_patch_and_the_next_table_is_still_fetched(string? newer)
    {
        // Version 3 is the good patch to fall back on; its first seed, 77, differs from the 5 that
        // the bad tables begin with.
        PublishTable("v3/seed_level_table", Patch(PathTableData.SeedLevelName, 3, 77));
        game.PublishConfig(("Ver_Level", 3)).Launch().UpToNotice();

        if (newer != null) PublishTable("v4/seed_level_table", newer);
        // The daily table is good and is asked for in the same start, so its 88 proves that the
        // failure of the level table did not end the downloads.
        PublishTable("v4/seed_daily_table", Patch(PathTableData.SeedDailyName, 4, 88));
        game.PublishConfig(("Ver_Level", 4), ("Ver_Daily", 4)).Relaunch().UpToNotice();
        Assert.Equal((77, 88), (Data.TableData_SeedLevel.GetSeed(0), Data.TableData_SeedDaily.GetSeed(0)));

        // Without a network both seeds must come from disk, which shows that the bad level file
        // did not replace the stored version 3.
        game.Down = Outage.Network;
        game.Relaunch().UpToNotice();
        Assert.Equal((77, 88), (Data.TableData_SeedLevel.GetSeed(0), Data.TableData_SeedDaily.GetSeed(0)));
    }

    [Theory]
    [InlineData("seed", false, ScoreType.Score, "empty")]
    [InlineData("seed_draw", true, ScoreType.Score, "half")]
    [InlineData("seed_vegas", false, ScoreType.Vegas, "one seed over and over")]
    [InlineData("seed_vegas_draw", true, ScoreType.VegasAcc, "zeros")]
    [InlineData("seed", false, ScoreType.Score, "longer, with a zero and a negative among them")]
    public void A_patch_with_fewer_deals_or_an_index_without_one_in_any_list_is_refused_and_the_deals_stay_winnable(
        string key, bool drawThree, ScoreType scoring, string change)
    {
        var patch = JsonNode.Parse(Patch(PathTableData.SeedWinningName, 2, 11, 12, 13, 14))!;
        var seeds = patch[key]!.AsArray();
        // Skips the deal that Patch inserted, which leaves the seeds the game ships for this list.
        // The set is filled before the list is replaced, so it stays the measure for the deals at
        // the end.
        var shipped = seeds.Skip(1).Select(seed => (int)seed!).ToHashSet();
        // Each case breaks one list and leaves the others good. The repeated seed and the zeros
        // are as many as the shipped seeds or one more, so counting entries is not enough to
        // refuse them; the longest case has four more than shipped and fails only for its 0 and
        // -5.
        patch[key] = change switch
        {
            "empty" => new JsonArray(),
            "half" => new JsonArray([.. shipped.Take(shipped.Count / 2).Select(seed => JsonValue.Create(seed))]),
            "one seed over and over" => new JsonArray([.. shipped.Select(_ => JsonValue.Create(shipped.First()))]),
            "longer, with a zero and a negative among them" => new JsonArray([11, 0, .. shipped.Select(seed => JsonValue.Create(seed)), -5, 12]),
            _ => new JsonArray([.. shipped.Select(_ => JsonValue.Create(0)), 11]),
        };

        // Once as a download, once as a file that an earlier version left in the data folder.
        PublishTable("v2/seed_winning_table", patch.ToJsonString());
        game.PublishConfig(("Ver_Winning", 2)).Launch().UpToNotice();
        Assert.Equal(1, Data.TableData_SeedWinning.version);
        var file = Path.Combine(game.Folder, AppDataMgr.PatchPath(SeedFile.Winning));
        // The game is closed before the file is planted and the network is then cut, so this
        // launch can meet the bad patch only on disk.
        game.Close();
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, patch.ToJsonString());
        game.Down = Outage.Network;

        game.AtTable(data =>
        {
            // Draw count and scoring pick the list that a winning deal is taken from, so they have
            // to match the key that was spoilt.
            game.App.Prefs.SetInt(SettingKeyName.Option3Draw, drawThree ? 1 : 0);
            game.App.Prefs.SetInt(SettingKeyName.OptionScoreType, (int)scoring);
            data.Data_User.Tier_Exp = 1000;
        });
        Assert.Equal(1, Data.TableData_SeedWinning.version);
        for (int deal = 0; deal < 5; deal++)
        {
            // Starts several deals because one could hit a good seed by chance, even from a spoilt
            // list.
            game.Start(table => table.GameStart_WinnigDeal());
            Assert.Contains(Data.Data_LastGame.SeedNum, shipped);
        }
    }

    /// <summary>
    /// Open_Daily is valid in each case, yet the tier stays at 5: one bad member discards the rest
    /// too, and nothing is cached. The wait of 4 seconds outlasts the three-second retry, so a
    /// second request would show in the log.
    /// </summary>
    [Theory]
    [InlineData("UID", null)]
    [InlineData("Ver_Daily", null)]
    [InlineData("AdRate_level", "often")]
    [InlineData("Reservation", "some day")]
    public void A_configuration_with_a_bad_member_is_rejected_whole_and_not_asked_for_again(string key, string? value)
    {
        game.PublishConfig(("Open_Daily", 9), (key, value)).Launch().UpToNotice().Wait(4);
        Assert.Equal(5, Data.NowConfigData.OpenDailyChallengeTier);
        Assert.Empty(game.Files("DATA_CONFIG*"));
        Assert.Single(game.Logged, line => line.Message.StartsWith("LoadDB_Config", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Outage.Network)]
    [InlineData(Outage.DatabaseReads)]
    public void An_unreachable_configuration_is_tried_every_three_seconds_until_it_comes(Outage down)
    {
        game.Down = down;
        game.PublishConfig(("Open_Daily", 9)).LaunchBare().StartServices();
        List<(bool, string)> answers = [];
        Data.LoadDB_Config((succeeded, word) => answers.Add((succeeded, word)));
        // Tries fall at about 0, 3 and 6 seconds and fail. The outage ends at 7, so the tier is
        // still 5 until the try at 9, which the next wait of 2.5 seconds passes.
        game.Wait(7).Down = Outage.None;
        Assert.Equal(5, Data.NowConfigData.OpenDailyChallengeTier);

        game.Wait(2.5f);
        Assert.Equal(9, Data.NowConfigData.OpenDailyChallengeTier);
        // The caller is answered once, at the failure, with the word for the defaults; the later
        // success does not call it again.
        Assert.Equal([(false, "default")], answers);
        Assert.Single(game.Wait(7).Logged, line => line.Message == "LoadDB_Config task Complete");
    }

    void PublishTable(string name, string json) => game.PublishFile($"table/{name}.json", Encoding.UTF8.GetBytes(json));

    /// <summary>A newer version of a shipped seed file, each of its lists with one more deal in front.</summary>
    static string Patch(string table, int version, params int[] firstSeeds)
    {
        var file = JsonNode.Parse(new Resources().Text(PathTableData.Folder + table)!)!.AsObject();
        file["version"] = version;
        var lists = file.Select(member => member.Value).OfType<JsonArray>().ToList();
        foreach (var (list, first) in lists.Zip(firstSeeds, (list, first) => (list, first)))
            list.Insert(0, first);
        return file.ToJsonString();
    }
}
