/*
 * Sends the events of three services to one log, where the "to" of a line tells them apart. User
 * ids and properties become events as well, so they all pass through LogEvent and its Collecting
 * check. The derived classes add what their interfaces ask for beyond that.
 */
namespace Starvane.Local;

/// <summary>One destination of the event log. A user id or property is a line named "set_user_id" or "set_user_property".</summary>
public abstract class EventDestination(EventLog log, string to)
{
    /// <summary>
    /// On from the start; while it is off, events are dropped and not kept for later.
    /// </summary>
    protected bool Collecting { get; set; } = true;

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (Collecting)
            log.Write(to, name, parameters);
    }

    public void SetUserId(string id) => LogEvent("set_user_id", [new("user_id", id)]);

    public void SetUserProperty(string name, object value) => LogEvent("set_user_property", [new(name, value)]);
}

public sealed class LocalAnalytics(EventLog log) : EventDestination(log, "analytics"), IAnalytics
{
    public void SetCollectionEnabled(bool enabled) => Collecting = enabled;

    public void SetSessionTimeout(TimeSpan timeout) => Log.Info($"Analytics: a session ends after {timeout}");

    /// <summary>
    /// Needs "base.", as a plain call with a string would choose this same overload and never end.
    /// </summary>
    public void SetUserProperty(string name, string value) => base.SetUserProperty(name, value);
}

public sealed class LocalProductAnalytics(EventLog log) : EventDestination(log, "product"), IProductAnalytics
{
    public void Start(string apiKey, bool logging)
    {
        if (logging)
            Log.Info($"Product analytics: events go to {EventLog.FileName}");
    }
}

public sealed class LocalSocial(EventLog log) : EventDestination(log, "social"), ISocial
{
    public Task Start() => Task.CompletedTask;

    public Task<string> FetchDeferredAppLink() => Task.FromResult("");
}
