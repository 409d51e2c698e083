namespace Starvane.Game;

/// <summary>What of the design fills the screen. Visible takes whichever keeps all of it in view.</summary>
public enum ScaleType { Width, Height, Visible }

/// <summary>Fits a scene's camera and canvases to the screen, and tells the scene when the screen turns or changes its size.</summary>
public sealed class Resolution : Node
{
    const float PadAspect = 0.69f;

    /// <summary>The design rectangle takes a screen for a tablet a little later than <see cref="isPad"/> does.</summary>
    const float PadDesignAspect = 0.7f;

    Vector2 curr_resolution_;

    /// <summary>The one that was shown last in the current scene.</summary>
    public static Resolution? instance => App.Scene.Find<Resolution>();

    /// <summary>The scene's first camera unless set.</summary>
    public Camera? target_camera_ { get; set; }

    /// <summary>The design size in pixels; which of the two is the long side does not matter.</summary>
    public float SetWidth { get; set; } = 1280;

    public float SetHeight { get; set; } = 720;

    /// <summary>The fraction by which the view shrinks on a tablet.</summary>
    public float PadZoomRate_Portrait { get; set; }

    public float PadZoomRate_Landscape { get; set; }

    /// <summary>Anything but automatic rotation fixes the screen on phones and tablets.</summary>
    public ScreenOrientation Setting_DefaultOrient { get; set; } = ScreenOrientation.AutoRotation;

    public bool Setting_AllowRotatePortrait { get; set; } = true;
    public bool Setting_AllowRotatePortraitUpsideDown { get; set; }
    public bool Setting_AllowRotateLandscapeLeft { get; set; }
    public bool Setting_AllowRotateLandscapeRight { get; set; }

    public List<UiCanvas> ListCanvasScaler_AutoFit { get; } = [];
    public List<Node> ListRectTrans_AutoSafeAreaFit { get; } = [];
    public bool UseAutoSafeAreaFit_Viewport { get; set; }
    public bool UseAutoSafeAreaFit_Canvas { get; set; }
    public float Delay_AutoSafeAreaFit { get; set; } = 0.1f;

    public Action? CallBack_OrientChange { get; set; }

    /// <summary>The size or the safe area changed, and the orientation did not.</summary>
    public Action? CallBack_SizeChange { get; set; }

    public event Action<ScreenOrientation>? onChangeOrientation;

    public ScaleType autoScaleType { get; set => Refresh(ref field, value); }
    public float pixelsPerUnit { get; set => Refresh(ref field, value); } = 100;

    /// <summary>The design size, turned the way the screen is.</summary>
    public Vector2 resolution { get => curr_resolution_; set => Refresh(ref curr_resolution_, value); }

    // The screen as it was at the last check.
    public ScreenOrientation currOrientation { get; private set; } = ScreenOrientation.Portrait;
    public Vector2 ScreenSize { get; private set; }
    public SKRect safeArea { get; private set; }

    public bool isFixedOrientation { get; private set; } = true;

    public ScreenOrientation checkNowOrient => App.Display.Orientation;
    public Vector2 checkNowScreenSize => App.Display.Size;
    public SKRect checkNowSafeAreaRect => App.Display.SafeArea;
    public Vector2 checkNowSafeAreaSize => new(checkNowSafeAreaRect.Width, checkNowSafeAreaRect.Height);

    public ScaleType applyScaleType => autoScaleType != ScaleType.Visible ? autoScaleType
        : resolution.X / resolution.Y > SafeAspect ? ScaleType.Width
        : ScaleType.Height;

    public bool isPad => App.Device.Model.Contains("iPad", StringComparison.Ordinal) || Math.Min(SafeAspect, 1 / SafeAspect) > PadAspect;

    /// <summary>What the camera shows, in world units. As y runs upwards, Top is the lower edge.</summary>
    public SKRect CameraViewportWorldRect => AboutCamera(target_camera_?.VisibleSize ?? default);

    /// <summary>The design in world units, about the camera.</summary>
    public SKRect CameraViewportResolutionRect
    {
        get
        {
            var aspect = currOrientation.IsLandscape() ? 1 / SafeAspect : SafeAspect;
            return AboutCamera(resolution / pixelsPerUnit * (aspect > PadDesignAspect ? 1 - PadZoomRate : 1));
        }
    }

