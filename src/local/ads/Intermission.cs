/*
 * Runs a timed full-screen sheet and reports each step through the signal callback. The gauge
 * doubles as the clock: OnFrame fills it with real time and closes the sheet once it is full. The
 * close button takes the same Close, only without the reward.
 */
namespace Starvane.Local;

/// <summary>What stands where a full-screen ad would. It ends by itself; a rewarded one that is closed before then earns nothing.</summary>
public sealed class Intermission : SystemSheet
{
    public const float Seconds = 5;

    readonly bool rewarded;
    readonly Action<AdSignal> signal;
    readonly Gauge progress = Kit.Gauge().With(gauge => (gauge.Max, gauge.Width) = (Seconds, 640));
    readonly Label countdown = new(Style.Caption);
    /// <summary>
    /// The number last written to the label, so that the text is set only when it changes. It
    /// starts at 0, which lets the first call write 5.
    /// </summary>
    int secondsShown;

    public Intermission(bool rewarded, Action<AdSignal> signal) : base(Palette.Night)
    {
        (this.rewarded, this.signal) = (rewarded, signal);
        countdown.Term = rewarded ? "KEY_SERVICES_REWARD_IN" : "KEY_SERVICES_BACK_IN";
        ShowCountdown();

        Add(new Image(Scenes.NightSky, Fit.Cover));
        Add(new Column(Gap.Wide) { Justify = Align.Centre, Padding = Gap.Section, MaxWidth = 1000 }.Holding(
            new Button(() => signal(AdSignal.Clicked)) { Name = "ad", Square = 320 }.Holding(new Image(Emblems.Mark)),
            new Column(Gap.Tight) { new Label(Style.Title, "KEY_SERVICES_BREAK_TITLE"), Kit.Ornament() },
            Kit.Paragraph("KEY_SERVICES_BREAK_TEXT"),
            new Column(Gap.Small) { Margin = new(Top: Gap.Wide) }.Holding(progress, countdown)));
        Add(new Row(Gap.Normal) { AlignX = Align.End, AlignY = Align.Start, Margin = 40 }.Holding(
            new Label(Style.Caption, "KEY_SERVICES_CLOSE_EARLY") { Active = rewarded },
            new RoundButton("close ad", Icons.Close, Close)));
    }

    /// <summary>
    /// Both ways of ending pass through here. LocalAds clears its showing ad on Hidden, and without
    /// that signal no other ad could be shown.
    /// </summary>
    public override void Close()
    {
        base.Close();
        signal(AdSignal.Hidden);
    }

    protected override void OnShown() => signal(AdSignal.Displayed);

    protected override void OnFrame()
    {
        progress.Value += App.Clock.RealDelta;
        if (progress.Value < Seconds)
        {
            ShowCountdown();
            return;
        }

        // Sent before Close, so that the reward is signalled ahead of Hidden.
        if (rewarded)
            signal(AdSignal.RewardReceived);
        Close();
    }

    void ShowCountdown()
    {
        // Rounded up, so 1.2 seconds left read 2, and 0 is not shown while time remains.
        int left = (int)MathF.Ceiling(Seconds - progress.Value);
        if (left != secondsShown)
            countdown.SetParameter("SECONDS", secondsShown = left);
    }
}
