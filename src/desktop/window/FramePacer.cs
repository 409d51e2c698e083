namespace Starvane.Desktop;

/// <summary>
/// Says when the next frame is due: sixty times a second while anything is going on, and less often once the game has
/// come to rest. Times are in seconds from any start.
/// </summary>
public sealed class FramePacer
{
    public const double Frame = 1.0 / 60;
    public const double RestingFrame = 1.0 / 20;

    /// <summary>Longer than the pauses inside any animation, so that none goes on at the resting rate.</summary>
    const double CalmBeforeRest = 2;

    double? livelyUntil;
    bool drewBefore;

    public double Due { get; private set; }

    /// <summary>The wait until <see cref="Due"/> is a long one, which input should cut short.</summary>
    public bool Resting { get; private set; }

    public void FrameDone(double now, bool hadInput, bool drew)
    {
        // One drawn frame alone is a clock's tick; two in a row are a movement.
        if (livelyUntil == null || hadInput || (drew && drewBefore)) livelyUntil = now + CalmBeforeRest;
        drewBefore = drew;
        Resting = !drew && now > livelyUntil;

        // Counting from when the frame was due keeps the rate exact; a late frame is not made up for.
        Due = Math.Max(Math.Min(Due, now) + (Resting ? RestingFrame : Frame), now);
    }
}
