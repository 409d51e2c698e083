namespace Starvane.Tests;

public sealed class ForesightTests : IDisposable
{
    readonly Harness game = Harness.Bare();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Opaque));

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    // A screen starts wholly transparent and fades in: its small pictures and its panels' skins, which a frame would otherwise
    // bake itself, are baked on other threads while it cannot be seen. One that stays unseen is baked once, not again each frame.
    // What has arrived stays while it waits, though the pictures in use outgrow the budget and every frame is drawn.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_picture_that_is_about_to_fade_in_is_baked_on_another_thread_beforehand(bool asSkin, bool crowded)
    {
        var (green, threads) = GreenNotingThreads();
        var crowd = crowded ? ShowCrowd() : null;
        Visual widget = asSkin ? new Frame(new Skin(green, 0)) : new Image(green);
        (widget.Width, widget.Height) = (100, 100);
        var screen = new Node { Alpha = 0 }.Holding(widget);
        game.App.Overlay.Add(screen);
        Frame();
        game.AwaitBackgroundWork(() => Frame());
        for (var frame = 1; frame <= 5; frame++)
        {
            crowd?.Position = new(frame, 0);
            Frame();
        }
        Assert.Single(threads);

        screen.Alpha = 1;
        Frame();
        using (var pixels = window.PeekPixels()) Assert.Equal(SKColors.Green, pixels.GetPixelColor(270, 480));
        Assert.Single(threads);
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads[0]);
    }

    // An effect's particles are drawn from one sprite for each colour: those too are baked while its screen cannot be seen,
    // and the frames that set the effect off draw them as they are.
    [Fact]
    public void The_sprites_of_an_effect_about_to_fade_in_are_baked_on_another_thread_beforehand()
    {
        var (spark, threads) = GreenNotingThreads();
        var effect = new Particles(new(spark, 40) { Burst = 30, Speed = (50, 100), Colours = [SKColors.White, SKColors.Gold] })
        {
            HidesWhenDone = false,
        };
        var screen = new Node { Alpha = 0 }.Holding(effect);
        game.App.Overlay.Add(screen);
        Frame();
        game.AwaitBackgroundWork(() => Frame());
        Assert.Equal(2, threads.Count);

        screen.Alpha = 1;
        effect.Play();
        for (var frame = 0; frame < 3; frame++) Assert.False(Frame().IsEmpty);
        Assert.Equal(2, threads.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, threads);
    }

    [Fact]
    public void A_screen_waits_unseen_for_up_to_two_frames_for_its_pictures_and_then_fades_in_for_as_long_as_ever()
    {
        using var oven = new ManualResetEventSlim();
        var slow = new Picture(1, 1, canvas =>
        {
            oven.Wait(TimeSpan.FromSeconds(10));
            canvas.Clear(SKColors.Green);
        });
        var screen = new Node { WaitsForPictures = true, Active = false }.Holding(new Image(slow) { Width = 100, Height = 100 });
        game.App.Overlay.Add(screen);
        game.WaitsForReplies = false;
        (screen.Active, screen.Alpha) = (true, 0);
        screen.FadeTo(1, 6 * Harness.FrameSeconds);

        var seen = new List<(float Alpha, bool Drawn)>();
        void Look()
        {
            Frame();
            using var pixels = window.PeekPixels();
            seen.Add((screen.Alpha, pixels.GetPixelColor(270, 480) != SKColors.Black));
        }
        Look();
        Look();
        oven.Set();
        Assert.True(SpinWait.SpinUntil(() => game.App.RepliesWaiting, 10_000));
        while (screen.Alpha < 1) Look();

        var first = seen[0].Alpha;
        Assert.Equal([(first, false), (first, false), (first, true)], seen.Take(3));
        Assert.Equal(6 + 2, seen.Count);
    }

    // Cards fly while the pile outlines fade out and a coming screen's pictures are kept, so that the pictures in use outgrow the
    // budget and whatever a frame does not use goes at once. A picture that has just faded out still counts, or the next frame
    // would have it baked again for a showing that may never come.
    [Fact]
    public void A_picture_that_has_faded_out_is_not_baked_again_while_it_waits_unseen_though_the_pictures_in_use_outgrow_the_budget()
    {
        var (green, threads) = GreenNotingThreads();
        var outline = new Image(green) { Width = 100, Height = 100 };
        game.App.Overlay.Add(outline);
        Frame();
        var crowd = ShowCrowd();

        // The crowd moves, so that every frame is drawn.
        outline.Alpha = 0;
        for (var frame = 1; frame <= 5; frame++)
        {
            crowd.Position = new(frame, 0);
            Frame();
            game.AwaitBackgroundWork(() => Frame());
        }
        Assert.Single(threads);
    }

    // A screen opens over another, and the pictures in use outgrow the budget while it is there: those of the screen below
    // stay, for the moment that the one above lets it be seen again, as when it fades out.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_another_screen_lies_over_keeps_its_pictures_though_the_pictures_in_use_outgrow_the_budget(bool asSkin)
    {
        var (green, threads) = GreenNotingThreads();
        Visual widget = asSkin ? new Frame(new Skin(green, 0)) : new Image(green);
        (widget.Width, widget.Height) = (100, 100);
        game.App.Overlay.Add(widget);
        Frame();
        game.AwaitBackgroundWork(() => Frame());
        Assert.Single(threads);

        var crowd = ShowCrowd();
        var cover = new Box(SKColors.Navy) { Width = 1080, Height = 1920 };
        game.App.Overlay.Add(cover);
        for (var frame = 1; frame <= 5; frame++)
        {
            crowd.Position = new(frame, 0);
            Frame();
        }
        crowd.Active = cover.Active = false;
        Frame();
        using (var pixels = window.PeekPixels()) Assert.Equal(SKColors.Green, pixels.GetPixelColor(270, 480));
        Assert.Single(threads);
    }

    // The screen that closes a game is shown again and again, and what other screens bake in between may have made it lose its
    // pictures: it has them baked anew, unseen, before it opens, and they stay though the pictures in use outgrow the budget.
    [Fact]
    public void A_hidden_screen_that_is_foreseen_has_its_pictures_baked_on_another_thread_and_kept_until_it_is_shown_again()
    {
        var (green, threads) = GreenNotingThreads();
        var image = new Image(new Picture(1, 1, canvas => canvas.Clear(SKColors.Blue))) { Width = 100, Height = 100 };
        var screen = new Node().Holding(new Node().Holding(image));
        game.App.Overlay.Add(screen);
        Frame();
        screen.Active = false;
        Frame();
        image.Picture = green;

        game.App.Renderer.Foresee(screen);
        game.AwaitBackgroundWork(() => Frame());
        Assert.Single(threads);
        DropPictures();
        screen.Active = true;
        Frame();

        using (var pixels = window.PeekPixels()) Assert.Equal(SKColors.Green, pixels.GetPixelColor(270, 480));
        Assert.Single(threads);
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads[0]);
    }

    // A frame that needs a picture before its background bake has arrived takes the bake over instead of baking it again:
    // it waits for a baker that has begun, and bakes one that has not begun itself, which the baker then leaves alone.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_that_a_frame_needs_while_it_is_ordered_is_baked_once(bool bakerHasBegun)
    {
        using var begun = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var threads = new List<int>();
        var green = new Picture(1, 1, canvas =>
        {
            lock (threads) threads.Add(Environment.CurrentManagedThreadId);
            begun.Set();
            release.Wait(TimeSpan.FromSeconds(10));
            canvas.Clear(SKColors.Green);
        });
        if (!bakerHasBegun) game.App.Renderer.WaitToBeShown();
        var screen = new Node { Alpha = 0 }.Holding(new Image(green) { Width = 100, Height = 100 });
        game.App.Overlay.Add(screen);
        game.WaitsForReplies = false;
        Frame();
        if (bakerHasBegun) Assert.True(begun.Wait(TimeSpan.FromSeconds(10)));
        release.Set();

        screen.Alpha = 1;
        Frame();
        using (var pixels = window.PeekPixels()) Assert.Equal(SKColors.Green, pixels.GetPixelColor(270, 480));
        game.App.Renderer.Shown();
        game.AwaitBackgroundWork(() => Frame());
        using (var pixels = window.PeekPixels()) Assert.Equal(SKColors.Green, pixels.GetPixelColor(270, 480));
        Assert.Single(threads);
        Assert.Equal(bakerHasBegun, threads[0] != Environment.CurrentManagedThreadId);
    }

    // A screen that faded out while its pictures were there, and lost them while it was closed, waits for them again next time.
    [Fact]
    public void A_screen_shown_again_after_its_pictures_were_dropped_has_them_baked_on_another_thread()
    {
        var (green, threads) = GreenNotingThreads();
        var screen = new Node { WaitsForPictures = true }.Holding(new Image(green) { Width = 100, Height = 100 });
        game.App.Overlay.Add(screen);
        Frame();
        game.AwaitBackgroundWork(() => Frame());
        // Its last frames of fading out.
        foreach (var alpha in (float[])[0.002f, 0])
        {
            screen.Alpha = alpha;
            Frame();
        }
        screen.Active = false;
        Frame();
        DropPictures();
        threads.Clear();

        (screen.Active, screen.Alpha) = (true, 1);
        Frame();
        game.AwaitBackgroundWork(() => Frame());
        using (var pixels = window.PeekPixels()) Assert.Equal(SKColors.Green, pixels.GetPixelColor(270, 480));
        Assert.Single(threads);
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads[0]);
    }

    // Shows whole screens' worth of other pictures, more than are ever kept.
    Node ShowCrowd()
    {
        var crowd = new Node();
        crowd.Add(Enumerable.Range(0, 16).Select(shade =>
            new Image(new Picture(9, 16, canvas => canvas.Clear(new SKColor((byte)shade, 0, 0)))) { Width = 1080, Height = 1920 }));
        game.App.Overlay.Add(crowd);
        Frame();
        game.AwaitBackgroundWork(() => Frame());
        return crowd;
    }

    // Shows the crowd and closes it again, so that the pictures it pushed out are gone.
    void DropPictures()
    {
        ShowCrowd().Active = false;
        Frame();
    }

    // A green picture that notes the thread of each baking.
    static (Picture Picture, List<int> Threads) GreenNotingThreads()
    {
        var threads = new List<int>();
        return (new Picture(1, 1, canvas =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(SKColors.Green);
        }), threads);
    }

    SKRectI Frame()
    {
        var damage = game.Step().App.Renderer.Prepare();
        if (!damage.IsEmpty) game.App.Renderer.Draw(window.Canvas, damage);
        return damage;
    }
}
