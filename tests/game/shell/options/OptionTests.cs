/*
 * Plays the options screen from the outside and checks what a press leaves behind: the stored
 * integer, the state of the switch, the menu event, and the effect on table, sound, bars, links or
 * notifications. Each test builds its own Harness, brings it to an empty table, into a dealt game
 * or just past the title, and opens the options, usually through OpenOptions. A key given to that
 * call is pressed as well, so a test can begin with the option already changed. Restart and Kill
 * relaunch the same harness, which separates what is stored from what lives only in memory.
 */
namespace Starvane.Tests;

public class OptionTests
{
    const string DrawThree = "KEY_OPTION_DRAW_THREE";

    static string LastMenu(Harness game) => game.Events("menu_move").Last()["menu_status"];

    /// <summary>
    /// The stored number is the one after the first press, and it need not equal the new state of
    /// the switch: music, sound, score and moves store 1 for off, the other rows 1 for on. Music
    /// starts off, so its first press stores 0; sound starts on, so its first press stores 1.
    /// </summary>
    [Theory]
    [InlineData("KEY_OPTION_MUSIC", "OPTIONBGM", false, 0, "option_music")]
    [InlineData("KEY_OPTION_SOUND", "OPTIONSFX", true, 1, "option_effect")]
    [InlineData("KEY_OPTION_LEFT_HAND", "OPTIONHANDTYPE", false, 1, "option_hand")]
    [InlineData("KEY_OPTION_AUTO_HINT", "OPTIONAUTOHINT", false, 1, "option_autohint")]
    [InlineData("KEY_OPTION_REMINDERS", "OPTIONPUSH", false, 1, "option_push")]
    [InlineData("KEY_OPTION_SHOW_SCORE", "OPTIONVIEWSCORE", true, 1, "option_viewscore")]
    [InlineData("KEY_OPTION_SHOW_MOVES", "OPTIONVIEWMOVETIME", true, 1, "option_viewmovetime")]
    [InlineData("KEY_OPTION_SHOW_STATUS_BAR", "OPTIONSTATUSBARSHOW", false, 1, "option_viewstatusbar")]
    [InlineData(DrawThree, "OPTION3DRAW", false, 1, "option_draw3")]
    public void A_switch_is_stored_reported_and_survives_a_restart(string name, string key, bool startsOn, int stored, string stem)
    {
        using var game = new Harness().AtTable().OpenOptions();
        Assert.Equal(startsOn, game.Find<Switch>(name).IsOn);

        game.Press(name);
        Assert.Equal(stem + (startsOn ? "_off" : "_on"), LastMenu(game));
        // The relaunch comes between the two presses, so the first change has to be in the
        // preferences already when the game dies.
        game.Kill();
        game.AtTable().OpenOptions();
        // The fallback of -1 keeps a key that was never written from passing as the 0 that the
        // music row expects.
        Assert.Equal((stored, !startsOn), (game.App.Prefs.GetInt(key, -1), game.Find<Switch>(name).IsOn));

        game.Press(name);
        Assert.Equal(stem + (startsOn ? "_on" : "_off"), LastMenu(game));
        Assert.Equal((1 - stored, startsOn), (game.App.Prefs.GetInt(key), game.Find<Switch>(name).IsOn));
    }

    [Fact]
    public void The_sound_options_mute_at_once_and_the_click_comes_before_the_change()
    {
        using var game = new Harness().AtTable().OpenOptions("KEY_OPTION_MUSIC");
        Assert.False(AudioMgr.Instance.muteBGM);
        var clicks = 0;
        // Counts only channels that start unmuted. Switching the sound off clicks first and mutes
        // afterwards, which makes 1; switching it on clicks while still muted, so the count stays
        // at 1. A click after the change would give 0 and then 1.
        game.App.Mixer.Started += (channel, _, _) => clicks += channel.Mute ? 0 : 1;

        game.Press("KEY_OPTION_SOUND").Wait(0.3f);
        Assert.Equal((true, 1), (AudioMgr.Instance.muteSFX, clicks));
        game.Press("KEY_OPTION_SOUND").Wait(0.3f);
        Assert.Equal((false, 1), (AudioMgr.Instance.muteSFX, clicks));

        // This third press leaves the effects muted and the music on, so the two flags differ and
        // the restart has to bring back each from its own key.
        game.Press("KEY_OPTION_SOUND").Restart();
        Assert.Equal((false, true), (AudioMgr.Instance.muteBGM, AudioMgr.Instance.muteSFX));
    }

