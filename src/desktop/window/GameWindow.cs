namespace Starvane.Desktop;

/// <summary>
/// The window and what draws into it. The window shows before its renderer is made: OpenGL sizes its buffers as its context
/// is made, and a window manager that gives the window another size than the one asked makes the driver allocate them again
/// after the first frame, which stops the second for tens of milliseconds.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int ShortestSide = 320;

    const int IconSide = 128;

    static readonly SKSizeI FirstSize = new(1280, 720);

    /// <param name="size">In the desktop's units; null for a landscape window that suits the screen.</param>
    /// <param name="icon">The window's icon, being baked, which the window takes over. It waits for it before it shows.</param>
    /// <exception cref="StartupException">The display refuses a window.</exception>
    public GameWindow(SKSizeI? size, RendererChoice choice, Task<SKImage> icon)
    {
        var opening = size ?? SuitableSize();
        try
        {
            var chosen = choice == RendererChoice.Auto ? "" : ", as the settings ask";
            if (choice == RendererChoice.Auto && !OpenGlDriver.AnyGraphicsDevice())
            {
                chosen = ", since the computer shows no graphics device for OpenGL to draw with";
            }
            else if (choice != RendererChoice.Software)
            {
                // Where the game chooses, a graphics card draws faster than the game's own renderer, and an emulation slower.
                var auto = choice == RendererChoice.Auto;
                GlRenderer.RequestBuffers(accelerated: auto);
                Handle = Open(opening, SDL_WindowFlags.SDL_WINDOW_OPENGL, icon);
                string refusal;
                if (Handle == null) refusal = $"{(auto ? "no OpenGL that a graphics card draws" : "OpenGL does not work here")}: {SDL_GetError()}";
                else Renderer = GlRenderer.TryCreate(Handle, refusesEmulation: auto, out refusal)!;
                chosen = Renderer == null ? $", since {refusal}" : auto ? ", which a graphics card draws" : chosen;
            }
            if (Renderer == null)
            {
                if (Handle != null) SDL_DestroyWindow(Handle);
                Handle = Open(opening, 0, icon);
                if (Handle == null) throw new StartupException($"the window cannot be opened: {SDL_GetError()}");
                Renderer = new SoftwareRenderer(Handle);
            }
            Choice = $"{Renderer.Name}{chosen}";
        }
        finally
        {
            if (icon.IsCompletedSuccessfully) icon.Result.Dispose();
        }
    }

    public IRenderer Renderer { get; }

    /// <summary>For the log: the renderer, and why it was chosen.</summary>
    public string Choice { get; } = "";

    /// <summary>The size asked for, in the desktop's units, before the window manager had its say.</summary>
    public SKSizeI OpenedSize { get; private set; }

    /// <summary>In the desktop's units, which on some desktops are several pixels wide.</summary>
    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The size that the window is drawn at, which for a very large window is a fraction of its own.</summary>
    public Drawing Drawing => Drawing.For(PixelSize, Renderer.MostPixels);

    /// <summary>Pixels to one of the desktop's units.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The window has a size of its own, and not that of the screen.</summary>
    public bool IsFloating =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) == 0;

    internal SDL_Window* Handle { get; }

    public static bool FitsScreen(SKSizeI size) =>
        Math.Min(size.Width, size.Height) >= ShortestSide && size.Width <= Room().Width && size.Height <= Room().Height;

    /// <summary>The window's icon. Callable from any thread.</summary>
    public static SKImage BakeIcon(Picture picture) => picture.Bake(IconSide, IconSide);

    /// <summary>Bakes the game's icon on another thread.</summary>
    public static Task<SKImage> StartBakingIcon() => Task.Run(() => BakeIcon(Emblems.AppIcon));

    static void SetIcon(SDL_Window* window, SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    // Shown at once: a window that stays hidden for long loses track of the sizes given to it once it is shown.
    SDL_Window* Open(SKSizeI size, SDL_WindowFlags flags, Task<SKImage> icon)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Product.Name, size.Width, size.Height, flags);
        if (window == null) return null;

        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        OpenedSize = new(width, height);
        SDL_SetWindowMinimumSize(window, ShortestSide, ShortestSide);
        SetIcon(window, icon.GetAwaiter().GetResult());
        SDL_ShowWindow(window);
        return window;
    }

    static SKSizeI SuitableSize()
    {
        var room = Room();
        var largest = 0.9f * Math.Min((float)room.Width / FirstSize.Width, (float)room.Height / FirstSize.Height);
        var scale = Math.Min(Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())), largest);
        return new((int)(FirstSize.Width * scale), (int)(FirstSize.Height * scale));
    }

    static SKSizeI Room()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? new(room.w, room.h) : FirstSize;
    }
}
