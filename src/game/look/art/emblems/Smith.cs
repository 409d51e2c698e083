/*
 * Gives the emblem painters their shared drawing steps, mostly as extensions of the canvas. The
 * raised look comes from the Plate that takes an SKPath: the string Plate, Bar, Boss and the
 * leaves of Wreath all end there. FacetedStar builds its own relief from turned facets, and
 * CompassStar stacks two of them. BothSides and Inside run a drawing action between a save and a
 * restore, so the mirror or clip they set ends with them. Paths made here are disposed here,
 * except the one that Polygon hands to its caller.
 */
namespace Starvane.Game;

/// <summary>The metalwork that emblems and badges share: plates, faceted stars, gems and leaves.</summary>
static class Smith
{
    static readonly SKColor Shadow = Palette.Night.Faded(.45f);

    /// <summary>A square picture whose painter works from -50 to 50 on both axes.</summary>
    public static Picture Emblem(Action<SKCanvas> painter, bool soft = false, int mostPixels = 0) =>
        new(100, 100, canvas => canvas.At(50, 50, () => painter(canvas))) { Soft = soft, MostPixels = mostPixels };

    public static void Plate(this SKCanvas canvas, string svgPath, Alloy alloy, Ink? face = null)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.Plate(path, alloy, face);
    }

    /// <summary>A raised piece: its shadow, outline, face and the bright lip along its upper edges.</summary>
    public static void Plate(this SKCanvas canvas, SKPath path, Alloy alloy, Ink? face = null)
    {
        var bounds = path.TightBounds;
        canvas.At(0, 1.4f, () => canvas.Shape(path, Shadow, blur: 1.1f));
        canvas.Shape(path, alloy.Edge, 1.6f);
        canvas.Shape(path, face ?? alloy.Sheen(bounds));
        canvas.Inside(
            path, () => canvas.Shape(path, Ink.Linear(0, bounds.Top, 0, bounds.Bottom, alloy.Light, alloy.Light.Faded(.15f)), 1.6f));
    }

    public static void Bar(this SKCanvas canvas, SKRect rect, float corner, Alloy alloy, Ink? face = null)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, corner, corner);
        using var path = builder.Detach();
        canvas.Plate(path, alloy, face);
    }

    /// <summary>
    /// A bar whose corners are as round as half its side, which makes it a circle.
    /// </summary>
    public static void Boss(this SKCanvas canvas, float x, float y, float radius, Alloy alloy) =>
        canvas.Bar(new SKRect(x - radius, y - radius, x + radius, y + radius), radius, alloy);

    /// <summary>The empty setting of something not yet won.</summary>
    public static void Socket(this SKCanvas canvas, string svgPath)
    {
        canvas.Shape(svgPath, Palette.Line.Mix(Palette.Muted, .25f), 5);
        canvas.Shape(svgPath, Ink.Linear(0, -45, 0, 45, Palette.Night, Palette.Raised));
    }

    /// <summary>A star about the origin whose every point has a lit side and a shaded one.</summary>
    public static void FacetedStar(this SKCanvas canvas, int points, float outer, float inner, Alloy alloy)
    {
        using var outline = Pen.Star(points, outer, inner);
        canvas.At(0, 1.2f, () => canvas.Shape(outline, Shadow, blur: 1));
        // Small stars get a thinner edge: below an outer radius of 19.2 the width is outer / 12,
        // as with 1.39 for 16.64.
        canvas.Shape(outline, alloy.Edge, Math.Min(1.6f, outer / 12));
        // This darker fill is the shaded side of the points; the lit facets are laid over the
        // other half.
        canvas.Shape(outline, Ink.Radial(0, 0, outer, alloy.Mid, alloy.Dark, alloy.Dark));
        var (sin, cos) = MathF.SinCos(MathF.PI / points);
        // One facet: the centre, the upright tip and the inner corner half a step to its left.
        // With four points that step is 45 degrees, so the corner lies at -.707 * inner on both
        // axes.
        using var lit = Polygon([new(0, 0), new(0, -outer), new(-sin * inner, -cos * inner)]);
        for (var point = 0; point < points; point++)
            canvas.At(
                0, 0, () => canvas.Shape(lit, Ink.Radial(0, 0, outer * 1.2f, alloy.Light, alloy.Mid)), degrees: point * 360f / points);
    }

    /// <summary>The game's mark: four long points over four short ones.</summary>
    public static void CompassStar(this SKCanvas canvas, float reach, Alloy front, Alloy back)
    {
        // The short star goes first and is turned 45 degrees, so its points show between the long
        // ones. A reach of 26 gives it 16.64.
        canvas.At(0, 0, () => canvas.FacetedStar(4, reach * .64f, reach * .2f, back), degrees: 45);
        canvas.FacetedStar(4, reach, reach * .235f, front);
    }

    public static void Jewel(this SKCanvas canvas, float x, float y, float radius, Alloy stone)
    {
        canvas.Disc(x, y, radius * 1.16f, stone.Edge);
        // The light's centre is moved up and to the left, in line with the white glint, so the
        // stone looks round.
        canvas.Disc(x, y, radius, Ink.Radial(x - radius * .3f, y - radius * .4f, radius * 1.5f, stone.Light, stone.Mid, stone.Dark));
        canvas.Disc(x - radius * .34f, y - radius * .4f, radius * .22f, SKColors.White.Faded(.85f));
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Twinkle(this SKCanvas canvas, float x, float y, float reach, SKColor colour) => canvas.At(
        x, y, () => canvas.Shape("M0-50Q5-5 50 0Q5 5 0 50Q-5 5-50 0Q-5-5 0-50Z", colour), reach / 50);

    /// <summary>Light that thins out to nothing at its radius.</summary>
    public static void Halo(this SKCanvas canvas, float x, float y, float radius, SKColor colour) => canvas.Disc(
        x, y, radius, Ink.Radial(x, y, radius, colour, colour.Faded(.6f), colour.Faded(.27f), colour.Faded(.08f), colour.Faded(0)));

    /// <summary>Two branches that rise round a circle from its foot.</summary>
    public static void Wreath(this SKCanvas canvas, float radius, int pairs, Alloy alloy) => canvas.BothSides(() =>
    {
        const string Leaf = "M0 0C3-4.6 9-4.4 14.5 0C9 4.4 3 4.6 0 0Z";
        const float First = 16;
        const float Step = 19;
        using var stem = new SKPathBuilder();
        // Skia counts arc angles clockwise from the right, so 90 is the foot. The stem starts 8
        // degrees beyond it, where the mirrored stems cross, and climbs the right side. With 6
        // pairs it sweeps 138 degrees and ends 130 up from the foot, exactly at the last leaf.
        stem.AddArc(new SKRect(-radius, -radius, radius, radius), 98, -(8 + First + Step * pairs));
        using var path = stem.Detach();
        canvas.Shape(path, alloy.Dark, 1.8f);
        // Runs from the tip down, so that lower leaves overlap the ones above.
        for (var pair = pairs; pair >= 0; pair--)
        {
            var angle = First + pair * Step;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // The tip carries one leaf and the other places two, one leaning outwards (26) and one
            // inwards (-46). Taking the angle away below turns a leaf along the stem first, so 6
            // pairs give 13 leaves on each side.
            float[] spreads = pair == pairs ? [-8] : [26, -46];
            foreach (var spread in spreads)
                canvas.At(sin * radius, cos * radius, () => canvas.Plate(Leaf, alloy), radius / 38, spread - angle);
        }
    });

    /// <summary>Draws, and draws again mirrored about the upright axis.</summary>
    public static void BothSides(this SKCanvas canvas, Action draw)
    {
        var depth = canvas.Save();
        draw();
        canvas.Scale(-1, 1);
        draw();
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// The path is used for the clip and stays the caller's to dispose of.
    /// </summary>
    public static void Inside(this SKCanvas canvas, SKPath clip, Action draw)
    {
        var depth = canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        draw();
        canvas.RestoreToCount(depth);
    }

    /// <summary>The caller owns the path.</summary>
    public static SKPath Polygon(IEnumerable<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.ToArray(), true);
        return builder.Detach();
    }
}
