/*
 * Checks the status bar's clock and battery against a simulated device. The constructor switches
 * the bar on and waits until it has appeared, so each test starts with a live one and changes the
 * time or the battery beneath it.
 */
namespace Starvane.Tests;

public sealed class StatusBarTests : IDisposable
{
    readonly Harness game = Harness.Bare();
    readonly Ctr_StatusBar bar;

    public StatusBarTests()
    {
        Assert.False(game.Shows<Ctr_StatusBar>());
        game.App.Display.StatusBarShown = true;
        bar = game.Await<Ctr_StatusBar>();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DateType.Date_Time_24, "2024-03-09 14:05")]
    [InlineData(DateType.Date_Time_12, "2024-03-09 PM 02:05")]
    [InlineData(DateType.Time_24, "14:05")]
    [InlineData(DateType.Time_12, "PM 02:05")]
    public void The_clock_follows_the_device_in_its_format(DateType format, string expected)
    {
        (bar.NowTimeType, game.Time.Now) = (format, new(2024, 3, 9, 14, 4, 59));
        // The wait carries the time from 14:04:59 past the minute, so a text that is not refreshed
        // would fail.
        game.Wait(1.1f);
        Assert.Equal(expected, bar.lbl_time.Text);
    }

    [Fact]
    public void The_battery_is_a_gauge_while_it_discharges_a_bolt_on_power_and_unchanged_when_it_does_not_charge()
    {
        var battery = bar.Battery;
        (Battery Reading, SKColor? Gauge, float Fill)[] steps =
        [
            (new(BatteryStatus.Discharging, 0.2f), battery.Good, 0.2f),
            (new(BatteryStatus.Discharging, 0.19f), battery.Low, 0.19f),
            (new(BatteryStatus.NotCharging, 0.9f), battery.Low, 0.19f),
            (new(BatteryStatus.Charging, 0.5f), null, 0.19f),
        ];
        // The steps share one bar and their order matters: the third and fourth expect the fill of
        // 0.19 left by the second. A null gauge means that the bolt is shown instead.
        foreach (var (reading, gauge, fill) in steps)
        {
            game.Device.Battery = reading;
            game.Step();
            Assert.Equal(gauge, battery.img_Gauge.Shown ? battery.img_Gauge.Colour : null);
            Assert.Equal(gauge == null, battery.Obj_Charged.Shown);
            Assert.Equal(fill, battery.Fill, 0.001f);
        }
    }
}
