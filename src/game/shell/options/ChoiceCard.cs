namespace Starvane.Game;

/// <summary>One of several cards of which one is chosen. A press only runs its action; the screen then sets <see cref="Chosen"/>.</summary>
public class ChoiceCard : Pressable
{
    const float MarkSize = 56;

    readonly Frame face = new(Skins.Card) { Floats = true };
    readonly Box mark = new(Palette.Night, MarkSize) { Square = MarkSize, Outline = Palette.Line };
    readonly Icon tick = new(Icons.Check, 36, Palette.Night) { Active = false };

    public ChoiceCard(string name, Action? clicked) : base(name, clicked)
    {
        Padding = (Gap.Wide, Gap.Normal);
        Feedback.scale_click = 0.985f;
        Add(face);
        Add(new Row(Gap.Normal) { Content, mark.Holding(tick) });
    }

    /// <summary>What stands to the left of the mark.</summary>
    public Row Content { get; } = new(Gap.Normal) { Grow = 1 };

    public bool Chosen
    {
        get => tick.Active;
        set
        {
            tick.Active = value;
            face.Skin = value ? Skins.Chosen : Skins.Card;
            (mark.Colour, mark.Outline) = value ? (Palette.Gold, Palette.Gold) : (Palette.Night, Palette.Line);
        }
    }
}
