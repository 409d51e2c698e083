using System.Text;

namespace Starvane.Game;

/// <summary>One line of a ranking. <paramref name="Stars"/> gives the player's tier.</summary>
public sealed record RankingEntry(string Uid, int Rank, int Score, string Nickname, int Stars)
{
    /// <summary>Stands where there is no name, score or rank.</summary>
    public const string Nothing = "---";

    const string VacantUid = "BLANK";

    public bool IsVacant => Uid == VacantUid;

    /// <summary>A place that nobody holds.</summary>
    public static RankingEntry Vacant(int rank) => new(VacantUid, rank, 0, Nothing, 0);
}

/// <summary>Reads the values that the ranking server answers. They come from other players, so any part may be missing or absurd.</summary>
public static class RankingReplies
{
    const int HighestRank = 999_999_999;
    const int LongestNickname = 24;

    /// <summary>The first places of a list, by rank, made up to that many with vacant ones. An entry without a rank is skipped.</summary>
    public static List<RankingEntry> Rows(Dictionary<string, object?>? value, int places)
    {
        var ranks = value?.GetValueOrDefault("ranks") as List<object?> ?? [];
        var entries = ranks.OfType<Dictionary<string, object?>>().Select(Entry)
            .Where(entry => entry.Rank is >= 1 and <= HighestRank).ToList();
        var vacant = Enumerable.Range(entries is [.., var last] ? last.Rank + 1 : 1, places).Select(RankingEntry.Vacant);
        return [.. entries.Concat(vacant).OrderBy(entry => entry.Rank).Take(places)];
    }

    /// <summary>The player's own result; what is unknown is 0.</summary>
    public static (int Score, int Rank) Own(Dictionary<string, object?>? value) => (Number(value, "score"), Number(value, "rank"));

    static RankingEntry Entry(Dictionary<string, object?> entry)
    {
        var payload = PlainJson.Parse(Text(entry, "payload")) as Dictionary<string, object?>;
        string nickname = Tidy(Text(payload, "nickname"));
        return new(Text(entry, "uid"), Number(entry, "rank"), Number(entry, "score"), nickname, Number(payload, "tier"));
    }

    static string Text(Dictionary<string, object?>? fields, string name) =>
        fields?.GetValueOrDefault(name) is (string or long or double) and var value ? PlainJson.Text(value) : "";

    static int Number(Dictionary<string, object?>? fields, string name) =>
        double.TryParse(Text(fields, name), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        && number is >= int.MinValue and <= int.MaxValue ? (int)number : 0;

    static string Tidy(string nickname)
    {
        string name = string.Concat(nickname.EnumerateRunes().Where(StaysOnItsLine).Take(LongestNickname)).Trim();
        return name == "" ? RankingEntry.Nothing : name;
    }

    // The two ranges are the marks that turn the direction of writing.
    static bool StaysOnItsLine(Rune rune) => rune.Value is not (>= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069)
        && Rune.GetUnicodeCategory(rune)
            is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
