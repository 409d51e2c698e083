namespace Starvane.Bench;

/// <summary>
/// Prints the figures as they come, each with its bound, and counts those that miss it. A figure measured by a probe that ran
/// under the JIT is not the published game's, and is not judged: it counts against the run as a bound unknown.
/// </summary>
/// <param name="judges">False for a brief run, which only shows that every probe works.</param>
sealed class Report(bool judges)
{
    int missed;
    int unjudged;
    int excused;
    bool counts = true;

    // Whether each figure held in every section that counts, where one had a bound.
    readonly Dictionary<string, bool> heldBefore = [];

    static void Heading(string text) => Console.WriteLine($"\n{text}");

    /// <param name="counts">False for figures of a driver that emulates a graphics card, which auto gives up: what they miss
    /// is told, and does not count against the run.</param>
    public void Section(string heading, bool counts)
    {
        Heading(heading);
        this.counts = counts;
    }

    /// <summary>A figure as a multiple of another. Without a bound it is only told.</summary>
    public void Ratio(string figure, Measured value, Measured basis, string unit, double? bound) => Line(
        figure, $"{value.Value,8:0.00} / {basis.Value,7:0.00} {unit,-4} = {value.Value / basis.Value,5:0.00} ×",
        bound == null ? "" : FormattableString.Invariant($"{bound} ×"),
        bound == null ? null : value.Value <= bound * basis.Value, value.Native && basis.Native);

    public void Amount(string figure, Measured value, string unit, double? bound) => Line(
        figure, $"{value.Value,8:0.##} {unit}",
        bound == null ? "" : FormattableString.Invariant($"{bound:0.##} {unit}"),
        bound == null ? null : value.Value <= bound, value.Native);

    /// <summary>A part of a figure, told beside the same part of the yardstick.</summary>
    public void Beside(string figure, Measured value, Measured basis, string unit) =>
        Line(figure, $"{value.Value,8:0.0} {unit}, bare window {basis.Value:0.0}", "", null, value.Native && basis.Native);

    /// <summary>Prints the verdict, and answers whether every bound held.</summary>
    public bool Close()
    {
        List<string> verdict = [];
        if (!judges) verdict.Add("A brief run: nothing is judged.");
        if (missed > 0) verdict.Add($"{missed} missed.");
        if (excused > 0) verdict.Add($"{excused} missed by OpenGL emulated on the processor, which auto gives up: they do not count.");
        if (unjudged > 0) verdict.Add($"{unjudged} not judged: their probes ran under the JIT, not compiled to native code as a player's game is.");
        Heading(verdict.Count > 0 ? string.Join("\n", verdict) : "Every bound holds.");
        return missed == 0 && unjudged == 0;
    }

    /// <param name="holds">Null where there is no bound.</param>
    /// <param name="native">The probes that measured it ran as the published game does.</param>
    void Line(string figure, FormattableString value, string bound, bool? holds, bool native)
    {
        // A ratio and an amount may share a figure's name.
        var key = bound.EndsWith('×') ? $"{figure} ×" : figure;
        var verdict = (judges, holds, native) switch
        {
            (false, _, _) or (_, null, _) => "",
            (_, _, false) => "not judged: JIT",
            (_, true, _) => "ok",
            _ when counts => "MISSED",
            _ => heldBefore.TryGetValue(key, out var held) && !held ? "missed, as before" : "missed by the emulation alone",
        };
        if (counts && holds != null) heldBefore[key] = heldBefore.GetValueOrDefault(key, true) && verdict == "ok";
        if (verdict == "MISSED") missed++;
        if (verdict.StartsWith("missed", StringComparison.Ordinal)) excused++;
        if (verdict.StartsWith("not", StringComparison.Ordinal)) unjudged++;
        var limit = bound == "" ? "" : $"at most {bound}";
        Console.WriteLine($"  {figure,-50}{FormattableString.Invariant(value),-36}{limit,-20}{verdict}".TrimEnd());
    }
}
