/*
 * Lays out the results popup as two dialogs: the results, with podium, rows and the player's own
 * card, and the notice that a new round has begun. The constructor makes the nodes once and wires
 * the buttons; OnShown and OnChangedTab fill them later, and Open and BtnClink_Close decide which
 * dialog is active. The results dialog is split into two halves that share the width in landscape.
 */
namespace Starvane.Game;

public sealed partial class Ctr_RankingResultPopupUi
{
    /// <summary>
    /// The podium takes the first three of the ten places, which leaves 10 - 3 = 7 rows.
    /// </summary>
    const int RowCount = max_count_list_item - Podium.Places;
    const float RowHeight = 76;

    // Thrown from across the podium, and never so high that it reaches the tabs and the dates above it.
    static readonly ParticleStyle Confetti = new(Emblems.Confetti, 28)
    {
        Burst = 60,
        Life = (1.1f, 1.8f),
        Speed = (200, 600),
        Direction = (30, 150),
        Area = new(400, 0),
        Gravity = new(0, -600),
        Drag = 2,
        Spin = 420,
        Colours = [Palette.Gold, Palette.GoldLight, Palette.Text, Palette.Go, Palette.Danger],
    };

    readonly Dialog Obj_Root, Obj_Popup;
    readonly Tabs kindTabs;
    readonly PushButton btn_Level;
    readonly Podium podium = new();
    /// <summary>
    /// Stays inactive until RefreshUi plays it for a player who finished on the podium.
    /// </summary>
    readonly Particles confetti = new(Confetti) { Active = false, Y = 120 };
    readonly Ctr_RankingItem[] List_RankItem = [.. Enumerable.Range(0, RowCount).Select(_ => new Ctr_RankingItem(RowHeight))];
    readonly Node Obj_NoList = Kit.Empty(Icons.Cloud, "KEY_RANKING_NO_LIST");
    readonly OwnRankCard Obj_Mynfo = new() { Grow = 1 };
    readonly Label lbl_RangeDate = new(Style.Body), lbl_LeftTime = new(Style.Heading with { Colour = Palette.Gold });

    public Ctr_RankingResultPopupUi()
    {
        // The node around the rows has the fixed height of seven rows and the six gaps between
        // them, so a short or empty list does not shrink the dialog, and the empty notice has the
        // same space to stand in.
        Obj_Root = new Dialog("KEY_RANKING_RESULT_TITLE", BtnClink_Close, width: 984, landscapeWidth: 1824)
        {
            new Split()
            {
                Half(
                    new Row(Gap.Small) { Justify = Align.Centre }.Holding(new Icon(Icons.Calendar, 44, Palette.Gold), lbl_RangeDate),
                    kindTabs = RankingKind.MakeTabs(OnChangedTabScore),
                    new Spacer(),
                    new Node { podium, confetti }),
                Half(
                    new Node { Height = RowCount * (RowHeight + Gap.Tight) - Gap.Tight }
                        .Holding(new Column(Gap.Tight).Holding(List_RankItem), Obj_NoList),
                    new Row(Gap.Normal).Holding(
                        Obj_Mynfo, Kit.Primary("KEY_RANKING_CONTINUE", BtnClink_Close).With(button => button.Width = 312))),
            }.Oriented((split, landscape) => split.Gap = landscape ? Gap.Section : Gap.Normal),
        };
        Obj_Popup = new Dialog("KEY_RANKING_NEW_ROUND_TITLE", Hide)
        {
            new Icon(Emblems.Ranking, 240),
            Kit.Paragraph("KEY_RANKING_NEW_ROUND"),
            Kit.Well(Kit.Fact("KEY_RANKING_TIME_LEFT", lbl_LeftTime)),
            Kit.Buttons(
                Kit.Secondary("KEY_RANKING_CONTINUE", Hide),
                btn_Level = Kit.Primary("KEY_RANKING_PLAY_LEVEL", BtnClink_LevelChallenge)),
        };
    }

    /// <summary>
    /// The reader has to sit below the popup, because on a timeout it looks for a Popup among its
    /// ancestors to hide.
    /// </summary>
    protected override Node Build() => new() { reader, Obj_Root, Obj_Popup };

    static Column Half(params ReadOnlySpan<Node?> content) =>
        new Column(Gap.Small).Holding(content).Oriented((half, landscape) => half.Grow = landscape ? 1 : 0);
}
