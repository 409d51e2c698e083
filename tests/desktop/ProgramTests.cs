/*
 * Starts the built game as a separate process on a virtual screen, acts on it with clicks, signals
 * and bad arguments, and judges it by its picture, exit code, output and the files it leaves.
 * Where a picture or a table matters, a twin game inside the test gets the same input and supplies
 * the expected result. Each test has a temporary home of its own. Files written at quit are read
 * only after Outcome has told of the program's end.
 */
using System.Runtime.InteropServices;

namespace Starvane.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("starvane-home-").FullName;

    /// <summary>
    /// Where the program keeps its data when no --data is given, as the tests start it with this
    /// home.
    /// </summary>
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
        // The doubled dollar sign makes single braces plain JSON, and only the doubled ones take
        // the setting in. The file is then named relative to home.
        File.WriteAllText(Path.Combine(home, "mine.json"), $$"""{ "Renderer": "{{setting}}" }""");
        using var screen = new VirtualScreen(openGl);
        using var program = new RunningProgram(screen, home, "--settings", "mine.json");
        using var twin = new Harness { WindowSize = Harness.Landscape }.Launch().Wait(5);

        var window = program.WindowOn(screen);
        Assert.Equal(Product.Name, window.Title);
        window.AwaitPictureOf(twin);

        // The button's place is asked of the twin, as the other process shows only its picture.
        // This holds because both have the same window size and layout.
        var spot = twin.Find<Button>("KEY_TERMS_AGREE_ALL").ScreenPosition;
        window.Click(spot);
        // The twin takes the same click and then waits for its animations, so the real window is
        // awaited in its settled state.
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
        // Quitting must report the game as gone to the background, and nothing may change that
        // status afterwards.
        Assert.Equal("background", events.Last(sent => sent.Name == "app_status")["log_type"]);
    }

    [Fact]
    public void Every_way_of_closing_ends_quietly_and_the_window_comes_back_at_the_size_it_was_given()
    {
        using var screen = new VirtualScreen(openGl: false);
        // The order matters: the first way is also the run that gets the --size option, and the
        // later ones depend on the size that it leaves behind.
        Action<RunningProgram>[] ways =
        [
            program => program.Send(Signal.Interrupt),
            program => program.Send(Signal.HangUp),
            _ => screen.Do($"key alt+F4"),
        ];
        var size = new Vector2(400, 700);
        foreach (var close in ways)
        {
            // Only the first run is told a size; the others must find the one kept from the run
            // before.
            using var program = new RunningProgram(screen, home, close == ways[0] ? ["--size", "400x700"] : []);
            var window = program.WindowOn(screen);
            Assert.Equal(size, window.Size);
            // Grows the window and the expected size together, so the runs open at 400x700,
            // 450x710 and 500x720.
            window.Resize(size += new Vector2(50, 10));

            close(program);
            Assert.Equal((0, "", ""), program.Outcome());
        }
    }

    [Fact]
    public void A_window_or_display_taken_away_keeps_the_moves_made_in_it_and_ends_quietly()
    {
        using var twin = TableInWindow.DealtTwin();
        Action<VirtualScreen, ScreenWindow>[] ways =
        [
            (screen, window) => screen.Do($"windowkill {window.Id}"),
            (screen, window) => screen.Do($"windowclose {window.Id}"),
            (screen, _) => screen.EndServer(),
        ];
        foreach (var takeAway in ways)
        {
            // The real game starts from the twin's records, so both have the same cards on the
            // table.
            TableInWindow.CopyRecords(twin.Folder, UsualData);
            using var screen = new VirtualScreen(openGl: false);
            using var program = new RunningProgram(screen, home, TableInWindow.Size);
            var window = program.WindowOn(screen);
            // Returns the piles as they should be after the draw, to be compared once the program
            // has ended.
            var drawn = window.DrawFromStock(twin);
            twin.Kill();

            takeAway(screen, window);
            Assert.Equal((0, "", ""), program.Outcome());
            // The records go back to the twin, which loads them and shows what was really saved.
            // The next way then carries on from this table.
            TableInWindow.CopyRecords(UsualData, twin.Folder);
            Assert.Equal(drawn, twin.AtTable().Piles());
            twin.Kill();
        }
    }

    // Music is off for a new player, and is kept running silently: turned on, it is heard with the click of its switch. What the
    // sound card is given is kept in a file, at the pace of a real one.
    [Fact]
    public void Music_turned_on_is_heard_with_the_click_of_its_switch()
    {
        using var twin = TableInWindow.DealtTwin();
        TableInWindow.CopyRecords(twin.Folder, UsualData);
        var mix = Path.Combine(home, "mix");
        using var screen = new VirtualScreen(openGl: false);
        var soundCard = new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = mix };
        using var program = new RunningProgram(screen, home, soundCard, TableInWindow.Size);
        var window = program.WindowOn(screen);
        window.AwaitPictureOf(twin.Launch().UpToNotice().Wait(2));
        var play = twin.Find<Button>("KEY_END_SERVICE_PLAY").ScreenPosition;
        // The twin goes ahead to the rest state of the next scene, so the window has a fixed
        // picture to reach after its own click.
        twin.Press("KEY_END_SERVICE_PLAY").Until(() => twin.App.Scene is not TitleMgr && twin.IsAtRest).Wait(2);
        window.Click(play);
        window.AwaitPictureOf(twin);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var options = twin.Find<Button>("options").ScreenPosition;
        twin.Press("options").Wait(1);
        window.Click(options);
        window.AwaitPictureOf(twin);
        // Sounds are made in the running game, so a click before this log line might be silent and
        // spoil the timing.
        Eventually.True(() => File.ReadAllText(Path.Combine(UsualData, "log.txt")).Contains("The sounds are made"), () => "The sounds were not made.");

        // What the file holds up to here came before the click and is left out of the measurement.
        var pressedAt = new FileInfo(mix).Length;
        window.Click(twin.Find<Switch>("KEY_OPTION_MUSIC").ScreenPosition);
        // Long enough for the half second of unbroken sound that is looked for below.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        program.Send(Signal.Terminate);
        Assert.Equal(0, program.Outcome().ExitCode);

        // Loudness in hundredths of a second: the click is the first sound, and the music the first that lasts half a second.
        var heard = Loudness(mix, pressedAt, Mixer.SampleRate / 100);
        var click = heard.FindIndex(level => level > 1e-3);
        // Fifty spans of a hundredth of a second make the half second. Without such a stretch
        // First throws, and the test fails.
        var music = Enumerable.Range(0, heard.Count - 50).First(start => heard.Skip(start).Take(50).All(level => level > 1e-3));
        // Silence throughout gives -1, and sound that was already there gives 0; the range refuses
        // both.
        Assert.InRange(click, 1, heard.Count);
        // The music may begin at most three hundredths of a second after the click.
        Assert.InRange(music - click, 0, 3);
    }

    /// <summary>
    /// Each row is refused at a different check. A well-formed size gets as far as the missing
    /// display, while /dev/zero and the pipe must be refused without being read, as the one never
    /// ends and the other would wait for a writer.
    /// </summary>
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
        // The two entries are the broken file and the pipe made above, so a data folder or a log
        // would show up as a third.
        Assert.Equal(2, Directory.GetFileSystemEntries(home).Length);
    }

    [Fact]
    public void A_pipe_or_a_device_in_place_of_a_stored_file_is_set_aside_and_holds_up_neither_the_start_nor_SIGTERM()
    {
        using var screen = new VirtualScreen(openGl: false);
        // Three files, each replaced by a pipe and by a link to an endless device, make six
        // starts.
        foreach (var name in (string[])["prefs.json", "DATA_USER.bytes", "DATA_PLAYING.bytes"])
        {
            foreach (var pipe in (bool[])[true, false])
            {
                var file = Path.Combine(UsualData, name);
                Directory.CreateDirectory(UsualData);
                if (pipe) MakePipe(file);
                else File.CreateSymbolicLink(file, "/dev/zero");

                var aside = file + ".damaged";
                // The block ends the program's use before the folder is deleted for the next
                // round.
                using (var program = new RunningProgram(screen, home))
                {
                    program.WindowOn(screen);
                    Eventually.True(() => File.Exists(aside), () => $"{name} was not set aside.");
                    program.Send(Signal.Terminate);
                    Assert.Equal((0, "", ""), program.Outcome());
                }
                // The link itself must have been moved and still lead to the device; a pipe has no
                // link target.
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
        // Only the planted folder may be there, so even a log or a new record would fail this.
        Assert.Equal([name], Directory.GetFileSystemEntries(UsualData).Select(Path.GetFileName));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_or_is_in_use_is_refused_and_a_crash_leaves_it_free()
    {
        using var screen = new VirtualScreen(openGl: false);
        // This folder exists, but the system lets no file be created in it.
        using (var unwritable = new RunningProgram(screen, home, "--data", "/proc/self")) AssertRefused(unwritable, "cannot be written");

        // A lock file of an older copy of the game, which must count for nothing.
        Directory.CreateDirectory(UsualData);
        File.WriteAllText(Path.Combine(UsualData, ".lock"), "");
        using (var first = new RunningProgram(screen, home))
        {
            first.WindowOn(screen);
            // With the folder's files gone, the second copy must still be refused, so the claim on
            // the folder cannot rest on a file's presence or name.
            foreach (var file in Directory.GetFiles(UsualData)) File.Delete(file);
            // Names by option the folder that the first copy uses by default; both ways must meet
            // in the same claim.
            using var second = new RunningProgram(screen, home, "--data", UsualData);
            AssertRefused(second, "in use");
        }

        // The first copy was sent no signal to quit, only disposed of at the end of the block, and
        // its claim must have gone with it.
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
        // The C function needs a path that ends in a zero byte, which is added by hand. The mode
        // gives reading and writing to everyone, less what the process's umask takes away.
        if (mkfifo(System.Text.Encoding.UTF8.GetBytes(path + '\0'), 0b110_110_110) != 0) throw new IOException($"No pipe could be made at {path}.");
    }

    [DllImport("libc")]
    static extern int mkfifo(byte[] path, int mode);

    /// <summary>The loudness of each span of a mix of left and right 32-bit samples, from a byte of it onwards.</summary>
    static List<double> Loudness(string mix, long from, int span)
    {
        // A left and right pair takes 8 bytes, so the start is rounded down to a whole pair, as
        // 1003 to 1000; otherwise the samples would be read out of step.
        var bytes = File.ReadAllBytes(mix).AsSpan((int)(from - from % 8));
        // The tail is cut to whole pairs too, as the file may end in the middle of one.
        var samples = MemoryMarshal.Cast<byte, float>(bytes[..(bytes.Length / 8 * 8)]);
        List<double> levels = [];
        // A span covers two samples for each moment, left and right; an incomplete last span is
        // dropped.
        for (var start = 0; start + 2 * span <= samples.Length; start += 2 * span)
        {
            var sum = 0.0;
            foreach (var sample in samples.Slice(start, 2 * span)) sum += sample * sample;
            // The root of the mean square, so a steady level of 0.5 gives 0.5 and silence gives 0.
            levels.Add(Math.Sqrt(sum / (2 * span)));
        }
        return levels;
    }

    static void AssertRefused(RunningProgram program, string reason)
    {
        var (exitCode, output, errors) = program.Outcome();
        // Only the end of the output is trimmed, so a second line, or a stack trace, fails the
        // check for a single one.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal((2, ""), (exitCode, output));
    }
}
