/*
 * Holds the member names that CloudSave reads and CloudSaveWriter writes, so that both sides agree
 * on the layout. The values are the stored format: after a change to one, that member of an
 * existing document would be read as missing, that is as 0, null or an empty list.
 */
namespace Starvane.Game;

/// <summary>The members of the cloud save document.</summary>
static class CloudSaveKey
{
    public const string Stars = "tier_exp";
    public const string LastLevel = "max_clear_level";
    public const string Wands = "item_wand";
    public const string ClearedDays = "list_daily_clear";
    /// <summary>
    /// Lies inside the ClearedDays object, beside the months, and CloudSave.ReadDays has to skip it
    /// there.
    /// </summary>
    public const string ClearedDayCount = "cnt_clear";
    public const string DayPrefix = "d_";
    public const string AdDays = "list_daily_Ad";
    public const string DrawOne = "statistics_draw1";
    public const string DrawThree = "statistics_draw3";
    public const string LaterDrawOne = "statistics_3rdUp_1";
    public const string LaterDrawThree = "statistics_3rdUp_3";
    public const string VegasBest = "best_vegas_acc";
    public const string VegasWins = "play_vegas_acc";
    public const string NickName = "nickname";
    public const string RankingRegister = "ranking_register";

    public const string BestMoves = "best_move";
    public const string BestTime = "best_time";
    public const string BestScore = "best_score";
    public const string Wins = "clear_count";
    public const string Plays = "total_play";
    public const string PlayTime = "total_time";

    public const string BestStreak = "winning_continue_clear";
    public const string WinsWithoutUndo = "no_undo_clear";
    public const string WinsWithoutWand = "no_item_clear";

    /// <summary>
    /// Reader and writer both loop over this table, so a kind added here is saved and loaded
    /// without a change to either.
    /// </summary>
    public static readonly (SkinType Kind, string Key)[] Skins =
    [
        (SkinType.Ani, "list_skin_animation"),
        (SkinType.Front, "list_skin_cardfront"),
        (SkinType.Back, "list_skin_cardback"),
        (SkinType.BG, "list_skin_gamebg"),
    ];
}
