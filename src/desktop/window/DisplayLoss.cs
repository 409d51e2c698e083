using System.Runtime.InteropServices;

namespace Starvane.Desktop;

/// <summary>
/// Left to itself, Xlib ends the process with status 1 when the connection to the display breaks (the server ends, or
/// a client kills ours) or when another client destroys the window. Either way the game now does what closing it
/// does: it saves what going to the background saves, and ends with 0.
/// </summary>
static unsafe class DisplayLoss
{
    const int BadWindow = 3, BadDrawable = 9;
    const int ErrorCodeOffset = 32;

    // Xlib calls back into static functions, so what they need is static too.
    static readonly Lock gate = new();
    static Action? leave;
    static bool leaving;
    static delegate* unmanaged<nint, nint, int> otherErrors;

    static bool watching;

    /// <summary>
    /// What to do before the process ends: null while there is no game to save. The first game to set it takes over
    /// from Xlib's handlers, for the process; SDL's X11 driver must be started by then, with its own handler in place.
    /// </summary>
    public static Action? Leave
    {
        set
        {
            lock (gate)
            {
                leave = value;
                if (value == null || watching) return;
                watching = true;
                Watch();
            }
        }
    }

    static void Watch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var xlib)) return;
        if (NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var setConnectionHandler))
            _ = ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setConnectionHandler)(&OnConnectionLost);
        if (NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setErrorHandler))
            otherErrors = (delegate* unmanaged<nint, nint, int>)((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setErrorHandler)(&OnError);
    }

    // Xlib ends the process with 1 when this returns, which is right only where there is no game to save.
    [UnmanagedCallersOnly]
    static int OnConnectionLost(nint display)
    {
        if (!End()) Console.Error.WriteLine("starvane: the connection to the display broke");
        return 0;
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, nint error)
    {
        // A window that is gone is the only error that a working game meets; the rest go where they went before.
        if (((byte*)error)[ErrorCodeOffset] is BadWindow or BadDrawable && End()) return 0;
        return otherErrors == null ? 0 : otherErrors(display, error);
    }

    /// <summary>Saves and ends the process; false when there is no game, and so nothing to save.</summary>
    static bool End()
    {
        lock (gate)
        {
            // Saving may meet the same error again, which then changes nothing.
            if (leaving) return true;
            if (leave == null) return false;
            leaving = true;
            try
            {
                leave();
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"starvane: the display went away, and saving failed: {fault.Message.ReplaceLineEndings(" ")}");
                Environment.Exit(1);
            }
            Environment.Exit(0);
            return true;
        }
    }
}
