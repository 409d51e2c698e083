/*
 * Decides whether an interstitial may come before a game, looks up the rule of a placement and
 * keeps the ad counters. isInterAdShow_GameStart measures the time since lastInterAdSinceTime,
 * which AddInterAdsCount sets anew. The Add methods raise counters in Data_AdsCount, report the
 * new total and save; the OnClickAd methods report the same totals without raising them.
 */
namespace Starvane.Game;

// The game's own rules for ads, and its counters.
public sealed partial class AppDataMgr
{
    const string RewardedAdAchievedKey = "AC_SHOWREWARDAD";
    const int GapWithoutGame = 30;

    /// <summary>Whether enough time has passed, and whether the dice allow, an interstitial at the start of this game.</summary>
    public AdsBranchInfo isInterAdShow_GameStart(bool retry, bool changeDraw)
    {
        if (NowConfigData is null)
            return new();

        // A change of draw outranks a retry, and a retry outranks the mode, so a replayed daily
        // game follows the Replay rule. Without a table or a mode the placement is null, and
        // AdRule answers with rate 0.
        ConfigMenuType? placement = changeDraw ? ConfigMenuType.DrawChange : retry ? ConfigMenuType.Replay : Table?.NowGameMode switch
        {
            GameMode.LevelChallenge => ConfigMenuType.LevelGame,
            GameMode.DailyChallenge => ConfigMenuType.DailyGame,
            GameMode.WinningDeal => ConfigMenuType.WinningGame,
            _ => null,
        };
        var rule = AdRule(placement);
        // Next(100) gives 0 to 99, so a rate of 30 passes on 0 to 29, which is 30 times in 100.
        // Rates 0 and 100 are settled without a draw. The two tests are returned apart because
        // TryInterstitial reports each.
        return new()
        {
            rate = rule.rate,
            rateShow = rule.rate == 100 || (rule.rate != 0 && App.Random.Next(100) < rule.rate),
            time = rule.sec,
            timeShow = (float)App.Clock.RealTime - lastInterAdSinceTime >= rule.sec,
        };
    }

    /// <summary>The configured rule of a placement. Where there is none, no ad is shown.</summary>
    public ConfigData.AdInfo AdRule(ConfigMenuType? placement) =>
        (placement is { } known ? NowConfigData?.Dic_AdInfo.GetValueOrDefault(known) : null) ?? new() { rate = 0, sec = GapWithoutGame };

    public void ShowBannerAd(bool view, string adKey, string log_type)
    {
        // A call that asks for the present state ends here, so refreshing a visible banner neither
        // reports nor counts it twice.
        if (!Toolkit.isBannerLoaded || view == Toolkit.isBannerVisible)
            return;

        if (view)
        {
            SendEvent_AdsStart(EventText.Banner, log_type, EventText.None, adKey);
            AddBannerAdsCount();
        }
        Toolkit.SetVisibleBannerAds(view, log_type);
    }

    public void AddInterAdsCount()
    {
        // Starts the gap that isInterAdShow_GameStart tests before the next interstitial.
        lastInterAdSinceTime = (float)App.Clock.RealTime;
        LogAdCount("af_ad_imp_interstitial", Saturating.Raise(ref Data_AdsCount.Cnt_InterAdView));
        SaveUserAdsData();
    }

    public void AddBannerAdsCount()
    {
        LogAdCount("af_ad_imp_banner", Saturating.Raise(ref Data_AdsCount.Cnt_BannerAdView));
        SaveUserAdsData();
    }

    public void AddRewardAdsCount(RvAdType adtype)
    {
        // Raises two counters, the purpose's own and the total, but reports only the total.
        Saturating.Raise(ref RewardAdsCount(adtype));
        LogAdCount("af_ad_imp_reward", Saturating.Raise(ref Data_AdsCount.Cnt_RewardView));
        SaveUserAdsData();

        // While nobody is signed in the report is dropped, so the flag waits for an ad whose report goes through.
        string achievement = Toolkit.AchievementId("achievement_video_ad_watched_for_the_first_time");
        if (Prefs.GetInt(RewardedAdAchievedKey) == 0 && Toolkit.GameService_UnlockAchievement(achievement, 100))
            Prefs.SetInt(RewardedAdAchievedKey, 1);
    }

    /// <summary>The counter of one purpose of rewarded ads.</summary>
    public ref int RewardAdsCount(RvAdType adtype)
    {
        // The result is a reference into Data_AdsCount, so Saturating.Raise changes the stored
        // field; raising a copy would lose the count.
        switch (adtype)
        {
            case RvAdType.AdCardBackSkin: return ref Data_AdsCount.Cnt_AdCardBackSkin;
            case RvAdType.AdCardFrontSkin: return ref Data_AdsCount.Cnt_AdCardFrontSkin;
            case RvAdType.AdGameBg: return ref Data_AdsCount.Cnt_AdGameBg;
            case RvAdType.AdCardAni: return ref Data_AdsCount.Cnt_AdCardAni;
            case RvAdType.AdItemMagicWand: return ref Data_AdsCount.Cnt_AdItemMagicWand;
            case RvAdType.AdMissionChange: return ref Data_AdsCount.Cnt_AdMissionChange;
            case RvAdType.AdMissionExtraOpen: return ref Data_AdsCount.Cnt_AdMissionExtraOpen;
            case RvAdType.AdDailyOpen: return ref Data_AdsCount.Cnt_AdDailyOpen;
            // A value without a case throws before AddRewardAdsCount has raised or saved anything,
            // so a new RvAdType needs its counter here first.
            default: throw new ArgumentOutOfRangeException(nameof(adtype));
        }
    }

    public void SaveUserAdsData() => AppUtil.SaveBinaryFile(Data_AdsCount, SaveDataName.AdsCount);

    // The attribution service knows this ad type by its misspelt name.
    public void OnClickAd_Interstitial() => LogAdClick(Data_AdsCount.Cnt_InterAdView, "interstital");

    public void OnClickAd_Banner() => LogAdClick(Data_AdsCount.Cnt_BannerAdView, EventText.Banner);

    public void OnClickAd_Reward() => LogAdClick(Data_AdsCount.Cnt_RewardView, EventText.Reward);

    /// <summary>
    /// The extra arguments are appended as they come, so they must be name and value in turn, as in
    /// "ad_type", adType.
    /// </summary>
    internal static void LogAdCount(string ev, int count, params string[] more) =>
        Toolkit.LogEventAttr(ev, ["user-id", Toolkit.ev_uuid, "count", PlainJson.Text(count), .. more]);

    static void LogAdClick(int count, string adType) => LogAdCount("af_ad_clicked", count, "ad_type", adType);
}
