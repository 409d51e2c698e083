/*
 * Turns the JSON of a cloud save into a typed, read-only snapshot that can then be merged. The
 * constructor does the reading: it looks up members by the names in CloudSaveKey, passes levels,
 * skins and days through DocumentLimits, and leaves nested objects to the static helpers. The
 * lists are filled before it returns, so a bad entry throws there and no half-read CloudSave
 * exists. CloudSaveWriter produces the same layout, so the two must change together.
 */
using System.Text.Json;

namespace Starvane.Game;

/// <summary>A cloud save document, read whole before anything is merged. What is null was not in it.</summary>
public sealed class CloudSave
{
    /// <summary>
    /// Throws (<see cref="LooseJson.IsBadData"/>) at a member of the wrong type, an impossible date, or a level, skin or day that the
    /// game does not have.
    /// </summary>
    public CloudSave(JsonElement root, DocumentLimits limits)
    {
        Stars = Number(root, CloudSaveKey.Stars);
        // Each kind in the key table gets an entry, with an empty list when its member is missing.
        // The spread runs the query at once, so a refused skin throws here and not when the list
        // is first used.
        Skins = [.. CloudSaveKey.Skins.Select(skin => (skin.Kind, ListOf(root, skin.Key, id => limits.Skin(skin.Kind, id.GetInt32()))))];
        LastLevel = limits.Level(Number(root, CloudSaveKey.LastLevel));
        // Stays null when the member is missing, so that a document without wands can be told from
        // one that says 0. Stars and LastLevel make no such difference: missing reads as 0.
        Wands = root.Find(CloudSaveKey.Wands)?.GetInt32();
        // The count sits inside the same object as the months, so both are read together. Without
        // that object the count stays 0 and the list keeps its empty initial value.
        if (root.Find(CloudSaveKey.ClearedDays) is { } months)
            (ClearedDayCount, ClearedDays) = (Number(months, CloudSaveKey.ClearedDayCount), [.. ReadDays(months, limits)]);
        AdDays = ListOf(root, CloudSaveKey.AdDays, day => limits.AdDay(day.GetString() ?? throw new FormatException("A day is missing.")));
        DrawOne = ReadStatistics(root.Find(CloudSaveKey.DrawOne));
        DrawThree = ReadStatistics(root.Find(CloudSaveKey.DrawThree));
        LaterDrawOne = ReadLaterStatistics(root.Find(CloudSaveKey.LaterDrawOne));
        LaterDrawThree = ReadLaterStatistics(root.Find(CloudSaveKey.LaterDrawThree));
        VegasBest = root.Find(CloudSaveKey.VegasBest)?.GetInt32();
        VegasWins = root.Find(CloudSaveKey.VegasWins)?.GetInt32();
        NickName = root.Find(CloudSaveKey.NickName)?.GetString();
        RankingRegister = root.Find(CloudSaveKey.RankingRegister)?.GetInt32();
    }

    public int Stars { get; }
    public IReadOnlyList<(SkinType Kind, List<int> Owned)> Skins { get; }
    public int LastLevel { get; }
    public int? Wands { get; }
    /// <summary>
    /// The number the document states; it is not compared with the length of ClearedDays.
    /// </summary>
    public int ClearedDayCount { get; }
    public IReadOnlyList<(DateTime Day, DateTime ClearedAt)> ClearedDays { get; } = [];
    public IReadOnlyList<string> AdDays { get; }
    public StatisticsData? DrawOne { get; }
    public StatisticsData? DrawThree { get; }
    public StatisticsData_3rdUpdate? LaterDrawOne { get; }
    public StatisticsData_3rdUpdate? LaterDrawThree { get; }
    public int? VegasBest { get; }
    public int? VegasWins { get; }
    public string? NickName { get; }
    public int? RankingRegister { get; }

    static int Number(JsonElement parent, string key) => parent.Find(key)?.GetInt32() ?? 0;

    static List<T> ListOf<T>(JsonElement parent, string key, Func<JsonElement, T> read) =>
        parent.Find(key) is { } list ? [.. list.EnumerateArray().Select(read)] : [];

    // The document keeps no time of day, only whether a challenge was cleared on its own date.
    static IEnumerable<(DateTime Day, DateTime ClearedAt)> ReadDays(JsonElement months, DocumentLimits limits)
    {
        foreach (var (name, days) in OldFormat.Members(months))
        {
            // The count's own key, cnt_clear, also splits into two parts at the underscore, so it
            // must be ruled out by name, or its number would be enumerated as a month and throw. A
            // month such as 2024_03 gives year 2024 and month 03; names without exactly two parts
            // are skipped.
            if (name.StartsWith(CloudSaveKey.ClearedDayCount, StringComparison.Ordinal) || name.Split('_') is not [var year, var month])
                continue;
            foreach (var day in days.EnumerateObject())
            {
                var number = LooseJson.ParseInt(day.Name.Replace(CloudSaveKey.DayPrefix, ""));
                // The DateTime constructor throws for a date such as 30 February, before the
                // limits see it.
                var date = limits.Day(new DateTime(LooseJson.ParseInt(year), LooseJson.ParseInt(month), number));
                // Makes up a clear time that keeps the flag: 1 for 5 March gives noon on 5 March,
                // 0 gives midnight at the start of 6 March. CloudSaveWriter compares the dates and
                // so writes the same flag back.
                yield return (date, date.AddHours(day.Value.GetInt32() >= 1 ? 12 : 24));
            }
        }
    }

    /// <summary>
    /// A missing object gives null, but a missing number inside a present one gives 0. GetSingle
    /// can turn a huge number into infinity without throwing, hence the check by Finite.
    /// </summary>
    static StatisticsData? ReadStatistics(JsonElement? member) => member is not { } values ? null : new()
    {
        Cnt_BestMoveSuccess = Number(values, CloudSaveKey.BestMoves),
        Sec_BestClear = Number(values, CloudSaveKey.BestTime),
        BestScore = Number(values, CloudSaveKey.BestScore),
        Cnt_SuccessGame = Number(values, CloudSaveKey.Wins),
        Cnt_TotalPlay = Number(values, CloudSaveKey.Plays),
        Sec_AccPlayTime = Finite(values.Find(CloudSaveKey.PlayTime)?.GetSingle() ?? 0),
    };

    static StatisticsData_3rdUpdate? ReadLaterStatistics(JsonElement? member) => member is not { } values ? null : new()
    {
        Best_Winning_WinContinue = Number(values, CloudSaveKey.BestStreak),
        Cnt_SuccessGame_NoUndo = Number(values, CloudSaveKey.WinsWithoutUndo),
        Cnt_SuccessGame_NoItem = Number(values, CloudSaveKey.WinsWithoutWand),
    };

    // A record that held an infinity could never be saved again.
    static float Finite(float seconds) => float.IsFinite(seconds) ? seconds : throw new FormatException("The play time is endless.");
}
