namespace Starvane.Game;

// The objects of the scene that the manager works with, and how they are stacked.
public sealed partial class InGameMgr
{
    /// <summary>The table's lock lies over the HUD and under the screens; the covers lie over everything.</summary>
    const int LockOrder = 50;
    const int CoverOrder = 1;

    public InGameMgr(GameScene scene)
    {
        (RTR_CanvasRoot, RTR_UiRoot, RTR_PopupUiRoot) = (scene.Canvas, scene.RTR_UiRoot, scene.RTR_PopupUiRoot);
        InGameCamRes = new()
        {
            target_camera_ = myCam,
            SetWidth = UiCanvas.Portrait.X,
            SetHeight = UiCanvas.Portrait.Y,
            autoScaleType = ScaleType.Visible,
            Setting_AllowRotateLandscapeLeft = true,
            Setting_AllowRotateLandscapeRight = true,
            CallBack_OrientChange = ChangeOrientation,
            CallBack_SizeChange = ChangeScreenSize,
        };
        Obj_PanLockHintActing = new Button(BtnClick_HintCancel) { Name = nameof(Obj_PanLockHintActing), SortingOrder = -1, Active = false };

        scene.Backdrop.Add(UI_GameBg);
        scene.Backdrop.Add(Pan_ResultBg.Holding(UI_GameBg.Spotlit));
        myCam.Holding(Obj_SlotBase, TR_NodeTable.Holding(Obj_HintBg, Obj_HintDeckRefresh, Obj_AutoHintDeckRefresh), Pool_Card);
        RTR_UiRoot.Add(Ui_MainMenu);
        RTR_UiRoot.Holding(Obj_PanLockHintActing, Obj_PanLock);
        RTR_CanvasRoot.Holding(Obj_PanOutSideVieportDimd, Obj_PanRotateLoading, CVG_SceneLoading, TR_PanTouchFX);
    }

    public Camera myCam { get; } = new();
    public Resolution InGameCamRes { get; }
    public UiCanvas RTR_CanvasRoot { get; }
    public Node RTR_UiRoot { get; }
    public Node RTR_PopupUiRoot { get; }

    /// <summary>The parent of the cards on the table.</summary>
    public Node TR_NodeTable { get; } = new();

    /// <summary>The hidden parent of the cards that are not.</summary>
    public Node Pool_Card { get; } = new() { Active = false };

    public PileOutlines Obj_SlotBase { get; } = new() { Active = false };
    public CustomChildRenderControl CtrSlotBaseRender => Obj_SlotBase.CtrSlotBaseRender;

    public Dimming Obj_HintBg { get; } = Dimming.OverTable();
    public OuterDimming Obj_PanOutSideVieportDimd { get; } = new() { SortingOrder = -1 };
    public RecycleBeacon Obj_HintDeckRefresh { get; } = new();
    public RecycleBeacon Obj_AutoHintDeckRefresh { get; } = new();

    /// <summary>Keeps the pointer from the table while a hint plays. A click on it ends the hint.</summary>
    public Node Obj_PanLockHintActing { get; }

    /// <summary>Keeps the pointer from the table and the HUD.</summary>
    public Node Obj_PanLock { get; } = new() { Name = nameof(Obj_PanLock), CatchesPointer = true, SortingOrder = LockOrder, Active = false };

    /// <summary>Lies between the background and the cards while a win is celebrated.</summary>
    public Node Pan_ResultBg { get; } = new Dimming { Active = false };

    public Node Obj_PanRotateLoading { get; } = Cover(nameof(Obj_PanRotateLoading)).With(cover => cover.Active = false);
    public Node CVG_SceneLoading { get; } = Cover(nameof(CVG_SceneLoading));

    TouchRipples TR_PanTouchFX { get; } = new() { SortingOrder = CoverOrder };

    static Box Cover(string name) =>
        new Box(Palette.Night) { Name = name, CatchesPointer = true, SortingOrder = CoverOrder }.Holding(new Image(Emblems.Mark) { Square = 240 });
}
