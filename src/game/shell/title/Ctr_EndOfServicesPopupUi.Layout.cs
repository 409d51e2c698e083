/*
 * Lays out the end-of-service dialog: a notice, two promises about what stays, and the buttons for
 * mail and play. Both notices are built here, and RefreshUi picks the one to show.
 */
namespace Starvane.Game;

public sealed partial class Ctr_EndOfServicesPopupUi
{
    readonly Label Obj_Desc = Kit.Paragraph("KEY_END_SERVICE_SOON");
    readonly Label Obj_End = Kit.Paragraph("KEY_END_SERVICE_ENDED");

    protected override Node Build() => TitleMgr.BesideTheLogo(new Dialog("KEY_END_SERVICE_TITLE")
    {
        Obj_Desc,
        Obj_End,
        Kit.Well(new Column(Gap.Normal)
        {
            Promise(Icons.Cards, "KEY_END_SERVICE_MODES"),
            Promise(Icons.Shield, "KEY_END_SERVICE_PROGRESS"),
        }).With(well => well.Padding = Gap.Wide),
        Kit.Buttons(
            Kit.Secondary("KEY_END_SERVICE_MAIL", OnClickMail, Icons.Mail),
            Kit.Primary("KEY_END_SERVICE_PLAY", OnClickClose, Icons.Play)),
    });

    /// <summary>
    /// The text grows to take the width that the icon leaves.
    /// </summary>
    static Row Promise(Picture icon, string term) =>
        new(Gap.Normal) { new Icon(icon, 56, Palette.Gold), Kit.Paragraph(term, Align.Start).With(text => text.Grow = 1) };
}
