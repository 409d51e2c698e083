namespace Starvane.Desktop;

/// <summary>The whole game put together in a window, ready for its loop to run. Needs a <see cref="DisplayConnection"/>.</summary>
public sealed class DesktopGame : IDisposable
{
    const string WidthKey = "WINDOWWIDTH";
    const string HeightKey = "WINDOWHEIGHT";

    readonly SKSizeI openedAt;

    /// <param name="size">Null for the size that the player last gave the window.</param>
    /// <exception cref="StartupException">The stored settings or the window cannot be opened.</exception>
    public DesktopGame(DataFolder folder, Quorl_AppHelper_Setting settings, SKSizeI? size = null, bool developerMode = false)
    {
        AppUtil.CheckReadable(folder);
        var logger = new Logger();
        var device = new DesktopDevice(settings.Platform);
        var log = new LogFile(folder, logger);
        App = new App(device, folder, logger);
        App.Set(log);

        device.Window = Window = new GameWindow(size ?? StoredSize(), settings.Renderer);
        openedAt = Window.Size;
        Window.SetIcon(Emblems.AppIcon);
        Loop = new GameLoop(App, Window);
        Log.Info($"{Product.Name} {Product.Version} started, drawing with {Window.Renderer.Name}");

        LocalServices.Install(App, settings, new SystemDesktop());
        GameApp.Start(App, developerMode);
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
        if (App.Failure == null) App.Pause(true);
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

    SKSizeI? StoredSize()
    {
        var size = new SKSizeI(App.Prefs.GetInt(WidthKey), App.Prefs.GetInt(HeightKey));
        return GameWindow.FitsScreen(size) ? size : null;
    }
}
