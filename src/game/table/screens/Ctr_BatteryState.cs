/*
 * Polls the device's battery on each frame and draws a casing with either a coloured gauge or a
 * bolt inside. The constructor builds both nodes, and OnFrame then switches, tints and resizes
 * them.
 */
namespace Starvane.Game;

/// <summary>A battery: filled to its level while it discharges, and holding a bolt while the device has power.</summary>
public sealed class Ctr_BatteryState : Node
{
    const float LowLevel = 0.2f;
    const float GaugeWidth = 62;

    static readonly Picture Casing = new(88, 42, canvas =>
    {
        canvas.Slab(new(1.5f, 1.5f, 78.5f, 40.5f), 11, Palette.Muted, stroke: 3);
        canvas.Shape("M82.5 14A7.4 7.4 0 0 1 82.5 28Z", Palette.Muted);
    });

    public Ctr_BatteryState()
    {
        (Width, Height) = (Casing.Width, Casing.Height);
        Add(new Image(Casing));
        Add(img_Gauge = new(Good, corner: 5) { Width = GaugeWidth, Height = 26, AlignX = Align.Start, Margin = new(Left: 9) });
        Add(Obj_Charged = new Image(Icons.Bolt) { Square = 32, X = -4, Tint = Palette.Gold, Active = false });
    }

    public SKColor Low { get; init; } = SKColors.Red;
    public SKColor Good { get; init; } = SKColors.Lime;

    public Box img_Gauge { get; }
    public Node Obj_Charged { get; }

    /// <summary>The share of the gauge that is filled.</summary>
    public float Fill => img_Gauge.Width!.Value / GaugeWidth;

    protected override void OnFrame()
    {
        var (status, level) = App.Device.Battery;
        // This status changes nothing: the gauge or bolt of the last frame stays as it was.
        if (status == BatteryStatus.NotCharging) return;

        img_Gauge.Active = status == BatteryStatus.Discharging;
        Obj_Charged.Active = !img_Gauge.Active;
        if (!img_Gauge.Active) return;
        img_Gauge.Colour = level < LowLevel ? Low : Good;
        // A level of 0.5 gives a width of 31. The clamp keeps a reading outside 0 to 1 from making
        // the width negative or pushing the gauge out of its casing.
        img_Gauge.Width = GaugeWidth * Math.Clamp(level, 0, 1);
    }
}
