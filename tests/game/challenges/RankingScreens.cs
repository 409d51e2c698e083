namespace Starvane.Tests;

/// <summary>Opens the ranking's screens and reads them as a player would.</summary>
static class RankingScreens
{
    public static Harness OpenBoard(this Harness game)
    {
        game.Step();
        Popups.Show<Ctr_RankingUi>();
        return game.AwaitLoading();
    }

    /// <summary>Each row's texts, from the top; the player's own is starred. Places 1 to 3 have a medal and no number.</summary>
    public static List<string> Rows(this Harness game) =>
    [
        .. game.All<Ctr_RankingItem>().OrderBy(row => row.ScreenPosition.Y).Select(row => game.Line(row) + (row.Selected ? " *" : "")),
    ];

    public static string OwnRank(this Harness game) => game.Line(game.Find<OwnRankCard>());

    public static string[] Podium(this Harness game) =>
        [.. Enumerable.Range(1, 3).Select(place => game.Line(game.Find<Node>($"place {place}")))];

    static string Line(this Harness game, Node node) => string.Join(" ", game.Texts(node));
}
