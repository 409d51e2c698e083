using System.Collections.Concurrent;

namespace Starvane.Engine;

/// <summary>
/// One running game: its clocks, storage, device and node tree. Every <c>Instance</c> accessor resolves through the
/// App of the current thread, so several games can live side by side.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic] static App? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, object> services = [];
    readonly List<IDisposable> disposables = [];
    int tracked;
    long pausedAt;

    /// <exception cref="StartupException">The stored settings are there but cannot be opened.</exception>
    public App(IDevice device, DataFolder folder, Logger logger, TimeProvider? time = null, Random? random = null)
    {
        current = this;
        Device = device;
        Folder = folder;
        Logger = logger;
        Calendar = new(time ?? TimeProvider.System);
        Random = random ?? new();
        Writer = new(this);
        Prefs = new(folder, Writer);
        Localization = new(Resources);
        Renderer = new(this);
        Input = new(this);
        root = new() { residents, Scene, Overlay };
        root.BecomeRoot();
    }

    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public IDevice Device { get; }
    public DataFolder Folder { get; }
    public FileWriter Writer { get; }
    public Logger Logger { get; }
    public Calendar Calendar { get; }
    public Random Random { get; }
    public Prefs Prefs { get; }
    public Localization Localization { get; }
    public Renderer Renderer { get; }
    public Input Input { get; }
    public Clock Clock { get; } = new();
    public Display Display { get; } = new();
    public Mixer Mixer { get; } = new();
    public Resources Resources { get; } = new();

    /// <summary>The game is in the background and is not stepped.</summary>
    public bool Paused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on, when that is the reason for quitting.</summary>
    public string? Failure { get; private set; }

    /// <summary>Work given to <see cref="Track{T}"/> is still running on another thread.</summary>
    public bool Busy => Volatile.Read(ref tracked) > 0;

    /// <summary>Replies have been posted that the next step will deliver.</summary>
    public bool RepliesWaiting => !posted.IsEmpty;

    /// <summary>Makes this the game that the calling thread's code belongs to.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Registers a service. A disposable one is disposed with the game, the last registered first.</summary>
    public T Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is IDisposable disposable && !disposables.Contains(disposable)) disposables.Add(disposable);
        return service;
    }

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed.");

    /// <summary>The game's one <typeparamref name="T"/>, made on first use. A node made this way outlives every scene.</summary>
    public T Persistent<T>() where T : class, new()
    {
        if (Find<T>() is { } existing) return existing;
        var made = Set(new T());
        if (made is Node node) residents.Add(node);
        return made;
    }

    /// <summary>Runs an action in the next step. Callable from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Hands a task, however it ends, to a continuation in the first step after its end.</summary>
    public void Track<T>(T task, Action<T> then) where T : Task
    {
        Interlocked.Increment(ref tracked);
        task.ContinueWith(
            _ =>
            {
                Post(() => then(task));
                Interlocked.Decrement(ref tracked);
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Runs work that would hold up a frame on another thread, where it must not touch the game.</summary>
    public Task<T> InBackground<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Track(task, static _ => { });
        return task;
    }

    /// <summary>Goes to the background, or comes back. The time away counts as real time only.</summary>
    public void Pause(bool paused)
    {
        if (paused == Paused) return;
        current = this;
        Paused = paused;
        if (paused)
        {
            // What the disk refused a moment ago is known before anything saves again on the way out.
            Writer.Drain();
            pausedAt = Calendar.Provider.GetTimestamp();
            Input.Interrupt();
        }
        else
        {
            Clock.Skip(Calendar.Provider.GetElapsedTime(pausedAt).TotalSeconds);
        }
        Tell(paused ? Moment.Paused : Moment.Resumed);
        Prefs.Save();
    }

    /// <summary>
    /// The program is about to end, as when its window closes: it goes to the background, or, when it is there already, what
    /// the disk refused meanwhile is tried once more.
    /// </summary>
    public void Leave()
    {
        if (!Paused)
        {
            Pause(true);
            return;
        }
        current = this;
        Writer.Drain();
        Tell(Moment.Leaving);
        Prefs.Save();
    }

    public void Focus(bool focused)
    {
        current = this;
        Tell(focused ? Moment.Focused : Moment.Unfocused);
    }

    /// <summary>Asks the host to end the program after this step.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Ends the program with one line for the player, when going on could destroy their data.</summary>
    public void Abort(string reason)
    {
        Logger.Write(LogKind.Error, reason);
        Failure ??= reason;
        Quit();
    }

    public void Dispose()
    {
        current = this;
        Prefs.Save();
        Writer.Dispose();
        for (var i = disposables.Count - 1; i >= 0; i--) disposables[i].Dispose();
        disposables.Clear();
        Renderer.Dispose();
        current = null;
    }

    /// <summary>Runs a handler so that its failure is logged and does not end the game.</summary>
    internal void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Logger.Write(failure);
        }
    }
}

/// <summary>The game cannot start. The message is one line that tells the player why.</summary>
public class StartupException(string message, Exception? cause = null) : Exception(message, cause);
