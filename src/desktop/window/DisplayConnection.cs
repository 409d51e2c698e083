namespace Starvane.Desktop;

/// <summary>The connection to the desktop's display and its event queue. Everything else that uses SDL lives inside one.</summary>
public sealed class DisplayConnection : IDisposable
{
    /// <exception cref="StartupException">There is no display.</exception>
    public DisplayConnection()
    {
        // Opening the display, SDL sets the C library's locale and puts it back. Read on another thread meanwhile, as the
        // runtime does when it first works out the user's culture, it can crash the process. Worked out here, beforehand,
        // the culture is kept for good and the locale is not read again.
        _ = CultureInfo.CurrentCulture;
        _ = CultureInfo.CurrentUICulture;

        SDL_SetAppMetadata(Product.Name, Product.Version, "starvane-klondike");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Left to itself, SDL tries Wayland, which complains on stderr, and in the end settles for a window that nobody sees.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsUnseen())
        {
            SDL_Quit();
            throw new StartupException("there is no display to open a window on");
        }

        // Elsewhere a window surface exists only by way of the graphics card.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Dispose()
    {
        DisplayLoss.Leave = null;
        SDL_Quit();
    }

    static bool IsUnseen() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null;
}
