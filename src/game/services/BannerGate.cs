namespace Starvane.Game;

/// <summary>
/// A screen's banner. Add it to the screen and call <see cref="Refresh"/> when the screen refreshes; it then follows the orientation
/// and takes the banner away when the screen closes.
/// </summary>
public sealed class BannerGate(ConfigMenuType? placement, string logType) : Component
{
    const float DelayAfterTurning = 1;

    bool wasLandscape;
    bool isInherited;

    /// <summary>Whose rate applies; null for a rate of 0.</summary>
    public ConfigMenuType? Placement { get; set; } = placement;

    public string LogType { get; set; } = logType;

    /// <summary>For a screen that opens over another: a banner that is showing already is left alone, then and on closing.</summary>
    public bool KeepsShownBanner { get; init; }

    /// <summary>While false, no banner is asked for.</summary>
    public bool Allowed { get; set; } = true;

    /// <summary>The banner is up for this screen. A <see cref="Popup"/>'s backing strip follows it.</summary>
    public bool IsShowing
    {
        get;
        private set
        {
            field = value;
            Ancestor<Popup>()?.Obj_PanBannerAdBG.Active = value;
        }
    }

    public string AdsKey_B { get; private set; } = "0";

    static AppDataMgr Data => AppDataMgr.Instance;
    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;

    /// <summary>Decides now, in place of any pending decision.</summary>
    public void Refresh()
    {
        isInherited = KeepsShownBanner && Toolkit.isBannerVisible && (isInherited || !IsShowing);
        if (KeepsShownBanner && Toolkit.isBannerVisible)
        {
            IsShowing = true;
            return;
        }
        CancelCall(nameof(CheckBannerAdShow));
        CheckBannerAdShow();
    }

    /// <summary>Shows the banner or not, by the placement's rate, and answers which.</summary>
    public bool CheckBannerAdShow()
    {
        IsShowing = Allowed && !IsLandscape && DrawLots();
        if (IsShowing)
        {
            Data.ShowBannerAd(true, AdsKey_B, LogType);
            App.Scene.Find<IGameTable>()?.SetStatusBar_byBanner(false);
        }
        return IsShowing;
    }

    protected override void OnShown() => wasLandscape = IsLandscape;

    protected override void OnFrame()
    {
        if (wasLandscape == IsLandscape)
            return;

        wasLandscape = IsLandscape;
        CancelCall(nameof(CheckBannerAdShow));
        if (IsLandscape)
        {
            IsShowing = false;
            Data.ShowBannerAd(false, AdsKey_B, LogType);
        }
        else
        {
            CallLater(nameof(CheckBannerAdShow), DelayAfterTurning, () => CheckBannerAdShow());
        }
    }

    protected override void OnHidden()
    {
        CancelCall(nameof(CheckBannerAdShow));
        IsShowing = false;
        if (isInherited)
            return;

        App.Scene.Find<IGameTable>()?.SetStatusBar_byBanner(true);
        if (AppDataMgr.isExist)
            Data.ShowBannerAd(false, AdsKey_B, LogType);
    }

    bool DrawLots()
    {
        AdsKey_B = Toolkit.Time_PST.Stamp;
        Data.SendEvent_AdsPlace(EventText.Banner, LogType, EventText.None, AdsKey_B);
        Data.SendEvent_AdsCheck(EventText.Banner, LogType, EventText.None, AdsKey_B, Toolkit.isBannerLoaded);
        if (!Toolkit.isBannerLoaded)
            return false;

        int rate = Data.AdRule(Placement).rate;
        bool show = rate >= 100 || (rate > 0 && App.Random.Next(100) <= rate);
        Data.SendEvent_AdsBranch(EventText.Banner, LogType, EventText.None, AdsKey_B, 0, true, rate, show);
        return show;
    }
}
