namespace Starvane.Engine;

/// <summary>How one visual appears in a frame. Two equal appearances give the same pixels.</summary>
internal readonly record struct Appearance(Matrix3x2 Matrix, float Alpha, float Density, SKRectI Clip, SKRectI Area, int Version);

/// <summary>
/// Turns the node tree into pixels. It keeps what the last frame showed, so that a frame in which nothing changed is not
/// drawn and a surface that keeps its pixels is drawn only where something did.
/// </summary>
public sealed class Renderer : IDisposable
{
    const int MostFramesHeld = 2;

    readonly App app;
    readonly Painter painter;
    List<Visual> visuals = new(512);
    List<Visual> previous = new(512);
    readonly List<(Node Node, List<BakeKey> Keys)> kept = [];
    SKRectI damage;
    SKRectI screen;
    bool stale = true;
    long pass;

    internal Renderer(App app)
    {
        this.app = app;
        painter = new(Baked);
    }

    /// <summary>The whole window, as of the last <see cref="Prepare"/>.</summary>
    public SKRectI Screen => screen;

    /// <summary>Takes each picture over as it is baked, for a surface that draws from copies of its own.</summary>
    public Func<SKImage, SKImage> Adopt { set => Baked.Adopt = value; }

    /// <summary>Makes a picture baked on another thread ready to be adopted, there and then. It must not touch the game.</summary>
    public Func<SKImage, SKImage> Ready { set => Baked.Ready = value; }

    /// <summary>Bakes a picture on another thread straight into the form that is drawn from, if that saves memory; else null.</summary>
    public Func<Picture, int, int, SKImage?> BakeStraight { set => Baked.BakeStraight = value; }

    internal BakedPictures Baked { get; } = new();

    /// <summary>The pixels of the baked pictures kept, in bytes.</summary>
    public long BakedBytes => Baked.Bytes;

    /// <summary>
    /// Holds back what the next frames order baked until <see cref="Shown"/>, so that a first frame has the processor to
    /// itself: on a small machine those bakes would take turns with the frame's own drawing and presenting.
    /// </summary>
    public void WaitToBeShown() => Baked.KeepBack();

    /// <summary>The frame drawn last is on the screen: what it ordered starts baking.</summary>
    public void Shown() => Baked.StartKeptBack();

    /// <summary>Works out the next frame. Answers the pixels that differ from the last one: empty when nothing needs drawing.</summary>
    public SKRectI Prepare()
    {
        app.MakeCurrent();
        app.UpdateLayout();
        var window = new SKRectI(0, 0, (int)app.Display.Size.X, (int)app.Display.Size.Y);
        if (!stale && window == screen) return default;

        damage = window == screen ? default : window;
        (screen, stale) = (window, false);
        (visuals, previous) = (previous, visuals);
        visuals.Clear();
        pass++;
        Collect(app.Root, Matrix3x2.Identity, 1, 1, screen);
        foreach (var visual in previous)
        {
            if (visual.Pass != pass) Damage(visual.Appearance.Area);
        }
        previous.Clear();
        return damage;
    }

