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
    readonly Column progress = new(Gap.Small) { Width = 720, AlignY = Align.End };

    /// <summary>Puts a dialog of the title where the cards are, so that the logo stays in view.</summary>
    public static Dialog BesideTheLogo(Dialog dialog)
    {
        dialog.Scrim.Colour = Palette.Night.Faded(0.35f);
        dialog.Panel.Parent!.Oriented((room, landscape) =>
        {
            if (landscape) Place(room, 0.48f, 0, 1, 1);
            else Place(room, 0, 0.04f, 1, 0.6f);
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

    void ArrangeFor(bool landscape)
    {
        tableEdge.Picture = landscape ? TableEdge.Wide : TableEdge.Narrow;
        progress.Margin = new(Bottom: landscape ? 72 : 168);
        if (landscape)
        {
            Place(tableEdge, 0, 0, 1, 0.36f);
            Place(logo, 0.05f, 0.34f, 0.47f, 0.92f);
            Place(Obj_PanMain, 0.47f, 0.2f, 0.98f, 0.86f);
        }
        else
        {
            Place(tableEdge, 0, 0, 1, 0.38f);
            Place(logo, 0.06f, 0.61f, 0.94f, 0.94f);
            Place(Obj_PanMain, 0.01f, 0.2f, 0.99f, 0.58f);
        }
    }
}
