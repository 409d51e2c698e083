/*
 * Builds one card per supported language into a grid of one column in portrait and two in
 * landscape; each card's action captures its own language.
 */
namespace Starvane.Game;

public sealed partial class Ctr_OptLanguageUi
{
    readonly Grid TR_NodeGrid = new(1, Gap.Small) { CellHeight = 120 };

    protected override Node Build()
    {
        TR_NodeGrid.Add(App.Localization.Languages.Select(language => new Ctr_OptLanguageItem(language, () => BtnClick_Select(language))));
        return new Dialog("KEY_OPTION_LANGUAGE", Hide, width: 840, landscapeWidth: 1320)
        {
            TR_NodeGrid.Oriented((grid, landscape) => grid.Columns = landscape ? 2 : 1),
        };
    }
}
