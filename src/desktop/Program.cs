/*
 * Turns a command line into one launch of the game, and its outcome into an exit code. Main
 * answers help and version itself, help first when both are given, and hands the rest to Play,
 * which keeps the launch open until the loop has ended.
 */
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

    static int Play(CommandLine options)
    {
        // Stays outside the try: a launch that fails leaves no game whose logger could take the
        // fault, and its refusals go on to Main.
        using var launch = new Launch(options);
        var game = launch.Game;
        try
        {
            game.Loop.Run();
            return game.App.Failure is { } reason ? Complain(reason, 2) : 0;
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            game.App.Logger.Write(fault);
            return Complain($"the game stopped on a fault; log.txt in {game.App.Folder.Location} has the details", 1);
        }
    }

    static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine($"starvane: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
