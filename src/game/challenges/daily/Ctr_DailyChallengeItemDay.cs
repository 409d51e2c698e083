namespace Starvane.Game;

/// <summary>What a cell of the month grid shows of its day.</summary>
/// <param name="Marked">The number is underlined: the day was, or can still be, cleared on its own date.</param>
/// <param name="DaysAhead">How far the day lies beyond today; 0 or less for one that has come.</param>
public readonly record struct DayState(Crown Crown, bool Marked, int DaysAhead, bool Selected, bool Playing = false);

/// <summary>One day of the month grid.</summary>
public sealed class Ctr_DailyChallengeItemDay : Pressable
{
    const float Corner = 20;
    const float ClosedAlpha = 0.35f;

    static readonly SKColor OpenTile = Palette.Raised.Mix(Palette.Line, 0.3f);
    static readonly SKColor CrownedTile = Palette.Panel;
    static readonly SKColor SelectedTile = Palette.Line.Mix(Palette.Muted, 0.12f);

    readonly Box tile = new(OpenTile, Corner) { Floats = true };
    readonly Frame Obj_PanSelect = new(Skins.Glow) { Floats = true, Tint = Palette.Gold };
    readonly Image crown = new() { AnchorMin = new(0, 0.38f), AnchorMax = new(1, 0.98f) };
    readonly Label lbl_Day = new(Style.Heading);
    readonly Box Obj_ImgTodayLine = new(Palette.Gold, 2) { Width = 32, Height = 4, AlignY = Align.End, Margin = 6 };
    readonly Node Obj_PanAd = CornerMark(Icons.Video, Palette.Go, Align.End);
    readonly Node Obj_PanPlayingLight = CornerMark(Icons.Play, Palette.Gold, Align.Start);

    /// <param name="choose">Gets the day's number at a click. Without it the cell is only to look at.</param>
    public Ctr_DailyChallengeItemDay(Action<int>? choose) : base("day", null, Corner)
    {
        CatchesPointer = choose != null;
        Clicked += () => choose?.Invoke(NowDay);
        this.Holding(tile, Obj_PanSelect, crown, lbl_Day, Obj_ImgTodayLine, Obj_PanAd, Obj_PanPlayingLight);
    }

    /// <summary>The day of the month; 0 for a blank cell.</summary>
    public int NowDay { get; private set; }

    public DayState State { get; private set; }

    public bool ShowsAd => Obj_PanAd.Active;

    /// <summary>Where the day's crown sits.</summary>
    public Node CrownPlace => crown;

    public void RefreshUi(int day, DayState state)
    {
        (NowDay, State) = (Math.Max(day, 0), state);
        Name = "day " + PlainJson.Text(NowDay);
        Interactable = NowDay > 0 && state.DaysAhead <= DailyCalendar.DaysOpenAhead;
        ShowInteractable();
        lbl_Day.Text = NowDay > 0 ? PlainJson.Text(day) : "";
        Obj_PanSelect.Active = state.Selected;
        SortingOrder = state.Selected ? 1 : 0;
        Obj_ImgTodayLine.Active = state.Marked;
        Obj_PanAd.Active = state.DaysAhead is > 0 and <= DailyCalendar.DaysOpenAhead;
        Obj_PanPlayingLight.Active = state.Playing;
        ShowCrown();
    }

    public void ShowComplete_DailyResult(bool sameDay)
    {
        State = State with { Crown = sameDay ? Crown.SameDay : Crown.OtherDay };
        ShowCrown();
    }

    protected override void ShowInteractable() => Alpha = NowDay == 0 ? 0 : Interactable ? 1 : ClosedAlpha;

    static Box CornerMark(Picture icon, SKColor colour, Align side) =>
        new Box(colour, 20) { Square = 40, Floats = true, AlignX = side, AlignY = Align.Start, Margin = 4 }
            .Holding(new Icon(icon, 26, Palette.Night));

    // A crown takes the number's place and sends it, smaller, to the foot of the cell.
    void ShowCrown()
    {
        bool crowned = State.Crown != Crown.None;
        crown.Picture = crowned ? State.Crown.Emblem() : null;
        tile.Colour = State.Selected ? SelectedTile : crowned ? CrownedTile : OpenTile;
        lbl_Day.FontSize = crowned ? 28 : Style.Heading.Size;
        lbl_Day.Colour = State.Selected || State.Marked ? Palette.GoldLight : crowned ? Palette.Muted : Palette.Text;
        (lbl_Day.AnchorMax, lbl_Day.Margin) = crowned ? (new(1, 0.46f), new(Bottom: 6)) : (Vector2.One, default(Edges));
    }
}
