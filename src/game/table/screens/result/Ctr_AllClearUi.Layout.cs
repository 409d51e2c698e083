/*
 * Lays out the win cheer and plays its entrance. Build stacks a dimmed ground, rays, confetti, the
 * band, the words and three stars, and Enter, which OnShown calls, brings them in.
 */
namespace Starvane.Game;

public sealed partial class Ctr_AllClearUi
{
    static readonly Picture Band = new(1200, 280, canvas =>
    {
        canvas.Slab(new(0, 0, 1200, 280), 0, Across(Palette.Night.Faded(0.92f)));
        foreach (var y in (float[])[12, 268]) canvas.Line(0, y, 1200, y, Across(Palette.Gold), 4);

        static Ink Across(SKColor colour) => Ink.Linear(0, 0, 1200, 0, colour.Faded(0), colour, colour, colour, colour, colour.Faded(0));
    });

    readonly Image band = new(Band) { Width = Band.Width, Height = Band.Height };
    readonly Label cheer = new(Style.Display with { Size = 128 }, "KEY_RESULT_ALL_CLEAR") { Width = 900, Height = 200, Y = -12 };
    readonly Icon[] stars = [Star(-180, 176, 144, 14), Star(0, 212, 208, 0), Star(180, 176, 144, -14)];

    protected override Node Build() => new Node().Holding(
        new Box(Palette.Scrim.Faded(0.6f)),
        new Sunburst(1300) { Y = 120 },
        Fanfare.Confetti(),
        band,
        cheer,
        new Node().Holding(stars));

    static Icon Star(float x, float y, float size, float tilt) => new(Emblems.Star, size) { Position = new(x, y), Rotation = tilt };

    void Enter()
    {
        (Alpha, band.Yaw) = (0, 90);
        this.FadeTo(1, 0.12f);
        band.YawTo(0, 0.25f);
        cheer.PopIn(0.35f, 0.05f);
        // The stars follow one another from left to right, at 0.15, 0.25 and 0.35 seconds, and are
        // done before OnShown's fade-out begins at 1.15.
        for (var i = 0; i < stars.Length; i++) stars[i].PopIn(0.3f, 0.15f + 0.1f * i);
    }
}
