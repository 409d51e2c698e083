namespace Starvane.Game;

/// <summary>Every tier with its range of stars, and where the player stands among them.</summary>
public sealed partial class Ctr_TierInfoUi : Popup
{
    readonly BannerGate banner = new(ConfigMenuType.MenuTier, "menu_tier");

    protected override void OnShown() => RefreshUi();

    void RefreshUi()
    {
        banner.Refresh();
        var tiers = AppDataMgr.Instance.TableDataList_Tier.Count;
        Scroll_Tier.Show(tiers);
        if (TierBand.Of(AppDataMgr.Instance.NowUserTier) is not { } band)
        {
            Log.Error("Ctr_TierInfoUi RefreshUi Data Null!!");
            return;
        }
        tierBar.Show();
        Scroll_Tier.Progress = band.Next == null ? 1 : (float)band.Index / tiers;
    }
}
