using static Starvane.Game.InGameMgr;

namespace Starvane.Tests;

/// <summary>A win whose saves fail or are cut short leaves its star or its game to be won again: never both, never neither.</summary>
public sealed class WinSaveTests
{
    const string OneCardLeft = "H13 | | | | | | | | | S1..13 | D1..13 | H1..12 | C1..13";
    const string SaveFailed = "KEY_CODE_SAVE_FAILED";

    public enum Fault { FolderInTheWay, FullDisk }

    [Theory]
    [InlineData(Fault.FolderInTheWay, false)]
    [InlineData(Fault.FolderInTheWay, true)]
    [InlineData(Fault.FullDisk, false)]
    [InlineData(Fault.FullDisk, true)]
    public void A_win_that_cannot_be_saved_is_told_once_and_saved_later_or_else_its_game_stays(Fault fault, bool mendedBeforeClosing)
    {
        using var game = Laid(keyed: true);
        var (before, piles) = (WinTally.Now, game.Piles());
        var inTheWay = Path.Combine(game.Folder, "DATA_USER.bytes.new");
        AwaitOffer(game);
        if (fault == Fault.FolderInTheWay) Directory.CreateDirectory(inTheWay);
        else game.Disk.Fails = (operation, _) => operation == "write";

        AcceptOffer(game).Until(() => game.Sees(SaveFailed)).Press("ok").Minimise();
        Assert.False(game.Sees(SaveFailed), "The player was told twice.");

        if (mendedBeforeClosing) Mend();
        game.Close();
        Mend();
        game.AtTable();
        if (!mendedBeforeClosing)
        {
            // A full disk refused every file; a folder in the way only the player's record, and the rest book their shares.
            if (fault == Fault.FullDisk) Assert.Equal(before, WinTally.Now);
            Assert.Equal(piles, game.Piles());
            AcceptOffer(AwaitOffer(game)).Restart();
        }
        Assert.Equal((before.AfterOneWin(), GameMode.None), (WinTally.Now, game.Table.NowGameMode));

        void Mend()
        {
            if (Directory.Exists(inTheWay)) Directory.Delete(inTheWay);
            game.Disk.Fails = (_, _) => false;
        }
    }

    // Each file that books a win refused until the window closes; then the disk is mended, the game started again, and a
    // game that came back is won again. Whichever file it was, the win counts once in every figure.
    [Theory]
    [InlineData("DATA_USER", false)]
    [InlineData("DATA_STAT3RDUP", false)]
    [InlineData("DATA_GAMERECORD", false)]
    [InlineData("prefs.json", false)]
    [InlineData("DATA_USER", true)]
    [InlineData("DATA_STAT3RDUP", true)]
    [InlineData("prefs.json", true)]
    public void A_win_counts_once_in_every_figure_whichever_file_refused_it(string refused, bool vegas)
    {
        using var game = Laid(keyed: true, vegas);
        var before = WinTally.Now;
        AwaitOffer(game).Disk.Fails = (operation, file) => operation == "write" && file.StartsWith(refused + ".", StringComparison.Ordinal);
        AcceptOffer(game).Until(() => game.Sees(SaveFailed)).Press("ok");
        game.Close();
        game.Disk.Fails = (_, _) => false;

        game.AtTable();
        var cameBack = game.Table.NowGameMode != GameMode.None;
        if (cameBack) AcceptOffer(AwaitOffer(game)).Restart();
        TestContext.Current.TestOutputHelper?.WriteLine($"came back: {cameBack}; {before} became {WinTally.Now}");
        Assert.Equal(before.AfterOneWin(vegas), WinTally.Now);
        Assert.Equal(GameMode.None, game.Table.NowGameMode);
    }

