namespace Starvane.Engine;

public static class Colours
{
    /// <summary>The colour a share of the way from one to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));

        byte Channel(byte a, byte b) => (byte)Math.Clamp(a + (b - a) * share + 0.5f, 0, 255);
    }

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)Math.Clamp(colour.Alpha * opacity + 0.5f, 0, 255));
}
