/*
 * Builds the background's node tree: a stretched image with the watermark column over it, which
 * holds the compass and three labels. The image and the watermark start empty and hidden.
 * RefreshUi later gives one picture to both imgBG and spotlitTable, and SetActiveGameInfo fills
 * the labels and turns the watermark on.
 */
namespace Starvane.Game;

public sealed partial class Ctr_GameUiBG
{
    static readonly SKColor Stitch = SKColors.White.Faded(0.3f);

    /// <summary>
    /// Drawn in white so that the image's tint alone sets the colour. The side lines end 178 from
    /// the centre, just inside the half width of 180.
    /// </summary>
    static readonly Picture Compass = new(360, 96, canvas => canvas.At(180, 48, () =>
    {
        using var star = Pen.Star(4, 46, 10);
        canvas.Disc(0, 0, 31, SKColors.White, stroke: 2.5f);
        canvas.At(0, 0, () => canvas.Shape(star, SKColors.White), scale: 0.55f, degrees: 45);
        canvas.Shape(star, SKColors.White);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var fading = Ink.Linear(side * 62, 0, side * 178, 0, SKColors.White, SKColors.White.Faded(0));
            canvas.Line(side * 62, 0, side * 178, 0, fading, 2.5f);
        }
    }));

    readonly Image imgBG = new(null, Fit.Stretch);
    readonly Label txtGameInfo1 = new(Style.Heading with { Colour = Stitch });
    readonly Label txtGameInfo2 = new(Style.Title with { Colour = Stitch });
    readonly Label txtGameInfo3 = new(Style.Caption with { Colour = Stitch, Bold = true });
    readonly Column objWatermark = new() { Active = false, AlignY = Align.Centre, MaxWidth = 800 };

    public Ctr_GameUiBG()
    {
        // Spotlit is only built here, not added to this node, so its user has to place it.
        Spotlit = new Node().Holding(spotlitTable, TableArt.Spotlight());
        Add(imgBG);
        Add(objWatermark
            .Holding(new Image(Compass) { Height = Compass.Height, Tint = Stitch.Faded(0.8f) }, txtGameInfo1, txtGameInfo2, txtGameInfo3)
            .Oriented((mark, landscape) => mark.Y = landscape ? -280 : -330));
    }
}
