/*
 * Draws four card back patterns of the sky, with the star field, oval and moon phases they use.
 * Each pattern runs inside Paint, about the centre of the card and clipped to the field, so rays
 * and rings may run past the edge. Shapes are painted from back to front, and central discs come
 * late to cover the inner ends of rays and arms. Angles run clockwise from straight up.
 */
using static Starvane.Game.Tracery;

namespace Starvane.Game;

// The sun, the moon, the stars and the planets.
sealed partial class BackPainter
{
    public void Sunburst()
    {
        Around(canvas, 24, _ =>
        {
            // At 120 out a ray is 15.8 wide, about half of its 15 degree share, so rays and ground
            // show in equal stripes. The length passes the corners of the field, 108 from the
            // centre.
            canvas.Shape("M0 0L-7.9-120H7.9Z", Accent);
            canvas.Line(0, -60, 0, -120, Trim.Faded(0.8f), 0.6f);
            canvas.Disc(0, -56, 1.2f, Trim);
        });
        Medallion(46);
        // The 15 degrees are half a step of twelve, which sets the flames between the straight
        // points drawn next.
        Around(canvas, 12, _ => canvas.Shape("M-4-19C-7-27 2-29-1-37C7-30 1-26 4-19Z", Accent), 15);
        Around(canvas, 12, _ =>
        {
            canvas.Shape("M-4-19L0-41L4-19Z", Shade);
            canvas.Shape("M-4-19L0-41V-19Z", Light);
        });
        canvas.Disc(0, 0, 21, Deep);
        canvas.Disc(0, 0, 19.5f, Ink.Radial(-5, -6, 28, Light, Trim, Accent));
        Mirrored(canvas, () =>
        {
            canvas.Shape("M4.5-3Q8.5 1 12.5-3M0 11Q3.5 11 6 8.5", Deep, 1.2f);
            canvas.Disc(11.5f, 5, 3, Ground.Faded(0.35f));
        });
        canvas.Shape("M-2 4Q0 5.5 2 4", Deep, 1);
    }

    public void Moons()
    {
        Stardust(110);
        Around(canvas, 60, ray => canvas.Line(0, -29, 0, ray % 2 == 0 ? -37 : -33, Accent, 0.7f));
        Oval(44, 72, Accent, 0.8f);
        for (var phase = 0; phase < 12; phase++)
        {
            var angle = phase * MathF.Tau / 12;
            // Equal angles would crowd the moons at the top and bottom of the oval, with gaps from
            // 24 to 36. The sine term moves phase 1 from 30 to about 35.5 degrees, and the gaps
            // come out between 29 and 32.
            var at = Polar(1, angle + 0.11f * MathF.Sin(2 * angle));
            // Moon lights the right side only, so the phases after the new moon are turned half
            // round to be lit on the left.
            canvas.At(at.X * 44, at.Y * 72, () => Moon(9, angle), degrees: phase > 6 ? 180 : 0);
        }
        Corners(() => Twinkle(canvas, 11, 11, 5.5f, Trim));
        canvas.Disc(0, 0, 26, Deep);
        canvas.Disc(0, 0, 26, Trim, 1);
        canvas.Shape("M5-20.4A21 21 0 1 0 19 9A17 17 0 0 1 5-20.4Z", Ink.Linear(-20, -10, 14, 20, Palette.GoldLight, Palette.Gold));
        Twinkle(canvas, 9, -5, 7.5f, Trim);
    }

