/*
 * Gives the names under which single values are kept through Prefs, apart from the record files
 * that SaveDataName lists. Each string is the stored key itself, so changing one makes the game
 * read a setting that was never written while the old value stays behind unread. The constant can
 * be renamed freely; its text can't, whatever its spelling or letter case.
 */
namespace Starvane.Game;

/// <summary>The keys of the stored settings that the game's features share.</summary>
public static class SettingKeyName
{
    public const string AgreeTerm = "AGREETERM";
    public const string AgreePrivacy = "AGREEPRIVACY";
    public const string LoginPlatformId = "LOGINPLATFORMID";
    public const string FirstPlayStart = "FIRSTPLAYSTART";
    public const string FirstPlayStartDaily = "FIRSTPLAYSTARTDAILY";
    public const string FirstPlayStartWinning = "FIRSTPLAYSTARTWINNING";
    public const string ReviewDo = "REVIEWDO";
    public const string ReviewPopClearGameCount = "REVIEWPOPCLEARGAMECOUNT";
    public const string ThemeChangeCount = "THEMECHANGECOUNT";
    public const string WinningDealClearCount = "WINNINGDEALCLEARCOUNT";
    public const string VegasModeClearCount = "VEGASMODECLEARCOUNT";
    public const string UserGroupId = "USERGROUPID";
    public const string ShowThemePage = "SHOWTHEMEPAGE";
    public const string TodayClearCount = "TODAYCLEARCOUNT";
    public const string ContinueWinningClearPlay = "CONTINUEWINNINGCLEARPLAY";
    public const string ContinueWinningClearPlay3Draw = "CONTINUEWINNINGCLEARPLAY3DRAW";
    public const string LastLoginDate = "LASTLOGINDATE";
    public const string ShowCrossGameDate = "SHOWCROSSGAMEDATE";
    /// <summary>
    /// Consulted only on iOS, where 0 makes the next cloud document that loads merge as a sign-in.
    /// It is set to 1 just before that merge, so a document that is then refused uses up the one
    /// sign-in merge too, while a failed load does not.
    /// </summary>
    public const string IosLoginFirstLoaded = "IOSLOGINFIRSTLOADED";
    public const string TierPopupSeen = "List_ObjTierNoti";
    public const string DataItemWand = "DATAITEMWAND";

    /// <summary>The keys of the won games that the stored counters have counted, as <see cref="UserGameData.ClearGameKeys"/>.</summary>
    public const string ClearGameKeys = "CLEARGAMEKEYS";

    /// <summary>How many of <see cref="UserGameData.WandsGiven"/> the count of wands holds.</summary>
    public const string WandsGiven = "WANDSGIVEN";

    public const string OptionBgm = "OPTIONBGM";
    public const string OptionSfx = "OPTIONSFX";
    public const string OptionViewScore = "OPTIONVIEWSCORE";
    public const string OptionViewMoveTime = "OPTIONVIEWMOVETIME";
    public const string OptionHandType = "OPTIONHANDTYPE";
    public const string OptionAutoHint = "OPTIONAUTOHINT";
    public const string Option3Draw = "OPTION3DRAW";
    public const string OptionPush = "OPTIONPUSH";
    public const string OptionScoreType = "OPTIONSCORETYPE";
    public const string OptionLanguage = "OPTIONLANGUAGE";
    public const string OptionStatusBarShow = "OPTIONSTATUSBARSHOW";

    public const string MissionCompleteCum = "MISSIONCOMPLETECUM";
    public const string MissionStarCum = "MISSIONSTARCUM";
    public const string MissionWandCum = "MISSIONWANDCUM";

    /// <summary>
    /// Read as a flag: any value but 0 counts as played. The cloud merge sets it to 1 when the
    /// merged progress has Vegas played and doesn't write a 0 otherwise, so merging can't clear it.
    /// </summary>
    public const string VegasFirstPlay = "vegas_frist_play";
    public const string OldDataSaveComplete = "OLDDATASAVECOMPLETE";

    /// <summary>What the previous version of the game saved. It is only ever read.</summary>
    public const string OldData = "_data_";
}
