/*
 * Opens the theme screen over a table and presses its way to each tab, in three shots also
 * choosing or switching on the way.
 */
namespace Starvane.Gallery;

/// <summary>The four tabs of the theme screen.</summary>
public sealed class ThemeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_ThemeUi>(game => Open(game)),
        Shot.Of<Ctr_ThemeUi>("backs", game => Open(game).Press("KEY_THEME_TAB_BACK").Press("Back 2")),
        Shot.Of<Ctr_ThemeUi>("tables", game => Open(game).Press("Front 2").Press("KEY_THEME_TAB_TABLE").Press("BG 3")),
        Shot.Of<Ctr_ThemeUi>("animations", game => Open(game).Press("KEY_THEME_TAB_ANIMATION")),
    ];

    static Harness Open(Harness game)
    {
        game.AtTable();
        Popups.Show<Ctr_ThemeUi>();
        // Gives the popup time to come in, since most shots press one of its tabs straight after.
        return game.Wait(0.3f);
    }
}
