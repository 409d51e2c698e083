/*
 * Builds white pictograms from SVG path text on a 24 by 24 square. Most fields pass their texts to
 * Icon, which paints strokes and solids and then cuts grooves and holes out of both; the gear is
 * painted by code and goes straight to Drawn. Dot, Box and Glint return closed path text, so they
 * can be joined with + to other path data and used in any of Icon's texts.
 */
namespace Starvane.Game;

/// <summary>The white pictograms of buttons and rows, on a 24-unit grid. Widgets tint them.</summary>
public static class Icons
{
    /// <summary>
    /// Stroke width in grid units, against Icon's default of 2.2. It affects the lines text alone:
    /// the edge of solids and the width of grooves are fixed inside Icon.
    /// </summary>
    const float Heavy = 2.9f;
    /// <summary>
    /// A circle of radius 9.4 about (12, 12), starting at its top, y = 12 - 9.4 = 2.6. It takes two
    /// half arcs because an SVG arc that ends where it starts draws nothing. Text appended after
    /// the Z opens with its own M, or it would continue from the top of the ring.
    /// </summary>
    const string Ring = "M12 2.6a9.4 9.4 0 1 0 0 18.8a9.4 9.4 0 1 0 0-18.8Z";

    public static readonly Picture Close = Icon("M6 6L18 18M18 6L6 18", weight: Heavy);
    public static readonly Picture Back = Icon("M19.5 12H5M11 5.5L4.5 12L11 18.5", weight: Heavy);
    public static readonly Picture Left = Icon("M15 5L8 12L15 19", weight: Heavy);
    public static readonly Picture Right = Icon("M9 5L16 12L9 19", weight: Heavy);
    public static readonly Picture Up = Icon("M5 15L12 8L19 15", weight: Heavy);
    public static readonly Picture Down = Icon("M5 9L12 16L19 9", weight: Heavy);
    public static readonly Picture Check = Icon("M4.5 12.8L9.5 17.8L19.5 6.8", weight: Heavy);
    public static readonly Picture Plus = Icon("M12 5V19M5 12H19", weight: Heavy);

