namespace Starvane.Game;

/// <summary>The standard widgets. A button is named after its term, which is how tests find it.</summary>
public static class Kit
{
    static readonly Picture Flourish = new(480, 24, canvas =>
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            canvas.Line(240 + side * 24, 12, 240 + side * 238, 12, Ink.Linear(240, 0, 240 + side * 238, 0, Palette.Gold, Palette.Gold.Faded(0)), 2);
        using var star = Pen.Star(4, 12, 3.6f);
        canvas.At(240, 12, () => canvas.Shape(star, Palette.Gold));
    });

    /// <summary>The one thing that the player most likely wants.</summary>
    public static PushButton Primary(string term, Action? clicked, Picture? icon = null) => new(Skins.Primary, Palette.Night, term, icon, clicked);

    public static PushButton Secondary(string term, Action? clicked, Picture? icon = null) => new(Skins.Secondary, Palette.Text, term, icon, clicked);

    /// <summary>Collecting a reward, or watching an ad for one.</summary>
    public static PushButton Go(string term, Action? clicked, Picture? icon = null) => new(Skins.Go, Palette.Night, term, icon, clicked);

    public static PushButton Danger(string term, Action? clicked, Picture? icon = null) => new(Skins.Danger, Palette.Text, term, icon, clicked);

    /// <summary>Takes a button's click sound away.</summary>
    public static T Silent<T>(this T button) where T : Pressable => button.With(silent => silent.Feedback.UseDefaultClickSound = false);

    /// <summary>Buttons side by side, equally wide.</summary>
    public static Row Buttons(params ReadOnlySpan<Node> buttons)
    {
        foreach (var button in buttons) button.Grow = 1;
        return new Row(Gap.Normal).Holding(buttons);
    }

    /// <summary>Text that wraps into as many lines as it needs.</summary>
    public static Label Paragraph(string term = "", Align align = Align.Centre, TextStyle? style = null) =>
        new(style ?? Style.Body, term) { Lines = 0, TextAlign = align };

    public static Frame Card(params ReadOnlySpan<Node?> content) => new Frame(Skins.Card) { Padding = Gap.Normal }.Holding(content);

    public static Frame Well(params ReadOnlySpan<Node?> content) => new Frame(Skins.Well) { Padding = Gap.Normal }.Holding(content);

    /// <summary>A line of a menu that leads somewhere: icon, name, an optional value and a chevron.</summary>
    public static Pressable Entry(string term, Picture icon, Action? clicked, Node? value = null) =>
        new Pressable(term, clicked) { MinHeight = 96, Padding = (Gap.Normal, Gap.Tight) }.With(entry => entry.Feedback.time_click_act = 0).Holding(
            new Row(Gap.Normal)
            {
                new Icon(icon, 52, Palette.Gold),
                new Label(Style.Body, term) { Grow = 1, TextAlign = Align.Start, Lines = 2 },
                value,
                new Icon(Icons.Right, 36, Palette.Muted),
            });

    /// <summary>A name on the left and its value on the right.</summary>
    public static Row Fact(string term, Node value) =>
        new(Gap.Normal) { new Label(Style.Body with { Colour = Palette.Muted }, term) { Grow = 1, TextAlign = Align.Start }, value };

    public static Gauge Gauge(float height = 32, SKColor? fill = null) => new(Palette.Night, fill ?? Palette.Gold) { Height = height, Outline = Palette.Line };

    public static Box Divider() => new(Palette.Line.Faded(0.6f)) { Height = 2 };

    /// <summary>A gold rule with a star in it, for under a title.</summary>
    public static Image Ornament() => new(Flourish) { Width = Flourish.Width, Height = Flourish.Height };

    /// <summary>What an empty list shows in place of its rows.</summary>
    public static Node Empty(Picture icon, string term) => new Column(Gap.Normal) { Justify = Align.Centre, Padding = Gap.Section }.Holding(
        new Icon(icon, 120, Palette.Line), Paragraph(term, style: Style.Body with { Colour = Palette.Muted }));

    /// <summary>A cover over the whole of its parent that stops the pointer.</summary>
    public static Box Scrim() => new(Palette.Scrim) { Floats = true, CatchesPointer = true };
}
