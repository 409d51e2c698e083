/*
 * Checks what TableRules suggests to a player and when it still sees help in the stock or in a
 * recycle. Tables are written as text and parsed by Piles, where slots 0 to 6 are columns, 7 the
 * stock, 8 the waste and 9 to 12 the foundations. Suggestions are formatted back to text, so both
 * their choice and their order are compared.
 */
namespace Starvane.Tests;

public class HintSearchTests
{
    /// <summary>
    /// h5 can move from s6 to c6, which uncovers s6 for the foundation that holds s5. The move is
    /// of use only for that second step.
    /// </summary>
    const string ShiftThatFrees = "0: s6 h5 | 1: c6 | 9: s5";

    /// <summary>
    /// A move must gain something: h5 stays on a face-up s6 but leaves a face-down one, and a king
    /// at the bottom of its column ignores an empty one. A smart pair may bring s6 back from its
    /// foundation to carry h5. A draw is written as the top stock card going to slot 8.
    /// </summary>
    [Theory]
    [InlineData("0: s13 | 1: -d2 h13 | 3: d4 | 4: d5 | 5: d7 | 6: d9", "h13>2", "")]
    [InlineData("0: s6 h5 | 1: c6", "", "")]
    [InlineData("0: -s6 h5 | 1: c6", "h5>1", "")]
    [InlineData("8: h5 | 0: s6 | 1: c6 | 2: d2 | 9: h4 | 10: d1", "d2>10 h5>9 h5>0 h5>1", "")]
    [InlineData("0: h5 | 1: s6 | 2: h9 | 3: s10 | 4: c1", "c1>9 h9>3 h5>1", "")]
    [InlineData("8: h5 | 0: s6 | 1: -d2 s13 | 3: d4 | 4: d8 | 5: d10 | 6: h8", "s13>2 h5>0", "")]
    [InlineData("9: s6 | 0: d7 | 1: h7 | 8: h5", "", "s6>0 h5>0")]
    [InlineData("9: s6 | 0: d7 | 1: -c9 h5", "", "s6>0 h5>0")]
    [InlineData("9: s6 | 0: d7 | 1: h5", "", "")]
    [InlineData(ShiftThatFrees + " | 7: -c9", "", "h5>1 s6>9")]
    [InlineData("0: s6 | 7: -c9 -c11", "c11>8", "")]
    public void The_button_suggests_single_moves_then_two_moves_then_a_draw(string table, string single, string smart)
    {
        var hints = new TableRules<CardInfoData>(Piles.Parse(table)).GetHintLists();
        Assert.Equal((single, smart), (Piles.Format(hints.Default), Piles.Format(hints.Smart)));
    }

    [Fact]
    public void The_automatic_hint_takes_a_shift_that_frees_a_card_as_a_single_move() =>
        Assert.Equal(["h5"], new TableRules<CardInfoData>(Piles.Parse(ShiftThatFrees)).GetListAutoHintCards().Select(Piles.Code));

    [Fact]
    public void Automatic_completion_leaves_the_bottom_of_a_column_where_it_is() =>
        Assert.Empty(new TableRules<CardInfoData>(Piles.Parse("0: h5 | 1: s6")) { AutoPlay = true }.GetListDefaultMoveAbleCards(false));

    /// <summary>
    /// The stock is drawn from the end of its list. Drawing three from s5 s1 s6 h1 d1 shows s6 and
    /// then s5, so none of the three aces is turned up.
    /// </summary>
    [Theory]
    [InlineData("7: -s9 -s1 -s8", false, true)]
    [InlineData("7: -s9 -s7 -s8", false, false)]
    [InlineData("7: -s1 -s5 -s6 -s7 -s8", true, true)]
    [InlineData("7: -s5 -s6 -s1 -s7 -s8", true, true)]
    [InlineData("7: -s5 -s1 -s6 -h1 -d1", true, false)]
    public void After_a_dead_end_the_stock_helps_only_with_a_card_that_a_draw_turns_up(string table, bool drawThree, bool helps) =>
        Assert.Equal(
            helps,
            new TableRules<CardInfoData>(Piles.Parse(table)) { DrawThree = drawThree, DeadEndDeclared = true }.AbleMoveCards_DeckCard());

    /// <summary>
    /// A recycle turns the waste over, so its bottom card is drawn first: s5 s6 s1 s7 by threes
    /// shows s1. Cards left in the stock rule it out, as do Vegas drawing one and a third pass by
    /// threes.
    /// </summary>
    [Theory]
    [InlineData("8: s1 s5", false, ScoreType.Score, 9, true)]
    [InlineData("8: s1 s5 | 7: -s6", false, ScoreType.Score, 0, false)]
    [InlineData("8: s1 s5", false, ScoreType.Vegas, 0, false)]
    [InlineData("8: s1 h1 s5 d1 s6", true, ScoreType.Score, 0, false)]
    [InlineData("8: s5 s6 s1 s7", true, ScoreType.VegasAcc, 1, true)]
    [InlineData("8: s5 s6 s1 s7", true, ScoreType.VegasAcc, 2, false)]
    public void Recycling_helps_when_it_is_allowed_and_turns_up_a_playable_card(
        string table, bool drawThree, ScoreType scoring, int recycles, bool helps)
    {
        var rules = new TableRules<CardInfoData>(Piles.Parse(table)) { DrawThree = drawThree, Scoring = scoring, Recycles = recycles };
        Assert.Equal(helps, rules.AbleMoveCards_AfterRefreshDeck());
    }
}
