using Starvane.Local;

namespace Starvane.Testing;

/// <summary>A machine whose answers a test sets, and which remembers what it was asked to open or show.</summary>
public sealed class TestDevice : IDevice, IDesktop
{
    public Platform Platform { get; set; } = Platform.Android;
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");
    public Battery Battery { get; set; } = new(BatteryStatus.Discharging, 0.8f);
    public string ClipboardText { get; set; } = "";
    public string Model => "Test bench";
    public string OperatingSystem => "None";

    public List<string> OpenedLinks { get; } = [];
    public List<(string Title, string Message)> Notifications { get; } = [];

    public void SetTextInput(SKRect? field) { }

    public bool OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void ShowNotification(string title, string message) => Notifications.Add((title, message));
}

/// <summary>A calendar in UTC that moves with the game's steps and can be set to any date, earlier ones too.</summary>
public sealed class TestTime(DateTime start) : TimeProvider
{
    long ticks;

    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => ticks;

    public void Advance(TimeSpan by)
    {
        Now += by;
        ticks += by.Ticks;
    }
}

/// <summary>A disk that does not wait for the hardware, and that fails whichever operations a test chooses.</summary>
public sealed class TestDisk : Disk
{
    /// <summary>Given "read", "write", "move" or "delete" and a file's name, answers whether that fails.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    public override byte[] Read(string path)
    {
        if (Exists(path)) Check("read", path);
        return base.Read(path);
    }

    /// <summary>Names of files that no more can be added to, as on a full disk.</summary>
    public HashSet<string> Full { get; } = [];

    public override void Write(string path, ReadOnlyMemory<byte> bytes)
    {
        var fails = Fails("write", Path.GetFileName(path));
        File.WriteAllBytes(path, (fails ? bytes[..(bytes.Length / 2)] : bytes).Span);
        if (fails) throw new IOException("No space left on the test disk.");
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (Full.Contains(Path.GetFileName(path))) throw new IOException("No space left on the test disk.");
        base.Append(path, bytes);
    }

    public override void Move(string from, string to)
    {
        Check("move", to);
        File.Move(from, to, overwrite: true);
    }

    public override void Delete(string path)
    {
        Check("delete", path);
        base.Delete(path);
    }

    void Check(string operation, string path)
    {
        if (Fails(operation, Path.GetFileName(path))) throw new IOException($"The test disk failed to {operation}.");
    }
}
