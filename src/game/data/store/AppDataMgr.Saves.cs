namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>Called at the end of the running cloud compare-and-save.</summary>
    public Action<bool>? Callback_SaveDBRoutine;

    public void SaveUserData_Local()
    {
        Prefs.SetInt(SettingKeyName.DataItemWand, Data_User_Item_Wand);
        // The migration saves before the later statistics are loaded.
        if (Data_User_3rUpdate_Statistics is null)
            Save(SaveDataName.User, PrefsFile);
        else
            Save(SaveDataName.User, SaveDataName.Statistics3rdUpdate, PrefsFile);
    }

    /// <summary>Saves on the device and, for a player who has signed in, in the cloud.</summary>
    public void SaveUserData()
    {
        SaveUserData_Local();
        LoadDB_Compaire_Save(null);
    }

    /// <summary>Starts the cloud compare-and-save. While one is running, or without an account, the callback gets false at once.</summary>
    public void LoadDB_Compaire_Save(Action<bool>? callback)
    {
        if (isRunning_Routine(Name_Routine.SaveCloudData) || Data_User.UserID.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }
        Callback_SaveDBRoutine = callback;
        StartRoutine_Enum(Name_Routine.SaveCloudData);
    }

    public void SavePlayingData() => Save(SaveDataName.Playing);

    public void ClearPlayingData()
    {
        Data_Playing = new GamePlayingData();
        SavePlayingData();
    }

    public void SaveLastPlayGame() => Save(SaveDataName.LastGame);

    public void SaveGameRecordData()
    {
        Data_ListGameRecord.Sort((first, second) => second.score.CompareTo(first.score));
        Save(SaveDataName.GameRecord);
    }

    /// <summary>Lays the initial deal of the game in progress into its 13 pile lists.</summary>
    public void SetPlayingSlotCards_LoadLogicData() => Data_Playing.List_PlayingSlot = Data_Playing.NowGameLoadData?.ToSlots() ?? [];
}
