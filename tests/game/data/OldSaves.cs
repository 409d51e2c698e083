/*
 * Builds the save text of the previous version from the inside out: Table makes the card layout,
 * Game puts it into a game, GameInfo wraps that game, and Stored joins it with the user record.
 * Several layers are JSON held as a string inside other JSON, so quotes in the inner ones are
 * escaped again at each step. User and Game return objects that a test can alter before they are
 * turned into text.
 */
using System.Text.Json.Nodes;

namespace Starvane.Tests;

/// <summary>What the previous version of the game left on a device, for tests to bend.</summary>
static class OldSaves
{
    /// <summary>
    /// Includes oddities a reader has to cope with: a "version" key among the levels, an empty
    /// "month_", and a score given once as a number and once as text.
    /// </summary>
    public static JsonObject User(int level = 25) => JsonNode.Parse($$$"""
        {
          "user_id": "p_old", "nick_name": "Vega",
          "Avatar": {"info_list": [{"absolute_tier_exp": 40, "prev_game_play_data": "{\"acc_vegas_score\": -17}"}]},
          "LevelChallenge": {"level_1": {}, "level_{{{level}}}": {}, "version": 1},
          "CardFrontSkin": {}, "GameBgSkin": {}, "CardAnimation": {},
          "CardBackSkin": {
            "skin_id_20": {"card_back_skin_id": 20, "collected": true, "selected": true},
            "skin_id_21": {"card_back_skin_id": 21, "collected": false, "selected": true}
          },
          "DailyChallenge": {"month_2020_2": {"daily_29": {"clear_time": "2020-03-01 08:30:00"}}, "month_": {}},
          "GameStatistics": {"a": {{{Statistics("Card1", "00:03:25.9", 97)}}}, "b": {{{Statistics("Card3", "00:05:00", 120)}}}},
          "GameRecord": {"record_list": [{"score": 10, "record_time": "2020-01-01"}, {"score": "30", "record_time": "2020-01-02"}]}
        }
        """)!.AsObject();

    /// <summary>
    /// The plain and the "indelible" values differ on purpose (5 and 50 plays, scores 900 and
    /// 4000), so a test can tell which set was read.
    /// </summary>
    public static string Statistics(string type, string bestTime, int bestMoves) => $$"""
        {"statistics_type": "{{type}}", "play_count": 5, "clear_count": 3, "best_clear_time": "{{bestTime}}",
         "best_clear_move": {{bestMoves}}, "best_score": 900, "indelible_play_count": 50, "indelible_clear_count": 30,
         "indelible_best_clear_time": "{{bestTime}}", "indelible_best_clear_move": {{bestMoves}}, "indelible_best_score": 4000,
         "indelible_play_time": "1.00:00:00.5"}
        """;

    public static JsonObject Game(string scoring = "Vegas") => new()
    {
        ["game_type"] = "WinningDeal",
        ["stage_id"] = 0,
        ["play_day_time"] = "2020-02-29",
        ["seed_id"] = 1,
        ["move_count"] = 12,
        ["play_time"] = "00:01:01.7",
        ["deck_reload_count"] = 0,
        ["scoring_type"] = scoring,
        ["acc_vegas_score"] = -69,
        ["vegas_score"] = -52,
        ["score"] = 35,
        ["game_play_data"] = Table(),
        ["play_key"] = "old-key",
    };

    /// <summary>
    /// Takes the game node as its child. A JsonNode can have only one parent, so pass a newly built
    /// game on each call.
    /// </summary>
    public static string GameInfo(JsonObject game) =>
        new JsonObject { ["GamePlay"] = new JsonObject { ["into_list"] = new JsonArray(game) } }.ToJsonString();

    public static string Stored(string user, string game) =>
        new JsonObject { ["info_list"] = new JsonArray(new JsonObject { ["user_info"] = user, ["game_info"] = game }) }.ToJsonString();

    /// <summary>The ace of spades lies on the first foundation, and every other card in the stock.</summary>
    static string Table()
    {
        // The first range variable changes slowest, so the ace of spades is at index 0 and the
        // other 51 cards follow it.
        var cards = (from suit in new[] { "SPADE", "HEART", "DIAMOND", "CLOVER" }
                     from rank in Enumerable.Range(1, 13)
                     select Card(suit, rank)).ToList();
        return $$"""
            {"SlotPlay": [{{Empty(7)}}], "SlotDeck": [{{Pile(cards[1..])}}], "SlotFree": [{{Empty(1)}}],
             "SlotTrash": [{{Pile(cards[..1])}}, {{Empty(3)}}]}
            """;

        static string Card(string suit, int rank) =>
            $$$"""{"Order": 0, "Card": {"CardID": 0, "CardKind": "{{{suit}}}", "CardNo": {{{rank}}}, "CardFront": false}}""";
        static string Pile(List<string> cards) => $$"""{"SlotID": 0, "Order": 0, "Cards": [{{string.Join(',', cards)}}]}""";
        static string Empty(int piles) => string.Join(',', Enumerable.Repeat(Pile([]), piles));
    }
}
