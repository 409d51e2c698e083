namespace Starvane.Engine;

internal readonly record struct TimedCall(Node Owner, string Name, double Due, Action? Action);

/// <summary>Advances every timed call, routine and tween of one game, in that order.</summary>
internal sealed class Scheduler
{
    /// <summary>Frame lengths do not add up exactly: six frames at 60 a second must still count as 0.1 s.</summary>
    public const double Slack = 1e-5;

    readonly List<TimedCall> calls = new(32);
    readonly List<Routine> routines = new(32);
    readonly List<Tween> tweens = new(650);

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(App.Current, starting: true);
        return routine;
    }

    public void StopRoutines(Node owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (name == null || routine.Name == name)) routine.Stop();
        }
    }

    public void Call(TimedCall call) => calls.Add(call);

    public void CancelCalls(Node owner, string? name)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Owner == owner && (name == null || calls[i].Name == name)) calls[i] = default;
        }
    }

    public bool IsPending(Node owner, string name)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && call.Name == name) return true;
        }
        return false;
    }

    public void Play(Tween tween) => tweens.Add(tween);

    public void KillTweens(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && !tween.Nested) tween.Kill();
        }
    }

    // Whatever a handler adds waits for the next frame, so the loops stop at the counts that they began with.
    public void Advance(App app)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Action == null || call.Due - Slack > app.Clock.Time) continue;
            calls[i] = default;
            if (!call.Owner.Destroyed) app.Guard(call.Action);
        }
        calls.RemoveAll(static call => call.Action == null);

        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Advance(app);
        routines.RemoveAll(static routine => !routine.Running);

        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Advance(app);
        tweens.RemoveAll(static tween => !tween.Playing || tween.Nested);
    }
}
