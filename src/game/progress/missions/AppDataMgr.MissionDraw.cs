namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>The types that can be drawn, in the random order of the last draw.</summary>
    public List<int> list_mission_type = [];

    DailyMissionData Missions => Data_User.Data_DailyMission;

    int RegularMissionCount => Missions.max_mission_count - 1;

    bool MissionsAreOpen => NowUserTier >= NowConfigData.OpenMissionTier;

    /// <summary>Today's day number when a new set of missions is due, else 0.</summary>
    public int CheckDailyMission()
    {
        var today = MissionRules.DayNumber(App.Calendar.Now);
        return Missions.cur_mission.Count != RegularMissionCount || Missions.NowDailyDate != today ? today : 0;
    }

    /// <summary>Sets the four fixed missions with which missions open.</summary>
    public void FirstMission()
    {
        if (MissionsAreOpen && CheckDailyMission() is var day and not 0)
            SetMissions(day, [.. TableDataList_Mission.Where(MissionRules.IsFirstMission)]);
    }

    /// <summary>Draws the day's missions, of four different types, when they are due.</summary>
    public void InitMission()
    {
        if (!MissionsAreOpen || CheckDailyMission() is not (var day and not 0))
            return;
        if (list_mission_type.Count == 0)
            list_mission_type = [.. TableDataList_Mission.Where(row => row.appear != 0).Select(row => row.type).Except([0])];
        list_mission_type = [.. list_mission_type.Select(type => (Key: App.Random.Next(), type)).Order().Select(pair => pair.type)];
        if (list_mission_type.Count < RegularMissionCount)
            Log.Info("Mission Init Fail");

        var unfit = MissionRules.UnfitTypes(Data_User, App.Calendar.Today, scoreToExceed: 100);
        var rows = new List<Table_MissonData?>();
        foreach (var type in list_mission_type.Except(unfit).Take(Missions.max_mission_count))
        {
            rows.Add(GetMissionByType(type));
            if (rows[^1] is null)
                Log.Info($"Not Found Mission Type {type}");
        }
        SetMissions(day, rows);
    }

    /// <summary>Replaces a regular mission by an easy one of a type that the day does not have. The caller saves.</summary>
    public void ChangeMission(int slot)
    {
        var excluded = MissionRules.UnfitTypes(Data_User, App.Calendar.Today, MissionRules.LeastScoreGoal);
        excluded.AddRange(Missions.cur_mission.Append(Missions.extra_mission).Select(mission => mission.type_mission));
        if (Missions.cur_mission.ElementAtOrDefault(slot) is { } changed && GetMissionByGrade(1, excluded) is { } row)
            SetUpMission(changed, row);
    }

    public Table_MissonData? GetMissionByType(int type, List<int>? excludedTypes = null) =>
        RandomMission(row => row.type == type, excludedTypes);

    /// <summary>A random row of grade 1 or 2, whatever grade is asked for.</summary>
    public Table_MissonData? GetMissionByGrade(int grade, List<int>? excludedTypes)
    {
        var row = RandomMission(row => row.grade is 1 or 2, excludedTypes);
        if (row is null)
            Log.Info("GetMissionByGrade NO data");
        return row;
    }

    public int ConvertMaxProgress(Table_MissonData row) => row.max_progress switch
    {
        "[v1]" => row.value1,
        "[v2]" => row.value2,
        "[range]" => App.Random.Next(row.value1, row.value2 + 1),
        _ => 1,
    };

    public void ConvertValue(DailyMission mission) => MissionRules.Personalise(mission, Data_User);

    /// <summary>The mission's text in the player's language.</summary>
    public string ConvertLocalize(DailyMission mission)
    {
        var text = Words.Of(mission.localize);
        return MissionRules.ShownNumber(mission) is { } number ? Plurals.Fill(text, number) : text;
    }

    Table_MissonData? RandomMission(Func<Table_MissonData, bool> fits, List<int>? excludedTypes)
    {
        var rows = TableDataList_Mission
            .FindAll(row => MissionRules.IsDrawable(row) && fits(row) && excludedTypes?.Contains(row.type) != true);
        return rows.Count == 0 ? null : rows[App.Random.Next(rows.Count)];
    }

    /// <summary>Starts a day with one row a slot; a slot without a row is left out.</summary>
    void SetMissions(int day, List<Table_MissonData?> rows)
    {
        Missions.cur_mission = [.. rows.Take(RegularMissionCount).OfType<Table_MissonData>().Select(row => SetUpMission(new(), row))];
        if (rows.ElementAtOrDefault(RegularMissionCount) is { } extra)
            Missions.extra_mission = SetUpMission(new(), extra);
        Missions.OpenExtraMission = 0;
        Missions.isGetWand = 0;
        Missions.NowDailyDate = day;
        SaveUserData_Local();
    }

    DailyMission SetUpMission(DailyMission mission, Table_MissonData row)
    {
        mission.idx_mission = row.idx;
        mission.type_mission = row.type;
        mission.reward_star = row.reward_star;
        mission.value_1 = row.value1;
        mission.value_2 = row.value2;
        mission.isContinueWinning = row.isContinueWinning;
        mission.max_progress = ConvertMaxProgress(row);
        mission.localize = row.localize_idx;
        mission.cur_progress = mission.isComplete = mission.isReward = 0;
        ConvertValue(mission);
        return mission;
    }
}
