namespace Starvane.Engine;

/// <summary>Frame time. Game time is scaled and stands still in the background; real time does neither.</summary>
public sealed class Clock
{
    // After a stall, animations go on from near where they were.
    const float LongestFrame = 1f / 3;

    public float TimeScale { get; set; } = 1;

    /// <summary>The length of this frame in game time.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start.</summary>
    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealTime += seconds;
        Delta = Math.Min(seconds, LongestFrame) * TimeScale;
        Time += Delta;
    }

    internal void Skip(double seconds) => RealTime += Math.Max(0, seconds);
}

/// <summary>The device's date and time. Local values carry no kind, so storing them never adds an offset.</summary>
public sealed class Calendar(TimeProvider provider)
{
    public TimeProvider Provider => provider;

    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    public DateTime Now => provider.GetLocalNow().DateTime;

    public DateTime Today => Now.Date;
}
