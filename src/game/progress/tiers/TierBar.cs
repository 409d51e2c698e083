namespace Starvane.Game;

/// <summary>The way from one tier to the next: both badges with their names, and between them the stars gathered so far.</summary>
public sealed class TierBar : Node
{
    const float BadgeSize = 128;

    TierBand? band;

    public TierBar()
    {
        Obj_TierGift = new(Emblems.Gift, 64) { Floats = true, AlignX = Align.End, AlignY = Align.Start, Position = new(20, 8) };
        Obj_PanNextTier = new Row(Gap.Small) { Grow = 1 }.Holding(
            new Column(Gap.Tight) { Grow = 1, Justify = Align.Centre, Margin = new(Bottom: 56) }.Holding(
                new Row(Gap.Tight) { Justify = Align.Centre }.Holding(StarIcon, lbl_Exp),
                Slider_Exp),
            End(rImg_NextTierIcon.Holding(Obj_TierGift), lbl_NextTierName));
        Obj_PanMaxTier = MaxTierNote().With(note => note.Grow = 1);
        Add(new Row(Gap.Small) { End(rImg_NowTierIcon, lbl_NowTierName), Obj_PanNextTier, Obj_PanMaxTier });
    }

    public Icon rImg_NowTierIcon { get; } = new(null, BadgeSize);
    public Icon rImg_NextTierIcon { get; } = new(null, BadgeSize);
    public Label lbl_NowTierName { get; } = new(Style.Caption with { Colour = Palette.Text, Bold = true });
    public Label lbl_NextTierName { get; } = new(Style.Caption);
    public Label lbl_Exp { get; } = new(Style.Heading);
    public Gauge Slider_Exp { get; } = Kit.Gauge(40);
    public Node Obj_PanNextTier { get; }
    public Node Obj_PanMaxTier { get; }
    public Icon Obj_TierGift { get; }

    /// <summary>The star beside the count, for earned stars to fly to.</summary>
    public Icon StarIcon { get; } = new(Emblems.Star, 52);

    static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>What stands in place of the gauge at the last tier.</summary>
    public static Node MaxTierNote() => new Column { Justify = Align.Centre }.Holding(
        new Label(Style.Heading with { Colour = Palette.Gold }, "KEY_TIER_MAX"),
        new Label(Style.Caption, "KEY_TIER_MAX_TEXT") { Lines = 2 });

    /// <summary>Shows where the player stands; false, with nothing changed, when the table lacks that tier.</summary>
    public bool Show() => Show(Data.NowUserTier, Data.Data_User.Tier_Exp);

    /// <summary>Shows a tier filled as far as a total of stars takes it.</summary>
    public bool Show(int tier, int stars)
    {
        if (TierBand.Of(tier) is not { } found) return false;
        band = found;
        band.ShowIn(rImg_NowTierIcon, lbl_NowTierName);
        Obj_PanMaxTier.Active = band.Next == null;
        Obj_PanNextTier.Active = band.Next != null;
        if (band.Next == null) return true;

        TierBand.At(band.Index + 1).ShowIn(rImg_NextTierIcon, lbl_NextTierName);
        Obj_TierGift.Active = Data.AbleTierSkinGift(band.Next.level);
        Slider_Exp.KillTweens();
        Slider_Exp.Value = band.Share(stars);
        lbl_Exp.Text = band.Progress(stars);
        return true;
    }

    /// <summary>Rings the star's bell and moves the gauge to a total of stars, within the tier shown.</summary>
    public Tween FillTo(int stars, float seconds)
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultGainStar);
        return Slider_Exp.ValueTo(band!.Share(stars), seconds);
    }

    /// <summary>Sets the count to a total of stars, with a little jump.</summary>
    public void CountTo(int stars)
    {
        lbl_Exp.Text = band!.Progress(stars);
        StarIcon.KillTweens();
        StarIcon.Scale = 1.5f;
        StarIcon.ScaleTo(1, 0.3f);
    }

    /// <summary>One quick step of a run of stars: the star that brings the total to <paramref name="now_tier_exp"/>.</summary>
    public IEnumerator<Wait> StarGuage(int now_tier_exp)
    {
        if (!Show(Data.GetTierLevel(now_tier_exp - 1), now_tier_exp - 1))
        {
            Log.Error("TierBar StarGuage Data Null!!");
        }
        else if (Obj_PanNextTier.Active)
        {
            yield return Wait.For(FillTo(now_tier_exp, 0.05f).Eased(Ease.Linear));
            CountTo(now_tier_exp);
        }
        yield return Wait.Frame;
    }

    static Column End(Icon badge, Label name) => new Column { Width = 192, Justify = Align.Centre }.Holding(badge, name);
}