    float SafeAspect => checkNowSafeAreaSize.X / checkNowSafeAreaSize.Y;

    float PadZoomRate => currOrientation.IsLandscape() ? PadZoomRate_Landscape : PadZoomRate_Portrait;

    public void ChangeSetNowRes()
    {
        var turned = checkNowOrient != currOrientation;
        ReadScreen();
        if (turned) onChangeOrientation?.Invoke(currOrientation);
        (turned ? CallBack_OrientChange : CallBack_SizeChange)?.Invoke();
    }

    public void RefreshResolution()
    {
        var halfHeight = applyScaleType switch
        {
            ScaleType.Height => resolution.Y * 0.5f / pixelsPerUnit,
            ScaleType.Width => resolution.X / SafeAspect * 0.5f / pixelsPerUnit,
            _ => 1,
        };
        target_camera_?.OrthographicSize = isPad ? halfHeight - halfHeight * PadZoomRate : halfHeight;
        foreach (var canvas in ListCanvasScaler_AutoFit) canvas.ReferenceResolution = resolution;

        if (!UseAutoSafeAreaFit_Canvas && !UseAutoSafeAreaFit_Viewport) return;
        if (Delay_AutoSafeAreaFit > 0) CallLater(nameof(SetSafeAreaViewPort), Delay_AutoSafeAreaFit, SetSafeAreaViewPort);
        else SetSafeAreaViewPort();
    }

    public void SetSafeAreaViewPort()
    {
        var lowerLeft = Vector2.Max(new(safeArea.Left, safeArea.Top), Vector2.Zero) / ScreenSize;
        var upperRight = Vector2.One - Vector2.Abs(ScreenSize - new Vector2(safeArea.Right, safeArea.Bottom)) / ScreenSize;
        if (UseAutoSafeAreaFit_Canvas)
        {
            foreach (var node in ListRectTrans_AutoSafeAreaFit) (node.AnchorMin, node.AnchorMax) = (lowerLeft, upperRight);
        }
        if (UseAutoSafeAreaFit_Viewport) target_camera_?.Viewport = new(lowerLeft.X, lowerLeft.Y, upperRight.X, upperRight.Y);
    }

    public void ToggleAutoRotation()
    {
        if (!DeviceAutoRotationIsOn() || isFixedOrientation)
        {
            App.Display.AllowRotation(false, false, false, false);
            return;
        }
        App.Display.AllowRotation(
            Setting_AllowRotatePortrait, Setting_AllowRotatePortraitUpsideDown,
            Setting_AllowRotateLandscapeLeft, Setting_AllowRotateLandscapeRight);
        App.Display.RequestedOrientation = ScreenOrientation.AutoRotation;
    }

    public bool DeviceAutoRotationIsOn() => App.Display.AutoRotationIsOn;

    protected override void OnCreated()
    {
        var scene = Ancestor<Scene>();
        scene?.Register(this);
        target_camera_ ??= scene?.OfType<Camera>().FirstOrDefault();
    }

    protected override void OnFirstFrame()
    {
        isFixedOrientation = App.Device.IsMobile && Setting_DefaultOrient != ScreenOrientation.AutoRotation;
        ToggleAutoRotation();
        if (checkNowOrient == currOrientation) ReadScreen();
        else ChangeSetNowRes();
    }

    protected override void OnFrame()
    {
        if (isFixedOrientation) return;
        if (checkNowOrient != currOrientation || checkNowScreenSize != ScreenSize || checkNowSafeAreaRect != safeArea) ChangeSetNowRes();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) ToggleAutoRotation();
    }

    void ReadScreen()
    {
        (currOrientation, ScreenSize, safeArea) = (checkNowOrient, checkNowScreenSize, checkNowSafeAreaRect);
        var (shorter, longer) = (Math.Min(SetWidth, SetHeight), Math.Max(SetWidth, SetHeight));
        resolution = currOrientation.IsLandscape() ? new(longer, shorter) : new(shorter, longer);
    }

    // Before the first frame a scene is only filling in its values, and there is no design size to fit yet.
    void Refresh<T>(ref T field, T value)
    {
        field = value;
        if (Started) RefreshResolution();
    }

    SKRect AboutCamera(Vector2 size)
    {
        var corner = (target_camera_?.Centre ?? default) - size / 2;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }
}
