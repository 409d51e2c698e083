using System.Text.Json;

namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>The configuration group in which the previous version put this device.</summary>
    public int OldGroupID => Quorl_AppHelper.Instance.ev_uuid.Sum(unit => unit) % UserGroupCount;

    /// <summary>Makes the previous version's user record the player's, and saves it. False, with nothing changed, for a bad one.</summary>
    public bool SetOldUserData(string _oldData)
    {
        if (ReadOld("user record", () => OldUserData.Read(_oldData, DocumentLimits)) is not { } old)
            return false;

        Data_User = old.User;
        if (Data_User.UserID.Length > 0)
            Prefs.SetString(SettingKeyName.LoginPlatformId, Data_User.UserID);

        // A player who came this far has been asked for a review already: once, or for the last time (10).
        if (Data_User.LastClearLevel > 3)
            Prefs.SetInt(SettingKeyName.ReviewDo, Data_User.LastClearLevel > 20 ? 10 : 1);
        SaveUserData_Local();
        Log.Info("======Save Old Version UserData=======");

        if (old.Records is not null)
        {
            Data_ListGameRecord = old.Records;
            SaveGameRecordData();
            Log.Info("======Save Old Version GameRecordData=======");
        }
        return true;
    }

    /// <summary>Makes the previous version's game the game in progress, and saves it. A bad one is dropped.</summary>
    public void SetOldPlayingData(string _oldData)
    {
        Log.Info("=========Old Playing Data Load Check");
        var game = ReadOld("game", () => OldPlayingData.Read(_oldData, DocumentLimits));
        Data_Playing = game ?? new GamePlayingData();
        if (game is null)
            return;
        SetPlayingSlotCards_LoadLogicData();
        SavePlayingData();
        Log.Info("======Save Old Version PlayingData=======");
    }

    /// <summary>Merges a cloud document of the previous version. False, with nothing changed, for a bad one.</summary>
    public bool LoadDBDataOldVersion(JsonElement Dic_LoadData)
    {
        if (ReadOld("cloud save", () => new OldCloudSave(Dic_LoadData, DocumentLimits)) is not { } old)
            return false;
        old.MergeInto(Data_User);
        KeepMergedProgress();
        return true;
    }

    /// <summary>Takes over what the previous version left on the device, at most once an installation. True when it did.</summary>
    bool MigrateOnce()
    {
        var migrated = !Prefs.Has(SettingKeyName.OldDataSaveComplete)
            && Prefs.GetString(SettingKeyName.OldData) is { Length: > 0 } stored
            && ReadOld("data", () => OldDeviceData.Read(stored)) is { } old
            && Migrate(old);
        Prefs.SetInt(SettingKeyName.OldDataSaveComplete, 1);
        return migrated;
    }

    bool Migrate(OldDeviceData old)
    {
        if (!SetOldUserData(old.User))
            return false;
        Prefs.SetInt(SettingKeyName.UserGroupId, OldGroupID);
        SetOldPlayingData(old.Game);

        // Whoever has played has agreed to the terms.
        var hasDealt = Data_User.Cloud_Statistics.Cnt_TotalPlay > 0 || Data_User.Statistics.Cnt_TotalPlay > 0;
        if (hasDealt || Data_Playing.NowGameMode != GameMode.None)
        {
            Prefs.SetInt(SettingKeyName.AgreeTerm, 1);
            Prefs.SetInt(SettingKeyName.AgreePrivacy, 1);
        }
        if (App.Device.SystemLanguage != "Korean")
            Prefs.SetInt(SettingKeyName.OptionPush, 1);
        return true;
    }

    static T? ReadOld<T>(string what, Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (LooseJson.IsBadData(error))
        {
            Log.Warning($"The previous version's {what} was not taken over: {error.Message}");
            return null;
        }
    }

    /// <summary>The two documents inside the previous version's stored text.</summary>
    sealed record OldDeviceData(string User, string Game)
    {
        public static OldDeviceData Read(string text)
        {
            var info = LooseJson.Parse(text).GetProperty("info_list").EnumerateArray().First();
            return new OldDeviceData(info.Text("user_info"), info.Find("game_info")?.ToString() ?? "");
        }
    }
}
