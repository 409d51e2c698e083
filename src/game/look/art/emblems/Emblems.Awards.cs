/*
 * Paints the crowns, trophies, laurel and medals, wrapping a painter in Emblem for each picture.
 * The painters work about the origin and lay shapes from back to front, so the order of calls
 * decides what is hidden. Crowns and medals take their alloys as arguments, while the three filled
 * trophies have painters of their own that end on a shared plinth. The empty crown and trophy
 * reuse outlines of the filled ones, so a change to those constants alters both.
 */
using static Starvane.Game.Smith;

namespace Starvane.Game;

public static partial class Emblems
{
    const string CrownOutline = "M-33 24L-41-18Q-30-4-19-2Q-6-10 0-30Q6-10 19-2Q30-4 41-18L33 24Z";
    const string CrownBand = "M-32 21H32a4 4 0 0 1 4 4v6a4 4 0 0 1-4 4H-32a4 4 0 0 1-4-4v-6a4 4 0 0 1 4-4Z";
    /// <summary>
    /// The foot ends at y 28, which is also the plinth top passed by PaintCup and the top of the
    /// block in TrophyEmpty.
    /// </summary>
    const string CupBowl = "M-24-34H24C24-10 17 3 4 8C3 18 6 24 14 28H-14C-6 24-3 18-4 8C-17 3-24-10-24-34Z";

    /// <summary>For a day cleared on the day.</summary>
    public static readonly Picture Crown = Emblem(canvas => PaintCrown(canvas, Alloy.Gold, Alloy.Ruby));

    /// <summary>For a day cleared later.</summary>
    public static readonly Picture CrownLate = Emblem(canvas => PaintCrown(canvas, Alloy.Silver, Alloy.Sapphire));
    /// <summary>
    /// The two strings join into one path because the second opens with an absolute M, which starts
    /// a new contour.
    /// </summary>
    public static readonly Picture CrownEmpty = Emblem(canvas => canvas.Socket(CrownOutline + CrownBand));

    public static readonly Picture TrophyBronze = Emblem(PaintGoblet);
    public static readonly Picture TrophySilver = Emblem(PaintCup);
    public static readonly Picture TrophyGold = Emblem(PaintGrandCup);
    public static readonly Picture TrophyEmpty = Emblem(canvas =>
    {
        // Drawn before the socket, so that the bowl covers the handle's inner end at 17, 0.
        canvas.BothSides(() => canvas.Shape("M24-26H37C37-10 30-3 17 0", Palette.Line.Mix(Palette.Muted, .25f), 3.5f));
        canvas.Socket(CupBowl + "M-21 28H21V42H-21Z");
    });

    /// <summary>A wreath, open at the top, to lie round a badge or a figure.</summary>
    public static readonly Picture Laurel = Emblem(canvas => canvas.Wreath(37, 6, Alloy.Gold));

    /// <summary>
    /// Ordered by place, as Medal reads index place - 1; a place outside 1 to 3 throws.
    /// </summary>
    static readonly Picture[] Medals =
    [
        Emblem(canvas => PaintMedal(canvas, "1", Alloy.Gold, Alloy.Ruby)),
        Emblem(canvas => PaintMedal(canvas, "2", Alloy.Silver, Alloy.Sapphire)),
        Emblem(canvas => PaintMedal(canvas, "3", Alloy.Bronze, Alloy.Emerald)),
    ];

    /// <summary>The medal of place 1, 2 or 3.</summary>
    public static Picture Medal(int place) => Medals[place - 1];

    internal static void PaintCrown(SKCanvas canvas, Alloy alloy, Alloy stone)
    {
        // The rear points come first and in the dark tone, so that the front outline hides their
        // feet and they seem to stand behind.
        canvas.BothSides(() =>
        {
            canvas.Plate("M6 10L23-21L32 10Z", alloy, alloy.Dark);
            canvas.Boss(23, -22, 3.4f, alloy);
        });
        // The sheen runs from -41 to 41, the outline's outer tips, so the shading spans its full
        // width.
        canvas.Plate(CrownOutline, alloy, alloy.Turned(-41, 41));
        canvas.Plate(CrownBand, alloy);
        canvas.Boss(-41, -20, 5, alloy);
        canvas.Boss(41, -20, 5, alloy);
        canvas.Boss(0, -32, 6, alloy);
        canvas.Plate("M0-7L8 4.5L0 16L-8 4.5Z", stone);
        // The band runs from y 21 to 35, so 28 sets the stones on its middle line.
        foreach (var x in (float[])[-22, 0, 22])
            canvas.Jewel(x, 28, 3, stone);
    }

