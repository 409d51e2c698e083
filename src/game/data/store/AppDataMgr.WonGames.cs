namespace Starvane.Game;

/// <summary>The files that each book a share of a win. Each keeps the keys of the won games whose share it holds.</summary>
[Flags]
public enum WinShare
{
    None = 0,

    /// <summary>The player's record: the level or day, the star and its gifts, the statistics, the ranking, the missions.</summary>
    Player = 1,

    /// <summary>The later statistics: wins without undo or wand, the best streak, cumulative Vegas.</summary>
    LaterStatistics = 2,

    /// <summary>The list of best scores, which only a win in standard scoring adds to.</summary>
    Scores = 4,

    /// <summary>The stored counters: wins by mode, the winning streak and today's wins.</summary>
    Counters = 8,

    All = Player | LaterStatistics | Scores | Counters,
}

// Which share of a win each file has booked. The files are written one by one, and any of them may be refused or cut off,
// so a won game stays on disk until every share is there; when it comes back and is won again, each file books the shares
// that it lacks and skips the ones that it has.
public sealed partial class AppDataMgr
{
    /// <summary>A player's record from before each file kept keys: its last key was booked in every file, as the game then had it.</summary>
    string keyBookedEverywhere = "";

    /// <summary>The key of the game in progress in its file, as it last reached the disk.</summary>
    string keyOnDisk = "";

    /// <summary>The keys of the games in progress handed to the writer and not yet answered.</summary>
    readonly List<string> keysBeingWritten = [];

    /// <summary>The shares of this game's win that are booked already.</summary>
    public WinShare SharesBooked(GamePlayingData game)
    {
        var key = game.GameKey;
        if (key.Length == 0) return WinShare.None;
        if (key == keyBookedEverywhere) return WinShare.All;
        var booked = WinShare.None;
        if (Data_User.ClearGameKeys.Contains(key)) booked |= WinShare.Player;
        if (Data_User_3rUpdate_Statistics.ClearGameKeys.Contains(key)) booked |= WinShare.LaterStatistics;
        if ((ScoreType)game.NowScoreType != ScoreType.Score || Data_ListGameRecord.Exists(row => row.GameKey == key)) booked |= WinShare.Scores;
        if (StoredClearGameKeys().Contains(key)) booked |= WinShare.Counters;
        return booked;
    }

    /// <summary>A saved game whose win every file has booked already.</summary>
    public bool IsWonAlready(GamePlayingData game) => game.NowGameMode != GameMode.None && SharesBooked(game) == WinShare.All;

    // Every file notes the key, the shares that it had booked before as well. Keys of games that can no longer come back from
    // disk are let go, so that no file grows with the wins.
    void BookKey(string key)
    {
        if (key.Length == 0) return;
        Data_User.LastClearGameKey = key;
        var mayReturn = keysBeingWritten.Append(keyOnDisk).Append(key).ToHashSet();
        Keep(Data_User.ClearGameKeys);
        Keep(Data_User_3rUpdate_Statistics.ClearGameKeys);
        foreach (var row in Data_ListGameRecord)
        {
            if (!mayReturn.Contains(row.GameKey)) row.GameKey = "";
        }
        var stored = StoredClearGameKeys();
        Keep(stored);
        Prefs.SetString(SettingKeyName.ClearGameKeys, string.Join(' ', stored));

        void Keep(List<string> keys)
        {
            keys.RemoveAll(kept => kept == key || !mayReturn.Contains(kept));
            keys.Add(key);
        }
    }

    static List<string> StoredClearGameKeys() => [.. Prefs.GetString(SettingKeyName.ClearGameKeys).Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    void NoteKeysOnLoad(UserGameData? user, GamePlayingData? game)
    {
        keyBookedEverywhere = user is { ClearGameKeys.Count: 0 } ? user.LastClearGameKey : "";
        keyOnDisk = game?.GameKey ?? "";
        keysBeingWritten.Clear();
    }

    // The writer's answer for a game in progress that was handed over.
    void NoteGameWritten(string key, bool written)
    {
        keysBeingWritten.Remove(key);
        if (written) keyOnDisk = key;
    }
}
