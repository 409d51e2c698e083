/*
 * Plays frames of one small scene into a window surface and checks three things: that partial
 * redraws match a full one, that slow pictures are baked on other threads, and that steady frames
 * allocate nothing. Each frame steps the game, asks the renderer which rectangle changed, and
 * draws just that over what the window already holds. Pictures baked in the background need some
 * frames to arrive, so tests let them settle before they compare pixels or count bytes.
 */
namespace Starvane.Tests;

public sealed class RendererTests : IDisposable
{
    readonly Harness game = Harness.Bare();
    /// <summary>
    /// Its bytes are compared directly with those of the game's snapshot, so size and pixel format
    /// must agree with it.
    /// </summary>
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Opaque));
    readonly Icon star = new(Emblems.Star, 200);
    readonly Label label = new(Style.Title, "One");
    readonly Particles sparks = new(new(Emblems.Spark, 40) { Rate = 40, Speed = (50, 200), Trails = true }) { Active = false };

    public RendererTests() =>
        ((GameScene)game.App.Scene).RTR_UiRoot.Holding(
            new Image(Scenes.NightSky, Fit.Cover), star.Holding(sparks), Kit.Card(label).With(card => card.Square = 300));

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    [Fact, FirstUse]
    public void Drawing_only_what_changed_gives_the_same_pixels_as_drawing_everything()
    {
        // The changes add up: each starts from the scene the one before left, so their order
        // matters. The first does nothing, as the opening frame has everything to draw anyway.
        Action[] changes =
        [
            () => { }, () => star.X = 180, () => star.SortingOrder = 1, () => label.Text = "Another", () => label.Colour = Palette.Gold,
            () => star.SortingOrder = 0, () => star.SiblingIndex = 9, () => star.Alpha = 0.5f, () => label.Parent!.Width = 500, () => star.Active = false,
        ];
        foreach (var change in changes)
        {
            change();
            Assert.False(Frame().IsEmpty);
            // The pictures still arriving after the opening frame must have settled, or the idle
            // frame checked below would have something to draw.
            if (change == changes[0]) FadeIn();
            using SKImage patched = window.Snapshot(), whole = game.Snapshot();
            using SKPixmap actual = patched.PeekPixels(), expected = whole.PeekPixels();
            Assert.True(expected.GetPixelSpan().SequenceEqual(actual.GetPixelSpan()), $"change {Array.IndexOf(changes, change)}");
            Assert.True(Frame().IsEmpty);
        }
    }

    [Fact, FirstUse]
    public void An_animating_frame_allocates_nothing()
    {
        sparks.Play();
        star.MoveTo(new(300, 300), 0.3f).Looped(Tween.Forever, LoopType.Yoyo);
        label.Parent!.ScaleTo(1.2f, 0.2f).Looped(Tween.Forever, LoopType.Yoyo);
        // These frames and the wait get first-time work out of the way, so that the count covers
        // only the steady state. The counter sees this thread alone, not what bakers allocate.
        for (var frame = 0; frame < 90; frame++) Frame();
        game.AwaitBackgroundWork();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_slow_picture_is_baked_once_on_another_thread_and_the_one_before_stays_meanwhile()
    {
        var threads = new List<int>();
        Picture Flat(SKColor colour) => new(1, 1, canvas =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(colour);
        });
        SKColor Middle()
        {
            Frame();
            using var pixels = window.PeekPixels();
            return pixels.GetPixelColor(270, 480);
        }

        var red = Flat(SKColors.Red);
        var image = new Image(red) { BakesInBackground = true };
        game.App.Overlay.Add(image);
        Assert.NotEqual(SKColors.Red, Middle());
        FadeIn();
        Assert.Equal(SKColors.Red, Middle());
        image.Picture = Flat(SKColors.Blue);
        // The two calls run in order: the first frame after the change still shows red, the second
        // blue.
        Assert.Equal([SKColors.Red, SKColors.Blue], [Middle(), Middle()]);
        image.Picture = red;
        Assert.Equal(SKColors.Red, Middle());
        // One bake for red and one for blue: going back to red used the bake already made.
        Assert.Equal(2, threads.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
    }

    [Fact]
    public void A_picture_to_come_is_baked_on_another_thread_and_kept_until_it_is_shown_at_once()
    {
        var threads = new List<int>();
        var (back, face) = (new Picture(1, 1, canvas => canvas.Clear(SKColors.Blue)), new Picture(1, 1, canvas =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.Red);
        }));
        // Small, as a card is: a frame does not wait for its picture, but bakes it there and then.
        var card = new Image(back, Fit.Stretch) { Width = 100, Height = 140, Coming = face };
        game.App.Overlay.Add(card);
        Frame();
        game.AwaitBackgroundWork();
        for (var frame = 0; frame < 10; frame++)
        {
            // Moving between 0 and 1 gives the frames something to redraw while the face is not
            // yet in use, which is when it could be dropped.
            card.X = frame % 2;
            Frame();
        }

        card.Picture = face;
        Frame();
        using var pixels = window.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(270, 480));
        // Showing the awaited picture also clears Coming.
        Assert.Null(card.Coming);
        Assert.Single(threads);
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads[0]);
    }

    [Fact]
    public void Large_pictures_baked_together_come_in_over_several_steps_and_every_one_comes()
    {
        var arrived = new List<(long Step, long Bytes)>();
        game.App.Renderer.Adopt = image =>
        {
            // Only pictures as wide as the window are counted, 540 pixels here; smaller ones pass
            // through unrecorded.
            if (image.Width == window.Canvas.DeviceClipBounds.Width) arrived.Add((game.App.Clock.Frame, 4L * image.Width * image.Height));
            return image;
        };
        SKColor[] colours = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];
        foreach (var colour in colours)
            game.App.Overlay.Add(new Image(new(540, 960, canvas => canvas.Clear(colour)), Fit.Stretch) { BakesInBackground = true });

        // The night sky behind them is one more.
        game.Until(() =>
        {
            Frame();
            return arrived.Count == colours.Length + 1;
        });
        var steps = arrived.GroupBy(picture => picture.Step).ToList();
        // Each picture takes 4 * 540 * 960 = 2,073,600 bytes. Two fit within the 4,194,304 allowed
        // in a step and three do not, so five need at least three steps.
        Assert.True(steps.Count > 2, $"{arrived.Count} pictures came in {steps.Count} steps");
        // A picture alone in its step may exceed the limit, or one larger than that could never
        // arrive.
        Assert.All(steps, step => Assert.True(step.Count() == 1 || step.Sum(picture => picture.Bytes) <= 4 << 20));
        FadeIn();
        using var pixels = window.PeekPixels();
        // Yellow was added last and so lies on top.
        Assert.Equal(SKColors.Yellow, pixels.GetPixelColor(5, 5));
    }

    [Fact, FirstUse]
    public void A_running_clock_allocates_nothing_and_looks_like_its_text()
    {
        (label.Text, label.Digits) = ("00:00", 0);
        FadeIn();
        game.AwaitBackgroundWork();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The property is itself the loop counter. Its decimal digits fill the text's places, so
        // 1234 reads 12:34 and is not a count of seconds. The last increment sets 1234 and ends
        // the loop, leaving that value for the snapshot to draw.
        for (label.Digits = 1200; label.Digits < 1234; label.Digits++) Assert.False(Frame().IsEmpty);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("12:34", label.Text);

        using var ticked = SKBitmap.FromImage(game.Snapshot());
        (label.Text, label.Digits) = ("12:34", null);
        using var written = SKBitmap.FromImage(game.Snapshot());
        // Slight differences at the edges of the glyphs pass; a wrong or misplaced digit would
        // differ by more than half the range.
        Assert.DoesNotContain(ticked.Pixels.Zip(written.Pixels), pair => Math.Abs(pair.First.Red - pair.Second.Red) > 128);
    }

    // A picture that was baked on another thread takes a few frames to appear.
    void FadeIn()
    {
        for (var frame = 0; frame < 12; frame++) Frame();
    }

    SKRectI Frame()
    {
        var damage = game.Step().App.Renderer.Prepare();
        // Whatever lies outside the damage keeps its pixels from earlier frames, so a change the
        // renderer fails to report stays visible as a stale patch.
        if (!damage.IsEmpty) game.App.Renderer.Draw(window.Canvas, damage);
        return damage;
    }
}
