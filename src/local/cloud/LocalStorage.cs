namespace Starvane.Local;

/// <summary>The file storage: a folder that no path can lead out of.</summary>
public sealed class LocalStorage(string folder, Outages outages) : ICloudStorage
{
    const long MaxBytes = 32 << 20;

    public string Folder { get; } = Path.GetFullPath(folder);

    public Task<byte[]> Download(string path) => outages.Unless(Outage.Storage, () => Task.Run(() => Read(path)));

    byte[] Read(string path)
    {
        var file = new FileInfo(Path.GetFullPath(path, Folder));
        if (!file.FullName.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) || PassesALink(file))
            throw new UnauthorizedAccessException($"\"{path}\" is outside the storage.");
        if (file.Length > MaxBytes)
            throw new IOException($"\"{path}\" is too large.");

        // A pipe or a device has no length, and reading it might never end.
        return file.Length == 0 ? [] : File.ReadAllBytes(file.FullName);
    }

    bool PassesALink(FileInfo file)
    {
        for (var parent = file.Directory; parent != null && parent.FullName.Length > Folder.Length; parent = parent.Parent)
        {
            if (parent.LinkTarget != null)
                return true;
        }
        return file.LinkTarget != null;
    }
}
