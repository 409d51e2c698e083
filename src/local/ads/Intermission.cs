namespace Starvane.Local;

/// <summary>What stands where a full-screen ad would. It ends by itself; a rewarded one that is closed before then earns nothing.</summary>
public sealed class Intermission : SystemSheet
{
    public const float Seconds = 5;

    readonly bool rewarded;
    readonly Action<AdSignal> signal;
    readonly Gauge progress = new(Palette.Raised, Palette.Gold) { Max = Seconds, Width = 640, Height = 24 };

    public Intermission(bool rewarded, Action<AdSignal> signal) : base(Palette.Night)
    {
        (this.rewarded, this.signal) = (rewarded, signal);
        Add(progress);
    }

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
            return;

        if (rewarded)
            signal(AdSignal.RewardReceived);
        Close();
    }
}
