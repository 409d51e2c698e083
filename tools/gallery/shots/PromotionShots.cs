/*
 * Stages the cross-promotion popup for two device cultures, and the more-games page with a given
 * list of titles. Both set up what the services will find before the launch, and start the
 * services after it.
 */
namespace Starvane.Gallery;

/// <summary>The two kinds of cross-promotion popup, and the more-games page.</summary>
public sealed class PromotionShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_CrossPopupUi>("brio", game => ShowPopup(game, "en-GB")),
        Shot.Of<Ctr_CrossPopupUi>("vell", game => ShowPopup(game, "de-DE")),
        Shot.Of<Ctr_OtherGamePageUi>(game => ShowPage(game, "Vell TriPeaks", "Brio TriPeaks", "Starvane Spider: The Long Winter Night")),
        Shot.Of<Ctr_OtherGamePageUi>("single", game => ShowPage(game, "Vell TriPeaks")),
    ];

    static void ShowPopup(Harness game, string culture)
    {
        // The culture is all that differs between the two popup shots, and it is set before the
        // game launches.
        game.Device.Culture = CultureInfo.GetCultureInfo(culture);
        ((GameScene)game.LaunchBare().StartServices().App.Scene).Backdrop.Add(new Box(Palette.Felt));
        Popups.Get<Ctr_CrossPopupUi>().Show();
    }

    static void ShowPage(Harness game, params string[] titles)
    {
        game.PublishMoreGames([.. titles.Select(title => (title, "https://starvane.example"))]).LaunchBare().StartServices();
        AppDataMgr.Instance.LoadDB_ConfigOthergame();
        // The pattern does not match an empty list, so this waits until there is a game and the
        // last one has its picture.
        game.Until(() => AppDataMgr.Instance.List_OtherGameData is [.., { Texture_Main: not null }]);
        Popups.Show<Ctr_OtherGamePageUi>();
    }
}
