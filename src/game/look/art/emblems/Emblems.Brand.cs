/*
 * Paints the compass mark, the app icon and the logo. PaintMark and PaintAce draw about the
 * origin, and the icon and logo place, scale and turn them through At, so a change to either shows
 * in both. The logo measures from its top left corner, with 300 as its middle line, and stacks
 * cards, mark and three lines of lettering. The large name comes from the outlines and widths in
 * Wordmark, while the two smaller lines are spaced by widths measured from the font.
 */
using static Starvane.Game.Smith;

namespace Starvane.Game;

public static partial class Emblems
{
    /// <summary>The compass star.</summary>
    public static readonly Picture Mark = Emblem(PaintMark);
    public static readonly Picture AppIcon = Emblem(PaintAppIcon);

    /// <summary>The mark over the game's name, 600 by 400, for a dark ground.</summary>
    public static readonly Picture Logo = new(600, 400, PaintLogo);

    /// <summary>
    /// The pips are about 20 high around the origin, so that one scale suits any of them in
    /// PaintAce.
    /// </summary>
    const string SpadePip = "M0-10C3-5 9.5-2 9.5 3A4.6 4.6 0 0 1 1 5.2Q1.4 8.5 3.6 10H-3.6Q-1.4 8.5-1 5.2"
        + "A4.6 4.6 0 0 1-9.5 3C-9.5-2-3-5 0-10Z";
    const string HeartPip = "M0 9.5C-3 5-9.5 1.5-9.5-4A4.9 4.9 0 0 1 0-5.2A4.9 4.9 0 0 1 9.5-4C9.5 1.5 3 5 0 9.5Z";
    const string DiamondPip = "M0-10Q3.2-4.4 8 0Q3.2 4.4 0 10Q-3.2 4.4-8 0Q-3.2-4.4 0-10Z";
    const string ClubPip = "M-3.2-1.8A4.7 4.7 0 1 1 3.2-1.8A4.7 4.7 0 1 1 1 4.6Q1.4 8.5 3.6 10H-3.6Q-1.4 8.5-1 4.6"
        + "A4.7 4.7 0 1 1-3.2-1.8Z";

    /// <summary>The name in capitals of our own, 60 high: each letter's outline and its width.</summary>
    static readonly (string Outline, float Width)[] Wordmark = [LetterS, LetterT, LetterA, LetterR, LetterV, LetterA, LetterN, LetterE];

    /// <summary>
    /// The letters are properties because Wordmark stands above them: static fields are set in
    /// textual order, so fields here would still be empty when it is built.
    /// </summary>
    static (string, float) LetterS => (
        "M38 2L39 16H36C34 7 29 3 21 3C14 3 11 7 11 12C11 25 42 22 42 43C42 54 33 61 20 61C13 61 7 59.5 2 57L0 41H3C6 52 12 57 21 57"
        + "C28 57 32 53 32 47C32 33 2 37 2 16C2 6 10-1 21-1C28-1 33 0 38 2Z", 47);

    /// <summary>
    /// The width is the step to the next letter, not the extent of the outline. The bar reaches
    /// about 53 but the step is 48, so the A begins beneath its end.
    /// </summary>
    static (string, float) LetterT =>
        ("M0 0H52L53 15H50C48 7 45 4.5 38 4.5H32V53Q32 57 40 57V60H12V57Q20 57 20 53V4.5H14C7 4.5 4 7 2 15H-1Z", 48);

    /// <summary>
    /// The second contour is the opening in the letter, left clear by the even-odd fill in
    /// PaintWordmark.
    /// </summary>
    static (string, float) LetterA => (
        "M28-1H33L55 53Q56.5 57 62 57V60H36V57Q44 57 42.5 53L38 42H18L14.5 52Q13 57 21 57V60H0V57Q6 57 8.5 51Z"
        + "M19.5 37.5H36.2L27.6 16Z", 66);

