/*
 * Defines the previous version's member names and parses the structures that its cloud document
 * and device data share. OldCloudSave and OldUserData take skins, levels, cleared days and
 * durations from here, and OldPlayingData uses the date and duration readers. Much of the old data
 * sits in the keys themselves, so Members strips a prefix and hands over the rest for parsing.
 * Members and ClearedDays are lazy: bad data throws while the caller enumerates, not at the call.
 */
using System.Text.Json;

namespace Starvane.Game;

/// <summary>The member names of the previous version's cloud document. Its device data shares most of them.</summary>
public static class CloudKeyName_Klindike
{
    /// <summary>Only a document of the old schema has this member.</summary>
    public const string Achievement = "Achievement";
    public const string Avatar = "Avatar";
    public const string Avatar_Tier = "absolute_tier_exp";
    /// <summary>
    /// A prefix, like the other names that end in an underscore: a number or date follows it in the
    /// document.
    /// </summary>
    public const string Skin_id = "skin_id_";
    public const string Skin_collect = "collected";
    public const string CardAnimation = "CardAnimation";
    public const string CardBackSkin = "CardBackSkin";
    public const string CardFrontSkin = "CardFrontSkin";
    public const string DailyChallenge = "DailyChallenge";
    public const string DailyChallenge_Month = "month_";
    public const string DailyChallenge_Month_Day = "daily_";
    public const string DailyChallenge_Month_Day_ClearTime = "clear_time";
    public const string GameBgSkin = "GameBgSkin";
    public const string GameStatistics = "GameStatistics";
    public const string GameStatistics_Card1 = "statistics_Card1";
    public const string GameStatistics_BestClearMove = "indelible_best_clear_move";
    public const string GameStatistics_BestClearTime = "indelible_best_clear_time";
    public const string GameStatistics_BestScore = "indelible_best_score";
    public const string GameStatistics_ClearCount = "indelible_clear_count";
    public const string GameStatistics_PlayCount = "indelible_play_count";
    public const string GameStatistics_AccPlayTime = "indelible_play_time";
    public const string GameStatistics_Type = "statistics_type";
    public const string LevelChallenge = "LevelChallenge";
    public const string Level = "level_";
    public const string NickName = "nick_name";
}

/// <summary>Reads the pieces that the previous version's device data and cloud document have in common. Bad data throws.</summary>
static class OldFormat
{
    /// <summary>
    /// Member is the object that holds a kind's skins. IdKey names the id inside an entry and is
    /// used for the device data; the cloud reader takes the id from the entry's key.
    /// </summary>
    public static readonly (SkinType Kind, string Member, string IdKey)[] Skins =
    [
        (SkinType.Front, CloudKeyName_Klindike.CardFrontSkin, "card_front_skin_id"),
        (SkinType.Back, CloudKeyName_Klindike.CardBackSkin, "card_back_skin_id"),
        (SkinType.BG, CloudKeyName_Klindike.GameBgSkin, "game_bg_skin_id"),
        (SkinType.Ani, CloudKeyName_Klindike.CardAnimation, "card_animation_id"),
    ];

    /// <summary>The members of an object whose keys begin with a prefix, each with the rest of its key.</summary>
    public static IEnumerable<(string Suffix, JsonElement Value)> Members(JsonElement? parent, string prefix = "") =>
        parent is not { } found ? [] : found.EnumerateObject()
            .Where(member => member.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(member => (member.Name[prefix.Length..], member.Value));

    public static int HighestLevel(JsonElement root, DocumentLimits limits)
    {
        var levels = Members(root.Find(CloudKeyName_Klindike.LevelChallenge), CloudKeyName_Klindike.Level);
        // Only keys count: level_3 and level_12 give 12, compared as numbers and not as text. The
        // appended 0 is the result when there are no levels, since Max throws on an empty sequence
        // of integers.
        return limits.Level(levels.Select(level => LooseJson.ParseInt(level.Suffix)).Append(0).Max());
    }

    public static IEnumerable<(DateTime Day, DateTime ClearedAt)> ClearedDays(JsonElement root, DocumentLimits limits)
    {
        foreach (var (name, days) in Members(root.Find(CloudKeyName_Klindike.DailyChallenge), CloudKeyName_Klindike.DailyChallenge_Month))
        {
            // The prefix is already gone, so month_2021_7 arrives as 2021_7. A name that does not
            // have exactly two parts is skipped, not refused.
            if (name.Split('_') is not [var year, var month])
                continue;
            foreach (var (day, entry) in Members(days, CloudKeyName_Klindike.DailyChallenge_Month_Day))
            {
                var date = limits.Day(new DateTime(LooseJson.ParseInt(year), LooseJson.ParseInt(month), LooseJson.ParseInt(day)));
                // Date tries the device's culture before the invariant one, and the order matters:
                // 03/04/2021 is 3 April on a British device, but 4 March to the invariant culture.
                yield return (date, Date(entry.Text(CloudKeyName_Klindike.DailyChallenge_Month_Day_ClearTime)));
            }
        }
    }

    /// <summary>The previous version wrote dates in the device's regional form.</summary>
    public static DateTime Date(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Expects the form hours:minutes:seconds: 00:03:25.5 gives 205.5. A bare number is taken by
    /// TimeSpan.Parse as days, not seconds.
    /// </summary>
    public static double Seconds(this JsonElement duration) => TimeSpan.Parse(duration.Text(), CultureInfo.InvariantCulture).TotalSeconds;

    /// <summary>
    /// Drops the fraction, so 205.9 becomes 205. The checked cast throws on a duration too long for
    /// an int, which would otherwise become a meaningless number.
    /// </summary>
    public static int WholeSeconds(this JsonElement duration) => checked((int)duration.Seconds());
}
