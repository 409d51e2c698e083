/*
 * Plays a queue of completed missions as a banner that slides in, sends stars to the menu's
 * mission button and slides out. Show stores the ids and toggles the popup; OnShown resets the
 * panel and starts ShowMove, which looks up each id and waits for its animation. Close then
 * refreshes the menu's mission notice and hides the popup. The stars come from a fixed pool that
 * outlives a single announcement.
 */
namespace Starvane.Game;

/// <summary>A banner that announces, one after another, the missions that a win has completed.</summary>
public sealed partial class Ctr_MissionAlertPopupUI : Popup
{
    const float move_y = 340;
    const float StarFlightTime = 0.6f;

    List<int> List_Mission_Complete = [];

    // Above the result screen, which can open while missions are still being announced.
    public Ctr_MissionAlertPopupUI() => SortingOrder = 1;

    static AppDataMgr Data => AppDataMgr.Instance;
    static IEnumerable<int> RegularMissions => Data.Data_User.Data_DailyMission.cur_mission.Select(mission => mission.idx_mission);

    /// <summary>The first three ids of a list, for the log.</summary>
    public static string FirstThree(IEnumerable<int> ids) =>
        string.Join(' ', ids.Select(idx => idx.ToString(CultureInfo.InvariantCulture)).Concat(Enumerable.Repeat("Empty", 3)).Take(3));

    /// <summary>Announces missions by their idx. A banner that is still showing is hidden instead.</summary>
    public void Show(List<int> missions)
    {
        // Stored before the toggle, because OnShown reads the list.
        List_Mission_Complete = missions;
        Log.Info($"CtrMissionAlertPopupUI Show {FirstThree(missions)}");
        Active = !Active;
    }

    public void TestShow() => Show([.. RegularMissions]);

    public override void OnBack() => Close();

    protected override void OnShown()
    {
        // Drops a Close still scheduled by an earlier run, which would shut the new announcement.
        CancelCall();
        TR_This.KillTweens();
        (TR_This.Y, TR_This.Alpha) = (move_y, 0);
        if (List_Mission_Complete.Count == 0) return;
        Log.Info($"CtrMissionAlertPopupUI Count {List_Mission_Complete.Count}");
        StartRoutine(ShowMove());
    }

    IEnumerator<Wait> ShowMove()
    {
        yield return Wait.Frame;
        foreach (var idx in List_Mission_Complete)
        {
            if (FindMission(idx) is not { } mission)
            {
                Log.Info($"CtrMissionAlertPopupUI Not Found {idx}");
                continue;
            }
            yield return Wait.For(ShowMission(mission));
            yield return Wait.Frame;
        }
        CallLater(nameof(Close), 0.1f, Close);
    }

    /// <summary>
    /// Searches the missions in play in slot order, so the extra mission is found only once opened.
    /// Without a match FirstOrDefault gives a default tuple whose Mission is null, and the caller
    /// skips that id.
    /// </summary>
    static DailyMission? FindMission(int idx)
    {
        if (Data.ActiveMissions().FirstOrDefault(slot => slot.Mission.idx_mission == idx).Mission is { } found) return found;
        Log.Info($"CtrMissionAlertPopupUI FindMission {idx}");
        Log.Info($"CtrMissionAlertPopupUI Mission {FirstThree(RegularMissions)}");
        return null;
    }

    Sequence ShowMission(DailyMission mission)
    {
        lbExplain.Text = Data.ConvertLocalize(mission);
        lbReward.Text = Figures.Grouped(mission.reward_star);
        // One announcement lasts 1.4 s: 0.3 in, 0.9 at rest, 0.1 out and 0.1 of pause. The stars
        // leave at 1.2 s, just before the panel slides away.
        return TR_This.Sequence()
            .Append(TR_This.MoveYTo(0, 0.3f)).Join(TR_This.FadeTo(1, 0.2f))
            .AppendInterval(0.9f)
            .AppendCallback(() => MoveStar(mission.reward_star))
            .Append(TR_This.MoveYTo(move_y, 0.1f)).Join(TR_This.FadeTo(0, 0.1f))
            .AppendInterval(0.1f);
    }

    void MoveStar(int count)
    {
        var target = InGameMgr.Instance!.Ui_MainMenu.MissionButton.WorldPosition;
        // The delay follows a star's place in the pool, not among the free ones. With ten idle
        // stars and a reward of 3 they start after 0, 0.1 and 0.2 s; a tenth lands after 0.9 + 0.6
        // = 1.5 s. Stars still in flight are passed over, so a large reward shows at most the
        // pool's free stars.
        foreach (var (i, star) in List_Obj_Stars.Index().Where(star => !star.Item.Active).Take(count))
        {
            (star.Active, star.Alpha) = (true, 1);
            star.WorldPosition = TR_Stars.WorldPosition;
            star.Sequence()
                .AppendInterval(i * 0.1f)
                .Append(star.MoveInWorldTo(target, StarFlightTime))
                .Join(star.FadeTo(0, StarFlightTime).Eased(Ease.InCubic))
                .OnComplete(() => star.Active = false);
        }
    }

    /// <summary>
    /// Reached from the back button as well as from the end of the routine, so both refresh the
    /// menu.
    /// </summary>
    void Close()
    {
        InGameMgr.Instance!.Ui_MainMenu.RefreshMissionNoti();
        Hide();
    }
}
