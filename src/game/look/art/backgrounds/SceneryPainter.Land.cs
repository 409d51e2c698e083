/*
 * Paints whole scenes back to front: a public method lays the sky first and then what stands
 * before it, so the order of calls decides what hides what. Heights are canvas y, which grows
 * downwards, and a skyline is a function of x that ground and trees can share. The helpers draw
 * about their own origin, which At moves, scales and tilts. Shapes take their numbers in turn from
 * one random, so an added draw changes what is painted after it.
 */
using static Starvane.Game.Tracery;

namespace Starvane.Game;

// Landscapes at dusk and by night.
sealed partial class SceneryPainter
{
    public void Dunes()
    {
        Sky(200, 1150, [0x1D1A40, 0x33254F, 0x5C3558, 0x8A4C55], soft => Glow(soft, 1260, 1090, 560, 0xE08A55, 0.3f));
        Stars(200, 900);
        canvas.Disc(1260, 1075, 78, Rgb(0xBC7660));
        (float X, float Y, float Scale)[] dunes =
        [
            (250, 1050, 0.9f), (1720, 1060, 0.9f), (900, 1085, 1), (1460, 1170, 1.3f), (470, 1200, 1.5f), (1130, 1360, 1.9f),
            (1880, 1420, 1.7f), (130, 1450, 1.8f), (720, 1620, 2.3f),
        ];
        Land(Skyline(1124, 16, 620, false), Size, Rgb(0x714052), Rgb(0x38213A));
        // The list runs from the farthest dune to the nearest, since each paints over those before
        // it.
        foreach (var (x, y, scale) in dunes)
        {
            // 0 at y 1050 and 1 at y 1620: the dune at 1200 gets 150 / 570, about 0.26. A dune
            // outside those heights would leave the range of the mix.
            var near = (y - 1050) / 570;
            canvas.At(x, y, () => Dune(Rgb(0x7C4751).Mix(Rgb(0x542F3E), near), Rgb(0x5E364D).Mix(Rgb(0x33203A), near)), scale);
        }

        void Dune(SKColor lit, SKColor shaded)
        {
            canvas.Shape("M-1500 400C-500 250-230 50 0 0C190 24 420 230 1500 400Z", lit);
            // Shares the left outline up to the crest, then winds down the middle, so that only
            // the right flank still shows the lit colour.
            canvas.Shape("M-1500 400C-500 250-230 50 0 0C-70 44 70 70 40 120C14 170-170 220-120 400Z", shaded);
        }
    }

    public void Sea()
    {
        const float horizon = 1040;
        const float moon = 1290;
        Sky(200, horizon, [0x0A1C33, 0x11344F, 0x22586F], soft => Glow(soft, moon, 850, 460, 0x8FC9D4, 0.24f));
        Stars(260, horizon - 60);
        canvas.Disc(moon, 850, 62, Rgb(0x6A9AA6));
        // Every spot must stay within the disc's radius of 62; the farthest reaches about 41 from
        // the centre.
        foreach (var (x, y, radius) in (ReadOnlySpan<(int, int, int)>)[(-20, -16, 15), (18, 14, 11), (-8, 30, 7), (22, -26, 6)])
            canvas.Disc(moon + x, 850 + y, radius, Rgb(0x62919F));
        // The horizon is written into this path as 1040, so the path has to change together with
        // the constant.
        const string headlands = "M0 930C110 900 190 950 280 968S440 975 520 1010L640 1040H0ZM1600 1040C1720 1010 1800 980 1920 992V1040Z";
        canvas.Shape(headlands, Rgb(0x143B52));
        Bands(horizon, Size, Rgb(0x15455D), Rgb(0x092236));
        // Follows both sky and water because it overlaps both: the sail tips are at 1074 - 112 =
        // 962, above the horizon.
        canvas.At(760, horizon + 34, () =>
            canvas.Shape("M-44 0H46L32 14H-32ZM-1-6V-112C-12-70-26-34-42-6ZM4-6V-98C26-70 38-38 40-6Z", Rgb(0x0C293E)));
        for (var i = 0; i < 420; i++)
        {
            // The power crowds the ripples towards the horizon: a draw of 0.5 gives about 0.27.
            var near = MathF.Pow(random.NextSingle(), 1.9f);
            var glitters = i % 3 == 0;
            // Every third ripple belongs to the moon's path. The difference of two draws gathers
            // them about the moon's x, within 70 at the horizon and 370 at the bottom; the others
            // spread evenly.
            var x = glitters ? moon + (random.NextSingle() - random.NextSingle()) * (70 + 300 * near) : Between(random, 0, Size);
            var colour = Rgb(0x8FC9D4).Faded(glitters ? 0.26f - 0.16f * near : 0.07f);
            var scale = (0.3f + near * 1.7f) * Between(random, 0.6f, 1.3f);
            Ripple(x, float.Lerp(horizon + 4, Size, near), scale, colour);
        }
    }

