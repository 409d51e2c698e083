using System.ComponentModel;

namespace Starvane.Bench;

/// <summary>An X server for a machine that has no display. The processes started after it find it in DISPLAY.</summary>
sealed class VirtualDisplay(Process server) : IDisposable
{
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return null;

        string[] options = ["-displayfd", "1", "-screen", "0", $"{Probe.Size.Width}x{Probe.Size.Height}x24", "-nolisten", "tcp", "-noreset"];
        try
        {
            var start = new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true };
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            var number = server.StandardOutput.ReadLine() ?? throw new BenchException("Xvfb did not start");
            Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
            return new(server);
        }
        catch (Win32Exception)
        {
            throw new BenchException("there is no display, and Xvfb is not installed");
        }

        static bool IsSet(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        using var signal = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }
}
