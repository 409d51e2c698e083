/*
 * Draws gold-trimmed cards on a dark blue gradient, overriding the paper, edge and suit colours
 * that the drawing methods then share. Aces and pips start from a soft glow in the suit's colour
 * and build rings and signs over it. Courts fill the arch with a dusky gradient and pass the same
 * arch to a Figure as window and frame. Decorate adds the border, stars and moons.
 */
namespace Starvane.Game;

/// <summary>Night-blue cards edged in gold. The red suits glow like embers and the black suits are moonlit silver.</summary>
sealed class MidnightFront : CardFront
{
    const string Arch = "M10 172V112C10 76 40 58 72 44C104 58 134 76 134 112V172H108Q102 172 102 178V201H42V178Q42 172 36 172Z";

    static readonly SKColor Sky = new(0xFF111B38);

    static readonly (float X, float Y, float Radius)[] Stars =
        [(72, 24, 6), (62, 14, 2), (82, 36, 2.2f), (15, 64, 3.5f), (128, 62, 2.6f), (13, 163, 2.4f), (130, 164, 3.5f)];

    protected override Ink Paper => Ink.Linear(0, 0, 0, Card.Bottom, Sky, new(0xFF1F2C5A));
    protected override SKColor Edge => Palette.Gold.Mix(Palette.Brass, 0.4f);

    protected override SKColor Colour(SuitSign suit) => new(suit.IsRed ? 0xFFFF5566 : 0xFFE4EEFF);

    protected override void Decorate(SKCanvas canvas)
    {
        // The rectangle and the corner radius shrink by the same 1.2, which keeps the border
        // parallel to the card's edge round the corners.
        canvas.Slab(SKRect.Inflate(Card, -1.2f, -1.2f), CardFronts.Corner - 1.2f, Edge, 2);
        foreach (var (x, y, radius) in Stars) Ornaments.Twinkle(canvas, x, y, radius, Palette.Gold);
        canvas.Disc(Middle, 189, 5.5f, Palette.Gold);
        Ornaments.Mirrored(canvas, Middle, () => canvas.Shape("M82 184A5.5 5.5 0 1 1 82 194A5.6 5.6 0 0 0 82 184Z", Palette.Gold));
    }

    protected override void DrawAce(SKCanvas canvas, SuitSign suit)
    {
        DrawGlow(canvas, suit);
        // Rays start at 47, just outside the ring of radius 45, and alternate between reaching 62
        // and 55.
        Ornaments.Around(canvas, Middle, Centre, 32, i =>
            canvas.Shape(i % 2 == 0 ? "M-1.5-47L0-62L1.5-47Z" : "M-1-47L0-55L1-47Z", Palette.Gold));
        canvas.Disc(Middle, Centre, 45, Palette.Gold, 1.2f);
        var y = Centre + (suit == Suits.Heart ? 4 : suit == Suits.Diamond ? 0 : -2);
        // The wide gold line goes first and the sign covers its inner half, leaving a rim of about
        // 1.75.
        suit.Draw(canvas, Middle, y, 62, Palette.Gold, 3.5f);
        DrawSign(canvas, suit, Middle, y, 62);
        Ornaments.Twinkle(canvas, Middle, Centre, 14, Sky);
    }

    protected override void DrawPips(SKCanvas canvas, SuitSign suit, int count)
    {
        DrawGlow(canvas, suit);
        var (radius, size) = count switch { <= 4 => (36, 36), <= 6 => (39, 32), <= 8 => (43, 27), _ => (45, 23) };
        canvas.Disc(Middle, Centre, radius, Palette.Brass, 1);
        // Pips sit on the ring and reach inwards by half their size, so the compass stops 5 short
        // of them: four pips give 36 - 18 - 5 = 13. Dividing by 2f keeps the half when the size is
        // odd, as with 27.
        Ornaments.Compass(canvas, Middle, Centre, radius - size / 2f - 5, Palette.GoldLight, Palette.Brass);
        foreach (var pip in PipPatterns.Ring(count, radius)) DrawSign(canvas, suit, Middle + pip.X, Centre + pip.Y, size);
    }

    protected override void DrawCourt(SKCanvas canvas, SuitSign suit, int rank)
    {
        var wear = new Wardrobe(new(suit.IsRed ? 0xFFD8344C : 0xFF4E6CB3), new(suit.IsRed ? 0xFF6F1735 : 0xFF1B2850))
        {
            Gold = Palette.Gold,
            Rose = new(0xFFF2505F),
            Steel = new(0xFFC3D0E6),
        };
        var dusk = new SKColor(suit.IsRed ? 0xFF8C3A62 : 0xFF7893CF);
        canvas.Shape(Arch, Ink.Radial(Middle, 100, 72, dusk, dusk.Mix(Sky, 0.3f), dusk.Mix(Sky, 0.8f)));
        canvas.Disc(Middle, 96, 35, Palette.Gold.Faded(0.7f), 0.9f);
        new Figure(canvas, suit, rank, wear).Draw(Arch, 102, 0.96f, () => canvas.Shape(Arch, Edge, 1.5f));
    }

    /// <summary>
    /// The gradient reaches full transparency at 66, the radius of the disc itself, so the glow has
    /// no visible rim.
    /// </summary>
    void DrawGlow(SKCanvas canvas, SuitSign suit) =>
        canvas.Disc(Middle, Centre, 66, Ink.Radial(Middle, Centre, 66, Colour(suit).Faded(0.24f), Colour(suit).Faded(0)));
}
