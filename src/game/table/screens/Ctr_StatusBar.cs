/*
 * Shows the time as text next to the battery. OnFrame runs on each frame but writes the label only
 * when the minute or the chosen format differs from what is shown.
 */
namespace Starvane.Game;

public enum DateType { Date_Time_24, Date_Time_12, Time_24, Time_12 }

/// <summary>The device's clock and battery, side by side.</summary>
public sealed class Ctr_StatusBar : Row
{
    (long Minute, DateType Type) shown = (-1, default);

    public Ctr_StatusBar()
    {
        Add(lbl_time = new(new(40, Palette.Text, Bold: true)));
        Add(new Spacer());
        Add(Battery = new() { Low = new(177, 22, 22), Good = new(45, 151, 12) });
    }

    public DateType NowTimeType { get; set; } = DateType.Date_Time_24;

    public Label lbl_time { get; }
    public Ctr_BatteryState Battery { get; }

    public BatteryStatus curBatteryState => App.Device.Battery.Status;
    public float curBatteryLevel => App.Device.Battery.Level;

    /// <summary>
    /// The quotes keep the colon literal; a bare one would become the culture's own time separator.
    /// </summary>
    string? Format => NowTimeType switch
    {
        DateType.Date_Time_24 => "yyyy-MM-dd HH':'mm",
        DateType.Date_Time_12 => "yyyy-MM-dd tt hh':'mm",
        DateType.Time_24 => "HH':'mm",
        DateType.Time_12 => "tt hh':'mm",
        _ => null,
    };

    protected override void OnFrame()
    {
        var now = App.Calendar.Now;
        // Whole minutes, so 10:15:01 and 10:15:59 compare equal and 10:16:00 does not. The type is
        // part of the key so that a new format shows at once.
        var wanted = (now.Ticks / TimeSpan.TicksPerMinute, NowTimeType);
        if (wanted == shown || Format is not { } format) return;
        shown = wanted;
        lbl_time.Text = now.ToString(format, App.Device.Culture);
    }
}
