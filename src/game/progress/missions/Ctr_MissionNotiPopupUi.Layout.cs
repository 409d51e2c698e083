/*
 * Lays out three alternative questions in one dialog, of which OnShown activates the one matching
 * popup_type. The second and third add a gauge with its count, and OnShown fills both pairs alike.
 * The answer buttons report through BtnClick_Stop.
 */
namespace Starvane.Game;

public sealed partial class Ctr_MissionNotiPopupUi
{
    readonly Column Obj_Type1 = new(Gap.Wide), Obj_Type2 = new(Gap.Wide), Obj_Type3 = new(Gap.Wide);
    readonly Gauge Slider_Mission_Type2 = Kit.Gauge(), Slider_Mission_Type3 = Kit.Gauge();
    readonly Label lb_guage_Type2 = new(Style.Heading), lb_guage_Type3 = new(Style.Heading), lb_Content3 = Kit.Paragraph();

    protected override Node Build() => new Dialog("KEY_MISSION_NOTICE_TITLE")
    {
        new Icon(Emblems.Missions, 176),
        Obj_Type1.Holding(Kit.Paragraph("KEY_MISSION_NOTICE_CHANGE"), Answers("KEY_MISSION_NOTICE_CHANGE_YES")),
        Obj_Type2.Holding(Kit.Paragraph("KEY_MISSION_NOTICE_STREAK"), Progress(Slider_Mission_Type2, lb_guage_Type2), Answers()),
        Obj_Type3.Holding(lb_Content3, Progress(Slider_Mission_Type3, lb_guage_Type3), Answers()),
    };

    static Frame Progress(Gauge gauge, Label count) =>
        Kit.Well(new Row(Gap.Normal) { new Icon(Emblems.Flame, 56), gauge.With(_ => gauge.Grow = 1), count });

    /// <summary>
    /// The buttons just record the answer: true gives the progress up, false keeps it. The waiting
    /// routine then passes it to the callback, which hides the popup.
    /// </summary>
    Row Answers(string giveUp = "KEY_MISSION_NOTICE_GIVE_UP") =>
        Kit.Buttons(Kit.Secondary(giveUp, () => BtnClick_Stop(true)), Kit.Primary("KEY_MISSION_NOTICE_KEEP", () => BtnClick_Stop(false)));
}
