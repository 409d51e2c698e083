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
            list_mission_type = MissionTypesThatAppear();
        list_mission_type = Shuffled(list_mission_type);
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

    // The two below are loops rather than queries over pairs and numbers, which the ahead-of-time compiler leaves out: the start
    // draws the day's missions in a frame.

    /// <summary>Each type of mission that the table lets appear, once, in the table's order.</summary>
    List<int> MissionTypesThatAppear()
    {
        var types = new List<int>();
        foreach (var row in TableDataList_Mission)
        {
            if (row.appear != 0 && row.type != 0 && !types.Contains(row.type))
                types.Add(row.type);
        }
        return types;
    }

    /// <summary>Each type gets a random key, in turn; they are put in the order of key, then of type.</summary>
    static List<int> Shuffled(List<int> types)
    {
        var keyed = new long[types.Count];
        for (var i = 0; i < keyed.Length; i++)
            keyed[i] = ((long)App.Random.Next() << 32) | (uint)(types[i] ^ int.MinValue);
        // A handful of types, sorted in place: the library's sorting of longs would be compiled while the frame waits.
        for (var i = 1; i < keyed.Length; i++)
        {
            for (var j = i; j > 0 && keyed[j - 1] > keyed[j]; j--)
                (keyed[j - 1], keyed[j]) = (keyed[j], keyed[j - 1]);
        }
        var shuffled = new List<int>(keyed.Length);
        foreach (var key in keyed)
            shuffled.Add((int)key ^ int.MinValue);
        return shuffled;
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
        return MissionRules.ShownNumber(mission) is { } number ? Plurals.Fill(text, number, Figures.Grouped(number)) : text;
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
