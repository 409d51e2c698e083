namespace Starvane.Game;

/// <summary>An achievement of the platform's game services.</summary>
/// <param name="Flag">The stored setting that says that it has been reported.</param>
/// <param name="Role">Its name among the game-service ids of the settings; null when there is only the flag.</param>
public sealed record Achievement(string Flag, string? Role);

/// <summary>What achievements are earned by.</summary>
public readonly record struct AchievementFacts(
    int Wins, float PlaySeconds, int Chapters, int LevelWins, int WinningDealWins, int VegasWins,
    int Tier, int GoldMonths, int ThemeChanges);

/// <summary>The achievements that are tested after a win.</summary>
public static class Achievements
{
    const int ChaptersWithAchievement = 10;

    public static readonly Achievement ChangeTheme = new("AC_CHANGETHEME", "achievement_change_theme");

    static readonly int[] WinCounts = [1, 10, 100, 500, 1000];

    /// <summary>Every achievement whose condition holds, in the order in which they are reported.</summary>
    public static IEnumerable<Achievement> Reached(AchievementFacts facts) =>
    [
        .. Steps("AC_TOTALSUCESS", facts.Wins, [1000, 2000, 3000], n => $"achievement_game_cleared_{n}_times"),
        .. Steps("AC_TOTALPLAYTIME", facts.PlaySeconds / 3600.0, [1, 3, 5], n => $"achievement_game_play_time_reach_{n}hour{Plural(n)}"),
        .. Steps("AC_CHAPTERCLEAR", facts.Chapters, Enumerable.Range(1, facts.Chapters), ChapterRole),
        .. Steps("AC_LEVELCLEAR", facts.LevelWins, WinCounts, n => $"achievement_level_challenge_cleared_{Times(n)}"),
        .. Steps("AC_WINNINGDEALCLEAR", facts.WinningDealWins, WinCounts, n => $"achievement_winning_deal_cleared_{Times(n)}"),
        .. Steps("AC_VEGASMODECLEAR", facts.VegasWins, WinCounts, n => $"achievement_vegas_game_cleared_{Times(n)}"),
        .. Steps("AC_TIER", facts.Tier, [10, 20, 30, 40, 50], n => $"achievement_tier_{n}"),
        .. Steps("AC_GOLDTROPHY", facts.GoldMonths, [1, 6, 12], n => $"achievement_earn_{n}_gold_trophie{Plural(n)}_from_daily_challenge"),
        .. facts.ThemeChanges >= 1 ? [ChangeTheme] : Array.Empty<Achievement>(),
    ];

    public static int CompleteChapters(List<Table_LevelData> chapters, int lastClearLevel) => lastClearLevel == chapters[^1].end_level
        ? chapters.Count
        : Math.Max(0, chapters.FindIndex(chapter => chapter.begin_level - 1 <= lastClearLevel && lastClearLevel < chapter.end_level));

    static IEnumerable<Achievement> Steps(string flag, double value, IEnumerable<int> goals, Func<int, string?> role) =>
        goals.Where(goal => value >= goal).Select(goal => new Achievement($"{flag}{goal}", role(goal)));

    // "Chapter 3/10" is spelt 310.
    static string? ChapterRole(int chapter) =>
        chapter <= ChaptersWithAchievement ? $"achievement_chapter_cleared_{chapter}{ChaptersWithAchievement}" : null;

    static string Times(int count) => count == 1 ? "once" : $"{count}_times";

    static string Plural(int count) => count == 1 ? "" : "s";
}
