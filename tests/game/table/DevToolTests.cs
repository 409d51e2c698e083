#if DEVELOPER
using static Starvane.Game.InGameMgr;

namespace Starvane.Tests;

public sealed class DevToolTests : IDisposable
{
    readonly Harness game = new() { DeveloperMode = true };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Self_play_and_then_automatic_completion_win_the_tutorial()
    {
        game.AtTable().Start(table => table.GameStart_LevelChallenge(1)).Press("self-play");
        Assert.True(game is { App.Clock.TimeScale: > 1, Table: { NowMove: >= 100, NowTime: >= 600 } });

        game.Until(() => game.Sees("KEY_CODE_AUTO_FINISH_MESSAGE"), seconds: 60).Wait(0.25f);
        Assert.Equal(1, game.App.Clock.TimeScale);
        game.Press("ok").Until(() => game.Table.NowGameState == GamePlayingState.result);
        Assert.Equal(1, AppDataMgr.Instance.Data_User.LastClearLevel);
    }

    [Theory]
    [InlineData(ScoreType.Vegas, false, 0)]
    [InlineData(ScoreType.Vegas, true, 2)]
    [InlineData(ScoreType.Score, false, 3)]
    public void Self_play_gives_up_at_a_dead_end(ScoreType scoring, bool drawThree, int recycles)
    {
        game.Laid("* S13 | H13 | D13 | C13 | S11 | C11 | H11 | S5 C5 S7", drawThree, scoring).Press("self-play");
        game.Until(() => game.App.Clock.TimeScale == 1);
        Assert.Equal((recycles, ""), (game.Table.Cnt_RefreshDeck, game.Pile(Slot_Index.Deck)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_undo_run_takes_a_game_back_to_its_deal_once_the_self_play_is_stopped(bool drawThree)
    {
        var dealt = game.AtTable().Deal(seed: 1, drawThree).Piles();
        game.Press("self-play").Press("undo run").Until(() => game.Table.NowTurn >= 30);
        Assert.False(game.Table.Obj_PanLock.Active);

        var stoppedAt = game.Press("self-play").Settle().Piles();
        Assert.Equal((stoppedAt, 1), (game.Wait(1).Piles(), game.App.Clock.TimeScale));

        game.Press("undo run").Until(() => game.Table.NowTurn < 20);
        var pausedAt = game.Press("undo run").Settle().Table.NowTurn;
        Assert.Equal(pausedAt, game.Wait(1).Table.NowTurn);

        game.Press("undo run").Until(() => !game.Table.Obj_PanLock.Active).Settle().Wait(0.3f);
        Assert.Equal((dealt, 0, 1), (game.Piles(), game.Table.NowTurn, game.App.Clock.TimeScale));
    }

    [Fact]
    public void A_forced_win_is_booked_once_with_poor_counters()
    {
        game.AtTable().Deal(seed: 1).Press("developer menu").Wait(0.25f).Press("Win this game");
        game.Table.BtnClick_ForceClear();

        var statistics = AppDataMgr.Instance.Data_User.Statistics;
        Assert.Equal((1, 52), (statistics.Cnt_SuccessGame, statistics.BestScore));
        Assert.InRange(statistics.Cnt_BestMoveSuccess, 700, 999);
        Assert.InRange(statistics.Sec_BestClear, 2 * 3600 + 1, 5 * 3600 - 1);
        game.Await<Ctr_GameResultUi>();
    }
}
#endif
