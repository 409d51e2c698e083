using static Starvane.Game.Tracery;

namespace Starvane.Game;

/// <summary>
/// Draws one whole table picture. A window shows only a band through its middle, upright or level, so what matters lies
/// within 540 of the centre sideways and within 410 of it up and down.
/// </summary>
sealed partial class SceneryPainter(SKCanvas canvas)
{
    public const float Size = 1920;

    const float Middle = Size / 2;

    static readonly SKColor Starlight = new(0xFFDCE6FF);

    readonly Random random = new(11);

    public void Night()
    {
        Sky(0, Size, 0x0C1734, 0x152A55, 0x22437A);
        Stars(500, Size);
    }

    void Sky(float top, float bottom, params uint[] colours)
    {
        using var paint = Ink.Linear(0, top, 0, bottom, [.. colours.Select(Rgb)]).ToPaint();
        canvas.DrawRect(0, 0, Size, bottom, paint);
    }

    /// <summary>Scatters stars that fade towards a horizon.</summary>
    void Stars(int count, float horizon)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (Between(random, 0, Size), Between(random, 0, horizon));
            var colour = Starlight.Faded(Between(random, 0.15f, 0.55f) * Math.Min(1, 3 * (1 - y / horizon)));
            if (i % 36 == 0) Twinkle(canvas, x, y, Between(random, 6, 11), colour);
            else canvas.Disc(x, y, Between(random, 0.9f, 2.1f), colour);
        }
    }
}
