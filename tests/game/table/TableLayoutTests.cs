/*
 * Checks where the table puts its piles for different windows, hands and platforms, and how it
 * follows a resize or a rotation. The tests choose a window or a platform, lay a position, and
 * compare card centres in table units or card edges in pixels. Table units grow upwards and pixels
 * downwards. The hand and status bar options are set in the prepare step, so that the first layout
 * already uses them.
 */
namespace Starvane.Tests;

public sealed class TableLayoutTests
{
    /// <summary>
    /// Six hidden and twelve open cards. In landscape a hidden card takes 0.2 and an open one 0.7,
    /// so the last would lie 6 * 0.2 + 11 * 0.7 = 8.9 below the first.
    /// </summary>
    const string LongColumn = "-S8 -H3 -C7 -D3 -H11 -C12 S13 H12 C11 D10 S9 H8 S7 D6 C5 H4 C3 H2 | -C2 -D2 S10 D9 | | | | | | *";

    /// <summary>The two outer columns as long as a column can be, a full waste and a card on every foundation.</summary>
    const string Longest = "-C1..6 S13 H12 S11 H10 S9 H8 S7 H6 S5 H4 S3 H2 S1 | | | | | | -D1..6 H13 S12 H11 S10 H9 S8 H7 S6 H5 S4 H3 S2 H1 "
        + "| * | C10 D10 C11 | C7 | D7 | C8 | D8";

    public static TheoryData<int, int> Windows =>
    [
        (360, 640), (640, 360), (360, 768), (768, 360), (540, 960), (720, 1280), (1280, 720), (768, 1024), (1024, 768),
        (1080, 1920), (1920, 1080), (1080, 2560), (2560, 1080), (1680, 720), (720, 1680), (3840, 2160), (1600, 1200),
    ];

    /// <summary>
    /// The left hand mirrors the table: x changes its sign and y does not. In portrait the last
    /// foundation is in the middle, so it stays put.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 4.543f, 6.215f, -4.543f, 3.565f, 0f, 6.215f)]
    [InlineData(720, 960, 1, -5.743f, 6.215f, 5.743f, 3.565f, 0f, 6.215f)]
    [InlineData(1280, 720, 1, -8f, 0f, 4.8f, 3f, 8f, -3.9f)]
    [InlineData(1024, 768, 0, 8f, 0f, -4.8f, 4.08f, -8f, -3.9f)]
    public void The_piles_fit_the_window_and_the_hand(
        int width, int height, int leftHand, float stockX, float stockY, float columnX, float columnY, float lastFoundationX, float lastFoundationY)
    {
        using var game = new Harness { WindowSize = new(width, height) };
        game.Laid(Layouts.Crossroads, prepare: _ => game.App.Prefs.SetInt(SettingKeyName.OptionHandType, leftHand));

        AssertNear(new(stockX, stockY), game.Card("H1").Position);
        AssertNear(new(columnX, columnY), game.Card("D12").Position);
        AssertNear(new(lastFoundationX, lastFoundationY), game.Table.AnchorOf(Slot_Index.TrashLast));
    }

