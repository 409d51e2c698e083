using System.Runtime.InteropServices;

namespace Starvane.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("starvane-home-").FullName;

    string UsualData => Path.Combine(home, "starvane-klondike");

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Theory]
    // The display's OpenGL is Mesa's emulation on the processor, which the game's own renderer outdraws.
    [InlineData("auto", true, "software, since")]
    [InlineData("gl", true, "OpenGL (")]
    [InlineData("software", true, "software, as the settings ask")]
    [InlineData("auto", false, "software, since")]
    public void The_window_shows_the_game_through_a_click_and_a_resize_and_ends_on_SIGTERM(string setting, bool openGl, string renderer)
    {
        File.WriteAllText(Path.Combine(home, "mine.json"), $$"""{ "Renderer": "{{setting}}" }""");
        using var screen = new VirtualScreen(openGl);
        using var program = new RunningProgram(screen, home, "--settings", "mine.json");
        using var twin = new Harness { WindowSize = Harness.Landscape }.Launch().Wait(5);

        var window = program.WindowOn(screen);
        Assert.Equal(Product.Name, window.Title);
        window.AwaitPictureOf(twin);

        var spot = twin.Find<Button>("KEY_TERMS_AGREE_ALL").ScreenPosition;
        window.Click(spot);
        window.AwaitPictureOf(twin.Click(spot).Wait(2));
        window.Resize(Harness.Portrait);
        window.AwaitPictureOf(twin.Resize(Harness.Portrait).Wait(2));

        program.Send(Signal.Terminate);
        Assert.Equal(0, program.Outcome().ExitCode);
        var log = File.ReadAllText(Path.Combine(UsualData, "log.txt"));
        Assert.Contains($"drawing with {renderer}", log);
        Assert.Contains("without sound", log);
        Assert.DoesNotContain("Exception", log);
        var events = File.ReadLines(Path.Combine(UsualData, "events.jsonl")).Select(SentEvent.Parse);
        Assert.Equal("background", events.Last(sent => sent.Name == "app_status")["log_type"]);
    }

    [Fact]
    public void Every_way_of_closing_ends_quietly_and_the_window_comes_back_at_the_size_it_was_given()
    {
        using var screen = new VirtualScreen(openGl: false);
        Action<RunningProgram>[] ways =
        [
            program => program.Send(Signal.Interrupt),
            program => program.Send(Signal.HangUp),
            _ => screen.Do($"key alt+F4"),
        ];
        var size = new Vector2(400, 700);
        foreach (var close in ways)
        {
            using var program = new RunningProgram(screen, home, close == ways[0] ? ["--size", "400x700"] : []);
            var window = program.WindowOn(screen);
            Assert.Equal(size, window.Size);
            window.Resize(size += new Vector2(50, 10));

            close(program);
            Assert.Equal((0, "", ""), program.Outcome());
        }
    }

    [Fact]
    public void A_window_or_display_taken_away_keeps_the_moves_made_in_it_and_ends_quietly()
    {
        using var twin = new Harness { WindowSize = Harness.Portrait }.AtTable().Deal(seed: 1);
        twin.App.Prefs.SetInt(SettingKeyName.AgreeTerm, 1);
        twin.App.Prefs.SetInt(SettingKeyName.AgreePrivacy, 1);
        twin.Close();
        Action<VirtualScreen, ScreenWindow>[] ways =
        [
            (screen, window) => screen.Do($"windowkill {window.Id}"),
            (screen, window) => screen.Do($"windowclose {window.Id}"),
            (screen, _) => screen.EndServer(),
        ];
        foreach (var takeAway in ways)
        {
            CopyRecords(twin.Folder, UsualData);
            using var screen = new VirtualScreen(openGl: false);
            using var program = new RunningProgram(screen, home, "--size", $"{Harness.Portrait.X}x{Harness.Portrait.Y}");
            var window = program.WindowOn(screen);
            window.AwaitPictureOf(twin.Launch().UpToNotice().Wait(2));
            var play = twin.Find<Button>("KEY_END_SERVICE_PLAY").ScreenPosition;
            twin.Press("KEY_END_SERVICE_PLAY").Until(() => twin.App.Scene is not TitleMgr && twin.IsAtRest).Wait(2);
            window.Click(play);
            window.AwaitPictureOf(twin);

            // The table takes a click only once the cover of its opening has gone, a moment after its picture has settled.
            // Then the row of the stock is compared, without the clock above it.
            var stock = twin.Pixels(twin.Table.Pos_DeckSlot);
            window.Point(stock);
            Thread.Sleep(TimeSpan.FromSeconds(2));
            window.Click(stock);
            window.AwaitPictureOf(twin.TapStock(), SKRectI.Create(0, (int)stock.Y - 40, (int)Harness.Portrait.X, 80));
            var drawn = twin.Piles();
            twin.Kill();

            takeAway(screen, window);
            Assert.Equal((0, "", ""), program.Outcome());
            CopyRecords(UsualData, twin.Folder);
            Assert.Equal(drawn, twin.AtTable().Piles());
            twin.Kill();
        }
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data", "needs a value")]
    [InlineData("--data --size 800x600", "needs a value")]
    [InlineData("--size 800", "--size")]
    [InlineData("--size -800x600", "--size")]
    [InlineData("--size 8x6", "--size")]
    [InlineData("--size 99999999999x600", "--size")]
    [InlineData("--settings missing.json", "missing.json")]
    [InlineData("--settings broken.json", "broken.json")]
    [InlineData("--size 800x600", "no display")]
    [InlineData("--settings /dev/zero", "not a plain file")]
    [InlineData("--settings pipe.json", "not a plain file")]
    [InlineData("--settings .", "a folder")]
    public void A_bad_start_says_why_in_one_line_and_writes_nothing(string arguments, string reason)
    {
        File.WriteAllText(Path.Combine(home, "broken.json"), "{ \"Platform\": ");
        MakePipe(Path.Combine(home, "pipe.json"));
        using var program = new RunningProgram(null, home, arguments.Split(' '));

        AssertRefused(program, reason);
        Assert.Equal(2, Directory.GetFileSystemEntries(home).Length);
    }

    [Fact]
    public void A_pipe_or_a_device_in_place_of_a_stored_file_is_set_aside_and_holds_up_neither_the_start_nor_SIGTERM()
    {
        using var screen = new VirtualScreen(openGl: false);
        foreach (var name in (string[])["prefs.json", "DATA_USER.bytes", "DATA_PLAYING.bytes"])
        {
            foreach (var pipe in (bool[])[true, false])
            {
                var file = Path.Combine(UsualData, name);
                Directory.CreateDirectory(UsualData);
                if (pipe) MakePipe(file);
                else File.CreateSymbolicLink(file, "/dev/zero");

                var aside = file + ".damaged";
                using (var program = new RunningProgram(screen, home))
                {
                    program.WindowOn(screen);
                    Eventually.True(() => File.Exists(aside), () => $"{name} was not set aside.");
                    program.Send(Signal.Terminate);
                    Assert.Equal((0, "", ""), program.Outcome());
                }
                Assert.Equal(pipe ? null : "/dev/zero", new FileInfo(aside).LinkTarget);
                Directory.Delete(UsualData, recursive: true);
            }
        }
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("DATA_USER.bytes")]
    [InlineData("DATA_PLAYING.bytes")]
    public void A_folder_in_place_of_a_stored_file_is_named_and_nothing_is_written(string name)
    {
        using var screen = new VirtualScreen(openGl: false);
        Directory.CreateDirectory(Path.Combine(UsualData, name));
        using var program = new RunningProgram(screen, home);

        AssertRefused(program, $"{name}: it is a folder, not a file");
        Assert.Equal([name], Directory.GetFileSystemEntries(UsualData).Select(Path.GetFileName));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_or_is_in_use_is_refused_and_a_crash_leaves_it_free()
    {
        using var screen = new VirtualScreen(openGl: false);
        using (var unwritable = new RunningProgram(screen, home, "--data", "/proc/self")) AssertRefused(unwritable, "cannot be written");

        // A lock file of an older copy of the game, which must count for nothing.
        Directory.CreateDirectory(UsualData);
        File.WriteAllText(Path.Combine(UsualData, ".lock"), "");
        using (var first = new RunningProgram(screen, home))
        {
            first.WindowOn(screen);
            foreach (var file in Directory.GetFiles(UsualData)) File.Delete(file);
            using var second = new RunningProgram(screen, home, "--data", UsualData);
            AssertRefused(second, "in use");
        }

        using var next = new RunningProgram(screen, home);
        next.WindowOn(screen);
    }

    [Theory]
    [InlineData("--help", "--settings FILE")]
    [InlineData("--version", Product.Name)]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        using var program = new RunningProgram(null, home, option);
        var (exitCode, output, errors) = program.Outcome();
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains(expected, output);
    }

    static void MakePipe(string path)
    {
        if (mkfifo(System.Text.Encoding.UTF8.GetBytes(path + '\0'), 0b110_110_110) != 0) throw new IOException($"No pipe could be made at {path}.");
    }

    [DllImport("libc")]
    static extern int mkfifo(byte[] path, int mode);

    static void CopyRecords(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*.bytes").Append(Path.Combine(from, "prefs.json")))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    static void AssertRefused(RunningProgram program, string reason)
    {
        var (exitCode, output, errors) = program.Outcome();
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal((2, ""), (exitCode, output));
    }
}
