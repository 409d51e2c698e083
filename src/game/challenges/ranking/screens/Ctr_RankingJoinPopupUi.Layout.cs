/*
 * Lays out the nickname form of the ranking popup. The constructor makes the two parts that the
 * logic shows and hides, the sign-in help and the gift line, and Build places them in the dialog
 * with the text field. Submitting the field and pressing the confirm button both lead to
 * BtnClick_NickName, so the same checks apply.
 */
namespace Starvane.Game;

public sealed partial class Ctr_RankingJoinPopupUi
{
    /// <summary>
    /// The length limit is kept here: BtnClick_NickName tests only for emptiness, white space and
    /// filtered words.
    /// </summary>
    readonly TextField input_NickName = new(Style.Title, "KEY_RANKING_NICKNAME") { MaxLength = LongestNickname };
    /// <summary>
    /// ShowNick hides the help and shows the gift only while RankingRegister is 0; a failed sign-in
    /// brings the help up.
    /// </summary>
    readonly Node ObjLogin, ObjGift;

    public Ctr_RankingJoinPopupUi()
    {
        input_NickName.Submitted += BtnClick_NickName;
        ObjGift = new Row(Gap.Small) { Justify = Align.Centre }.Holding(
            new Icon(Emblems.Wand, 80),
            new Label(Style.Body with { Colour = Palette.Gold }, "KEY_RANKING_JOIN_GIFT") { Lines = 2 }
                .With(gift => gift.SetParameter("COUNT", Figures.Grouped(JoinWands))));
        ObjLogin = Kit.Card(new Row(Gap.Normal)
        {
            new Icon(Icons.Warning, 52, Palette.Gold),
            Kit.Paragraph("KEY_RANKING_SIGN_IN_HELP", Align.Start, Style.Caption).With(text => text.Grow = 1),
            new RoundButton("dismiss", Icons.Close, BtnClick_Login, 64),
        });
    }

    protected override Node Build() => new Dialog("KEY_RANKING_1", Hide, landscapeWidth: 1360)
    {
        new Split(Gap.Wide)
        {
            new Icon(Emblems.Ranking).Oriented((emblem, landscape) => emblem.Square = landscape ? 400 : 240),
            new Column(Gap.Normal)
            {
                Kit.Paragraph("KEY_RANKING_NICKNAME_ASK"),
                new Box(Palette.Night, Skins.Corner) { Height = 120, Outline = Palette.Gold, Padding = (Gap.Normal, 0) }
                    .Holding(input_NickName),
                Kit.Paragraph("KEY_RANKING_NICKNAME_RULES", style: Style.Caption)
                    .With(rules => rules.SetParameter("COUNT", Figures.Grouped(LongestNickname))),
                ObjLogin,
                ObjGift,
                Kit.Primary("KEY_RANKING_CONFIRM", BtnClick_NickName),
            }.Oriented((form, landscape) => form.Grow = landscape ? 1 : 0),
        },
    };
}
