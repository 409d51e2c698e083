/*
 * Paints the faces of one deck by overriding the colours and drawing steps of CardFront. Nearly
 * everything is placed from Middle and Centre, while the Graticule path and the crescent in
 * Decorate carry fixed card coordinates. Number cards turn a row of Constellations into points,
 * join them with lines and lay suit signs over the joints. The ace sets its sign on a disc ringed
 * by rays, and the courts hand a Wardrobe of tones to Figure.
 */
namespace Starvane.Game;

/// <summary>Leaves from an old star atlas: the pips are constellations and the courts are tinted engravings.</summary>
sealed class StarChartFront : CardFront
{
    /// <summary>
    /// Fixed coordinates: the straight lines cross at 72, 114 and end 58 from there, the radius of
    /// the vellum disc in Decorate. A change to Middle or Centre would not carry them along.
    /// </summary>
    const string Graticule = "M14 114H130M72 56V172M72 56Q12 114 72 172Q132 114 72 56M22 85Q72 100 122 85M22 143Q72 128 122 143";

    static readonly SKColor Parchment = new(0xFFF8EDD0);
    static readonly SKColor Vellum = new(0xFFFDF6E2);
    static readonly SKColor Sepia = new(0xFF8A6532);
    static readonly SKColor Ochre = new(0xFFD5A648);

    /// <summary>For two to ten, the stars in the order in which the line joins them, as x and y from the centre.</summary>
    static readonly int[][] Constellations =
    [
        [-19, 20, 19, -20],
        [-27, 14, -2, -27, 27, 17],
        [-30, -10, 6, -32, 31, 7, -7, 31],
        [-34, -12, -20, 27, 0, -26, 20, 26, 34, -10],
        [-14, -35, 20, -31, 37, 2, 2, 0, -35, 8, 4, 36],
        [-22, -31, 12, -37, 36, -11, 1, -3, -37, 3, -13, 35, 25, 28],
        [4, -2, -26, -29, 4, -39, 32, -22, 38, 10, 17, 35, -15, 36, -37, 6],
        [-10, -5, 15, 6, 12, 39, -20, 34, -39, 5, -29, -28, 0, -40, 29, -28, 41, 5],
        [-13, 6, 11, -12, -8, -40, -33, -23, -41, 5, -25, 32, 3, 40, 30, 27, 41, -2, 27, -32],
    ];

    /// <summary>
    /// Parchment is given twice so that the middle stays flat and the darker tone comes in only
    /// towards the rim.
    /// </summary>
    protected override Ink Paper => Ink.Radial(Middle, 105, 130, Parchment, Parchment, new(0xFFE6CE9A));
    protected override SKColor Edge => new(0xFFA58755);

    protected override SKColor Colour(SuitSign suit) => new(suit.IsRed ? 0xFFB42A22 : 0xFF262230);

    protected override void Letter(SKCanvas canvas, int rank, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Y grows downwards, so the negative skew leans the tops to the right: a point at y -17
        // moves 2.04 across.
        canvas.Skew(-0.12f, 0);
        Ranks.Slab(canvas, rank, colour, 7, 4.2f);
    }

    protected override void Decorate(SKCanvas canvas)
    {
        canvas.Disc(Middle, Centre, 58, Vellum);
        canvas.Shape(Graticule, Sepia.Faded(0.25f), 0.7f);
        // Around makes the centre the origin, so the dashes lie about 60.5 above it, between the
        // rings at 58.5 and 62.5. The 24 turns are 15 degrees apart.
        Ornaments.Around(canvas, Middle, Centre, 24, _ => canvas.Shape("M-4-60.4Q0-60.7 4-60.4", Sepia.Faded(0.75f), 1.8f));
        canvas.Disc(Middle, Centre, 58.5f, Sepia, 0.8f);
        canvas.Disc(Middle, Centre, 62.5f, Sepia, 0.8f);
        Ornaments.Compass(canvas, Middle, 191, 12, Ochre, Sepia);
        canvas.Shape("M75 22A8 8 0 1 0 79 34A7 7 0 0 1 75 22Z", Ochre);
    }

    protected override void DrawAce(SKCanvas canvas, SuitSign suit)
    {
        Ornaments.Around(canvas, Middle, Centre, 16, point =>
        {
            var (light, dark) = point % 2 == 0 ? (Ochre, Sepia) : (Parchment.Mix(Ochre, 0.5f), Ochre);
            canvas.Shape("M-6-32L0-57L6-32Z", light);
            canvas.Shape("M0-32V-57L6-32Z", dark);
        });
        // Must follow the rays: its radius of 34 hides their inner ends, which stop at 32.
        canvas.Disc(Middle, Centre, 34, Parchment);
        canvas.Disc(Middle, Centre, 34, Sepia, 1.2f);
        DrawSign(canvas, suit, Middle, Centre + (suit == Suits.Heart ? 3 : -1), 50);
    }

    protected override void DrawPips(SKCanvas canvas, SuitSign suit, int count)
    {
        // Entry 0 serves the count of 2, and a row needs two numbers per pip. For a two, -19, 20
        // becomes Middle - 19, Centre + 20. The array saves working the points out again in the
        // loops below.
        var stars = Constellations[count - 2].Chunk(2).Select(star => new Vector2(Middle + star[0], Centre + star[1])).ToArray();
        // Signs shrink as they grow more crowded: 31 for a two, 19 for a ten.
        var size = 34 - count * 1.5f;
        // Pairing the stars with the same list less its first gives one line fewer than stars, an
        // open chain. Drawn first, so that the signs cover the joints.
        foreach (var (from, to) in stars.Zip(stars.Skip(1))) canvas.Line(from.X, from.Y, to.X, to.Y, Ochre.Mix(Sepia, 0.4f), 1.6f);
        foreach (var star in stars)
        {
            // A vellum stroke 4 wide on the sign's edge shows 2 outside it, which parts the sign
            // from the lines that run into it.
            suit.Draw(canvas, star.X, star.Y, size, Vellum, 4);
            DrawSign(canvas, suit, star.X, star.Y, size);
        }
    }

    protected override void DrawCourt(SKCanvas canvas, SuitSign suit, int rank)
    {
        // Only these two colours follow the suit; the tones below are the same for red and black
        // courts.
        var wear = new Wardrobe(new(suit.IsRed ? 0xFFBF5240 : 0xFF566B80), new(suit.IsRed ? 0xFF85352B : 0xFF39404F))
        {
            Gold = new(0xFFE2BC68),
            Linen = Vellum,
            Skin = new(0xFFF6DDB6),
            Rose = new(0xFFB9402F),
            Dark = new(0xFF3A2A1E),
            Steel = new(0xFFBDB9A8),
            Leaf = new(0xFF7F8F55),
            Outline = 0.8f,
        };
        new Figure(canvas, suit, rank, wear).Draw(Roundel, 100, 0.89f, () => canvas.Shape(Roundel, Sepia, 1.2f));
    }
}
