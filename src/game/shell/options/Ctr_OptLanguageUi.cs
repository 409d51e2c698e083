/*
 * Handles a press on a language card: the language is set on the localisation service and stored
 * in the preferences, and the cards are then marked anew from the service.
 */
namespace Starvane.Game;

/// <summary>The language panel. A choice is stored, and every open screen follows it at once.</summary>
public sealed partial class Ctr_OptLanguageUi : OptionPanel
{
    public void RefreshUi()
    {
        Data.SendEvent_MenuMove("option_language");
        MarkCurrent();
    }

    protected override void OnShown() => RefreshUi();

    void BtnClick_Select(string language)
    {
        Data.SendEvent_MenuMove($"option_language_{language}");
        App.Localization.Language = language;
        App.Prefs.SetString(SettingKeyName.OptionLanguage, language);
        // Comes after the language is set, so that the game info is set up under the new one.
        InGameMgr.Instance!.UI_GameBg.SetActiveGameInfo();
        MarkCurrent();
    }

    void MarkCurrent()
    {
        foreach (var row in TR_NodeGrid.OfType<Ctr_OptLanguageItem>()) row.Chosen = row.str_language == App.Localization.Language;
    }
}
