/*
 * Checks the popup that shows the result of a finished ranking period, and that the period is then
 * closed. PlayAPeriod leaves a joined player with 640 points behind a rival with 900; ComeBack
 * moves the clock on, reloads and enters the game scene, where the popup must appear by itself.
 * Closing is observed through StoredPeriod, which is 0 once no period is waiting.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class RankingResultTests : IDisposable
{
    readonly Harness game = new();

    static AppDataMgr Data => AppDataMgr.Instance;
    static int StoredPeriod => Data.Data_User.Statistics_Ranking.Ranking_Category;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_finished_period_is_shown_once_at_the_start_and_then_closed()
    {
        PlayAPeriod();
        // Seven days is more than two periods, yet the dates shown must be those of the period
        // that was played, not of the one just before today.
        ComeBack(days: 7).AwaitLoading();

        Assert.True(game.Sees("03/17~03/19"));
        Assert.Equal(["Rival 900", "Ace 640", "--- 0"], game.Podium());
        // The podium holds places 1 to 3, so the list below it covers 4 to 10 even when nobody
        // holds those places.
        Assert.Equal(Enumerable.Range(4, 7).Select(rank => $"{rank} --- ---"), game.Rows());
        Assert.Equal("Your rank 2 Score 640", game.OwnRank());
        Assert.Equal("Ace 1", game.Press("Win streak").Podium()[0]);

        // The first back only moves on to the new-round page and the period stays stored; the
        // second closes it.
        Assert.True(game.Back().Sees("KEY_RANKING_NEW_ROUND"));
        Assert.NotEqual(0, StoredPeriod);
        game.Back().Await<Ctr_GamePopupUi>();
        Assert.Equal(0, StoredPeriod);
        Assert.False(game.Restart().Shows<Ctr_RankingResultPopupUi>());
        Assert.Single(game.Events("menu_move"), sent => sent["menu_status"] == "rank_result");
    }

    [Fact]
    public void The_level_button_closes_the_period_and_leaves_the_player_at_the_next_level()
    {
        PlayAPeriod();
        ComeBack(days: 3).AwaitLoading().Press("Continue").Press("Play level 37").Wait(1).Settle();

        Assert.Equal((0, 37), (StoredPeriod, game.Table.NowLevel));
        Assert.Null(Popups.Topmost);
    }

    [Theory]
    [InlineData("Continue", GameMode.WinningDeal)]
    [InlineData("Play level 37", GameMode.LevelChallenge)]
    public void Leaving_the_result_screen_first_shows_a_finished_period_and_then_starts_one_game(string button, GameMode started)
    {
        PlayAPeriod();
        game.AtTable().SignIn().Deal(seed: 1).DeclareWin().ToResult().Time.Advance(TimeSpan.FromDays(3));

        game.Press("KEY_RESULT_NEW_DEAL").Await<Ctr_RankingResultPopupUi>();
        // The rival's 900 beats the 640 from the set-up, so Ace can only be first if the deal just
        // won was counted in the old period.
        Assert.StartsWith("Ace", game.AwaitLoading().Podium()[0], StringComparison.Ordinal);
        game.Press("Continue").Press(button).Wait(1).Settle();

        // The chosen button decides the mode, and the new deal asked for earlier must not be
        // started on top of it.
        Assert.Equal((0, started, null), (StoredPeriod, game.Table.NowGameMode, Popups.Topmost));
    }

    [Fact]
    public void Without_an_answer_the_message_closes_the_period_unseen()
    {
        PlayAPeriod();
        ComeBack(days: 3).Down = Outage.Network;

        // Eleven seconds leave room for the ten-second limit to pass.
        game.Until(() => game.Sees("KEY_RANKING_21"), 11).Press("ok").Await<Ctr_GamePopupUi>();

        Assert.Equal(0, StoredPeriod);
        Assert.False(CommonUi.Instance.isLoading);
    }

    [Fact]
    public void A_later_showing_has_nothing_left_of_an_earlier_period()
    {
        string reply =
            """{"resultCode": 0, "value": {"rank": 1, "score": 70, "ranks": [{"rank": 1, "score": 80}, {"rank": 1, "score": 70}, {"rank": 3}]}}""";
        using var server = new LoopbackServer(_ => new(reply));
        game.Settings.rank_url_root = server.Root;
        game.Load();
        game.JoinRanking("Ace").OpenBoard().Press("last result").AwaitLoading();
        // Two rows claim place 1 and the later one, 70, wins. Place 2 has no row and stays blank,
        // while place 3 has a row without a score and shows 0.
        Assert.Equal(["--- 70", "", "--- 0"], game.Podium());

        reply = """{"resultCode": 0}""";
        game.Time.Advance(TimeSpan.FromDays(3));
        game.Press("Continue").Press("last result").AwaitLoading();

        // This reply has no value at all, so anything still on the podium would come from the
        // previous showing.
        Assert.Equal(["", "", ""], game.Podium());
        Assert.Equal("Your rank --- Score ---", game.OwnRank());
    }

    void PlayAPeriod()
    {
        // Clearing 36 levels is what makes the popup offer level 37.
        game.AtTable(data => data.Data_User.ClearLevelsUpTo(36)).JoinRanking("Ace");
        Data.Data_User.Tier_Exp = Data.TableDataList_Tier[3].absolute_max_exp;
        Data.SaveRanking(true, 640, 1);
        game.AddRival("Rival", RankingLeaderboard.GroupID_score_3days, 900);
        // The wait lets the submission reach the ranking before the game is closed.
        game.Wait(0.5f).Close();
    }

    Harness ComeBack(int days)
    {
        game.Time.Advance(TimeSpan.FromDays(days));
        game.Load();
        game.SignIn().App.LoadScene(GameApp.InGameScene);
        game.Await<Ctr_RankingResultPopupUi>();
        return game;
    }
}
