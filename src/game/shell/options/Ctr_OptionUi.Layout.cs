/*
 * Builds the option page: a row of tiles, three sections of switches and entries, and two links,
 * all in one scroll view. Section, Tile and Link make the repeated shapes, SwitchFor makes each
 * switch and registers it for refreshing, and NotedEntry makes the lines that lead elsewhere. The
 * Oriented callbacks change the sizes and alignment of the same nodes for portrait and landscape,
 * so the tree is built once for both.
 */
namespace Starvane.Game;

public sealed partial class Ctr_OptionUi
{
    /// <summary>
    /// A field initializer cannot use the instance, so the handlers named here have to be static.
    /// </summary>
    readonly NotedEntry BtnScoring = new("KEY_OPTION_SCORING", Icons.Score, BtnClick_Scoring);
    readonly Pressable ObjMenuRanking = Tile("KEY_OPTION_LEADERBOARD", Icons.Ranking, BtnClick_Ranking);
    readonly Node ObjWand = new Row(4)
    {
        new Icon(Emblems.Wand, 56),
        new Label(Style.Heading with { Size = 36, Colour = Palette.Gold }, "+" + Figures.Grouped(Ctr_RankingJoinPopupUi.JoinWands)),
    };
    ScrollView ScrollOption = null!;
    /// <summary>
    /// Made in GeneralSection, since it takes ObjWand, which a field initializer could not refer
    /// to.
    /// </summary>
    NotedEntry BtnLogin = null!;

    protected override Node Build()
    {
        var content = new Column(Gap.Small)
        {
            new Row(Gap.Normal)
            {
                Tile("KEY_OPTION_THEMES", Icons.Theme, BtnClick_Theme),
                Tile("KEY_OPTION_STATISTICS", Icons.Chart, () => Popups.Show<Ctr_OptStatisticsUi>()),
                Tile("KEY_OPTION_RECORDS", Icons.Trophy, () => Popups.Show<Ctr_OptGameScoreUi>()),
                ObjMenuRanking,
            },
            new Split { GameSection(), DisplaySection(), GeneralSection() }
                .Oriented((sections, landscape) => sections.Gap = landscape ? Gap.Normal : Gap.Small),
            new Row(Gap.Wide) { Justify = Align.Centre }.Holding(
                Link("KEY_OPTION_SUPPORT", Icons.Mail, BtnClick_Customer),
                Link("KEY_OPTION_PRIVACY", Icons.Shield, BtnClick_Privacy)),
        }.Oriented((column, landscape) => column.Justify = landscape ? Align.Centre : Align.Start);
        // The view reaches into the page's margins, which leaves room for the cards' shadows and the scroll bar.
        ScrollOption = new(content) { Grow = 1, Margin = new(-Gap.Small, 0, -Gap.Small, -Gap.Small), Padding = (Gap.Small, 0) };
        return new Page(Title, Hide) { ScrollOption }.With(page => page.Actions.Add(new RoundButton("help", Icons.Help, BtnClick_Help)));
    }

    Column GameSection() => Section("KEY_OPTION_SECTION_GAME",
        SwitchFor(Option.DrawThree, "KEY_OPTION_DRAW_THREE", Icons.DrawThree, BtnClick_3Draw),
        BtnScoring,
        SwitchFor(Option.AutoHint, "KEY_OPTION_AUTO_HINT", Icons.Hint, BtnClick_AutoHint),
        SwitchFor(Option.LeftHand, "KEY_OPTION_LEFT_HAND", Icons.Hand, BtnClick_HandLeft));

    /// <summary>
    /// The language entry's note uses the term KEY_LANGUAGE, which each language translates as its
    /// own name, so the note names the language in force.
    /// </summary>
    Column DisplaySection() => Section("KEY_OPTION_SECTION_DISPLAY",
        SwitchFor(Option.ShowScore, "KEY_OPTION_SHOW_SCORE", Icons.Score, BtnClick_ViewScore),
        SwitchFor(Option.ShowMovesAndTime, "KEY_OPTION_SHOW_MOVES", Icons.Clock, BtnClick_ViewMoveTime),
        SwitchFor(Option.StatusBar, "KEY_OPTION_SHOW_STATUS_BAR", Icons.Phone, BtnClick_ViewStatusBar),
        new NotedEntry("KEY_OPTION_LANGUAGE", Icons.Globe, () => Popups.Show<Ctr_OptLanguageUi>()) { Note = { Term = "KEY_LANGUAGE" } });

