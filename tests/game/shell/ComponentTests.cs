/*
 * Exercises single components on a nearly empty scene: timed sounds, button feedback, fades,
 * collider events, particle stops, paged scrolling, text fitting and text shadows. Most tests put
 * a component on a canvas, let simulated time pass and compare what its callbacks recorded or
 * where its values ended. The waits are chosen to fall just before or just after a delay, so
 * changing a delay means changing the waits around it.
 */
namespace Starvane.Tests;

public sealed class ComponentTests : IDisposable
{
    readonly Harness game = Harness.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs one frame after adding the node, so the caller gets it back already shown and laid out.
    /// </summary>
    T OnCanvas<T>(T node) where T : Node
    {
        game.App.Scene.Add(new UiCanvas { node });
        game.Step();
        return node;
    }

    [Fact]
    public void Sounds_follow_a_showing_by_their_delays_and_hiding_drops_those_still_waiting()
    {
        List<string> heard = [];
        game.App.Mixer.Started += (_, clip, _) => heard.Add(clip.Name);
        var node = OnCanvas(new Node
        {
            new CustomActiveEvent
            {
                List_CustomPlaySFX = { new(new("now", 0.1f, () => [])), new(new("later", 0.1f, () => []), delay: 0.5f) },
                EnableEvent = () => heard.Add("shown"),
                DisableEvent = () => heard.Add("hidden"),
            },
        });
        // At 0.2 s the first sound has started and the one delayed by 0.5 s is still waiting.
        // Hiding must cancel it, which the following full second of silence shows.
        game.Wait(0.2f);
        node.Active = false;
        game.Wait(1);
        node.Active = true;
        // The second showing counts its delay afresh: nothing more at 0.45 s, and the late sound
        // by 0.55 s.
        game.Wait(0.45f);
        Assert.Equal(["now", "shown", "hidden", "now", "shown"], heard);

        game.Wait(0.1f);
        Assert.Equal("later", heard[^1]);
    }

    [Fact]
    public void A_button_comes_back_to_its_size_however_quickly_it_is_clicked()
    {
        var button = OnCanvas(new Button { new CustomBtnClick() });
        // Each click lands while the previous shrink is still running. If a click took the current
        // scale as its resting size, the button would get smaller with every press and not return
        // to 1.
        for (var click = 0; click < 5; click++) game.Press(button).Step(3);
        Assert.InRange(button.Scale, 0.9f, 0.99f);

        game.Wait(0.2f);
        Assert.Equal(1, button.Scale);
    }

    [Fact]
    public void A_fade_waits_for_the_first_frame_and_its_delay_and_a_later_one_overrules_it()
    {
        var (fader, ended) = (new CustomChildRenderControl(), 0);
        Visual[] visuals = [new Box(SKColors.White) { Active = false }, new Label(new(30, SKColors.White), "7")];
        // The fade is requested before the component is in the scene, so its delay can only begin
        // with the first frame there.
        fader.Fade(0, 1, 1, () => ended++);
        OnCanvas(new Node { fader, new Node { visuals } });

        Expect(after: 0.9f, 1, 1);
        // 1.5 s have passed: 1 s of delay and about half of the 1 s fade, so alpha is near 0.5.
        // The inactive box must fade along with the label.
        Expect(after: 0.6f, 0.2f, 0.55f);
        Assert.Equal(0, ended);
        Expect(after: 0.6f, 0, 0);
        Assert.Equal(1, ended);

        fader.Fade(0.5f, 0, 1, null);
        // The immediate fade to 1 has to cancel the one towards 0.5, or alpha would have moved
        // away from 1 by the check 1.1 s later.
        fader.Fade(1, 0, 0, null);
        Expect(after: 1.1f, 1, 1);

        void Expect(float after, float least, float most)
        {
            game.Wait(after);
            Assert.All(visuals, visual => Assert.InRange(visual.Alpha, least, most));
        }
    }

