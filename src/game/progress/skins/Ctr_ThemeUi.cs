/*
 * Runs the theme screen on a draft of the selection. InitView copies the stored skin of each kind
 * into preIds, Change and Collect alter that copy through Preview, and BtnClick_CloseSave writes
 * it back. Cancel merely hides the popup; the draft is dropped because the next showing copies the
 * stored skins again. A skin earned by an ad is granted and saved at once, though its selection
 * still waits for OK.
 */
namespace Starvane.Game;

/// <summary>Where skins are collected and chosen. A pick changes only the preview; OK stores the choice and cancel drops it.</summary>
public sealed partial class Ctr_ThemeUi : Popup
{
    const string LogType = "menu_theme";

    /// <summary>What menu events call each tab, by kind of skin.</summary>
    static readonly string[] TabStatus = ["theme_cardfront", "theme_cardback", "theme_background", "theme_effect"];

    static readonly SkinType[] Kinds = Enum.GetValues<SkinType>();

    readonly BannerGate banner = new(ConfigMenuType.MenuGame, LogType) { KeepsShownBanner = true };
    readonly RewardedAdOffer ad = new();
    /// <summary>
    /// Indexed by (int)kind, so the values of SkinType have to run from 0 without gaps.
    /// </summary>
    readonly int[] preIds = new int[Kinds.Length];

    public SkinType NowTab { get; private set; }

    static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>The previewed skin of a kind.</summary>
    public int PreId(SkinType kind) => preIds[(int)kind];

    /// <summary>Picks an owned skin for the preview.</summary>
    public void Change(SkinType kind, int id)
    {
        Preview(kind, id);
        RefreshUi();
    }

    /// <summary>Asks whether to watch an ad for a skin, or says that there is none to watch.</summary>
    public void OfferAd(SkinType kind, int id)
    {
        var purpose = RewardPurpose.Skin(kind, id);
        Data.SendEvent_AdsPlace(EventText.Reward, purpose.LogType, purpose.SubLogType, ad.AdsKey_R);
        Data.SendEvent_AdsCheck(EventText.Reward, purpose.LogType, purpose.SubLogType, ad.AdsKey_R, ad.IsReady);
        if (ad.IsReady)
            CommonUi.Instance.ShowMsgAdsPopup("KEY_CODE_SKIN_COLLECT_AFTER_ADS", MsgButtonType.OK_No, () => Collect_AdsItem(kind, id));
        else
            CommonUi.Instance.ShowMsgTextPopup(purpose.FailureTitle, purpose.FailureText, MsgButtonType.OK);
    }

    protected override void OnShown() => InitView();

    void InitView()
    {
        Data.SendEvent_MenuMove("theme");
        InGameMgr.Instance!.SendNoneGameClickEvent("theme");
        InGameMgr.Instance!.Ui_MainMenu.TurnOffThemeNewNoti();
        banner.Refresh();
        foreach (var kind in Kinds) preIds[(int)kind] = Data.Data_User.SelectedSkin(kind);
        // ChangeTab would not do here: it returns at once when NowTab is still Front from the last
        // showing, and the tiles would keep the old picks.
        OpenTab(SkinType.Front);
    }

    void ChangeTab(SkinType tab)
    {
        if (tab == NowTab) return;
        Data.SendEvent_MenuMove(TabStatus[(int)tab]);
        OpenTab(tab);
    }

    void OpenTab(SkinType tab)
    {
        NowTab = tab;
        ShowList(tab);
        RefreshUi();
    }

    /// <summary>
    /// Reads preIds and ownership afresh, so it has to follow each change to them. Only the open
    /// tab's tiles are refreshed; another tab catches up when OpenTab shows it.
    /// </summary>
    void RefreshUi()
    {
        preview.Show(PreId(SkinType.Front), PreId(SkinType.Back), PreId(SkinType.BG));
        foreach (var item in lists[NowTab].OfType<Ctr_ThemeItem>()) item.RefreshUi();
        ad.Offer(AppDataMgr.SkinItemName(NowTab));
    }

    void Preview(SkinType kind, int id)
    {
        preIds[(int)kind] = id;
        Data.SendEvent_MenuMove(Words.Format("{0}_{1}", TabStatus[(int)kind], id));
    }

    void Collect_AdsItem(SkinType kind, int id)
    {
        var purpose = RewardPurpose.Skin(kind, id);
        ad.ReportReady(purpose);
        // The grant sits in the callback handed to the ad, so calling Show gives nothing by
        // itself.
        ad.Show(purpose, () =>
        {
            Data.LogItemInOut(purpose.LogType, purpose.SubLogType, "get", "ad", LogType, 0);
            CommonUi.Instance.ShowMsgTextPopup("KEY_CODE_TITLE_GAME", "KEY_CODE_SUCCESS_REWARD_ADS", MsgButtonType.OK);
            Collect(kind, id);
            Data.LogItemInOut(purpose.LogType, purpose.SubLogType, "use", "ad", LogType, 0);
        });
    }

    void Collect(SkinType kind, int id)
    {
        // Both the pick and the grant have to precede RefreshUi, as a tile shows as selected only
        // when it is owned and previewed.
        Preview(kind, id);
        Data.Data_User.GrantSkin(kind, id);
        Data.SaveUserData();
        RefreshUi();
    }

    void BtnClick_CloseSave()
    {
        Data.SendEvent_MenuMove("theme_ok");
        // Compared before the loop below overwrites the stored skins; afterwards nothing would
        // differ and the game would not be refreshed.
        var changed = Array.Exists(Kinds, kind => PreId(kind) != Data.Data_User.SelectedSkin(kind));
        foreach (var kind in Kinds) Data.Data_User.SelectedSkin(kind) = PreId(kind);
        Data.SaveUserData_Local();
        if (changed)
        {
            InGameMgr.Instance!.Refresh_SelectSkins();
            Data.AddCountChangeTheme();
            Data.ReportAchievement(Achievements.ChangeTheme);
        }
        Hide();
    }

    void BtnClick_CloseCancle()
    {
        Data.SendEvent_MenuMove("theme_cancel");
        Hide();
    }
}
