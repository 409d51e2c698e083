/*
 * Places the title's parts for either orientation and fades the loading display. Build hangs the
 * nodes into the scene once, and ArrangeFor then moves them by their anchors each time the
 * orientation is set. Dialogs of the title go through BesideTheLogo, which gives them the area of
 * the cards.
 */
namespace Starvane.Game;

public sealed partial class TitleMgr
{
    readonly Gauge SliderProgress = Kit.Gauge(28);
    readonly Label lblProgress = new(Style.Body with { Size = 36 }) { Shadow = Palette.Night.Faded(0.6f) };
    readonly Label lblVersion = new(Style.Caption with { Size = 28, Colour = Palette.Text.Faded(0.7f) });

    /// <summary>The hand of cards, which opens once the toolkit is up.</summary>
    readonly FitBox Obj_PanMain = new FitBox { Active = false, MaxZoom = 1.2f }.Holding(new CardFan());

    readonly Image logo = new(Emblems.Logo);
    readonly Image tableEdge = new(fit: Fit.Stretch);
    readonly Column progress = new(Gap.Small) { Width = 680, AlignY = Align.Centre };

    /// <summary>Puts a dialog of the title where the cards are, so that the logo stays in view.</summary>
    public static Dialog BesideTheLogo(Dialog dialog)
    {
        // A tinted scrim would dim the logo that the dialog is placed to leave in view.
        dialog.Scrim.Colour = SKColors.Transparent;
        dialog.Panel.Parent!.Oriented((room, landscape) =>
        {
            if (landscape) Place(room, 0.48f, 0.02f, 0.99f, 1);
            else Place(room, 0, 0.04f, 1, 0.59f);
        });
        return dialog;
    }

    // In fractions of the window, from its lower left corner.
    static void Place(Node node, float left, float bottom, float right, float top) =>
        (node.AnchorMin, node.AnchorMax) = (new(left, bottom), new(right, top));

    void Build()
    {
        Backdrop.Holding(new Image(Scenes.NightSky, Fit.Cover), tableEdge);
        RTR_UiRoot.Holding(Obj_PanMain, logo, progress.Holding(lblProgress, SliderProgress), lblVersion);
        (lblVersion.AlignX, lblVersion.AlignY, lblVersion.Margin) = (Align.End, Align.End, (Gap.Wide, Gap.Normal));
    }

    void FadeLoadingTo(float alpha)
    {
        // Stops a fade still under way, which would otherwise go on writing the same two alphas
        // towards its own goal.
        KillTweens();
        // Starts from the bar's present alpha and gives the cards the same value, so the two stay
        // together.
        this.Animate(() => progress.Alpha, now => progress.Alpha = Obj_PanMain.Alpha = now, alpha, 0.12f);
    }

    /// <summary>
    /// In landscape the logo ends at 0.47 of the width, where the cards begin; in portrait it
    /// stands above them, from 0.6 of the height. The horizon needs its own picture for each shape.
    /// </summary>
    void ArrangeFor(bool landscape)
    {
        tableEdge.Picture = landscape ? TableEdge.Wide : TableEdge.Narrow;
        if (landscape)
        {
            Place(tableEdge, 0, 0, 1, 0.42f);
            Place(logo, 0.04f, 0.39f, 0.47f, 0.95f);
            Place(Obj_PanMain, 0.47f, 0.17f, 0.98f, 0.73f);
            Place(progress, 0, 0, 1, 0.22f);
        }
        else
        {
            Place(tableEdge, 0, 0, 1, 0.44f);
            Place(logo, 0.06f, 0.6f, 0.94f, 0.93f);
            Place(Obj_PanMain, 0.01f, 0.22f, 0.99f, 0.56f);
            Place(progress, 0, 0, 1, 0.24f);
        }
    }
}
