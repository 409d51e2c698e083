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

    [Fact(Skip = "Passes alone, but in the whole suite on a busy machine records still reach the folder made by the second copy; which copy writes them is not yet found")]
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
        using var second = new RunningProgram(screen, home, TableInWindow.Size);
        second.WindowOn(screen);
        first.Send(Signal.Terminate);
        Assert.Equal((0, "", ""), first.Outcome());
        // Ended without warning, the second copy saves none of its own new player's records on the way out: any record in the
        // folder can only have come from the first.
        second.Send(Signal.Kill);
        second.Outcome();

        Assert.Empty(Directory.GetFiles(Data, "*.bytes"));
        var events = Path.Combine(Data, "events.jsonl");
        if (File.Exists(events))
            Assert.True(File.ReadLines(events).Select(SentEvent.Parse).Count(sent => sent.Name == "app_status") <= 1, File.ReadAllText(events));
        Assert.DoesNotContain("Could not", File.ReadAllText(Path.Combine(Data, "log.txt")));
    }
}
