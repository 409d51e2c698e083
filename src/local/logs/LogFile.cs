namespace Starvane.Local;

/// <summary><c>log.txt</c>. It is the crash reporter too: an exception goes in with its trace and the user id.</summary>
public sealed class LogFile : ICrashReporter, IDisposable
{
    readonly Logger logger;
    readonly RollingFile file;
    string user = "";

    public LogFile(DataFolder folder, Logger logger)
    {
        this.logger = logger;
        file = new(folder, "log.txt", logger);
        logger.Received += Write;
    }

    public void SetUserId(string id) => user = $" (user {id})";

    public void Flush() => file.Flush();

    public void Dispose()
    {
        logger.Received -= Write;
        Flush();
    }

    void Write(string message, string stackTrace, LogKind kind)
    {
        string text = kind == LogKind.Exception ? $"{message}{user}\n{stackTrace}" : message;

        // Indented, so that text from outside cannot pass for a line of the log.
        file.Append($"{DateText.Stamp(DateTime.Now)} {kind}: {text.ReplaceLineEndings("\n    ")}");
        if (kind == LogKind.Exception)
            file.Flush();
    }
}