    /// <summary>
    /// The assignment in the argument list puts the same entry both in the section and in BtnLogin.
    /// </summary>
    Column GeneralSection() => Section("KEY_OPTION_SECTION_GENERAL",
        SwitchFor(Option.Effects, "KEY_OPTION_SOUND", Icons.Sound, BtnClick_SFX),
        SwitchFor(Option.Music, "KEY_OPTION_MUSIC", Icons.Music, BtnClick_Bgm),
        SwitchFor(Option.Reminders, "KEY_OPTION_REMINDERS", Icons.Bell, BtnClick_Push),
        BtnLogin = new("KEY_OPTION_SIGN_IN", Icons.Cloud, BtnClick_Login, ObjWand));

    /// <summary>
    /// The rows are used twice: they fill the card, and the callback sets their least height for
    /// the orientation. A null row would fail there.
    /// </summary>
    static Column Section(string term, params Node[] rows) => new Column(Gap.Tight)
    {
        new Label(Style.Caption with { Bold = true }, term) { TextAlign = Align.Start, Margin = new(Left: Gap.Wide, Top: Gap.Tight) },
        new Frame(Skins.Card) { Padding = Gap.Tight }.Holding(new Column { rows }),
    }.Oriented((section, landscape) =>
    {
        // A Grow of 1 on each of the three sections gives them equal shares in landscape, where
        // their rows also rise from 96 to 128.
        section.Grow = landscape ? 1 : 0;
        foreach (var row in rows) row.MinHeight = landscape ? 128 : 96;
    });

    static Pressable Tile(string term, Picture icon, Action clicked) => new Pressable(term, clicked) { Grow = 1, Height = 168 }.Holding(
        new Frame(Skins.Card),
        new Column(Gap.Tight) { Justify = Align.Centre, Margin = (Gap.Small, 0) }.Holding(
            new Icon(icon, 72, Palette.Gold),
            new Label(Style.Heading with { Size = 34 }, term)));

    static Pressable Link(string term, Picture icon, Action clicked) =>
        new Pressable(term, clicked) { Height = 80, Padding = (Gap.Normal, 0) }.Holding(
            new Row(Gap.Small) { new Icon(icon, 44, Palette.Muted), new Label(Style.Body with { Size = 36 }, term) });

    /// <summary>A line that leads somewhere, with its present value under its name. While it leads nowhere it has no arrow.</summary>
    sealed class NotedEntry : Pressable
    {
        readonly Icon arrow = new(Icons.Right, 36, Palette.Muted);

        /// <summary>
        /// The optional mark stands between the texts and the arrow, and a null one is passed to
        /// the row as it is. Icon, Caption and Note are assigned while the row is put together, so
        /// all three are set when the constructor ends.
        /// </summary>
        public NotedEntry(string term, Picture icon, Action clicked, Node? mark = null) : base(term, clicked)
        {
            (Padding, Feedback.time_click_act) = ((Gap.Normal, Gap.Tight), 0);
            Add(new Row(Gap.Normal)
            {
                (Icon = new(icon, 52, Palette.Gold)),
                new Column(-6) { Grow = 1, Justify = Align.Centre }.Holding(
                    Caption = new(Style.Body, term) { TextAlign = Align.Start, Lines = 2 },
                    Note = new(Style.Caption) { TextAlign = Align.Start, Lines = 2 }),
                mark,
                arrow,
            });
        }

        public Icon Icon { get; }
        public Label Caption { get; }
        public Label Note { get; }

        /// <summary>
        /// Muting the icon and the name while the arrow goes marks the entry as information only;
        /// the note keeps its colour, so the present value stays as readable as before.
        /// </summary>
        protected override void ShowInteractable()
        {
            arrow.Active = Interactable;
            (Icon.Tint, Caption.Colour) = Interactable ? (Palette.Gold, Palette.Text) : (Palette.Muted, Palette.Muted);
        }
    }
}
