/*
 * Builds the statistics page: tabs, then a scrolling split with the win-rate ring and totals on
 * one card and the list of bests on the other. The value labels are made as fields and placed by
 * Overview and Bests, so SetStatisticsInfo only has to change their text. Build also fills the
 * fields for the tabs, the scroll view and the two rows whose visibility RefreshUi sets, so it
 * must run before any refresh.
 */
namespace Starvane.Game;

public sealed partial class Ctr_OptStatisticsUi
{
    const float RingSize = 400;

    readonly Icon winRing = new(null, RingSize);
    readonly Label lblWinRate = new(Style.Display with { Size = 68 });
    readonly Label lblTotalPlay = Total(), lblClearCount = Total();
    readonly Label lblBestClearTime = Value(), lblBestClearMove = Value(), lblBestScore = Value(), lblBestWinningClearContinue = Value();
    readonly Label lblClearNoUndo = Value(), lblClearNoItem = Value(), lblBestVegasAcc = Value(), lblTotalStar = Value();
    Tabs tabs = null!;
    ScrollView Scroll_InfoList = null!;
    Node ObjVegasAcc = null!, ObjTotalStar = null!;

    /// <summary>
    /// The tabs stand in the order of the AllTab, DrawOneTab and DrawThreeTab constants, since the
    /// selected index is compared with them. The parentheses let an assignment stand as an element;
    /// without them the initializer would read it as setting a property of the page.
    /// </summary>
    protected override Node Build() => new Page("KEY_OPTION_STATISTICS", Hide)
    {
        (tabs = new(
            ("KEY_STATISTICS_ALL", () => OnChangeTab(AllTab, "option_stat_all")),
            (GameTerms.Draw(false), () => OnChangeTab(DrawOneTab, "option_stat_1")),
            (GameTerms.Draw(true), () => OnChangeTab(DrawThreeTab, "option_stat_2")))),
        (Scroll_InfoList = new(new Split(Gap.Normal) { Padding = new(Bottom: Gap.Tight) }.Holding(Overview(), Bests())) { Grow = 1 }),
    }.With(page => page.Actions.Add(new RoundButton("reset", Icons.Trash, BtnClick_ClearStatisticsData)));

    Frame Overview() => Kit.Card(new Column(Gap.Wide) { Justify = Align.Centre, Padding = (0, Gap.Normal) }.Holding(
            winRing.Holding(new Column { Justify = Align.Centre, Margin = 60 }.Holding(
                lblWinRate,
                new Label(Style.Caption, "KEY_STATISTICS_WIN_RATE") { Lines = 2 })),
            new Row(Gap.Normal)
            {
                Count("KEY_STATISTICS_PLAYED", lblTotalPlay),
                new Box(Palette.Line) { Width = 2 },
                Count("KEY_STATISTICS_WON", lblClearCount),
            }))
        .Oriented((card, landscape) => card.Grow = landscape ? 1 : 0);

    Frame Bests() => Kit.Card(new Column
        {
            Best(Icons.Score, "KEY_STATISTICS_BEST_SCORE", lblBestScore, ruled: false),
            Best(Icons.Clock, "KEY_STATISTICS_BEST_TIME", lblBestClearTime),
            Best(Icons.Moves, "KEY_STATISTICS_FEWEST_MOVES", lblBestClearMove),
            Best(Icons.Flame, "KEY_STATISTICS_BEST_STREAK", lblBestWinningClearContinue),
            Best(Icons.Undo, "KEY_STATISTICS_NO_UNDO", lblClearNoUndo),
            Best(Icons.Wand, "KEY_STATISTICS_NO_WAND", lblClearNoItem),
            (ObjVegasAcc = Best(Icons.Wallet, "KEY_STATISTICS_BEST_VEGAS", lblBestVegasAcc)),
            (ObjTotalStar = Best(Icons.Star, "KEY_STATISTICS_STARS", lblTotalStar)),
        })
        .With(card => (card.Grow, card.Padding) = (1.4f, (Gap.Section, Gap.Tight)));

    static Label Total() => new(Style.Title);

    static Label Value() => new(Style.Heading) { TextAlign = Align.End };

    static Column Count(string term, Label value) => new Column { Grow = 1, Name = term }.Holding(value, new Label(Style.Caption, term));

    /// <summary>
    /// The first row passes ruled: false, because the line lies at the top of a row and would
    /// otherwise sit above the whole list.
    /// </summary>
    static Node Best(Picture icon, string term, Label value, bool ruled = true) =>
        new Node { Grow = 1, MinHeight = 84, Name = term }.Holding(
            ruled ? Kit.Divider().With(rule => rule.AlignY = Align.Start) : null,
            new Row(Gap.Normal)
            {
                new Icon(icon, 52, Palette.Gold),
                new Label(Style.Body, term) { Grow = 1, TextAlign = Align.Start },
                value,
            });

    /// <summary>A dial that is gold, clockwise from the top, for a share of its round.</summary>
    static Picture Ring(float share) => new(100, 100, canvas =>
    {
        // The track's stroke of 10 about a radius of 45 reaches 45 + 5 = 50, just the edge of the
        // 100 by 100 picture.
        const float Radius = 45, Thickness = 8;
        canvas.Disc(50, 50, Radius, Palette.Night, Thickness + 2);
        if (share <= 0) return;
        using var arc = new SKPathBuilder();
        // Skia measures angles clockwise from three o'clock, so -90 starts at the top; a share of
        // 0.25 sweeps 90 degrees and ends at three o'clock.
        arc.AddArc(new(50 - Radius, 50 - Radius, 50 + Radius, 50 + Radius), -90, 360 * share);
        using var path = arc.Detach();
        // The arc's stroke of 7 lies within the track's 10, which leaves a dark rim of 1.5 on
        // either side.
        canvas.Shape(path, Ink.Linear(0, 0, 0, 100, Palette.GoldLight, Palette.Gold, Palette.Brass), Thickness - 1);
    });
}
