namespace Starvane.Bench;

/// <summary>What one frame cost: milliseconds of work from the presentation before until it was on the screen, and managed bytes.</summary>
readonly record struct FrameCost(double Time, long Garbage);

/// <summary>The real game in a real window, started as the program starts it, with every frame measured.</summary>
sealed unsafe class WindowedGame : IDisposable
{
    const float HurriedFrame = 0.08f;

    readonly Launch launch;
    readonly DesktopGame game;
    readonly delegate* unmanaged<void> finishGl;
    List<FrameCost>? costs;

    /// <summary>Returns when the first frame is on the screen.</summary>
    public WindowedGame(Trial trial)
    {
        launch = new(new() { DataFolder = trial.Folder, SettingsFile = trial.SettingsFile, Size = new(Probe.Size.Width, Probe.Size.Height) });
        game = launch.Game;
        var drawsGl = SDL_GL_GetCurrentContext() != null;
        if (trial.Renderer == RendererChoice.Gl && !drawsGl) throw new BenchException("OpenGL does not work here");
        if (drawsGl) finishGl = Probe.UnsynchroniseGl();
        Probe.Tell(Reading.OpenGl, drawsGl ? 1 : 0);
        Probe.Tell(Reading.Emulated, drawsGl && OpenGlDriver.DrawsWithProcessor(game.Window.Renderer.Name) ? 1 : 0);
        while (game.Loop.FramesDrawn == 0) RunFrame();
        FirstFrameAt = Probe.Now;
    }

    public double FirstFrameAt { get; }

    /// <summary>The most bytes that the baked pictures have held at the end of a frame.</summary>
    public long MostBaked { get; private set; }

    /// <summary>Above 0, the game is stepped in long frames without waiting, and only one frame in so many is drawn.</summary>
    public int Hurry { get; set; }

    public Harness Player => field ??= Harness.Over(game.App, Step);

    /// <summary>Called after each frame that is recorded, to note what it showed.</summary>
    public Action? EachRecordedFrame { get; set; }

    public static void Send(SDL_EventType type)
    {
        var happened = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&happened);
    }

    /// <summary>The frames that run during an action.</summary>
    public List<FrameCost> Record(Action action)
    {
        var recorded = costs = new(4096);
        action();
        costs = null;
        return recorded;
    }

    public void Pass(double seconds, Action? eachFrame = null)
    {
        for (var end = Probe.Now + seconds * 1000; Probe.Now < end; Player.Step()) eachFrame?.Invoke();
    }

    public void Dispose()
    {
        Directory.Delete(Player.Folder);
        launch.Dispose();
    }

    void Step(float seconds)
    {
        if (Hurry > 0)
        {
            if (game.App.Clock.Frame % Hurry == 0) RunFrame();
            else game.App.Step(Math.Max(seconds, HurriedFrame));
            return;
        }
        // From the end of the frame before to this one on the screen, less the wait for its time: the game's work between
        // frames counts as the frame's own, and the probe's does not.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Probe.Now;
        game.Loop.WaitForNextFrame();
        RunFrame();
        if (costs == null) return;
        costs.Add(new(Probe.Now - start - game.Loop.Waited * 1000, GC.GetAllocatedBytesForCurrentThread() - allocated));
        EachRecordedFrame?.Invoke();
    }

    void RunFrame()
    {
        if (game.App.QuitRequested) throw new BenchException("the window was closed");
        var drawn = game.Loop.FramesDrawn;
        game.Loop.RunFrame();
        if (finishGl != null && game.Loop.FramesDrawn > drawn) finishGl();
        MostBaked = Math.Max(MostBaked, game.App.Renderer.BakedBytes);
    }
}
