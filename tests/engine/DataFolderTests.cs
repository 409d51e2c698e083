/*
 * Tests how a data folder keeps its writes inside itself, first on DataFolder alone and then
 * through a whole game. Names must not lead out of the folder, links must not carry a write
 * elsewhere, and a folder that was moved away must be neither made again nor mistaken for another
 * at the same path. Each test has a temporary root of its own, deleted afterwards.
 */
namespace Starvane.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("starvane-folder-").FullName;

    string Data => Path.Combine(root, "data");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// A null path means that the name must be refused. "/tmp/data2" begins with the text
    /// "/tmp/data", so comparing bare prefixes would wrongly let the fourth case through.
    /// </summary>
    [Theory]
    [InlineData("/", "log.txt", "/log.txt")]
    [InlineData("/", "services/storage/a", "/services/storage/a")]
    [InlineData("/tmp/data/", "log.txt", "/tmp/data/log.txt")]
    [InlineData("/tmp/data", "../data2/log.txt", null)]
    [InlineData("/tmp/data", "", null)]
    [InlineData("/", "", null)]
    public void A_name_is_taken_inside_the_folder_and_never_outside_it_even_at_the_root(string folder, string name, string? path)
    {
        var data = new DataFolder(folder);
        if (path == null) Assert.Throws<ArgumentException>(() => data.PathOf(name));
        else Assert.Equal(path, data.PathOf(name));
    }

    [Fact]
    public void A_link_where_a_file_is_written_or_added_to_is_replaced_and_what_it_leads_to_is_left_alone()
    {
        var victim = Path.Combine(root, "victim");
        File.WriteAllText(victim, "theirs");
        var folder = new DataFolder(Directory.CreateDirectory(Data).FullName);
        // One link lies where the write of a.bytes would put a temporary a.bytes.new, the other on
        // the log itself. Following either would change the victim.
        foreach (var name in (string[])["a.bytes.new", "log.txt"]) File.CreateSymbolicLink(Path.Combine(Data, name), victim);

        Assert.True(folder.Write("a.bytes", "mine"u8.ToArray()));
        folder.Append("log.txt", "line\n"u8, rollOverAt: 100);

        Assert.Equal("theirs", File.ReadAllText(victim));
        Assert.Equal(["a.bytes", "log.txt"], Directory.GetFileSystemEntries(Data).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // A null LinkTarget shows that the name is now a plain file, not a link to one with the
        // right text.
        foreach (var (name, text) in ((string, string)[])[("a.bytes", "mine"), ("log.txt", "line\n")])
            Assert.Equal((null, text), (new FileInfo(Path.Combine(Data, name)).LinkTarget, File.ReadAllText(Path.Combine(Data, name))));
    }

    [Fact]
    public void A_folder_moved_away_or_replaced_is_written_no_more_until_it_is_back()
    {
        var (folder, away) = (new DataFolder(Directory.CreateDirectory(Data).FullName), Data + ".away");
        Directory.Move(Data, away);
        Assert.False(folder.Write("a.bytes", "1"u8.ToArray(), new Logger()));
        Assert.False(Directory.Exists(Data));

        // The path exists again but leads to a different folder, so checking only that it exists
        // would not be enough.
        Directory.CreateDirectory(Data);
        Assert.False(folder.Write("a.bytes", "2"u8.ToArray(), new Logger()));
        Assert.Throws<DirectoryNotFoundException>(() => folder.Append("log.txt", "3"u8, rollOverAt: 100));
        Assert.False(folder.IsInPlace());
        Assert.Empty(Directory.GetFileSystemEntries(Data));

        Directory.Delete(Data);
        Directory.Move(away, Data);
        Assert.True(folder.Write("a.bytes", "4"u8.ToArray(), new Logger()));
        Assert.Equal("4", File.ReadAllText(Path.Combine(Data, "a.bytes")));
    }

    [Fact]
    public void A_game_whose_folder_is_moved_away_tells_the_player_and_saves_its_moves_once_the_folder_is_back()
    {
        using var game = new Harness().AtTable().Deal(seed: 1);
        var away = game.Folder + ".away";
        Directory.Move(game.Folder, away);
        // This card is drawn while the folder is away, so its move can reach the disk only after
        // the folder returns.
        var drawn = game.TapStock().Piles();
        game.Minimise().Until(() => game.Sees("KEY_CODE_SAVE_FAILED"));
        Assert.False(Directory.Exists(game.Folder), "The data folder was made again.");

        Directory.Move(away, game.Folder);
        game.Close();
        Assert.Equal(drawn, game.AtTable().Piles());
    }
}
