namespace Starvane.Desktop;

/// <summary>What a window can tell of the OpenGL driver that it is offered.</summary>
public static class OpenGlDriver
{
    // Mesa names its rasterisers, also when another layer runs over them ("zink (llvmpipe …)"); other systems say it in words.
    static readonly string[] Emulators =
    [
        "llvmpipe", "softpipe", "swrast", "software rasterizer", "mesa x11", "swiftshader", "basic render driver", "gdi generic",
        "software renderer",
    ];

    /// <summary>
    /// Whether a driver of this name draws with the processor, emulating a graphics card. There the game's own software renderer
    /// is faster, and holds half the memory.
    /// </summary>
    /// <param name="renderer">The driver's renderer string, as OpenGL gives it.</param>
    public static bool DrawsWithProcessor(string renderer) =>
        Array.Exists(Emulators, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
