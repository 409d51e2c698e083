/*
 * Checks the controls around the cards: where they lie in windows of many shapes, what the
 * counters show, which buttons work in which state, and which screens they open. Layout tests set
 * up long columns with Harness.Laid and compare the buttons' bounds with CardBounds, both in
 * pixels. The others start a game, press buttons by name and read the texts, piles or popups that
 * follow.
 */
namespace Starvane.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Piles are given by position, with nothing between two bars for an empty one. The long
    /// columns stand left, in the middle and right, with 12, 15 and 12 cards, so that each side of
    /// the window is crowded.
    /// </summary>
    const string LongColumns = "S13 H12 S11 H10 S9 H8 S7 H6 S5 H4 S3 H2 | | | -C2 -C3 -C4 D13 S12 H11 S10 H9 S8 H7 S6 H5 S4 H3 S2 | | "
        + "| -D2 -D3 -D4 -D5 -D6 -D7 H13 C12 D11 C10 D9 C8 | * | C5 C6 C7 | S1 | D1 | H1 | C1";

    public static TheoryData<int, int, int> Windows()
    {
        var cases = new TheoryData<int, int, int>();
        // Landscape and portrait shapes are each tried with both hand settings, which makes twelve
        // cases.
        foreach (var (wide, high) in ((int, int)[])[(1024, 768), (1280, 720), (1680, 720), (768, 1024), (360, 640), (540, 1260)])
            cases.AddRange((wide, high, 0), (wide, high, 1));
        return cases;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_HUD_covers_no_card_and_stays_in_the_window(int wide, int high, int hand)
    {
        using var game = new Harness { WindowSize = new(wide, high) };
        game.Laid(LongColumns, drawThree: true, prepare: data =>
        {
            // The experience unlocks the buttons that depend on the tier, so that they take part
            // in the layout.
            data.Data_User.Tier_Exp = 100;
            game.App.Prefs.SetInt(SettingKeyName.OptionHandType, hand);
        });

        var cards = CardBounds(game);
        Assert.All(game.Table.Ui_MainMenu.Children, part =>
        {
            Assert.DoesNotContain(cards, part.ScreenBounds.IntersectsWith);
            Assert.True(SKRect.Create(wide, high).Contains(part.ScreenBounds));
        });
        // Comparing two truths covers both settings: with hand 0 the wand must be in the right
        // half, with hand 1 it must not.
        Assert.Equal(hand == 0, game.Find<Button>("wand").ScreenPosition.X > wide / 2);
        Assert.Equal(hand == 0, game.Find<Button>("undo").ScreenPosition.X > game.Find<Button>("hint").ScreenPosition.X);
    }

    [Theory]
    [InlineData(360, 640, 0)]
    [InlineData(360, 640, 1)]
    [InlineData(768, 1024, 0)]
    public void The_wand_makes_way_for_the_longest_columns_and_comes_back(int wide, int high, int hand)
    {
        // The last column is the longest possible: six hidden cards and a full run from king to
        // ace, 19 in all. Column 1 is left empty to receive that run.
        const string longest = "D13 C12 D11 C10 D9 C8 D7 C6 D5 C4 D3 C2 D1 | | | | "
            + "| -C3 -C5 -C7 -C9 -C11 S13 H12 S11 H10 S9 H8 S7 H6 S5 H4 S3 H2 "
            + "| -D2 -D4 -D6 -D8 -D10 -D12 H13 S12 H11 S10 H9 S8 H7 S6 H5 S4 H3 S2 H1 | *";
        using var game = new Harness { WindowSize = new(wide, high) };
        game.Laid(longest, prepare: data =>
        {
            data.Data_User.Tier_Exp = 100;
            game.App.Prefs.SetInt(SettingKeyName.OptionHandType, hand);
        }).Wait(0.5f);
        var (wand, ranking) = (game.Find<Button>("wand"), game.Find<Button>("ranking"));

        Assert.All([wand, ranking], button => Assert.DoesNotContain(CardBounds(game), button.ScreenBounds.IntersectsWith));
        Assert.True(game.CanPress("wand") && game.CanPress("menu handle"));
        // The king takes its whole run of 13 along, which makes room again. The wand then returns
        // to its usual place, mirroring the ranking button across the middle of the window.
        game.DragCard("H13", 1).Wait(0.5f);
        Assert.Equal(wide - ranking.ScreenPosition.X, wand.ScreenPosition.X, 0.1f);
    }

    [Fact]
    public void The_counters_stop_at_their_limits_and_only_Vegas_shows_dollars()
    {
        using var game = Harness.Playing(1, scoring: ScoreType.Vegas);
        // A Vegas game starts at -52, the price of the deck, and shows it before any move.
        Assert.Equal("Winning Deal|Vegas|Score|$-52|Time|00:00|Moves|0", TopBar(game));

        (int Time, int Moves, int Score, string Shown)[] cases =
        [
            (3599, 999, 1234, "$1,234|Time|59:59|Moves|999"),
            (3600, 1000, 0, "$0|Time|60:00|Moves|999+"),
            (3601, 5, 0, "$0|Time|59:59+|Moves|5"),
        ];
        foreach (var (time, moves, score, shown) in cases)
        {
            (game.Table.NowTime, game.Table.NowMove, game.Table.NowScore) = (time, moves, score);
            // The values are written straight into the table, so the bar has to be told to draw
            // them.
            game.Table.Ui_MainMenu.RefreshTopUi();
            Assert.EndsWith(shown, TopBar(game));
        }

        // With this option on, the time and the moves are gone from the bar, and a daily game
        // shows its date there instead of a scoring type.
        game.App.Prefs.SetInt(SettingKeyName.OptionViewMoveTime, 1);
        game.Start(table => table.GameStart_DailyChallenge(new(2024, 3, 5)));
        Assert.Equal("Daily Challenge|3/5/2024|Score|0", TopBar(game));
        Assert.Equal(["Daily Challenge", "2024-03-05", "Draw 1"], game.Texts(game.Table.UI_GameBg));
    }

    [Fact]
    public void The_buttons_follow_the_game_and_the_tier()
    {
        using var game = new Harness().AtTable().Press("close");
        // No game is running yet, so there is nothing to hint at.
        Assert.False(game.CanPress("hint") || game.CanPress("tier"));

        game.Deal(1);
        // Undo needs a move to take back, and ranking needs a tier that a newcomer lacks.
        Assert.Equal((true, false, false), (game.CanPress("hint"), game.CanPress("undo"), game.CanPress("ranking")));
        var dealt = game.Piles();
        Assert.Equal(dealt, game.TapStock().Press("undo").Wait(1).Piles());
        Assert.True(game.Press("wand locked").Sees("KEY_ITEM_MAGICWAND_LOCK"));
        Assert.True(game.Press("daily locked").Sees("opens at tier 5"));

        AppDataMgr.Instance.Data_User.Tier_Exp = 100;
        // Tier alone is not enough: the wand stays shut in Vegas at the same experience that opens
        // it below.
        Assert.False(game.Deal(1, scoring: ScoreType.Vegas).CanPress("wand"));
        game.Deal(1).Press("wand").Settle();
        Assert.Equal(2, AppDataMgr.Instance.Data_User_Item_Wand);
    }

    [Fact]
    public void The_menu_slides_out_of_reach_and_its_handle_brings_it_back()
    {
        using var game = Harness.Playing(1);
        // The click lands on bare table, which sends the menu away. A change of window size must
        // not bring it back.
        Assert.False(game.Click(game.Pixels(new(0, -4))).Wait(0.4f).CanPress("game"));
        Assert.False(game.Resize(Harness.Landscape).Wait(1).CanPress("options"));
        Assert.True(game.Press("menu handle").Wait(0.4f).CanPress("game"));
    }

    [Fact]
    public void A_background_that_no_longer_exists_is_drawn_as_the_first_and_stays_selected()
    {
        using var usual = new Harness().AtTable();
        // The picture is taken before the second game starts, since AppDataMgr.Instance is shared
        // and later stands for that game.
        using var expected = usual.Snapshot();
        using var game = new Harness().AtTable(data => data.Data_User.Selected_GameBgSkin = 999);
        using var drawn = game.Snapshot();

        Assert.True(expected.PeekPixels().GetPixelSpan().SequenceEqual(drawn.PeekPixels().GetPixelSpan()));
        Assert.Equal(999, AppDataMgr.Instance.Data_User.Selected_GameBgSkin);
    }

    /// <summary>
    /// Commas separate the buttons of a path, pressed in turn with a pause for each popup to open.
    /// Popups carry the name of their class, which is why nameof can find them.
    /// </summary>
    [Theory]
    [InlineData("tier", nameof(Ctr_UserInfoPopupUi))]
    [InlineData("ranking", nameof(Ctr_RankingUi))]
    [InlineData("daily", nameof(Ctr_DailyChallengeUi))]
    [InlineData("options", nameof(Ctr_OptionUi))]
    [InlineData("themes", nameof(Ctr_ThemeUi))]
    [InlineData("missions", nameof(Ctr_MissionPopupUi))]
    [InlineData("game,missions", nameof(Ctr_MissionPopupUi))]
    [InlineData("game,levels", nameof(Ctr_LevelChallengeUi))]
    [InlineData("game,daily challenge", nameof(Ctr_DailyChallengeUi))]
    [InlineData("game,help", nameof(Ctr_HelpPopupUi))]
    public void Every_screen_can_be_reached_from_the_table(string buttons, string screen)
    {
        using var game = Harness.Playing(1, prepare: data => data.Data_User.Tier_Exp = 15);
        foreach (var button in buttons.Split(',')) game.Press(button).Wait(0.3f);
        Assert.Contains(game.All<Popup>(), popup => popup.Name == screen);
    }

    static List<SKRect> CardBounds(Harness game)
    {
        // World y grows upwards and pixel y downwards. Flipping the sign makes position minus half
        // the top left corner, so the rectangle gets left, top, right and bottom in order.
        var half = Ctr_CardObj.CardSize / 2 * new Vector2(1, -1);
        return game.Table.AllCards.Select(card => (From: game.Pixels(card.Position - half), To: game.Pixels(card.Position + half)))
            .Select(card => new SKRect(card.From.X, card.From.Y, card.To.X, card.To.Y)).ToList();
    }

    static string TopBar(Harness game) => string.Join('|', game.Texts(game.Table.Ui_MainMenu.Children[0]));
}
