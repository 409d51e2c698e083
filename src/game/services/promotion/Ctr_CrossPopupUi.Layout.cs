/*
 * Lays out the popup, with the poster beside the name, pitch and install button; these start
 * without content because Show sets them for the chosen game.
 */
namespace Starvane.Game;

public sealed partial class Ctr_CrossPopupUi
{
    readonly Image poster = new(fit: Fit.Cover) { Width = 824, Height = 550, Corner = Skins.Corner, BakesInBackground = true };
    readonly Label lbl_Game = new(Style.Display with { Size = 76 });
    readonly Label lbl_Pitch = Kit.Paragraph();

    protected override Node Build() => new Dialog("KEY_CROSS_TITLE", ClosePopup, landscapeWidth: 1640)
    {
        new Split(40)
        {
            poster.Holding(new Box(SKColors.Transparent, Skins.Corner) { Outline = Palette.Gold.Faded(0.5f) }),
            new Column(Gap.Small) { Grow = 1, Justify = Align.Centre }.Holding(
                lbl_Game,
                lbl_Pitch,
                Kit.Primary("KEY_CROSS_INSTALL", BtnClick_PlayNow, Icons.Link).With(button =>
                {
                    button.Margin = new(Top: Gap.Normal);
                    // BtnClick_PlayNow plays the click itself once past its lock, so the default
                    // sound would double it and also answer ignored taps.
                    button.Feedback.UseDefaultClickSound = false;
                })),
        },
    };
}
