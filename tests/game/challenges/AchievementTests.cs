/*
 * Checks which achievements and leaderboard scores are derived from a player's saved data and what
 * reaches the online services. Each test starts from a freshly loaded game, changes the data
 * directly and calls the check or send method. Reported then reads the result from the harness's
 * services database, so the whole way from the statistics to the stored row is covered. Nothing is
 * reported before SignIn.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class AchievementTests : IDisposable
{
    readonly Harness game = new();
    readonly AppDataMgr data;

    public AchievementTests()
    {
        // Load comes before Instance is read, so that data is the manager of this game.
        game.Load();
        data = AppDataMgr.Instance;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void There_are_forty_achievements_and_further_chapters_only_have_a_flag()
    {
        var all = Achievements.Reached(new(3000, 18000, 11, 1000, 1000, 1000, 50, 12, 1)).ToList();

        // OfType drops entries without a role, such as those of chapter 11, which leaves the forty
        // that can be reported.
        Assert.Equal(40, all.Select(achievement => achievement.Role).OfType<string>().Distinct().Count());
        Assert.Contains(new("AC_CHAPTERCLEAR10", "achievement_chapter_cleared_1010"), all);
        Assert.Contains(new("AC_CHAPTERCLEAR11", null), all);
        Assert.Contains(new("AC_GOLDTROPHY6", "achievement_earn_6_gold_trophies_from_daily_challenge"), all);
        // These values lie just below the first goals: 999 games of 1000, and 3599.9 s of an hour.
        Assert.Empty(Achievements.Reached(new(999, 3599.9f, 0, 0, 0, 0, 9, 0, 0)));

        var chapters = data.TableDataList_Level;
        int[] levels = [0, chapters[2].end_level - 1, chapters[2].end_level, chapters[^1].end_level];
        // A chapter counts only once its end level is cleared: one level short of the third
        // chapter's end gives 2, the end itself gives 3.
        Assert.Equal([0, 2, 3, chapters.Count], levels.Select(level => Achievements.CompleteChapters(chapters, level)));
    }

    [Theory]
    [InlineData(Platform.Android, "")]
    [InlineData(Platform.IOS, "A_")]
    public void What_was_reached_while_signed_out_is_reported_once_after_signing_in(Platform platform, string prefix)
    {
        game.Device.Platform = platform;
        var user = data.Data_User;
        (user.Cloud_Statistics.Cnt_SuccessGame, user.Cloud_Statistics_3Draw.Cnt_SuccessGame) = (999, 1);
        (user.Cloud_Statistics.Sec_AccPlayTime, user.Cloud_Statistics_3Draw.Sec_AccPlayTime) = (3000, 600);
        user.ClearLevelsUpTo(1);
        // The loop stops before 31 March, so February with its 29 days is complete and March is
        // one day short: one gold trophy, not two.
        for (var day = new DateTime(2024, 2, 1); day < new DateTime(2024, 3, 31); day = day.AddDays(1))
            user.AddClearedDay(day, day);

        data.CheckAchievement();
        Assert.False(game.App.Prefs.Has("AC_TOTALSUCESS1000"));
        game.SignIn();
        data.CheckAchievement();

        string[] expected =
        [
            "game_cleared_1000_times", "game_play_time_reach_1hour", "level_challenge_cleared_once",
            "earn_1_gold_trophie_from_daily_challenge",
        ];
        // The rows are deleted as they are read, so a second report of the same achievement would
        // show up in the table again.
        Assert.Equal(expected.Select(name => $"{prefix}achievement_{name}"), Reported("DELETE FROM achievements RETURNING id"));
        data.CheckAchievement();
        Assert.Empty(Reported("SELECT id FROM achievements"));
    }

    [Fact]
    public void Leaderboards_get_the_better_of_the_two_draws_and_of_all_days()
    {
        const string Boards = "SELECT substr(board, 13) || '=' || score FROM scores ORDER BY rowid";
        var user = data.Data_User;
        game.SignIn();
        data.SendLeaderboardAll();
        // Boards for best moves and daily results are left out while there is nothing to send to
        // them.
        Assert.Equal(["level_ranking=0", "tier_ranking=1", "best_score=0"], Reported(Boards));

        (user.LastClearLevel, user.Cloud_Statistics.BestScore, user.Cloud_Statistics_3Draw.BestScore) = (4, 700, 900);
        user.Cloud_Statistics.Cnt_BestMoveSuccess = 120;
        user.Data_DailyChallenge.Add(new() { ClearInfo = { BestScore = 650, Cnt_BestMoveSuccess = 1200 } });
        user.Data_DailyChallenge.Add(new() { ClearInfo = { BestScore = 500, Cnt_BestMoveSuccess = 140 } });
        data.SendLeaderboardAll();
        // For scores the highest wins, 900 over 700 and 650 over 500. For moves the lowest wins,
        // 140 over 1200, and the draw without a record does not beat 120.
        Assert.Equal(
            ["level_ranking=4", "tier_ranking=1", "best_score=900", "best_move=120", "daily_best_score=650", "daily_best_move=140"],
            Reported(Boards));
    }

    /// <summary>
    /// Waits for the query and returns the first column of its rows, so the SQL must yield text
    /// there.
    /// </summary>
    List<string> Reported(string sql) => game.Services.Database.Run(db => db.Query(sql, row => row.GetString(0))).Result;
}
