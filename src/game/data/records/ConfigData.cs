namespace Starvane.Game;

/// <summary>The places where an ad may appear. The first five also have a least gap in time.</summary>
public enum ConfigMenuType
{
    DailyGame,
    WinningGame,
    LevelGame,
    Replay,
    DrawChange,
    ResultLevel,
    ResultWinning,
    ResultDaily,
    MenuOption,
    MenuGame,
    MenuTier,
}

/// <summary>The configuration of one user group.</summary>
public sealed class ConfigData
{
    public string UID = "";
    public Dictionary<ConfigMenuType, AdInfo> Dic_AdInfo = [];
    public bool AdShowable = true;

    /// <summary>The games to play before interstitials begin.</summary>
    public int AdStart_PlayCount = 1;
    public bool OtherGameShowable = true;
    public bool LeaderboardShowable = true;
    public DateTime Reservation;

    public int OpenMagicWandTier = 2;
    public int OpenRankingJoinTier = 4;
    public int OpenDailyChallengeTier = 5;
    public int OpenWinningTier = 6;
    public int OpenMissionTier = 4;

    public int version_seed_level;
    public int version_seed_daily;
    public int version_seed_winning;
    public int version;

    /// <summary>0 while the online service runs.</summary>
    public int EndServices;

    /// <summary>The ad rule of one placement.</summary>
    public sealed class AdInfo
    {
        public ConfigMenuType menuType = ConfigMenuType.MenuTier;

        /// <summary>In percent.</summary>
        public int rate = 100;

        /// <summary>The least number of seconds since the last interstitial.</summary>
        public int sec;
    }
}
