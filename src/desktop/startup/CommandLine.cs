namespace Starvane.Desktop;

/// <summary>The options that the program was started with.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: starvane [--data DIR] [--size WxH] [--settings FILE] [--dev] [--help] [--version]

          --data DIR       keep progress in DIR (default: starvane-klondike in your application data)
          --size WxH       open the window at this size, such as 1280x720; taller than wide is portrait
          --settings FILE  lay a JSON object of settings over the shipped ones
          --dev            developer mode (debug build only)
          --help           show this text
          --version        show the version
        """;

    const int LongestSide = 16384;

    public string? DataFolder { get; init; }
    public SKSizeI? Size { get; init; }
    public string? SettingsFile { get; init; }
    public bool Developer { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }

    /// <exception cref="StartupException">An option is unknown, or its value is missing or malformed.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            line = option switch
            {
                "--data" => line with { DataFolder = ValueOf(option) },
                "--size" => line with { Size = ParseSize(ValueOf(option)) },
                "--settings" => line with { SettingsFile = ValueOf(option) },
#if DEVELOPER
                "--dev" => line with { Developer = true },
#else
                "--dev" => throw new StartupException("--dev needs the debug build: start it with ./play --dev"),
#endif
                "--help" => line with { Help = true },
                "--version" => line with { Version = true },
                _ => throw new StartupException($"unknown option \"{option}\" (see --help)"),
            };
        }
        return line;

        string ValueOf(string option) => rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"{option} needs a value (see --help)");
    }

    static SKSizeI ParseSize(string text)
    {
        var size = text.Split('x', 'X') is [var width, var height] ? new SKSizeI(Side(width), Side(height)) : SKSizeI.Empty;
        return Math.Min(size.Width, size.Height) >= GameWindow.ShortestSide && Math.Max(size.Width, size.Height) <= LongestSide
            ? size
            : throw new StartupException($"--size \"{text}\" is not WxH with sides from {GameWindow.ShortestSide} to {LongestSide}");

        static int Side(string digits) => int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var side) ? side : 0;
    }
}
