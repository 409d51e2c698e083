/*
 * Lists the shots of a won game: the cheer, the mission alert, the result screen in several modes,
 * the feature unlocks and the daily prompt. Result takes a function that brings a game to its win
 * and adds the step to the result screen. LastCard wins by playing a card, while the Result
 * entries set up their user data, start a table and declare the win.
 */
namespace Starvane.Gallery;

/// <summary>A win, from the cheer to the result screen and what that leads to.</summary>
public sealed class WinShots : IShots
{
    const int Fountain = 29;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_AllClearUi>(game => LastCard(game)) with { Settle = 1.2f },
        Shot.Of<InGameMgr>("celebration", game => LastCard(game)) with { Settle = 4.2f },
        Shot.Of<Ctr_MissionAlertPopupUI>(game =>
        {
            // The table has to be up first, because the popup is reached through game.Table.
            Level(game, 12, stars: 12);
            AppDataMgr.Instance.FirstMission();
            game.Table.CtrMissionAlertPopupUI.TestShow();
        }),
        Result("tutorial", game => Level(game, 1, stars: 0).DeclareWin(184, 96, 640)),
        Result("level", game => Level(game, 27, stars: 33).DeclareWin()),
        Result("daily", game => game.AtTable(data => Veteran(data, 100_000))
            .Start(table => table.GameStart_DailyChallenge(game.Time.Now.Date)).DeclareWin(3725, 1400)),
        Result("vegas", game => game.AtTable(data => Veteran(data, 70)).Deal(1, scoring: ScoreType.Vegas).DeclareWin(score: 208)),
        Result("replayed", game => game.AtTable(data => Veteran(data, 70)).Start(table => table.GameStart_LevelChallenge(8)).DeclareWin()),
        Unlock("wand", Feature.MagicWand),
        Unlock("missions", Feature.Missions),
        Unlock("daily", Feature.DailyChallenge),
        Shot.Of<Ctr_DailyTodayTryPopup>(game => game.AtTable().Start(table => table.ShowTryTodayDailyPopup())),
    ];

    static Shot Result(string state, Func<Harness, Harness> win) =>
        Shot.Of<Ctr_GameResultUi>(state, game => win(game).ToResult()) with { Settle = 1.2f };

    /// <summary>
    /// Needs no table and no win, as the feature is handed straight to the popup.
    /// </summary>
    static Shot Unlock(string state, Feature feature) => Shot.Of<Ctr_FeatureUnlockUi>(state, game =>
    {
        game.LaunchBare();
        Popups.Get<Ctr_FeatureUnlockUi>().Show(feature);
    }) with
    { Settle = 0.9f };

    /// <summary>
    /// Only the king of spades is off the foundations, alone in the first column, so the tap on S13
    /// brings the 52nd card home.
    /// </summary>
    static Harness LastCard(Harness game) => game
        .Laid("S13 | | | | | | | | | S1..12 | D1..13 | C1..13 | H1..13", prepare: data => data.Data_User.Selected_CardAnimation = Fountain)
        .Wait(1).Press(CommonUi.No).Wait(0.3f).Tap("S13");

    /// <summary>
    /// Marks the level before as the last one cleared, then starts this one: level 27 is played
    /// with LastClearLevel at 26.
    /// </summary>
    static Harness Level(Harness game, int level, int stars) => game
        .AtTable(data => (data.Data_User.Tier_Exp, data.Data_User.LastClearLevel) = (stars, level - 1))
        .Start(table => table.GameStart_LevelChallenge(level));

    static void Veteran(AppDataMgr data, int stars)
    {
        var user = data.Data_User;
        // With 40 levels cleared, level 8 in the "replayed" shot is one the user has already won.
        user.ClearLevelsUpTo(40);
        (user.Tier_Exp, user.RankingRegister, user.Statistics_Ranking.Best_WinContinue_being) = (stars, 1, 6);
        // Replaces the whole object, so statistics not named here go back to their initial values.
        user.Statistics = new() { BestScore = 9000, Sec_BestClear = 140, Cnt_BestMoveSuccess = 101 };
    }
}
