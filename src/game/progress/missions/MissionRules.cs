namespace Starvane.Game;

/// <summary>The mission types that the rules single out. The table's other types only keep a day's missions varied.</summary>
public static class MissionType
{
    public const int TodaysDaily = 6;
    public const int Chapter = 8;
    public const int Level = 9;
    public const int DailyStreak = 19;
    public const int BestScore = 33;
    public const int BestMoves = 34;
    public const int WinningStreak = 68;
    public const int JoinRanking = 69;
}

/// <summary>How missions are fitted to a player, as plain functions over the player's record.</summary>
public static class MissionRules
{
    public const int LevelsPerChapter = 20;
    public const int LastLevel = 600;

    /// <summary>The least score that a best-score mission asks for.</summary>
    public const int LeastScoreGoal = 7000;

    const int MostMovesGoal = 500;
    const int LevelsAhead = 5;

    static readonly DateTime DayZero = new(2018, 1, 1);

    public static int DayNumber(DateTime localNow) => (int)(localNow - DayZero).TotalDays;

    /// <summary>The four missions with which missions open. They never enter a draw.</summary>
    public static bool IsFirstMission(Table_MissonData row) => row.idx is >= 200 and <= 203;

    public static bool IsDrawable(Table_MissonData row) => !IsFirstMission(row) && row.appear != 0 && row.type != 0;

    /// <summary>The types that this player cannot do, or could not do sensibly.</summary>
    /// <param name="scoreToExceed">A best-score mission is offered only to a player whose best is above this.</param>
    public static List<int> UnfitTypes(UserGameData user, DateTime today, int scoreToExceed)
    {
        (int Type, bool Unfit)[] tests =
        [
            (MissionType.JoinRanking, user.RankingRegister > 0),
            (MissionType.TodaysDaily, user.Data_DailyChallenge.Exists(day => day.Challenge_Date == today)),
            (MissionType.Chapter, user.LastClearLevel >= LastLevel),
            (MissionType.Level, user.LastClearLevel > LastLevel - LevelsAhead),
            (MissionType.BestScore, BestScore(user) <= scoreToExceed),
            (MissionType.BestMoves, BestMoves(user) is <= 20 or >= 400),
        ];
        var unfit = new List<int>();
        foreach (var (type, isUnfit) in tests)
        {
            if (isUnfit)
                unfit.Add(type);
        }
        return unfit;
    }

    /// <summary>Sets the values that depend on how far the player has come.</summary>
    public static void Personalise(DailyMission mission, UserGameData user)
    {
        switch (mission.idx_mission)
        {
            case 10 or 138:
                mission.value_1 = user.LastClearLevel / LevelsPerChapter + 1;
                break;
            case 11 or 139:
                mission.value_1 = Math.Min(user.LastClearLevel + LevelsAhead, LastLevel);
                break;
            case 62:
                mission.value_2 = Math.Max(BestScore(user), LeastScoreGoal);
                break;
            case 63:
                mission.value_2 = Math.Min(BestMoves(user), MostMovesGoal);
                break;
        }
    }

    /// <summary>The number that the mission's text shows, if it shows one.</summary>
    public static int? ShownNumber(DailyMission mission) => mission.idx_mission switch
    {
        (>= 6 and <= 9) or 136 or 137 => null,
        62 or 63 => mission.value_2,
        (>= 12 and <= 43) or 134 or 135 or 145 or 146 or 153 or 202 or 203 => mission.max_progress,
        _ => mission.value_1,
    };

    public static bool IsStreakBrokenBy(DailyMission mission, GameMode mode) => mission.isComplete == 0 && mission.type_mission switch
    {
        MissionType.WinningStreak => mode != GameMode.WinningDeal,
        MissionType.DailyStreak => mode != GameMode.DailyChallenge,
        _ => false,
    };

    /// <summary>Completes a mission whose progress has reached its target, and tells whether it has.</summary>
    public static bool CompleteIfReached(DailyMission mission)
    {
        if (mission.cur_progress < mission.max_progress)
            return false;
        mission.cur_progress = mission.max_progress;
        mission.isComplete = 1;
        return true;
    }

    static int BestScore(UserGameData user) => Math.Max(user.Statistics.BestScore, user.Statistics_3Draw.BestScore);

    static int BestMoves(UserGameData user) => Math.Min(BestMoves(user.Statistics), BestMoves(user.Statistics_3Draw));

    static int BestMoves(StatisticsData statistics) => statistics.Cnt_BestMoveSuccess == 0 ? int.MaxValue : statistics.Cnt_BestMoveSuccess;
}
