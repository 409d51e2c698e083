namespace Starvane.Engine;

/// <summary>The typefaces that ship with the game.</summary>
public static class Fonts
{
    public static readonly SKTypeface Regular = Load("Nunito-SemiBold.ttf");
    public static readonly SKTypeface Bold = Load("Nunito-ExtraBold.ttf");

    static readonly Lazy<SKTypeface> EastAsianRegular = new(() => Load("NotoSansCJK-Regular.otf"));
    static readonly Lazy<SKTypeface> EastAsianBold = new(() => Load("NotoSansCJK-Bold.otf"));

    /// <summary>The shipped typeface that has a character, if one has.</summary>
    public static SKTypeface? Shipped(int character, bool bold)
    {
        var latin = bold ? Bold : Regular;
        if (Has(latin, character)) return latin;
        var eastAsian = (bold ? EastAsianBold : EastAsianRegular).Value;
        return Has(eastAsian, character) ? eastAsian : null;
    }

    /// <summary>A shipped typeface for a character, else one of the system's: nicknames come in any script.</summary>
    public static SKTypeface For(int character, bool bold) =>
        Shipped(character, bold) ?? SKFontManager.Default.MatchCharacter(character) ?? Regular;

    /// <summary>Loads the typefaces and runs the shaper once, from any thread, so that the first label does not wait for that.</summary>
    public static void WarmUp()
    {
        using var shaper = new TextShaper();
        shaper.Character('0', bold: false);
    }

    static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    static SKTypeface Load(string file) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", file))
        ?? throw new FileNotFoundException($"The font {file} is missing.");
}
