/*
 * Holds the shared colours as 32-bit numbers with alpha in the top byte, then red, green and blue.
 */
namespace Starvane.Game;

/// <summary>The game's colours: a card table under a night sky.</summary>
public static class Palette
{
    /// <summary>
    /// The leading FF makes a colour opaque; six digits alone, as in 0x0F5C46, would leave alpha at
    /// 0 and draw nothing.
    /// </summary>
    public static readonly SKColor Felt = new(0xFF0F5C46);
    public static readonly SKColor Night = new(0xFF0B1526);
    public static readonly SKColor Panel = new(0xFF14233C);
    public static readonly SKColor Raised = new(0xFF1E3354);
    public static readonly SKColor Line = new(0xFF34507C);
    /// <summary>
    /// Alpha B8 is 184 of 255, about 72 percent, so what lies beneath still shows.
    /// </summary>
    public static readonly SKColor Scrim = new(0xB8060C18);

    public static readonly SKColor Text = new(0xFFF6F1E4);
    public static readonly SKColor Muted = new(0xFF9FB0C8);

    public static readonly SKColor Gold = new(0xFFF2C14E);
    public static readonly SKColor GoldLight = new(0xFFFFE39A);
    public static readonly SKColor Brass = new(0xFFB9852B);
    public static readonly SKColor Go = new(0xFF3FB56B);
    public static readonly SKColor Danger = new(0xFFD9534F);

    public static readonly SKColor CardFace = new(0xFFFFFDF7);
    public static readonly SKColor CardRed = new(0xFFC62835);
    public static readonly SKColor CardBlack = new(0xFF1C2230);
}
