/*
 * Checks when things happen in the engine: life-cycle calls, routines, delayed calls, tweens,
 * background time and scene loading. xunit builds the class anew for each test, so the harness,
 * the node in its scene and the log in seen start fresh. A test that uses them hangs work on the
 * node, moves the game on with Step or Wait, and then compares the log, so the order of its
 * entries is the result.
 */
namespace Starvane.Tests;

public sealed class TimingTests : IDisposable
{
    readonly Harness game = Harness.Bare();
    readonly List<string> seen = [];
    readonly Node node = new();

    public TimingTests() => game.App.Scene.Add(node);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_node_is_created_once_and_told_of_every_showing_but_not_of_a_move()
    {
        var witness = new Witness(seen);
        var holder = new Node { Active = false }.Holding(witness);
        node.Add(holder);
        game.Step();
        Assert.Empty(seen);

        holder.Active = true;
        game.Step();
        // Moving the witness from holder to node while both are showing logs nothing. The later
        // hidden and shown come from switching node off and on; "first" does not come again, and
        // destroying a showing node logs hidden before destroyed.
        node.Add(witness);
        node.Active = false;
        node.Active = true;
        game.Step();
        witness.Destroy();
        Assert.Equal("created shown first frame hidden shown frame hidden destroyed", string.Join(' ', seen));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_keeps_game_time()
    {
        // The expected numbers count frames from here, at 60 a second. A pause of 0.1 s is 6
        // frames, so 1 leads to 7 and 13. TimeScale 2 cuts the next to 3 frames, 16. Until with a
        // true condition costs no frame, and RealSeconds ignores the scale, which adds 6 for 22.
        var start = game.App.Clock.Frame;
        node.StartRoutine(Steps());
        game.Wait(1);
        Assert.Equal(["0", "1", "7", "13", "16", "22"], seen);

        IEnumerator<Wait> Steps()
        {
            Note();
            yield return Wait.Frame;
            Note();
            yield return Wait.For(Pause());
            yield return Wait.For(Pause());
            game.App.Clock.TimeScale = 2;
            yield return Wait.For(Pause());
            yield return Wait.Until(() => true);
            yield return Wait.RealSeconds(0.1f);
            Note();
        }

        IEnumerator<Wait> Pause()
        {
            yield return Wait.Seconds(0.1f);
            Note();
        }

        void Note() => seen.Add($"{game.App.Clock.Frame - start}");
    }

    [Fact]
    public void Hiding_a_node_stops_its_routines_and_destroying_it_stops_the_rest()
    {
        // 100 frames outlast the 1.5 s waited below, which are about 90, so the routine cannot
        // have ended by itself when Running is checked.
        var routine = node.StartRoutine(Enumerable.Repeat(Wait.Frame, 100).GetEnumerator());
        node.CallLater("early", 0.1f, () => seen.Add("early"));
        node.CallLater("cancelled", 0.1f, () => seen.Add("cancelled"));
        node.CallLater("late", 1, () => seen.Add("late"));
        node.FadeTo(0, 1).OnComplete(() => seen.Add("faded"));
        node.CancelCall("cancelled");
        node.Active = false;
        // Delayed calls go on while the node is hidden, so "early" falls due at 0.1 s. "late" and
        // the fade need 1 s, but the node is destroyed after 0.5 s.
        game.Wait(0.5f);
        node.Destroy();
        game.Wait(1);
        Assert.False(routine.Running);
        Assert.Equal(["early"], seen);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_go_on()
    {
        node.CallLater("bad", 0, () => throw new InvalidOperationException("boom"));
        node.CallLater("good", 0, () => seen.Add("good"));
        // Step throws what was logged as a HarnessException, and the second call has run all the
        // same.
        Assert.Contains("boom", Assert.Throws<HarnessException>(() => game.Step()).Message);
        Assert.Equal(["good"], seen);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.3f)]
    public void A_sequence_plays_everything_in_order_however_long_the_frames(float frame)
    {
        // The yoyo takes 0.05 s out and 0.05 s back, so the scale is 1 again when the move ends at
        // 0.1 s. The whole lasts 0.3 s, which a single frame of the second case spans; the
        // callbacks must still see X at their own place in the order, 4 and not yet 6.
        node.Sequence()
            .Append(node.MoveXTo(4, 0.1f)).Join(node.ScaleTo(2, 0.05f).Looped(2, LoopType.Yoyo))
            .AppendCallback(() => seen.Add($"{node.X} {node.Scale}"))
            .AppendInterval(0.1f)
            .Append(node.MoveXTo(6, 0.1f).OnStart(() => seen.Add($"{node.X}")))
            .OnComplete(() => seen.Add($"{node.X}"));
        game.Step(20, frame);
        Assert.Equal(["4 1", "4", "6"], seen);
    }

    [Fact]
    public void A_closed_path_passes_through_its_waypoints_and_returns()
    {
        // Closing adds the side from (0, 2) back to the start, which makes four equal sides:
        // halfway round is (2, 2), and the end is (0, 0) again.
        var square = new TweenPath(new(0, 0), [new(2, 0), new(2, 2), new(0, 2)], 1) { Closed = true };
        Assert.True(Vector2.Distance(new(2, 2), square.At(0.5f).Position) < 0.001f);
        Assert.True(square.At(1).Position.Length() < 0.001f);
    }

    [Fact]
    public void Time_in_the_background_is_real_time_only()
    {
        node.CallLater("soon", 5, () => seen.Add("soon"));
        // Four minutes are 240 s of real time. Had game time run as well, the call due after 5 s
        // would be in the log.
        game.Minimise(TimeSpan.FromMinutes(4));
        Assert.InRange(game.App.Clock.RealTime, 240, 241);
        Assert.Empty(seen);
    }

    [Fact]
    public void A_scene_made_ahead_on_another_thread_is_the_one_that_opens_and_one_no_longer_wanted_is_destroyed()
    {
        var (app, made) = (game.App, new List<Scene>());
        app.RegisterScene("One", Make);
        app.RegisterScene("Two", Make);
        app.LoadScene("One");
        var other = new Thread(() =>
        {
            app.MakeCurrent();
            app.PrepareScene();
        });
        other.Start();
        // The scene is finished before Step looks for it, and the list is not touched by two
        // threads at once.
        other.Join();
        game.Step();
        Assert.Equal([app.Scene], made);

        app.LoadScene("One");
        app.PrepareScene();
        // This replaces the request that made[1] was prepared for, so Step makes and opens made[2]
        // and destroys made[1].
        app.LoadScene("Two");
        game.Step();
        Assert.Equal(3, made.Count);
        Assert.True(made[1].Destroyed);
        Assert.Same(made[2], app.Scene);

        Scene Make()
        {
            made.Add(new Scene());
            return made[^1];
        }
    }

    sealed class Witness(List<string> seen) : Node
    {
        protected override void OnCreated() => seen.Add("created");
        protected override void OnShown() => seen.Add("shown");
        protected override void OnFirstFrame() => seen.Add("first");
        protected override void OnFrame() => seen.Add("frame");
        protected override void OnHidden() => seen.Add("hidden");
        protected override void OnDestroyed() => seen.Add("destroyed");
    }
}
