namespace Starvane.Engine;

// A node's own space has its origin at its centre. Positions count y upwards; matrices and pixels count it downwards.
public partial class Node
{
    List<Node>? drawOrder;
    bool drawOrderIsStale;

    /// <summary>The offset from where the layout puts the node, y upwards. Under a camera that place is the parent's centre.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    public float X { get => Position.X; set => Position = new(value, Y); }

    public float Y { get => Position.Y; set => Position = new(X, value); }

    /// <summary>Scales the node about its centre, without affecting layout.</summary>
    public float Scale { get; set => Move(ref field, value); } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>Degrees about the vertical axis, as in a card's flip: edge-on at 90, never mirrored.</summary>
    public float Yaw { get; set => Move(ref field, value); }

    /// <summary>The opacity of the node and all below it.</summary>
    public float Alpha { get; set => Move(ref field, value); } = 1;

    /// <summary>Children are cut off at the node's edges.</summary>
    public bool Clips { get; set => Move(ref field, value); }

    /// <summary>Among siblings, a higher order draws on top; equal orders draw as they were added.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.drawOrderIsStale = true;
            InvalidateSubtree();
        }
    }

    /// <summary>The size of a box about the centre that a <see cref="Camera"/>'s hit test finds; zero for none.</summary>
    public Vector2 Collider { get; set; }

    /// <summary>The centre in the units of the node's camera or canvas, y upwards.</summary>
    public Vector2 WorldPosition
    {
        get => Flip(MatrixWithin(Ancestor<Layer>()).Translation);
        set => PlaceAt(Flip(value), Parent?.MatrixWithin(Ancestor<Layer>()));
    }

    /// <summary>The centre in pixels from the window's top left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => MatrixWithin(null).Translation;
        set => PlaceAt(value, Parent?.MatrixWithin(null));
    }

    /// <summary>The node's box in pixels.</summary>
    public SKRect ScreenBounds
    {
        get
        {
            var matrix = MatrixWithin(null);
            return matrix.Map(Bounds);
        }
    }

    /// <summary>From the node's own space to pixels.</summary>
    internal Matrix3x2 ScreenMatrix => MatrixWithin(null);

    /// <summary>The node's box in its own space.</summary>
    public SKRect Bounds => new(-Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y / 2);

    /// <summary>A lasting scale, such as layout applies. Unlike <see cref="Scale"/>, pictures are baked for it.</summary>
    public float Zoom { get; set => Move(ref field, value); } = 1;

    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Scale * Zoom;
            var matrix = Matrix3x2.CreateScale(Yaw == 0 ? scale : scale * MathF.Abs(MathF.Cos(float.DegreesToRadians(Yaw))), scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation));
            matrix.Translation = place + Flip(Position);
            return matrix;
        }
    }

    /// <summary>The children from the lowest to the topmost.</summary>
    internal List<Node> DrawOrder
    {
        get
        {
            if (drawOrderIsStale) SortChildren();
            return drawOrder ?? children;
        }
    }

    /// <summary>A point in pixels as seen from the node's centre, in its units, y downwards.</summary>
    public Vector2 ToLocal(Vector2 pixels) => Matrix3x2.Invert(MatrixWithin(null), out var inverse) ? Vector2.Transform(pixels, inverse) : default;

    internal static Vector2 Flip(Vector2 point) => new(point.X, -point.Y);

    /// <summary>Has everything from here down drawn again, for a change of order that moves nothing.</summary>
    internal virtual void InvalidateSubtree()
    {
        if (!Shown) return;
        foreach (var child in children) child.InvalidateSubtree();
    }

    private protected void Move<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (Shown) App.Renderer.Invalidate();
    }

    Matrix3x2 MatrixWithin(Node? ancestor)
    {
        if (Shown) App.UpdateLayout();
        var matrix = Matrix3x2.Identity;
        for (var node = this; node != null && node != ancestor; node = node.Parent) matrix *= node.LocalMatrix;
        return matrix;
    }

    void PlaceAt(Vector2 point, Matrix3x2? parentMatrix)
    {
        if (Matrix3x2.Invert(parentMatrix ?? Matrix3x2.Identity, out var inverse)) Position = Flip(Vector2.Transform(point, inverse) - place);
    }

    // An insertion sort: stable, and free of allocation while cards change their order in every frame.
    void SortChildren()
    {
        drawOrderIsStale = false;
        if (drawOrder == null && children.TrueForAll(static child => child.SortingOrder == 0)) return;
        drawOrder ??= [];
        drawOrder.Clear();
        foreach (var child in children)
        {
            var index = drawOrder.Count;
            while (index > 0 && drawOrder[index - 1].SortingOrder > child.SortingOrder) index--;
            drawOrder.Insert(index, child);
        }
    }
}