    [Fact]
    public void The_left_hand_mirrors_the_stock_and_the_menu()
    {
        // The stock is measured in table coordinates, where 0 is the middle, and the undo button
        // in window pixels, where the middle is half the width.
        using var game = Harness.Playing(seed: 1);
        (bool, bool) OnTheLeft() => (
            game.Table.List_Slots[Slot_Index.Deck][^1].Position.X < 0,
            game.Find<Button>("undo").ScreenPosition.X < game.WindowSize.X / 2);

        Assert.Equal((false, false), OnTheLeft());
        game.OpenOptions("KEY_OPTION_LEFT_HAND");
        Assert.Equal((true, true), OnTheLeft());
        // The first check after the press covers the live change; this one covers a table built
        // from the stored option.
        game.Restart();
        Assert.Equal((true, true), OnTheLeft());
    }

    [Fact]
    public void Automatic_hints_come_only_while_they_are_on_and_go_when_they_are_turned_off()
    {
        using var game = Harness.Playing(seed: 1);
        bool Marked() => game.Table.AllCards.Any(card => card.Glows);

        // 110 steps of 0.1 make 11 seconds, as long as the wait below allows for a hint, so its
        // absence here is not a matter of too little time.
        game.Step(110, 0.1f);
        Assert.False(Marked());
        game.OpenOptions("KEY_OPTION_AUTO_HINT").Back().Until(Marked, seconds: 11);
        // No time passes between this press and the check, so switching off has to clear a running
        // hint itself.
        game.OpenOptions().Press("KEY_OPTION_AUTO_HINT");
        Assert.False(Marked());
    }

