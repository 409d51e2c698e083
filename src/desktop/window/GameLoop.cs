using System.Diagnostics;

namespace Starvane.Desktop;

/// <summary>Runs a game in a window: events in, one step, and a drawing when something changed. A frame allocates nothing.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    readonly App app;
    readonly GameWindow window;
    readonly WindowInput input;
    readonly FramePacer pacer = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly HeapTrimmer trimmer = new();
    readonly HeapCompactor compactor = new();
    readonly Action? firstFrameShown;
    Speaker? speaker;
    Task? soundsPrepared;
    Drawing drawing;
    double steppedAt;
    bool exposed;
    bool firstShown;

    /// <summary>Shows the window.</summary>
    /// <param name="firstFrameShown">What waits until the first frame is on the screen, so as not to slow it down.</param>
    public GameLoop(App app, GameWindow window, Action? firstFrameShown = null)
    {
        (this.app, this.window, this.firstFrameShown) = (app, window, firstFrameShown);
        input = new(app.Input, window);
        app.Renderer.Adopt = window.Renderer.Adopt;
        app.Renderer.Ready = window.Renderer.Upload;
        app.Renderer.BakeStraight = window.Renderer.BakeStraight;
        app.Renderer.WaitToBeShown();
        window.Show();
        MeasureWindow();
    }

    public long FramesDrawn { get; private set; }

    /// <summary>
    /// Seconds that the last <see cref="WaitForNextFrame"/> spent waiting for the frame's time or an event: what else it took
    /// was work between two frames, which delays the second as much as the frame's own.
    /// </summary>
    public double Waited { get; private set; }

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Runs until the game is closed, and leaves it in the background, which is where it saves.</summary>
    public void Run()
    {
        try
        {
            steppedAt = Now;
            while (!app.QuitRequested)
            {
                RunFrame();
                WaitForNextFrame();
            }
        }
        finally
        {
            if (app.Failure == null) app.Leave();
        }
    }

    /// <summary>With <see cref="WaitForNextFrame"/>, for a host that does something of its own between frames.</summary>
    public void RunFrame()
    {
        var hadEvents = TakeEvents();
        if (app.Paused || app.QuitRequested) return;

        MeasureWindow();
        Step();
        var drew = Draw();
        if (FramesDrawn == 1 && !firstShown) FirstFrameShown();
        input.UpdateCursor();
        var hadInput = hadEvents || app.Input.Pending || app.Input.Held;
        pacer.FrameDone(Now, hadInput, drew);
        compactor.FrameDone(Now, hadInput || drew);

        // Opening the sound card can take a while, so the first picture does not wait for it.
        speaker ??= OpenSpeaker();
    }

    public void WaitForNextFrame()
    {
        if (app.QuitRequested) return;

        // The synthesiser compacts the heap itself when it is done, and a collection in the midst of it would take long.
        if (!app.Paused && soundsPrepared is null or { IsCompleted: true }) compactor.BetweenFrames(Now);
        var seconds = Math.Max(0, pacer.Due - Now);
        var waitFrom = Now;
        if (app.Paused)
        {
            SDL_WaitEvent(null);
        }
        else if (!pacer.Resting)
        {
            SDL_DelayNS((ulong)(seconds * 1e9));
        }
        else if (SDL_WaitEventTimeout(null, (int)Math.Ceiling(seconds * 1000)))
        {
            Waited = Now - waitFrom;
            // The rest is spent first: whatever the event sets going must not begin with a long frame.
            Step();
            return;
        }
        Waited = Now - waitFrom;
    }

    public void Dispose()
    {
        speaker?.Dispose();
        input.Dispose();
        trimmer.Dispose();
    }

    bool TakeEvents()
    {
        var any = false;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            any = true;
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    app.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetBackground(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetBackground(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    app.Focus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    exposed = true;
                    break;
                default:
                    if (!app.Paused) input.Take(happened);
                    break;
            }
        }
        return any;
    }

    void SetBackground(bool background)
    {
        if (app.Paused == background) return;
        app.Pause(background);

        // Even a paused sound card wakes its thread fifty times a second. The next frame opens it again.
        speaker?.Dispose();
        speaker = null;
        (steppedAt, exposed) = (Now, true);
    }

    void MeasureWindow()
    {
        drawing = window.Drawing;
        app.Display.Size = new(drawing.Size.Width, drawing.Size.Height);
    }

    void Step()
    {
        var now = Now;
        app.Step((float)(now - steppedAt));
        steppedAt = now;
    }

    bool Draw()
    {
        var changed = app.Renderer.Prepare();
        var screen = app.Renderer.Screen;
        if (exposed) changed = screen;
        if (changed.IsEmpty || window.Renderer.Begin(drawing with { Size = screen.Size }) is not { } canvas) return false;

        app.Renderer.Draw(canvas, window.Renderer.KeepsFrame ? changed : screen);
        window.Renderer.Present(changed);
        exposed = false;
        FramesDrawn++;
        trimmer.FrameDrawn(Now);
        return true;
    }

    void FirstFrameShown()
    {
        firstShown = true;
        app.Renderer.Shown();
        firstFrameShown?.Invoke();
    }

    Speaker OpenSpeaker()
    {
        var opened = new Speaker(app.Mixer);
        if (opened.IsConnected) soundsPrepared ??= Task.Run(PrepareSounds);
        else Log.Info($"Playing without sound: {SDL_GetError()}");
        return opened;
    }

    void PrepareSounds()
    {
        var making = Stopwatch.StartNew();
        Sounds.RenderAll();
        app.Logger.Write(LogKind.Message, $"The sounds are made, in {making.ElapsedMilliseconds} ms");

        // The synthesiser leaves some thirty megabytes behind, and frames make too little garbage ever to set off a collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
