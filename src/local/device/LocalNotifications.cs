using System.Text.Json;
using System.Text.Json.Serialization;

namespace Starvane.Local;

/// <summary>A notification that is waiting, with its time in UTC.</summary>
public sealed record PendingNotification(int Id, DateTime Due, string Title, string Message);

/// <summary>
/// Keeps notifications in a file. One that falls due while the game is minimised goes to the desktop; any other is let go.
/// A minimised game is not stepped, so a timer keeps watch.
/// </summary>
public sealed class LocalNotifications : INotifications, IDisposable
{
    const string FileName = "notifications.json";

    // A timer stands still while the computer sleeps, so it is never trusted for longer than this.
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly App app;
    readonly IDesktop desktop;
    readonly List<PendingNotification> pending;
    readonly ITimer timer;

    public LocalNotifications(App app, IDesktop desktop)
    {
        (this.app, this.desktop) = (app, desktop);
        pending = [.. Load().Where(waiting => waiting?.Due > app.Calendar.UtcNow)];
        timer = app.Calendar.Provider.CreateTimer(_ => Deliver(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        SetTimer();
    }

    public IReadOnlyList<PendingNotification> Pending
    {
        get
        {
            lock (gate)
                return [.. pending];
        }
    }

    public void Schedule(LocalNotification notification) => Replace(
        waiting => waiting.Id == notification.Id,
        new PendingNotification(
            notification.Id, app.Calendar.UtcNow.AddSeconds(notification.DelaySeconds), notification.Title, notification.Message));

    public void Cancel(int id) => Replace(waiting => waiting.Id == id);

    public void CancelAll() => Replace(_ => true);

    /// <summary>Takes out what has fallen due. Callable from any thread.</summary>
    public void Deliver()
    {
        lock (gate)
        {
            foreach (var due in pending.FindAll(waiting => waiting.Due <= app.Calendar.UtcNow))
            {
                pending.Remove(due);
                app.Post(Save);
                if (app.Paused)
                    desktop.ShowNotification(due.Title, due.Message);
            }
            SetTimer();
        }
    }

    public void Dispose() => timer.Dispose();

    void Replace(Predicate<PendingNotification> old, params PendingNotification[] added)
    {
        lock (gate)
        {
            if (pending.RemoveAll(old) + added.Length == 0)
                return;
            pending.AddRange(added);
            SetTimer();
        }
        Save();
    }

    void SetTimer()
    {
        var wait = pending.Count == 0
            ? Timeout.InfiniteTimeSpan
            : TimeSpan.FromTicks(Math.Clamp((pending.Min(waiting => waiting.Due) - app.Calendar.UtcNow).Ticks, 0, LongestWait.Ticks));
        timer.Change(wait, Timeout.InfiniteTimeSpan);
    }

    void Save() =>
        app.Folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes([.. Pending], NotificationsJson.Default.PendingNotificationArray));

    PendingNotification[] Load()
    {
        try
        {
            return app.Folder.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize(bytes, NotificationsJson.Default.PendingNotificationArray) ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException or StartupException)
        {
            Log.Warning($"{FileName} could not be read: {error.Message}");
            return [];
        }
    }
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PendingNotification[]))]
sealed partial class NotificationsJson : JsonSerializerContext;
