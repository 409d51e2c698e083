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
        var (before, piles) = (Earnings.Now, game.Piles());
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
        if (mendedBeforeClosing)
        {
            Assert.Equal((before.Stars + 1, GameMode.None), (Earnings.Now.Stars, game.Table.NowGameMode));
        }
        else
        {
            Assert.Equal((before.Stars, piles), (Earnings.Now.Stars, game.Piles()));
            AcceptOffer(AwaitOffer(game)).Restart();
            Assert.Equal((before.Stars + 1, GameMode.None), (Earnings.Now.Stars, game.Table.NowGameMode));
        }

        void Mend()
        {
            if (Directory.Exists(inTheWay)) Directory.Delete(inTheWay);
            game.Disk.Fails = (_, _) => false;
        }
    }

    // As a database is tried: the program dies at each file operation of the win in turn.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_cut_short_at_any_step_of_its_saves_leaves_its_star_or_its_game(bool keyed)
    {
        for (var dying = 1; ; dying++)
        {
            using var game = Laid(keyed);
            var before = Earnings.Now;
            var steps = 0;
            AwaitOffer(game).Disk.Fails = (_, _) => ++steps >= dying;
            AcceptOffer(game);
            var outlived = steps < dying;
            game.Kill();
            game.Disk.Fails = (_, _) => false;

            game.AtTable();
            var (won, onTable) = (Earnings.Now.AssertKeeps(before).Stars > before.Stars, game.Table.NowGameMode != GameMode.None);
            Assert.False(won && onTable, $"Cut short at step {dying}, the game came back with its star.");
            Assert.True(won || onTable, $"Cut short at step {dying}, neither the game nor its star is there.");
            if (onTable) AcceptOffer(AwaitOffer(game));
            Assert.Equal(before.Stars + 1, Earnings.Now.Stars);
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
    static Harness Laid(bool keyed) => new Harness { WindowSize = Harness.Landscape }.Laid(OneCardLeft, prepare: data =>
    {
        Earnings.GiveToVeteran(data);
        if (keyed) data.Data_Playing.GameKey = GamePlayingData.NewKey();
    }).Restart();

    static Harness AwaitOffer(Harness game) => game.Until(() => game.Sees("KEY_CODE_AUTO_FINISH_MESSAGE"));

    static Harness AcceptOffer(Harness game) => game.Press("ok").Until(() => game.Table.NowGameState == GamePlayingState.result);
}
