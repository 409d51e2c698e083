using System.Text;

namespace Starvane.Local;

/// <summary>
/// A file of lines that any thread adds to without waiting for the disk. When it is full it becomes <c>NAME.1.EXT</c> and starts again.
/// Lines that cannot be written are dropped, and that is reported once until writing works again.
/// </summary>
public sealed class RollingFile(string path, Logger logger, long maxBytes = 4 << 20)
{
    readonly Lock gate = new();
    readonly Lock disk = new();
    readonly StringBuilder pending = new();
    bool failing;

    public void Append(string line)
    {
        lock (gate)
        {
            if (pending.Length == 0)
                Task.Run(Flush);
            pending.Append(line).Append('\n');
        }
    }

    /// <summary>Returns once every line added so far has been written or given up.</summary>
    public void Flush()
    {
        lock (disk)
        {
            try
            {
                if (TakePending() is not { Length: > 0 } text)
                    return;
                Write(Encoding.UTF8.GetBytes(text));
                failing = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!failing)
                    logger.Write(LogKind.Error, $"Could not write {Path.GetFileName(path)}: {error.Message}");
                failing = true;
            }
        }
    }

    string TakePending()
    {
        lock (gate)
        {
            string text = pending.ToString();
            pending.Clear();
            return text;
        }
    }

    void Write(byte[] bytes)
    {
        if (new FileInfo(path) is { Exists: true } old && old.Length + bytes.Length > maxBytes)
            old.MoveTo(Path.ChangeExtension(path, "1" + old.Extension), overwrite: true);

        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        long end = file.Position;
        try
        {
            file.Write(bytes);
        }
        catch (IOException) when (file.Length > end)
        {
            // Half a line would spoil the next one too.
            file.SetLength(end);
            throw;
        }
    }
}
