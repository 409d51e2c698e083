namespace Starvane.Game;

/// <summary>The card faces, found by the atlas paths of the front skins and the sprite names of the card table.</summary>
public static class CardFronts
{
    public const float Width = 144;
    public const float Height = 210;
    public const float Corner = 11;

    static readonly Dictionary<string, CardFront> Atlases = new()
    {
        ["CardFronts/Classic"] = new ClassicFront(),
        ["CardFronts/LargePrint"] = new LargePrintFront(),
        ["CardFronts/FourColour"] = new FourColourFront(),
        ["CardFronts/Deco"] = new DecoFront(),
        ["CardFronts/StarChart"] = new StarChartFront(),
        ["CardFronts/Midnight"] = new MidnightFront(),
    };

    /// <summary>One card-sized layer of a face, or null when the atlas has no such sprite. Each call makes a new picture.</summary>
    public static Picture? Sprite(string atlasPath, string spriteName) =>
        Layer(atlasPath, spriteName) is { } layer ? new Picture(Width, Height, layer) : null;

    /// <summary>The four layers of a card as one new picture. A layer that the atlas lacks is left out.</summary>
    public static Picture Face(string atlasPath, string bg, string main, string type, string number) => new(Width, Height, canvas =>
    {
        foreach (var name in (string[])[bg, main, type, number]) Layer(atlasPath, name)?.Invoke(canvas);
    });

    static Action<SKCanvas>? Layer(string atlasPath, string spriteName)
    {
        if (!Atlases.TryGetValue(atlasPath, out var front)) return null;
        var words = spriteName.Split('_');
        if (words is ["Paper"]) return front.DrawPaper;
        if (words.Length < 2 || Suits.Named(words[1]) is not { } suit) return null;
        if (words is ["Suit", _]) return canvas => front.DrawSuit(canvas, suit);
        if (words.Length != 3 || !int.TryParse(words[2], CultureInfo.InvariantCulture, out var rank) || rank is < 1 or > 13) return null;
        return words[0] switch
        {
            "Main" => canvas => front.DrawMain(canvas, suit, rank),
            "Rank" => canvas => front.DrawRank(canvas, suit, rank),
            _ => null,
        };
    }
}
