namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    const int UserGroupCount = 10;

    /// <summary>The built-in configuration of every group.</summary>
    public readonly List<ConfigData> List_ConfigData = [];
    public readonly List<OtherGameData> List_OtherGameData = [];
    public int UserGroupID = -1;

    /// <summary>The configuration in force.</summary>
    public ConfigData NowConfigData = null!;

    /// <summary>The configuration came from the cloud in this run.</summary>
    public bool ConfigUpdate;

    /// <summary>Reads the seed tables and puts the user group's configuration in force, then asks the cloud for a newer one.</summary>
    public void LoadDB_Config(Action<bool, string>? callBack)
    {
        LoadLocalConfig();
        ReadCloudConfig(App.Device.Platform == Platform.Android ? AndroidConfigList : IosConfigList, callBack);
    }

    /// <summary>The part of <see cref="LoadDB_Config"/> that needs no network.</summary>
    public void LoadLocalConfig()
    {
        SetDefaultTablePatchData();
        UserGroupID = LoadUserGroup();
        SetDefaultConfigData(BuiltIn(App.Device.Platform == Platform.Android ? "config" : "config_ios"));
        if (ReadCache(() => AppUtil.LoadBinaryData<ConfigData>(SaveDataName.Config)) is { } cached && IsUsable(cached))
            NowConfigData = cached;
        Quorl_AppHelper.Instance.LogSetUserProperty("ab_uid", NowConfigData.UID);
        ConfigUpdate = false;
    }

    public void SetDefaultConfigData(string text)
    {
        var root = LooseJson.Parse(text);
        List_OtherGameData.Clear();
        SetConfigOtherGameData(root.GetProperty("MoreGame"));
        List_ConfigData.Clear();
        List_ConfigData.AddRange(root.GetProperty("Config_List").EnumerateArray().Select(GetConfigData));
        NowConfigData = List_ConfigData[UserGroupID];
    }

    // Screens look placements up without asking whether they are there.
    bool IsUsable(ConfigData cached) =>
        cached.version >= NowConfigData.version
        && NowConfigData.Dic_AdInfo.Keys.All(key => cached.Dic_AdInfo.GetValueOrDefault(key) is not null);

    static int LoadUserGroup()
    {
        if (Prefs.GetInt(SettingKeyName.UserGroupId, -1) is < 0 or >= UserGroupCount)
            Prefs.SetInt(SettingKeyName.UserGroupId, App.Random.Next(UserGroupCount));
        return Prefs.GetInt(SettingKeyName.UserGroupId);
    }

    /// <summary>Reads a file that the cloud can supply again: unlike progress, one that cannot be opened does not stop the start.</summary>
    static T? ReadCache<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (StartupException failure)
        {
            Log.Warning(failure.Message);
            return null;
        }
    }
}
