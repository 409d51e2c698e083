namespace Starvane.Game;

/// <summary>The player's main record.</summary>
public sealed class UserGameData
{
    /// <summary>The games-service player id; empty until the player has signed in.</summary>
    public string UserID = "";
    public string NickName = "";

    /// <summary>Above 0 once the player has joined the ranking.</summary>
    public int RankingRegister;

    /// <summary>0 plays a random owned animation at each clear.</summary>
    public int Selected_CardAnimation = 29;
    public int Selected_CardBackSkin = 1;
    public int Selected_CardFrontSkin = 1;
    public int Selected_GameBgSkin = 1;

    public List<ClearInfoData> List_LevelClearInfo = [];

    /// <summary>Every star ever earned.</summary>
    public int Tier_Exp;
    public int LastClearLevel;

    /// <summary>The key of the last game booked as won (<see cref="GamePlayingData.GameKey"/>).</summary>
    public string LastClearGameKey = "";

    /// <summary>
    /// The keys of the won games that this record has booked, as far back as one of them may still lie in the file of the game in
    /// progress. Each file that books a share of a win keeps such keys of its own.
    /// </summary>
    public List<string> ClearGameKeys = [];

    /// <summary>
    /// Every wand that this record says was given (the day's bonus, joining the ranking), counted for ever. The stored settings
    /// keep how many of them the wand count holds.
    /// </summary>
    public int WandsGiven;

    public List<int> List_CardAnimation = [];
    public List<int> List_CardBackSkin = [];
    public List<int> List_CardFrontSkin = [];
    public List<int> List_GameBgSkin = [];

    /// <summary>The balance that cumulative Vegas scoring carries from game to game.</summary>
    public int Score_VegasAcc;

    public DailyMissionData Data_DailyMission = new();
    public List<DailyChallengeData> Data_DailyChallenge = [];

    /// <summary>The daily challenges opened by a rewarded ad, as "yyyy_MM_dd".</summary>
    public List<string> Data_DailyChallengeAd = [];

    // The local sets, which the statistics panel shows and the player can clear.
    public StatisticsData Statistics = new();
    public StatisticsData Statistics_3Draw = new();

    // The lifetime sets, which are never cleared and go into the cloud save.
    public StatisticsData Cloud_Statistics = new();
    public StatisticsData Cloud_Statistics_3Draw = new();

    public StatisticsData_Ranking Statistics_Ranking = new();
}
