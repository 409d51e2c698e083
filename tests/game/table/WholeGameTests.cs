/*
 * Runs whole games through the real table: a known winning line, the tutorial led by its hints,
 * and a game cut short by a restart. Harness drives the game by pointer and button, and the
 * asserts read game.Table once the input has settled. In the first test PaperGame works out the
 * same line without the table, giving a second opinion on the result. The deals come from the
 * shipped seed tables, indexed first by table and then by position.
 */
using Starvane.Seeds;
using static Starvane.Game.InGameMgr;

namespace Starvane.Tests;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(2, false, ScoreType.Score)]
    [InlineData(3, true, ScoreType.Score)]
    [InlineData(4, false, ScoreType.Vegas)]
    [InlineData(5, true, ScoreType.Vegas)]
    [InlineData(4, false, ScoreType.VegasAcc)]
    [InlineData(5, true, ScoreType.VegasAcc)]
    public void A_winning_line_played_by_pointer_fills_the_foundations_with_the_right_score(int seedTable, bool drawThree, ScoreType scoring)
    {
        // The balance is stored for all three scoring types, but only VegasAcc may start from it;
        // the other expectations leave it out.
        const int balance = -30;
        var seed = TableFolder.Shipped().Read(SeedTable.All[seedTable])[(int)scoring];
        using var game = Harness.Playing(seed, drawThree, scoring, data => data.Data_User.Score_VegasAcc = balance);
        var (line, paper) = (game.WinningLine(), new PaperGame(seed, new(drawThree, scoring)));
        Assert.True(paper.IsWonBy(line));

        game.Play(line);

        Assert.All(game.Table.List_Slots[Slot_Index.TrashFirst..], foundation => Assert.Equal(13, foundation.Count));
        // Vegas pays 5 for each of 52 cards and starts at -52: 260 - 52 = 208. With the stored
        // balance VegasAcc ends at 178.
        Assert.Equal(scoring switch { ScoreType.Score => paper.Score, ScoreType.Vegas => 208, _ => 208 + balance }, game.Table.NowScore);
        Assert.Equal(line.Count, game.Table.NowMove);
        Assert.Equal(GamePlayingState.result, game.Table.NowGameState);
    }

    [Fact]
    public void A_newcomer_is_dealt_the_tutorial_and_wins_it_by_following_the_first_hint()
    {
        using var game = new Harness().Launch().ThroughTitle();
        game.Await<Ctr_HelpPopupUi>();
        game.Back().Settle().Wait(0.3f);
        var table = game.Table;
        Assert.Equal((GameMode.LevelChallenge, 1), (table.NowGameMode, table.NowLevel));
        Assert.Equal(1, game.App.Prefs.GetInt(SettingKeyName.FirstPlayStart));

        while (!table.AbleAutoPlay)
        {
            // Bounds the loop: hints that lead in circles fail here instead of hanging the run.
            Assert.InRange(table.NowTurn, 0, 300);
            table.BtnClick_Hint();
            var hint = table.List_NowDefaultHintInfo.Take(1).Concat(table.List_NowSmartHintInfo).ToList();
            game.Settle().Wait(0.25f);
            // A hint may be two moves, which must be dragged in their order. A lone move to Free
            // means a draw, so the stock is tapped.
            if (hint is [] or [{ moveSlot: Slot_Index.Free }]) game.TapStock();
            else hint.ForEach(move => game.DragCard(move.cardObj, move.moveSlot));
        }
        game.Wait(0.3f).Press("KEY_BUTTON_OK").Until(() => table.Rules.IsWon);

        Assert.Equal(AutoCompletion.Accepted, table.auto_complete_flag);
    }

    [Theory]
    [InlineData(false, ScoreType.Score)]
    [InlineData(true, ScoreType.Vegas)]
    public void A_game_closed_in_mid_play_comes_back_the_same_and_can_be_undone_to_its_start(bool drawThree, ScoreType scoring)
    {
        using var game = Harness.Playing(TableFolder.Shipped().Read(SeedTable.All[drawThree ? 5 : 2])[7], drawThree, scoring);
        var dealt = game.Piles();
        game.Play(game.WinningLine().Take(35));
        if (scoring == ScoreType.Score) game.Table.UseItem_MagicWand("play");
        game.Settle();
        var (before, time) = (Standing(), game.Table.NowTime);

        game.Restart().Wait(0.1f);

        Assert.Equal(before, Standing());
        // The clock runs on while the game restarts, so time is checked as a range and kept out of
        // Standing.
        Assert.InRange(game.Table.NowTime, time, time + 2);
        game.AssertAtRest();
        Assert.Equal(dealt, game.UndoAll().Piles());
        Assert.Equal(0, game.Table.Cnt_RefreshDeck);
        if (scoring == ScoreType.Vegas) Assert.Equal(-52, game.Table.NowScore);

        object Standing()
        {
            var table = game.Table;
            return (game.Piles(), table.NowScore, table.NowMove, table.NowTurn, table.Cnt_RefreshDeck, table.is3DrawGame, table.NowGameScoreType);
        }
    }
}