    static void PaintGoblet(SKCanvas canvas)
    {
        var bronze = Alloy.Bronze;
        canvas.Plate("M-22-26H22C23-6 16 4 4 8C3 20 5 27 14 32H-14C-5 27-3 20-4 8C-16 4-23-6-22-26Z", bronze, bronze.Turned(-23, 23));
        canvas.Bar(new SKRect(-25, -31, 25, -25), 3, bronze, bronze.Turned(-25, 25));
        canvas.Bar(new SKRect(-7, 12, 7, 17), 2.5f, bronze);
        canvas.At(0, -10, () => canvas.FacetedStar(4, 11, 3.6f, bronze));
        // The plinth starts at 32, where the bowl's foot ends; the two numbers have to move
        // together.
        PaintPlinth(canvas, 19, 32, bronze);
    }

    static void PaintCup(SKCanvas canvas)
    {
        var silver = Alloy.Silver;
        // Handles go before the bowl, which covers their inner ends at x 14 to 20.
        canvas.BothSides(() => canvas.Plate("M20-29H36q4 0 4 4C40-8 30 0 14 3V-2.5C27-5 34-11 34.5-23.5H20Z", silver));
        canvas.Plate(CupBowl, silver, silver.Turned(-24, 24));
        canvas.Bar(new SKRect(-27, -39, 27, -33), 3, silver, silver.Turned(-27, 27));
        canvas.Bar(new SKRect(-8, 10, 8, 15), 2.5f, silver);
        canvas.At(0, -15, () => canvas.FacetedStar(5, 12, 5.4f, Alloy.Sapphire));
        PaintPlinth(canvas, 22, 28, silver);
    }

    static void PaintGrandCup(SKCanvas canvas)
    {
        var gold = Alloy.Gold;
        canvas.BothSides(() => canvas.Plate(
            "M22-18C26-34 45-35 45-19C45-6 29-3 24 5C22 9 27 11 29 8C32 15 19 18 18 8C17-5 39-9 39-19C39-27 29-26 27-14Z", gold));
        canvas.Plate("M-22-24Q-16-32-3-34H3Q16-32 22-24Z", gold, gold.Turned(-22, 22));
        canvas.At(0, -38.5f, () => PaintStar(canvas), .22f);
        canvas.Plate("M-26-22H26C27-2 18 9 5 13C3 21 8 26 16 29H-16C-8 26-3 21-5 13C-18 9-27-2-26-22Z", gold, gold.Turned(-27, 27));
        // The rim, from -25 to -19.5, covers the seam between the lid's edge at -24 and the bowl's
        // top at -22.
        canvas.Bar(new SKRect(-29, -25, 29, -19.5f), 3, gold, gold.Turned(-29, 29));
        canvas.Bar(new SKRect(-9, 14, 9, 19), 2.5f, gold);
        canvas.Boss(0, -5, 11, Alloy.Ruby);
        canvas.At(0, -5, () => canvas.CompassStar(12.5f, gold, gold));
        PaintPlinth(canvas, 26, 29, gold);
        canvas.Twinkle(-37, 22, 6, Palette.GoldLight);
        canvas.Twinkle(27, -40, 6, Palette.GoldLight);
    }

    static void PaintPlinth(SKCanvas canvas, float halfWidth, float top, Alloy alloy)
    {
        // The base is fixed and only the top varies. For the goblet, 19 and 32 give a block 34
        // wide from y 32 to 42, a plaque from 35 to 38 and a foot 40 wide. The plaque ends at 38
        // and starts at top + 3, so top has to stay below 35.
        canvas.Bar(new SKRect(-halfWidth + 2, top, halfWidth - 2, 42), 2, Alloy.Midnight, Alloy.Midnight.Light);
        canvas.Bar(new SKRect(-halfWidth / 2, top + 3, halfWidth / 2, 38), 1, alloy);
        // Starts at 41, one above the block's end, so that no gap shows between them.
        canvas.Bar(new SKRect(-halfWidth - 1, 41, halfWidth + 1, 45), 2, alloy, alloy.Turned(-halfWidth, halfWidth));
    }

    static void PaintMedal(SKCanvas canvas, string place, Alloy alloy, Alloy ribbon)
    {
        // Ribbons go first because the disc, centred at y -10, covers their upper ends.
        canvas.BothSides(() =>
        {
            canvas.Plate("M1 18L17 46L23 35L35 37L20 8Z", ribbon);
            canvas.Line(12, 16, 22.2f, 34, Palette.Text.Faded(.8f), 2.4f);
        });
        using var milled = Pen.Star(24, 37, 34);
        canvas.At(0, -10, () =>
        {
            canvas.Plate(milled, alloy);
            // Dark above and light below, the reverse of a raised shape lit from above, makes this
            // ring look like a groove.
            canvas.Disc(0, 0, 27.5f, Ink.Linear(0, -28, 0, 28, alloy.Dark, alloy.Light), 2.4f);
            // The light figure sits 1.2 lower than the dark one drawn over it, leaving a bright
            // lower rim as if the number were cut in.
            canvas.Letters(place, 0, 16.2f, 43, alloy.Light);
            canvas.Letters(place, 0, 15, 43, alloy.Edge);
        });
    }
}
