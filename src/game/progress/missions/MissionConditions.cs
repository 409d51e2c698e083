/*
 * Decides whether a won game counts towards a mission. Holds looks for a Table row that lists the
 * mission's idx and runs its test on an Attempt, which joins the mission, the player's record and
 * the game's facts. Tests compare facts with value_1 or value_2, and for 10, 11, 62, 63, 138 and
 * 139 that must be the field that MissionRules.Personalise fills.
 */
namespace Starvane.Game;

/// <summary>When a won game advances a mission, by the mission's idx.</summary>
public static class MissionConditions
{
    /// <summary>
    /// MissionRules.ShownNumber has the same idx as a bare number, so a change here must be made
    /// there too.
    /// </summary>
    public const int JoinRankingIdx = 136;

    /// <summary>
    /// The order of rows does not matter. An idx listed in two rows would advance when either test
    /// holds.
    /// </summary>
    static readonly (int[] Indexes, Func<Attempt, bool> Holds)[] Table =
    [
        ([42, 43, 153, 202], _ => true),
        ([6], a => a.Has(MissionFact.Today)),
        ([7, 137], a => a.Has(MissionFact.BronzeTrophy)),
        ([8], a => a.Has(MissionFact.SilverTrophy)),
        ([9], a => a.Has(MissionFact.GoldTrophy)),
        ([10, 138], a => a[MissionFact.Chapter] == a.Mission.value_1),
        ([11, 139], a => a[MissionFact.Level] == a.Mission.value_1),

        ([12, 13, 22, 23, 140, 141, 200], a => a.In(GameMode.LevelChallenge)),
        ([20, 21, 30, 31, 145, 146, 203], a => a.In(GameMode.DailyChallenge)),
        ([134, 135], a => a.In(GameMode.WinningDeal)),
        ([14, 15, 24, 25, 142], a => a.InWinningDeal(ScoreType.Score)),
        ([16, 17, 26, 27, 143], a => a.InWinningDeal(ScoreType.Vegas)),
        ([18, 19, 28, 29, 144], a => a.InWinningDeal(ScoreType.VegasAcc)),

        ([32, 33, 147, 148], a => a.DrewThree && a.In(GameMode.LevelChallenge)),
        ([40, 41, 152], a => a.DrewThree && a.In(GameMode.DailyChallenge)),
        ([34, 35, 149], a => a.DrewThree && a.InWinningDeal(ScoreType.Score)),
        ([36, 37, 150], a => a.DrewThree && a.InWinningDeal(ScoreType.Vegas)),
        ([38, 39, 151], a => a.DrewThree && a.InWinningDeal(ScoreType.VegasAcc)),

        ([44, 45], a => a[MissionFact.Score] >= a.Mission.value_1),
        ([62], a => a[MissionFact.Score] >= a.Mission.value_2),
        ([46, 47, 48, 154], a => a[MissionFact.Moves] <= a.Mission.value_1),
        ([63], a => a[MissionFact.Moves] <= a.Mission.value_2),
        ([49, 50, 51], a => a[MissionFact.Time] <= a.Mission.value_1),
        ([52], a => a[MissionFact.Undos] == 0),
        ([53, 54, 55], a => a[MissionFact.Hints] == 0),
        ([56, 57, 58, 201], a => a[MissionFact.Wands] == 0),
        ([59, 60, 61], a => a[MissionFact.Recycles] <= a.Mission.value_1),

        ([JoinRankingIdx], a => a.User.RankingRegister > 0),
    ];

    /// <summary>Every idx that has a condition. A mission of any other idx never advances.</summary>
    public static IEnumerable<int> Indexes => Table.SelectMany(row => row.Indexes);

    /// <summary>
    /// Without facts, only the row that is always true and the ranking row can hold, as neither
    /// reads any.
    /// </summary>
    public static bool Holds(DailyMission mission, UserGameData user, IReadOnlyDictionary<string, int>? facts) =>
        Table.Any(row => row.Indexes.Contains(mission.idx_mission) && row.Holds(new Attempt(mission, user, facts)));

    /// <summary>What a condition looks at. A missing fact is null, which fails every comparison.</summary>
    readonly record struct Attempt(DailyMission Mission, UserGameData User, IReadOnlyDictionary<string, int>? Facts)
    {
        /// <summary>
        /// A zero must be stored to count as zero: if Undos is absent, null == 0 is false and
        /// mission 52 does not advance.
        /// </summary>
        public int? this[string key] => Facts is not null && Facts.TryGetValue(key, out var value) ? value : null;

        public bool DrewThree => this[MissionFact.DrawThree] == 1;

        /// <summary>
        /// Asks only for the key's presence, so a stored 0 counts as well.
        /// </summary>
        public bool Has(string key) => this[key] is not null;

        public bool In(GameMode mode) => this[MissionFact.GameMode] == (int)mode;

        /// <summary>
        /// The scoring type is looked at only for a winning deal; in another mode it has no effect.
        /// </summary>
        public bool InWinningDeal(ScoreType scoring) => In(GameMode.WinningDeal) && this[MissionFact.ScoreType] == (int)scoring;
    }
}
