/*
 * Draws cards with a large rank and sign at the top, a smaller pair at the foot, and one big sign
 * in place of counted pips. The ace reuses the pip drawing and adds a compass, and courts stand in
 * a pale bust-shaped window.
 */
namespace Starvane.Game;

/// <summary>Plain white cards for tired eyes: heavy type and one big pip.</summary>
sealed class LargePrintFront : CardFront
{
    /// <summary>
    /// Below 169 the shape narrows to between 43 and 101, which leaves the lower corners free for
    /// the small sign and rank at 189.
    /// </summary>
    const string Bust = "M8 161V86Q8 64 30 64H114Q136 64 136 86V161Q136 169 128 169H112Q101 169 101 181Q101 202 80 202H64" +
        "Q43 202 43 181Q43 169 32 169H16Q8 169 8 161Z";

    protected override Ink Paper => SKColors.White;

    public override void DrawSuit(SKCanvas canvas, SuitSign suit)
    {
        DrawSign(canvas, suit, 115.5f, 33, 44);
        DrawSign(canvas, suit, 22, 189, 28);
    }

    public override void DrawRank(SKCanvas canvas, SuitSign suit, int rank)
    {
        // Ten has two digits and is scaled down a little to fit.
        canvas.At(29, 33, () => Letter(canvas, rank, Colour(suit)), rank == 10 ? 1.05f : 1.14f);
        canvas.At(121, 189, () => Letter(canvas, rank, Colour(suit)), 0.7f);
    }

    protected override void Letter(SKCanvas canvas, int rank, SKColor colour) => Ranks.Rounded(canvas, rank, colour);

    protected override void DrawAce(SKCanvas canvas, SuitSign suit)
    {
        DrawPips(canvas, suit, 1);
        Ornaments.Compass(canvas, Middle, 120, 26, SKColors.White, Palette.Gold);
    }

    /// <summary>
    /// The count is ignored on purpose of layout: a two and a nine get the same sign, and the rank
    /// alone tells them apart.
    /// </summary>
    protected override void DrawPips(SKCanvas canvas, SuitSign suit, int count) => DrawSign(canvas, suit, Middle, 122, 100);

    protected override void DrawCourt(SKCanvas canvas, SuitSign suit, int rank)
    {
        var wear = suit.IsRed ? new Wardrobe(Palette.CardRed, new(0xFF7E1A2C)) : new Wardrobe(new(0xFF35425E), Palette.CardBlack);
        canvas.Shape(Bust, Colour(suit).Mix(SKColors.White, 0.88f));
        new Figure(canvas, suit, rank, wear).Draw(Bust, 103, 0.97f, () => canvas.Shape(Bust, Colour(suit), 1.6f));
    }
}
