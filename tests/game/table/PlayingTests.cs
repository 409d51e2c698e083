/*
 * Plays laid-out positions through the harness and checks the rules a player notices: score, move
 * count, undo, gestures, recycling, sounds, the clock and the wand. Most tests lay a position,
 * note its piles, act by taps, drags or short play strings, and compare piles and counters, often
 * undoing afterwards to see the first position return. Two tests guard the cost of drawing
 * instead: a drag must allocate nothing, and a resting table must not be redrawn. The expected
 * numbers depend on the exact cards in the layouts, so a change there has to be traced through
 * here.
 */
using static Starvane.Game.InGameMgr;

namespace Starvane.Tests;

public sealed class PlayingTests
{
    [Fact]
    public void Moves_score_and_their_undos_count_as_moves_and_take_the_points_back()
    {
        using var game = new Harness().Laid(Layouts.Crossroads);
        var (table, laid) = (game.Table, game.Piles());

        // Five points for turning up C2, which S10 had covered.
        Assert.Equal((5, 1), Counters(game.Tap("S10")));
        Assert.Equal(("C2", "-C5 -C3 -S7 -H6 D11 S10"), (game.Pile(1), game.Pile(5)));
        Assert.Equal((10, 2), Counters(game.DragCard("H9", 5)));
        Assert.Equal((15, 3), Counters(game.Tap("S11")));
        Assert.Equal((30, 5), Counters(game.TapStock().Tap("H1")));
        // Shifting an ace from one foundation to another changes neither score nor move count, yet
        // it is a turn to undo: hence 7 turns below against 6 moves.
        Assert.Equal((30, 5), Counters(game.DragCard("H1", 12)));
        Assert.Equal((20, 6), Counters(game.DragCard("S2", 6)));
        Assert.Equal(7, table.NowTurn);

        // The 6 counted moves and 6 of the 7 undos make 12; undoing the shift between foundations
        // is as free as the shift was.
        Assert.Equal((0, 12), Counters(game.UndoAll()));
        Assert.Equal(laid, game.Piles());
        Assert.Equal(7, game.Events("item_inout").Count(sent => sent["item_sub_type"] == "undo"));
    }

    /// <summary>
    /// S10 moved by 0.1 still plays as a tap, while 0.5 and a release does nothing. With a second
    /// leg, ending 4.7 to the right reaches the column of D11 and 4.3 falls short. C5 lies face
    /// down and D8 is covered in the waste, so tapping them must do nothing.
    /// </summary>
    [Theory]
    [InlineData("S10", 0.1f, 0f, true)]
    [InlineData("S10", 0.5f, 0f, false)]
    [InlineData("S10", 1.2f, 0f, true)]
    [InlineData("S10", 0.5f, 4.6f, true)]
    [InlineData("S10", 0.5f, 4.2f, false)]
    [InlineData("C5", 0f, 0f, false)]
    [InlineData("D8", 0f, 0f, false)]
    public void A_gesture_is_a_tap_a_drop_or_nothing_by_how_far_it_goes(string name, float firstMove, float thenTo, bool moves)
    {
        using var game = new Harness().Laid(Layouts.Crossroads);
        var from = game.Card(name).Position + new Vector2(-0.5f, 0.95f);
        var to = from + (thenTo > 0 ? new Vector2(thenTo + 0.1f, -0.9f) : new(firstMove, 0));

        game.App.Input.PointerDown(game.Pixels(from));
        game.Step().App.Input.PointerMove(game.Pixels(from + new Vector2(firstMove, 0)));
        // Without a second leg this is the same point again, so the pointer rests for a frame
        // before it is let go.
        game.Step().App.Input.PointerMove(game.Pixels(to));
        game.App.Input.PointerUp(game.Pixels(to));
        game.Wait(1);

        Assert.Equal(moves ? 1 : 0, game.Table.NowTurn);
        game.AssertAtRest();
    }

