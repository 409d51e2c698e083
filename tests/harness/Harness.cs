using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Starvane.Testing;

/// <summary>
/// The real game with no display, stepped by hand. It lives in a folder of its own, and an exception that the game
/// logs fails the step in which it happened.
/// </summary>
public sealed partial class Harness : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public static readonly Vector2 Portrait = new(540, 960);
    public static readonly Vector2 Landscape = new(1280, 720);

    const int SettleFrames = 100;

    static readonly TimeSpan LongestReply = TimeSpan.FromSeconds(60);

    readonly ConcurrentQueue<string> exceptions = new();
    App? app;
    int launches;

    /// <summary>A fresh install that has not been launched. Set it up, then call <see cref="Launch"/>.</summary>
    public Harness() { }

    public string Folder { get; } = Directory.CreateTempSubdirectory("starvane-").FullName;
    public TestDevice Device { get; } = new();
    public TestDisk Disk { get; } = new();
    public TestTime Time { get; } = new(new(2026, 3, 18, 14, 30, 0));
    public Vector2 WindowSize { get; set; } = Portrait;
    public int RandomSeed { get; set; } = 1;
    public bool DeveloperMode { get; set; }

    /// <summary>A language to play in, whatever the device's and the stored one.</summary>
    public string? Language { get; set; }

    /// <summary>Each step first waits for the services' replies, so that they come at once in game time. Turn it off for a silent server.</summary>
    public bool WaitsForReplies { get; set; } = true;

    public ConcurrentQueue<(LogKind Kind, string Message)> Logged { get; } = new();

    /// <summary>The running game. Asking for it also makes it the one that <c>Instance</c> accessors resolve to.</summary>
    public App App
    {
        get
        {
            (app ?? throw new InvalidOperationException("The game is not running.")).MakeCurrent();
            return app;
        }
    }

    /// <summary>A running game on an empty scene, for a widget or a service by itself.</summary>
    public static Harness Bare() => new Harness().LaunchBare();

    /// <summary>Starts the program as a player would: on the title.</summary>
    public Harness Launch()
    {
        Boot();
        return Step();
    }

    public Harness LaunchBare()
    {
        Boot();
        App.RegisterScene(nameof(Bare), () => new GameScene());
        App.LoadScene(nameof(Bare));
        return Step();
    }

    /// <summary>Closes the window: the game goes to the background first.</summary>
    public void Close()
    {
        app?.Leave();
        Kill();
        ThrowLoggedException();
    }

    /// <summary>Ends the program without warning it.</summary>
    public void Kill()
    {
        app?.Dispose();
        app = null;
    }

    /// <summary>Closes the game and launches it again on the same folder.</summary>
    public Harness Relaunch()
    {
        Close();
        return Launch();
    }

    public Harness Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (WaitsForReplies && App.Busy) AwaitReplies();
            Time.Advance(TimeSpan.FromSeconds(seconds));
            if (runFrame != null) runFrame(seconds);
            else App.Step(seconds);
            // As the game's files stand once its writer has caught up, which takes moments after a frame.
            if (WaitsForReplies) App.Writer.Drain();
            ThrowLoggedException();
        }
        return this;
    }

    public Harness Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and fails when it does not within some game time.</summary>
    public Harness Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = App.Clock.RealTime + seconds; !condition(); Step())
        {
            if (App.Clock.RealTime > end) throw new HarnessException($"Not within {seconds} s: {what}. On screen: {string.Join(" | ", Texts())}");
        }
        return this;
    }

    /// <summary>
    /// Lets the work under way on other threads (pictures baking, services answering) finish and be delivered, in frames that take
    /// no time, so that the frames after it do only their own work: a reply that lands in them on a busy machine is not theirs.
    /// </summary>
    /// <param name="frame">Runs one frame, where a test runs its own; a step of no length by default.</param>
    public Harness AwaitBackgroundWork(Action? frame = null)
    {
        for (var frames = 0; App.Busy || App.RepliesWaiting; frames++)
        {
            if (frames == SettleFrames) throw new HarnessException("Work kept arriving from other threads.");
            AwaitReplies();
            if (frame != null) frame();
            else App.Step(0);
            ThrowLoggedException();
        }
        return this;
    }

    /// <summary>Minimises the window for a while and brings it back.</summary>
    public Harness Minimise(TimeSpan away = default)
    {
        App.Pause(true);
        Time.Advance(away);
        Services.Notifications.Deliver();
        App.Pause(false);
        return Step();
    }

    public Harness Resize(Vector2 pixels)
    {
        App.Display.Size = WindowSize = pixels;
        return Step();
    }

    public SKImage Snapshot() => App.Renderer.Snapshot();

    public void SavePicture(string path)
    {
        using var image = Snapshot();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Kill();
        // The services' last writes may still be finishing on another thread on a busy machine, adding a file as the folder goes.
        for (var tries = 1; ; tries++)
        {
            try
            {
                Directory.Delete(Folder, recursive: true);
                return;
            }
            catch (IOException) when (tries < 50)
            {
                Thread.Sleep(100);
            }
        }
    }

    void Boot()
    {
        var logger = new Logger();
        logger.Received += Record;
        app = new(Device, new(Folder, Disk), logger, Time, new(RandomSeed + launches++));
        app.Display.Size = WindowSize;
        InstallServices(app);
        GameApp.Start(app, DeveloperMode);
        if (Language != null) app.Localization.Language = Language;
    }

    void Record(string message, string stackTrace, LogKind kind)
    {
        Logged.Enqueue((kind, message));
        if (kind == LogKind.Exception) exceptions.Enqueue($"{message}\n{stackTrace}");
    }

    void AwaitReplies()
    {
        var running = App;
        if (!SpinWait.SpinUntil(() => !running.Busy, LongestReply)) throw new HarnessException("A service never answered.");
    }

    void ThrowLoggedException()
    {
        if (exceptions.TryDequeue(out var failure)) throw new HarnessException($"The game logged an exception: {failure}");
    }
}

public sealed class HarnessException(string message) : Exception(message);
