/*
 * Exercises the toolkit's services: identity, analytics events, remote config, sign-in, the
 * Android status bar and cutout, and support mail. Outages and device properties are mostly set
 * between LaunchBare and StartServices, because the services react to them as they start. Tests
 * that launch more than once use the same harness, so stored data and sent events carry over from
 * one run to the next. Results are read from the toolkit, the events, the display or the database.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class ToolkitTests : IDisposable
{
    readonly Harness game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Platform.Android, "Google", "US", true)]
    [InlineData(Platform.IOS, "Apple", "US", true)]
    [InlineData(Platform.Other, "Apple", "GO", false)]
    public void The_first_run_makes_an_identity_that_later_runs_keep(Platform platform, string method, string country, bool hasAds)
    {
        game.Device.Platform = platform;
        var first = game.LaunchBare().StartServices().Toolkit;
        // The default nickname is User and the last four characters of the generated id.
        Assert.Equal((true, 0, "User" + first.ev_uuid[^4..]), (first.isNRU, first.dayFromInstall, first.Quorl_Nickname));
        Assert.Equal((country, hasAds), (first.CountryCode, first.isRewardAdsAble(0)));

        game.Close();
        // A week on, the id is unchanged and the install is 7 days old, which triggers af_d7.
        game.Time.Now += TimeSpan.FromDays(7);
        var later = game.LaunchBare().StartServices().Toolkit;

        Assert.Equal((false, 7, first.ev_uuid), (later.isNRU, later.dayFromInstall, later.ev_uuid));
        // Events of both runs are searched, so Single proves that the second run did not sign up
        // again.
        Assert.Equal(method, Assert.Single(game.Events("sign_up", "analytics"))["method"]);
        Assert.Single(game.Events("first_open", "attribution"));
        Assert.Equal(first.ev_uuid, Assert.Single(game.Events("af_d7", "attribution"))["user-id"]);
        var campaigns = game.Events("set_user_property").Where(sent => sent.Keys.Contains("campaign")).Select(sent => sent["campaign"]);
        Assert.Equal(platform == Platform.Other ? [] : ["NA"], campaigns);
    }

    [Fact]
    public void Only_developer_mode_tests_the_social_service_and_only_once()
    {
        // The counts are totals over the launches so far. The third row still expects 1, so its
        // launch sent nothing new.
        foreach (var (developer, sent) in ((bool, int)[])[(false, 0), (true, 1), (true, 1)])
        {
            game.DeveloperMode = developer;
            game.LaunchBare().StartServices().Close();
            Assert.Equal(sent, game.Events("test_event", "social").Count());
        }
    }

    [Fact]
    public void Without_the_cloud_the_start_up_goes_on_after_a_second_and_only_its_analytics_are_dropped()
    {
        game.Down = Outage.Cloud;
        game.LaunchBare().StartServices();

        // The start-up waits about a second for the cloud before going on without it, and the
        // social event shows that other destinations still work.
        Assert.InRange(game.App.Clock.Time, 1.1, 1.3);
        Assert.False(game.Toolkit.isAbleCloudDB);
        Assert.DoesNotContain(game.Events(to: "analytics"), _ => true);
        Assert.Single(game.Events("init_appHelper_complete", "social"));
    }

    [Fact]
    public void An_event_reaches_the_file_for_three_destinations_with_the_base_parameters_first()
    {
        game.LaunchBare().StartServices().Toolkit.LogEvent("my event", "cur move", 5, "share", 0.5f, "new", true);
        // The last name has no value to go with it, and the event is dropped for all destinations;
        // the list below holds only the first one.
        game.Toolkit.LogEvent("my odd event", "a", 1, "b");
        // Ending the app without an orderly close shows that events are written to the file as
        // they are sent.
        game.Kill();

        var sent = File.ReadLines(Path.Combine(game.Folder, "events.jsonl")).Select(SentEvent.Parse)
            .Where(line => line.Name[..2] == "my").ToList();
        // Analytics and social get underscores in place of blanks in the event name, while product
        // keeps the name as given.
        Assert.Equal(["analytics my_event", "social my_event", "product my event"], sent.Select(line => $"{line.To} {line.Name}"));
        string[] keys = ["user_id", "reg_date", "date_flag", "day_since_install", "cur_move", "share", "new"];
        Assert.All(sent, line => Assert.Equal(keys, line.Keys));
        // For analytics a bool is sent as the text True. The product event checked below keeps it
        // as a JSON boolean.
        Assert.EndsWith("""
            "reg_date":"2026-03-18 06:30:00","date_flag":"Offline","day_since_install":0,"cur_move":5,"share":0.5,"new":"True"}
            """, sent[0].Params.GetRawText());
        Assert.True(sent[2].Params.GetProperty("new").GetBoolean());
    }

    [Fact]
    public void Remote_values_lie_over_their_defaults()
    {
        game.Settings.UseRemoteConfig = true;
        game.Settings.Default_Remote_Config = [new() { key = "gap", val = "30" }, new() { key = "word", val = "plain" }];
        // Overrides gap alone, so 45 replaces the default 30 and word keeps its default.
        game.Publish(LocalRemoteConfig.DocumentPath, """{"gap": 45}""");

        var toolkit = game.LaunchBare().StartServices().Toolkit;

        Assert.Equal((45, "plain"), (toolkit.GetRemoteConfig<int>("gap"), toolkit.GetRemoteConfig_String("word")));
    }

    [Fact]
    public async Task Only_a_signed_in_player_has_scores_and_achievements()
    {
        game.Down = Outage.SignIn;
        var toolkit = game.LaunchBare().StartServices().Toolkit;
        var results = new List<(bool, string, string)>();
        void SignIn()
        {
            // Records id and nickname at the moment of the answer: a failed sign-in leaves the
            // generated ones, a good one brings those of the player.
            toolkit.Init_GameService(success => results.Add((success, toolkit.Quorl_UserID, toolkit.Quorl_Nickname)));
            game.Step();
        }

        SignIn();
        Assert.False(toolkit.GameService_UnlockAchievement("early", 100));
        toolkit.GameService_SendLeaderboardScore(1, "early");
        game.Down = Outage.None;
        SignIn();
        // 150 percent is stored as 100, and the later 20 must not lower it. Neither entry named
        // early appears in the database, as both came before the sign-in.
        Assert.True(toolkit.GameService_UnlockAchievement("won", 150));
        toolkit.GameService_UnlockAchievement("won", 20);
        // The apostrophe would break an SQL statement put together from plain text, so the name
        // must reach the database intact.
        toolkit.GameService_SendLeaderboardScore(7, "it's");

        Assert.Equal([(false, toolkit.ev_uuid, "User" + toolkit.ev_uuid[^4..]), (true, "p_9e7cd9cb5a63a359", "Tester")], results);
        Assert.Equal(["won 100", "it's 7"], await game.Services.Database.Run(db => db.Query(
            "SELECT id, percent FROM achievements UNION ALL SELECT board, score FROM scores", row => $"{row[0]} {row[1]}")));
    }

    [Theory]
    [InlineData(34, false, true)]
    [InlineData(34, true, true)]
    [InlineData(15, false, false)]
    public void The_status_bar_shows_dims_and_hides_in_either_window_mode(int apiLevel, bool hardwareKeys, bool dims)
    {
        var android = game.LaunchBare().Services.Android;
        (android.ApiLevel, android.HasBackKey, android.HasHomeKey) = (apiLevel, hardwareKeys, hardwareKeys);
        var (toolkit, display) = (game.StartServices().Toolkit, game.App.Display);

        toolkit.SetSystemStatusBarView(true);
        game.Step().Toolkit.SetStatusbarLowProfileAOS(true);
        game.Step();
        Assert.Equal((true, dims), (display.StatusBarShown, display.StatusBarDimmed));
        // The flag is expected only from API level 16 on and without hardware keys. The bar has to
        // show either way, but it dims only in the rows for level 34.
        Assert.Equal(apiLevel >= 16 && !hardwareKeys, android.Flags.HasFlag(WindowFlags.ForceNotFullscreen));

        toolkit.SetSystemStatusBarView(false);
        game.Step();
        Assert.False(display.StatusBarShown);
    }

    [Theory]
    [InlineData(27, 80, Quorl_AppHelper.NotchType.UnKnown)]
    [InlineData(28, 80, Quorl_AppHelper.NotchType.Notch_or_HoleCamera_TopArea)]
    [InlineData(28, 0, Quorl_AppHelper.NotchType.None_Notch_or_HoleCam_TopArea)]
    public void The_cutout_is_measured_when_drawing_into_it_is_turned_off(int apiLevel, float inset, Quorl_AppHelper.NotchType expected)
    {
        game.LaunchBare().Services.Android.ApiLevel = apiLevel;
        // Cuts the inset off the height of the window to stand for a cutout. On level 27 even 80
        // leaves the type unknown; on 28 it separates the other two.
        game.App.Display.SafeArea = new(0, 0, game.WindowSize.X, game.WindowSize.Y - inset);
        Assert.Equal(Quorl_AppHelper.NotchType.UnKnown, game.StartServices().Toolkit.Notch_or_HoleCamera);

        // This call sets off the measuring, which needs one more step before the result can be
        // read.
        game.Toolkit.SetRenderOutsideSafeAreaAOS(false);

        Assert.Equal(expected, game.Step().Toolkit.Notch_or_HoleCamera);
    }

    [Fact]
    public void The_support_mail_opens_with_an_escaped_subject_and_the_ids()
    {
        game.LaunchBare().StartServices().Toolkit.Send_MailCS(Product.Name, "12+ab", "1.0.0");

        string[] mail = Assert.Single(game.Device.OpenedLinks).Split("&body=");
        // Brackets, blanks, the colon and the plus are escaped; a bare plus could be read as a
        // blank by the mail program.
        Assert.Equal("mailto:support@starvane.example?subject=%5BSolitaire%20Starvane%20%3A%20Klondike%5D%2012%2Bab", mail[0]);
        // Only the end of the body is compared, with line endings made equal so that the check
        // does not depend on the platform.
        Assert.EndsWith(
            $"E.Payment E-mail: \n\n*Device Info.\n-model: Test bench\n-os: None\n-vn: 1.0.0\n"
                + $"-UserID: 12+ab\n-Quorl_GID: {game.Toolkit.ev_uuid}\n",
            Uri.UnescapeDataString(mail[1]).ReplaceLineEndings("\n"));
    }
}
