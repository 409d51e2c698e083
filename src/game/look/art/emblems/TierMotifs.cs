/*
 * Paints the small scenes in the badge windows. Each public method fits the Motif slot of a rank,
 * and TierBadges.Paint calls it with the window as clip and the origin at the frame's centre, then
 * shades the rim over it. A scene may therefore run past the window, as the hills of Aurora do,
 * but its main parts should stay near the middle. Light comes from Halo and Twinkle, solid parts
 * from Plate and FacetedStar, and specks from Dust, whose seeds keep a badge the same each time it
 * is painted.
 */
namespace Starvane.Game;

/// <summary>What each rank shows in the window of its badge, within about 28 units of the origin.</summary>
static class TierMotifs
{
    static readonly SKColor Ice = new(0xFFA8E4FF);

    public static void Spark(SKCanvas canvas)
    {
        canvas.Halo(0, 0, 26, Palette.Gold.Faded(.6f));
        canvas.Twinkle(0, 0, 22, Palette.GoldLight);
        canvas.Twinkle(0, 0, 11, SKColors.White);
        canvas.Twinkle(14, -14, 5.5f, Palette.Text);
        canvas.Twinkle(-14, 13, 4, Palette.Text);
    }

    public static void Ember(SKCanvas canvas)
    {
        canvas.Halo(0, 6, 30, new SKColor(0xC0FF8A3C));
        // At half size the emblem flame spans about -24 to 21, which fits the window. The dust
        // comes after it here, so the specks pass in front as sparks.
        canvas.At(0, -1, () => Emblems.PaintFlame(canvas), .5f);
        Dust(canvas, 3, Palette.Gold);
    }

    public static void Lantern(SKCanvas canvas)
    {
        canvas.Halo(0, 3, 32, Palette.Gold.Faded(.85f));
        // A ring 1.7 wide for the handle. The roof, drawn later, covers its foot.
        canvas.Disc(0, -22, 4, Alloy.Bronze.Light, 1.7f);
        canvas.Plate("M-12-9H12L9 17H-9Z", Alloy.Bronze, Ink.Radial(0, 6, 18, SKColors.White, Palette.GoldLight, Palette.Gold));
        canvas.Shape("M0-3C2 2 4.5 4 4.5 8a4.5 4.5 0 0 1-9 0C-4.5 4-2 2 0-3Z", Ink.Linear(0, -3, 0, 13, new(0xFFF0602F), Palette.Gold));
        canvas.BothSides(() => canvas.Line(8, -9, 6.2f, 17, Alloy.Bronze.Dark, 1));
        // The roof and the base come after the glass and overlap it by 1 unit each, which hides
        // its top and bottom edges.
        canvas.Plate("M-15-8Q-7-12-4-19H4Q7-12 15-8Z", Alloy.Bronze);
        canvas.Bar(new SKRect(-12, 16, 12, 21), 2, Alloy.Bronze);
    }

