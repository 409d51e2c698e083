/*
 * Checks layout, input, text and hit testing by running widgets in a real scene and reading back
 * their bounds, state or clicks. Show puts a widget under the UI root and steps once, so its
 * layout exists before a test measures or clicks it. Input goes through the harness or the app's
 * input and takes effect as frames pass. The clicks field is counted up by the buttons' handlers
 * and starts at 0 for each test.
 */
namespace Starvane.Tests;

public sealed class WidgetTests : IDisposable
{
    // One canvas unit is one pixel.
    readonly Harness game = new Harness { WindowSize = new(1080, 1920) }.LaunchBare();
    int clicks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_around_a_hidden_child()
    {
        // Padding leaves 940 of the 1080 wide row. Two gaps of 20 and the fixed 100 leave 800,
        // shared 1 to 3 as 200 and 600. The last cell's margins come out of its own share, so it
        // is 580 wide, from 420 to 1000. The hidden cell takes neither width nor gap.
        Node[] cells = [new() { Width = 100 }, new() { Grow = 1 }, new() { Width = 500, Active = false }, new() { Grow = 3, Margin = (10, 0) }];
        Show(new Row(20) { Padding = 70, Height = 200, AlignY = Align.End }.Holding(cells));
        Assert.Equal(
            [new(70, 1790, 170, 1850), new(190, 1790, 390, 1850), new SKRect(420, 1790, 1000, 1850)],
            cells.Where(cell => cell.Active).Select(cell => cell.ScreenBounds));
    }

    // A screen that is foreseen is laid out before its first showing, and its pictures are baked at the sizes of that layout.
    [Theory]
    [InlineData(1920, 1080, 1000, 400)]
    [InlineData(1080, 1920, 500, 800)]
    public void A_split_stands_as_the_window_does_even_when_laid_out_before_it_is_ever_shown(int wide, int high, float width, float height)
    {
        game.Resize(new(wide, high));
        // In a wide window the two halves stand side by side, 500 + 500 by 400; in a tall one they
        // are stacked, 500 by 400 + 400.
        var split = new Split(0) { AlignX = Align.Start, AlignY = Align.Start }.Holding(
            new Node { Width = 500, Height = 400 }, new Node { Width = 500, Height = 400 });
        var screen = new Node { Active = false }.Holding(split);
        ((GameScene)game.App.Scene).RTR_UiRoot.Add(screen);
        // Arrange is called by hand because the screen is still inactive; the size must already be
        // right here and must not change with the first showing.
        screen.Arrange(new(0, 0, wide, high));
        Assert.Equal(new(width, height), split.Size);

        screen.Active = true;
        game.Step();
        Assert.Equal(new(width, height), split.Size);
    }

