namespace Starvane.Tests;

/// <summary>The real program on a data folder that holds links out of it, or that is taken away while the game runs.</summary>
public sealed class DataFolderProgramTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("starvane-home-").FullName;
    readonly Harness twin = TableInWindow.DealtTwin();

    string Data => Path.Combine(home, "starvane-klondike");

    public void Dispose()
    {
        twin.Dispose();
        Directory.Delete(home, recursive: true);
    }

    [Fact]
    public void Links_out_of_the_data_folder_are_replaced_and_what_they_lead_to_is_never_written()
    {
        var victim = Path.Combine(home, "victim");
        File.WriteAllText(victim, "not the game's");
        TableInWindow.CopyRecords(twin.Folder, Data);
        string[] links = ["DATA_PLAYING.bytes.new", "prefs.json.new", "log.txt", "events.jsonl"];
        foreach (var name in links) File.CreateSymbolicLink(Path.Combine(Data, name), "../victim");

        using var screen = new VirtualScreen(openGl: false);
        using var program = new RunningProgram(screen, home, TableInWindow.Size);
        var drawn = program.WindowOn(screen).DrawFromStock(twin);
        twin.Kill();
        program.Send(Signal.Terminate);
        Assert.Equal((0, "", ""), program.Outcome());

        Assert.Equal("not the game's", File.ReadAllText(victim));
        foreach (var name in (string[])["DATA_PLAYING.bytes", "log.txt", "events.jsonl"])
            Assert.Null(new FileInfo(Path.Combine(Data, name)).LinkTarget);
        Assert.Contains(File.ReadLines(Path.Combine(Data, "events.jsonl")).Select(SentEvent.Parse), sent => sent.Name == "app_status");
        TableInWindow.CopyRecords(Data, twin.Folder);
        Assert.Equal(drawn, twin.AtTable().Piles());
    }

    [Fact]
    public void A_data_folder_removed_under_the_game_is_not_made_again_and_a_copy_started_on_its_path_gets_nothing_of_the_first()
    {
        TableInWindow.CopyRecords(twin.Folder, Data);
        using var screen = new VirtualScreen(openGl: false);
        using var first = new RunningProgram(screen, home, TableInWindow.Size);
        var window = first.WindowOn(screen);
        window.DrawFromStock(twin);

        Directory.Delete(Data, recursive: true);
        window.DrawAgain(twin);
        Assert.False(Directory.Exists(Data), "The data folder was made again.");

        // The second copy starts as a new player and saves that player's first records on its own, a moment after it opens.
        // Once they have settled, whatever changes in the folder while the first copy saves everything it holds and ends
        // can only have come from the first.
        using var second = new RunningProgram(screen, home, TableInWindow.Size);
        second.WindowOn(screen);
        var saved = SettledRecords();
        first.Send(Signal.Terminate);
        Assert.Equal((0, "", ""), first.Outcome());
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(saved, Records());
        second.Send(Signal.Kill);
        second.Outcome();

        // The first copy tells of its going at quit; the second was never put in the background.
        Assert.DoesNotContain(File.ReadLines(Path.Combine(Data, "events.jsonl")).Select(SentEvent.Parse), sent => sent.Name == "app_status");
        Assert.DoesNotContain("Could not", File.ReadAllText(Path.Combine(Data, "log.txt")));
    }

    // Each record's name with its bytes, in Base64 so that a difference reads plainly.
    SortedDictionary<string, string> Records() => new(Directory.GetFiles(Data, "*.bytes")
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToBase64String(File.ReadAllBytes(file))), StringComparer.Ordinal);

    SortedDictionary<string, string> SettledRecords()
    {
        var last = Records();
        var steady = 0;
        Eventually.True(() =>
        {
            var now = Records();
            steady = now.ContainsKey("DATA_USER.bytes") && now.SequenceEqual(last) ? steady + 1 : 0;
            last = now;
            return steady == 20;
        }, () => $"The second copy's records did not settle: {string.Join(", ", last.Keys)}");
        return last;
    }
}
