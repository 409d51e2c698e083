/*
 * Holds the four suit outlines as paths about the origin and draws them at any size, angle and
 * ink. A SuitSign parses its path once, and its white Picture goes through the same Draw as the
 * cards do. Suits builds the four signs, and Named searches them.
 */
namespace Starvane.Game;

/// <summary>The sign of one suit, named as in the card table.</summary>
public sealed class SuitSign
{
    /// <summary>
    /// Nominal size of the outlines. Draw scales by size / Size and the stroke by the inverse, so a
    /// stroke of 4 at size 25 is passed as 16 and comes out 4 wide.
    /// </summary>
    const float Size = 100;

    readonly SKPath outline;

    internal SuitSign(string name, bool isRed, string svgPath)
    {
        (Name, IsRed, outline) = (name, isRed, SKPath.ParseSvgPathData(svgPath));
        // Needs the outline set above, since Draw reads it. At 0.94 the tallest sign, the diamond
        // of 104, becomes 97.8 and fits the square.
        Picture = new Picture(Size, Size, canvas => Draw(canvas, Size / 2, Size / 2, Size * 0.94f, SKColors.White));
    }

    public string Name { get; }
    public bool IsRed { get; }

    /// <summary>The sign in white, for tinting.</summary>
    public Picture Picture { get; }

    /// <summary>Draws the sign about a centre, filled or outlined. A gradient runs over -50 to 50 whatever the size.</summary>
    public void Draw(SKCanvas canvas, float x, float y, float size, Ink ink, float stroke = 0, float degrees = 0) =>
        canvas.At(x, y, () => canvas.Shape(outline, ink, stroke * Size / size), size / Size, degrees);
}

/// <summary>The four suit signs.</summary>
public static class Suits
{
    public static readonly SuitSign Spade = new("Spade", false,
        "M0-51C7-39 18-29 28-20C38-11 45-3 45 9C45 22 35 31 24 31C15 31 8 27 4 20C5 33 9 42 18 49H-18C-9 42-5 33-4 20" +
        "C-8 27-15 31-24 31C-35 31-45 22-45 9C-45-3-38-11-28-20C-18-29-7-39 0-51Z");

    public static readonly SuitSign Diamond = new("Diamond", true, "M0-52Q18-23 42 0Q18 23 0 52Q-18 23-42 0Q-18-23 0-52Z");

    public static readonly SuitSign Heart = new("Heart", true,
        "M0 48C-6 38-18 26-29 14C-39 3-47-7-47-21C-47-36-36-46-24-46C-12-46-3-38 0-27C3-38 12-46 24-46C36-46 47-36 47-21" +
        "C47-7 39 3 29 14C18 26 6 38 0 48Z");

    public static readonly SuitSign Clover = new("Clover", false,
        "M-9-4C-16-11-21.5-18-21.5-28.5A21.5 21.5 0 0 1 21.5-28.5C21.5-18 16-11 9-4C15-8 21-10 28-10A21 21 0 0 1 28 32" +
        "C17 32 9 26 4 17C5 32 9 42 18 49H-18C-9 42-5 32-4 17C-9 26-17 32-28 32A21 21 0 0 1-28-10C-21-10-15-8-9-4Z");

    /// <summary>
    /// Has to stay below the four signs: static fields are set in textual order, and above them it
    /// would collect nulls.
    /// </summary>
    public static readonly IReadOnlyList<SuitSign> All = [Spade, Diamond, Heart, Clover];

    /// <summary>
    /// Matches the exact name, case included, and gives null when no sign has it.
    /// </summary>
    public static SuitSign? Named(string name) => All.FirstOrDefault(suit => suit.Name == name);
}
