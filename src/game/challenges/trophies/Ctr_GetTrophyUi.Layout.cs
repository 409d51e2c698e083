/*
 * Arranges the popup's title, ornament and button around a picture, name and reason that hold no
 * content until OnShown fills them.
 */
namespace Starvane.Game;

public sealed partial class Ctr_GetTrophyUi
{
    readonly Icon img_Trophy = new(null, 520) { BakesInBackground = true };
    readonly Label lbl_Name = new(Style.Display);
    readonly Label lbl_Reason = Kit.Paragraph();

    protected override Node Build() => new Spotlight(
        img_Trophy,
        new Label(Style.Title, "KEY_TROPHY_WON"),
        Kit.Ornament(),
        lbl_Name,
        lbl_Reason,
        Spotlight.Continue(Hide));
}
