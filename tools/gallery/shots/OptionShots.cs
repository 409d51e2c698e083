namespace Starvane.Gallery;

/// <summary>The options screen and its panels, and the developer's screens.</summary>
sealed class OptionShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_OptionUi>(game => game.AtTable(Veteran).OpenOptions()),
        Shot.Of<Ctr_OptionUi>("level", game => game.AtTable().Start(table => table.GameStart_LevelChallenge(2)).SignIn().OpenOptions()),
        Shot.Of<Ctr_OptionUi>("draw", game => game.AtTable().Deal(1).OpenOptions("KEY_OPTION_DRAW_THREE")),
        Shot.Of<Ctr_OptScoringUi>(game => game.AtTable(Veteran).OpenOptions("KEY_OPTION_SCORING")),
        Shot.Of<Ctr_OptStatisticsUi>(game => game.AtTable(Veteran).OpenOptions("KEY_OPTION_STATISTICS")),
        Shot.Of<Ctr_OptStatisticsUi>("new", game => game.AtTable().OpenOptions("KEY_OPTION_STATISTICS", GameTerms.Draw(true))),
        Shot.Of<Ctr_OptGameScoreUi>(game => game.AtTable(Veteran).OpenOptions("KEY_OPTION_RECORDS")),
        Shot.Of<Ctr_OptGameScoreUi>("empty", game => game.AtTable().OpenOptions("KEY_OPTION_RECORDS")),
        Shot.Of<Ctr_OptLanguageUi>(game => game.AtTable().OpenOptions("KEY_OPTION_LANGUAGE")),
#if DEVELOPER
        Shot.Of<TestButtons>(game => Developing(game)),
        Shot.Of<Ctr_DevMenu>(game => Developing(game).Press("developer menu")),
        Shot.Of<Ctr_DevLog>(game =>
        {
            Developing(game).App.Logger.Write(LogKind.Error, "Could not save DATA_USER.bytes: No space left on device.");
            game.App.Logger.Write(LogKind.Error, "Daily Seed Table Data Load Error!");
            game.Press("developer log");
        }),
#endif
    ];

#if DEVELOPER
    static Harness Developing(Harness game)
    {
        game.DeveloperMode = true;
        return game.AtTable().Deal(1);
    }
#endif

    static void Veteran(AppDataMgr data)
    {
        var user = data.Data_User;
        (user.Tier_Exp, user.Score_VegasAcc) = (1284, 1236);
        user.Statistics =
            new() { Cnt_TotalPlay = 1412, Cnt_SuccessGame = 1037, Sec_BestClear = 143, Cnt_BestMoveSuccess = 96, BestScore = 5584 };
        data.Data_User_3rUpdate_Statistics.Statistics =
            new() { Best_Winning_WinContinue = 23, Cnt_SuccessGame_NoUndo = 418, Cnt_SuccessGame_NoItem = 962 };
        data.Data_ListGameRecord = [.. Enumerable.Range(0, 7).Select(place =>
            new GameRecordData { score = 5584 - place * 613, date = new DateTime(2026, 3, 14).AddDays(-place * 37 % 130) })];
        App.Current.Prefs.SetInt(SettingKeyName.OptionScoreType, (int)ScoreType.VegasAcc);
        Option.AutoHint.IsOn = Option.Reminders.IsOn = true;
    }
}
