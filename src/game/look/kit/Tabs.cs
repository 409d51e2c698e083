namespace Starvane.Game;

/// <summary>A strip of choices of which one is selected. A press only runs the tab's action; the screen then sets <see cref="Selected"/>.</summary>
public sealed class Tabs : Frame
{
    readonly List<(Pressable Button, Box Mark, Label Label)> tabs = [];

    public Tabs(params ReadOnlySpan<(string Term, Action Clicked)> choices) : base(Skins.Well)
    {
        Padding = Gap.Tight;
        Add(Strip);
        foreach (var (term, clicked) in choices)
        {
            var mark = new Box(Palette.Gold, Skins.Corner - 6) { Floats = true };
            var label = new Label(Style.Heading with { Size = 36 }, term) { Margin = (Gap.Small, 0), Lines = 2 };
            var button = new Pressable(term, clicked, Skins.Corner - 6) { Grow = 1, Height = 88 }.Holding(mark, label);
            tabs.Add((button, mark, label));
            Strip.Add(button);
        }
        Selected = 0;
    }

    /// <summary>The line that holds the tabs; turn its axis for a side bar.</summary>
    public Line Strip { get; } = new Row(Gap.Tight);

    /// <summary>The selected tab, or -1 for none.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < tabs.Count; i++)
            {
                tabs[i].Mark.Active = i == value;
                tabs[i].Label.Colour = i == value ? Palette.Night : Palette.Muted;
                tabs[i].Button.Feedback.UseDefaultClickSound = i != value;
            }
        }
    }

    /// <summary>A tab's button, to put a badge on or to hide.</summary>
    public Pressable this[int index] => tabs[index].Button;
}
