using System.Text;

namespace Starvane.Local;

/// <summary>
/// A file of lines that any thread adds to without waiting for the disk. When it is full it becomes <c>NAME.1.EXT</c> and starts again.
/// Lines that cannot be written are dropped, and that is reported once until writing works again. A link in its place is
/// replaced by the file, never followed.
/// </summary>
public sealed class RollingFile(DataFolder folder, string name, Logger logger, long maxBytes = 4 << 20)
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
                folder.Append(name, Encoding.UTF8.GetBytes(text), maxBytes);
                failing = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!failing)
                    logger.Write(LogKind.Error, $"Could not write {name}: {error.Message}");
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
}
