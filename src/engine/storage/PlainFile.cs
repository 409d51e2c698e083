using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Starvane.Engine;

/// <summary>
/// Reads files that a player or a crash may have replaced with anything: only a plain file of a bounded size is read,
/// and a pipe or a device is never waited on.
/// </summary>
public static class PlainFile
{
    /// <summary>A hundred times the largest record that a player can make.</summary>
    public const int Cap = 64 << 20;

    const int O_RDONLY = 0, O_NONBLOCK = 0x800, O_CLOEXEC = 0x80000;
    const int AT_EMPTY_PATH = 0x1000;
    const uint STATX_TYPE = 1, STATX_SIZE = 0x200;
    const int S_IFMT = 0xF000, S_IFDIR = 0x4000, S_IFREG = 0x8000;
    const int ENOENT = 2, EACCES = 13, ENOTDIR = 20, EPERM = 1;

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="NotPlainFileException">It is a pipe, a device or a socket, or larger than <see cref="Cap"/>.</exception>
    /// <exception cref="IOException">It is a folder, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">Reading it is not permitted.</exception>
    public static byte[] Read(string path)
    {
        if (!OperatingSystem.IsLinux()) return ReadAnywhere(path);

        // Without O_NONBLOCK, opening a named pipe would wait for a writer.
        var descriptor = open(Encoding.UTF8.GetBytes(path + '\0'), O_RDONLY | O_NONBLOCK | O_CLOEXEC);
        if (descriptor < 0)
        {
            throw Marshal.GetLastPInvokeError() switch
            {
                ENOENT or ENOTDIR => new FileNotFoundException("There is no such file.", path),
                EACCES or EPERM => new UnauthorizedAccessException("permission to read it is denied"),
                var error => new IOException($"it cannot be opened ({Marshal.GetPInvokeErrorMessage(error)})"),
            };
        }
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        // The layout of statx is the same on every architecture: the type and permissions at 28, the size at 40.
        var status = new byte[256];
        if (statx(descriptor, [0], AT_EMPTY_PATH, STATX_TYPE | STATX_SIZE, status) != 0)
            throw new IOException($"it cannot be examined ({Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())})");
        var size = BitConverter.ToInt64(status, 40);
        switch (BitConverter.ToUInt16(status, 28) & S_IFMT)
        {
            case S_IFDIR: throw new IOException("it is a folder, not a file");
            case not S_IFREG: throw new NotPlainFileException("it is not a plain file but a pipe, a device or a socket");
        }
        return ReadWhole(handle, size);
    }

    static byte[] ReadAnywhere(string path)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a file");
        using var handle = File.OpenHandle(path);
        return ReadWhole(handle, RandomAccess.GetLength(handle));
    }

    static byte[] ReadWhole(SafeFileHandle handle, long size)
    {
        if (size > Cap) throw new NotPlainFileException($"it is larger than {Cap >> 20} MB, which no file of the game can be");
        var bytes = new byte[size];
        var done = 0;
        while (done < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(done), done) is > 0 and var read) done += read;
        return done == bytes.Length ? bytes : bytes[..done];
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int directory, byte[] path, int flags, uint mask, byte[] status);
}

/// <summary>A file that is not the plain file of bounded size that the game would have written.</summary>
public sealed class NotPlainFileException(string message) : IOException(message);
