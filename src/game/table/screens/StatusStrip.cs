namespace Starvane.Game;

/// <summary>The strip that a phone would draw along the top of its screen. It lives on the overlay, and shows when the game asks.</summary>
public sealed class StatusStrip : Node
{
    /// <summary>In canvas units.</summary>
    public const float StripHeight = 100;

    const float DimmedAlpha = 0.45f;

    readonly Ctr_StatusBar bar = new() { NowTimeType = DateType.Time_24, Padding = (40, 0) };
    readonly Box strip = new(Palette.Night) { Height = StripHeight, AlignY = Align.Start, Active = false };

    public StatusStrip() => Add(strip.Holding(bar));

    protected override void OnFrame()
    {
        strip.Active = App.Display.StatusBarShown;
        bar.Alpha = App.Display.StatusBarDimmed ? DimmedAlpha : 1;
    }
}
