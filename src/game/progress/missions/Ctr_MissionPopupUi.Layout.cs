/*
 * Assembles the missions page: a header, the list of mission rows and the wand bonus, arranged
 * anew for portrait or landscape. The constructor creates the rows and blocks, Build places them
 * in the page, and Compose moves the same nodes between the two arrangements. The header holds
 * both the countdown and the tier block, and ShowTierBlock fades from one to the other. Buttons
 * that can be locked together are gathered in one list along the way.
 */
namespace Starvane.Game;

public sealed partial class Ctr_MissionPopupUi
{
    const float SideWidth = 720;

    readonly Label lbRemainTime = new(Style.Display, "KEY_MISSION_3");
    readonly Label earnedStars = new(Style.Display);
    readonly Row earned = new(Gap.Small) { Justify = Align.Centre };
    readonly TierBar tierBar = new();
    readonly Column side = new(Gap.Wide) { Width = SideWidth };
    readonly Node TR_Stars = new();
    readonly Node noMissions = Kit.Empty(Icons.Missions, "KEY_MISSIONS_NONE");
    /// <summary>
    /// Filled in steps by Regular, the constructor and Build; a new button that must be locked with
    /// the others has to be added too.
    /// </summary>
    readonly List<Button> lockableButtons = [];
    readonly MisstionItem[] List_MissionItem;
    readonly ScrollView Scroll_Mission;
    readonly Pressable Obj_ExtraMission_AD;
    readonly MissionBonus bonus;
    readonly Node countdown, Obj_TierInfo;

    public Ctr_MissionPopupUi()
    {
        // The index here is the mission's slot: 0 to 2 are the regular missions and 3 is
        // ExtraMissionSlot. Changing the order would make the buttons act on other missions. The
        // extra mission gets no change action.
        List_MissionItem = [Regular(0), Regular(1), Regular(2), new(change: null)];
        lockableButtons.Add(Obj_ExtraMission_AD = ExtraMissionCover());
        var rows = new Column(Gap.Small) { Justify = Align.Centre }.Holding([.. List_MissionItem, Obj_ExtraMission_AD, noMissions]);
        // The negative margin takes back what the padding adds, so the rows keep their alignment
        // with the rest of the page.
        Scroll_Mission = new(rows) { Grow = 1, Padding = Gap.Small, Margin = -Gap.Small };
        bonus = new(BtnClick_ItemWand);
        countdown = Countdown();
        Obj_TierInfo = new Frame(Skins.Panel) { Padding = Gap.Normal, Active = false }.Holding(
            new Column(Gap.Normal) { Justify = Align.Centre }.Holding(earned.Holding(new Icon(Emblems.Star, 120), earnedStars), tierBar));
    }

    MisstionItem Obj_ExtraMission => List_MissionItem[AppDataMgr.ExtraMissionSlot];

    Node TR_Slider => tierBar.Slider_Exp;

    protected override Node Build()
    {
        var header = new Node().Holding(countdown, Obj_TierInfo);
        var help = new RoundButton("help", Icons.Help, () => Popups.Get<Ctr_HelpPopupUi>().ShowHelpPage_Mission());
        var page = new Page("KEY_MISSIONS_TITLE", Close)
        {
            banner,
            ad,
            new Split(Gap.Wide) { Grow = 1 }.Oriented((body, landscape) => Compose(body, header, landscape)),
        };
        page.Actions.Add(help);
        lockableButtons.AddRange(page.BackButton, help);
        return new Node { page, TR_Stars };
    }

    // In portrait the list lies between the header and the bonus; in landscape those two share a column beside it.
    void Compose(Split body, Node header, bool landscape)
    {
        // Portrait hides the side column and the earned stars and gives the header a fixed height
        // of 304. Landscape clears that height and lets the header grow to fill the column above
        // the bonus.
        side.Active = earned.Active = landscape;
        (header.Height, header.Grow) = landscape ? (null, 1) : ((float?)304, 0);
        // Header and bonus are single nodes that change parent: the side column in landscape, the
        // body itself in portrait.
        if (landscape) body.Holding(side.Holding(header, bonus), Scroll_Mission);
        else body.Holding(header, Scroll_Mission, bonus);
    }

    /// <summary>
    /// The slot is a parameter, so each row's click handler keeps its own number.
    /// </summary>
    MisstionItem Regular(int slot) => new MisstionItem(() => BtnClick_ChangeMission(slot)).With(row => lockableButtons.Add(row.btnAd));

    Line Countdown() => new Line(Axis.Horizontal) { Justify = Align.Centre }.Holding(
            new Node { Square = 232 }.Holding(
                new Icon(Emblems.Glow, 420, Palette.Gold.Faded(0.35f)) { Floats = true },
                new Icon(Emblems.Rays, 400, Palette.GoldLight.Faded(0.55f)) { Floats = true },
                new Icon(Emblems.Missions, 216)),
            new Column { Justify = Align.Centre, MinWidth = 440 }.Holding(
                new Label(Style.Body with { Colour = Palette.Muted }, "KEY_MISSIONS_RENEWAL") { MaxWidth = 600 },
                lbRemainTime))
        .Oriented((line, landscape) => (line.Axis, line.Gap) = landscape ? (Axis.Vertical, Gap.Tight) : (Axis.Horizontal, Gap.Section));

    /// <summary>
    /// The pressable row that offers the extra mission; a rewarded ad has to be watched before
    /// BtnClick_ExtraMission opens it.
    /// </summary>
    Pressable ExtraMissionCover() => new Pressable("extra mission", BtnClick_ExtraMission).With(MisstionItem.Shape).Holding(
        new Frame(Skins.Well) { Floats = true },
        new Row(Gap.Normal)
        {
            MisstionItem.Medallion(new Icon(Icons.Plus, 64, Palette.Muted)),
            new Column { Grow = 1, Justify = Align.Centre }.Holding(
                new Label(Style.Heading, "KEY_MISSIONS_EXTRA") { TextAlign = Align.Start },
                new Label(Style.Caption, "KEY_MISSIONS_EXTRA_NOTE") { TextAlign = Align.Start, Lines = 2 }),
            MisstionItem.AdKey(Skins.Go, Palette.Night, "KEY_MISSIONS_EXTRA_OPEN"),
        });

    // The tier block takes the countdown's place while the stars fly to it.
    void ShowTierBlock(bool shown, float seconds = 0.25f)
    {
        // Stops fades still running from an earlier call, which would otherwise compete with the
        // new ones over the same alpha.
        countdown.KillTweens();
        Obj_TierInfo.KillTweens();
        // Switches the block on before it fades in, but leaves it on when hiding, so the fade-out
        // can be seen. With shown false it stays active for the 0.25 s, and OnComplete then turns
        // it off.
        Obj_TierInfo.Active |= shown;
        countdown.FadeTo(shown ? 0 : 1, seconds);
        Obj_TierInfo.FadeTo(shown ? 1 : 0, seconds).OnComplete(() => Obj_TierInfo.Active = shown);
    }
}
