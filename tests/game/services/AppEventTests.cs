/*
 * Checks which parameters AppDataMgr puts into its events and user properties. Load launches the
 * services, loads the config and game data and clears the events, so a test sees only what it
 * sends itself. Own then reads one event back without the parameters that all events share. The
 * game on the table comes from VegasTable, a stub with fixed values that the scene hands out as
 * IGameTable.
 */
namespace Starvane.Tests;

public sealed class AppEventTests : IDisposable
{
    readonly Harness game = new();

    static AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Events_describe_the_game_on_the_table_when_there_is_one()
    {
        Load();
        Data.Data_User = new()
        {
            Selected_CardFrontSkin = 2,
            Selected_CardBackSkin = 3,
            Selected_GameBgSkin = 4,
            Selected_CardAnimation = 5,
        };
        // Sent before a table is registered, so the play key falls back to n/a and the move to -1.
        Data.SendEvent_MenuMove("option");
        // From here on events can find a game, and the next one carries the theme, seed, mode and
        // move as well.
        game.App.Scene.Register<IGameTable>(new VegasTable());
        Data.LogItemInOut("game_item", "wand", "get", "ad", "popup", 4);

        Assert.Equal("play_key=n/a cur_move=-1 menu_status=option", Own("menu_move"));
        Assert.Equal(
            "play_theme=2,3,4,5 play_seed=77 cur_mode=winning cur_scoring=vegas_accum cur_draw=3 play_key=key cur_move=12 "
            + "item_type=game_item item_sub_type=wand trans_type=get log_type=ad count_after_event=4 sub_log_type=popup",
            Own("item_inout"));
    }

    [Fact]
    public void User_properties_sum_both_draws_and_keep_the_first_registration_date()
    {
        Load();
        Data.InitUserDates();
        game.Close();
        // Load runs again two days later on the same stored data; the registration date must stay
        // at the first day while the login date moves on.
        game.Time.Now += TimeSpan.FromDays(2);
        Load();
        Data.Data_User.Cloud_Statistics = new() { Cnt_TotalPlay = 2 };
        // Plays add up to 2 + 1 = 3 with one win, hence 33.33 %. With 85 moves on this side and
        // none on the other, new_record_move stays 0.
        Data.Data_User.Cloud_Statistics_3Draw = new() { Cnt_TotalPlay = 1, Cnt_SuccessGame = 1, BestScore = 900, Cnt_BestMoveSuccess = 85 };

        Data.InitUserDates();

        var summary = game.Events("UserProperty_Event").Single();
        Assert.Equal(("03/18/2026", "03/20/2026"), (summary["regist_date"][..10], summary["last_login_date"][..10]));
        Assert.Equal(("3", "33.33 %", "0"), (summary["game_count"], summary["clear_ratio"], summary["new_record_move"]));
        // Of the records only the score goes out as a user property; the move record, at 0, is
        // left out.
        var records = game.Events("set_user_property").SelectMany(sent => sent.Keys).Where(name => name.Contains("new_record"));
        Assert.Equal(["new_record_score"], records);
    }

    void Load()
    {
        game.LaunchBare().StartServices();
        Data.LoadLocalConfig();
        Data.InitGameData();
        game.Until(() => Data.LoadedData).ForgetEvents();
    }

    /// <summary>The parameters after the four that every event has.</summary>
    string Own(string name)
    {
        // Single also fails the test when the event was sent twice.
        var sent = game.Events(name).Single();
        return string.Join(' ', sent.Keys.Skip(4).Select(key => $"{key}={sent[key]}"));
    }

    sealed class VegasTable : IGameTable
    {
        public GameMode NowGameMode => GameMode.WinningDeal;
        public ScoreType Scoring => ScoreType.VegasAcc;
        public bool DrawThree => true;
        public int NowMove => 12;
        public GameLogicData NowGameLogicData { get; } = new() { Seed = 77, PlayKey = "key" };

        public void SetStatusBar_byBanner(bool view) { }
    }
}
