namespace Starvane.Game;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}

/// <summary>What can happen to an ad.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <summary>The ad network. Its signals come later than the call that caused them, on the game's thread.</summary>
public interface IAdMediation
{
    event Action<AdFormat, AdSignal>? Signalled;

    void Initialize(string sdkKey, Action initialized);
    bool IsReady(AdFormat format, string unitId);
    void Load(AdFormat format, string unitId);
    void Show(AdFormat format, string unitId, string? placement);

    /// <summary>A new banner stays hidden until it is shown.</summary>
    void CreateBanner(string unitId, BannerPos position, SKColor background);

    void SetBannerPlacement(string unitId, string placement);
    void SetBannerVisible(string unitId, bool visible);
    void MoveBanner(string unitId, BannerPos position);
    void ShowDebugger();
}
