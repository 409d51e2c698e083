namespace Starvane.Game;

// What the badges of the table's menus stand for.
public sealed partial class AppDataMgr
{
    /// <summary>Today's daily challenge has not been won yet.</summary>
    public bool IsTodaysChallengeOpen
    {
        get
        {
            var today = App.Calendar.Today;
            return !Data_User.Data_DailyChallenge.Exists(cleared => cleared.Challenge_Date == today);
        }
    }

    /// <summary>A mission is complete and its stars have not been collected.</summary>
    public bool HasMissionReward =>
        Missions.cur_mission.Append(Missions.extra_mission).Any(mission => mission is { isComplete: > 0, isReward: 0 });
}