    // The second win comes while the first game still waits on disk, held there by a file that was refused: when it comes
    // back it is known as booked, and its star counts once. What the refused file held of the second win went with the run.
    [Fact]
    public void A_game_that_waits_on_disk_stays_known_as_won_however_many_wins_follow()
    {
        using var game = Laid(keyed: true);
        var before = WinTally.Now;
        AwaitOffer(game).Disk.Fails = (operation, file) => operation == "write" && file.StartsWith("DATA_STAT3RDUP.", StringComparison.Ordinal);
        AcceptOffer(game).Until(() => game.Sees(SaveFailed)).Press("ok");
        game.Deal(seed: 1).DeclareWin().Until(() => game.Table.NowGameMode == GameMode.WinningDeal && game.Table.NowGameState == GamePlayingState.result);
        game.Close();
        game.Disk.Fails = (_, _) => false;

        game.AtTable();
        Assert.Equal(before.Stars + 2, WinTally.Now.Stars);
        Assert.NotEqual(GameMode.None, game.Table.NowGameMode);
        AcceptOffer(AwaitOffer(game)).Restart();
        var after = WinTally.Now;
        Assert.Equal((before.Stars + 2, before.Wins + 2, before.WinningDeals + 2, before.ScoreRows + 2), (after.Stars, after.Wins, after.WinningDeals, after.ScoreRows));
        Assert.Equal((before.NoUndo + 1, GameMode.None), (after.NoUndo, game.Table.NowGameMode));
    }

    // As a database is tried: the program dies at each file operation of the win in turn. The game comes back wherever a
    // file that books a share of its win is missing, and winning it again books only what is missing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_cut_short_at_any_step_of_its_saves_counts_once_in_every_figure(bool keyed)
    {
        for (var dying = 1; ; dying++)
        {
            using var game = Laid(keyed);
            var (before, earnings) = (WinTally.Now, Earnings.Now);
            var steps = 0;
            AwaitOffer(game).Disk.Fails = (_, _) => ++steps >= dying;
            AcceptOffer(game);
            var outlived = steps < dying;
            game.Kill();
            game.Disk.Fails = (_, _) => false;

            game.AtTable();
            Earnings.Now.AssertKeeps(earnings);
            var onTable = game.Table.NowGameMode != GameMode.None;
            if (onTable) AcceptOffer(AwaitOffer(game));
            Assert.True(before.AfterOneWin() == WinTally.Now, $"Cut short at step {dying} (came back: {onTable}), {before} became {WinTally.Now}");
            if (outlived) break;
        }
    }

    // A disk that takes its time: the cheer goes on while the player's record is being written, and the emptied game
    // reaches the disk only after it.
    [Fact]
    public void A_slow_disk_holds_up_no_frame_of_a_win_and_gets_its_files_in_order()
    {
        using var game = Laid(keyed: true);
        using var disk = new ManualResetEventSlim();
        AwaitOffer(game).Disk.Fails = (operation, file) =>
        {
            if (operation == "write" && file.StartsWith(SaveDataName.User, StringComparison.Ordinal)) disk.Wait(TimeSpan.FromSeconds(20));
            return false;
        };

        game.WaitsForReplies = false;
        AcceptOffer(game).Wait(1);
        Assert.NotEqual(GameMode.None, OnDisk<GamePlayingData>(game, SaveDataName.Playing).NowGameMode);

        disk.Set();
        game.WaitsForReplies = true;
        game.Step();
        Assert.Equal(GameMode.None, OnDisk<GamePlayingData>(game, SaveDataName.Playing).NowGameMode);
        Assert.Equal(AppDataMgr.Instance.Data_User.LastClearGameKey, OnDisk<UserGameData>(game, SaveDataName.User).LastClearGameKey);
    }

    static T OnDisk<T>(Harness game, string name) where T : class =>
        RecordJson.Read<T>(File.ReadAllBytes(Path.Combine(game.Folder, name + ".bytes")))!;

    // Saved and started again, as a player comes back to a game. Without a key it is one saved by an earlier build.
    static Harness Laid(bool keyed, bool vegas = false) =>
        new Harness { WindowSize = Harness.Landscape }.Laid(OneCardLeft, scoring: vegas ? ScoreType.Vegas : ScoreType.Score, prepare: data =>
    {
        Earnings.GiveToVeteran(data);
        if (keyed) data.Data_Playing.GameKey = GamePlayingData.NewKey();
    }).Restart();

    static Harness AwaitOffer(Harness game) => game.Until(() => game.Sees("KEY_CODE_AUTO_FINISH_MESSAGE"));

    static Harness AcceptOffer(Harness game) => game.Press("ok").Until(() => game.Table.NowGameState == GamePlayingState.result);
}
