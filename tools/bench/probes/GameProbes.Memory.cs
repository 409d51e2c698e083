/*
 * Measures memory in two ways, both starting from the restored table. Tour wins the game, then
 * opens the other screens one after another and tries the skins, so that the peak it tells at the
 * end covers them all; it also tells the slowest frame of the openings. Games repeats one deal and
 * tells the memory after an early and a late round, which shows whether it grows. Both pass a win
 * through the static Win, which ends at the game menu.
 */
using System.Diagnostics.CodeAnalysis;

namespace Starvane.Bench;

// The measurements of memory: all that the process holds, the graphics driver's included, with no collection forced.
sealed partial class GameProbes
{
    const int Seed = 1;

    /// <summary>Opens every screen, looks through every list in it, and lays every skin on the table.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The benchmark keeps the whole game, for it finds the screens by their types.")]
    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = "Every screen is a class, whose shared code is compiled with the game.")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Every screen is a class, whose shared code is compiled with the game.")]
    [UnconditionalSuppressMessage("Trimming", "IL2076", Justification = "The whole game is kept, constructors and all.")]
    public void Tour()
    {
        HurryToTable();
        Win(Game.Tap(Players.LastCard));
        Game.Deal(Seed);
        window.Hurry = brief ? 12 : 0;

        // The two screens that need a win have just been seen.
        var screens = typeof(Popup).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract);
        // The zero entry keeps the maximum in TellSlowest defined even if no frame is recorded.
        List<FrameCost> openings = [default];
        foreach (var type in screens.Except([typeof(Ctr_AllClearUi), typeof(Ctr_GameResultUi)]))
        {
            var start = Probe.Now;
            // The screen's type is known only at run time, so the generic Show is closed over it
            // by reflection.
            var screen = (Popup)typeof(Popups).GetMethod(nameof(Popups.Show))!.MakeGenericMethod(type).Invoke(null, null)!;
            var built = Probe.Now - start;
            var frames = window.Record(() => Game.Wait(0.4f));
            // Building happens before the first recorded frame, yet the player waits for both: 30
            // ms of building and a first frame of 12 ms count as 42 ms.
            openings.AddRange(frames.Select((frame, index) => frame with { Time = frame.Time + (index == 0 ? built : 0) }));
            LookThrough(screen);
            while (Popups.Topmost is { } popup) popup.Hide();
        }
        TryEverySkin();
        TellSlowest(openings);
        // Read after the screens and the skins, as the peak covers only what the process has done
        // so far.
        Probe.Tell(Reading.PeakMemory, Probe.PeakMemory);
        Probe.Tell(Reading.ManagedHeap, GC.GetGCMemoryInfo().TotalCommittedBytes / Probe.Megabyte);
        Probe.Tell(Reading.Pictures, window.MostBaked / Probe.Megabyte);
    }

    /// <summary>Deals, plays to the last card by pointer and sits through the result, again and again.</summary>
    public void Games()
    {
        HurryToTable();
        (window.Hurry, Game.WaitsForReplies) = (150, true);
        // Solved once and replayed in each round, which works only because the same seed is dealt
        // each time.
        var line = Game.Deal(Seed).WinningLine();
        // Memory is told after games 20 and 200, or 1 and 2 in a brief run.
        var (early, late) = brief ? (1, 2) : (20, 200);
        for (var played = 1; played <= late; played++)
        {
            Win(Game.Deal(Seed).Play(line));
            if (played == early) Probe.Tell(Reading.EarlyMemory, Probe.Memory);
        }
        Probe.Tell(Reading.LateMemory, Probe.Memory);
    }

    // The back key leads through whatever follows a win, as far as the game menu.
    static void Win(Harness game)
    {
        // The loop below must not start before the result is up, or its back presses would go to
        // the table.
        game.Await<Ctr_GameResultUi>();
        for (var tries = 0; Popups.Topmost is not Ctr_GamePopupUi; tries++)
        {
            // Sixty tries of half a second make 30 seconds of game time, after which the probe
            // fails instead of looping forever.
            if (tries == 60) throw new BenchException($"the result does not close: {string.Join(" | ", game.Texts())}");
            game.Wait(0.5f).Back();
        }
    }

    void LookThrough(Popup screen)
    {
        ScrollThrough(screen);
        // The list is complete before the first click, since a click runs the game, which may
        // change the tree being walked.
        foreach (var tab in Shown<Tabs>(screen).SelectMany(Shown<Button>).Where(tab => tab.Interactable).ToList())
        {
            Game.Click(tab.ScreenPosition).Wait(0.2f);
            ScrollThrough(screen);
        }
    }

    void ScrollThrough(Popup screen)
    {
        foreach (var list in Shown<ScrollView>(screen).ToList())
        {
            // The pointer is put over the list first, so that the wheel turns that follow are
            // aimed at it.
            Game.App.Input.PointerMove(list.ScreenPosition);
            for (var turn = 0; turn < 10; turn++)
            {
                Game.App.Input.Wheel(-3);
                // Steps the game between turns, so that the rows scrolled into view are drawn and
                // their memory is counted.
                Game.Step(3);
            }
        }
    }

    void TryEverySkin()
    {
        Game.WaitsForReplies = true;
        var data = AppDataMgr.Instance;
        IEnumerable<(SkinType Kind, int Id)> skins =
        [
            .. data.TableDataList_CardFrontSkin.Select(row => (SkinType.Front, row.card_front_skin_id)),
            .. data.TableDataList_CardBackSkin.Select(row => (SkinType.Back, row.card_back_skin_id)),
            .. data.TableDataList_GameBgSkin.Select(row => (SkinType.BG, row.game_bg_skin_id)),
        ];
        // A brief run takes every tenth of the joined sequence, not of each kind: of 25 skins,
        // those at 0, 10 and 20.
        foreach (var (kind, id) in skins.Where((_, index) => !brief || index % 10 == 0))
        {
            // SelectedSkin hands back a reference, so this writes to the user's data; the refresh
            // then brings the choice to the table.
            data.Data_User.SelectedSkin(kind) = id;
            Game.Table.Refresh_SelectSkins();
            Game.Wait(0.25f);
            // Under a popup the skin might not be seen as a player sees it, so the probe stops.
            if (Popups.Topmost is { } cover) throw new BenchException($"{cover} covers the table");
        }
    }

    /// <summary>
    /// The node itself is included, and the walk is lazy: callers that step the game while looping
    /// copy the result first.
    /// </summary>
    static IEnumerable<T> Shown<T>(Node within) where T : Node => within.SelfAndDescendants().OfType<T>().Where(node => node.Shown);
}
