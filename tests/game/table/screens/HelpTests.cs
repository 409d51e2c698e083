/*
 * Checks the help popup: turning pages by arrow and by drag, and opening it at a given page from
 * code or from another screen. Each test gets its own Harness, since xUnit builds the class anew
 * for each test and disposes it afterwards. PageInView is the common measure; it waits for the
 * scrolling to end and names the page at rest.
 */
namespace Starvane.Tests;

public sealed class HelpTests : IDisposable
{
    readonly Harness game = Harness.Bare();

    static Ctr_HelpPopupUi Help => Popups.Get<Ctr_HelpPopupUi>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_arrows_turn_the_pages_and_are_missing_at_either_end()
    {
        Help.Active = true;
        game.Wait(0.3f).Press("KEY_HELP_TAB_SCORING");
        Assert.False(game.CanPress("previous page"));

        // The second press is on the tab already open; it must leave the last page where it is.
        game.Press("next page").Press("next page").Press("next page").Press("KEY_HELP_TAB_SCORING");
        Assert.Equal("Cumulative Vegas", PageInView());
        Assert.False(game.CanPress("next page"));

        game.Press("previous page");
        Assert.Equal("Vegas", PageInView());
        // A new window size changes the width of a page, so the scroll position has to be worked
        // out again to keep the same page.
        game.Resize(Harness.Landscape);
        Assert.Equal("Vegas", PageInView());
    }

    /// <summary>
    /// The drag starts from the second page: 20 pixels are too few to leave it, while 150 turn one
    /// page, leftwards to the next and rightwards to the previous.
    /// </summary>
    [Theory]
    [InlineData(-150, "Columns")]
    [InlineData(-20, "Foundations")]
    [InlineData(150, "The goal")]
    public void A_drag_ends_on_a_whole_page(float pixels, string page)
    {
        Help.Active = true;
        game.Wait(0.3f).Press("next page").Wait(0.3f);
        var middle = game.Find<ScrollView>().ScreenPosition;
        game.Drag(middle, middle + new Vector2(pixels, 0));
        Assert.Equal(page, PageInView());
    }

    [Fact]
    public void A_direct_opening_goes_to_its_page_only_once()
    {
        (Action Open, string Page)[] openings =
        [
            (Help.ShowHelpPage_ItemWand, "Magic Wand"),
            (Help.ShowHelpPage_Mission, "Missions"),
            (Help.ShowHelpPage_Winning, "Winning Deal"),
            (Help.ShowHelpPage_DailyChallenge, "Daily Challenge"),
            (() => Help.Active = true, "The goal"),
        ];
        foreach (var (open, page) in openings)
        {
            open();
            Assert.Equal(page, PageInView());
            game.Press("close");
        }
    }

    [Theory]
    [InlineData("KEY_MENU_DAY_CHALLENGE", "Daily Challenge")]
    [InlineData("KEY_MENU_MISSIONS", "Missions")]
    public void A_screen_has_one_help_button_which_opens_its_own_page(string entry, string page)
    {
        game.Close();
        game.AtTable(Earnings.GiveToVeteran).Press(entry).Wait(2);
        // Other help buttons may exist out of reach, so only those that can be pressed are
        // counted.
        game.Press(Assert.Single(game.All<RoundButton>(), button => button.Name == "help" && game.CanPress(button)));
        Assert.Equal(page, PageInView());
    }

    /// <summary>The title of the page that rests exactly in the view.</summary>
    string PageInView()
    {
        var view = game.Wait(0.5f).Find<ScrollView>();
        // A page stopped halfway is a pixel or more off, so Single throws instead of naming it.
        var page = game.All<Split>().Single(leaf => leaf.Ancestor<ScrollView>() == view && Vector2.Distance(leaf.ScreenPosition, view.ScreenPosition) < 1);
        return game.Texts(page.Children[^1]).First();
    }
}
