#if DEVELOPER
namespace Starvane.Game;

/// <summary>
/// The game's errors, newest first, on a sheet that testers can fold away. It listens from its first showing until it is hidden;
/// folding it does not hide it.
/// </summary>
public sealed class Ctr_DevLog : Node
{
    readonly App game = App.Current;
    readonly Column root = new(Gap.Small) { Padding = (Gap.Small, 0) };
    readonly Node nothingYet = Kit.Empty(Icons.Check, "No errors so far.");
    readonly Page sheet;

    public Ctr_DevLog() => Add(sheet = new Page("Developer log", () => Unfolded = false)
    {
        new Node { Grow = 1 }.Holding(new ScrollView(root), nothingYet),
    }.With(page => page.Active = false));

    /// <summary>A line was added; the argument is how many there are now.</summary>
    public event Action<int>? Logged;

    public List<Label> lbl_errorLog { get; } = [];

    public bool Unfolded { get => sheet.Active; set => sheet.Active = value; }

    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        if (logString == "" || type is LogKind.Warning or LogKind.Message || MentionsWorldTimeHost(logString)) return;
        var line = Kit.Paragraph(align: Align.Start, style: Style.Caption with { Size = 28, Colour = Palette.Text });
        lbl_errorLog.Add(line);
        (line.Text, line.Name) = ($"{stackTrace}\r\n{logString}", "Text" + Figures.Plain(lbl_errorLog.Count));
        // Without a stack trace the first row of the text is empty.
        if (stackTrace == "") line.Margin = new(Top: -36);
        root.Insert(0, Kit.Well(line));
        nothingYet.Active = false;
        Logged?.Invoke(lbl_errorLog.Count);
    }

    protected override void OnCreated() => game.Logger.Received += Receive;

    protected override void OnHidden() => game.Logger.Received -= Receive;

    // That service is often out of reach, and the game does well without it.
    static bool MentionsWorldTimeHost(string message) =>
        Uri.TryCreate(Quorl_AppHelper.Instance.Settings.url_worldtime, UriKind.Absolute, out var address)
        && address.Host != ""
        && message.Contains(address.Host, StringComparison.OrdinalIgnoreCase);

    // The log calls on whichever thread wrote to it.
    void Receive(string message, string stackTrace, LogKind kind) => game.Post(() => HandleLog(message, stackTrace, kind));
}
#endif