    /// <summary>
    /// The shackle's legs stop at y 10.5 and the body starts at 10.6, but the body's soft edge
    /// reaches up to 10, so the two join without a gap.
    /// </summary>
    public static readonly Picture Lock = Icon(
        "M7.8 10.5V7.4a4.2 4.2 0 0 1 8.4 0V10.5",
        Box(4.6f, 10.6f, 14.8f, 10.6f, 2.4f),
        "M12 14.4V17.4");
    public static readonly Picture Gear = Drawn(PaintGear);
    /// <summary>
    /// The edge that Icon strokes around solids adds 0.6 on each side, so this dot of radius 0.8
    /// comes out with radius 1.4.
    /// </summary>
    public static readonly Picture Help = Icon(Ring + "M9.1 9.5a3 3 0 1 1 4.5 2.5c-1 .6-1.6 1-1.6 1.7", Dot(12, 17.1f, .8f));
    public static readonly Picture Info = Icon(Ring + "M12 11.4V16.8", Dot(12, 7.6f, .9f));
    public static readonly Picture Hint = Icon(
        "M9.8 21.2H14.2",
        "M12 2.2a7 7 0 0 0-4.6 12.3c.9.8 1.3 1.6 1.4 3.1h6.4c.1-1.5.5-2.3 1.4-3.1A7 7 0 0 0 12 2.2Z",
        "M8.4 9.2a3.7 3.7 0 0 1 3.3-3.6");
    public static readonly Picture Undo = Icon("M8.8 4L3.8 9L8.8 14M4.2 9H14.6a5.6 5.6 0 0 1 0 11.2H9.5", weight: 2.6f);
    public static readonly Picture Replay = Icon("M4.4 15A8.3 8.3 0 1 0 6.2 6.2L3.8 8.6M3.6 3.6V8.8H8.8", weight: 2.5f);
    public static readonly Picture Swap = Icon("M4 7.5H19.5M16 3.5L20 7.5L16 11.5M20 16.5H4.5M8 12.5L4 16.5L8 20.5", weight: 2.4f);
    /// <summary>
    /// The same triangle is stroked and filled: half of the 2.9 stroke, 1.45, lies outside it and
    /// rounds the corners more than the 0.6 edge of a solid would.
    /// </summary>
    public static readonly Picture Play = Icon("M7.5 5L19 12L7.5 19Z", "M7.5 5L19 12L7.5 19Z", weight: Heavy);
    public static readonly Picture FastForward = Icon(
        "M3.5 6.5L11 12L3.5 17.5ZM14 6.5L21.5 12L14 17.5Z",
        "M3.5 6.5L11 12L3.5 17.5ZM14 6.5L21.5 12L14 17.5Z");
    /// <summary>
    /// The diamond is cut at the middle of the front card: 9 + 12.4 / 2 = 15.2 across and 3.2 +
    /// 17.6 / 2 = 12 down.
    /// </summary>
    public static readonly Picture Cards = Icon(
        "M5.8 6.6L3.9 7.1a1.9 1.9 0 0 0-1.3 2.3L5.4 19",
        Box(9, 3.2f, 12.4f, 17.6f, 2),
        hole: "M15.2 7.6L18.4 12L15.2 16.4L12 12Z");
    /// <summary>
    /// Passed among the lines, the box is only outlined; the bar and the day dots are solids inside
    /// it.
    /// </summary>
    public static readonly Picture Calendar = Icon(
        Box(3.6f, 5, 16.8f, 15.8f, 2.6f) + "M8 2.6V5M16 2.6V5",
        "M4 5.5H20V9.4H4Z" + Dot(8, 13.2f, .6f) + Dot(12, 13.2f, .6f) + Dot(16, 13.2f, .6f) + Dot(8, 16.9f, .6f) + Dot(12, 16.9f, .6f));
    public static readonly Picture Map = Icon("M3 6.4L9 3.8L15 6.4L21 3.8V17.6L15 20.2L9 17.6L3 20.2Z", "M9 3.8L15 6.4V20.2L9 17.6Z");
    public static readonly Picture Theme = Icon(
        "",
        "M12 2.5a9.5 9.5 0 0 0 0 19c1.3 0 1.9-1.4 1.1-2.4c-1.4-1.8-.2-4 1.9-4h2.2a4.3 4.3 0 0 0 4.3-4.3C21.5 6.2 17.2 2.5 12 2.5Z",
        hole: Dot(6.4f, 12, 1.7f) + Dot(8.8f, 7.2f, 1.7f) + Dot(14, 6.4f, 1.7f) + Dot(17.7f, 10.3f, 1.7f));
    public static readonly Picture Missions = Icon(
        "M3 5.6l1.8 1.8L8.2 3.8M3 12.2l1.8 1.8l3.4-3.6M12 5.8H21M12 12.4H21M12 19H21",
        Dot(5.4f, 19, 1.4f));
    public static readonly Picture Ranking = Icon(
        "",
        "M2.5 14.2H7.2V21H2.5ZM9.6 11H14.4V21H9.6ZM16.8 16.4H21.5V21H16.8Z"
        + "M12 2l.95 2.05l2.25.3l-1.65 1.55l.4 2.2L12 7l-1.95 1.1l.4-2.2L8.8 4.35l2.25-.3Z");
    public static readonly Picture Trophy = Icon(
        "M6.5 5.6H3.2V7a4.2 4.2 0 0 0 4.2 4.2M17.5 5.6H20.8V7a4.2 4.2 0 0 1-4.2 4.2M12 14V19",
        "M7 3H17V9.6a5 5 0 0 1-10 0ZM7.5 21c0-1.4.8-2.2 2-2.2h5c1.2 0 2 .8 2 2.2Z",
        weight: 2);
    public static readonly Picture Crown = Icon("M5.4 20H18.6", "M2.6 7L7.8 11L12 4L16.2 11L21.4 7L19.2 16.4H4.8Z");
    public static readonly Picture Star = Icon("", "M12 2.6l2.9 6.1l6.7.9l-4.9 4.7l1.2 6.6L12 17.7l-5.9 3.2l1.2-6.6L2.4 9.6l6.7-.9Z");
    public static readonly Picture Wand = Icon(
        "M3.8 20.2L11.6 12.4",
        Glint(15.8f, 8.2f, 5.8f) + Glint(6, 6, 2.2f) + Glint(18.4f, 18.4f, 2.2f),
        weight: Heavy);
    public static readonly Picture Flame = Icon(
        "",
        "M12 2c.8 4.6 7.2 6.8 7.2 12.6a7.2 7.2 0 0 1-14.4 0c0-2.4 1-4.2 2.4-5.6c.3 1.3 1 2.2 1.8 2.6C8.4 7.6 9.6 4.4 12 2Z",
        hole: "M12 13.2c.8 1.6 2.8 2.2 2.8 4.2a2.8 2.8 0 0 1-5.6 0c0-1.8 1.7-2.6 2.8-4.2Z");
    /// <summary>
    /// One groove from y 9.2 to 22 cuts the ribbon through both the lid, 7.6 to 11.4, and the body,
    /// 13.8 to 21.2.
    /// </summary>
    public static readonly Picture Gift = Icon(
        "M12 7C11 3.5 9.5 2.6 8.2 2.6a2.2 2.2 0 0 0 0 4.4M12 7C13 3.5 14.5 2.6 15.8 2.6a2.2 2.2 0 0 1 0 4.4",
        Box(3, 7.6f, 18, 3.8f, .6f) + Box(4.6f, 13.8f, 14.8f, 7.4f, 1),
        "M12 9.2V22",
        weight: 1.8f);
    public static readonly Picture Video = Icon(Box(2.6f, 7, 18.8f, 13.6f, 2.8f) + "M8 2.8L12 6.8L16 2.8", "M10 10.9L15 13.8L10 16.7Z");
    public static readonly Picture Clock = Icon(Ring + "M12 6.8V12L15.6 14.2");
    public static readonly Picture Moves = Icon("M12 3V21M3 12H21M9.2 5.6L12 2.8l2.8 2.8M9.2 18.4L12 21.2l2.8-2.8"
        + "M5.6 9.2L2.8 12l2.8 2.8M18.4 9.2L21.2 12l-2.8 2.8");
    public static readonly Picture Score = Icon(Ring, "M12 7l1.5 3.1l3.4.5l-2.5 2.4l.6 3.4l-3-1.6l-3 1.6l.6-3.4l-2.5-2.4l3.4-.5Z");
    public static readonly Picture Music = Icon(
        "M9 17.5V5.6L20 3.4V15.5",
        "M9 5.6L20 3.4V7.2L9 9.4Z" + Dot(6.4f, 18, 3.1f) + Dot(17.4f, 16, 3.1f));
    public static readonly Picture Sound = Icon(
        "M15.4 9a4.6 4.6 0 0 1 0 6M18.6 5.8a9 9 0 0 1 0 12.4",
        "M2.6 9H6.4L11.4 4.6V19.4L6.4 15H2.6Z");
    public static readonly Picture Hand = Icon(
        "M8.2 14V4.9M11.8 12V3.3M15.4 12V4.4M19 14V7.6M3.8 12.6L9.4 18.4",
        "M7.4 11.6H19.8V15.4c0 3.8-2.6 6.2-6.2 6.2c-2.8 0-4.6-1.2-6.2-3.4Z",
        weight: 2.7f);
    public static readonly Picture Bell = Icon(
        "M10.2 20.4a2.3 2.3 0 0 0 3.6 0M12 2.6V4",
        "M12 3.8a6 6 0 0 0-6 6c0 4.4-1.2 5.6-2.4 7.2H20.4C19.2 15.4 18 14.2 18 9.8a6 6 0 0 0-6-6Z");
    public static readonly Picture Globe = Icon(Ring + "M2.8 12H21.2M12 2.6c-5.4 5-5.4 13.8 0 18.8c5.4-5 5.4-13.8 0-18.8Z", weight: 2);
    public static readonly Picture Chart = Icon(
        "",
        Box(3.6f, 12.5f, 3.6f, 8, 1) + Box(10.2f, 3.5f, 3.6f, 17, 1) + Box(16.8f, 8.5f, 3.6f, 12, 1));
    public static readonly Picture List = Icon(
        "M9 6H20.5M9 12H20.5M9 18H20.5",
        Dot(4.2f, 6, 1) + Dot(4.2f, 12, 1) + Dot(4.2f, 18, 1),
        weight: 2.4f);
    public static readonly Picture Mail = Icon("", Box(2.6f, 5, 18.8f, 14, 2.4f), "M5.6 8.4L12 13L18.4 8.4");
    public static readonly Picture Document = Icon(
        "",
        "M7 2.6H14L19.2 7.8V19.2a2.2 2.2 0 0 1-2.2 2.2H7a2.2 2.2 0 0 1-2.2-2.2V4.8A2.2 2.2 0 0 1 7 2.6Z",
        "M8.4 9H11.6M8.4 13H15.6M8.4 17H15.6");
    public static readonly Picture Shield = Icon(
        "",
        "M12 2.4c2.4 1.8 5 2.7 7.8 2.8V12c0 5-3.4 8-7.8 9.6C7.6 20 4.2 17 4.2 12V5.2C7 5.1 9.6 4.2 12 2.4Z",
        "M8.6 12l2.4 2.4l4.4-4.8");
    public static readonly Picture Trash = Icon(
        "M3.8 6H20.2M9 5.6V3H15V5.6",
        "M5.6 9.2H18.4L17.6 19.6a2 2 0 0 1-2 1.8H8.4a2 2 0 0 1-2-1.8Z",
        "M10 12.4V18M14 12.4V18");
    public static readonly Picture User = Icon("", Dot(12, 7.2f, 4.1f) + "M4.2 20.8c0-4.2 3.4-6.4 7.8-6.4s7.8 2.2 7.8 6.4Z");
    public static readonly Picture Cloud = Icon("", "M7 18.8a4.9 4.9 0 0 1-.6-9.76a6.2 6.2 0 0 1 11.9 1.24a4.3 4.3 0 0 1-.7 8.52Z");
    public static readonly Picture Phone = Icon(Box(6, 2.6f, 12, 18.8f, 2.6f) + "M10.8 17.6H13.2");
    /// <summary>
    /// The fourth box has a corner of 3.3, half its side of 6.6, which turns it into a circle.
    /// </summary>
    public static readonly Picture Apps = Icon("", Box(3.6f, 3.6f, 6.6f, 6.6f, 1.4f) + Box(13.8f, 3.6f, 6.6f, 6.6f, 1.4f)
        + Box(3.6f, 13.8f, 6.6f, 6.6f, 1.4f) + Box(13.8f, 13.8f, 6.6f, 6.6f, 3.3f));
    public static readonly Picture Link = Icon(
        "M10 5H6.4A2.6 2.6 0 0 0 3.8 7.6V17.6a2.6 2.6 0 0 0 2.6 2.6H16.4A2.6 2.6 0 0 0 19 17.6V14"
        + "M14.4 3.4H20.6V9.6M20.2 3.8L11.4 12.6");
    public static readonly Picture Recycle = Icon(
        "M3.8 10.6A8.4 8.4 0 0 1 18 6.1L20.2 8.4M20.4 3.8V8.6H15.6M20.2 13.4A8.4 8.4 0 0 1 6 17.9L3.8 15.6M3.6 20.2V15.4H8.4",
        weight: 2.4f);
    public static readonly Picture Ban = Icon(Ring + "M5.6 5.6L18.4 18.4", weight: 2.4f);
    public static readonly Picture Coins = Icon(
        "M4.4 11.4c0 4.6 15.2 4.6 15.2 0M4.4 16.8c0 5.2 15.2 5.2 15.2 0V6.4M4.4 6.4V16.8",
        "M3.8 6.4a8.2 3.6 0 1 0 16.4 0a8.2 3.6 0 1 0-16.4 0Z");
    /// <summary>
    /// The groove is only 0.1 long, but its round ends and width of 2 make it cut a dot, the clasp.
    /// </summary>
    public static readonly Picture Wallet = Icon(
        "M4.5 7.4L15.4 3.6L16.6 7" + Box(3, 7.4f, 17.6f, 13.2f, 2.6f),
        Box(14.4f, 11.4f, 7.4f, 5.2f, 2.4f),
        "M17.2 14h.1");
    public static readonly Picture DrawOne = Icon("", Box(5.6f, 3.2f, 12.8f, 17.6f, 2), "M10.2 9.4L12.6 7.6V16.4");
    public static readonly Picture DrawThree = Icon(
        "M2.2 7.4V16.6M6 5.4V18.6",
        Box(9.4f, 3.2f, 12.6f, 17.6f, 2),
        "M13.4 8.4c2-1.6 4.6-.6 4.6 1.3c0 1.3-1.1 2.1-2.6 2.1c1.7 0 2.9.9 2.9 2.4c0 2.2-3 3-5.1 1.3");
    public static readonly Picture Bolt = Icon("", "M13.8 2.2L4.8 13.6H11.2L10.2 21.8L19.2 10.4H12.8Z");
    /// <summary>
    /// The mark is cut out of the solid triangle, its bar as a groove and its point as a hole.
    /// Holes get no extra edge, so this dot keeps its radius of 1.3.
    /// </summary>
    public static readonly Picture Warning = Icon(
        "",
        "M10.4 4a1.85 1.85 0 0 1 3.2 0L21.6 17.8a1.85 1.85 0 0 1-1.6 2.7H4a1.85 1.85 0 0 1-1.6-2.7Z",
        "M12 8.6V13.4",
        Dot(12, 17, 1.3f));
    public static readonly Picture Medal = Icon(
        "",
        "M5 2.6H8.6L11 7.4L7.8 8.4ZM19 2.6H15.4L13 7.4L16.2 8.4Z" + Dot(12, 15.6f, 5.9f),
        hole: "M12 11.8l1.15 2.4l2.65.35l-1.95 1.85l.5 2.6L12 17.75L9.65 19l.5-2.6L8.2 14.55l2.65-.35Z");
    public static readonly Picture Code = Icon("M7.4 7.2L2.6 12l4.8 4.8M16.6 7.2L21.4 12l-4.8 4.8M13.6 4.8L10.4 19.2", weight: 2.4f);

