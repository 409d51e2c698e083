/*
 * Lays out the dialog shared by the wand popups and plays the animation of a won wand. A subclass
 * calls Build with its own texts and perhaps one more button. On each showing ResetGetAct restores
 * the resting look before InitView picks the buttons, and after a reward CompleteAdGetItem starts
 * PlayGetAct.
 */
namespace Starvane.Game;

public abstract partial class WandPopup
{
    static readonly ParticleStyle Sparks = new(Emblems.Spark, 56)
    {
        Burst = 26,
        Speed = (260, 620),
        Drag = 2.5f,
        Life = (0.6f, 1.1f),
        Spin = 180,
        Colours = [Palette.GoldLight, Palette.Gold, SKColors.White],
    };

    readonly Icon wand = new(Emblems.Wand, 248);
    readonly Icon Obj_PanFlash = new(Emblems.Rays, 480, Palette.GoldLight) { Floats = true };
    readonly Particles Obj_PanGetAct = new(Sparks) { Floats = true, Active = false };
    readonly Label lbl_ItemCount = new(Style.Heading with { Colour = Palette.Night });
    readonly Column Obj_PanBtns = new(Gap.Normal);
    /// <summary>
    /// Lies over the buttons and takes the pointer while they are transparent, since an alpha of 0
    /// alone need not stop a press.
    /// </summary>
    readonly Node buttonCover = new() { Floats = true, CatchesPointer = true, SortingOrder = 1 };
    /// <summary>
    /// Set by Build, like the three buttons below, so nothing may touch them before the dialog has
    /// been built.
    /// </summary>
    Node Obj_BtnClose = null!;

    protected Node Obj_BtnAdShow { get; private set; } = null!;
    protected Node Obj_BtnAdLoad { get; private set; } = null!;
    protected Node Obj_BtnUse { get; private set; } = null!;
    protected Node Obj_IconAd { get; } = Pin(Palette.Go, Align.Start).Holding(new Icon(Icons.Video, 48, Palette.Night));
    protected Label Obj_lblWatchAd { get; } = Caption("KEY_WAND_WATCH_CAPTION");

    protected static Label Caption(string term) => Kit.Paragraph(term, style: Style.Heading with { Colour = Palette.Gold, Size = 36 });

    /// <summary>The wand, with the popup's own texts and buttons under it or beside it.</summary>
    protected Dialog Build(string title, ReadOnlySpan<Node> texts, Node? lastButton = null)
    {
        Obj_BtnUse = Kit.Primary("KEY_WAND_USE", BtnClick_UseItem, Icons.Wand);
        Obj_BtnAdShow = Kit.Go("KEY_WAND_WATCH", BtnClick_ShowAd, Icons.Video);
        // Has no handler and cannot be pressed: it only fills the watch button's place until an ad
        // is ready.
        Obj_BtnAdLoad = Kit.Go("KEY_WAND_AD_LOADING", null, Icons.Clock).With(button => button.Interactable = false);
        var dialog = new Dialog(title, Hide, landscapeWidth: 1320)
        {
            new Split(Gap.Wide)
            {
                // The glow (440) and the rays (480) are larger than this box of 420 by 340. They
                // float, so that they spill over its edge without widening the layout.
                new Node { Width = 420, Height = 340 }.Holding(
                    new Icon(Emblems.Glow, 440, Palette.Gold.Faded(0.4f)) { Floats = true },
                    Obj_PanFlash,
                    new Node { Width = 344, Height = 312 }.Holding(wand, Obj_IconAd, Pin(Palette.Gold, Align.End).Holding(lbl_ItemCount)),
                    Obj_PanGetAct),
                new Column(Gap.Wide) { Grow = 1, Justify = Align.Centre }.Holding(
                    new Column(Gap.Small).Holding(texts).Holding(Obj_lblWatchAd),
                    Obj_PanBtns.Holding(Obj_BtnUse, Obj_BtnAdShow, Obj_BtnAdLoad, lastButton, buttonCover)),
            },
        };
        // Kept because the button is hidden during the reward, and OnBack closes the popup only
        // while it is active.
        Obj_BtnClose = dialog.CloseButton;
        return dialog.WithHelp(() => Popups.Get<Ctr_HelpPopupUi>().ShowHelpPage_ItemWand());
    }

    /// <summary>
    /// A minimum width rather than a fixed one lets the badge grow with a longer wand count.
    /// </summary>
    static Box Pin(SKColor colour, Align corner) =>
        new(colour, 80) { MinWidth = 80, Height = 80, Padding = (Gap.Small, 0), AlignX = corner, AlignY = corner, Outline = Palette.Night };

    /// <summary>
    /// Needed on each showing: OnHidden kills the tweens, so a popup closed in mid-animation never
    /// reaches the callback that brings its buttons back.
    /// </summary>
    void ResetGetAct()
    {
        (Obj_PanFlash.Alpha, Obj_PanFlash.Rotation, wand.Scale, wand.Rotation) = (0, 0, 1, 0);
        (Obj_PanGetAct.Active, Obj_BtnClose.Active, Obj_PanBtns.Alpha, buttonCover.Active) = (false, true, 1, false);
    }

    // The buttons keep their room while they are away, so that the panel does not jump.
    void PlayGetAct(Action ended)
    {
        (Obj_PanBtns.Alpha, buttonCover.Active, Obj_PanFlash.Rotation) = (0, true, 0);
        Obj_PanGetAct.Play();
        // The wand swings four times for 0.15 s; an even number of yoyo loops brings it back to 0
        // degrees. The inserts at 0.8 s last 0.3 s and so end at 1.1 s, together with the turn of
        // the rays. Only then do the buttons return and ended run.
        this.Sequence()
            .Append(wand.ScaleTo(1.3f, 0.35f).Eased(Ease.OutBack))
            .Join(Obj_PanFlash.FadeTo(1, 0.2f))
            .Join(wand.RotateTo(14, 0.15f).Eased(Ease.InOutSine).Looped(4, LoopType.Yoyo))
            .Join(Obj_PanFlash.RotateTo(-40, 1.1f))
            .Insert(0.8f, wand.ScaleTo(1, 0.3f))
            .Insert(0.8f, Obj_PanFlash.FadeTo(0, 0.3f))
            .AppendCallback(() => (Obj_PanBtns.Alpha, buttonCover.Active) = (1, false))
            .OnComplete(ended);
    }
}
