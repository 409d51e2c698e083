namespace Starvane.Bench;

/// <summary>The figures and their bounds. What is compared is measured in turns, and each side keeps its best round.</summary>
/// <param name="quiet">Nothing else keeps the machine busy: then every frame is held to one refresh, else to two.</param>
sealed class Benchmark(Launcher launcher, Report report, int rounds, bool quiet)
{
    const double Frame = 1000.0 / 60;

    /// <summary>In milliseconds, for a player without an account: title, toolkit, data load, the scene's start, the restore.</summary>
    const double PrescribedWaits = (1000 + 2 * Frame) + (100 + 2 * Frame) + (100 + 12 * Frame) + 700 + 55 * Frame;

    /// <summary>
    /// Milliseconds that a frame may take: one refresh, on a machine that does nothing else. Beside other work a frame may
    /// wait for a core now and then; past two refreshes, it is a stop that a player sees.
    /// </summary>
    double Hitch => quiet ? 16.7 : 33.4;

    /// <summary>Milliseconds a second that still count as none: the runtime's own threads wake now and then.</summary>
    const double NoProcessorTime = 0.5;

    RendererChoice renderer;

    /// <summary>What draws the section's bare windows: the renderer that the game draws with.</summary>
    RendererChoice bare;

    int FewerRounds => (rounds + 1) / 2;

    bool IsGl => bare == RendererChoice.Gl;

    /// <summary>
    /// First what a player's game draws with, as it chooses by itself; then each renderer that it can be told to use. Where
    /// auto draws with software, OpenGL is measured as a check of its path, and where its driver only emulates a graphics card
    /// on the processor, what misses a bound there does not count.
    /// </summary>
    public void Run(string? only)
    {
        (string Name, Action Measure)[] parts = [("start", Start), ("frames", Frames), ("memory", Memory), ("win", Win), ("levels", Levels)];
        void Measure(RendererChoice choice, RendererChoice drawnWith)
        {
            (renderer, bare) = (choice, drawnWith);
            foreach (var part in parts.Where(part => only == null || part.Name == only)) part.Measure();
        }

        var size = $"{Probe.Size.Width} × {Probe.Size.Height}";
        var auto = launcher.Run(nameof(GameProbes.Choice), RendererChoice.Auto);
        var autoGl = auto[Reading.OpenGl].Value == 1;
        report.Section($"What auto chose, {size}: {auto.Drawing}", counts: true);
        Measure(RendererChoice.Auto, autoGl ? RendererChoice.Gl : RendererChoice.Software);
        report.Section($"Software, {size}", counts: true);
        Measure(RendererChoice.Software, RendererChoice.Software);

        if (autoGl)
        {
            report.Section("OpenGL: measured above, as auto chose it", counts: true);
            return;
        }
        var gl = launcher.TryRun(nameof(GameProbes.Choice), RendererChoice.Gl);
        if (gl == null)
        {
            report.Section("OpenGL does not work here, and is not measured", counts: true);
            return;
        }
        var emulated = gl[Reading.Emulated].Value == 1;
        var check = ": its driver emulates a graphics card on the processor, which auto gives up; a check of the OpenGL path alone";
        report.Section($"OpenGL, {size}, as the settings ask" + (emulated ? check : ""), counts: !emulated);
        Measure(RendererChoice.Gl, RendererChoice.Gl);
    }

    void Start()
    {
        using var player = Players.InMidGame();
        var (game, bare) = Compare(rounds, (nameof(GameProbes.Start), player), (nameof(BareWindow), null));
        report.Ratio("time to the first frame", game[Reading.FirstFrame], bare[Reading.FirstFrame], "ms", 1.5);
        var loading = game[Reading.Playable] - game[Reading.FirstFrame];
        report.Ratio("from there to a restored table, over the waits", loading, Measured.Given(PrescribedWaits), "ms", 1.25);
        report.Amount("slowest frame on the way", game[Reading.SlowestFrame], "ms", Hitch);
    }

