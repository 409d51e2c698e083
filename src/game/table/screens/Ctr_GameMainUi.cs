/*
 * Decides which controls over the table are shown, enabled, lit or badged, and passes their clicks
 * to the table or to popups. RefreshUi runs when the node is shown and reads the answers afresh
 * from the table, the player's data and the stored settings. The narrower refreshes it calls can
 * also run alone. The menu's slide is one number, raised, which SetVisibleBottomMenu animates and
 * Place applies again after each new arrangement.
 */
using GamePlayingState = Starvane.Game.InGameMgr.GamePlayingState;

namespace Starvane.Game;

/// <summary>What lies over the table: the top bar, the bottom menu, the wand and the ranking. It keeps no game state of its own.</summary>
public sealed partial class Ctr_GameMainUi : Node
{
    const float SlideSeconds = 0.3f;

    /// <summary>
    /// Outlives the badge's own state, so that RefreshBottomBtns can set the badge again on every
    /// refresh.
    /// </summary>
    bool ThemeNewNoti;
    bool isInit;

    public bool ViewBottomMenu { get; private set; } = true;

    /// <summary>Where the stars of a completed mission fly to.</summary>
    public Node MissionButton => ObjMission;

    static InGameMgr Table => InGameMgr.Instance!;
    static AppDataMgr Data => AppDataMgr.Instance;
    static ConfigData Config => Data.NowConfigData;

    public void RefreshUi()
    {
        ObjTierNoti.Active = App.Prefs.GetInt(SettingKeyName.TierPopupSeen) != 1;
        RefreshItemBtns();
        RefreshBottomMenu();
        RefreshTopUi();
    }

    public void RefreshItemBtns()
    {
        var tier = Data.NowUserTier;
        ItemWandLock.Active = tier < Config.OpenMagicWandTier;
        // The wand needs an unlocked tier, a game in progress and plain scoring. The badges below
        // follow from it: the count while any wands are left, the video pin at zero, and neither
        // when the wand is unusable.
        var usable = !ItemWandLock.Active && Table.NowGameMode != GameMode.None && Table.NowGameScoreType == ScoreType.Score;
        BtnItemWand.Interactable = usable;
        ItemWandAd.Active = usable && Data.Data_User_Item_Wand <= 0;
        ItemWandCount.Active = usable && Data.Data_User_Item_Wand > 0;
        ItemWandCount.Label.Text = Figures.Grouped(Data.Data_User_Item_Wand);
        // Must come after the assignments above, which would otherwise switch the wand on again
        // while the game can be finished automatically.
        if (usable && Table.AbleAutoPlay) DisableItemBtn_MagicWand();

        ObjRankInfo.Active = tier >= Config.OpenRankingJoinTier;
        ObjMission.Active = tier >= Config.OpenMissionTier;
    }

    public void DisableItemBtn_MagicWand() =>
        BtnItemWand.Interactable = ItemWandCount.Active = ItemWandAd.Active = ObjItemWandLight.Active = false;

    public void RefreshBottomMenu()
    {
        RefreshBottomBtns();
        leftHanded = App.Prefs.GetInt(SettingKeyName.OptionHandType) != 0;
        // Place reads leftHanded to order the cells and choose sides, so the setting has to be
        // loaded first.
        Place();
        ObjGameLight.Active = Table.NowGameMode == GameMode.None;
        // A refresh puts out the wand's light, so TurnOnGameBtnLight_ByDeadGame has to be called
        // after it for that light to stay.
        ObjItemWandLight.Active = false;
    }

    public void RefreshBottomBtns()
    {
        ObjBtnHint.Interactable = Table.NowGameState is GamePlayingState.idle or GamePlayingState.move_card;
        ObjBtnUndo.Interactable = Table.NowTurn > 0;
        // Undo and finish share one cell of the menu: exactly one of them is active after this.
        ObjBtnUndo.Active = !Table.AbleAutoPlay;
        ObjBtnAutoPlay.Active = Table.AbleAutoPlay;
        ObjBtnDaily.Active = Data.NowUserTier >= Config.OpenDailyChallengeTier;
        ObjBtnDailyDisable.Active = !ObjBtnDaily.Active;
        ObjThemeNewNoti.Active = ThemeNewNoti;
        ObjDailyNewNoti.Active = Data.IsTodaysChallengeOpen;
    }

