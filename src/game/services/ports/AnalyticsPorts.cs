namespace Starvane.Game;

// A parameter map is reused by its sender: a service must copy what it wants to keep before it returns.

/// <summary>The cloud's analytics. Parameter values are texts, 64-bit integers or doubles.</summary>
public interface IAnalytics
{
    void SetCollectionEnabled(bool enabled);
    void SetSessionTimeout(TimeSpan timeout);
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters);
    void SetUserId(string id);
    void SetUserProperty(string name, string value);
}

/// <summary>The social network's app events.</summary>
public interface ISocial
{
    Task Start();

    /// <summary>The link that the player followed to install the game; empty when there is none.</summary>
    Task<string> FetchDeferredAppLink();

    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters);
}

/// <summary>Product analytics. The title starts it, before anything else.</summary>
public interface IProductAnalytics
{
    void Start(string apiKey, bool logging);
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters);
    void SetUserId(string id);
    void SetUserProperty(string name, object value);
}

/// <summary>Install attribution. The listener is called on the game's thread.</summary>
public interface IAttribution
{
    void Init(string devKey, string appId, IConversionListener listener);
    void SetCollectDeviceIds(bool collect);
    void SetCustomerUserId(string id);
    void Start();
    void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters);
    void WriteLog(string text);
}

/// <summary>Hears where an install came from.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}

/// <summary>Collects the exceptions that nothing caught.</summary>
public interface ICrashReporter
{
    void SetUserId(string id);
}
