using System.Collections.Frozen;

namespace Starvane.Game;

/// <summary>The pictures that the rows of the card back table name.</summary>
public static class CardBacks
{
    const string Atlas = "Skins/CardBacks";
    const uint Gold = 0xF2C14E;
    const uint Cream = 0xF6EBD2;

    static readonly FrozenDictionary<string, Picture> Pictures = new Dictionary<string, Picture>
    {
        ["paper"] = new(BackPainter.Width, BackPainter.Height, BackPainter.Paper),
        ["compass"] = Back(back => back.Compass(), 0x1B3468, 0x0F1D3D, Gold, 0x41619F, BackBorder.Double),
        ["guilloche"] = Back(back => back.Guilloche(), 0xA81F30, 0x7A1322, Cream, 0xE58F8C, BackBorder.Beads),
        ["waves"] = Back(back => back.Waves(), 0x1679A0, 0x0B3F61, Cream, 0x6CC0D4, BackBorder.Band),
        ["trellis"] = Back(back => back.Trellis(), 0x16704F, 0x0A3D2D, 0xEBCB78, 0x4DB183, BackBorder.Dashes),
    }.ToFrozenDictionary();

    /// <summary>A whole card without its shadow, or null for a name that the atlas does not hold.</summary>
    public static Picture? Sprite(string atlasPath, string name) => atlasPath == Atlas ? Pictures.GetValueOrDefault(name) : null;

    static Picture Back(Action<BackPainter> pattern, uint ground, uint deep, uint trim, uint accent, BackBorder border)
    {
        var style = new BackStyle(Tracery.Rgb(ground), Tracery.Rgb(deep), Tracery.Rgb(trim), Tracery.Rgb(accent), border);
        return new(BackPainter.Width, BackPainter.Height, canvas => new BackPainter(canvas, style).Paint(pattern));
    }
}
