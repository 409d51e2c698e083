/*
 * Draws a dark stepped panel with gilt rays, then the ace, pips or court on top of it. DrawMain
 * lays the ground before it calls the base, so anything painted there lies beneath the rank's own
 * picture. Aces and pips share the two-tone DrawCut, while courts pass the panel to a Figure as
 * both window and frame.
 */
namespace Starvane.Game;

/// <summary>Art deco: a stepped lacquer panel with a sunburst, cut gold pips and shadowed lettering.</summary>
sealed class DecoFront : CardFront
{
    const string Panel = "M66 38H78V44H85V50H92V56H127L135 64V164L127 172H104V182H96V192H86V201H58V192H48V182H40V172H17L9 164V64L17 56" +
        "H52V50H59V44H66Z";

    static readonly SKColor Champagne = new(0xFFFAF1DC);
    static readonly SKColor Gilt = new(0xFFD9AE52);

    protected override Ink Paper => Champagne;

    public override void DrawMain(SKCanvas canvas, SuitSign suit, int rank)
    {
        var lacquer = new SKColor(suit.IsRed ? 0xFF951C2B : 0xFF171C26);
        canvas.Shape(Panel, lacquer);
        // Rays spring from the foot on pip cards and from behind the head on courts. The ace keeps
        // the faint glow of 0.13 but takes Centre as its origin in the next statement.
        var (y, glow) = rank < Jack ? (200f, 0.13f) : (99f, 0.3f);
        // A ray is 18 wide at a length of 170, about 6 degrees, and 28 rays stand about 12.9
        // degrees apart, so gaps and rays are nearly equal. The clip trims their ends to the
        // panel.
        Ornaments.Within(canvas, Panel, () => Ornaments.Around(canvas, Middle, rank == 1 ? Centre : y, 28, _ =>
            canvas.Shape("M0 0L-9-170H9Z", lacquer.Mix(Gilt, glow))));
        // Courts skip this border because DrawCourt strokes it later, over the robe.
        if (rank < Jack)
        {
            canvas.Shape(Panel, Gilt, 2);
            canvas.Shape("M59 200A13 13 0 0 1 85 200Z", Gilt);
            canvas.Shape("M54 191A20 20 0 0 1 90 191", Gilt, 1.2f);
        }
        base.DrawMain(canvas, suit, rank);
    }

    protected override void Decorate(SKCanvas canvas) => canvas.Shape("M72 9V32M66 15V32M78 15V32", Gilt, 1.4f);

    protected override void Letter(SKCanvas canvas, int rank, SKColor colour)
    {
        // The gilt copy goes first, shifted and slightly heavier, so that it shows as a shadow
        // beside the coloured letter.
        canvas.At(1.2f, 1.4f, () => Ranks.Monoline(canvas, rank, Gilt, 6.4f));
        Ranks.Monoline(canvas, rank, colour, 6);
    }

    protected override void DrawAce(SKCanvas canvas, SuitSign suit)
    {
        canvas.Shape("M72 58L128 114L72 170L16 114Z", Champagne);
        canvas.Shape("M72 58L128 114L72 170L16 114ZM72 64L122 114L72 164L22 114Z", Gilt, 1.5f);
        Ornaments.Mirrored(canvas, Middle, () => canvas.Shape("M94 68L122 96M106 68L122 84M94 160L122 132M106 160L122 144", Gilt, 1.5f));
        var y = Centre + (suit == Suits.Heart ? 5 : suit == Suits.Diamond ? 0 : -4);
        DrawCut(canvas, suit, Middle, y, 58, Colour(suit).Mix(Champagne, 0.2f), Colour(suit));
    }

    protected override void DrawPips(SKCanvas canvas, SuitSign suit, int count)
    {
        var size = count switch { <= 6 => 29, <= 8 => 27, _ => 23 };
        foreach (var pip in PipPatterns.Traditional(count, 33, count > 8 ? 40 : 37))
            DrawCut(canvas, suit, Middle + pip.X, Centre + pip.Y, size, new(0xFFFFEDBB), Gilt);
    }

    protected override void DrawCourt(SKCanvas canvas, SuitSign suit, int rank)
    {
        var wear = new Wardrobe(new(suit.IsRed ? 0xFFE2483D : 0xFF2A9D8F), new(suit.IsRed ? 0xFF232A38 : 0xFF17565A))
        {
            Gold = new(0xFFE6BC5E),
            Linen = Champagne,
            Skin = new(0xFFFBDDBF),
        };
        canvas.Disc(Middle, 97, 35, new SKColor(suit.IsRed ? 0xFF2B1620 : 0xFF4E8F8C));
        canvas.Disc(Middle, 97, 35, Gilt, 1.2f);
        new Figure(canvas, suit, rank, wear).Draw(Panel, 101, 0.98f, () => canvas.Shape(Panel, Gilt, 2));
    }

    /// <summary>A sign cut like a gem: lit on the left, shaded on the right.</summary>
    static void DrawCut(SKCanvas canvas, SuitSign suit, float x, float y, float size, SKColor lit, SKColor shaded)
    {
        suit.Draw(canvas, x, y, size, lit);
        using var restore = new SKAutoCanvasRestore(canvas);
        // The clip covers just the right half, from x outwards, so the second drawing leaves the
        // left half lit. The restore object lifts the clip when the method returns; without it
        // later drawing would be cut off too.
        canvas.ClipRect(SKRect.Create(x, y - size, size, size * 2), antialias: true);
        suit.Draw(canvas, x, y, size, shaded);
    }
}
