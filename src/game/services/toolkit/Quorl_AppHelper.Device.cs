/*
 * Controls the Android status bar and cutout, detects the notch, navigation keys and country, and
 * sends the app to the background, restarts it or quits it. SetUpNative reads the API level first,
 * because the other methods compare against it; until then it is 0 and counts as too old. State
 * such as isStatusbarShowAOS is set inside the UI-thread action, so it may still hold the old
 * value when the call returns.
 */
namespace Starvane.Game;

// The window and the device. Window calls return at once and take effect on the UI thread.
public sealed partial class Quorl_AppHelper
{
    const string NoCountry = "GO";
    const int ImmersiveApiLevel = 16;
    const int CutoutApiLevel = 28;
    /// <summary>
    /// Added to each visibility change below, so the navigation bar stays hidden whether the status
    /// bar is shown or not.
    /// </summary>
    const SystemUi NoNavigation = SystemUi.HideNavigation | SystemUi.ImmersiveSticky;

    bool isQuitAppRestartState;

    public enum NotchType
    {
        UnKnown = 0,
        None_Notch_or_HoleCam_TopArea = 1,
        Notch_or_HoleCamera_TopArea = 2,
    }

    public string CountryCode { get; private set; } = NoCountry;
    public int AOS_SDK_Ver { get; private set; }
    public bool hasDeviceKey_Home_N_Back { get; private set; }
    public NotchType Notch_or_HoleCamera { get; private set; }
    public bool isRenderOutSideSafeAreaAOS { get; private set; } = true;

    /// <summary>The toolkit has shown the status bar at least once.</summary>
    public bool isStatusbarChangeAOS { get; private set; }
    public bool isStatusbarShowAOS { get; private set; }

    static IAndroidSystem Android => App.Get<IAndroidSystem>();

    public void SetSystemStatusBarView(bool view) => SetViewAOS_StatusBar(view);

    public void SetViewAOS_StatusBar(bool view)
    {
        // Hiding does nothing until the bar has been shown through here once.
        if (!view && !isStatusbarChangeAOS)
            return;

        Android.RunOnUiThread(() =>
        {
            isStatusbarChangeAOS = true;
            isStatusbarShowAOS = view;
            // Old systems and devices with hardware keys change only the full-screen flag; the
            // rest get the whole set of window flags and the immersive mode.
            if (AOS_SDK_Ver < ImmersiveApiLevel || hasDeviceKey_Home_N_Back)
            {
                Android.EngineFullScreen = !view;
                Android.SetWindowFlags(view ? WindowFlags.None : WindowFlags.Fullscreen, WindowFlags.Fullscreen);
                return;
            }

            var mode = view ? WindowFlags.ForceNotFullscreen : WindowFlags.Fullscreen | WindowFlags.TranslucentNavigation;
            Android.SetWindowFlags(mode | WindowFlags.LayoutInScreen | WindowFlags.TranslucentStatus, WindowFlags.All);
            Android.SystemUiVisibility = (view ? SystemUi.Visible : SystemUi.Fullscreen) | NoNavigation;
        });
    }

    /// <summary>Dims or restores a status bar that is shown.</summary>
    public void SetStatusbarLowProfileAOS(bool view)
    {
        if (isStatusbarChangeAOS && isStatusbarShowAOS && AOS_SDK_Ver >= ImmersiveApiLevel)
            Android.RunOnUiThread(() => Android.SystemUiVisibility = (view ? SystemUi.LowProfile : SystemUi.Visible) | NoNavigation);
    }

    /// <summary>Lets the game draw into the cutout or not. The cutout can be measured only while it does.</summary>
    public void SetRenderOutsideSafeAreaAOS(bool enable)
    {
        if (AOS_SDK_Ver < CutoutApiLevel)
            return;

        Android.RunOnUiThread(() =>
        {
            // Measured before the mode changes, since the new mode may be Never. If the cutout was
            // not in use yet, this call only switches the mode and a later one measures.
            if (Android.Cutout == CutoutMode.ShortEdges)
                MeasureNotch();
            Android.Cutout = enable ? CutoutMode.ShortEdges : CutoutMode.Never;
            isRenderOutSideSafeAreaAOS = enable;
        });
    }

    public void CheckNotchIOS() => MeasureNotch();

    /// <summary>
    /// Both keys are required, and once found they are never unset.
    /// </summary>
    public void CheckDeviceKeyAOS() => Android.RunOnUiThread(() => hasDeviceKey_Home_N_Back |= Android.HasBackKey && Android.HasHomeKey);

    public bool DeviceAutoRotationIsOn() => Android.ReadSystemSetting("accelerometer_rotation") == 1;

    /// <summary>
    /// Skips the language, then takes the first two-letter part: "en-US" gives US, "zh-Hans-CN"
    /// passes over Hans and gives CN, and "en" alone gives GO.
    /// </summary>
    public void CheckDeviceCountryCode() => CountryCode =
        App.Device.Culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? NoCountry;

    public void AppRestartAOS() => Android.RunOnUiThread(Android.Relaunch);

    /// <summary>Sends the app to the background; with the flag, it restarts when it comes back.</summary>
    public void HomeButtonClick_AOS(bool isQuitApp)
    {
        isQuitAppRestartState = isQuitApp;
        Android.MoveTaskToBack();
    }

    public void AppQuitForced(bool saveSettings)
    {
        if (!IsMobile)
            return;

        if (saveSettings)
        {
            Prefs.Save();
            // The quit follows the save by 0.4 seconds; without saving it is immediate.
            CallLater(nameof(AppQuitForced), 0.4f, App.Quit);
        }
        else
        {
            App.Quit();
        }
    }

    void SetUpNative()
    {
        if (IsAndroid)
        {
            // Must come before SetRenderOutsideSafeAreaAOS, which would return at once on a level
            // of 0.
            AOS_SDK_Ver = Android.ApiLevel;
            CheckDeviceKeyAOS();
            SetRenderOutsideSafeAreaAOS(true);
        }
        CheckDeviceCountryCode();
    }

    /// <summary>
    /// Compares one edge only: on a display 2400 high, a safe area with Bottom at 2300 means a
    /// notch, and one at 2400 means none.
    /// </summary>
    void MeasureNotch() => Notch_or_HoleCamera = App.Display.SafeArea.Bottom < App.Display.Size.Y
        ? NotchType.Notch_or_HoleCamera_TopArea
        : NotchType.None_Notch_or_HoleCam_TopArea;
}
