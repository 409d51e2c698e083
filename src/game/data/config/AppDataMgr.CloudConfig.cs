/*
 * Fetches the group's configuration and then the more-games list, and puts each in force only if
 * it parses. ReadCloudConfig needs UserGroupID set, since the group is part of the path it reads.
 * A failed read keeps the configuration already in force and schedules another try; a successful
 * one schedules the more-games read, which in turn schedules the pictures. These delayed calls are
 * keyed by method name, so a new configuration read can cancel a waiting retry.
 */
using System.Text.Json;

namespace Starvane.Game;

// What is published for the game in the cloud database: the group's configuration and the more-games list.
public sealed partial class AppDataMgr
{
    const string AndroidConfigList = "Config_List";
    const string IosConfigList = "Config_List_IOS";
    const float ConfigRetrySeconds = 3;
    const float FollowUpSeconds = 0.2f;

    static bool CloudIsReachable => !App.Device.IsMobile || (Toolkit.isInternetConnected && Toolkit.isAbleCloudDB);

    static CloudRef CloudRoot => (Toolkit.CloudDBroot ?? new(App.Get<ICloudDatabase>())).Child(Toolkit.DevMode ? "Dev" : "Live");

    public void UpdateConfigData_Background() =>
        ReadCloudConfig(App.Device.Platform == Platform.IOS ? IosConfigList : AndroidConfigList, null);

    public void LoadDB_ConfigOthergame()
    {
        if (!CloudIsReachable)
            return;
        CloudRoot.Child("config/MoreGame").Read((succeeded, text) =>
        {
            if (succeeded)
                Log.Info("LoadDB_ConfigOthergame task Complete");
            // Empty text is ignored but still passes, so the pictures of the list already held are
            // loaded then too.
            if (TakePublished("more-games list", text, JsonValueKind.Array, SetConfigOtherGameData))
                LoadPicturesSoon();
        });
    }

    public void SetConfigOtherGameImage()
    {
        if (List_OtherGameData.Count > 0)
            StartRoutine_Enum(Name_Routine.SetOtherGameImageDownCheck);
    }

    /// <summary>Hands on a document of the expected kind and ignores any other. False when a member of it is bad.</summary>
    static bool TakePublished(string what, string? text, JsonValueKind kind, Action<JsonElement> take)
    {
        try
        {
            // Text of the wrong kind gets a warning, while empty text is passed over silently.
            // Neither reaches the reader, so the data held stays as it was.
            if (LooseJson.TryParse(text) is { } document && document.ValueKind == kind)
                take(document);
            else if (!string.IsNullOrEmpty(text))
                Log.Warning($"The published {what} is not a JSON {kind}.");
            return true;
        }
        catch (Exception error) when (LooseJson.IsBadData(error))
        {
            Log.Warning($"The published {what} was rejected: {error.Message}");
            return false;
        }
    }

    void ReadCloudConfig(string list, Action<bool, string>? callBack)
    {
        // A retry may still be waiting from an earlier attempt; without this, both would read.
        CancelCall(nameof(UpdateConfigData_Background));
        if (!CloudIsReachable)
        {
            RetryConfigLater(callBack);
            return;
        }
        CloudRoot.Child($"config/{list}/{UserGroupID}").Read((succeeded, text) =>
        {
            Log.Info($"LoadDB_Config task {TaskEnd(succeeded)}");
            if (!succeeded)
            {
                RetryConfigLater(callBack);
                // The more-games read follows only a good configuration, so the list already held
                // gets its pictures from here.
                LoadPicturesSoon();
            }
            else if (TakePublished("configuration", text, JsonValueKind.Object, UseCloudConfig))
            {
                callBack?.Invoke(true, "success");
                CallLater(nameof(LoadDB_ConfigOthergame), FollowUpSeconds, LoadDB_ConfigOthergame);
            }
        });
    }

    void UseCloudConfig(JsonElement document)
    {
        // GetConfigData throws before the assignment on bad data, so neither the configuration in
        // force nor the saved copy is touched. The saved copy is what LoadLocalConfig considers at
        // the next start.
        NowConfigData = GetConfigData(document);
        AppUtil.SaveBinaryFile(NowConfigData, SaveDataName.Config);
        ConfigUpdate = true;
        CheckTablePathch();
    }

    void RetryConfigLater(Action<bool, string>? callBack)
    {
        // The retry passes no callback, so the caller hears "default" once and a later success
        // arrives silently.
        CallLater(nameof(UpdateConfigData_Background), ConfigRetrySeconds, UpdateConfigData_Background);
        callBack?.Invoke(false, "default");
    }

    void LoadPicturesSoon() => CallLater(nameof(SetConfigOtherGameImage), FollowUpSeconds, SetConfigOtherGameImage);
}
