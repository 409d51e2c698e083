/*
 * Lays out the theme screen and fills its shelf of skins. A tab button calls ChangeTab, which
 * leads to ShowList; that makes the tab's grid on first use, keeps it in lists and shows it alone.
 * RefreshUi looks the open tab up in lists, so ShowList has to come before it.
 */
namespace Starvane.Game;

public sealed partial class Ctr_ThemeUi
{
    const float ListWidth = 1000;

    readonly TablePreview preview = new();
    readonly ScrollView Scroll_Item = new(new Node()) { Padding = (20, 18), Margin = (6, 4) };

    /// <summary>The items of each tab that has been opened. They are made once and kept.</summary>
    readonly Dictionary<SkinType, Grid> lists = [];
    readonly Tabs tabs;

    /// <summary>
    /// The order matters: ShowList selects a tab by (int)tab, so the entries have to follow the
    /// values of SkinType.
    /// </summary>
    public Ctr_ThemeUi() => tabs = new(
        ("KEY_THEME_TAB_FRONT", () => ChangeTab(SkinType.Front)),
        ("KEY_THEME_TAB_BACK", () => ChangeTab(SkinType.Back)),
        ("KEY_THEME_TAB_TABLE", () => ChangeTab(SkinType.BG)),
        ("KEY_THEME_TAB_ANIMATION", () => ChangeTab(SkinType.Ani)));

    protected override Node Build()
    {
        var shelf = new Column(Gap.Small) { tabs, new Frame(Skins.Well) { Grow = 1 }.Holding(Scroll_Item) };
        var buttons = Kit.Buttons(Kit.Secondary(CommonUi.No, BtnClick_CloseCancle), Kit.Primary(CommonUi.Yes, BtnClick_CloseSave));
        var side = new Column(Gap.Wide) { Grow = 1 };
        return new Page("KEY_THEME_TITLE", BtnClick_CloseCancle) { banner, ad, new Split(Gap.Wide) { Grow = 1 }.Oriented(Compose) };

        // In portrait the shelf lies between the preview and the buttons; in landscape those two share a column beside it.
        void Compose(Split body, bool landscape)
        {
            // The same preview, shelf and buttons are rearranged for each orientation, so sizes
            // set for one have to be cleared for the other.
            side.Active = landscape;
            (preview.Height, preview.Grow) = landscape ? (null, 1) : ((float?)568, 0);
            (shelf.Width, shelf.Grow) = landscape ? ((float?)ListWidth, 0) : (null, 1);
            if (landscape) body.Holding(side.Holding(preview, buttons), shelf);
            else body.Holding(preview, shelf, buttons);
        }
    }

    void ShowList(SkinType tab)
    {
        if (!lists.ContainsKey(tab)) Scroll_Item.Content.Add(lists[tab] = MakeList(tab));
        foreach (var (kind, list) in lists) list.Active = kind == tab;
        tabs.Selected = (int)tab;
        // Stopped first, since a scroll still running could move the list off its top again.
        Scroll_Item.Stop();
        Scroll_Item.Offset = 0;
        lists[tab].RiseIn();
    }

    Grid MakeList(SkinType tab)
    {
        // Only animations marked IsKlondike are listed, after an item without a row, whose id 0
        // stands for a random choice.
        var (columns, height, items) = tab switch
        {
            SkinType.Front => (2, 250, Items(Data.TableDataList_CardFrontSkin, row => new Ctr_ThemeItemCardFront(this, row))),
            SkinType.Back => (5, 258, Items(Data.TableDataList_CardBackSkin, row => new Ctr_ThemeItemCardBack(this, row))),
            SkinType.BG => (4, 232, Items(Data.TableDataList_GameBgSkin, row => new Ctr_ThemeItemGameBg(this, row))),
            _ => (4, 232, Items(Data.TableDataList_CardAnimation.Where(row => row.IsKlondike), row => new Ctr_ThemeItemCardAni(this, row))
                .Prepend(new Ctr_ThemeItemCardAni(this, null))),
        };
        // Items is lazy; the spread makes each item just once, here.
        return new Grid(columns, Gap.Small) { CellHeight = height }.Holding([.. items]);

        static IEnumerable<Ctr_ThemeItem> Items<T>(IEnumerable<T> rows, Func<T, Ctr_ThemeItem> make) => rows.Select(make);
    }
}
