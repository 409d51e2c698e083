namespace Starvane.Game;

// In portrait the menu is a strip under the columns. In landscape the columns reach the bottom edge, so it is a block in the one
// free corner, under the stock, and the wand and the ranking stand in the lanes on either side of the columns.
public sealed partial class Ctr_GameMainUi
{
    const float MenuTravel = 280;
    const float MenuBlockWidth = 376;
    const float DiscSize = 112;
    const float HandleHeight = 56;
    const float CellHeight = 120;

    /// <summary>How fast the wand makes way, in canvas units a second.</summary>
    const float WandSpeed = 900;

    /// <summary>In landscape, from the middle to the free lane on either side of the columns.</summary>
    const float LaneCentre = 632;

    static readonly SKColor Hairline = SKColors.White.Faded(0.14f);

    readonly List<Box> tinted = [];
    readonly List<Node> list_bottomBtnIdx;
    readonly Box ObjTopMenu, RTRBottomMenu;
    readonly Grid menuCells = new(6);
    readonly Node RTRItemWandBtnPan, ObjRankInfo, ObjMission, ItemWandLock, ItemWandAd, ObjGameLight, ObjItemWandLight, handle, optionsCell;
    readonly Readout ObjPanLevelChallenge, ObjPanDailyChallenge, ObjPanWinningChallenge, ObjGameScore, ObjGameTime, ObjGameMove;
    readonly Pressable ObjBtnDaily, ObjBtnDailyDisable, ObjBtnHint, ObjBtnUndo, ObjBtnAutoPlay, BtnItemWand;
    readonly Badge ObjTierNoti = Dot(8), ObjMisstionNoti = Dot(8), ObjThemeNewNoti = Dot(0), ObjDailyNewNoti = Dot(0);
    readonly Badge ItemWandCount = new("0", Palette.Gold) { Outline = Palette.Night };
    readonly Icon rImgTier = new(null, 92), imgArrow = new(Icons.Up, 44);
    bool leftHanded;
    float raised = 1;

    public Ctr_GameMainUi()
    {
        Add(ObjTopMenu = Glass(36).Holding(new Row(Gap.Small) { Margin = (Gap.Small, 0) }.Holding(
            new Pressable("tier", BtnClick_Tier) { Square = 96 }.Holding(rImgTier, ObjTierNoti),
            new Node { Grow = 1.9f }.Holding(
                ObjPanLevelChallenge = Readout.Mode(GameTerms.LevelChallenge, "KEY_HUD_LEVEL"),
                ObjPanDailyChallenge = Readout.Mode(GameTerms.DailyChallenge, "KEY_HUD_DAILY_DATE"),
                ObjPanWinningChallenge = Readout.Mode(GameTerms.WinningDeal, "")),
            ObjGameScore = new("KEY_HUD_SCORE", "KEY_HUD_SCORE_VALUE"),
            ObjGameTime = new("KEY_HUD_TIME", "KEY_CODE_PLAY_TIME"),
            ObjGameMove = new("KEY_HUD_MOVES", "KEY_CODE_GAME_MOVE_COUNT"),
            ObjMission = new Pressable("missions", Open<Ctr_MissionPopupUi>) { Square = 96 }
                .Holding(new Icon(Emblems.Missions, 80), ObjMisstionNoti))));

        optionsCell = Cell("options", Icons.Gear, "KEY_HUD_OPTIONS", Open<Ctr_OptionUi>);
        list_bottomBtnIdx =
        [
            Cell("themes", Icons.Theme, "KEY_HUD_THEMES", Open<Ctr_ThemeUi>, ObjThemeNewNoti),
            new Node().Holding(
                ObjBtnDaily = Cell("daily", Icons.Calendar, "KEY_HUD_DAILY", Open<Ctr_DailyChallengeUi>, ObjDailyNewNoti),
                ObjBtnDailyDisable = Cell(
                    "daily locked", Icons.Lock, "KEY_HUD_DAILY", () => BtnClick_Daily_Disable(GameTerms.DailyLocked), ink: Palette.Muted)),
            Cell("game", Icons.Cards, "KEY_HUD_GAME", BtnClick_GamePopup, ink: Palette.Gold)
                .Holding(ObjGameLight = new Light(Skins.Corner)),
            ObjBtnHint = Silent(Cell("hint", Icons.Hint, "KEY_HUD_HINT", BtnClick_Hint)),
            new Node().Holding(
                ObjBtnUndo = Silent(Cell("undo", Icons.Undo, "KEY_HUD_UNDO", BtnClick_Undo)),
                ObjBtnAutoPlay = Silent(Cell("finish", Icons.FastForward, "KEY_HUD_FINISH", BtnClick_AutoPlay, ink: Palette.Night))),
        ];
        ObjBtnAutoPlay.Insert(0, new Box(Palette.Gold, Skins.Corner));
        Add(RTRBottomMenu = Glass(36).Holding(menuCells));
        (RTRBottomMenu.AlignY, RTRBottomMenu.Padding, RTRBottomMenu.CatchesPointer) = (Align.End, Gap.Tight, true);
        Add(handle = new Pressable("menu handle", ChangeViewBottomMenu) { Width = 128, Height = HandleHeight, AlignY = Align.End }
            .Holding(imgArrow));

        Add(ObjRankInfo = Disc("ranking", Emblems.Ranking, () => Table.ShowRankingPopupUi()));
        Add(RTRItemWandBtnPan = new Node { Square = DiscSize }.Holding(
            BtnItemWand = Silent(Disc("wand", Emblems.Wand, BtnClick_ItemWand)),
            ObjItemWandLight = new Light(DiscSize),
            ItemWandCount,
            ItemWandAd = Pin(Icons.Video, Palette.Go, Palette.Night),
            ItemWandLock = new Pressable("wand locked", BtnClick_ItemWandLock, DiscSize)
                .Holding(Pin(Icons.Lock, Palette.Raised, Palette.Text))));
        Add(new OnOrientation(_ => Place()));
    }

