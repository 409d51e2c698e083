namespace Starvane.Local;

/// <summary>
/// A model of an Android window, on a recent phone without hardware keys. Its UI thread is the start of the next frame, and its status
/// bar is the strip that the game draws.
/// </summary>
public sealed class LocalAndroid(App app) : IAndroidSystem
{
    public int ApiLevel { get; set; } = 34;
    public bool HasBackKey { get; set; }
    public bool HasHomeKey { get; set; }
    public bool EngineFullScreen { get; set; } = true;
    public CutoutMode Cutout { get; set; }
    public WindowFlags Flags { get; private set; } = WindowFlags.Fullscreen;

    public SystemUi SystemUiVisibility
    {
        get;
        set
        {
            field = value;
            ShowBar();
        }
    }

    public void RunOnUiThread(Action action) => app.Post(action);

    public void SetWindowFlags(WindowFlags flags, WindowFlags mask)
    {
        Flags = (Flags & ~mask) | (flags & mask);
        ShowBar();
    }

    public int ReadSystemSetting(string name) => name == "accelerometer_rotation" && app.Display.AutoRotationIsOn ? 1 : 0;

    // Only the player minimises a desktop window, so the app goes through the motions and is back at once.
    public void MoveTaskToBack() => app.Post(() =>
    {
        app.Pause(true);
        app.Pause(false);
    });

    // A desktop program does not start itself again: it ends, and the player does.
    public void Relaunch() => app.Quit();

    void ShowBar()
    {
        app.Display.StatusBarShown = !Flags.HasFlag(WindowFlags.Fullscreen) && !SystemUiVisibility.HasFlag(SystemUi.Fullscreen);
        app.Display.StatusBarDimmed = SystemUiVisibility.HasFlag(SystemUi.LowProfile);
    }
}
