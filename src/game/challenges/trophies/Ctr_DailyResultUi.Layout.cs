/*
 * Lays out the daily result as three layers: the scrim, the panel with postcard, gauge and month
 * grid, and the crown. The crown is kept outside the panel, so it can fly across it to a day and
 * be scaled and faded on its own.
 */
namespace Starvane.Game;

public sealed partial class Ctr_DailyResultUi
{
    const float CrownSize = 280;

    readonly Box scrim = Kit.Scrim();
    readonly Frame CVG_PanDaily = new(Skins.Panel) { Padding = Gap.Wide };
    readonly Node CVG_PanCrown = new() { Floats = true, Square = CrownSize };
    readonly Postcard postcard = new() { Grow = 1 };
    readonly Label LZP_SelectDate = Postcard.Title(DailyLook.MonthAndYear).With(title => title.AlignY = Align.Start);
    readonly MonthProgress progress = new();
    readonly MonthGrid grid = new() { Grow = 1 };
    readonly Icon img_Crown = new(null, CrownSize);
    /// <summary>
    /// Not placed by Build: they are added to the day's cell when the crown lands there.
    /// </summary>
    readonly Particles sparks = Fanfare.Sparks(140);

    // The dark glow parts the crown from the days behind it.
    readonly Node halo = new Node { Floats = true }.Holding(
        Fanfare.Light(Emblems.Glow, 880, Palette.Night), Fanfare.Light(Emblems.Rays, 680));

    protected override Node Build() => new Node
    {
        scrim,
        new FitBox { Margin = Gap.Wide }.Holding(CVG_PanDaily
            .Holding(new Split(Gap.Normal)
            {
                new Column(Gap.Normal) { Grow = 1 }.Holding(postcard.Holding(LZP_SelectDate), progress),
                grid,
            })
            .Oriented((panel, landscape) => (panel.Width, panel.Height) = landscape ? (1720, 800) : (960, 1480))),
        CVG_PanCrown.Holding(halo, img_Crown),
    };
}
