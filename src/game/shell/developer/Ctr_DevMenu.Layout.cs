#if DEVELOPER
namespace Starvane.Game;

// The texts here are for testers, and are not translated.
public sealed partial class Ctr_DevMenu
{
    const float LineHeight = 88;

    readonly TextField ipl_tierExp = Entry("stars"), ipl_level = Entry("level"), ipl_itemWand = Entry("wands");
    readonly TextField ipl_dailyYear = Entry("year"), ipl_dailyMonth = Entry("month"), ipl_seedPlay = Entry("seed");
    readonly Label lbl_version = Readout(), lbl_Log = Readout();
    readonly Label lbl_winning = new(Style.Heading) { Grow = 1 };

    protected override Node Build() => new Page("Developer menu", Hide)
    {
        new ScrollView(new Split(Gap.Normal) { Padding = (Gap.Small, Gap.Tight) }.Holding(
            Half(Progress(), Missions(), RankingCommands()),
            Half(TableCommands(), SeedTables(), Section("Device and configuration", lbl_Log))))
        { Grow = 1, Margin = (-Gap.Small, 0) },
    };

    Frame Progress() => Section("Progress",
        Kit.Buttons(Boxed(ipl_tierExp), Command("Set stars", BtnClick_SaveTierExp)),
        Kit.Buttons(Boxed(ipl_level), Command("Set last level", BtnClick_SaveMaxLevel)),
        Kit.Buttons(Boxed(ipl_itemWand), Command("Set wands", BtnClick_SaveItemWand)),
        Kit.Buttons(Boxed(ipl_dailyYear), Boxed(ipl_dailyMonth)),
        Kit.Buttons(Command("Win the days", BtnClick_DailyClear), Command("Forget the days", BtnClick_DeleteDaily)));

    static Frame Missions() => Section("Missions",
        [
            .. Enumerable.Range(0, 4).Select(slot => Kit.Buttons(
                Command($"Advance {MissionName(slot)}", () => BtnClick_MissionIncease(slot)),
                Command($"Complete {MissionName(slot)}", () => BtnClick_MissionComplete(slot)))),
            Command("Draw new missions", BtnClick_MissionReset),
        ]);

    Frame RankingCommands() => Section("Ranking",
        Kit.Buttons(Command("Streak -1", BtnClick_RankingWinningMinus), lbl_winning, Command("Streak +1", BtnClick_RankingWinningPlus)),
        Kit.Buttons(Command("End the period", BtnClick_RankingResultActive), Command("Try a nickname", BtnClick_NickChange)),
        Command("Delete the player's ranks", BtnClick_RankingDelete));

    Frame TableCommands() => Section("Table",
        Kit.Buttons(Boxed(ipl_seedPlay), Command("Play the seed", BtnClick_PlaySeed)),
        Kit.Buttons(Command("Win this game", BtnClick_ClearGame), Command("Ad debugger", BtnClick_MediationDebug)));

    Frame SeedTables() => Section("Seed tables", lbl_version, Command("Remove the patches", BtnClick_ClearSeedTable));

    static string MissionName(int slot) => slot < 3 ? Figures.Plain(slot + 1) : "extra";

    static Column Half(params Node[] sections) =>
        new Column(Gap.Normal) { sections }.Oriented((half, landscape) => half.Grow = landscape ? 1 : 0);

    static Frame Section(string title, params Node[] lines) => Kit.Card(new Column(Gap.Small)
    {
        new Label(Style.Caption with { Colour = Palette.Gold, Bold = true }, title) { TextAlign = Align.Start },
        lines,
    });

    static PushButton Command(string text, Action run) =>
        Kit.Secondary(text, run).With(button => (button.Height, button.Label.FontSize) = (LineHeight, 34));

    static TextField Entry(string name) => new(Style.Body, name) { Name = name, MaxLength = 16 };

    static Frame Boxed(TextField entry) => new Frame(Skins.Well) { Height = LineHeight }.Holding(entry);

    static Label Readout() => Kit.Paragraph(align: Align.Start, style: Style.Caption with { Colour = Palette.Text });
}
#endif