    public void SetVisibleBottomMenu(bool view)
    {
        ViewBottomMenu = view;
        // Stops a slide under way. The new one starts from the current raised, so a menu turned
        // back at 0.4 moves on from there without a jump.
        KillTweens();
        this.Animate(() => raised, Raise, view ? 1 : 0, SlideSeconds).Eased(Ease.OutCubic);
    }

    public void ChangeViewBottomMenu() => SetVisibleBottomMenu(!ViewBottomMenu);

    public void TurnOnGameBtnLight_ByDeadGame()
    {
        ObjGameLight.Active = true;
        if (Table.NowGameScoreType == ScoreType.Score && Data.NowUserTier > 1) ObjItemWandLight.Active = true;
        SetVisibleBottomMenu(true);
    }

    public void TurnOffGameBtnLight_ByDeadGame() => ObjGameLight.Active = ObjItemWandLight.Active = false;

    public void TurnOnThemeNewNoti() => ObjThemeNewNoti.Active = ThemeNewNoti = true;

    public void TurnOffThemeNewNoti() => ObjThemeNewNoti.Active = ThemeNewNoti = false;

    /// <summary>Takes on the colours of the table's background.</summary>
    public void ChangeGameBgSkin()
    {
        var skin = Ctr_GameUiBG.SkinRow;
        // A colour that does not parse leaves the present one in place. With its alpha moved to
        // the front, #11223380 is read as #80112233.
        if (SKColor.TryParse(AlphaFirst(skin.arrow_color), out var arrow)) imgArrow.Tint = arrow;
        if (SKColor.TryParse(AlphaFirst(skin.top_bg_color), out var glass)) tinted.ForEach(box => box.Colour = glass);

        // The tables write #RRGGBBAA, as HTML does; the parser reads #AARRGGBB.
        static string AlphaFirst(string html) => html.Length == 9 ? $"#{html[7..]}{html[1..7]}" : html;
    }

    protected override void OnShown()
    {
        RefreshUi();
        // Only the first showing takes the skin by itself; a later change of background needs its
        // own call of ChangeGameBgSkin.
        if (!isInit) ChangeGameBgSkin();
        isInit = true;
    }

    static void Open<TScreen>() where TScreen : Popup, new() => Popups.Show<TScreen>();

    void BtnClick_Tier()
    {
        ObjTierNoti.Active = false;
        Popups.Show<Ctr_UserInfoPopupUi>();
    }

    static void BtnClick_GamePopup()
    {
        Table.SendNoneGameClickEvent("game");
        Popups.Show<Ctr_GamePopupUi>();
    }

    static void BtnClick_Hint()
    {
        Table.BtnClick_Hint();
        Table.SendNoneGameClickEvent("hint");
    }

    static void BtnClick_Undo()
    {
        Table.BtnClick_UnDo();
        Table.SendNoneGameClickEvent("undo");
    }

    static void BtnClick_AutoPlay() => Table.BtnClick_StartAutoPlay();

    static void BtnClick_ItemWand()
    {
        // The button's look may be older than the table's state, so mode and state are checked
        // again at the click.
        if (Table.NowGameMode != GameMode.None && Table.NowGameState is not (GamePlayingState.none or GamePlayingState.result))
            Table.UseItem_MagicWand("play");
    }

    static void BtnClick_ItemWandLock() => CommonUi.Instance.ShowToastMSG("KEY_ITEM_MAGICWAND_LOCK");

    static void BtnClick_Daily_Disable(string term) => CommonUi.Instance.ShowToastMSG(Words.Format(term, Config.OpenDailyChallengeTier));
}
