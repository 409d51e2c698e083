using System.Runtime.InteropServices;

namespace Starvane.Desktop;

/// <summary>Turns SIGTERM, SIGINT and SIGHUP into a request to close the window, so that the game saves before it ends.</summary>
public sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;

    /// <summary>Needs the display connection open: the request waits in its event queue.</summary>
    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, RequestQuit));
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    static unsafe void RequestQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
