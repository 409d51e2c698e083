namespace Starvane.Game;

/// <summary>The text sizes, in canvas units.</summary>
public static class Style
{
    /// <summary>The one big word or number of a celebration.</summary>
    public static readonly TextStyle Display = new(88, Palette.Gold, Bold: true);
    public static readonly TextStyle Title = new(56, Palette.Text, Bold: true);
    public static readonly TextStyle Heading = new(42, Palette.Text, Bold: true);
    public static readonly TextStyle Body = new(40, Palette.Text);
    public static readonly TextStyle Caption = new(32, Palette.Muted);
}

/// <summary>The distances between things, on an 8-unit grid.</summary>
public static class Gap
{
    public const float Tight = 8;
    public const float Small = 16;
    public const float Normal = 24;
    public const float Wide = 32;
    public const float Section = 48;
}
