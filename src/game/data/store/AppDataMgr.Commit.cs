namespace Starvane.Game;

// How the record files reach the disk: a record whose save fails is written again at the next save, and a won game leaves
// its file only once the records that book its win are there.
public sealed partial class AppDataMgr
{
    const string SaveFailedTerm = "KEY_CODE_SAVE_FAILED";

    // The game in progress comes last, after the records that may book its win.
    static readonly string[] WriteOrder =
        [SaveDataName.User, SaveDataName.Statistics3rdUpdate, SaveDataName.GameRecord, SaveDataName.LastGame, SaveDataName.Playing];

    static readonly string[] WinRecords = [SaveDataName.User, SaveDataName.Statistics3rdUpdate, SaveDataName.GameRecord];

    /// <summary>Records waiting to be written: those just changed, and those whose last save failed.</summary>
    readonly HashSet<string> unsaved = [];

    /// <summary>The game on the table was won, and its file stays as it is until the win is on disk.</summary>
    bool winAwaitsDisk;

    /// <summary>A win is being booked: saves wait for its end, so that its records reach the disk once, whole.</summary>
    bool bookingWin;

    /// <summary>The player has been told of the failure that is going on.</summary>
    bool failureTold;

    /// <summary>Holds back every save until <see cref="SaveWonGame"/>, which ends the booking of the win on the table.</summary>
    public void BeginWinBooking()
    {
        // A game saved before games had keys gets one on disk first, so that the booking can name it.
        if (Data_Playing.GameKey.Length == 0 && !winAwaitsDisk)
        {
            Data_Playing.GameKey = GamePlayingData.NewKey();
            if (!Write(SaveDataName.Playing))
                unsaved.Add(SaveDataName.Playing);
        }
        bookingWin = true;
    }

    /// <summary>
    /// Ends the booking of a win: the player's record, which keeps the game's key, goes to disk with the win's other records,
    /// and only after them the emptied game in progress. So a kill between the saves brings back a game that is known to
    /// be won, and a save that fails leaves the game on disk to be won again. False when the win could not be saved.
    /// </summary>
    public bool SaveWonGame()
    {
        bookingWin = false;
        Data_User.LastClearGameKey = Data_Playing.GameKey;
        Data_Playing = new GamePlayingData();
        winAwaitsDisk = true;
        unsaved.Add(SaveDataName.Playing);
        return SaveUserData();
    }

    /// <summary>A saved game that the player's record has booked as won already.</summary>
    public bool IsWonAlready(GamePlayingData game) =>
        game.NowGameMode != GameMode.None && game.GameKey.Length > 0 && game.GameKey == Data_User.LastClearGameKey;

    /// <summary>Writes these records and every one still waiting, in order. True when these are on disk.</summary>
    bool Save(params string[] names)
    {
        unsaved.UnionWith(names);
        if (bookingWin)
            return false;
        foreach (var name in WriteOrder)
        {
            if (!unsaved.Contains(name) || (name == SaveDataName.Playing && winAwaitsDisk && WinRecords.Any(unsaved.Contains)))
                continue;
            if (!Write(name))
                continue;
            unsaved.Remove(name);
            winAwaitsDisk &= name != SaveDataName.Playing;
        }

        if (unsaved.Count == 0)
            failureTold = false;
        else
            TellSaveFailed();
        return !names.Any(unsaved.Contains);
    }

    bool Write(string name) => name switch
    {
        SaveDataName.User => AppUtil.SaveBinaryFile(Data_User, name),
        SaveDataName.Statistics3rdUpdate => Data_User_3rUpdate_Statistics is null || AppUtil.SaveBinaryFile(Data_User_3rUpdate_Statistics, name),
        SaveDataName.GameRecord => AppUtil.SaveBinaryFile(Data_ListGameRecord, name),
        SaveDataName.LastGame => AppUtil.SaveBinaryFile(Data_LastGame, name),
        SaveDataName.Playing => AppUtil.SaveBinaryFile(Data_Playing, name),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "Not a record of the player's."),
    };

    void TellSaveFailed()
    {
        if (failureTold)
            return;
        failureTold = true;
        StopRoutine(nameof(TellingSaveFailed));
        StartRoutine(TellingSaveFailed(), nameof(TellingSaveFailed));
    }

    // The message waits for a scene that shows messages, and for its one popup to be free.
    IEnumerator<Wait> TellingSaveFailed()
    {
        yield return Wait.Until(() => App.Scene.Find<CommonUi>() is { } common && !common.isShowMgsPopup());
        CommonUi.Instance.ShowMsgAlertPopup(SaveFailedTerm, MsgButtonType.OK, okText: CommonUi.Ok);
    }
}
