using System.Diagnostics;
using static Starvane.Game.InGameMgr;

namespace Starvane.Tests;

public sealed class KillTests
{
    const string OneCardLeft = "H13 | | | | | | | | | S1..13 | D1..13 | H1..12 | C1..13";

    // The game comes back wherever a file that books a share of its win is missing, and winning it again books only that.
    [Fact]
    public void Killed_at_any_moment_of_a_win_a_deal_played_out_counts_once_in_every_figure() => Soak.Run(Soak.Kills, seed =>
    {
        // Half the deals come from a build that saved games without a key.
        using var game = new Harness { WindowSize = Harness.Landscape }.Laid(OneCardLeft, prepare: data =>
        {
            Earnings.GiveToVeteran(data);
            if (seed % 2 == 0) data.Data_Playing.GameKey = GamePlayingData.NewKey();
        });
        var (before, earned, piles) = (WinTally.Now, Earnings.Now, game.Piles());
        game.Close();

        WinAndKill(game.Folder, new(seed));

        game.Launch().ThroughTitle().Until(() => game.IsAtRest);
        Earnings.Now.AssertKeeps(earned);
        var onTable = game.Table.NowGameMode != GameMode.None;
        var droppedAsWon = game.Logged.Any(entry => entry.Message.Contains("won already", StringComparison.Ordinal));
        TestContext.Current.TestOutputHelper?.WriteLine($"still on the table: {onTable}, dropped as won: {droppedAsWon}, {before} became {WinTally.Now}");
        if (onTable)
        {
            Assert.Equal(piles, game.Piles());
            game.Press("ok").Until(() => game.Table.NowGameState == GamePlayingState.result);
        }

        Assert.Equal(before.AfterOneWin(), WinTally.Now);
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged*"));
    });

    static void WinAndKill(string folder, Random random)
    {
        using var twin = new Harness { WindowSize = Harness.Landscape }.Laid(OneCardLeft, prepare: Earnings.GiveToVeteran);
        using var screen = new VirtualScreen(openGl: false);
        using var program = new RunningProgram(screen, folder, "--data", folder);
        var window = program.WindowOn(screen);
        window.AwaitPictureOf(twin.Relaunch().UpToNotice().Wait(2));
        window.Click(twin.Find<Button>("KEY_END_SERVICE_PLAY").ScreenPosition);
        window.AwaitPictureOf(twin.ThroughTitle().Until(() => CommonUi.Instance.isShowMgsPopup()).Wait(2));

        using var saving = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, "DATA_*") { EnableRaisingEvents = true };
        watcher.Created += (_, _) => saving.Set();
        var ok = twin.Find<Button>("ok").ScreenPosition;
        window.Click(ok);

        // The saves of a win are over in moments, so most kills are aimed at them; the rest fall anywhere around. A click can
        // be lost on a busy display; should it not have been, the next one lands on the locked table.
        var aimed = random.Next(4) > 0;
        for (var clicks = 1; aimed && !saving.Wait(Eventually.Deadline / 6); clicks++)
        {
            Assert.True(clicks < 6, "The game was never won.");
            window.Click(ok);
        }
        var (clock, delay) = (Stopwatch.StartNew(), Math.Pow(random.NextDouble(), 2) * (aimed ? 120 : 1500));
        while (clock.Elapsed.TotalMilliseconds < delay) Thread.Yield();
        program.Send(Signal.Kill);
    }
}
