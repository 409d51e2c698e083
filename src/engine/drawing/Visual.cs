namespace Starvane.Engine;

/// <summary>A node that draws something.</summary>
public abstract class Visual : Node
{
    Vector2 paintedSize;

    internal Appearance Appearance { get; set; }
    internal long Pass { get; set; } = -1;
    internal int Version { get; private set; }

    /// <summary>All that <see cref="Paint"/> may touch, in the node's own space.</summary>
    protected internal virtual SKRect PaintBounds => Bounds;

    /// <summary>The node fills its whole box with opaque pixels.</summary>
    protected virtual bool IsOpaque => false;

    /// <summary>Draws the node about its centre, y downwards. It runs for every frame drawn, so it must not allocate.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>In place of <see cref="Paint"/>, when the node lies outside what is drawn or is covered altogether.</summary>
    internal virtual void Skip(Painter painter, bool covered) { }

    /// <summary>Before the node is drawn, while it is still wholly transparent: it may get ready. Answers whether it is still getting ready.</summary>
    internal virtual bool Foresee(Painter painter) => false;

    /// <summary>Has the node drawn again because its content changed.</summary>
    protected void Repaint()
    {
        Version++;
        if (Shown) App.Renderer.Invalidate();
    }

    /// <summary>Sets a field that the drawing depends on.</summary>
    protected void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Repaint();
    }

    protected override void ArrangeContent(SKRect area)
    {
        Repaint(ref paintedSize, Size);
        base.ArrangeContent(area);
    }

    internal override void InvalidateSubtree()
    {
        Repaint();
        base.InvalidateSubtree();
    }

    /// <summary>Nothing beneath this node can be seen in the given pixels.</summary>
    internal bool Hides(SKRectI area) =>
        IsOpaque && Appearance is { Alpha: 1, Matrix: { M12: 0, M21: 0 } matrix } && Appearance.Clip.Contains(area)
        && SKRectI.Round(matrix.Map(Bounds)).Contains(area);
}