    [Fact, FirstUse]
    public void Dragging_a_run_carries_it_rigidly_and_allocates_nothing()
    {
        using var game = new Harness().Laid(Layouts.Crossroads).TapStock();
        var app = game.App;
        using var surface = SKSurface.Create(new SKImageInfo((int)game.WindowSize.X, (int)game.WindowSize.Y, SKColorType.Bgra8888));
        var (canvas, grip) = (surface.Canvas, game.Pixels(game.Card("H9").Position + new Vector2(0, 0.9f)));
        app.Input.PointerDown(grip);
        // The first round goes unmeasured, so that compiling and filling caches are over before
        // the round that must allocate nothing.
        Circle();
        game.AwaitBackgroundWork();

        Assert.Equal(0, Circle());
        Assert.Equal(CardActState.OnDrag, game.Card("D7").NowCardAct);
        // D7 lies two cards below H9, at 0.75 each. The pointer is still down, so this is measured
        // in mid-drag.
        Assert.InRange(Vector2.Distance(game.Card("H9").Position - new Vector2(0, 1.5f), game.Card("D7").Position), 0, 0.001f);

        // The clock's new text, once a second, is not the drag's doing.
        long Circle()
        {
            var allocated = 0L;
            for (var frame = 0; frame < 150; frame++)
            {
                var (before, time) = (GC.GetAllocatedBytesForCurrentThread(), game.Table.NowTime);
                app.Step(Harness.FrameSeconds);
                app.Renderer.Draw(canvas, app.Renderer.Prepare());
                // A circle of 120 pixels that starts at the grip: 150 frames at 1/24 radian each
                // come to 6.25, just short of a full turn.
                app.Input.PointerMove(grip + 120 * new Vector2(MathF.Sin(frame / 24f), 1 - MathF.Cos(frame / 24f)));
                if (game.Table.NowTime == time) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return allocated;
        }
    }

    [Fact]
    public void A_table_at_rest_is_not_drawn_again()
    {
        using var game = new Harness().Laid(Layouts.Crossroads).Wait(2);
        // The picture is not wanted, only the drawing that it causes, which leaves nothing
        // outstanding. No move is made, so the clock stands still and cannot ask for a redraw.
        game.Snapshot().Dispose();

        Assert.True(game.Wait(12).App.Renderer.Prepare().IsEmpty);
    }

    /// <summary>
    /// Drawing one, a recycle costs 100 and stops at zero: 130, 30, 0. Drawing three, the first is
    /// free here and later ones cost 20, again down to zero: 30, 30, 10, 0. Vegas takes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, ScoreType.Score, 130, new[] { 30, 0, 0 })]
    [InlineData(true, ScoreType.Score, 30, new[] { 30, 30, 10, 0 })]
    [InlineData(true, ScoreType.Vegas, -52, new[] { -52, -52 })]
    public void A_recycle_costs_what_its_scoring_says_and_its_undo_gives_it_back(bool drawThree, ScoreType scoring, int score, int[] after)
    {
        using var game = new Harness().Laid(Layouts.BuriedAce, drawThree, scoring, data => data.Data_Playing.NowScore = score);
        var laid = game.Piles();

        foreach (var expected in after)
        {
            Assert.Equal(expected, game.TapStock().Table.NowScore);
            // The waste was S1 under H3; turned over, H3 is at the bottom and S1 is drawn first.
            Assert.Equal("-H3 -S1", game.Pile(Slot_Index.Deck));
            // Empties the stock of its two cards again, so that the next tap is another recycle
            // and not a draw.
            game.Play(drawThree ? "D" : "D D");
        }

        // The undo must return what was really taken: a step from 30 to 0 gives back 30, not 100.
        Assert.Equal((laid, score, 0), (game.UndoAll().Piles(), game.Table.NowScore, game.Table.Cnt_RefreshDeck));
    }

    [Fact]
    public void Vegas_counts_its_recycles_down_and_then_refuses()
    {
        using var game = new Harness().Laid(Layouts.BuriedAce, drawThree: true, ScoreType.VegasAcc);
        Assert.True(game.Sees("2MORE"));
        Assert.True(game.Play("R D").Sees("1MORE"));
        Assert.True(game.Play("R D").Table.Obj_SlotBase.Obj_DeckOutFlip.Shown);

        Assert.True(game.TapStock().Sees("KEY_CODE_MESSAGE_VEGAS_ACC_LOCK_DECK"));

        // Two recycles and two draws; the refused tap is no turn. Back then closes the message,
        // and two undos take back the last draw and recycle.
        Assert.Equal(4, game.Table.NowTurn);
        Assert.True(game.Back().Undo().Undo().Sees("1MORE"));
    }

    [Fact]
    public void Quick_foundation_moves_ring_a_rising_scale_that_starts_again_after_a_pause()
    {
        using var game = new Harness().Laid("* H5 | | | | | | | | S9 S8 S7 S6 S5 S4 S3 S2 S1");
        var heard = game.Listen();

        for (var rank = 1; rank <= 8; rank++) game.Tap($"S{rank}").Wait(0.3f);
        game.Wait(10).Tap("S9");

        // The scale has seven steps, so the eighth card repeats the seventh, and S9 after ten
        // seconds begins at 1.
        Assert.Equal(((int[])[1, 2, 3, 4, 5, 6, 7, 7, 1]).Select(SoundKey.TrashCombo), heard.Where(name => name.Contains("COMBO", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_clock_starts_with_the_first_move_and_stands_still_in_the_background()
    {
        using var game = new Harness().Laid(Layouts.Crossroads).Wait(3);
        Assert.Equal(0, game.Table.NowTime);

        game.TapStock().Wait(5).Minimise(TimeSpan.FromMinutes(5));

        // The five minutes away must not count; the spare second allows for the tap's own time.
        Assert.InRange(game.Table.NowTime, 5, 6);
    }

    [Fact]
    public void The_wand_plays_the_lowest_hidden_card_and_undo_hides_it_where_it_was()
    {
        using var game = new Harness().Laid(Layouts.Crossroads);
        var laid = game.Piles();

        game.Table.UseItem_MagicWand("play");
        game.Settle();

        // C1 is pulled from under S5, which stays, so H8 beneath it is not turned up.
        Assert.Equal(("-D5 -H8 S5", "C1", 10), (game.Pile(4), game.Pile(10), game.Table.NowScore));
        Assert.Equal(2, game.App.Prefs.GetInt(SettingKeyName.DataItemWand));
        Assert.Equal(laid, game.Undo().Piles());
        game.Wait(2).AssertAtRest();
    }

    [Fact]
    public void A_game_killed_in_a_wand_s_flight_comes_back_with_the_wand_spent_and_its_move_made()
    {
        // Restarted first, so that the laid game is on disk as a dealt one is.
        using var game = new Harness().Laid(Layouts.Crossroads, prepare: data => data.Data_User.Tier_Exp = 10).Restart();
        var laid = game.Piles();

        game.Press("wand").Wait(0.3f);
        Assert.True(game.Table.isMagicWandAct);
        game.Kill();
        game.AtTable();

        // The kill came while the card was still flying, so the spent wand and the move must both
        // have been saved before the flight ended, along with what the undo needs.
        Assert.Equal(("-D5 -H8 S5", "C1", 10, 2), (game.Pile(4), game.Pile(10), game.Table.NowScore, AppDataMgr.Instance.Data_User_Item_Wand));
        Assert.Equal(laid, game.Undo().Piles());
    }

    [Fact]
    public void A_wand_that_finds_nothing_is_kept()
    {
        // H9 is the one hidden card in the columns, and no black ten is there to take it. The aces
        // are in the stock, where the wand does not look.
        using var game = new Harness().Laid("-H9 H5 | H7 | | | | | | *");

        game.Table.UseItem_MagicWand("play");

        Assert.True(game.Step().Sees("KEY_ITEM_NOTUSE_MAGICWAND"));
        Assert.Equal((3, GamePlayingState.idle), (AppDataMgr.Instance.Data_User_Item_Wand, game.Table.NowGameState));
    }

    static (int Score, int Moves) Counters(Harness game) => (game.Table.NowScore, game.Table.NowMove);
}
