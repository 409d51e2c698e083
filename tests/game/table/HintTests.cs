/*
 * Checks the help the table gives a stuck or idle player: the hint button, the automatic hint, the
 * notice at a dead end and the offer to complete the game. Most positions are written as text and
 * laid out by Laid, with piles separated by bars in the order of seven columns, stock, waste and
 * four foundations; a minus marks a card lying face down and a star puts the remaining cards
 * there. The later tests follow a completion that gives up, and the turn it gave up on decides
 * whether the offer may return after undo, restart or further draws.
 */
using static Starvane.Game.InGameMgr;

namespace Starvane.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Fills the four foundations up to the nines, which leaves only tens and court cards to place.
    /// </summary>
    const string UpToNines = "S1..9 | D1..9 | H1..9 | C1..9";

    [Fact]
    public void Each_press_flies_the_next_suggestion_to_its_place_and_changes_nothing()
    {
        using var game = new Harness().Laid(Layouts.Crossroads);
        var (table, laid) = (game.Table, game.Piles());

        // There are three suggestions, and the fourth round shows that they start over with the
        // first.
        foreach (var (name, slot) in ((string, int)[])[("S11", 0), ("S10", 5), ("H9", 1), ("S11", 0)])
        {
            table.BtnClick_Hint();
            game.Wait(0.8f);
            // This press lands while the hint is still showing. It neither moves on to the next
            // suggestion nor counts, so eight presses give a count of 4.
            table.BtnClick_Hint();
            Assert.Equal(table.GetHintCardPos(slot, 0), game.Card(name).Position);
            game.Settle();
        }

        game.Wait(0.3f).AssertAtRest();
        Assert.Equal((laid, 4), (game.Piles(), table.Cnt_UseHint));
    }

    [Fact]
    public void The_stock_can_be_drawn_while_it_is_being_suggested()
    {
        using var game = new Harness().Laid("-H9 H5 | | | | | | | *");
        game.Table.BtnClick_Hint();
        Assert.True(game.Wait(0.2f).Table.List_Slots[Slot_Index.Deck][^1].Glows);

        // A real click at the stock's place must reach the stock through the running hint, end the
        // hint and count as turn 1.
        game.Click(game.Pixels(game.Table.Pos_DeckSlot));

        Assert.Equal((1, false), (game.Table.NowTurn, game.Table.isHintAct));
        game.Wait(1).AssertAtRest();
    }

    [Fact]
    public void A_buried_ace_makes_the_hint_suggest_recycling()
    {
        using var game = new Harness().Laid(Layouts.BuriedAce);

        game.Table.BtnClick_Hint();

        Assert.True(game.Step().Table.Obj_HintDeckRefresh.Shown);
        Assert.False(game.Table.isPopupShow());
    }

    [Fact]
    public void At_a_dead_end_the_hint_offers_the_same_deal_again()
    {
        using var game = new Harness().Laid(Layouts.DeadEnd);
        game.Table.BtnClick_Hint();
        // A hint that finds no move is not charged to the player's count.
        Assert.Equal(0, game.Table.Cnt_UseHint);

        game.Wait(0.3f).Press("KEY_GAMES_RETRY").Settle();

        // The expected column comes straight from the dealing logic with seed 1, so the retry must
        // deal that seed and not restore the laid position.
        Assert.Equal(LogicManager.Deal(1).ToSlots()[6].Select(CardNames.Shown), game.Pile(6).Split(' '));
    }

    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(10, 3, true)]
    [InlineData(10, 0, false)]
    public void A_dead_end_is_announced_by_itself_only_after_the_third_recycle(int stars, int wands, bool offersWand)
    {
        using var game = new Harness().Laid(Layouts.DeadEnd, prepare: data =>
        {
            data.Data_User.Tier_Exp = stars;
            // The method takes a difference, not a total, so the present count is subtracted to
            // arrive at the wanted number.
            data.ChangeItemWandCount(wands - data.Data_User_Item_Wand);
        });

        // R recycles and D draws. The string ends after the third recycle with one of two cards
        // drawn, so the stock is not yet used up; the D below draws the last card and brings the
        // notice.
        Assert.False(game.Play("R D D R D D R D").Sees("KEY_CODE_NOT_FOUND_MOVE"));
        game.Play("D");
        Assert.Equal((!offersWand, offersWand), (game.Sees("KEY_CODE_NOT_FOUND_MOVE"), game.Shows<Ctr_RetryItemWandUi>()));
        // Only the toast reports itself at this point; when the wand is offered in its place, no
        // such event is sent.
        Assert.Equal(offersWand ? [] : ["toast_popup"], game.Events("play_dead_end").Select(sent => sent["dead_end_type"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_automatic_hint_comes_after_ten_idle_seconds_when_it_is_on_and_goes_at_a_touch(int option)
    {
        using var game = new Harness().Laid(Layouts.Crossroads);
        game.App.Prefs.SetInt(SettingKeyName.OptionAutoHint, option);

        // The tap restarts the idle time. 9.5 seconds are too short, and the 0.7 added below make
        // 10.2, just past the ten.
        Assert.False(game.Tap("H3").Wait(9.5f).Card("S11").Glows);
        Assert.Equal(option == 1, game.Wait(0.7f).Card("S11").Glows);
        Assert.False(game.Tap("H3").Card("S11").Glows);
    }

    [Fact]
    public void Completion_is_offered_when_the_last_card_turns_up_and_can_be_started_after_a_no()
    {
        // The spade king is the only card lying face down in a column, so playing the ten above it
        // is what makes completion possible.
        using var game = new Harness().Laid($"-S13 S10 | H13 C12 D11 | | | | | | * | | {UpToNines}");
        var table = game.Table;
        Assert.False(table.AbleAutoPlay);

        game.Tap("S10").Wait(0.3f).Press(CommonUi.No);
        // Refusing only puts the offer away: the game can still be completed, so the button below
        // may start it.
        Assert.Equal((true, AutoCompletion.Declined), (table.AbleAutoPlay, table.auto_complete_flag));
        table.BtnClick_StartAutoPlay();

        game.Until(() => table.Rules.IsWon);
    }

    [Theory]
    [InlineData(false, ScoreType.Vegas, 0)]
    [InlineData(true, ScoreType.Vegas, 2)]
    [InlineData(true, ScoreType.Score, 2)]
    public void Completion_that_cannot_reach_a_card_gives_the_table_back(bool drawThree, ScoreType scoring, int turns)
    {
        // The spade 2 lies under the 4, which has nowhere to go.
        using var game = new Harness().Laid(Stuck, drawThree, scoring, data => data.Data_User.Tier_Exp = 10);

        game.Wait(0.3f).Press("KEY_BUTTON_OK").Until(() => game.Sees("KEY_CODE_NOT_FOUND_MOVE"));

        game.Wait(2.5f).AssertAtRest();
        var table = game.Table;
        // Drawing one card in Vegas allows no recycle, so nothing moves and the turn stays 0.
        // Drawing three, the completion recycles and draws both waste cards, which takes 2 turns
        // and ends with the 4 on top again.
        Assert.Equal((GamePlayingState.idle, turns, false), (table.NowGameState, table.NowTurn, table.AbleAutoPlay));
        // Finishing is closed in each case, undo needs a turn to take back, and the wand is open
        // only under normal scoring.
        Assert.Equal((false, turns > 0, scoring == ScoreType.Score), (game.CanPress("finish"), game.CanPress("undo"), game.CanPress("wand")));
        if (turns == 0) return;

        // Completion is armed again only by a turn past the one it gave up on: not by the draw back to the same cards, but by
        // the next one after a recycle.
        game.Press("undo").Settle();
        Assert.False(game.Wait(1).Sees("KEY_CODE_AUTO_FINISH_MESSAGE"));
        game.TapStock().Wait(1);
        Assert.Equal((turns, false, true), (table.NowTurn, game.Sees("KEY_CODE_AUTO_FINISH_MESSAGE"), game.CanPress("undo")));
        // Recycling is turn 3 and the draw turn 4, past the 2 on which completion gave up.
        game.TapStock().TapStock().Wait(0.6f);
        Assert.Equal((true, true), (table.AbleAutoPlay, game.Sees("KEY_CODE_AUTO_FINISH_MESSAGE")));
    }

    [Fact]
    public void Completion_that_gave_up_is_not_offered_again_by_undo_nor_at_the_next_start()
    {
        using var game = new Harness().Laid(StuckBehindAQueen, scoring: ScoreType.Vegas);
        var laid = game.Piles();
        game.Tap("D12").Wait(0.3f).Press("KEY_BUTTON_OK").Until(() => game.Sees("KEY_CODE_NOT_FOUND_MOVE")).Settle();
        // The queen was turn 1 and uncovered the king; completion then played the diamond king as
        // turn 2 and found no further card.
        Assert.Equal(2, game.Table.NowTurn);

        // The give-up is on disk at once: a kill brings the table back without the offer.
        game.Kill();
        Assert.False(game.AtTable().Wait(1).Sees("KEY_CODE_AUTO_FINISH_MESSAGE"));
        Assert.Equal(2, game.Table.NowTurn);
        // Turn 1 again has every card face up, the position in which completion was first offered,
        // yet the offer must stay away.
        game.Press("undo").Settle();
        Assert.False(game.Wait(1).Sees("KEY_CODE_AUTO_FINISH_MESSAGE"));
        game.Restart();
        Assert.False(game.Wait(1).Sees("KEY_CODE_AUTO_FINISH_MESSAGE"));
        game.Press("undo").Settle();
        Assert.Equal((0, laid), (game.Table.NowTurn, game.Piles()));

        // Back at the turn that it gave up on, the same cards are not offered again.
        game.Tap("D12").Tap("D13").Wait(1);
        Assert.Equal((2, false, false), (game.Table.NowTurn, game.Table.AbleAutoPlay, game.Sees("KEY_CODE_AUTO_FINISH_MESSAGE")));
    }

    [Fact]
    public void A_give_up_is_a_dead_end_told_by_its_toast_alone_and_a_retry_popup_takes_its_place()
    {
        // Ten stars and three recycles are what brings up the wand popup in the dead end test
        // above, so its absence after the give-up is a choice and not a missing condition.
        using var game = new Harness().Laid(Stuck, drawThree: true,
            prepare: data => (data.Data_User.Tier_Exp, data.Data_Playing.Cnt_RefreshDeck) = (10, 3));

        game.Wait(0.3f).Press("KEY_BUTTON_OK").Until(() => game.Sees("KEY_CODE_NOT_FOUND_MOVE")).Settle();
        Assert.Equal((true, false), (game.Table.ShowCantMoveHint, game.Shows<Ctr_RetryItemWandUi>()));
        Assert.Equal("toast_popup", game.Events("play_dead_end").Single()["dead_end_type"]);

        // Asking for a hint brings the popup after all, and the toast has to make way for it.
        game.Press("hint").Await<Ctr_RetryItemWandUi>();
        Assert.False(game.Sees("KEY_CODE_NOT_FOUND_MOVE"));
    }

    /// <summary>
    /// A closed circle: the 3 at the end of the seventh column waits for the 2, the 2 lies under
    /// the 4, and the 4 waits for the 3. The column ends are all spades, so the 4 cannot be put
    /// there either.
    /// </summary>
    const string Stuck = "S13 | S12 | S11 | S10 | S9 | S8 | S7 S6 S5 S3 | | S2 S4 | S1 | D1..13 | H1..13 | C1..13";

    /// <summary>As <see cref="Stuck"/>, with the spade king under the diamond queen.</summary>
    const string StuckBehindAQueen = "-S13 D12 | S12 D13 | S11 | S10 | S9 | S8 | S7 S6 S5 S3 | | S2 S4 | S1 | D1..11 | H1..13 | C1..13";
}
