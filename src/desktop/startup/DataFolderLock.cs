namespace Starvane.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream held;

    /// <param name="folder">Made if it is missing; null for the usual one.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolderLock(string? folder)
    {
        Folder = Path.GetFullPath(folder ?? UsualFolder());
        var file = Path.Combine(Folder, ".lock");
        try
        {
            Directory.CreateDirectory(Folder);
            held = new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // The lock file may be left from a time when the folder could still be written.
            File.Create(Path.Combine(Folder, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            throw new StartupException(IsSharingViolation(error)
                ? $"the data folder {Folder} is in use by another running copy of the game"
                : $"the data folder {Folder} cannot be written");
        }
    }

    public string Folder { get; }

    public void Dispose() => held.Dispose();

    static string UsualFolder()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return root != ""
            ? Path.Combine(root, "starvane-klondike")
            : throw new StartupException("there is no application data folder: name one with --data");
    }

    // EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.
    static bool IsSharingViolation(Exception error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
