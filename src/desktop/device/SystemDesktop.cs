using System.ComponentModel;
using System.Diagnostics;

namespace Starvane.Desktop;

/// <summary>The real desktop's opener and notifications.</summary>
public sealed class SystemDesktop : IDesktop
{
    public bool OpenLink(string address) => SDL_OpenURL(address);

    public void ShowNotification(string title, string message)
    {
        try
        {
            Process.Start("notify-send", [$"--app-name={Product.Name}", "--", title, message]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notification service.
        }
    }
}
