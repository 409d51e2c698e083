/*
 * Drives the ranking board popup through its tabs, damaged and refused replies, the time limit and
 * closing in mid-load. Tests that need a particular reply call Serve, which points the game at a
 * loopback server and then loads it; the others load the game themselves. OpenBoard waits until
 * loading is over, so the tests about an unfinished load show the popup directly. Assertions read
 * the texts on screen, not the data behind them.
 */
using System.Text.Json.Nodes;
using Starvane.Local;

namespace Starvane.Tests;

public sealed class RankingBoardTests : IDisposable
{
    readonly Harness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_of_the_six_tabs_lists_its_own_group_with_the_players_row_marked()
    {
        game.Load();
        game.JoinRanking("Before");
        var data = AppDataMgr.Instance;
        // Two wins in the first period give an all-time streak of 2 and a best score of 900. After
        // the reset a third win scores 500 with 4 stars, so the period tabs show 500, 4 and a
        // streak of 1, while the all-time tabs keep 900 and reach a streak of 3.
        data.SaveRanking(true, 900, 1);
        data.SaveRanking(true, 100, 1);
        game.Wait(0.5f).Time.Advance(TimeSpan.FromDays(3));
        data.Ranking_Reset();
        data.Data_User.Tier_Exp = 30;
        data.SaveRanking(true, 500, 4);
        data.Data_User.NickName = "Ace";
        // The rival's nickname is itself a text key, so the first row proves that nicknames are
        // shown as they are and not looked up.
        game.AddRival("KEY_RANKING_1", RankingLeaderboard.GroupID_score_3days, 501);
        // Twenty rivals with streaks from 99 down to 80 push the player's 3 off the list, which is
        // why the own rank reads 20+.
        for (int rival = 1; rival <= 20; rival++)
            game.AddRival($"R{rival}", RankingLeaderboard.GroupID_winning_total, 100 - rival);

        game.OpenBoard();
        Assert.Equal(["KEY_RANKING_1 501", "Ace 500 *", "--- ---", "4 --- ---"], game.Rows().Take(4));
        Assert.Equal("Your rank 2 Score 500", game.OwnRank());
        Assert.Equal("Your rank 1 Stars 4", game.Press("Stars").OwnRank());
        Assert.Equal("Your rank 1 Win streak 1", game.Press("Win streak").OwnRank());
        Assert.True(game.Sees("03/20~03/22"));
        Assert.Equal("Your rank 20+ Win streak 3", game.Press("All time").OwnRank());
        Assert.False(game.Sees("03/20~03/22"));

        game.Find<ScrollView>().Progress = 1;
        Assert.Equal("20 R20 80", game.Step().Rows()[^1]);
        Assert.Equal("Ace 30 *", game.Press("Stars").Rows()[0]);
        Assert.Equal("Your rank 1 Score 900", game.Press("Score").Resize(Harness.Landscape).OwnRank());
    }

    [Fact]
    public void A_bad_row_loses_its_bad_parts_or_is_skipped_and_nothing_leaves_its_row()
    {
        // The payload is JSON held as a string inside the reply. Its line break, direction
        // override and NUL must vanish, and the 5,001 visible characters are cut to 24: the A and
        // 23 W's.
        string endless = new JsonObject { ["nickname"] = "A\n\u202E\0" + new string('W', 5000), ["tier"] = int.MaxValue }.ToJsonString();
        var ranks = JsonNode.Parse("""
            [7, null, {}, {"rank": "first"}, {"rank": -1}, {"rank": 1e30}, {"rank": 2147483647},
             {"rank": "5", "score": 12.9, "uid": [], "payload": "{\"nickname\": \"Five\", \"tier\": -4}"},
             {"rank": 4, "score": 1e300, "payload": "not JSON"},
             {"rank": 6, "score": {}, "payload": "{\"nickname\": {}, \"tier\": \"high\"}"}]
            """)!.AsArray();
        ranks.Add(new JsonObject { ["rank"] = 7, ["score"] = int.MaxValue, ["payload"] = endless });
        // The filler ranks arrive in descending order, so finding 4 to 8 at the top also proves
        // that rows are sorted by rank and not by their place in the reply.
        for (int rank = 5000; rank > 7; rank--)
            ranks.Add(new JsonObject { ["rank"] = rank });
        string reply = new JsonObject { ["resultCode"] = 0, ["value"] = new JsonObject { ["ranks"] = ranks, ["rank"] = "?" } }
            .ToJsonString();
        using var server = Serve(_ => new(reply));

        game.JoinRanking("Ace").OpenBoard();

        // Each bad part falls back alone: the text "5" still counts as a rank, 12.9 becomes 12,
        // and 1e300 or an object as score shows as dashes.
        Assert.Equal(["4 --- ---", "5 Five 12", "6 --- ---", $"7 A{new string('W', 23)} 2,147,483,647", "8 --- ---"], game.Rows().Take(5));
        Assert.Equal("Your rank --- Score ---", game.OwnRank());
        Assert.All(game.All<Ctr_RankingItem>(), row => Assert.All(
            row.SelfAndDescendants().OfType<Label>().Where(label => label.Shown),
            label => Assert.True(row.ScreenBounds.Contains(label.ScreenBounds))));
    }

