using System.Text.RegularExpressions;

namespace Starvane.Tests;

/// <summary>A window on a <see cref="VirtualScreen"/>, as a player handles it. Points are pixels from its top left corner.</summary>
sealed class ScreenWindow(VirtualScreen screen, string id)
{
    /// <summary>The mean difference of a colour channel, of 255, that still counts as the same picture.</summary>
    const double Tolerance = 2;

    public string Id => id;

    public string Title => screen.Do($"getwindowname {id}");

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>Without the frame.</summary>
    SKRectI Bounds
    {
        get
        {
            var report = screen.Run("xwininfo", "-id", id);
            return SKRectI.Create(Number("Absolute upper-left X"), Number("Absolute upper-left Y"), Number("Width"), Number("Height"));

            int Number(string name) => int.Parse(Regex.Match(report, name + @": +(-?\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        }
    }

    public void Point(Vector2 at) => screen.Do($"mousemove --window {id} {at.X:0} {at.Y:0}");

    public void Click(Vector2 at)
    {
        Point(at);
        screen.Do($"click 1");
    }

    /// <summary>Also moves the window to the screen's corner, so that all of it stays in view.</summary>
    public void Resize(Vector2 size)
    {
        screen.Do($"windowmove {id} 0 0 windowsize {id} {size.X:0} {size.Y:0}");
        Eventually.True(() => Size == size, () => $"The window is {Size}, not {size}.");
    }

    /// <summary>What a part of the window shows now, as far as it lies on the screen. The caller owns the picture.</summary>
    public SKBitmap Photograph(SKRectI part)
    {
        var bounds = Bounds;
        return screen.Photograph(SKRectI.Create(bounds.Left + part.Left, bounds.Top + part.Top, part.Width, part.Height));
    }

    /// <summary>Waits until the window shows what a game without a display shows.</summary>
    /// <param name="area">The part of the picture to compare, where the rest, such as a clock, may differ; all of it when null.</param>
    public void AwaitPictureOf(Harness twin, SKRectI? area = null)
    {
        using var whole = twin.Snapshot();
        using var image = area is { } part ? whole.Subset(part) : whole;
        using var expected = image.PeekPixels();
        Assert.True(expected.GetPixelSpan<uint>().ContainsAnyExcept(expected.GetPixelSpan<uint>()[0]), "A blank picture proves nothing.");
        var difference = 0.0;
        var size = new SKSizeI(whole.Width, whole.Height);
        Eventually.True(() => (difference = DifferenceFrom(expected, size, area)) < Tolerance, () => $"The picture is off by {difference:0.0}.");
    }

    double DifferenceFrom(SKPixmap expected, SKSizeI size, SKRectI? area)
    {
        var bounds = Bounds;
        if (bounds.Size != size) return double.PositiveInfinity;
        if (area is { } part) bounds = SKRectI.Create(bounds.Left + part.Left, bounds.Top + part.Top, part.Width, part.Height);

        using var photograph = screen.Photograph(bounds);
        var wanted = expected.GetPixelSpan();
        var seen = photograph.GetPixelSpan();
        var total = 0L;
        for (var i = 0; i < seen.Length; i++) total += Math.Abs(seen[i] - wanted[i]);
        return total / (seen.Length * 0.75);
    }
}