    /// <summary>The bottom menu and the handle that slides it.</summary>
    public IEnumerable<Node> BottomMenu => [RTRBottomMenu, handle];

    /// <summary>
    /// How high the raised bottom menu and its handle reach over the bottom edge, in canvas units: the columns end above it.
    /// In landscape the menu keeps to the corner beside the columns, and they may reach down to the edge.
    /// </summary>
    public static float ColumnFloor(bool landscape) => landscape ? 0 : MenuHeight(1) + HandleHeight;

    static float MenuHeight(int rows) => rows * CellHeight + 2 * Gap.Tight + Gap.Small;

    /// <summary>Slides the bottom menu, and what rides on it, from out (0) to in (1).</summary>
    void Raise(float share)
    {
        raised = share;
        RTRBottomMenu.Y = float.Lerp(-MenuTravel, 0, share);
        handle.Y = float.Lerp(0, MenuHeight(IsLandscape ? 2 : 1), share);
        imgArrow.Rotation = float.Lerp(0, -180, share);
        RTRItemWandBtnPan.Y = IsLandscape ? float.Lerp(44, 288, share) : float.Lerp(8, 168, share);
        ObjRankInfo.Y = IsLandscape ? 44 : RTRItemWandBtnPan.Y;
    }

    /// <summary>Puts everything where the orientation and the hand want it.</summary>
    void Place()
    {
        var wide = IsLandscape;
        var side = leftHanded ? -1 : 1;
        (ObjTopMenu.AlignY, ObjTopMenu.Height, ObjTopMenu.MaxWidth) = (Align.Start, wide ? 104 : 136, wide ? 1104 : 1340);
        ObjTopMenu.Margin = wide ? new(Top: 12) : new(Gap.Small, 40, Gap.Small);

        (menuCells.Columns, menuCells.CellHeight) = (wide ? 3 : 6, CellHeight);
        List<Node> cells = [optionsCell, .. list_bottomBtnIdx];
        if (leftHanded) cells = [.. cells.Chunk(menuCells.Columns).SelectMany(Enumerable.Reverse)];
        if (!menuCells.SequenceEqual(cells)) menuCells.Add(cells);
        (RTRBottomMenu.MaxWidth, RTRBottomMenu.Margin) = (wide ? MenuBlockWidth : 1340, Gap.Small);
        RTRBottomMenu.X = handle.X = wide ? side * (UiCanvas.Landscape.X / 2 - Gap.Small - MenuBlockWidth / 2) : 0;

        PlaceDisc(RTRItemWandBtnPan, side);
        PlaceDisc(ObjRankInfo, -side);
        Raise(raised);
    }

