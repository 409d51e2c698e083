/*
 * Maps the sprite names of one atlas to pictures of whole card backs. The table is built once,
 * when the class is first used, and is not changed afterwards, so repeated lookups of a name
 * return the same Picture. Each row but the plain paper goes through Back, which joins a
 * BackPainter pattern to its colours and border. Nothing is drawn at that point: the picture holds
 * a function that paints when it is given a canvas.
 */
using System.Collections.Frozen;

namespace Starvane.Game;

/// <summary>The pictures that the rows of the card back table name.</summary>
public static class CardBacks
{
    const string Atlas = "Skins/CardBacks";
    /// <summary>
    /// Colours are written as red, green and blue without alpha; Rgb makes them opaque in Back.
    /// </summary>
    const uint Gold = 0xF2C14E;
    const uint Cream = 0xF6EBD2;

    /// <summary>
    /// Names match by exact case. A second row with the same name would silently replace the first,
    /// because the initializer assigns by key rather than adding.
    /// </summary>
    static readonly FrozenDictionary<string, Picture> Pictures = new Dictionary<string, Picture>
    {
        ["paper"] = new(BackPainter.Width, BackPainter.Height, BackPainter.Paper),
        ["compass"] = Back(back => back.Compass(), 0x1B3468, 0x0F1D3D, Gold, 0x41619F, BackBorder.Double),
        ["guilloche"] = Back(back => back.Guilloche(), 0xA81F30, 0x7A1322, Cream, 0xE58F8C, BackBorder.Beads),
        ["waves"] = Back(back => back.Waves(), 0x1679A0, 0x0B3F61, Cream, 0x6CC0D4, BackBorder.Band),
        ["trellis"] = Back(back => back.Trellis(), 0x16704F, 0x0A3D2D, 0xEBCB78, 0x4DB183, BackBorder.Dashes),
        ["sunburst"] = Back(back => back.Sunburst(), 0xC8611B, 0x6E2A12, 0xFFDC8A, 0xE8922E, BackBorder.Dashes),
        ["harlequin"] = Back(back => back.Harlequin(), 0x4B2272, 0x2C1247, Gold, 0x8A4BB0, BackBorder.Beads),
        ["tiles"] = Back(back => back.Tiles(), 0xEAF0F4, 0x1D4596, 0xF4F6F8, 0x5D8FD6, BackBorder.Dashes),
        ["honeycomb"] = Back(back => back.Honeycomb(), 0xD9951A, 0x3D2810, 0xFFD970, 0xF4BC3C, BackBorder.Double),
        ["tartan"] = Back(back => back.Tartan(), 0x9C2027, 0x14302B, 0xF0D48A, 0x1B2B52, BackBorder.Band),
        ["blossom"] = Back(back => back.Blossom(), 0xC9577E, 0x7C2A4D, 0xFFE9EE, 0xF2A3BC, BackBorder.Beads),
        ["moons"] = Back(back => back.Moons(), 0x2A2D62, 0x15163A, 0xE4E6F5, 0x6A6FB8, BackBorder.Beads),
        ["peacock"] = Back(back => back.Peacock(), 0x0B5C60, 0x07343F, 0xEBCB78, 0x39B98C, BackBorder.Double),
        ["knot"] = Back(back => back.Knot(), 0x2C5A34, 0x16301D, 0xE9D8A0, 0x9A7B32, BackBorder.Band),
        ["snowflake"] = Back(back => back.Snowflake(), 0x4A8BC8, 0x214E86, 0xF4FAFF, 0x9CCBF0, BackBorder.Dashes),
        ["kilim"] = Back(back => back.Kilim(), 0xB4472B, 0x2B2A3D, Cream, 0xE5A43B, BackBorder.Dashes),
        ["laurel"] = Back(back => back.Laurel(), 0x56652B, 0x2E3916, 0xEFD68A, 0x9DB05A, BackBorder.Double),
        ["cubes"] = Back(back => back.Cubes(), 0x3F5568, 0x1F2B38, 0xF2B48C, 0x8AA3B5, BackBorder.Band),
        ["window"] = Back(back => back.Window(), 0x27408F, 0x17152B, 0xD9C79A, 0xB8304A, BackBorder.Double),
        ["constellations"] = Back(back => back.Constellations(), 0x16407A, 0x0A1B3D, 0xFFE9B0, 0x7FA8DE, BackBorder.Double),
        ["fans"] = Back(back => back.Fans(), 0x22242C, 0x101116, 0xE6C06A, 0x8C7238, BackBorder.Double),
        ["koi"] = Back(back => back.Koi(), 0x137C8C, 0x0A4250, Cream, 0xF0702E, BackBorder.Beads),
        ["meander"] = Back(back => back.Meander(), 0xC5652F, 0x241A18, 0xF3D2A2, 0xC5652F, BackBorder.Band),
        ["orrery"] = Back(back => back.Orrery(), 0x3A2360, 0x1B1136, Gold, 0x7D62B3, BackBorder.Dashes),
        ["crown"] = Back(back => back.Crown(), 0x8E1430, 0x4C0A1C, Gold, 0xD98A4A, BackBorder.Beads),
    }.ToFrozenDictionary();

    /// <summary>A whole card without its shadow, or null for a name that the atlas does not hold.</summary>
    public static Picture? Sprite(string atlasPath, string name) => atlasPath == Atlas ? Pictures.GetValueOrDefault(name) : null;

    /// <summary>
    /// The four colours have the same type, so the compiler does not notice two in the wrong order:
    /// ground, deep, trim, accent.
    /// </summary>
    static Picture Back(Action<BackPainter> pattern, uint ground, uint deep, uint trim, uint accent, BackBorder border)
    {
        var style = new BackStyle(Tracery.Rgb(ground), Tracery.Rgb(deep), Tracery.Rgb(trim), Tracery.Rgb(accent), border);
        // The style is made once and shared by every drawing, but the painter is made anew each
        // time, because it is bound to the canvas it receives.
        return new(BackPainter.Width, BackPainter.Height, canvas => new BackPainter(canvas, style).Paint(pattern));
    }
}
