/*
 * Builds the game menu: four entries into the game's features, over a row of buttons for replay,
 * options and other games. Build creates the controls and keeps in fields those that the rest of
 * the class has to reach. An Entry starts unlocked, and OpenFrom compares the player's tier with
 * the one required and restyles it. Its orientation handler sets the layout separately, so locking
 * and turning the device can happen in either order.
 */
namespace Starvane.Game;

public sealed partial class Ctr_GamePopupUi
{
    /// <summary>
    /// Null until Build has run, despite their types: code that touches them must come after it.
    /// </summary>
    Entry Obj_PanDaily = null!, Obj_PanWinning = null!, Obj_PanMission = null!;
    PushButton Obj_PanRetry = null!, Obj_BtnOtherGame = null!;

    protected override Node Build() => new Dialog("KEY_MENU_TITLE", Hide, landscapeWidth: 1640)
    {
        new Grid(1, Gap.Normal)
        {
            // Has no refusal and is kept in no field, as it starts unlocked and needs no tier set.
            new Entry("levels", Emblems.Levels, GameTerms.LevelChallenge, "KEY_MENU_LEVEL_NOTE", Open<Ctr_LevelChallengeUi>),
            (Obj_PanDaily = new("daily challenge", Emblems.Daily, GameTerms.DailyChallenge, "KEY_MENU_DAILY_NOTE",
                Open<Ctr_DailyChallengeUi>, () => BtnClick_Daily_Disable(GameTerms.DailyLocked))),
            (Obj_PanWinning = new("winning deal", Emblems.WinningDeal, GameTerms.WinningDeal, "KEY_MENU_WINNING_NOTE", BtnClick_WinningDeal,
                () => BtnClick_Winning_Disable("KEY_MENU_WINNING_LOCKED"))),
            (Obj_PanMission = new("missions", Emblems.Missions, "KEY_MENU_MISSIONS", "KEY_MENU_MISSIONS_NOTE", Open<Ctr_MissionPopupUi>,
                () => BtnClick_Mission_Disable("KEY_MENU_MISSIONS_LOCKED"))),
        }.Oriented((grid, landscape) => grid.Columns = landscape ? 4 : 1),
        new Split(Gap.Normal) { MaxWidth = 1200 }.Holding(
            Kit.Buttons(Obj_PanRetry = Kit.Secondary("KEY_MENU_REPLAY", BtnClick_Retry, Icons.Replay))
                .Holding(Kit.Secondary("", Open<Ctr_OptionUi>, Icons.Gear).With(gear => (gear.Name, gear.Width) = ("menu options", 128)))
                .Oriented((row, landscape) => row.Grow = landscape ? 1 : 0),
            Obj_BtnOtherGame = Kit.Secondary("KEY_MENU_MORE_GAMES", () => Popups.Show<Ctr_OtherGamePageUi>(), Icons.Apps)),
    }.WithHelp(() => Popups.Show<Ctr_HelpPopupUi>());

    /// <summary>A way into one feature: a row in portrait, a tile in landscape. While locked, it names the tier.</summary>
    sealed class Entry : Pressable
    {
        readonly Frame face = new(Skins.Card) { Floats = true };
        readonly Icon emblem, mark = new(Icons.Right, 40, Palette.Muted), padlock = new(Emblems.Lock, 72) { Active = false };
        readonly Label title, note;
        /// <summary>
        /// Hidden while the entry is locked, which hides the badge without overwriting Noti's own
        /// Active.
        /// </summary>
        readonly Node badgeHolder = new() { Floats = true };
        readonly string noteTerm;
        bool locked;

        public Entry(string name, Picture picture, string term, string noteTerm, Action open, Action? refuse = null) : base(name, null)
        {
            this.noteTerm = noteTerm;
            // Reads locked at the time of the click, so one handler serves both states. A locked
            // entry without a refusal ignores the click.
            Clicked += () => (locked ? refuse : open)?.Invoke();
            Feedback.scale_click = 0.98f;
            (emblem, title, note) = (new(picture), new(Style.Heading, term), new(Style.Caption, noteTerm));
            var words = new Column(4) { Grow = 1 }.Holding(title, note);
            (padlock.AlignX, padlock.AlignY) = (Align.End, Align.End);
            var line = new Line(Axis.Horizontal, Gap.Normal) { Padding = Gap.Normal };
            Add(face);
            Add(line.Holding(new Node { AlignX = Align.Centre, AlignY = Align.Centre }.Holding(emblem, padlock), words, mark));
            Add(badgeHolder.Holding(Noti));
            // The flag is true in landscape, where the emblem stands above centred words. In
            // portrait the three lie side by side, with the words aligned to the start.
            Add(new OnOrientation(tile =>
            {
                (line.Axis, emblem.Square, MinHeight) = tile ? (Axis.Vertical, 216, 480) : (Axis.Horizontal, 152, 0);
                // Orientation governs the arrow's Active and OpenFrom its Alpha. Sharing one
                // property would let a turn of the device bring the arrow back on a locked row.
                mark.Active = !tile;
                (words.Justify, title.Lines, note.Lines) = tile ? (Align.Start, 2, 3) : (Align.Centre, 1, 2);
                // Every tile keeps room for a title of two lines, so that the notes of all four start at one height.
                title.MinHeight = tile ? 2 * title.LineSpacing : 0;
                title.TextAlign = note.TextAlign = tile ? Align.Centre : Align.Start;
                line.Margin = new(Top: tile ? Gap.Small : 0);
            }));
        }

        public Badge Noti { get; } = new() { Active = false };

        /// <summary>
        /// Can be called again whenever the tier may have changed, since it sets both looks in
        /// full.
        /// </summary>
        public void OpenFrom(int tier)
        {
            // Reaching the tier is enough: with 3 required, tier 2 is locked and tier 3 is open.
            locked = Data.NowUserTier < tier;
            (face.Skin, title.Colour) = locked ? (Skins.Well, Palette.Muted) : (Skins.Card, Palette.Text);
            (emblem.Alpha, mark.Alpha) = locked ? (0.35f, 0) : (1, 1);
            (padlock.Active, badgeHolder.Active) = (locked, !locked);
            // The lambda looks up locked when it runs but keeps the tier of this call, so a new
            // requirement needs a new call.
            note.Bind(() => locked ? Words.Format("KEY_MENU_OPENS_AT_TIER", tier) : Words.Of(noteTerm));
        }
    }
}