    [Fact]
    public void A_refused_list_keeps_the_rows_that_were_read_before()
    {
        string reply = """{"resultCode": 3}""";
        // The lambda captures the variable, so assigning reply later changes what the running
        // server answers next.
        using var server = Serve(_ => new(reply));
        Assert.True(game.JoinRanking("Ace").OpenBoard().Sees("KEY_RANKING_NO_LIST"));

        reply = """{"resultCode": 0, "value": {"rank": 9, "score": 8, "ranks": [{"rank": 4, "score": 70}]}}""";
        Assert.Equal("Your rank 9 Score 8", game.Press("close").OpenBoard().OwnRank());

        reply = """{"resultCode": 3}""";
        // The row from the second opening survives the refusal, but the player's own rank does
        // not: it falls back to dashes.
        Assert.Equal("4 --- 70", game.Press("close").OpenBoard().Rows()[0]);
        Assert.Equal("Your rank --- Score ---", game.OwnRank());
    }

    [Fact]
    public void A_silent_server_gives_the_time_limit_message_which_closes_the_board()
    {
        using var server = Serve(_ => Reply.Silence);
        game.WaitsForReplies = false;
        Popups.Show<Ctr_RankingUi>();

        // The checks at 9.8 and 10.2 seconds bracket the moment when the message may appear.
        Assert.False(game.Wait(9.8f).Sees("KEY_RANKING_21"));
        Assert.True(CommonUi.Instance.isLoading);
        Assert.True(game.Wait(0.4f).Sees("KEY_RANKING_21"));
        Assert.False(game.Press("ok").Shows<Ctr_RankingUi>());
        Assert.False(CommonUi.Instance.isLoading);
    }

    [Fact]
    public void The_time_limit_starts_again_for_each_tab()
    {
        game.Load();
        Popups.Show<Ctr_RankingUi>();

        game.Step(20, seconds: 3);

        Assert.True(game.Sees("KEY_RANKING_SIGN_IN"));
        // This is the message that a silent server brings after about ten seconds, so its absence
        // shows that the limit did not run out during the load.
        Assert.False(game.Sees("KEY_RANKING_21"));
    }

    [Fact]
    public void Closing_the_board_while_it_loads_takes_the_cover_away_for_good()
    {
        game.Load();
        var board = Popups.Show<Ctr_RankingUi>();
        game.Until(() => CommonUi.Instance.isLoading).Down = Outage.Network;

        board.Hide();

        Assert.False(CommonUi.Instance.isLoading);
        // Twelve seconds outlast the time limit, so a timer left running by the closed board would
        // show its message here.
        Assert.Empty(game.Wait(12).Texts());
    }

    LoopbackServer Serve(Func<ServedRequest, Reply> answer)
    {
        var server = new LoopbackServer(answer);
        // The address must be set before Load, and the caller owns the returned server and
        // disposes it.
        game.Settings.rank_url_root = server.Root;
        game.Load();
        return server;
    }
}
