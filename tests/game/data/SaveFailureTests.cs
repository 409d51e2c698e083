namespace Starvane.Tests;

/// <summary>The stored settings, like the records, are told once when the disk refuses them, and tried again to the end.</summary>
public sealed class SaveFailureTests : IDisposable
{
    const string SaveFailed = "KEY_CODE_SAVE_FAILED";

    readonly Harness game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_refused_save_of_the_settings_is_told_once_and_made_up_for_on_closing()
    {
        game.AtTable().Disk.Fails = (operation, file) => operation == "write" && file.StartsWith("prefs.json", StringComparison.Ordinal);
        game.App.Prefs.SetInt("COUNT", 1);
        game.Until(() => game.Sees(SaveFailed)).Press("ok");
        game.App.Prefs.SetInt("COUNT", 2);
        game.Wait(1);
        Assert.False(game.Sees(SaveFailed), "The player was told twice.");

        game.Disk.Fails = (_, _) => false;
        game.Close();
        Assert.Equal(2, game.LaunchBare().App.Prefs.GetInt("COUNT"));
    }

    // Closed from the background, the game has no moment of going there to save again in.
    [Fact]
    public void What_was_refused_while_minimised_is_saved_when_the_window_closes_from_there()
    {
        using var played = Harness.Playing(seed: 1);
        played.TapStock().Disk.Fails = (operation, _) => operation == "write";
        var piles = played.Piles();
        played.App.Prefs.SetInt("COUNT", 3);
        played.App.Pause(true);
        played.App.Writer.Drain();

        played.Disk.Fails = (_, _) => false;
        played.Close();
        played.AtTable();
        Assert.Equal((piles, 3), (played.Piles(), played.App.Prefs.GetInt("COUNT")));
    }
}
