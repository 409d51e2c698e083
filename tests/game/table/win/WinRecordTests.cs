/*
 * Checks what a win writes to the player's data: statistics, best scores, stars, streaks, level
 * and day records, mission progress and reported facts. The tests declare a win with known
 * seconds, moves and score, then compare the stored values, several of them after a restart so
 * that only what was saved counts. Statistics come in local and cloud sets, each for draw one and
 * draw three, and a win must reach the right pair. User and Data are read anew at each use, as a
 * restart may replace what they return.
 */
namespace Starvane.Tests;

public class WinRecordTests
{
    static AppDataMgr Data => AppDataMgr.Instance;
    static UserGameData User => Data.Data_User;

    /// <summary>
    /// The score declared is 1200. Level and daily games add 2000 for the 350 s and record 3200, a
    /// winning deal records the bare 1200, and both Vegas modes record no best score.
    /// </summary>
    [Theory]
    [InlineData(GameMode.LevelChallenge, ScoreType.Score, false, 3200)]
    [InlineData(GameMode.DailyChallenge, ScoreType.Score, true, 3200)]
    [InlineData(GameMode.WinningDeal, ScoreType.Score, true, 1200)]
    [InlineData(GameMode.WinningDeal, ScoreType.Vegas, false, 0)]
    [InlineData(GameMode.WinningDeal, ScoreType.VegasAcc, true, 0)]
    public void A_win_is_on_record_when_the_game_is_closed_in_the_celebration(GameMode mode, ScoreType scoring, bool drawThree, int best)
    {
        using var game = Harness.Playing(seed: 1, drawThree, scoring);
        if (mode == GameMode.LevelChallenge) game.Start(table => table.GameStart_LevelChallenge(2));
        if (mode == GameMode.DailyChallenge) game.Start(table => table.GameStart_DailyChallenge(game.Time.Now.Date));
        // One undo keeps the win out of the no-undo count, while the no-item count still goes up.
        // The two are compared below as 0 and 1.
        game.Table.Cnt_UseUndo = 1;
        // Closing after three seconds cuts the celebration short, so the record must be written
        // before the result screen is reached.
        game.DeclareWin(seconds: 350, moves: 120, score: 1200).Wait(3).Restart();

        Assert.Equal((GameMode.None, 1), (game.Table.NowGameMode, User.Tier_Exp));
        // The order matters: the slices below take the first two sets for draw one and the last
        // two for draw three.
        StatisticsData[] sets = [User.Statistics, User.Cloud_Statistics, User.Statistics_3Draw, User.Cloud_Statistics_3Draw];
        Assert.All(drawThree ? sets[2..] : sets[..2], set =>
            Assert.Equal((1, 350, 120, best), (set.Cnt_SuccessGame, set.Sec_BestClear, set.Cnt_BestMoveSuccess, set.BestScore)));
        Assert.All(drawThree ? sets[..2] : sets[2..], set => Assert.Equal(0, set.Cnt_SuccessGame));
        // The play time may be in one set only. If the local and the cloud set both held it, the
        // sum would be 700.
        Assert.Equal(350, sets.Sum(set => set.Sec_AccPlayTime));
        Assert.Equal(best > 0 ? [best] : [], Data.Data_ListGameRecord.Select(record => record.score));

        var isDeal = mode == GameMode.WinningDeal ? 1 : 0;
        var laterSets = Data.Data_User_3rUpdate_Statistics;
        var later = drawThree ? laterSets.Cloud_Statistics_3Draw : laterSets.Cloud_Statistics;
        Assert.Equal((0, 1, isDeal), (later.Cnt_SuccessGame_NoUndo, later.Cnt_SuccessGame_NoItem, later.Best_Winning_WinContinue));
        Assert.Equal((isDeal, scoring == ScoreType.Score ? 0 : 1), (Data.Cnt_ClearWinningDeal, Data.Cnt_ClearVegasMode));
        // Only the cumulative mode carries its balance on to the next game; plain Vegas leaves it
        // at 0.
        Assert.Equal(scoring == ScoreType.VegasAcc ? 1200 : 0, User.Score_VegasAcc);
        Assert.Equal(mode == GameMode.LevelChallenge ? [3200] : [], User.List_LevelClearInfo.Select(level => level.BestScore));
        Assert.Equal(mode == GameMode.DailyChallenge ? [3200] : [], User.Data_DailyChallenge.Select(day => day.ClearInfo.BestScore));
    }

