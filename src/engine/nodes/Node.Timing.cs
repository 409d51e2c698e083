namespace Starvane.Engine;

// What a node has running. Hiding it stops its routines; its timed calls and tweens go on until it is destroyed.
public partial class Node
{
    /// <summary>
    /// When it is shown, it stays unseen, and its tweens and those of all within it stand still, for up to two frames while
    /// the pictures within it are baked on other threads. For a screen, whose fade-in hides the wait.
    /// </summary>
    public bool WaitsForPictures { get; set; }

    /// <summary>Shown, and not yet drawn since.</summary>
    internal bool IsAppearing { get; set; }

    /// <summary>A frame in which the tweens of this node and of all within it stand still.</summary>
    internal long HeldIn { get; set; } = -1;

    /// <summary>Frames for which the node has been held since it was shown.</summary>
    internal int FramesHeld { get; set; }

    internal bool IsHeld(long frame)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node.HeldIn == frame) return true;
        }
        return false;
    }

    /// <summary>Runs a routine up to its first wait now, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => App.Scheduler.Start(new Routine(this, steps, name));

    public void StopRoutine(string name) => App.Scheduler.StopRoutines(this, name);

    public void StopAllRoutines() => App.Scheduler.StopRoutines(this, null);

    /// <summary>Calls an action after some game time. Several calls may be pending under one name.</summary>
    public void CallLater(string name, float seconds, Action action) => App.Scheduler.Call(new(this, name, App.Clock.Time + seconds, action));

    /// <summary>Cancels the node's pending calls of that name, or all of them.</summary>
    public void CancelCall(string? name = null) => App.Scheduler.CancelCalls(this, name);

    public bool IsCallPending(string name) => App.Scheduler.IsPending(this, name);

    /// <summary>Stops the node's own tweens and sequences where they are, without their completions.</summary>
    public void KillTweens() => App.Scheduler.KillTweens(this);
}
