/*
 * Builds the bonus dialog and drives its two visual states. The wand, its count pill and the
 * effects share one stage beside the caption and the button. ShowWaiting puts these nodes back to
 * their starting look and rocks the wand; ShowGain turns the effects on, enlarges the wand and
 * brings in the caption. ShowWaiting has to come first, since ShowGain relies on the values it
 * sets.
 */
namespace Starvane.Game;

public sealed partial class Ctr_ItemWandMissionUi
{
    readonly Icon wand = new(Emblems.Wand, 280);
    readonly Sunburst Obj_PanFlash = new(560);
    readonly Particles Obj_PanGetAct = Fanfare.Sparks(360);
    readonly Label lbl_ItemCount = new(Style.Title with { Colour = Palette.Night });
    readonly Label Obj_lblGetItem = new(Style.Title with { Colour = Palette.Gold }, "KEY_MISSIONS_BONUS_GAINED") { Lines = 2 };

    protected override Node Build() => new Dialog("KEY_MISSIONS_BONUS", Hide, landscapeWidth: 1320)
    {
        new Split(Gap.Wide)
        {
            new Node { Width = 440, Height = 400 }.Holding(
                new Icon(Emblems.Glow, 480, Palette.Gold.Faded(0.4f)) { Floats = true },
                Obj_PanFlash,
                new Node { Square = 304 }.Holding(wand, CountPill()),
                Obj_PanGetAct),
            new Column(Gap.Normal) { Grow = 1, Justify = Align.Centre }.Holding(
                Obj_lblGetItem,
                Kit.Paragraph("KEY_MISSIONS_BONUS_NOTE"),
                Kit.Primary("KEY_REWARD_CONTINUE", Hide).With(button => button.Margin = new(Top: Gap.Small))),
        },
    };

    Box CountPill() =>
        new Box(Palette.Gold, 96) { MinWidth = 96, Height = 96, Padding = (Gap.Normal, 0), AlignX = Align.End, AlignY = Align.End }
            .Holding(lbl_ItemCount);

    // The caption keeps its room while it is unseen, so that the panel does not jump.
    void ShowWaiting()
    {
        // Tweens left from an earlier showing would keep writing over the values set below.
        wand.KillTweens();
        Obj_lblGetItem.KillTweens();
        (Obj_PanFlash.Active, Obj_PanGetAct.Active, Obj_lblGetItem.Alpha, wand.Rotation, wand.Scale) = (false, false, 0, 0, 0.7f);
        // Six swings of a sixth of SuspenseSeconds fill the one-second wait, and an even number of
        // yoyo swings ends back at rotation 0.
        wand.RotateTo(16, SuspenseSeconds / 6).Eased(Ease.InOutSine).Looped(6, LoopType.Yoyo);
    }

    void ShowGain()
    {
        Obj_PanFlash.Active = Obj_PanGetAct.Active = true;
        wand.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        Obj_lblGetItem.RiseIn();
    }
}
