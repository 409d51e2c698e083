namespace Starvane.Engine;

/// <summary>Where a node lies in the room that its parent gives it. Start is left or top. A fixed size cannot fill and is centred.</summary>
public enum Align { Fill, Start, Centre, End }

/// <summary>Distances from the four edges. A number converts to the same on all sides, a pair to (horizontal, vertical).</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float Horizontal, float Vertical) pair) => new(pair.Horizontal, pair.Vertical, pair.Horizontal, pair.Vertical);

    public SKRect Inside(SKRect rect) => new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}

// Layout has two passes: a node measures what it would like, then is given a slot. A plain node stacks its children on
// top of each other and is as large as the largest. Hidden children take no room.
public partial class Node
{
    Vector2 place;
    Vector2 measuredFor;
    Vector2 measured;
    bool needsMeasure = true;
    bool needsArrange = true;

    /// <summary>A fixed width; null leaves it to the content and the alignment.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    /// <summary>Sets <see cref="Width"/> and <see cref="Height"/> alike.</summary>
    public float Square { set => (Width, Height) = (value, value); }

    public float MinWidth { get; set => Relayout(ref field, value); }
    public float MinHeight { get; set => Relayout(ref field, value); }
    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Relayout(ref field, value); } = float.PositiveInfinity;
    public Edges Margin { get; set => Relayout(ref field, value); }
    public Edges Padding { get; set => Relayout(ref field, value); }
    public Align AlignX { get; set => Relayout(ref field, value); }
    public Align AlignY { get; set => Relayout(ref field, value); }

    /// <summary>In a row or column: the node's share of the room that the others leave.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>The node lies over its parent's whole box, padding included, and adds nothing to its size: a backdrop or a badge.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>The lower left corner of the part of its slot that the node uses, in fractions, y upwards.</summary>
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); }

    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Vector2.One;

    /// <summary>The size that the last layout gave the node.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Lays out now, for code that needs the sizes of what it has just shown or changed.</summary>
    public static void UpdateLayout() => App.UpdateLayout();

    /// <summary>The size that the node would like, margins included, within the given room (which may be infinite).</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (!needsMeasure && room == measuredFor) return measured;
        var limit = Vector2.Min(room - Margin.Total, new(MaxWidth, MaxHeight));
        var inner = Vector2.Max(new Vector2(Width ?? limit.X, Height ?? limit.Y) - Padding.Total, Vector2.Zero);
        var content = Width is { } && Height is { } ? default : MeasureContent(inner) + Padding.Total;
        measured = Margin.Total + new Vector2(
            Width ?? Math.Max(Math.Min(content.X, MaxWidth), MinWidth),
            Height ?? Math.Max(Math.Min(content.Y, MaxHeight), MinHeight));
        measuredFor = room;
        needsMeasure = false;
        return measured;
    }

    /// <summary>Puts the node into a slot of its parent's space.</summary>
    public void Arrange(SKRect slot)
    {
        slot = new(
            slot.Left + slot.Width * AnchorMin.X, slot.Bottom - slot.Height * AnchorMax.Y,
            slot.Left + slot.Width * AnchorMax.X, slot.Bottom - slot.Height * AnchorMin.Y);
        var wanted = AlignX == Align.Fill && AlignY == Align.Fill ? default : Measure(new(slot.Width, slot.Height)) - Margin.Total;
        var room = Margin.Inside(slot);
        var size = new Vector2(
            Width ?? Extent(AlignX, wanted.X, room.Width, MinWidth, MaxWidth),
            Height ?? Extent(AlignY, wanted.Y, room.Height, MinHeight, MaxHeight));
        Move(ref place, new(Middle(AlignX, room.Left, room.Right, size.X), Middle(AlignY, room.Top, room.Bottom, size.Y)));
        if (size == Size && !needsArrange) return;

        Size = size;
        needsArrange = false;
        if (Shown) App.Renderer.Invalidate();
        ArrangeContent(Padding.Inside(Bounds));
        foreach (var child in children)
        {
            if (child is { Active: true, Floats: true }) child.Arrange(Bounds);
        }

        static float Extent(Align align, float wanted, float room, float min, float max) =>
            Math.Max(Math.Min(align == Align.Fill ? room : Math.Min(wanted, room), max), min);

        static float Middle(Align align, float from, float to, float extent) => align switch
        {
            Align.Start => from + extent / 2,
            Align.End => to - extent / 2,
            _ => (from + to) / 2,
        };
    }

    /// <summary>The node takes part in its parent's arrangement.</summary>
    protected internal bool InFlow => Active && !Floats;

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.InFlow) size = Vector2.Max(size, child.Measure(room));
        }
        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in children)
        {
            if (child.InFlow) child.Arrange(area);
        }
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent) node.needsMeasure = node.needsArrange = true;
    }

    /// <summary>Sets a field that layout depends on.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        InvalidateLayout();
    }

    internal void LayOutAsRoot(Vector2 screen)
    {
        if (needsArrange || screen != Size) Arrange(new(0, 0, screen.X, screen.Y));
    }
}
