/*
 * Paints the backs of traditional cards, one whole pattern to a public method, in coordinates
 * measured from the middle of the card. A method first covers the field, mostly by handing a small
 * motif to Repeat, and then lays a larger figure over the middle. Nothing is cleared between
 * steps, so the order of calls decides what lies on top. Mirrored and BothEnds complete figures
 * that are given as a half, and Leaf and Lily hold shapes that are used more than once.
 */
using static Starvane.Game.Tracery;

namespace Starvane.Game;

// The patterns of a traditional pack: fine lines about a medallion.
sealed partial class BackPainter
{
    public void Compass()
    {
        Repeat(19.33f, 15.17f, true, (_, _) => canvas.Shape("M-9.67 0L0-15.17L9.67 0", Accent, 0.8f));
        Repeat(19.33f, 15.17f, true, (column, row) =>
        {
            // Odd rows are shifted half a step, so columns -3 and 2 both lie 2.5 steps, or 48.3,
            // from the middle. These four twinkles are left out because the corner discs come
            // later.
            var underCorner = Math.Abs(row) == 5 && column is -3 or 2;
            if (row % 2 == 0) canvas.Disc(0, 0, 1, Accent.Mix(Ivory, 0.3f));
            else if (!underCorner) Twinkle(canvas, 0, 0, 4, Trim);
        });
        Corners(() =>
        {
            canvas.Disc(0, 0, 19, Deep);
            canvas.Disc(0, 0, 19, Trim, 1);
            Twinkle(canvas, 7.5f, 7.5f, 5, Trim);
        });
        Medallion(40);
        Around(canvas, 32, _ => canvas.Line(0, -36.5f, 0, -33.5f, Trim.Faded(0.8f), 0.7f));
        canvas.Disc(0, 0, 26, Ground);
        canvas.Disc(0, 0, 26, Accent, 0.8f);
        CompassPoints(canvas, 4, 35, 45, Ivory, Accent.Mix(Ivory, 0.35f));
        // This is half the outline of a four-pointed star, and the half turn of BothEnds adds the
        // rest. It is a pass of its own so that no dark edge falls on finished brass.
        BothEnds(() => canvas.Shape("M-8-8L0-66L8-8L53 0L8 8", Deep, 2.4f));
        BothEnds(() =>
        {
            canvas.Shape("M0 0L-8-8L0-66L8-8ZM0 0L8-8L53 0L8 8Z", Palette.Brass);
            canvas.Shape("M0 0L-8-8L0-66ZM0 0L8-8L53 0Z", Palette.GoldLight);
        });
        canvas.Disc(0, 0, 4, Deep);
        canvas.Disc(0, 0, 2.3f, Trim);
    }

    public void Guilloche()
    {
        // Four whole waves from side to side, so the height is 0 in the middle and the mirrored
        // copy runs in opposite phase. The two cross and enclose eyes.
        using var wave = Curve(72, t => new(ReachX * (2 * t - 1), 7 * MathF.Sin(t * 4 * MathF.Tau)));
        Mirrored(canvas, () =>
        {
            for (var line = -15; line <= 15; line++) canvas.At(0, line * 7, () => canvas.Shape(wave, Accent.Faded(0.8f), 0.6f));
        });
        Corners(() => canvas.At(0, 0, () => Rosette(8), 0.62f));
        canvas.At(0, 0, () => Rosette(14), 1.16f);

        void Rosette(int lobes)
        {
            // Scaling thins the lines too: 1.1 at 0.62 and 0.6 at 1.16 both come to about 0.7, so
            // the corner and middle rosettes match.
            var line = lobes > 8 ? 0.6f : 1.1f;
            Lobed(43, 1.6f, lobes * 2, 0, Deep);
            Lobed(43, 1.6f, lobes * 2, 0, Trim, line * 1.8f);
            for (var pass = 0; pass < 4; pass++) Lobed(31, 7.5f, lobes, pass / 4f, Trim.Faded(0.9f), line);
            for (var pass = 0; pass < 3; pass++) Lobed(15, 6, lobes / 2, pass / 3f, Trim, line);
            Star(8, 7, 3, Trim);
        }
    }

