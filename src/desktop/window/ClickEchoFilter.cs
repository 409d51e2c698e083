using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Starvane.Desktop;

/// <summary>
/// On X11 a click comes once from the mouse itself and once from the shared pointer. A window manager may hold the second
/// back until the first is over, and SDL then reports two clicks. Only the X server's own time stamps, which SDL does not
/// pass on, tell that echo from a quick second click, so it is dropped before SDL sees it.
/// </summary>
sealed unsafe class ClickEchoFilter : IDisposable
{
    const int ExtensionEvent = 35;
    const int ButtonDown = 4;
    const int ButtonUp = 5;
    const int LeftButton = 1;

    /// <summary>No echo is held back for longer than this many milliseconds.</summary>
    const uint LongestDelay = 10_000;

    readonly uint* lastFromMouse = (uint*)NativeMemory.AllocZeroed(sizeof(uint));

    public ClickEchoFilter() => SDL_SetX11EventHook(&Admit, (nint)lastFromMouse);

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        NativeMemory.Free(lastFromMouse);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Admit(nint lastFromMouse, nint happened)
    {
        var envelope = (Envelope*)happened;
        if (envelope->Head is not { Type: ExtensionEvent, Kind: ButtonDown or ButtonUp } || envelope->Data == null) return true;

        var click = *envelope->Data;
        if (click.Button != LeftButton) return true;
        if (click.Device != click.Source) return *(uint*)lastFromMouse - (uint)click.Time > LongestDelay;

        *(uint*)lastFromMouse = (uint)click.Time;
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Head(int Type, nuint Serial, int Sent, nint Display, int Extension, int Kind);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Click(Head Head, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Envelope
    {
        public readonly Head Head;
        public readonly uint Id;
        public readonly Click* Data;
    }
}
