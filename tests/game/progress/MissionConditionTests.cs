/*
 * Checks the mission rules as plain functions, without a harness. The first test asks which
 * mission numbers a finished game advances, the second which mission types are withheld from a
 * player, and the third which goal number a mission displays after it was fitted to the player.
 * Their inputs are small hand-made users, missions and game facts.
 */
namespace Starvane.Tests;

public class MissionConditionTests
{
    /// <summary>
    /// The two values are given to the missions under test. The facts in the cases sit on them or
    /// one step beside them, such as a score of 100 against 99, to pin down whether a limit is
    /// inclusive.
    /// </summary>
    const int Value1 = 100;
    const int Value2 = 200;

    [Theory]
    [InlineData("", new[] { 42, 43, 153, 202 })]
    [InlineData("GameMode=1 is3DrawGame=0 ScoreType=0", new[] { 12, 13, 22, 23, 140, 141, 200 })]
    [InlineData("GameMode=1 is3DrawGame=1", new[] { 12, 13, 22, 23, 140, 141, 200, 32, 33, 147, 148 })]
    [InlineData("GameMode=2 is3DrawGame=0 Today=1", new[] { 6, 20, 21, 30, 31, 145, 146, 203 })]
    [InlineData("GameMode=2 is3DrawGame=1", new[] { 20, 21, 30, 31, 145, 146, 203, 40, 41, 152 })]
    [InlineData("GameMode=3 ScoreType=0 is3DrawGame=1", new[] { 134, 135, 14, 15, 24, 25, 142, 34, 35, 149 })]
    [InlineData("GameMode=3 ScoreType=1 is3DrawGame=1", new[] { 134, 135, 16, 17, 26, 27, 143, 36, 37, 150 })]
    [InlineData("GameMode=3 ScoreType=2 is3DrawGame=1", new[] { 134, 135, 18, 19, 28, 29, 144, 38, 39, 151 })]
    [InlineData("GameMode=3 ScoreType=2 is3DrawGame=0", new[] { 134, 135, 18, 19, 28, 29, 144 })]
    [InlineData("isBronzeTrophy=1 isGoldTrophy=1 Chapter=100 NowLevel=101", new[] { 7, 137, 9, 10, 138 })]
    [InlineData("isSilverTrophy=1 Chapter=101 NowLevel=100", new[] { 8, 11, 139 })]
    [InlineData("NowScore=100 NowMove=100 NowTime=100 Cnt_RefreshDeck=100", new[] { 44, 45, 46, 47, 48, 154, 63, 49, 50, 51, 59, 60, 61 })]
    [InlineData("NowScore=99 NowMove=101 NowTime=101 Cnt_RefreshDeck=101", new[] { 63 })]
    [InlineData("NowScore=200 NowMove=201", new[] { 44, 45, 62 })]
    [InlineData("Cnt_UseUndo=0 Cnt_UseHint=1 Cnt_UseItem_MagicWand=0", new[] { 52, 56, 57, 58, 201 })]
    [InlineData("Cnt_UseUndo=1 Cnt_UseHint=0 Cnt_UseItem_MagicWand=1", new[] { 53, 54, 55 })]
    public void A_won_game_advances_exactly_the_missions_that_it_meets(string game, int[] advanced)
    {
        // Turns "GameMode=2 Today=1" into a dictionary with GameMode 2 and Today 1. The empty
        // string gives an empty dictionary, so that case shows what a win advances with no facts
        // at all.
        var facts = game.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(fact => fact.Split('='))
            .ToDictionary(fact => fact[0], fact => int.Parse(fact[1], CultureInfo.InvariantCulture));

        // Tries every number from 0 to 299, so a mission that advances without being listed fails
        // the test too.
        var met = Enumerable.Range(0, 300).Where(idx =>
            MissionConditions.Holds(new DailyMission { idx_mission = idx, value_1 = Value1, value_2 = Value2 }, new UserGameData(), facts));

        // Missions 42, 43, 153 and 202 advance on any win and are added to every case; the union
        // keeps them from appearing twice in the first one.
        Assert.Equal(advanced.Union([42, 43, 153, 202]).Order(), met);
    }

    /// <summary>
    /// The levels step across limits: nothing is withheld at 595, type 9 is at 596, and type 8
    /// joins it at 600.
    /// </summary>
    [Theory]
    [InlineData(595, 101, 21, new int[0])]
    [InlineData(596, 100, 399, new[] { 9, 33 })]
    [InlineData(600, 5000, 20, new[] { 8, 9, 34 })]
    [InlineData(0, 5000, 0, new[] { 34 })]
    public void Missions_that_a_player_cannot_do_are_not_offered(int level, int bestScore, int bestMoves, int[] unfit)
    {
        var statistics = new StatisticsData { BestScore = bestScore, Cnt_BestMoveSuccess = bestMoves };
        var user = new UserGameData { LastClearLevel = level, Statistics_3Draw = statistics };
        var today = new DateTime(2026, 5, 4);
        // The player cleared yesterday but not today, so type 6 is still on offer. Clearing today
        // as well, further down, withholds it.
        user.AddClearedDay(today.AddDays(-1), today);
        Assert.Equal(unfit, MissionRules.UnfitTypes(user, today, scoreToExceed: 100));

        user.RankingRegister = 1;
        user.AddClearedDay(today, today);
        // The comparison is of sequences, so 69 and 6 must come before the others and in this
        // order.
        Assert.Equal([69, 6, .. unfit], MissionRules.UnfitTypes(user, today, scoreToExceed: 100));
    }

    [Theory]
    [InlineData(10, 40, 0, 3)]
    [InlineData(11, 40, 0, 45)]
    [InlineData(139, 597, 0, 600)]
    [InlineData(62, 0, 6000, 7000)]
    [InlineData(62, 0, 9000, 9000)]
    [InlineData(63, 0, 0, 500)]
    [InlineData(63, 0, 88, 88)]
    [InlineData(12, 0, 0, 4)]
    [InlineData(44, 0, 0, Value1)]
    [InlineData(136, 0, 0, null)]
    public void A_mission_shows_a_goal_fitted_to_the_player(int idx, int level, int best, int? shown)
    {
        // One number serves as both best score and best move count; the mission's index decides
        // which of them matters. For index 62 a best of 6000 shows 7000, while 9000 stays 9000.
        var user = new UserGameData { LastClearLevel = level, Statistics = { BestScore = best, Cnt_BestMoveSuccess = best } };
        // The goal of 4 differs from both values, so the case with index 12 shows that its number
        // comes from the goal, and index 44 that its number comes from the first value.
        var mission = new DailyMission { idx_mission = idx, value_1 = Value1, value_2 = Value2, max_progress = 4 };

        MissionRules.Personalise(mission, user);

        Assert.Equal(shown, MissionRules.ShownNumber(mission));
    }
}
