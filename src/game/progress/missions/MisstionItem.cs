/*
 * Builds a row of the mission screen once and refills it for each mission it is given. Show sets
 * the texts, gauge and colours, and picks what stands at the right: a tick when complete,
 * otherwise the change button or the extra mission's label. Enter must follow Show, because it
 * runs the gauge up to the progress that Show stored. The static helpers share the row's measures
 * and look with other nodes.
 */
namespace Starvane.Game;

/// <summary>One row of the mission screen: what to do, how far it is, the stars that it gives, and a way to change it.</summary>
public sealed class MisstionItem : Frame
{
    /// <summary>
    /// The button, its face and the node around them all take this width, so the row keeps its
    /// layout when a tick or label replaces the button.
    /// </summary>
    const float KeyWidth = 152;
    const float KeyHeight = 128;

    readonly Icon emblem = new(null);
    readonly Label lbExplain = new(Style.Body with { Bold = true, Size = 38 }) { TextAlign = Align.Start, Lines = 2 };
    readonly Gauge slider = Kit.Gauge(28).With(gauge => gauge.Grow = 1);
    readonly Label lbPrgress = new(Style.Caption with { Bold = true }) { MinWidth = 88, TextAlign = Align.End };
    readonly Label lbReward = new(Style.Heading with { Colour = Palette.Gold });
    readonly Box objCheck = new Box(Palette.Go, 96) { Square = 96, Outline = Palette.Go.Mix(SKColors.White, 0.5f), OutlineWidth = 4 }
        .Holding(new Icon(Icons.Check, 60, Palette.Night));

    readonly Label extraMark = new(Style.Caption with { Size = 28 }, "KEY_MISSIONS_EXTRA") { Lines = 2 };
    readonly bool canChange;
    /// <summary>
    /// Kept apart from the gauge, whose value Enter sets to 0 before it needs the target again.
    /// </summary>
    int progress;

    /// <param name="change">Null for the extra mission, which cannot be changed.</param>
    public MisstionItem(Action? change) : base(Skins.Card)
    {
        canChange = change != null;
        // Built for the extra mission too, with a null action; Show keeps it hidden there through
        // canChange.
        btnAd = new Pressable("change mission", change) { Width = KeyWidth, Height = KeyHeight }
            .Holding(AdKey(Skins.Secondary, Palette.Text, "KEY_MISSIONS_CHANGE"));
        Shape(this);
        Add(new Row(Gap.Normal)
        {
            Medallion(emblem),
            new Column(Gap.Tight) { Grow = 1, Justify = Align.Centre }.Holding(lbExplain, new Row(Gap.Tight) { slider, lbPrgress }),
            new Column { Width = 88, Justify = Align.Centre }.Holding(trStar, lbReward),
            new Node { Width = KeyWidth }.Holding(btnAd, objCheck, extraMark),
        });
    }

    public Pressable btnAd { get; }

    /// <summary>Where the row's stars fly from.</summary>
    public Icon trStar { get; } = new(Emblems.Star, 72);

    /// <summary>Gives anything in the mission list the size and padding of a row.</summary>
    public static void Shape(Node row) => (row.Grow, row.MinHeight, row.MaxHeight, row.Padding) = (1, 200, 320, (Gap.Normal, Gap.Small));

    public static Box Medallion(Icon icon) => new Box(Palette.Night, 136) { Square = 136, Outline = Palette.Line }.Holding(icon);

    /// <summary>The face of a button that starts a rewarded ad.</summary>
    public static Frame AdKey(Skin skin, SKColor ink, string term) =>
        new Frame(skin) { Width = KeyWidth, Height = KeyHeight, Padding = new(10, 0, 10, 6) }.Holding(
            new Column { Justify = Align.Centre }.Holding(new Icon(Icons.Video, 52, ink), new Label(new(28, ink, Bold: true), term)));

    /// <summary>Shows a mission; without one the row is hidden.</summary>
    public void Show(DailyMission? mission)
    {
        // RefreshUi reads Active afterwards to tell whether any mission is left to show. A hidden
        // row keeps its old contents.
        Active = mission != null;
        if (mission == null) return;

        var complete = mission.isComplete > 0;
        ShowEmblem(mission.type_mission);
        // The closure holds on to this mission, so the text is made from the mission's state at
        // the time it is asked for.
        lbExplain.Bind(() => AppDataMgr.Instance.ConvertLocalize(mission));
        lbReward.Text = Figures.Grouped(mission.reward_star);
        lbPrgress.Text = Figures.OutOf(mission.cur_progress, mission.max_progress, " / ");
        (slider.Max, slider.Value) = (mission.max_progress, progress = mission.cur_progress);
        (Skin, slider.Fill, lbPrgress.Colour) =
            complete ? (Skins.Chosen, Palette.Go, Palette.Text) : (Skins.Card, Palette.Gold, Palette.Muted);
        (objCheck.Active, btnAd.Active, extraMark.Active) = (complete, !complete && canChange, !complete && !canChange);
    }

    /// <summary>The row slides in, its gauge runs up, and a finished mission is ticked off.</summary>
    public void Enter(float delay = 0)
    {
        // Stops what is left of an earlier entrance, which would otherwise overwrite the starting
        // values set next.
        KillTweens();
        (Alpha, Y, slider.Value, objCheck.Scale) = (0, -Gap.Wide, 0, 0);
        // The steps overlap. With a delay of 0.24 the row starts to move at 0.24, the gauge at
        // 0.44 and the tick at 0.74, and all is done at 0.99 seconds. The tick is scaled for an
        // unfinished mission too, but stays unseen, since Show left it inactive.
        this.Sequence()
            .Insert(delay, this.FadeTo(1, 0.2f))
            .Insert(delay, this.MoveYTo(0, 0.3f).Eased(Ease.OutCubic))
            .Insert(delay + 0.2f, slider.ValueTo(progress, 0.4f))
            .Insert(delay + 0.5f, objCheck.ScaleTo(1, 0.25f).Eased(Ease.OutBack));
    }

    void ShowEmblem(int type)
    {
        // Null means that the type has no painted emblem and takes a smaller, gold-tinted
        // pictogram instead: type 6 gets the daily emblem at 96, type 22 the score icon at 76.
        var painted = type switch
        {
            2 or 8 or 9 => Emblems.Levels,
            3 or 4 => Emblems.WinningDeal,
            5 or 6 => Emblems.Daily,
            7 => Emblems.TrophyGold,
            19 or 68 => Emblems.Flame,
            27 => Emblems.Wand,
            33 or 34 => Emblems.Medal(1),
            69 => Emblems.Ranking,
            _ => null,
        };
        (emblem.Picture, emblem.Tint, emblem.Square) =
            painted != null ? (painted, SKColors.White, 96) : (Pictogram(type), Palette.Gold, 76);
    }

    /// <summary>
    /// Reached only for types without a painted emblem. The fallback to cards gives a type added to
    /// the table later a picture as well.
    /// </summary>
    static Picture Pictogram(int type) => type switch
    {
        20 => Icons.DrawThree,
        22 => Icons.Score,
        23 => Icons.Moves,
        24 => Icons.Clock,
        25 => Icons.Undo,
        26 => Icons.Hint,
        28 => Icons.Recycle,
        _ => Icons.Cards,
    };
}
