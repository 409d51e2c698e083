namespace Starvane.Desktop;

/// <summary>
/// Compacts the managed heap between two frames, once the picture has stood still for a moment after something new was
/// built. Frames make no garbage, so without it the collector keeps what opening a screen left behind, and the room it made
/// for it, until far into the game. Nothing moves while it runs, but what it takes falls in the frame after it, which may
/// be the first of whatever comes next: so it is a plain compacting collection, which leaves the collector to give back
/// the free pages in its own time. Having it hand them all back there and then took twice as long, fourteen to seventeen
/// milliseconds for a heap of thirty megabytes, and a frame with it could not keep within a refresh.
/// </summary>
/// <param name="allocated">The bytes allocated so far by the whole process.</param>
/// <param name="compact">Collects every generation, compacts them, and returns the memory that is left free.</param>
public sealed class HeapCompactor(Func<long> allocated, Action compact)
{
    /// <summary>Less is not worth the time a compaction takes.</summary>
    public const long Garbage = 2 << 20;

    /// <summary>In seconds: longer than the odd frame without change inside an animation.</summary>
    public const double Stillness = 0.1;

    double busyAt = double.NegativeInfinity;
    long allocatedThen = allocated();

    public HeapCompactor()
        : this(() => GC.GetTotalAllocatedBytes(), () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true))
    {
    }

    /// <summary>Called after each frame, with the loop's clock in seconds.</summary>
    /// <param name="busy">The frame drew something, or the player was at it.</param>
    public void FrameDone(double now, bool busy)
    {
        if (busy) busyAt = now;
    }

    /// <summary>Called between frames, where the wait for the next one leaves time for it. Allocates nothing.</summary>
    public void BetweenFrames(double now)
    {
        if (now - busyAt < Stillness || allocated() - allocatedThen < Garbage) return;
        compact();
        allocatedThen = allocated();
    }
}
