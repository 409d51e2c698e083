using System.Net;

namespace Starvane.Game;

// What reaches the player outside the game: notifications, the store's review, links and mail.
public sealed partial class Quorl_AppHelper
{
    public void Init_LocalPushUse()
    {
        // The place to ask for permission, on a platform that wants it. No scheduler here does.
    }

    public void LocalPushSend(long afterSec, int id, string msg, string title) =>
        App.Get<INotifications>().Schedule(new LocalNotification(id, afterSec, title == "" ? Product.Name : title, msg));

    public void AppOpenLocalPush_Check_N_Clear()
    {
        if (IsMobile)
            LocalPushCancelAll();
    }

    public void LocalPushCancel(int id) => App.Get<INotifications>().Cancel(id);

    public void LocalPushCancelAll() => App.Get<INotifications>().CancelAll();

    /// <summary>Runs the store's review flow. Whether the player saw anything is never known.</summary>
    public void ShowInappReview()
    {
        const string RequestFailed = "[REVIEW] requestFlowOperation";
        var request = App.Get<IReviewFlow>().Request();
        WhenDone(request, RequestFailed, () =>
        {
            if (request.Result.Error == ReviewError.None)
                LaunchReview(request.Result.Info);
            else
                Log.Error($"{RequestFailed} : {request.Result.Error}");
        });
    }

    /// <summary>Opens a web page, a mail or one of the policy pages of the settings.</summary>
    public void OpenURL(string address) => App.Get<ILinkOpener>().Open(address);

    public void Send_MailCS(string gameTitle, string uid, string appVer)
    {
        var phone = App.Device;
        string body = $"""
            ※ If you edit the title and Device Info, the feedback on inquiries can be delayed.

            You must fill out the blank.
            A.E - mail:{" "}
            B. What can I do for you?:

            (If the inquiry is related to a payment item, please fill out the information below.)
            C.Purchased Product:{" "}
            D.Purchased Date:{" "}
            E.Payment E-mail:{" "}

            *Device Info.
            -model: {phone.Model}
            -os: {phone.OperatingSystem}
            -vn: {appVer}
            -UserID: {uid}
            -Quorl_GID: {Quorl_UserID}

            """;
        OpenURL($"mailto:{Settings.SupportMail}?subject={EscapeURL($"[{gameTitle}] {uid}")}&body={EscapeURL(body.ReplaceLineEndings())}");
    }

    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    static void LaunchReview(string info)
    {
        const string LaunchFailed = "[REVIEW] launchFlowOperation";
        var launch = App.Get<IReviewFlow>().Launch(info);
        WhenDone(launch, LaunchFailed, () =>
        {
            if (launch.Result == ReviewError.None)
                Log.Info("[REVIEW] ShowInappReview - END");
            else
                Log.Error($"{LaunchFailed} : {launch.Result}");
        });
    }
}
