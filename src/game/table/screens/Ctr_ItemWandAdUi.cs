/*
 * Runs a loop of offer, ad and reward that can repeat within one showing. InitView starts the wait
 * for an ad, and each reward adds a wand, changes the texts and waits for the next ad.
 */
namespace Starvane.Game;

/// <summary>When the wands have run out: offers one for each ad watched.</summary>
public sealed class Ctr_ItemWandAdUi() : WandPopup(RewardPurpose.Wand, "item_wand", "popup")
{
    readonly Label ObjWatchTxt = Kit.Paragraph("KEY_WAND_OFFER");
    readonly Label ObjKeepWatchTxt = Kit.Paragraph("KEY_WAND_OFFER_AGAIN");
    readonly Label Obj_lblGetItem = Caption("KEY_WAND_EARNED");

    protected override bool SimulatesAd => GameApp.Instance.DeveloperMode;

    protected override Node Build() => Build("KEY_WAND_TITLE", [Obj_lblGetItem, ObjWatchTxt, ObjKeepWatchTxt]);

    protected override void InitView()
    {
        Obj_BtnUse.Active = false;
        Obj_IconAd.Active = Obj_lblWatchAd.Active = true;
        ShowTexts();
        SendEvent_ViewRewardAble();
        WaitForAd(checkNow: true, gaveUp: Hide);
    }

    protected override void BtnClick_ShowAd()
    {
        // Reported before the ad, so nowGetAd still speaks of earlier ones: the first press sends
        // "item_wand_ad", later ones "item_wand_ad_keep".
        ReportMenu(nowGetAd ? "_ad_keep" : "_ad");
        ShowAd(Rewarded);
    }

    void Rewarded()
    {
        // This must come first, because it sets nowGetAd, which ShowTexts reads.
        CompleteAdGetItem();
        ShowTexts();
        WaitForAd(checkNow: false, gaveUp: Hide);
    }

    void ShowTexts() => (ObjWatchTxt.Active, ObjKeepWatchTxt.Active, Obj_lblGetItem.Active) = (!nowGetAd, nowGetAd, nowGetAd);
}
