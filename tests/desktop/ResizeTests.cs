using System.Runtime.InteropServices;
using Starvane.Desktop;

namespace Starvane.Tests;

/// <summary>What a window holds for its size, as the real program holds it.</summary>
public sealed class ResizeTests : IDisposable
{
    const long Megabyte = 1 << 20;

    readonly string home = Directory.CreateTempSubdirectory("starvane-home-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Theory]
    [InlineData(1280, 720, 1280, 720, 1)]
    [InlineData(7680, 4320, 7680, 4320, 1)]
    [InlineData(4320, 7680, 4320, 7680, 1)]
    [InlineData(7681, 4320, 3840, 2160, 2)]
    [InlineData(8001, 4401, 4000, 2200, 2)]
    [InlineData(16000, 16000, 5333, 5333, 3)]
    [InlineData(20000, 20000, 5000, 5000, 4)]
    [InlineData(1, 1, 1, 1, 1)]
    public void A_window_is_drawn_at_its_own_size_up_to_a_bound_and_beyond_it_at_a_whole_fraction(
        int width, int high, int drawnWide, int drawnHigh, int scale)
    {
        var drawing = Drawing.For(new(width, high));
        Assert.Equal(new Drawing(new(drawnWide, drawnHigh), scale), drawing);
        Assert.InRange((long)drawing.Size.Width * drawing.Size.Height, 1, Drawing.MostPixels);
    }

    [Fact]
    public void A_window_made_huge_is_drawn_at_a_bounded_size_and_made_small_again_gives_its_memory_back()
    {
        // Past the bound, and so drawn at half its size across and down; on a screen that shows it whole, to be clicked.
        var huge = new Vector2(8002, 4402);
        using var twin = new Harness { WindowSize = huge / 2 }.Launch().Wait(5);
        var agree = twin.Find<Button>("KEY_TERMS_AGREE_ALL").ScreenPosition * 2;
        var (held, kept) = Resize("software", huge, side: 2, new(8100, 4500), window =>
        {
            window.Click(agree);
            Eventually.True(() => SentEvents().Any(sent => sent.Name == "terms_accept"), () => "The click missed the button.");
        });

        // The window's own surface, which the system shows it from; then the frame, two screens' worth of pictures and one
        // more picture of the frame's size.
        var surface = 4 * (long)huge.X * (long)huge.Y;
        var drawn = 4 * (long)(huge.X / 2) * (long)(huge.Y / 2);
        Assert.True(held < surface + 4 * drawn, $"The huge window holds {held / Megabyte} MB more than the small one.");
        Assert.True(kept < 6 * Megabyte, $"Made small again, the window holds {kept / Megabyte} MB more than before.");
    }

    [Fact]
    public void A_large_window_drawn_with_OpenGL_gives_its_buffers_back_when_made_small_again()
    {
        var (held, kept) = Resize("gl", new(4000, 3000), side: 1);
        Assert.True(held > 100 * Megabyte, $"The large window holds only {held / Megabyte} MB more.");
        Assert.True(kept < 6 * Megabyte, $"Made small again, the window holds {kept / Megabyte} MB more than before.");
    }

    // Answers what the program holds at the larger size beyond what it held at the first, and what it keeps of that once the
    // window has its first size again. What the test does at the larger size comes before it is measured.
    (long Held, long Kept) Resize(string renderer, Vector2 larger, int side, SKSizeI? screenSize = null, Action<ScreenWindow>? there = null)
    {
        File.WriteAllText(Path.Combine(home, "mine.json"), $$"""{ "Renderer": "{{renderer}}" }""");
        using var screen = new VirtualScreen(openGl: renderer == "gl", screenSize);
        using var program = new RunningProgram(screen, home, "--size", "1280x720", "--settings", "mine.json");
        var window = program.WindowOn(screen);
        var first = window.Size;
        var before = program.SettledMemory();

        window.Resize(larger);
        Eventually.True(() => ShowsSquares(window, side), () => $"The window does not show the frame in squares of {side} pixels.");
        there?.Invoke(window);
        var held = program.SettledMemory() - before;
        window.Resize(first);
        return (held, program.SettledMemory() - before);
    }

    IEnumerable<SentEvent> SentEvents() =>
        File.ReadLines(Path.Combine(home, "starvane-klondike", "events.jsonl")).Select(SentEvent.Parse);

    // Each pixel drawn is a square of pixels shown, and the part looked at shows more than one colour.
    static bool ShowsSquares(ScreenWindow window, int side)
    {
        using var picture = window.Photograph(SKRectI.Create(0, 0, 1200, 800));
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var colours = new HashSet<uint>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = pixels[y * picture.Width + x];
                colours.Add(pixel);
                if (pixel != pixels[(y - y % side) * picture.Width + x - x % side]) return false;
            }
        }
        return colours.Count > 100;
    }
}