    /// <summary>
    /// One more win added to int.MaxValue would wrap round to a negative number, so each counter
    /// has to stop at the top. The two rows cover both draw modes, and with them the separate
    /// streak keys.
    /// </summary>
    [Theory]
    [InlineData(false, ScoreType.VegasAcc)]
    [InlineData(true, ScoreType.Score)]
    public void Counters_at_their_top_stay_there_through_a_win_and_every_feature_stays_open(bool drawThree, ScoreType scoring)
    {
        const int Top = int.MaxValue;
        using var game = Harness.Playing(seed: 1, drawThree, scoring, data =>
        {
            var (user, later, ranking) = (data.Data_User, data.Data_User_3rUpdate_Statistics, data.Data_User.Statistics_Ranking);
            (user.Tier_Exp, user.Score_VegasAcc) = (Top, Top);
            foreach (var set in (StatisticsData[])[user.Statistics, user.Cloud_Statistics, user.Statistics_3Draw, user.Cloud_Statistics_3Draw])
                (set.Cnt_TotalPlay, set.Cnt_SuccessGame) = (Top, Top);
            foreach (var set in (StatisticsData_3rdUpdate[])[later.Statistics, later.Cloud_Statistics, later.Statistics_3Draw, later.Cloud_Statistics_3Draw])
                (set.Cnt_SuccessGame_NoUndo, set.Cnt_SuccessGame_NoItem) = (Top, Top);
            later.Cloud_Statistics_3Draw.Best_Vegas_Acc = Top;
            (ranking.Ranking_Category, ranking.Best_WinContinue_being, ranking.Best_WinContinue_being_3days) = (data.Ranking_Category(), Top, Top);
            // Accrue_All_Star is not set here, yet it is expected at the top below, so the game
            // has to bring it there itself.
            ranking.Accrue_All_Star_being_3days = Top;
            foreach (var key in (string[])[SettingKeyName.ContinueWinningClearPlay, SettingKeyName.ContinueWinningClearPlay3Draw,
                         SettingKeyName.WinningDealClearCount, SettingKeyName.VegasModeClearCount])
                App.Current.Prefs.SetInt(key, Top);
            (data.Cnt_ClearWinningDeal, data.Cnt_ClearVegasMode) = (Top, Top);
        });

        // The game is closed and opened again, so the counters are checked as saved and loaded.
        game.Win().ToResult().Close();
        game.AtTable();

        var (user, later, ranking) = (User, Data.Data_User_3rUpdate_Statistics, User.Statistics_Ranking);
        // A win touches only the sets of its own draw mode. The untouched ones would still be at
        // the top and prove nothing.
        var (lifetime, laterLifetime) = drawThree ? (User.Cloud_Statistics_3Draw, later.Cloud_Statistics_3Draw) : (User.Cloud_Statistics, later.Cloud_Statistics);
        int[] counters =
        [
            user.Tier_Exp, user.Score_VegasAcc, lifetime.Cnt_TotalPlay, lifetime.Cnt_SuccessGame, laterLifetime.Cnt_SuccessGame_NoUndo,
            laterLifetime.Cnt_SuccessGame_NoItem, later.Cloud_Statistics_3Draw.Best_Vegas_Acc, ranking.Best_WinContinue_being,
            ranking.Best_WinContinue_being_3days, ranking.Accrue_All_Star_being_3days, ranking.Accrue_All_Star,
            App.Current.Prefs.GetInt(drawThree ? SettingKeyName.ContinueWinningClearPlay3Draw : SettingKeyName.ContinueWinningClearPlay),
            Data.Cnt_ClearWinningDeal, Data.Cnt_ClearVegasMode,
        ];
        Assert.All(counters, counter => Assert.Equal(Top, counter));
        Assert.Equal(Data.GetTierLevel(Top), Data.NowUserTier);
        // Features open by the number of stars, so a count that had turned negative would show
        // here as a locked daily challenge.
        Assert.True(game.Deal(1).CanPress("daily"));
    }

