namespace Starvane.Game;

// The player's progress, mirrored to the leaderboards and achievements of the platform's game services.
public sealed partial class AppDataMgr
{
    const int DailyMovesLimit = 1000;

    public void SendLeaderBoardLevel() => SendLeaderBoard("leaderboard_level_ranking", Data_User.LastClearLevel);

    public void SendLeaderBoardTier() => SendLeaderBoard("leaderboard_tier_ranking", NowUserTier);

    public void SendLeaderBoardBestScore() => SendLeaderBoard(
        "leaderboard_best_score", Math.Max(Data_User.Cloud_Statistics.BestScore, Data_User.Cloud_Statistics_3Draw.BestScore));

    public void SendLeaderBoardBestMove()
    {
        int moves = UserProgress.LowerBest(
            Data_User.Cloud_Statistics.Cnt_BestMoveSuccess, Data_User.Cloud_Statistics_3Draw.Cnt_BestMoveSuccess);
        if (moves > 0)
            SendLeaderBoard("leaderboard_best_move", moves);
    }

    public void SendLeaderBoardBestScore_Daily(int score) => SendLeaderBoard("leaderboard_daily_best_score", score);

    public void SendLeaderBoardBestMove_Daily(int moves)
    {
        if (moves > 0)
            SendLeaderBoard("leaderboard_daily_best_move", moves);
    }

    public void SendLeaderBoardDailyAll()
    {
        var days = Data_User.Data_DailyChallenge.ConvertAll(day => day.ClearInfo);
        int score = days.Select(day => day.BestScore).DefaultIfEmpty().Max();
        if (score > 0)
            SendLeaderBoardBestScore_Daily(score);
        var moveCounts = days.Select(day => day.Cnt_BestMoveSuccess).Where(moves => moves < DailyMovesLimit);
        SendLeaderBoardBestMove_Daily(moveCounts.DefaultIfEmpty().Min());
    }

    public void SendLeaderboardAll()
    {
        SendLeaderBoardLevel();
        SendLeaderBoardTier();
        SendLeaderBoardBestScore();
        SendLeaderBoardBestMove();
        SendLeaderBoardDailyAll();
    }

    public void CheckAchievement()
    {
        var (drawOne, drawThree) = (Data_User.Cloud_Statistics, Data_User.Cloud_Statistics_3Draw);
        var facts = new AchievementFacts
        {
            Wins = Saturating.Add(drawOne.Cnt_SuccessGame, drawThree.Cnt_SuccessGame),
            PlaySeconds = drawOne.Sec_AccPlayTime + drawThree.Sec_AccPlayTime,
            Chapters = Achievements.CompleteChapters(TableDataList_Level, Data_User.LastClearLevel),
            LevelWins = (int)Math.Min(int.MaxValue, Data_User.List_LevelClearInfo.Sum(level => (long)level.Cnt_SuccessGame)),
            WinningDealWins = Cnt_ClearWinningDeal,
            VegasWins = Cnt_ClearVegasMode,
            Tier = NowUserTier,
            GoldMonths = NowGoldTrophyCount(),
            ThemeChanges = Cnt_ChangeTheme,
        };
        foreach (var achievement in Achievements.Reached(facts))
            ReportAchievement(achievement);
    }

    /// <summary>Reports an achievement once on this device. While nobody is signed in it stays to be reported.</summary>
    public void ReportAchievement(Achievement achievement)
    {
        if (!Toolkit.isLoginGameService || Prefs.GetInt(achievement.Flag) != 0)
            return;

        Prefs.SetInt(achievement.Flag, 1);
        if (achievement.Role != null)
            Toolkit.GameService_UnlockAchievement(Toolkit.AchievementId(achievement.Role), 100);
    }

    /// <summary>The number of months in which every daily challenge was won.</summary>
    public int NowGoldTrophyCount() => Data_User.Data_DailyChallenge
        .CountBy(day => (day.Challenge_Date.Year, day.Challenge_Date.Month))
        .Count(month => month.Value == DateTime.DaysInMonth(month.Key.Year, month.Key.Month));

    static void SendLeaderBoard(string role, int value) =>
        Toolkit.GameService_SendLeaderboardScore(value, Toolkit.Settings.GameServiceId(role));
}