    [Fact]
    public void Colliders_are_reported_as_they_enter_stay_and_leave()
    {
        var events = "";
        var watcher = new CustomCollision2DEvent
        {
            IsTrigger = true,
            OnTriggerEnterEvent = _ => events += "(",
            OnTriggerStayEvent = _ => events += "-",
            OnTriggerExitEvent = _ => events += ")",
            OnCollisionEnterEvent = _ => events += "!",
        };
        var mover = new Node { Collider = Vector2.One, X = -2.5f };
        game.App.Scene.Add(new Camera { new Node { Collider = new(3, 1) }.Holding(watcher), mover });
        // The widths 1 and 3 overlap while the centres are less than 2 apart. The mover steps
        // through -2.5, -1.5, -0.5, 0.5, 1.5, 2.5 and 3.5, which gives an enter at -1.5, three
        // stays and an exit at 2.5.
        for (; mover.X < 4; mover.X++) game.Step();
        Assert.Equal("(---)", events);
    }

    [Fact]
    public void Particles_report_their_timed_stop_and_their_own_at_every_showing()
    {
        var stops = 0;
        var style = new ParticleStyle(Icons.Bolt, 10) { Burst = 1, Life = (0.5f, 0.5f) };
        var callback = new CustomUiParticleStopCallback { Time_Disable = 0.2f, StopEvent = () => stops++ };
        var particles = OnCanvas(new Particles(style) { callback });
        game.Wait(0.3f);
        // Only the 0.2 s timer has fired yet. The particle lives 0.5 s, so its own stop follows
        // during the next wait, and playing again adds one of each: 4.
        Assert.Equal(1, stops);

        game.Wait(0.5f);
        particles.Play();
        game.Wait(1);
        Assert.Equal(4, stops);
    }

    [Theory]
    [InlineData(540, 50, 3)]
    [InlineData(500, 50, 2)]
    [InlineData(0, 9000, 4)]
    [InlineData(600, -9000, 0)]
    public void A_paged_view_settles_on_the_nearest_item(float offset, float velocity, int page)
    {
        List<int> reported = [];
        var pager = new PageScrollMgr { itemWidth = 200, OnStartScroll = () => reported.Add(-1), OnCenterChange = reported.Add };
        var items = new Row { Enumerable.Range(0, 5).Select(_ => new Node { Width = 200 }) };
        var view = OnCanvas(new ScrollView(items, Axis.Horizontal) { Width = 600 }.Holding(pager));
        // Placing the view directly reports nothing, as the list checked below begins with the -1
        // of the scroll start. Index 5 is one past the last of the five items.
        pager.SetCenterIndex(5, direct: true);

        // A slow release starts a little short, for the two frames in which it still glides.
        (view.Offset, view.Velocity) = (Math.Max(0, offset - 2), velocity);
        game.Wait(2);
        // The page is the rounded offset over the item width: 538 / 200 = 2.69 gives 3 and 498 /
        // 200 = 2.49 gives 2. Fast releases end at the first or last item.
        Assert.Equal([-1, page], reported);
        Assert.Equal(200 * page, view.Offset, 0.01f);
    }

    [Fact]
    public void A_fitted_text_takes_the_largest_size_that_its_box_and_its_cap_allow()
    {
        var fit = new SingleLineFit();
        var label = OnCanvas(new Label(new(40, SKColors.White), "A rather long line to fit") { Width = 400, Height = 200 }.Holding(fit));
        // Width grows in proportion to the font size, so the lower bound leaves room for less than
        // one size step: one size larger would no longer fit into 400.
        Assert.InRange(label.PreferredSize.X, 400 * (1 - 1 / label.FontSize), 400);

        label.Text = "A";
        game.Step();
        // A single letter is narrow, so now the height of 200 is what limits the size.
        Assert.InRange(label.PreferredSize.Y, 198, 200);

        fit.fittingOption = FittingOption.LimitSize;
        game.Step();
        Assert.Equal(50, label.FontSize);

        (label.Text, label.Height) = ("B", 1);
        game.Step();
        // Even a box 1 unit high leaves a size of 1, not 0.
        Assert.Equal(1, label.FontSize);
    }

    [Fact]
    public void A_shadow_lies_just_behind_its_text_and_says_the_same()
    {
        var count = new TextMeshWithShadow { sortingOrder = 5 };
        game.App.Scene.Add(new Camera { count });
        game.Step();
        // The text is set after the frame and read back without another, so the shadow has to be
        // updated by the setter itself.
        count.text = "24";

        var shadow = count.txt_Shadow;
        Assert.Equal(("24", 4, new Vector2(0.1f, -0.1f)), (shadow.Text, shadow.SortingOrder, shadow.Position));
    }
}
