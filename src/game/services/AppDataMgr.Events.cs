/*
 * Builds the app-wide analytics events as flat lists in which names and values alternate. The
 * events sent here all carry PlayParameters, read from the table at the moment of sending, so they
 * can be matched to the game in progress. The ad events get them through AdParameters, which keeps
 * the fields of start, end and branch alike.
 */
namespace Starvane.Game;

// The analytics events that belong to the whole app, not to one game.
public sealed partial class AppDataMgr
{
    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;
    static IGameTable? Table => App.Scene.Find<IGameTable>();
    /// <summary>
    /// Null both when the scene has no table and when its table has no mode, so one null test
    /// covers both cases.
    /// </summary>
    static IGameTable? TableWithGame => Table is { NowGameMode: not GameMode.None } table ? table : null;

    /// <summary>
    /// Worked out afresh at each use. Outside a game it gives "n/a" and -1, which keeps "no game"
    /// apart from a game with 0 moves; a mode without a deal gives "n/a" with the real move count.
    /// </summary>
    static object[] PlayParameters =>
        ["play_key", TableWithGame?.NowGameLogicData?.PlayKey ?? EventText.NotAvailable, "cur_move", TableWithGame?.NowMove ?? -1];

    public void SendEvent_MenuMove(string menu) => Toolkit.LogEvent("menu_move", [.. PlayParameters, "menu_status", menu]);

    public void SendEvent_OtherGames(int position, string title, string link) =>
        Toolkit.LogEvent("other_games", [.. PlayParameters, "banner_position", position, "recommended_game", title, "landing_URL", link]);

    public void SendEventAppStatus(string logType) => Toolkit.LogEvent("app_status", [.. PlayParameters, "log_type", logType]);

    public void SendEvent_AdsStart(string adType, string logType, string subLogType, string adKey) =>
        Toolkit.LogEvent("ads_start", AdParameters(adType, logType, subLogType, adKey));

    public void SendEvent_AdsEnd(string adType, string logType, string subLogType, string adKey) =>
        Toolkit.LogEvent("ads_end", AdParameters(adType, logType, subLogType, adKey));

    /// <summary>Reports a chance to show an ad, and how its two tests came out.</summary>
    public void SendEvent_AdsBranch(
        string adType, string logType, string subLogType, string adKey, float coolTime, bool timeShow, int rate, bool rateShow) =>
        Toolkit.LogEvent("ads_imps",
        [
            .. AdParameters(adType, logType, subLogType, adKey),
            "cool_time", coolTime,
            "time_outcome", timeShow ? "show" : "skip",
            "probability", rate,
            "prob_outcome", rateShow ? "show" : "skip",
        ]);

    public void SendEvent_AdsPlace(string adType, string logType, string subLogType, string adKey)
    {
        // A hook at every place where an ad could appear. No event is defined for it.
    }

    public void SendEvent_AdsCheck(string adType, string logType, string subLogType, string adKey, bool loaded)
    {
        // A hook wherever an ad's readiness is learnt. No event is defined for it.
    }

    /// <summary>Reports an item that was gained or used.</summary>
    public void LogItemInOut(string item, string itemSub, string trans, string logType, string path, int afterCnt)
    {
        // Read from Table, not TableWithGame, so None is a normal value here; EventText then turns
        // it into "n/a" for the mode and "classic" for the scoring.
        var mode = Table?.NowGameMode ?? GameMode.None;
        Toolkit.LogEvent("item_inout",
        [
            "play_theme", GetLogString_SelectSkins(),
            "play_seed", TableWithGame?.NowGameLogicData?.Seed ?? 0,
            "cur_mode", EventText.Mode(mode),
            "cur_scoring", EventText.Scoring(mode, Table?.Scoring ?? ScoreType.Score),
            "cur_draw", Table is { DrawThree: true } ? 3 : 1,
            .. PlayParameters,
            "item_type", item,
            "item_sub_type", itemSub,
            "trans_type", trans,
            "log_type", logType,
            "count_after_event", afterCnt,
            "sub_log_type", path,
        ]);
    }

    /// <summary>
    /// The position in the list tells the kind of skin. Enum.GetValues sorts by numeric value, so
    /// renumbering SkinType, or adding a value in the middle, shifts the positions.
    /// </summary>
    public string GetLogString_SelectSkins() =>
        string.Join(',', Enum.GetValues<SkinType>().Select(kind => PlainJson.Text(Data_User.SelectedSkin(kind))));

    /// <summary>
    /// SendEvent_AdsBranch spreads this list and adds its test results after it, so a name added
    /// here appears in three events.
    /// </summary>
    static object[] AdParameters(string adType, string logType, string subLogType, string adKey) =>
        ["ad_type", adType, "ad_key", adKey, "log_type", logType, "sub_log_type", subLogType, .. PlayParameters];
}
