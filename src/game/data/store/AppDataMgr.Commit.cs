using System.Buffers;
using System.Runtime.InteropServices;

namespace Starvane.Game;

// How the record files and the stored settings reach the disk: a file whose save fails is written again at the next save, a
// won game leaves its file only once the files that book its win are there, and what the player is given in the stored
// settings follows the record that says it was given.
public sealed partial class AppDataMgr
{
    const string SaveFailedTerm = "KEY_CODE_SAVE_FAILED";
    const string PrefsFile = Prefs.FileName;

    // The stored settings come after the player's record, and the game in progress last, after the files that may book its win.
    static readonly string[] WriteOrder =
    [
        SaveDataName.User, SaveDataName.Statistics3rdUpdate, SaveDataName.GameRecord, PrefsFile, SaveDataName.LastGame,
        SaveDataName.Playing,
    ];

    static readonly string[] WinRecords = [SaveDataName.User, SaveDataName.Statistics3rdUpdate, SaveDataName.GameRecord, PrefsFile];

    /// <summary>Records waiting to be written: those just changed, and those whose last save failed.</summary>
    readonly HashSet<string> unsaved = [];

    /// <summary>The game on the table was won, and its file stays as it is until the win is on disk.</summary>
    bool winAwaitsDisk;

    /// <summary>Wins booked since the start, so that the writer's answer for one win does not end the wait of a later one.</summary>
    int winsBooked;

    /// <summary>A win is being booked: saves wait for its end, so that its records reach the disk once, whole.</summary>
    bool bookingWin;

    /// <summary>The player has been told of the failure that is going on.</summary>
    bool failureTold;

    /// <summary>
    /// Holds back every save until <see cref="SaveWonGame"/>, which ends the booking of the win on the table. Answers the shares
    /// of the win that are still to be booked: a game that comes back from disk may have some of them booked already.
    /// </summary>
    public WinShare BeginWinBooking()
    {
        // A game saved before games had keys gets one on disk first, so that the booking can name it.
        if (Data_Playing.GameKey.Length == 0 && !winAwaitsDisk)
        {
            Data_Playing.GameKey = GamePlayingData.NewKey();
            Save(SaveDataName.Playing);
        }
        bookingWin = true;
        return WinShare.All & ~SharesBooked(Data_Playing);
    }

    /// <summary>
    /// Ends the booking of a win: the player's record, which keeps the game's key, goes to disk with the win's other records,
    /// and only after them the emptied game in progress. So a kill between the saves brings back a game that is known to
    /// be won, and a save that fails leaves the game on disk to be won again.
    /// </summary>
    public void SaveWonGame()
    {
        bookingWin = false;
        BookKey(Data_Playing.GameKey);
        Data_Playing = new GamePlayingData();
        (winAwaitsDisk, winsBooked) = (true, winsBooked + 1);
        unsaved.UnionWith(WinRecords);
        unsaved.Add(SaveDataName.Playing);
        SaveUserData();
    }

    /// <summary>
    /// Hands these records and every one still waiting to the writer, which writes them in order after those handed over
    /// before. Each is encoded now, so the disk gets the record as it is at this moment.
    /// </summary>
    void Save(params string[] names)
    {
        unsaved.UnionWith(names);
        if (bookingWin || unsaved.Count == 0)
            return;
        var records = new List<RecordBytes>(unsaved.Count);
        foreach (var name in WriteOrder)
        {
            if (unsaved.Contains(name) && Encode(name) is { } bytes)
                records.Add(new(name, bytes));
        }
        unsaved.Clear();

        var playingKey = records.Exists(record => record.Name == SaveDataName.Playing) ? Data_Playing.GameKey : null;
        if (playingKey != null) keysBeingWritten.Add(playingKey);
        var batch = new SaveBatch(records, winAwaitsDisk ? winsBooked : 0, playingKey);
        App.Writer.Hand((folder, log) => WriteInOrder(batch, folder, log), notWritten => Written(batch, notWritten));
    }

    // A record's file, copied out of the encoder's buffer, which the next record reuses, into one that the writer gives back.
    ReadOnlyMemory<byte>? Encode(string name)
    {
        var encoded = name switch
        {
            SaveDataName.User => RecordJson.Encode(Data_User),
            SaveDataName.Statistics3rdUpdate when Data_User_3rUpdate_Statistics is null => (ReadOnlyMemory<byte>?)null,
            SaveDataName.Statistics3rdUpdate => RecordJson.Encode(Data_User_3rUpdate_Statistics),
            SaveDataName.GameRecord => RecordJson.Encode(Data_ListGameRecord),
            SaveDataName.LastGame => RecordJson.Encode(Data_LastGame),
            SaveDataName.Playing => RecordJson.Encode(Data_Playing),
            PrefsFile => Prefs.Encode(),
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "Not a record of the player's."),
        };
        if (encoded is not { } bytes)
            return null;
        var copy = ArrayPool<byte>.Shared.Rent(bytes.Length);
        bytes.CopyTo(copy);
        return copy.AsMemory(0, bytes.Length);
    }

    /// <summary>Win records that the disk refused at their last write. Touched on the writer's thread only.</summary>
    readonly HashSet<string> refusedOnDisk = [];

    // On the writer's thread. A won game's emptied file is held back while a file that books its win is not on disk, so that
    // the game stays there to be won again; the stored settings, which hold what the player is given, are held back while the
    // player's record, which says what was given, is not. Answers the files that did not reach the disk.
    List<string> WriteInOrder(SaveBatch batch, DataFolder folder, Logger log)
    {
        var notWritten = new List<string>();
        foreach (var (name, bytes) in batch.Records)
        {
            var held = name switch
            {
                SaveDataName.Playing => batch.AfterWin != 0 && refusedOnDisk.Overlaps(WinRecords),
                PrefsFile => refusedOnDisk.Contains(SaveDataName.User),
                _ => false,
            };
            var written = !held && folder.Write(name == PrefsFile ? name : AppUtil.FileOf(name), bytes, log);
            if (!written)
                notWritten.Add(name);
            if (WinRecords.Contains(name) && !written)
                refusedOnDisk.Add(name);
            else if (written)
                refusedOnDisk.Remove(name);
            if (MemoryMarshal.TryGetArray(bytes, out var array))
                ArrayPool<byte>.Shared.Return(array.Array!);
        }
        return notWritten;
    }

    // Back in the game: what the disk refused waits for the next save, and the player hears of it once.
    void Written(SaveBatch batch, List<string> notWritten)
    {
        unsaved.UnionWith(notWritten);
        if (batch.Records.Exists(record => record.Name == PrefsFile))
            Prefs.Written(!notWritten.Contains(PrefsFile));
        if (batch.PlayingKey is { } key)
            NoteGameWritten(key, !notWritten.Contains(SaveDataName.Playing));
        if (batch.AfterWin == winsBooked && batch.PlayingKey != null && !notWritten.Contains(SaveDataName.Playing))
            winAwaitsDisk = false;
        if (notWritten.Count > 0)
            TellSaveFailed();
        else if (unsaved.Count == 0)
            failureTold = false;
    }

    readonly record struct RecordBytes(string Name, ReadOnlyMemory<byte> Bytes);

    /// <summary>
    /// Records to write one after another. <c>AfterWin</c> is the count of wins booked when it ends a won game, else 0;
    /// <c>PlayingKey</c> the key of the game in progress among them, if it is.
    /// </summary>
    sealed record SaveBatch(List<RecordBytes> Records, int AfterWin, string? PlayingKey);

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
