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

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI size;

    GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(SkiaCacheBytes);
        var getString = (delegate* unmanaged<uint, nint>)Lookup("glGetString");
        Name = $"OpenGL ({Marshal.PtrToStringUTF8(getString(GL_RENDERER))})";

        // A graphics card redraws everything in no time. Mesa's emulation does not, but on X11 it presents by copying its one buffer.
        KeepsFrame = Name.StartsWith("OpenGL (llvmpipe", StringComparison.Ordinal) && SDL_GetCurrentVideoDriver() == "x11";
    }

    public string Name { get; }
    public bool KeepsFrame { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when OpenGL does not work in this window.</summary>
    public static GlRenderer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;

        using var functions = GRGlInterface.Create(Lookup);
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // Some displays refuse this, so the loop caps the frame rate in any case.
        SDL_GL_SetSwapInterval(1);
        return new GlRenderer(window, context, skia);
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (canvas != null && size == this.size) return canvas;

        surface?.Dispose();
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GL_RGBA8));
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        this.size = size;
        return canvas = surface?.Canvas;
    }

    public void Ready(SKSizeI size) => Begin(size);

    public void Present(SKRectI changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public SKImage Adopt(SKImage image)
    {
        if (image.ToTextureImage(skia, mipmapped: false, budgeted: false) is not { } texture) return image;
        image.Dispose();
        return texture;
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // On X11 every name gets an address, even those of EGL, and Skia crashes when it calls one of them.
    static nint Lookup(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
