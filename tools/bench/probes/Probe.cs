namespace Starvane.Bench;

/// <summary>What a probe is started with.</summary>
sealed record Trial(RendererChoice Renderer, string Folder, bool Brief)
{
    public string SettingsFile => Path.Combine(Folder, "settings.json");
}

/// <summary>The names of what probes measure. Times are in milliseconds, loads in milliseconds a second, memory in megabytes.</summary>
static class Reading
{
    public const string FirstFrame = nameof(FirstFrame);
    public const string Playable = nameof(Playable);
    public const string Frame = nameof(Frame);
    public const string SlowestFrame = nameof(SlowestFrame);
    public const string Garbage = nameof(Garbage);
    public const string IdleGarbage = nameof(IdleGarbage);
    public const string IdleLoad = nameof(IdleLoad);
    public const string DrawingLoad = nameof(DrawingLoad);
    public const string MinimisedLoad = nameof(MinimisedLoad);
    public const string PeakMemory = nameof(PeakMemory);
    public const string EarlyMemory = nameof(EarlyMemory);
    public const string LateMemory = nameof(LateMemory);
    public const string ManagedHeap = nameof(ManagedHeap);
    public const string Pictures = nameof(Pictures);

    /// <summary>1 where the game draws with OpenGL.</summary>
    public const string OpenGl = nameof(OpenGl);

    /// <summary>1 where it draws with an OpenGL driver that emulates a graphics card on the processor.</summary>
    public const string Emulated = nameof(Emulated);

    /// <summary>1 where the probe ran compiled to native code, as the published game does; 0 under the JIT.</summary>
    public const string Native = nameof(Native);

    /// <summary>Readings of <see cref="Probe.Now"/>, which the launcher counts from the launch.</summary>
    public static IEnumerable<string> Moments => [FirstFrame, Playable];
}

/// <summary>The measuring side of the benchmark: a process that opens one window and prints its readings, one a line.</summary>
static unsafe class Probe
{
    public const string Option = "--probe";
    public const string Brief = "brief";

    public const double Megabyte = 1 << 20;

    public static (int Width, int Height) Size => (1920, 1080);

    /// <summary>Milliseconds on a clock that all processes share.</summary>
    public static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    public static double Memory => Environment.WorkingSet / Megabyte;

    public static double PeakMemory => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    /// <summary>
    /// Whether this process was compiled to native code beforehand, as the published game is. Nothing else compiles no method
    /// as it runs; a build's settings can tell the runtime that it cannot compile code, and it still does.
    /// </summary>
    public static bool IsNative => System.Runtime.JitInfo.GetCompiledMethodCount() == 0;

    public static void Run(string name, Trial trial)
    {
        Tell(Reading.Native, IsNative ? 1 : 0);
        if (name == nameof(BareWindow)) BareWindow.Measure(trial);
        else GameProbes.Measure(name, trial);
    }

    public static void Tell(string reading, double value) => Console.Write(FormattableString.Invariant($"{reading}\t{value}\n"));

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>Keeps OpenGL from waiting for the screen, and answers the function that waits until it has drawn everything.</summary>
    public static delegate* unmanaged<void> UnsynchroniseGl()
    {
        SDL_GL_SetSwapInterval(0);
        return (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
    }
}
