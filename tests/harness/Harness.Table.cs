using Starvane.Seeds;
using static Starvane.Game.InGameMgr;

namespace Starvane.Testing;

// The table. A card is named by its suit's letter (S, D, H or C) and its rank: "C1" is the ace of clubs, "H13" the king of hearts.
public sealed partial class Harness
{
    /// <summary>Starting up and dealing only wait, so they are sat through in long frames.</summary>
    const float LongFrame = 0.1f;

    public InGameMgr Table => App.Scene.Find<InGameMgr>() ?? throw Missing("table");

    /// <summary>Nothing moves on the table, and nothing of the table's own keeps the pointer from it.</summary>
    public bool IsAtRest => App.Scene.Find<InGameMgr>() is { NowGameState: GamePlayingState.idle or GamePlayingState.none } table
        && !(table.Obj_PanLock.Active || table.CVG_SceneLoading.Active || table.WaitOrientChange || table.isHintAct)
        && table.AllCards.All(card => card.NowCardAct is CardActState.Idle or CardActState.ResultAni);

    /// <summary>A returning player's winning deal of that seed, dealt and waiting for the first move.</summary>
    public static Harness Playing(int seed, bool drawThree = false, ScoreType scoring = ScoreType.Score, Action<AppDataMgr>? prepare = null) =>
        new Harness().AtTable(prepare).Deal(seed, drawThree, scoring);

    /// <summary>
    /// Launches straight to the in-game scene, as a returning player. With no saved game the game menu is open at the end.
    /// </summary>
    /// <param name="prepare">Changes the loaded records or the stored settings before the scene starts. Its changes are saved.</param>
    public Harness AtTable(Action<AppDataMgr>? prepare = null)
    {
        LaunchBare().StartServices();
        // The title does this, and only then is the top of the screen known to be plain.
        Toolkit.SetRenderOutsideSafeAreaAOS(false);
        var data = AppDataMgr.Instance;
        data.LoadLocalConfig();
        data.InitGameData();
        Hurry(() => data.LoadedData);
        App.Prefs.SetInt(SettingKeyName.FirstPlayStart, 1);
        if (prepare != null)
        {
            prepare(data);
            data.SaveUserData_Local();
        }
        App.LoadScene(GameApp.InGameScene);
        return Hurry(() => IsAtRest);
    }

    /// <summary>Closes the window and comes back to the table, on the same folder.</summary>
    public Harness Restart()
    {
        Close();
        return AtTable();
    }

    /// <summary>Closes every screen and starts an ordinary winning deal, whose seed is the one given.</summary>
    public Harness Deal(int seed, bool drawThree = false, ScoreType scoring = ScoreType.Score) => Start(table =>
    {
        App.Prefs.SetInt(SettingKeyName.Option3Draw, drawThree ? 1 : 0);
        App.Prefs.SetInt(SettingKeyName.OptionScoreType, (int)scoring);
        var data = AppDataMgr.Instance;
        var seeds = scoring == ScoreType.Score
            ? drawThree ? data.TableData_SeedWinning3Draw : data.TableData_SeedWinning
            : drawThree ? data.TableData_SeedWinningVegas3Draw : data.TableData_SeedWinningVegas;
        (var shipped, seeds.list_seed) = (seeds.list_seed, [seed]);
        table.GameStart_WinnigDeal();
        seeds.list_seed = shipped;
    });

    /// <summary>Closes every screen, starts a game (<c>table => table.GameStart_LevelChallenge(2)</c>) and sits through the deal.</summary>
    public Harness Start(Action<InGameMgr> start)
    {
        while (App.Scene is GameScene && Popups.Topmost is { } popup) popup.Hide();
        start(Table);
        return Hurry(() => IsAtRest).Step(2, LongFrame);
    }

    /// <summary>
    /// Comes to the table with a saved winning deal that lies as described: up to 13 piles between bars, bottom card first, a
    /// face-down column card with a minus ("-S2 H5 | | C13"). "S1..9" is a series. Cards not named lie at the bottom of the pile
    /// that has a "*".
    /// </summary>
    public Harness Laid(string piles, bool drawThree = false, ScoreType scoring = ScoreType.Score, Action<AppDataMgr>? prepare = null) => AtTable(data =>
    {
        data.Data_Playing = new()
        {
            NowGameMode = GameMode.WinningDeal,
            SeedNum = 1,
            NowGameLoadData = LogicManager.Deal(1),
            List_PlayingSlot = CardNames.ReadPiles(piles),
            Cnt_RefreshDeck = 0,
            is3DrawGame = drawThree,
            NowScoreType = (int)scoring,
        };
        prepare?.Invoke(data);
    });

