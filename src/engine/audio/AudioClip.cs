namespace Starvane.Engine;

/// <summary>
/// A sound made by code. Its length is known at once; its samples are made in the background when a mixer first needs them,
/// so a game that nobody hears never pays for them.
/// </summary>
/// <param name="render">Gives left and right samples in turn, at <see cref="Mixer.SampleRate"/>. Runs once, on any thread.</param>
public sealed class AudioClip(string name, float length, Func<short[]> render) : IThreadPoolWorkItem
{
    readonly Lazy<short[]> samples = new(render);
    int requested;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The samples are made.</summary>
    internal bool IsReady => samples.IsValueCreated;

    /// <summary>The samples, made on this thread if need be.</summary>
    public short[] Render() => samples.Value;

    /// <summary>The samples if they are ready. Otherwise null, and they are on their way.</summary>
    internal short[]? Poll()
    {
        if (samples.IsValueCreated) return samples.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        return null;
    }

    void IThreadPoolWorkItem.Execute() => Render();

    public override string ToString() => name;
}
