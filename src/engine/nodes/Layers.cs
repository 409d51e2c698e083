namespace Starvane.Engine;

/// <summary>A child of a scene that maps units of its own onto the window.</summary>
public abstract class Layer : Node
{
    /// <summary>Pixels to one unit.</summary>
    public abstract float PixelsPerUnit { get; }
}

/// <summary>A layer for widgets. It covers the window, scaled so that the whole reference resolution fits and the rest is extra room.</summary>
public sealed class UiCanvas : Layer
{
    public static readonly Vector2 Portrait = new(1080, 1920);
    public static readonly Vector2 Landscape = new(1920, 1080);

    /// <summary>Until it is set, <see cref="Portrait"/> or <see cref="Landscape"/> by the window's shape.</summary>
    public Vector2? ReferenceResolution { get; set => Relayout(ref field, value); }

    public override float PixelsPerUnit
    {
        get
        {
            var fit = App.Display.Size / (ReferenceResolution ?? (IsLandscape ? Landscape : Portrait));
            return Math.Min(fit.X, fit.Y);
        }
    }

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Extent => App.Display.Size / PixelsPerUnit;

    internal override Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(PixelsPerUnit);

    protected override void ArrangeContent(SKRect area) => base.ArrangeContent(Geometry.Centred(Extent));
}

/// <summary>A collider under a point; the smaller the distance, the nearer to the viewer.</summary>
public readonly record struct Hit(Node Collider, float Distance);

/// <summary>A layer for things placed by position in world units, y upwards, seen through a part of the window.</summary>
public sealed class Camera : Layer
{
    const float ViewerDistance = 10;
    const float DepthPerOrder = 0.1f;

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set => Move(ref field, value); } = 5;

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Centre { get; set => Move(ref field, value); }

    /// <summary>The part of the window used, in fractions from its lower left corner: Top is the lower edge and Bottom the upper.</summary>
    public SKRect Viewport { get; set => Move(ref field, value); } = new(0, 0, 1, 1);

    public override float PixelsPerUnit => App.Display.Size.Y * Viewport.Height / (2 * OrthographicSize);

    /// <summary>The width and height of the view in world units.</summary>
    public Vector2 VisibleSize => App.Display.Size * new Vector2(Viewport.Width, Viewport.Height) / PixelsPerUnit;

    internal override Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateTranslation(-Flip(Centre))
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(App.Display.Size * new Vector2(Viewport.MidX - 0.5f, 0.5f - Viewport.MidY));

    public Vector2 ScreenToWorld(Vector2 pixels) => Flip(ToLocal(pixels));

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(Flip(point), LocalMatrix) + App.Display.Size / 2;

    /// <summary>Fills a list with every shown collider that contains a world point, the topmost first.</summary>
    public void HitTest(Vector2 point, List<Hit> hits)
    {
        hits.Clear();
        Collect(this, point, hits);
    }

    static void Collect(Node parent, Vector2 point, List<Hit> hits)
    {
        for (var i = parent.DrawOrder.Count - 1; i >= 0; i--)
        {
            var node = parent.DrawOrder[i];
            if (!node.Shown) continue;
            Collect(node, point, hits);
            if (node.Collider == Vector2.Zero) continue;
            var offset = Vector2.Abs(point - node.WorldPosition) * 2;
            if (offset.X <= node.Collider.X && offset.Y <= node.Collider.Y) hits.Add(new(node, ViewerDistance - node.SortingOrder * DepthPerOrder));
        }
    }
}
