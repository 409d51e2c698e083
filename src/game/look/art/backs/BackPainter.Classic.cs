using static Starvane.Game.Tracery;

namespace Starvane.Game;

// Engraved patterns: fine lines about a medallion.
sealed partial class BackPainter
{
    public void Compass()
    {
        Repeat(19.33f, 15.17f, true, (_, _) =>
        {
            canvas.Shape("M0-15.17L9.67 0L0 15.17", Accent, 0.8f);
            Twinkle(canvas, 0, 0, 3.4f, Trim.Faded(0.8f));
        });
        Corners(() =>
        {
            canvas.Disc(0, 0, 19, Deep);
            canvas.Disc(0, 0, 19, Trim, 1);
            Twinkle(canvas, 7.5f, 7.5f, 5, Trim);
        });
        Star(4, 74, 27, Deep);
        Medallion(39);
        Around(canvas, 32, _ => canvas.Line(0, -35.5f, 0, -32, Trim.Faded(0.8f), 0.7f));
        canvas.Disc(0, 0, 22, Accent, 1);
        CompassPoints(canvas, 8, 26, 22.5f, Accent.Mix(Ivory, 0.4f), Accent);
        CompassPoints(canvas, 4, 36, 45, Ivory, Accent.Mix(Ivory, 0.4f));
        BothEnds(() => canvas.Shape("M0-66L-9-9L9-9ZM53 0L9-9L9 9Z", Deep, 3));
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
        using var wave = Curve(72, t => new(ReachX * (2 * t - 1), 7 * MathF.Cos(t * 4 * MathF.Tau)));
        BothEnds(() =>
        {
            for (var line = -15; line <= 15; line++) canvas.At(0, line * 6.5f, () => canvas.Shape(wave, Accent, 0.6f));
        });
        using var crossing = Curve(72, t => new(ReachX * (2 * t - 1), -7 * MathF.Cos(t * 4 * MathF.Tau)));
        canvas.Shape(crossing, Accent, 0.6f);
        BothEnds(() => canvas.At(0, -64, () => Rosette(8), 0.5f));
        Rosette(14);

        void Rosette(int lobes)
        {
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
        Repeat(29, 8.5f, true, (_, row) =>
        {
            canvas.Disc(0, 6, 16, Ground.Mix(Deep, 0.4f + row / 22f));
            for (var ring = 0; ring < 4; ring++) canvas.Disc(0, 6, 15.5f - ring * 3.8f, ring == 0 ? Trim : Accent, 1);
        });
        Medallion(29);
        canvas.At(0, 16, () =>
        {
            canvas.Shape("M-8 3L-6-5H6L8 3Z", Shade);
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
        Petals(4, 21, Accent, 45);
        Around(canvas, 4, _ =>
        {
            canvas.Shape("M0-2C-4-10-12-15-11-23C-10-30-2-30 0-24C2-30 10-30 11-23C12-15 4-10 0-2Z", Ink.Linear(0, -30, 0, 0, Light, Trim, Shade));
            canvas.Line(0, -6, 0, -20, Deep.Faded(0.6f), 0.8f);
        });
    }
}
