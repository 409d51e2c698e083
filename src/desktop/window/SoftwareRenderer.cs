namespace Starvane.Desktop;

/// <summary>Draws with the processor into a picture of its own, and hands the window only the rectangle that changed.</summary>
sealed unsafe class SoftwareRenderer(SDL_Window* window) : IRenderer
{
    SDL_Surface* frame;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI edged;
    int scale = 1;

    public string Name => "software";
    public long MostPixels => Drawing.MostPixels;
    public bool KeepsFrame => true;

    public SKCanvas? Begin(Drawing drawing)
    {
        var size = drawing.Size;
        scale = drawing.Scale;
        if (frame != null && frame->w == size.Width && frame->h == size.Height) return canvas;

        // The window's own surface will not do: SDL frees it at every resize, and its format is the display's.
        Dispose();
        frame = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (frame == null) return null;

        surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        return canvas = surface.Canvas;
    }

    // A fresh picture and window surface are memory that the system hands over page by page, as it is first written.
    public void Ready(Drawing drawing)
    {
        Begin(drawing)?.Clear(SKColors.Black);
        var target = SDL_GetWindowSurface(window);
        if (target != null) SDL_FillSurfaceRect(target, null, 0);
    }

    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null) return;

        if (scale > 1)
        {
            PresentScaled(changed, target);
            return;
        }
        edged = default;
        changed.Intersect(new SKRectI(0, 0, Math.Min(frame->w, target->w), Math.Min(frame->h, target->h)));
        var rect = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_BlitSurface(frame, &rect, target, &rect);
        SDL_UpdateWindowSurfaceRects(window, &rect, 1);
    }

    // Each pixel drawn becomes a square of the window's, so a part of the frame lands on the same pixels as the whole would.
    void PresentScaled(SKRectI changed, SDL_Surface* target)
    {
        var size = new SKSizeI(target->w, target->h);
        var whole = size != edged;
        if (whole)
        {
            // The edge beyond the last whole squares is drawn on by no frame: it is shown black once for each size.
            SDL_FillSurfaceRect(target, null, 0);
            (edged, changed) = (size, new SKRectI(0, 0, frame->w, frame->h));
        }
        changed.Intersect(new SKRectI(0, 0, Math.Min(frame->w, target->w / scale), Math.Min(frame->h, target->h / scale)));
        var source = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        var into = new SDL_Rect { x = source.x * scale, y = source.y * scale, w = source.w * scale, h = source.h * scale };
        var shown = whole ? new SDL_Rect { w = size.Width, h = size.Height } : into;
        SDL_BlitSurfaceScaled(frame, &source, target, &into, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_UpdateWindowSurfaceRects(window, &shown, 1);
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