    [Fact]
    public void Only_a_column_too_long_for_the_view_is_squeezed_and_it_lets_out_again()
    {
        using var game = new Harness { WindowSize = Harness.Landscape }.Laid(LongColumn);

        // The last card's lower edge, not its centre, stops a little above the view's.
        Assert.Equal(-5.4f + 0.1f + 1.05f, game.Card("H2").Y, 0.001f);
        // There is room for 7.25, from 3 down to -4.25, so each step shrinks by 7.25 / 8.9.
        Assert.Equal(3 - 0.2f * 7.25f / 8.9f, game.Card("H3").Y, 0.001f);
        // The short column beside it keeps its full steps.
        Assert.Equal(3 - 0.2f - 0.2f - 0.7f, game.Card("D9").Y, 0.001f);

        // Taking the king and its run away leaves six hidden cards, and the steps return to 0.2.
        game.DragCard("S13", 2).Wait(0.5f);
        Assert.Equal(3 - 0.2f, game.Card("H3").Y, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_card_lies_wholly_in_the_window_and_clear_of_the_menu(int width, int height)
    {
        // Faults are gathered over both hands, so that one run names every card that is out of
        // place.
        List<string> faults = [];
        foreach (var leftHand in (int[])[0, 1])
        {
            using var game = new Harness { WindowSize = new(width, height) };
            game.Laid(Longest, prepare: _ => game.App.Prefs.SetInt(SettingKeyName.OptionHandType, leftHand)).Wait(1);
            var (table, window) = (game.Table, SKRect.Create(width, height));
            var menu = game.Find<Ctr_GameMainUi>().BottomMenu.Select(node => node.ScreenBounds).ToList();

            // An empty pile is tested by its anchor, where its first card would go.
            var piles = table.List_Slots.SelectMany((pile, slot) => pile.Count == 0 ? [(slot, table.AnchorOf(slot))] : pile.Select(card => (slot, card.Position)));
            foreach (var (slot, centre) in piles)
            {
                var (corner, across) = (game.Pixels(centre - Ctr_CardObj.CardSize / 2), game.Pixels(centre + Ctr_CardObj.CardSize / 2));
                // The card's lower edge has the larger y in pixels, so the corners swap their
                // heights to make a proper rectangle.
                var card = new SKRect(corner.X, across.Y, across.X, corner.Y);
                var hand = leftHand == 1 ? "left" : "right";
                if (!window.Contains(card)) faults.Add($"{hand} hand: a card of pile {slot} at {card} is not wholly in the window");
                if (menu.Exists(card.IntersectsWith)) faults.Add($"{hand} hand: a card of pile {slot} at {card} lies under the menu");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IOS)]
    [InlineData(Platform.Other)]
    public void A_resize_is_followed_at_once_and_a_rotation_under_a_cover(Platform platform)
    {
        using var game = new Harness { Device = { Platform = platform } }.Laid(Layouts.Crossroads);

        game.Resize(new(720, 960));
        // The window is wider but still upright, so the piles move at once without a cover.
        Assert.False(game.Table.Obj_PanRotateLoading.Shown);
        Assert.Equal(5.743f, game.Card("H1").X, 0.001f);

        // The turn to landscape raises the cover immediately; 0.45 s later it must be gone and the
        // piles in their new places.
        Assert.True(game.Resize(Harness.Landscape).Table.Obj_PanRotateLoading.Shown);
        game.Wait(0.45f).AssertAtRest();
        AssertNear(new(8, 0), game.Card("H1").Position);
    }

    [Fact]
    public void A_rotation_during_the_deal_waits_for_its_end()
    {
        using var game = new Harness().Laid(Layouts.Crossroads);
        game.Table.GameStart_LevelChallenge(2);

        // The 0.6 s would be enough for an ordinary rotation, so a cover still showing proves that
        // it is waiting for the deal.
        game.Wait(0.2f).Resize(Harness.Landscape).Wait(0.6f);

        Assert.True(game.Table.Obj_PanRotateLoading.Shown);
        game.Settle().Wait(0.3f).AssertAtRest();
    }

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.Other)]
    public void The_status_bar_takes_its_strip_from_the_table_in_portrait_only(Platform platform)
    {
        using var game = new Harness { Device = { Platform = platform } };
        game.Laid(Layouts.Crossroads, prepare: _ => game.App.Prefs.SetInt(SettingKeyName.OptionStatusBarShow, 1));

        Assert.Equal(50, game.Table.RTR_UiRoot.ScreenBounds.Top, 0.1f);
        // The top of the table's view, 9.6 units up, must start below the strip of 50 pixels, as
        // the interface does.
        Assert.Equal(50, game.Pixels(new(0, 9.6f)).Y, 0.1f);
        Assert.Equal(0, game.Resize(Harness.Landscape).Settle().Table.RTR_UiRoot.ScreenBounds.Top, 0.1f);
    }

    /// <summary>
    /// The expected places are written to three decimals, so the tolerance has to be wider than
    /// their rounding.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");
}
