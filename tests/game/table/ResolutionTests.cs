/*
 * Checks how Resolution fits a camera, canvases and panels to the window, on a bare harness
 * without a table. Each test sets up a fitter and passes it to Start, which puts it in the scene
 * with the camera and then resizes the window. The tests read the results from the camera, the
 * fitted nodes, the callbacks or the display.
 */
namespace Starvane.Tests;

public sealed class ResolutionTests : IDisposable
{
    readonly Harness game = Harness.Bare();
    readonly Camera camera = new();

    public void Dispose() => game.Dispose();

    void Start(Resolution fitter, float width, float height)
    {
        game.App.Scene.Holding(camera, fitter);
        game.Resize(new(width, height));
    }

    /// <summary>
    /// Width keeps 7.2 units across: 3.6 * 2340 / 1080 = 7.8. Height keeps 12.8 upright, so 6.4,
    /// and Visible takes the larger of the two. Tablet shapes are then zoomed: 6.4 * 0.9 = 5.76 in
    /// portrait, 3.6 * 0.8 = 2.88 in landscape.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, ScaleType.Width, 7.8f, 7.2f)]
    [InlineData(1080, 2340, ScaleType.Height, 6.4f, 7.2f)]
    [InlineData(1080, 2340, ScaleType.Visible, 7.8f, 7.2f)]
    [InlineData(2340, 1080, ScaleType.Visible, 3.6f, 12.8f)]
    [InlineData(1536, 2048, ScaleType.Height, 5.76f, 6.48f)]
    [InlineData(1390, 2000, ScaleType.Height, 5.76f, 7.2f)]
    [InlineData(2048, 1536, ScaleType.Height, 2.88f, 10.24f)]
    public void The_camera_follows_the_rule_and_zooms_on_a_tablet(int width, int height, ScaleType rule, float size, float designWidth)
    {
        var fitter = new Resolution { autoScaleType = rule, PadZoomRate_Portrait = 0.1f, PadZoomRate_Landscape = 0.2f };
        Start(fitter, width, height);

        Assert.Equal(size, camera.OrthographicSize, 0.001f);
        Assert.Equal(-size, fitter.CameraViewportWorldRect.Top, 0.001f);
        Assert.Equal(designWidth, fitter.CameraViewportResolutionRect.Width, 0.001f);
    }

    [Fact]
    public void A_turn_and_a_change_of_size_or_safe_area_are_each_reported_once_and_refit_the_scene()
    {
        List<string> reports = [];
        var (canvas, panel) = (new UiCanvas(), new Node());
        var fitter = new Resolution
        {
            CallBack_OrientChange = () => reports.Add("turn"),
            CallBack_SizeChange = () => reports.Add("size"),
            ListCanvasScaler_AutoFit = { canvas },
            ListRectTrans_AutoSafeAreaFit = { panel },
            UseAutoSafeAreaFit_Canvas = true,
        };
        Start(fitter, 540, 960);
        game.Resize(new(2340, 1080)).Step();
        Assert.Equal(new Vector2(1280, 720), canvas.ReferenceResolution);

        game.Resize(new(1000, 2000)).Resize(new(1000, 2400));
        game.App.Display.SafeArea = new(100, 0, 1000, 1800);
        game.Wait(0.2f);
        // Four changes, four reports: two turns, a taller window and a new safe area. A turn is
        // not reported as a change of size as well.
        Assert.Equal(["turn", "turn", "size", "size"], reports);
        // The safe area as a share of the window: 100 / 1000 = 0.1 and 1800 / 2400 = 0.75.
        Assert.Equal((new Vector2(0.1f, 0), new Vector2(1, 0.75f)), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void A_rotation_lock_lifted_outside_the_game_counts_once_it_has_the_focus_again()
    {
        var display = game.App.Display;
        display.AutoRotationIsOn = false;
        Start(new() { Setting_AllowRotateLandscapeLeft = true }, 540, 960);
        Assert.False(display.RotatesToLandscapeLeft);

        display.AutoRotationIsOn = true;
        game.App.Focus(true);
        // The lock is read again when focus returns. Right stays off because the fitter was not
        // told to allow it.
        Assert.Equal((true, false), (display.RotatesToLandscapeLeft, display.RotatesToLandscapeRight));
    }
}