    void Frames()
    {
        using var player = Players.InMidGame();
        using var winner = Players.AboutToWin();
        var (table, bare) = Compare(FewerRounds, (nameof(GameProbes.Table), player), (nameof(BareWindow), null));
        var (flight, bareAgain) = Compare(FewerRounds, (nameof(GameProbes.Flight), winner), (nameof(BareWindow), null));
        report.Ratio("a frame while dragging a run", table[Reading.Frame], bare[Reading.Frame], "ms", IsGl ? 6 : 4);
        report.Ratio("a frame with 52 cards in flight", flight[Reading.Frame], bareAgain[Reading.Frame], "ms", IsGl ? 6 : null);
        report.Amount("a frame with 52 cards in flight", flight[Reading.Frame], "ms", Hitch);
        report.Ratio("processor time, idle over drawing at 60 a second", table[Reading.IdleLoad], table[Reading.DrawingLoad], "ms/s", 0.05);
        report.Amount("processor time, minimised", table[Reading.MinimisedLoad], "ms/s", NoProcessorTime);
        report.Amount("allocated in an idle frame", table[Reading.IdleGarbage], "bytes", 0);
        report.Amount("allocated in a drag frame", table[Reading.Garbage], "bytes", 0);
        report.Amount("allocated in a flight frame", flight[Reading.Garbage], "bytes", 0);
    }

    void Memory()
    {
        using var regular = Players.AboutToWin(levels: 60, days: 40, scores: 100);
        using var player = Players.InMidGame();
        var tour = launcher.Run(nameof(GameProbes.Tour), renderer, regular, mapsMemory: true);
        var bare = launcher.Run(nameof(BareWindow), RendererChoice.Gl, mapsMemory: true);
        report.Ratio("peak memory after every screen and skin", tour[Reading.PeakMemory], bare[Reading.PeakMemory], "MB", 2.2);
        foreach (var (kind, label) in MemoryMap.Kinds.Where(kind => tour.Has($"{Reading.PeakMemory}.{kind.Reading}")))
            report.Beside($"  {label}", tour[$"{Reading.PeakMemory}.{kind}"], bare.ValueOrZero($"{Reading.PeakMemory}.{kind}"), "MB");
        report.Amount("    of which the managed heap, at the end", tour[Reading.ManagedHeap], "MB", null);
        report.Amount("    of which baked pictures, at their most", tour[Reading.Pictures], "MB", null);
        report.Amount("slowest frame of a screen's opening", tour[Reading.SlowestFrame], "ms", Hitch);

        var games = launcher.Run(nameof(GameProbes.Games), renderer, player);
        report.Ratio("memory after 200 games, over that after 20", games[Reading.LateMemory], games[Reading.EarlyMemory], "MB", 1.1);
    }

    void Win()
    {
        using var veteran = Players.Veteran();
        using var novice = Players.AboutToWin(scores: 10);
        using var newcomer = Players.AboutToWin();
        var (old, fresh) = Compare(FewerRounds, (nameof(GameProbes.Win), veteran), (nameof(GameProbes.Win), newcomer));
        report.Ratio("slowest frame of a win, veteran over new player", old[Reading.SlowestFrame], fresh[Reading.SlowestFrame], "ms", 5);
        report.Amount("slowest frame of a win, veteran", old[Reading.SlowestFrame], "ms", Hitch);

        var (many, few) = Compare(FewerRounds, (nameof(GameProbes.Records), veteran), (nameof(GameProbes.Records), novice));
        report.Ratio("opening the records, 10,000 over 10", many[Reading.SlowestFrame], few[Reading.SlowestFrame], "ms", 2);
    }

    void Levels()
    {
        var played = launcher.Run(nameof(GameProbes.Levels), renderer);
        report.Amount("slowest frame while playing ten levels", played[Reading.SlowestFrame], "ms", Hitch);
        foreach (var (moment, time) in played.Under(Reading.SlowestFrame)) report.Amount($"  {moment}", time, "ms", null);
    }

    (Readings, Readings) Compare(int times, (string Probe, Harness? Player) one, (string Probe, Harness? Player) other)
    {
        RendererChoice For(string probe) => probe == nameof(BareWindow) ? bare : renderer;
        var runs = Enumerable.Range(0, times)
            .Select(_ => (One: launcher.Run(one.Probe, For(one.Probe), one.Player), Other: launcher.Run(other.Probe, For(other.Probe), other.Player)))
            .ToList();
        return (Readings.Best(runs.Select(run => run.One)), Readings.Best(runs.Select(run => run.Other)));
    }
}
