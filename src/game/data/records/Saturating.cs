namespace Starvane.Game;

/// <summary>
/// Arithmetic for what the player earns and the records keep: a counter, a best or a balance stops at the top (or the bottom) of its
/// type instead of wrapping round to the other end, where a star count would turn negative and lock every feature again.
/// </summary>
public static class Saturating
{
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>Raises a counter in place, by one unless told otherwise, and answers its new value.</summary>
    public static int Raise(ref int counter, int amount = 1) => counter = Add(counter, amount);
}
