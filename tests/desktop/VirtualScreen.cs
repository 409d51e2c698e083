using System.Buffers.Binary;
using System.Diagnostics;

namespace Starvane.Tests;

/// <summary>An X server of a test's own, with a window manager, a mouse and keyboard to drive, and a screen to look at.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("starvane-screen-");
    readonly Process server;
    readonly Process windowManager;

    /// <param name="size">The screen's, in pixels; 1600 × 1200 when null.</param>
    public VirtualScreen(bool openGl = true, SKSizeI? size = null)
    {
        var (wide, high) = size is { } given ? (given.Width, given.Height) : (1600, 1200);
        string[] options = ["-displayfd", "1", "-screen", "0", $"{wide}x{high}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"];
        server = Start("Xvfb", [.. options, "-nolisten", "tcp", openGl ? "+extension" : "-extension", "GLX"]);
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));

        var ready = Path.Combine(folder.FullName, "ready");
        windowManager = Start("openbox", ["--sm-disable", "--startup", $"touch '{ready}'"]);
        Eventually.True(() => File.Exists(ready), () => "The window manager did not start.");
    }

    /// <summary>The value of DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs an xdotool command, whose words are parted by spaces, and gives what it printed.</summary>
    public string Do(FormattableString command) => Run("xdotool", FormattableString.Invariant(command).Split(' '));

    public string Run(string program, params string[] arguments)
    {
        using var tool = Start(program, arguments);
        if (tool.WaitForExit(Eventually.Deadline)) return tool.StandardOutput.ReadToEnd().Trim();
        tool.Kill();
        throw new TimeoutException($"{program} {string.Join(' ', arguments)}");
    }

    /// <summary>Waits until a process has a window in front.</summary>
    /// <param name="hopeless">Answers why no window can come any more, if that is so.</param>
    public ScreenWindow AwaitWindow(int process, Func<string?>? hopeless = null)
    {
        Eventually.True(() => hopeless?.Invoke() != null || Do($"getactivewindow getwindowpid") == $"{process}", () => "No window opened.");
        if (hopeless?.Invoke() is { } reason) Assert.Fail(reason);
        return new(this, Do($"getactivewindow"));
    }

    /// <summary>What a rectangle of the screen shows now.</summary>
    public SKBitmap Photograph(SKRectI area)
    {
        // The server keeps its screen in this file as an X window dump: a header, a colour table, then the rows.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (start, rowBytes) = (Field(0) + 12 * Field(19), Field(12));

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
        {
            dump.AsSpan(start + (area.Top + y) * rowBytes + area.Left * 4, picture.RowBytes).CopyTo(pixels[(y * picture.RowBytes)..]);
        }
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
        return picture;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>Ends the X server, as a crash or a logout would, and every connection to it with it.</summary>
    public void EndServer()
    {
        server.Signal(Signal.Kill);
        server.WaitForExit();
    }

    public void Dispose()
    {
        foreach (var process in new[] { windowManager, server })
        {
            // Killed outright, the server would leave its socket behind.
            process.Signal(Signal.Terminate);
            if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill();
            process.Dispose();
        }
        folder.Delete(recursive: true);
    }

    Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        start.Environment["XDG_CACHE_HOME"] = start.Environment["XDG_CONFIG_HOME"] = folder.FullName;
        var process = Process.Start(start)!;
        process.BeginErrorReadLine();
        return process;
    }
}
