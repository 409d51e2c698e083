/*
 * Paints the language flags and hands them out by name. Find looks a name up in a fixed table,
 * whose pictures each wrap a painter in Flag; that sets the rounded clip, gathers the painting in
 * a layer and adds the edge. Painters therefore fill the whole 60 by 40 ground from the top left
 * corner and need not care about the corners. Striped grounds come from Rows and Columns, and
 * emblems are drawn over them about a point of their own through At.
 */
namespace Starvane.Game;

/// <summary>The flags of the language list, 60 by 40 with rounded corners.</summary>
public static class Flags
{
    static readonly SKColor White = SKColors.White;

    static readonly Dictionary<string, Picture> All = new()
    {
        ["flag_english"] = Flag(PaintBritish),
        ["flag_korean"] = Flag(PaintKorean),
        ["flag_japanese"] = Flag(canvas =>
        {
            canvas.DrawColor(White);
            canvas.Disc(30, 20, 12, new SKColor(0xFFBC002D));
        }),
        ["flag_russian"] = Flag(canvas => Rows(canvas, 0xFFFFFFFF, 0xFF0039A6, 0xFFD52B1E)),
        ["flag_german"] = Flag(canvas => Rows(canvas, 0xFF111111, 0xFFDD0000, 0xFFFFCE00)),
        ["flag_french"] = Flag(canvas => Columns(canvas, 0xFF0055A4, 0xFFFFFFFF, 0xFFEF4135)),
        ["flag_spanish"] = Flag(PaintSpanish),
        ["flag_portuguese"] = Flag(PaintPortuguese),
    };

    /// <summary>
    /// Gives null for a name that is not in the table. Names must match exactly, including case.
    /// </summary>
    public static Picture? Find(string name) => All.GetValueOrDefault(name);

    static Picture Flag(Action<SKCanvas> painter) => new(60, 40, canvas =>
    {
        var cloth = new SKRect(.5f, .5f, 59.5f, 39.5f);
        using var outline = new SKRoundRect(cloth, 5);
        canvas.ClipRoundRect(outline, antialias: true);
        // The layer gathers the flag into one image before it meets the antialiased clip. Without
        // it, each overlapping stripe would blend into the rounded edge in turn and leave a fringe
        // of the colours beneath.
        canvas.SaveLayer();
        painter(canvas);
        // The edge is centred on the clip's own outline, so the outer half of its 1.2 is cut off
        // and .6 shows. It follows the painter so that no ground colour can cover it.
        canvas.Slab(cloth, 5, Palette.Muted.Faded(.45f), 1.2f);
        canvas.Restore();
    });

    static void Rows(SKCanvas canvas, params uint[] colours)
    {
        // Each stripe runs from its own top down to the foot of the flag and the next one covers
        // the rest, so no seam can open between them. Three colours start at 0, 13.33 and 26.67;
        // repeating a colour makes a wider stripe.
        foreach (var (index, colour) in colours.Index())
            canvas.Slab(new SKRect(0, index * 40f / colours.Length, 60, 40), 0, new SKColor(colour));
    }

    static void Columns(SKCanvas canvas, params uint[] colours)
    {
        // Works as Rows does, but from left to right: five colours start at 0, 12, 24, 36 and 48.
        foreach (var (index, colour) in colours.Index())
            canvas.Slab(new SKRect(index * 60f / colours.Length, 0, 60, 40), 0, new SKColor(colour));
    }

    static void PaintBritish(SKCanvas canvas)
    {
        var red = new SKColor(0xFFC8102E);
        canvas.DrawColor(new SKColor(0xFF012169));
        canvas.Shape("M0 0L60 40M60 0L0 40", White, 8);
        // Four triangles, each on one side of an arm of the diagonals, arranged like a pinwheel.
        // Clipped to them, the 5.3 red stroke keeps just half its width, 2.65 of the 4 units of
        // white on that side, so the red sits off centre and swaps sides across the middle.
        using var pinwheel = SKPath.ParseSvgPathData("M30 20L0 0V20ZM30 20L60 0H30ZM30 20L60 40V20ZM30 20L0 40H30Z");
        canvas.Inside(pinwheel, () => canvas.Shape("M0 0L60 40M60 0L0 40", red, 5.3f));
        // The upright cross covers the tangle where the diagonals meet, so it must follow them.
        // Its white is a third of the flag's height and its red a fifth.
        canvas.Shape("M30 0V40M0 20H60", White, 13.3f);
        canvas.Shape("M30 0V40M0 20H60", red, 8);
    }

