using System.Text.Json.Nodes;

namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>Today's count jumps to this once the invitation to the daily challenge was shown, so that it is shown once a day.</summary>
    const int DailyInvitationShown = 100;

    public int Cnt_ChangeTheme;
    public int Cnt_ClearWinningDeal;
    public int Cnt_ClearVegasMode;
    public int Cnt_TodayClear;

    /// <summary>
    /// Changes the count of wands and stores it at once, after the player's record: what that record says of a wand given (the
    /// day's bonus taken, the ranking joined) reaches the disk with or before the wand.
    /// </summary>
    public void ChangeItemWandCount(int amount)
    {
        Saturating.Raise(ref Data_User_Item_Wand, amount);
        Prefs.SetInt(SettingKeyName.DataItemWand, Data_User_Item_Wand);
        Save(SaveDataName.User, PrefsFile);
    }

    /// <summary>
    /// Gives wands for something that the player's record marks as given, set there before this. The record reaches the disk
    /// first and the wands after it; should the program end between the two, the next start counts the wands that the record
    /// says were given.
    /// </summary>
    public void GiveWands(int amount)
    {
        Saturating.Raise(ref Data_User.WandsGiven, amount);
        Prefs.SetInt(SettingKeyName.WandsGiven, Data_User.WandsGiven);
        ChangeItemWandCount(amount);
    }

    // A settings file without the count is one from before it was kept, whose wands hold what its record gave. More than the
    // grants between two saves can add (a day's bonus and the wands for joining) is a damaged count, which is only put right.
    void CountWandsGiven()
    {
        const int MostWandsOwed = 4;
        var owed = (long)Data_User.WandsGiven - Prefs.GetInt(SettingKeyName.WandsGiven, Data_User.WandsGiven);
        if (owed is > 0 and <= MostWandsOwed)
        {
            Log.Info($"{owed} wands given before the program ended are counted");
            Saturating.Raise(ref Data_User_Item_Wand, (int)owed);
            Prefs.SetInt(SettingKeyName.DataItemWand, Data_User_Item_Wand);
        }
        Prefs.SetInt(SettingKeyName.WandsGiven, Data_User.WandsGiven);
    }

    public void AddCountChangeTheme()
    {
        Quorl_AppHelper.Instance.LogSetUserProperty("theme_change_count", Saturating.Raise(ref Cnt_ChangeTheme));
        Prefs.SetInt(SettingKeyName.ThemeChangeCount, Cnt_ChangeTheme);
    }

    public void AddCountClearWinningDeal() => Prefs.SetInt(SettingKeyName.WinningDealClearCount, Saturating.Raise(ref Cnt_ClearWinningDeal));

    public void AddCountClearVegasMode() => Prefs.SetInt(SettingKeyName.VegasModeClearCount, Saturating.Raise(ref Cnt_ClearVegasMode));

    public void SaveTodayClearAdd_Local() => SaveTodayClear(StoredTodayClear() is null ? 1 : Saturating.Add(Cnt_TodayClear, 1));

    public void SaveTodayClearToShowPopDaily() => SaveTodayClear(DailyInvitationShown);

    void LoadCounters()
    {
        Cnt_ChangeTheme = Prefs.GetInt(SettingKeyName.ThemeChangeCount);
        Cnt_ClearWinningDeal = Prefs.GetInt(SettingKeyName.WinningDealClearCount);
        Cnt_ClearVegasMode = Prefs.GetInt(SettingKeyName.VegasModeClearCount);
        if (!Prefs.Has(SettingKeyName.TodayClearCount))
            Cnt_TodayClear = 0;
        else if (StoredTodayClear() is { } count)
            Cnt_TodayClear = count;
        else
            Prefs.Delete(SettingKeyName.TodayClearCount);
    }

    void SaveTodayClear(int count)
    {
        Cnt_TodayClear = count;
        var stored = new JsonObject
        {
            ["date"] = DateText.General(App.Calendar.Today),
            ["cnt"] = count,
        };
        Prefs.SetString(SettingKeyName.TodayClearCount, stored.ToJsonString());
    }

    /// <summary>The stored count of wins, or null when it is missing, unreadable or of another day.</summary>
    int? StoredTodayClear()
    {
        try
        {
            var stored = LooseJson.Parse(Prefs.GetString(SettingKeyName.TodayClearCount));
            return DateText.Read(stored.Text("date"))?.Date == App.Calendar.Today ? stored.Int("cnt") : null;
        }
        catch (Exception error) when (LooseJson.IsBadData(error))
        {
            return null;
        }
    }
}
