namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    public const int ExtraMissionSlot = 3;

    /// <summary>The missions in play, in slot order: the regular ones, then the extra one once it is opened.</summary>
    public IEnumerable<(int Slot, DailyMission Mission)> ActiveMissions()
    {
        if (Missions.NowDailyDate <= 0)
            return [];
        var regular = Missions.cur_mission.Index();
        return Missions.OpenExtraMission > 0 ? regular.Append((ExtraMissionSlot, Missions.extra_mission)) : regular;
    }

    /// <summary>The mission of a slot; every slot above 2 is the extra mission.</summary>
    public DailyMission? MissionAt(int slot) =>
        slot >= ExtraMissionSlot ? Missions.extra_mission : Missions.cur_mission.ElementAtOrDefault(slot);

    /// <summary>Counts a won game (see <see cref="MissionFact"/>) and returns the idx of the missions that it completed.</summary>
    public List<int> CheckCompleteMissionWithGameResult(IReadOnlyDictionary<string, int> facts)
    {
        if (Missions.NowDailyDate <= 0)
            return [];
        var regular = string.Join(' ', Missions.cur_mission.Select(mission => mission.idx_mission));
        Log.Info($"CtrMissionAlertPopupUI CheckCompleteMissionWithGameResult {regular}");

        var completed = new List<int>();
        foreach (var mission in UnfinishedMissions())
        {
            if (AdvanceMission(mission, facts))
                completed.Add(mission.idx_mission);
        }
        SaveUserData_Local();
        return completed;
    }

    /// <summary>Counts joining the ranking; true when a mission was waiting for that.</summary>
    public bool CheckCompleteMissionWithRankingRegister()
    {
        var waiting = UnfinishedMissions().FindAll(mission => mission.idx_mission == MissionConditions.JoinRankingIdx);
        if (waiting.Count == 0)
            return false;
        foreach (var mission in waiting)
            AdvanceMission(mission, facts: null);
        InGameMgr.Instance?.Ui_MainMenu.RefreshMissionNoti();
        SaveUserData_Local();
        return true;
    }

    /// <summary>The furthest streak mission that a game of this mode would break; slot -1 when there is none.</summary>
    public (int Slot, int Progress, int Target) MissionBreakWinningContinue(GameMode mode)
    {
        var furthest = (Slot: -1, Progress: 0, Target: 0);
        foreach (var (slot, mission) in ActiveMissions())
        {
            if (MissionRules.IsStreakBrokenBy(mission, mode) && mission.cur_progress > furthest.Progress)
                furthest = (slot, mission.cur_progress, mission.max_progress);
        }
        return furthest;
    }

    public void ForceResetMission(int slot) => MissionAt(slot)?.cur_progress = 0;

    public void ForceCompleteMission(int slot)
    {
        if (MissionAt(slot) is { } mission)
            ForceProgress(mission, mission.max_progress);
    }

    public void ForceInceaseMission(int slot)
    {
        if (MissionAt(slot) is { } mission)
            ForceProgress(mission, Saturating.Add(mission.cur_progress, 1));
    }

    static void ForceProgress(DailyMission mission, int progress)
    {
        mission.cur_progress = progress;
        mission.isReward = 0;
        MissionRules.CompleteIfReached(mission);
    }

    List<DailyMission> UnfinishedMissions() => [.. ActiveMissions().Select(slot => slot.Mission).Where(mission => mission.isComplete == 0)];

    bool AdvanceMission(DailyMission mission, IReadOnlyDictionary<string, int>? facts)
    {
        if (MissionConditions.Holds(mission, Data_User, facts))
            Saturating.Raise(ref mission.cur_progress);
        return MissionRules.CompleteIfReached(mission);
    }
}
