namespace Starvane.Game;

/// <summary>What a rewarded ad was watched for.</summary>
public enum RvAdType
{
    AdCardBackSkin,
    AdCardFrontSkin,
    AdGameBg,
    AdCardAni,
    AdItemMagicWand,
    AdMissionChange,
    AdMissionExtraOpen,
    AdDailyOpen,
}

/// <summary>How many ads of each kind the player has seen.</summary>
public sealed class AdsCountData
{
    public int Cnt_AdCardBackSkin;
    public int Cnt_AdCardFrontSkin;
    public int Cnt_AdGameBg;
    public int Cnt_AdCardAni;

    /// <summary>Rewarded ads of every kind.</summary>
    public int Cnt_RewardView;
    public int Cnt_InterAdView;
    public int Cnt_BannerAdView;
    public int Cnt_AdItemMagicWand;
    public int Cnt_AdMissionChange;
    public int Cnt_AdMissionExtraOpen;
    public int Cnt_AdDailyOpen;
}

/// <summary>The outcome of the interstitial decision at a game's start: the placement's rate and gap, and whether each passed.</summary>
public sealed class AdsBranchInfo
{
    public int rate;
    public bool rateShow;
    public float time;
    public bool timeShow;
}
