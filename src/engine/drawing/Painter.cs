namespace Starvane.Engine;

/// <summary>
/// A picture whose corners keep their size while its middle stretches: a panel or a button of any size.
/// The outer <paramref name="Outset"/> of it lies outside the node's box, for a shadow or a glow.
/// </summary>
public sealed record Skin(Picture Picture, float Border, float Outset = 0);

/// <summary>What a <see cref="Visual"/> draws with, in its own space. Upright things at rest land on whole pixels.</summary>
public sealed class Painter : IDisposable
{
    const int LargestBake = 8192;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // A turned picture at its own size keeps its sharpness with its nearest pixels, for a little over half the cost of
    // blending four. Every line in it then steps and crawls as it turns: so it is kept for soft pictures with nothing sharp.
    static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    /// <summary>
    /// How far from its own size a soft picture may be drawn with its nearest pixels. A soft picture has no edge to step, and
    /// scaled by so little it skips or repeats at most one pixel in four: a sunburst that opens behind a reward looks the
    /// same, at half the cost, over most of its opening.
    /// </summary>
    const float SharpScaling = 0.25f;

    readonly BakedPictures baked;
    readonly SKPaint paint = new();
    readonly Strips strips = new();
    SKCanvas canvas = null!;
    Appearance look;

    // How the operation in hand is placed on the canvas, and what it is clipped to besides the part being drawn.
    SKMatrix placed = SKMatrix.Identity;
    SKRectI? clip;

    internal Painter(BakedPictures baked) => this.baked = baked;

    /// <summary>Pixels to one of the node's units when nothing is being scaled for effect.</summary>
    public float Density => look.Density;

    bool AtRest => look.Matrix is { M12: 0, M21: 0 } m && Math.Abs(m.M11 / Density - 1) < 0.002f && Math.Abs(m.M22 / Density - 1) < 0.002f;

    /// <summary>What is drawn now is drawn by the processor, into plain memory, and not by a graphics card.</summary>
    internal bool OnProcessor { get; private set; }

    /// <summary>The frame is a still picture: it cannot do without anything that is yet to be baked.</summary>
    internal bool DrawsStill { get; set; }

    public void Picture(Picture picture, SKRect box, SKColor tint, Fit fit = Fit.Stretch, float corner = 0)
    {
        var key = KeyFor(picture, ref box, tint, fit, corner);
        Baked(key, box, tint.Alpha);
    }

    /// <summary>The rendering that a picture needs for a box. The box shrinks to the part that the picture covers.</summary>
    internal BakeKey KeyFor(Picture picture, ref SKRect box, SKColor tint, Fit fit, float corner)
    {
        if (fit == Fit.Contain) (box, fit) = (box.AspectFit(new(picture.Width, picture.Height)), Fit.Stretch);
        var tileScale = fit == Fit.Tile ? Density : 0;
        var (wide, high, scale) = (Pixels(box.Width), Pixels(box.Height), 1f);
        if (picture.MostPixels > 0 && !OnProcessor && fit != Fit.Tile && Math.Max(wide, high) > picture.MostPixels)
        {
            scale = (float)picture.MostPixels / Math.Max(wide, high);
            (wide, high) = (Math.Max(1, (int)MathF.Round(wide * scale)), Math.Max(1, (int)MathF.Round(high * scale)));
        }
        return new(picture, wide, high, tint.WithAlpha(255), fit, (int)(corner * Density * scale), tileScale);
    }

    internal void Baked(in BakeKey key, SKRect box, byte alpha)
    {
        var pixels = look.Matrix.Map(box);
        var image = baked.Get(key);
        var ink = Ink(SKColors.White.WithAlpha(alpha), antialias: false);
        if (AtRest && key.Width == Pixels(box.Width) && key.Height == Pixels(box.Height))
        {
            var (x, y) = (MathF.Round(pixels.Left), MathF.Round(pixels.Top));
            if (strips.Noting) strips.ImageAt(image, x, y, ink, look.Area, clip);
            else canvas.DrawImage(image, x, y, SKSamplingOptions.Default, ink);
            return;
        }
        Enter(look.Matrix);
        ink.IsAntialias = look.Matrix.M12 != 0 && !key.Picture.Soft;
        DrawImage(image, box, key.Picture is { Soft: true, SharpWithin: false } && NearlyOneToOne(key, box) ? Sharp : Smooth, ink);
    }

