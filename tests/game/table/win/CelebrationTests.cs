/*
 * Checks the flight of the cards after a win, from the data of the finales to the moment the
 * result screen opens. One test samples the flight paths without playing a game. Two more win a
 * game through Celebrating, which returns once Pan_ResultBg is active, so their times count from
 * there. The last wins a game with a prepared mission list and follows the alerts over the table.
 */
namespace Starvane.Tests;

public class CelebrationTests
{
    const int Ring = 23;

    static AppDataMgr Data => AppDataMgr.Instance;

    static int Flying(Harness game) => game.Table.AllCards.Count(card => card.NowCardAct == CardActState.ResultAni);

    static Harness Celebrating(int animation)
    {
        var game = Harness.Playing(seed: 1, prepare: data => data.Data_User.Selected_CardAnimation = animation).DeclareWin();
        return game.Until(() => game.Table.Pan_ResultBg.Active);
    }

    [Fact]
    public void Every_animation_is_its_own_is_mostly_in_view_and_leaves_no_card_behind()
    {
        using var game = new Harness().AtTable();
        HashSet<Vector2> ends = [];
        foreach (var row in Data.TableDataList_CardAnimation)
        {
            Assert.True(new SkinPreview().Show(SkinType.Ani, row.Id));
            Assert.InRange(52 * row.ani_delay + row.finish_time + 1, 4, 6);
            Assert.True(row.fade_start_time + row.fade_time < row.finish_time + 1);
            foreach (var view in (Vector2[])[new(10.8f, 19.2f), new(19.2f, 10.8f), new(14.4f, 19.2f), new(25.2f, 10.8f)])
            {
                var paths = game.App.Resources.Load<ClearAnimation>(row.card_animation_path)!.Paths(view);
                // Every path gives 20 samples, at 0 to 0.95 of its run. The end point is not
                // sampled, so it may lie outside the view.
                var points = paths.SelectMany(path => Enumerable.Range(0, 20).Select(step => path.At(step / 20f).Position)).ToList();
                var inView = points.Count(point => Geometry.Centred(view).Contains(point.X, point.Y));
                Assert.True(inView > points.Count * 0.6, $"{row.Id} in {view}");
                // Only the view 10.8 wide gets as far as Add. points[7] is the first path at 0.35,
                // so two animations whose first cards are at the same place there count as the
                // same one and fail.
                Assert.True(view.X > 11 || ends.Add(points[7]));
            }
        }
    }

    [Fact, FirstUse]
    public void With_every_card_in_flight_a_frame_allocates_nothing()
    {
        using var game = Celebrating(Ring);
        using var surface = SKSurface.Create(new SKImageInfo((int)game.WindowSize.X, (int)game.WindowSize.Y, SKColorType.Bgra8888));
        var (app, canvas) = (game.App, surface.Canvas);
        game.Until(() => Flying(game) == 52);
        Frames(30);
        game.AwaitBackgroundWork();
        // The counter covers this thread alone. The 30 frames drawn beforehand keep one-off
        // allocations out of the 30 that are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                app.Step(Harness.FrameSeconds);
                app.Renderer.Draw(canvas, app.Renderer.Prepare());
            }
        }
    }

    /// <summary>
    /// A tap at 0.2 s still brings the result at 2.07 s, with 7 cards in flight, while a tap at 2.5
    /// s brings it at 3.15 s. Animation 999 sends off no card and also takes 2.07 s.
    /// </summary>
    [Theory]
    [InlineData(Ring, null, 52, 5.4)]
    [InlineData(Ring, 0.2f, 7, 2.07)]
    [InlineData(Ring, 2.5f, 52, 3.15)]
    [InlineData(999, null, 0, 2.07)]
    public void The_result_follows_the_animation_or_a_tap_but_not_within_two_seconds(int animation, float? tapAt, int flown, double seconds)
    {
        using var game = Celebrating(animation);
        var start = game.App.Clock.Time;
        if (tapAt is { } wait) game.Wait(wait).Click(game.WindowSize / 2);
        game.Await<Ctr_GameResultUi>();
        Assert.Equal(seconds, game.App.Clock.Time - start, 0.06);
        Assert.Equal(flown, Flying(game));
        Assert.Equal(tapAt == null ? 0 : 1, game.Events("effect_skip_click").Count());
    }

    [Fact]
    public void Completed_missions_are_announced_in_turn_and_light_the_badge()
    {
        using var game = Harness.Playing(seed: 1, prepare: data =>
        {
            data.Data_User.Tier_Exp = 30;
            data.InitMission();
            data.Data_User.Data_DailyMission.cur_mission =
            [
                new() { type_mission = 3, idx_mission = 14, localize = "KEY_MISSION_GOAL_STANDARD" },
                new() { type_mission = 4, idx_mission = 16, localize = "KEY_MISSION_GOAL_VEGAS" },
                new() { type_mission = 3, idx_mission = 15, localize = "KEY_MISSION_GOAL_WIN", reward_star = 3 },
            ];
        });
        var alert = game.DeclareWin().Await<Ctr_MissionAlertPopupUI>();
        Assert.Contains(Data.ConvertLocalize(Data.MissionAt(0)!), game.Wait(1).Texts(alert));
        // This is 2.4 s after the popup appeared, and at 3.1 s it must be gone. The text of
        // mission 1 is not looked for.
        Assert.Contains(Data.ConvertLocalize(Data.MissionAt(2)!), game.Wait(1.4f).Texts(alert));
        Assert.False(game.Wait(0.7f).Shows<Ctr_MissionAlertPopupUI>());
        Assert.Single(game.Table.Ui_MainMenu.MissionButton.OfType<Badge>(), badge => badge.Active);
    }
}
