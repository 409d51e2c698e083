namespace Starvane.Bench;

/// <summary>Prints the figures as they come, each with its bound, and counts those that miss it.</summary>
/// <param name="judges">False for a brief run, which only shows that every probe works.</param>
sealed class Report(bool judges)
{
    int missed;

    public static void Heading(string text) => Console.WriteLine($"\n{text}");

    /// <summary>A figure as a multiple of another. Without a bound it is only told.</summary>
    public void Ratio(string figure, double value, double basis, string unit, double? bound) => Line(
        figure, $"{value,8:0.00} / {basis,7:0.00} {unit,-4} = {value / basis,5:0.00} ×",
        bound == null ? "" : FormattableString.Invariant($"{bound} ×"), judges && bound != null ? value <= bound * basis : null);

    public void Amount(string figure, double value, string unit, double? bound) => Line(
        figure, $"{value,8:0.##} {unit}",
        bound == null ? "" : FormattableString.Invariant($"{bound:0.##} {unit}"),
        judges && bound != null ? value <= bound : null);

    /// <summary>A part of a figure, told beside the same part of the yardstick.</summary>
    public void Beside(string figure, double value, double basis, string unit) =>
        Line(figure, $"{value,8:0.0} {unit}, bare window {basis:0.0}", "", null);

    /// <summary>Prints the verdict, and answers whether every bound held.</summary>
    public bool Close()
    {
        Heading(missed > 0 ? $"{missed} missed." : judges ? "Every bound holds." : "A brief run: nothing is judged.");
        return missed == 0;
    }

    void Line(string figure, FormattableString value, string bound, bool? holds)
    {
        if (holds == false) missed++;
        var verdict = holds switch { true => "ok", false => "MISSED", null => "" };
        var limit = bound == "" ? "" : $"at most {bound}";
        Console.WriteLine($"  {figure,-50}{FormattableString.Invariant(value),-36}{limit,-20}{verdict}".TrimEnd());
    }
}