    public void Mountains()
    {
        const int ranges = 5;
        Sky(200, 1100, [0x1A2148, 0x30356A, 0x66578A], soft => Glow(soft, 760, 1020, 640, 0xD591A0, 0.25f));
        Stars(220, 860);
        Crescent(1370, 760, 40, Rgb(0x8F8BB8));
        for (var range = 0; range < ranges; range++)
        {
            // Runs 0, 0.25, 0.5, 0.75, 1. The float divisor prevents whole-number division.
            var near = range / (ranges - 1f);
            var (level, rock) = (1010 + range * 112, Rgb(0x423F73).Mix(Rgb(0x171D3D), near));
            var skyline = Skyline(level, 85 - range * 11, 760 + range * 130, range < ranges - 1);
            var last = range == ranges - 1;
            // A far range stops 250 below its level. The next level is only 112 lower, so the next
            // range hides that lower edge; the last has to fill the rest.
            Land(skyline, last ? Size : level + 250, rock, last ? Rgb(0x262950) : rock.Mix(Rgb(0x75699B), 0.4f));
            if (last) Pines(skyline, 120, rock);
        }
        var foreground = Skyline(1740, 40, 1500, false);
        Land(foreground, Size, Rgb(0x0E1229), Rgb(0x0C1025));
        // Gets the very function that shaped the ground, so that the trees stand on its edge.
        Pines(foreground, 220, Rgb(0x0E1229));
    }

    public void Aurora()
    {
        const float shore = 1360;
        Sky(200, 1400, [0x07142A, 0x0A2438, 0x11414C], soft =>
        {
            // A hem gives y for each x: waves on a slope. This one sinks to the right by 0.05 a
            // unit, the next climbs by 0.16.
            Curtain(soft, x => 620 + 110 * MathF.Sin(x / 330 + 1.2f) + x * 0.05f, Rgb(0x4F8FD8), 0.17f);
            Curtain(soft, x => 1100 + 80 * MathF.Sin(x / 260 + 3.9f) + 24 * MathF.Sin(x / 97) - x * 0.16f, Rgb(0x3FD9A0), 0.33f);
        });
        Stars(380, 1250);
        Land(Skyline(1230, 62, 700, true), shore, Rgb(0x0C2737), Rgb(0x0F3340));
        Bands(shore, Size, Rgb(0x11434A), Rgb(0x07182A));
        canvas.At(0, shore, () =>
        {
            Pines(_ => 0, 86, Rgb(0x081B29));
            // Flips the axis at the shore, so that the second row of pines hangs down as a
            // reflection, at 0.7 of the height. It is a row of its own, not a copy of the first.
            canvas.Scale(1, -0.7f);
            Pines(_ => 0, 86, Rgb(0x0C2C38));
        });
        // Covers the line where the trees meet their reflection, from 9 above the shore to 13
        // below; the ripples start lower, at 24.
        canvas.Line(0, shore + 2, Size, shore + 2, Rgb(0x081B29), 22);
        for (var i = 0; i < 160; i++)
        {
            var near = MathF.Pow(random.NextSingle(), 1.7f);
            var gleam = Rgb(0x3FD9A0).Faded(0.08f - 0.05f * near);
            Ripple(Between(random, 0, Size), float.Lerp(shore + 24, Size, near), 0.6f + 2 * near, gleam);
        }
    }

