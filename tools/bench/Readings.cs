namespace Starvane.Bench;

/// <summary>A figure that a probe measured, and whether that probe ran compiled to native code, as the published game does.</summary>
readonly record struct Measured(double Value, bool Native)
{
    /// <summary>A figure that is worked out rather than measured, which any build answers alike.</summary>
    public static Measured Given(double value) => new(value, Native: true);

    public static Measured operator -(Measured one, Measured other) => new(one.Value - other.Value, one.Native && other.Native);
}

/// <summary>What one probe, or the best of several rounds of it, told: its readings by name.</summary>
sealed class Readings
{
    readonly Dictionary<string, double> values;

    /// <param name="told">By name, with <see cref="Reading.Native"/> among them as the probe told it.</param>
    /// <param name="drawing">What the game said it draws with, and why; empty for a bare window.</param>
    public Readings(Dictionary<string, double> told, string drawing)
    {
        values = new(told);
        Native = values.Remove(Reading.Native, out var native) && native == 1;
        Drawing = drawing;
    }

    Readings(Dictionary<string, double> values, bool native, string drawing) => (this.values, Native, Drawing) = (values, native, drawing);

    public string Drawing { get; }

    /// <summary>False for a probe that ran under the JIT, whose times and memory are not those of the published game.</summary>
    public bool Native { get; }

    public Measured this[string name] =>
        values.TryGetValue(name, out var value) ? new(value, Native) : throw new BenchException($"no probe told \"{name}\"");

    public bool Has(string name) => values.ContainsKey(name);

    public Measured ValueOrZero(string name) => new(values.GetValueOrDefault(name), Native);

    /// <summary>The readings whose names begin with a prefix and a full stop, by the rest of their names.</summary>
    public IEnumerable<(string Name, Measured Value)> Under(string prefix) => values
        .Where(reading => reading.Key.StartsWith($"{prefix}.", StringComparison.Ordinal))
        .Select(reading => (reading.Key[(prefix.Length + 1)..], new Measured(reading.Value, Native)));

    /// <summary>
    /// The best of several rounds. Other programs can only add to a time, so the least counts; garbage is the game's own, so
    /// there the most counts. Native only if every round was.
    /// </summary>
    public static Readings Best(IEnumerable<Readings> rounds)
    {
        var all = rounds.ToList();
        var best = all.SelectMany(round => round.values)
            .GroupBy(reading => reading.Key, reading => reading.Value)
            .ToDictionary(values => values.Key, values => IsGarbage(values.Key) ? values.Max() : values.Min());
        return new(best, all.TrueForAll(round => round.Native), all[0].Drawing);
    }

    static bool IsGarbage(string reading) => reading is Reading.Garbage or Reading.IdleGarbage;
}
