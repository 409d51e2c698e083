namespace Starvane.Engine;

public enum ScreenOrientation { Portrait = 1, PortraitUpsideDown, LandscapeLeft, LandscapeRight, AutoRotation }

/// <summary>The window as a phone's screen. Its shape is the orientation; rotation requests are kept but never move it.</summary>
public sealed class Display
{
    SKRect? safeArea;

    /// <summary>The size in pixels, set by the host.</summary>
    public Vector2 Size { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    /// <summary>The part free of cutouts, in pixels from the lower left corner: Top is its lower edge and Bottom its upper.</summary>
    public SKRect SafeArea
    {
        get => safeArea ?? new(0, 0, Size.X, Size.Y);
        set => safeArea = value;
    }

    public bool IsLandscape => Size.X > Size.Y;

    public ScreenOrientation Orientation => IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    public ScreenOrientation RequestedOrientation { get; set; } = ScreenOrientation.AutoRotation;

    public bool RotatesToPortrait { get; set; } = true;
    public bool RotatesToPortraitUpsideDown { get; set; }
    public bool RotatesToLandscapeLeft { get; set; } = true;
    public bool RotatesToLandscapeRight { get; set; } = true;

    /// <summary>The device's own rotation lock is off.</summary>
    public bool AutoRotationIsOn { get; set; } = true;

    public bool StatusBarShown { get; set; }
    public bool StatusBarDimmed { get; set; }

    public void AllowRotation(bool portrait, bool upsideDown, bool landscapeLeft, bool landscapeRight) =>
        (RotatesToPortrait, RotatesToPortraitUpsideDown, RotatesToLandscapeLeft, RotatesToLandscapeRight) =
        (portrait, upsideDown, landscapeLeft, landscapeRight);
}

public static class ScreenOrientations
{
    public static bool IsLandscape(this ScreenOrientation orientation) =>
        orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
}