    public void Constellations()
    {
        canvas.Shape("M-70 80C-20 40 10-20 70-80", Accent.Faded(0.22f), 34, 10);
        for (var ring = 1; ring <= 4; ring++) canvas.Disc(0, 0, ring * 25, Accent.Faded(0.4f), 0.5f);
        Around(canvas, 12, _ => canvas.Line(0, -25, 0, -110, Accent.Faded(0.3f), 0.5f));
        Stardust(130);
        // Through leaves the line open, so a figure with a loop lists the same star again where
        // the line returns to it.
        Figure([new(-47, -66), new(-32, -76), new(-19, -72), new(-4, -67), new(1, -53), new(23, -56), new(24, -73), new(-4, -67)]);
        Figure([new(-44, 56), new(-31, 76), new(-16, 63), new(-2, 78), new(12, 60)]);
        Figure([new(46, 76), new(35, 50), new(47, 31), new(30, 29), new(35, 50), new(14, 42)]);
        Figure([new(-46, -38), new(-31, -30), new(-38, -9), new(-49, -17), new(-46, -38)]);
        Figure([new(46, -48), new(34, -32), new(47, -14), new(43, 5)]);
        Figure([new(-47, 17), new(-36, 34), new(-20, 38)]);
        Medallion(20);
        CompassPoints(canvas, 4, 14, 45, Accent, Accent.Mix(Deep, 0.4f));
        CompassPoints(canvas, 4, 27, 0, Light, Palette.Gold);

        void Figure(SKPoint[] stars)
        {
            using var lines = Through(stars);
            canvas.Shape(lines, Trim.Faded(0.75f), 0.8f);
            foreach (var (index, star) in stars.Index())
            {
                canvas.Disc(star.X, star.Y, 1.8f, Light);
                if (index % 3 == 1) Twinkle(canvas, star.X, star.Y, 6, Light);
            }
        }
    }

    public void Orrery()
    {
        Stardust(90);
        Around(canvas, 120, tick => canvas.Line(0, tick % 5 == 0 ? -76 : -79, 0, -82, Trim.Faded(0.85f), 0.7f));
        canvas.Disc(0, 0, 82, Trim, 1);
        canvas.Disc(0, 0, 85, Trim, 0.6f);
        (float Orbit, float Degrees, float Radius, uint Colour)[] planets =
        [
            (24, 60, 3.8f, 0xE8C9B0), (34, 232, 6, 0x5DB8D9), (44, 128, 5.2f, 0xE5734F),
            (56, 338, 7.5f, 0xF0CE8E), (68, 192, 7, 0x7ED6BC),
        ];
        // All orbits are drawn before the first planet, so that no orbit crosses a planet.
        foreach (var planet in planets) canvas.Disc(0, 0, planet.Orbit, Trim.Faded(0.7f), 0.7f);
        foreach (var (orbit, degrees, radius, colour) in planets)
        {
            canvas.At(0, 0, () =>
            {
                canvas.Line(0, 0, 0, -orbit, Shade, 1.2f);
                canvas.Disc(0, -orbit, radius + 1.4f, Deep);
                // The bright centre lies half a radius nearer the origin, so every planet is lit
                // from the sun, whatever its angle.
                canvas.Disc(0, -orbit, radius, Ink.Radial(0, radius / 2 - orbit, radius * 1.7f, Rgb(colour), Rgb(colour).Mix(Deep, 0.55f)));
                // Only the planet of radius 7.5 passes this test. The ring's path is written for
                // its orbit of 56 and does not follow the orbit value.
                if (radius > 7) canvas.Shape("M-7-59C-24-51 24-51 7-59", Light, 1.3f);
            }, degrees: degrees);
        }
        Star(16, 18, 12, Palette.Brass);
        canvas.Disc(0, 0, 12, Deep);
        canvas.Disc(0, 0, 11, Ink.Radial(-3, -3, 16, Light, Trim, Palette.Brass));
    }

    void Stardust(int count)
    {
        // The count is also the seed, so a back shows the same stars each time it is drawn, and
        // another count scatters them all anew.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (Between(random, -ReachX, ReachX), Between(random, -ReachY, ReachY));
            canvas.Disc(x, y, Between(random, 0.3f, 0.8f), Light.Faded(Between(random, 0.3f, 0.9f)));
        }
    }

    void Oval(float halfWidth, float halfHeight, Ink ink, float stroke)
    {
        using var paint = ink.ToPaint(stroke);
        canvas.DrawOval(0, 0, halfWidth, halfHeight, paint);
    }

    /// <summary>A moon that is full at the angle 0 and new half a turn later.</summary>
    void Moon(float radius, float angle)
    {
        canvas.Disc(0, 0, radius + 1.5f, Deep);
        canvas.Disc(0, 0, radius, Accent, 0.7f);
        // The first half of the curve follows the right rim; the second is the left rim with its
        // width scaled by the cosine. That gives the whole disc at 0, a straight edge at a quarter
        // turn, and at half a turn a line back along the right rim that encloses nothing.
        using var lit = Curve(32, t =>
        {
            var rim = Polar(radius, t * MathF.Tau);
            return t < 0.5f ? rim : new(rim.X * MathF.Cos(angle), rim.Y);
        }, true);
        canvas.Shape(lit, Trim);
    }
}
