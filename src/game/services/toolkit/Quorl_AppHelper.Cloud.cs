/*
 * Opens the cloud services once their dependencies are confirmed, and gives access to remote
 * settings and stored files. Cloud_Init checks, then InitializeCloud sets up analytics, crash
 * reports, remote settings and the database; cloudInitialized turns true only after that and lets
 * the analytics methods through. Answers from tasks come back through App.Track, mostly by way of
 * WhenDone, which the database references and the social start-up use as well.
 */
namespace Starvane.Game;

public sealed partial class Quorl_AppHelper
{
    public int dependencyStatus { get; private set; } = ICloud.UnavailableOther;
    public bool cloudInitialized { get; private set; }
    public bool cloudDependencyChecked { get; private set; }

    /// <summary>The root of the realtime database, once it is open.</summary>
    public CloudRef? CloudDBroot { get; private set; }
    public bool isAbleCloudDB => CloudDBroot != null;
    public ICloudDatabase? CloudDB => isAbleCloudDB ? App.Get<ICloudDatabase>() : null;

    /// <summary>Goes on, on the game's thread, when a service has answered. A failure is logged with its cause.</summary>
    public static void WhenDone(Task task, string failure, Action? succeeded = null, Action? failed = null) => App.Track(task, _ =>
    {
        // Either succeeded or failed runs, not both; cancellation counts as failure.
        if (task.IsCompletedSuccessfully)
        {
            succeeded?.Invoke();
            return;
        }
        Log.Error($"{failure} : {FailureOf(task).Message}");
        failed?.Invoke();
    });

    public void Cloud_Init(Action<bool>? callBack)
    {
        var check = App.Get<ICloud>().CheckDependencies();
        App.Track(check, _ =>
        {
            // Result is read only after success, because on a failed task it would throw. A check
            // that fails counts as unavailable.
            dependencyStatus = check.IsCompletedSuccessfully ? check.Result : ICloud.UnavailableOther;
            if (dependencyStatus == ICloud.Available)
            {
                // Runs before the flag is set and before the callback, so a caller told true
                // already finds CloudDBroot in place if a database address is configured.
                InitializeCloud();
                cloudInitialized = true;
            }
            else
            {
                Log.Error($"The cloud services are not available : status {dependencyStatus}");
            }
            callBack?.Invoke(cloudInitialized);
            // Set after the callback has returned, so it still reads false inside the callback of
            // the first check.
            cloudDependencyChecked = true;
        });
    }

    /// <summary>Downloads a file of the cloud storage and calls back with all of it, or with null. Either end is logged.</summary>
    public void LoadStorageFile(string storagePath, Action<byte[]?> callBack)
    {
        var download = App.Get<ICloudStorage>().Download(storagePath);
        App.Track(download, _ =>
        {
            if (download.IsCompletedSuccessfully)
            {
                Log.Info("File downloaded.");
                callBack(download.Result);
                return;
            }

            var error = FailureOf(download);
            foreach (string? detail in (string?[])[error.GetType().FullName, error.Message, error.StackTrace, error.Source])
                Log.Error($"Fail Download. {detail}");
            callBack(null);
        });
    }

    public string GetRemoteConfig_String(string key) => RemoteValue(key, "String Value") ?? "";

    public string? GetRemoteConfig_Value(string key) => RemoteValue(key, "Value");

    /// <summary>
    /// A missing, empty or unreadable value gives the type's default: for int, "12" gives 12 and
    /// "abc" gives 0.
    /// </summary>
    public T? GetRemoteConfig<T>(string key) where T : IParsable<T> =>
        RemoteValue(key, "<T> Value") is { Length: > 0 } text && T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : default;

    public void TestThrowUncaughtException() => throw new InvalidOperationException("A test exception for the crash reporter.");

    /// <summary>
    /// A failed task wraps its cause in an AggregateException, so the inner one is the useful one.
    /// A cancelled task has no exception at all, so one is made for the log.
    /// </summary>
    static Exception FailureOf(Task task) => task.Exception?.InnerException ?? new TaskCanceledException(task);

    /// <summary>
    /// The second text only tells the log which getter was called while remote settings are
    /// switched off.
    /// </summary>
    string? RemoteValue(string key, string what)
    {
        if (Settings.UseRemoteConfig)
            return App.Get<IRemoteConfig>().GetValue(key);

        Log.Error($"Do Not Use RemoteConfig Set. But Call Get Config {what}");
        return null;
    }

    void InitializeCloud()
    {
        var analytics = App.Get<IAnalytics>();
        analytics.SetCollectionEnabled(true);
        if (IsMobile)
            analytics.SetUserProperty("sign_up_method", SignUpMethod);
        analytics.SetSessionTimeout(TimeSpan.FromMinutes(30));
        App.Get<ICrashReporter>().SetUserId(ev_uuid);

        if (Settings.UseRemoteConfig)
            Init_CloudRC();
        Init_CloudDB();
    }

    void Init_CloudRC()
    {
        var remote = App.Get<IRemoteConfig>();
        if (Settings.Default_Remote_Config.Count > 0)
        {
            var defaults = new Dictionary<string, string>();
            // When a key is listed twice, the later entry wins.
            foreach (var entry in Settings.Default_Remote_Config)
                defaults[entry.key] = entry.val;
            WhenDone(remote.SetDefaults(defaults), "RemoteConfig defaults failed", () => Log.Info("RemoteConfig configured and ready!"));
        }
        // The fetch does not wait for the defaults to be set. Fetched values are activated only if
        // the fetch succeeds.
        WhenDone(remote.Fetch(), "RemoteConfig fetch failed", remote.Activate);
    }

    void Init_CloudDB()
    {
        if (Settings.Url_DB == "")
            return;

        var database = App.Get<ICloudDatabase>();
        // Comes before CloudDBroot is set, so persistence is requested before a caller can read or
        // write through the root.
        if (Settings.UseOffline_LocalSaveDB)
            database.EnableOfflinePersistence();
        CloudDBroot = new CloudRef(database);
    }
}