    static (string, float) LetterR => (
        "M0 0H27C40 0 48 5 48 16C48 24 43 29 35 31L49 52Q52.5 57 58 57V60H41L24 33H19V53Q19 57 26 57V60H0V57Q7 57 7 53V7Q7 3 0 3Z"
        + "M19 4V29H24C32 29 36 24 36 16.5S32 4 24 4Z", 52);

    /// <summary>
    /// The outline is 62 wide but steps only 51, since the slopes of V and A let them overlap by
    /// 11.
    /// </summary>
    static (string, float) LetterV => ("M0 0H26V3Q18 3 19.5 7L34.4 44L47.5 8Q49 3 41 3V0H62V3Q56 3 53.5 9L34 61H29L7 7Q5.5 3 0 3Z", 51);

    static (string, float) LetterN => (
        "M0 0H17L47 40V9Q47 3 39 3V0H60V3Q52 3 52 9V61H47L13 15V51Q13 57 21 57V60H0V57Q8 57 8 51V8Q5 3 0 3Z", 64);

    static (string, float) LetterE => (
        "M0 0H44L45 14H42C40 7 37 4.5 30 4.5H19V27H26Q33 27 34 20H37V38.5H34Q33 31.5 26 31.5H19V55.5H31C39 55.5 42 52 45 44H48L46 60H0V57"
        + "Q7 57 7 53V7Q7 3 0 3Z", 48);

