/*
 * Opens lists from several screens in windows of different shapes and checks where they start and
 * how their edges look. Each case renders one named shot and takes the last scroll view found in
 * it. The rows in view are then compared with the viewport along the scrolling axis: the first
 * must not be cut, and a partly hidden one must be faded.
 */
using Starvane.Gallery;

namespace Starvane.Tests;

public sealed class ScrollingListTests
{
    public static TheoryData<string, int, int> Lists => new()
    {
        { "Ctr_TierInfoUi", 1280, 720 },
        { "Ctr_TierInfoUi", 720, 1280 },
        { "Ctr_TierInfoUi.highest", 1280, 720 },
        { "Ctr_LevelChapterListUi", 1280, 720 },
        { "Ctr_LevelChapterListUi", 360, 640 },
        { "Ctr_OtherGamePageUi", 720, 1280 },
        { "Ctr_OtherGamePageUi", 2560, 1080 },
        { "Ctr_HelpPopupUi", 1280, 720 },
        { "Ctr_HelpPopupUi.modes2", 720, 1280 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_opens_on_a_whole_row_and_what_its_edges_cut_fades(string name, int width, int height)
    {
        using var game = Shot.Named(name).Take(new(width, height), "English");
        var list = game.All<ScrollView>().Last();
        var view = list.ScreenBounds;
        // Descends through wrappers that have a single active child, stopping where there are
        // several (the rows) or none.
        IReadOnlyList<Node> rows = list.Content.Children;
        while (rows.Count(row => row.Active) == 1) rows = rows.Single(row => row.Active).Children;
        // The viewport is shrunk by half a pixel, so a row that merely touches its edge does not
        // count as seen.
        var seen = rows.Where(row => row.Shown && row.ScreenBounds.IntersectsWith(SKRect.Inflate(view, -0.5f, -0.5f)))
            .OrderBy(row => list.Axis == Axis.Vertical ? row.ScreenBounds.Top : row.ScreenBounds.Left).ToList();

        Assert.True(list.Range > 0, "The list does not scroll in this window");
        var start = list.Axis == Axis.Vertical ? (seen[0].ScreenBounds.Top, view.Top) : (seen[0].ScreenBounds.Left, view.Left);
        Assert.True(start.Item1 >= start.Item2 - 0.5f, $"The first row in view is cut: {seen[0].ScreenBounds} under {view}");
        foreach (var row in seen)
        {
            var whole = view.Contains(SKRect.Inflate(row.ScreenBounds, -0.5f, -0.5f));
            var shows = Shows(row, list);
            Assert.True(whole ? shows == 1 : shows < 0.7f, $"A row at {row.ScreenBounds} in {view} shows at {shows}");
        }
    }

    // How opaque a row is on screen: what holds it within the list fades it too.
    static float Shows(Node row, Node list)
    {
        // Alpha multiplies up the parents and stops before the list itself: a row at 0.5 in a
        // holder at 0.8 shows at 0.4.
        var alpha = 1f;
        for (var node = row; node != list && node != null; node = node.Parent) alpha *= node.Alpha;
        return alpha;
    }
}
