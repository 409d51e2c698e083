using System.Diagnostics;

namespace Starvane.Tests;

/// <summary>Waits for another process, which cannot be stepped by hand. The deadline only has to tell a hang from a busy machine.</summary>
static class Eventually
{
    public static readonly TimeSpan Deadline = TimeSpan.FromMinutes(2);

    public static void True(Func<bool> condition, Func<string> complaint)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Deadline) Assert.Fail(complaint());
            Thread.Sleep(50);
        }
    }
}
