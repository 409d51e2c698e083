using System.Text.Json.Nodes;

#if DEVELOPER
namespace Starvane.Tests;

public sealed class DevMenuTests : IDisposable
{
    readonly Harness game = new() { DeveloperMode = true };

    static AppDataMgr Data => AppDataMgr.Instance;
    static UserGameData User => Data.Data_User;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_developer_mode_the_table_has_no_way_in()
    {
        game.DeveloperMode = false;
        Assert.Empty(game.AtTable().App.Root.SelfAndDescendants().OfType<TestButtons>());
    }

    [Fact]
    public void Stars_levels_and_wands_are_set_within_their_limits_and_saved()
    {
        Open();
        var mostStars = Data.TableDataList_Tier[^1].absolute_max_exp;
        Enter("stars", "2000000000").Press("Set stars");
        Assert.Equal($"{mostStars}", game.Find<TextField>("stars").Text);
        Enter("wands", "12").Press("Set wands");

        var lastLevel = Data.TableDataList_Level[^1].end_level;
        foreach (var (entry, level) in ((string, int)[])[("8", 8), ("3", 3), ("0", 1), ("999999", lastLevel), ("5", 5)])
        {
            Enter("level", entry).Press("Set last level");
            Assert.Equal(level, User.LastClearLevel);
            Assert.Equal(Enumerable.Range(1, level), User.List_LevelClearInfo.Select(clear => clear.Level));
        }

        game.Kill();
        game.AtTable();
        Assert.Equal((mostStars, 5, 12), (User.Tier_Exp, User.LastClearLevel, Data.Data_User_Item_Wand));
    }

    [Fact]
    public void Entries_that_are_negative_or_no_whole_number_of_32_bits_change_nothing()
    {
        Open();
        foreach (var entry in (string[])["-1", "2.5", "ten", "2147483648", " "])
        {
            Enter("stars", entry).Press("Set stars");
            Enter("level", entry).Press("Set last level");
            Enter("wands", entry).Press("Set wands");
            Enter("seed", entry).Press("Play the seed");
        }
        Assert.Equal((0, 0, 3, GameMode.None), (User.Tier_Exp, User.LastClearLevel, Data.Data_User_Item_Wand, game.Table.NowGameMode));
    }

    [Fact]
    public void A_signed_in_player_s_progress_is_not_rewritten_but_the_wands_are()
    {
        Open(data => data.Data_User.UserID = "p_1");
        foreach (var entry in (string[])["stars", "level", "wands", "month"]) Enter(entry, "2");
        Enter("year", "2020").Press("Set wands");
        foreach (var command in (string[])["Set stars", "Set last level", "Win the days", "Forget the days"])
        {
            Assert.True(game.Press(command).Wait(0.25f).Sees("플랫폼 로그인한 경우"));
            game.Press("ok");
        }
        Assert.Equal((0, 0, 0, 2), (User.Tier_Exp, User.LastClearLevel, User.Data_DailyChallenge.Count, Data.Data_User_Item_Wand));
    }

    [Theory]
    [InlineData("2026", "3", 18, null)]
    [InlineData("2024", "2", 29, null)]
    [InlineData("2026", "4", 0, "미래 선택 불가")]
    [InlineData("99999", "1", 0, "미래 선택 불가")]
    [InlineData("2017", "12", 0, "2018년 이전 선택")]
    [InlineData("2020", "13", 0, "2018년 이전 선택")]
    [InlineData("2020", "", 0, null)]
    public void A_month_s_days_are_won_up_to_today_and_forgotten_again(string year, string month, int days, string? refusal)
    {
        Open();
        Enter("year", year);
        Enter("month", month).Press("Win the days");
        Assert.Equal((days, refusal != null), (User.Data_DailyChallenge.Count, CommonUi.Instance.isShowMgsPopup()));
        if (refusal != null)
        {
            Assert.True(game.Sees(refusal));
            return;
        }

        game.Press("Win the days");
        Assert.Equal(days, User.Data_DailyChallenge.Count);
        game.Press("Forget the days");
        Assert.Empty(User.Data_DailyChallenge);
    }

