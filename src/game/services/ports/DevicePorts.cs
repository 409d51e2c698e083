namespace Starvane.Game;

/// <summary>The system's opener for web pages and mail. It reports nothing back.</summary>
public interface ILinkOpener
{
    void Open(string address);
}

/// <summary>A notification to show after a delay.</summary>
public sealed record LocalNotification(int Id, long DelaySeconds, string Title, string Message)
{
    public bool Sound { get; init; } = true;
    public bool Vibration { get; init; } = true;
    public bool Light { get; init; } = true;
    public string Ticker { get; init; } = "Ticker";
    public string LargeIcon { get; init; } = "app_icon";
}

/// <summary>The platform's notification scheduler. A notification replaces a pending one of the same id.</summary>
public interface INotifications
{
    void Schedule(LocalNotification notification);
    void Cancel(int id);
    void CancelAll();
}

public enum ReviewError
{
    None,
    StoreNotFound,
    LaunchFailed,
}

/// <summary>The answer to a review request: an error, or what the flow is launched with.</summary>
public sealed record ReviewRequest(ReviewError Error, string Info);

/// <summary>The store's in-app review flow.</summary>
public interface IReviewFlow
{
    Task<ReviewRequest> Request();
    Task<ReviewError> Launch(string info);
}

/// <summary>Whether the device is on any network. It says nothing of whether a server answers.</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
