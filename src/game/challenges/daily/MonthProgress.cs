/*
 * Draws a month's cleared days as a gauge with a trophy stop for each count that earns one. Show
 * sets the gauge, the label and the stops together, while GrowTo moves the gauge alone and leaves
 * the rest to the Show it calls at the end. The gauge and the stops both divide by the month's
 * length, so the length has to be above zero.
 */
namespace Starvane.Game;

/// <summary>A month's crowns against its length, on a gauge that runs past the three trophies.</summary>
public sealed class MonthProgress : Frame
{
    public const float CardHeight = 160;

    const float StopSize = 84;

    readonly Label lbl_Collect = new(Style.Heading) { Width = 128 };
    /// <summary>
    /// The offset is -(84 - 28) / 2 = -28, which runs the bar through the middle of the stops'
    /// boxes.
    /// </summary>
    readonly Gauge Slider_Collect = Kit.Gauge(28).With(gauge => (gauge.AlignY, gauge.Y) = (Align.Start, -(StopSize - 28) / 2));
    readonly Stop[] stops = [new(Trophy.Bronze), new(Trophy.Silver), new(Trophy.Gold)];

    /// <summary>
    /// The right padding has half a stop added, 42, because a stop anchored at the full length
    /// reaches that far past the gauge's end.
    /// </summary>
    public MonthProgress() : base(Skins.Card)
    {
        (Height, Padding) = (CardHeight, new(Gap.Normal, 20, Gap.Normal + StopSize / 2, 12));
        Add(new Row(Gap.Normal)
        {
            new Column { Justify = Align.Centre }.Holding(new Icon(Emblems.Crown, 64), lbl_Collect),
            new Node { Grow = 1 }.Holding([Slider_Collect, .. stops]),
        });
    }

    public void Show(int count, int length)
    {
        // A slide still running would go on overwriting the value set next.
        Slider_Collect.KillTweens();
        Slider_Collect.Value = (float)count / length;
        lbl_Collect.Text = Figures.OutOf(count, length);
        foreach (var stop in stops)
            stop.Show(count, length);
    }

    /// <summary>Slides the gauge to a new count, and shows the count when it is there.</summary>
    public void GrowTo(int count, int length, float seconds) =>
        Slider_Collect.ValueTo((float)count / length, seconds).OnComplete(() => Show(count, length));

    /// <summary>A trophy on the gauge, above the count that earns it.</summary>
    sealed class Stop : Column
    {
        readonly Trophy trophy;
        readonly Box setting = new(Palette.Night, StopSize) { Square = StopSize };
        readonly Icon cup;
        readonly Label target = new(Style.Caption with { Size = 28, Bold = true });

        public Stop(Trophy trophy)
        {
            (this.trophy, cup, Width) = (trophy, new(trophy.Emblem(), 60) { BakesInBackground = true }, StopSize);
            this.Holding(setting.Holding(cup), target);
        }

        public void Show(int count, int length)
        {
            // 15 days needed of 30 anchor the stop at 0.5, the same fraction the gauge shows for a
            // count of 15, so the bar reaches the stop just when it is earned.
            int needed = Trophies.DaysFor(trophy, length);
            (AnchorMin, AnchorMax) = (new((float)needed / length, 0), new((float)needed / length, 1));
            target.Text = Figures.Grouped(needed);
            (cup.Alpha, setting.Outline, target.Colour) =
                count >= needed ? (1, Palette.Gold, Palette.Gold) : (0.6f, Palette.Line, Palette.Muted);
        }
    }
}
