/*
 * Paints a night landscape, a star chart and a ringed planet, each from the sky forwards, so that
 * later shapes cover earlier ones. The chart and the planet move the origin to their centre and
 * draw everything about it. Globe, Constellation and StarVane likewise draw about the current
 * origin and leave placing to the caller. Sizes, stars and glows come from the random shared by
 * the class, so the order of draws shapes the picture.
 */
using static Starvane.Game.Tracery;

namespace Starvane.Game;

// The heavens: seen, charted and visited.
sealed partial class SceneryPainter
{
    public void Night()
    {
        Sky(100, 1500, [0x0B1633, 0x13264F, 0x21447A], soft =>
        {
            for (var i = 0; i < 34; i++)
            {
                // 34 glows need 33 steps between them to reach both ends, 0 and 1.
                var at = MilkyWay(i / 33f, 130);
                Glow(soft, at.X, at.Y, Between(random, 130, 290), i % 3 == 0 ? 0xA583D6u : 0x6F9BE0u, 0.075f);
            }
        });
        Stars(520, 1500);
        for (var i = 0; i < 900; i++)
        {
            // Fine stars scatter up to 240 from the band's line, wider than the glows with 130, so
            // its edges thin out.
            var at = MilkyWay(random.NextSingle(), 240);
            canvas.Disc(at.X, at.Y, Between(random, 0.7f, 1.4f), Starlight.Faded(Between(random, 0.1f, 0.4f)));
        }
        canvas.Shape("M640 960L800 880L642 964Z", Ink.Linear(640, 960, 800, 880, Starlight.Faded(0.5f), Starlight.Faded(0)));
        // Ends at 1520, below the meadow's line around 1450, so that the meadow painted next hides
        // the lower edge.
        Land(Skyline(1350, 30, 1100, false), 1520, Rgb(0x172F5A), Rgb(0x162C54));
        var meadow = Skyline(1450, 34, 1700, false);
        Land(meadow, Size, Rgb(0x0F1F40), Rgb(0x12264B));
        // Reads the ground's height at the same x and sinks the building 6 into it. Sharing the
        // meadow's colour, its foot merges with the slope.
        StarVane(1330, meadow(1330) + 6, Rgb(0x0F1F40));
        var woods = Skyline(1730, 40, 1400, false);
        Land(woods, Size, Rgb(0x091329), Rgb(0x081024));
        Pines(woods, 150, Rgb(0x091329));

        // Runs from (100, 1350) at 0 to (1800, 100) at 1, sagging below the straight line's
        // height: halfway is about (950, 626) before the scatter. Each difference of two draws
        // favours the middle of the band.
        SKPoint MilkyWay(float along, float spread) =>
            new(100 + 1700 * along + (random.NextSingle() - random.NextSingle()) * spread,
                100 + 1250 * MathF.Pow(1 - along, 1.25f) + (random.NextSingle() - random.NextSingle()) * spread);
    }

    public void Chart()
    {
        var brass = Rgb(0xE8BC62);
        Sky(0, Size, [0x0D1D3A, 0x0F2142], soft => Glow(soft, Middle, Middle, 1300, 0x2A5190, 0.4f));
        Stars(260);
        canvas.At(Middle, Middle, () =>
        {
            foreach (var radius in (int[])[300, 470, 500, 700, 870, 910, 1120]) canvas.Disc(0, 0, radius, brass.Faded(0.17f), 2);
            canvas.Disc(0, -130, 590, brass.Faded(0.1f), 2);
            Around(canvas, 24, _ => canvas.Line(0, -300, 0, -1360, brass.Faded(0.08f), 1.6f));
            // Ticks stand 2 degrees apart; every fifth is long and reaches from the ring at 500 to
            // the one at 470.
            Around(canvas, 180, tick => canvas.Line(0, -500, 0, tick % 5 == 0 ? -470 : -486, brass.Faded(0.2f), 1.6f));
            // 72 blocks at a radius of about 890 are some 78 apart, so a width of 38 makes blocks
            // and gaps nearly equal.
            Around(canvas, 72, _ => canvas.Slab(new(0, -900, 38, -880), 0, brass.Faded(0.1f)));
            // The three sets start at 22.5, 45 and 0 degrees, which gives sixteen separate
            // directions. The largest comes last, to lie on top.
            CompassPoints(canvas, 8, 150, 22.5f, Rgb(0x223F72), Rgb(0x162D56));
            CompassPoints(canvas, 4, 210, 45, Rgb(0x27477C), Rgb(0x152B53));
            CompassPoints(canvas, 4, 290, 0, Rgb(0x2D4F87), Rgb(0x142950));
            // Alternate radii put the figures midway between rings: 600 between 500 and 700, 785
            // between 700 and 870.
            Around(canvas, 12, house => canvas.At(0, house % 2 == 0 ? -600 : -785, () => Constellation(brass)), 15);
        });
    }

