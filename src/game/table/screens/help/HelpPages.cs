/*
 * Supplies the pages of the help popup, one method per tab, each page pairing two terms with a
 * picture composed by chained calls. The popup calls Rules, Modes and Scores once while it builds
 * itself. The private helpers draw motifs that recur in the pictures and turn the game's own move
 * scores into text.
 */
namespace Starvane.Game;

/// <summary>
/// Title and Text are terms, not finished words; the popup hands them to its label and paragraph.
/// </summary>
sealed record HelpPage(string Title, string Text, HelpPicture Picture);

/// <summary>What the help's three tabs teach. Other screens open the last two pages of the rules and of the modes directly.</summary>
static class HelpPages
{
    /// <summary>
    /// ShowHelpPage_ItemWand opens ^2 and ShowHelpPage_Mission ^1, which among these eight pages
    /// are indexes 6 and 7. A new page therefore has to go before the wand's.
    /// </summary>
    public static HelpPage[] Rules() =>
    [
        new("KEY_HELP_GOAL_TITLE", "KEY_HELP_GOAL", WholeTable()),
        new("KEY_HELP_FOUNDATIONS", "KEY_HELP_FOUNDATIONS_TEXT", HelpPicture.OnFelt()
            .Spread(-300, 30, 76, "AH 2H 3H 4H*", 148).Arrow(36, 30, 110, 30).Spread(224, 30, 76, "QH KH", 148)
            .Caption(-270, -140, "KEY_HELP_ACE_FIRST", 260).Caption(262, -140, "KEY_HELP_KING_LAST", 280)),
        new("KEY_HELP_COLUMNS", "KEY_HELP_COLUMNS_TEXT", HelpPicture.OnFelt()
            .Cards(-270, 96, "# # 8H* 7C*").Arrow(-186, 10, -88, 0, 22).Cards(0, 96, "# TD 9S")
            .Cards(270, 96, "9D 8H").Emblem(270, -112, Icons.Ban, 64, Palette.Danger.Mix(SKColors.White, 0.25f))
            .Caption(-135, -196, "KEY_HELP_RED_ON_BLACK", 400).Caption(270, -196, "KEY_HELP_SAME_COLOUR", 270)),
        new("KEY_HELP_KINGS_TITLE", "KEY_HELP_KINGS", HelpPicture.OnFelt()
            .Cards(-180, 74, "# # # KS* QH*", 160).Arrow(-76, 20, 72, 60, 30).Cards(180, 74, "_", 160)
            .Caption(180, -96, "KEY_HELP_KINGS_ONLY", 320)),
        new("KEY_HELP_STOCK", "KEY_HELP_STOCK_TEXT", HelpPicture.OnFelt()
            .Spread(-10, 118, 0, "5D*").Spread(270, 118, 4, "# # #").Arrow(186, 124, 82, 124, -18).Caption(-280, 118, GameTerms.Draw(false))
            .Spread(-98, -118, 44, "JC 2S 9H*").Spread(270, -118, 4, "# # #").Arrow(186, -112, 82, -112, -18)
            .Caption(-280, -118, GameTerms.Draw(true), 210)),
        new("KEY_HELP_TOOLS_TITLE", "KEY_HELP_TOOLS", HelpPicture.OnFelt()
            .Tool(-260, Icons.Hint, "KEY_HUD_HINT").Tool(0, Icons.Undo, "KEY_HUD_UNDO").Tool(260, Icons.FastForward, "KEY_HUD_FINISH")),
        new("KEY_WAND_TITLE", "KEY_HELP_WAND", HelpPicture.OnFelt()
            .Cards(-270, 100, "# #* # # JD TC").Arrow(-180, 120, 170, 90, 50).Emblem(0, -10, Emblems.Glow, 380, Palette.Gold.Faded(0.45f))
            .Emblem(0, -10, Emblems.Wand, 220).Cards(270, 20, "AS*").Emblem(334, 116, Emblems.Spark, 90, Palette.GoldLight)),
        new("KEY_MENU_MISSIONS", "KEY_HELP_MISSIONS", HelpPicture.On(Scenes.NightSky)
            .Emblem(-260, 0, Emblems.Missions, 230).Arrow(-130, 0, -76, 0)
            .Emblem(30, 120, Emblems.Star, 110).Emblem(30, 0, Emblems.Star, 110).Emblem(30, -120, Emblems.Star, 110)
            .Arrow(116, 0, 170, 0).Emblem(290, 0, Emblems.Wand, 190)),
    ];

