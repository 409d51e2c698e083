namespace Starvane.Game;

/// <summary>The changes to a player's record that gifts, the migration and the cloud merge have in common.</summary>
public static class UserProgress
{
    public static List<int> OwnedSkins(this UserGameData user, SkinType kind) => kind switch
    {
        SkinType.Front => user.List_CardFrontSkin,
        SkinType.Back => user.List_CardBackSkin,
        SkinType.BG => user.List_GameBgSkin,
        _ => user.List_CardAnimation,
    };

    /// <summary>The field that holds the selected skin of a kind, to read or to assign.</summary>
    public static ref int SelectedSkin(this UserGameData user, SkinType kind)
    {
        switch (kind)
        {
            case SkinType.Front:
                return ref user.Selected_CardFrontSkin;
            case SkinType.Back:
                return ref user.Selected_CardBackSkin;
            case SkinType.BG:
                return ref user.Selected_GameBgSkin;
            default:
                return ref user.Selected_CardAnimation;
        }
    }

    /// <summary>Adds a skin to those owned; false when it was owned already.</summary>
    public static bool GrantSkin(this UserGameData user, SkinType kind, int id)
    {
        var owned = user.OwnedSkins(kind);
        if (owned.Contains(id))
            return false;
        owned.Add(id);
        return true;
    }

    /// <summary>When the level is beyond the last one cleared, counts every level up to it as won.</summary>
    public static void ClearLevelsUpTo(this UserGameData user, int level)
    {
        if (level <= user.LastClearLevel)
            return;
        user.LastClearLevel = level;
        user.RecordLevelsUpTo(level);
    }

    /// <summary>Gives every level up to this one that has no record that of one win.</summary>
    public static void RecordLevelsUpTo(this UserGameData user, int level)
    {
        var recorded = user.List_LevelClearInfo.Select(clear => clear.Level);
        var missing = Enumerable.Range(1, level).Except(recorded).ToList();
        user.List_LevelClearInfo.AddRange(missing.Select(number => new ClearInfoData { Level = number, Cnt_SuccessGame = 1 }));
    }

    /// <summary>Counts a daily challenge as won, unless that day has a record already.</summary>
    public static void AddClearedDay(this UserGameData user, DateTime day, DateTime clearedAt)
    {
        if (!user.Data_DailyChallenge.Exists(cleared => cleared.Challenge_Date == day))
            user.Data_DailyChallenge.Add(new(day, clearedAt) { ClearInfo = { Cnt_SuccessGame = 1 } });
    }

    /// <summary>The lower of two best times or move counts, where 0 means that there is none.</summary>
    public static int LowerBest(int current, int other) => other > 0 && (current <= 0 || other < current) ? other : current;
}
