namespace Starvane.Tests;

public sealed class SamplingTests : IDisposable
{
    readonly Harness game = Harness.Bare();

    public void Dispose() => game.Dispose();

    // A picture that is turned at rest, like the fanned cards of the title, is smoothed; a soft one, like a card in flight or
    // opening rays, is drawn with its own pixels, sharp and at little cost, unless it is scaled by much. Stripes of two colours
    // show which: smoothing blends them.
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 0.9f, false)]
    [InlineData(true, 0.5f, true)]
    public void A_turned_picture_near_its_own_size_is_smoothed_unless_it_is_soft(bool soft, float scale, bool blends)
    {
        var stripes = new Picture(64, 64, canvas =>
        {
            canvas.Clear(SKColors.Black);
            using var white = new SKPaint { Color = SKColors.White };
            for (var x = 0; x < 64; x += 8) canvas.DrawRect(x, 0, 4, 64, white);
        })
        { Soft = soft };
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
}
