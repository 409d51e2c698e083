using Starvane.Local;

namespace Starvane.Tests;

public sealed class CloudSaveTests : IDisposable
{
    static readonly string Node = $"Live/save_data/{LocalGameServices.IdOf("Tester")}";

    readonly Harness game = new();

    /// <summary>
    /// Looked up on each use and not kept in a field, because it follows the install that was
    /// launched last; a stored reference would still point at the earlier game.
    /// </summary>
    static AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IOS)]
    [InlineData(Platform.Other)]
    public void Two_installs_of_one_account_end_with_the_same_progress(Platform platform)
    {
        using var other = new Harness { Settings = { ServicesFolder = game.ServicesFolder } };
        game.Device.Platform = other.Device.Platform = platform;
        Play(game, stars: 40, level: 3, skin: 7, day: 5);
        Play(other, stars: 25, level: 9, skin: 8, day: 6);

        // Read back from the files, with no cloud to make up for what was not saved.
        foreach (var install in (Harness[])[game, other])
        {
            // The first launch has the cloud at hand and merges; the second has it cut off, so
            // what it shows can only come from the local save.
            install.Relaunch().UpToNotice().Down = Outage.Network | Outage.DatabaseReads;
            install.Relaunch().UpToNotice();
            var user = Data.Data_User;
            // Stars and levels are the higher of the two installs, 40 of 40 and 25, and 9 of 3 and
            // 9, while skins and cleared days are joined.
            Assert.Equal((40, 9, 9), (user.Tier_Exp, user.LastClearLevel, user.List_LevelClearInfo.Count));
            Assert.Superset(new HashSet<int> { 7, 8 }, user.List_CardBackSkin.ToHashSet());
            Assert.Equal([5, 6], user.Data_DailyChallenge.Select(day => day.Challenge_Date.Day).Order());
        }

        static void Play(Harness install, int stars, int level, int skin, int day)
        {
            // Reads are down during launch, so this install cannot pick up the other one's
            // progress before it has made its own.
            install.WithStoredAccount().Launch().UpToNotice().Down = Outage.DatabaseReads;
            var user = Data.Data_User;
            (user.Tier_Exp, user.List_CardBackSkin) = (stars, [1, skin]);
            user.ClearLevelsUpTo(level);
            user.AddClearedDay(new(2026, 3, day), new(2026, 3, 10));
            Data.SaveUserData();
            install.Wait(1).Down = Outage.None;
            Data.SaveUserData();
            install.Wait(1);
        }
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    [InlineData("not a database")]
    public void A_damaged_database_is_set_aside_whole_and_the_cloud_save_works_again_at_once(string damage)
    {
        game.WithStoredAccount().Launch().UpToNotice();
        Data.Data_User.Tier_Exp = 7;
        Data.SaveUserData_Local();
        // The game has to be closed before its database is read and replaced, or it could still
        // hold the file open or write to it afterwards.
        game.Close();
        string file = Path.Combine(game.ServicesFolder, "services.db");
        byte[] healthy = File.ReadAllBytes(file);
        // The second case leaves the first 4096 bytes intact, so the file still begins like a
        // healthy database and the damage shows only further in. It needs a healthy file of at
        // least that length, since Repeat throws on a negative count.
        byte[] damaged = damage switch
        {
            "cut short" => healthy[..(healthy.Length / 2)],
            "overwritten" => [.. healthy[..4096], .. Enumerable.Repeat((byte)0x5A, healthy.Length - 4096)],
            _ => "<html>not a database</html>"u8.ToArray(),
        };
        File.WriteAllBytes(file, damaged);

        game.Launch().ThroughTitle();
        // From this launch on, Data belongs to the second install, which has no local progress;
        // its 7 stars therefore prove that the first install wrote them to the new database.
        using var other = new Harness { Settings = { ServicesFolder = game.ServicesFolder } };
        other.WithStoredAccount().Launch().UpToNotice();

        Assert.Equal(7, Data.Data_User.Tier_Exp);
        Assert.StartsWith("""{"tier_exp":7,""", game.CloudDocument(Node));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
        Assert.DoesNotContain(game.Logged.Concat(other.Logged), line => line.Kind == LogKind.Error);
    }

    [Theory]
    [InlineData(Outage.None, true)]
    [InlineData(Outage.Network, false)]
    [InlineData(Outage.DatabaseReads, false)]
    [InlineData(Outage.DatabaseWrites, false)]
    public void A_synchronisation_runs_alone_and_reports_whether_it_worked(Outage down, bool works)
    {
        game.WithStoredAccount().Launch().UpToNotice().Down = down;
        Data.Data_User.Tier_Exp = 12;
        // Lists and not flags, so that a callback which comes twice would fail the test. The
        // second request is turned down at once, before any game time passes, because the first is
        // still running.
        List<bool> first = [], second = [];
        Data.LoadDB_Compaire_Save(first.Add);
        Data.LoadDB_Compaire_Save(second.Add);
        Assert.Equal([false], second);
        game.Wait(1);
        Assert.Equal([works], first);
        Assert.Equal(works, game.CloudDocument(Node)!.StartsWith("""{"tier_exp":12,""", StringComparison.Ordinal));
        // The routine must also end after a failed attempt, or it would go on counting as running.
        Assert.False(Data.isRunning_Routine(Name_Routine.SaveCloudData));
    }

    [Fact]
    public void Stars_that_arrive_at_the_table_open_the_daily_challenge_even_when_the_write_back_fails()
    {
        game.Publish(Node, """{"tier_exp": 500}""");
        game.AtTable().Deal(1).Down = Outage.DatabaseWrites;
        var tierIcons = game.Table.Ui_MainMenu.SelfAndDescendants().OfType<Image>().ToList();
        // ConvertAll copies the pictures into a new list now; the icons are live objects and will
        // show other pictures after the stars arrive.
        var before = tierIcons.ConvertAll(icon => icon.Picture);
        Assert.False(game.CanPress("daily"));

        Data.LoginPlatform();
        Assert.True(game.Wait(1).CanPress("daily"));
        Assert.NotEqual(before, tierIcons.ConvertAll(icon => icon.Picture));
    }

    [Fact]
    public void A_bad_document_is_refused_whole_and_is_not_written_over()
    {
        // Each member is put behind "tier_exp": 900, so a document taken only in part would show
        // up as 900 stars. The rows go just past a limit (level 601 of 600, card back 25 of 24),
        // name days that do not exist or lie before 2018, or give a value of the wrong type. The
        // rows with "Achievement" test the same limits in the older layout.
        string[] badMembers =
        [
            """ "max_clear_level": 100001 """,
            """ "max_clear_level": 100000 """,
            """ "max_clear_level": 601 """,
            """ "list_skin_cardback": [1, 25] """,
            """ "list_skin_animation": [0] """,
            """ "list_daily_Ad": ["9999_12_31"] """,
            """ "list_daily_Ad": ["2017_12_31"] """,
            """ "list_daily_Ad": ["tomorrow"] """,
            """ "list_daily_clear": {"2017_12": {"d_31": 1}} """,
            """ "max_clear_level": "many" """,
            """ "item_wand": 1.5 """,
            """ "list_skin_gamebg": {"a": 1} """,
            """ "list_daily_Ad": [3] """,
            """ "list_daily_clear": {"2021_02": {"d_30": 1}} """,
            """ "list_daily_clear": {"9999_12": {"d_31": 0}} """,
            """ "list_daily_clear": {"2021_02": null} """,
            """ "statistics_draw3": [] """,
            """ "statistics_draw1": {"total_time": 1e99} """,
            """ "nickname": 5 """,
            """ "Achievement": {}, "Avatar": {"absolute_tier_exp": 900}, "LevelChallenge": {"level_100001": {}} """,
            """ "Achievement": {}, "Avatar": {"absolute_tier_exp": 900}, "LevelChallenge": {"level_601": {}} """,
            """ "Achievement": {}, "GameBgSkin": {"skin_id_17": {}} """,
            """ "Achievement": {}, "DailyChallenge": {"month_2017_12": {"daily_31": {"clear_time": "2018-01-01"}}} """,
        ];
        game.WithStoredAccount().Launch().UpToNotice();
        // Taken once, before the loop, so that a change left behind by any one document also fails
        // the comparisons after it.
        var before = Data.GetUserDataDB_SaveString();
        foreach (var document in badMembers.Select(member => $$"""{"tier_exp": 900, {{member}}}""").Concat(["[1]", "<html>"]))
        {
            game.Publish(Node, document);
            bool? reported = null;
            Data.LoadDB_Compaire_Save(worked => reported = worked);
            game.Until(() => reported.HasValue);
            Assert.Equal((false, document, before), (reported, game.CloudDocument(Node), Data.GetUserDataDB_SaveString()));
        }
    }

    [Fact]
    public void A_document_that_reaches_the_ends_of_the_tables_and_of_the_calendar_is_taken()
    {
        // The last day accepted is 9999-12-30: a flag of 0 puts the clear time at the next
        // midnight, and for the 31st that would lie beyond what DateTime can hold.
        game.Publish(Node, """
            {"tier_exp": 5, "max_clear_level": 600, "list_skin_cardback": [1, 24], "list_skin_animation": [21, 32],
             "list_daily_clear": {"cnt_clear": 3, "9999_12": {"d_30": 0}, "2045_12": {"d_31": 1}, "2018_01": {"d_1": 0}},
             "list_daily_Ad": ["2046_01_01", "9999_12_30"]}
            """);
        game.WithStoredAccount().Launch().UpToNotice();

        var user = Data.Data_User;
        Assert.Equal((600, 600), (user.LastClearLevel, user.List_LevelClearInfo.Count));
        Assert.Equal((true, true), (user.List_CardBackSkin.Contains(24), user.List_CardAnimation.Contains(32)));
        Assert.Equal(
            [(new(2018, 1, 1), new(2018, 1, 2)), (new(2045, 12, 31), new(2045, 12, 31, 12, 0, 0)), (new(9999, 12, 30), new(9999, 12, 31))],
            user.Data_DailyChallenge.Select(day => (day.Challenge_Date, day.Time_Clear)).Order());
        Assert.Equal(["2046_01_01", "9999_12_30"], user.Data_DailyChallengeAd);
    }

    [Fact]
    public void Days_past_the_daily_table_that_the_game_itself_wrote_are_taken_back()
    {
        game.Time.Now = new(2050, 6, 1, 12, 0, 0);
        game.WithStoredAccount().Launch().ThroughTitle().Await<Ctr_HelpPopupUi>();
        game.Back().Settle().Start(table => table.GameStart_DailyChallenge(new(2050, 6, 1))).DeclareWin().ToResult();
        Assert.Contains("\"2050_06\":{\"d_1\":1}", game.CloudDocument(Node));

        // A week ahead, opened by an ad; the stars make the cloud copy behind, and so it is written again.
        Data.AddDateDailyChallengeAd(AppDataMgr.DailyAdText(new(2050, 6, 8)));
        Data.Data_User.Tier_Exp += 3;
        List<bool> reported = [];
        Data.LoadDB_Compaire_Save(reported.Add);
        game.Until(() => reported.Count == 1);
        // The first run writes the document with the new ad day; the second has to read that same
        // document back and accept it, although 2050 lies past the daily table.
        Data.LoadDB_Compaire_Save(reported.Add);
        game.Until(() => reported.Count == 2);
        Assert.Equal([true, true], reported);
        Assert.Contains("\"list_daily_Ad\":[\"2050_06_08\"]", game.CloudDocument(Node));

        using var other = new Harness { Settings = { ServicesFolder = game.ServicesFolder } };
        other.WithStoredAccount().Launch().UpToNotice();
        Assert.Equal([new(2050, 6, 1)], Data.Data_User.Data_DailyChallenge.Select(day => day.Challenge_Date));
        // One star from the win and the three added above.
        Assert.Equal(4, Data.Data_User.Tier_Exp);
        Assert.Equal(["2050_06_08"], Data.Data_User.Data_DailyChallengeAd);
    }

    [Fact]
    public void A_document_of_the_previous_version_is_taken_over_and_rewritten()
    {
        game.Publish(Node, """{"Achievement": null, "Avatar": {"absolute_tier_exp": 31}, "LevelChallenge": {"level_4": {}}}""");
        game.WithStoredAccount().Launch().UpToNotice();
        // Reading the stored text as a CloudSave shows that the launch replaced the old layout;
        // level 4 comes from the highest level key.
        var rewritten = new CloudSave(LooseJson.Parse(game.CloudDocument(Node)!), Data.DocumentLimits);
        Assert.Equal((31, 4), (rewritten.Stars, rewritten.LastLevel));
    }

    [Fact]
    public void On_iOS_only_the_first_synchronisation_restores_the_wands()
    {
        game.Device.Platform = Platform.IOS;
        // The first pass restores 8 wands. The second finds 20 in the cloud and must leave the 8,
        // so the cloud value is neither copied nor merged by size.
        foreach (var wands in (int[])[8, 20])
        {
            game.Publish(Node, $$"""{"item_wand": {{wands}}}""");
            game.Relaunch().UpToNotice();
            Assert.Equal(8, Data.Data_User_Item_Wand);
        }
    }

    [Fact]
    public void Another_account_loses_the_ranking_name_and_an_odd_id_cannot_reach_another_document()
    {
        game.WithStoredAccount().Launch().UpToNotice();
        (Data.Data_User.UserID, Data.Data_User.NickName, Data.Data_User.RankingRegister) = ("../config/MoreGame", "Ada", 1);
        Data.SaveUserData_Local();
        game.Relaunch().UpToNotice();
        Assert.Equal(("", 0), (Data.Data_User.NickName, Data.Data_User.RankingRegister));
        // The dots and the slash of the id are percent-escaped, so it stays one path segment below
        // save_data and does not climb to config.
        Assert.NotNull(game.CloudDocument("Live/save_data/%2E%2E%2Fconfig%2FMoreGame"));
    }
}
