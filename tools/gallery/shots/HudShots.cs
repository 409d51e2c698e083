/*
 * Stages the surroundings of the table, mostly by pressing the same buttons as a player would.
 * Veteran and Penniless prepare the user data and are handed to the harness as callbacks, so that
 * they run before the deal. The wand shots build on Penniless, because the offer of an ad is
 * reached with no wand left. Pairs of shots with the same staging differ in their settling time,
 * which picks the moment of the animation.
 */
namespace Starvane.Gallery;

/// <summary>What lies around the table: the HUD, the background, the game menu and the wand popups.</summary>
sealed class HudShots : IShots
{
    const string LongColumns =
        "S13 H12 S11 H10 S9 H8 S7 H6 S5 H4 | -C2 D9 | -C3 -C4 D13 | | -C5 H5 | -C6 -C7 H9 | "
        + "-D2 -D3 -D4 -D5 -D6 -D7 H13 C12 D11 C10 | * | C8 D8 S8 | S1 | D1 | H1..3 | C1";

    /// <summary>
    /// In the finish shot, S13, H12 and H13 are the only cards not yet on the suit piles; the tap
    /// sends S13 up, and the question that follows is answered with No.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_GameMainUi>(game => game.AtTable(Veteran).Start(table => table.GameStart_LevelChallenge(12))),
        Shot.Of<Ctr_GameMainUi>("newcomer", game => game.AtTable().Start(table => table.GameStart_LevelChallenge(1))),
        Shot.Of<Ctr_GameMainUi>("left-handed", game => game.Laid(LongColumns, drawThree: true, ScoreType.VegasAcc, data =>
        {
            Veteran(data);
            // 1 is the left hand; the table shots write 0 for the right.
            game.App.Prefs.SetInt(SettingKeyName.OptionHandType, 1);
        })),
        Shot.Of<Ctr_GameMainUi>("menu-away", game => game.Laid(LongColumns, prepare: Penniless).Press("menu handle")),
        Shot.Of<Ctr_GameMainUi>("finish", game => game
            .Laid("-H12 S13 | H13 | | | | | | | | S1..12 | D1..13 | H1..11 | C1..13", prepare: Veteran)
            .Tap("S13").Wait(1).Press(CommonUi.No)),
        Shot.Of<Ctr_GameMainUi>("no-game", game => game.AtTable(Veteran).Press("close")) with { Settle = 4 },
        Shot.Of<Ctr_GameUiBG>(game => game.AtTable(data =>
        {
            Veteran(data);
            data.Data_User.Selected_GameBgSkin = 3;
        }).Start(table => table.GameStart_DailyChallenge(game.Time.Now.Date))),
        Shot.Of<Ctr_GamePopupUi>(game => game.AtTable(Veteran).Deal(1).Press("game")),
        Shot.Of<Ctr_GamePopupUi>("locked", game => game.AtTable()),
        Shot.Of<Ctr_ItemWandAdUi>(game => game.AtTable(Penniless).Deal(1).Press("wand")),
        Shot.Of<Ctr_ItemWandAdUi>("earning", game => EarnWand(game)) with { Settle = 0.2f },
        Shot.Of<Ctr_ItemWandAdUi>("earned", game => EarnWand(game)) with { Settle = 3 },
        Shot.Of<Ctr_RetryItemWandUi>(game => game.AtTable(Veteran).Deal(1).Table.Obj_PanRetryItemWandPopup.Active = true),
        Shot.Of<Ctr_RetryItemWandUi>("no-wand", game => game.AtTable(Penniless).Deal(1).Table.Obj_PanRetryItemWandPopup.Active = true),
    ];

    /// <summary>
    /// Level 11 is the last one cleared, which makes 12, the level that the first shot starts, the
    /// next in turn.
    /// </summary>
    static void Veteran(AppDataMgr data) => (data.Data_User.Tier_Exp, data.Data_User.LastClearLevel) = (12, 11);

    static void Penniless(AppDataMgr data)
    {
        Veteran(data);
        // The change is relative, so the count held is taken away from itself: with 3 wands it is
        // -3.
        data.ChangeItemWandCount(-data.Data_User_Item_Wand);
    }

    /// <summary>
    /// The pause lets the popup come in before its button is pressed.
    /// </summary>
    static void EarnWand(Harness game) => game.AtTable(Penniless).Deal(1).Press("wand").Wait(0.3f).Press("KEY_WAND_WATCH").WatchAd();
}
