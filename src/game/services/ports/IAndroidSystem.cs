namespace Starvane.Game;

[Flags]
public enum WindowFlags
{
    None = 0,
    Fullscreen = 1,
    ForceNotFullscreen = 2,
    LayoutInScreen = 4,
    TranslucentStatus = 8,
    TranslucentNavigation = 16,
    All = ~None,
}

/// <summary>How the system bars are shown over the window.</summary>
[Flags]
public enum SystemUi
{
    Visible = 0,
    LowProfile = 1,
    HideNavigation = 2,
    Fullscreen = 4,
    ImmersiveSticky = 8,
}

/// <summary>Whether the window reaches into the display's cutout.</summary>
public enum CutoutMode
{
    Default,
    ShortEdges,
    Never,
}

/// <summary>The Android calls that the game needs. The window and the key map may be touched only on the UI thread.</summary>
public interface IAndroidSystem
{
    int ApiLevel { get; }
    bool HasBackKey { get; }
    bool HasHomeKey { get; }
    bool EngineFullScreen { get; set; }
    SystemUi SystemUiVisibility { get; set; }
    CutoutMode Cutout { get; set; }

    void RunOnUiThread(Action action);

    /// <summary>Gives the flags of the mask the values that they have in <paramref name="flags"/>.</summary>
    void SetWindowFlags(WindowFlags flags, WindowFlags mask);

    int ReadSystemSetting(string name);
    void MoveTaskToBack();

    /// <summary>Launches the app in a new, cleared task and ends this process.</summary>
    void Relaunch();
}
