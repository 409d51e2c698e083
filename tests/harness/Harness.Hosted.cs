namespace Starvane.Testing;

// Playing a game that something else has started, such as one in a real window.
public sealed partial class Harness
{
    Action<float>? runFrame;

    /// <summary>Takes over a running game. Disposing the harness ends it.</summary>
    /// <param name="runFrame">Runs one frame in place of <see cref="App.Step"/>, of the length given or in real time.</param>
    public static Harness Over(App app, Action<float> runFrame)
    {
        var game = new Harness { app = app, runFrame = runFrame, WindowSize = app.Display.Size, WaitsForReplies = false };
        app.Logger.Received += (message, stackTrace, kind) =>
        {
            if (kind == LogKind.Exception) game.Record(message, stackTrace, kind);
        };
        return game;
    }
}
