namespace Starvane.Game;

/// <summary>A shade that fades in each time it is shown.</summary>
public class Dimming : Node
{
    protected static readonly SKColor Shade = Palette.Night.Faded(0.46f);

    /// <summary>The shade over the table, under the cards that a hint or the wand has raised.</summary>
    public static Dimming OverTable() => new Dimming { Active = false, SortingOrder = CardOrder.Dimming }.Holding(new Box(Shade));

    protected override void OnShown()
    {
        KillTweens();
        Alpha = 0;
        this.FadeTo(1, 0.12f);
    }
}

/// <summary>Carries the table's shade on to the edges of the screen when the camera's viewport does not reach them.</summary>
public sealed class OuterDimming : Dimming
{
    public OuterDimming() => Active = false;

    /// <param name="viewport">In fractions of the screen from its lower left corner.</param>
    public void Surround(SKRect viewport)
    {
        DestroyChildren();
        Strip(0, 0, 1, viewport.Top);
        Strip(0, viewport.Bottom, 1, 1);
        Strip(0, viewport.Top, viewport.Left, viewport.Bottom);
        Strip(viewport.Right, viewport.Top, 1, viewport.Bottom);
    }

    void Strip(float left, float lower, float right, float upper)
    {
        if (right > left && upper > lower) Add(new Box(Shade) { AnchorMin = new(left, lower), AnchorMax = new(right, upper) });
    }
}
