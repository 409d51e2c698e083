namespace Starvane.Game;

/// <summary>Presents the tier just reached, until the player closes it.</summary>
public sealed partial class Ctr_TierUpUi : Popup
{
    protected override void OnShown() => ShowTierUp();

    void ShowTierUp()
    {
        if (TierBand.Of(AppDataMgr.Instance.NowUserTier) is { } band) band.ShowIn(rImg_tierIcon, lbl_tierName);
        else Log.Error("Ctr_TierUpUi Data Null!!");
    }
}
