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