    [Fact]
    public void The_mission_and_ranking_commands_change_what_they_name()
    {
        Open(data =>
        {
            data.Data_User.Tier_Exp = 1000;
            data.FirstMission();
        });
        var missions = User.Data_DailyMission;
        game.Press("Complete 2").Press("Advance 3").Press("Draw new missions");
        var slots = missions.cur_mission;
        Assert.Equal((0, 1, 1), (slots[0].cur_progress, slots[1].isComplete, slots[2].cur_progress));
        Assert.Equal(0, missions.NowDailyDate);

        Assert.Contains("2 2", game.Press("Streak -1").Press("Streak +1").Press("Streak +1").Texts());
        game.Press("End the period");
        Assert.True(Data.IsRankingResultDue);
        game.Press("Delete the player's ranks");
        Assert.Equal((0, 0), (User.Statistics_Ranking.Ranking_Category, User.Statistics_Ranking.Best_WinContinue_being));
    }

    [Fact]
    public void Removing_the_patches_brings_back_the_built_in_seeds()
    {
        var shipped = JsonNode.Parse(new Resources().Text(PathTableData.SeedLevel)!)!["seed"]!.ToJsonString();
        game.PutFile($"Table/{SeedFile.Level.Name}.json", $$"""{"version": 7, "seed": {{shipped}}}""");
        Open(data => data.NowConfigData.OtherGameShowable = false);
        Assert.True(game.Sees("Level_Seed_Table : 7\n") && game.Sees("\"MoreGame_Show\": false") && game.Sees("\"Ad_Show\": true"));

        game.Press("Remove the patches").Wait(0.25f).Press("ok");
        Assert.True(game.Sees("Level_Seed_Table : 1\n"));
        Assert.False(Directory.Exists(Path.Combine(game.Folder, "Table")));
    }

    [Fact]
    public void A_seed_is_dealt_and_no_seed_asks_for_a_review()
    {
        Open();
        game.Press("Play the seed").Step(2);
        Assert.Single(game.Device.OpenedLinks);
        Enter("seed", "4711").Press("Play the seed").Settle();
        Assert.Equal((GameMode.WinningDeal, 4711, null), (game.Table.NowGameMode, game.Table.NowGameLogicData!.Seed, Popups.Topmost));
    }

    [Fact]
    public void A_seed_s_game_sends_no_play_event_and_leaves_the_first_play_of_its_mode_to_the_next_game()
    {
        Open();
        game.Table.isFirstPlay = true;
        game.ForgetEvents();

        Enter("seed", "4711").Press("Play the seed").Settle();
        game.Press("developer menu").Wait(0.25f).Press("Win this game").Await<Ctr_GameResultUi>();
        game.Start(table => table.GameStart_DevSeed(4712)).Start(table => table.GameRestart(drawChange: false, deadEnd: false));
        Assert.Empty(PlayEvents());
        Assert.True(game.Table.isFirstPlay);

        // Leaving it for a game of the player's tells only of that one, as a first play.
        game.Start(table => table.GameStart_LevelChallenge(2));
        Assert.Equal(["play_start", "play_start_level"], PlayEvents().Select(sent => sent.Name));
        Assert.Equal(("basic", false), (game.Events("play_start_level").Single()["start_type"], game.Table.isFirstPlay));

        IEnumerable<SentEvent> PlayEvents() => game.Events().Where(sent => sent.Name.StartsWith("play_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("http://127.0.0.1:9/api/timezone/Etc/UTC", 1)]
    public async Task The_log_lists_errors_from_any_thread_newest_first_but_not_the_world_clock_s(string worldTime, int lines)
    {
        Open();
        game.Settings.url_worldtime = worldTime;
        var logger = game.App.Logger;
        logger.Write(LogKind.Warning, "a warning");
        logger.Write(LogKind.Message, "a message");
        logger.Write(LogKind.Error, "");
        logger.Write(LogKind.Error, "127.0.0.1 did not answer");
        await Task.Run(() => logger.Write(LogKind.Assertion, "from a thread"), TestContext.Current.CancellationToken);

        game.Back().Press("developer log");
        string[] all = ["\r\nfrom a thread", "\r\n127.0.0.1 did not answer"];
        Assert.Equal(all[..lines], game.Texts(game.Find<ScrollView>()));

        logger.Write(LogKind.Error, "later");
        Assert.Equal("\r\nlater", game.Step().Texts(game.Find<ScrollView>()).First());
    }

    void Open(Action<AppDataMgr>? prepare = null)
    {
        game.AtTable(prepare);
        Popups.Topmost?.Hide();
        game.Step().Press("developer menu").Wait(0.25f);
    }

    Harness Enter(string name, string text)
    {
        game.Find<TextField>(name).Text = text;
        return game;
    }
}
#endif
