/*
 * Builds the scoring dialog: a card for each entry of Choices, together with the Vegas balance and
 * its reset button. Each card's press goes to OnToggle with its own choice, and the cards and the
 * balance label are kept in fields so that MarkChosen and ShowBalance can update them.
 */
namespace Starvane.Game;

public sealed partial class Ctr_OptScoringUi
{
    readonly List<ChoiceCard> List_Toggle = [];
    readonly Label lbl_VegasAccScore = new(Style.Display with { Size = 72 });

    public static Picture IconOf(ScoreType scoring) => scoring switch
    {
        ScoreType.Vegas => Icons.Coins,
        ScoreType.VegasAcc => Icons.Wallet,
        _ => Icons.Score,
    };

    protected override Node Build()
    {
        // MarkChosen pairs cards with Choices by index, so the order must stay the same and the
        // list must be filled only once.
        List_Toggle.AddRange(Choices.Select(Card));
        return new Dialog("KEY_OPTION_SCORING", Hide, width: 960, landscapeWidth: 1480)
        {
            Kit.Paragraph("KEY_SCORING_SCOPE", style: Style.Caption),
            new Split(Gap.Wide)
            {
                new Column(Gap.Small) { List_Toggle }.Oriented((column, landscape) => column.Grow = landscape ? 1.9f : 0),
                Balance().Oriented((well, landscape) => well.Grow = landscape ? 1 : 0),
            },
        }.WithHelp(() => Popups.Get<Ctr_HelpPopupUi>().ShowHelpPage_Winning());
    }

    ChoiceCard Card(Choice choice) => new ChoiceCard(GameTerms.Scoring(choice.Scoring), () => OnToggle(choice)).With(card =>
    {
        card.MinHeight = 160;
        card.Feedback.UseDefaultClickSound = false;
        card.Content.Add(new Icon(IconOf(choice.Scoring), 72, Palette.Gold));
        // The card's name is the scoring term passed to its constructor, used again here as the
        // heading.
        card.Content.Add(new Column { Grow = 1, Justify = Align.Centre }.Holding(
            new Label(Style.Heading, card.Name) { TextAlign = Align.Start },
            Kit.Paragraph(choice.Note, Align.Start, Style.Caption)));
    });

    Frame Balance() => Kit.Well(new Column(Gap.Tight) { Justify = Align.Centre, Padding = Gap.Tight }.Holding(
        Kit.Paragraph("KEY_SCORING_BALANCE", style: Style.Caption),
        lbl_VegasAccScore,
        Kit.Secondary("KEY_SCORING_RESET", BtnClick_ClearVegasAccScore, Icons.Replay)
            .With(button => (button.AlignX, button.MinWidth, button.Margin) = (Align.Centre, 340, new(Top: Gap.Tight)))));
}
