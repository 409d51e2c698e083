namespace Starvane.Game;

/// <summary>
/// The figure that the cards fly after a win: one path or several, which the cards take in turn. It is traced for the
/// view at hand, so that it fills a window of any shape.
/// </summary>
/// <param name="trace">Given how far a card's centre can go from the middle and stay in view, in world units.</param>
public sealed class ClearAnimation(Func<Vector2, IEnumerable<TweenPath>> trace)
{
    const float CardReach = 1.25f;
    const float ThumbnailView = 15;
    const int ThumbnailCards = 52;

    /// <summary>A new still of the figure.</summary>
    public Picture Thumbnail() => new(100, 100, PaintThumbnail) { Opaque = true };

    public TweenPath[] Paths(Vector2 view) => [.. trace(view / 2 - new Vector2(CardReach))];

    void PaintThumbnail(SKCanvas canvas)
    {
        var square = SKRect.Create(100, 100);
        canvas.ClipRect(square);
        canvas.Slab(square, 0, Ink.Radial(50, 45, 75, Alloy.Midnight.Light, Alloy.Midnight.Mid, Alloy.Midnight.Edge));
        var paths = Paths(new(ThumbnailView));
        for (var card = 0; card < ThumbnailCards; card++)
        {
            var path = paths[card % paths.Length];
            var (at, heading) = path.At(paths.Length == ThumbnailCards ? 1 : 1 - (float)card / ThumbnailCards);
            var turn = path.Mode == PathMode.FaceForward ? 90 - float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) : 0;
            var suit = Suits.All[card / 13];
            canvas.At(50 + at.X * 94 / ThumbnailView, 50 - at.Y * 94 / ThumbnailView, () => PaintCard(canvas, suit), degrees: turn);
        }
    }

    static void PaintCard(SKCanvas canvas, SuitSign suit)
    {
        var card = Geometry.Centred(new(7, 10));
        canvas.Slab(SKRect.Inflate(card, 0.3f, 0.3f), 1.2f, Palette.Night.Faded(0.6f), blur: 0.4f);
        canvas.Slab(card, 1, Palette.CardFace);
        suit.Draw(canvas, 0, 0, 4.2f, suit.IsRed ? Palette.CardRed : Palette.CardBlack);
    }
}
