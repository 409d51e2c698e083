namespace Starvane.Game;

/// <summary>Ways of repeating and masking that the decks share.</summary>
static class Ornaments
{
    /// <summary>Draws, then draws again reflected in the upright line at x.</summary>
    public static void Mirrored(SKCanvas canvas, float x, Action draw)
    {
        draw();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, x, 0);
        draw();
    }

    /// <summary>Draws a number of times, turned evenly about a centre that becomes the origin.</summary>
    public static void Around(SKCanvas canvas, float x, float y, int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++) canvas.At(x, y, () => draw(i), degrees: i * 360f / count);
    }

    public static void Within(SKCanvas canvas, string svgPath, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    /// <summary>A four-pointed star with hollow sides.</summary>
    public static void Twinkle(SKCanvas canvas, float x, float y, float radius, SKColor colour) =>
        canvas.At(x, y, () => canvas.Shape("M0-10Q1.4-1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4-10 0Q-1.4-1.4 0-10Z", colour), radius / 10);

    /// <summary>The compass star, each point half light and half dark.</summary>
    public static void Compass(SKCanvas canvas, float x, float y, float radius, SKColor light, SKColor dark)
    {
        Points(radius * 0.66f, 45);
        Points(radius, 0);

        void Points(float length, float degrees) => Around(canvas, x, y, 4, _ => canvas.At(0, 0, () =>
        {
            canvas.Shape("M0 0L-2-2L0-10L2-2Z", light);
            canvas.Shape("M0 0V-10L2-2Z", dark);
        }, length / 10, degrees));
    }
}
