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
        game.Step().Disk.Fails = (operation, _) => operation == failing;
        var old = File.ReadAllText(PrefsFile);
        game.App.Prefs.SetInt("COUNT", -3);
        game.Step();
        Assert.Equal(old, File.ReadAllText(PrefsFile));

        game.Disk.Fails = (_, _) => false;
        game.Close();
        var prefs = game.LaunchBare().App.Prefs;
        Assert.Equal(("별 \"one\"", -3), (prefs.GetString("NAME"), prefs.GetInt("COUNT")));
    }

    [Fact]
    public void Every_unreadable_file_is_kept_under_a_name_of_its_own()
    {
        string[] damaged = ["", "{\"A\": 1", "[1]", "{\"A\": 1, \"B\": 1.5}", "{\"A\": null}"];
        foreach (var content in damaged)
        {
            File.WriteAllText(PrefsFile, content);
            Assert.False(game.LaunchBare().App.Prefs.Has("A"));
            game.Close();
        }
        Assert.Equal(damaged.Order(), Directory.GetFiles(game.Folder, "prefs.json.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_file_that_cannot_be_opened_stops_the_start()
    {
        File.WriteAllText(PrefsFile, "{}");
        game.Disk.Fails = (operation, _) => operation == "read";
        Assert.Contains("prefs.json", Assert.Throws<StartupException>(game.LaunchBare).Message);
    }
}
