namespace Starvane.Game;

/// <summary>
/// The one data manager: the tables, the player's records and the configuration in force. It outlives every scene, and screens
/// read and change its records in place. Each of its concerns is a file of its own, in that concern's folder.
/// </summary>
public sealed partial class AppDataMgr : Node
{
    /// <summary>True once the start-up load has filled the tables and records. Until then they must not be read.</summary>
    public bool LoadedData;

    /// <summary>The title has initialised the services toolkit in this run.</summary>
    public bool HelperLoaded;

    public List<Table_LevelData> TableDataList_Level = null!;
    public List<Table_DailyChallengeData> TableDataList_Daily = null!;
    public List<Table_TierLevelData> TableDataList_Tier = null!;
    public List<Table_TierGiftSkinData> TableDataList_TierGiftSkin = null!;
    public List<Table_CardData> TableDataList_Card = null!;
    public List<Table_CardFrontSkinData> TableDataList_CardFrontSkin = null!;
    public List<Table_CardBackSkinData> TableDataList_CardBackSkin = null!;
    public List<Table_CardAnimationData> TableDataList_CardAnimation = null!;
    public List<Table_GameBgSkinData> TableDataList_GameBgSkin = null!;
    public List<Table_MissonData> TableDataList_Mission = null!;
    public Table_Filter TableData_FilterWord = null!;

    /// <summary>The hand-laid deal of level 1.</summary>
    public GameLogicData GameLogicTuto = null!;

    public UserGameData Data_User = null!;
    public int Data_User_Item_Wand;
    public UserData_Statistics_3rdUpdate Data_User_3rUpdate_Statistics = null!;
    public GamePlayingData Data_Playing = null!;
    public LastPlayGameInfo Data_LastGame = null!;
    public List<GameRecordData> Data_ListGameRecord = null!;
    public AdsCountData Data_AdsCount = null!;

    /// <summary>When the last interstitial was shown, in real seconds since the start.</summary>
    public float lastInterAdSinceTime;

    // On the game clock.
    public DateTime Date_Regist;
    public DateTime Date_Login;

    public static AppDataMgr Instance => App.Persistent<AppDataMgr>();

    public static bool isExist => App.Find<AppDataMgr>() is not null;

    /// <summary>The levels and skins of the tables in force, and the days of the calendar, which a document from outside may name.</summary>
    public DocumentLimits DocumentLimits => new(
        TableDataList_Level[^1].end_level,
        Enum.GetValues<SkinType>().SelectMany(kind => SkinTable(kind).Select(row => (kind, row.Id))));

    static Prefs Prefs => App.Prefs;

    static string BuiltIn(string path) =>
        App.Resources.Text(path) ?? throw new StartupException($"the installation is incomplete: {path}.json is missing");
}
