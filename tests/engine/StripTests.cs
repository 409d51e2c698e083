namespace Starvane.Tests;

// A large part of a frame is drawn on several cores, each into strips of the window's rows.
public sealed class StripTests : IDisposable
{
    static readonly SKColor Ground = new(0xFF102030);

    // Bands of colour across the picture, so that a strip drawn from the wrong place or twice shows. As a soft picture must,
    // it leaves its edges clear.
    static readonly Picture Bands = new(100, 100, canvas =>
    {
        using var ink = new SKPaint();
        for (var band = 0; band < 9; band++)
        {
            ink.Color = new SKColor((byte)(band * 25), (byte)(250 - band * 20), 140);
            canvas.DrawRect(5, 5 + band * 10, 90, 10, ink);
        }
    })
    { Soft = true };

    // A shade over the whole window, worked out as it is drawn.
    static readonly SKShader Shade = SKShader.CreateRadialGradient(
        new(50, 48), 72, [SKColors.Black.WithAlpha(30), SKColors.Black.WithAlpha(200)], SKShaderTileMode.Clamp);

    readonly Harness game = Harness.Bare();
    // As the window's frame is, a surface over pixels that it does not own. One that owns them would move them elsewhere when
    // drawn on after a snapshot, and leave the other cores drawing into the snapshot's.
    readonly SKBitmap pixels = new(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Opaque));
    readonly SKSurface window;
    readonly Box upper = new(SKColors.Black) { Height = 1500, AlignY = Align.Start };
    readonly Image burst = new(Bands, Fit.Stretch) { Width = 900, Height = 900, Alpha = 0.6f, Scale = 1.1f, Rotation = 20 };

    // Smoothed edges and text cross the strips' borders; the list is clipped to its box, which cuts through a strip.
    readonly Box panel = new(Palette.Gold, 40) { Width = 420, Height = 260, Rotation = -14, Outline = SKColors.White, Y = 220 };
    readonly Label title = new(Style.Body, "Strips of a frame") { Rotation = 8, Y = -180 };
    readonly ScrollView list = new(new Box(Palette.Raised, 24) { Height = 900 }) { Width = 300, Height = 130, Y = 380 };

    public StripTests()
    {
        window = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        ((GameScene)game.App.Scene).RTR_UiRoot.Holding(new Box(Ground), upper, panel, title, list, burst, new Wash(Shade, new(100, 100)));
    }

    public void Dispose()
    {
        window.Dispose();
        pixels.Dispose();
        game.Dispose();
    }

    [Fact, FirstUse]
    public void A_frame_in_strips_gives_the_pixels_of_one_pass_in_whole_frames_and_in_parts()
    {
        for (var frame = 0; frame < 12; frame++) Frame();
        game.AwaitBackgroundWork();
        Frame();
        using (SKImage oneThread = OnePass(), whole = game.Snapshot()) AssertSame(oneThread, whole, "a whole frame", EdgeLevels);

        // Only the upper part of the window is drawn again: the strips must keep within it, and cut it where a whole frame's do.
        upper.Colour = SKColors.DarkRed;
        var damage = Frame();
        Assert.True(damage.Height is > 0 and < 900, $"{damage}");
        using SKImage patched = window.Snapshot(), expected = game.Snapshot();
        AssertSame(expected, patched, "a part of a frame", 0);
    }

    [Fact, FirstUse]
    public void A_frame_drawn_in_strips_allocates_nothing()
    {
        burst.RotateTo(200, 2).Looped(Tween.Forever, LoopType.Yoyo);
        burst.ScaleTo(0.8f, 0.5f).Looped(Tween.Forever, LoopType.Yoyo);
        for (var frame = 0; frame < 60; frame++) Frame();
        game.AwaitBackgroundWork();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++) Assert.False(Frame().IsEmpty);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_shade_over_the_window_is_baked_once_on_another_thread_and_then_laid_over_as_it_was_worked_out()
    {
        using var bare = Harness.Bare();
        ((GameScene)bare.App.Scene).RTR_UiRoot.Holding(new Box(Ground), new Wash(Shade, new(100, 100)));
        bare.Step().App.Renderer.Prepare();
        bare.App.Renderer.Draw(window.Canvas, bare.App.Renderer.Screen);
        using var worked = window.Snapshot();
        var before = bare.App.Renderer.BakedBytes;

        bare.AwaitBackgroundWork();
        var damage = bare.Step().App.Renderer.Prepare();
        Assert.Equal(bare.App.Renderer.Screen, damage);
        bare.App.Renderer.Draw(window.Canvas, damage);
        using var laid = window.Snapshot();
        Assert.Equal(4L * 540 * 960, bare.App.Renderer.BakedBytes - before);
        AssertSame(worked, laid, "the baked shade", 1);
    }

    // The same frame drawn in one pass: through a canvas over a bitmap, which belongs to no surface that could be shared.
    SKImage OnePass()
    {
        game.App.Renderer.Prepare();
        var screen = game.App.Renderer.Screen;
        using var pixels = new SKBitmap(new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(pixels)) game.App.Renderer.Draw(canvas, screen);
        return SKImage.FromBitmap(pixels);
    }

    // A smoothed edge is worked out over the rows that the clip leaves, and one that a strip cuts can come out some levels
    // apart from one drawn whole: both are true edges. Where the strips' borders fall depends on the cores, and the frames of
    // this scene came out up to 20 levels apart between 1 and 15 cores. A strip drawn from the wrong place, or twice, or
    // overlapping its neighbour by two rows, is 60 levels off or more.
    const int EdgeLevels = 32;

    static void AssertSame(SKImage expected, SKImage actual, string what, int levels)
    {
        using SKPixmap want = expected.PeekPixels(), got = actual.PeekPixels();
        ReadOnlySpan<byte> wanted = want.GetPixelSpan(), drawn = got.GetPixelSpan();
        var furthest = 0;
        for (var i = 0; i < wanted.Length; i++) furthest = Math.Max(furthest, Math.Abs(wanted[i] - drawn[i]));
        Assert.True(furthest <= levels, $"{what}: {furthest} levels apart");
    }

    SKRectI Frame()
    {
        var damage = game.Step().App.Renderer.Prepare();
        if (!damage.IsEmpty) game.App.Renderer.Draw(window.Canvas, damage);
        return damage;
    }
}
