/*
 * Checks the rules that decide where a card may go, what a move or a recycle is worth, when
 * automatic completion is offered and which card the wand takes. The tests put small tables or
 * plain numbers straight into TableRules and MoveRules, with no running game. Slot numbers are
 * those of the Piles notation.
 */
namespace Starvane.Tests;

public class MoveRulesTests
{
    /// <summary>
    /// An ace takes the first empty foundation. A card that is covered, like s2 under h1, may still
    /// go to a column but not to a foundation, and a king lists the empty columns.
    /// </summary>
    [Theory]
    [InlineData("8: h5 | 0: s6 | 1: d6 | 2: s7 | 3: c6 | 9: d4 | 10: h4", "h5", new[] { 10, 0, 3 })]
    [InlineData("0: s1 | 9: h1", "s1", new[] { 10 })]
    [InlineData("0: s2 h1 | 1: d3 | 9: s1", "s2", new[] { 1 })]
    [InlineData("9: s1 | 0: h2", "s1", new[] { 0 })]
    [InlineData("8: s13 | 0: h1 | 2: d2 | 3: d3 | 4: d4 | 5: d5", "s13", new[] { 1, 6 })]
    [InlineData("8: s12", "s12", new int[0])]
    public void A_card_goes_first_to_a_foundation_and_then_to_the_columns_in_order(string table, string code, int[] slots)
    {
        var piles = Piles.Parse(table);
        var card = piles.SelectMany(pile => pile).Single(card => Piles.Code(card) == code);
        var rules = new TableRules<CardInfoData>(piles);

        Assert.Equal(slots, rules.GetAutoMoveAbleSlot(card, needList: true));
        Assert.Equal(slots.Take(1), rules.GetAutoMoveAbleSlot(card, needList: false));
    }

    /// <summary>
    /// Vegas is expected twice because the enum lists Score first and then the two Vegas types,
    /// which share their move scores. Taking a card back costs what it earned: 10 or 5.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 5, 0)]
    [InlineData(8, 12, 15, 5)]
    [InlineData(6, 9, 10, 5)]
    [InlineData(9, 6, -10, -5)]
    [InlineData(0, 6, 0, 0)]
    [InlineData(9, 12, 0, 0)]
    public void A_move_scores_by_the_piles_it_joins(int from, int to, int standard, int vegas) =>
        Assert.Equal([standard, vegas, vegas], Enum.GetValues<ScoreType>().Select(scoring => MoveRules.GetMoveScore(scoring, from, to)));

    /// <summary>
    /// Drawing one costs 100 and drawing three costs 20 from the third recycle on. The result stops
    /// at zero: at 30 the penalty is 30, and at -5 it is -5, which lifts the score to 0.
    /// </summary>
    [Theory]
    [InlineData(ScoreType.Score, false, 1, 250, 150)]
    [InlineData(ScoreType.Score, false, 1, 30, 0)]
    [InlineData(ScoreType.Score, true, 2, 50, 50)]
    [InlineData(ScoreType.Score, true, 3, 50, 30)]
    [InlineData(ScoreType.Score, true, 1, -5, 0)]
    [InlineData(ScoreType.Vegas, true, 1, -47, -47)]
    [InlineData(ScoreType.VegasAcc, true, 2, -300, -300)]
    public void A_recycle_costs_only_a_standard_score(ScoreType scoring, bool drawThree, int recycles, int before, int after) =>
        Assert.Equal(after, before - MoveRules.GetRecyclePenalty(scoring, drawThree, recycles, before));

    /// <summary>
    /// Face-down stock cards do not block completion when drawing one with a standard score, but
    /// one hidden column card does. By threes, two waste cards pass and three do not.
    /// </summary>
    [Theory]
    [InlineData("0: s9 h8 | 7: -c2 -c3 | 8: d2 d3 d4", false, ScoreType.Score, true)]
    [InlineData("0: -s9 h8", false, ScoreType.Score, false)]
    [InlineData("8: d2 d3 d4", true, ScoreType.Score, false)]
    [InlineData("8: d2 d3", true, ScoreType.Score, true)]
    [InlineData("7: -d2", false, ScoreType.Vegas, false)]
    public void Automatic_completion_waits_until_every_card_is_within_reach(string table, bool drawThree, ScoreType scoring, bool able) =>
        Assert.Equal(able, new TableRules<CardInfoData>(Piles.Parse(table)) { DrawThree = drawThree, Scoring = scoring }.AbleAutoComplete);

    /// <summary>
    /// Any foundation move beats a column move, so h13 wins over h2. Among equals the earlier
    /// column and then the deeper card wins: d1 comes before h1 and c1. A card may land on its own
    /// column, as h7 does on s8.
    /// </summary>
    [Theory]
    [InlineData("0: -h2 s9 | 1: -c1 s5 | 9: h1", "c1>10")]
    [InlineData("5: -c1 s9 | 2: -d1 -h1 s5", "d1>9")]
    [InlineData("0: -s13 -h2 d4 | 1: s3 | 9: h12 | 2: -h13 c9", "h13>9")]
    [InlineData("0: -s13 d4 | 1: -h7 s8", "h7>1")]
    [InlineData("0: -h7 h8 | 1: s1", "")]
    public void The_wand_takes_the_lowest_hidden_card_that_fits_a_foundation_or_else_a_column(string table, string move) =>
        Assert.Equal(move, Piles.Format(new TableRules<CardInfoData>(Piles.Parse(table)).GetMagicWandMove() is { } found ? [found] : []));
}
