namespace Starvane.Desktop;

/// <summary>The entry point. Exits with 0 when the game is closed, 2 when the player has something to mend, 1 on a fault.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.Help) Console.WriteLine(CommandLine.Usage);
            else if (options.Version) Console.WriteLine($"{Product.Name} {Product.Version}");
            else return Play(options);
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or SettingsException)
        {
            return Complain(refusal.Message, 2);
        }
    }

    // Everything that can be refused comes before the first thing that writes.
    static int Play(CommandLine options)
    {
        var settings = SettingsLoader.Load(options.SettingsFile);
        using var display = new DisplayConnection();
        using var signals = new QuitSignals();
        using var folder = new DataFolderLock(options.DataFolder);
        using var game = new DesktopGame(new(folder.Folder), settings, options.Size, options.Developer);
        try
        {
            game.Loop.Run();
            return game.App.Failure is { } reason ? Complain(reason, 2) : 0;
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            game.App.Logger.Write(fault);
            return Complain($"the game stopped on a fault; log.txt in {folder.Folder} has the details", 1);
        }
    }

    static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine($"starvane: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
