namespace Starvane.Game;

// Following the screen: rotation, size, safe area and status bar.
public sealed partial class InGameMgr
{
    /// <summary>The time that the system takes to show or hide its status bar.</summary>
    const float StatusBarDelay = 0.1f;

    /// <summary>The canvas units of each inset that the table takes back.</summary>
    const float InsetAllowance = 20;

    /// <summary>The table is covered, waiting to be laid out after a rotation.</summary>
    public bool WaitOrientChange { get; private set; }

    public static ScreenOrientation CurrOrientation => App.Display.Orientation;

    bool WantsStatusBar => IsPortrait && IsOn(SettingKeyName.OptionStatusBarShow);

    static bool HasPlainTop => Toolkit.Notch_or_HoleCamera == Quorl_AppHelper.NotchType.None_Notch_or_HoleCam_TopArea;

    static bool ManagesAndroidBars => App.Device.Platform == Platform.Android && HasPlainTop && !Toolkit.hasDeviceKey_Home_N_Back;

    bool NeedsLayingOut => NowGameState is not (GamePlayingState.none or GamePlayingState.result);

    public void ChangeOrientation()
    {
        curOrientation = CurrOrientation.IsLandscape() ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        if (InGameCamRes.isPad && IsOn(SettingKeyName.OptionStatusBarShow))
            CallLater(nameof(CheckSystemStatusBar_OrientChange_Pad), StatusBarDelay, CheckSystemStatusBar_OrientChange_Pad);
        else
            CheckSystemStatusBar_OrientChange_Pad();
        ChangeOrientGameView();
    }

    /// <summary>A window changes size many times a second while its edge is dragged, so the table follows at once and uncovered.</summary>
    public void ChangeScreenSize()
    {
        SetViewportCheck();
        if (NeedsLayingOut) SetSlotNCardsPos_ByHandType();
    }

    public void ChangeOrientGameView()
    {
        CancelCall(nameof(RotateView));
        WaitOrientChange = Obj_PanRotateLoading.Active = NeedsLayingOut && !Popups.IsShown<Ctr_CrossPopupUi>();
        if (!WaitOrientChange) return;
        LetGo();
        if (IsBeingPrepared) CallLater(nameof(RotateView), 0.1f, ChangeOrientGameView);
        else CallLater(nameof(RotateView), 0.4f, RotateView);
    }

    public void RotateView()
    {
        SetSlotNCardsPos_ByHandType();
        WaitOrientChange = Obj_PanRotateLoading.Active = false;
    }

    public void CheckSystemStatusBar_OrientChange_Pad()
    {
        Toolkit.SetSystemStatusBarView(WantsStatusBar);
        SetChangeViewPortStatusBarState();
    }

    public void SetChangeViewPortStatusBarState() => CallLater(nameof(SetViewportCheck), StatusBarDelay, SetViewportCheck);

    /// <summary>Keeps the table and the screens clear of cutouts and of the status bar.</summary>
    public void SetViewportCheck()
    {
        var top = WantsStatusBar ? 1 - StatusStrip.StripHeight / RTR_CanvasRoot.Extent.Y : 1;
        switch (App.Device.Platform)
        {
            case Platform.Android:
                if (ManagesAndroidBars) ApplyViewport(new(0, 0, 1, top));
                break;
            case Platform.Other when IsPortrait && InGameCamRes.safeArea.Bottom >= InGameCamRes.ScreenSize.Y:
                ApplyViewport(SafeViewport() with { Bottom = top });
                break;
            default:
                SetSafeAreaViewPort();
                break;
        }
    }

    public void SetSafeAreaViewPort() => ApplyViewport(SafeViewport());

    public void SetStatusBar_byBanner(bool view)
    {
        if (ManagesAndroidBars && Prefs.GetInt(SettingKeyName.OptionStatusBarShow) != 0) Toolkit.SetStatusbarLowProfileAOS(!view);
    }

    // As y runs upwards, a rectangle's Top is its lower edge.
    SKRect SafeViewport()
    {
        var (safe, screen) = (InGameCamRes.safeArea, InGameCamRes.ScreenSize);
        var allowance = new Vector2(InsetAllowance) / RTR_CanvasRoot.Extent;
        var lowerLeft = Vector2.Max(Vector2.Zero, new Vector2(safe.Left, safe.Top) / screen - allowance);
        var farInsets = Vector2.Abs(screen - new Vector2(safe.Right, safe.Bottom)) / screen;
        var upperRight = Vector2.One - Vector2.Max(Vector2.Zero, farInsets - (HasPlainTop ? allowance with { Y = 0 } : allowance));
        return new(lowerLeft.X, lowerLeft.Y, upperRight.X, upperRight.Y);
    }

    void ApplyViewport(SKRect viewport)
    {
        if (viewport == myCam.Viewport) return;
        (RTR_UiRoot.AnchorMin, RTR_UiRoot.AnchorMax) = (new(viewport.Left, viewport.Top), new(viewport.Right, viewport.Bottom));
        myCam.Viewport = viewport;
        Obj_PanOutSideVieportDimd.Surround(viewport);
        // Another viewport shows another width of the table.
        if (NeedsLayingOut) SetSlotNCardsPos_ByHandType();
    }
}
