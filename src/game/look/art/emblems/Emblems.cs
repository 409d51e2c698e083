/*
 * Draws the stock pictures in code from SVG path strings. Apart from Confetti, each picture here
 * hands a painter to Emblem, which moves the origin to the middle of a 100-unit square, so
 * painters count from -50 to 50 with y running down. A painter lays its shapes back to front, so
 * the order of its calls decides what covers what. Painters keep no state and take just a canvas,
 * so they can be nested: PaintWand runs PaintStar on a smaller scale, and TierMotifs.Ember does
 * the same with PaintFlame.
 */
using static Starvane.Game.Smith;

namespace Starvane.Game;

/// <summary>The full-colour pictures of items, modes and awards. All are square but the logo and the confetti.</summary>
public static partial class Emblems
{
    const string StarOutline = "M-3.6-40.5Q0-47 3.6-40.5L15-18.5L39.5-14.5Q47-13 41.8-7.5L24.3 10.2L28 34.8Q29 42.2 22.2 39"
        + "L0 28L-22.2 39Q-29 42.2-28 34.8L-24.3 10.2L-41.8-7.5Q-47-13-39.5-14.5L-15-18.5Z";

    public static readonly Picture Star = Emblem(PaintStar);
    /// <summary>
    /// Socket's rim is 5 wide against the 1.6 of a Plate, so the star is shrunk to match the full
    /// one. The tip is at 43.75: (43.75 + 2.5) * .96 = 44.4, and the full star reaches 43.75 + .8 =
    /// 44.55.
    /// </summary>
    public static readonly Picture StarEmpty = Emblem(canvas => canvas.At(0, 0, () => canvas.Socket(StarOutline), .96f));
    public static readonly Picture Wand = Emblem(PaintWand);
    public static readonly Picture GiftBox = Emblem(PaintGiftBox);
    public static readonly Picture GiftLid = Emblem(PaintGiftLid);
    /// <summary>
    /// Box and lid share one set of coordinates, so the two separate pictures also line up when
    /// laid over each other. The lid must come second, as it overlaps the box from -6 to 1.
    /// </summary>
    public static readonly Picture Gift = Emblem(canvas =>
    {
        PaintGiftBox(canvas);
        PaintGiftLid(canvas);
    });
    public static readonly Picture Flame = Emblem(PaintFlame);
    public static readonly Picture Lock = Emblem(PaintLock);

    /// <summary>A soft burst to lie behind a reward.</summary>
    // The rays fade out before the edges, and they come to rest upright.
    // Rays and a glow are all soft light: behind a reward, where they fill most of the screen, a graphics card stretches them from less.
    public static readonly Picture Rays = Emblem(PaintRays, soft: true, mostPixels: 640);

    // Particles are white, to be tinted.
    public static readonly Picture Glow = Emblem(canvas => canvas.Halo(0, 0, 49, SKColors.White), mostPixels: 512);
    public static readonly Picture Spark = Emblem(canvas =>
    {
        canvas.Halo(0, 0, 32, SKColors.White.Faded(.6f));
        canvas.Twinkle(0, 0, 48, SKColors.White);
    });
    /// <summary>
    /// Built without Emblem, so its path counts from the top left corner of a 24 by 16 picture, not
    /// from the middle.
    /// </summary>
    public static readonly Picture Confetti = new(24, 16, canvas => canvas.Shape("M3 3Q12 0 22 4L21 13Q12 10 2 14Z", SKColors.White));

    internal static void PaintStar(SKCanvas canvas)
    {
        using var outline = SKPath.ParseSvgPathData(StarOutline);
        // A wedge from the centre up to a tip and down its right side. Its slanted edge lies 36
        // degrees from upright, half of the 72 that each point spans, so five turns shade one half
        // of each point.
        using var shaded = SKPath.ParseSvgPathData("M0 0V-50L18-24.8Z");
        canvas.Plate(outline, Alloy.Gold, Ink.Radial(-8, -12, 64, Alloy.Gold.Light, new(0xFFFFD562), new(0xFFF0AC38)));
        // The wedge is 50 long and overshoots the rounded tips, so the clip to the outline trims
        // it.
        canvas.Inside(outline, () =>
        {
            // The wedges turn about (0, 2) and not the origin, because the star's own middle lies
            // a little low: its inner corners at (0, 28) and (15, -18.5) are about equally far
            // from there.
            for (var point = 0; point < 5; point++)
                canvas.At(0, 2, () => canvas.Shape(shaded, Alloy.Gold.Dark.Faded(.42f)), degrees: point * 72);
        });
    }

    /// <summary>
    /// Three tongues, each smaller and paler than the one behind it, stand on nearly the same foot
    /// (44, 41 and 40). The outermost alone is a Plate, so the flame has a single shadow and rim.
    /// </summary>
    internal static void PaintFlame(SKCanvas canvas)
    {
        const string Outer = "M2-46C6-26 33-16 33 12C33 31 19 44 0 44S-33 31-33 12C-33 1-28-8-21-15C-20-8-17-4-13-2C-16-20-10-35 2-46Z";
        canvas.Plate(Outer, Alloy.Ruby, Ink.Linear(0, -46, 0, 44, new(0xFFFF9A3C), new(0xFFF0602F), new(0xFFCF3236)));
        canvas.Shape(
            "M3-20C6-5 23 2 23 20C23 33 13 41 0 41S-23 33-23 20C-23 16-22 12-20 9C-17 14-12 15-8 14C-9 0-5-11 3-20Z",
            Ink.Linear(0, -20, 0, 41, new(0xFFFFD45E), new(0xFFFF9F35)));
        canvas.Shape(
            "M1 10C4 18 12 21 12 30C12 36 7 40 0 40S-12 36-12 30C-12 22-3 19 1 10Z",
            Ink.Linear(0, 10, 0, 40, SKColors.White, Palette.GoldLight));
    }