    public void Waves()
    {
        // Discs of radius 16 on rows 8.5 apart overlap, and only their upper arcs survive under
        // the next row. This needs opaque fills and rows drawn from the top down.
        Repeat(29, 8.5f, true, (_, row) =>
        {
            canvas.Disc(0, 6, 16, Ground.Mix(Deep, 0.4f + row / 22f));
            for (var ring = 0; ring < 4; ring++) canvas.Disc(0, 6, 15.5f - ring * 3.8f, ring == 0 ? Trim : Accent, 1);
        });
        Medallion(29);
        canvas.At(0, 16, () =>
        {
            canvas.Shape("M-8 3L-6-5H6L8 3Z", Shade);
            // The outer ribs come first so that the middle one ends on top. Rib 3 is turned 48
            // degrees and shrunk to 1 - 0.028 * 9 = 0.75.
            foreach (var rib in (int[])[-3, 3, -2, 2, -1, 1, 0])
                canvas.At(0, 0, Rib, 1 - 0.028f * rib * rib, rib * 16);
        });

        void Rib()
        {
            const string rib = "M0 0L-5.4-31C-5-38 5-38 5.4-31Z";
            canvas.Shape(rib, Ink.Linear(0, -36, 0, 0, Light, Trim, Shade));
            canvas.Shape(rib, Deep, 0.9f);
        }
    }

    public void Trellis()
    {
        // Four half circles on a square of 14.5, each bulging 7.25, reach 14.5 from the middle.
        // That is half the step of 29, so neighbours just touch.
        const string quatrefoil = "M-7.25-7.25A7.25 7.25 0 0 1 7.25-7.25A7.25 7.25 0 0 1 7.25 7.25"
            + "A7.25 7.25 0 0 1-7.25 7.25A7.25 7.25 0 0 1-7.25-7.25Z";
        Repeat(29, 29, false, (_, _) =>
        {
            canvas.Shape(quatrefoil, Deep.Faded(0.55f));
            canvas.Shape(quatrefoil, Trim.Faded(0.85f), 1);
            Petals(4, 9, Accent);
            canvas.Disc(0, 0, 1.5f, Trim);
            Twinkle(canvas, 14.5f, 14.5f, 4, Trim);
        });
        canvas.At(0, 0, () =>
        {
            canvas.Shape(quatrefoil, Deep);
            canvas.Shape(quatrefoil, Deep, 2.4f);
            canvas.Shape(quatrefoil, Trim, 0.6f);
        }, 3);
        canvas.At(0, 0, () => canvas.Shape(quatrefoil, Accent, 0.35f), 2.65f);
        Around(canvas, 4, _ => canvas.Disc(0, -22, 1.6f, Accent), 45);
        Around(canvas, 4, _ =>
        {
            const string leaf = "M0-2C-4-10-12-15-11-23C-10-30-2-30 0-24C2-30 10-30 11-23C12-15 4-10 0-2Z";
            canvas.Shape(leaf, Ink.Linear(0, -30, 0, 0, Light, Trim, Shade));
            canvas.Line(0, -6, 0, -20, Deep.Faded(0.6f), 0.8f);
        });
    }

    public void Harlequin()
    {
        Repeat(23.2f, 18.2f, true, (_, row) =>
        {
            // Skipping odd rows leaves diamonds of bare ground between the coloured ones. Negative
            // rows give -1 here, so the test is against 0 and not for 1.
            if (row % 2 != 0) return;
            canvas.Shape("M0-18.2L11.6 0L0 18.2L-11.6 0Z", Accent);
            canvas.Shape("M0-18.2L11.6 0L0 18.2Z", Deep.Faded(0.18f));
        });
        Repeat(23.2f, 18.2f, true, (_, _) => canvas.Shape("M-11.6 0L0-18.2L11.6 0", Trim.Faded(0.7f), 0.6f));
        Repeat(23.2f, 18.2f, true, (_, _) => canvas.Disc(11.6f, 0, 1.6f, Trim));
        // Three times the diamond of the field, 11.6 by 18.2, so its sides lie along the lines of
        // the lattice.
        const string lozenge = "M0-54.6L34.8 0L0 54.6L-34.8 0Z";
        canvas.Shape(lozenge, Deep);
        canvas.Shape(lozenge, Metal, 2);
        canvas.At(0, 0, () => canvas.Shape(lozenge, Trim, 0.7f), 0.88f);
        canvas.At(0, -1, Lily, 0.92f);
    }

