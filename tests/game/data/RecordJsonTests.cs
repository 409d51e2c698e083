/*
 * Pins down the JSON form in which records are stored: an envelope with the type's name and the
 * data. Read and Write wrap RecordJson so that the tests can work with text instead of bytes. Some
 * tests compare the exact text, since files already on a player's disk depend on it, and others
 * check the round trip, the defaults and the refusals.
 */
using System.Text;

namespace Starvane.Tests;

public class RecordJsonTests
{
    static T? Read<T>(string text) where T : class => RecordJson.Read<T>(Encoding.UTF8.GetBytes(text));

    static string Write<T>(T record) where T : class => Encoding.UTF8.GetString(RecordJson.Write(record));

    [Fact]
    public void A_file_names_its_type_and_holds_numbers_for_enumerations_and_dates_without_an_offset()
    {
        var day = new DateTime(2026, 3, 29, 0, 0, 0, DateTimeKind.Local);

        Assert.Equal(
            """{"type":"LastPlayGameInfo","data":{"GameMode":2,"Level":0,"DailyChallengeDate":"2026-03-29T00:00:00","SeedNum":7}}""",
            Write(new LastPlayGameInfo { GameMode = GameMode.DailyChallenge, DailyChallengeDate = day, SeedNum = 7 }));
        Assert.Equal("""{"type":"GameRecordData[]","data":[]}""", Write(new List<GameRecordData>()));

        // The dictionary key is written as the number 3, apart from the menuType inside the entry,
        // which was not set here and keeps its default of 10.
        var config = Write(new ConfigData { Dic_AdInfo = { [ConfigMenuType.Replay] = new() { rate = 5 } } });
        Assert.Contains("""{"3":{"menuType":10,"rate":5,"sec":0}}""", config);
        Assert.Equal(5, Read<ConfigData>(config)!.Dic_AdInfo[ConfigMenuType.Replay].rate);
    }

    [Fact]
    public void A_game_in_progress_reads_back_with_its_deal_and_its_undo_history()
    {
        var deal = LogicManager.Deal(1);
        var game = new GamePlayingData { NowGameMode = GameMode.WinningDeal, NowGameLoadData = deal, List_PlayingSlot = deal.ToSlots() };
        // One move in the history makes the strict comparison reach down through piles, cards and
        // their undo steps.
        game.List_PlayingSlot[0][0].List_SlotMoveHistory.Add(new MoveHistoryData(8, 3, 5));

        var loaded = Read<GamePlayingData>(Write(game));

        Assert.Equivalent(game, loaded, strict: true);
    }

    [Fact]
    public void A_missing_or_null_field_takes_its_default()
    {
        // The data comes before the type here, so the reader may not depend on the order of the
        // two.
        var user = Read<UserGameData>("""{"data": {"Tier_Exp": 9, "Data_DailyMission": null, "NickName": null}, "type": "UserGameData"}""");

        Assert.Equivalent(new UserGameData { Tier_Exp = 9 }, user, strict: true);
    }

    /// <summary>
    /// Refusal means null, not an exception. ConfigData is a record that can be read elsewhere, but
    /// not when a UserGameData is asked for.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"type": "UserGameData", "data": {"Tier_Exp": 9""")]
    [InlineData("""{"type": "UserGameData", "data": null}""")]
    [InlineData("""{"type": "UserGameData", "data": {"Tier_Exp": "many"}}""")]
    [InlineData("""{"type": "UserGameData", "data": {"List_LevelClearInfo": [null]}}""")]
    [InlineData("""{"type": "UserGameData", "data": {"Cloud_Statistics": {"Sec_AccPlayTime": 1e99}}}""")]
    [InlineData("""{"type": "System.Diagnostics.Process", "data": {}}""")]
    [InlineData("""{"type": "ConfigData", "data": {}}""")]
    public void Anything_but_the_expected_record_is_refused(string text) => Assert.Null(Read<UserGameData>(text));
}
