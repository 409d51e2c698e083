/*
 * Runs the settings store against a real prefs.json in the harness's folder, closing and
 * relaunching the game so that values are read back from disk rather than memory. Failures come
 * from two sides: Disk.Fails refuses a named disk operation, and the tests write broken content
 * into the file before a launch.
 */
namespace Starvane.Tests;

public sealed class PrefsTests : IDisposable
{
    readonly Harness game = new();

    string PrefsFile => Path.Combine(game.Folder, "prefs.json");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("write")]
    [InlineData("move")]
    public void A_failed_save_leaves_the_old_file_whole_and_is_made_up_for_on_closing(string failing)
    {
        game.LaunchBare().App.Prefs.SetString("NAME", "별 \"one\"");
        // The step runs before the delegate is assigned, so NAME is saved normally and only the
        // save of COUNT fails.
        game.Step().Disk.Fails = (operation, _) => operation == failing;
        var old = File.ReadAllText(PrefsFile);
        game.App.Prefs.SetInt("COUNT", -3);
        game.Step();
        Assert.Equal(old, File.ReadAllText(PrefsFile));

        game.Disk.Fails = (_, _) => false;
        // Nothing is set after the failure, so the close itself has to write COUNT.
        game.Close();
        var prefs = game.LaunchBare().App.Prefs;
        Assert.Equal(("별 \"one\"", -3), (prefs.GetString("NAME"), prefs.GetInt("COUNT")));
    }

    [Fact]
    public void Every_unreadable_file_is_kept_under_a_name_of_its_own()
    {
        string[] damaged = ["", "{\"A\": 1", "[1]", "{\"A\": 1 \"B\": 2}"];
        foreach (var content in damaged)
        {
            File.WriteAllText(PrefsFile, content);
            Assert.False(game.LaunchBare().App.Prefs.Has("A"));
            game.Close();
        }
        // The four contents differ, so one backup overwriting another would show here; both sides
        // are sorted because the directory's order is not fixed.
        Assert.Equal(damaged.Order(), Directory.GetFiles(game.Folder, "prefs.json.damaged*").Select(File.ReadAllText).Order());
    }

    // Half of a surrogate pair, a fraction, a null, a flag or a list is no setting; the rest of the file is.
    [Fact]
    public void A_value_that_cannot_be_read_loses_only_its_own_key()
    {
        // H is a whole number but exceeds the int maximum of 2147483647, so it is dropped too.
        File.WriteAllText(PrefsFile, """{"A": 1, "B": 1.5, "C": null, "D": "\ud800", "E": true, "F": [1], "G": "별", "H": 3000000000}""");
        var prefs = game.LaunchBare().App.Prefs;
        string[] dropped = ["B", "C", "D", "E", "F", "H"];
        Assert.Equal((1, "별"), (prefs.GetInt("A"), prefs.GetString("G")));
        Assert.DoesNotContain(dropped, prefs.Has);
        Assert.Empty(Directory.GetFiles(game.Folder, "prefs.json.damaged*"));

        prefs.SetInt("A", 2);
        game.Close();
        prefs = game.LaunchBare().App.Prefs;
        Assert.Equal((2, "별"), (prefs.GetInt("A"), prefs.GetString("G")));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_stops_the_start()
    {
        File.WriteAllText(PrefsFile, "{}");
        game.Disk.Fails = (operation, _) => operation == "read";
        Assert.Contains("prefs.json", Assert.Throws<StartupException>(game.LaunchBare).Message);
    }
}
