namespace Starvane.Desktop;

/// <summary>The window and what draws into it. It stays hidden until <see cref="Show"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int ShortestSide = 320;

    const int IconSide = 128;

    static readonly SKSizeI FirstSize = new(1280, 720);

    /// <param name="size">In the desktop's units; null for a landscape window that suits the screen.</param>
    /// <exception cref="StartupException">The display refuses a window.</exception>
    public GameWindow(SKSizeI? size, RendererChoice choice)
    {
        var opening = size ?? SuitableSize();
        if (choice != RendererChoice.Software)
        {
            GlRenderer.RequestBuffers();
            Handle = Create(opening, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            Renderer = (Handle == null ? null : GlRenderer.TryCreate(Handle))!;
        }
        if (Renderer == null)
        {
            if (Handle != null) SDL_DestroyWindow(Handle);
            Handle = Create(opening, 0);
            if (Handle == null) throw new StartupException($"the window cannot be opened: {SDL_GetError()}");
            Renderer = new SoftwareRenderer(Handle);
        }
        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
    }

    public IRenderer Renderer { get; }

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

    /// <summary>Pixels to one of the desktop's units.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The window has a size of its own, and not that of the screen.</summary>
    public bool IsFloating =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) == 0;

    internal SDL_Window* Handle { get; }

    public static bool FitsScreen(SKSizeI size) =>
        Math.Min(size.Width, size.Height) >= ShortestSide && size.Width <= Room().Width && size.Height <= Room().Height;

    /// <summary>The window's icon, for <see cref="SetIcon"/>. Callable from any thread.</summary>
    public static SKImage BakeIcon(Picture picture) => picture.Bake(IconSide, IconSide);

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Product.Name, size.Width, size.Height, flags);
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
