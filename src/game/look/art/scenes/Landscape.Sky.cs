/*
 * Paints the sky and what hangs or moves in the air. Sky belongs first in a scene because it fills
 * the whole canvas, above and below the horizon. The moon, clouds, aurora and other lights go over
 * it, and the land painted later covers their lower parts. Snowfall, Drift and Fireflies scatter
 * over whatever is already there, so they suit the end of a scene. Positions are in scene units,
 * and scatter comes from the shared random sequence through Between.
 */
namespace Starvane.Game;

sealed partial class Landscape
{
    public void Sky(float horizon, int stars)
    {
        var wash = Ink.Linear(0, 20, 0, horizon, mood.Zenith, mood.Zenith.Mix(mood.Middle, .5f), mood.Middle, mood.Low, mood.Horizon);
        canvas.Slab(new SKRect(0, 0, Width, horizon), 0, wash);
        // This starts 4 above the horizon so that no seam shows, and fills the rest of the canvas
        // so that any gap left by the land has the horizon's colour.
        canvas.Slab(new SKRect(0, horizon - 4, Width, Height), 0, mood.Horizon);
        for (var star = 0; star < stars; star++)
        {
            var (x, y) = (Between(0, Width), Between(0, horizon * .85f));
            // Stars dim towards the horizon by the square of their depth. At the lowest place, .85
            // of the way down, 1 - .7225 leaves about .28 of the light.
            var light = Moonlight.Faded(Between(.4f, 1) * (1 - MathF.Pow(y / horizon, 2)));
            // One star in 30 is a twinkle, starting with the first, so 260 stars give nine. Both
            // branches take one throw, which keeps the sequence the same length.
            if (star % 30 == 0) canvas.Twinkle(x, y, Between(4, 8), light);
            else canvas.Disc(x, y, Between(.6f, 1.6f), light);
        }
    }

    public void Sun(float x, float y, float radius)
    {
        canvas.Halo(x, y, radius * 5.5f, mood.Horizon.Faded(.8f));
        canvas.Disc(x, y, radius, Ink.Linear(0, y - radius, 0, y + radius, Moonlight, Moonlight.Mix(mood.Horizon, .6f)));
    }

    public void Moon(float x, float y, float radius, float warmth = 0)
    {
        // Warmth 0 keeps the plain moon colour and higher values move it towards lamplight. It
        // tints the halo and the lower right of the disc, while the upper left stays pale.
        var light = Moonlight.Mix(Lamplight, warmth);
        canvas.Halo(x, y, radius * 3.4f, light.Faded(.5f));
        canvas.Disc(x, y, radius, Ink.Linear(x - radius, y - radius, x + radius, y + radius, Moonlight, light.Mix(mood.Horizon, .3f)));
        (float, float, float)[] craters = [(-.42f, -.34f, .2f), (.3f, -.55f, .11f), (.46f, .08f, .24f), (-.2f, .42f, .14f)];
        // Craters are given as shares of the radius. For a radius of 150 the third lies 69 across
        // and 12 down, and is 36 in radius.
        foreach (var (across, down, size) in craters)
            canvas.Disc(x + across * radius, y + down * radius, size * radius, mood.Low.Faded(.11f));
    }

    public void Crescent(float x, float y, float radius)
    {
        canvas.Halo(x, y, radius * 3.4f, Moonlight.Faded(.25f));
        // The outline is drawn for a radius of 21, hence the division: a radius of 38 scales it by
        // about 1.8.
        canvas.At(x, y, () => canvas.Shape("M1-21A21 21 0 1 0 20 8A18 18 0 0 1 1-21Z", Moonlight), radius / 21);
    }

    public void BrightStar(float x, float y, float reach)
    {
        canvas.Halo(x, y, reach * 2.4f, Palette.GoldLight.Faded(.5f));
        // A half-size twinkle at 45 degrees goes beneath the full-size upright one.
        canvas.At(x, y, () => canvas.Twinkle(0, 0, reach * .5f, Palette.GoldLight), degrees: 45);
        canvas.Twinkle(x, y, reach, Moonlight);
    }

    public void Clouds(float highest, float lowest, int count)
    {
        const string Streak = "M-150 0Q-110-8-78-9Q-60-24-30-19Q-6-38 28-22Q56-26 72-11Q120-9 160 0Q20 9-150 0Z";
        var underlit = Ink.Linear(0, -30, 0, 6, mood.Low.Mix(mood.Horizon, .2f).Faded(.35f), mood.Horizon.Faded(.6f));
        for (var cloud = 0; cloud < count; cloud++)
        {
            // Each cloud keeps to the middle of its own slot, so they can't all gather on one
            // side. With five, a slot is 240 wide and the first cloud lies between 48 and 192.
            var x = (cloud + Between(.2f, .8f)) * Width / count;
            canvas.At(x, Between(highest, lowest), () => canvas.Shape(Streak, underlit), Between(.55f, 1.15f));
        }
    }

