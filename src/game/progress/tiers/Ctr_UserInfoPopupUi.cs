namespace Starvane.Game;

/// <summary>The player's tier and progress, with the ways to the tier list and the ranking.</summary>
public sealed partial class Ctr_UserInfoPopupUi : Popup
{
    readonly BannerGate banner = new(ConfigMenuType.MenuGame, "popup_tier");

    protected override void OnShown() => RefreshUi();

    void RefreshUi()
    {
        var data = AppDataMgr.Instance;
        banner.Refresh();
        App.Prefs.SetInt(SettingKeyName.TierPopupSeen, 1);
        if (TierBand.Of(data.NowUserTier) is not { } band)
        {
            Log.Error("Ctr_UserInfoPopupUi RefreshUi Data Null!!");
            return;
        }
        band.ShowIn(rImg_NowTierIcon, lbl_NowTierName);
        Obj_Ranking.Active = data.NowUserTier >= data.NowConfigData.OpenRankingJoinTier;
        Obj_TierMax.Active = band.Next == null;
        Obj_TierNormal.Active = band.Next != null;
        if (band.Next == null) return;
        lbl_Exp.Text = band.Progress(data.Data_User.Tier_Exp);
        Slider_Exp.Value = band.Share(data.Data_User.Tier_Exp);
    }

    // This popup closes first, so that it has given up its banner before the next screen asks for one.
    void BtnClick_TierInfo()
    {
        Hide();
        Popups.Show<Ctr_TierInfoUi>();
    }

    void BtnClick_Ranking()
    {
        Hide();
        InGameMgr.Instance?.ShowRankingPopupUi();
    }
}
