namespace Starvane.Game;

/// <summary>
/// One deck's way of drawing faces. Every deck has the rank top left and the suit top right, and the two again, swapped,
/// at the foot, so a card can be read when only its top, its left edge or its right edge shows.
/// </summary>
abstract class CardFront
{
    protected const int Jack = 11;
    protected const float Middle = CardFronts.Width / 2;

    /// <summary>The height of the centre of the field between the two rows of indices.</summary>
    protected const float Centre = 114;

    /// <summary>A disc that fills the field.</summary>
    protected const string Roundel = "M12 114A60 60 0 0 1 132 114A60 60 0 0 1 12 114Z";

    protected static readonly SKRect Card = new(0, 0, CardFronts.Width, CardFronts.Height);

    protected virtual Ink Paper => Palette.CardFace;
    protected virtual SKColor Edge => new(0xFFB5AE9C);

    public void DrawPaper(SKCanvas canvas)
    {
        canvas.Slab(Card, CardFronts.Corner, Paper);
        Decorate(canvas);
        canvas.Slab(SKRect.Inflate(Card, -0.6f, -0.6f), CardFronts.Corner - 0.6f, Edge, 1.2f);
    }

    public virtual void DrawMain(SKCanvas canvas, SuitSign suit, int rank)
    {
        if (rank == 1) DrawAce(canvas, suit);
        else if (rank < Jack) DrawPips(canvas, suit, rank);
        else DrawCourt(canvas, suit, rank);
    }

    public virtual void DrawSuit(SKCanvas canvas, SuitSign suit)
    {
        DrawSign(canvas, suit, 115.5f, 29, 39);
        DrawSign(canvas, suit, 22, 189, 25);
    }

    public virtual void DrawRank(SKCanvas canvas, SuitSign suit, int rank)
    {
        canvas.At(rank == 10 ? 29.5f : 28, 29, () => Letter(canvas, rank, Colour(suit)));
        canvas.At(121.5f, 189, () => Letter(canvas, rank, Colour(suit)), 0.66f);
    }

    protected virtual SKColor Colour(SuitSign suit) => suit.IsRed ? Palette.CardRed : Palette.CardBlack;

    /// <summary>What every card of the deck has printed on its paper.</summary>
    protected virtual void Decorate(SKCanvas canvas)
    {
    }

    protected virtual void DrawSign(SKCanvas canvas, SuitSign suit, float x, float y, float size, float degrees = 0) =>
        suit.Draw(canvas, x, y, size, Colour(suit), degrees: degrees);

    /// <summary>Draws a rank about the origin, some 40 high and at most 44 wide.</summary>
    protected virtual void Letter(SKCanvas canvas, int rank, SKColor colour) => Ranks.Slab(canvas, rank, colour);

    protected abstract void DrawAce(SKCanvas canvas, SuitSign suit);

    protected abstract void DrawPips(SKCanvas canvas, SuitSign suit, int count);

    protected abstract void DrawCourt(SKCanvas canvas, SuitSign suit, int rank);
}
