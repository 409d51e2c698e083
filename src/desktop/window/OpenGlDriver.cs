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
    /// Whether the computer shows a device that a driver could draw with. Where it shows none, every OpenGL driver emulates one,
    /// and only loading it would tell: some fifty megabytes of the emulation's code, which would then stay with the game.
    /// Linux tells by its device files; elsewhere the answer is yes.
    /// </summary>
    public static bool AnyGraphicsDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            var rendering = "/dev/dri";
            var devices = Directory.EnumerateFileSystemEntries("/dev");
            return AnyGraphicsDevice(Directory.Exists(rendering) ? devices.Concat(Directory.EnumerateFileSystemEntries(rendering)) : devices);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Whether any of these device files is a graphics card's: the kernel's rendering nodes, or a vendor's own.</summary>
    public static bool AnyGraphicsDevice(IEnumerable<string> devices) => devices.Any(device =>
        device.StartsWith("/dev/dri/", StringComparison.Ordinal) || device.StartsWith("/dev/nvidia", StringComparison.Ordinal)
        || device == "/dev/dxg");

    /// <summary>
    /// Whether a driver of this name draws with the processor, emulating a graphics card. There the game's own software renderer
    /// is faster, and holds half the memory.
    /// </summary>
    /// <param name="renderer">The driver's renderer string, as OpenGL gives it.</param>
    public static bool DrawsWithProcessor(string renderer) =>
        Array.Exists(Emulators, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
