namespace Starvane.Desktop;

/// <summary>A way of getting a drawing into a window.</summary>
public interface IRenderer : IDisposable
{
    /// <summary>For the log.</summary>
    string Name { get; }

    /// <summary>The most pixels that a frame is drawn with: a larger window is drawn at a fraction of its size, and scaled.</summary>
    long MostPixels { get; }

    /// <summary>Whether the canvas still holds the frame before, so that only what changed needs drawing.</summary>
    bool KeepsFrame { get; }

    /// <summary>
    /// The canvas that a frame of this size is drawn on, to be shown scaled as the drawing says; or null while the window
    /// cannot be drawn into.
    /// </summary>
    SKCanvas? Begin(Drawing drawing);

    /// <summary>Makes ready what a first frame of this size is drawn into, so that the frame itself does not wait for it.</summary>
    void Ready(Drawing drawing);

    /// <summary>Shows the frame, of which at least the rectangle given, in pixels drawn, has changed.</summary>
    void Present(SKRectI changed);

    /// <summary>Takes a baked picture over, and answers it in the form that is drawn from, so that it is held only once.</summary>
    SKImage Adopt(SKImage image);

    /// <summary>
    /// On a thread that bakes pictures, before <see cref="Adopt"/>: does there what adopting the picture would cost a frame.
    /// Answers the picture to adopt.
    /// </summary>
    SKImage Upload(SKImage image);

    /// <summary>
    /// On a thread that bakes pictures: bakes one at a size in pixels straight into the form that <see cref="Adopt"/> takes,
    /// where that spares holding it whole beside a copy. Null where it does not, and the picture is baked and then uploaded.
    /// </summary>
    SKImage? BakeStraight(Picture picture, int width, int height);
}
