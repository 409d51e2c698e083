namespace Starvane.Game;

/// <summary>What one won game changes in each kind of record. The game is given as its time, moves and final score.</summary>
public static class WinRecords
{
    /// <summary>Marks what beats the bests of both draw modes.</summary>
    public static void MarkNewBests(ClearInfoData win, StatisticsData drawOne, StatisticsData drawThree)
    {
        win.Flag_BestClear = IsLower(win.Sec_BestClear, UserProgress.LowerBest(drawOne.Sec_BestClear, drawThree.Sec_BestClear));
        win.Flag_BestMoveSuccess =
            IsLower(win.Cnt_BestMoveSuccess, UserProgress.LowerBest(drawOne.Cnt_BestMoveSuccess, drawThree.Cnt_BestMoveSuccess));
        win.Flag_BestScore = win.BestScore > Math.Max(drawOne.BestScore, drawThree.BestScore);
    }

    /// <summary>Counts the win in the record of its level or day, and answers how often that has been won now.</summary>
    public static int AddWin(this ClearInfoData record, ClearInfoData win)
    {
        Lower(ref record.Sec_BestClear, win.Sec_BestClear);
        Lower(ref record.Cnt_BestMoveSuccess, win.Cnt_BestMoveSuccess);
        record.BestScore = Math.Max(record.BestScore, win.BestScore);
        return Saturating.Raise(ref record.Cnt_SuccessGame);
    }

    /// <summary>Counts the win in a set of statistics, and answers which of its bests are new. Vegas scores are not compared.</summary>
    public static (bool Score, bool Time, bool Moves) AddWin(this StatisticsData set, ClearInfoData win, ScoreType scoring)
    {
        set.Cnt_TotalPlay = Math.Max(set.Cnt_TotalPlay, Saturating.Raise(ref set.Cnt_SuccessGame));
        var newScore = scoring == ScoreType.Score && win.BestScore > set.BestScore;
        if (newScore) set.BestScore = win.BestScore;
        return (newScore, Lower(ref set.Sec_BestClear, win.Sec_BestClear), Lower(ref set.Cnt_BestMoveSuccess, win.Cnt_BestMoveSuccess));
    }

    public static void AddWin(this StatisticsData_3rdUpdate set, int undos, int wands, int winningStreak)
    {
        if (undos == 0) Saturating.Raise(ref set.Cnt_SuccessGame_NoUndo);
        if (wands == 0) Saturating.Raise(ref set.Cnt_SuccessGame_NoItem);
        set.Best_Winning_WinContinue = Math.Max(set.Best_Winning_WinContinue, winningStreak);
    }

    /// <summary>The first cumulative Vegas win sets the best even when the balance is below 0.</summary>
    public static void AddCumulativeVegasWin(this UserData_Statistics_3rdUpdate sets, int balance)
    {
        var isFirst = sets.Cloud_Statistics_3Draw.Best_Vegas_Acc == 0;
        Saturating.Raise(ref sets.Cloud_Statistics_3Draw.Best_Vegas_Acc);
        foreach (var set in (StatisticsData_3rdUpdate[])[sets.Statistics, sets.Cloud_Statistics])
            set.Best_Vegas_Acc = isFirst ? balance : Math.Max(set.Best_Vegas_Acc, balance);
    }

    static bool IsLower(int value, int best) => best <= 0 || value < best;

    static bool Lower(ref int best, int value)
    {
        if (!IsLower(value, best)) return false;
        best = value;
        return true;
    }
}