    public static void Compass(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 24, Ice.Faded(.7f), 1);
        // Sixteen ticks at 22.5 degrees make a full turn. They reach from the ring inwards to 21,
        // clear of the star's points at 19.
        for (var tick = 0; tick < 16; tick++)
            canvas.At(0, 0, () => canvas.Line(0, -24, 0, -21, Ice, 1), degrees: tick * 22.5f);
        canvas.FacetedStar(4, 19, 5, Alloy.Sapphire);
        // Turned 45 degrees, the needle runs between the star's points with its red end to the
        // upper right. The boss then covers the joint of its two halves.
        canvas.At(0, 0, () =>
        {
            canvas.Plate("M-6.5 0L0 25L6.5 0Z", Alloy.Silver);
            canvas.Plate("M-6.5 0L0-25L6.5 0Z", Alloy.Ruby);
        }, degrees: 45);
        canvas.Boss(0, 0, 3.2f, Alloy.Gold);
    }

    public static void Comet(SKCanvas canvas)
    {
        Dust(canvas, 5, Ice);
        // The comet is drawn with its head at the origin and its tail to the right, then turned so
        // that the tail rises. The tail's end at 40 lands near (24, -18).
        canvas.At(-8, 7, () =>
        {
            canvas.Shape(
                "M0-9L32-12L22-5L40 0L22 5L32 12L0 9a9 9 0 0 1 0-18Z", Ink.Linear(-6, 0, 40, 0, Ice, Ice.Faded(.6f), Ice.Faded(.05f)));
            canvas.Shape("M0-5L32 0L0 5Z", Ink.Linear(0, 0, 32, 0, SKColors.White, SKColors.White.Faded(.2f)));
            canvas.Halo(0, 0, 17, Ice);
            canvas.Disc(0, 0, 6.6f, SKColors.White);
        }, degrees: -38);
    }

    public static void Moon(SKCanvas canvas)
    {
        Dust(canvas, 8, Palette.Text);
        canvas.Halo(-4, 2, 30, Ice.Faded(.4f));
        // A large arc of radius 21 round the left, closed by a flatter way back of radius 17,
        // leaves a crescent open to the upper right. The gold twinkle sits in that hollow.
        canvas.Shape("M1-21A21 21 0 1 0 20 8A17 17 0 0 1 1-21Z", Ink.Linear(-18, -14, 10, 22, SKColors.White, Palette.GoldLight));
        canvas.Disc(-13, 2, 2.8f, Palette.Gold.Faded(.5f));
        canvas.Disc(-5, 13, 2, Palette.Gold.Faded(.5f));
        canvas.Twinkle(12, -8, 8, Palette.GoldLight);
    }

    public static void Aurora(SKCanvas canvas)
    {
        Dust(canvas, 2, Palette.Text);
        // The curtain is a row of upright lines, each 1 wide and .5 apart, so they overlap and
        // leave no gaps. Steps of .5 are exact in floating point, so the loop does reach 28.
        for (var x = -28f; x <= 28; x += .5f)
        {
            // The lower edge waves and rises to the right, and the quicker sine below makes the
            // top ragged. At x = 0, hem is 1 + 7 * sin(1) = 6.9 and top is 6.9 - 25 = -18.1.
            var hem = 1 + 7 * MathF.Sin(x / 7.5f + 1) - x * .18f;
            var top = hem - 25 - 2.5f * MathF.Sin(x * 1.3f);
            // The first two digits of each colour are its opacity, which grows from 00 at the top
            // to E0 at the hem, so the light melts into the sky above.
            canvas.Line(x, top, x, hem, Ink.Linear(0, top, 0, hem, new(0x00C060F0), new(0x38A070F0), new(0x7030D8B0), new(0xE096FFC8)), 1);
        }
        canvas.Shape("M-30 24L-15 11L-8 17L4 6L17 19L22 15L30 22V40H-30Z", Palette.Night);
        // The snow caps reuse the hills' peaks at (4, 6) and (-15, 11); move a peak and its cap
        // must move too.
        canvas.Shape("M4 6L10 12L6 11L3 14L1 11L-3 12.4ZM-15 11L-11 14.4L-15 14L-20 15.4Z", Palette.Text);
    }

    public static void Nova(SKCanvas canvas)
    {
        var rose = new SKColor(0xFFFFA8D4);
        canvas.Halo(0, 0, 32, rose);
        canvas.Disc(0, 0, 17, rose, 1.2f);
        for (var ray = 0; ray < 8; ray++)
            canvas.At(0, 0, () => canvas.Shape("M-2 0L0-21L2 0Z", Palette.GoldLight), degrees: 22.5f + ray * 45);
        canvas.At(0, 0, () => canvas.Twinkle(0, 0, 19, Palette.GoldLight), degrees: 45);
        canvas.FacetedStar(4, 26, 5.5f, Alloy.Ivory);
        canvas.Halo(0, 0, 13, SKColors.White);
    }

    public static void Constellation(SKCanvas canvas)
    {
        Dust(canvas, 11, Ice);
        SKPoint[] stars = [new(0, -21), new(16, -9), new(4, 3), new(-15, -10), new(-12, 16), new(13, 17)];
        // Pairs of indices into stars: a closed loop 0-1-2-3 with a tail from 2 through 4 to 5.
        // The lines go first so that the stars cover their ends.
        foreach (var (from, to) in ((int, int)[])[(0, 1), (1, 2), (2, 3), (3, 0), (2, 4), (4, 5)])
            canvas.Line(stars[from].X, stars[from].Y, stars[to].X, stars[to].Y, Ice, 1.3f);
        foreach (var star in stars)
        {
            canvas.Halo(star.X, star.Y, 8, Palette.GoldLight);
            canvas.Twinkle(star.X, star.Y, 7, SKColors.White);
        }
    }

    public static void Polestar(SKCanvas canvas)
    {
        foreach (var radius in (float[])[13, 18, 23])
            canvas.Disc(0, 1, radius, Ice.Faded(.45f), .6f);
        canvas.Halo(0, 1, 28, Ice);
        canvas.At(0, 1, () => canvas.CompassStar(26, Alloy.Gold, Alloy.Silver));
        canvas.Jewel(0, 1, 3, Alloy.Ruby);
    }

    static void Dust(SKCanvas canvas, int seed, SKColor colour)
    {
        // A fixed seed gives the same specks at each painting. The three draws for a speck are
        // taken in the order x, y, radius, so adding or moving one rearranges the whole field.
        var random = new Random(seed);
        for (var mote = 0; mote < 22; mote++)
            canvas.Disc(random.Next(-30, 31), random.Next(-32, 26), .3f + random.NextSingle() * .55f, colour.Faded(.75f));
    }
}
