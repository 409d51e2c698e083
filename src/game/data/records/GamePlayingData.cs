namespace Starvane.Game;

/// <summary>The game in progress. With the mode <see cref="GameMode.None"/> there is no game on the table.</summary>
public sealed class GamePlayingData
{
    public GameMode NowGameMode;
    public int NowLevel;
    public DateTime NowDailyChallengeDate;
    public int SeedNum;

    /// <summary>Made anew for every game put on the table, so that its win is booked once. Empty in a game saved before keys.</summary>
    public string GameKey = "";

    public static string NewKey() => Guid.NewGuid().ToString();

    /// <summary>The game counts as a new deal for stars, streaks and the ranking.</summary>
    public bool isNewSeedGame;
    public int NowMove;
    public int NowTurn;
    public int NowTime;
    public int Cnt_RefreshDeck = 1;
    public bool is3DrawGame;

    /// <summary>A <see cref="ScoreType"/> value.</summary>
    public int NowScoreType;
    public int NowScore;

    /// <summary>The turn at which automatic completion gave up, or -1: it is not offered again until a move goes past that turn.</summary>
    public int AutoPlayGaveUpTurn = -1;

    /// <summary>The cards of the 13 slots, by slot index, bottom card first.</summary>
    public List<List<CardInfoData>> List_PlayingSlot = [];

    /// <summary>The deal that the game began with.</summary>
    public GameLogicData? NowGameLoadData;
}

/// <summary>The last game started, from which it can be dealt again.</summary>
public sealed class LastPlayGameInfo
{
    public GameMode GameMode;
    public int Level;
    public DateTime DailyChallengeDate;
    public int SeedNum;
}

/// <summary>One won game of the records list.</summary>
public sealed class GameRecordData
{
    public int score;
    public DateTime date;

    /// <summary>The key of the game that this row books, while that game may still lie on disk; else empty.</summary>
    public string GameKey = "";
}