    [Fact]
    public void A_quick_click_is_a_press_and_then_a_release_and_stops_at_the_topmost_catcher()
    {
        var button = Show(new Button(() => clicks++) { Square = 200 });
        var input = game.App.Input;
        // Down and up both arrive before a frame has run. They are spread over two frames, so that
        // Pressed and Released are never both set and the click comes with the release.
        input.PointerDown(button.ScreenPosition);
        input.PointerUp(button.ScreenPosition);
        game.Step();
        Assert.Equal((true, false, 0), (input.Pressed, input.Released, clicks));
        game.Step();
        Assert.Equal((false, true, 1), (input.Pressed, input.Released, clicks));

        // None of these three may count: a release away from the button, a click while it is not
        // interactable, and a click caught by the scrim lying over it.
        game.Drag(button.ScreenPosition, Vector2.Zero);
        button.Interactable = false;
        game.Click(button.ScreenPosition);
        button.Interactable = true;
        Show(Kit.Scrim());
        game.Click(button.ScreenPosition);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_long_list_scrolls_by_drag_and_wheel_with_only_the_rows_in_view()
    {
        var list = Show(new PooledList<Button>(90, 10, () => new(() => clicks++), (row, index) => row.Name = $"{index}") { Height = 500 });
        list.Show(10_000);
        // The pointer travels 400 upwards, so the list follows by at least that much, and the
        // button under the pointer must not take the drag for a click.
        game.Drag(list.ScreenPosition + new Vector2(0, 200), list.ScreenPosition - new Vector2(0, 200));
        Assert.InRange(list.Offset, 400, 480);
        Assert.Equal(0, clicks);

        var released = list.Offset;
        // The list glides on after the release, and must come to rest before the wheel is
        // measured.
        game.Wait(3);
        Assert.True(list.Offset > released + 100);

        var rested = list.Offset;
        game.App.Input.Wheel(1);
        game.Wait(3);
        Assert.InRange(rested - list.Offset, 150, 190);

        // Row 9999 can only be pressed once it has been scrolled into view and given its name; 7
        // rows serve all 10,000 entries.
        list.Reveal(9_999);
        game.Step().Press("9999");
        Assert.Equal((1, 7), (clicks, list.Content.Children.Count));
    }

    [Fact]
    public void A_field_takes_any_script_up_to_its_limit_without_cutting_a_character()
    {
        var field = Show(new TextField(Style.Body, "Name") { MaxLength = 6, Height = 100 });
        // Text typed before the click is dropped, since the field does not have the focus yet.
        game.Type("lost").Click(field.ScreenPosition);
        game.App.Input.Compose("ㅎ");
        // The committed syllable takes the place of the one being composed. The e and its
        // combining accent are two chars, but one Backspace removes both.
        game.Type("한").Type("e\u0301").Hit(Key.Backspace);
        game.Device.ClipboardText = "Юл\nя😀😀";
        game.Hit(Key.Paste);
        // The limit counts UTF-16 units: 1 for the syllable, 3 for the letters and 2 for an emoji
        // make 6. The second emoji is left out whole, and the line break is dropped.
        Assert.Equal("한Юля😀", field.Text);
        Assert.Equal("한Юля", game.Hit(Key.Backspace).Find<TextField>().Text);
    }

    /// <summary>
    /// Shrinking starts only when the allowed lines are used up, and cutting only when shrinking is
    /// not enough. A single long word has nowhere to break and shrinks even with Lines at 0, while
    /// Japanese wraps without spaces.
    /// </summary>
    [Theory]
    [InlineData("Short", 1, false, false)]
    [InlineData("A little too long to fit", 1, true, false)]
    [InlineData("A little too long to fit", 2, false, false)]
    [InlineData("Kartenrückseitenbild", 0, true, false)]
    [InlineData("これは空白のない長い文章です。", 0, false, false)]
    [InlineData("Far, far too long to fit in so very little room", 1, true, true)]
    public void Text_wraps_then_shrinks_and_is_only_then_cut_short(string text, int lines, bool shrinks, bool cut)
    {
        var label = Show(new Label(Style.Body, text) { Width = 300, Lines = lines, AlignY = Align.Centre });
        Assert.Equal((shrinks, cut), (label.Shrink < 1, label.Overflows));
    }

    [Fact]
    public void The_buttons_of_a_row_or_grid_show_their_texts_at_one_size_and_a_list_keeps_each_its_own()
    {
        Label[] row = [new(Style.Body, "Темы"), new(Style.Body, "Настройки"), new(Style.Body, "Подсказка")];
        Label[] grid = [new(Style.Body, "Темы"), new(Style.Body, "Настройки")];
        Label[] list = [new(Style.Body, "Темы"), new(Style.Body, "Настройки")];
        Show(new Column().Holding(
            new Row().Holding([.. row.Select(Cell)]),
            new Grid(2) { Width = 400 }.Holding(new Node().Holding(Cell(grid[0])), Cell(grid[1])),
            new ScrollView(new Node { Height = 400 }.Holding([.. list.Select(Cell)]))));

        // The row and the grid both hold "Настройки" in buttons 200 wide, so all five labels come
        // to the same share, even the short one and the one nested a level deeper.
        float[] shares = [.. row.Concat(grid).Select(label => label.Shrink)];
        Assert.True(shares.All(share => share == shares[0] && share is >= Label.ReadableShare and < 1), string.Join(", ", shares));
        Assert.Equal(1, list[0].Shrink);
        Assert.True(list[1].Shrink < 1);

        // Hidden buttons no longer count, so the short text goes back to full size.
        row[1].Parent!.Active = row[2].Parent!.Active = false;
        game.Step();
        Assert.Equal(1, row[0].Shrink);

        static Button Cell(Label label) => new Button { Width = 200 }.Holding(label);
    }

    [Fact]
    public void The_camera_finds_the_topmost_collider_first()
    {
        // Half the height is 9.6 units, so 1920 pixels show 19.2 units at 100 pixels each. Point
        // (3, 4) lies 3 right of and 5 above the centre: x is 540 + 300 = 840, y is 960 - 500 =
        // 460.
        var camera = new Camera { OrthographicSize = 9.6f, Centre = new(0, -1) };
        Node over = new() { Collider = new(2, 2), Position = new(3, 4), SortingOrder = 5 }, under = new() { Collider = new(2, 2), Position = new(3, 5) };
        game.App.Scene.Add(camera.Holding(over, under));
        Assert.True(Vector2.Distance(new(840, 460), over.ScreenPosition) < 0.01f);

        List<Hit> hits = [];
        // Pixel (840, 400) is the world point (3, 4.6), inside both colliders, which reach from 3
        // to 5 and from 4 to 6 in height. The sorting order puts over first.
        camera.HitTest(camera.ScreenToWorld(new(840, 400)), hits);
        Assert.True(hits.Select(hit => hit.Collider).SequenceEqual([over, under]));
    }

    T Show<T>(T node) where T : Node
    {
        ((GameScene)game.App.Scene).RTR_UiRoot.Add(node);
        game.Step();
        return node;
    }
}
