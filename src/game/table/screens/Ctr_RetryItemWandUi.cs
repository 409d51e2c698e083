namespace Starvane.Game;

/// <summary>At a dead end: offers a wand, or one ad for a wand, or the same deal again.</summary>
public sealed class Ctr_RetryItemWandUi() : WandPopup(RewardPurpose.RetryWand, "retry_item_wand", "popup_retry")
{
    protected override bool SimulatesAd => true;

    protected override Node Build() => Build(
        "KEY_WAND_DEAD_END_TITLE",
        [Kit.Paragraph("KEY_WAND_DEAD_END")],
        Kit.Secondary("KEY_MENU_REPLAY", BtnClick_Retry, Icons.Replay));

    protected override void InitView()
    {
        // It takes the place of the dead end's toast, which would otherwise show through it.
        CommonUi.Instance.HideToastMSG();
        var inStock = Data.Data_User_Item_Wand > 0;
        Obj_BtnUse.Active = inStock;
        Obj_IconAd.Active = Obj_lblWatchAd.Active = !inStock;
        Obj_BtnAdShow.Active = Obj_BtnAdLoad.Active = false;
        if (inStock) return;
        SendEvent_ViewRewardAble();
        WaitForAd(checkNow: true);
    }

    protected override void BtnClick_ShowAd()
    {
        ReportMenu("_ad");
        ShowAd(Rewarded, failed: () => WaitForAd(checkNow: false));
    }

    void Rewarded()
    {
        Obj_BtnAdShow.Active = Obj_BtnAdLoad.Active = false;
        CompleteAdGetItem();
    }

    void BtnClick_Retry()
    {
        ReportMenu("_replay");
        InGameMgr.Instance!.GameRestart(false, true);
        Hide();
    }
}
