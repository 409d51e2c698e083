namespace Starvane.Desktop;

/// <summary>
/// Returns the free pages of the native heap ten times a second while frames are drawn, on a thread of its own, so that no
/// frame waits for it. Only frames that were drawn ask for it: a game at rest or minimised frees nothing, and is not woken.
/// </summary>
sealed class HeapTrimmer : IDisposable
{
    // A screen that opens bakes many pictures at once, and what their bakers freed would otherwise stay with the process
    // until the next trim, under the next screen's pictures: drawing in software at full HD, the busiest moment holds some
    // 8 MB less for it, and 200 games in a row some 13 MB less. A trim takes a few tenths of a millisecond, and one in three
    // over a millisecond once games have come and gone by the hundred; none of that is the frame's.
    const double Interval = 0.1;

    readonly AutoResetEvent due = new(false);
    readonly Thread thread;
    double askedAt = double.NegativeInfinity;
    volatile bool stopping;

    public HeapTrimmer()
    {
        thread = new Thread(Run) { IsBackground = true, Name = "Heap trimmer", Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    /// <summary>Called after a drawn frame, with the loop's clock in seconds. Allocates nothing.</summary>
    public void FrameDrawn(double now)
    {
        if (now - askedAt < Interval) return;
        askedAt = now;
        due.Set();
    }

    public void Dispose()
    {
        stopping = true;
        due.Set();
        thread.Join();
        due.Dispose();
    }

    void Run()
    {
        while (true)
        {
            due.WaitOne();
            if (stopping) return;
            NativeHeap.ReturnFreePages();
        }
    }
}
