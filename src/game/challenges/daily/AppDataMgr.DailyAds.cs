namespace Starvane.Game;

// The coming days that the player has opened by watching an ad.
public sealed partial class AppDataMgr
{
    const string DailyAdFormat = "yyyy_MM_dd";

    public static string DailyAdText(DateTime day) => day.ToString(DailyAdFormat, CultureInfo.InvariantCulture);

    public static DateTime? DailyAdDay(string text) =>
        DateTime.TryParseExact(text, DailyAdFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    public bool CointainDailyChallengeAd(string date) => Data_User.Data_DailyChallengeAd.Contains(date);

    /// <summary>False when the day was open already. The caller saves.</summary>
    public bool AddDateDailyChallengeAd(string date)
    {
        if (CointainDailyChallengeAd(date))
            return false;
        Data_User.Data_DailyChallengeAd.Add(date);
        return true;
    }

    /// <summary>Forgets the opened days that have come, and so need no ad any more.</summary>
    public void RemovePastDailyChallengeAds() => Data_User.Data_DailyChallengeAd.RemoveAll(date => DailyAdDay(date) <= App.Calendar.Today);
}
