/*
 * Paints card backs after woven, tiled and leaded work, one whole pattern to a public method, in
 * coordinates measured from the middle of the card. Shapes are laid over one another from the
 * field up to the central figure, so moving a call changes what is hidden. Kilim and Meander
 * describe one end of the card and let BothEnds turn it for the other. Ribbon draws the cord of
 * Knot, and Stepped builds the diamonds of Kilim.
 */
using static Starvane.Game.Tracery;

namespace Starvane.Game;

// Patterns from the loom, the kiln and the glazier's bench.
sealed partial class BackPainter
{
    public void Tiles()
    {
        canvas.Slab(Field(1), 0, Ground);
        Repeat(38.67f, 36.4f, false, (_, _) =>
        {
            canvas.Slab(new(-19.33f, -18.2f, 19.33f, 18.2f), 0, Accent.Faded(0.6f), 0.5f);
            Petals(4, 17, Deep);
            Petals(4, 11, Accent, 45);
            Around(canvas, 4, _ => canvas.Line(0, -6, 0, -11.5f, Ground, 0.8f));
            canvas.Disc(0, 0, 3.4f, Ground);
            canvas.Disc(0, 0, 2.3f, Palette.Gold);
            // A corner is shared by four tiles, so the ornament is drawn only at the upper left
            // one. It then lies over the neighbours to the left and above, provided these were
            // drawn before.
            canvas.At(-19.33f, -18.2f, () =>
            {
                Lobed(10.5f, 1, 8, 0, Deep);
                Star(8, 7.5f, 4, Ground);
                canvas.Disc(0, 0, 2, Accent);
            });
        });
        Star(8, 43, 33, Ground);
        Star(8, 40, 30.6f, Deep);
        Star(8, 35.5f, 27.2f, Palette.Gold, 1.1f);
        Petals(8, 22, Accent, 22.5f);
        Petals(8, 27, Ground);
        Petals(8, 15, Deep);
        canvas.Disc(0, 0, 4.5f, Palette.Gold);
    }

    public void Tartan()
    {
        (float Offset, float Width, SKColor Thread)[] sett =
        [
            (23, 22, Deep.Faded(0.62f)), (23, 8, Accent.Faded(0.7f)), (8.5f, 1.6f, Deep.Faded(0.6f)), (37.5f, 1.6f, Deep.Faded(0.6f)),
            (0, 1.4f, Trim.Faded(0.75f)), (23, 1, Ivory.Faded(0.55f)),
        ];
        // Threads repeat every 46 and start three repeats back, at offset - 138. Offsets 8.5 and
        // 37.5 lie equally far from 23, so the check is symmetrical. Broad bands come first and
        // fine lines over them, and being translucent they deepen where they cross.
        foreach (var (offset, width, thread) in sett)
        {
            for (var at = offset - 138; at < 100; at += 46)
            {
                canvas.Line(at, -100, at, 100, thread, width);
                canvas.Line(-70, at, 70, at, thread, width);
            }
        }
        for (var at = -150f; at < 150; at += 2.6f) canvas.Line(at - 95, 95, at + 95, -95, SKColors.Black.Faded(0.14f), 0.7f);
        Medallion(29);
        Mirrored(canvas, () =>
        {
            canvas.Shape("M3-1C8-6 14-8 14-19M7-4.5Q5-10 6-16M12-9Q18-9 20-14M13.5-14Q10-17 10-21", Trim, 1.5f);
            canvas.Shape("M-.2-1H4L7 1Q12-2 15 0Q13 5 7 5C6 11 4 14 3 19Q2 21-.2 21Z", Trim);
            canvas.Disc(3.2f, 6.5f, 0.9f, Deep);
        });
        canvas.Shape("M-2 17H2L0 19.5Z", Deep);
    }

