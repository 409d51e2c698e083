/*
 * Checks the shared popups, toast and loading cover, and the component that fits a panel to the
 * window and hides it after a time. Callbacks made by `Answer` append a name to `answers`, so a
 * test can tell which button was answered, or how often a callback ran. Input and layout need a
 * frame to pass, which is why presses and size checks go through the harness's steps and waits.
 */
namespace Starvane.Tests;

public sealed class CommonUiTests : IDisposable
{
    readonly Harness game = Harness.Bare();
    readonly List<string> answers = [];

    static CommonUi Ui => CommonUi.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_popup_is_refused_but_an_answer_may_open_the_next()
    {
        // The third popup is opened from inside the first one's OK callback, so the first must
        // already count as closed when the callback runs, or the third would be refused like the
        // second.
        Ui.ShowMsgAlertPopup("first", MsgButtonType.OK, () => Ui.ShowMsgTextPopup("third", "KEY_UNKNOWN", MsgButtonType.OK_No, Answer("ok"), Answer("no")));
        Ui.ShowMsgAlertPopup("second", MsgButtonType.OK, Answer("second"));
        Assert.Contains((LogKind.Warning, "Already Show MsgPupup! - Only One Msg Popup!"), game.Logged);

        game.Step().Press("ok");
        Assert.Equal(["third", "KEY_UNKNOWN", Words.Of(CommonUi.No), Words.Of(CommonUi.Yes)], game.Texts());
        game.Press("no");
        Assert.Equal(["no"], answers);
        Assert.False(Ui.isShowMgsPopup());
    }

    [Theory]
    [InlineData(true, true, "close")]
    [InlineData(true, false, "no")]
    [InlineData(false, false, "")]
    public void The_back_key_answers_close_or_else_no_and_never_ok(bool hasNo, bool hasClose, string expected)
    {
        // The popup has all three buttons in each case, and only the callbacks differ. With
        // neither a no nor a close callback the popup still closes, and nothing is recorded,
        // although an ok callback was given.
        Ui.ShowMsgAdsPopup("?", MsgButtonType.OK_No_Close, Answer("ok"), hasNo ? Answer("no") : null, hasClose ? Answer("close") : null);
        Ui.BackBtnCloseMsgPopup();
        Assert.Equal((expected, false), (string.Concat(answers), Ui.isShowMgsPopup()));
    }

    [Fact]
    public void The_loading_cover_stops_the_pointer_and_a_toast_does_not()
    {
        Ui.ShowMsgAlertPopup("?", MsgButtonType.OK);
        Ui.ShowToastMSG("toast");
        Assert.True(game.Step().CanPress("ok"));
        Ui.SetVisibleLoading(true);
        Assert.False(game.Step().CanPress("ok"));
        Assert.False(game.Wait(3).Sees("toast"));
    }

    [Fact]
    public void A_panel_follows_the_window_and_gets_its_full_time_at_every_showing()
    {
        Node part = new() { Square = 100 }, wide = new(), tablet = new(), content = new();
        var panel = new Node { part, wide, tablet };
        panel.Add(new AutoDisable_N_OrientationScale
        {
            TR_OrientObject = part,
            SizeDelta_Landscape = new(800, 400),
            List_LandscapeObject = [wide],
            AutoDisableTime = 2,
            TR_Pad_OrientObject = tablet,
            TR_Pad_MoveContent = content,
            TR_Pad_BackToRoot = part,
            CallBack_OrientChange = Answer("turned"),
        });
        ((GameScene)game.App.Scene).RTR_UiRoot.Add(panel);
        game.Step().Resize(Harness.Landscape);
        Assert.Equal((800, true, true), (part.Size.X, wide.Active, content.Parent == part));
        game.Resize(new(1024, 768));
        Assert.Same(tablet, content.Parent);
        game.Resize(Harness.Portrait).Wait(1);
        // The part is back at its square size of 100, and the three window changes have made three
        // callbacks.
        Assert.Equal((100, false, 3), (part.Size.X, wide.Active, answers.Count));

        // One of the 2 seconds has been used up by now. Hiding and showing must restart the count:
        // the panel is still there 1.9 s later and gone at 2.1 s.
        panel.Active = false;
        panel.Active = true;
        game.Wait(1.9f);
        Assert.True(panel.Active);
        game.Wait(0.2f);
        Assert.False(panel.Active);
    }

    Action Answer(string name) => () => answers.Add(name);
}
