/*
 * Draws the pictures that the level cells share, kept in static fields so that no cell draws its
 * own. Enamel makes an open face from a suit and a colour, and a cell picks among these by its
 * place in the chapter.
 */
namespace Starvane.Game;

/// <summary>The faces of the level map's cells: a brass medallion for each suit, and the dark setting of a locked level.</summary>
static class Medallions
{
    /// <summary>
    /// The order is the one along the path, and it repeats: index 5 of a chapter gets 5 % 4 = 1,
    /// the heart.
    /// </summary>
    public static readonly Picture[] Open =
    [
        Enamel(Suits.Spade, Alloy.Sapphire), Enamel(Suits.Heart, Alloy.Ruby),
        Enamel(Suits.Clover, Alloy.Emerald), Enamel(Suits.Diamond, Alloy.Amethyst),
    ];

    public static readonly Picture Locked = Smith.Emblem(canvas =>
    {
        canvas.Disc(0, 0, 41, Ink.Linear(0, -41, 0, 41, Palette.Panel, Palette.Raised));
        canvas.Disc(0, 0, 41, Ink.Linear(0, -41, 0, 41, Palette.Line.Mix(Palette.Muted, .25f), Palette.Line), 2);
        canvas.Disc(0, 0, 35.5f, Palette.Line.Faded(.6f), .8f);
    });

    /// <summary>
    /// Works from the rim inwards, as each disc covers the middle of the one before.
    /// </summary>
    static Picture Enamel(SuitSign suit, Alloy enamel) => Smith.Emblem(canvas =>
    {
        canvas.Boss(0, 0, 46, Alloy.Gold);
        // 36 beads at 10 degrees each close the circle, so the two numbers have to change
        // together.
        for (var bead = 0; bead < 36; bead++)
            canvas.At(0, 0, () => canvas.Disc(0, -42.4f, 1, Alloy.Gold.Edge.Faded(.55f)), degrees: bead * 10);
        canvas.Disc(0, 0, 39.4f, Alloy.Gold.Edge);
        canvas.Disc(0, 0, 38.4f, Ink.Radial(0, -30, 72, enamel.Mid, enamel.Dark, enamel.Edge));
        canvas.Disc(0, 0, 36.4f, Ink.Linear(0, -36, 0, 10, enamel.Light.Faded(.7f), enamel.Light.Faded(0)), 1.2f);
        // The dark copy goes first and 0.8 off, so that it shows as a thin edge beside the gold
        // one.
        suit.Draw(canvas, 0, -23.2f, 15, enamel.Edge.Faded(.6f));
        suit.Draw(canvas, 0, -24, 15, Palette.GoldLight);
    });
}
