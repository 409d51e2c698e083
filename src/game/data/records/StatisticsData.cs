namespace Starvane.Game;

/// <summary>The statistics of one draw mode. A best time or move count of 0 means that there is none yet.</summary>
public sealed class StatisticsData
{
    public int Cnt_TotalPlay;
    public int Cnt_SuccessGame;
    public int Sec_BestClear;
    public int Cnt_BestMoveSuccess;
    public int BestScore;

    /// <summary>Kept in the lifetime sets only.</summary>
    public float Sec_AccPlayTime;
}

/// <summary>The later statistics, kept in a file of their own: local and lifetime sets, as in the player's record.</summary>
public sealed class UserData_Statistics_3rdUpdate
{
    public StatisticsData_3rdUpdate Statistics = new();
    public StatisticsData_3rdUpdate Statistics_3Draw = new();
    public StatisticsData_3rdUpdate Cloud_Statistics = new();
    public StatisticsData_3rdUpdate Cloud_Statistics_3Draw = new();

    /// <summary>The keys of the won games booked here, as <see cref="UserGameData.ClearGameKeys"/>.</summary>
    public List<string> ClearGameKeys = [];
}

/// <summary>The later statistics of one draw mode.</summary>
public sealed class StatisticsData_3rdUpdate
{
    public int Cnt_SuccessGame_NoUndo;
    public int Cnt_SuccessGame_NoItem;
    public int Best_Winning_WinContinue;

    /// <summary>
    /// In the two draw-one sets, the best cumulative Vegas result of either draw.
    /// In the lifetime draw-three set, the number of cumulative Vegas wins.
    /// </summary>
    public int Best_Vegas_Acc;
}

/// <summary>The ranking values, of all time and of one three-day period. "Being" is a running value, "been" its best.</summary>
public sealed class StatisticsData_Ranking
{
    public int Best_All_Score;
    public int Accrue_All_Star;
    public int Best_WinContinue_being;
    public int Best_WinContinue_been;
    public int Best_All_Score_3days;
    public int Accrue_All_Star_being_3days;
    public int Accrue_All_Star_been_3days;
    public int Best_WinContinue_being_3days;
    public int Best_WinContinue_been_3days;

    /// <summary>The number of the period that the three-day values belong to; 0 for none.</summary>
    public int Ranking_Category;
    public bool Flag_ResultReward;
}
