/*
 * Builds the trophy cabinet page, with a showcase for the selected month beside a pager and a grid
 * of twelve months. Showcase and Cabinet are called from Build, and Cabinet also creates the
 * cells, the scroll view and the year buttons. RefreshUi uses these, so it has to run after Build.
 */
namespace Starvane.Game;

public sealed partial class Ctr_DailyCollectionUi
{
    readonly Postcard postcard = new() { Grow = 1 };
    readonly Label LZP_Date = new(Style.Title, DailyLook.MonthAndYear) { TextAlign = Align.Start };
    readonly Icon img_Trophy = new(null, 184) { BakesInBackground = true };
    /// <summary>
    /// The rays and twinkles behind the trophy, which RefreshShowcase turns on for gold alone.
    /// </summary>
    readonly Node Ptc_Trophy = new Node { Floats = true }.Holding(Fanfare.Light(Emblems.Rays, 264), Fanfare.Twinkles(180));
    readonly Label LZP_NowCollect = Note("KEY_TROPHY_COUNT", Palette.Text);
    readonly Label LZP_LeftCollect = Note("KEY_TROPHY_LEFT", Palette.Muted);
    /// <summary>
    /// Takes the place of LZP_LeftCollect once the month has gold and no further trophy to count
    /// towards.
    /// </summary>
    readonly Label Text_CompleteCollect = Note("KEY_TROPHY_COMPLETE", Palette.Gold);
    readonly Label lbl_SelectYear = new(Style.Title);

    /// <summary>
    /// Empty until Cabinet fills it, in order from January to December.
    /// </summary>
    Ctr_DailyCollectionItem[] List_CollectionItem = [];
    ScrollView Scroll_Collection = null!;
    RoundButton previousYear = null!;
    RoundButton nextYear = null!;

    protected override Node Build() => new Page("KEY_TROPHY_TITLE", Hide)
    {
        new Split(Gap.Normal) { Grow = 1 }.Holding(Showcase(), Cabinet()),
    };

    static Label Note(string term, SKColor colour) => new(Style.Body with { Colour = colour }, term) { TextAlign = Align.Start };

    /// <summary>
    /// Grows by 2 against the cabinet's 3, so the two share the free space as two fifths and three
    /// fifths.
    /// </summary>
    Column Showcase() => new Column(Gap.Normal) { Grow = 2 }.Holding(
        postcard,
        new Frame(Skins.Card) { Height = 232, Padding = (Gap.Wide, Gap.Tight) }.Holding(new Row(Gap.Wide)
        {
            new Node { Ptc_Trophy, img_Trophy },
            new Column { Grow = 1, Justify = Align.Centre }.Holding(LZP_Date, LZP_NowCollect, LZP_LeftCollect, Text_CompleteCollect),
        }));

    Frame Cabinet()
    {
        List_CollectionItem = [.. Enumerable.Range(1, 12).Select(month => new Ctr_DailyCollectionItem(month, ChangeMonthSelect))];
        // Three columns give four rows in portrait, four give three rows in landscape.
        // SetScrollPos counts on these numbers to know which months are in the top two rows, so
        // change both together.
        var months = new Grid(3, Gap.Small) { Padding = Gap.Tight }.Holding(List_CollectionItem)
            .Oriented((grid, landscape) => grid.Columns = landscape ? 4 : 3);
        previousYear = new("previous year", Icons.Left, BtnClick_YearPreview);
        nextYear = new("next year", Icons.Right, BtnClick_YearNext);
        return new Frame(Skins.Well) { Grow = 3, Padding = Gap.Small }.Holding(new Column(Gap.Tight)
        {
            Postcard.Pager(previousYear, lbl_SelectYear, nextYear).With(pager => pager.Margin = Gap.Tight),
            (Scroll_Collection = new(months) { Grow = 1 }),
        });
    }
}
