namespace Starvane.Engine;

// What a node has running. Hiding it stops its routines; its timed calls and tweens go on until it is destroyed.
public partial class Node
{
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
