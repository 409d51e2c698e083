namespace Starvane.Game;

/// <summary>The missions of one day: three regular ones (slots 0 to 2) and the extra one (slot 3).</summary>
public sealed class DailyMissionData
{
    public List<DailyMission> cur_mission = [];
    public DailyMission extra_mission = new();

    /// <summary>The day of the set, in whole days since 2018-01-01; 0 until missions have opened.</summary>
    public int NowDailyDate;
    public int OpenExtraMission;
    public int isGetWand;

    /// <summary>The extra mission included.</summary>
    public int max_mission_count = 4;
}

/// <summary>A row of the mission table made personal, with the progress towards it.</summary>
public sealed class DailyMission
{
    public int type_mission;
    public int idx_mission;
    public string localize = "";
    public int reward_star = 1;
    public int max_progress = 1;
    public int value_1;
    public int value_2;
    public int cur_progress;
    public int isComplete;
    public int isReward;
    public int isContinueWinning;
}
