namespace Starvane.Local;

/// <summary>Attribution for a game that no campaign brought here: every install is organic.</summary>
public sealed class LocalAttribution(App app, EventLog log) : IAttribution
{
    const string To = "attribution";
    const string InstallTimeKey = "ATTRIBUTION_INSTALL_TIME";

    IConversionListener? listener;

    public void Init(string devKey, string appId, IConversionListener listener) => this.listener = listener;

    public void SetCollectDeviceIds(bool collect)
    {
        // There are none to collect.
    }

    public void SetCustomerUserId(string id) => LogEvent("set_user_id", [new("user_id", id)]);

    public void Start()
    {
        bool isFirstLaunch = !app.Prefs.Has(InstallTimeKey);
        if (isFirstLaunch)
            app.Prefs.SetString(InstallTimeKey, DateText.Stamp(app.Calendar.UtcNow));

        var data = new System.Text.Json.Nodes.JsonObject
        {
            ["af_status"] = "Organic",
            ["install_time"] = app.Prefs.GetString(InstallTimeKey),
            ["is_first_launch"] = isFirstLaunch,
        };

        // Two frames on, as a server's answer would come after the other services have started.
        app.Post(() => app.Post(() => listener?.onConversionDataSuccess(data.ToJsonString())));
    }

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters) => log.Write(To, name, parameters);

    public void WriteLog(string text) => LogEvent("log", [new("text", text)]);
}