    /// <summary>
    /// The same rule holds here: ^2 of four pages is index 2, the winning deal, and ^1 is index 3,
    /// the daily challenge.
    /// </summary>
    public static HelpPage[] Modes() =>
    [
        new(GameTerms.LevelChallenge, "KEY_HELP_LEVELS", HelpPicture.On(Scenes.Chapter(0))
            .Level(-300, -110, 1, won: true).Arrow(-230, -84, -180, -66).Level(-100, -36, 2, won: true).Arrow(-30, -10, 20, 8)
            .Level(100, 38, 3, won: false).Arrow(170, 64, 226, 84).Emblem(300, 116, Emblems.Lock, 110)),
        new("KEY_HELP_TIERS_TITLE", "KEY_HELP_TIERS", HelpPicture.On(Scenes.NightSky)
            .Tier(-290, -70, 1, 150).Arrow(-216, -40, -150, -10).Tier(-40, 0, 6, 190).Arrow(62, 26, 128, 56).Tier(266, 70, 16, 240)
            .Emblem(-200, 40, Emblems.Star, 64).Emblem(80, 110, Emblems.Star, 64).Emblem(266, -140, Emblems.Gift, 120)),
        new(GameTerms.WinningDeal, "KEY_HELP_WINNING", HelpPicture.OnFelt()
            .Emblem(-250, 0, Emblems.WinningDeal, 250).Spread(-10, 0, 92, "KS KD KC KH", 160)),
        new(GameTerms.DailyChallenge, "KEY_HELP_DAILY", HelpPicture.On(Scenes.NightSky)
            .Emblem(-110, 140, Emblems.Daily, 160).Arrow(-16, 140, 36, 140).Emblem(134, 144, Emblems.Crown, 150)
            .Emblem(-250, -60, Emblems.TrophyBronze, 170).Caption(-250, -186, "KEY_HELP_TEN_DAYS")
            .Emblem(0, -60, Emblems.TrophySilver, 170).Caption(0, -186, "KEY_HELP_TWENTY_DAYS")
            .Emblem(250, -60, Emblems.TrophyGold, 170).Caption(250, -186, "KEY_HELP_EVERY_DAY")),
    ];

    /// <summary>
    /// The first page asks MoveRules for its points and follows any change there. The amounts on
    /// the other pages are plain text and have to be kept in step by hand. The accumulated example
    /// adds up: -52 + 6 × 5 = -22 for the first deal, -52 + 52 × 5 = 208 for the second, and
    /// together 186.
    /// </summary>
    public static HelpPage[] Scores() =>
    [
        new(GameTerms.Scoring(ScoreType.Score), "KEY_HELP_STANDARD", HelpPicture.OnFelt().Facts(0, 0, 740,
            ("KEY_HELP_STOCK_TO_FOUNDATION", Points(Slot_Index.Free, Slot_Index.TrashFirst)),
            ("KEY_HELP_COLUMN_TO_FOUNDATION", Points(Slot_Index.PlayFirst, Slot_Index.TrashFirst)),
            ("KEY_HELP_STOCK_TO_COLUMN", Points(Slot_Index.Free, Slot_Index.PlayFirst)),
            ("KEY_HELP_CARD_TURNED", Signed(MoveRules.GetOpenScore(ScoreType.Score))),
            ("KEY_HELP_FOUNDATION_TO_COLUMN", Points(Slot_Index.TrashFirst, Slot_Index.PlayFirst)))),
        new("KEY_HELP_RECYCLE_TITLE", "KEY_HELP_RECYCLE", HelpPicture.OnFelt()
            .Spread(-170, 110, 44, "JC 2S 9H").Arrow(6, 116, 110, 116, 18).Cards(196, 110, "_")
            .Emblem(196, 110, Icons.Recycle, 76, Palette.Text)
            .Facts(0, -118, 740, (GameTerms.Draw(false), "-100"), ("KEY_HELP_LATE_RECYCLE", "-20"))),
        new(GameTerms.Scoring(ScoreType.Vegas), "KEY_HELP_VEGAS", HelpPicture.OnFelt()
            .Spread(-216, 120, 144, "3S 2D AC 4H")
            .Facts(0, -118, 740, ("KEY_HELP_VEGAS_STAKE", "-$52"), ("KEY_HELP_VEGAS_CARD", "+$5"))),
        new(GameTerms.Scoring(ScoreType.VegasAcc), "KEY_HELP_VEGAS_ACC", HelpPicture.OnFelt()
            .Emblem(0, 168, Icons.Coins, 104, Palette.Gold)
            .Facts(0, -66, 740, ("KEY_HELP_FIRST_DEAL", "-$22"), ("KEY_HELP_SECOND_DEAL", "+$208"), ("KEY_HELP_BALANCE", "$186"))),
    ];

