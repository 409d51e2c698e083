using static Starvane.Game.Tracery;

namespace Starvane.Game;

/// <summary>
/// Draws one whole table picture. A window shows only a band through its middle, upright or level, so what matters lies
/// within 540 of the centre sideways and within 410 of it up and down.
/// </summary>
sealed partial class SceneryPainter(SKCanvas canvas)
{
    public const float Size = 1920;

    const float Middle = Size / 2;

    static readonly SKColor Starlight = new(0xFFDCE6FF);

    readonly Random random = new(11);

    /// <summary>Fills the picture with colours from a height down to another, then adds soft light to them.</summary>
    void Sky(float top, float bottom, uint[] colours, Action<SKCanvas> light) => Softly(canvas, Size, soft =>
    {
        soft.Slab(SKRect.Create(Size, Size), 0, Ink.Linear(0, top, 0, bottom, [.. colours.Select(Rgb)]));
        light(soft);
    });

    static void Glow(SKCanvas soft, float x, float y, float radius, uint rgb, float strength)
    {
        float[] falloff = [1, 0.62f, 0.26f, 0.07f, 0];
        soft.Disc(x, y, radius, Ink.Radial(x, y, radius, [.. falloff.Select(share => Rgb(rgb).Faded(strength * share))]));
    }

    /// <summary>A height for every x that wanders about a level. Peaks make it jagged.</summary>
    Func<float, float> Skyline(float level, float swing, float wavelength, bool peaks)
    {
        var phases = Enumerable.Range(0, peaks ? 5 : 2).Select(_ => Between(random, 0, MathF.Tau)).ToArray();
        return x => level + swing * phases.Select((phase, octave) =>
        {
            var wave = MathF.Sin(x / wavelength * MathF.Tau * MathF.Pow(2.13f, octave) + phase);
            return (peaks ? MathF.Asin(wave) * 0.7f : wave) * MathF.Pow(0.43f, octave);
        }).Sum();
    }

    /// <summary>Fills from a skyline down to a floor, where something nearer takes over, changing colour on the way.</summary>
    void Land(Func<float, float> skyline, float floor, SKColor high, SKColor low)
    {
        const int steps = 240;
        var crest = Enumerable.Range(0, steps + 1).Select(step => step * Size / steps).Select(x => new SKPoint(x, skyline(x))).ToArray();
        using var land = Through([.. crest, new(Size, floor), new(0, floor)], true);
        var depth = canvas.Save();
        canvas.ClipPath(land, antialias: true);
        Bands(crest.Min(point => point.Y), floor, high, low);
        canvas.RestoreToCount(depth);
    }

    /// <summary>A gradient down the picture as flat bands of one shade each, which fill many times faster than a shader.</summary>
    void Bands(float top, float bottom, SKColor high, SKColor low)
    {
        const int bands = 48;
        using var paint = new SKPaint();
        for (var band = 0; band < bands; band++)
        {
            paint.Color = high.Mix(low, band / (bands - 1f));
            canvas.DrawRect(new(0, Edge(band), Size, Edge(band + 1)), paint);
        }

        float Edge(float band) => float.Lerp(top, bottom, band / bands);
    }

    void Pines(Func<float, float> ground, float tallest, SKColor colour)
    {
        using var pine = SKPath.ParseSvgPathData(
            "M0-100L7-78L4-79L13-57L8-59L18-36L11-38L24-12L3-15V-4H-3V-15L-24-12L-11-38L-18-36L-8-59L-13-57L-4-79L-7-78Z");
        for (var x = 0f; x < Size; x += Between(random, 0.12f, 0.42f) * tallest)
        {
            var height = Between(random, 0.5f, 1) * tallest;
            canvas.At(x, ground(x) + height * 0.17f, () => canvas.Shape(pine, colour), height / 100);
        }
    }

    void Crescent(float x, float y, float radius, SKColor colour) =>
        canvas.At(x, y, () => canvas.Shape("M2-9.8A10 10 0 1 0 9.2 4A8.4 8.4 0 0 1 2-9.8Z", colour), radius / 10);

    /// <summary>Scatters stars that fade towards the horizon, if there is one.</summary>
    void Stars(int count, float horizon = float.PositiveInfinity)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (Between(random, 0, Size), Between(random, 0, Math.Min(horizon, Size)));
            var colour = Starlight.Faded(Between(random, 0.15f, 0.55f) * Math.Min(1, 3 * (1 - y / horizon)));
            if (i % 36 == 0) Twinkle(canvas, x, y, Between(random, 6, 11), colour);
            else canvas.Disc(x, y, Between(random, 0.9f, 2.1f), colour);
        }
    }
}
