namespace Starvane.Engine;

/// <summary>
/// The folder that holds the player's files. Names are relative to it and cannot leave it. It is the folder found at its
/// path when the game opened it: once that one has been removed or moved away, nothing more is written, neither into a
/// folder made at the path by someone else nor into one made again by the game without the lock that keeps a second copy out.
/// </summary>
public sealed class DataFolder
{
    readonly Disk disk;
    readonly Lock gate = new();
    (ulong Device, ulong Node, long Made)? identity;

    public DataFolder(string path, Disk? disk = null)
    {
        this.disk = disk ?? new();
        Location = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        identity = Disk.IdentityOf(Location);
    }

    public string Location { get; }

    // The root keeps its separator when the others are trimmed.
    string Inside => Path.EndsInDirectorySeparator(Location) ? Location : Location + Path.DirectorySeparatorChar;

    public string PathOf(string name)
    {
        var full = Path.GetFullPath(Path.Combine(Location, name));
        return full.StartsWith(Inside, StringComparison.Ordinal) && full.Length > Inside.Length
            ? full
            : throw new ArgumentException($"\"{name}\" is not inside the data folder.", nameof(name));
    }

    public bool Exists(string name) => disk.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    /// <exception cref="DamagedFileException">It is a pipe, a device or a socket, or too large for a file of the game.</exception>
    /// <exception cref="StartupException">The file is there but cannot be read.</exception>
    public byte[]? Read(string name)
    {
        try
        {
            return disk.Read(PathOf(name));
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (NotPlainFileException failure)
        {
            throw new DamagedFileException($"{PathOf(name)}: {failure.Message}", failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new StartupException($"cannot read {PathOf(name)}: {failure.Message}", failure);
        }
    }

    /// <summary>As <see cref="Read"/>, but a file that the game cannot have written is set aside and counts as none.</summary>
    /// <exception cref="StartupException">The file is there but cannot be read, or cannot be set aside.</exception>
    public byte[]? ReadOrSetAside(string name)
    {
        try
        {
            return Read(name);
        }
        catch (DamagedFileException)
        {
            SetAside(name);
            return null;
        }
    }

    /// <summary>
    /// Replaces a file whole. A failure is logged, to the given log on a thread other than the game's, answers false and
    /// leaves the old file as it was.
    /// </summary>
    public bool Write(string name, ReadOnlyMemory<byte> bytes, Logger? log = null) => Try("save", name, target =>
    {
        if (Path.GetDirectoryName(target) is { } parent && parent != Location) Directory.CreateDirectory(parent);
        var sibling = target + ".new";
        disk.Write(sibling, bytes);
        // Rename last: a crash before this line leaves the old file whole.
        disk.Move(sibling, target);
    }, log);

    public bool Delete(string name) => !Exists(name) || Try("delete", name, disk.Delete);

    /// <summary>Deletes a folder with all that is in it. False when there was none, or when it could not be deleted.</summary>
    public bool DeleteFolder(string name) => Directory.Exists(PathOf(name)) && Try("delete", name, disk.DeleteFolder);

    /// <summary>Moves an unreadable file out of the way, to a name of its own that contains ".damaged".</summary>
    /// <exception cref="StartupException">It could not be moved, so the next save would destroy it.</exception>
    public void SetAside(string name)
    {
        var aside = name + ".damaged";
        for (var copy = 2; Exists(aside); copy++) aside = $"{name}.damaged-{copy}";
        if (!Try("set aside", name, source => disk.Move(source, PathOf(aside))))
            throw new StartupException($"{PathOf(name)} is damaged and cannot be set aside");
        Log.Warning($"{name} could not be read and was set aside as {aside}");
    }

    /// <summary>
    /// Adds to the end of a file, which first becomes <c>NAME.1.EXT</c> when the bytes would take it past the size given.
    /// </summary>
    /// <exception cref="IOException">The bytes cannot be written, or the folder is not there.</exception>
    /// <exception cref="UnauthorizedAccessException">Writing the file is not permitted.</exception>
    public void Append(string name, ReadOnlySpan<byte> bytes, long rollOverAt)
    {
        var target = PathOf(name);
        CheckInPlace();
        if (disk.SizeOf(target) is > 0 and var size && size + bytes.Length > rollOverAt)
            disk.Move(target, Path.ChangeExtension(target, "1" + Path.GetExtension(target)));
        disk.Append(target, bytes);
    }

    /// <summary>The folder at the path is the one the game opened, or the game has not yet found one there.</summary>
    public bool IsInPlace()
    {
        lock (gate) return identity == null || Disk.IdentityOf(Location) == identity;
    }

    // A folder that was not there at the start is made by the first write, and is the game's from then on.
    void CheckInPlace()
    {
        lock (gate)
        {
            if (identity == null)
            {
                Directory.CreateDirectory(Location);
                identity = Disk.IdentityOf(Location);
            }
            else if (Disk.IdentityOf(Location) != identity)
            {
                throw new DirectoryNotFoundException($"the data folder {Location} has been removed or replaced since the game opened it");
            }
        }
    }

    bool Try(string verb, string name, Action<string> operation, Logger? log = null)
    {
        try
        {
            var target = PathOf(name);
            CheckInPlace();
            operation(target);
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            (log ?? App.Current.Logger).Write(LogKind.Error, $"Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}

/// <summary>A file of the game's has been replaced by something that cannot be one, such as a pipe or a device.</summary>
public sealed class DamagedFileException(string message, Exception cause) : StartupException(message, cause);
