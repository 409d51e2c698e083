using System.Text.Json;

namespace Starvane.Game;

/// <summary>What became of a cloud document that was offered for merging.</summary>
public enum MergeOutcome
{
    /// <summary>It is not a document of this game. Nothing changed, and it must not be written over.</summary>
    Refused,
    Merged,

    /// <summary>The device has something that the cloud lacks.</summary>
    WriteBack,
}

public sealed partial class AppDataMgr
{
    SyncedProgress Synced => new(Data_User, Data_User_3rUpdate_Statistics)
    {
        Wands = Data_User_Item_Wand,
        VegasPlayed = Prefs.GetInt(SettingKeyName.VegasFirstPlay) != 0,
    };

    CloudRef SaveNode => CloudRoot.Child("save_data").Entry(Data_User.UserID);

    public string GetUserDataDB_SaveString() => CloudSaveWriter.Write(Synced);

    /// <summary>Calls back once: with true and the document (empty when there is none yet), or with false and the reason.</summary>
    public void LoadDB_UserData(Action<bool, string>? callBack)
    {
        if (!CloudIsReachable || Data_User.UserID.Length == 0)
        {
            callBack?.Invoke(false, CloudIsReachable ? "not_login" : "not_connected");
            return;
        }
        SaveNode.Read((succeeded, text) =>
        {
            Log.Info($"LoadDB_UserData task {TaskEnd(succeeded)}");
            callBack?.Invoke(succeeded, succeeded ? text ?? "" : "failed");
        });
    }

    /// <summary>Replaces the cloud document by the device's progress, and calls back once.</summary>
    public void SaveDB_UserData(Action<bool, string>? callBack)
    {
        if (!CloudIsReachable || Data_User.UserID.Length == 0)
        {
            callBack?.Invoke(false, CloudIsReachable ? "not_Login" : "not_Connected");
            return;
        }
        SaveNode.Write(GetUserDataDB_SaveString(), succeeded =>
        {
            Log.Info($"SaveDB_UserData task {TaskEnd(succeeded)}");
            callBack?.Invoke(succeeded, succeeded ? "success" : "failed");
        });
    }

    /// <summary>Merges a cloud document into the records. True when it must then be written again from them.</summary>
    public bool NeedSaveLoadDBDataCompaire(string? _loadData, bool _signinLoad) =>
        MergeCloudSave(_loadData, _signinLoad) == MergeOutcome.WriteBack;

    public MergeOutcome MergeCloudSave(string? text, bool signingIn)
    {
        Log.Info($"NeedSaveLoadDBDataCompaire {text}");
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("====NeedSaveLoadDBDataCompaire _loadData is Empty!");
            return MergeOutcome.WriteBack;
        }

        CloudSave? cloud;
        JsonElement root;
        try
        {
            root = LooseJson.Parse(text);
            cloud = root.TryGetProperty(CloudKeyName_Klindike.Achievement, out _) ? null : new(root, DocumentLimits);
        }
        catch (Exception error) when (LooseJson.IsBadData(error))
        {
            Log.Warning($"The cloud save was refused: {error.Message}");
            return MergeOutcome.Refused;
        }

        if (cloud is null)
            return LoadDBDataOldVersion(root) ? MergeOutcome.WriteBack : MergeOutcome.Refused;
        return Merge(cloud, signingIn) ? MergeOutcome.WriteBack : MergeOutcome.Merged;
    }

    static string TaskEnd(bool succeeded) => succeeded ? "Complete" : "Not_Complete";

    bool Merge(CloudSave cloud, bool signingIn)
    {
        if (cloud.RankingRegister is { } registered && registered != Data_User.RankingRegister)
            Log.Info($"ranking_register {Data_User.RankingRegister} {registered}");
        var local = Synced;
        var writeBack = CloudMerge.Merge(local, cloud, signingIn);
        Data_User_Item_Wand = local.Wands;
        if (local.VegasPlayed)
            Prefs.SetInt(SettingKeyName.VegasFirstPlay, 1);
        KeepMergedProgress();
        return writeBack;
    }

    void KeepMergedProgress()
    {
        InGameMgr.Instance?.RefreshLoadData();
        SaveUserData_Local();
    }

    IEnumerator<Wait> SaveCloudData()
    {
        var succeeded = false;
        yield return Wait.For(Synchronise(() => succeeded = true));
        yield return Wait.Frame;
        try
        {
            Callback_SaveDBRoutine?.Invoke(succeeded);
        }
        finally
        {
            EndRoutine_Enum(Name_Routine.SaveCloudData);
        }
    }

    /// <summary>Reads the cloud document, merges it and writes it back if need be.</summary>
    IEnumerator<Wait> Synchronise(Action succeeded)
    {
        (bool Worked, string Text)? load = null, save = null;
        LoadDB_UserData((worked, text) => load = (worked, text));
        yield return Wait.Until(() => load.HasValue);
        var (loadComplete, _loadData) = load.GetValueOrDefault();
        Log.Info(loadComplete ? "=====LoadDB_UserData Success : " : $"=====LoadDB_UserData Failed : {_loadData}");
        if (!loadComplete)
            yield break;

        yield return Wait.Seconds(0.1f);
        var outcome = MergeWhileSynchronising(_loadData);
        if (outcome == MergeOutcome.WriteBack)
        {
            SaveDB_UserData((worked, text) => save = (worked, text));
            yield return Wait.Until(() => save.HasValue);
            Log.Info($"=====SaveDB_UserData Task Complete {GetUserDataDB_SaveString()}");
        }
        if (outcome == MergeOutcome.Merged || save is { Worked: true })
            succeeded();
    }

    // On iOS the title signs in by itself, so the first synchronisation is the one that restores an install.
    MergeOutcome MergeWhileSynchronising(string text)
    {
        if (App.Device.Platform != Platform.IOS || Prefs.GetInt(SettingKeyName.IosLoginFirstLoaded) != 0)
            return MergeCloudSave(text, signingIn: false);
        Prefs.SetInt(SettingKeyName.IosLoginFirstLoaded, 1);
        var outcome = MergeCloudSave(text, signingIn: true);
        Log.Info($"=====iOS First Login NeedSave {outcome == MergeOutcome.WriteBack}");
        return outcome;
    }
}