    public void Bamboo()
    {
        Sky(0, Size, [0x143A31, 0x235243, 0x102E28], soft => Glow(soft, 1080, 860, 760, 0x9CC48A, 0.17f));
        for (var x = 40f; x < Size; x += Between(random, 110, 190)) Cane(x, 0.42f, Rgb(0x1B463A).Faded(0.55f));
        // These canes and the nearer ones below leave the middle open, between 590 and 1340. Only
        // the faint far row crosses it.
        foreach (var x in (int[])[190, 390, 590, 1340, 1560, 1760]) Cane(x, 0.7f, Rgb(0x173F34));
        foreach (var x in (int[])[70, 290, 475, 1455, 1660, 1860]) Cane(x, 1.05f, Rgb(0x0F2F28));
        for (var i = 0; i < 26; i++)
        {
            var (x, y) = (Between(random, 300, 1620), Between(random, 900, 1800));
            canvas.Disc(x, y, 14, Ink.Radial(x, y, 14, Rgb(0xDDEB8F).Faded(0.22f), Rgb(0xDDEB8F).Faded(0)));
            canvas.Disc(x, y, 2.2f, Rgb(0xDDEB8F).Faded(0.45f));
        }
    }

    void Ripple(float x, float y, float scale, SKColor colour) =>
        canvas.At(x, y, () => canvas.Shape("M-60 0Q-20-1 0-5Q20-1 60 0Q0 3-60 0Z", colour), scale);

    /// <summary>Upright rays of light that stand on a hem and fade into violet.</summary>
    void Curtain(SKCanvas soft, Func<float, float> hem, SKColor colour, float strength)
    {
        const float ray = 4;
        // Skylines serve here as plain wavering functions: one varies a ray's strength about 0.75,
        // the other its height about 430.
        var (folds, heights) = (Skyline(0.75f, 0.2f, 190, true), Skyline(430, 80, 420, true));
        for (var x = 0f; x < Size; x += ray)
        {
            var (foot, light) = (hem(x), colour.Faded(strength * folds(x)));
            var violet = Rgb(0x8A5CD8).WithAlpha(light.Alpha);
            var top = foot - heights(x);
            using var above = Ink.Linear(0, foot, 0, top, light, light.Faded(0.6f), violet.Faded(0.36f), violet.Faded(0)).ToPaint();
            // A short fall of light below the foot, so that the hem does not end in a hard edge.
            using var below = Ink.Linear(0, foot, 0, foot + 130, light, light.Faded(0.35f), light.Faded(0.1f), light.Faded(0)).ToPaint();
            // Neighbouring rays share an edge. Smoothed edges of translucent strips would blend
            // there and show as fine seams.
            above.IsAntialias = below.IsAntialias = false;
            soft.DrawRect(new(x, top, x + ray, foot), above);
            soft.DrawRect(new(x, foot, x + ray, foot + 130), below);
        }
    }

    void Cane(float x, float scale, SKColor colour) => canvas.At(x, Middle, () =>
    {
        // The reach is in the cane's own units: divided by the scale, it still spans the canvas,
        // with 60 to spare for the tilt.
        var (joint, reach) = (Between(random, 220, 290), Middle / scale + 60);
        // Starts up to one joint early, so that the joints of different canes do not line up.
        for (var y = -reach - Between(random, 0, joint); y < reach; y += joint)
        {
            canvas.Slab(new(-20, y + 3, 20, y + joint - 3), 4, colour);
            canvas.Slab(new(-24, y + 2, 24, y + 11), 4, colour);
            // Far canes stay bare and make no draw here. On the others 0 and 1 of five values
            // pass, so about two joints in five sprout.
            if (scale < 0.5f || random.Next(5) > 1) continue;
            // Turns 0 or 1 into -1 or 1, which sets both the edge the spray grows from and the way
            // it leans.
            var side = random.Next(2) * 2 - 1;
            canvas.At(side * 18, y + 6, () => Spray(colour), 1, side * Between(random, 48, 72));
        }
    }, scale, Between(random, -3, 3));

    void Spray(SKColor colour)
    {
        canvas.Line(0, 0, 0, -110, colour, 3.5f);
        // Leaves sit in two pairs, halfway up the twig and near its tip at -110, each pair parting
        // to both sides.
        foreach (var (y, degrees) in (ReadOnlySpan<(int, int)>)[(-60, 48), (-70, -44), (-108, 26), (-108, -14)])
            canvas.At(0, y, () => canvas.Shape("M0 0C-16-30-12-80 0-130C12-80 16-30 0 0Z", colour), Between(random, 0.75f, 1.1f), degrees);
    }
}
