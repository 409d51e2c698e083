namespace Starvane.Game;

/// <summary>What a rewarded ad is watched for, and the words that its events use.</summary>
public sealed record RewardPurpose(RvAdType Type, string LogType, string SubLogType = EventText.None, string? Placement = null)
{
    public static readonly RewardPurpose Wand = new(RvAdType.AdItemMagicWand, "item_magicwand");

    /// <summary>The dead-end popup just goes back to waiting for an ad.</summary>
    public static readonly RewardPurpose RetryWand = new(RvAdType.AdItemMagicWand, "retry_item_magicwand") { FailsQuietly = true };

    // The reports know the start of this one by its misspelt name.
    public static readonly RewardPurpose MissionChange =
        Counted(RvAdType.AdMissionChange, "popup_mission", "mission_chanage") with { EndSubLogType = "mission_change" };

    public static readonly RewardPurpose ExtraMission = Counted(RvAdType.AdMissionExtraOpen, "popup_mission", "mission_bonus");
    public static readonly RewardPurpose DailyOpen = Counted(RvAdType.AdDailyOpen, "daily", "daily_bonus");

    public string EndSubLogType { get; init; } = SubLogType;

    /// <summary>The end of the ad reports this purpose's counter, not the total.</summary>
    public bool ReportsOwnCount { get; init; }

    /// <summary>An ad without a reward shows no message and stays counted.</summary>
    public bool FailsQuietly { get; init; }

    public bool SavesCountOnFailure { get; init; }
    public string FailureTitle { get; init; } = "KEY_MESSAGE_BOX_TITLE";
    public string FailureText { get; init; } = "KEY_CODE_FAILUR_REWARD";

    public static RewardPurpose Skin(SkinType kind, int id)
    {
        var type = kind switch
        {
            SkinType.Front => RvAdType.AdCardFrontSkin,
            SkinType.Back => RvAdType.AdCardBackSkin,
            SkinType.BG => RvAdType.AdGameBg,
            _ => RvAdType.AdCardAni,
        };
        string item = AppDataMgr.SkinItemName(kind);
        return new(type, item, PlainJson.Text(id), item)
        {
            SavesCountOnFailure = true,
            FailureTitle = "KEY_CODE_TITLE_GAME",
            FailureText = "KEY_CODE_FAILUR_REWARD_ADS",
        };
    }

    static RewardPurpose Counted(RvAdType type, string logType, string placement) =>
        new(type, logType, placement, placement) { ReportsOwnCount = true };
}
