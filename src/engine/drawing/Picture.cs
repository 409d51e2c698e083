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
    /// It fades out before its edges, like a shadow, so it can be turned without the cost of smoothing them. Unless it is
    /// <see cref="SharpWithin"/>, nothing in it is sharp either, so turned at about its own size it samples the nearest pixels.
    /// </summary>
    public bool Soft { get; init; }

    /// <summary>
    /// Inside its soft edges it holds sharp drawing, as a card with its shadow does: its nearest pixels would step and crawl
    /// as it turns, so it is always blended.
    /// </summary>
    public bool SharpWithin { get; init; }

    /// <summary>
    /// The most pixels across or down that it is baked with for a graphics card, for a picture with no sharp detail, such as
    /// a glow or rays: drawn larger, it is smoothly stretched, and looks the same at a fraction of the memory. The processor
    /// bakes it at the size that it is drawn, since stretching it there costs far more, frame after frame, than the memory
    /// saves. 0 for no limit.
    /// </summary>
    public int MostPixels { get; init; }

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
        using var surface = SKSurface.Create(Info(pixelsWide, pixelsHigh));
        surface.Canvas.Clear(Opaque ? SKColors.Black : SKColors.Transparent);
        Paint(surface.Canvas, new SKRect(0, 0, pixelsWide, pixelsHigh));
        return surface.Snapshot();
    }

    /// <summary>
    /// Renders the picture as <see cref="Bake"/> does, a band of rows at a time, so that it is never held whole: each band
    /// is handed over, with the number of its first row, and its pixels are then drawn over by the next.
    /// </summary>
    public void BakeInBands(int pixelsWide, int pixelsHigh, int rows, Action<SKPixmap, int> band)
    {
        // A blur reaches into the rows beside it, so each band is drawn with some of theirs and only its own handed over.
        var spare = Math.Min(BlurredRows, pixelsHigh);
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(new SKRect(0, 0, pixelsWide, pixelsHigh)), new SKRect(0, 0, pixelsWide, pixelsHigh));
        using var recorded = recorder.EndRecording();
        using var surface = SKSurface.Create(Info(pixelsWide, Math.Min(rows + 2 * spare, pixelsHigh)));
        using var pixels = surface.PeekPixels();
        var canvas = surface.Canvas;
        for (var top = 0; top < pixelsHigh; top += rows)
        {
            var (height, above) = (Math.Min(rows, pixelsHigh - top), Math.Min(spare, top));
            canvas.Clear(Opaque ? SKColors.Black : SKColors.Transparent);
            canvas.Save();
            canvas.Translate(0, above - top);
            canvas.DrawPicture(recorded);
            canvas.Restore();
            using var own = pixels.ExtractSubset(SKRectI.Create(0, above, pixelsWide, height))!;
            band(own, top);
        }
    }

    // Enough for the widest blur of the pictures of the game at the sizes they are drawn.
    const int BlurredRows = 32;

    SKImageInfo Info(int pixelsWide, int pixelsHigh) =>
        new(pixelsWide, pixelsHigh, SKColorType.Bgra8888, Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
}
