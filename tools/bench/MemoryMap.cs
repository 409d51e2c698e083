namespace Starvane.Bench;

/// <summary>
/// What a probe's process holds at its highest, by kind, read from outside so that the process itself holds nothing more
/// for it. It samples the resident size and reads the process's map at each new high. Only Linux has the map.
/// </summary>
sealed class MemoryMap : IDisposable
{
    /// <summary>The kinds, by the reading that tells each, in megabytes.</summary>
    public static readonly (string Reading, string Label)[] Kinds =
    [
        ("Sampled", "sampled at the highest"),
        ("Display", "display and driver libraries, shared buffers"),
        ("Code", "assemblies, compiled code, the runtime"),
        ("Files", "other libraries and files"),
        ("Anonymous", "heaps, textures and stacks"),
    ];

    const long Rise = 1 << 20;
    const double Megabyte = 1 << 20;
    const int Interval = 20;

    // The libraries of the display and of the graphics driver, and the memory that they share with the display's server.
    static readonly string[] Display =
        ["/dri/", "libLLVM", "libgallium", "libGL", "libglapi", "libdrm", "libX", "libxcb", "SYSV", "/dev/dri"];
    static readonly string[] Code = [".dll", "doublemapper", "libcoreclr.so", "libclrjit.so", "libSystem."];

    readonly string folder;
    readonly Task sampling;
    volatile bool done;
    Dictionary<string, double> highest = [];

    // Compiled to native code, the program holds its code and its runtime in its own file.
    string program = "";

    public MemoryMap(int process)
    {
        folder = $"/proc/{process}";
        sampling = File.Exists($"{folder}/smaps") ? Task.Run(Sample) : Task.CompletedTask;
    }

    /// <summary>Stops, and adds the kinds at the highest sample to the readings, under the name of the peak.</summary>
    public void AddTo(Dictionary<string, double> readings)
    {
        Dispose();
        foreach (var (kind, megabytes) in highest) readings[$"{Reading.PeakMemory}.{kind}"] = megabytes;
    }

    public void Dispose()
    {
        done = true;
        sampling.Wait();
    }

    void Sample()
    {
        long most = 0;
        // The process may end between two reads.
        try
        {
            program = new FileInfo($"{folder}/exe").LinkTarget ?? "";
            for (; !done; Thread.Sleep(Interval))
            {
                var resident = Resident();
                if (resident < most + Rise) continue;
                // The map is read a mapping at a time, so memory that moves meanwhile, as the collector compacts its heap, can
                // be counted twice: such a reading is left for the next sample.
                var kinds = Read();
                if (kinds["Sampled"] * Megabyte > Math.Max(resident, Resident()) + Rise) continue;
                (most, highest) = (resident, kinds);
            }
        }
        catch (Exception ended) when (ended is IOException or UnauthorizedAccessException)
        {
        }
    }

    long Resident()
    {
        var pages = File.ReadAllText($"{folder}/statm").Split(' ')[1];
        return long.Parse(pages, CultureInfo.InvariantCulture) * Environment.SystemPageSize;
    }

    Dictionary<string, double> Read()
    {
        var kilobytes = Kinds.ToDictionary(kind => kind.Reading, _ => 0.0);
        var path = "";
        foreach (var line in File.ReadLines($"{folder}/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var amount = double.Parse(line.AsSpan(4).TrimEnd("kB "), CultureInfo.InvariantCulture);
                kilobytes[KindOf(path)] += amount;
                kilobytes["Sampled"] += amount;
            }
            else if (IsMapping(line))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                path = fields.Length == 6 ? fields[5].Trim() : "";
            }
        }
        return kilobytes.ToDictionary(kind => kind.Key, kind => kind.Value / 1024);
    }

    string KindOf(string path) =>
        Display.Any(path.Contains) ? "Display"
        : path == program || Code.Any(path.Contains) ? "Code"
        : path.StartsWith('/') ? "Files"
        : "Anonymous";

    // A mapping begins "start-end permissions offset device inode", and its path follows where it has one.
    static bool IsMapping(string line) =>
        line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.IndexOf('-') is > 0 and var dash && line.IndexOf(' ') > dash;
}
