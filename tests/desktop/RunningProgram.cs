using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Starvane.Tests;

/// <summary>The real program, started as a player would start it, but on a screen and in a home folder that belong to the test.</summary>
sealed class RunningProgram : IDisposable
{
    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;

    /// <param name="screen">Null for a machine without a display.</param>
    /// <param name="home">The working folder, and the one that holds the usual data folder.</param>
    public RunningProgram(VirtualScreen? screen, string home, params string[] arguments)
        : this(screen, home, new Dictionary<string, string>(), arguments)
    {
    }

    /// <param name="environment">Laid over the program's usual environment.</param>
    public RunningProgram(VirtualScreen? screen, string home, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        // A test run in the background of a shell ignores SIGINT, and so would whatever it starts.
        var start = new ProcessStartInfo("env", ["--default-signal", Path.Combine(AppContext.BaseDirectory, "starvane"), .. arguments])
        {
            WorkingDirectory = home,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Clear();
        start.Environment["HOME"] = start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../.."));
        start.Environment["LANG"] = "en_US.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "none-such";
        if (screen != null) start.Environment["DISPLAY"] = screen.Name;
        foreach (var (name, value) in environment) start.Environment[name] = value;

        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    /// <summary>Waits for the program's window to appear.</summary>
    public ScreenWindow WindowOn(VirtualScreen screen) =>
        screen.AwaitWindow(process.Id, () => process.HasExited ? $"The program ended: {Outcome()}" : null);

    public void Send(Signal signal) => process.Signal(signal);

    /// <summary>The program's resident memory in bytes, once it has kept to within a megabyte for two seconds.</summary>
    public long SettledMemory()
    {
        var readings = new Queue<long>();
        Eventually.True(() =>
        {
            readings.Enqueue(Resident());
            if (readings.Count > 40) readings.Dequeue();
            return readings.Count == 40 && readings.Max() - readings.Min() < 1 << 20;
        }, () => $"The memory kept changing, last between {readings.Min() >> 20} and {readings.Max() >> 20} MB.");
        return readings.Max();
    }

    long Resident()
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line["VmRSS:".Length..^"kB".Length], CultureInfo.InvariantCulture) << 10;
    }

    /// <summary>Waits for the program to end.</summary>
    public (int ExitCode, string Output, string Errors) Outcome()
    {
        Assert.True(process.WaitForExit(Eventually.Deadline), "The program did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
