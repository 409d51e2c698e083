namespace Starvane.Game;

/// <summary>The geometry that card backs and table backgrounds share: curves, turns, mirrors and stars.</summary>
static class Tracery
{
    /// <summary>The point at a distance from the origin, at an angle in radians clockwise from straight up.</summary>
    public static SKPoint Polar(float radius, float angle) => new(radius * MathF.Sin(angle), -radius * MathF.Cos(angle));

    /// <summary>The line through the points that a function gives from 0 to 1. The caller owns the path.</summary>
    public static SKPath Curve(int steps, Func<float, SKPoint> point, bool closed = false) =>
        Through(Enumerable.Range(0, steps + 1).Select(step => point((float)step / steps)), closed);

    /// <summary>Straight lines from point to point. The caller owns the path.</summary>
    public static SKPath Through(IEnumerable<SKPoint> points, bool closed = false)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), closed);
        return builder.Detach();
    }

    /// <summary>Draws a number of times, turned evenly about the origin.</summary>
    public static void Around(SKCanvas canvas, int times, Action<int> draw, float firstDegrees = 0)
    {
        foreach (var turn in Enumerable.Range(0, times))
            canvas.At(0, 0, () => draw(turn), degrees: firstDegrees + turn * 360f / times);
    }

    /// <summary>Draws once as given and once with left and right exchanged.</summary>
    public static void Mirrored(SKCanvas canvas, Action draw)
    {
        draw();
        var depth = canvas.Save();
        canvas.Scale(-1, 1);
        draw();
        canvas.RestoreToCount(depth);
    }

    /// <summary>A star of four points with hollow sides.</summary>
    public static void Twinkle(SKCanvas canvas, float x, float y, float radius, SKColor colour) =>
        canvas.At(x, y, () => canvas.Shape("M0-10Q1.2-1.2 10 0Q1.2 1.2 0 10Q-1.2 1.2-10 0Q-1.2-1.2 0-10Z", colour), radius / 10);

    /// <summary>The points of a compass rose about the origin, each with a lit and a shaded side.</summary>
    public static void CompassPoints(SKCanvas canvas, int points, float length, float degrees, SKColor lit, SKColor shaded)
    {
        Around(canvas, points, _ => canvas.At(0, 0, Point, length / 100), degrees);

        void Point()
        {
            canvas.Shape("M0 0L-15-15L0-100L15-15Z", shaded);
            canvas.Shape("M0 0L-15-15L0-100Z", lit);
        }
    }

    /// <summary>
    /// Paints a square of soft light and shade small and stretches it: gradients and blurs cost by the pixel, and a table has millions.
    /// </summary>
    public static void Softly(SKCanvas canvas, float size, Action<SKCanvas> paint)
    {
        // No more than the square covers on the canvas, as in a thumbnail: it is baked at the same moment as many others.
        const int most = 480;
        var scale = canvas.TotalMatrix;
        var covered = size * Math.Max(Math.Abs(scale.ScaleX) + Math.Abs(scale.SkewX), Math.Abs(scale.ScaleY) + Math.Abs(scale.SkewY));
        var pixels = Math.Clamp((int)MathF.Ceiling(covered), 1, most);
        using var small = new Picture(size, size, paint).Bake(pixels, pixels);
        canvas.DrawImage(small, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear));
    }

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static float Between(Random random, float least, float most) => least + random.NextSingle() * (most - least);
}
