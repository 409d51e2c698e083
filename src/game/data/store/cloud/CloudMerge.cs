/*
 * Takes a parsed cloud save and folds it into the SyncedProgress of the device, one rule for each
 * kind of progress. A rule changes the local values in place and answers whether the cloud must be
 * written again; Merge joins the answers into one. The order matters: the lifetime figures are
 * merged before a sign-in copies them to the statistics on show, and the nickname is settled
 * before the ranking register changes. AppDataMgr afterwards stores the wands and the Vegas flag
 * from the same object and saves the records.
 */
namespace Starvane.Game;

/// <summary>Merges a cloud save into the device's progress so that neither side loses any.</summary>
public static class CloudMerge
{
    /// <summary>Changes <paramref name="local"/>, and answers whether the cloud document must be written again from it.</summary>
    /// <param name="signingIn">The device also takes the cloud's wands, and its lifetime statistics for the ones on show.</param>
    public static bool Merge(SyncedProgress local, CloudSave cloud, bool signingIn)
    {
        // Each rule both merges and answers, so they are joined by | and all of them run.
        var user = local.User;
        var writeBack = Larger(ref user.Tier_Exp, cloud.Stars)
            | Skins(user, cloud)
            | Levels(user, cloud.LastLevel)
            | Days(user, cloud)
            | Statistics(user.Cloud_Statistics, cloud.DrawOne)
            | Statistics(user.Cloud_Statistics_3Draw, cloud.DrawThree)
            | Statistics(local.Later.Cloud_Statistics, cloud.LaterDrawOne)
            | Statistics(local.Later.Cloud_Statistics_3Draw, cloud.LaterDrawThree)
            | Vegas(local, cloud);
        // Has to follow the rules above, which bring the lifetime statistics and VegasBest up to
        // date; run earlier, it would show the device's old figures.
        if (signingIn)
            ShowLifetimeStatistics(local);
        // Operands run from left to right, and NickName reads the RankingRegister that Ranking may
        // replace, so their order must stay.
        return writeBack | Wands(local, cloud.Wands, signingIn) | NickName(user, cloud.NickName) | Ranking(user, cloud.RankingRegister);
    }

    static bool Larger<T>(ref T local, T cloud) where T : INumber<T>
    {
        // With 120 here and 100 in the cloud, 120 stays and the answer is true; with 100 here and
        // 120 there, 120 is taken and the answer is false.
        local = T.Max(local, cloud);
        return cloud < local;
    }

    static bool LowerBest(ref int local, int cloud)
    {
        local = UserProgress.LowerBest(local, cloud);
        return local < cloud;
    }

    static bool Skins(UserGameData user, CloudSave cloud)
    {
        var writeBack = false;
        foreach (var (kind, owned) in cloud.Skins)
        {
            // The sizes are compared before the grants below change the device's count: 2 in the
            // cloud against 3 owned asks for a write.
            writeBack |= owned.Count < user.OwnedSkins(kind).Count;
            foreach (var id in owned)
                user.GrantSkin(kind, id);
        }
        return writeBack;
    }

    static bool Levels(UserGameData user, int lastLevel)
    {
        user.ClearLevelsUpTo(lastLevel);
        return lastLevel < user.LastClearLevel;
    }

    static bool Days(UserGameData user, CloudSave cloud)
    {
        // Taken before the cloud's days are added, so it compares the cloud with what the device
        // had by itself.
        var cloudHasFewer = cloud.ClearedDayCount < user.Data_DailyChallenge.Count;
        foreach (var (day, clearedAt) in cloud.ClearedDays)
            user.AddClearedDay(day, clearedAt);
        // The list is needed: Except is lazy, and counted after AddRange it would find these days
        // already present and give 0.
        var opened = cloud.AdDays.Except(user.Data_DailyChallengeAd).ToList();
        user.Data_DailyChallengeAd.AddRange(opened);
        return cloudHasFewer || opened.Count > 0;
    }

    /// <summary>
    /// The | operators bind tighter than &amp;&amp;, so a missing cloud part skips the whole merge
    /// and answers false, while a present one runs all six comparisons.
    /// </summary>
    static bool Statistics(StatisticsData local, StatisticsData? cloud) => cloud is not null
        && LowerBest(ref local.Cnt_BestMoveSuccess, cloud.Cnt_BestMoveSuccess)
        | LowerBest(ref local.Sec_BestClear, cloud.Sec_BestClear)
        | Larger(ref local.BestScore, cloud.BestScore)
        | Larger(ref local.Cnt_SuccessGame, cloud.Cnt_SuccessGame)
        | Larger(ref local.Cnt_TotalPlay, cloud.Cnt_TotalPlay)
        | Larger(ref local.Sec_AccPlayTime, cloud.Sec_AccPlayTime);

