namespace Starvane.Game;

/// <summary>A panel that opens over the options screen. That screen's banner stays up, so the panel leaves room for it too.</summary>
public abstract class OptionPanel : Popup
{
    protected static AppDataMgr Data => AppDataMgr.Instance;

    protected static void Confirm(string question, Action confirmed) =>
        CommonUi.Instance.ShowMsgAlertPopup(question, MsgButtonType.OK_No, confirmed, okText: CommonUi.Ok);

    protected override void AfterFrame() => Obj_PanBannerAdBG.Active = Quorl_AppHelper.Instance.isBannerVisible;
}
