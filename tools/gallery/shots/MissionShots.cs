/*
 * Stages the mission screen with a chosen number of missions complete, and the wand bonus that
 * follows when three are. Open prepares the missions in the user data before it shows the popup.
 * EarnBonus goes on from there through the buttons and the ad, and its result serves both bonus
 * shots.
 */
namespace Starvane.Gallery;

/// <summary>The mission screen and its wand bonus.</summary>
public sealed class MissionShots : IShots
{
    /// <summary>
    /// Indexed by mission slot in Open, so there must be an entry for each active slot.
    /// </summary>
    static readonly string[] LongestGoals =
        ["KEY_MISSION_GOAL_STANDARD_DRAW3", "KEY_MISSION_GOAL_RECYCLES", "KEY_MISSION_GOAL_VEGAS_ACC_DRAW3"];

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_MissionPopupUi>(game => Open(game, complete: 0)) with { Settle = 1.3f },
        Shot.Of<Ctr_MissionPopupUi>("stars", game => Open(game, complete: 2)) with { Settle = 1.75f },
        Shot.Of<Ctr_MissionPopupUi>("wordy", game => Open(game, complete: 0, LongestGoals)) with { Settle = 1.3f },
        Shot.Of<Ctr_MissionPopupUi>("bonus", game => EarnBonus(game)),
        Shot.Of<Ctr_ItemWandMissionUi>(game => EarnBonus(game).Press("KEY_MISSIONS_BONUS_COLLECT")) with { Settle = 1.5f },
    ];

    /// <summary>
    /// The close button serves as the sign that the popup takes presses again after it has shown
    /// the completed missions.
    /// </summary>
    static Harness EarnBonus(Harness game) =>
        Open(game, complete: 3).Until(() => game.CanPress("close")).Press("extra mission").WatchAd();

    static Harness Open(Harness game, int complete, string[]? goals = null)
    {
        game.AtTable(data =>
        {
            data.Data_User.Tier_Exp = data.TableDataList_Tier[15].absolute_max_exp + 2;
            // The missions have to be set up before the loop, which changes them in place.
            data.InitMission();
            // With complete at 2, slots 0 and 1 are completed and slot 2 stands at half its goal.
            foreach (var (slot, mission) in data.ActiveMissions())
            {
                // First throws if no mission has that goal, so a renamed key fails the shot.
                if (goals != null) Reword(mission, data.TableDataList_Mission.First(row => row.localize_idx == goals[slot]));
                if (slot < complete) data.ForceCompleteMission(slot);
                else mission.cur_progress = mission.max_progress / 2;
            }
        });
        Popups.Show<Ctr_MissionPopupUi>();
        return game;
    }

    static void Reword(DailyMission mission, Table_MissonData row) =>
        (mission.idx_mission, mission.localize, mission.value_1) = (row.idx, row.localize_idx, row.value1);
}