    static void PaintKorean(SKCanvas canvas)
    {
        // The slope of the flag's diagonal in degrees: atan(20 / 30) = 33.69.
        const float Diagonal = 33.69f;
        canvas.DrawColor(White);
        canvas.At(30, 20, () =>
        {
            canvas.Disc(0, 0, 10, new SKColor(0xFF0047A0));
            // The upper half of the disc, with a half circle of radius 5 added below on the left
            // and another cut away on the right. The blue disc beneath supplies the other half.
            canvas.Shape("M-10 0A10 10 0 0 1 10 0A5 5 0 0 0 0 0A5 5 0 0 1-10 0Z", new SKColor(0xFFCD2E3A));
        }, degrees: Diagonal);
        Trigram(180 + Diagonal, true, true, true);
        Trigram(-Diagonal, false, true, false);
        Trigram(Diagonal, false, false, false);
        Trigram(180 - Diagonal, true, false, true);

        // Draws three bars to the right of the centre and then turns them towards a corner. The
        // flags in whole run outwards from the disc: the bars start at 15, 17.5 and 20, clear of
        // its radius of 10.
        void Trigram(float degrees, params bool[] whole) => canvas.At(30, 20, () =>
        {
            foreach (var (index, unbroken) in whole.Index())
            {
                var bar = SKRect.Create(15 + index * 2.5f, -5, 1.67f, 10);
                canvas.Slab(bar, 0, SKColors.Black);
                // A broken bar is a whole one with a white gap across it. The gap is .3 wider at
                // each side, so no dark sliver is left at the ends.
                if (!unbroken) canvas.Slab(new SKRect(bar.Left - .3f, -.45f, bar.Right + .3f, .45f), 0, White);
            }
        }, degrees: degrees);
    }

    static void PaintSpanish(SKCanvas canvas)
    {
        var (red, gold) = (new SKColor(0xFFAA151B), new SKColor(0xFFC8961E));
        // The doubled yellow makes the middle band 20 high between reds of 10.
        Rows(canvas, 0xFFAA151B, 0xFFF1BF00, 0xFFF1BF00, 0xFFAA151B);
        canvas.At(20, 21, () =>
        {
            using var shield = SKPath.ParseSvgPathData("M-4-4H4V2.5a4 3.5 0 0 1-8 0Z");
            canvas.Shape(shield, White);
            // The quarters are plain rectangles that run past the rounded foot, so they are
            // clipped to the shield. The gold outline comes later and covers their outer edges.
            canvas.Inside(shield, () => canvas.Shape("M-4-4H0V1H-4ZM0 1H4V6H0ZM-3.4 1h.7v5h-.7ZM-2.2 1h.7v5h-.7ZM-1 1h.6v5H-1Z", red));
            canvas.Shape("M-3-.2V-3h2V-.2Z", gold);
            canvas.Disc(2, -1.6f, 1.1f, new SKColor(0xFFA0508C));
            canvas.Disc(0, 1, 1.1f, new SKColor(0xFF0039A6));
            canvas.Shape(shield, gold, .5f);
            canvas.Shape("M-3-5L-4-7.4Q0-9.6 4-7.4L3-5Z", red);
            canvas.Shape("M-3-5H3M0-5V-9.2", gold, .8f);
            canvas.BothSides(() =>
            {
                canvas.Line(6.6f, -3, 6.6f, 5, White, 1.4f);
                canvas.Shape("M5.6-3.6h2M5.6 5.4h2", gold, 1.1f);
                canvas.Line(5.3f, 1.4f, 7.9f, .2f, red, .9f);
            });
        });
    }

    static void PaintPortuguese(SKCanvas canvas)
    {
        const string Shield = "M-5-6H5V1.5a5 5 0 0 1-10 0Z";
        var (red, yellow) = (new SKColor(0xFFE4202A), new SKColor(0xFFFFD700));
        // Two greens and three reds put the seam at 24, which is also where the arms are centred.
        Columns(canvas, 0xFF046A38, 0xFF046A38, 0xFFE4202A, 0xFFE4202A, 0xFFE4202A);
        canvas.At(24, 20, () =>
        {
            canvas.Disc(0, 0, 9.4f, yellow, 1.4f);
            canvas.Shape("M0-9V9M-9 0H9M-8-4.5L8 4.5M-7.5-5.5H7.5M-7.5 5.5H7.5", yellow, 1.1f);
            canvas.Shape(Shield, White, 1);
            canvas.Shape(Shield, red);
            // Shrinking the shield to .6 leaves a red border from 3 to 5 at the sides, and the
            // yellow blocks at x = 4 sit in the middle of it.
            canvas.At(0, 0, () => canvas.Shape(Shield, White), .6f);
            // Each small shield is 10 * .135 = 1.35 wide and they stand 1.8 apart, which leaves
            // .45 of white between neighbours.
            foreach (var (x, y) in ((float, float)[])[(0, -2.1f), (-1.8f, 0), (0, 0), (1.8f, 0), (0, 2.1f)])
                canvas.At(x, y, () => canvas.Shape(Shield, new SKColor(0xFF003399)), .135f);
            foreach (var (x, y) in ((float, float)[])[(-4, -4.8f), (0, -4.8f), (4, -4.8f), (-4, 0), (4, 0), (-2.7f, 4.3f), (2.7f, 4.3f)])
                canvas.Slab(SKRect.Create(x - .55f, y - .65f, 1.1f, 1.3f), 0, yellow);
        });
    }
}
