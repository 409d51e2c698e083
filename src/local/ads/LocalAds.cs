/*
 * Keeps track of loaded ad units, one full-screen ad at a time and one banner, and puts them on
 * the app's overlay. Load adds a unit, Show uses it up and opens an Intermission, and that sheet's
 * signals return through Signal to the Signalled event. Results are handed to app.Post and not
 * raised inside the caller's own call.
 */
namespace Starvane.Local;

/// <summary>An ad network with nothing to sell: its ads are plain intermissions, drawn above the scene.</summary>
public sealed class LocalAds(App app, Outages outages) : IAdMediation
{
    /// <summary>
    /// A unit stays here until Show removes it, so one load is good for one showing.
    /// </summary>
    readonly HashSet<(AdFormat Format, string UnitId)> loaded = [];
    BannerStrip? banner;
    string bannerUnit = "";
    string bannerPlacement = "";

    public event Action<AdFormat, AdSignal>? Signalled;

    /// <summary>The full-screen ad that is showing.</summary>
    public Intermission? Showing { get; private set; }

    public void Initialize(string sdkKey, Action initialized) => app.Post(initialized);

    public bool IsReady(AdFormat format, string unitId) => Showing == null && loaded.Contains((format, unitId));

    public void Load(AdFormat format, string unitId) => app.Post(() =>
    {
        // Either flag is enough to fail the load. It is read when the posted action runs, not when
        // Load is called.
        bool fails = outages.Has(Outage.AdLoading | Outage.Network);
        if (!fails)
            loaded.Add((format, unitId));
        Signalled?.Invoke(format, fails ? AdSignal.LoadFailed : AdSignal.Loaded);
    });

    public void Show(AdFormat format, string unitId, string? placement)
    {
        // The order matters: while another ad is showing, the unit stays loaded, but a display
        // outage is tested after the removal and so uses the unit up.
        if (Showing != null || !loaded.Remove((format, unitId)) || outages.Has(Outage.AdDisplay))
        {
            Signal(format, AdSignal.DisplayFailed);
            return;
        }

        Log.Info($"Ad: {format} {placement}");
        app.Overlay.Add(Showing = new Intermission(format == AdFormat.Rewarded, signal => Signal(format, signal)));
    }

    public void CreateBanner(string unitId, BannerPos position, SKColor background)
    {
        banner?.Destroy();
        bannerUnit = unitId;
        // Starts hidden and appears only once SetBannerVisible is called.
        banner = new BannerStrip(background, () => Signal(AdFormat.Banner, AdSignal.Clicked)) { Active = false };
        MoveBanner(unitId, position);
        // Goes in at the front of the list, while full-screen sheets are added at its end.
        app.Overlay.Insert(0, banner);
    }

    public void SetBannerPlacement(string unitId, string placement) => bannerPlacement = placement;

    public void SetBannerVisible(string unitId, bool visible) => banner?.Active = visible;

    public void MoveBanner(string unitId, BannerPos position) => banner?.AlignY = position == BannerPos.Top ? Align.Start : Align.End;

    public void ShowDebugger()
    {
        var rows = loaded.Select(unit => ($"{unit.Format}", unit.UnitId)).ToList();
        if (banner != null)
            rows.Add(($"{AdFormat.Banner} {bannerPlacement}", bannerUnit));
        app.Overlay.Add(new ListSheet("KEY_SERVICES_AD_UNITS", rows));
    }

    void Signal(AdFormat format, AdSignal signal) => app.Post(() =>
    {
        // Cleared before the listeners hear of it, so that one reacting to Hidden can already show
        // the next loaded ad.
        if (signal == AdSignal.Hidden)
            Showing = null;
        Signalled?.Invoke(format, signal);
    });
}
