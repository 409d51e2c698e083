/*
 * Plays rewarded ads, interstitials and banners on the harness's simulated clock and checks
 * rewards, counts, events and messages. Each test calls Start before anything else, then drives
 * either the shared offer, the toolkit or a small popup that owns a banner gate. The rewards
 * counter is raised only by callbacks handed to the ads, and xUnit builds a new instance for each
 * test, so it begins at zero. Pairs of waits just below and just above a limit pin down the
 * timings.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class AdTests : IDisposable
{
    readonly Harness game = new Harness().WithAllAds();
    readonly RewardedAdOffer offer = new();
    int rewards;

    static AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_ad_watched_to_its_end_is_silent_and_earns_the_reward()
    {
        Start();
        offer.Offer("popup_mission");
        offer.WaitForAd();
        offer.Show(RewardPurpose.MissionChange, () => rewards++);
        // The ad must still be running at 4.9 s and be over, with its reward paid, by 5.7 s.
        game.Wait(4.9f);
        Assert.Equal((0, 0, true), (rewards, game.App.Mixer.Volume, CommonUi.Instance.isLoading));

        game.Wait(0.8f);
        Assert.Equal((1, 1, false), (rewards, game.App.Mixer.Volume, CommonUi.Instance.isLoading));
        Assert.Equal(["ads_show", "ads_imps", "ads_start", "ads_end"], game.Events().Select(sent => sent.Name));
        // The first event, ads_show, is skipped. The other three are compared letter by letter, so
        // ads_start and ads_end each need exactly the spelling given here.
        Assert.Equal(["none", "mission_chanage", "mission_change"], game.Events().Skip(1).Select(sent => sent["sub_log_type"]));
        Assert.All(game.Events(), sent => Assert.Equal(offer.AdsKey_R, sent["ad_key"]));
        Assert.Equal("1", game.Events("Ads_end_reward", "attribution").Single()["count"]);
        Assert.True(offer.IsReady);

        // Closing and launching again shows that both counts were stored and not just held in
        // memory.
        game.Close();
        game.LaunchBare().StartServices();
        Assert.Equal((1, 1), (Data.Data_AdsCount.Cnt_AdMissionChange, Data.Data_AdsCount.Cnt_RewardView));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("display failure")]
    public void An_ad_that_ends_early_earns_nothing_and_takes_its_count_back(string end)
    {
        Start();
        // Set after Start, so the services come up normally and only the display of the ad fails.
        game.Down = end == "display failure" ? Outage.AdDisplay : Outage.None;
        offer.Show(RewardPurpose.Wand, () => rewards++);
        game.Wait(1);
        if (end == "close button")
            game.SkipAd();
        if (end == "back key")
            game.Back();
        // Longer than a whole ad, so a reward that arrived late would be noticed too.
        game.Wait(6);

        // Only the count for the wand goes back to 0; the count of rewarded views keeps its 1.
        Assert.Equal((0, 0, 1), (rewards, Data.Data_AdsCount.Cnt_AdItemMagicWand, Data.Data_AdsCount.Cnt_RewardView));
        Assert.Equal((1, true, true), (game.App.Mixer.Volume, game.Sees("KEY_CODE_FAILUR_REWARD"), offer.IsReady));
    }

    [Fact]
    public void The_wait_for_an_ad_gives_up_after_seven_seconds_while_loading_keeps_being_tried()
    {
        game.Down = Outage.AdLoading;
        Start();
        // The first callback would raise rewards if the ad became ready within the wait. It must
        // stay silent once the wait has given up, even though an ad does load later.
        offer.WaitForAd(() => rewards++, gaveUp: () => { });
        Assert.False(game.Wait(6.9f).Sees("KEY_CODE_FAILUR_NETWORK"));
        Assert.True(game.Wait(0.3f).Sees("KEY_CODE_FAILUR_NETWORK"));

        game.Down = Outage.None;
        // Nothing asks for an ad here, so both kinds can only be ready again because loading was
        // retried by itself.
        game.Wait(3.1f);
        Assert.Equal((true, true, 0), (offer.IsReady, game.Toolkit.isViewInterAdsAble, rewards));
    }

    [Fact]
    public void The_first_ad_achievement_waits_for_a_signed_in_player()
    {
        Start();
        Data.AddRewardAdsCount(RvAdType.AdGameBg);
        Assert.Equal(0, game.App.Prefs.GetInt("AC_SHOWREWARDAD"));

        // The sign-in needs a step to complete. The view counted before it did not unlock
        // anything, so another one has to be counted.
        game.Toolkit.Init_GameService(null);
        game.Step();
        Data.AddRewardAdsCount(RvAdType.AdGameBg);
        Assert.Equal(1, game.App.Prefs.GetInt("AC_SHOWREWARDAD"));
    }

    [Fact]
    public void An_interstitial_answers_half_a_second_after_it_closes_and_is_back_after_two()
    {
        Start();
        game.Toolkit.ShowInterAds("new_level", () => rewards++);
        // The answer is due between 0.4 and 0.6 s after closing. The next ad is still missing at
        // 0.6 s and must be there at 2.2 s.
        game.Step().Press("close ad").Wait(0.4f);
        Assert.Equal(0, rewards);
        game.Wait(0.2f);
        Assert.Equal((1, false), (rewards, game.Toolkit.isViewInterAdsAble));
        Assert.True(game.Wait(1.6f).Toolkit.isViewInterAdsAble);
    }

    [Fact]
    public void A_draw_change_and_a_replay_have_their_own_rate_and_gap()
    {
        Start();
        Data.NowConfigData.Dic_AdInfo[ConfigMenuType.DrawChange] = new() { rate = 100, sec = 30 };
        Data.NowConfigData.Dic_AdInfo[ConfigMenuType.Replay] = new() { rate = 0, sec = 10 };
        // The gaps are measured from this view. After 20 s the 10 s of a replay have passed but
        // not the 30 s of a draw change; after 31 s both have.
        Data.AddInterAdsCount();
        (bool Rate, bool Time) Test(bool changeDraw) =>
            (Data.isInterAdShow_GameStart(true, changeDraw).rateShow, Data.isInterAdShow_GameStart(true, changeDraw).timeShow);

        game.Step(1, 20);
        Assert.Equal(((true, false), (false, true)), (Test(changeDraw: true), Test(changeDraw: false)));
        game.Step(1, 11);
        Assert.Equal((true, true), Test(changeDraw: true));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 4, 20)]
    [InlineData(99, 500, 500)]
    public void A_banner_shows_by_its_rate(int rate, int least, int most)
    {
        Start();
        Data.NowConfigData.Dic_AdInfo[ConfigMenuType.MenuGame] = new() { rate = rate };
        var gate = Popups.Show<Menu>().Banner;

        // Rate 0 must never pass and 99 must pass all 500 tries. For rate 1, 4 to 20 passes allow
        // 0.8 to 4 percent, which leaves room for chance.
        Assert.InRange(Enumerable.Range(0, 500).Count(_ => gate.CheckBannerAdShow()), least, most);
    }

    [Fact]
    public void A_banner_follows_the_orientation_and_leaves_with_the_screen_that_showed_it()
    {
        Start();
        Data.NowConfigData.Dic_AdInfo[ConfigMenuType.MenuGame] = new() { rate = 100 };
        var menu = Popups.Show<Menu>();
        (bool, bool) Showing() => (game.Shows<BannerStrip>(), menu.Obj_PanBannerAdBG.Active);

        // Over keeps the banner that is already shown, so opening and hiding it must leave the
        // banner of the menu in place.
        Popups.Show<Over>().Hide();
        game.Step().Click(game.Find<BannerStrip>().ScreenPosition).Step();
        Assert.Equal((true, true), Showing());
        Assert.Equal(menu.Obj_PanBannerAdBG.ScreenBounds, game.Find<BannerStrip>().ScreenBounds);
        Assert.Equal("banner", game.Events("af_ad_clicked", "attribution").Single()["ad_type"]);

        // Turning the window hides the banner, and it returns between 0.9 and 1.1 s later, even
        // though the portrait shape is back at once.
        game.Resize(Harness.Landscape).Resize(Harness.Portrait).Wait(0.9f);
        Assert.Equal((false, false), Showing());
        game.Wait(0.2f);
        Assert.Equal((true, true), Showing());

        menu.Hide();
        Assert.Equal((false, false), Showing());
        // The popup on top, the two turns and the final hide together leave the count at two
        // views.
        Assert.Equal(2, Data.Data_AdsCount.Cnt_BannerAdView);
    }

    void Start()
    {
        // Events sent while the services start are dropped, so the tests can compare whole event
        // lists.
        game.LaunchBare().StartServices().ForgetEvents().App.Scene.Add(offer);
        Data.NowConfigData = new();
    }

    class Menu : Popup
    {
        /// <summary>
        /// The init accessor lets the constructor of Over put its own gate here. Build then adds
        /// that gate to the dialog, and OnShown refreshes it each time the popup is shown.
        /// </summary>
        public BannerGate Banner { get; init; } = new(ConfigMenuType.MenuGame, "menu_game");

        protected override Node Build() => new Dialog { Banner };

        protected override void OnShown() => Banner.Refresh();
    }

    sealed class Over : Menu
    {
        public Over() => Banner = new(ConfigMenuType.MenuGame, "menu_theme") { KeepsShownBanner = true };
    }
}