    /// <summary>Strokes and softly cornered solids, out of which grooves and holes are then cut.</summary>
    static Picture Icon(string lines, string solid = "", string groove = "", string hole = "", float weight = 2.2f) => Drawn(canvas =>
    {
        // This layer keeps the cutting to the icon itself; without it the eraser would also remove
        // whatever the canvas already held underneath.
        canvas.SaveLayer();
        canvas.Shape(lines, SKColors.White, weight);
        canvas.Shape(solid, SKColors.White);
        // The solid is drawn again as a stroke with round joins, which softens its corners and
        // widens it by 0.6 on each side.
        canvas.Shape(solid, SKColors.White, 1.2f);
        // DstOut removes what lies beneath wherever the new layer is opaque. The white of grooves
        // and holes therefore never shows; only its coverage counts.
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(eraser);
        // Grooves and holes must come after the lines and solids, since they can only cut what is
        // already in the outer layer.
        canvas.Shape(groove, SKColors.White, 2);
        canvas.Shape(hole, SKColors.White);
        // The first Restore applies the cut to the outer layer, the second puts the finished icon
        // on the canvas. Each SaveLayer needs its own.
        canvas.Restore();
        canvas.Restore();
    });

    /// <summary>
    /// The size given here is the grid on which the coordinates of the icons are written, so
    /// changing it alone would not scale them.
    /// </summary>
    static Picture Drawn(Action<SKCanvas> painter) => new(24, 24, painter);

