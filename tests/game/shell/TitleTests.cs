/*
 * Runs the whole start of the game, from launch through sign-in, consent and the closing notice to
 * the table, on a simulated device. Each test sets the platform, culture, date or outage before
 * the launch or relaunch that is to see it, then drives the screens by pressing buttons and
 * waiting. Results are read from the events sent, the stored preferences, the links opened and the
 * scene reached. A relaunch keeps what the earlier start stored, which is how a returning player
 * is made.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class TitleTests : IDisposable
{
    readonly Harness game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IOS)]
    [InlineData(Platform.Other)]
    public void A_first_and_a_later_start_reach_the_table_and_only_the_first_asks_for_consent(Platform platform)
    {
        game.Device.Platform = platform;
        game.Launch().ThroughTitle();
        Assert.Equal(GameApp.InGameScene, game.App.Scene.Name);
        Assert.Equal(["load_gamedata", "account_check", "terms_check", "terms_accept", "loading_complete"], Milestones());
        Assert.Equal("3", game.Events("loading_complete").Single()["current_wand_count"]);
        Assert.Equal(platform == Platform.IOS, game.Toolkit.isLoginGameService);

        // The events of the first start are forgotten, so the list below holds only those of the
        // second. Both terms events are missing from it because the consent is already stored.
        game.Relaunch().ForgetEvents().ThroughTitle();
        Assert.Equal(GameApp.InGameScene, game.App.Scene.Name);
        Assert.Equal(["load_gamedata", "account_check", "loading_complete"], Milestones());
    }

    [Fact]
    public void The_bar_only_ever_rises_and_a_returning_player_waits_under_two_seconds()
    {
        // The first start stores the consent, so the one measured after the relaunch is not held
        // up by the consent screen.
        game.Launch().UpToNotice().Relaunch();
        var bar = game.Find<Gauge>();
        List<float> seen = [];
        // The condition is also the probe: each time it is evaluated it records the bar, up to the
        // moment the notice appears.
        game.Until(() =>
        {
            seen.Add(bar.Value);
            return game.Shows<Ctr_EndOfServicesPopupUi>();
        });
        // Equal to its own sorted copy means that the bar did not fall once. Standing still is
        // allowed.
        Assert.Equal(seen.Order(), seen);
        Assert.Equal((0, 1), (seen[0], seen[^1]));
        Assert.InRange(game.App.Clock.Time, 1.5, 2);
    }

    [Theory]
    [InlineData(Platform.Android, Outage.None, 2)]
    [InlineData(Platform.Android, Outage.SignIn, 4)]
    [InlineData(Platform.IOS, Outage.SignIn, 7)]
    [InlineData(Platform.IOS, Outage.Network, 4)]
    public void A_stored_account_is_signed_in_and_a_failed_sign_in_is_waited_for_only_so_long(Platform platform, Outage down, float seconds)
    {
        game.Device.Platform = platform;
        // The first start has to work normally, so the outage is set only once the notice is up.
        // The account is then saved locally for the relaunch to find.
        game.WithStoredAccount().Launch().UpToNotice().Down = down;
        AppDataMgr.Instance.SaveUserData_Local();
        // Timing begins when the bar passes 0.6, so the expected seconds cover only the rest of
        // the start, including the wait for the sign-in.
        game.Relaunch().Until(() => game.Find<Gauge>().Value > 0.6f);
        var began = game.App.Clock.Time;
        game.UpToNotice();
        Assert.Equal(seconds, game.App.Clock.Time - began, 0.1);
        Assert.Equal(down == Outage.None, game.Toolkit.isLoginGameService);
        // The stored user ID must survive a failed sign-in, so it is checked in the outage cases
        // too.
        Assert.Equal(LocalGameServices.IdOf("Tester"), AppDataMgr.Instance.Data_User.UserID);
    }

    [Fact]
    public void The_title_can_run_again_without_starting_the_toolkit_again()
    {
        game.Launch().UpToNotice().App.LoadScene(GameApp.TitleScene);
        game.Step(2).UpToNotice();
        // The toolkit reports its start once for the process, while loading is completed once for
        // each run of the title scene.
        Assert.Single(game.Events("init_appHelper_complete"));
        Assert.Equal(2, game.Events("loading_complete").Count());
    }

    [Fact]
    public void The_window_can_be_minimised_and_turned_at_any_moment_of_the_start()
    {
        game.Launch();
        // Each pass minimises the window and turns it the other way, until the consent screen
        // shows. The limit of 200 frames keeps a start that hangs from looping forever, and the
        // test then fails further on.
        for (var frame = 0; frame < 200 && !game.Shows<Ctr_TermUi>(); frame++)
            game.Minimise().Resize(frame % 2 == 0 ? Harness.Landscape : Harness.Portrait);
        Assert.Empty(game.Resize(Harness.Landscape).UpToNotice().Wait(0.5f).LayoutFaults());
        Assert.Equal(UiCanvas.Landscape, game.Find<TitleMgr>().Canvas.Extent);
    }

    [Fact]
    public void Android_holds_portrait_until_the_toolkit_is_up_and_then_follows_the_rotation_lock()
    {
        var display = game.Launch().Wait(0.3f).App.Display;
        // Regaining focus is when the rotation lock is read, but before the toolkit is up it must
        // not release the portrait hold.
        game.App.Focus(true);
        Assert.Equal((ScreenOrientation.Portrait, false), (display.RequestedOrientation, display.RotatesToLandscapeLeft));
        game.Wait(0.2f);
        Assert.Equal((ScreenOrientation.AutoRotation, true), (display.RequestedOrientation, display.RotatesToLandscapeLeft));
        display.AutoRotationIsOn = false;
        // Switching the lock alone is not enough: the display flags follow at the next focus.
        game.App.Focus(true);
        Assert.False(display.RotatesToLandscapeLeft || display.RotatesToPortrait);
    }

    [Fact]
    public void There_is_no_way_past_the_consent_screen_but_to_tick_both_boxes()
    {
        game.Launch().Await<Ctr_TermUi>();
        game.Press("read terms").Press("read privacy");
        Assert.Equal(["terms.html", "privacy.html"], game.Device.OpenedLinks.Select(Path.GetFileName));

        // Agreeing to all ticks both boxes, and the second press takes privacy back, hence (1, 0,
        // 1). The back key and 3 s of waiting must not get past the screen.
        game.Press("KEY_TERMS_AGREE_ALL").Press("KEY_TERMS_AGREE_PRIVACY").Back().Wait(3);
        Assert.True(game.Shows<Ctr_TermUi>());
        // No push box is offered here, yet the stored push option is already 1. In Korea it takes
        // a consent of its own.
        Assert.False(game.CanPress("KEY_TERMS_CONTINUE") || game.CanPress("KEY_TERMS_AGREE_PUSH"));
        Assert.Equal((1, 0, 1), Consents());

        game.Press("KEY_TERMS_AGREE_PRIVACY").Press("KEY_TERMS_CONTINUE").Await<Ctr_EndOfServicesPopupUi>();
        Assert.Equal((1, 1, 1), Consents());
        Assert.Equal(["terms", "terms_tc", "terms_pp", "terms_acccept"], game.Events("menu_move").Select(sent => sent["menu_status"]));
    }

    [Theory]
    [InlineData(1, "KEY_TERMS_AGREE_ALL_PUSH")]
    [InlineData(0, "KEY_TERMS_AGREE_TERMS", "KEY_TERMS_AGREE_PRIVACY", "KEY_TERMS_CONTINUE")]
    public void In_Korea_notifications_need_a_consent_of_their_own_which_is_confirmed_with_the_date(int allowed, params string[] presses)
    {
        game.Device.Culture = CultureInfo.GetCultureInfo("ko-KR");
        game.Time.Now = new(2024, 3, 5);
        game.Launch().Await<Ctr_TermUi>();
        // In the first case one button grants everything and also closes the screen. In the second
        // the boxes are ticked one by one without the push consent, so that stays 0 and no dated
        // confirmation appears.
        foreach (var button in presses) game.Press(button);
        game.Await<Ctr_EndOfServicesPopupUi>(1);
        Assert.Equal((1, 1, allowed), Consents());
        Assert.Equal(allowed == 1, game.Sees("2024년 03월 05일 광고성 정보가\n수신 동의 처리되었습니다."));
    }

    /// <summary>
    /// A configured 0 means no notice, 1 announces the end and 2 declares it. With the date in
    /// 2022, the 1 gives the ended text as well.
    /// </summary>
    [Theory]
    [InlineData(2021, 0, null)]
    [InlineData(2021, 1, "KEY_END_SERVICE_SOON")]
    [InlineData(2021, 2, "KEY_END_SERVICE_ENDED")]
    [InlineData(2022, 1, "KEY_END_SERVICE_ENDED")]
    public void The_notice_follows_the_configuration_until_2022_and_Escape_closes_it(int year, int configured, string? text)
    {
        game.Time.Now = new(year, 6, 1);
        game.PublishConfig(("EndServices", configured)).Launch().Consent().Wait(1);
        if (text != null)
        {
            // Both texts are looked for, so the test also fails if the wrong one is shown beside
            // the right one.
            Assert.Equal([text], ((string[])["KEY_END_SERVICE_SOON", "KEY_END_SERVICE_ENDED"]).Where(game.Sees));
            game.Press("KEY_END_SERVICE_MAIL").Wait(1);
            Assert.Contains(game.Toolkit.ev_uuid, game.Device.OpenedLinks.Single());
            // Opening the mail link must not dismiss the notice. The title stays until the back
            // key closes it, and only then does the table load.
            Assert.IsType<TitleMgr>(game.App.Scene);
            game.Back();
        }
        Assert.Equal(GameApp.InGameScene, game.App.Scene.Name);
    }

    /// <summary>
    /// Keeps only the events that mark the progress of a start, in the order sent, so that other
    /// events can be added without breaking these tests.
    /// </summary>
    IEnumerable<string> Milestones() => game.Events().Select(sent => sent.Name)
        .Where(name => name is "load_gamedata" or "account_check" or "terms_check" or "terms_accept" or "loading_complete");

    (int Terms, int Privacy, int Push) Consents() =>
        (game.App.Prefs.GetInt("AGREETERM"), game.App.Prefs.GetInt("AGREEPRIVACY"), game.App.Prefs.GetInt("OPTIONPUSH"));
}
