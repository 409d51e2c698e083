/*
 * Builds the ranking board: tabs, dates and the player's own card beside or around a scrolling
 * list. The constructor makes the nodes that the code refers to by field, and Build arranges them
 * into a page that changes with the orientation. The list draws from the rows field, so whoever
 * shows it has to set that field first.
 */
namespace Starvane.Game;

public sealed partial class Ctr_RankingUi
{
    const float RowHeight = 104;
    const float SideWidth = 720;

    readonly Tabs periodTabs, kindTabs;
    readonly PooledList<Ctr_RankingItem> list;
    readonly PushButton btn_Join;
    readonly Node Obj_ServerTime, Obj_Social;
    readonly Node Obj_NoList = Kit.Empty(Icons.Cloud, "KEY_RANKING_NO_LIST");
    readonly OwnRankCard Obj_Mynfo = new();
    readonly Label lbl_RangeDate = new(Style.Body), lbl_LeftTime = new(Style.Body);

    public Ctr_RankingUi()
    {
        // The numbers passed here are the contract with OnChangedTabDays, where 1 means all time
        // and 0 the current period.
        periodTabs = new(("KEY_RANKING_3_DAYS", () => OnChangedTabDays(0)), ("KEY_RANKING_ALL_TIME", () => OnChangedTabDays(1)));
        kindTabs = RankingKind.MakeTabs(OnChangedTabScore);
        // The second function reads rows whenever an item is filled, not when the list is made, so
        // it follows each new list that OnChangedTab assigns. The negative margin and the equal
        // padding cancel out, which leaves the rows in line with their surroundings.
        list = new(RowHeight, Gap.Tight, () => new(RowHeight), (item, index) => item.SetVaue(rows[index].Entry, rows[index].IsOwn))
        {
            Margin = (-Gap.Small, 0),
            Padding = (Gap.Small, 0),
        };
        Obj_ServerTime = new Row(Gap.Small) { Padding = (Gap.Small, 0) }.Holding(
            new Icon(Icons.Calendar, 44, Palette.Gold), lbl_RangeDate, new Spacer(), new Icon(Icons.Clock, 44, Palette.Gold), lbl_LeftTime);
        Obj_Social = Kit.Card(new Column(Gap.Small)
        {
            new Row(Gap.Normal)
            {
                new Icon(Emblems.Wand, 112),
                Kit.Paragraph("KEY_RANKING_INVITE", Align.Start).With(text => text.Grow = 1),
            },
            (btn_Join = Kit.Primary("KEY_RANKING_JOIN", BtnClick_RankingJoin, Icons.User)),
        });
    }

    protected override Node Build()
    {
        var emblem = new Image(Emblems.Ranking) { Grow = 1, MaxHeight = 360, Margin = Gap.Small };
        var side = new Column(Gap.Small) { periodTabs, kindTabs, Obj_ServerTime, emblem };
        // Holds both cards in one place; RefreshUi activates one of them, depending on whether the
        // player has joined.
        var own = new Node { Obj_Mynfo, Obj_Social };
        var body = new Split(Gap.Normal) { Grow = 1 }.Holding(side, new Node { Grow = 1 }.Holding(list, Obj_NoList));
        var page = new Page("KEY_RANKING_TITLE", Hide) { reader, banner, body };
        page.Actions.Add(new RoundButton("last result", Icons.Medal, () => Popups.Get<Ctr_RankingResultPopupUi>().LastShow()));
        // In landscape the own card goes into the side column and the emblem shows. In portrait
        // the side column loses its fixed width, the emblem is hidden, and the card is added to
        // the body, after the list.
        return page.Oriented((_, landscape) =>
        {
            (side.Width, body.Gap, emblem.Active) = landscape ? (SideWidth, Gap.Section, true) : ((float?)null, Gap.Normal, false);
            (landscape ? side : (Node)body).Add(own);
        });
    }
}
