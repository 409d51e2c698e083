namespace Starvane.Tests;

/// <summary>What a player has won and can never lose.</summary>
sealed record Earnings(int Stars, int LastLevel, int Levels, int Days, int Skins)
{
    public static Earnings Of(UserGameData user) => new(
        user.Tier_Exp, user.LastClearLevel, user.List_LevelClearInfo.Count, user.Data_DailyChallenge.Count,
        Enum.GetValues<SkinType>().Sum(kind => user.OwnedSkins(kind).Count));

    public static Earnings Now => Of(AppDataMgr.Instance.Data_User);

    /// <summary>Makes the player one of long standing, with every mode open.</summary>
    public static void GiveToVeteran(AppDataMgr data)
    {
        var (user, today) = (data.Data_User, App.Current.Calendar.Today);
        user.ClearLevelsUpTo(136);
        for (var day = 1; day <= 45; day++) user.AddClearedDay(today.AddDays(-day), today);
        user.Tier_Exp = 190;
        data.GotGitfSkin();
        data.InitMission();
        App.Current.Prefs.SetInt(SettingKeyName.AgreeTerm, 1);
        App.Current.Prefs.SetInt(SettingKeyName.AgreePrivacy, 1);
    }

    public Earnings AssertKeeps(Earnings before)
    {
        var kept = Stars >= before.Stars && LastLevel >= before.LastLevel && Levels >= before.Levels && Days >= before.Days && Skins >= before.Skins;
        Assert.True(kept, $"{before} became {this}");
        return this;
    }
}

/// <summary>
/// Every figure that a win of a draw-one winning deal without undo or wand counts, in whichever file it is kept: the player's
/// record, the later statistics, the list of best scores and the stored counters.
/// </summary>
sealed record WinTally(
    int Stars, int Wins, int LifetimeWins, int NoUndo, int LifetimeNoUndo, int NoWand, int LifetimeNoWand, int BestStreak,
    int WinningDeals, int VegasWins, int Streak, int ScoreRows, int Wands)
{
    public static WinTally Now
    {
        get
        {
            var data = AppDataMgr.Instance;
            var (user, later, prefs) = (data.Data_User, data.Data_User_3rUpdate_Statistics, App.Current.Prefs);
            return new(
                user.Tier_Exp, user.Statistics.Cnt_SuccessGame, user.Cloud_Statistics.Cnt_SuccessGame,
                later.Statistics.Cnt_SuccessGame_NoUndo, later.Cloud_Statistics.Cnt_SuccessGame_NoUndo,
                later.Statistics.Cnt_SuccessGame_NoItem, later.Cloud_Statistics.Cnt_SuccessGame_NoItem,
                Math.Min(later.Statistics.Best_Winning_WinContinue, later.Cloud_Statistics.Best_Winning_WinContinue),
                prefs.GetInt(SettingKeyName.WinningDealClearCount), prefs.GetInt(SettingKeyName.VegasModeClearCount),
                prefs.GetInt(SettingKeyName.ContinueWinningClearPlay), data.Data_ListGameRecord.Count,
                data.Data_User_Item_Wand);
        }
    }

    /// <summary>These figures with one more win; a Vegas win adds no best score.</summary>
    public WinTally AfterOneWin(bool vegas = false) => this with
    {
        Stars = Stars + 1,
        Wins = Wins + 1,
        LifetimeWins = LifetimeWins + 1,
        NoUndo = NoUndo + 1,
        LifetimeNoUndo = LifetimeNoUndo + 1,
        NoWand = NoWand + 1,
        LifetimeNoWand = LifetimeNoWand + 1,
        BestStreak = Math.Max(BestStreak, Streak + 1),
        WinningDeals = WinningDeals + 1,
        VegasWins = VegasWins + (vegas ? 1 : 0),
        Streak = Streak + 1,
        ScoreRows = ScoreRows + (vegas ? 0 : 1),
    };
}
