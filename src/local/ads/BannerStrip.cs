/*
 * A banner-sized button with an icon and a line of text, which calls the given action when clicked
 * anywhere.
 */
namespace Starvane.Local;

/// <summary>What stands where a banner ad would.</summary>
public sealed class BannerStrip : Button
{
    public BannerStrip(SKColor background, Action clicked) : base(clicked)
    {
        Height = Popup.BannerHeight;
        Add(new Box(background));
        Add(new Frame(Skins.Card) { Margin = Gap.Small, MaxWidth = 1000, Padding = (Gap.Wide, 0) }.Holding(
            new Row(Gap.Normal) { Justify = Align.Centre }.Holding(
                new Icon(Emblems.Mark, 80), new Label(Style.Body, "KEY_SERVICES_BANNER_TEXT"))));
    }

    /// <summary>
    /// Set each frame, so the strip follows when the status bar appears or goes.
    /// </summary>
    protected override void OnFrame() => Margin = new(Top: App.Display.StatusBarShown ? StatusStrip.StripHeight : 0);
}