    [Fact]
    public void A_level_won_again_keeps_its_bests_and_gives_no_second_star()
    {
        using var game = new Harness().AtTable();
        game.Start(table => table.GameStart_LevelChallenge(2)).DeclareWin(seconds: 350, moves: 120, score: 1200).ToResult();
        game.Start(table => table.GameRestart(false, false)).DeclareWin(seconds: 451, moves: 100, score: 0).ToResult().Wait(1);

        var record = Assert.Single(User.List_LevelClearInfo);
        // Each best stands alone: 350 s and 3200 points come from the first win, 100 moves from
        // the second, and the win count covers both.
        Assert.Equal((2, 350, 100, 3200), (record.Cnt_SuccessGame, record.Sec_BestClear, record.Cnt_BestMoveSuccess, record.BestScore));
        Assert.Equal(1, User.Tier_Exp);
        // The second win scored 0, so its 1,552 points are the bonus for 451 s, just as 350 s gave
        // 2000. Only the moves beat the record, hence the single "New best!" after them.
        Assert.Equal(["Score", "1,552", "Time", "07:31", "Moves", "100", "New best!"], game.All<ResultFigure>().SelectMany(game.Texts));
        Assert.False(game.Sees("+1"));
    }

    [Fact]
    public void The_first_cumulative_Vegas_win_sets_the_best_even_below_zero()
    {
        var sets = new UserData_Statistics_3rdUpdate();
        // The first balance, -40, must become the best although the untouched field reads 0. After
        // that only a higher balance replaces it: -90 does not, 12 does.
        foreach (var (balance, best) in new[] { (-40, -40), (-90, -40), (12, 12) })
        {
            sets.AddCumulativeVegasWin(balance);
            Assert.Equal((best, best), (sets.Statistics.Best_Vegas_Acc, sets.Cloud_Statistics.Best_Vegas_Acc));
        }
        // In this set the field holds the number of cumulative wins and not a balance: three calls
        // give 3, while the best balance is 12.
        Assert.Equal(3, sets.Cloud_Statistics_3Draw.Best_Vegas_Acc);
    }

    [Fact]
    public void The_facts_of_a_win_name_its_chapter_its_day_and_its_trophy()
    {
        using var game = new Harness().AtTable(data =>
        {
            // Nine cleared days put the trophy one win away, so 10 March brings it as the tenth.
            // Winning the same day again adds neither a fact nor a reward event.
            for (var day = 1; day <= 9; day++) data.Data_User.AddClearedDay(new(2026, 3, day), new(2026, 3, day));
        });
        Assert.Equal(["NowLevel=40", "Chapter=2"], Facts(table => table.GameStart_LevelChallenge(40)));
        Assert.Equal(["NowLevel=21"], Facts(table => table.GameStart_LevelChallenge(21)));
        Assert.Equal(["isBronzeTrophy=1"], Facts(table => table.GameStart_DailyChallenge(new(2026, 3, 10))));
        Assert.Empty(Facts(table => table.GameStart_DailyChallenge(new(2026, 3, 10))));
        Assert.Equal(["Today=1"], Facts(table => table.GameStart_DailyChallenge(new(2026, 3, 18))));
        Assert.Equal(
            ["crown", "trophy", "crown"],
            game.Events().Where(sent => sent.Params.ToString().Contains("daily_reward")).Select(sent => sent["item_sub_type"]));

        // The game is played as soon as Facts is called; only Skip and Select wait for the result
        // to be read. The first ten facts are left out, so the lists above hold just those that
        // depend on the level or day.
        IEnumerable<string> Facts(Action<InGameMgr> start) => game.Start(start).DeclareWin(seconds: 0).ToResult()
            .Table.GameResultMission().Skip(10).Select(fact => $"{fact.Key}={fact.Value}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_counts_once_for_a_mission_however_soon_the_window_goes(bool closed)
    {
        using var game = Harness.Playing(seed: 1, prepare: data =>
        {
            data.Data_User.Tier_Exp = 30;
            data.InitMission();
            // InitMission has to run first, as this replaces an entry of the list it fills. A goal
            // of 5 keeps the mission open after one win.
            data.Data_User.Data_DailyMission.cur_mission[0] = new() { type_mission = 3, idx_mission = 14, max_progress = 5 };
        });
        game.DeclareWin().Step();
        // The window goes one frame after the win, by closing or by minimising. Progress must be 1
        // either way: 0 would be a lost win, 2 one counted again on the way to the result.
        _ = closed ? game.Restart() : game.Minimise().ToResult();
        Assert.Equal(1, Data.MissionAt(0)!.cur_progress);
    }
}
