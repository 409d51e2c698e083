/*
 * Stages the ranking as a player who has joined, among invented rivals, or as one who has not.
 * Started deals a game, and Played builds on it by joining, adding the rivals and saving a score.
 * Board, Join and Result then open the screens and wait for their loading to end. The score passed
 * to Played decides the player's place among the rivals.
 */
using Starvane.Local;

namespace Starvane.Gallery;

/// <summary>The ranking's screens, with a field of players and with nobody.</summary>
public sealed class RankingShots : IShots
{
    /// <summary>
    /// The order sets the scores, highest first. The names mix several scripts, and the twelve wide
    /// letters try the width of the name column.
    /// </summary>
    static readonly string[] Rivals =
    [
        "Marguerite", "별헤는밤", "OldAce", "Полярная", "ほしぞら", "WWWWWWWWWWWW", "Jürgen", "QueenOfCups", "Tomás", "nightowl",
        "Inès", "Pip", "Kestrel", "Bo", "Vega77", "Halcyon", "Noor", "Tansy", "Orrin", "Wren", "Zed",
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_RankingUi>(game => Board(Played(game, score: 5200))),
        Shot.Of<Ctr_RankingUi>("all-time", game => Board(Played(game, score: 900)).Press("KEY_RANKING_ALL_TIME")),
        Shot.Of<Ctr_RankingUi>("empty", game => Board(Started(game))),
        Shot.Of<Ctr_RankingJoinPopupUi>("empty", game => Join(game)),
        Shot.Of<Ctr_RankingJoinPopupUi>(game => Join(game).Type("Stargazer")),
        Shot.Of<Ctr_RankingJoinPopupUi>("failed", game =>
        {
            // The outage begins only once the popup is open and the name typed, so it is the
            // confirmation that fails.
            Join(game).Type("Stargazer").Down = Outage.SignIn;
            game.Press("KEY_RANKING_CONFIRM").AwaitLoading().Press("ok");
        }),
        Shot.Of<Ctr_RankingResultPopupUi>(game => Result(Played(game, score: 5200))),
        Shot.Of<Ctr_RankingResultPopupUi>("won", game => Result(Played(game, score: 7040))),
        Shot.Of<Ctr_RankingResultPopupUi>("empty", game => Result(Started(game))),
        Shot.Of<Ctr_RankingResultPopupUi>("new-round", game => Result(Started(game)).Press("KEY_RANKING_CONTINUE")),
        Shot.Of<Ctr_ContinueWinningAlertPopupUi>(game =>
        {
            Started(game);
            AppDataMgr.Instance.Data_User.Statistics_Ranking.Best_WinContinue_being = 7;
            Popups.Show<Ctr_ContinueWinningAlertPopupUi>();
        }),
    ];

    static Harness Started(Harness game) => game.AtTable().Deal(seed: 1);

    static Harness Played(Harness game, int score)
    {
        Started(game).JoinRanking("Stargazer");
        foreach (var (index, name) in Rivals.Index())
        {
            // Whole-number division by two repeating factors, so the stars do not follow the order
            // of scores: index 0 has 1904, index 3 has 122 and index 9 has 954.
            int stars = 4 + 1900 / (index % 9 + 1) / (index % 4 + 1);
            // Runs from 6120 down to 1820 over the 21 names. A score of 5200 falls between 5260
            // and 5045, behind five rivals; 7040 beats them all and 900 none.
            game.AddRival(name, RankingLeaderboard.GroupID_score_3days, 6120 - 215 * index, stars);
            game.AddRival(name, RankingLeaderboard.GroupID_score_total, 9875 - 190 * index, stars);
        }
        AppDataMgr.Instance.Data_User.Tier_Exp = 86;
        AppDataMgr.Instance.SaveRanking(isNewSeedGame: true, score, star: 1);
        return game;
    }

    static Harness Board(Harness game)
    {
        Popups.Show<Ctr_RankingUi>();
        return game.AwaitLoading();
    }

    /// <summary>
    /// The sign-in button is pressed without JoinRanking before it, as this player has yet to join.
    /// </summary>
    static Harness Join(Harness game) => Board(Started(game)).Press("KEY_RANKING_SIGN_IN").Wait(0.3f);

    static Harness Result(Harness game)
    {
        // Moves the clock on by the length of a round, so that the round just played is over when
        // its result is asked for.
        game.Time.Advance(TimeSpan.FromDays(RankingPeriods.Ranking_3day));
        game.App.Scene.StartRoutine(Popups.Get<Ctr_RankingResultPopupUi>().Show());
        return game.AwaitLoading();
    }
}
