/*
 * Paints the visible top of a very large disc as the edge of a table, once for each screen shape.
 * Make works out the disc from the width and the wanted drop, then lays glow, felt, grain and rail
 * over one another in that order. Grain is scattered over the whole picture and kept where it
 * falls on the disc.
 */
namespace Starvane.Game;

/// <summary>The far edge of a round card table, as the title's horizon: a brass rail, and felt in a pool of light.</summary>
public static class TableEdge
{
    const float Top = 70;

    public static readonly Picture Narrow = Make(1080, 845, 90);
    public static readonly Picture Wide = Make(1920, 454, 110);

    /// <param name="drop">How much lower the edge is at the sides than in the middle.</param>
    static Picture Make(float width, float height, float drop) => new(width, height, canvas =>
    {
        var middle = width / 2;
        // The circle through the middle of the edge and both its ends. For Narrow, middle is 540
        // and drop 90, so the radius is (291600 + 8100) / 180 = 1665.
        var radius = (middle * middle + drop * drop) / (2 * drop);
        var brass = Ink.Linear(0, 0, width, 0, Palette.Brass.Mix(Palette.Night, 0.45f), Palette.Gold, Palette.GoldLight, Palette.Gold,
            Palette.Brass.Mix(Palette.Night, 0.45f));
        var felt = Ink.Radial(middle, Top + height / 5, Math.Max(middle * 1.15f, height),
            Palette.Felt.Mix(Palette.Go, 0.22f), Palette.Felt, Palette.Felt.Mix(Palette.Night, 0.62f));

        Disc(0, Palette.Gold.Faded(0.16f), stroke: 36, blur: 16);
        Disc(0, felt);
        Grain(canvas, width, height, (x, y) => Vector2.Distance(new(x, y), new(middle, Top + radius)) < radius);
        Disc(26, SKColors.Black.Faded(0.45f), stroke: 24, blur: 9);
        // This dark band, 26 wide and centred 13 in, fills the space between the brass lines at 0
        // and 26.
        Disc(13, new SKColor(0xFF3A2416), stroke: 26);
        Disc(0, brass, stroke: 5);
        Disc(26, brass, stroke: 3);
        Disc(64, Palette.Gold.Faded(0.22f), stroke: 2);

        void Disc(float inset, Ink ink, float stroke = 0, float blur = 0) =>
            canvas.Disc(middle, Top + radius, radius - inset, ink, stroke, blur);
    });

    static void Grain(SKCanvas canvas, float width, float height, Func<float, float, bool> isFelt)
    {
        // The fixed seed repeats the same pattern at each start.
        var random = new Random(3);
        foreach (var colour in (SKColor[])[SKColors.White.Faded(0.035f), SKColors.Black.Faded(0.07f)])
        {
            var specks = Enumerable.Range(0, 20_000).Select(_ => new SKPoint(random.NextSingle() * width, random.NextSingle() * height));
            using var paint = new SKPaint { Color = colour, StrokeWidth = 2 };
            canvas.DrawPoints(SKPointMode.Points, [.. specks.Where(speck => isFelt(speck.X, speck.Y))], paint);
        }
    }
}
