/*
 * Checks that a picture baked in bands of rows matches the same picture baked whole. The whole
 * bake is the reference, and each band handed to the callback is compared with it row by row, at
 * the offset the band arrives with. A flag per row shows that the bands neither overlap nor leave
 * a gap.
 */
namespace Starvane.Tests;

public class BandTests
{
    // Soft shadows and glows reach across the edges of bands; the night sky is the largest picture baked this way.
    static readonly Picture Blurs = new(300, 200, canvas =>
    {
        using var shadow = new SKPaint { Color = SKColors.Navy, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9) };
        canvas.DrawRoundRect(40, 30, 200, 120, 24, 24, shadow);
        using var glow = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(6, 6) };
        canvas.SaveLayer(glow);
        using var gold = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        canvas.DrawCircle(150, 100, 60, gold);
        canvas.Restore();
    });

    /// <summary>
    /// The second value is the rows asked for per band. 500 is more than the 200 rows of the blurs,
    /// and 7 is less than the reach of their blur.
    /// </summary>
    public static TheoryData<string, int> Bands => new()
    {
        { "blurs", 7 },
        { "blurs", 64 },
        { "blurs", 500 },
        { "sky", 37 },
        { "sky", 256 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void A_picture_baked_in_bands_is_the_picture_baked_whole(string name, int rows)
    {
        var (picture, width, height) = name == "sky" ? (Scenes.NightSky, 480, 300) : (Blurs, 300, 200);
        using var whole = picture.Bake(width, height);
        using var expected = whole.PeekPixels();
        var seen = new bool[height];

        picture.BakeInBands(width, height, rows, (band, top) =>
        {
            Assert.Equal(width, band.Width);
            for (var y = 0; y < band.Height; y++)
            {
                Assert.False(seen[top + y]);
                seen[top + y] = true;
                var got = Row(band, y);
                var want = Row(expected, top + y);
                for (var x = 0; x < width; x++) Assert.True(Close(got[x], want[x]), $"({x}, {top + y}): {got[x]:X8} against {want[x]:X8}");
            }
        });
        Assert.All(seen, Assert.True);
    }

    /// <summary>
    /// RowBytes counts bytes and the span holds four-byte pixels, hence the division; stepping by
    /// it skips any padding after a row.
    /// </summary>
    static ReadOnlySpan<uint> Row(SKPixmap pixels, int y) => pixels.GetPixelSpan<uint>().Slice(y * pixels.RowBytes / 4, pixels.Width);

    static bool Close(uint a, uint b)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            // Channels may differ by one, so 0x80 matches 0x81 but not 0x82. Without the casts to
            // int, a smaller value less a larger one would wrap around.
            if (Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)) > 1) return false;
        }
        return true;
    }
}
