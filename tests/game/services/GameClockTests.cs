/*
 * Tests the Pacific clock of the toolkit, which runs eight hours behind UTC and can follow either
 * the device or a time server. The first test hands server times in directly; the second lets the
 * clock fetch them from a loopback server across pauses of the app. Device time is set by hand, so
 * expected stamps are exact.
 */
namespace Starvane.Tests;

public sealed class GameClockTests
{
    /// <summary>
    /// Equals Unix time 1782874800. The value 29 s later leaves the stamp alone, and those 30 s
    /// either side replace it.
    /// </summary>
    static readonly DateTime DeviceUtc = new(2026, 7, 1, 3, 0, 0);

    [Theory]
    [InlineData("1782874829", "2026-06-30 19:00:00", true)]
    [InlineData("1782874830", "2026-06-30 19:00:30", true)]
    [InlineData("1782874770", "2026-06-30 18:59:30", true)]
    [InlineData("0", "1969-12-31 16:00:00", true)]
    [InlineData("soon", "2026-06-30 19:00:00", false)]
    [InlineData("NaN", "2026-06-30 19:00:00", false)]
    [InlineData("1e300", "2026-06-30 19:00:00", false)]
    public void The_world_time_is_taken_only_when_it_is_a_number_thirty_seconds_or_more_away(string seconds, string expected, bool synced)
    {
        using var game = Harness.Bare();
        game.Time.Now = DeviceUtc;

        game.Toolkit.Time_PST.SetServerTime(seconds);

        Assert.Equal((expected, synced), (game.Toolkit.Time_PST.Stamp, game.Toolkit.Time_PST.isServerTime));
    }

    [Fact]
    public void A_synchronised_clock_ignores_the_device_and_asks_again_only_after_a_long_pause()
    {
        using var server = new LoopbackServer(_ => new("""{"unixtime": 1000000000}"""));
        using var game = new Harness { Settings = { url_worldtime = server.Root + "/api/timezone/Etc/UTC" } };
        var clock = game.LaunchBare().StartServices().Toolkit.Time_PST;

        game.Time.Now += TimeSpan.FromDays(1);
        game.Minimise(TimeSpan.FromSeconds(179)).Step(3);
        // The server's 1000000000 is 17:46:40 Pacific time, and the 179 s pause makes it 17:49:39.
        // The day added to the device clock does not count.
        Assert.Equal("2001-09-08 17:49:39", clock.Stamp);
        Assert.Single(server.Requests);
        Assert.Equal("Online", game.Events("app_status").Last()["date_flag"]);

        // A pause of 181 s does ask again. With the network down the clock falls back to device
        // time, until the next return finds the server.
        game.Down = Starvane.Local.Outage.Network;
        game.Minimise(TimeSpan.FromSeconds(181)).Step(3);
        Assert.Equal(game.Time.Now.AddHours(-8), clock.now);

        game.Down = default;
        game.Minimise().Step(3);
        Assert.Equal(2001, clock.now.Year);
    }
}
