/*
 * Drives the daily missions through the data manager, without any screen. Each test loads a fresh
 * harness, usually lifts the player to the tier that opens missions, and then overwrites slots or
 * flags to set up its case. Slots 0 to 2 are the day's missions and slot 3 is the extra one, which
 * has to be opened before it counts. The manager is reached through a static instance, so it has
 * to be read again after every load, as the properties here do.
 */
namespace Starvane.Tests;

public sealed class DailyMissionTests : IDisposable
{
    static readonly Dictionary<string, int> WonLevel = new() { ["GameMode"] = 1, ["Cnt_UseItem_MagicWand"] = 0 };

    readonly Harness game = new();

    public DailyMissionTests() => game.Load();

    AppDataMgr Data => AppDataMgr.Instance;

    DailyMissionData Today => Data.Data_User.Data_DailyMission;

    List<DailyMission> AllFour => [.. Today.cur_mission, Today.extra_mission];

    public void Dispose() => game.Dispose();

    void OpenMissions()
    {
        // Reaching a tier's limit already puts the player in the next tier. With rows that start
        // at tier 1, opening at tier 5 would read index 3, the limit of tier 4, which is where
        // tier 5 begins.
        Data.Data_User.Tier_Exp = Data.TableDataList_Tier[Data.NowConfigData.OpenMissionTier - 2].absolute_max_exp;
        Data.FirstMission();
    }

    [Fact]
    public void Missions_open_at_their_tier_with_the_fixed_four_and_last_until_midnight()
    {
        // The player is still below the opening tier here, so neither call may draw anything and a
        // win has nothing to complete.
        Data.FirstMission();
        Data.InitMission();
        Assert.Empty(Today.cur_mission);
        Assert.Empty(Data.CheckCompleteMissionWithGameResult(WonLevel));

        OpenMissions();
        // Both flags are set and saved so that the zeros after midnight prove a reset and not
        // merely a default.
        Today.OpenExtraMission = Today.isGetWand = 1;
        Data.SaveUserData();
        game.Load();
        Assert.Equal([200, 201, 202, 203], AllFour.Select(mission => mission.idx_mission));
        Assert.Equal("Clear 2 levels", Data.ConvertLocalize(AllFour[0]));

        // Advances exactly to midnight, the first moment of the new day. The draw must then stay
        // within 1 to 199, outside the fixed opening four.
        game.Time.Advance(game.App.Calendar.Today.AddDays(1) - game.App.Calendar.Now);
        game.Load();
        Assert.All(AllFour, mission => Assert.InRange(mission.idx_mission, 1, 199));
        Assert.Equal((0, 0), (Today.OpenExtraMission, Today.isGetWand));
    }

    [Fact]
    public void Every_draw_and_change_gives_four_different_types_that_fit_the_player()
    {
        OpenMissions();
        Data.Data_User.RankingRegister = 1;
        Data.Data_User.LastClearLevel = 600;
        var seen = new HashSet<int>();
        for (var day = 0; day < 100; day++)
        {
            game.Time.Advance(TimeSpan.FromDays(1));
            Data.InitMission();
            var drawn = AllFour.ConvertAll(mission => mission.type_mission);
            // This holds the mission object itself, so after the change it shows the new type and
            // progress. The types in the list above were copied beforehand, which is why four old
            // types and one new one must make five.
            var changed = AllFour[day % 3];
            changed.cur_progress = 1;

            Data.ChangeMission(day % 3);

            Assert.Equal(5, drawn.Append(changed.type_mission).Distinct().Count());
            Assert.Equal(0, changed.cur_progress);
            Assert.InRange(Data.TableDataList_Mission.Single(row => row.idx == changed.idx_mission).grade, 1, 2);
            seen.UnionWith(drawn.Append(changed.type_mission));
        }
        // Over 100 days every type outside these five turns up, so the player set up above is
        // refused exactly these.
        Assert.Equal([8, 9, 33, 34, 69], Data.list_mission_type.Except(seen).Order());
    }

    [Fact]
    public void Wins_complete_missions_once_and_count_for_the_extra_one_only_when_it_is_open()
    {
        OpenMissions();
        Today.extra_mission = new DailyMission { idx_mission = 42 };

        Assert.Empty(Data.CheckCompleteMissionWithGameResult(WonLevel));
        Today.OpenExtraMission = 1;
        // The first win left the extra mission untouched because it was closed. This second win
        // finishes the two missions that need 2 and the extra one, which needs 1; the third win
        // finishes the one that needs 3.
        Assert.Equal([200, 201, 42], Data.CheckCompleteMissionWithGameResult(WonLevel));
        Assert.Equal([202], Data.CheckCompleteMissionWithGameResult(WonLevel));

        game.Load();
        Assert.Equal([(2, 1), (2, 1), (3, 1), (1, 1)], AllFour.Select(mission => (mission.cur_progress, mission.isComplete)));
    }

    [Fact]
    public void Joining_the_ranking_completes_only_the_mission_that_asks_for_it()
    {
        OpenMissions();
        Today.cur_mission[1] = new DailyMission { idx_mission = 136 };
        Data.Data_User.RankingRegister = 1;

        Assert.True(Data.CheckCompleteMissionWithRankingRegister());
        // The mission is already complete, so the same registration must not report it again.
        Assert.False(Data.CheckCompleteMissionWithRankingRegister());
        Assert.Equal([0, 1, 0, 0], AllFour.Select(mission => mission.cur_progress));
    }

    [Fact]
    public void Starting_another_mode_threatens_the_furthest_streak()
    {
        OpenMissions();
        Today.cur_mission[1] = new DailyMission { type_mission = 68, cur_progress = 2, max_progress = 5 };
        Today.extra_mission = new DailyMission { type_mission = 19, cur_progress = 3, max_progress = 4 };
        // The answer is the slot, its progress and its goal. The extra mission is further along
        // with 3 of 4, but while it is closed slot 1 with 2 of 5 is reported.
        Assert.Equal((1, 2, 5), Data.MissionBreakWinningContinue(GameMode.LevelChallenge));

        Today.OpenExtraMission = 1;
        Assert.Equal((3, 3, 4), Data.MissionBreakWinningContinue(GameMode.LevelChallenge));

        Data.ForceResetMission(3);
        // A slot of -1 with zeros means that no streak is at stake.
        Assert.Equal((-1, 0, 0), Data.MissionBreakWinningContinue(GameMode.WinningDeal));
    }
}
