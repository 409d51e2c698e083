namespace Starvane.Game;

/// <summary>One cleared day of the daily challenge.</summary>
public sealed class DailyChallengeData
{
    public DateTime Challenge_Date;

    /// <summary>The local time of the first clear.</summary>
    public DateTime Time_Clear;
    public ClearInfoData ClearInfo = new();
}
