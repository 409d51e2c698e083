/*
 * Launches the game without a window for each language, walks it through a range of window sizes
 * and gathers layout faults, with the gallery's shots as the list of screens to cover. A
 * reflection check holds that list complete, so a new popup without a shot fails here and cannot
 * slip past the layout test.
 */
using Starvane.Gallery;

namespace Starvane.Tests;

public class GalleryTests
{
    static readonly Vector2[] Windows = [new(360, 640), new(640, 360), new(768, 1024), new(1024, 768), new(1280, 720), new(1680, 720), new(2560, 1080)];

    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Fact]
    public void Every_screen_has_a_picture()
    {
        // The part before the first dot must equal the popup's class name, so several shots may
        // share one class.
        var pictured = Shot.All.Select(shot => shot.Name.Split('.')[0]);
        var screens = typeof(Popup).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract);
        Assert.Empty(screens.Select(type => type.Name).Except(pictured));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_fits_in_every_language_and_window(string name)
    {
        var shot = Shot.Named(name);
        List<string> faults = [];
        foreach (var language in GameApp.Languages)
        {
            using var game = shot.Take(Windows[0], language);
            foreach (var window in Windows) faults.AddRange(game.Resize(window).Step().LayoutFaults().Select(fault => $"{language} {window}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
