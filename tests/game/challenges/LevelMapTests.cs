/*
 * Checks the level map: which chapter and level it opens on, what a cell shows, and when pressing
 * one deals a new game. AtMap starts a game at the table, marks levels as cleared and only then
 * opens the map, so the map is built from that progress. Tests then press arrows, cells or answers
 * and compare the cells or the table's current game. Chapters hold 20 levels each, 600 in all,
 * which the expected numbers rely on.
 */
namespace Starvane.Tests;

public class LevelMapTests
{
    static UserGameData User => AppDataMgr.Instance.Data_User;

    [Fact]
    public void A_level_is_picked_from_another_chapter_and_dealt()
    {
        // 40 cleared levels fill two chapters, so the map opens on the third, where only its first
        // level, 41, can be pressed.
        using var game = AtMap(cleared: 40);
        Assert.True(game.Sees("Lantern Bay") && game.Sees("Level 41"));
        Assert.Equal([41], Cells(game).Where(cell => cell.IsCurrent).Select(cell => cell.Level));
        Assert.Equal([41], Cells(game).Where(cell => cell.Interactable).Select(cell => cell.Level));

        // Events are forgotten first, so the first two menu moves are the turn to chapter 2 and
        // the choice of level 27.
        game.ForgetEvents().Press("previous chapter").Wait(0.3f).Press("level 27");

        Assert.False(game.Shows<Ctr_LevelChallengeUi>());
        Assert.Equal((GameMode.LevelChallenge, 27), (game.Table.NowGameMode, game.Table.NowLevel));
        Assert.Equal(["games_chapter2", "games_level27"], game.Events("menu_move").Take(2).Select(sent => sent["menu_status"]));
    }

    [Fact]
    public void The_map_opens_on_a_replayed_level_and_does_not_deal_it_again()
    {
        using var game = AtMap(cleared: 40).Press("previous chapter").Wait(0.3f).Press("level 27").Wait(5);
        var deal = AppDataMgr.Instance.Data_Playing;
        Popups.Show<Ctr_LevelChallengeUi>();

        game.Step().Press(Cells(game).Single(cell => cell.IsCurrent));

        Assert.False(game.Shows<Ctr_LevelChallengeUi>());
        // The same object means that the running game was resumed; a new deal would have replaced
        // it.
        Assert.Same(deal, AppDataMgr.Instance.Data_Playing);
    }

    /// <summary>
    /// From 25 cleared the map opens on chapter index 1, and from 565 on index 28. Either way one
    /// turn is left, and the second click must not go past the end.
    /// </summary>
    [Theory]
    [InlineData(25, "previous chapter", 0)]
    [InlineData(565, "next chapter", 29)]
    public void Quick_clicks_on_an_arrow_stop_at_the_last_chapter(int cleared, string arrow, int last)
    {
        using var game = AtMap(cleared).Press(arrow).Press(arrow).Wait(0.3f);

        Assert.Equal(last, game.Find<Ctr_LevelChallengeUi>().NowViewChapterIndex);
        Assert.False(game.CanPress(arrow));
        // The second click comes while the chapter is still turning; the trail must end in its
        // place and fully visible.
        Assert.Equal((0, 1), (game.Find<LevelTrail>().X, game.Find<LevelTrail>().Alpha));
    }

    [Fact]
    public void With_every_level_cleared_the_last_chapter_is_shown_and_none_is_current()
    {
        using var game = AtMap(cleared: 600);

        Assert.True(game.Sees("True North") && game.Sees("Level 600"));
        Assert.All(Cells(game), cell => Assert.True(cell.Interactable && !cell.IsCurrent));
    }

    [Fact]
    public void Levels_still_to_clear_show_the_first_gift_that_is_not_owned()
    {
        // The grants are made before the map opens, since owned skins decide which gift a cell
        // offers.
        using var game = AtMap(cleared: 5, () =>
        {
            User.GrantSkin(SkinType.Front, 5);
            User.GrantSkin(SkinType.Ani, 23);
            AppDataMgr.Instance.TableDataList_CardBackSkin.Single(skin => skin.Id == 21).price = 10;
        });

        // Levels 1 to 5 are cleared and show no gift. From level 6 on, skins that are already
        // owned are passed over.
        Assert.Equal(
            [(6, (SkinType.BG, 13)), (10, (SkinType.Back, 21)), (20, (SkinType.Back, 20))],
            Cells(game).Where(cell => cell.Gift != null).Select(cell => (cell.Level, cell.Gift!.Value)));
    }

    [Fact]
    public void The_chapter_list_opens_at_the_chapter_shown_and_jumps_to_another()
    {
        using var game = AtMap(cleared: 432).Press("chapters").Wait(0.3f);
        // 432 is 21 full chapters and 12 levels of the next, hence "20 / 20" and "12 / 20".
        // Chapters not begun can be pressed as well.
        Assert.True(game.CanPress("Cloud Summit") && game.Sees("20 / 20") && game.Sees("12 / 20") && game.CanPress("0 / 20"));

        game.Back().Press("chapters").Wait(0.3f).Press("Old Observatory");

        Assert.IsType<Ctr_LevelChallengeUi>(Popups.Topmost);
        // The chapter jumped to begins at 441, past the level being played, so the list may also
        // show what is still locked.
        Assert.Equal(Enumerable.Range(441, 20), Cells(game).Select(cell => cell.Level));
    }

    /// <summary>
    /// Level 11 is being played and 8 is another. The mission's streak is asked about first, then
    /// the ranked one; null means that no second question is answered. Giving up the first but
    /// keeping the second loses neither, so both are reset only when the new level is dealt.
    /// </summary>
    [Theory]
    [InlineData("level 8", "KEY_MISSION_NOTICE_KEEP", null, false)]
    [InlineData("level 8", "KEY_MISSION_NOTICE_GIVE_UP", "KEY_STREAK_KEEP", false)]
    [InlineData("level 11", "KEY_MISSION_NOTICE_GIVE_UP", null, false)]
    [InlineData("level 8", "KEY_MISSION_NOTICE_GIVE_UP", "KEY_STREAK_GIVE_UP", true)]
    public void Streaks_are_lost_only_when_a_level_really_starts(string level, string mission, string? ranking, bool starts)
    {
        using var game = AtMap(cleared: 10).Press("level 11").Wait(5);
        var streak = new DailyMission { type_mission = MissionType.WinningStreak, max_progress = 3, cur_progress = 2 };
        (User.Data_DailyMission.NowDailyDate, User.Data_DailyMission.cur_mission) = (1, [streak]);
        User.Statistics_Ranking.Best_WinContinue_being = 4;
        Popups.Show<Ctr_LevelChallengeUi>();

        game.Step().Press(level).Wait(0.3f).Press(mission).Wait(0.3f);
        if (ranking != null)
            game.Press(ranking).Wait(0.3f);

        Assert.Equal(
            starts ? (8, 0, 0) : (11, 2, 4),
            (game.Table.NowLevel, streak.cur_progress, User.Statistics_Ranking.Best_WinContinue_being));
    }

    static Harness AtMap(int cleared, Action? prepare = null)
    {
        var game = new Harness().AtTable();
        User.ClearLevelsUpTo(cleared);
        // Runs after the levels are cleared, so a test can still change that outcome before the
        // map reads it.
        prepare?.Invoke();
        return game.Press("levels").Wait(0.3f);
    }

    static IEnumerable<Ctr_LevelChallengeItem> Cells(Harness game) => game.All<Ctr_LevelChallengeItem>();
}
