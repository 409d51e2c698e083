/*
 * Runs the game loop in the test's own process against a virtual X display, so that widgets, the
 * clock and allocations can be read directly. The constructor builds the window and loop, Show
 * puts a widget in the scene, and RunFrames or RunUntil then steps the loop by hand. Nothing
 * advances between those calls: input sent by the screen tool takes effect only once frames are
 * run.
 */
using SDL;
using Starvane.Desktop;

namespace Starvane.Tests;

/// <summary>A real window in this process, showing widgets of the test's own, so that what arrives can be looked at directly.</summary>
public sealed class GameLoopTests : IDisposable
{
    readonly VirtualScreen screen = new(openGl: false);
    readonly Harness game = Harness.Bare();
    readonly DisplayConnection display;
    readonly GameWindow host;
    readonly GameLoop loop;
    readonly ScreenWindow window;

    public GameLoopTests()
    {
        // The display's name and the drivers must be set before the display connection is made, as
        // SDL reads them when it starts up its video.
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "none-such", SDL_HintPriority.SDL_HINT_OVERRIDE);
        display = new();
        host = new(new(640, 360), RendererChoice.Software, GameWindow.StartBakingIcon());
        loop = new(game.App, host);
        window = screen.AwaitWindow(Environment.ProcessId);
    }

    public void Dispose()
    {
        // Torn down in the reverse order of creation, so the loop goes before the window it draws
        // to, and the X server last.
        loop.Dispose();
        host.Dispose();
        display.Dispose();
        game.Dispose();
        screen.Dispose();
    }

    [Fact]
    public void Clicks_the_wheel_and_keys_each_arrive_once()
    {
        var (clicks, backs) = (0, 0);
        var field = new TextField(new(40, SKColors.White), "") { Height = 360 };
        var list = new ScrollView(new Node { Height = 5000 }) { Height = 360 };
        Show(new Column { new Button(() => clicks++) { Height = 360 }, field, list });
        game.Device.ClipboardText = "별";
        new DesktopDevice(Platform.Android) { Window = host }.SetTextInput(field.ScreenBounds);

        window.Point(new(320, 60));
        // Ten left clicks must count as ten, and the right click after them as none.
        screen.Do($"click --repeat 10 --delay 20 1 click 3");
        window.Click(field.ScreenPosition);
        // The x is erased again and the pasted syllable follows, which leaves "am별"; Escape has to
        // arrive as a single Back.
        screen.Do($"key a m x BackSpace ctrl+v Escape");
        window.Point(list.ScreenPosition);
        // Button 5 is the wheel turned down. It is sent last, so a moved list tells that the
        // earlier input has come through.
        screen.Do($"click 5");

        RunUntil(() =>
        {
            // A press is looked at after each frame, so one reported for two frames would be
            // counted twice.
            if (game.App.Input.KeyPressed(Key.Back)) backs++;
            return list.Offset > 0;
        });
        Assert.Equal((10, "am별", 1), (clicks, field.Text, backs));
    }

    [Fact, FirstUse]
    public void Frames_allocate_nothing_and_only_a_change_is_drawn_and_a_minimised_game_is_not_stepped()
    {
        var box = Show(new Box(SKColors.White) { Square = 500 });
        var motion = box.MoveXTo(600, 1).Looped(Tween.Forever, LoopType.Yoyo);
        RunUntil(() => loop.FramesDrawn > 5);
        // Runs the measuring path itself once, so that its first-call costs fall outside the
        // measured frames.
        RunFrames(2);
        game.AwaitBackgroundWork(loop.RunFrame);
        Assert.Equal((0, true), RunFrames(20));

        motion.Kill();
        // The last change may still be on its way to the window, so stillness is awaited before it
        // is measured.
        RunUntil(() => !RunFrames(3).Drew);
        game.AwaitBackgroundWork(loop.RunFrame);
        Assert.Equal((0, false), RunFrames(20));
        window.AwaitPictureOf(game);

        screen.Do($"windowminimize {window.Id}");
        RunUntil(() => game.App.Paused);
        var frame = game.App.Clock.Frame;
        // Moved while minimised, so the picture at the end matches only if the restored window is
        // drawn afresh.
        box.X = -600;
        loop.RunFrame();
        Assert.Equal(frame, game.App.Clock.Frame);

        screen.Do($"windowactivate {window.Id}");
        RunUntil(() => !game.App.Paused);
        RunFrames(20);
        window.AwaitPictureOf(game);
    }

    // Each size has a new surface to draw into, which holds nothing of the frames before; back at the first size, the
    // window still shows what is drawn, and not what the first surface held.
    [Fact]
    public void A_resized_window_shows_each_frame_whole_at_each_size()
    {
        var box = Show(new Box(SKColors.White) { Square = 200 });
        var first = window.Size;
        foreach (var (size, x) in new[] { (new Vector2(900, 500), 300f), (first, -200f) })
        {
            window.Resize(size);
            RunUntil(() => game.App.Display.Size == size);
            box.X = x;
            RunFrames(3);
            window.AwaitPictureOf(game);
        }
    }

    T Show<T>(T node) where T : Node
    {
        game.App.Scene.Add(new UiCanvas { node });
        loop.RunFrame();
        return node;
    }

    (long Allocated, bool Drew) RunFrames(int count)
    {
        // Counts this thread's allocations alone, which is why background work is awaited before a
        // measurement.
        var (allocated, drawn) = (GC.GetAllocatedBytesForCurrentThread(), loop.FramesDrawn);
        for (var i = 0; i < count; i++)
        {
            loop.RunFrame();
            loop.WaitForNextFrame();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - allocated, loop.FramesDrawn > drawn);
    }

    void RunUntil(Func<bool> condition) => Eventually.True(
        () =>
        {
            // The frame comes first, since conditions such as a new size or a pause come true only
            // by running the loop.
            loop.RunFrame();
            return condition();
        },
        () => "The window never got there.");
}
