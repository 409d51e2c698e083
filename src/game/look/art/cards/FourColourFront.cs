/*
 * Covers nearly the whole card with the suit's colour and sets white lettering on it, with a white
 * or pale roundel for the picture. DrawMain paints the coloured block before calling the base,
 * which would otherwise be hidden by it. Two colours are kept apart: Colour is white, for what
 * lies on the block, and Ground is the suit's own, for what lies on the roundel.
 */
namespace Starvane.Game;

/// <summary>Poster-bright cards, a colour to each suit: the red suits are the warm ones, the black suits the cold.</summary>
sealed class FourColourFront : CardFront
{
    const string Block = "M11 3H133A8 8 0 0 1 141 11V199A8 8 0 0 1 133 207H11A8 8 0 0 1 3 199V11A8 8 0 0 1 11 3Z";

    protected override Ink Paper => SKColors.White;

    public override void DrawMain(SKCanvas canvas, SuitSign suit, int rank)
    {
        var ground = Ground(suit);
        canvas.Shape(Block, Ink.Linear(0, 0, 0, Card.Bottom, ground, ground.Mix(Palette.Night, 0.08f)));
        base.DrawMain(canvas, suit, rank);
    }

    protected override SKColor Colour(SuitSign suit) => SKColors.White;

    /// <summary>
    /// The shift is zero; At is used here just to scale the letter.
    /// </summary>
    protected override void Letter(SKCanvas canvas, int rank, SKColor colour) =>
        canvas.At(0, 0, () => Ranks.Rounded(canvas, rank, colour), scale: 0.95f);

    protected override void DrawAce(SKCanvas canvas, SuitSign suit)
    {
        canvas.Shape(Roundel, SKColors.White);
        Ornaments.Around(canvas, Middle, Centre, 16, i =>
        {
            // Of the 16 places, the eight even ones hold small signs and the eight odd ones gold
            // dots.
            if (i % 2 == 0) suit.Draw(canvas, 0, -50, 11, Ground(suit));
            else canvas.Disc(0, -50, 2, Palette.Gold);
        });
        suit.Draw(canvas, Middle, Centre, 66, Ground(suit));
        Ornaments.Twinkle(canvas, Middle, Centre - 1, 15, SKColors.White);
    }

    protected override void DrawPips(SKCanvas canvas, SuitSign suit, int count)
    {
        canvas.Shape(Roundel, SKColors.White);
        var size = count switch { 2 => 44, <= 4 => 36, <= 7 => 28, _ => 24.5f };
        var lift = count switch { 3 => 6, 6 => 8, _ => 0 };
        // Spacing grows with the pip size. Four pips of 36 get steps of 39.6 and 40.32, while five
        // of 28 get 50.4 and 25.2. Threes and sixes are also raised, by 6 and 8.
        foreach (var pip in PipPatterns.Stacked(count, size * (count == 5 ? 1.8f : 1.1f), size * (count == 5 ? 0.9f : 1.12f)))
            suit.Draw(canvas, Middle + pip.X, Centre + pip.Y - lift, size, Ground(suit));
    }

    protected override void DrawCourt(SKCanvas canvas, SuitSign suit, int rank)
    {
        var ground = Ground(suit);
        // Robe and trim derive from the ground, so a change to a suit's colour carries through to
        // its court cards.
        var wear = new Wardrobe(ground.Mix(SKColors.White, 0.08f), ground.Mix(Palette.Night, 0.5f))
        {
            Skin = new(suit == Suits.Spade || suit == Suits.Diamond ? 0xFFE0A87C : 0xFFF2BE94),
            Auburn = new(0xFF6E3A22),
        };
        canvas.Shape(Roundel, new SKColor(suit.IsRed ? 0xFFFFEBC4 : 0xFFCDE7FA));
        new Figure(canvas, suit, rank, wear).Draw(Roundel, 101, 0.88f, () => canvas.Shape(Roundel, SKColors.White, 3));
    }

    static SKColor Ground(SuitSign suit) => new(suit.Name switch
    {
        "Spade" => 0xFF272D3F,
        "Clover" => 0xFF1D54A8,
        "Heart" => 0xFFCB1C45,
        _ => 0xFFC85200,
    });
}
