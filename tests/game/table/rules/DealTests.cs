/*
 * Checks how a seed or a document becomes a deal: the random generator, LogicManager's dealing,
 * and the reading of game documents and tutorial rows. Most tests export a deal as JSON through
 * Export, sometimes edit the tree from Document, and read it back with GameStateJson. Piles.Format
 * turns the result into one line of text, so whole deals can be compared at once.
 */
using System.Text.Json.Nodes;

namespace Starvane.Tests;

public class DealTests
{
    /// <summary>
    /// Columns 0 to 6 hold 1 to 7 cards with only the last face up, 28 in all; slot 7 is the stock
    /// with the other 24.
    /// </summary>
    const string SeedOne =
        "0: s7 | 1: -h2 c12 | 2: -s12 -d8 s8 | 3: -h11 -s5 -c3 d13 | 4: -s10 -c4 -c7 -s9 c13 | 5: -h9 -d9 -d2 -s6 -h12 c1 | " +
        "6: -d3 -d10 -d7 -d6 -d1 -d5 h3 | " +
        "7: -h10 -s1 -c2 -s13 -h4 -d4 -h6 -s3 -c10 -h8 -h7 -c11 -s2 -h13 -d12 -h5 -h1 -c8 -s4 -c5 -s11 -c9 -d11 -c6";

    [Theory]
    [InlineData(0, new[] { 1559595546, 1755192844, 1649316166, 1198642031, 442452829 })]
    [InlineData(1, new[] { 534011718, 237820880, 1002897798, 1657007234, 1412011072 })]
    public void The_generator_gives_its_known_samples(int seed, int[] samples)
    {
        var random = new RandomSeed();
        random.Seed(seed);
        // Select draws one number for each expected sample, so the order of the samples is the
        // order of the calls.
        Assert.Equal(samples, samples.Select(_ => random.Range(0, int.MaxValue)));
    }

    [Fact]
    public void A_seed_deals_the_same_cards_whatever_was_dealt_before()
    {
        var logic = new LogicManager();
        var first = Read(Export(logic, 1));
        var second = Read(Export(logic, 1));

        Assert.Equal(SeedOne, Piles.Format(first.ToSlots()));
        Assert.Equal(SeedOne, Piles.Format(second.ToSlots()));
        Assert.Equal((1, 20), (first.SlotPlay[0].SlotID, first.SlotPlay[0].Cards[0].CardID));
        // The ids run on from deal to deal: 13 slots and 52 cards use 65 of them, so 1 becomes 66
        // and 20 becomes 85. Only the cards themselves must repeat.
        Assert.Equal((66, 85), (second.SlotPlay[0].SlotID, second.SlotPlay[0].Cards[0].CardID));
        Assert.NotEqual(Guid.ParseExact(first.PlayKey, "D"), Guid.ParseExact(second.PlayKey, "D"));
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so it has to deal as int.MaxValue
    /// instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(-77, 77)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void A_negative_seed_deals_as_its_opposite_and_keeps_its_sign(int seed, int opposite)
    {
        var deal = LogicManager.Deal(seed);
        Assert.Equal(Piles.Format(LogicManager.Deal(opposite).ToSlots()), Piles.Format(deal.ToSlots()));
        Assert.Equal(seed, deal.Seed);
    }

    [Fact]
    public void Seed_zero_deals_from_the_clock_and_reports_a_seed_that_repeats_the_deal()
    {
        using var game = Harness.Bare().Step(seconds: 0.25f);
        // The cast keeps the low 32 bits of the milliseconds, and the 250 stand for the quarter
        // second stepped above.
        int seed = (int)game.Time.GetUtcNow().ToUnixTimeMilliseconds() + 250;

        var deal = Read(Export(LogicManager.Instance, 0));

        Assert.Equal(seed, deal.Seed);
        Assert.Equal(Piles.Format(LogicManager.Deal(seed).ToSlots()), Piles.Format(deal.ToSlots()));
    }

    [Fact]
    public void The_document_of_a_fresh_deal_has_its_fixed_values()
    {
        var document = Document();
        Assert.Equal(
            ["0", "SLOT_INIT", "0", "0", "-52", "1", "0"],
            new[] { "ret", "Command", "MoveCount", "Score", "VegasScore", "Seed", "WinRate" }.Select(key => document[key]!.ToString()));
        // Comparing the raw JSON pins the order of the properties and their types as well as their
        // values.
        Assert.Equal(
            """{"SlotID":1,"Order":0,"Cards":[{"Order":0,"Card":{"CardID":20,"CardKind":1,"CardNo":7,"CardFront":true}}]}""",
            document["SlotPlay"]![0]!.ToJsonString());
    }

    /// <summary>
    /// A suit may be a name or a number in quotes, but names are matched by case: "heart" gives 0
    /// and does not spoil the deal. A turn that is absent reads as -1.
    /// </summary>
    [Theory]
    [InlineData("HEART", 4)]
    [InlineData("8", 8)]
    [InlineData("heart", 0)]
    public void Values_may_be_texts_and_the_seed_and_play_key_may_be_missing(string suit, int kind)
    {
        var document = Document();
        document.Remove("Seed");
        document.Remove("PlayKey");
        document["SlotPlay"]![0]!["Cards"]![0]!["Card"] =
            new JsonObject { ["CardID"] = "3", ["CardKind"] = suit, ["CardNo"] = "12", ["CardFront"] = "TRUE" };

        var deal = Read(document.ToJsonString());

        var card = deal.SlotPlay[0].Cards[0];
        Assert.Equal((kind, 12, true, -1), (card.CardKind, card.CardNo, card.CardFront, card.OpenInPlaySlot_Turn));
        Assert.Equal((0, ""), (deal.Seed, deal.PlayKey));
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 9)]
    public void The_first_foundation_of_a_document_is_the_last_slot_unless_the_previous_version_wrote_it(bool oldVersion, int slot)
    {
        var document = Document();
        // The clone is needed because a JsonNode can have only one parent; assigning the array
        // itself would throw.
        document["SlotTrash"]![0]!["Cards"] = document["SlotPlay"]![0]!["Cards"]!.DeepClone();
        Assert.Single(GameStateJson.Read(document.ToJsonString(), oldVersion)!.ToSlots()[slot]);
    }

