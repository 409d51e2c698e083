using System.Diagnostics.CodeAnalysis;

namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    const int StartingWands = 3;

    public void InitGameData()
    {
        Quorl_AppHelper.Instance.LogEvent("load_gamedata");
        StartRoutine_Enum(Name_Routine.LoadGameData);
    }

    /// <summary>The start-up load, one step a frame so that the title keeps drawing.</summary>
    public IEnumerator<Wait> LoadGameData()
    {
        Action[] steps =
        [
            () => TableDataList_Level = LoadTable<Table_LevelData>(PathTableData.Level),
            () => TableDataList_Card = LoadTable<Table_CardData>(PathTableData.Card),
            () => TableDataList_CardFrontSkin = LoadTable<Table_CardFrontSkinData>(PathTableData.CardFrontSkin),
            () => TableDataList_CardBackSkin = LoadTable<Table_CardBackSkinData>(PathTableData.CardBackSkin),
            () => TableDataList_CardAnimation = LoadTable<Table_CardAnimationData>(PathTableData.CardAnimation),
            () => TableDataList_GameBgSkin = LoadTable<Table_GameBgSkinData>(PathTableData.GameBgSkin),
            () => TableDataList_Daily = LoadTable<Table_DailyChallengeData>(PathTableData.Daily),
            () => TableDataList_Tier = LoadTable<Table_TierLevelData>(PathTableData.Tier),
            () => TableDataList_TierGiftSkin = LoadTable<Table_TierGiftSkinData>(PathTableData.TierGiftSkin),
            LoadFilterAndMissionTables,
            LoadRecords,
        ];
        foreach (var step in steps)
        {
            step();
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        yield return Wait.Seconds(0.1f);
        LoadedData = true;
        EndRoutine_Enum(Name_Routine.LoadGameData);
    }

    public void SetTutoLevelLogicData() => GameLogicTuto = TutorialDeal.Read(BuiltIn(PathTableData.LevelTuto));

    static List<T> LoadTable<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string path) where T : class, new() => GetTableData_List<T>(BuiltIn(path));

    void LoadFilterAndMissionTables()
    {
        var filter = LooseJson.Parse(BuiltIn(PathTableData.Filter));
        TableData_FilterWord = new Table_Filter { list_word = GetListStringList(filter.Find("word")) };
        TableDataList_Mission = LoadTable<Table_MissonData>(PathTableData.Mission);
    }

    void LoadRecords()
    {
        SetTutoLevelLogicData();
        // From here on the stored settings reach the disk in order among the records, and a failed save of theirs is told as
        // a record's is. One that failed before is known first, and tried again.
        App.Writer.Drain();
        Prefs.SaveWith(() => Save(PrefsFile));
        if (Prefs.Unsaved)
            Save(PrefsFile);

        // A migrated player carries on from memory when the disk refused the migration's save.
        var migrated = MigrateOnce() ? Data_User : null;

        // All are read before any default is written, because a record that cannot be opened stops the start.
        var laterStatistics = AppUtil.LoadBinaryData<UserData_Statistics_3rdUpdate>(SaveDataName.Statistics3rdUpdate);
        var user = migrated ?? AppUtil.LoadBinaryData<UserGameData>(SaveDataName.User);
        var lastGame = AppUtil.LoadBinaryData<LastPlayGameInfo>(SaveDataName.LastGame);
        var playing = AppUtil.LoadBinaryData<GamePlayingData>(SaveDataName.Playing, SavedGame.IsSound);
        var wonGames = AppUtil.LoadBinaryData<List<GameRecordData>>(SaveDataName.GameRecord);

        Data_User_3rUpdate_Statistics = laterStatistics ?? new();
        NoteKeysOnLoad(user, playing);
        if (user is null)
            CreatePlayer();
        else
            ResumePlayer(user);
        Quorl_AppHelper.Instance.LogEvent("account_check", "User_type", user is null ? "New" : "Existing");

        // The best scores and the counters are known before the game in progress, which they may have booked as won.
        Data_ListGameRecord = wonGames ?? [];
        if (wonGames is null)
            SaveGameRecordData();
        LoadCounters();

        Data_LastGame = lastGame ?? new();
        if (playing is null)
            ClearPlayingData();
        else
            ResumeGame(playing);
    }

    void CreatePlayer()
    {
        Data_User = new UserGameData { Selected_CardAnimation = 0 };
        CheckDefaultGotSkin();
        Data_User.Selected_CardFrontSkin = Data_User.List_CardFrontSkin[0];
        Data_User.Selected_CardBackSkin = Data_User.List_CardBackSkin[0];
        Data_User.Selected_GameBgSkin = Data_User.List_GameBgSkin[0];
        // The wands are kept in the stored settings, which outlive a player's record that was set aside or never saved.
        Data_User_Item_Wand = Prefs.GetInt(SettingKeyName.DataItemWand, StartingWands);
        CountWandsGiven();
        SaveUserData();
    }

    void ResumePlayer(UserGameData user)
    {
        Data_User = user;
        Log.Info($"User Data {RecordJson.Describe(user)}");

        // Earlier versions stored the ranking's test id as the account, and so merged every such player's cloud save into one.
        // The sign-in at start copies the stored account into an empty record, so it goes from there too.
        if (user.UserID == TEST_USER_ID)
            user.UserID = "";
        if (Prefs.GetString(SettingKeyName.LoginPlatformId) == TEST_USER_ID)
            Prefs.Delete(SettingKeyName.LoginPlatformId);
        CheckDefaultGotSkin();
        if (!Prefs.Has(SettingKeyName.DataItemWand))
            Prefs.SetInt(SettingKeyName.DataItemWand, StartingWands);
        Data_User_Item_Wand = Prefs.GetInt(SettingKeyName.DataItemWand);
        CountWandsGiven();
        InitMission();
        GotGitfSkin();
    }

    void ResumeGame(GamePlayingData game)
    {
        // The program ended between the win's saves: the player's record has the win, so the game is over.
        if (IsWonAlready(game))
        {
            Log.Info("The saved game was won already");
            ClearPlayingData();
            return;
        }
        Data_Playing = game;
        if (game.NowGameMode == GameMode.None)
            return;
        Data_LastGame.GameMode = game.NowGameMode;
        Data_LastGame.Level = game.NowLevel;
        Data_LastGame.DailyChallengeDate = game.NowDailyChallengeDate;
        Data_LastGame.SeedNum = game.SeedNum;
        SaveLastPlayGame();
    }
}
