namespace Starvane.Game;

/// <summary>
/// The game's own star figures, one for each chapter. A star is two digits, across then down on a grid of ten;
/// neighbours are joined, and a slash lifts the pen.
/// </summary>
static class Constellations
{
    public static readonly string[] Figures =
    [
        "40 73 46 13 40/46 57 48 69", // kite
        "50 15 55 50 85 55 57/07 97 79 29 07", // boat
        "41 64 92 88 18 02 24 41", // crown
        "04 32 63 75 93 97 75 57 27 04", // fish
        "20 02 24 42 20/24 79 97/57 75", // key
        "49 04 01 20 42 60 81 84 49", // heart
        "02 34 50 64 91 66 79 46 18 34", // swallow
        "10 80 73 45 23 10/45 48/29 48 69", // goblet
        "90 09/60 90 93/06 27 39/25 36 47", // arrow
        "40 04 09 39 36 56 59 89 84 40", // cottage
        "10 33 53 70 85 49 05 10", // fox
        "40 49/22 62/06 28 49 68 86", // anchor
        "20 60 83 49 03 20/03 43 83/43 49", // jewel
        "02 10 31 15 28 78 94 65 15", // swan
        "10 70 19 79 10", // hourglass
        "40 14 34 07 47 87 54 74 40/47 49", // fir
        "44 10 03 44 27 39 44/44 70 83 44 67 59 44", // moth
        "40 22 26 08 88 66 62 40/48 49", // bell
        "50 15 45 39 83 53 50", // lightning
        "40 05 27 46 67 85 40/46 39 59 46", // spade
        "60 21 04 28 69 87 56 43 60", // crescent
        "10 41 70 82 39 19 10/41 38", // harp
        "05 23 53 76 93 82/05 18 58 76/23 20/11 20 31", // whale
        "40 22 62 40/22 17 77 62/17 29 69 77", // lantern
        "90 81 36/14 36 58/36 09/90 60 25", // sword
        "40 12 04 44 84 72 40/44 48 39 28", // parasol
        "10 32 52 70 75 58 38 15 10/32 44 52", // owl
        "09 27 57 64 33 31 60 81 92", // serpent
        "01 21 23 63 61 81 89 09 01/39 46 59", // keep
        "40 53 84 55 48 35 04 33 40", // compass star
    ];

    /// <summary>A figure's runs of joined stars about a centre, each star a little off its grid point, as real ones are.</summary>
    public static SKPoint[][] Strokes(string figure, SKPoint centre, float spacing)
    {
        var strokes = figure.Split('/').Select(stroke => stroke.Split(' ').Select(Place).ToArray()).ToArray();
        var stars = strokes.SelectMany(stroke => stroke).ToList();
        var middle = new SKPoint(stars.Min(star =>
            star.X) + stars.Max(star => star.X), stars.Min(star => star.Y) + stars.Max(star => star.Y));
        var shift = centre - new SKPoint(middle.X / 2, middle.Y / 2);
        return [.. strokes.Select(stroke => stroke.Select(star => star + shift).ToArray())];

        SKPoint Place(string star)
        {
            var (across, down) = (star[0] - '0', star[1] - '0');
            var (sin, cos) = MathF.SinCos(across * 7 + down * 13 + figure.Length);
            return new((across + sin * .16f) * spacing * 1.2f, (down + cos * .16f) * spacing);
        }
    }
}
