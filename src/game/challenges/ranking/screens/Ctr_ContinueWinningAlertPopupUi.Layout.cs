/*
 * Builds the streak warning, whose buttons answer through BtnClick_Stop: true gives the streak up,
 * false keeps it.
 */
namespace Starvane.Game;

public sealed partial class Ctr_ContinueWinningAlertPopupUi
{
    /// <summary>
    /// Gets its text in OnShown, from the streak read at that moment.
    /// </summary>
    readonly Label lbl_RemainCard = new(Style.Title with { Colour = Palette.Gold });

    protected override Node Build() => new Dialog("KEY_STREAK_TITLE")
    {
        new Column(Gap.Tight) { new Icon(Emblems.Flame, 224), lbl_RemainCard },
        Kit.Paragraph("KEY_STREAK_WARNING"),
        Kit.Buttons(
            Kit.Secondary("KEY_STREAK_GIVE_UP", () => BtnClick_Stop(true)),
            Kit.Primary("KEY_STREAK_KEEP", () => BtnClick_Stop(false))),
    };
}
