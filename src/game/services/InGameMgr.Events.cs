namespace Starvane.Game;

// What analytics is told about the course of a game.
public sealed partial class InGameMgr
{
    public string event_sub_log_type_item => EventText.Mode(NowGameMode);

    int DrawNumber => is3DrawGame ? 3 : 1;
    int LevelOrZero => NowGameMode == GameMode.LevelChallenge ? NowLevel : 0;
    static int LifetimePlays => Saturating.Add(Data.Data_User.Cloud_Statistics.Cnt_TotalPlay, Data.Data_User.Cloud_Statistics_3Draw.Cnt_TotalPlay);

    // A developer's seed game is not a player's: it is reported neither at its start nor at its end, and leaves the first
    // play of its mode to come.
    public void SendPlayStartEvent(bool retry)
    {
        if (isDevGame) return;
        SendModeEvent("play_start", "start_type", isFirstPlay ? "basic" : retry ? "replay" : "new", "ad_key", AdsKey_I);
        isFirstPlay = false;
    }

    public void SendPlayEndEvent(
        bool clear = false, bool newScore = false, bool newTime = false, bool newMove = false,
        bool drawChange = false, bool deadEnd = false, string otherGame = "")
    {
        if (isDevGame) return;
        var endType = clear ? "success"
            : drawChange ? "quit_drawchange"
            : deadEnd ? "quit_deadend"
            : otherGame == "" ? "quit_replay"
            : $"quit_start_{otherGame}";
        var result = clear ? NowClearInfoData : null;
        var lifetime = LifetimeStatistics;
        var tierUp = NowClearInfoData is { Cnt_SuccessGame: 1 } && Data.GetTierLevel(Data.Data_User.Tier_Exp - 1) < Data.NowUserTier;

        SendModeEvent("play_end",
            "end_type", endType,
            "use_rotaion", Cnt_RefreshDeck,
            "use_item", FormattableString.Invariant($"{Cnt_UseHint},{Cnt_UseUndo}"),
            "auto_complete_flag", (int)auto_complete_flag,
            "result_star", result is { Cnt_SuccessGame: 1 } ? 1 : 0,
            "result_score", result?.BestScore ?? 0,
            "result_time", result?.Sec_BestClear ?? 0,
            "result_move", result?.Cnt_BestMoveSuccess ?? 0,
            "new_record_flag", $"{newScore},{newTime},{newMove}",
            "stat_record", FormattableString.Invariant($"{lifetime.Cnt_TotalPlay},{lifetime.Cnt_SuccessGame}"),
            "tier_up_flag", EventText.Flag(tierUp));
        Toolkit.LogEvent("play_end",
            "mode", EventText.Mode(NowGameMode == GameMode.None ? GameMode.LevelChallenge : NowGameMode),
            "end_type", endType,
            "level", LevelOrZero,
            "daily_date", DateText.Day(NowGameMode == GameMode.DailyChallenge ? NowDailyTime : DateTime.MinValue));
    }

    public void SendDeadEndEvent(string deadEndType) => Toolkit.LogEvent("play_dead_end",
        "play_key", NowGameLogicData?.PlayKey ?? EventText.NotAvailable,
        "cur_draw", DrawNumber,
        "cur_level", LevelOrZero,
        "best_level", Data.Data_User.LastClearLevel,
        "cur_mode", EventText.Mode(NowGameMode),
        "dead_end_type", deadEndType);

    /// <summary>Reports a click, if the table is empty.</summary>
    public void SendNoneGameClickEvent(string btnType)
    {
        if (Key_Blank_Screen_Open == "" || btnType == "") return;
        Toolkit.LogEvent("blank_screen_click",
            "best_level", Data.Data_User.LastClearLevel, "button_type", btnType, "blank_screen_key", Key_Blank_Screen_Open);
    }

    /// <summary>Notes which kinds of move the player makes in the very first game.</summary>
    /// <param name="moveSlot">The destination of a move; -1 for a click on the stock.</param>
    /// <param name="deckClickType">0 for a move, 1 for a draw, 2 for a recycle.</param>
    public void CheckEventFirstPlay(int moveSlot, int deckClickType)
    {
        if (LifetimePlays != 1) return;
        Note("EVSEND_FIRSTMOVE", true);
        Note("EVSEND_FIRSTTABLEAU", Slot_Index.IsPlay(moveSlot));
        Note("EVSEND_FIRSTTRASH", Slot_Index.IsTrash(moveSlot));
        Note("EVSEND_FIRSTFREE", deckClickType == 1);
        Note("EVSEND_FIRSTREFRESH", deckClickType == 2);

        static void Note(string key, bool happened)
        {
            if (happened && App.Prefs.GetInt(key) == 0) App.Prefs.SetInt(key, 1);
        }
    }

    /// <summary>Sends the mode's own form of an event: what describes the game, then the given parameters.</summary>
    void SendModeEvent(string name, params object[] parameters)
    {
        if (NowGameMode == GameMode.None || NowGameLogicData is not { } deal) return;
        var (seeds, ofMode) = NowGameMode switch
        {
            GameMode.LevelChallenge => (Data.TableData_SeedLevel, ["cur_level", NowLevel, "best_level", Data.Data_User.LastClearLevel]),
            GameMode.DailyChallenge => (Data.TableData_SeedDaily, ["cur_daily", DateText.Day(NowDailyTime), "daily_type", DailyType()]),
            _ => ((Table_Seed, object[]))(Data.TableData_SeedWinning, []),
        };
        Toolkit.LogEvent($"{name}_{EventText.Mode(NowGameMode)}",
        [
            "play_theme", Data.GetLogString_SelectSkins(),
            "seed_ver", seeds.version,
            "play_seed", deal.Seed,
            "play_key", deal.PlayKey,
            "cur_star", Data.Data_User.Tier_Exp,
            "cur_scoring", EventText.Scoring(NowGameMode, NowGameScoreType),
            "cur_draw", DrawNumber,
            .. ofMode,
            .. parameters,
        ]);
    }

    string DailyType() => NowDailyTime.Date.CompareTo(App.Calendar.Today) switch { 0 => "today", > 0 => "future", _ => "past" };
}
