/*
 * Lays out the records page as a heading and a pooled list of rows, which Fill writes by index.
 * The list is a field because RefreshUi resets its scroll position and sets its row count.
 */
namespace Starvane.Game;

public sealed partial class Ctr_OptGameScoreUi
{
    readonly PooledList<Ctr_OptGameScoreItem> Scroll_Record = new(128, Gap.Small, () => new(), Fill)
    {
        Grow = 2,
        Padding = (Gap.Small, Gap.Tight),
    };

    protected override Node Build() => new Page("KEY_OPTION_RECORDS", Hide)
    {
        new Split(Gap.Normal) { Grow = 1 }.Holding(Heading(), Scroll_Record),
    };

    // A line above the list in portrait, and a large trophy beside it in landscape.
    static Row Heading()
    {
        var trophy = new Icon(Emblems.TrophyGold);
        var note = Kit.Paragraph("KEY_RECORD_NOTE", style: Style.Body with { Colour = Palette.Muted });
        var line = new Row(Gap.Wide) { Justify = Align.Centre, Padding = (Gap.Wide, Gap.Tight) }.Holding(trophy, note);
        // In landscape the heading's Grow of 1 stands against the list's 2; in portrait it is 0,
        // so the list takes the spare room.
        return line.Oriented((heading, landscape) =>
        {
            (heading.Axis, heading.Grow, trophy.Square) = landscape ? (Axis.Vertical, 1, 400) : (Axis.Horizontal, 0, 200);
            (note.TextAlign, note.Grow) = landscape ? (Align.Centre, 0) : (Align.Start, 1);
        });
    }
}
