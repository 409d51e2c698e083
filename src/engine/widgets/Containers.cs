namespace Starvane.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Children one after another along an axis. Those that <see cref="Node.Grow"/> share the room left over; when there
/// is too little, those without a fixed size shrink in proportion.
/// </summary>
public class Line(Axis axis, float gap = 0) : Node
{
    readonly List<float> extents = [];

    public Axis Axis { get; set => Relayout(ref field, value); } = axis;

    public float Gap { get; set => Relayout(ref field, value); } = gap;

    /// <summary>Where the children gather when none grows. Fill, the default, is the start.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    int Along => (int)Axis;

    internal TextGroup ButtonTexts => field ??= new();

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        size[Along] = Share(room, fill: false);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].InFlow) continue;
            room[Along] = Axis == Axis.Horizontal ? extents[i] : room.Y;
            size[1 - Along] = Math.Max(size[1 - Along], Children[i].Measure(room)[1 - Along]);
        }
        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        var spare = room[Along] - Share(room, fill: true);
        var at = (Axis == Axis.Horizontal ? area.Left : area.Top) + Justify switch { Align.Centre => spare / 2, Align.End => spare, _ => 0 };
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].InFlow) continue;
            var end = at + extents[i];
            Children[i].Arrange(Axis == Axis.Horizontal ? new(at, area.Top, end, area.Bottom) : new(area.Left, at, area.Right, end));
            at = end + Gap;
        }
    }

    // Decides each child's extent along the axis and answers their sum with the gaps.
    float Share(Vector2 room, bool fill)
    {
        float used = -Gap, shrinkable = 0, weights = 0, perWeight = 0;
        extents.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            extents.Add(child.InFlow && !(fill && child.Grow > 0) ? child.Measure(room)[Along] : 0);
            if (!child.InFlow) continue;
            used += Gap + (child.Grow > 0 ? 0 : extents[i]);
            weights += child.Grow;
            if (child.Grow > 0) perWeight = Math.Max(perWeight, extents[i] / child.Grow);
            else if (CanShrink(child)) shrinkable += extents[i];
        }

        var spare = room[Along] - used;
        if (weights > 0) perWeight = Math.Max(0, fill ? spare / weights : Math.Min(perWeight, spare / weights));
        var squeeze = spare < 0 && shrinkable > 0 && (fill || Axis == Axis.Horizontal) ? Math.Max(0, 1 + spare / shrinkable) : 1;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].Grow > 0) extents[i] = Children[i].Grow * perWeight;
            else if (CanShrink(Children[i])) extents[i] *= squeeze;
        }
        return Math.Max(0, used + weights * perWeight - shrinkable * (1 - squeeze));
    }

    bool CanShrink(Node child) => (Axis == Axis.Horizontal ? child.Width : child.Height) == null;
}

public class Row(float gap = 0) : Line(Axis.Horizontal, gap);

public class Column(float gap = 0) : Line(Axis.Vertical, gap);

/// <summary>A column in portrait and a row in landscape.</summary>
// It starts in the window's orientation, so that a screen laid out unseen before its first showing is laid out as it will show.
public class Split(float gap = 0) : Line(Current, gap)
{
    static Axis Current => IsLandscape ? Axis.Horizontal : Axis.Vertical;

    protected override void OnShown() => OnFrame();

    protected override void OnFrame() => Axis = Current;
}

/// <summary>Empty room that grows.</summary>
public sealed class Spacer : Node
{
    public Spacer(float grow = 1) => Grow = grow;
}

/// <summary>Children in equal cells, row by row. The cells share the width, and the height too unless <see cref="CellHeight"/> is set.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    public int Columns { get; set => Relayout(ref field, value); } = columns;

    public float Gap { get; set => Relayout(ref field, value); } = gap;

    public float? CellHeight { get; set => Relayout(ref field, value); }

    internal TextGroup ButtonTexts => field ??= new();

    int Rows
    {
        get
        {
            var cells = 0;
            for (var i = 0; i < Children.Count; i++) cells += Children[i].InFlow ? 1 : 0;
            return (cells + Columns - 1) / Columns;
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var cell = base.MeasureContent(new(Cell(room.X, Columns), CellHeight ?? float.PositiveInfinity));
        return new(Columns * (cell.X + Gap) - Gap, Math.Max(0, Rows * ((CellHeight ?? cell.Y) + Gap) - Gap));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var (width, height) = (Cell(area.Width, Columns), CellHeight ?? Cell(area.Height, Rows));
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (!Children[i].InFlow) continue;
            var (row, column) = Math.DivRem(cell++, Columns);
            Children[i].Arrange(SKRect.Create(area.Left + column * (width + Gap), area.Top + row * (height + Gap), width, height));
        }
    }

    float Cell(float extent, int count) => (extent + Gap) / Math.Max(count, 1) - Gap;
}

/// <summary>Gives its children the size that they would like, centred, and scales them down evenly when that does not fit.</summary>
public class FitBox : Node
{
    /// <summary>Above 1, children are also scaled up to fill the room.</summary>
    public float MaxZoom { get; set => Relayout(ref field, value); } = 1;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var wanted = base.MeasureContent(Vector2.PositiveInfinity);
        return wanted * ZoomFor(wanted, room);
    }

    protected override void ArrangeContent(SKRect area)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.InFlow) continue;
            var wanted = child.Measure(Vector2.PositiveInfinity);
            child.Zoom = ZoomFor(wanted, new(area.Width, area.Height));
            child.Arrange(SKRect.Create(area.MidX - wanted.X / 2, area.MidY - wanted.Y / 2, wanted.X, wanted.Y));
        }
    }

    float ZoomFor(Vector2 wanted, Vector2 room) =>
        wanted.X > 0 && wanted.Y > 0 ? Math.Clamp(Math.Min(room.X / wanted.X, room.Y / wanted.Y), 0.01f, MaxZoom) : 1;
}

/// <summary>Runs an action when its owner is shown and whenever the window turns while it is; the argument is true for landscape.</summary>
public sealed class OnOrientation(Action<bool> apply) : Component
{
    bool landscape;

    protected override void OnShown() => apply(landscape = IsLandscape);

    protected override void OnFrame()
    {
        if (landscape != IsLandscape) OnShown();
    }
}

public static class Orientations
{
    /// <summary>Keeps a node adjusted to the orientation; the second argument is true for landscape.</summary>
    public static T Oriented<T>(this T node, Action<T, bool> apply) where T : Node
    {
        node.Add(new OnOrientation(landscape => apply(node, landscape)));
        return node;
    }
}
