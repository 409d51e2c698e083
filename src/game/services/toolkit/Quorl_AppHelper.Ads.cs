/*
 * Loads ads for the platform's unit ids, shows them on request, and turns the mediation service's
 * signals into reloads, click callbacks and results for the caller. Init_AdSdk has to finish
 * first, because each readiness check needs isLoadAdSdk. A show method stores the caller's
 * callback, mutes the mixer and calls Show; the outcome arrives later through OnAdSignal, where
 * Hidden or DisplayFailed restores the sound and runs the stored callback. There is one callback
 * field for each format, so a new show replaces the callback of the previous one.
 */
namespace Starvane.Game;

// Keeps ads loaded and shows them with the sound off. When an ad may be shown is the game's business.
public sealed partial class Quorl_AppHelper
{
    const float AdResultDelay = 0.5f;
    const float InterstitialReloadDelay = 2;
    const float AdRetryDelay = 3;

    List<string> AdSdk_RewardAd_IDs = [];
    string AdSdk_InerAd_ID = "";
    string AdSdk_BannerAd_ID = "";
    Action<bool>? RewardAdsCompleted;
    bool isCompleteRewardAds;
    Action? InterAdsClosed;

    public Action? Callback_AdClick_RewardAd { get; set; }
    public Action? Callback_AdClick_Interstitial { get; set; }
    public Action? Callback_AdClick_Banner { get; set; }

    public bool isLoadAdSdk { get; private set; }
    public bool isBannerVisible { get; private set; }
    public bool isBannerLoaded => isLoadAdSdk && AdSdk_BannerAd_ID != "";
    public bool isViewInterAdsAble => IsAdReady(AdFormat.Interstitial, AdSdk_InerAd_ID);

    static IAdMediation Ads => App.Get<IAdMediation>();

    public void Init_AdSdk()
    {
        if (isLoadAdSdk)
            return;

        // Off mobile the ids stay empty, so the load methods and the banner creation below find
        // nothing to do, although the service itself is still initialised.
        if (IsMobile)
        {
            AdSdk_RewardAd_IDs = [.. IsAndroid ? Settings.AD_ID_AOS_Reward : Settings.AD_ID_iOS_Reward];
            AdSdk_InerAd_ID = IsAndroid ? Settings.AD_ID_AOS_Interstitial : Settings.AD_ID_iOS_Interstitial;
            AdSdk_BannerAd_ID = IsAndroid ? Settings.AD_ID_AOS_Banner : Settings.AD_ID_iOS_Banner;
        }
        Ads.Initialize(Settings.AdSdk_Key, () =>
        {
            // Set only when the service reports back. Until then IsAdReady is false and the show
            // methods refuse at once.
            isLoadAdSdk = true;
            AdSdk_LoadADs();
            if (AdSdk_BannerAd_ID != "")
                Ads.CreateBanner(AdSdk_BannerAd_ID, Settings.AD_Banner_Pos, SKColors.Empty);
        });
    }

    public void AdSdk_LoadADs()
    {
        // Removing the handler first keeps a single subscription when this is called again;
        // otherwise one signal would be handled twice.
        Ads.Signalled -= OnAdSignal;
        Ads.Signalled += OnAdSignal;
        LoadRewardedAd();
        LoadInterstitial();
    }

    /// <summary>
    /// An index outside the list, negative ones included, gives null, then an empty id, then false.
    /// ShowRewardedAds relies on this before it indexes the list.
    /// </summary>
    public bool isRewardAdsAble(int rvIdx) => IsAdReady(AdFormat.Rewarded, AdSdk_RewardAd_IDs.ElementAtOrDefault(rvIdx) ?? "");

    /// <summary>Shows a rewarded ad, and calls back with whether it was watched to its reward.</summary>
    public void ShowRewardedAds(int rvIdx, Action<bool>? callBack) => ShowRewardedAds(rvIdx, null, callBack);

    public void ShowRewardedAds(int rvIdx, string? placement, Action<bool>? callBack)
    {
        // A null placement is passed on to Show, but an empty one counts as a refusal: the caller
        // gets false at once and the sound is left alone.
        if (!isRewardAdsAble(rvIdx) || placement == "")
        {
            callBack?.Invoke(false);
            return;
        }

        RewardAdsCompleted = callBack;
        // Cleared before each show, or a reward from the previous ad would count for this one.
        isCompleteRewardAds = false;
        MuteAllSound(true);
        Ads.Show(AdFormat.Rewarded, AdSdk_RewardAd_IDs[rvIdx], placement);
    }

