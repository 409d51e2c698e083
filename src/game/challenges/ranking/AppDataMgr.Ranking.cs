namespace Starvane.Game;

// The player's ranking statistics: what a win, a mission reward and the end of a period do to them.
public sealed partial class AppDataMgr
{
    /// <summary>The result of the stored period is to be shown, and the period closed, before the player goes on.</summary>
    public bool IsRankingResultDue => NowUserTier >= NowConfigData.OpenRankingJoinTier && Ranking_Expire();

    /// <summary>The level after the last one cleared; the last level itself once all are.</summary>
    public int LevelToOffer => Math.Min(Data_User.LastClearLevel + 1, TableDataList_Level[^1].end_level);

    StatisticsData_Ranking RankingStats => Data_User.Statistics_Ranking;

    public int Ranking_Category() => RankingPeriods.At(Toolkit.Time_PST.now);

    public (DateTime start, DateTime end) Ranking_RangeDate() => Ranking_RangeDate(Ranking_Category());

    public (DateTime start, DateTime end) Ranking_RangeDate(int category) => RankingPeriods.Range(category);

    public TimeSpan Ranking_LeftTime() => RankingPeriods.TimeLeft(Toolkit.Time_PST.now);

    public bool Ranking_Expire() =>
        !RankingStats.Flag_ResultReward && RankingPeriods.IsOver(RankingStats.Ranking_Category, Ranking_Category());

    /// <summary>Records a won game. A deal that was won before can set a best score, but earns neither star nor streak.</summary>
    public void SaveRanking(bool isNewSeedGame, int score, int star)
    {
        var stats = RankingStats;
        int scoreTotal = NewBest(ref stats.Best_All_Score, score);
        stats.Accrue_All_Star = Data_User.Tier_Exp;
        int winningTotal = isNewSeedGame ? NewBest(ref stats.Best_WinContinue_been, Saturating.Raise(ref stats.Best_WinContinue_being)) : 0;

        int score3days = 0, star3days = 0, winning3days = 0;
        if (stats.Ranking_Category >= 0)
        {
            score3days = StartRankingPeriod() ? stats.Best_All_Score_3days = score : NewBest(ref stats.Best_All_Score_3days, score);
            if (isNewSeedGame)
            {
                Saturating.Raise(ref stats.Accrue_All_Star_being_3days, star);
                winning3days = NewBest(ref stats.Best_WinContinue_been_3days, Saturating.Raise(ref stats.Best_WinContinue_being_3days));
            }
            star3days = stats.Accrue_All_Star_being_3days;
        }

        SaveRanking(stats.Ranking_Category, scoreTotal, stats.Accrue_All_Star, winningTotal, score3days, star3days, winning3days);
        SaveUserData_Local();
    }

    /// <summary>Records the stars of mission rewards, once they have been added to the player's own.</summary>
    public void SaveRankingStar(int star)
    {
        var stats = RankingStats;
        stats.Accrue_All_Star = Data_User.Tier_Exp;
        if (stats.Ranking_Category >= 0)
        {
            StartRankingPeriod();
            Saturating.Raise(ref stats.Accrue_All_Star_being_3days, star);
        }

        SaveRanking(stats.Ranking_Category, 0, stats.Accrue_All_Star, 0, 0, stats.Accrue_All_Star_being_3days, 0);
        SaveUserData_Local();
    }

    public void SaveRankingAll() => SaveRanking(
        RankingStats.Ranking_Category,
        RankingStats.Best_All_Score, RankingStats.Accrue_All_Star, RankingStats.Best_WinContinue_been,
        RankingStats.Best_All_Score_3days, RankingStats.Accrue_All_Star_being_3days, RankingStats.Best_WinContinue_been_3days);

    /// <summary>Submits the values above 0. What cannot be submitted now is not kept for later.</summary>
    public void SaveRanking(int category, int scoreTotal, int starTotal, int winningTotal, int score3days, int star3days, int winning3days)
    {
        if (!Toolkit.isInternetConnected || RankingStats.Ranking_Category <= 0 || Data_User.RankingRegister <= 0)
            return;

        Submit(scoreTotal, RankingLeaderboard.GroupID_score_total);
        Submit(starTotal, RankingLeaderboard.GroupID_star_total);
        Submit(winningTotal, RankingLeaderboard.GroupID_winning_total);
        Submit(score3days, RankingLeaderboard.GroupID_score_3days);
        Submit(star3days, RankingLeaderboard.GroupID_star_3days);
        Submit(winning3days, RankingLeaderboard.GroupID_winning_3days);

        void Submit(int value, int group)
        {
            if (value > 0)
                SetRankInfo_User(category, value, group);
        }
    }

    /// <summary>Closes the stored period, once its result has been shown.</summary>
    public void Ranking_Reset()
    {
        SetRankingPeriod(0);
        SaveUserData();
    }

    /// <summary>The streak that leaving the game on the table would break, or 0.</summary>
    public int RankingBreakWinningContinue() =>
        TableWithGame != null && Data_Playing.isNewSeedGame ? RankingStats.Best_WinContinue_being : 0;

    public void RankingResetWinningContinue()
    {
        RankingStats.Best_WinContinue_being_3days = RankingStats.Best_WinContinue_being = 0;
        SaveUserData();
    }

    /// <summary>Starts the current period unless one is stored. A stored one goes on collecting past its end, until it is closed.</summary>
    bool StartRankingPeriod()
    {
        if (RankingStats.Ranking_Category != 0)
            return false;
        SetRankingPeriod(Ranking_Category());
        return true;
    }

    void SetRankingPeriod(int category)
    {
        var stats = RankingStats;
        stats.Ranking_Category = category;
        stats.Flag_ResultReward = false;
        stats.Best_All_Score_3days = stats.Accrue_All_Star_being_3days = 0;
        stats.Best_WinContinue_being_3days = stats.Best_WinContinue_been_3days = 0;
    }

    /// <summary>Raises a best and answers it; 0 when the value does not beat it.</summary>
    static int NewBest(ref int best, int value) => best < value ? best = value : 0;
}
