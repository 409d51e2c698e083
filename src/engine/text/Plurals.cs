using System.Text.RegularExpressions;

namespace Starvane.Engine;

/// <summary>Words that agree with a number. A Russian translation gives their forms for 1, 2 and 5: "{0} [ход|хода|ходов]".</summary>
public static partial class Plurals
{
    /// <summary>The text with the number in place of {0}, and each such word in the form that goes with it.</summary>
    /// <param name="shown">How the number is written, when not with plain digits.</param>
    public static string Fill(string text, int number, string? shown = null)
    {
        var form = number % 100 is >= 11 and <= 14 ? "many" : (number % 10) switch { 1 => "one", >= 2 and <= 4 => "few", _ => "many" };
        return Forms().Replace(text, match => match.Groups[form].Value)
            .Replace("{0}", shown ?? number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    [GeneratedRegex(@"\[(?<one>[^|\]]+)\|(?<few>[^|\]]+)\|(?<many>[^|\]]+)\]")]
    private static partial Regex Forms();
}
