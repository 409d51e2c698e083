/*
 * Offers the daily challenge beside its emblem: closing the dialog or choosing the later button
 * just hides it, while the play button hides it and has InGameMgr start today's deal.
 */
namespace Starvane.Game;

/// <summary>Invites a player who has won much today to today's daily challenge.</summary>
public sealed class Ctr_DailyTodayTryPopup : Popup
{
    protected override Node Build() => new Dialog(GameTerms.DailyChallenge, Hide, landscapeWidth: 1280)
    {
        new Split(Gap.Wide)
        {
            new Node { Square = 320 }.Holding(new Sunburst(500), new Icon(Emblems.Daily, 280)),
            new Column(Gap.Wide) { Grow = 1, Justify = Align.Centre }.Holding(
                Kit.Paragraph("KEY_INVITE_DAILY_TEXT"),
                Kit.Buttons(
                    Kit.Secondary("KEY_INVITE_DAILY_LATER", Hide),
                    Kit.Primary("KEY_INVITE_DAILY_PLAY", BtnClick_Start, Icons.Play))),
        },
    };

    void BtnClick_Start()
    {
        // Closed first, so that the popup is gone before the table begins the deal.
        Hide();
        InGameMgr.Instance!.BtnClick_TodayDailyStart();
    }
}
