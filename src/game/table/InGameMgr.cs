namespace Starvane.Game;

/// <summary>
/// The table manager: the one object that owns the game on the table. This file holds the piles, the state and the counters.
/// Starting and saving games is in flow/, playing them in play/, and where things lie in layout/.
/// </summary>
public sealed partial class InGameMgr : Node, IGameTable
{
    public const int VegasStake = 52;

    const int LongestGame = 86400;

    int _nowTurn;
    Action? clockTick;

    public enum GamePlayingState
    {
        /// <summary>No game is on the table.</summary>
        none,
        load,

        /// <summary>Waiting for the player: the only state in which a press is taken.</summary>
        idle,
        deal,

        /// <summary>A card is being dragged, or a draw or a recycle is under way.</summary>
        move_card,
        auto_play,
        result,
    }

    /// <summary>Null in a scene without a table.</summary>
    public static InGameMgr? Instance => App.Scene.Find<InGameMgr>();

    /// <summary>The 13 piles by <see cref="Slot_Index"/>, bottom card first. Empty until a game has been dealt or restored.</summary>
    public List<List<Ctr_CardObj>> List_Slots { get; } = [];

    public GamePlayingState NowGameState { get; set; }

    /// <summary>None means that there is no game. It stays set while a won game's result is shown.</summary>
    public GameMode NowGameMode { get; set; }

    public ScoreType NowGameScoreType { get; set; }
    public bool is3DrawGame { get; set; }
    public int NowLevel { get; set; }
    public DateTime NowDailyTime { get; set; } = App.Calendar.Now;

    /// <summary>The deal that the game began with.</summary>
    public GameLogicData? NowGameLogicData { get; set; }

    /// <summary>Every move, draw and recycle is one turn. Writing it runs <see cref="ChangeTurn"/>.</summary>
    public int NowTurn
    {
        get => _nowTurn;
        set
        {
            _nowTurn = value;
            ChangeTurn();
        }
    }

    public int NowMove { get; set; }

    /// <summary>Seconds played.</summary>
    public int NowTime { get; set; }

    public int NowScore { get; set; }

    /// <summary>Recycles of the waste in this game.</summary>
    public int Cnt_RefreshDeck { get; set; } = 1;

    public int Cnt_UseHint { get; set; }
    public int Cnt_UseUndo { get; set; }
    public int Cnt_UseItem_MagicWand { get; set; }

    /// <summary>Foundation arrivals in quick succession, and the real time of the last.</summary>
    public int nowTrashCombo { get; set; }

    public float Time_LastTrashMove { get; set; }

    /// <summary>The game was started with a developer's seed.</summary>
    public bool isDevGame { get; set; }

    /// <summary>The next play-start event is the first of its mode.</summary>
    public bool isFirstPlay { get; set; }

    /// <summary>The game counts as a new deal for stars, streaks and the ranking.</summary>
    public bool isNewSeedGame { get; set; }

    /// <summary>The key of the last interstitial decision.</summary>
    public string AdsKey_I { get; set; } = "0";

    /// <summary>The key of the current no-game screen; empty during a game.</summary>
    public string Key_Blank_Screen_Open { get; set; } = "";

    // What the last win left for the result screens.
    public ClearInfoData? NowClearInfoData { get; set; }
    public ClearInfoData? SaveClearInfoData { get; set; }
    public bool isNewRecord { get; set; }
    public bool isBronzeTrophy { get; set; }
    public bool isSilverTrophy { get; set; }
    public bool isGoldTrophy { get; set; }

    /// <summary>Answers questions about the table as it lies now.</summary>
    public TableRules<Ctr_CardObj> Rules => new(List_Slots)
    {
        DrawThree = is3DrawGame,
        Scoring = NowGameScoreType,
        Recycles = Cnt_RefreshDeck,
        AutoPlay = NowGameState == GamePlayingState.auto_play,
        DeadEndDeclared = ShowCantMoveHint,
    };

    /// <summary>Every card on the table, pile by pile from the bottom up.</summary>
    public IEnumerable<Ctr_CardObj> AllCards => List_Slots.SelectMany(pile => pile);