    /// <summary>
    /// Replace changes each match, so the first row breaks all objects and the fourth all four
    /// sevens. The last row's seed is too large for an int. Unlike a missing seed, which reads as
    /// 0, these make Read return null.
    /// </summary>
    [Theory]
    [InlineData("{", "[")]
    [InlineData("\"SlotDeck\"", "\"Other\"")]
    [InlineData("\"Cards\":[]", "\"Cards\":null")]
    [InlineData("\"CardNo\":7", "\"CardNo\":7.5")]
    [InlineData("\"Seed\":1", "\"Seed\":99999999999")]
    public void A_broken_document_gives_no_deal(string good, string bad) =>
        Assert.Null(GameStateJson.Read(Export(new LogicManager(), 1).Replace(good, bad, StringComparison.Ordinal), oldVersion: false));

    [Fact]
    public void Tutorial_rows_become_piles_with_only_the_top_of_a_column_face_up()
    {
        var deal = TutorialDeal.Read("""
            [{"idx": "deck", "1": "h1", "2": "c13"}, {"idx": "note"}, {"idx": "tableau_3", "1": "s12", "2": "d2", "3": "h10"}]
            """);

        Assert.Equal("0: -s12 -d2 h10 | 1: -h1 -c13", Piles.Format([deal.SlotPlay[2].Cards, deal.SlotDeck[0].Cards]));
        // An id is 13 times the suit's place plus the rank, with spades, diamonds, hearts in that
        // order: h10 is 26 + 10 = 36.
        Assert.Equal([(1, 12), (2, 15), (3, 36)], deal.SlotPlay[2].Cards.Select(card => (card.Order, card.CardID)));
        Assert.Equal(("TUTO_PLAY", 2), (deal.PlayKey, deal.SlotPlay[2].SlotID));
    }

    /// <summary>
    /// The text is returned straight after the request, so RequestInitSlot has to call back before
    /// it returns.
    /// </summary>
    static string Export(LogicManager logic, int seed)
    {
        string json = "";
        logic.InitKlondike(seed);
        logic.RequestInitSlot(text => json = text);
        return json;
    }

    static JsonObject Document() => JsonNode.Parse(Export(new LogicManager(), 1))!.AsObject();

    static GameLogicData Read(string json) => GameStateJson.Read(json, oldVersion: false)!;
}
