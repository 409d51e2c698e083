namespace Starvane.Tests;

/// <summary>The way from the real program's start to a move on its table, played beside a twin without a display.</summary>
static class TableInWindow
{
    /// <summary>A player who has agreed to the terms and left a dealt game, closed. Its records are what the program is given.</summary>
    public static Harness DealtTwin()
    {
        var twin = new Harness { WindowSize = Harness.Portrait }.AtTable().Deal(seed: 1);
        twin.App.Prefs.SetInt(SettingKeyName.AgreeTerm, 1);
        twin.App.Prefs.SetInt(SettingKeyName.AgreePrivacy, 1);
        twin.Close();
        return twin;
    }

    public static string[] Size => ["--size", $"{Harness.Portrait.X}x{Harness.Portrait.Y}"];

    /// <summary>Plays from the notice to the table and draws a card there, in the window and in the twin; answers the piles.</summary>
    public static string DrawFromStock(this ScreenWindow window, Harness twin)
    {
        window.AwaitPictureOf(twin.Launch().UpToNotice().Wait(2));
        var play = twin.Find<Button>("KEY_END_SERVICE_PLAY").ScreenPosition;
        twin.Press("KEY_END_SERVICE_PLAY").Until(() => twin.App.Scene is not TitleMgr && twin.IsAtRest).Wait(2);
        window.Click(play);
        window.AwaitPictureOf(twin);
        return window.DrawAgain(twin);
    }

    /// <summary>Draws a card on a table that is showing; answers the piles.</summary>
    public static string DrawAgain(this ScreenWindow window, Harness twin)
    {
        // The table takes a click only once the cover of its opening has gone, a moment after its picture has settled.
        // Then the row of the stock is compared, without the clock above it.
        var stock = twin.Pixels(twin.Table.Pos_DeckSlot);
        window.Point(stock);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        window.Click(stock);
        window.AwaitPictureOf(twin.TapStock(), SKRectI.Create(0, (int)stock.Y - 40, (int)Harness.Portrait.X, 80));
        return twin.Piles();
    }

    /// <summary>Copies the records and the stored settings, which are all that a player's progress is.</summary>
    public static void CopyRecords(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*.bytes").Append(Path.Combine(from, "prefs.json")))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