    public void Knot()
    {
        const float step = 11.6f;
        var rounded = Ink.Linear(-8, 0, 8, 0, Deep, Ground, Ground.Mix(Trim, 0.2f), Ground, Deep);
        // Straps are turned a quarter in alternate cells. At 8 from the middle they reach just
        // past the edge of the next strap, 11.6 - 4.5 = 7.1 away, and their dark ends seem to dip
        // under it.
        Weave(() => canvas.Slab(new(-8, -4.5f, 8, 4.5f), 0, rounded));
        Weave(() => canvas.Shape("M-7-3.4H7M-7 3.4H7", Accent, 0.9f));
        Medallion(44);
        const int loops = 8;
        Ribbon(0, 1, Strand);
        // The closed cord crosses itself 16 times, at t = (n + 1/3) / 16 on one strand and (n +
        // 2/3) / 16 on the other. Redrawing the first kind lifts it on top, so the cord goes over
        // and under in turn. Pass 0 is at t = 1/48 and covers the strand at 17/48, both at radius
        // 30.25. A change to the 3 turns or 8 loops needs new crossings.
        for (var pass = 0; pass < 2 * loops; pass++)
        {
            var crossing = (pass / 2f + 1 / 6f) / loops;
            Ribbon(crossing - 0.009f, crossing + 0.009f, Strand);
        }
        Star(8, 9, 4, Trim);

        void Weave(Action strap) => Repeat(step, step, false, (column, row) => canvas.At(0, 0, strap, degrees: (column + row) % 2 * 90));

        static SKPoint Strand(float t) => Polar(25 + 10.5f * MathF.Cos(t * loops * MathF.Tau), t * 3 * MathF.Tau);
    }

    public void Kilim()
    {
        var teal = Rgb(0x2F8C8A);
        BothEnds(() =>
        {
            canvas.Slab(new(-60, -76, 60, -54), 0, Deep);
            for (var column = -3; column <= 3; column++)
            {
                canvas.At(column * 19.33f, -65, () =>
                {
                    Stepped(4, 2.2f, 2.2f, column % 2 == 0 ? Trim : teal);
                    Stepped(2, 2.2f, 2.2f, column % 2 == 0 ? Ground : Accent);
                });
            }
            for (var x = -58f; x < 58; x += 9.667f)
            {
                canvas.At(x, 0, () => canvas.Shape("M0-79L4.83-87L9.67-79ZM0-51L4.83-45L9.67-51Z", Accent));
            }
            canvas.Shape("M-60-77.5H60M-60-52.5H60", Trim, 1.3f);
            Mirrored(canvas, () => canvas.At(44, -28, () =>
            {
                Stepped(3, 3, 3, Trim);
                Stepped(1, 3, 3, Deep);
            }));
        });
        // Largest first, as each smaller diamond covers the middle of the one before. Leaving out
        // 7, 4 and 2 makes some bands two steps wide and others one.
        foreach (var (steps, wool) in (ReadOnlySpan<(int, SKColor)>)[(10, Deep), (9, Trim), (8, teal), (6, Deep), (5, Accent), (3, Ground)])
            Stepped(steps, 5.5f, 4.3f, wool);
        Stepped(1, 5.5f, 4.3f, Trim);
        for (var y = -ReachY; y < ReachY; y += 2.15f) canvas.Line(-ReachX, y, ReachX, y, Deep.Faded(0.12f), 0.5f);
    }

    public void Cubes()
    {
        // The rows are 20.1 apart, 1.5 times the hexagon's radius of 13.4, and alternately shifted
        // by half a width, so the cubes pack without gaps.
        Repeat(23.2f, 20.1f, true, (_, _) => Cube(Accent, Ground, Deep.Mix(Ground, 0.3f)));
        canvas.At(0, 0, () =>
        {
            const string outline = "M0-13.4L11.6-6.7V6.7L0 13.4L-11.6 6.7V-6.7Z";
            canvas.Shape(outline, Deep);
            canvas.Shape(outline, Trim, 0.5f);
        }, 3);
        canvas.At(0, 0, () => Cube(Light, Trim, Rgb(0xB8704A)), 2.4f);
        canvas.At(0, 0, () => Cube(Accent, Ground, Deep), 1.2f, 180);

        void Cube(SKColor top, SKColor left, SKColor right)
        {
            // The left colour fills the whole hexagon, and the other two faces are painted over
            // it, so no ground shows where they meet.
            canvas.Shape("M0-13.4L11.6-6.7V6.7L0 13.4L-11.6 6.7V-6.7Z", left);
            canvas.Shape("M0 0L11.6-6.7V6.7L0 13.4Z", right);
            canvas.Shape("M0-13.4L11.6-6.7L0 0L-11.6-6.7Z", top);
        }
    }

