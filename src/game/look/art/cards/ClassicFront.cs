/*
 * Draws the main picture of a card, whether ace, pips or court, inside one brass-edged outline.
 * Aces and pips first lay the same cream field and then paint signs over it. Courts tint the
 * outline themselves and hand it to a Figure, which uses it as a clipping window and calls back to
 * have it stroked as a border. Painting order decides what is seen, since later shapes cover
 * earlier ones.
 */
namespace Starvane.Game;

/// <summary>Ivory cards with the traditional pip patterns in a brass cartouche.</summary>
sealed class ClassicFront : CardFront
{
    const string Cartouche =
        "M72 36C79 51 88 56 102 56H126Q135 56 135 65V163Q135 172 126 172H110C98 172 94 194 72 202" +
        "C50 194 46 172 34 172H18Q9 172 9 163V65Q9 56 18 56H42C56 56 65 51 72 36Z";

    static readonly SKColor Cream = new(0xFFFBF4E2);
    static readonly SKColor Brass = new(0xFFCFA655);
    static readonly SKColor Navy = new(0xFF27457E);

    protected override void DrawAce(SKCanvas canvas, SuitSign suit)
    {
        DrawField(canvas);
        Ornaments.Mirrored(canvas, Middle, () => DrawLaurel(canvas));
        DrawSign(canvas, suit, Middle, Centre + (suit == Suits.Heart ? 3 : -2), suit == Suits.Diamond ? 80 : 72);
        Ornaments.Compass(canvas, Middle, Centre - 2, 19, Palette.GoldLight, Brass);
    }

    protected override void DrawPips(SKCanvas canvas, SuitSign suit, int count)
    {
        DrawField(canvas);
        var size = count switch { 2 => 38, <= 6 => 31, <= 8 => 28, _ => 24.5f };
        // Pips below the centre are turned half round; one level with it, at Y 0, stays upright.
        foreach (var pip in PipPatterns.Traditional(count, count > 6 ? 33 : 29, count > 8 ? 42 : 38))
            DrawSign(canvas, suit, Middle + pip.X, Centre + pip.Y, size, pip.Y > 0 ? 180 : 0);
    }

    protected override void DrawCourt(SKCanvas canvas, SuitSign suit, int rank)
    {
        var wear = suit.Name switch
        {
            "Spade" => new Wardrobe(Navy, Palette.CardBlack.Mix(Navy, 0.3f)),
            "Clover" => new Wardrobe(new(0xFF1F6660), Palette.CardBlack.Mix(Navy, 0.3f)),
            "Heart" => new Wardrobe(Palette.CardRed, new(0xFF7E1A2C)),
            _ => new Wardrobe(Palette.CardRed, Navy),
        };
        canvas.Shape(Cartouche, new SKColor(suit.IsRed ? 0xFFFCE9E1 : 0xFFD8E6EE));
        // The border is a callback because Figure.Draw paints it after the robe and before the
        // head and hand, which may overlap it.
        new Figure(canvas, suit, rank, wear).Draw(Cartouche, 99, 1, () => canvas.Shape(Cartouche, Brass, 1.3f));
    }

    static void DrawField(SKCanvas canvas)
    {
        canvas.Shape(Cartouche, Cream);
        canvas.Shape(Cartouche, Brass, 1.1f);
        Ornaments.Twinkle(canvas, Middle, 185, 7, Brass);
    }

    static void DrawLaurel(SKCanvas canvas)
    {
        canvas.Shape("M68 167C102 164 122 142 122 114Q122 90 106 75", Brass, 1.1f);
        for (var leaf = 0; leaf < 9; leaf++)
        {
            // The inner At hangs a leaf 50.5 below the centre and the outer one swings it by -10
            // to -130 degrees, so nine leaves climb the right-hand stem. Mirrored in DrawAce
            // supplies the left.
            canvas.At(Middle, Centre, () => canvas.At(0, 50.5f, () =>
                canvas.Shape("M0 0Q3-7 11-6.5Q8 0 0 0Q4 6 11 4Q7-1 0 0Z", Brass)), degrees: -10 - leaf * 15);
        }
    }
}
