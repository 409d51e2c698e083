/*
 * Paints square tiles that repeat without a seam, one surface to a public method: a ground colour,
 * then shapes and the specks of Grain. What crosses an edge must return at the opposite one, so
 * Wrapped repeats a single drawing there, Cells and Quilt include points on or beyond the edges,
 * and WoodFigure and Grain are periodic in themselves. Fixed path coordinates join up at a size of
 * 320, such as diamonds reaching 80 on a grid of size / 2. Later strokes cover earlier ones, so
 * the order of calls matters.
 */
using static Starvane.Game.Tracery;

namespace Starvane.Game;

/// <summary>Draws one square of a table covering that repeats without a seam.</summary>
sealed class TilePainter(SKCanvas canvas, float size)
{
    /// <summary>
    /// The fixed seed makes a new painter repeat the same sequence. Grain takes two numbers per
    /// pixel, so changing one call shifts everything drawn at random after it.
    /// </summary>
    readonly Random random = new(7);

    public void Felt()
    {
        var colour = Palette.Felt;
        canvas.DrawColor(colour);
        Grain(0.4f, 0.4f, 0.012f);
        Grain(1, 1, 0.035f);
        for (var i = 0; i < 700; i++)
        {
            var fibre = i % 2 == 0 ? colour.Mix(SKColors.White, 0.5f).Faded(0.05f) : SKColors.Black.Faded(0.06f);
            // Chosen outside the drawing action, so that the copies Wrapped puts at opposite edges
            // are the same fibre. The largest reaches 5 * 1.3 = 6.5 sideways, within the reach of
            // 8.
            var (scale, degrees) = (Between(random, 0.6f, 1.3f), Between(random, 0, 360));
            Anywhere(8, () => canvas.At(0, 0, () => canvas.Shape("M-5 0Q0-3 5 0", fibre, 0.8f), scale, degrees));
        }
    }

    public void Linen()
    {
        canvas.DrawColor(Rgb(0x2C4A68));
        Grain(0.025f, 0.6f, 0.04f);
        Grain(0.6f, 0.025f, 0.04f);
        Grain(1, 1, 0.025f);
    }

    public void Walnut()
    {
        const int planks = 4;
        var width = size / planks;
        for (var plank = 0; plank < planks; plank++)
        {
            var depth = canvas.Save();
            canvas.Translate(plank * width, 0);
            canvas.ClipRect(SKRect.Create(width, size));
            // Planks 0 to 3 take 0, 1, 2/3 and 1/3 of the second brown, so neighbours differ, even
            // across the join to the next tile.
            canvas.DrawColor(Rgb(0x4A2C1A).Mix(Rgb(0x583621), plank * 3 % planks / 3f));
            WoodFigure(width);
            canvas.RestoreToCount(depth);
        }
        Grain(0.7f, 0.02f, 0.03f);
        Grain(0.9f, 0.2f, 0.025f);
        for (var seam = 0; seam <= planks; seam++)
        {
            canvas.Line(seam * width, 0, seam * width, size, Black(0.36f), 2.4f);
            canvas.Line(seam * width + 2.2f, 0, seam * width + 2.2f, size, White(0.05f), 1.6f);
        }
    }

    public void Damask()
    {
        var (ground, silk) = (Rgb(0x541526), Rgb(0x651E31));
        canvas.DrawColor(ground);
        // This motif draws only the upper arches of its frame. The motifs at the corners, drawn by
        // the next call, close it from below with their own arches, so neither set works alone.
        Wrapped(size / 2, size / 2, size, Motif);
        Wrapped(0, 0, size, Motif);
        Grain(0.08f, 0.9f, 0.015f);
        Grain(1, 1, 0.02f);

        void Motif() => Mirrored(canvas, () =>
        {
            canvas.Shape("M0-160C14-100 146-60 160 0", silk, 3);
            canvas.Shape("M-.5-108C12-88 30-72 24-48C20-30 6-22 4 6H-.5Z", silk);
            canvas.Shape("M0-80C8-68 13-58 0-36Z", ground);
            canvas.Shape("M9 8C14-30 40-62 68-50C84-42 80-18 62-18C70-28 60-38 48-32C32-24 22-8 17 8Z", silk);
            canvas.Shape("M26 12C46-10 86-14 112 2C92 2 88 16 72 14C62 24 44 12 26 18Z", silk);
            canvas.Shape("M-.5 12H18Q23 17 18 22H-.5ZM-.5 27H5C22 52 14 78-.5 104Z", silk);
            canvas.Shape("M12 27C30 26 62 30 58 52C55 66 34 68 32 54C40 58 47 52 42 45C36 37 22 40 12 27Z", silk);
            canvas.Shape("M0 48C5 58 5 66 0 78Z", ground);
            canvas.Disc(38, -68, 4.5f, silk);
            canvas.Disc(74, 30, 4, silk);
            canvas.Disc(24, 76, 3.5f, silk);
        });
    }

