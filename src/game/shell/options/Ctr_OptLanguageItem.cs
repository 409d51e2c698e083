/*
 * Builds a card for one language by translating two keys into that language: its name, and the
 * resource path its flag is loaded from.
 */
namespace Starvane.Game;

/// <summary>A language's flag and its own name for itself, whatever the current language is.</summary>
public sealed class Ctr_OptLanguageItem : ChoiceCard
{
    public Ctr_OptLanguageItem(string language, Action select) : base(language, select)
    {
        str_language = language;
        Content.Add(new Image(FlagOf(language)) { Width = 96, Height = 64 });
        Content.Add(new Label(Style.Heading, NameOf(language)) { Grow = 1, TextAlign = Align.Start });
    }

    /// <summary>
    /// MarkCurrent compares this with the current language to choose the marked card.
    /// </summary>
    public string str_language { get; }

    public static string NameOf(string language) => App.Localization.TranslateInto(language, "KEY_LANGUAGE");

    static Picture? FlagOf(string language) => App.Resources.Load<Picture>(App.Localization.TranslateInto(language, "KEY_COUNTRY_FLAG"));
}
