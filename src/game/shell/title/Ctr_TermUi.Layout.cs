/*
 * Builds the consent dialog and ties its boxes to the logic of the screen. A change of any of the
 * three boxes leads to ChangeAgreeToggles, which stores the answers and swaps the three buttons at
 * the foot.
 */
namespace Starvane.Game;

public sealed partial class Ctr_TermUi
{
    readonly CheckBox tg_Term = new("KEY_TERMS_AGREE_TERMS");
    readonly CheckBox tg_Privacy = new("KEY_TERMS_AGREE_PRIVACY");
    readonly CheckBox tg_push = new("KEY_TERMS_AGREE_PUSH");
    /// <summary>
    /// Holds the divider as well as the push box, so hiding the column outside Korea leaves no
    /// stray line.
    /// </summary>
    readonly Column Obj_BtnPush_Kor = new(Gap.Tight);

    /// <summary>
    /// Assigned inside Build, so ShowButtons must not run before the dialog has been built.
    /// </summary>
    PushButton Obj_BtnAllAgreeUnCheck = null!, Obj_BtnAllAgreeUnCheck_Kor = null!, Obj_BtnAllAgreeEnable = null!;

    protected override Node Build() => TitleMgr.BesideTheLogo(new Dialog("KEY_TERMS_TITLE")
    {
        Kit.Paragraph("KEY_TERMS_INTRO"),
        Kit.Well(new Column(Gap.Tight)
        {
            Consent(tg_Term, "read terms", BtnClick_ShowTerm),
            Kit.Divider(),
            Consent(tg_Privacy, "read privacy", BtnClick_ShowPrivacy),
            Obj_BtnPush_Kor.Holding(Kit.Divider(), tg_push.With(box => box.Changed += ChangeAgreeToggles)),
        }).With(well => well.Padding = Gap.Small),
        (Obj_BtnAllAgreeUnCheck = Kit.Primary("KEY_TERMS_AGREE_ALL", BtnClick_AllAgreeUnCheck)),
        (Obj_BtnAllAgreeUnCheck_Kor = Kit.Primary("KEY_TERMS_AGREE_ALL_PUSH", BtnClick_AllAgreeUnCheck_Kor)),
        (Obj_BtnAllAgreeEnable = Kit.Primary("KEY_TERMS_CONTINUE", BtnClick_AllAgreeEnable, Icons.Check)),
    });

    /// <summary>
    /// Subscribes the box itself; the push box has no page to read and is subscribed in Build.
    /// </summary>
    Row Consent(CheckBox box, string name, Action read)
    {
        box.Grow = 1;
        box.Changed += ChangeAgreeToggles;
        var link = new Pressable(name, read) { Padding = (Gap.Normal, 0) }.Holding(new Row(Gap.Tight)
        {
            new Label(Style.Caption with { Colour = Palette.Gold, Bold = true }, "KEY_TERMS_READ"),
            new Icon(Icons.Right, 28, Palette.Gold),
        });
        return new(Gap.Tight) { box, link };
    }
}
