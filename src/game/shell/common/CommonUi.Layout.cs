/*
 * Builds the node tree that the other methods of CommonUi switch on and off: one dialog, a loading
 * cover, two toasts and a black fade box. The nodes are made once in the constructor and reused,
 * so showing a message only changes texts and Active flags. The dialog holds three alternative
 * contents above one shared pair of buttons.
 */
namespace Starvane.Game;

public sealed partial class CommonUi
{
    readonly Dialog Pan_MsgPopup;
    /// <summary>
    /// The first three are alternatives inside the dialog; TakePopup switches all of them off
    /// before it switches one on.
    /// </summary>
    readonly Node Pan_MsgContent, Pan_AlertContent, Pan_AdsContent, Pan_SystemLoading;
    readonly Label lbl_msgTile, lbl_msgText, lbl_msgSubText, lbl_alertMsg, lbl_AdsMsg;
    readonly PushButton btn_Ok, btn_No;
    readonly Toast Pan_ToastPopup = new() { AlignY = Align.End, Y = 320 };
    readonly Toast Pan_ToastTopPopup = new() { AlignY = Align.Start, Y = -120 };
    /// <summary>
    /// Starts inactive and fully transparent, so the first PlayFadeOut darkens the screen from
    /// clear instead of jumping to black.
    /// </summary>
    readonly Box img_Fade = new(SKColors.Black) { Active = false, Alpha = 0, CatchesPointer = true };

    public CommonUi()
    {
        Add(Pan_MsgPopup = new Dialog(close: BtnClick_MsgClose)
        {
            (Pan_MsgContent = new Column(Gap.Wide)
            {
                new Column(Gap.Tight) { (lbl_msgTile = new(Style.Title) { Margin = (64, 0), Lines = 2 }), Kit.Ornament() },
                (lbl_msgText = Kit.Paragraph()),
                (lbl_msgSubText = Kit.Paragraph(style: Style.Caption)),
            }),
            (Pan_AlertContent = new Column(Gap.Wide) { new Icon(Emblems.Mark, 128), (lbl_alertMsg = Kit.Paragraph()) }),
            (Pan_AdsContent = new Column(Gap.Wide) { new Icon(Icons.Video, 128, Palette.Gold), (lbl_AdsMsg = Kit.Paragraph()) }),
            Kit.Buttons(btn_No = Kit.Secondary(No, BtnClick_MsgNo), btn_Ok = Kit.Primary(Yes, BtnClick_MsgOK))
                .With(row => row.Margin = new(Top: Gap.Tight)),
        });
        (Pan_MsgPopup.Active, btn_Ok.Name, btn_No.Name) = (false, "ok", "no");

        Add(Pan_SystemLoading = new Node { Active = false }.Holding(
            Kit.Scrim(),
            new Frame(Skins.Panel) { AlignX = Align.Centre, AlignY = Align.Centre, Padding = (80, 56) }.Holding(
                new Column(Gap.Normal) { new Spinner(), new Label(Style.Body, "KEY_PLEASE_WAIT") })));
        Add(Pan_ToastPopup);
        Add(Pan_ToastTopPopup);
        Add(img_Fade);
    }

    /// <summary>A line that shows for a moment and lets the pointer through.</summary>
    sealed class Toast : Box
    {
        const float Seconds = 2.5f;

        readonly Label text = Kit.Paragraph();

        public Toast() : base(Palette.Night.Faded(0.96f), 44)
        {
            (Active, AlignX, Outline, Padding, MaxWidth) = (false, Align.Centre, Palette.Brass, (Gap.Section, Gap.Normal), 960);
            Add(text);
            Add(new AutoDisable_N_OrientationScale { AutoDisableTime = Seconds });
        }

        public void Show(string message)
        {
            text.Term = message;
            Active = true;
        }

        protected override void OnShown()
        {
            // Tweens left from an earlier showing would go on changing the alpha of this one.
            KillTweens();
            (Alpha, Scale) = (0, 0.92f);
            // The closing fade starts at 2.25 s and lasts 0.25 s, so it ends at 2.5 s, the same
            // time that AutoDisableTime is given.
            this.Sequence().Append(this.FadeTo(1, 0.12f)).Join(this.ScaleTo(1, 0.16f)).Insert(Seconds - 0.25f, this.FadeTo(0, 0.25f));
        }
    }
}
