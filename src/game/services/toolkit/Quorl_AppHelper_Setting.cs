namespace Starvane.Game;

public enum BannerPos
{
    Top = 0,
    Bottom = 1,
}

/// <summary>How the window is drawn: OpenGL with software to fall back on, or only one of the two.</summary>
public enum RendererChoice
{
    Auto,
    Gl,
    Software,
}

/// <summary>One default of the remote configuration.</summary>
public sealed class RemoteConfigData
{
    public required string key { get; set; }
    public required string val { get; set; }
}

/// <summary>
/// The settings of a build: <c>assets/settings.json</c>, with the player's own file laid over it. Each property is a key of that file.
/// </summary>
public sealed class Quorl_AppHelper_Setting
{
    public Platform Platform { get; set; } = Platform.Android;
    public RendererChoice Renderer { get; set; } = RendererChoice.Auto;

    /// <summary>The name that the game services sign in as; empty for the system's user name.</summary>
    public string Account { get; set; } = "";

    /// <summary>Where the local services keep their data; empty for <c>services/</c> in the data folder.</summary>
    public string ServicesFolder { get; set; } = "";

    public string PackageName { get; set; } = "";
    public string AttributionDevKey { get; set; } = "";
    public string ProductAnalyticsKey { get; set; } = "";
    public string IOS_AppID { get; set; } = "12345678";
    public bool UseAuto_PlatformLogin { get; set; }
    public bool UseLocalPush { get; set; }

    public List<string> AD_ID_AOS_Reward { get; set; } = [];
    public string AD_ID_AOS_Interstitial { get; set; } = "";
    public string AD_ID_AOS_Banner { get; set; } = "";
    public List<string> AD_ID_iOS_Reward { get; set; } = [];
    public string AD_ID_iOS_Interstitial { get; set; } = "";
    public string AD_ID_iOS_Banner { get; set; } = "";
    public BannerPos AD_Banner_Pos { get; set; } = BannerPos.Bottom;
    public string AdSdk_Key { get; set; } = "";

    public bool UseRemoteConfig { get; set; }
    public List<RemoteConfigData> Default_Remote_Config { get; set; } = [];

    /// <summary>Empty means that there is no realtime database.</summary>
    public string Url_DB { get; set; } = "";
    public bool UseOffline_LocalSaveDB { get; set; }
    public string Url_Storage { get; set; } = "";

    /// <summary>The ranking server, without a trailing slash; empty for the one inside the process.</summary>
    public string rank_url_root { get; set; } = "";
    public string SRV_ClientKey { get; set; } = "";
    public string SRV_ClientSecret { get; set; } = "";

    /// <summary>The world-clock endpoint; empty leaves the device's clock.</summary>
    public string url_worldtime { get; set; } = "";
    public string url_ipcountry { get; set; } = "";

    public string Url_Term { get; set; } = "";
    public string Url_Privacy { get; set; } = "";
    public string Url_Review { get; set; } = "";
    public string SupportMail { get; set; } = "";
    public string Url_Install_BrioTripeaks { get; set; } = "";
    public string Url_Install_VellTripeaks_AOS { get; set; } = "";
    public string Url_Install_VellTripeaks_iOS { get; set; } = "";

    /// <summary>Leaderboard and achievement ids by role. A role that is not listed is its own id.</summary>
    public Dictionary<string, string> GameServiceIds { get; set; } = [];

    public string GameServiceId(string role) => GameServiceIds.GetValueOrDefault(role, role);
}
