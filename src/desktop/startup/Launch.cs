namespace Starvane.Desktop;

/// <summary>The way from a command line to a game in its window. Everything that can be refused comes before anything is written.</summary>
public sealed class Launch : IDisposable
{
    readonly Stack<IDisposable> opened = [];

    /// <exception cref="StartupException">There is no display, or the data folder or the window cannot be used.</exception>
    /// <exception cref="SettingsException">The settings file is not valid.</exception>
    public Launch(CommandLine options)
    {
        NativeHeap.ReturnFreedPictures();
        // First in the queue: the window waits for its icon, and the other tasks only for the game's set-up.
        var icon = GameWindow.StartBakingIcon();
        var loading = Task.Run(() => SettingsLoader.Load(options.SettingsFile));
        GameApp.WarmUp();
        LocalServices.WarmUp();
        try
        {
            Quorl_AppHelper_Setting settings;
            try
            {
                Open(new DisplayConnection());
            }
            finally
            {
                // Faulty settings are reported first, even where there is no display.
                settings = loading.GetAwaiter().GetResult();
            }
            Open(new QuitSignals());
            var folder = Open(new DataFolderLock(options.DataFolder)).Folder;
            Game = Open(new DesktopGame(new(folder), settings, options.Size, options.Developer, icon));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DesktopGame Game { get; }

    public void Dispose()
    {
        while (opened.TryPop(out var last)) last.Dispose();
    }

    T Open<T>(T resource) where T : IDisposable
    {
        opened.Push(resource);
        return resource;
    }
}