    static void PaintWand(SKCanvas canvas)
    {
        canvas.Halo(14, -14, 35, Palette.Gold.Faded(.55f));
        // The rod is drawn straight down from its head and then turned 44 degrees, which swings
        // its foot to the lower left, near (-40, 41). Work on the bands in upright coordinates.
        canvas.At(14, -14, () =>
        {
            canvas.Bar(new SKRect(-4.5f, 0, 4.5f, 74), 4, Alloy.Amethyst, Alloy.Amethyst.Turned(-5, 5));
            canvas.Bar(new SKRect(-5.5f, 64, 5.5f, 77), 3, Alloy.Gold, Alloy.Gold.Turned(-6, 6));
            canvas.Bar(new SKRect(-5.5f, 22, 5.5f, 27), 2, Alloy.Gold, Alloy.Gold.Turned(-6, 6));
        }, degrees: 44);
        // Comes after the rod, so that the star hides the rod's square head.
        canvas.At(14, -15, () => PaintStar(canvas), .64f, 42);
        canvas.Twinkle(-28, -26, 11, Palette.GoldLight);
        canvas.Twinkle(31, 27, 9, Palette.GoldLight);
        canvas.Twinkle(10, 37, 5, Palette.Text);
        canvas.Twinkle(-36, -3, 5, Palette.Text);
    }

    static void PaintGiftBox(SKCanvas canvas)
    {
        canvas.Bar(
            new SKRect(-33, -6, 33, 43), 5, Alloy.Ruby, Ink.Linear(-20, -6, 20, 43, Alloy.Ruby.Mid, Alloy.Ruby.Mid, Alloy.Ruby.Dark));
        canvas.Bar(new SKRect(-7, -6, 7, 43), 1, Alloy.Gold);
        // A dark strip over the top of the box. The lid reaches down to 1, so what shows below it
        // reads as the lid's shadow.
        canvas.Slab(new SKRect(-33, 0, 33, 6), 0, Alloy.Ruby.Edge.Faded(.35f));
        canvas.BothSides(() =>
        {
            canvas.Twinkle(20, 17, 5, Alloy.Ruby.Light);
            canvas.Twinkle(20, 32, 3.5f, Alloy.Ruby.Light);
        });
    }

    static void PaintGiftLid(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            canvas.Plate("M0-18C6-40 22-48 29-38C35-27 18-17 0-18Z", Alloy.Gold);
            canvas.Shape("M6-21C11-30 19-35 22-32C24-27 15-22 6-21Z", Alloy.Gold.Edge.Faded(.75f));
        });
        canvas.Bar(new SKRect(-39, -18, 39, 1), 4, Alloy.Ruby);
        canvas.Bar(new SKRect(-8, -18, 8, 1), 1, Alloy.Gold);
        // The knot goes on last, to cover the place where the two loops and the upright ribbon
        // meet.
        canvas.Bar(new SKRect(-7, -28, 7, -16), 5, Alloy.Gold);
    }

    static void PaintLock(SKCanvas canvas)
    {
        // The shackle's legs end at -4 while the body starts at -9, so the body, drawn next, hides
        // their cut ends. Raising the body's top edge is harmless, but lowering it past -4 would
        // show them.
        canvas.Plate("M-25-4V-19a25 25 0 0 1 50 0V-4H14V-19a14 14 0 0 0-28 0V-4Z", Alloy.Silver);
        canvas.Bar(new SKRect(-35, -9, 35, 43), 10, Alloy.Gold);
        canvas.Slab(new SKRect(-29, -3, 29, 37), 6, Alloy.Gold.Dark.Faded(.5f), 1);
        const string Keyhole = "M-3.4 17a7.5 7.5 0 1 1 6.8 0L5 30H-5Z";
        // The same keyhole is drawn twice, first in light gold and 1.2 lower. The dark one then
        // leaves a thin bright lip at its foot, which makes the hole look sunk.
        canvas.At(0, 1.2f, () => canvas.Shape(Keyhole, Alloy.Gold.Light));
        canvas.Shape(Keyhole, Palette.Panel);
    }

    static void PaintRays(SKCanvas canvas)
    {
        var light = Palette.GoldLight;
        for (var ray = 0; ray < 24; ray++)
        {
            // Both beams are 49 long, but the narrow odd ones fade to nothing at 38, so long and
            // short rays alternate. At 15 degrees apart, a wide beam (about 5.4 degrees to each
            // side) and a narrow one (about 2.1) leave a gap of some 7.5 degrees.
            var (beam, reach) = ray % 2 == 0 ? ("M0 0L-4.6-49H4.6Z", 49) : ("M0 0L-1.8-49H1.8Z", 38);
            var fading = Ink.Radial(0, 0, reach, light, light.Faded(.6f), light.Faded(.22f), light.Faded(0));
            canvas.At(0, 0, () => canvas.Shape(beam, fading, blur: .35f), degrees: ray * 15);
        }
        // Laid over the rays, to soften the crowded middle where all 24 beams meet.
        canvas.Halo(0, 0, 40, new SKColor(0xD0FFD070));
    }
}
