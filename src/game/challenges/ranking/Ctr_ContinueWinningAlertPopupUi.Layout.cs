/*
 * Lays out the streak warning around a flame: either button ends in BtnClick_Stop, which releases
 * the waiting Show routine, while OnShown binds the text of lbl_RemainCard.
 */
namespace Starvane.Game;

public sealed partial class Ctr_ContinueWinningAlertPopupUi
{
    readonly Label lbl_Streak = new(Style.Display with { Size = 128 });
    readonly Label lbl_RemainCard = Kit.Paragraph();

    protected override Node Build() => new Dialog("KEY_STREAK_TITLE")
    {
        new Row(Gap.Tight) { Justify = Align.Centre }.Holding(new Icon(Emblems.Flame, 208), lbl_Streak),
        lbl_RemainCard,
        Kit.Buttons(Kit.Secondary("KEY_STREAK_GIVE_UP", () => BtnClick_Stop(true)), Kit.Primary("KEY_STREAK_KEEP", () => BtnClick_Stop(false))),
    };
}
