namespace Starvane.Game;

/// <summary>
/// A panel in the middle of a dimmed screen, with a title and a close button if given. What is added to it is stacked
/// in its body. It is as high as its content, and is scaled down whole when the window is too small for it.
/// </summary>
public sealed class Dialog : Node
{
    const float CloseSize = 80;

    /// <param name="landscapeWidth">The width in landscape, when the content is laid side by side there.</param>
    public Dialog(string title = "", Action? close = null, float width = 920, float? landscapeWidth = null)
    {
        Title = new(Style.Title, title) { Margin = (close == null ? 0 : CloseSize, 0), Lines = 2 };
        Heading = new Column(Gap.Tight) { Active = title != "" }.Holding(Title, Kit.Ornament());
        CloseButton = new("close", Icons.Close, close, CloseSize)
        {
            Active = close != null,
            Floats = true,
            AlignX = Align.End,
            AlignY = Align.Start,
            Margin = Gap.Normal,
        };
        Panel = new Frame(Skins.Panel) { Padding = new(Gap.Section, 40, Gap.Section, Gap.Section), CatchesPointer = true }
            .Holding(new Column(Gap.Wide) { Heading, Body }, CloseButton)
            .Oriented((panel, landscape) => panel.Width = landscape ? landscapeWidth ?? width : width);
        Insert(0, Scrim = Kit.Scrim());
        Insert(1, new FitBox { Margin = Gap.Wide }.Holding(Panel));
    }

    public Box Scrim { get; }
    public Frame Panel { get; }
    public Node Heading { get; }
    public Label Title { get; }
    public RoundButton CloseButton { get; }
    public Column Body { get; } = new(Gap.Wide);

    /// <summary>Puts a help button in the corner opposite the close button.</summary>
    public Dialog WithHelp(Action clicked)
    {
        Panel.Add(new RoundButton("help", Icons.Help, clicked, CloseSize)
        {
            Floats = true,
            AlignX = Align.Start,
            AlignY = Align.Start,
            Margin = Gap.Normal,
        });
        return this;
    }

    public override void Add(Node? child)
    {
        if (child is Component) base.Add(child);
        else Body.Add(child);
    }

    protected override void OnShown()
    {
        KillTweens();
        (Alpha, Panel.Scale) = (0, 0.94f);
        this.Sequence().Append(this.FadeTo(1, 0.12f)).Join(Panel.ScaleTo(1, 0.18f).Eased(Ease.OutCubic));
    }
}

/// <summary>A whole screen under the night sky, with a title bar. What is added to it is stacked in its body, which fills the rest.</summary>
public sealed class Page : Node
{
    public Page(string title, Action? back)
    {
        CatchesPointer = true;
        Insert(0, Spotlight.Sky());
        BackButton = new("close", Icons.Back, back) { AlignX = Align.Start, Active = back != null };
        Title = new(Style.Title, title) { Margin = (2 * 96 + Gap.Wide, 0) };
        Actions = new(Gap.Small) { AlignX = Align.End };
        var bar = new Node { Height = 96 }.Holding(BackButton, Title, Actions);
        Insert(1, new Column(Gap.Wide) { Padding = new(40, Gap.Wide, 40, 40) }.Holding(bar, Body)
            .Oriented((column, landscape) => column.MaxWidth = landscape ? 2040 : 1240));
    }

    public Label Title { get; }
    public RoundButton BackButton { get; }

    /// <summary>The right end of the title bar, for up to two round buttons.</summary>
    public Row Actions { get; }

    public Column Body { get; } = new(Gap.Normal) { Grow = 1 };

    public override void Add(Node? child)
    {
        if (child is Component) base.Add(child);
        else Body.Add(child);
    }

    protected override void OnShown()
    {
        Body.KillTweens();
        (Body.Alpha, Body.Y) = (0, -Gap.Normal);
        Body.FadeTo(1, 0.15f);
        Body.MoveYTo(0, 0.2f).Eased(Ease.OutCubic);
    }
}