    /// <summary>The 13 piles as text, in the form that <see cref="Laid"/> reads.</summary>
    public string Piles() => string.Join(" | ", Enumerable.Range(0, Table.List_Slots.Count).Select(Pile));

    public string Pile(int slot) => string.Join(' ', Table.List_Slots[slot].Select(card => CardNames.Shown(card.NowLogicData)));

    public Ctr_CardObj Card(string name) => Table.AllCards.FirstOrDefault(card => CardNames.Of(card.NowLogicData) == name) ?? throw Missing(name);

    /// <summary>Steps until the table is at rest, or a win has been declared.</summary>
    public Harness Settle() => Until(() => IsAtRest || Table.NowGameState == GamePlayingState.result);

    /// <summary>Clicks a card where it shows, and waits for the table to settle.</summary>
    public Harness Tap(string card) => Click(Reach(Grip(Card(card)))).Settle();

    /// <summary>Clicks the stock: a draw, or a recycle when it is empty.</summary>
    public Harness TapStock() => Click(Reach(Table.Pos_DeckSlot)).Settle();

    public Harness DragCard(string card, int slot) => DragCard(Card(card), slot);

    /// <summary>Drags a card onto a pile, lets go and waits for the table to settle.</summary>
    public Harness DragCard(Ctr_CardObj card, int slot)
    {
        var (grip, table) = (Grip(card), Table);
        var travel = table.PlaceOf(slot, Math.Max(0, table.List_Slots[slot].Count - 1)) - card.Position;
        App.Input.PointerDown(Reach(grip));
        Deliver();
        // The first movement is short enough to start a drag; the second goes all the way.
        App.Input.PointerMove(Pixels(grip + new Vector2(0.5f, 0)));
        Step();
        App.Input.PointerMove(Pixels(grip + travel));
        App.Input.PointerUp(Pixels(grip + travel));
        return Deliver().Settle();
    }

    /// <summary>Plays turns by pointer, such as "D 8>3 2>5x3 R".</summary>
    public Harness Play(string line) => Play(Move.ParseLine(line));

    /// <summary>Plays turns by pointer, declining the offer to finish. Fails on a turn that the table does not take.</summary>
    public Harness Play(IEnumerable<Move> line)
    {
        foreach (var move in line)
        {
            if (Table.auto_complete_flag == AutoCompletion.Offered && CommonUi.Instance.isShowMgsPopup()) Press(CommonUi.No).Wait(0.3f);
            var turn = Table.NowTurn;
            if (move == Move.Draw || move == Move.Recycle) TapStock();
            else DragCard(Table.List_Slots[move.From][^move.Count], move.To);
            if (Table.NowTurn != turn + 1 || !TookTurn(move.To))
                throw new HarnessException($"The table did not take {move}: {Piles()}");
        }
        return this;

        bool TookTurn(int slot) => Table.List_Slots[slot].Exists(card => card.isUndoCard_NowTurn(Table.NowTurn));
    }

    /// <summary>A winning line for the game on the table, from its deal. The tutorial has no seed, and so no line.</summary>
    public List<Move> WinningLine() =>
        Solver.Solve(Table.NowGameLogicData!.Seed, new Variant(Table.is3DrawGame, Table.NowGameScoreType))
        ?? throw new HarnessException("The solver found no way to win this deal.");

    /// <summary>Plays a freshly dealt game to its last card by pointer. It ends in the frame of the win.</summary>
    public Harness Win() => Play(WinningLine());

    public Vector2 Pixels(Vector2 world) => Table.myCam.WorldToScreen(world);

    /// <summary>A point of the card that the cards on it leave bare.</summary>
    static Vector2 Grip(Ctr_CardObj card) => card.Position + new Vector2(0, Ctr_CardObj.CardSize.Y / 2 - 0.1f);

    Vector2 Reach(Vector2 world) => App.Input.NodeAt(Pixels(world)) is { } cover
        ? throw new HarnessException($"The table at {world} is covered by {cover} of {cover.Ancestor<Popup>()}.")
        : Pixels(world);

    Harness Hurry(Func<bool> until)
    {
        for (var frame = 0; !until(); frame++)
        {
            if (frame == 600) throw new HarnessException($"The table never came to rest. On screen: {string.Join(" | ", Texts())}");
            Step(1, LongFrame);
        }
        return this;
    }
}
