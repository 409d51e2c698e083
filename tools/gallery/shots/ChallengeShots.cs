/*
 * Stages the challenge screens by writing progress into the user data and then showing a popup
 * over it. Map sets how many levels are cleared, Calendar fills in months of crowns, and Dealt
 * also starts the daily game of a given day and can record it as won. The data is written before
 * the popup is shown, so the popup opens on it.
 */
namespace Starvane.Gallery;

/// <summary>The level map, the daily calendar, and the crowns and trophies.</summary>
public sealed class ChallengeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_LevelChallengeUi>("first", game => Map(game, cleared: 1)),
        Shot.Of<Ctr_LevelChallengeUi>(game => Map(game, cleared: 132)),
        Shot.Of<Ctr_LevelChallengeUi>("finished", game => Map(game, cleared: 600)),
        Shot.Of<Ctr_LevelChapterListUi>(game => Map(game, cleared: 132).Press("chapters")),
        Shot.Of<Ctr_DailyChallengeUi>(game => Calendar(game)),
        Shot.Of<Ctr_DailyChallengeUi>("ahead", game => Calendar(game).Press("day 21")),
        Shot.Of<Ctr_DailyChallengeUi>("past", game => Calendar(game).Press("previous month")),
        Shot.Of<Ctr_DailyChallengeUi>("playing", game => Dealt<Ctr_DailyChallengeUi>(game, new(2025, 8, 30), won: false)),
        Shot.Of<Ctr_DailyCollectionUi>(game => Calendar(game).Press("trophies")),
        Shot.Of<Ctr_DailyCollectionUi>("last-year", game => Calendar(game).Press("trophies").Press("previous year").Press("KEY_MONTH_MAY")),
        Shot.Of<Ctr_DailyResultUi>(game => Dealt<Ctr_DailyResultUi>(game, new(2026, 3, 18), won: true)) with { Settle = 0.9f },
        Shot.Of<Ctr_DailyResultUi>("landed", game => Dealt<Ctr_DailyResultUi>(game, new(2026, 3, 18), won: true)) with { Settle = 2.1f },
        Shot.Of<Ctr_GetTrophyUi>("bronze", game => Dealt<Ctr_GetTrophyUi>(game, new(2025, 8, 30), won: true)) with { Settle = 0.7f },
        Shot.Of<Ctr_GetTrophyUi>("gold", game => Dealt<Ctr_GetTrophyUi>(game, new(2026, 2, 28), won: true)) with { Settle = 0.7f },
    ];

    static Harness Map(Harness game, int cleared)
    {
        // The inner assignment runs first, so one number serves twice: 132 becomes Tier_Exp and is
        // then passed on as the level to clear up to.
        game.AtTable(data => data.Data_User.ClearLevelsUpTo(data.Data_User.Tier_Exp = cleared));
        Popups.Show<Ctr_LevelChallengeUi>();
        return game.Step();
    }

    static Harness Calendar(Harness game)
    {
        game.AtTable(data => AddCrowns(data.Data_User));
        Popups.Show<Ctr_DailyChallengeUi>();
        return game.Step();
    }

    static void Dealt<TScreen>(Harness game, DateTime day, bool won) where TScreen : Popup, new()
    {
        game.AtTable(data => AddCrowns(data.Data_User)).Start(table => table.GameStart_DailyChallenge(day));
        // The deal is not played out; the win is just this entry in the user data, made before the
        // popup is shown.
        if (won)
            AppDataMgr.Instance.Data_User.AddClearedDay(day, game.App.Calendar.Now);
        Popups.Show<TScreen>();
    }

    // The harness's today is 18 March 2026.
    static void AddCrowns(UserGameData user)
    {
        // Cleared days of each month, counted from its first: index 0 is January 2025, index 10 is
        // a November with none, and index 14 is March 2026 with 16.
        int[] sinceJanuary2025 = [4, 12, 21, 14, 31, 23, 31, 9, 11, 26, 0, 17, 31, 28, 16];
        foreach (var (index, days) in sinceJanuary2025.Index())
        {
            var first = new DateTime(2025, 1, 1).AddMonths(index);
            // Days 3, 7, 11 and so on get the day after as their second date, the others their
            // own.
            foreach (var day in Enumerable.Range(0, days).Select(offset => first.AddDays(offset)))
                user.AddClearedDay(day, day.AddDays(day.Day % 4 == 3 ? 1 : 0));
        }
        // The loop makes unbroken runs from the first; without these three, March has 13 crowns
        // with gaps between them.
        user.Data_DailyChallenge.RemoveAll(day => day.Challenge_Date is { Year: 2026, Month: 3, Day: 5 or 10 or 13 });
    }
}
