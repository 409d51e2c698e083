namespace Starvane.Engine;

/// <summary>A window onto longer content, moved by dragging, by its own momentum and by the wheel.</summary>
public class ScrollView : Node
{
    const float Friction = 4.5f;
    const float RestingSpeed = 8;
    const float WheelStep = 170;
    const float ThumbWidth = 8;

    readonly Box thumb = new(SKColors.White.WithAlpha(70), ThumbWidth) { Floats = true, Width = ThumbWidth, AlignX = Align.End, AlignY = Align.Start };
    readonly List<Node> faded = [];
    float offset;
    float dragStart;

    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (Content, Axis) = (content, axis);
        Clips = CatchesPointer = true;
        Add(content);
        Add(thumb);
    }

    public Node Content { get; }

    public Axis Axis { get; }

    /// <summary>How far the content can move.</summary>
    public float Range { get; private set; }

    /// <summary>How far the content has moved from its start, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            if (Shown) UpdateLayout();
            Place(value);
        }
    }

    /// <summary>The offset as a share: 0 at the top or left, 1 at the bottom or right. A list set to one starts on a whole row.</summary>
    public float Progress
    {
        get => Range > 0 ? offset / Range : 0;
        set
        {
            if (Shown) UpdateLayout();
            Place(WholeRowAt(Math.Clamp(value, 0, 1) * Range));
        }
    }

    /// <summary>Units a second by which the offset grows.</summary>
    public float Velocity { get; set; }

    public bool Dragging { get; private set; }

    int Along => (int)Axis;

    public Tween ScrollTo(float target, float seconds)
    {
        Stop();
        return this.Animate(() => Offset, now => Offset = now, target, seconds);
    }

    /// <summary>Scrolls at once so that a node of the content lies as near the middle as it can.</summary>
    public void Reveal(Node node)
    {
        Stop();
        Offset += ToLocal(node.ScreenPosition)[Along];
    }

    public void Stop() => Velocity = 0;

    protected override void OnFrame()
    {
        if (Dragging || Velocity == 0) return;
        var before = offset;
        var decay = MathF.Exp(-Friction * App.Clock.RealDelta);
        Place(offset + Velocity * (1 - decay) / Friction);
        Velocity = offset == before || Math.Abs(Velocity) < RestingSpeed ? 0 : Velocity * decay;
    }

    protected override void OnHidden() => Stop();

    /// <summary>The offset at or before another at which the first row in view is whole; a list of rows answers it.</summary>
    protected virtual float WholeRowAt(float target) => target;

    // What lies partly beyond an edge fades with the share of it that is out of view, so that the list ends in no hard edge.
    protected override void AfterFrame()
    {
        var rows = Content.Children;
        while (rows.Count == 1 && rows[0].Children.Count > 0) rows = rows[0].Children;
        var view = ScreenBounds;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (!row.Active || row is Component) continue;
            var box = row.ScreenBounds;
            var (from, to, length) = Axis == Axis.Vertical ? (box.Top, box.Bottom, box.Height) : (box.Left, box.Right, box.Width);
            var (start, end) = Axis == Axis.Vertical ? (view.Top, view.Bottom) : (view.Left, view.Right);
            var seen = length > 0 ? Math.Clamp((Math.Min(to, end) - Math.Max(from, start)) / length, 0, 1) : 1;
            if (seen < 1)
            {
                if (!faded.Contains(row)) faded.Add(row);
                var eased = seen * seen * (3 - 2 * seen);
                row.Alpha = eased * eased;
            }
            else if (faded.Remove(row))
            {
                row.Alpha = 1;
            }
        }
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Content.Measure(Unbounded(room)), room);

    protected override void ArrangeContent(SKRect area)
    {
        var size = new Vector2(area.Width, area.Height);
        var view = size[Along];
        Range = Math.Max(0, Content.Measure(Unbounded(size))[Along] - view);
        if (Range < 1) Range = 0;
        size[Along] += Range;
        Content.Arrange(SKRect.Create(area.Left, area.Top, size.X, size.Y));
        thumb.Alpha = Range > 0 && Axis == Axis.Vertical ? 1 : 0;
        thumb.Height = Math.Max(60, Size.Y * view / Math.Max(1, view + Range));
        Place(offset);
    }

    internal void Wheel(float notches) => Velocity -= notches * WheelStep * Friction;

    internal void BeginDrag(Vector2 pixels)
    {
        KillTweens();
        Dragging = true;
        dragStart = offset + ToLocal(pixels)[Along];
    }

    internal void DragTo(Vector2 pixels)
    {
        var before = offset;
        Place(dragStart - ToLocal(pixels)[Along]);
        if (App.Clock.RealDelta > 0) Velocity = float.Lerp(Velocity, (offset - before) / App.Clock.RealDelta, 0.4f);
    }

    internal void EndDrag() => Dragging = false;

    Vector2 Unbounded(Vector2 room)
    {
        room[Along] = float.PositiveInfinity;
        return room;
    }

    void Place(float target)
    {
        offset = Math.Clamp(target, 0, Range);
        Content.Position = Axis == Axis.Horizontal ? new(-offset, 0) : new(0, offset);
        thumb.Y = -Progress * (Size.Y - thumb.Height ?? 0);
    }
}