    ScoreType IGameTable.Scoring => NowGameScoreType;
    bool IGameTable.DrawThree => is3DrawGame;

    static AppDataMgr Data => AppDataMgr.Instance;
    static Quorl_AppHelper Toolkit => Quorl_AppHelper.Instance;
    static Prefs Prefs => App.Prefs;

    List<Ctr_CardObj> Stock => List_Slots[Slot_Index.Deck];
    List<Ctr_CardObj> Waste => List_Slots[Slot_Index.Free];

    /// <summary>The cards are the player's to move.</summary>
    bool IsPlayersTurn => NowGameState is GamePlayingState.idle or GamePlayingState.move_card;

    /// <summary>The cards are dealt and the game is not yet won.</summary>
    bool IsInPlay => IsPlayersTurn || NowGameState == GamePlayingState.auto_play;

    bool IsBeingPrepared => NowGameState is GamePlayingState.load or GamePlayingState.deal;

    public static T? GetLastObject<T>(List<T> list) where T : class => list.Count > 0 ? list[^1] : null;

    /// <summary>Runs after every move, draw, recycle and undo. Apart from a developer's forced win, a game is won only here.</summary>
    public void ChangeTurn()
    {
        ClearHintInfo();
        Ui_MainMenu.RefreshBottomBtns();
        Ui_MainMenu.RefreshPlayInfoUi();
        if (!AbleAutoPlay && !isMagicWandAct) CheckAutoPlayAble();
        else if (AbleAutoPlay && Rules.IsWon) GameClear();
    }

    /// <summary>Resets all that belongs to one game, for the mode and scoring held now.</summary>
    public void ClearPlayingInfo()
    {
        NowScore = (NowGameMode, NowGameScoreType) switch
        {
            (GameMode.WinningDeal, ScoreType.Vegas) => -VegasStake,
            (GameMode.WinningDeal, ScoreType.VegasAcc) => Saturating.Add(Data.Data_User.Score_VegasAcc, -VegasStake),
            _ => 0,
        };
        _nowTurn = NowMove = NowTime = nowTrashCombo = 0;
        Cnt_UseUndo = Cnt_UseItem_MagicWand = Cnt_RefreshDeck = Cnt_UseHint = 0;
        Time_LastTrashMove = 0;
        auto_complete_flag = AutoCompletion.NotOffered;
        autoPlayGaveUpTurn = -1;
        ClearHintInfo();
        isNewRecord = ShowCantMoveHint = false;
        SetAbleAutoPlay(false);
        StopTimers();
        SetDeckFlipObj();
    }

    /// <summary>The game's clock, which ticks once a second from the first move on.</summary>
    public void CheckGameTime_N_Info()
    {
        CancelCall(nameof(CheckGameTime_N_Info));
        if (NowGameState is GamePlayingState.none or GamePlayingState.result) return;
        if (NowMove > 0 && NowTime < LongestGame) NowTime++;
        Ui_MainMenu.RefreshGameTime();
        CallLater(nameof(CheckGameTime_N_Info), 1, clockTick ??= CheckGameTime_N_Info);
    }

    /// <summary>Stops the game's clock and the automatic hint.</summary>
    public void StopTimers()
    {
        CancelCall(nameof(CheckGameTime_N_Info));
        CancelCall(nameof(AutoHint_Invoke));
    }

    static void PlaySound(string key) => AudioMgr.Instance.PlaySFX_Key(key);

    static bool IsOn(string option) => Prefs.GetInt(option) == 1;

    void LogItemUse(string item, string logType = "play", int countLeft = 0) =>
        Data.LogItemInOut("game_item", item, "use", logType, EventText.Mode(NowGameMode), countLeft);

    /// <summary>Lifts the table's lock, unless something else that needs it is still going on.</summary>
    void Unlock()
    {
        if (IsPlayersTurn && !isMagicWandAct && !IsCallPending(nameof(ShowAutoMovePop_Invoke))) Obj_PanLock.Active = false;
    }
}