    // The picture's pixels keep about their size on the screen, whichever way the picture is turned.
    bool NearlyOneToOne(in BakeKey key, SKRect box)
    {
        var m = look.Matrix;
        return key.Width == Pixels(box.Width) && key.Height == Pixels(box.Height)
            && Math.Abs(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12) / Density - 1) < SharpScaling
            && Math.Abs(MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22) / Density - 1) < SharpScaling;
    }

    /// <summary>The rendering of a skin, which is baked at its own size and stretched.</summary>
    internal BakeKey KeyFor(Skin skin, SKColor tint) =>
        new(skin.Picture, Pixels(skin.Picture.Width), Pixels(skin.Picture.Height), tint.WithAlpha(255));

    /// <summary>Draws a picture baked once at <paramref name="size"/>, then scaled, turned and moved: a particle.</summary>
    public void Sprite(Picture picture, float size, SKColor tint, in Matrix3x2 placement)
    {
        Enter(placement * look.Matrix);
        var image = baked.Get(KeyFor(picture, size, tint));
        DrawImage(image, SpriteBox(picture, size), Smooth, Ink(SKColors.White.WithAlpha(tint.Alpha), antialias: false));
    }

    /// <summary>The rendering that <see cref="Sprite"/> draws.</summary>
    internal BakeKey KeyFor(Picture picture, float size, SKColor tint)
    {
        var box = SpriteBox(picture, size);
        return new(picture, Pixels(box.Width), Pixels(box.Height), tint.WithAlpha(255));
    }

    static SKRect SpriteBox(Picture picture, float size) => Geometry.Centred(new(size, size * picture.Height / picture.Width));

    public void Skin(Skin skin, SKRect box, SKColor tint)
    {
        var image = baked.Get(KeyFor(skin, tint));
        var border = Math.Min((int)MathF.Ceiling((skin.Border + skin.Outset) * Density), (Math.Min(image.Width, image.Height) - 1) / 2);
        var middle = new SKRectI(border, border, image.Width - border, image.Height - border);
        box.Inflate(skin.Outset, skin.Outset);
        var target = InPixels(box);
        var (filter, ink) = (AtRest ? SKFilterMode.Nearest : SKFilterMode.Linear, Ink(SKColors.White.WithAlpha(tint.Alpha), antialias: false));
        if (strips.Noting) strips.NinePatch(image, middle, target, placed, filter, ink, look.Area, clip);
        else
        {
            canvas.SetMatrix(placed);
            canvas.DrawImageNinePatch(image, middle, target, filter, ink);
            canvas.SetMatrix(SKMatrix.Identity);
        }
    }

    /// <summary>Fills a box with a shader made for a box of <paramref name="space"/> at the origin, stretched to fit.</summary>
    public void Wash(SKRect box, SKShader shader, SKSize space)
    {
        var stretch = Matrix3x2.CreateScale(box.Width / space.Width, box.Height / space.Height) * Matrix3x2.CreateTranslation(box.Left, box.Top);
        Enter(stretch * look.Matrix);
        var (target, ink) = (SKRect.Create(space), Ink(SKColors.White, antialias: false));
        if (strips.Noting) strips.Wash(target, shader, placed, ink, look.Area, clip);
        else
        {
            canvas.SetMatrix(placed);
            Wash(canvas, target, shader, ink);
            canvas.SetMatrix(SKMatrix.Identity);
        }
    }

    // Not dithered, as a baked gradient is: that would cost emulated OpenGL a tenth of each frame of a win, and over a picture
    // such as the table a wash comes out within two levels of the dithered one.
    internal static void Wash(SKCanvas canvas, SKRect box, SKShader shader, SKPaint ink)
    {
        ink.Shader = shader;
        canvas.DrawRect(box, ink);
        ink.Shader = null;
    }

    /// <summary>Fills a rounded rectangle, or with a stroke width outlines it on the inside.</summary>
    public void Slab(SKRect box, float corner, SKColor colour, float stroke = 0)
    {
        if (colour.Alpha == 0) return;
        var target = InPixels(box);
        var ink = Ink(colour, antialias: corner > 0 || !AtRest);
        if (stroke > 0)
        {
            ink.IsStroke = true;
            ink.StrokeWidth = Pixels(stroke);
            target.Inflate(-ink.StrokeWidth / 2, -ink.StrokeWidth / 2);
        }
        var radius = Math.Max(0, Math.Min((corner - stroke / 2) * Density, Math.Min(target.Width, target.Height) / 2));
        if (strips.Noting) strips.Rect(target, radius, placed, ink, look.Area, clip);
        else
        {
            canvas.SetMatrix(placed);
            if (radius > 0) canvas.DrawRoundRect(target, radius, radius, ink);
            else canvas.DrawRect(target, ink);
            canvas.SetMatrix(SKMatrix.Identity);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        strips.Dispose();
    }

    internal void Text(SKTextBlob text, Vector2 origin, float scale, SKColor colour, float indent)
    {
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(origin) * look.Matrix;
        if (AtRest) matrix.Translation = Vector2.Round(matrix.Translation);
        Enter(matrix);
        var ink = Ink(colour, antialias: true);
        if (strips.Noting) strips.Text(text, indent, placed, ink, look.Area, clip);
        else
        {
            canvas.SetMatrix(placed);
            canvas.DrawText(text, indent, 0, ink);
            canvas.SetMatrix(SKMatrix.Identity);
        }
    }

    /// <summary>
    /// Starts drawing a part of a frame. A large part of a canvas over plain memory is drawn on several cores: what the
    /// visuals draw is noted until <see cref="Finish"/>.
    /// </summary>
    internal void Begin(SKCanvas onto, SKRectI part, bool clear)
    {
        (canvas, OnProcessor) = (onto, onto.Context == null);
        canvas.Save();
        canvas.ClipRect(part);
        if (!strips.Begin(onto, part))
        {
            if (clear) canvas.Clear(SKColors.Black);
            return;
        }
        if (clear) strips.Clear(part, SKColors.Black);
    }

    internal void Finish()
    {
        if (strips.Noting) strips.Finish();
        canvas.Restore();
    }

    internal void Draw(Visual visual)
    {
        look = visual.Appearance;
        var cut = look.Area.Left == look.Clip.Left || look.Area.Top == look.Clip.Top
            || look.Area.Right == look.Clip.Right || look.Area.Bottom == look.Clip.Bottom;
        clip = cut ? look.Clip : null;
        if (cut && !strips.Noting)
        {
            canvas.Save();
            canvas.ClipRect(look.Clip);
        }
        visual.Paint(this);
        if (cut && !strips.Noting) canvas.Restore();
    }

    /// <summary>While a hidden node is foreseen, where the renderings that it will need are noted.</summary>
    internal List<BakeKey>? Keeping { get; set; }

    internal bool Foresee(Visual visual, in Appearance coming)
    {
        look = coming;
        return visual.Foresee(this);
    }

    internal void Skip(Visual visual, bool covered)
    {
        look = visual.Appearance;
        if (!DrawsStill) visual.Skip(this, covered);
    }

    // Sets the canvas up so that one of its units is one resting pixel, and answers the box in those.
    SKRect InPixels(SKRect box)
    {
        if (AtRest)
        {
            placed = SKMatrix.Identity;
            var pixels = SKRectI.Round(look.Matrix.Map(box));
            return new(pixels.Left, pixels.Top, Math.Max(pixels.Right, pixels.Left + 1), Math.Max(pixels.Bottom, pixels.Top + 1));
        }
        Enter(Matrix3x2.CreateScale(1 / Density) * look.Matrix);
        return new(box.Left * Density, box.Top * Density, box.Right * Density, box.Bottom * Density);
    }

    int Pixels(float units) => Math.Clamp((int)MathF.Round(units * Density), 1, LargestBake);

    void Enter(in Matrix3x2 m) => placed = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    void DrawImage(SKImage image, SKRect box, SKSamplingOptions sampling, SKPaint ink)
    {
        if (strips.Noting)
        {
            strips.Image(image, box, placed, sampling, ink, look.Area, clip);
            return;
        }
        canvas.SetMatrix(placed);
        canvas.DrawImage(image, box, sampling, ink);
        canvas.SetMatrix(SKMatrix.Identity);
    }

    SKPaint Ink(SKColor colour, bool antialias)
    {
        paint.Color = colour.Faded(look.Alpha);
        paint.IsStroke = false;
        paint.IsAntialias = antialias;
        return paint;
    }
}
