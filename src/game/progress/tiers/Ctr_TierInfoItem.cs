/*
 * Shows one tier band with its icon, name and range of stars, and marks the one the player is in.
 * RefreshUi sets each state both ways, so the same row can be filled again with another band.
 */
namespace Starvane.Game;

/// <summary>One row of the tier list.</summary>
public sealed class Ctr_TierInfoItem : Frame
{
    readonly Icon rImg_Icon = new(null, 104);

    public Ctr_TierInfoItem() : base(Skins.Card)
    {
        Padding = new(Gap.Normal, 0, Gap.Wide, 0);
        Add(Obj_Selected);
        Add(new Row(Gap.Normal) { rImg_Icon, lbl_TierName, lbl_StarPoint, new Icon(Emblems.Star, 44) });
    }

    public Label lbl_TierName { get; } = new(Style.Heading) { Grow = 1, TextAlign = Align.Start };
    public Label lbl_StarPoint { get; } = new(Style.Body);
    public Frame Obj_Selected { get; } = new(Skins.Chosen) { Floats = true };

    public void RefreshUi(TierBand band)
    {
        band.ShowIn(rImg_Icon, lbl_TierName);
        // absolute_max_exp is exclusive, as in GetTierLevel: with 100 the row ends at 99.
        lbl_StarPoint.Text = $"{Figures.Grouped(band.FirstStar)} ~ {Figures.Grouped(band.Row.absolute_max_exp - 1)}";
        Obj_Selected.Active = band.Row.level == AppDataMgr.Instance.NowUserTier;
        lbl_TierName.Colour = Obj_Selected.Active ? Palette.Gold : Palette.Text;
        lbl_StarPoint.Colour = Obj_Selected.Active ? Palette.Text : Palette.Muted;
    }
}
