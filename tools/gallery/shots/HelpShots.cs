/*
 * Stages the help popup at each page listed in Tabs, and two mission notices. Page opens a tab and
 * turns forward from its first page. Notice only starts the routine of a notice, which then runs
 * while the shot settles.
 */
namespace Starvane.Gallery;

/// <summary>Every page of the help, and the mission notices.</summary>
sealed class HelpShots : IShots
{
    static readonly (string Tab, int Pages)[] Tabs = [("rules", 8), ("modes", 4), ("scoring", 4)];

    /// <summary>
    /// Rules page 1 has the plain class name, so the query leaves it out and gives the other 15
    /// pages names such as modes2.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_HelpPopupUi>(game => Page(game, "rules", 1)),
        .. from tab in Tabs
           from page in Enumerable.Range(1, tab.Pages)
           where (tab.Tab, page) != ("rules", 1)
           select Shot.Of<Ctr_HelpPopupUi>($"{tab.Tab}{page}", game => Page(game, tab.Tab, page)),
        Shot.Of<Ctr_MissionNotiPopupUi>(game => Notice(game, notice => notice.ShowType2(5, 2, null))),
        Shot.Of<Ctr_MissionNotiPopupUi>("change", game => Notice(game, notice => notice.ShowType1(10, 3, null))),
    ];

    static void Page(Harness game, string tab, int page)
    {
        game.LaunchBare();
        Popups.Show<Ctr_HelpPopupUi>();
        game.Wait(0.3f).Press($"KEY_HELP_TAB_{tab.ToUpperInvariant()}");
        // Page 1 takes no press, page 4 takes three.
        for (var turned = 1; turned < page; turned++) game.Press("next page");
    }

    static void Notice(Harness game, Func<Ctr_MissionNotiPopupUi, IEnumerator<Wait>> ask) =>
        game.LaunchBare().App.Scene.StartRoutine(ask(Popups.Get<Ctr_MissionNotiPopupUi>()));
}
