/*
 * Lays out the tier popup: the banner, then the badge and name beside the progress and the
 * buttons. Build only creates the nodes, and RefreshUi fills them when the popup is shown.
 * Obj_TierMax and Obj_TierNormal share one well, and RefreshUi keeps exactly one of them active.
 */
namespace Starvane.Game;

public sealed partial class Ctr_UserInfoPopupUi
{
    readonly Icon rImg_NowTierIcon = new(null, 320);
    readonly Label lbl_NowTierName = new(Style.Title with { Colour = Palette.Gold });
    readonly Label lbl_Exp = new(Style.Heading);
    readonly Gauge Slider_Exp = Kit.Gauge(40);
    readonly Node Obj_TierMax = TierBar.MaxTierNote();
    /// <summary>
    /// A field initialiser cannot refer to lbl_Exp or the click handlers, so Build assigns these
    /// two; they are null until it has run.
    /// </summary>
    Node Obj_TierNormal = null!, Obj_Ranking = null!;

    protected override Node Build() => new Dialog("KEY_TIER_INFO_TITLE", Hide, landscapeWidth: 1400)
    {
        banner,
        new Split(Gap.Wide)
        {
            new Column { MinWidth = 480 }.Holding(
                new Node { Height = 368 }.Holding(new Sunburst(560), rImg_NowTierIcon),
                lbl_NowTierName),
            new Column(Gap.Wide) { Grow = 1, Justify = Align.Centre }.Holding(
                Kit.Well(Obj_TierMax, Obj_TierNormal = new Column(Gap.Small)
                {
                    Kit.Fact("KEY_TIER_TO_NEXT", new Row(Gap.Tight) { new Icon(Emblems.Star, 52), lbl_Exp }),
                    Slider_Exp,
                }).With(well => well.Padding = Gap.Wide),
                Kit.Buttons(
                    Kit.Secondary("KEY_TIER_ALL", BtnClick_TierInfo, Icons.List),
                    Obj_Ranking = Kit.Primary("KEY_RESULT_RANKING", BtnClick_Ranking, Icons.Ranking))),
        },
    };
}
