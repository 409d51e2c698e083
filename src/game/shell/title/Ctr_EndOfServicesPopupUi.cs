namespace Starvane.Game;

/// <summary>Says that the online service is ending, or has ended. The game goes on as usual once it is closed.</summary>
public sealed partial class Ctr_EndOfServicesPopupUi : Popup
{
    /// <summary>The configuration's <c>EndServices</c> once the service is over. Any other value but 0 gives the advance notice.</summary>
    public const int Ended = 2;

    protected override void OnShown() => RefreshUi();

    static void OnClickMail() => Quorl_AppHelper.Instance.Send_MailCS(Product.Name, Quorl_AppHelper.Instance.ev_uuid, Product.Version);

    void RefreshUi()
    {
        Obj_End.Active = AppDataMgr.Instance.NowConfigData.EndServices == Ended;
        Obj_Desc.Active = !Obj_End.Active;
    }

    void OnClickClose() => Hide();
}
