using static Starvane.Game.Tracery;

namespace Starvane.Game;

/// <summary>Draws one square of a table covering that repeats without a seam.</summary>
sealed partial class TilePainter(SKCanvas canvas, float size)
{
    readonly Random random = new(7);

    public void Felt(SKColor colour)
    {
        canvas.DrawColor(colour);
        Grain(0.4f, 0.4f, 0.012f);
        Grain(1, 1, 0.035f);
        for (var i = 0; i < 700; i++)
        {
            var fibre = i % 2 == 0 ? colour.Mix(SKColors.White, 0.5f).Faded(0.05f) : SKColors.Black.Faded(0.06f);
            var (scale, degrees) = (Between(random, 0.6f, 1.3f), Between(random, 0, 360));
            Anywhere(8, () => canvas.At(0, 0, () => canvas.Shape("M-5 0Q0-3 5 0", fibre, 0.8f), scale, degrees));
        }
    }

    public void Linen()
    {
        canvas.DrawColor(Rgb(0x2C4A68));
        Grain(0.025f, 0.6f, 0.04f);
        Grain(0.6f, 0.025f, 0.04f);
        Grain(1, 1, 0.025f);
    }

    /// <summary>Lays light and dark specks over the tile, so many to a unit across and down: unequal counts make threads.</summary>
    void Grain(float across, float down, float strength)
    {
        var (wide, high) = ((int)(size * across), (int)(size * down));
        var pixels = new byte[wide * high * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Black shows less than white on a dark ground, so it is laid on more thickly.
            var speck = (random.NextSingle() - random.NextSingle()) * strength * 255;
            var white = (byte)Math.Max(speck + 0.5f, 0);
            pixels.AsSpan(i, 3).Fill(white);
            pixels[i + 3] = speck > 0 ? white : (byte)(-speck * 2.6f);
        }
        using var specks = SKImage.FromPixelCopy(new SKImageInfo(wide, high, SKColorType.Bgra8888, SKAlphaType.Premul), pixels);
        var stretch = SKMatrix.CreateScale(size / wide, size / high);
        using var shader = specks.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), stretch);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    void Anywhere(float reach, Action draw) => Wrapped(Between(random, 0, size), Between(random, 0, size), reach, draw);

    /// <summary>Draws at a point, and again beyond each edge that the drawing reaches over.</summary>
    void Wrapped(float x, float y, float reach, Action draw)
    {
        foreach (var atY in Copies(y))
        {
            foreach (var atX in Copies(x)) canvas.At(atX, atY, draw);
        }

        IEnumerable<float> Copies(float at) => new[] { at - size, at, at + size }.Where(copy => copy > -reach && copy < size + reach);
    }
}
