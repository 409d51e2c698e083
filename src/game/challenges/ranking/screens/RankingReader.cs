namespace Starvane.Game;

/// <summary>
/// Reads the tabs of a ranking screen one after another, under the loading cover, and keeps what was read.
/// When the server stays silent it says so and closes the screen.
/// </summary>
/// <param name="places">How many of the first places a tab lists.</param>
public sealed class RankingReader(int places) : Component
{
    /// <summary>Seconds for each tab's two reads. A read that fails in transport never answers, so this ends the wait.</summary>
    const float max_server_time = 10;

    readonly Dictionary<int, List<RankingEntry>> Dict_Ranking_Data = [];
    readonly Dictionary<int, (int Score, int Rank)> Dict_Ranking_My = [];
    float cur_server_time;
    bool is_server_time;

    /// <summary>A list that is accepted but comes without a value counts as not read, and not as a list with nobody on it.</summary>
    public bool NeedsListValue { get; init; }

    static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>A tab's rows, the player's own under the nickname on this device; none when its list was never read.</summary>
    public List<(RankingEntry Entry, bool IsOwn)> Rows(int tab)
    {
        var (uid, nickname) = (Data.RankingUserId(), Data.Data_User.NickName);
        return Dict_Ranking_Data.GetValueOrDefault(tab, []).ConvertAll(entry =>
            uid == "" || entry.Uid != uid ? (entry, false) : (nickname == "" ? entry : entry with { Nickname = nickname }, true));
    }

    public (int Score, int Rank) Own(int tab) => Dict_Ranking_My.GetValueOrDefault(tab);

    public void Forget()
    {
        Dict_Ranking_Data.Clear();
        Dict_Ranking_My.Clear();
    }

    /// <summary>Starts reading, in place of any reading that is under way.</summary>
    public void Load(IEnumerable<(int Group, int Category)> tabs, Action loaded)
    {
        Stop();
        StartRoutine(LoadData([.. tabs], loaded));
    }

    protected override void OnFrame()
    {
        if (!is_server_time || (cur_server_time += App.Clock.Delta) <= max_server_time)
            return;

        Stop();
        CommonUi.Instance.ShowMsgTextPopup(
            "KEY_CODE_TITLE_GAME", "KEY_RANKING_21", MsgButtonType.OK, HideScreen, closeCallBack: HideScreen);
    }

    protected override void OnHidden() => Stop();

    IEnumerator<Wait> LoadData(List<(int Group, int Category)> tabs, Action loaded)
    {
        yield return Wait.Frame;
        is_server_time = true;
        CommonUi.Instance.SetVisibleLoading(true);
        for (int tab = 0; tab < tabs.Count; tab++)
            yield return Wait.For(ServerData(tab, tabs[tab].Group, tabs[tab].Category));

        Stop();
        loaded();
    }

    // The callbacks only hand over the answer, so one that comes after this routine was stopped changes nothing.
    IEnumerator<Wait> ServerData(int tab, int group, int category)
    {
        cur_server_time = 0;
        string uid = Data.RankingUserId();
        (bool Ok, Dictionary<string, object?>? Value)? list = null, own = null;

        Data.GetRankInfo_MinMaxRank(1, places, group, RankingLeaderboard.LB_ID, category, (ok, value) => list = (ok, value));
        yield return Wait.Until(() => list != null);
        if (list is not (true, var ranks))
            Log.Info($"result = {false}");
        else if (ranks == null && NeedsListValue)
            Log.Info("No Rank Data");
        else
            Dict_Ranking_Data[tab] = RankingReplies.Rows(ranks, places);

        if (uid == "")
            yield return Wait.Frame;
        Data.GetRankInfo_UserRank(uid, group, RankingLeaderboard.LB_ID, category, (ok, value) => own = (ok, value));
        yield return Wait.Until(() => own != null);
        Dict_Ranking_My[tab] = RankingReplies.Own(own?.Value);
    }

    void Stop()
    {
        StopAllRoutines();
        if (is_server_time)
            App.Scene.Find<CommonUi>()?.SetVisibleLoading(false);
        is_server_time = false;
    }

    void HideScreen() => Ancestor<Popup>()?.Hide();
}
