/*
 * Keeps a fixed pool of hidden ring images and plays them where touches land: ShowAt takes a
 * resting ring, and the end of its fade returns it to the pool.
 */
namespace Starvane.Game;

/// <summary>Small rings that spread from where the pointer goes down, and hide themselves.</summary>
public sealed class TouchRipples : Node
{
    const int MostAtOnce = 5;
    const float Seconds = 0.3f;

    public TouchRipples()
    {
        for (var i = 0; i < MostAtOnce; i++) Add(new Image(TableArt.Ripple) { Square = 96, Tint = Palette.GoldLight, Active = false });
    }

    public void ShowAt(Vector2 pixels)
    {
        // Active marks a ring as busy, so a sixth touch within 0.3 seconds draws nothing.
        if (Children.FirstOrDefault(ring => !ring.Active) is not { } ring) return;
        ring.Active = true;
        (ring.ScreenPosition, ring.Scale, ring.Alpha) = (pixels, 0.3f, 0.7f);
        ring.ScaleTo(1, Seconds).Eased(Ease.OutCubic);
        ring.FadeTo(0, Seconds).Eased(Ease.InQuad).OnComplete(() => ring.Active = false);
    }
}
