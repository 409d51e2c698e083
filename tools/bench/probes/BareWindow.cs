/*
 * Measures what a window costs without the game, as a basis for the game's own figures. Measure
 * opens the window, tells the moment its first frame is done, then times a series of frames and
 * tells their median and the peak memory. The local Frame draws either through OpenGL or on the
 * window's surface, as the trial's renderer asks.
 */
namespace Starvane.Bench;

/// <summary>The yardstick: a window that only clears and presents, sixty times a second. It uses nothing but SDL.</summary>
static unsafe class BareWindow
{
    const uint GL_COLOR_BUFFER_BIT = 0x4000;

    public static void Measure(Trial trial)
    {
        using var display = new DisplayConnection();
        var isGl = trial.Renderer == RendererChoice.Gl;
        var window = SDL_CreateWindow("Bare window", Probe.Size.Width, Probe.Size.Height, isGl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        if (window == null || (isGl && SDL_GL_CreateContext(window) == null)) throw new BenchException($"no window: {SDL_GetError()}");
        var clear = isGl ? (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear") : null;
        var finish = isGl ? Probe.UnsynchroniseGl() : null;

        Frame();
        Probe.Tell(Reading.FirstFrame, Probe.Now);

        var times = new double[trial.Brief ? 5 : 90];
        // The loop variable is a reference, so assigning to it fills the array that the median is
        // taken from.
        foreach (ref var time in times.AsSpan())
        {
            var start = Probe.Now;
            Frame();
            time = Probe.Now - start;
            // Sleeps for what is left of the frame, in nanoseconds: of 16.67 ms, a frame that took
            // 2 ms leaves about 14.67 million. A late frame would give a negative number, which
            // must not reach the unsigned cast.
            SDL_DelayNS((ulong)Math.Max(0, FramePacer.Frame * 1e9 - time * 1e6));
        }
        Probe.Tell(Reading.Frame, Probe.Median(times));
        Probe.Tell(Reading.PeakMemory, Probe.PeakMemory);

        void Frame()
        {
            SDL_PumpEvents();
            if (isGl)
            {
                clear(GL_COLOR_BUFFER_BIT);
                SDL_GL_SwapWindow(window);
                // Waiting here puts the drawing itself into the measured time, not just the
                // queuing of commands.
                finish();
            }
            else
            {
                SDL_FillSurfaceRect(SDL_GetWindowSurface(window), null, 0xFF0F5C46);
                SDL_UpdateWindowSurface(window);
            }
        }
    }
}
