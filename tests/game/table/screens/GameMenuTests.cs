/*
 * Checks the menu that opens from the game button: which entries are locked, what has to be
 * confirmed before a running streak is lost, and when other games are offered. Each test presses
 * buttons through Harness and then looks at the saved data, the popups on show and the events
 * sent. WithStreakMission prepares the shared case of a mission standing at 2 of 3 and leaves the
 * menu open.
 */
namespace Starvane.Tests;

public sealed class GameMenuTests
{
    static AppDataMgr Data => AppDataMgr.Instance;

    [Fact]
    public void A_newcomer_is_told_the_tier_of_each_locked_entry_and_can_replay_only_after_a_game()
    {
        using var game = new Harness().AtTable();
        Assert.False(game.CanPress("KEY_MENU_REPLAY") || game.CanPress("KEY_MENU_MORE_GAMES"));
        Assert.True(game.Press("winning deal").Sees("Winning Deals open at tier 6."));
        Assert.True(game.Press("missions").Sees("Missions open at tier 4."));
        // The two locked entries must only have shown their message, without starting a game
        // behind it.
        Assert.Equal(GameMode.None, game.Table.NowGameMode);

        var dealt = game.Start(table => table.GameStart_LevelChallenge(2)).Piles();
        // The stock is tapped first so that the table differs from the deal; otherwise a replay
        // that did nothing would pass.
        Assert.Equal(dealt, game.TapStock().Press("game").Wait(0.3f).Press("KEY_MENU_REPLAY").Settle().Piles());
        Assert.False(game.Shows<Ctr_GamePopupUi>());
    }

    [Fact]
    public void A_missions_streak_is_given_up_only_on_a_yes()
    {
        using var game = WithStreakMission(out var mission);
        Assert.True(game.Press("winning deal").Wait(0.3f).Sees("2/3"));
        game.Back().Wait(0.1f);
        // Going back closes the question alone: progress stays at 2 and the menu below it is still
        // open.
        Assert.Equal((2, true, false), (mission.cur_progress, game.Shows<Ctr_GamePopupUi>(), game.Shows<Ctr_MissionNotiPopupUi>()));

        // Earlier events are dropped so that the one start counted below belongs to this press.
        game.ForgetEvents().Press("winning deal").Wait(0.3f).Press("KEY_MISSION_NOTICE_GIVE_UP").Wait(0.1f);
        Assert.Equal((0, null), (mission.cur_progress, Popups.Topmost));
        Assert.Single(game.Events("play_start_winning"));
    }

    [Fact]
    public void With_a_ranked_streak_at_stake_only_that_is_asked_about()
    {
        using var game = WithStreakMission(out var mission);
        (Data.Data_User.RankingRegister, Data.Data_User.Statistics_Ranking.Best_WinContinue_being) = (1, 3);
        game.Press("winning deal").Wait(0.3f).Press("KEY_STREAK_GIVE_UP").Wait(0.1f);
        // No popup is left, so the mission was not asked about as well, and its streak survives
        // while the ranked one falls to 0.
        Assert.Equal((2, 0, null), (mission.cur_progress, Data.Data_User.Statistics_Ranking.Best_WinContinue_being, Popups.Topmost));
    }

    [Theory]
    [InlineData("https://example.org", true, true)]
    [InlineData("https://example.org", false, false)]
    [InlineData("none", true, false)]
    public void More_games_needs_a_game_for_this_platform_with_all_its_pictures(string link, bool loaded, bool offered)
    {
        using var game = Harness.Playing(1);
        var picture = Emblems.Star;
        Data.NowConfigData.OtherGameShowable = true;
        Data.List_OtherGameData.Clear();
        // An entry without a link comes first, so the search has to go past it to find one that
        // can be offered.
        Data.List_OtherGameData.Add(new() { url_AOS = "none" });
        Data.List_OtherGameData.Add(
            new() { url_AOS = link, Texture_Icon = picture, Texture_Inter = picture, Texture_Main = loaded ? picture : null });
        Assert.Equal(offered, game.Press("game").Wait(0.3f).CanPress("KEY_MENU_MORE_GAMES"));
    }

    static Harness WithStreakMission(out DailyMission mission)
    {
        // Experience of 15 is enough to open both the missions and the winning deals.
        var game = Harness.Playing(1, prepare: data => data.Data_User.Tier_Exp = 15);
        Data.InitMission();
        var row = Data.TableDataList_Mission.First(row => row.isContinueWinning > 0);
        Data.Data_User.Data_DailyMission.NowDailyDate = 1;
        // The same object goes to the saved data and to the caller, so a test sees the game's
        // changes to cur_progress directly.
        Data.Data_User.Data_DailyMission.cur_mission[0] = mission =
            new() { idx_mission = row.idx, type_mission = row.type, isContinueWinning = 1, cur_progress = 2, max_progress = 3 };
        return game.Press("game").Wait(0.3f);
    }
}