    static bool Statistics(StatisticsData_3rdUpdate local, StatisticsData_3rdUpdate? cloud) => cloud is not null
        && Larger(ref local.Best_Winning_WinContinue, cloud.Best_Winning_WinContinue)
        | Larger(ref local.Cnt_SuccessGame_NoUndo, cloud.Cnt_SuccessGame_NoUndo)
        | Larger(ref local.Cnt_SuccessGame_NoItem, cloud.Cnt_SuccessGame_NoItem);

    // A Vegas result can be negative, so the 0 of a side that has never won is no result at all.
    static bool Vegas(SyncedProgress local, CloudSave cloud)
    {
        // Noted before the wins are merged. A device without wins and a cloud with 3 wins and a
        // best of -52 must end at -52; checked afterwards, the device would seem to have won, and
        // its 0 would beat the -52.
        var (localHasWon, cloudHasWon) = (local.VegasWins > 0, cloud.VegasWins > 0);
        var writeBack = cloud.VegasWins is { } wins && Larger(ref local.VegasWins, wins);
        // Without a best in the cloud, only the wins are merged; the device's best and its played
        // flag stay as they are.
        if (cloud.VegasBest is not { } best)
            return writeBack;

        if (cloudHasWon)
            local.VegasBest = localHasWon ? Math.Max(local.VegasBest, best) : best;
        // A device with wins asks for a write when the merged best isn't the cloud's: 80 here
        // against 50 there keeps 80 and answers true.
        writeBack |= !local.VegasPlayed || (localHasWon && local.VegasBest != best);
        local.VegasPlayed = true;
        return writeBack;
    }

    static void ShowLifetimeStatistics(SyncedProgress local)
    {
        var (user, later) = (local.User, local.Later);
        Copy(user.Cloud_Statistics, user.Statistics);
        Copy(user.Cloud_Statistics_3Draw, user.Statistics_3Draw);
        Copy(later.Cloud_Statistics, later.Statistics);
        Copy(later.Cloud_Statistics_3Draw, later.Statistics_3Draw);
        later.Statistics.Best_Vegas_Acc = local.VegasBest;
    }

    /// <summary>
    /// Values are copied into the existing object rather than the object being shared, so the
    /// lifetime figures and those on show can go on changing separately.
    /// </summary>
    static void Copy(StatisticsData from, StatisticsData to) =>
        (to.Cnt_BestMoveSuccess, to.Sec_BestClear, to.BestScore, to.Cnt_SuccessGame, to.Cnt_TotalPlay) =
        (from.Cnt_BestMoveSuccess, from.Sec_BestClear, from.BestScore, from.Cnt_SuccessGame, from.Cnt_TotalPlay);

    static void Copy(StatisticsData_3rdUpdate from, StatisticsData_3rdUpdate to) =>
        (to.Best_Winning_WinContinue, to.Cnt_SuccessGame_NoUndo, to.Cnt_SuccessGame_NoItem) =
        (from.Best_Winning_WinContinue, from.Cnt_SuccessGame_NoUndo, from.Cnt_SuccessGame_NoItem);

    // Wands are spent as well as earned, so after the sign-in the device's count is the true one.
    static bool Wands(SyncedProgress local, int? cloud, bool signingIn)
    {
        // A null cloud count compares as false here, so Value is read only when there is one.
        if (signingIn && cloud > local.Wands)
            local.Wands = cloud.Value;
        // Compared after the sign-in rule: with 3 here and 5 in the cloud, signing in takes 5 and
        // needs no write, while otherwise 3 stays and is written back.
        return cloud is null ? !signingIn && local.Wands > 0 : cloud != local.Wands;
    }

    static bool NickName(UserGameData user, string? cloud)
    {
        // The cloud's name is taken only while the device's register is 0; after that the device's
        // own name stands.
        if (user.RankingRegister == 0 && !string.IsNullOrEmpty(cloud))
            user.NickName = cloud;
        return cloud is not null && user.NickName.Length > 0 && user.NickName != cloud;
    }

    static bool Ranking(UserGameData user, int? cloud)
    {
        // Compared before the cloud's value is taken, and a null differs from any number. A null
        // or 0 from the cloud leaves the device's register alone.
        var differs = cloud != user.RankingRegister;
        if (cloud >= 1)
            user.RankingRegister = cloud.Value;
        return differs;
    }
}
