namespace Starvane.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(float seconds, bool real, object? subject, bool goal = true) => (Length, IsReal, Subject, Goal) = (seconds, real, subject, goal);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Length { get; }
    internal bool IsReal { get; }
    internal object? Subject { get; }
    internal bool Goal { get; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Tested at once and then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait While(Func<bool> condition) => new(0, false, condition, goal: false);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, false, steps);

    /// <summary>Until a routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.Running);

    /// <summary>Until a tween has ended or was killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.Playing);
}

/// <summary>A sequence of steps that a node has running.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    Wait wait;
    double due;
    long lastFrame;

    internal Routine(Node owner, IEnumerator<Wait> steps, string? name)
    {
        (Owner, Name) = (owner, name);
        stack.Push(steps);
    }

    public bool Running { get; private set; } = true;

    internal Node Owner { get; }
    internal string? Name { get; }

    public void Stop() => Running = false;

    internal void Advance(App app, bool starting = false)
    {
        if (Owner.Destroyed) Stop();
        if (!Running || (!starting && lastFrame == app.Clock.Frame)) return;
        lastFrame = app.Clock.Frame;
        try
        {
            if (starting || WaitIsOver(app.Clock)) RunToNextWait(app.Clock);
        }
        catch (Exception failure)
        {
            Stop();
            app.Logger.Write(failure);
        }
    }

    bool WaitIsOver(Clock clock) => wait.Subject is Func<bool> condition ? condition() == wait.Goal : Now(clock) >= due - Scheduler.Slack;

    double Now(Clock clock) => wait.IsReal ? clock.RealTime : clock.Time;

    void RunToNextWait(Clock clock)
    {
        while (Running)
        {
            if (!stack.Peek().MoveNext())
            {
                stack.Pop();
                if (stack.Count == 0) Stop();
                continue;
            }
            wait = stack.Peek().Current;
            due = Now(clock) + wait.Length;
            if (wait.Subject is IEnumerator<Wait> inner) stack.Push(inner);
            else if (wait.Subject == null || !WaitIsOver(clock)) return;
        }
    }
}