    static void PaintGear(SKCanvas canvas)
    {
        // A stroke of 4.4 on radius 5.5 covers radii 3.3 to 7.7, which leaves the hub open without
        // any cutting.
        canvas.Disc(12, 12, 5.5f, SKColors.White, 4.4f);
        // Each tooth is the same upright slab turned about the centre; tooth 2, at 90 degrees,
        // points right. Its inner end at 5.5 lies within the ring, so no gap shows between them.
        for (var tooth = 0; tooth < 8; tooth++)
            canvas.At(12, 12, () => canvas.Slab(new SKRect(-2.1f, -10.3f, 2.1f, -5.5f), 1.2f, SKColors.White), degrees: tooth * 45);
    }

    /// <summary>
    /// With a corner of half the side, the straight edges shrink to 0 and four quarter arcs form a
    /// circle: Dot(12, 17, 1.3f) is a box from (10.7, 15.7) with side 2.6.
    /// </summary>
    static string Dot(float x, float y, float radius) => Box(x - radius, y - radius, radius * 2, radius * 2, radius);

    /// <summary>
    /// Walks clockwise in relative steps from the end of the top left corner, so the four corners
    /// share one arc text and differ only in the signs of their end point. The corner must be at
    /// most half the shorter side, or the straight edges turn negative and run backwards.
    /// </summary>
    static string Box(float x, float y, float width, float height, float corner)
    {
        var (across, down) = (width - 2 * corner, height - 2 * corner);
        // Path data needs a decimal point. In a culture with decimal commas, 0.6 would be written
        // "0,6" and read as two numbers.
        var arc = string.Create(CultureInfo.InvariantCulture, $"a{corner} {corner} 0 0 1");
        return string.Create(
            CultureInfo.InvariantCulture,
            $"M{x + corner} {y}h{across}{arc} {corner} {corner}v{down}{arc} {-corner} {corner}"
            + $"h{-across}{arc} {-corner} {-corner}v{-down}{arc} {corner} {-corner}Z");
    }

    /// <summary>
    /// A star with four points, each at the given reach from the centre. The curves between them
    /// bend towards control points only a seventh of the reach away, which hollows the sides: with
    /// a reach of 5.8 these lie about 0.83 from the centre on each axis.
    /// </summary>
    static string Glint(float x, float y, float reach) => string.Create(
        CultureInfo.InvariantCulture,
        $"M{x} {y - reach}Q{x + reach / 7} {y - reach / 7} {x + reach} {y}Q{x + reach / 7} {y + reach / 7} {x} {y + reach}"
        + $"Q{x - reach / 7} {y + reach / 7} {x - reach} {y}Q{x - reach / 7} {y - reach / 7} {x} {y - reach}Z");
}