    public void Leather()
    {
        var hide = Rgb(0x4F271C);
        canvas.DrawColor(hide);
        Quilt(size / 2, () =>
        {
            canvas.Shape("M0-80L80 0L0 80L-80 0Z", Ink.Radial(-6, -12, 86, Rgb(0x603325), Rgb(0x592E21), hide));
            for (var x = 5f; x < 69; x += 8)
                Around(canvas, 4, _ => canvas.Line(x, x - 71, x + 4.5f, x - 66.5f, Rgb(0x6E412D), 1.5f));
        });
        // Only the two upper edges, as the diamonds below supply the others. In the same pass as
        // the fills, a neighbour would cover half of a crease.
        Quilt(size / 2, () => canvas.Shape("M-80 0L0-80L80 0", Black(0.24f), 2.6f));
        Grain(0.36f, 0.36f, 0.028f);
        Grain(0.8f, 0.8f, 0.025f);
        Quilt(size / 2, () =>
        {
            canvas.Disc(80, 0, 18, Ink.Radial(80, 0, 18, Black(0.45f), Black(0)));
            canvas.Disc(80, 0, 6, Ink.Radial(78, -2, 9, Rgb(0x744C33), hide));
        });
    }

    public void Herringbone()
    {
        const float band = 40;
        const float pitch = 16;
        canvas.DrawColor(Rgb(0x323942));
        for (var column = 0; column < size / band; column++)
        {
            var depth = canvas.Save();
            canvas.ClipRect(SKRect.Create(column * band, 0, band, size), antialias: true);
            // Lines start half a pitch outside the band and end as far beyond it, so the clip
            // hides their ends. At 320 there are eight columns, an even number, so the slant also
            // alternates across the join.
            var (left, rise) = (column * band - pitch / 2, column % 2 == 0 ? band + pitch : -band - pitch);
            for (var y = -4 * pitch; y < size + 5 * pitch; y += pitch)
                canvas.Line(left, y, left + band + pitch, y + rise, White(0.05f), 5.5f);
            canvas.RestoreToCount(depth);
        }
        Grain(0.45f, 0.45f, 0.03f);
        Grain(1, 1, 0.035f);
    }

    public void Mosaic()
    {
        var (glaze, grout) = (Rgb(0x0E4953), Rgb(0x0A3C46));
        canvas.DrawColor(glaze);
        using var star = Pen.Star(8, 80, 61.2f);
        Cells(size / 2, () =>
        {
            canvas.Shape(star, Ink.Linear(-60, -60, 60, 60, Rgb(0x145862), Rgb(0x11515B)));
            canvas.At(0, 0, () => canvas.Shape(star, glaze, 3), 0.76f);
            Around(canvas, 8, _ => canvas.Shape("M0-9L8-28L0-46L-8-28Z", glaze));
            canvas.At(80, 80, () => Around(canvas, 4, _ => canvas.Shape("M0-7L7-24L0-42L-7-24Z", Rgb(0x12535D)), 45));
        });
        Cells(size / 2, () =>
        {
            canvas.At(0.8f, 1.4f, () => canvas.Shape(star, Rgb(0x1B636C), 3));
            canvas.Shape(star, grout, 3);
        });
        Grain(0.8f, 0.8f, 0.016f);
    }

    public void Velvet()
    {
        var (pile, thread) = (Rgb(0x38205A), Rgb(0xD9B36A));
        canvas.DrawColor(pile);
        const string betweenRings = "M0-80A80 80 0 0 0 80 0A80 80 0 0 0 0 80A80 80 0 0 0-80 0A80 80 0 0 0 0-80Z";
        // The path is the hollow between four circles of radius 80, so its grid is shifted to fall
        // between the rings drawn next.
        Cells(size / 2, () => canvas.Shape(betweenRings, Black(0.1f)), size / 4);
        Cells(size / 2, () =>
        {
            Around(canvas, 48, _ => canvas.Line(-2.4f, -80, 2.4f, -80, thread.Faded(0.15f), 1.5f));
            CompassPoints(canvas, 4, 13, 45, pile.Mix(thread, 0.16f), pile.Mix(thread, 0.1f));
            CompassPoints(canvas, 4, 24, 0, pile.Mix(thread, 0.26f), pile.Mix(thread, 0.15f));
            canvas.Disc(80, 80, 3, pile.Mix(thread, 0.22f));
        });
        Grain(1, 0.4f, 0.025f);
    }

