namespace Starvane.Game;

/// <summary>A place in the realtime database. Callbacks come once, later, on the game's thread; the cause of a failure is logged.</summary>
public sealed class CloudRef(ICloudDatabase database, string path = "")
{
    public string Path => path;

    /// <summary>A place below this one, by a path of the game's own. For text from outside, use <see cref="Entry"/>.</summary>
    public CloudRef Child(string childPath) => new(database, path == "" ? childPath : $"{path}/{childPath}");

    /// <summary>The direct child of that name, escaped so that the name cannot lead anywhere else.</summary>
    public CloudRef Entry(string name) => Child(Uri.EscapeDataString(name).Replace(".", "%2E"));

    /// <summary>Calls back with true and the raw JSON (null when nothing is there), or with false.</summary>
    public void Read(Action<bool, string?> done)
    {
        var read = database.Read(path);
        Quorl_AppHelper.WhenDone(read, $"Reading {path} failed", () => done(true, read.Result), () => done(false, null));
    }

    /// <summary>Replaces whatever is there.</summary>
    public void Write(string json, Action<bool>? done) =>
        Quorl_AppHelper.WhenDone(database.Write(path, json), $"Writing {path} failed", () => done?.Invoke(true), () => done?.Invoke(false));
}
