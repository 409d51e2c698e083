namespace Starvane.Game;

public sealed partial class Ctr_OtherGamePageUi
{
    readonly Grid shelf = new(1, Gap.Wide) { Margin = Gap.Small, AlignY = Align.Start };

    ScrollView Scroll_Games = null!;

    protected override Node Build() => new Page("KEY_MORE_GAMES_TITLE", Hide)
    {
        (Scroll_Games = new(new Node { shelf }) { Grow = 1 }),
        new OnOrientation(FitShelf),
    };

    // A single game stands in the middle, at the width that it would have beside another.
    void FitShelf(bool landscape)
    {
        shelf.Columns = landscape && items.Count(item => item.Active) > 1 ? 2 : 1;
        shelf.MaxWidth = shelf.Columns * 1000;
    }
}