    static HelpPicture WholeTable()
    {
        // Seven places, 110 apart, run from -330 to 330 and so are centred on 0. Cards 96 wide
        // leave gaps of 14.
        const float Card = 96, Step = 110, Left = -3 * Step;
        // The upper row uses the same grid: foundations at places 0 to 3, the stock's pair at 5
        // and 6. The captions at 1.5 and 5.5 steps stand in the middle of each group.
        var table = HelpPicture.OnFelt()
            .Spread(Left, 110, Step, "2S AD _ _", Card).Spread(Left + 5 * Step, 110, Step, "4C #", Card)
            .Caption(Left + 1.5f * Step, 214, "KEY_HELP_FOUNDATIONS", 400, Palette.Gold)
            .Caption(Left + 5.5f * Step, 214, "KEY_HELP_STOCK", 220, Palette.Gold);
        // Column i begins with i marks of #, from none to six. No named card occurs twice in the
        // whole picture; keep it so when changing one.
        string[] columns = ["KH", "# 8C 7D", "# # QS", "# # # 3S", "# # # # TH", "# # # # # 5C", "# # # # # # JD"];
        // The result is dropped, so this counts on Cards drawing into table itself.
        foreach (var (i, cards) in columns.Index()) table.Cards(Left + i * Step, -54, cards, Card);
        return table.Caption(Left + Step, -214, "KEY_HELP_COLUMNS", 320, Palette.Gold);
    }

    /// <summary>
    /// Only x varies, as the tools stand in one row; at steps of 260 the boxes of 180 leave 80
    /// between them.
    /// </summary>
    static HelpPicture Tool(this HelpPicture picture, float x, Picture icon, string term) => picture
        .Put(x, 40, new Box(Palette.Night.Faded(0.7f), 180) { Square = 180, Outline = Palette.Gold }
            .Holding(new Icon(icon, 104, Palette.Text)))
        .Caption(x, -104, term);

    /// <summary>
    /// A won level gets the raised box and a full star, an open one the gold box with dark digits
    /// and an empty star.
    /// </summary>
    static HelpPicture Level(this HelpPicture picture, float x, float y, int level, bool won) => picture
        .Put(x, y, new Box(won ? Palette.Raised : Palette.Gold, 120) { Square = 120, Outline = Palette.GoldLight }.Holding(
            new Label(Style.Title with { Colour = won ? Palette.Text : Palette.Night }, level.ToString(CultureInfo.InvariantCulture))))
        .Emblem(x, y + 72, won ? Emblems.Star : Emblems.StarEmpty, 72);

    /// <summary>
    /// The ! takes for granted that a badge exists for the tier; the pages ask for 1, 6 and 16.
    /// </summary>
    static HelpPicture Tier(this HelpPicture picture, float x, float y, int tier, float size) =>
        picture.Emblem(x, y, TierBadges.Find($"Tiers/tier_{tier}")!, size);

    /// <summary>
    /// Uses the standard scoring. Going by the terms beside the calls, Free is the stock, PlayFirst
    /// a column and TrashFirst a foundation, with one slot speaking for its whole group.
    /// </summary>
    static string Points(int from, int to) => Signed(MoveRules.GetMoveScore(ScoreType.Score, from, to));

    /// <summary>
    /// The second section serves negative numbers and writes its own minus. Zero falls under the
    /// first: 5 gives "+5", -15 gives "-15" and 0 gives "+0".
    /// </summary>
    static string Signed(int points) => points.ToString("+0;-0", CultureInfo.InvariantCulture);
}
