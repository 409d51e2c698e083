namespace Starvane.Game;

/// <summary>What the cross-promotion popup and the more-games page have in common.</summary>
public static class Promotion
{
    const string NotOffered = "none";
    const string ReportedKey = "AC_MOREGAMEDOWN";

    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;

    static Platform Platform => App.Current.Device.Platform;

    public static string StoreLink(this OtherGameData game) => Platform == Platform.Android ? game.url_AOS : game.url_iOS;

    public static bool IsOffered(this OtherGameData game) => Platform == Platform.Other || game.StoreLink() != NotOffered;

    /// <summary>Reports the more-games achievement once. With nobody signed in it stays to be earned.</summary>
    public static void ReportInterest()
    {
        var prefs = App.Current.Prefs;
        if (prefs.GetInt(ReportedKey) == 0 && Toolkit.GameService_UnlockAchievement(Toolkit.AchievementId("achievement_more_games"), 100))
            prefs.SetInt(ReportedKey, 1);
    }

    /// <summary>Opens a web address and nothing else, since a store link is outside data.</summary>
    public static void OpenStore(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Toolkit.OpenURL(link);
        else
            Log.Warning($"\"{link}\" is not a web link.");
    }
}
