/*
 * Shows one month as a pressable cell with its trophy, and reports its month number when pressed.
 * The cell decides nothing itself: the cabinet's RefreshUi passes in the trophy and whether the
 * month is selected, and calls again after each change.
 */
namespace Starvane.Game;

/// <summary>One month of the trophy cabinet.</summary>
public sealed class Ctr_DailyCollectionItem : Pressable
{
    readonly Frame face = new(Skins.Card) { Floats = true };
    readonly Icon Obj_Ptc = Fanfare.Light(Emblems.Rays, 196, SKColors.White.Faded(0.6f));
    readonly Icon cup = new(null, 128) { BakesInBackground = true };
    readonly Label LPZ_Month;

    /// <summary>
    /// The month runs from 1 to 12, hence the - 1 into the key table.
    /// </summary>
    public Ctr_DailyCollectionItem(int month, Action<int> choose) : base(DailyLook.Key_Month[month - 1], () => choose(month))
    {
        MonthNum = month;
        LPZ_Month = new(Style.Caption with { Bold = true }, Name);
        Padding = new(Gap.Tight, Gap.Small, Gap.Tight, Gap.Tight);
        this.Holding(face, new Column { Justify = Align.Centre }.Holding(new Node { Obj_Ptc, cup }, LPZ_Month));
    }

    public int MonthNum { get; }

    public Trophy Trophy { get; private set; }

    public void RefreshUi(Trophy trophy, bool selected)
    {
        Trophy = trophy;
        (cup.Picture, Obj_Ptc.Active) = (trophy.Emblem(), trophy != Trophy.None);
        face.Skin = selected ? Skins.Chosen : Skins.Card;
        // Selection outranks the trophy: a selected month is gold even without one, and an
        // unselected month is muted until it has earned one.
        LPZ_Month.Colour = selected ? Palette.GoldLight : trophy == Trophy.None ? Palette.Muted : Palette.Text;
    }
}
