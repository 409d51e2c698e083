namespace Starvane.Game;

/// <summary>The four tones of a metal or an enamel, from its highlight to its outline.</summary>
sealed record Alloy(SKColor Light, SKColor Mid, SKColor Dark, SKColor Edge)
{
    public static readonly Alloy Gold = new(new(0xFFFFF2BE), Palette.Gold, new(0xFFC4842A), new(0xFF7A4C14));
    public static readonly Alloy Silver = Of(0xFFFFFFFF, 0xFFCBD6E6, 0xFF8294B2, 0xFF46577A);
    public static readonly Alloy Bronze = Of(0xFFFAD0A4, 0xFFD58E55, 0xFF9A562E, 0xFF5C3018);
    public static readonly Alloy Ivory = new(SKColors.White, Palette.CardFace, new(0xFFE4D9BE), new(0xFF8C8068));
    public static readonly Alloy Ruby = Of(0xFFFF9488, 0xFFDC4048, 0xFF9E1F34, 0xFF5E1226);
    public static readonly Alloy Sapphire = Of(0xFF9AD0FF, 0xFF4485DC, 0xFF274E9E, 0xFF172C62);
    public static readonly Alloy Emerald = new(new(0xFFA2EDBA), Palette.Go, new(0xFF1C7C4E), new(0xFF0C4630));
    public static readonly Alloy Amethyst = Of(0xFFD8BAFF, 0xFF8E62DA, 0xFF58379E, 0xFF2F1C60);
    public static readonly Alloy Midnight = Of(0xFF3A5C98, 0xFF1E3768, 0xFF111F40, 0xFF0A1228);

    /// <summary>Lit from the upper left, across a shape's bounds.</summary>
    public Ink Sheen(SKRect over) =>
        Ink.Linear(over.Left + over.Width * .3f, over.Top, over.Right - over.Width * .3f, over.Bottom, Light, Mid, Dark);

    /// <summary>Lit as an upright cylinder between two sides.</summary>
    public Ink Turned(float left, float right) =>
        Ink.Linear(left, 0, right, 0, Dark.Mix(Mid, .6f), Light, Mid, Mid, Dark.Mix(Mid, .3f), Dark);

    static Alloy Of(uint light, uint mid, uint dark, uint edge) => new(new(light), new(mid), new(dark), new(edge));
}
