/*
 * Plays through the missions screen as a player would, from the menu or the table, and checks what
 * is granted, shown and saved. Arrive prepares the save, Open enters the screen, and Unlocked
 * waits until its buttons respond again, which they do not while rewards play. Many tests then
 * kill the game and return, because a reward must neither be lost nor given twice when the
 * presentation is interrupted. Others move the clock past midnight, where the old day's rewards
 * and paid changes have to hold while the missions are renewed.
 */
namespace Starvane.Tests;

public sealed class MissionScreenTests : IDisposable
{
    const string Collect = "KEY_MISSIONS_BONUS_COLLECT";
    const string NewDay = "KEY_MISSION_52";

    /// <summary>Stars enough to be in a tier that a few more do not end.</summary>
    const int Veteran = 1010;

    readonly Harness game = new();

    static AppDataMgr Data => AppDataMgr.Instance;
    static DailyMissionData Missions => Data.Data_User.Data_DailyMission;
    /// <summary>
    /// Adds up the owned skins of all kinds, since a tier gift may be of any kind.
    /// </summary>
    static int OwnedSkins => Enum.GetValues<SkinType>().Sum(kind => Data.Data_User.OwnedSkins(kind).Count);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_mission_won_at_the_table_gives_its_stars_once_when_the_screen_opens()
    {
        // Mission 42 advances on any win, so a single deal completes it. Its three stars differ
        // from the one star of the win itself.
        Arrive(Veteran, rewards: [], data => data.Data_User.Data_DailyMission.cur_mission[1] = new() { idx_mission = 42, reward_star = 3 });
        game.Deal(1).Win().Until(() => Missions.cur_mission[1].isComplete > 0).Restart();
        // Read after the win and the restart, so the win's own star is already in it and just the
        // mission's three are still to come.
        var before = Data.Data_User.Tier_Exp;

        game.ForgetEvents().Press("missions").Wait(1.2f);
        Assert.Equal(3, game.All<FlyingStar>().Count());
        // Turning the window and pressing back while the stars fly must leave the screen open;
        // back closes it once the buttons respond again.
        Assert.True(game.Resize(Harness.Landscape).Back().Step(2).Shows<Ctr_MissionPopupUi>());
        Assert.Empty(Unlocked().Resize(Harness.Portrait).LayoutFaults());
        game.Back().Step(2);
        Assert.False(game.Shows<Ctr_MissionPopupUi>());
        // Leaves and enters a second time, which would add the stars again if they were not marked
        // as given.
        game.Press("game");
        Open();

        Assert.Equal(before + 3, Data.Data_User.Tier_Exp);
        Assert.Single(game.All<Box>(), mark => mark.Name == "bonus mark");
        var sent = Assert.Single(game.Events("mission_complete"));
        string[] keys = ["cur_star", "mission_type", "reward_type", "complete_daily", "complete_cum", "star_cum", "magicwand_cum"];
        // The star count sent is the one from before the reward, followed by the mission's index,
        // the reward and the running totals.
        Assert.Equal($"{before} 42 star 1 1 3 0", string.Join(' ', keys.Select(key => sent[key])));
    }

    [Fact]
    public void A_mission_won_after_midnight_gives_its_stars_and_tier_gift_before_the_new_day_is_drawn()
    {
        game.Time.Now = new(2028, 2, 28, 23, 58, 0);
        // The win's own star keeps the tier; the mission's three reach the next, which brings a gift.
        Arrive(stars: 37, rewards: [], data => data.Data_User.Data_DailyMission.cur_mission[1] = new() { idx_mission = 42, reward_star = 3 });
        var (day, owned) = (Missions.NowDailyDate, OwnedSkins);
        // The deal starts at 23:58 and the clock jumps to 00:03 before the win, so the mission
        // belongs to the old day and is won in the new one.
        game.Deal(1).Time.Now += TimeSpan.FromMinutes(5);
        game.Win().Until(() => Missions.cur_mission[1].isComplete > 0).Until(() => game.CanPress("KEY_RESULT_NEW_DEAL"));

        game.Press("KEY_RESULT_NEW_DEAL").Settle().Press("missions").Await<Ctr_TierUpUi>();
        // 37 stars, one for the win and three for the mission make 41. The day has moved on by
        // one, which shows that the old mission was paid before the new draw replaced it.
        Assert.Equal((41, owned + 1, day + 1), (Data.Data_User.Tier_Exp, OwnedSkins, Missions.NowDailyDate));
        Assert.Single(game.Events("mission_complete"), sent => sent["mission_type"] == "42");
        game.Kill();
        game.AtTable();
        Assert.Equal((41, owned + 1, day + 1), (Data.Data_User.Tier_Exp, OwnedSkins, Missions.NowDailyDate));
    }

