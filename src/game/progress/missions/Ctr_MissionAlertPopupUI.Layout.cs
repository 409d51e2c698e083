namespace Starvane.Game;

public sealed partial class Ctr_MissionAlertPopupUI
{
    const int FlyingStars = 10;
    const float StarSize = 72;

    // Clear of the HUD's top bar, whose mission button the stars fly to.
    readonly Frame TR_This = new(Skins.Panel) { Width = 984, Height = 184, AlignY = Align.Start, Margin = new(Top: 176) };
    readonly Icon TR_Stars = new(Emblems.Star, StarSize);
    readonly Label lbExplain = new(Style.Body with { Size = 36 }) { Lines = 2, TextAlign = Align.Start };
    readonly Label lbReward = new(Style.Title);
    readonly List<Icon> List_Obj_Stars =
        [.. Enumerable.Range(0, FlyingStars).Select(_ => new Icon(Emblems.Star, StarSize) { Active = false })];

    protected override Node Build()
    {
        // Beside this panel rather than in it: the last stars are still on their way when it closes.
        Parent!.Parent!.Add(new Node { SortingOrder = Parent.SortingOrder + 1 }.With(layer => layer.Add(List_Obj_Stars)));
        return
        [
            TR_This.With(body => body.Padding = (Gap.Wide, 0)).Holding(new Row(Gap.Normal)
            {
                new Icon(Emblems.Missions, 128),
                new Column { Grow = 1, Justify = Align.Centre }.Holding(
                    new Label(Style.Heading with { Colour = Palette.Gold }, "KEY_MISSION_ALERT_TITLE") { TextAlign = Align.Start },
                    lbExplain),
                new Row(Gap.Tight) { MinWidth = 120 }.Holding(TR_Stars, lbReward),
            }),
        ];
    }
}
