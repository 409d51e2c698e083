namespace Starvane.Game;

/// <summary>What the two popups that offer a magic wand for an ad have in common: the offer, the reward and the wand's use.</summary>
/// <param name="menu">The popup's name in menu events.</param>
/// <param name="path">Its name in item events.</param>
public abstract partial class WandPopup(RewardPurpose purpose, string menu, string path) : Popup
{
    const float SimulatedSeconds = 1;

    readonly RewardedAdOffer ad = new();

    /// <summary>A wand was earned in this showing.</summary>
    protected bool nowGetAd { get; private set; }

    protected static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>Where there are no ads, a press earns the wand after a short pause.</summary>
    protected abstract bool SimulatesAd { get; }

    static bool HasAds => App.Device.Platform != Platform.Other;

    public override void OnBack()
    {
        if (Obj_BtnClose.Active) Hide();
    }

    protected override void OnCreated()
    {
        Add(ad);
        base.OnCreated();
    }

    protected override void OnShown()
    {
        ReportMenu("");
        AudioMgr.Instance.PlaySFX_Key(SoundKey.MagicOpen);
        nowGetAd = false;
        ResetGetAct();
        ShowCount();
        InitView();
    }

    protected override void OnHidden()
    {
        CancelCall();
        KillTweens();
    }

    protected abstract void InitView();

    protected abstract void BtnClick_ShowAd();

    protected void ReportMenu(string action) => Data.SendEvent_MenuMove(menu + action);

    protected void SendEvent_ViewRewardAble() => ad.Offer(purpose.LogType);

    /// <summary>Shows the waiting look until an ad is ready, then the watch button.</summary>
    protected void WaitForAd(bool checkNow, Action? gaveUp = null)
    {
        (Obj_BtnAdShow.Active, Obj_BtnAdLoad.Active) = (false, true);
        if (HasAds) ad.WaitForAd(EnableAdShowBtn, gaveUp, checkNow);
        else CallLater("DevAdShowBtnEnable_Invoke", SimulatedSeconds, EnableAdShowBtn);
    }

    protected void ShowAd(Action rewarded, Action? failed = null)
    {
        if (!HasAds && SimulatesAd) ad.Simulate(purpose, SimulatedSeconds, rewarded);
        else ad.Show(purpose, rewarded, failed);
    }

    protected void CompleteAdGetItem()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultGainCrown);
        Data.ChangeItemWandCount(1);
        Data.LogItemInOut("game_item", "wand", "get", "ad", path, Data.Data_User_Item_Wand);
        nowGetAd = true;
        Obj_BtnUse.Active = InGameMgr.Instance!.NowGameMode != GameMode.None;
        Obj_lblWatchAd.Active = Obj_BtnClose.Active = false;
        PlayGetAct(EndGetItemAct);
    }

    void EndGetItemAct()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.MagicOpen);
        (Obj_BtnClose.Active, Obj_IconAd.Active) = (true, false);
        ShowCount();
        lbl_ItemCount.ScaleTo(1.2f, 0.1f).Looped(2, LoopType.Yoyo);
        SendEvent_ViewRewardAble();
        InGameMgr.Instance!.Ui_MainMenu.RefreshItemBtns();
    }

    void BtnClick_UseItem()
    {
        ReportMenu("_use");
        Hide();
        InGameMgr.Instance!.UseItem_MagicWand(nowGetAd ? "ad" : "play");
    }

    void EnableAdShowBtn() => (Obj_BtnAdShow.Active, Obj_BtnAdLoad.Active) = (true, false);

    void ShowCount() => (lbl_ItemCount.Text, lbl_ItemCount.Scale) = (Figures.Grouped(Data.Data_User_Item_Wand), 1);
}