    public void Window()
    {
        var (amber, jade, sky) = (Rgb(0xF0B23E), Rgb(0x2FA184), Rgb(0x4C8FE0));
        // The sum picks one of four shades, 0 to 0.51 of sky: column 1, row 2 gives 13 % 4 = 1, so
        // 0.17. Without Abs, columns to the left would give negative shares.
        Repeat(16.6f, 13, true, (column, row) =>
            Pane("M0-13L8.3 0L0 13L-8.3 0Z", Ground.Mix(sky, Math.Abs(column * 5 + row * row + row * 2) % 4 * 0.17f)));
        Corners(() =>
        {
            canvas.Disc(0, 0, 27, Deep);
            Around(canvas, 12, petal => Pane("M0 0L-5.5-20Q0-29 5.5-20Z", petal % 2 == 0 ? amber : Accent), 15);
            canvas.Disc(0, 0, 9, Deep);
            canvas.Disc(0, 0, 7.5f, jade);
        });
        Medallion(53);
        Around(canvas, 12, _ => Pane("M0-37A5.5 5.5 0 0 0 0-48A5.5 5.5 0 0 0 0-37Z", amber), 15);
        Around(canvas, 12, petal => Pane("M0-10L-8-31Q-8-41 0-48Q8-41 8-31Z", petal % 2 == 0 ? Accent : sky));
        Around(canvas, 12, _ => Pane("M0-10L-5-22L0-32L5-22Z", jade));
        canvas.Disc(0, 0, 15, Deep);
        Around(canvas, 6, _ => Pane("M0 0C-9-9-4-14 0-14C4-14 9-9 0 0Z", amber));
        canvas.Disc(0, 0, 3.6f, Deep);
        canvas.Disc(0, 0, 2.4f, Ivory);

        void Pane(string outline, SKColor glass)
        {
            canvas.Shape(outline, glass);
            canvas.Shape(outline, Deep, 1.4f);
        }
    }

    public void Fans()
    {
        // Discs as wide as a step overlap the row above by half, so the lower part of each fan,
        // where its ribs meet, is hidden by the next rows.
        Repeat(38.67f, 19.33f, true, (_, _) =>
        {
            canvas.Disc(0, 0, 19.33f, Ink.Linear(0, -19, 0, 14, Ground.Mix(Accent, 0.35f), Deep));
            for (var rib = -4; rib <= 4; rib++)
            {
                var tip = Polar(16, rib * 0.33f);
                canvas.Line(0, 19.33f, tip.X, tip.Y, rib % 2 == 0 ? Trim : Accent, 0.6f);
            }
            canvas.Disc(0, 0, 16, Accent, 0.6f);
            canvas.Disc(0, 0, 19.33f, Trim, 1.2f);
        });
        const string plaque = "M0-48L24-26V26L0 48L-24 26V-26Z";
        canvas.Shape(plaque, Deep);
        canvas.Shape(plaque, Deep, 7);
        canvas.Shape(plaque, Metal, 1.8f);
        canvas.At(0, 0, () => canvas.Shape(plaque, Accent, 0.8f), 0.86f);
        BothEnds(() =>
        {
            canvas.Shape("M0-35L4.5-26L0-7L-4.5-26Z", Light);
            Mirrored(canvas, () => canvas.Shape("M11-26L12-18L2.5-6L6-21ZM17-14L15.5-8L5-3.5L12-12Z", Trim));
        });
        // Two points with equal outer and inner radius give four corners at the same distance,
        // which make a square gem.
        Star(2, 5.5f, 5.5f, Rgb(0x2FB593));
    }

