namespace Starvane.Bench;

sealed class BenchException(string message) : Exception(message);

/// <summary>Runs each probe in a process of its own, so that none starts warm or counts another's memory.</summary>
sealed class Launcher(bool brief) : IDisposable
{
    // A brief run only shows that every probe works, and does not wait for a publish to show it.
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("starvane-bench-");

    /// <summary>What every probe runs.</summary>
    public string Program { get; } = brief || Probe.IsNative ? Environment.ProcessPath! : Publish();

    /// <summary>Runs a probe on a copy of a player's data folder, and answers its readings by name.</summary>
    /// <param name="mapsMemory">Also tells what the memory is made of at its highest. Reading the map holds the process up a
    /// little, so where time is measured it is not read.</param>
    public Readings Run(string probe, RendererChoice renderer, Harness? player = null, bool mapsMemory = false) =>
        TryRun(probe, renderer, player, mapsMemory) ?? throw new BenchException($"the probe \"{probe}\" failed on {renderer}");

    /// <summary>As <see cref="Run"/>, but null where the probe fails.</summary>
    public Readings? TryRun(string probe, RendererChoice renderer, Harness? player = null, bool mapsMemory = false)
    {
        var folder = scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        foreach (var file in player == null ? [] : Directory.GetFiles(player.Folder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        File.WriteAllText(new Trial(renderer, folder, brief).SettingsFile, $$"""{"Renderer": "{{renderer}}"}""");

        var start = new ProcessStartInfo(Program, [Probe.Option, probe, $"{renderer}", folder, brief ? Probe.Brief : "full"]);
        start.RedirectStandardOutput = true;
        // The sounds are made and mixed as for a sound card, whether or not there is one, and nobody has to hear them.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var launched = Probe.Now;
        using var process = Process.Start(start)!;
        using var map = mapsMemory ? new MemoryMap(process.Id) : null;
        List<string> lines = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Length > 0) lines.Add(line);
            // What the process does after telling its peak is not part of it.
            if (line.StartsWith($"{Reading.PeakMemory}\t", StringComparison.Ordinal)) map?.Dispose();
        }
        process.WaitForExit();
        if (process.ExitCode != 0) return null;

        var told = lines.Select(line => line.Split('\t'))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        foreach (var moment in Reading.Moments.Where(told.ContainsKey)) told[moment] -= launched;
        map?.AddTo(told);
        return new(told, Drawing(folder));
    }

    // What the game says in its log that it draws with, and why.
    static string Drawing(string folder)
    {
        const string Said = "drawing with ";
        var log = Path.Combine(folder, "log.txt");
        var line = File.Exists(log) ? File.ReadLines(log).FirstOrDefault(line => line.Contains(Said, StringComparison.Ordinal)) : null;
        return line == null ? "" : line[(line.IndexOf(Said, StringComparison.Ordinal) + Said.Length)..];
    }

    public void Dispose() => scratch.Delete(recursive: true);

    // What "dotnet run" builds is compiled as it goes; what a player runs is published, and compiled beforehand.
    static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Starvane.slnx")))
            root = root.Parent ?? throw new BenchException("the sources are not here");

        Console.WriteLine("Publishing the game as ./play does, compiled to native code…");
        var output = Path.Combine(root.FullName, "artifacts", "bench");
        var project = Path.Combine(root.FullName, "tools", "bench");
        string[] options = ["publish", project, "-c", "Release", "-o", output, "--disable-build-servers"];
        using var build = Process.Start(new ProcessStartInfo("dotnet", options) { RedirectStandardOutput = true })!;
        var log = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        return build.ExitCode == 0 ? Path.Combine(output, Path.GetFileName(Environment.ProcessPath!)) : throw new BenchException(log);
    }
}
