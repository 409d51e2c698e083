using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Starvane.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder. Only a running process holds it: the system lets go of it
/// however the process ends, and no file in the folder stands for it, so none can be left behind or taken away.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    const int O_RDONLY = 0, O_DIRECTORY = 0x10000, O_CLOEXEC = 0x80000;
    const int LOCK_EX = 2, LOCK_NB = 4;
    const int EWOULDBLOCK = 11;

    readonly IDisposable held;

    /// <param name="folder">Made if it is missing; null for the usual one.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolderLock(string? folder)
    {
        Folder = Path.GetFullPath(folder ?? UsualFolder());
        try
        {
            Directory.CreateDirectory(Folder);
            held = OperatingSystem.IsLinux() ? LockFolder() : LockFile();

            // A folder can be locked where nothing can be written in it.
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

    // The lock sits on the folder itself. Should that be removed or moved away, the game writes no more at its path (see
    // DataFolder), so a copy that starts there later holds a folder of its own.
    SafeFileHandle LockFolder()
    {
        var descriptor = open(Encoding.UTF8.GetBytes(Folder + '\0'), O_RDONLY | O_DIRECTORY | O_CLOEXEC);
        if (descriptor < 0) throw new UnauthorizedAccessException($"{Folder} cannot be opened (error {Marshal.GetLastPInvokeError()})");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        // As the standard library does with its own locks, a file system that has none is used without one.
        if (flock(descriptor, LOCK_EX | LOCK_NB) == 0 || Marshal.GetLastPInvokeError() != EWOULDBLOCK) return handle;
        handle.Dispose();
        throw new IOException($"{Folder} is locked", EWOULDBLOCK);
    }

    FileStream LockFile() => new(Path.Combine(Folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    static string UsualFolder()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return root != ""
            ? Path.Combine(root, "starvane-klondike")
            : throw new StartupException("there is no application data folder: name one with --data");
    }

    // EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.
    static bool IsSharingViolation(Exception error) => error.HResult is EWOULDBLOCK or 35 or unchecked((int)0x80070020);

    [DllImport("libc", SetLastError = true)]
    static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);
}
