/*
 * Counts the month's cleared days at each showing and fills the popup with the trophy that this
 * count has just reached.
 */
namespace Starvane.Game;

/// <summary>Presents the trophy that the day just cleared has brought its month.</summary>
public sealed partial class Ctr_GetTrophyUi : Popup
{
    public Trophy Trophy { get; private set; }

    protected override void OnShown()
    {
        var played = InGameMgr.Instance!.NowDailyTime;
        int count = DailyCalendar.OfPlayer().CountInMonth(played);
        Trophy = Trophies.EarnedNow(count, DailyCalendar.LengthOfMonth(played));
        // EarnedNow matches exact counts: 10 gives Bronze, but 11 gives None, which hides the
        // picture and the name.
        img_Trophy.Active = lbl_Name.Active = Trophy != Trophy.None;
        img_Trophy.Picture = Trophy.Emblem();
        (lbl_Name.Term, lbl_Name.Colour) = (Trophy.Term(), Trophy.Metal().Mid);
        lbl_Reason.ShowDate(played);
        lbl_Reason.SetParameter("COUNT", Figures.Grouped(count));
        lbl_Reason.Term = Trophy == Trophy.Gold ? "KEY_TROPHY_FOR_ALL_DAYS" : "KEY_TROPHY_FOR_DAYS";
    }
}
