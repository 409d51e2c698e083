namespace Starvane.Game;

// These answer off the game's thread. A failure is a faulted task.

/// <summary>Says whether the cloud services can run on this device.</summary>
public interface ICloud
{
    const int Available = 0;
    const int UnavailableOther = 7;

    Task<int> CheckDependencies();
}

/// <summary>The realtime database: one JSON document at each path. The game reaches it through <see cref="CloudRef"/>.</summary>
public interface ICloudDatabase
{
    void EnableOfflinePersistence();

    /// <summary>The document, or null when there is none.</summary>
    Task<string?> Read(string path);

    Task Write(string path, string json);
}

/// <summary>Files published for the game to download.</summary>
public interface ICloudStorage
{
    Task<byte[]> Download(string path);
}

/// <summary>Published values by key. Fetched values take effect only once they are activated.</summary>
public interface IRemoteConfig
{
    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);
    Task Fetch();
    void Activate();

    /// <summary>The active value, else the default, else null.</summary>
    string? GetValue(string key);
}
