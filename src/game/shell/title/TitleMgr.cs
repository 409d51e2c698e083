/*
 * Follows the orientation of the screen and holds rotation back until the toolkit is ready. The
 * first frame saves the rotation settings, sets the first layout and starts LoadGame. On Android,
 * InitToolkit later clears FixedPortrait, and from then on ToggleAutoRotation applies the saved
 * settings or the device's lock. OnFrame compares orientations and lays the scene out again when
 * they differ.
 */
namespace Starvane.Game;

/// <summary>The title scene. This file holds its rotation and its progress; the start-up itself is <see cref="LoadGame"/>.</summary>
public sealed partial class TitleMgr : GameScene
{
    ScreenOrientation curOrientation = ScreenOrientation.AutoRotation;
    ScreenOrientation Orient_AppStart = ScreenOrientation.Portrait;
    bool Setting_AllowRotatePortrait = true;
    bool Setting_AllowRotatePortraitUpsideDown;
    bool Setting_AllowRotateLandscapeLeft;
    bool Setting_AllowRotateLandscapeRight;

    /// <summary>Rotation is held in portrait, and the device's own rotation lock is not looked at.</summary>
    bool FixedPortrait = true;

    public TitleMgr() => Build();

    static ScreenOrientation CurrOrientation => App.Display.Orientation;

    static Ctr_TermUi Obj_CtrTermUi => Popups.Get<Ctr_TermUi>();

    static Ctr_EndOfServicesPopupUi Obj_CtrEndService => Popups.Get<Ctr_EndOfServicesPopupUi>();

    protected override void OnFirstFrame()
    {
        // Must come before ForbidRotation, or the settings to be restored later would be read
        // after all four directions were switched off.
        CheckAllowRotateSetting();
        Orient_AppStart = CurrOrientation;
        if (App.Device.Platform == Platform.Android)
        {
            ForbidRotation();
            App.Display.RequestedOrientation = ScreenOrientation.Portrait;
        }
        SetOrientationView(CurrOrientation);
        lblVersion.Text = Product.Version;
        SetProgressSlider(0);
        StartRoutine(LoadGame());
    }

    protected override void OnFrame()
    {
        // Catches a turn of the device whatever caused it, as no event reports it here.
        if (curOrientation != CurrOrientation)
            SetOrientationView(CurrOrientation);
        if (App.Input.KeyPressed(Key.Back))
            Popups.Topmost?.OnBack();
    }

    protected override void OnFocus(bool focused)
    {
        // The player may have changed the device's rotation lock while the game was in the
        // background, so it is read again.
        if (focused)
            ToggleAutoRotation();
    }

    static void ForbidRotation() => App.Display.AllowRotation(false, false, false, false);

    void CheckAllowRotateSetting()
    {
        Setting_AllowRotatePortrait = App.Display.RotatesToPortrait;
        Setting_AllowRotatePortraitUpsideDown = App.Display.RotatesToPortraitUpsideDown;
        Setting_AllowRotateLandscapeLeft = App.Display.RotatesToLandscapeLeft;
        Setting_AllowRotateLandscapeRight = App.Display.RotatesToLandscapeRight;
    }

    void ToggleAutoRotation()
    {
        if (FixedPortrait)
            return;
        if (!Quorl_AppHelper.Instance.DeviceAutoRotationIsOn())
        {
            // With the lock on, no direction is allowed and the requested orientation is left as
            // it was.
            ForbidRotation();
            return;
        }
        App.Display.AllowRotation(
            Setting_AllowRotatePortrait, Setting_AllowRotatePortraitUpsideDown,
            Setting_AllowRotateLandscapeLeft, Setting_AllowRotateLandscapeRight);
        App.Display.RequestedOrientation = ScreenOrientation.AutoRotation;
    }

    void SetOrientationView(ScreenOrientation orientation)
    {
        // Recorded first, so OnFrame sees no difference until the next turn. Resolution and
        // anchors change together, since the layout is made for the matching canvas shape.
        curOrientation = orientation;
        Canvas.ReferenceResolution = orientation.IsLandscape() ? UiCanvas.Landscape : UiCanvas.Portrait;
        ArrangeFor(orientation.IsLandscape());
    }

    void SetProgressSlider(float value) => SliderProgress.Value = value;

    void SetProgressText(string term) => lblProgress.Term = term;
}