    /// <summary>Draws a part of the prepared frame: the damage on a surface that holds the last frame, else the whole <see cref="Screen"/>.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        var first = LowestSeen(area);
        painter.Begin(canvas, area, clear: first < 0);
        var firstSeen = LowestSeen(screen);
        for (var i = 0; i < visuals.Count; i++)
        {
            if (i >= first && visuals[i].Appearance.Area.IntersectsWith(area)) painter.Draw(visuals[i]);
            else painter.Skip(visuals[i], covered: i < firstSeen);
        }
        painter.Finish();
        KeepForeseen();
        Baked.Trim(screen);
    }

    /// <summary>The whole frame as a picture, without a window. The caller owns it.</summary>
    public SKImage Snapshot()
    {
        painter.DrawsStill = true;
        Prepare();
        using var surface = SKSurface.Create(new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        Draw(surface.Canvas, screen);
        painter.DrawsStill = false;
        return surface.Snapshot();
    }

    public void Dispose()
    {
        painter.Dispose();
        Baked.Dispose();
    }

    /// <summary>
    /// Has the pictures of a hidden node baked on other threads meanwhile, at the sizes of its last layout, and keeps them
    /// until it has been drawn, so that when it is shown again its first frames find them ready instead of waiting for them or
    /// baking them there and then. A node that has never been shown has no pictures to foresee.
    /// </summary>
    public void Foresee(Node node)
    {
        if (node.Shown || node.Parent == null) return;
        var (matrix, density) = (Matrix3x2.Identity, 1f);
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            matrix *= above.LocalMatrix;
            density *= above is Layer layer ? layer.PixelsPerUnit : above.Zoom;
        }
        painter.Keeping = [];
        Foresee(node, matrix, density, hidden: node);
        kept.Add((node, painter.Keeping));
        painter.Keeping = null;
    }

    internal void Invalidate() => stale = true;

    // The pictures of the screens to come would otherwise be the first to go, unused as they are, whenever those in use
    // outgrow the budget. They are kept until their screen has been drawn.
    void KeepForeseen()
    {
        for (var i = kept.Count - 1; i >= 0; i--)
        {
            var (node, keys) = kept[i];
            if (node.Destroyed || (node.Shown && !node.IsAppearing))
            {
                kept.RemoveAt(i);
                continue;
            }
            foreach (var key in keys) Baked.Hold(key);
        }
    }

    int LowestSeen(SKRectI area)
    {
        var index = visuals.Count - 1;
        while (index >= 0 && !visuals[index].Hides(area)) index--;
        return index;
    }

    void Collect(Node node, in Matrix3x2 parent, float alpha, float density, SKRectI clip)
    {
        alpha *= Math.Min(node.Alpha, 1);
        if (!node.Shown) return;
        if (alpha < 0.004f)
        {
            Foresee(node, parent, density);
            return;
        }
        if (node.IsAppearing && HoldsBack(node, parent, density)) return;
        var matrix = node.LocalMatrix * parent;
        density *= node is Layer layer ? layer.PixelsPerUnit : node.Zoom;

        if (node is Visual visual)
        {
            var area = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Round(matrix.Map(visual.PaintBounds)), 2, 2), clip);
            if (area.Width > 0 && area.Height > 0) Include(visual, new(matrix, alpha, density, clip, area, visual.Version));
        }
        if (node.Clips) clip = SKRectI.Intersect(clip, SKRectI.Round(matrix.Map(node.Bounds)));
        foreach (var child in node.DrawOrder) Collect(child, matrix, alpha, density, clip);
    }

    // A screen that has just been shown stays unseen, and its fade-in waits, for a frame or two while its pictures are baked.
    bool HoldsBack(Node node, in Matrix3x2 parent, float density)
    {
        // A still picture shows everything as it is.
        if (painter.DrawsStill) return false;
        if (node.WaitsForPictures && node.FramesHeld < MostFramesHeld && Foresee(node, parent, density))
        {
            (node.HeldIn, node.FramesHeld) = (app.Clock.Frame + 1, node.FramesHeld + 1);
            // The next frame looks again, though nothing else changes.
            stale = true;
            return true;
        }
        (node.IsAppearing, node.FramesHeld) = (false, 0);
        return false;
    }

    // What is about to fade in from nothing has its pictures baked on other threads meanwhile, so that its first visible
    // frame does not bake them itself. Answers whether anything in it is still being baked.
    // Within a hidden node, what its next showing will show is what is switched on. What has only just faded out is foreseen
    // too, while its picture is still there: a store over its budget lets that picture go at once, and a visual first foreseen
    // a frame later would have it baked again.
    bool Foresee(Node node, in Matrix3x2 parent, float density, Node? hidden = null)
    {
        if (!(hidden == null ? node.Shown : node.Active || node == hidden)) return false;
        var matrix = node.LocalMatrix * parent;
        density *= node is Layer layer ? layer.PixelsPerUnit : node.Zoom;
        var waits = node is Visual visual && painter.Foresee(visual, new(matrix, 0, density, screen, default, visual.Version));
        foreach (var child in node.DrawOrder) waits |= Foresee(child, matrix, density, hidden);
        return waits;
    }

    void Include(Visual visual, in Appearance now)
    {
        var wasThere = visual.Pass == pass - 1;
        if (!wasThere || visual.Appearance != now)
        {
            if (wasThere) Damage(visual.Appearance.Area);
            Damage(now.Area);
        }
        (visual.Appearance, visual.Pass) = (now, pass);
        visuals.Add(visual);
    }

    void Damage(SKRectI area) => damage = SKRectI.Intersect(damage.IsEmpty ? area : SKRectI.Union(damage, area), screen);
}
