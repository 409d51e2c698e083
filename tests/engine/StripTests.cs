namespace Starvane.Tests;

// A picture that covers much of the window while it turns is drawn on several cores, each into a strip of the window.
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

    readonly Harness game = Harness.Bare();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Opaque));
    readonly Box upper = new(SKColors.Black) { Height = 1500, AlignY = Align.Start };
    readonly Image burst = new(Bands, Fit.Stretch) { Width = 900, Height = 900, Alpha = 0.6f, Scale = 1.1f, Rotation = 20 };

    public StripTests() => ((GameScene)game.App.Scene).RTR_UiRoot.Holding(new Box(Ground), upper, burst);

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_large_turning_picture_gives_the_pixels_of_one_pass_in_whole_frames_and_in_parts()
    {
        for (var frame = 0; frame < 12; frame++) Frame();
        game.AwaitBackgroundWork();
        Frame();
        using (SKImage oneThread = OnePass(), whole = game.Snapshot()) AssertSame(oneThread, whole, "a whole frame");

        // Only the upper part of the window is drawn again: the picture's strips must keep within it.
        upper.Colour = SKColors.DarkRed;
        var damage = Frame();
        Assert.True(damage.Height is > 0 and < 900, $"{damage}");
        using SKImage patched = window.Snapshot(), expected = game.Snapshot();
        AssertSame(expected, patched, "a part of a frame");
    }

    [Fact]
    public void A_frame_that_turns_a_large_picture_allocates_nothing()
    {
        burst.RotateTo(200, 2).Looped(Tween.Forever, LoopType.Yoyo);
        burst.ScaleTo(0.8f, 0.5f).Looped(Tween.Forever, LoopType.Yoyo);
        for (var frame = 0; frame < 60; frame++) Frame();
        game.AwaitBackgroundWork();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++) Assert.False(Frame().IsEmpty);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // The same frame drawn by Skia in one pass: through a canvas that no other thread can share.
    SKImage OnePass()
    {
        using var recorder = new SKPictureRecorder();
        game.App.Renderer.Prepare();
        var screen = game.App.Renderer.Screen;
        game.App.Renderer.Draw(recorder.BeginRecording(SKRect.Create(screen.Width, screen.Height)), screen);
        using var recorded = recorder.EndRecording();
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        surface.Canvas.DrawPicture(recorded);
        return surface.Snapshot();
    }

    static void AssertSame(SKImage expected, SKImage actual, string what)
    {
        using SKPixmap want = expected.PeekPixels(), got = actual.PeekPixels();
        Assert.True(want.GetPixelSpan().SequenceEqual(got.GetPixelSpan()), what);
    }

    SKRectI Frame()
    {
        var damage = game.Step().App.Renderer.Prepare();
        if (!damage.IsEmpty) game.App.Renderer.Draw(window.Canvas, damage);
        return damage;
    }
}
