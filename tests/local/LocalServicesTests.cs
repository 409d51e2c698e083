/*
 * Runs the local services against real files and a SQLite database, and checks what reaches the
 * disk, the device and the log. Apart from the RollingFile test, which launches no game, a test
 * prepares folders through the harness, starts with LaunchBare and steps, waits or closes before
 * it looks at the outcome. Document reads answer through a callback, which Read waits for.
 */
using Microsoft.Data.Sqlite;
using Starvane.Local;

namespace Starvane.Tests;

public sealed class LocalServicesTests : IDisposable
{
    readonly Harness game = new();

    string DatabaseFile => Path.Combine(game.ServicesFolder, "services.db");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Installs_that_share_a_folder_share_documents_and_a_name_cannot_lead_to_another()
    {
        using var other = new Harness { Settings = { ServicesFolder = game.ServicesFolder } };
        // Used as it stands, this name would climb out of its collection and end the quoted text
        // of an SQL statement.
        const string Name = "../config/1'; DROP TABLE nodes; --";
        game.LaunchBare().StartServices().Toolkit.CloudDBroot!.Child("Live/save_data").Entry(Name).Write("{\"stars\":3}", null);
        game.Close();

        var place = other.LaunchBare().StartServices().Toolkit.CloudDBroot!.Child("Live/save_data").Entry(Name);

        Assert.Equal((true, "{\"stars\":3}"), Read(other, place));
        Assert.Equal((true, null), Read(other, place.Entry("nobody")));
        Assert.Matches("^Live/save_data/[^/.]+$", place.Path);
    }

    [Fact]
    public void A_locked_database_fails_and_works_again_once_it_is_free()
    {
        game.Publish("a", "1");
        var place = game.LaunchBare().StartServices().Toolkit.CloudDBroot!.Child("a");

        // Without pooling, disposing the connection closes the file and so ends the exclusive
        // transaction; a pooled one could keep the file open past the block.
        using (var holder = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            holder.Open();
            holder.Execute("BEGIN EXCLUSIVE");
            Assert.Equal((false, null), Read(game, place));
        }

        Assert.Equal((true, "1"), Read(game, place));
        Assert.Equal(["services.db"], Directory.GetFiles(game.ServicesFolder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("table/v2/seeds.json", "new")]
    [InlineData("table/v3/seeds.json", "old")]
    [InlineData("../services.db", "old")]
    [InlineData("../storage-private", "old")]
    [InlineData("way-out/services.db", "old")]
    [InlineData("/etc/passwd", "old")]
    public void A_download_replaces_a_file_only_with_one_from_inside_the_storage(string path, string expected)
    {
        game.PublishFile("table/v2/seeds.json", "new"u8.ToArray());
        // Its name starts with the storage folder's own, so comparing only the beginning of full
        // paths would take it for a file inside.
        game.PublishFile("../storage-private", "private"u8.ToArray());
        // A path through this link has no ".." in it and still ends outside the storage, so only
        // resolving the link can tell.
        Directory.CreateSymbolicLink(Path.Combine(game.ServicesFolder, "storage", "way-out"), game.ServicesFolder);
        game.LaunchBare().Toolkit.SaveFilePersistentDataPath("old"u8.ToArray(), "patch");

        game.Toolkit.LoadStorageFileToSave(path, "patch", null);
        game.Step();

        Assert.Equal(expected, File.ReadAllText(Path.Combine(game.Folder, "patch")));
    }

    [Fact]
    public void The_opener_takes_the_web_mail_and_the_shipped_pages_and_nothing_else()
    {
        string[] refused =
            ["", "file:///etc/passwd", "/bin/sh", "--help", "javascript:1", "policy/../settings.json", "https://a.example/\n-x"];
        string[] allowed =
            ["https://a.example/?b=c", "http://a.example", "mailto:a@b.example", game.Settings.Url_Term, game.Settings.Url_Privacy];

        game.LaunchBare();
        foreach (string address in refused.Concat(allowed))
            game.Toolkit.OpenURL(address);
        game.Toolkit.ShowInappReview();
        var opened = game.Step(2).Device.OpenedLinks;

        // The shipped pages open under addresses that differ from the settings' own text, so they
        // are compared with themselves here and the next line checks that their files exist.
        Assert.Equal([.. allowed[..3], opened[3], opened[4], game.Settings.Url_Review], opened);
        Assert.All(opened[3..5], page => Assert.True(File.Exists(new Uri(page).LocalPath)));
        Assert.Equal(refused.Length, game.Logged.Count(line => line.Message.Contains("Refused")));
    }

    [Fact]
    public void A_notification_survives_a_restart_and_shows_only_while_the_game_is_minimised()
    {
        var toolkit = game.LaunchBare().Toolkit;
        // The first is due while the game is dead for 20 seconds, the second during the 100-second
        // step after the relaunch. That puts the clock near 120, and 1000 seconds minimised take
        // it past the third, whose second text replaced the first under the same id. The day that
        // follows would reach the fourth at 9000, had the return in between not cancelled it.
        toolkit.LocalPushSend(10, 1, "while closed", "");
        toolkit.LocalPushSend(100, 2, "while playing", "");
        toolkit.LocalPushSend(1000, 3, "replaced", "");
        toolkit.LocalPushSend(1000, 3, "while minimised", "");
        toolkit.LocalPushSend(9000, 4, "cancelled by coming back", "");
        game.Kill();
        game.Time.Advance(TimeSpan.FromSeconds(20));

        game.LaunchBare().Step(1, 100).Services.Notifications.Deliver();
        game.Toolkit.InitHelper(false, null);
        game.Step().Minimise(TimeSpan.FromSeconds(1000)).Minimise(TimeSpan.FromDays(1));

        Assert.Equal([(Product.Name, "while minimised")], game.Device.Notifications);
    }

    [Fact]
    public void A_full_disk_under_the_logs_is_reported_once_and_the_game_goes_on()
    {
        game.Disk.Full.UnionWith(["events.jsonl", "log.txt"]);

        game.LaunchBare().StartServices().Close();

        Assert.Equal(2, game.Logged.Count(line => line.Message.StartsWith("Could not write", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_log_rolls_over_between_lines_and_keeps_one_older_file()
    {
        // A line takes 4 bytes with its line break, so two fill the 8 bytes and a third starts a
        // new file. "six" turns "one" and "two" into the older file, and "end" puts "six" and
        // "ten" in their place.
        var file = new RollingFile(new(game.Folder), "a.txt", new Logger(), maxBytes: 8);
        foreach (string line in (string[])["one", "two", "six", "ten", "end"])
        {
            file.Append(line);
            file.Flush();
        }

        Assert.Equal(["six\nten\n", "end\n"], Directory.GetFiles(game.Folder).Order(StringComparer.Ordinal).Select(File.ReadAllText));
    }

    static (bool, string?) Read(Harness install, CloudRef place)
    {
        (bool, string?)? answer = null;
        place.Read((success, json) => answer = (success, json));
        install.Until(() => answer != null);
        return answer!.Value;
    }
}
