namespace Starvane.Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>A change over game time that belongs to a node. It plays from the moment it is made, easing out unless told otherwise.</summary>
public class Tween
{
    public const int Forever = -1;

    readonly Action? begin;
    readonly Action<float>? apply;
    Action? started;
    Action? completed;
    Ease ease = Ease.OutQuad;
    LoopType loopType;
    int loops = 1;
    float delay;
    double elapsed;
    bool begun;

    /// <param name="begin">Takes the starting values, once the delay is over.</param>
    /// <param name="apply">Shows a progress from 0 to 1.</param>
    public Tween(Node owner, float duration, Action? begin, Action<float>? apply)
    {
        (Owner, Duration, this.begin, this.apply) = (owner, duration, begin, apply);
        App.Current.Scheduler.Play(this);
    }

    public bool Playing { get; private set; } = true;

    internal Node Owner { get; }
    internal bool Nested { get; set; }
    internal float TotalLength => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;
    private protected float Duration { get; set; }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    /// <summary>Plays a number of runs, or <see cref="Forever"/>; with a yoyo every second run goes backwards.</summary>
    public Tween Looped(int runs, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (runs == 0 ? 1 : runs, type);
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill() => Playing = false;

    internal void Advance(App app)
    {
        if (Owner.Destroyed) Kill();
        if (Nested || Owner.IsHeld(app.Clock.Frame)) return;
        try
        {
            Seek(elapsed += app.Clock.Delta);
        }
        catch (Exception failure)
        {
            Kill();
            app.Logger.Write(failure);
        }
    }

    internal void Seek(double time)
    {
        if (!Playing || time < delay - Scheduler.Slack) return;
        if (!begun)
        {
            begun = true;
            started?.Invoke();
            begin?.Invoke();
        }
        var over = Duration <= 0 || time >= TotalLength - Scheduler.Slack;
        var runs = over ? Math.Max(loops, 1) : Math.Max(0, time - delay) / Duration;
        var run = over ? (int)runs - 1 : (int)runs;
        if (Playing) Show(run, (float)(runs - run));
        if (!over || !Playing) return;
        Playing = false;
        completed?.Invoke();
    }

    internal virtual void Rewind() => Playing = true;

    private protected virtual void Show(int run, float share)
    {
        if (loopType == LoopType.Yoyo && run % 2 == 1) share = 1 - share;
        apply?.Invoke(share is 0 or 1 ? share : ease.At(share));
    }
}

/// <summary>Tweens, pauses and calls on one time line. A tween put into it plays only with it. Its loops always restart.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0, null, null)
{
    readonly List<(float Start, Tween Tween)> items = [];
    float lastStart;
    int currentRun;

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.Nested = true;
        items.Insert(items.FindLastIndex(item => item.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalLength);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence InsertCallback(float time, Action action) => Insert(time, new Tween(Owner, 0, null, null).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        currentRun = 0;
        RewindItems();
    }

    private protected override void Show(int run, float share)
    {
        if (run != currentRun)
        {
            SeekItems(Duration);
            RewindItems();
            currentRun = run;
        }
        SeekItems((double)share * Duration);
    }

    void SeekItems(double time)
    {
        for (var i = 0; i < items.Count && Playing; i++) items[i].Tween.Seek(time - items[i].Start);
    }

    void RewindItems()
    {
        foreach (var item in items) item.Tween.Rewind();
    }
}