    /// <summary>In portrait the longest columns reach down to the wand, which then slides inwards, out of their way.</summary>
    protected override void OnFrame()
    {
        if (IsLandscape) return;
        var (wand, table) = (RTRItemWandBtnPan.ScreenBounds, Table);
        var column = Slot_Index.PlayLast;
        while (column > Slot_Index.PlayFirst && table.ScreenEndOf(column) > wand.Top) column--;

        var pixels = table.myCam.WorldToScreen(table.AnchorOf(column)) - table.myCam.WorldToScreen(table.AnchorOf(Slot_Index.PlayLast));
        var (target, reach) = (column == Slot_Index.PlayLast ? 0 : pixels.X * DiscSize / wand.Width, WandSpeed * App.Clock.Delta);
        RTRItemWandBtnPan.X = Math.Clamp(target, RTRItemWandBtnPan.X - reach, RTRItemWandBtnPan.X + reach);
    }

    static void PlaceDisc(Node disc, int side)
    {
        (disc.Margin, disc.AlignY) = ((Gap.Wide, 0), Align.End);
        (disc.AlignX, disc.X) = IsLandscape ? (Align.Centre, side * LaneCentre) : (side < 0 ? Align.Start : Align.End, 0);
    }

    Box Glass(float corner) => new Box(Palette.Night.Faded(0.8f), corner) { Outline = Hairline, OutlineWidth = 2 }.With(tinted.Add);

    Pressable Disc(string name, Picture emblem, Action clicked) =>
        new Pressable(name, clicked, DiscSize) { Square = DiscSize }.Holding(Glass(DiscSize), new Icon(emblem, 76));

    static Pressable Cell(string name, Picture icon, string term, Action clicked, Badge? dot = null, SKColor? ink = null) =>
        new Pressable(name, clicked).Holding(new Column(2) { Justify = Align.Centre, Margin = new(4, 6, 4) }.Holding(
            new Icon(icon, 56, ink ?? Palette.Text).Holding(dot),
            new Label(new(28, ink ?? Palette.Text, Bold: true), term).Oriented((label, wide) => label.FontSize = wide ? 25 : 28)));

    /// <summary>For a button whose action has a sound of its own.</summary>
    static Pressable Silent(Pressable button) => button.With(_ => button.Feedback.UseDefaultClickSound = false);

    static Badge Dot(float inset) => new() { Square = 26, MinWidth = 0, Position = new(10 - inset, 4 - inset), Active = false };

    static Badge Pin(Picture icon, SKColor colour, SKColor ink) =>
        new Badge("", colour) { Square = 48, Outline = Palette.Night }.Holding(new Icon(icon, 30, ink));

    /// <summary>A value under its caption.</summary>
    sealed class Readout : Column
    {
        readonly Label caption;

        public Readout(string name, string value)
        {
            (Grow, Justify, Gap) = (1, Align.Centre, -4);
            Add(caption = new(new(26, Palette.Text.Faded(0.75f)), name));
            Add(Value = new(Style.Heading, value));
        }

        public Label Value { get; }

        public static Readout Mode(string name, string value) => new Readout(name, value).With(mode =>
            (mode.caption.TextAlign, mode.Value.TextAlign, mode.Value.Colour) = (Align.Start, Align.Start, Palette.Gold));
    }

    /// <summary>A gold rim that asks for a press. It beats a few times and then rests, so that an idle table stays still.</summary>
    sealed class Light : Box
    {
        public Light(float corner) : base(Palette.Gold.Faded(0.16f), corner) => (Floats, Outline, Active) = (true, Palette.Gold, false);

        protected override void OnShown()
        {
            KillTweens();
            Alpha = 1;
            this.FadeTo(0.3f, 0.5f).Eased(Ease.InOutSine).Looped(6, LoopType.Yoyo);
        }
    }
}
