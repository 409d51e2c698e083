namespace Starvane.Game;

/// <summary>The colours in which a deck prints its court figures.</summary>
sealed record Wardrobe(SKColor Robe, SKColor Trim)
{
    public SKColor Gold { get; init; } = new(0xFFEDB33C);
    public SKColor Linen { get; init; } = SKColors.White;
    public SKColor Skin { get; init; } = new(0xFFF8CFA8);
    public SKColor Rose { get; init; } = Palette.CardRed;
    public SKColor Dark { get; init; } = Palette.CardBlack;
    public SKColor Steel { get; init; } = new(0xFFA9B7C9);
    public SKColor Auburn { get; init; } = new(0xFF96502A);
    public SKColor Leaf { get; init; } = new(0xFF3B9468);

    /// <summary>The width of the engraver's line round every shape; none for flat colour.</summary>
    public float Outline { get; init; }
}

/// <summary>
/// A jack, queen or king from the waist up. The origin is between the eyes; the headgear reaches up to -54,
/// the shoulders out to 60 and the robe down to 110.
/// </summary>
sealed partial class Figure(SKCanvas canvas, SuitSign suit, int rank, Wardrobe wear)
{
    const int Jack = 11;
    const int Queen = 12;
    const int King = 13;

    SKColor Hair => (rank, suit.Name) switch
    {
        (King, "Spade") => wear.Steel.Mix(wear.Dark, 0.22f),
        (King, "Diamond") => wear.Linen.Mix(wear.Steel, 0.55f),
        (Queen, "Heart") or (Jack, "Diamond") => wear.Gold.Mix(wear.Auburn, 0.5f),
        (Queen, "Spade") or (Jack, "Spade") or (King, "Clover") => wear.Dark.Mix(wear.Auburn, 0.22f),
        (Queen, "Clover") => wear.Auburn.Mix(wear.Rose, 0.3f).Mix(wear.Gold, 0.15f),
        (Queen, "Diamond") => wear.Auburn.Mix(wear.Dark, 0.35f),
        _ => wear.Auburn,
    };

    /// <summary>Draws the figure in a framed window: the robe stays behind the frame, the head and hand come before it.</summary>
    public void Draw(string window, float eyeLevel, float scale, Action drawFrame)
    {
        Ornaments.Within(canvas, window, () => Placed(() =>
        {
            DrawBody();
            DrawForearm();
        }));
        drawFrame();
        Placed(() =>
        {
            DrawHead();
            canvas.At(43, 52, DrawHeld);
        });

        void Placed(Action draw) => canvas.At(CardFronts.Width / 2, eyeLevel, () =>
        {
            if (suit == Suits.Heart || suit == Suits.Clover) canvas.Scale(-1, 1);
            draw();
        }, scale);
    }

    SKColor Shaded(SKColor colour) => colour.Mix(wear.Dark, 0.2f);

    void Fill(string svgPath, SKColor colour)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.Shape(path, colour);
        if (wear.Outline > 0) canvas.Shape(path, wear.Dark, wear.Outline);
    }

    void Stroke(string svgPath, SKColor colour, float width) => canvas.Shape(svgPath, colour, width);

    /// <summary>A line thick enough to be a thing of its own, and so to have an outline.</summary>
    void Rod(string svgPath, SKColor colour, float width)
    {
        if (wear.Outline > 0) Stroke(svgPath, wear.Dark, width + wear.Outline * 2);
        Stroke(svgPath, colour, width);
    }

    void Bead(float x, float y, float radius, SKColor colour)
    {
        canvas.Disc(x, y, radius, colour);
        if (wear.Outline > 0) canvas.Disc(x, y, radius, wear.Dark, wear.Outline);
    }

    void Sign(float x, float y, float size, SKColor colour)
    {
        if (wear.Outline > 0) suit.Draw(canvas, x, y, size, wear.Dark, wear.Outline * 2);
        suit.Draw(canvas, x, y, size, colour);
    }

    void BothSides(Action draw) => Ornaments.Mirrored(canvas, 0, draw);
}
