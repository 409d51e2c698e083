using System.Text.RegularExpressions;

namespace Starvane.Seeds;

/// <summary>
/// One turn, by <see cref="Slot_Index"/>. Written <c>D</c> for a draw, <c>R</c> for a recycle, <c>8&gt;3</c> for a card
/// and <c>2&gt;5x3</c> for a run of three.
/// </summary>
public readonly partial record struct Move(int From, int To, int Count = 1)
{
    public static readonly Move Draw = new(Slot_Index.Deck, Slot_Index.Free);
    public static readonly Move Recycle = new(Slot_Index.Free, Slot_Index.Deck);

    /// <exception cref="FormatException">The text is not a move.</exception>
    public static Move Parse(string text) => text switch
    {
        "D" => Draw,
        "R" => Recycle,
        _ when Notation().Match(text) is { Success: true, Groups: var parts } =>
            new(Number(parts["from"]), Number(parts["to"]), parts["count"].Success ? Number(parts["count"]) : 1),
        _ => throw new FormatException($"\"{text}\" is not a move."),
    };

    /// <summary>Reads moves separated by spaces.</summary>
    public static List<Move> ParseLine(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public static string FormatLine(IEnumerable<Move> line) => string.Join(' ', line);

    public override string ToString() =>
        this == Draw ? "D" : this == Recycle ? "R" : Count == 1 ? $"{From}>{To}" : $"{From}>{To}x{Count}";

    static int Number(Group digits) => int.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("^(?<from>1[0-2]|[0-9])>(?<to>1[0-2]|[0-9])(x(?<count>1[0-3]|[1-9]))?$")]
    private static partial Regex Notation();
}