    [Fact]
    public void Passing_several_tiers_shows_one_tier_up_and_one_gift_and_then_the_banner()
    {
        game.WithAllAds();
        // Two rewards of 15 take 20 stars to 50, past more than one tier.
        Arrive(stars: 20, rewards: [15, 15]);
        Data.AdRule(ConfigMenuType.MenuGame).rate = 100;
        var owned = OwnedSkins;

        game.Press("missions").Await<Ctr_TierUpUi>();
        // The banner has to stay away while the tier popup is up.
        Assert.False(game.Toolkit.isBannerVisible);
        game.Wait(0.5f).Press("continue").Await<Ctr_SkinGiftPopup>(1);
        Unlocked();

        // Both gifts are owned although a single gift popup was shown.
        Assert.Equal(owned + 2, OwnedSkins);
        Assert.True(game.Toolkit.isBannerVisible);
        Assert.False(game.Press("close").Toolkit.isBannerVisible);
    }

    [Fact]
    public void A_tier_reached_by_missions_shows_at_the_table_and_opens_the_daily_challenge()
    {
        // The one star takes 10 to 11, which is enough for the next tier.
        Arrive(stars: 10, rewards: [1]);
        game.Deal(1).Press("missions").Await<Ctr_TierUpUi>();
        game.Wait(0.5f).Press("continue");
        Unlocked().Press("close");

        Assert.Contains(game.All<Image>(), image => image.Picture == TierBand.Of(Data.NowUserTier)!.Badge);
        Assert.True(game.Press("daily").Shows<Ctr_DailyChallengeUi>());
    }

    [Fact]
    public void Stars_and_tier_gifts_survive_a_crash_before_they_are_shown()
    {
        Arrive(stars: 20, rewards: [1]);
        var owned = OwnedSkins;
        // The game dies right after the press, before the stars have played, so the reward must
        // have been saved by then. Opening again must give 21 and not 22.
        game.Press("missions").Kill();
        game.AtTable();
        Open();
        Assert.Equal((21, owned + 1), (Data.Data_User.Tier_Exp, OwnedSkins));
    }

    [Theory]
    [InlineData("watched")]
    [InlineData("closed")]
    [InlineData("crashed")]
    public void Three_missions_give_exactly_one_wand_however_the_popup_ends(string ending)
    {
        Arrive(Veteran, rewards: [1, 1]);
        var wands = Data.Data_User_Item_Wand;
        Assert.False(Open().CanPress(Collect));
        // Two completed missions do not release the wand; this completes the third.
        Data.ForceCompleteMission(2);
        // The screen is left and opened anew so that it picks up the mission completed behind its
        // back.
        game.Press("close").Press("game");
        Open().Press(Collect);
        var popup = game.Find<Ctr_ItemWandMissionUi>();
        Assert.Contains($"{wands}", game.Texts(popup));

        // Waits for the popup to count up by one. The other endings interrupt it before that, yet
        // all three must leave the same number of wands.
        if (ending == "watched") Assert.Contains($"{wands + 1}", game.Wait(1.1f).Texts(popup));
        if (ending != "crashed") game.Back().Wait(2);
        game.Kill();
        game.AtTable();

        Assert.False(Open().CanPress(Collect));
        Assert.Equal(wands + 1, Data.Data_User_Item_Wand);
        Assert.Single(game.Events("Mission_end_reward", to: "attribution"));
    }