    public void Crown()
    {
        Repeat(29, 22.75f, true, (_, _) =>
        {
            Mirrored(canvas, () => canvas.Shape("M0-22.75C0-11 14.5-11 14.5 0", Shade, 1));
            canvas.At(0, 0, () => Lily(Accent), 0.36f);
        });
        Lobed(41, 1.5f, 20, 0, Deep);
        Lobed(40, 1.5f, 20, 0, Metal, 1.6f);
        Around(canvas, 40, _ => canvas.Disc(0, -34.5f, 0.95f, Trim));
        Mirrored(canvas, () =>
        {
            canvas.Shape("M0-15C12-22 24-12 16 9H0Z", Ground);
            canvas.Shape("M-.3 11V-17L7 0L13-12L15 2L24-7L18 11Z", Ink.Linear(0, -17, 0, 11, Light, Trim, Palette.Brass));
            canvas.Disc(13, -13, 2.2f, Ivory);
            canvas.Disc(24, -8, 2.2f, Ivory);
        });
        Twinkle(canvas, 0, -21, 7, Light);
        canvas.Slab(new(-19, 12.3f, 19, 18.7f), 2, Metal);
        for (var gem = -2; gem <= 2; gem++) canvas.Disc(gem * 7, 15.5f, 1.6f, gem % 2 == 0 ? Ground : Rgb(0x1B5E8C));
        canvas.Shape("M0-1L3 4L0 9L-3 4Z", Ground);
    }

    public void Laurel()
    {
        Repeat(23.2f, 13, false, (column, row) => canvas.At(0, 0, () =>
        {
            canvas.Line(0, -6.5f, 0, 6.5f, Accent, 0.8f);
            Mirrored(canvas, () => Leaf(0, 5, 48, 1.3f, row % 2 == 0 ? Accent : Accent.Mix(Ground, 0.4f)));
            Mirrored(canvas, () => canvas.Disc(3.2f, -4.2f, 0.9f, Trim));
        }, degrees: column % 2 * 180));
        Medallion(38);
        Mirrored(canvas, () =>
        {
            // Eight sprigs from 168 down to 35 degrees climb from the bottom, and their mirror
            // images close the wreath except for a gap at the top. Upper leaves overlap lower
            // ones.
            for (var degrees = 168; degrees > 30; degrees -= 19) canvas.At(0, 0, Sprig, degrees: degrees);
        });
        CompassPoints(canvas, 5, 14, 0, Light, Shade);

        void Sprig()
        {
            Leaf(0, -25, -68, 1.05f, Trim);
            Leaf(0, -25, -135, 0.95f, Light);
        }
    }

    void Leaf(float x, float y, float degrees, float scale, SKColor colour) =>
        canvas.At(x, y, () => canvas.Shape("M0 0C-3-3-3-7 0-10C3-7 3-3 0 0Z", colour), scale, degrees);

    void Lily() => Lily(Ink.Linear(0, -28, 0, 26, Light, Trim, Shade));

    /// <summary>
    /// The middle pieces are symmetrical and drawn once; only the side petal needs mirroring. Crown
    /// passes a flat colour, Harlequin uses the metallic gradient.
    /// </summary>
    void Lily(Ink ink)
    {
        canvas.Shape("M0-29C9-19 8-11 2.5 4H-2.5C-8-11-9-19 0-29ZM-9 5.5H9V9.5H-9ZM-2.5 11H2.5C6 18 4 22 0 27C-4 22-6 18-2.5 11Z", ink);
        const string side = "M4 4C7-13 21-15 22-4C22 2 17 6 13 4C18-2 10-6 8 4ZM4.5 11H8C9 15 12 15 14 13C14 21 6 21 4.5 11Z";
        Mirrored(canvas, () => canvas.Shape(side, ink));
    }
}
