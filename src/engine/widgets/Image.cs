namespace Starvane.Engine;

/// <summary>
/// Shows a picture: a widget's icon or a sprite on the table. Without a size it fills the room that it is given.
/// No frame waits for a large picture, or for one that has only changed its size: those are baked on another thread.
/// </summary>
public class Image(Picture? picture = null, Fit fit = Fit.Contain) : Visual
{
    /// <summary>A picture is large when fewer than so many fill the window. A card, which must never be late, is well below that.</summary>
    const int LargePerScreen = 24;

    const float FadeInSeconds = 0.12f;

    BakeKey? lastDrawn;
    bool isBaking;
    bool isLate;
    bool isForeseen;
    float fadedIn = 1;

    public Picture? Picture { get; set => Repaint(ref field, value); } = picture;

    public Fit Fit { get; set => Repaint(ref field, value); } = fit;

    /// <summary>Multiplies the picture's colours. Each tint is baked anew, so fade with <see cref="Node.Alpha"/> instead of animating it.</summary>
    public SKColor Tint { get; set => Repaint(ref field, value); } = SKColors.White;

    public float Corner { get; set => Repaint(ref field, value); }

    /// <summary>For small pictures that are slow to paint, or many: no frame waits for one, and the one before stays until it is baked.</summary>
    public bool BakesInBackground { get; set; }

    /// <summary>
    /// A picture that the image is soon to show in place of its own. It is baked meanwhile on another thread, at the size of
    /// the image, and kept while it is awaited, so that the frame that shows it does not bake it there and then.
    /// </summary>
    public Picture? Coming
    {
        get;
        set
        {
            if (field == value) return;
            (field, isComingOrdered) = (value, false);
            if (Shown) App.Renderer.Invalidate();
        }
    }

    static readonly Action Arrived = () => { };

    bool isComingOrdered;

    protected override bool IsOpaque =>
        Picture is { Opaque: true } && Fit != Fit.Contain && Corner == 0 && Tint.Alpha == 255 && fadedIn == 1
        && lastDrawn is { Picture.Opaque: true } drawn && Baked.Has(drawn);

    static BakedPictures Baked => App.Renderer.Baked;

    // What was there when it was last foreseen may have been dropped since, so each showing looks again.
    protected override void OnShown() => isForeseen = false;

    protected override void AfterFrame()
    {
        if (fadedIn < 1) Repaint(ref fadedIn, Math.Min(1, fadedIn + App.Clock.RealDelta / FadeInSeconds));
    }

    protected internal override void Paint(Painter painter)
    {
        isForeseen = false;
        AwaitComing(painter);
        if (Picture == null) return;
        var box = Bounds;
        var wanted = painter.KeyFor(Picture, ref box, Tint, Fit, Corner);
        if (painter.DrawsStill || Baked.Has(wanted) || !CanWaitFor(wanted))
        {
            (lastDrawn, isLate) = (wanted, false);
            painter.Baked(wanted, box, (byte)(Tint.Alpha * (painter.DrawsStill ? 1 : fadedIn)));
            return;
        }

        if (!isBaking) Order(wanted);
        if (lastDrawn is { } former && Baked.Has(former)) painter.Baked(former, box, Tint.Alpha);
        else isLate = true;
    }

    // What waits under a cover is baked meanwhile, so that lifting the cover takes no longer than any other frame.
    internal override void Skip(Painter painter, bool covered)
    {
        AwaitComing(painter);
        if (lastDrawn is { } drawn) Baked.Hold(drawn);
        if (Picture == null || !covered) return;
        var box = Bounds;
        var wanted = painter.KeyFor(Picture, ref box, Tint, Fit, Corner);
        if (Baked.Has(wanted)) Baked.Hold(wanted);
        else if (!isBaking) Order(wanted);
    }

    // Once for each time that the picture waits unseen, so that one which never shows is not baked again and again.
    internal override bool Foresee(Painter painter)
    {
        AwaitComing(painter);
        if (Picture == null) return isBaking;
        var box = Bounds;
        var wanted = painter.KeyFor(Picture, ref box, Tint, Fit, Corner);
        painter.Keeping?.Add(wanted);
        // Baked already, it is held like one in use: a screen over its budget would otherwise drop it before it is shown.
        Baked.Hold(wanted);
        if (isBaking || isForeseen) return isBaking;
        isForeseen = true;
        if (!Baked.Has(wanted)) Order(wanted);
        return isBaking;
    }

    void AwaitComing(Painter painter)
    {
        if (Coming is not { } coming) return;
        if (coming == Picture)
        {
            Coming = null;
            return;
        }
        var box = Bounds;
        var key = painter.KeyFor(coming, ref box, Tint, Fit, Corner);
        if (Baked.Has(key))
        {
            isComingOrdered = false;
            Baked.Hold(key);
        }
        else if (!isComingOrdered)
        {
            isComingOrdered = true;
            Baked.BakeInBackground(key, Arrived);
        }
    }

    bool CanWaitFor(in BakeKey wanted) =>
        BakesInBackground
        || (long)wanted.Width * wanted.Height * LargePerScreen > App.Display.Size.X * App.Display.Size.Y
        || (lastDrawn is { } former && former.Picture == wanted.Picture && former.Tint == wanted.Tint && Baked.Has(former));

    void Order(BakeKey key)
    {
        isBaking = true;
        Baked.BakeInBackground(key, () =>
        {
            isBaking = false;
            if (isLate) fadedIn = 0;
            // While the window is being resized, the newest rendering is the best stand-in for the next.
            if (lastDrawn?.Picture == key.Picture) lastDrawn = key;
            Repaint();
        });
    }
}