    public void Planet()
    {
        const float radius = 250;
        Sky(0, Size, [0x120F2E, 0x1B1642, 0x110E2A], soft =>
        {
            for (var i = 0; i < 16; i++)
            {
                // The glows follow a slanting band, up to 260 above or below its line.
                var (x, y) = (Between(random, 0, Size), Between(random, -260, 260));
                Glow(soft, x, 480 + x * 0.45f + y, Between(random, 260, 480), i % 2 == 0 ? 0xA8489Cu : 0x3F6BD0u, 0.13f);
            }
        });
        Stars(560);
        canvas.At(985, 1130, () =>
        {
            // The far half of the rings goes before the globe and the near half after it, so that
            // they seem to pass around it.
            Rings(180);
            Globe(radius, Rgb(0x7E5C78), 12);
            Rings(0);
        }, degrees: -17);
        canvas.At(560, 900, () => Globe(40, Rgb(0x55689C), 0));
        canvas.At(1410, 720, () => Globe(22, Rgb(0x806A8E), 0));

        void Rings(float fromDegrees)
        {
            (int, int, float)[] rings = [(320, 356, 0.16f), (362, 440, 0.36f), (454, 500, 0.26f), (510, 518, 0.2f)];
            foreach (var (inner, outer, opacity) in rings)
            {
                // The inner arc runs backwards to join the outer one's end; in the same direction
                // the outline would cross itself.
                using var half = Through([.. Arc(outer), .. Arc(inner).Reverse()], true);
                canvas.Shape(half, Rgb(0xB594A0).Faded(opacity));
            }

            // 91 points at 2 degrees cover exactly 180, so the two halves meet. The factor 0.26
            // flattens the circle into a ring seen from a low angle.
            IEnumerable<SKPoint> Arc(float reach) => Enumerable.Range(0, 91)
                .Select(step => Polar(reach, float.DegreesToRadians(fromDegrees + 90 + 2 * step)))
                .Select(point => new SKPoint(point.X, point.Y * 0.26f));
        }
    }

    void Globe(float radius, SKColor colour, int belts)
    {
        var night = Rgb(0x161236);
        canvas.Disc(0, 0, radius, colour);
        var depth = canvas.Save();
        using var outline = new SKRoundRect(new(-radius, -radius, radius, radius), radius);
        canvas.ClipRoundRect(outline, antialias: true);
        for (var belt = 0; belt < belts; belt++)
        {
            // For 12 belts this runs from -1.1 to about 0.73 of the radius; the sag below adds up
            // to 0.2. With no belts the loop, and so the division, is skipped.
            var y = radius * (2f * belt / belts - 1.1f);
            // Ends lie beyond the disc at 1.1 radii, so that the clip cuts each belt at the rim.
            using var line = Curve(24, t => new(radius * (2.2f * t - 1.1f), y + radius * 0.8f * t * (1 - t)));
            canvas.Shape(line, (belt % 3 == 0 ? Rgb(0xC79A8A) : night).Faded(0.14f), Between(random, 8, 30));
        }
        // The clip must go before the shadow, which is half a unit larger than the disc to cover
        // its smoothed rim.
        canvas.RestoreToCount(depth);
        // The light comes from the upper left. The rim's farthest point is about 1.67 radii from
        // there, so it is almost fully dark.
        var shadow = Ink.Radial(-0.45f * radius, -0.5f * radius, 1.7f * radius, night.Faded(0), night.Faded(0.35f), night);
        canvas.Disc(0, 0, radius + 0.5f, shadow);
    }

    void Constellation(SKColor colour)
    {
        // The upper bound is exclusive: five to seven stars.
        var stars = new SKPoint[random.Next(5, 8)];
        var heading = Between(random, 1, 2);
        stars[0] = new(-100, 0);
        for (var star = 1; star < stars.Length; star++)
        {
            stars[star] = stars[star - 1] + Polar(Between(random, 36, 62), heading);
            // The turn changes sign with the side of y 0 that the star is on, so the chain weaves
            // about that line instead of curling up.
            heading += Between(random, 0.5f, 1.4f) * (stars[star].Y < 0 ? 1 : -1);
        }
        using var lines = Through(stars);
        canvas.Shape(lines, colour.Faded(0.24f), 1.8f);
        foreach (var star in stars) canvas.Disc(star.X, star.Y, Between(random, 3, 5), colour.Faded(0.45f));
        Twinkle(canvas, stars[0].X, stars[0].Y, 15, colour.Faded(0.5f));
    }

    /// <summary>A small observatory with one lit window and a star on its weather vane.</summary>
    void StarVane(float x, float y, SKColor colour) => canvas.At(x, y, () =>
    {
        // The origin is at ground level and the foot goes 20 below it, so that no gap opens where
        // the ground slopes.
        canvas.Shape("M-46 20V-74H-54V-82H-46A46 46 0 0 1 46-82H54V-74H46V-40H84L104-20V20Z", colour);
        canvas.Shape("M0-124V-170M-18-148H18", colour, 3);
        canvas.Line(-20, -106, -62, -136, colour, 11);
        canvas.Shape("M-7-26V-44A7 7 0 0 1 7-44V-26Z", Palette.Gold.Faded(0.6f));
        Twinkle(canvas, 0, -180, 17, Palette.Gold.Faded(0.7f));
    });
}
