namespace Starvane.Desktop;

/// <summary>
/// Draws with the processor straight into the window's surface, and hands the display only the rectangle that changed. A
/// window drawn scaled, or whose surface is in a format that the game does not draw, is drawn into a picture of its own and
/// copied.
/// </summary>
sealed unsafe class SoftwareRenderer(SDL_Window* window) : IRenderer
{
    // What the canvas draws into: the window's surface, or the frame below.
    nint drawnInto;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI size;
    int pitch;

    // Only for a window that cannot be drawn into as it is.
    SDL_Surface* frame;
    SKSizeI edged;
    int scale = 1;

    // The canvas holds no frame yet: the next is drawn and shown whole.
    bool fresh = true;

    public string Name => "software";
    public long MostPixels => Drawing.MostPixels;
    public bool KeepsFrame => !fresh;

    public SKCanvas? Begin(Drawing drawing)
    {
        scale = drawing.Scale;
        // Asked again each frame: SDL makes a new surface after a resize, and frees the old one.
        var target = SDL_GetWindowSurface(window);
        if (target == null) return null;
        if (scale == 1 && target->w == drawing.Size.Width && target->h == drawing.Size.Height && DrawsInto(target->format))
        {
            FreeFrame();
            return Wrap(target->pixels, drawing.Size, target->pitch);
        }

        if (frame == null || frame->w != drawing.Size.Width || frame->h != drawing.Size.Height)
        {
            FreeFrame();
            frame = SDL_CreateSurface(drawing.Size.Width, drawing.Size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (frame == null) return null;
        }
        return Wrap(frame->pixels, drawing.Size, frame->pitch);
    }

    // A fresh window surface is memory that the system hands over page by page, as it is first written.
    public void Ready(Drawing drawing)
    {
        var target = SDL_GetWindowSurface(window);
        if (target != null) SDL_FillSurfaceRect(target, null, 0);
    }

    public void Present(SKRectI changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || canvas == null) return;

        var whole = fresh;
        fresh = false;
        if (frame != null)
        {
            PresentFrame(changed, target, whole);
            return;
        }
        if (whole) changed = new SKRectI(0, 0, size.Width, size.Height);
        changed.Intersect(new SKRectI(0, 0, target->w, target->h));
        var rect = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_UpdateWindowSurfaceRects(window, &rect, 1);
    }

    public SKImage Adopt(SKImage image) => image;

    public SKImage Upload(SKImage image) => image;

    // A picture baked in memory is drawn from as it is.
    public SKImage? BakeStraight(Picture picture, int width, int height) => null;

    public void Dispose()
    {
        surface?.Dispose();
        (surface, canvas, drawnInto) = (null, null, 0);
        FreeFrame();
    }

    // The surface's bytes run blue, green, red and a fourth that the display ignores, as the canvas writes them.
    static bool DrawsInto(SDL_PixelFormat format) =>
        BitConverter.IsLittleEndian && format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    SKCanvas Wrap(nint pixels, SKSizeI size, int pitch)
    {
        if (pixels == drawnInto && size == this.size && pitch == this.pitch) return canvas!;
        surface?.Dispose();
        (drawnInto, this.size, this.pitch, fresh) = (pixels, size, pitch, true);
        surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels, pitch);
        return canvas = surface.Canvas;
    }

    // Each pixel drawn becomes a square of the window's, so a part of the frame lands on the same pixels as the whole would.
    void PresentFrame(SKRectI changed, SDL_Surface* target, bool whole)
    {
        var shown = new SKSizeI(target->w, target->h);
        if (whole || shown != edged)
        {
            // The edge beyond the last whole squares is drawn on by no frame: it is shown black once for each size.
            SDL_FillSurfaceRect(target, null, 0);
            (edged, changed, whole) = (shown, new SKRectI(0, 0, frame->w, frame->h), true);
        }
        changed.Intersect(new SKRectI(0, 0, Math.Min(frame->w, target->w / scale), Math.Min(frame->h, target->h / scale)));
        var source = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        var into = new SDL_Rect { x = source.x * scale, y = source.y * scale, w = source.w * scale, h = source.h * scale };
        var updated = whole ? new SDL_Rect { w = shown.Width, h = shown.Height } : into;
        if (scale > 1) SDL_BlitSurfaceScaled(frame, &source, target, &into, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        else SDL_BlitSurface(frame, &source, target, &into);
        SDL_UpdateWindowSurfaceRects(window, &updated, 1);
    }

    void FreeFrame()
    {
        if (frame == null) return;
        if (drawnInto == frame->pixels)
        {
            surface?.Dispose();
            (surface, canvas, drawnInto) = (null, null, 0);
        }
        SDL_DestroySurface(frame);
        frame = null;
        edged = default;
    }
}
