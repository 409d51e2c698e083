namespace Starvane.Game;

/// <summary>
/// A screen's banner. Add it to the screen and call <see cref="Refresh"/> when the screen refreshes; it then follows the orientation
/// and takes the banner away when the screen closes.
/// </summary>
public sealed class BannerGate(ConfigMenuType? placement, string logType) : Component
{
    /// <summary>The banner's height at the top of the window, in canvas units.</summary>
    public const float BannerHeight = 128;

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

    /// <summary>A strip that is active while the banner shows. At the top of a screen's column it makes room for the banner.</summary>
    public Node Backdrop { get; } = new Box(Palette.Night) { Height = BannerHeight, AlignY = Align.Start, Active = false };

    public string AdsKey_B { get; private set; } = "0";

    static AppDataMgr Data => AppDataMgr.Instance;
    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;

    /// <summary>Decides now, in place of any pending decision.</summary>
    public void Refresh()
    {
        isInherited = KeepsShownBanner && Toolkit.isBannerVisible && (isInherited || !Backdrop.Active);
        if (KeepsShownBanner && Toolkit.isBannerVisible)
        {
            Backdrop.Active = true;
            return;
        }
        CancelCall(nameof(CheckBannerAdShow));
        CheckBannerAdShow();
    }

    /// <summary>Shows the banner or not, by the placement's rate, and answers which.</summary>
    public bool CheckBannerAdShow()
    {
        Backdrop.Active = Allowed && !IsLandscape && DrawLots();
        if (Backdrop.Active)
        {
            Data.ShowBannerAd(true, AdsKey_B, LogType);
            App.Scene.Find<IGameTable>()?.SetStatusBar_byBanner(false);
        }
        return Backdrop.Active;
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
            Backdrop.Active = false;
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
        Backdrop.Active = false;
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
