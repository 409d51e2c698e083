/*
 * Feeds the compactor a false allocation count and a callback that only counts, then plays frames
 * to it on a made-up clock. Busy frames stand for a moving picture, and Still for a frame at rest
 * with the gap after it.
 */
using Starvane.Desktop;

namespace Starvane.Tests;

public class HeapCompactorTests
{
    const double Frame = FramePacer.Frame;

    /// <summary>
    /// The threshold itself is enough garbage and one byte less is not; a rest of 0.05 seconds,
    /// about three frames, is too short.
    /// </summary>
    [Theory]
    [InlineData("garbage, then stillness", HeapCompactor.Garbage, 0.5, 1)]
    [InlineData("garbage, then too short a pause", HeapCompactor.Garbage, 0.05, 0)]
    [InlineData("too little garbage", HeapCompactor.Garbage - 1, 0.5, 0)]
    public void The_heap_is_compacted_once_the_picture_stands_still_after_enough_garbage(
        string _, long garbage, double pause, int compactions)
    {
        long allocated = 0;
        var compacted = 0;
        var compactor = new HeapCompactor(() => allocated, () => compacted++);
        var now = 1.0;
        allocated = garbage;
        for (; now < 2; now += Frame) compactor.FrameDone(now, busy: true);
        for (var end = now + pause; now < end; now += Frame) Still(compactor, now);
        // Movement starts again, which must not set off a compaction that the pause did not.
        compactor.FrameDone(now, busy: true);
        Assert.Equal(compactions, compacted);
    }

    static void Still(HeapCompactor compactor, double now)
    {
        compactor.FrameDone(now, busy: false);
        compactor.BetweenFrames(now);
    }

    [Fact]
    public void A_long_rest_compacts_only_once_and_new_garbage_again()
    {
        long allocated = 0;
        var compacted = 0;
        var compactor = new HeapCompactor(() => allocated, () => compacted++);
        // Three times the threshold still earns one compaction, not three.
        allocated = 3 * HeapCompactor.Garbage;
        for (var now = 1.0; now < 10; now += Frame) Still(compactor, now);
        Assert.Equal(1, compacted);

        compactor.FrameDone(10, busy: true);
        // Garbage is counted afresh from the last compaction, so one more threshold's worth is
        // enough.
        allocated += HeapCompactor.Garbage;
        for (var now = 10.0; now < 11; now += Frame) Still(compactor, now);
        Assert.Equal(2, compacted);
    }
}
