/*
 * Shows the widgets of the kit together on one sample page, and the common popups one by one. Over
 * launches a bare game, lays felt behind and only then runs the action that shows something. The
 * sample page exists for its picture alone: most of its buttons have no handler, and its texts are
 * written out where the popups take keys.
 */
namespace Starvane.Gallery;

/// <summary>The widget kit and the common popups.</summary>
public sealed class KitShots : IShots
{
    /// <summary>
    /// The actions are lambdas so that CommonUi.Instance is read after the launch in Over, not
    /// while the list is built. The first shot is named after the kit, since Sampler is only its
    /// stage.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(Kit), game => Over(game, () => Popups.Show<Sampler>())),
        Shot.Of<CommonUi>("message", game => Over(game, () => CommonUi.Instance.ShowMsgTextPopup(
            "KEY_CODE_TITLE_GAME", "KEY_CODE_CHANGE_VEGAS_ACC_MODE", "KEY_SCORING_SCOPE", MsgButtonType.OK_No_Close))),
        Shot.Of<CommonUi>("alert", game => Over(game, () => CommonUi.Instance.ShowMsgAlertPopup("KEY_CODE_NOT_FOUND_MOVE", MsgButtonType.OK))),
        Shot.Of<CommonUi>("ad", game => Over(game, () => CommonUi.Instance.ShowMsgAdsPopup("KEY_CODE_SKIN_COLLECT_AFTER_ADS", MsgButtonType.OK_No))),
        Shot.Of<CommonUi>("loading", game => Over(game, () => CommonUi.Instance.SetVisibleLoading(true))),
        Shot.Of<CommonUi>("toasts", game => Over(game, () =>
        {
            // Toasts are given finished text, so the keys go through Words.Of first; the message
            // popups above take the keys themselves.
            CommonUi.Instance.ShowTopToastMSG(Words.Of("KEY_WAND_EARNED"));
            CommonUi.Instance.ShowToastMSG(Words.Of("KEY_ITEM_MAGICWAND_LOCK"));
        })),
    ];

    static void Over(Harness game, Action show)
    {
        ((GameScene)game.LaunchBare().App.Scene).Backdrop.Add(new Box(Palette.Felt));
        // Must stay last, as it needs the running scene, and what it shows is to lie over the
        // felt.
        show();
    }

    sealed class Sampler : Popup
    {
        /// <summary>
        /// The badge goes on the third tab, index 2, so that one picture has tabs with and without
        /// it.
        /// </summary>
        protected override Node Build() => new Page("Widget kit", Hide)
        {
            new Tabs(("Cards", Hide), ("Backs", Hide), ("Tables", Hide)).With(tabs => tabs[2].Add(new Badge())),
            new Split(Gap.Wide) { Grow = 1 }.Holding(Controls(), Displays()),
        }.With(page => page.Actions.Add(new RoundButton("help", Icons.Help, null) { new Badge("3") }));

        /// <summary>
        /// Puts contrasting states side by side: a switch turned on beside one left as it is, and a
        /// button that cannot be pressed beside others that can.
        /// </summary>
        static Column Controls() => new Column(Gap.Normal) { Grow = 1 }.Holding(
            Kit.Buttons(Kit.Secondary("Replay", null, Icons.Replay), Kit.Primary("Play", null, Icons.Play)),
            Kit.Buttons(Kit.Go("Collect", null), Kit.Danger("Reset", null), Kit.Primary("Locked", null).With(button => button.Interactable = false)),
            Kit.Card(new Column
            {
                new Switch("Sound", Icons.Sound) { IsOn = true },
                new Switch("Music", Icons.Music),
                Kit.Divider(),
                Kit.Entry("Language", Icons.Globe, null, new Label(Style.Caption, "English")),
                new CheckBox("I agree") { IsOn = true },
            }));

        /// <summary>
        /// The paragraph mixes Latin, Cyrillic, Japanese and Korean, so a font without one of these
        /// scripts, or wrapping that fails in it, shows up in the picture.
        /// </summary>
        static Column Displays() => new Column(Gap.Normal) { Grow = 1 }.Holding(
            new Frame(Skins.Chosen) { Padding = Gap.Wide }.Holding(new Column(Gap.Small)
            {
                Kit.Fact("Best score", new Label(Style.Heading, "12,480")),
                Kit.Gauge().With(gauge => gauge.Value = 0.6f),
                Kit.Paragraph("Text wraps in any script: Пасьянс «Косынка», ソリティアで遊びましょう。솔리테어를 즐겨 보세요.", Align.Start),
            }),
            Kit.Well(Kit.Empty(Icons.List, "Nothing here yet.")).With(well => well.Grow = 1));
    }
}
