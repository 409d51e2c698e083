/*
 * Turns a Button's state into looks. On a state change Pressable recolours a sheen lying over its
 * content, then calls ShowInteractable, which a subclass may override to show being disabled in
 * its own way. PushButton does so by swapping skin and ink, while RoundButton keeps the plain
 * fade.
 */
namespace Starvane.Game;

/// <summary>Anything made pressable: it lights up under the pointer, sinks when pressed, clicks, and fades when disabled.</summary>
public class Pressable : Button
{
    readonly Box sheen;

    public Pressable(string name, Action? clicked, float corner = Skins.Corner) : base(clicked)
    {
        Name = name;
        Add(Feedback);
        // Added before any content of a subclass, so it relies on SortingOrder to lie in front.
        Add(sheen = new(SKColors.Transparent, corner) { Floats = true, SortingOrder = 1 });
    }

    /// <summary>The click sound and the bounce.</summary>
    public CustomBtnClick Feedback { get; } = new() { UseDefaultClickSound = true, scale_click = 0.96f, time_click_act = 0.07f };

    protected override void OnStateChanged()
    {
        // Disabled wins over hovered, and hovered over pressed: a press darkens the button only
        // while the pointer is still on it.
        sheen.Colour = !Interactable || !Hovered ? SKColors.Transparent : Pressed ? SKColors.Black.Faded(0.2f) : SKColors.White.Faded(0.1f);
        ShowInteractable();
    }

    protected virtual void ShowInteractable() => Alpha = Interactable ? 1 : 0.45f;
}

/// <summary>A button with a face, and on it a label, an icon or both.</summary>
public sealed class PushButton : Pressable
{
    public const float StandardHeight = 112;

    readonly Frame face;
    /// <summary>
    /// Kept, with the ink, so that enabling the button again can restore its own look.
    /// </summary>
    readonly Skin skin;
    readonly SKColor ink;

    public PushButton(Skin skin, SKColor ink, string term, Picture? icon, Action? clicked) : base(term, clicked)
    {
        (this.skin, this.ink) = (skin, ink);
        Height = StandardHeight;
        Add(face = new(skin) { Floats = true });
        // The icon and label are both created even when unused, only inactive, so ShowInteractable
        // can colour them without null checks.
        Add(new Row(Gap.Small) { Justify = Align.Centre, Margin = new(Gap.Normal, 0, Gap.Normal, 6) }.Holding(
            Icon = new(icon, 52, ink) { Active = icon != null },
            Label = new(Style.Heading with { Colour = ink }, term) { Active = term != "" }));
    }

    public Label Label { get; }

    public Icon Icon { get; }

    /// <summary>
    /// Leaves out the base call, so a disabled button stays at full opacity. It needs the face,
    /// label and icon that the constructor makes.
    /// </summary>
    protected override void ShowInteractable()
    {
        face.Skin = Interactable ? skin : Skins.Disabled;
        Label.Colour = Icon.Tint = Interactable ? ink : Palette.Muted.Faded(0.7f);
    }
}

/// <summary>A round button with an icon.</summary>
public sealed class RoundButton : Pressable
{
    /// <summary>
    /// The size doubles as the corner radius, which rounds the square into a circle, for the sheen
    /// as well as the box.
    /// </summary>
    public RoundButton(string name, Picture icon, Action? clicked, float size = 96) : base(name, clicked, size)
    {
        Square = size;
        Add(new Box(Palette.Raised, size) { Outline = Palette.Line });
        Add(Icon = new(icon, size / 2, Palette.Text));
    }

    public Icon Icon { get; }
}
