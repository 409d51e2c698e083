namespace Starvane.Bench;

/// <summary>What else the computer is doing while the benchmark has nothing of its own running.</summary>
static class Machine
{
    /// <summary>Cores' worth of work that is not the benchmark's, above which a frame may take two refreshes.</summary>
    public const double QuietBelow = 0.5;

    /// <summary>How many cores' worth of work the machine does over a second, or null where it cannot be read.</summary>
    public static double? BusyCores()
    {
        if (Busy() is not { } before) return null;
        Thread.Sleep(1000);
        if (Busy() is not { } after || after.Total <= before.Total) return null;
        return after.Cores * (double)(after.Working - before.Working) / (after.Total - before.Total);
    }

    // The first line of the kernel's counters adds up every core's ticks by kind: user, nice, system, idle, waiting on the
    // disk, then interrupts and the rest. A line follows for each core, of the whole machine and not only those that this
    // process may run on.
    static (long Working, long Total, int Cores)? Busy()
    {
        try
        {
            var lines = File.ReadAllLines("/proc/stat");
            var ticks = lines[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Take(8).Select(long.Parse).ToArray();
            var (total, cores) = (ticks.Sum(), lines.Count(line => line.StartsWith("cpu", StringComparison.Ordinal) && char.IsAsciiDigit(line[3])));
            return (total - ticks[3] - ticks[4], total, cores);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }
}
