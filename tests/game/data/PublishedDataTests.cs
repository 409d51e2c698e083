using System.Text;
using Starvane.Local;

namespace Starvane.Tests;

public sealed class PublishedDataTests : IDisposable
{
    const string WinningPatch = """{"version": 3, "seed": [11], "seed_draw": [12], "seed_vegas": [13], "seed_vegas_draw": [14]}""";

    readonly Harness game = new();

    static AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IOS)]
    [InlineData(Platform.Other)]
    public void A_configuration_and_its_seed_patch_take_effect_and_survive_a_restart_without_them(Platform platform)
    {
        game.Device.Platform = platform;
        PublishTable("v3/seed_winning_table", WinningPatch);
        game.PublishConfig(("Open_Daily", "9"), ("Open_Wand", null), ("Ver_Winning", 3)).Launch().UpToNotice();
        Assert.True(Data.ConfigUpdate);
        Assert.Single(game.Logged, line => line.Message == "File downloaded.");
        AssertInForce();

        game.Close();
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
            Assert.Equal([(3, 11), (3, 12), (3, 13), (3, 14)], tables.Select(table => (table.version, table.GetRandomSeed())));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("""{"version": 4, "seed": [5, 6""")]
    [InlineData("""{"version": 4, "seed_draw": [5]}""")]
    public void A_failed_or_bad_download_leaves_the_last_good_patch_and_the_next_table_is_still_fetched(string? newer)
    {
        PublishTable("v3/seed_level_table", """{"version": 3, "seed": [77]}""");
        game.PublishConfig(("Ver_Level", 3)).Launch().UpToNotice();

        if (newer != null) PublishTable("v4/seed_level_table", newer);
        PublishTable("v4/seed_daily_table", """{"version": 4, "seed": [88]}""");
        game.PublishConfig(("Ver_Level", 4), ("Ver_Daily", 4)).Relaunch().UpToNotice();
        Assert.Equal((77, 88), (Data.TableData_SeedLevel.GetSeed(0), Data.TableData_SeedDaily.GetSeed(0)));

        game.Down = Outage.Network;
        game.Relaunch().UpToNotice();
        Assert.Equal((77, 88), (Data.TableData_SeedLevel.GetSeed(0), Data.TableData_SeedDaily.GetSeed(0)));
    }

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
        game.Wait(7).Down = Outage.None;
        Assert.Equal(5, Data.NowConfigData.OpenDailyChallengeTier);

        game.Wait(2.5f);
        Assert.Equal(9, Data.NowConfigData.OpenDailyChallengeTier);
        Assert.Equal([(false, "default")], answers);
        Assert.Single(game.Wait(7).Logged, line => line.Message == "LoadDB_Config task Complete");
    }

    void PublishTable(string name, string json) => game.PublishFile($"table/{name}.json", Encoding.UTF8.GetBytes(json));
}