    static void PaintMark(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 31, Ink.Radial(0, 0, 31, Alloy.Midnight.Light, Alloy.Midnight.Dark));
        // The 32 ticks at 11.25 degrees fill the 360 exactly; another count needs another angle.
        // They end at 27, inside the ring's inner edge of 29.5.
        for (var tick = 0; tick < 32; tick++)
            canvas.At(0, 0, () => canvas.Line(0, -24.5f, 0, -27, Palette.GoldLight.Faded(.7f), .7f), degrees: tick * 11.25f);
        // The two circles run in opposite directions, which leaves the middle open. Their ends lie
        // .01 from their starts, because an arc that ends where it starts draws nothing. The ring
        // also covers the edge of the disc at 31.
        canvas.Plate("M0-34a34 34 0 1 0 .01 0ZM0-29.5a29.5 29.5 0 1 1-.01 0Z", Alloy.Gold);
        // The shorter silver star goes beneath, turned 45 degrees so that its points show between
        // the gold ones.
        canvas.At(0, 0, () => canvas.FacetedStar(4, 29, 9.5f, Alloy.Silver), degrees: 45);
        canvas.FacetedStar(4, 47, 11, Alloy.Gold);
        canvas.Disc(0, 0, 5.2f, Alloy.Gold.Light);
        canvas.Jewel(0, 0, 3.6f, Alloy.Sapphire);
    }

    static void PaintAppIcon(SKCanvas canvas)
    {
        var tile = new SKRect(-47, -47, 47, 47);
        canvas.Slab(tile, 21, Ink.Linear(0, -47, 0, 47, Alloy.Midnight.Dark, Alloy.Midnight.Mid, Palette.Felt));
        // Drawn in by .6, half the stroke of 1.2, so that the line stays within the tile; the
        // corner shrinks equally, from 21 to 20.4.
        canvas.Slab(SKRect.Inflate(tile, -.6f, -.6f), 20.4f, Ink.Linear(0, -47, 0, 47, Palette.Gold, Palette.Brass), 1.2f);
        canvas.Twinkle(-33, -35, 4, Palette.GoldLight);
        canvas.Twinkle(34, -35, 3, Palette.Text);
        // The cards come before the mark that overlaps them. The right one has its index in the
        // right corner, so both indexes stay on the outer side.
        canvas.At(-14, -4, () => PaintAce(canvas, SpadePip, Palette.CardBlack), .92f, -16);
        canvas.At(14, -4, () => PaintAce(canvas, HeartPip, Palette.CardRed, corner: 1), .92f, 16);
        canvas.At(0, 9, () => PaintMark(canvas), .74f);
    }

    /// <summary>A card about the origin, with its index in the left corner (-1) or the right one (1).</summary>
    static void PaintAce(SKCanvas canvas, string pip, SKColor colour, int corner = -1)
    {
        canvas.Bar(new SKRect(-22, -32, 22, 32), 5, Alloy.Ivory);
        canvas.Slab(new SKRect(-19.5f, -29.5f, 19.5f, 29.5f), 3, Palette.Gold.Faded(.6f), .6f);
        // The corner is a factor on x, putting the letter at -13 or 13. The pip below takes the
        // same factor and has to stay in line.
        canvas.Letters("A", corner * 13, -17.5f, 13, colour);
        canvas.At(corner * 13, -10.5f, () => canvas.Shape(pip, colour), .48f);
    }

    static void PaintLogo(SKCanvas canvas)
    {
        canvas.Halo(300, 108, 106, Palette.Gold.Faded(.35f));
        // The outer pair goes first, then the inner pair, then the mark, each overlapping the
        // last. Pairs lie evenly about 300: 108 away here, 68 for the next.
        canvas.At(192, 130, () => PaintAce(canvas, ClubPip, Palette.CardBlack), 1.45f, -30);
        canvas.At(408, 130, () => PaintAce(canvas, DiamondPip, Palette.CardRed, corner: 1), 1.45f, 30);
        canvas.At(232, 100, () => PaintAce(canvas, HeartPip, Palette.CardRed), 1.6f, -15);
        canvas.At(368, 100, () => PaintAce(canvas, SpadePip, Palette.CardBlack, corner: 1), 1.6f, 15);
        canvas.At(300, 102, () => PaintMark(canvas), 2.05f);
        PaintSpaced(canvas, "Solitaire", 242, 42, 4, Palette.Text);
        PaintWordmark(canvas);
        PaintSpaced(canvas, "Klondike", 384, 31, 6, Palette.GoldLight);
        // Moving the origin to 300 makes BothSides repeat the rule and star about the logo's
        // middle.
        canvas.At(300, 373, () => canvas.BothSides(() =>
        {
            canvas.Line(126, 0, 262, 0, Ink.Linear(126, 0, 262, 0, Palette.Gold, Palette.Gold.Faded(0)), 2);
            canvas.Twinkle(114, 0, 10, Palette.Gold);
        }));
    }

    static void PaintWordmark(SKCanvas canvas)
    {
        const float Scale = 1.26f;
        // Runs from 0 to 60 in letter units, the height of the capitals, because At scales it
        // together with the outline.
        var gilt = Ink.Linear(0, 0, 0, 60, Alloy.Gold.Light, Palette.GoldLight, Palette.Gold, Alloy.Gold.Dark);
        // Centres the name on 300. The widths add up to 442, or 556.92 after scaling, so the first
        // letter starts at 21.54.
        var x = 300 - Wordmark.Sum(letter => letter.Width) * Scale / 2;
        foreach (var (outline, width) in Wordmark)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            // Even-odd makes the inner contours of A and R holes whichever way they are wound.
            path.FillType = SKPathFillType.EvenOdd;
            canvas.At(x, 261, () => canvas.Plate(path, Alloy.Gold, gilt), Scale);
            x += width * Scale;
        }
    }

    static void PaintSpaced(SKCanvas canvas, string text, float baseline, float size, float spacing, SKColor colour)
    {
        // Hinting is off and metrics are linear, so that widths are not rounded to whole pixels
        // and the spacing stays even.
        using var font = new SKFont(Fonts.Bold, size) { LinearMetrics = true, Hinting = SKFontHinting.None };
        // Gives one width per glyph, which the loop pairs with characters; this holds for plain
        // words such as those passed here.
        var widths = font.GetGlyphWidths(text);
        // There is one gap fewer than letters: nine letters at a spacing of 4 add 32 to the width.
        var x = 300 - (widths.Sum() + spacing * (text.Length - 1)) / 2;
        foreach (var (letter, width) in text.Zip(widths))
        {
            // x is the letter's left edge, so half its width is added to pass the middle.
            canvas.Letters(letter.ToString(), x + width / 2, baseline, size, colour);
            x += width + spacing;
        }
    }
}
