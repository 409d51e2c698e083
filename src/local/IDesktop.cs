namespace Starvane.Local;

/// <summary>The two things that the local services need a real desktop for. Neither may block.</summary>
public interface IDesktop
{
    /// <summary>Hands an address that has passed the allow-list to the system's opener; false when that failed.</summary>
    bool OpenLink(string address);

    /// <summary>Shows a desktop notification, where there is a service for it. It is called on a timer's thread.</summary>
    void ShowNotification(string title, string message);
}
