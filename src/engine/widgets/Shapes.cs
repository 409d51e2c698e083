namespace Starvane.Engine;

/// <summary>A flat rectangle, with round corners and an outline if wanted. Its children lie on it.</summary>
public class Box(SKColor colour, float corner = 0) : Visual
{
    public SKColor Colour { get; set => Repaint(ref field, value); } = colour;

    /// <summary>Any radius above half the shorter side gives a pill or a disc.</summary>
    public float Corner { get; set => Repaint(ref field, value); } = corner;

    public SKColor Outline { get; set => Repaint(ref field, value); }

    public float OutlineWidth { get; set => Repaint(ref field, value); } = 3;

    protected override bool IsOpaque => Colour.Alpha == 255 && Corner == 0;

    protected internal override void Paint(Painter painter)
    {
        painter.Slab(Bounds, Corner, Colour);
        painter.Slab(Bounds, Corner, Outline, OutlineWidth);
    }
}

/// <summary>
/// Light or shade over the node's box, from a shader made for a box of <paramref name="space"/> and stretched to fit. A
/// graphics card works it out as it is drawn, so that it holds no pixels there, however large it is. Drawn by the processor,
/// it is baked once for its size on another thread: worked out again for every pixel of every frame, a shade over the window
/// took a third of a win's drawing, and laid over from its picture it costs a fraction of that. Until the picture is there,
/// and over a box larger than a 4K screen, whose picture would hold too much, it is worked out as it is drawn.
/// </summary>
public class Wash : Visual
{
    const long MostBaked = 3840 * 2160;

    readonly SKShader shader;
    readonly SKSize space;
    readonly Picture picture;
    bool isBaking;

    public Wash(SKShader shader, SKSize space)
    {
        (this.shader, this.space) = (shader, space);
        picture = new(space.Width, space.Height, canvas =>
        {
            using var ink = new SKPaint();
            Painter.Wash(canvas, SKRect.Create(space), shader, ink);
        });
    }

    static BakedPictures Baked => App.Renderer.Baked;

    protected internal override void Paint(Painter painter)
    {
        if (!(painter.OnProcessor && LaidFromPicture(painter))) painter.Wash(Bounds, shader, space);
    }

    bool LaidFromPicture(Painter painter)
    {
        var box = Bounds;
        var key = painter.KeyFor(picture, ref box, SKColors.White, Fit.Stretch, 0);
        if ((long)key.Width * key.Height > MostBaked) return false;
        if (Baked.Has(key))
        {
            painter.Baked(key, box, 255);
            return true;
        }
        if (!isBaking) Order(key);
        return false;
    }

    void Order(in BakeKey key)
    {
        isBaking = true;
        Baked.BakeInBackground(key, () =>
        {
            isBaking = false;
            Repaint();
        });
    }
}

/// <summary>A <see cref="Engine.Skin"/> stretched over the node's box. Its children lie on it.</summary>
public class Frame(Skin? skin) : Visual
{
    bool isBaking;
    bool isForeseen;

    public Skin? Skin { get; set => Repaint(ref field, value); } = skin;

    public SKColor Tint { get; set => Repaint(ref field, value); } = SKColors.White;

    protected internal override SKRect PaintBounds => SKRect.Inflate(Bounds, Skin?.Outset ?? 0, Skin?.Outset ?? 0);

    static BakedPictures Baked => App.Renderer.Baked;

    protected internal override void Paint(Painter painter)
    {
        isForeseen = false;
        if (Skin != null) painter.Skin(Skin, Bounds, Tint);
    }

    // Under another screen, the skin stays for the moment that the screen above lets it be seen again, and one that was never
    // there is baked meanwhile, as a picture would be.
    internal override void Skip(Painter painter, bool covered)
    {
        if (Skin == null) return;
        var wanted = painter.KeyFor(Skin, Tint);
        if (Baked.Has(wanted)) Baked.Hold(wanted);
        else if (covered && !isBaking) Order(wanted);
    }

    // As a picture that waits unseen: a screen's panels and buttons are baked on other threads before it opens, once for each
    // time that it waits.
    internal override bool Foresee(Painter painter)
    {
        if (Skin == null) return isBaking;
        var wanted = painter.KeyFor(Skin, Tint);
        painter.Keeping?.Add(wanted);
        // Baked already, it is held like one in use: a screen over its budget would otherwise drop it before it is shown.
        Baked.Hold(wanted);
        if (isBaking || isForeseen) return isBaking;
        isForeseen = true;
        if (Baked.Has(wanted)) return false;
        Order(wanted);
        return true;
    }

    void Order(in BakeKey key)
    {
        isBaking = true;
        Baked.BakeInBackground(key, () =>
        {
            isBaking = false;
            Repaint();
        });
    }
}

/// <summary>A bar filled from the left as far as its value lies between 0 and <see cref="Max"/>.</summary>
public class Gauge(SKColor track, SKColor fill) : Visual
{
    public float Value { get; set => Repaint(ref field, value); }

    public float Max { get; set => Repaint(ref field, value); } = 1;

    public SKColor Fill { get; set => Repaint(ref field, value); } = fill;

    public SKColor Outline { get; set => Repaint(ref field, value); }

    public Tween ValueTo(float value, float seconds) => this.Animate(() => Value, now => Value = now, value, seconds);

    protected internal override void Paint(Painter painter)
    {
        painter.Slab(Bounds, Size.Y, track);
        painter.Slab(Bounds, Size.Y, Outline, 2);
        if (!(Value > 0 && Max > 0)) return;

        var bar = SKRect.Inflate(Bounds, -Size.Y / 8, -Size.Y / 8);
        bar.Right = bar.Left + Math.Max(bar.Height, bar.Width * Math.Min(Value / Max, 1));
        painter.Slab(bar, bar.Height, Fill);
        var gloss = new SKRect(bar.Left + bar.Height / 3, bar.Top + bar.Height / 7, bar.Right - bar.Height / 3, bar.Top + bar.Height / 2.6f);
        painter.Slab(gloss, bar.Height, SKColors.White.WithAlpha(70));
    }
}
