using System.Runtime.ExceptionServices;

namespace Starvane.Desktop;

/// <summary>The whole game put together in a window, ready for its loop to run. Needs a <see cref="DisplayConnection"/>.</summary>
public sealed class DesktopGame : IDisposable
{
    const string WidthKey = "WINDOWWIDTH";
    const string HeightKey = "WINDOWHEIGHT";

    readonly SKSizeI openedAt;

    /// <param name="size">Null for the size that the player last gave the window.</param>
    /// <param name="icon">The window's icon, being baked; null to bake it here.</param>
    /// <exception cref="StartupException">The stored settings or the window cannot be opened.</exception>
    public DesktopGame(DataFolder folder, Quorl_AppHelper_Setting settings, SKSizeI? size = null, bool developerMode = false,
        Task<SKImage>? icon = null)
    {
        AppUtil.CheckReadable(folder);
        icon ??= GameWindow.StartBakingIcon();
        var device = new DesktopDevice(settings.Platform);

        // Opening a window loads the graphics driver, which keeps this thread busy for a while, so the game sets itself up
        // meanwhile on a thread of its own. Until that thread has ended, this one touches nothing of the game but the
        // window's stored size.
        App? app = null;
        var stored = SKSizeI.Empty;
        ExceptionDispatchInfo? failure = null;
        using var sized = new ManualResetEventSlim();
        var settingUp = new Thread(() =>
        {
            try
            {
                var logger = new Logger();
                var log = new LogFile(folder, logger);
                app = new App(device, folder, logger);
                app.Set(log);
                stored = new(app.Prefs.GetInt(WidthKey), app.Prefs.GetInt(HeightKey));
                sized.Set();
                LocalServices.Install(app, settings, new SystemDesktop());
                GameApp.Start(app, developerMode);
                app.PrepareScene();
            }
            catch (Exception fault)
            {
                failure = ExceptionDispatchInfo.Capture(fault);
            }
            finally
            {
                sized.Set();
            }
        })
        {
            IsBackground = true,
            Name = "Set-up",
        };
        settingUp.Start();

        GameWindow? window = null;
        try
        {
            if (size == null) sized.Wait();
            if (failure == null)
            {
                window = new GameWindow(size ?? (GameWindow.FitsScreen(stored) ? stored : null), settings.Renderer, icon);
                openedAt = window.OpenedSize;
                window.Renderer.Ready(window.Drawing);
            }
        }
        finally
        {
            settingUp.Join();
        }
        if (failure != null)
        {
            window?.Dispose();
            failure.Throw();
        }

        (App, Window) = (app!, window!);
        App.MakeCurrent();
        device.Window = Window;
        Loop = new GameLoop(App, Window, () => GameApp.WarmUpLater(App));
        Log.Info($"{Product.Name} {Product.Version} started, drawing with {Window.Choice}");
        DisplayLoss.Leave = Leave;
    }

    public App App { get; }
    public GameWindow Window { get; }
    public GameLoop Loop { get; }

    public void Dispose()
    {
        DisplayLoss.Leave = null;
        KeepSize();
        Loop.Dispose();
        App.Dispose();
        Window.Dispose();
    }

    // The display has gone, and the window with it: what closing the window saves is saved without them.
    void Leave()
    {
        Log.Info("The display went away");
        if (App.Failure == null) App.Leave();
        KeepSize();
        App.Dispose();
    }

    // SDL answers these from what it knows already, without asking the display.
    void KeepSize()
    {
        if (Window.Size == openedAt || !Window.IsFloating) return;
        App.Prefs.SetInt(WidthKey, Window.Size.Width);
        App.Prefs.SetInt(HeightKey, Window.Size.Height);
    }
}
