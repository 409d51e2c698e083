/*
 * Sets up the device's identity, starts the platform services, and refreshes dates and world time
 * when the app returns from a pause. InitHelper reads or makes the device id and calls back once
 * the first frame has run; LoadSDK then starts the LoadHelper routine, which brings the services
 * up in order and sets LoadSdkComplete last. InitHelper has to come first, because LoadHelper
 * passes on ev_uuid and reads DevMode. Preferences carry the id, the install date and the flags of
 * sent events from run to run.
 */
namespace Starvane.Game;

/// <summary>
/// The services toolkit: the one object through which the game reaches the platform. It outlives scenes and calls nothing of the game.
/// This file holds the device's identity and the start-up; each service has a file beside it.
/// </summary>
public sealed partial class Quorl_AppHelper : Node
{
    public const string HelperVersion = "1.0.0";

    const string DeviceIdKey = "TORVA_DUID";
    const string InstallDateKey = "INSTALL_DATE";
    const string SignUpSentKey = "SENDSIGNUPEVENT";
    const string FirstOpenSentKey = "LGEV_AFFO";
    const string SocialTestSentKey = "SENDSOCIALTESTEVENT";
    const float CloudWaitSeconds = 1;
    const float WorldTimeKeptSeconds = 180;

    /// <summary>
    /// Holds one callback until the first frame; a second InitHelper before then replaces it, and
    /// the earlier one is not called.
    /// </summary>
    Action? Callback_InitResult;
    double pauseTime;

    public static Quorl_AppHelper Instance => App.Persistent<Quorl_AppHelper>();

    public Quorl_AppHelper_Setting Settings => App.Get<Quorl_AppHelper_Setting>();

    /// <summary>The device user id: made on the first run, and the same ever after.</summary>
    public string ev_uuid { get; private set; } = "";

    /// <summary>The device user id, or the player id after a sign-in.</summary>
    public string Quorl_UserID { get; private set; } = "";
    public string Quorl_Nickname { get; private set; } = "";
    public int dayFromInstall { get; private set; }
    public bool DevMode { get; private set; }

    /// <summary>A new user: the device user id was made in this run.</summary>
    public bool isNRU { get; private set; }
    public bool isStart { get; private set; }
    public bool LoadSdkComplete { get; private set; }

    static Prefs Prefs => App.Prefs;
    static bool IsAndroid => App.Device.Platform == Platform.Android;
    static bool IsIos => App.Device.Platform == Platform.IOS;
    static bool IsMobile => App.Device.IsMobile;

    /// <summary>Sets up the identity, and calls back once the toolkit has had its first frame.</summary>
    public void InitHelper(bool devMode, Action? callback)
    {
        Log.Info($"Init Pelmar AppHelper : Ver {HelperVersion}");
        DevMode = devMode;

        ev_uuid = Prefs.GetString(DeviceIdKey);
        if (ev_uuid == "")
        {
            ev_uuid = Guid.NewGuid().ToString();
            Prefs.SetString(DeviceIdKey, ev_uuid);
            isNRU = true;
        }
        Quorl_UserID = ev_uuid;
        // An id ending in 9f3a gives User9f3a; Math.Max keeps the range valid for a saved id
        // shorter than four characters.
        Quorl_Nickname = "User" + ev_uuid[Math.Max(0, ev_uuid.Length - 4)..];

        if (!Prefs.Has(InstallDateKey))
            Prefs.SetString(InstallDateKey, DateText.General(App.Calendar.Today));
        CountDaysFromInstall();

        if (isStart)
            callback?.Invoke();
        else
            Callback_InitResult = callback;
    }

    /// <summary>Starts the services. <see cref="LoadSdkComplete"/> tells when that is done.</summary>
    public void LoadSDK()
    {
        // Comes before the settings check, so the world time is requested even when a missing
        // setting keeps the routine from starting; LoadSdkComplete then stays false.
        LoadWorldTime();
        if (Settings.PackageName == "" || Settings.AttributionDevKey == "")
            Log.Error("Quorl_AppHelper Not Setting!! Please Top Menu => Quorl_AppHelper => Edit Settings");
        else
            StartRoutine(LoadHelper());
    }

    protected override void OnFirstFrame()
    {
        Log.Info("Start Pelmar AppHelper");
        // Set before the callback runs, so that an InitHelper called from inside it answers at
        // once instead of waiting for a frame that has passed.
        isStart = true;
        if (Quorl_UserID != "")
            Log.Info($"ID : {Quorl_UserID}, {Quorl_Nickname}");

        if (IsMobile)
            SetUpNative();
        Callback_InitResult?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        double now = App.Clock.RealTime;
        if (paused)
        {
            pauseTime = now;
            return;
        }

        if (Settings.UseLocalPush)
            AppOpenLocalPush_Check_N_Clear();
        if (Prefs.Has(InstallDateKey))
            CountDaysFromInstall();

        if (isQuitAppRestartState)
        {
            isQuitAppRestartState = false;
            if (IsAndroid)
                AppRestartAOS();
        }
        else if (!Time_PST.isServerTime || now > pauseTime + WorldTimeKeptSeconds)
        {
            // After a pause at 100 s the server time is kept up to 280 s; a later resume, or one
            // without server time, clears the mark and loads it again.
            Time_PST.isServerTime = false;
            LoadWorldTime();
        }
    }

    /// <summary>
    /// Gives 0 on the install day and 3 three days later, but also 0 when the stored date cannot be
    /// read.
    /// </summary>
    void CountDaysFromInstall() =>
        dayFromInstall = DateText.Read(Prefs.GetString(InstallDateKey)) is { } installed ? (App.Calendar.Today - installed).Days : 0;

    IEnumerator<Wait> LoadHelper()
    {
        Attribution_SendInfo(Settings.AttributionDevKey, Settings.IOS_AppID, Settings.PackageName);
        Cloud_Init(null);
        Social_Init();
        if (Settings.UseLocalPush)
        {
            if (IsIos)
                Init_LocalPushUse();
            yield return Wait.Seconds(0.1f);
            AppOpenLocalPush_Check_N_Clear();
        }
        Init_AdSdk();

        // Gives the cloud up to one second of frame time and then goes on without it: at 0.25 s a
        // frame, four waits at most.
        for (float left = CloudWaitSeconds; left > 0 && !cloudInitialized; left -= App.Clock.Delta)
            yield return Wait.Frame;
        yield return Wait.Frame;

        LogEvent("init_appHelper_complete");
        if (Prefs.GetInt(SignUpSentKey) == 0)
        {
            yield return Wait.Frame;
            LogEvent("sign_up", "method", SignUpMethod);
            // Stored only after the event is logged, so a run that ends in between logs it again
            // next time rather than losing it.
            Prefs.SetInt(SignUpSentKey, 1);
        }
        if (Prefs.GetInt(FirstOpenSentKey) == 0)
        {
            LogEventAttr("first_open");
            Prefs.SetInt(FirstOpenSentKey, 1);
        }

        if (Settings.UseAuto_PlatformLogin)
            Init_GameService(null);
        LogSetUserID(ev_uuid);
        Analytics_SetUserProperty("LANG", App.Device.SystemLanguage);
        if (DevMode && Prefs.GetInt(SocialTestSentKey) == 0)
        {
            Social_LogEvent("test_event");
            Prefs.SetInt(SocialTestSentKey, 1);
        }

        yield return Wait.Frame;
        LoadSdkComplete = true;
    }
}
