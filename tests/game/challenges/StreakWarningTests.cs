/*
 * Checks the warning that stands between a player on a winning streak and leaving a new deal.
 * Leave hands Guard an action that counts in left, so left shows whether leaving went ahead.
 */
namespace Starvane.Tests;

public sealed class StreakWarningTests
{
    [Fact]
    public void Leaving_a_new_deal_needs_the_streak_to_be_given_up_and_the_back_key_keeps_it()
    {
        using var game = Harness.Playing(seed: 1, prepare: data =>
        {
            for (int win = 0; win < 4; win++)
                data.SaveRanking(true, 100, 1);
        });
        var stats = AppDataMgr.Instance.Data_User.Statistics_Ranking;
        int left = 0;

        Assert.True(Leave().Sees("4-game win streak"));
        game.Press("KEY_STREAK_KEEP").Step(3);
        Leave().Back().Step(3);
        Assert.Equal((0, 4, null), (left, stats.Best_WinContinue_being, Popups.Topmost));

        Leave().Press("KEY_STREAK_GIVE_UP").Step(3);
        // Giving up clears the running streak, both all-time and for the period, but the best of 4
        // stays.
        Assert.Equal((1, 0, 0, 4), (left, stats.Best_WinContinue_being, stats.Best_WinContinue_being_3days, stats.Best_WinContinue_been));

        // With no streak to lose, the action runs without a question.
        Assert.False(Leave().Shows<Ctr_ContinueWinningAlertPopupUi>());
        Assert.Equal(2, left);

        Harness Leave()
        {
            Ctr_ContinueWinningAlertPopupUi.Guard(() => left++);
            return game.Wait(0.3f);
        }
    }
}
