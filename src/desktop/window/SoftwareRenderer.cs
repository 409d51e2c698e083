namespace Starvane.Desktop;

/// <summary>Draws with the processor into a picture of its own, and hands the window only the rectangle that changed.</summary>
sealed unsafe class SoftwareRenderer(SDL_Window* window) : IRenderer
{
    SDL_Surface* frame;
    SKSurface? surface;
    SKCanvas? canvas;

    public string Name => "software";
    public bool KeepsFrame => true;

    public SKCanvas? Begin(SKSizeI size)
    {
        if (frame != null && frame->w == size.Width && frame->h == size.Height) return canvas;

        // The window's own surface will not do: SDL frees it at every resize, and its format is the display's.
        Dispose();
        frame = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (frame == null) return null;

        surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        return canvas = surface.Canvas;
    }

    // A fresh picture and window surface are memory that the system hands over page by page, as it is first written.
    public void Ready(SKSizeI size)
    {
        Begin(size)?.Clear(SKColors.Black);
        var target = SDL_GetWindowSurface(window);
        if (target != null) SDL_FillSurfaceRect(target, null, 0);
    }

    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null) return;

        changed.Intersect(new SKRectI(0, 0, Math.Min(frame->w, target->w), Math.Min(frame->h, target->h)));
        var rect = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_BlitSurface(frame, &rect, target, &rect);
        SDL_UpdateWindowSurfaceRects(window, &rect, 1);
    }

    public SKImage Adopt(SKImage image) => image;

    public SKImage Upload(SKImage image) => image;

    // A picture baked in memory is drawn from as it is.
    public SKImage? BakeStraight(Picture picture, int width, int height) => null;

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
        frame = null;
    }
}
