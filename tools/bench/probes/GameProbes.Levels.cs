using Starvane.Seeds;

namespace Starvane.Bench;

// A new player's first levels, every frame of them drawn as the player sees it.
sealed partial class GameProbes
{
    const string NextLevel = "KEY_RESULT_NEXT_LEVEL";
    const int FirstFrames = 3;

    /// <summary>
    /// From level 1's deal to level 11's table: each level played to its last card by pointer, celebrated, its result and what
    /// that brings passed, and the next level started from there. Besides the slowest frame of all, it tells the slowest of each
    /// moment, with the level it fell in.
    /// </summary>
    public void Levels()
    {
        (window.Hurry, Game.WaitsForReplies) = (5, true);
        Game.ThroughTitle();
        (window.Hurry, Game.WaitsForReplies) = (0, false);
        Game.Until(() => Game.App.Scene.Find<InGameMgr>()?.NowGameState is InGameMgr.GamePlayingState.load or InGameMgr.GamePlayingState.deal);

        var last = brief ? 1 : 10;
        var level = 1;
        List<(int Level, string Moment)> moments = [];
        // The first frames of a moment are told apart from the rest: what they cost more is set-up, not drawing.
        var (current, shownFor) = ("", 0);
        window.EachRecordedFrame = () =>
        {
            var moment = Moment();
            (current, shownFor) = (moment, moment == current ? shownFor + 1 : 0);
            moments.Add((level, shownFor < FirstFrames ? $"{moment}, first frames" : moment));
        };
        var frames = window.Record(() =>
        {
            // The first deal ends with the help, which the player closes to play.
            Game.Await<Ctr_HelpPopupUi>();
            Game.Wait(0.5f).Back().Settle();
            for (; level <= last; Game.Press(NextLevel).Until(() => Game.IsAtRest))
            {
                if (Game.Table.NowLevel != level) throw new BenchException($"level {Game.Table.NowLevel} is dealt, not {level}");
                var table = Game.Table;
                var line = Solver.Solve(table.NowGameLogicData!, new Variant(table.is3DrawGame, table.NowGameScoreType))
                    ?? throw new BenchException($"level {level} cannot be won");
                // Nothing is judged in a brief run, which only shows that the way through works.
                if (brief) window.Hurry = 30;
                Game.Play(line);
                PassResult();
                window.Hurry = 0;
                // The frames of the next deal are the next level's.
                level++;
            }
        });
        window.EachRecordedFrame = null;

        TellSlowest(frames);
        var worstOfEach = frames.Zip(moments).GroupBy(frame => frame.Second.Moment).Select(each => each.MaxBy(frame => frame.First.Time));
        foreach (var worst in worstOfEach.OrderByDescending(frame => frame.First.Time))
            Probe.Tell($"{Reading.SlowestFrame}.{worst.Second.Moment}, level {worst.Second.Level}", worst.First.Time);
    }

    // Whatever the result brings, a tier, a gift or an unlock, waits for the player, who takes it as it comes.
    void PassResult()
    {
        Game.Await<Ctr_GameResultUi>();
        for (var tries = 0; !Game.CanPress(NextLevel); tries++)
        {
            if (tries == 60) throw new BenchException($"the next level cannot be reached: {string.Join(" | ", Game.Texts())}");
            Game.Until(() => Popups.Topmost is not Ctr_GameResultUi || Game.CanPress(NextLevel)).Wait(0.6f);
            var panel = Popups.Topmost!;
            if (Game.CanPress("continue")) Game.Press("continue");
            else if (panel is Ctr_DailyTodayTryPopup) Game.Press("KEY_INVITE_DAILY_LATER");
            else if (panel is Ctr_SkinGiftPopup) Game.Until(() => !panel.Active);
        }
    }

    /// <summary>What the frame just drawn showed, as a player would name it.</summary>
    string Moment()
    {
        var table = Game.App.Scene.Find<InGameMgr>();
        return (Popups.Topmost, table?.NowGameState) switch
        {
            (Ctr_GameResultUi, _) => "result screen",
            (null or Ctr_AllClearUi, InGameMgr.GamePlayingState.result) => "celebration",
            ({ } screen, _) => screen.GetType().Name,
            (_, InGameMgr.GamePlayingState.load or InGameMgr.GamePlayingState.deal) => "deal",
            (_, InGameMgr.GamePlayingState.auto_play) => "finishing by itself",
            _ when table!.AllCards.Any(card => card.NowCardAct is CardActState.OnTouch or CardActState.OnDrag) => "drag",
            _ when table.AllCards.Any(card => card.NowCardAct == CardActState.Move) => "flight",
            _ => "still",
        };
    }
}