    public void Meander()
    {
        // Starts and ends at the same height, 16.6 apart, which is also the step between columns,
        // so the copies join into one line.
        const string key = "M-8.3 6H-5.5V-6H6.5V2H2.5V-2H-1.5V6H8.3";
        BothEnds(() =>
        {
            canvas.Slab(new(-60, -92, 60, -71), 0, Deep);
            canvas.Line(-60, -68, 60, -68, Deep, 1.2f);
            for (var column = -3; column <= 3; column++) canvas.At(column * 16.6f, -81, () => canvas.Shape(key, Trim, 1.7f));
            Mirrored(canvas, () => canvas.At(46, -54, () =>
            {
                Around(canvas, 10, _ => canvas.Shape("M0-3L-1.8-7.5A1.9 1.9 0 1 1 1.8-7.5Z", Deep));
                canvas.Disc(0, 0, 2, Trim);
            }));
            for (var dot = -3; dot <= 3; dot++) canvas.Disc(dot * 9, -61, 1.7f, Deep);
        });
        canvas.Disc(0, 0, 53, Deep);
        canvas.Disc(0, 0, 50.5f, Trim, 0.9f);
        // At 0.8 a key is 13.3 wide with its foot at radius 37.2. One eighteenth of the way round
        // is 13 there, so the ends just overlap and the ring closes.
        Around(canvas, 18, _ => canvas.At(0, -42, () => canvas.Shape(key, Trim, 1.7f), 0.8f));
        canvas.Disc(0, 0, 33, Ground);
        canvas.Disc(0, 0, 30, Deep, 0.8f);
        canvas.Shape("M-.2-23H9L6-19V-13C19-9 15 7 4 18L8 23H-8L-4 18C-15 7-19-9-6-13V-19L-9-23Z", Deep);
        Mirrored(canvas, () => canvas.Shape("M6-18C19-22 20-12 13-6", Deep, 1.8f));
        canvas.Shape("M-12-5H12M-10 4H10M-10 1.5L-6.7-2.5L-3.3 1.5L0-2.5L3.3 1.5L6.7-2.5L10 1.5", Trim, 0.9f);
    }

    /// <summary>A stretch of cord with a dark edge, which makes it pass over whatever was drawn before.</summary>
    void Ribbon(float from, float to, Func<float, SKPoint> course)
    {
        const float overlap = 0.001f;
        // A full round gets 400 steps and a patch of 0.018 gets 7; a stretch shorter than 1/400
        // would get none.
        var steps = (int)((to - from) * 400);
        using var edge = Curve(steps, t => course(float.Lerp(from, to, t)));
        // The cord runs slightly past its dark edge at both ends, so a patch joins the cord
        // beneath without a dark line across it. The butt caps keep the edge from reaching
        // further.
        using var cord = Curve(steps, t => course(float.Lerp(from - overlap, to + overlap, t)));
        using var gap = ((Ink)Deep).ToPaint(6);
        gap.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawPath(edge, gap);
        canvas.Shape(cord, Trim, 3.2f);
    }

    /// <summary>A diamond with stepped sides, as a loom makes it.</summary>
    void Stepped(int steps, float stepX, float stepY, SKColor wool)
    {
        // Slabs go from narrow and tall to wide and flat: 3 steps of 3 by 3 give half sizes 1.5 by
        // 7.5, 4.5 by 4.5 and 7.5 by 1.5. They overlap, so a translucent wool would show darker
        // patches.
        for (var step = 1; step <= steps; step++)
        {
            var (x, y) = ((step - 0.5f) * stepX, (steps - step + 0.5f) * stepY);
            canvas.Slab(new(-x, -y, x, y), 0, wool);
        }
    }
}
