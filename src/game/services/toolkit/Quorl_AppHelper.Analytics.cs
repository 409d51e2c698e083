/*
 * Builds each event in one shared dictionary and hands it to the cloud analytics, the social
 * service and the product analytics. The LogEvent overloads keep a fixed order: BeginEvent empties
 * the dictionary and writes the base fields, the caller's pairs follow, and SendEvent delivers.
 * The first two services are guarded by cloudInitialized and socialInitialized, while the product
 * analytics is called without such a check.
 */
namespace Starvane.Game;

// One event goes to three destinations. What is meant for a service that is not ready yet is dropped.
public sealed partial class Quorl_AppHelper
{
    /// <summary>
    /// Reused by each LogEvent call, so its content lasts only until the next BeginEvent. A
    /// caller's pair named like a base field, such as "user_id", replaces that field's value.
    /// </summary>
    readonly OrderedDictionary<string, object> sendSocial_EvDic = [];

    public bool socialInitialized { get; private set; }

    static string SignUpMethod => IsAndroid ? "Google" : "Apple";

    public void ProductAnalytics_Start() => App.Get<IProductAnalytics>().Start(Settings.ProductAnalyticsKey, logging: true);

    public void LogEvent(string ev)
    {
        BeginEvent();
        SendEvent(ev);
    }

    public void LogEvent(string ev, string key, string val)
    {
        BeginEvent();
        sendSocial_EvDic[key] = val;
        SendEvent(ev);
    }

    /// <summary>Sends an event with names and values in turn; nothing when there are none or one is left over.</summary>
    public void LogEvent(string ev, params object[] pairs)
    {
        if (pairs.Length == 0 || pairs.Length % 2 != 0)
            return;

        BeginEvent();
        // Names become text with blanks replaced, and values keep their type: "stage no", 3 is
        // stored as stage_no with the integer 3.
        for (int i = 0; i < pairs.Length; i += 2)
            sendSocial_EvDic[NoBlanks(PlainJson.Text(pairs[i]))] = pairs[i + 1];
        SendEvent(ev);
    }

    public void LogSetUserID(string uid)
    {
        Analytics_SetUserId(uid);
        App.Get<IProductAnalytics>().SetUserId(uid);
    }

    public void LogSetUserProperty(string property, object val)
    {
        string text = PlainJson.Text(val);
        Analytics_SetUserProperty(property, text);
        // Numbers and flags of these types keep their type here, while the cloud analytics gets
        // the text form of each value.
        App.Get<IProductAnalytics>().SetUserProperty(property, val is int or float or double or long or bool ? val : text);
    }

    public void Analytics_LogEvent(string eventName, params IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (cloudInitialized && eventName != "")
            App.Get<IAnalytics>().LogEvent(NoBlanks(eventName), parameters.Select(Typed));
    }

    public void Analytics_LogEvent(string eventName, string paramKey, object paramValue) =>
        Analytics_LogEvent(eventName, OneOrNone(paramKey, paramValue));

    public void Analytics_SetUserId(string uid)
    {
        if (cloudInitialized && uid != "")
            App.Get<IAnalytics>().SetUserId(uid);
    }

    public void Analytics_SetUserProperty(string property, string value)
    {
        // An empty value is not sent, so this method cannot be used to blank a property.
        if (cloudInitialized && property != "" && value != "")
            App.Get<IAnalytics>().SetUserProperty(property, value);
    }

    public void Social_Init() => WhenDone(App.Get<ISocial>().Start(), "The social service did not start", () =>
    {
        // Set before the link is fetched, so events go out even if the link fails or never comes.
        socialInitialized = true;
        var link = App.Get<ISocial>().FetchDeferredAppLink();
        WhenDone(link, "The deferred app link did not arrive", () =>
        {
            if (link.Result != "")
                Log.Info($"Deferred app link : {link.Result}");
        });
    });

    public void Social_LogEvent(string eventName, params IEnumerable<KeyValuePair<string, object>> sendParams)
    {
        if (socialInitialized && eventName != "")
            App.Get<ISocial>().LogEvent(NoBlanks(eventName), sendParams);
    }

    public void Social_LogEvent(string eventName, string paramKey, object paramValue) =>
        Social_LogEvent(eventName, OneOrNone(paramKey, paramValue));

    static string NoBlanks(string name) => name.Replace(' ', '_');

    /// <summary>
    /// An empty key means an event without parameters, not a parameter without a name.
    /// </summary>
    static KeyValuePair<string, object>[] OneOrNone(string key, object value) => key == "" ? [] : [new(key, value)];

    /// <summary>
    /// Reduces values to long, double or text: 3 becomes a long, 0.5f a double, true the text
    /// "True" and null an empty text.
    /// </summary>
    static KeyValuePair<string, object> Typed(KeyValuePair<string, object> parameter) => new(NoBlanks(parameter.Key), parameter.Value switch
    {
        int whole => (long)whole,
        float real => (double)real,
        long or double => parameter.Value,
        _ => PlainJson.Text(parameter.Value),
    });

    void BeginEvent()
    {
        sendSocial_EvDic.Clear();
        sendSocial_EvDic["user_id"] = ev_uuid;
        sendSocial_EvDic["reg_date"] = Time_PST.Stamp;
        sendSocial_EvDic["date_flag"] = Time_PST.isServerTime ? "Online" : "Offline";
        sendSocial_EvDic["day_since_install"] = dayFromInstall;
    }

    /// <summary>
    /// Only the cloud analytics gets converted values. The product analytics also receives the
    /// event name as given, with its blanks.
    /// </summary>
    void SendEvent(string ev)
    {
        Analytics_LogEvent(ev, sendSocial_EvDic);
        Social_LogEvent(ev, sendSocial_EvDic);
        App.Get<IProductAnalytics>().LogEvent(ev, sendSocial_EvDic);
    }
}
