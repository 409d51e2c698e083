using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Starvane.Engine;

/// <summary>
/// The few file operations that saving is made of. Tests override them to fail each in turn. None of them follows a link
/// that stands where a file is written: a leftover link is replaced, and what it leads to is never touched.
/// </summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

    /// <summary>Reads a plain file whole; see <see cref="PlainFile.Read"/> for what is refused.</summary>
    public virtual byte[] Read(string path) => PlainFile.Read(path);

    /// <summary>Writes a whole new file in place of whatever is there, and returns once it is on the disk.</summary>
    public virtual void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        // Only the name goes, never what a link leads to; and a file made new cannot be a link that appeared meanwhile.
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes.Span);
        if (OperatingSystem.IsLinux()) Sync(file.SafeFileHandle.DangerousGetHandle(), path);
        else file.Flush(flushToDisk: true);
    }

    /// <summary>Adds to the end of a file, made if it is missing. Nothing is added where only part of it could be.</summary>
    public virtual void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = OpenToAppend(path);
        var end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, bytes, end);
        }
        catch (IOException) when (RandomAccess.GetLength(file) > end)
        {
            // Half a line would spoil the next one too.
            RandomAccess.SetLength(file, end);
            throw;
        }
    }

    /// <summary>The size of a file, or 0 when there is none.</summary>
    public virtual long SizeOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : 0;

    /// <summary>Renames a file over another, in one step, and returns once the new name is on the disk.</summary>
    public virtual void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        if (OperatingSystem.IsLinux()) FlushFolder(Path.GetDirectoryName(to)!);
    }

    public virtual void Delete(string path) => File.Delete(path);

    public virtual void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    /// <summary>
    /// What tells a folder from another made at the same path later: its device, node and time of making where there are
    /// such, or only that it is there. Null when there is no folder. A folder removed and made again often gets the same node
    /// back at once, so the time of making, to the nanosecond, is what tells the two apart there.
    /// </summary>
    public static (ulong Device, ulong Node, long Made)? IdentityOf(string folder)
    {
        if (!OperatingSystem.IsLinux()) return Directory.Exists(folder) ? (0, 0, 0) : null;

        // The layout of statx is the same on every architecture: the type at 28, the node at 32, the time of making at 80
        // (seconds) and 88 (nanoseconds), the device at 136 and 140. A file system that keeps no time of making leaves it 0.
        var status = new byte[256];
        if (statx(AT_FDCWD, Encoding.UTF8.GetBytes(folder + '\0'), 0, STATX_TYPE | STATX_INO | STATX_BTIME, status) != 0) return null;
        if ((BitConverter.ToUInt16(status, 28) & S_IFMT) != S_IFDIR) return null;
        var device = (ulong)BitConverter.ToUInt32(status, 136) << 32 | BitConverter.ToUInt32(status, 140);
        var made = (BitConverter.ToUInt32(status, 0) & STATX_BTIME) != 0
            ? BitConverter.ToInt64(status, 80) * 1_000_000_000 + BitConverter.ToUInt32(status, 88)
            : 0;
        return (device, BitConverter.ToUInt64(status, 32), made);
    }

    static SafeFileHandle OpenToAppend(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (new FileInfo(path).LinkTarget != null) File.Delete(path);
            return File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        }

        var name = Encoding.UTF8.GetBytes(path + '\0');
        for (var tries = 0; ; tries++)
        {
            var descriptor = open(name, O_WRONLY | O_APPEND | O_CREAT | O_NOFOLLOW | O_CLOEXEC, 0b110_110_110);
            if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
            var error = Marshal.GetLastPInvokeError();
            if (error != ELOOP || tries > 0)
                throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
            File.Delete(path);
        }
    }

    // The standard library cannot open a folder, and a rename is only durable once its folder is flushed. One that may be lost
    // counts as failed, so that a file that must follow it waits: the emptied game must not outlast the win that books it.
    static void FlushFolder(string path)
    {
        var folder = open(Encoding.UTF8.GetBytes(path + '\0'), 0, 0);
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

    const int EINVAL = 22, EROFS = 30, ELOOP = 40, ENOTSUP = 95;
    const int O_WRONLY = 1, O_CREAT = 0x40, O_APPEND = 0x400, O_CLOEXEC = 0x80000;
    static readonly int O_NOFOLLOW = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;
    const int AT_FDCWD = -100;
    const uint STATX_TYPE = 1, STATX_INO = 0x100, STATX_BTIME = 0x800;
    const int S_IFMT = 0xF000, S_IFDIR = 0x4000;

    [DllImport("libc", SetLastError = true)]
    static extern int open(byte[] path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc")]
    static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int directory, byte[] path, int flags, uint mask, byte[] status);
}
