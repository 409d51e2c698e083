namespace Starvane.Game;

/// <summary>Everything on the device that the cloud save mirrors.</summary>
public sealed class SyncedProgress(UserGameData user, UserData_Statistics_3rdUpdate later)
{
    public UserGameData User => user;

    public UserData_Statistics_3rdUpdate Later => later;

    public int Wands { get; set; }

    /// <summary>The statistics panel shows a best cumulative Vegas result, not a dash.</summary>
    public bool VegasPlayed { get; set; }

    public ref int VegasBest => ref later.Cloud_Statistics.Best_Vegas_Acc;

    public ref int VegasWins => ref later.Cloud_Statistics_3Draw.Best_Vegas_Acc;
}