    [Fact]
    public void The_counters_leave_the_top_bar_at_once()
    {
        using var game = Harness.Playing(seed: 1);
        (bool, bool, bool) Counters() => (Shown("KEY_HUD_SCORE"), Shown("KEY_HUD_MOVES"), Shown("KEY_HUD_TIME"));
        bool Shown(string term) => game.All<Label>().Any(label => label.Term == term);

        game.OpenOptions("KEY_OPTION_SHOW_SCORE");
        Assert.Equal((false, true, true), Counters());
        // The first press brings the score back. The moves option governs two counters, so the
        // time disappears together with the moves.
        game.Press("KEY_OPTION_SHOW_SCORE").Press("KEY_OPTION_SHOW_MOVES");
        Assert.Equal((true, false, false), Counters());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_status_bar_shows_in_portrait_only(bool landscape)
    {
        using var game = new Harness { WindowSize = landscape ? Harness.Landscape : Harness.Portrait }.AtTable();
        game.OpenOptions("KEY_OPTION_SHOW_STATUS_BAR");
        // The option is stored as 1 in both orientations; only the bar itself depends on the shape
        // of the window.
        Assert.Equal((1, !landscape), (game.App.Prefs.GetInt("OPTIONSTATUSBARSHOW"), game.Shows<Ctr_StatusBar>()));
        game.Press("KEY_OPTION_SHOW_STATUS_BAR").Wait(0.25f);
        Assert.False(game.Shows<Ctr_StatusBar>());
    }

    [Fact]
    public void The_screen_and_its_banner_make_room_for_the_status_bar()
    {
        using var game = new Harness().WithAllAds().Launch().ThroughTitle();
        // A rate of 100 makes the banner certain, and it has to be set before the options open and
        // ask for it.
        AppDataMgr.Instance.AdRule(ConfigMenuType.MenuOption).rate = 100;
        // This popup comes up by itself after the title, so it is awaited before the options are
        // opened.
        game.Await<Ctr_HelpPopupUi>();
        game.OpenOptions("KEY_OPTION_SHOW_STATUS_BAR");

        // The lower edge of the status bar is the common reference: banner and screen must both
        // begin there, within one pixel.
        var barBottom = game.Find<Ctr_StatusBar>().ScreenBounds.Bottom;
        Assert.Equal(barBottom, game.Find<Local.BannerStrip>().ScreenBounds.Top, tolerance: 1);
        Assert.Equal(barBottom, game.Find<Ctr_OptionUi>().ScreenBounds.Top, tolerance: 1);
        Assert.True(game.App.Display.StatusBarDimmed);
    }

    [Theory]
    [InlineData("ko-KR", true)]
    [InlineData("de-DE", false)]
    public void Reminders_follow_their_option_and_a_Korean_device_gets_a_dated_notice(string culture, bool notice)
    {
        // The clock is pinned because the Korean notice prints the current day.
        using var game = new Harness { Device = { Culture = CultureInfo.GetCultureInfo(culture) }, Time = { Now = new(2026, 1, 5) } };
        // Reminders are counted while the app is paused, since going to the background is what
        // schedules them. It is resumed before returning, so that the test can go on pressing.
        int RemindersAfterClosing()
        {
            game.App.Pause(true);
            var pending = game.Services.Notifications.Pending.Count;
            game.App.Pause(false);
            return pending;
        }

        game.AtTable().OpenOptions("KEY_OPTION_REMINDERS");
        Assert.Equal(notice, game.Sees("2026년 01월 05일 광고성 정보가\n수신 동의 처리되었습니다."));
        Assert.Equal(3, RemindersAfterClosing());
        game.Step().Press("KEY_OPTION_REMINDERS");
        Assert.Equal(notice, game.Sees("수신 거부"));
        Assert.Equal(0, RemindersAfterClosing());
    }

    [Fact]
    public void Changing_the_draw_in_a_game_asks_first_and_then_deals_the_same_cards_again()
    {
        using var game = Harness.Playing(seed: 1);
        var dealt = game.Piles();
        // The draw makes this turn 1, which shows after a "no" that the running game went on, and
        // after an "ok" that the cards went back to their dealt places.
        game.TapStock().OpenOptions(DrawThree);
        Assert.True(game.Sees(Words.Format("KEY_DRAW_CHANGE_RETRY", 3)));

        game.Press("no");
        // A refusal has to undo three things at once: the switch falls back, the preference stays
        // 0, and the turn count is still 1.
        Assert.Equal((false, 0, 1), (game.Find<Switch>(DrawThree).IsOn, game.App.Prefs.GetInt("OPTION3DRAW"), game.Table.NowTurn));

        game.Press(DrawThree).Wait(0.25f).Press("ok").Settle();
        Assert.False(game.Shows<Ctr_OptionUi>());
        Assert.Equal(dealt, game.Piles());
        // One tap now turns three cards, so the new deal already follows the changed option.
        Assert.Equal(3, game.TapStock().Table.List_Slots[Slot_Index.Free].Count);
    }

    [Fact]
    public void Changing_the_draw_without_a_game_deals_nothing_and_holds_for_the_next()
    {
        using var game = new Harness().AtTable().OpenOptions(DrawThree);
        Assert.True(game.Sees("KEY_CHANGE_GAME_OPPTION"));
        Assert.Equal(GameMode.None, game.Press("ok").Table.NowGameMode);
        Assert.True(game.Start(table => table.GameStart_LevelChallenge(2)).Table.is3DrawGame);
    }

    [Fact]
    public void The_entries_lead_to_their_screens_and_the_back_key_leads_back()
    {
        // The experience is raised because the leaderboard entry cannot be pressed by a new
        // player, as the test of the ranking shows.
        using var game = new Harness().AtTable(data => data.Data_User.Tier_Exp = 1000).Wait(0.25f).Press("menu options").Wait(0.25f);
        (string Entry, Type Screen, string? Event)[] entries =
        [
            ("KEY_OPTION_THEMES", typeof(Ctr_ThemeUi), null),
            ("KEY_OPTION_STATISTICS", typeof(Ctr_OptStatisticsUi), "option_stat"),
            ("KEY_OPTION_RECORDS", typeof(Ctr_OptGameScoreUi), "option_record"),
            ("KEY_OPTION_LEADERBOARD", typeof(Ctr_RankingUi), "option_leaderboard"),
            ("KEY_OPTION_SCORING", typeof(Ctr_OptScoringUi), "option_scoring"),
            ("KEY_OPTION_LANGUAGE", typeof(Ctr_OptLanguageUi), "option_language"),
            ("KEY_OPTION_SIGN_IN", typeof(Ctr_RankingJoinPopupUi), "option_signin"),
            ("help", typeof(Ctr_HelpPopupUi), "option_help"),
        ];
        // Events are forgotten before each press, so the first one found belongs to this entry; a
        // null skips that check. Each round must end with the options on top again, or the next
        // entry could not be pressed.
        foreach (var (entry, screen, menu) in entries)
        {
            game.ForgetEvents().Press(entry).Wait(1);
            Assert.IsType(screen, Popups.Topmost);
            if (menu != null) Assert.Equal(menu, game.Events("menu_move").First()["menu_status"]);
            game.Back().Until(() => Popups.Topmost is Ctr_OptionUi, seconds: 1);
        }

        // These two entries open links on the device instead of a screen. The list must hold
        // exactly two, in the order of the presses, and the mail must carry the player's id.
        game.Press("KEY_OPTION_SUPPORT").Press("KEY_OPTION_PRIVACY");
        Assert.Collection(
            game.Device.OpenedLinks,
            mail => Assert.Matches($"^mailto:.*{game.Toolkit.ev_uuid}", mail),
            page => Assert.EndsWith("privacy.html", page, StringComparison.Ordinal));
    }

    [Fact]
    public void The_ranking_waits_for_its_tier_and_signing_in_is_offered_once()
    {
        using var game = new Harness().AtTable().OpenOptions();
        Assert.False(game.CanPress("KEY_OPTION_LEADERBOARD"));
        Assert.True(game.Sees("+3"));

        game.Press("KEY_OPTION_SIGN_IN").Wait(0.25f).Type("Robin").Hit(Key.Enter).Until(() => Popups.Topmost is Ctr_OptionUi);
        Assert.True(game.Sees("KEY_OPTION_SIGNED_IN"));
        Assert.False(game.Find<Button>("KEY_OPTION_SIGN_IN").Interactable);
        // Only the texts of the options screen are searched, so the same words elsewhere would not
        // matter.
        Assert.DoesNotContain("+3", game.Texts(game.Find<Ctr_OptionUi>()));

        using var iphone = new Harness { Device = { Platform = Platform.IOS } }.AtTable().OpenOptions();
        Assert.False(iphone.Sees("KEY_OPTION_SIGN_IN"));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void The_banner_follows_its_rate_stays_clear_of_the_panels_and_goes_with_the_screen(int rate, bool shown)
    {
        using var game = new Harness().WithAllAds().AtTable(data => data.AdRule(ConfigMenuType.MenuOption).rate = rate);
        game.OpenOptions("KEY_OPTION_RECORDS");
        Assert.Equal((shown, shown), (game.Toolkit.isBannerVisible, game.Find<Ctr_OptGameScoreUi>().Obj_PanBannerAdBG.Active));
        // The first press closes the records and the second the options; only then must the banner
        // be gone.
        game.Press("close").Press("close");
        Assert.False(game.Toolkit.isBannerVisible);
    }
}
