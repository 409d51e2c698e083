namespace Starvane.Engine;

/// <summary>
/// A drawing made by code, sharp at any size. The painter draws into (0, 0) to (width, height), y downwards.
/// It runs once for each size in use, so it may be slow and may allocate.
/// </summary>
public sealed class Picture(float width, float height, Action<SKCanvas> painter)
{
    public float Width => width;
    public float Height => height;

    /// <summary>Every pixel is fully opaque, so nothing beneath the picture needs drawing.</summary>
    public bool Opaque { get; init; }

    /// <summary>
    /// It fades out before its edges, like a shadow, so it can be turned without the cost of smoothing them. It is turned only
    /// while it moves, so a turn at its own size samples the nearest pixels.
    /// </summary>
    public bool Soft { get; init; }

    /// <summary>Paints the picture into a rectangle of another drawing.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        var depth = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / width, into.Height / height);
        painter(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Renders the picture at a size in pixels. The caller owns the image.</summary>
    public SKImage Bake(int pixelsWide, int pixelsHigh)
    {
        var alpha = Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(pixelsWide, pixelsHigh, SKColorType.Bgra8888, alpha));
        surface.Canvas.Clear(Opaque ? SKColors.Black : SKColors.Transparent);
        Paint(surface.Canvas, new SKRect(0, 0, pixelsWide, pixelsHigh));
        return surface.Snapshot();
    }
}
