/*
 * Converts the previous version's saved game into a GamePlayingData. Read picks the first game in
 * the list, maps its type and scoring, and has ReadTable parse the cards, which must form a
 * complete deck. It returns null when there is no game and throws when there is a bad one;
 * AppDataMgr.SetOldPlayingData starts from an empty game in both cases.
 */
namespace Starvane.Game;

/// <summary>The previous version's game in progress.</summary>
public static class OldPlayingData
{
    /// <summary>The game with its pile lists still empty, or null when there was none. A bad game throws.</summary>
    /// <param name="limits">A daily game of a day that the calendar cannot open would, once won, be refused in every cloud save.</param>
    public static GamePlayingData? Read(string text, DocumentLimits limits)
    {
        if (text.Length == 0 || LooseJson.Parse(text).Find("GamePlay")?.Find("into_list") is not { } games || games.GetArrayLength() == 0)
            return null;
        var game = games[0];
        var type = game.Text("game_type");
        if (type == "Unknown")
            return null;

        // The scoring type also decides which member holds the score: a VegasAcc game reads
        // acc_vegas_score. An unlisted type is read as ordinary scoring.
        var (scoring, scoreKey) = game.Text("scoring_type") switch
        {
            "VegasAcc" => (ScoreType.VegasAcc, "acc_vegas_score"),
            "Vegas" => (ScoreType.Vegas, "vegas_score"),
            _ => (ScoreType.Score, "score"),
        };
        var mode = ModeOf(type);
        // Parsed in every mode, so an unreadable date refuses a level game too. Only a daily game
        // must also pass the calendar's limits.
        var day = OldFormat.Date(game.Text("play_day_time"));
        return new GamePlayingData
        {
            NowGameMode = mode,
            NowLevel = game.Int("stage_id"),
            NowDailyChallengeDate = mode == GameMode.DailyChallenge ? limits.Day(day) : day,
            SeedNum = game.Int("seed_id"),
            NowMove = game.Int("move_count"),
            NowTime = game.GetProperty("play_time").WholeSeconds(),
            Cnt_RefreshDeck = game.Int("deck_reload_count"),
            NowScoreType = (int)scoring,
            NowScore = game.Int(scoreKey),
            NowGameLoadData = ReadTable(game.Text("game_play_data"), game.Text("play_key")),
        };
    }

    /// <summary>
    /// An unlisted type does not throw: the game is still returned, with mode None.
    /// </summary>
    static GameMode ModeOf(string type) => type switch
    {
        "LevelChallenge" => GameMode.LevelChallenge,
        "DailyChallenge" => GameMode.DailyChallenge,
        "WinningDeal" => GameMode.WinningDeal,
        _ => GameMode.None,
    };

    static GameLogicData ReadTable(string state, string playKey)
    {
        if (GameStateJson.Read(state, oldVersion: true) is not { } table || !IsPlayable(table))
            throw new FormatException("The table is not 52 different cards in 13 piles.");
        // The play key is stored beside the table's text, not in it, so it is added after parsing.
        table.PlayKey = playKey;
        return table;
    }

    static bool IsPlayable(GameLogicData table)
    {
        // The pile counts add up to the 13 of the error message: 7 + 1 + 1 + 4.
        if (table is not { SlotPlay.Count: 7, SlotDeck.Count: 1, SlotFree.Count: 1, SlotTrash.Count: 4 })
            return false;
        var deck = KlondikeConst.Suits.ToArray().SelectMany(suit => Enumerable.Range(1, 13).Select(rank => ((int)suit, rank)));
        var cards = table.ToSlots().SelectMany(pile => pile).Select(card => (card.CardKind, card.CardNo));
        // Sorting both sides makes the order in the piles irrelevant. A card that is missing,
        // doubled or has an impossible rank makes the sequences differ.
        return cards.Order().SequenceEqual(deck.Order());
    }
}
