/*
 * Plays the game at random and checks after every action that nothing broke and nothing earned was
 * lost. Play repeats a cycle of Act, a relaunch if the game asked to quit, Pause and Check; then
 * FindTheTable proves that the player can still get back to a free table. Deeds are noted through
 * Did before they are carried out, so a failure lists the latest ones, the fatal one included.
 */
using Starvane.Local;
using static Starvane.Game.InGameMgr;

namespace Starvane.Tests;

/// <summary>A player with no plan and no patience, on a machine where anything may happen.</summary>
sealed class Monkey(Harness game, Random random)
{
    static readonly Vector2[] Windows = [new(360, 640), Harness.Portrait, new(768, 1024), new(1024, 768), Harness.Landscape, new(1680, 720)];
    static readonly string[] Typing = ["Ann", "별", "Юля", " ", "a/b?c=%", "😀", "KEY_LANGUAGE", "{0}"];

    readonly Queue<string> lastDeeds = new();
    /// <summary>
    /// The figures at the last check, null until player data has first been loaded. They move up
    /// with each gain, so a later loss is measured against the newest figures.
    /// </summary>
    Earnings? earned;

    InGameMgr? Table => game.App.Scene.Find<InGameMgr>();

    bool TableIsFree => Table is { NowGameState: GamePlayingState.idle } table && !table.isPopupShow() && !table.Obj_PanLock.Active;

    /// <summary>Acts a number of times, checking after each that nothing is lost, and at the end that it is not stuck.</summary>
    public void Play(int actions)
    {
        try
        {
            for (var action = 0; action < actions; action++)
            {
                Act();
                if (game.App.QuitRequested) Relaunch(warned: true);
                Pause();
                Check();
            }
            FindTheTable();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"After: {string.Join(", ", lastDeeds)}", failure);
        }
    }

    void Act()
    {
        // One number from 0 to 199 chooses the deed, and the first case that fits wins. Where a
        // guard fails, the number falls to a later range: 30 moves a card on a free table but
        // presses a button otherwise, and 160 wins there but goes back elsewhere.
        switch (random.Next(200))
        {
            case < 70 when TableIsFree: MoveCard(); break;
            // No monkey would ever win by itself, and at the table the back key only leads out of the game.
            case > 152 and < 170 when TableIsFree: Win(); break;
            case < 120: PressButton(); break;
            case < 140: Did("click").Click(AnyPoint()); break;
            case < 152: Did("drag").Drag(AnyPoint(), AnyPoint()); break;
            case < 170: Did("back").Back(); break;
            case < 174: Did("type").Type(Pick(Typing)); break;
            case < 176: Did("key").Hit(Pick([Key.Enter, Key.Backspace, Key.Paste])); break;
            case < 178: Did("wheel").App.Input.Wheel(random.Next(-5, 6)); break;
            case < 183: Did("resize").Resize(Pick(Windows)); break;
            case < 186: Did("minimise").Minimise(TimeSpan.FromMinutes(random.Next(3) * random.Next(600))); break;
            case < 188: Did("outage").Down = random.Next(3) == 0 ? (Outage)random.Next(256) : Outage.None; break;
            case < 189: JumpInTime(); break;
            case < 190 when random.Next(2) == 0: Relaunch(warned: random.Next(2) == 0); break;
            default: Did("wait").Step(20, 0.25f); break;
        }
    }

    void PressButton()
    {
        if (game.All<TextField>().FirstOrDefault() is { Typing: false } field)
        {
            Did("field").Click(field.ScreenPosition);
            return;
        }
        var buttons = game.All<Button>().ToArray();
        random.Shuffle(buttons);
        // After the shuffle, the first pressable button is a random one among those on offer. If
        // there is none, nothing is done or noted.
        if (Array.Find(buttons, game.CanPress) is not { } button) return;
        Did($"{button.Ancestor<Popup>()?.Name}/{button.Name}").Click(button.ScreenPosition);
        if (random.Next(8) == 0) Did("again").Click(game.App.Input.Position);
    }

    void MoveCard()
    {
        var card = Table!.Rules.GetListAutoHintCards().FirstOrDefault();
        Did("card").Click(game.Pixels(card == null || random.Next(4) == 0 ? Table.Pos_DeckSlot : card.Position + new Vector2(0, 0.9f)));
    }

    void Win()
    {
        // The pause gives moving cards time to settle, and the table may have changed meanwhile,
        // so it is checked again.
        game.Step(5, 0.1f);
        if (TableIsFree && game.IsAtRest) Did("win").DeclareWin(random.Next(900), random.Next(60, 200), random.Next(1500));
    }

    void JumpInTime()
    {
        // Day 28 exists in every month. One jump in eight lands two seconds before midnight, so
        // that the day changes soon after; six in eight move the date by -2 to 5 days.
        game.Time.Now = random.Next(8) switch
        {
            0 => new(random.Next(1990, 2090), random.Next(1, 13), 28),
            1 => game.Time.Now.Date.AddDays(1).AddSeconds(-2),
            _ => game.Time.Now.AddDays(random.Next(-2, 6)),
        };
        Did($"date {game.Time.Now:s}");
    }

    void Relaunch(bool warned)
    {
        if (warned) Did("close").Close();
        else Did("kill").Kill();
        game.Launch();
    }

    void Pause()
    {
        if (random.Next(3) == 0) game.Step(random.Next(3));
        else game.Step(random.Next(1, 7), 0.1f);
    }

    void Check()
    {
        Assert.Null(game.App.Failure);
        if (AppDataMgr.Instance.LoadedData) earned = Earnings.Now.AssertKeeps(earned ?? Earnings.Now);
        var inPlay = Table?.NowGameState is GamePlayingState.idle or GamePlayingState.move_card or GamePlayingState.auto_play;
        // Counting distinct pairs catches a lost card even when a double has taken its place and
        // the total is still 52.
        if (inPlay) Assert.Equal(52, Table!.AllCards.DistinctBy(card => (card.Num_Kind, card.Num_Card)).Count());
    }

    // Whatever is on screen, patience, the back key and the buttons on offer must lead back to a table that takes input.
    void FindTheTable()
    {
        for (var attempt = 0; !(game.IsAtRest && !Table!.isPopupShow() && !CommonUi.Instance.isLoading && !game.Shows<Intermission>()); attempt++)
        {
            // 150 rounds of 10 steps of 0.1 seconds give the game about 150 seconds of its own
            // time to come free.
            Assert.True(attempt < 150, $"Stuck in {Table?.NowGameState} at {Popups.Topmost}: {string.Join(" | ", game.Texts())}");
            // Every sixth round tries a button, for popups that the back key does not close. Back
            // is used only while something is open.
            if (attempt % 6 == 5) PressButton();
            else if (Popups.Topmost != null || CommonUi.Instance.isShowMgsPopup()) Did("back").Back();
            if (game.App.QuitRequested) Relaunch(warned: true);
            game.Step(10, 0.1f);
            Check();
        }
    }

    Harness Did(string deed)
    {
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > 16) lastDeeds.Dequeue();
        return game;
    }

    Vector2 AnyPoint() => game.WindowSize * new Vector2(random.NextSingle(), random.NextSingle());

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
