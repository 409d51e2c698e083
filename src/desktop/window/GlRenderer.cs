using System.Runtime.InteropServices;

namespace Starvane.Desktop;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
sealed unsafe class GlRenderer : IRenderer
{
    const int StencilBits = 8;

    /// <summary>For glyphs and working buffers. Baked pictures have a budget of their own.</summary>
    const long SkiaCacheBytes = 6 << 20;

    const uint GL_RENDERER = 0x1F01;
    const uint GL_RGBA8 = 0x8058;
    const uint GL_BGRA = 0x80E1;
    const uint GL_UNSIGNED_BYTE = 0x1401;
    const uint GL_TEXTURE_2D = 0x0DE1;
    const uint GL_TEXTURE_MIN_FILTER = 0x2801;
    const uint GL_TEXTURE_MAX_LEVEL = 0x813D;
    const int GL_LINEAR = 0x2601;
    const uint GL_UNPACK_ROW_LENGTH = 0x0CF2;
    const uint GL_UNPACK_ALIGNMENT = 0x0CF5;

    /// <summary>Pictures of this size or more are baked straight into their textures, in bands of this many rows.</summary>
    const long BandedBytes = 2 << 20;
    const int BandRows = 256;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    readonly Uploads? uploads;

    // For a window drawn at a fraction of its size: the frame, drawn apart, and whether the window's edge is blackened.
    SKSurface? drawn;
    Drawing drawing;
    bool edged;

    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI size;

    GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia, Uploads? uploads, string driver)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        this.uploads = uploads;
        skia.SetResourceCacheLimit(SkiaCacheBytes);
        Name = $"OpenGL ({driver})";

        // A graphics card redraws everything in no time. Mesa's emulation does not, but on X11 it presents by copying its one buffer.
        KeepsFrame = driver.StartsWith("llvmpipe", StringComparison.Ordinal) && SDL_GetCurrentVideoDriver() == "x11";
    }

    public string Name { get; }
    public bool KeepsFrame { get; }

    // Mesa's emulation on X11 keeps hold of the buffers that a scaled frame was shown in, at the window's largest size, once
    // the window shrinks: there the window is drawn at its own size whatever it is, which gives everything back.
    public long MostPixels => KeepsFrame ? long.MaxValue : Drawing.MostPixels;

    /// <summary>Must come before the window is made.</summary>
    /// <param name="accelerated">Only what a graphics card draws, where the system tells which that is.</param>
    public static void RequestBuffers(bool accelerated)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ACCELERATED_VISUAL, accelerated ? 1 : -1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when OpenGL does not work in this window, or is given up.</summary>
    /// <param name="refusesEmulation">Gives up a driver that draws with the processor, before anything is made with it.</param>
    /// <param name="refusal">Why it is null.</param>
    public static GlRenderer? TryCreate(SDL_Window* window, bool refusesEmulation, out string refusal)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            refusal = $"OpenGL does not work here: {SDL_GetError()}";
            return null;
        }

        var getString = (delegate* unmanaged<uint, nint>)Lookup("glGetString");
        var driver = Marshal.PtrToStringUTF8(getString(GL_RENDERER)) ?? "";
        refusal = $"the OpenGL driver, {driver}, draws with the processor";
        if (!(refusesEmulation && OpenGlDriver.DrawsWithProcessor(driver)))
        {
            using var functions = GRGlInterface.Create(Lookup);
            if (functions != null && GRContext.CreateGl(functions) is { } skia)
            {
                // Some displays refuse this, so the loop caps the frame rate in any case.
                SDL_GL_SetSwapInterval(1);
                refusal = "";
                return new GlRenderer(window, context, skia, Uploads.TryCreate(window, context), driver);
            }
            refusal = $"OpenGL does not work here: Skia cannot draw with {driver}";
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(Drawing drawing)
    {
        var size = drawing.Scale == 1 ? drawing.Size : WindowSize();
        if (canvas != null && size == this.size && drawing == this.drawing) return canvas;

        drawn?.Dispose();
        surface?.Dispose();
        (drawn, edged) = (null, false);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GL_RGBA8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface != null && drawing.Scale > 1)
        {
            var info = new SKImageInfo(drawing.Size.Width, drawing.Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            drawn = SKSurface.Create(skia, false, info, 0, GRSurfaceOrigin.BottomLeft);
            if (drawn == null)
            {
                surface.Dispose();
                surface = null;
            }
        }
        (this.size, this.drawing) = (size, drawing);
        return canvas = (drawing.Scale > 1 ? drawn : surface)?.Canvas;
    }

    public void Ready(Drawing drawing) => Begin(drawing);

    public void Present(SKRectI changed)
    {
        if (drawn != null) ShowScaled(changed);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    // Each pixel drawn becomes a square of the window's, so a part of the frame lands on the same pixels as the whole would.
    void ShowScaled(SKRectI changed)
    {
        var onto = surface!.Canvas;
        if (!KeepsFrame || !edged)
        {
            // The edge beyond the last whole squares is drawn on by no frame.
            onto.Clear(SKColors.Black);
            (changed, edged) = (new SKRectI(0, 0, drawing.Size.Width, drawing.Size.Height), true);
        }
        var scale = drawing.Scale;
        onto.Save();
        onto.ClipRect(SKRect.Create(changed.Left * scale, changed.Top * scale, changed.Width * scale, changed.Height * scale));
        onto.Scale(scale);
        onto.DrawSurface(drawn, 0, 0);
        onto.Restore();
    }

    SKSizeI WindowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new(Math.Max(1, width), Math.Max(1, height));
    }

    public SKImage Adopt(SKImage image)
    {
        if ((Uploaded(image) ?? image.ToTextureImage(skia, mipmapped: false, budgeted: false)) is not { } texture) return image;
        image.Dispose();
        return texture;
    }

    public SKImage Upload(SKImage image) => uploads?.Upload(image) ?? image;

    public SKImage? BakeStraight(Picture picture, int width, int height) => uploads?.BakeStraight(picture, width, height);

    public void Dispose()
    {
        uploads?.Dispose();
        drawn?.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    SKImage? Uploaded(SKImage image)
    {
        if (uploads?.Take(image) is not var (id, alpha)) return null;
        var backend = new GRBackendTexture(image.Width, image.Height, false, new GRGlTextureInfo(GL_TEXTURE_2D, id, GL_RGBA8));
        var texture = SKImage.FromAdoptedTexture(skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, alpha);
        if (texture == null) uploads.Delete(id);
        return texture;
    }

    /// <summary>
    /// Hands baked pictures to the graphics driver on the threads that bake them, through a context of their own that shares
    /// its textures with the window's. Handed over by the frame, a picture the size of the window costs it over ten
    /// milliseconds: Mesa's emulation converts every pixel and touches fresh memory.
    /// </summary>
    /// <remarks>
    /// The context draws on a hidden window of its own. Made current on the game's window, it would keep a hold on that
    /// window's buffers at the size they had then: a window enlarged and shrunk again would keep its largest buffers for
    /// good, a gigabyte each for a window of 16000 pixels square.
    /// </remarks>
    sealed class Uploads : IDisposable
    {
        readonly SDL_Window* hidden;
        readonly SDL_GLContextState* own;
        // The driver keeps its own copy of every picture handed over, so the picture's pixels go at once, and a stand-in
        // of the same size, which holds none, waits in their place to be adopted.
        static readonly SKPicture Nothing = NothingRecorded();

        readonly Dictionary<nint, (uint Id, SKAlphaType Alpha)> made = [];
        readonly Lock current = new();
        readonly delegate* unmanaged<int, uint*, void> generate = (delegate* unmanaged<int, uint*, void>)Lookup("glGenTextures");
        readonly delegate* unmanaged<int, uint*, void> delete = (delegate* unmanaged<int, uint*, void>)Lookup("glDeleteTextures");
        readonly delegate* unmanaged<uint, uint, void> bind = (delegate* unmanaged<uint, uint, void>)Lookup("glBindTexture");
        readonly delegate* unmanaged<uint, uint, int, void> parameter = (delegate* unmanaged<uint, uint, int, void>)Lookup("glTexParameteri");
        readonly delegate* unmanaged<uint, int, void> store = (delegate* unmanaged<uint, int, void>)Lookup("glPixelStorei");
        readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> image =
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Lookup("glTexImage2D");
        readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> part =
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Lookup("glTexSubImage2D");
        readonly delegate* unmanaged<void> finish = (delegate* unmanaged<void>)Lookup("glFinish");
        bool closed;

        Uploads(SDL_Window* hidden, SDL_GLContextState* own)
        {
            this.hidden = hidden;
            this.own = own;
        }

        /// <summary>Null where the driver shares no textures between contexts. The window's context stays current.</summary>
        public static Uploads? TryCreate(SDL_Window* window, SDL_GLContextState* shared)
        {
            var hidden = SDL_CreateWindow(Product.Name, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (hidden == null) return null;
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
            var own = SDL_GL_CreateContext(hidden);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
            SDL_GL_MakeCurrent(window, shared);
            if (own == null)
            {
                SDL_DestroyWindow(hidden);
                return null;
            }
            // It is made current on whichever thread bakes, one at a time.
            return new(hidden, own);
        }

        /// <summary>Null where the picture stays as it is, to be handed over by the frame that adopts it.</summary>
        public SKImage? Upload(SKImage picture)
        {
            using var pixels = picture.PeekPixels();
            if (pixels is not { ColorType: SKColorType.Bgra8888 } || pixels.RowBytes % 4 != 0) return null;
            uint id;
            lock (current)
            {
                if (closed || !SDL_GL_MakeCurrent(hidden, own)) return null;
                id = Make(pixels.Width, pixels.Height, pixels);
                Finish();
            }
            var standIn = StandIn(id, picture.Width, picture.Height, picture.AlphaType);
            picture.Dispose();
            return standIn;
        }

        /// <summary>
        /// Bakes a large picture into a texture a band of rows at a time, so that it is never held whole beside the driver's
        /// copy: the window's size would be eight megabytes twice over at full HD. Null for a small one.
        /// </summary>
        public SKImage? BakeStraight(Picture picture, int width, int height)
        {
            if (4L * width * height < BandedBytes) return null;
            var id = 0u;
            picture.BakeInBands(width, height, BandRows, (band, top) =>
            {
                lock (current)
                {
                    if (closed || !SDL_GL_MakeCurrent(hidden, own)) return;
                    if (top == 0) id = Make(width, height, null);
                    if (id != 0)
                    {
                        bind(GL_TEXTURE_2D, id);
                        Unpack(band);
                        part(GL_TEXTURE_2D, 0, 0, top, band.Width, band.Height, GL_BGRA, GL_UNSIGNED_BYTE, band.GetPixels());
                        bind(GL_TEXTURE_2D, 0);
                    }
                    if (top + band.Height == height) finish();
                    SDL_GL_MakeCurrent(hidden, null);
                }
            });
            return id == 0 ? null : StandIn(id, width, height, picture.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        }

        // A texture of the size given, filled with the pixels if there are any. With this context current.
        uint Make(int width, int height, SKPixmap? pixels)
        {
            uint id;
            generate(1, &id);
            bind(GL_TEXTURE_2D, id);
            parameter(GL_TEXTURE_2D, GL_TEXTURE_MIN_FILTER, GL_LINEAR);
            parameter(GL_TEXTURE_2D, GL_TEXTURE_MAX_LEVEL, 0);
            if (pixels != null) Unpack(pixels);
            image(GL_TEXTURE_2D, 0, (int)GL_RGBA8, width, height, 0, GL_BGRA, GL_UNSIGNED_BYTE, pixels?.GetPixels() ?? 0);
            bind(GL_TEXTURE_2D, 0);
            return id;
        }

        void Unpack(SKPixmap pixels)
        {
            store(GL_UNPACK_ALIGNMENT, 4);
            store(GL_UNPACK_ROW_LENGTH, pixels.RowBytes / 4);
        }

        // The window's context may draw from a texture as soon as it is told of it.
        void Finish()
        {
            finish();
            SDL_GL_MakeCurrent(hidden, null);
        }

        // A picture of the same size that holds no pixels waits in the texture's place to be adopted.
        SKImage StandIn(uint id, int width, int height, SKAlphaType alpha)
        {
            var standIn = SKImage.FromPicture(Nothing, new SKSizeI(width, height));
            lock (made) made[standIn.Handle] = (id, alpha);
            return standIn;
        }

        /// <summary>The texture uploaded for a picture, which the caller then owns.</summary>
        public (uint Id, SKAlphaType Alpha)? Take(SKImage picture)
        {
            lock (made) return made.Remove(picture.Handle, out var texture) ? texture : null;
        }

        /// <summary>On the window's thread.</summary>
        public void Delete(uint id) => delete(1, &id);

        public void Dispose()
        {
            lock (current)
            {
                closed = true;
                SDL_GL_DestroyContext(own);
                SDL_DestroyWindow(hidden);
            }
        }

        static SKPicture NothingRecorded()
        {
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(1, 1));
            return recorder.EndRecording();
        }
    }

    // On X11 every name gets an address, even those of EGL, and Skia crashes when it calls one of them.
    static nint Lookup(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
