using static Starvane.Game.Tracery;

namespace Starvane.Game;

/// <summary>The line work that runs round the pattern of a card back.</summary>
enum BackBorder { Double, Beads, Dashes, Band }

/// <summary>The colours and the border of one card back.</summary>
readonly record struct BackStyle(SKColor Ground, SKColor Deep, SKColor Trim, SKColor Accent, BackBorder Border);

/// <summary>Draws one card back: paper, ground, pattern and border. Patterns are drawn about the centre of the card.</summary>
sealed partial class BackPainter(SKCanvas canvas, BackStyle style)
{
    public const float Width = 144;
    public const float Height = 210;

    const float Corner = 11;
    const float Margin = 6;

    // How far the pattern reaches from the centre.
    const float ReachX = 58;
    const float ReachY = 91;

    static readonly SKColor Edge = new(0xFF8C8676);
    static readonly SKColor Ivory = Palette.Text;

    SKColor Ground => style.Ground;
    SKColor Deep => style.Deep;
    SKColor Trim => style.Trim;
    SKColor Accent => style.Accent;
    SKColor Light => Trim.Mix(SKColors.White, 0.5f);
    SKColor Shade => Trim.Mix(Deep, 0.35f);
    Ink Metal => Ink.Linear(-30, -40, 30, 40, Light, Trim, Shade);

    public static void Paper(SKCanvas canvas)
    {
        var card = new SKRect(0.5f, 0.5f, Width - 0.5f, Height - 0.5f);
        canvas.Slab(card, Corner - 0.5f, Palette.CardFace);
        canvas.Slab(card, Corner - 0.5f, Edge, 1);
    }

    public void Paint(Action<BackPainter> pattern)
    {
        Paper(canvas);
        canvas.At(Width / 2, Height / 2, () =>
        {
            canvas.Slab(Field(Width / 2 - Margin - ReachX), Corner - Margin + 1, Deep);
            var depth = canvas.Save();
            using var window = new SKRoundRect(Field(0), 2);
            canvas.ClipRoundRect(window, antialias: true);
            canvas.Slab(Field(1), 0, Ink.Radial(0, 0, 125, Ground, Ground, Ground.Mix(Deep, 0.7f)));
            pattern(this);
            canvas.RestoreToCount(depth);
            Border();
        });
    }

    static SKRect Field(float grown) => new(-ReachX - grown, -ReachY - grown, ReachX + grown, ReachY + grown);

    void Border()
    {
        canvas.Slab(Field(0), 2, Trim, 1.1f);
        switch (style.Border)
        {
            case BackBorder.Double:
                canvas.Slab(Field(3.6f), 3.5f, Trim, 1.5f);
                break;
            case BackBorder.Beads:
                AlongBorder(7.3f, () => canvas.Disc(0, 0, 1.35f, Trim));
                break;
            case BackBorder.Dashes:
                AlongBorder(10.3f, () => canvas.Shape("M-3.6 0L0-1.7L3.6 0L0 1.7Z", Trim));
                break;
            case BackBorder.Band:
                canvas.Slab(Field(3), 3.5f, Accent, 2.6f);
                break;
        }
    }

    /// <summary>Repeats a motif along the four sides of the border, with a stud in each corner.</summary>
    void AlongBorder(float spacing, Action motif)
    {
        const float x = ReachX + 4;
        const float y = ReachY + 4;
        Around(canvas, 4, side =>
        {
            var (half, distance) = side % 2 == 0 ? (x, y) : (y, x);
            var count = (int)MathF.Round(2 * half / spacing);
            for (var i = 1; i < count; i++) canvas.At(-half + i * 2 * half / count, -distance, motif);
            canvas.Disc(0.5f - half, 0.5f - distance, 1.6f, Trim);
        });
    }

    /// <summary>Repeats a motif over the field from the top down, one copy on the centre. Staggered rows shift by half a step.</summary>
    void Repeat(float stepX, float stepY, bool staggered, Action<int, int> motif)
    {
        var columns = (int)(ReachX / stepX) + 1;
        var rows = (int)(ReachY / stepY) + 2;
        foreach (var row in Enumerable.Range(-rows, 2 * rows + 1))
        {
            var shifted = staggered && row % 2 != 0;
            foreach (var column in Enumerable.Range(-columns, 2 * columns + (shifted ? 0 : 1)))
                canvas.At((column + (shifted ? 0.5f : 0)) * stepX, row * stepY, () => motif(column, row));
        }
    }

    /// <summary>Draws the upper half and again upside down, so that the card has no wrong way up.</summary>
    void BothEnds(Action draw) => Around(canvas, 2, _ => draw());

    /// <summary>Draws in each corner, with the origin on the corner and both axes running into the field.</summary>
    void Corners(Action draw) => BothEnds(() => Mirrored(canvas, () => canvas.At(-ReachX, -ReachY, draw)));

    void Medallion(float radius)
    {
        canvas.Disc(0, 0, radius + 3, Deep);
        canvas.Disc(0, 0, radius, Metal, 1.8f);
        canvas.Disc(0, 0, radius - 3.2f, Trim.Faded(0.7f), 0.6f);
    }

    void Star(int points, float outer, float inner, Ink ink, float stroke = 0)
    {
        using var star = Pen.Star(points, outer, inner);
        canvas.Shape(star, ink, stroke);
    }

    /// <summary>A ring whose radius swings in and out, as a rose engine cuts it.</summary>
    void Lobed(float radius, float swing, int lobes, float phase, Ink ink, float stroke = 0)
    {
        using var ring = Curve(lobes * 12, t => Polar(radius + swing * MathF.Cos((t * lobes + phase) * MathF.Tau), t * MathF.Tau), true);
        canvas.Shape(ring, ink, stroke);
    }

    void Petals(int count, float length, Ink ink, float degrees = 0) =>
        Around(canvas, count, _ => canvas.At(0, 0, () => canvas.Shape("M0 0C-4-4-3-7 0-10C3-7 4-4 0 0Z", ink), length / 10), degrees);
}