    static SKColor White(float opacity) => SKColors.White.Faded(opacity);

    static SKColor Black(float opacity) => SKColors.Black.Faded(opacity);

    /// <summary>The growth lines of a plank, which part about a knot and end as they began.</summary>
    void WoodFigure(float width)
    {
        var (knotX, knotY, sway) = (Between(random, 0.3f, 0.7f) * width, random.NextSingle(), random.NextSingle());
        for (var x = -20f; x < width + 20; x += Between(random, 4, 12))
        {
            var away = x - knotX;
            // Tanh changes sign at the knot and so pushes lines apart on either side, while the
            // exponential fades the push: about 15 at a distance of 7, about 7 at 60.
            var parting = 20 * MathF.Tanh(away / 7) * MathF.Exp(-away * away / 3600);
            // Both added terms have a period of 1 in t, so a line ends at the x where it began.
            // The knot's factor is 1 at knotY and about 0.0003 half a tile away.
            using var line = Curve(64, t => new(
                x + 6 * MathF.Sin((t + sway) * MathF.Tau) + parting * MathF.Exp(4 * (MathF.Cos((t - knotY) * MathF.Tau) - 1)),
                t * size));
            canvas.Shape(line, Black(Between(random, 0.04f, 0.13f)), Between(random, 1, 3.6f));
        }
    }

    /// <summary>Draws on every point of a square grid, those on the edges of the tile included.</summary>
    void Cells(float step, Action draw, float offset = 0)
    {
        // Both ends count, so step must divide size + 2 * offset exactly or the last row is lost:
        // 160 in 320 gives 0, 160 and 320.
        for (var y = -offset; y <= size + offset; y += step)
        {
            for (var x = -offset; x <= size + offset; x += step) canvas.At(x, y, draw);
        }
    }

    /// <summary>Draws on every point of a square grid and in the middle of every square.</summary>
    void Quilt(float step, Action draw)
    {
        Cells(step, draw);
        Cells(step, draw, step / 2);
    }

    /// <summary>Lays light and dark specks over the tile, so many to a unit across and down: unequal counts make threads.</summary>
    void Grain(float across, float down, float strength)
    {
        // Fractions are cut off: 0.02 of 320 gives 6 rows, which the stretch below makes 53.3 high
        // to fill the tile. Both counts must come to at least 1.
        var (wide, high) = ((int)(size * across), (int)(size * down));
        // Written straight into Skia's own memory: as a managed array, every tile baked would leave a large one behind.
        using var bitmap = new SKBitmap(new SKImageInfo(wide, high, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Black shows less than white on a dark ground, so it is laid on more thickly.
            var speck = (random.NextSingle() - random.NextSingle()) * strength * 255;
            // Premultiplied white has colour equal to alpha, and black has alpha alone. A strength
            // of 0.04 gives at most 10 for white and 26 for black; above about 0.38 black would
            // overflow its byte.
            var white = (byte)Math.Max(speck + 0.5f, 0);
            pixels.Slice(i, 3).Fill(white);
            pixels[i + 3] = speck > 0 ? white : (byte)(-speck * 2.6f);
        }
        // Lets the image share these pixels instead of copying them, so nothing may write to them
        // afterwards.
        bitmap.SetImmutable();
        using var specks = SKImage.FromBitmap(bitmap);
        var stretch = SKMatrix.CreateScale(size / wide, size / high);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = specks.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, stretch);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    void Anywhere(float reach, Action draw) => Wrapped(Between(random, 0, size), Between(random, 0, size), reach, draw);

    /// <summary>Draws at a point, and again beyond each edge that the drawing reaches over.</summary>
    void Wrapped(float x, float y, float reach, Action draw)
    {
        foreach (var atY in Copies(y))
        {
            foreach (var atX in Copies(x)) canvas.At(atX, atY, draw);
        }

        // With a size of 320 and a reach of 8, a point at 3 is drawn at 3 and 323, but one at 100
        // only once.
        IEnumerable<float> Copies(float at) => new[] { at - size, at, at + size }.Where(copy => copy > -reach && copy < size + reach);
    }
}
