/*
 * Puts the player's standing together with the list of tiers. Row i is filled from TierBand.At(i),
 * and RefreshUi supplies the row count and scrolls to the player's tier.
 */
namespace Starvane.Game;

public sealed partial class Ctr_TierInfoUi
{
    readonly TierBar tierBar = new();
    readonly Node crest = [new Icon(Emblems.Laurel, 320), new Icon(Emblems.Star, 168)];
    readonly PooledList<Ctr_TierInfoItem> Scroll_Tier = new(128, Gap.Small, () => new(), (item, i) => item.RefreshUi(TierBand.At(i)))
    {
        Grow = 1,
        Padding = Gap.Small,
    };

    protected override Node Build() => new Page("KEY_TIER_LIST_TITLE", Hide)
    {
        banner,
        new Split(Gap.Normal) { Grow = 1 }.Holding(Standing(), Scroll_Tier),
    };

    /// <summary>
    /// In landscape the panel grows and shows the crest; in portrait it does neither, which leaves
    /// more room to the list.
    /// </summary>
    Frame Standing() => new Frame(Skins.Panel) { Padding = Gap.Wide, Margin = Gap.Small, AlignY = Align.Centre }
        .Holding(new Column(Gap.Normal)
        {
            crest,
            tierBar,
            Kit.Divider(),
            Kit.Paragraph("KEY_TIER_EXPLAIN", style: Style.Caption),
        })
        .Oriented((panel, landscape) => (panel.Grow, crest.Active) = (landscape ? 1 : 0, landscape));
}
