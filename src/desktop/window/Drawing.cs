namespace Starvane.Desktop;

/// <summary>
/// The size that a window is drawn at. Up to <see cref="MostPixels"/>, the window's own; a larger window is drawn at a whole
/// fraction of its size and shows each pixel drawn as a square of <see cref="Scale"/> pixels a side, so that the frame, and
/// the pictures baked for it, hold no more however large the window grows. What is left along the right and lower edges,
/// fewer pixels than a square, stays black.
/// </summary>
/// <param name="Size">In pixels drawn.</param>
/// <param name="Scale">Pixels of the window to a pixel drawn, across and down.</param>
public readonly record struct Drawing(SKSizeI Size, int Scale)
{
    /// <summary>An 8K screen's worth: four times the largest screen that the game is laid out for.</summary>
    public const long MostPixels = 7680L * 4320;

    /// <param name="window">In pixels.</param>
    /// <param name="mostPixels">The bound, where it is not <see cref="MostPixels"/>.</param>
    public static Drawing For(SKSizeI window, long mostPixels = MostPixels)
    {
        var scale = 1;
        while ((long)Across(window.Width, scale) * Across(window.Height, scale) > mostPixels) scale++;
        return new(new(Across(window.Width, scale), Across(window.Height, scale)), scale);

        static int Across(int pixels, int scale) => Math.Max(1, pixels / scale);
    }
}
