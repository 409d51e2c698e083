namespace Starvane.Tests;

public sealed class SamplingTests : IDisposable
{
    readonly Harness game = Harness.Bare();

    public void Dispose() => game.Dispose();

    // A picture that is turned at rest, like the fanned cards of the title, is smoothed; so is a card in flight, drawn with its
    // shadow as one picture. A soft one with nothing sharp in it, like a shadow or opening rays, is drawn with its own pixels,
    // at little cost, unless it is scaled by much: soft light too, which a graphics card would stretch from fewer pixels.
    // Stripes of two colours show which: smoothing blends them.
    [Theory]
    [InlineData("plain", 1, true)]
    [InlineData("card with its shadow", 1, true)]
    [InlineData("soft", 1, false)]
    [InlineData("soft", 0.9f, false)]
    [InlineData("soft", 0.5f, true)]
    [InlineData("soft light", 1, false)]
    public void A_turned_picture_near_its_own_size_is_smoothed_unless_it_is_soft_through_and_through(string kind, float scale, bool blends)
    {
        var stripes = new Picture(64, 64, canvas =>
        {
            canvas.Clear(SKColors.Black);
            using var white = new SKPaint { Color = SKColors.White };
            for (var x = 0; x < 64; x += 8) canvas.DrawRect(x, 0, 4, 64, white);
        })
        { Soft = kind is "soft" or "soft light", MostPixels = kind == "soft light" ? 64 : 0 };
        if (kind == "card with its shadow") stripes = TableArt.WithShadow(stripes);
        ((GameScene)game.App.Scene).RTR_UiRoot.Add(new Image(stripes, Fit.Stretch) { Width = 400, Height = 400, Rotation = 20, Scale = scale });
        game.Step();

        using var frame = game.Snapshot();
        using var pixels = frame.PeekPixels();
        var (middle, blended) = (new SKPointI(frame.Width / 2, frame.Height / 2), 0);
        for (var y = middle.Y - 12; y <= middle.Y + 12; y++)
        {
            for (var x = middle.X - 12; x <= middle.X + 12; x++)
            {
                if (pixels.GetPixelColor(x, y) is not { Red: 0 or 255 }) blended++;
            }
        }
        Assert.Equal(blends, blended > 0);
    }

    // A glow that fills much of the screen is baked once at the size that it is drawn, where the processor draws: laid pixel
    // for pixel, it costs far less than stretched, frame after frame.
    [Fact]
    public void A_picture_with_no_sharp_detail_is_baked_at_its_drawn_size_on_the_processor_and_fills_its_box()
    {
        var glow = new Picture(100, 50, canvas =>
        {
            using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(100, 0), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp) };
            canvas.DrawRect(0, 0, 100, 50, paint);
        })
        { MostPixels = 64 };
        var image = new Image(glow, Fit.Stretch) { Width = 800, Height = 400 };
        ((GameScene)game.App.Scene).RTR_UiRoot.Add(image);
        var before = game.App.Renderer.BakedBytes;
        game.Step();

        using var frame = game.Snapshot();
        var box = SKRectI.Round(image.ScreenBounds);
        Assert.Equal((long)box.Width * box.Height * 4, game.App.Renderer.BakedBytes - before, tolerance: box.Width * 8 + box.Height * 8);
        using var pixels = frame.PeekPixels();
        var (left, right) = (pixels.GetPixelColor(box.Left + 2, box.MidY), pixels.GetPixelColor(box.Right - 3, box.MidY));
        Assert.True(left.Red > 200 && left.Blue < 60, $"{left}");
        Assert.True(right.Blue > 200 && right.Red < 60, $"{right}");
    }
}
