using System.Diagnostics;

namespace Starvane.Tests;

public sealed class KillTests
{
    const string OneCardLeft = "H13 | | | | | | | | | S1..13 | D1..13 | H1..12 | C1..13";

    [Fact]
    public void Killed_around_a_win_the_program_comes_back_with_the_game_or_with_its_star() => Soak.Run(Soak.Kills, seed =>
    {
        using var game = new Harness { WindowSize = Harness.Landscape }.Laid(OneCardLeft, prepare: Earnings.GiveToVeteran);
        var (before, piles) = (Earnings.Now, game.Piles());
        game.Close();

        WinAndKill(game.Folder, new(seed));

        game.Launch().ThroughTitle().Until(() => game.IsAtRest);
        var won = Earnings.Now.AssertKeeps(before).Stars > before.Stars;
        Assert.True(won || game.Piles() == piles, "Neither the game nor its win is there.");
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged*"));
        TestContext.Current.TestOutputHelper?.WriteLine($"won: {won}, still on the table: {game.Table.NowGameMode != GameMode.None}");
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
        window.Click(twin.Find<Button>("ok").ScreenPosition);

        // The saves of a win are over in moments, so most kills are aimed at them; the rest fall anywhere around.
        var aimed = random.Next(4) > 0;
        if (aimed) Assert.True(saving.Wait(Eventually.Deadline), "The game was never won.");
        var (clock, delay) = (Stopwatch.StartNew(), Math.Pow(random.NextDouble(), 2) * (aimed ? 120 : 1500));
        while (clock.Elapsed.TotalMilliseconds < delay) Thread.Yield();
        program.Send(Signal.Kill);
    }
}
