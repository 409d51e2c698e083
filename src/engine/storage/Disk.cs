using System.Runtime.InteropServices;
using System.Text;

namespace Starvane.Engine;

/// <summary>The few file operations that saving is made of. Tests override them to fail each in turn.</summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

    /// <summary>Reads a plain file whole; see <see cref="PlainFile.Read"/> for what is refused.</summary>
    public virtual byte[] Read(string path) => PlainFile.Read(path);

    /// <summary>Writes a whole file and returns once it is on the disk.</summary>
    public virtual void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes.Span);
        if (OperatingSystem.IsLinux()) Sync(file.SafeFileHandle.DangerousGetHandle(), path);
        else file.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file over another, in one step, and returns once the new name is on the disk.</summary>
    public virtual void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        if (OperatingSystem.IsLinux()) FlushFolder(Path.GetDirectoryName(to)!);
    }

    public virtual void Delete(string path) => File.Delete(path);

    public virtual void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    // The standard library cannot open a folder, and a rename is only durable once its folder is flushed. One that may be lost
    // counts as failed, so that a file that must follow it waits: the emptied game must not outlast the win that books it.
    static void FlushFolder(string path)
    {
        var folder = open(Encoding.UTF8.GetBytes(path + '\0'), 0);
        if (folder < 0) return;
        try
        {
            Sync(folder, path);
        }
        finally
        {
            _ = close(folder);
        }
    }

    // The standard library's flush to disk lets fsync's failures pass, as a full disk shows, and a file that may not be on
    // the disk must not be renamed over one that is. Only a file system that cannot flush at all is let pass.
    static void Sync(nint descriptor, string path)
    {
        if (fsync((int)descriptor) == 0) return;
        var error = Marshal.GetLastPInvokeError();
        if (error is EINVAL or EROFS or ENOTSUP) return;
        throw new IOException($"{path} could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    const int EINVAL = 22, EROFS = 30, ENOTSUP = 95;

    [DllImport("libc")]
    static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
