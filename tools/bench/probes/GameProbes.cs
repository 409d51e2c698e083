namespace Starvane.Bench;

/// <summary>The measurements of the game. Each begins at the first frame of a process; this file holds those of time.</summary>
sealed partial class GameProbes(WindowedGame window, bool brief)
{
    Harness Game => window.Player;

    /// <summary>Milliseconds of processor time so far, on all threads.</summary>
    static double Busy => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    public static void Measure(string name, Trial trial)
    {
        using var window = new WindowedGame(trial);
        var probe = typeof(GameProbes).GetMethod(name) ?? throw new BenchException($"there is no probe \"{name}\"");
        probe.CreateDelegate<Action>(new GameProbes(window, trial.Brief))();
    }

    /// <summary>Only what the window draws with, which every probe tells.</summary>
    public void Choice()
    {
    }

    public void Start()
    {
        var frames = window.Record(ReachTable);
        Probe.Tell(Reading.Playable, Probe.Now);
        Probe.Tell(Reading.FirstFrame, window.FirstFrameAt);
        TellSlowest(frames);
    }

    public void Table()
    {
        HurryToTable();
        // By then the loop has come to rest.
        window.Pass(brief ? 2.5 : 4);
        var time = Game.Table.NowTime;
        var idle = 0.0;
        var idleFrames = window.Record(() => idle = UsualLoad(() => window.Pass(1)));
        if (Game.Table.NowTime == time) throw new BenchException("the table's clock does not run");
        Probe.Tell(Reading.IdleLoad, idle);
        Probe.Tell(Reading.IdleGarbage, idleFrames.Max(frame => frame.Garbage));

        Minimise();
        var before = Busy;
        var drawn = window.Record(() => window.Pass(brief ? 0.1 : 1.5, () => WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)));
        Probe.Tell(Reading.DrawingLoad, (Busy - before) / drawn.Count * 60);
        Drag();
    }

    /// <summary>The frames of the clear animation between the last card's launch and the first card's end.</summary>
    public void Flight()
    {
        HurryToTable();
        var cards = Game.Table.AllCards.ToList();
        Game.Tap(Players.LastCard).Until(() => cards.TrueForAll(card => card.NowCardAct == CardActState.ResultAni));
        // Each card first slides to the start of its path.
        window.Pass(0.15);
        TellUsual(window.Record(() => Game.Step().Until(() => cards.Exists(card => card.TR_CardSkinRoot.Alpha < 1))));
    }

    /// <summary>From the last move until the result screen has come to rest.</summary>
    public void Win()
    {
        HurryToTable();
        TellSlowest(window.Record(() =>
        {
            Game.Tap(Players.LastCard);
            if (brief) window.Hurry = 30;
            Game.Await<Ctr_GameResultUi>();
            Game.Wait(2);
        }));
    }

    public void Records()
    {
        HurryToTable();
        Game.OpenOptions();
        TellSlowest(window.Record(() => Game.Press("KEY_OPTION_RECORDS").Wait(0.25f)));
    }

    static void TellSlowest(List<FrameCost> frames) => Probe.Tell(Reading.SlowestFrame, frames.Max(frame => frame.Time));

    static void TellUsual(List<FrameCost> frames)
    {
        Probe.Tell(Reading.Frame, Probe.Median(frames.Select(frame => frame.Time)));
        Probe.Tell(Reading.Garbage, frames.Max(frame => frame.Garbage));
    }

    // The notice waits for the player, who here closes it at once.
    void ReachTable()
    {
        Game.Until(() => Popups.Topmost is Ctr_EndOfServicesPopupUi).Back().Until(() => Game.IsAtRest);
        if (Game.Table.NowGameState != InGameMgr.GamePlayingState.idle) throw new BenchException("the saved game was not restored");
    }

    void HurryToTable()
    {
        (window.Hurry, Game.WaitsForReplies) = (5, true);
        ReachTable();
        // The table offers to finish a game that is all but won.
        if (CommonUi.Instance.isShowMgsPopup()) Game.Press(CommonUi.No);
        (window.Hurry, Game.WaitsForReplies) = (0, false);
        window.Pass(brief ? 0.1 : 1);
    }

    // The middle one of several seconds: soon after the start the runtime still recompiles hot code, in short bursts.
    double UsualLoad(Action passSecond) => Probe.Median(Enumerable.Range(0, brief ? 2 : 7).Select(_ =>
    {
        var (before, start) = (Busy, Probe.Now);
        passSecond();
        return (Busy - before) * 1000 / (Probe.Now - start);
    }));

    // The loop sleeps until an event comes, so another thread does the measuring and then sends one.
    void Minimise()
    {
        var watcher = new Thread(() =>
        {
            Probe.Tell(Reading.MinimisedLoad, UsualLoad(() => Thread.Sleep(brief ? 100 : 1000)));
            WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        });
        WindowedGame.Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Game.Step();
        watcher.Start();
        while (Game.App.Paused) Game.Step();
    }

    // Seven cards go round and round over the other columns, at the pace of a brisk hand.
    void Drag()
    {
        var (card, input) = (Game.Card(Players.Run), Game.App.Input);
        var grip = Game.Pixels(card.Position + new Vector2(0, 0.95f));
        var angle = 0f;
        void Move()
        {
            angle += 0.04f;
            input.PointerMove(grip + new Vector2(450 * (1 - MathF.Cos(angle)), 150 * MathF.Sin(angle)));
        }

        input.PointerDown(grip);
        for (var frame = 0; frame < 30; frame++, Game.Step()) Move();
        if (card.NowCardAct != CardActState.OnDrag) throw new BenchException("the run was not picked up");
        TellUsual(window.Record(() => window.Pass(brief ? 0.3 : 3, Move)));
    }
}
