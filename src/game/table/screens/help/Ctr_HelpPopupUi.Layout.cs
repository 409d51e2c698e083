/*
 * Builds the help dialog: tabs on top, a horizontal scroll view with one row of pages per tab, and
 * below it the arrows and page dots. ChangeTab leaves only the selected row active, and
 * RefreshPageDots sets dots and arrows to match the page.
 */
namespace Starvane.Game;

public sealed partial class Ctr_HelpPopupUi
{
    static readonly Vector2 PortraitPage = new(864, 880), LandscapePage = new(1544, 500);

    readonly List<Box> dots = [];
    Row[] contents = [];
    Tabs tabs = null!;
    ScrollView Scroll_Help = null!;
    RoundButton Obj_BtnLeft = null!, Obj_BtnRight = null!;

    protected override Node Build()
    {
        // The order must match RuleTab, ModeTab and ScoreTab, which index this array. Each tab
        // needs at least two pages, because PageShare divides by PageCount - 1.
        contents = [Pages(HelpPages.Rules()), Pages(HelpPages.Modes()), Pages(HelpPages.Scores())];
        // Enough dots for the longest tab: with 8, 4 and 4 pages that makes 8, and RefreshPageDots
        // hides the last four on the shorter tabs.
        dots.AddRange(Enumerable.Range(0, contents.Max(tab => tab.Children.Count)).Select(_ => new Box(Palette.Line, 18) { Square = 18 }));
        return new Dialog("KEY_HELP_TITLE", Hide, PortraitPage.X + 2 * Gap.Section, LandscapePage.X + 2 * Gap.Section)
        {
            (tabs = new(
                ("KEY_HELP_TAB_RULES", () => BtnClick_Tab(RuleTab)),
                ("KEY_HELP_TAB_MODES", () => BtnClick_Tab(ModeTab)),
                ("KEY_HELP_TAB_SCORING", () => BtnClick_Tab(ScoreTab))) { Margin = (Gap.Small, 0) }),
            (Scroll_Help = new(new Node { contents }, Axis.Horizontal)),
            new Node { Height = 96, Margin = (Gap.Small, 0) }.Holding(
                Obj_BtnLeft = new("previous page", Icons.Left, BtnClick_Left) { AlignX = Align.Start },
                new Row(Gap.Small) { Justify = Align.Centre }.Holding([.. dots]),
                Obj_BtnRight = new("next page", Icons.Right, BtnClick_Right) { AlignX = Align.End }),
        };
    }

    static Row Pages(IEnumerable<HelpPage> pages) => new() { pages.Select(Leaf) };

    static Node Leaf(HelpPage page)
    {
        var title = new Label(Style.Heading with { Size = 48, Colour = Palette.Gold }, page.Title);
        var text = Kit.Paragraph(page.Text, style: Style.Body with { Size = 38 });
        var words = new Column(Gap.Small) { Grow = 1 }.Holding(title, text);
        // Pages share one size per orientation, which the even steps of PageShare rely on. A turn
        // of the screen changes the width, so AfterFrame then jumps to the current page again.
        return new Split(Gap.Wide) { Padding = (Gap.Small, 0) }.Holding(page.Picture, words).Oriented((leaf, landscape) =>
        {
            var size = landscape ? LandscapePage : PortraitPage;
            (leaf.Width, leaf.Height, leaf.Gap) = (size.X, size.Y, landscape ? Gap.Section : Gap.Wide);
            words.Justify = landscape ? Align.Centre : Align.Start;
            title.TextAlign = text.TextAlign = landscape ? Align.Start : Align.Centre;
        });
    }
}
