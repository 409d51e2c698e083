namespace Starvane.Game;

/// <summary>One cleared day of the daily challenge.</summary>
public sealed class DailyChallengeData(DateTime day, DateTime clearedAt)
{
    public DateTime Challenge_Date = day;

    /// <summary>The local time of the first clear.</summary>
    public DateTime Time_Clear = clearedAt;
    public ClearInfoData ClearInfo = new();

    /// <summary>Today's challenge, cleared now.</summary>
    public DailyChallengeData() : this(App.Current.Calendar.Today, App.Current.Calendar.Now)
    {
    }
}