    [Fact]
    public void Stars_and_wands_at_their_top_stay_there_through_the_rewards()
    {
        const int Top = int.MaxValue;
        // Brings the wands to the largest integer by adding the difference. One more star or wand
        // would wrap round to a negative number if the sum were not held at the top.
        Arrive(Top, rewards: [3, 3], data => data.ChangeItemWandCount(Top - data.Data_User_Item_Wand));
        Open();
        Data.ForceCompleteMission(2);
        game.Press("close").Press("game");
        Open().Press(Collect).Wait(1.1f).Back().Wait(2);
        game.Kill();
        game.AtTable();

        Assert.Equal((Top, Top, Top), (Data.Data_User.Tier_Exp, Data.Data_User.Statistics_Ranking.Accrue_All_Star, Data.Data_User_Item_Wand));
        // The daily challenge opens by tier, and the tier comes from the stars, so a wrapped total
        // would close it.
        Assert.True(game.Deal(1).CanPress("daily"));
    }

    [Fact]
    public void A_mission_is_changed_only_for_a_whole_ad_and_with_progress_only_after_asking()
    {
        // Progress of 1 out of 5 in slot 0 is what makes the screen ask before changing; slot 1
        // has none and goes straight to its ad.
        Arrive(Veteran, rewards: [], data => (data.MissionAt(0)!.cur_progress, data.MissionAt(0)!.max_progress) = (1, 5));
        var drawn = Indexes();
        Open().Press(Row(0).btnAd).Step(2).Press("KEY_MISSION_NOTICE_KEEP").Step(3);
        game.Press(Row(1).btnAd).SkipAd().Press("ok");
        // Neither keeping the mission nor leaving the ad early may change a mission or count as an
        // ad.
        Assert.Equal(drawn, Indexes());
        Assert.Equal(0, Data.Data_AdsCount.Cnt_AdMissionChange);

        game.Wait(2).Press(Row(0).btnAd).Step(2).Press("KEY_MISSION_NOTICE_CHANGE_YES").WatchAd();
        Assert.Contains(Data.ConvertLocalize(Data.MissionAt(0)!), game.Texts(Row(0)));
        game.Kill();
        game.AtTable();
        // After a restart slot 0 alone differs from the first draw.
        Assert.Equal([false, true, true], Indexes().Zip(drawn, (now, before) => now == before));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_opens_the_extra_mission_also_when_it_runs_past_midnight(bool pastMidnight)
    {
        Arrive(Veteran, rewards: []);
        Assert.Equal(3, Open().All<MisstionItem>().Count());
        game.Press("extra mission");
        // The day changes between asking for the ad and its end, when the extra mission of the old
        // day has been paid for.
        if (pastMidnight) game.Time.Now += TimeSpan.FromDays(1);
        game.WatchAd().Wait(2);

        // The open extra mission must be there without a new-day notice, and its row offers no
        // further change by ad.
        Assert.False(game.Sees(NewDay) || game.CanPress("extra mission") || Row(3).btnAd.Shown);
        game.Kill();
        Assert.Equal(4, game.AtTable().Press("missions").All<MisstionItem>().Count());
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(2, 1)]
    public void A_mission_change_paid_for_by_an_ad_stays_when_the_ad_ends_after_midnight(int secondsLeft, int days)
    {
        Arrive(Veteran, rewards: []);
        var day = Missions.NowDailyDate;
        // The screen opens before the clock is moved, because the left side is evaluated first.
        // With 60 seconds left the ad ends on the same day; with 2 it ends on the next, which must
        // then keep the changed mission.
        Open().Time.Now = game.Time.Now.Date.AddDays(1).AddSeconds(-secondsLeft);
        game.Press(Row(0).btnAd).WatchAd().Wait(2);
        var changed = game.Texts(Row(0)).ToList();

        Assert.False(game.Sees(NewDay));
        Assert.Equal((day + days, 1), (Missions.NowDailyDate, game.Events("mission_change").Count()));
        game.Kill();
        game.AtTable().Press("missions");
        Assert.Equal(changed, Unlocked().Texts(Row(0)));
    }

    [Fact]
    public void The_countdown_follows_the_clock_through_minimising_and_midnight_renews_the_missions()
    {
        game.Time.Now = new(2028, 2, 28, 12, 0, 0);
        Arrive(Veteran, rewards: [1, 1, 1]);
        // Takes the wand so that the flag is set and its reset at midnight can be seen.
        Open().Press(Collect).Back();
        var day = Missions.NowDailyDate;

        // Sleeps until 5.5 seconds before midnight, which the countdown shows as 5. After four
        // more seconds 1.5 remain, and the next three cross midnight.
        game.Minimise(new DateTime(2028, 2, 28, 23, 59, 54, 500) - game.Time.Now);
        Assert.True(game.Sees("00:00:05"));
        Assert.False(game.Wait(4).Sees(NewDay));
        game.Wait(3).Press("ok");

        Assert.Contains(game.Texts(), text => text.StartsWith("23:59:5", StringComparison.Ordinal));
        Assert.Equal((day + 1, 0), (Missions.NowDailyDate, Missions.isGetWand));
        Assert.True(Unlocked().CanPress("change mission"));
    }

    /// <summary>
    /// Thai dates count Buddhist years, and the Saudi calendar cannot express the year 9000, so
    /// dates handled in the device's culture would go wrong here. The years lie both before and
    /// after any likely current date.
    /// </summary>
    [Theory]
    [InlineData(1999, "th-TH")]
    [InlineData(2018, "en-US")]
    [InlineData(9000, "ar-SA")]
    public void A_date_that_jumps_while_the_screen_is_open_starts_it_over(int year, string culture)
    {
        game.Device.Culture = CultureInfo.GetCultureInfo(culture);
        Arrive(Veteran, rewards: [2]);
        Open().Time.Now = new(year, 1, 1, 6, 0, 0);
        Assert.True(game.Wait(1.1f).Sees(NewDay));
        game.Press("ok");

        Assert.False(Unlocked().Wait(2).Sees(NewDay));
        // At six in the morning 18 hours remain, so a few seconds later the countdown reads
        // 17:59:5x.
        Assert.Contains(game.Texts(), text => text.StartsWith("17:59:5", StringComparison.Ordinal));
        Assert.Equal(Veteran + 2, Data.Data_User.Tier_Exp);
    }

    [Fact]
    public void A_slot_that_the_draw_left_empty_has_no_row()
    {
        Arrive(Veteran, rewards: []);
        // With two types left and no type allowed twice in a day, just two of the four slots can
        // be filled.
        Data.TableDataList_Mission.RemoveAll(row => row.type is not (1 or 2));
        (Data.list_mission_type, Data.Data_User.Data_DailyMission) = ([], new());
        Assert.Equal(2, Open().All<MisstionItem>().Count());
        Assert.False(game.CanPress("extra mission"));
    }

    [Fact]
    public void The_back_key_closes_the_help_before_the_screen()
    {
        Arrive(Veteran, rewards: []);
        Assert.True(Open().Press("help").Shows<Ctr_HelpPopupUi>());
        // The first back closes the help alone and leaves the missions open beneath it.
        game.Back().Step(2);
        Assert.Equal((false, true), (game.Shows<Ctr_HelpPopupUi>(), game.Shows<Ctr_MissionPopupUi>()));
    }

    static List<int> Indexes() => Missions.cur_mission.ConvertAll(mission => mission.idx_mission);

    /// <summary>Comes to the game menu with the day's first missions complete, each worth one of the rewards.</summary>
    void Arrive(int stars, int[] rewards, Action<AppDataMgr>? prepare = null) => game.AtTable(data =>
    {
        data.Data_User.Tier_Exp = stars;
        data.InitMission();
        foreach (var (slot, reward) in rewards.Index())
        {
            data.ForceCompleteMission(slot);
            data.MissionAt(slot)!.reward_star = reward;
        }
        // Runs last, so a test can replace what the draw and the rewards have set up.
        prepare?.Invoke(data);
    });

    Harness Open()
    {
        game.Press("missions");
        return Unlocked();
    }

    /// <summary>
    /// Help cannot be pressed while rewards or popups hold the screen, so its return marks the end
    /// of them.
    /// </summary>
    Harness Unlocked() => game.Until(() => game.CanPress("help"));

    MisstionItem Row(int slot) => game.All<MisstionItem>().ElementAt(slot);
}