    /// <summary>A curtain of light, drawn as meshes because separate strips would show seams.</summary>
    public void Aurora(float level, float opacity = 1)
    {
        (float Share, SKColor Colour)[] bands =
        [
            (-.1f, new(0x0070FFB8)), (0, new(0x6070FFB8)), (.07f, new(0xB078FFC0)), (.3f, new(0x6038D8B8)),
            (.62f, new(0x349070F0)), (1, new(0x00B060F0)),
        ];
        // One phase serves both curves and is thrown once, so neighbouring bands compute exactly
        // the same points along their shared edge.
        var phase = Between(0, 7);
        using var paint = new SKPaint { Color = SKColors.White };
        // Pairing each band with the next turns six edges into five meshes. A share of 0 is the
        // hem, 1 is the top of the curtain, and both outer edges have zero alpha so that the light
        // fades out.
        foreach (var (lower, upper) in bands.Zip(bands.Skip(1)))
        {
            // The division by 2 is on whole numbers, so steps 0 and 1 share x 0, steps 2 and 3
            // share x 4, and so on to 1200. Each pair holds a lower and an upper point, the order
            // a triangle strip needs.
            var mesh = Enumerable.Range(0, 602).Select(step => (X: step / 2 * 4f, Band: step % 2 == 0 ? lower : upper)).ToList();
            SKPoint[] points = [.. mesh.Select(at => new SKPoint(at.X, Hem(at.X) - Drop(at.X) * at.Band.Share))];
            SKColor[] colours = [.. mesh.Select(at => at.Band.Colour.Faded(opacity))];
            using var vertices = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, points, colours);
            // Modulating with a white paint leaves the colours of the points unchanged.
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }

        // The last term tilts the hem, raising it by 60 at the right edge and lowering it as much
        // at the left. The drop below stays at 132 or more, so the mesh can't fold over.
        float Hem(float x) => level - 25 + 52 * MathF.Sin(x / 135 + phase) + 16 * MathF.Sin(x / 53) - (x - Width / 2) * .1f;
        float Drop(float x) => 190 + 36 * MathF.Sin(x / 71 + phase) + 13 * MathF.Sin(x / 9) + 9 * MathF.Sin(x / 3.7f);
    }

    public void MilkyWay(float degrees) => canvas.At(Width / 2, 270, () =>
    {
        // Positions are along the turned band, whose stars reach 720 either way so that it still
        // spans the scene when tilted.
        for (var x = -630f; x <= 630; x += 90)
            canvas.Halo(x, Between(-28, 28), Between(110, 170), new SKColor(0xFF78A0FF).Mix(new(0xFFF0A0E0), Between(0, 1)).Faded(.24f));
        // Adding two throws makes small offsets likelier than large ones, so the stars thicken
        // along the centre line and thin out towards 100.
        for (var star = 0; star < 900; star++)
            canvas.Disc(Between(-720, 720), Between(-50, 50) + Between(-50, 50), Between(.4f, 1.3f), Moonlight.Faded(Between(.2f, .8f)));
    }, degrees: degrees);

    public void Meteor(float x, float y, float length) => canvas.At(x, y, () =>
    {
        // The head is at the given point and the tail runs up to the right. A length of 170 ends
        // about 144 across and 90 higher.
        canvas.Line(0, 0, length, 0, Ink.Linear(0, 0, length, 0, Moonlight, Moonlight.Faded(0)), 2.4f);
        canvas.Halo(0, 0, 11, Moonlight);
    }, degrees: -32);

    /// <summary>A figure of <see cref="Constellations"/> in the middle of the sky.</summary>
    public void Constellation(string figure)
    {
        canvas.Halo(Width / 2, 320, 270, mood.Low.Faded(.3f));
        var strokes = Constellations.Strokes(figure, new SKPoint(Width / 2, 322), 23);
        // Joining each point to the next within its own stroke keeps separate strokes unconnected.
        foreach (var (from, to) in strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
            canvas.Line(from.X, from.Y, to.X, to.Y, Palette.GoldLight.Faded(.7f), 2.2f);
        // Strokes may meet at a star, and Distinct keeps it from being painted twice. That relies
        // on the shared points having exactly equal coordinates.
        foreach (var (index, star) in strokes.SelectMany(stroke => stroke).Distinct().Index())
        {
            canvas.Halo(star.X, star.Y, 19, Palette.GoldLight.Faded(.7f));
            canvas.Disc(star.X, star.Y, Between(3, 4.4f), SKColors.White);
            if (index % 3 == 0) canvas.Twinkle(star.X, star.Y, index == 0 ? 19 : 12, SKColors.White);
        }
    }

    public void Snowfall()
    {
        for (var flake = 0; flake < 190; flake++)
        {
            // The cube favours small flakes: half of them are below about 1.55, though the largest
            // come near 4.
            var size = 1.2f + 2.8f * MathF.Pow(Between(0, 1), 3);
            canvas.Disc(Between(0, Width), Between(0, Height), size, SKColors.White.Faded(Between(.35f, .85f)));
        }
    }

    /// <summary>Petals or leaves on the wind.</summary>
    public void Drift(SKColor colour)
    {
        for (var leaf = 0; leaf < 60; leaf++)
        {
            var tone = colour.Faded(Between(.5f, .95f));
            var (x, y) = (Between(150, Width), Between(240, Height));
            canvas.At(x, y, () => canvas.Shape("M-6 0Q0-6 6 0Q0 5-6 0Z", tone), Between(.5f, 1.3f), Between(0, 180));
        }
    }

    public void Fireflies(float highest, int count)
    {
        for (var fly = 0; fly < count; fly++)
        {
            var (x, y) = (Between(0, Width), Between(highest, Height - 30));
            canvas.Halo(x, y, Between(7, 15), new SKColor(0x90E8FF80));
            canvas.Disc(x, y, 1.7f, Moonlight);
        }
    }

    public void Birds(float x, float y)
    {
        const string Bird = "M-14-5Q-5-7 0 0Q6-9 15-8Q6-4 0 4Q-5-3-14-5Z";
        for (var bird = -3; bird <= 3; bird++)
        {
            // Birds further from the lead trail further to the right and spread up and down,
            // making a V that flies left. The outermost are about 90 behind and 42 above or below.
            var behind = Math.Abs(bird) * 30 + Between(-8, 8);
            canvas.At(x + behind, y + bird * 14, () => canvas.Shape(Bird, mood.Land(.85f)), Between(.6f, 1), Between(-14, 14));
        }
    }
}