    /// <summary>Shows the interstitial, and calls back whatever comes of it.</summary>
    public void ShowInterAds(Action? closeCallback) => ShowInterAds(null, closeCallback);

    public void ShowInterAds(string? placement, Action? closeCallback)
    {
        if (!isViewInterAdsAble || placement == "")
        {
            closeCallback?.Invoke();
            return;
        }

        InterAdsClosed = closeCallback;
        MuteAllSound(true);
        Ads.Show(AdFormat.Interstitial, AdSdk_InerAd_ID, placement);
    }

    public void SetVisibleBannerAds(bool visible, string placement)
    {
        if (!isBannerLoaded)
            return;

        // Hiding leaves the placement as it was.
        if (visible && placement != "")
            Ads.SetBannerPlacement(AdSdk_BannerAd_ID, placement);
        Ads.SetBannerVisible(AdSdk_BannerAd_ID, visible);
        if (visible)
            Ads.MoveBanner(AdSdk_BannerAd_ID, BannerPos.Top);
        isBannerVisible = visible;
    }

    public void ShowMediationDebugger() => Ads.ShowDebugger();

    public void MuteAllSound(bool mute) => App.Mixer.Volume = mute ? 0 : 1;

    bool IsAdReady(AdFormat format, string unitId) => IsMobile && isLoadAdSdk && unitId != "" && Ads.IsReady(format, unitId);

    void LoadRewardedAd()
    {
        // Units that are already loaded are skipped, so a retry asks only for the missing ones.
        foreach (string unitId in AdSdk_RewardAd_IDs.Where(id => id != "" && !Ads.IsReady(AdFormat.Rewarded, id)))
            Ads.Load(AdFormat.Rewarded, unitId);
    }

    void LoadInterstitial()
    {
        if (AdSdk_InerAd_ID != "")
            Ads.Load(AdFormat.Interstitial, AdSdk_InerAd_ID);
    }

    /// <summary>
    /// A signal carries the format but not the unit id, so a failed rewarded load is answered by
    /// going through the whole list again. For the remaining formats only clicks matter.
    /// </summary>
    void OnAdSignal(AdFormat format, AdSignal signal)
    {
        if (format == AdFormat.Rewarded)
            OnRewardedSignal(signal);
        else if (format == AdFormat.Interstitial)
            OnInterstitialSignal(signal);
        else if (signal == AdSignal.Clicked)
            Callback_AdClick_Banner?.Invoke();
    }

    void OnRewardedSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.LoadFailed:
                CallLater(nameof(LoadRewardedAd), AdRetryDelay, LoadRewardedAd);
                break;
            case AdSignal.Clicked:
                Callback_AdClick_RewardAd?.Invoke();
                break;
            case AdSignal.RewardReceived:
                isCompleteRewardAds = true;
                break;
            case AdSignal.Hidden:
                LoadRewardedAd();
                MuteAllSound(false);
                // The flag is read when the delayed call runs, not now, so a RewardReceived that
                // arrives within half a second after Hidden still counts.
                CallLater("RewardResultSend_Invoke", AdResultDelay, () => RewardAdsCompleted?.Invoke(isCompleteRewardAds));
                break;
            case AdSignal.DisplayFailed:
                MuteAllSound(false);
                // No reward is waited for here, so the caller hears false without the delay.
                RewardAdsCompleted?.Invoke(false);
                LoadRewardedAd();
                break;
        }
    }

    void OnInterstitialSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.LoadFailed:
                CallLater(nameof(LoadInterstitial), AdRetryDelay, LoadInterstitial);
                break;
            case AdSignal.Clicked:
                Callback_AdClick_Interstitial?.Invoke();
                break;
            case AdSignal.Hidden or AdSignal.DisplayFailed:
                MuteAllSound(false);
                // Both delays count from this signal: the caller continues after 0.5 seconds and
                // the reload starts after 2, about 1.5 seconds later.
                CallLater("InterstitialCloseCallback_Invoke", AdResultDelay, () => InterAdsClosed?.Invoke());
                CallLater(nameof(LoadInterstitial), InterstitialReloadDelay, LoadInterstitial);
                break;
        }
    }
}
