namespace Starvane.Game;

public sealed partial class Ctr_GetTrophyUi
{
    readonly Node stand = new() { Square = 520 };
    readonly Icon rays = new(Emblems.Rays, 640) { Floats = true };
    readonly Icon img_Trophy = new(null, 400);
    readonly Particles sparks = Glitter.Burst(320);
    readonly Label lbl_Name = new(Style.Display);
    readonly Label lbl_Reason = Kit.Paragraph();

    protected override Node Build() => new Dialog("KEY_TROPHY_WON", width: 840, landscapeWidth: 1280)
    {
        new Split(Gap.Wide)
        {
            stand.Holding(rays, img_Trophy, Glitter.Twinkles(440), sparks),
            new Column(Gap.Small) { Grow = 1, Justify = Align.Centre }.Holding(
                lbl_Name, lbl_Reason, Kit.Primary("KEY_TROPHY_CLOSE", Hide).With(button => button.Margin = new(Top: Gap.Wide))),
        },
    };
}
