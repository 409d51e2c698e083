using System.Collections.Concurrent;
using System.Text.Json;

namespace Starvane.Engine;

/// <summary>
/// Terms and their translations, from the files in assets/languages/NAME. A text that begins "KEY_" is a term;
/// a translation names its parameters as {[LEVEL]}.
/// </summary>
public sealed class Localization(Resources resources)
{
    public const string Fallback = "English";

    // Each language is read once, by whichever thread wants it first; another that wants it meanwhile waits for that reading.
    readonly ConcurrentDictionary<string, Lazy<Dictionary<string, string>>> tables = [];

    /// <summary>The languages on offer, in the order in which they are listed.</summary>
    public IReadOnlyList<string> Languages { get; set; } = [Fallback];

    /// <summary>The current language. Every label that shows a term follows it at once.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value || !Languages.Contains(value)) return;
            field = value;
            Changed?.Invoke();
        }
    } = Fallback;

    public event Action? Changed;

    public static bool IsTerm(string text) => text.StartsWith("KEY_", StringComparison.Ordinal);

    /// <summary>The translation of a term; any other text, and a term without one, comes back as it is.</summary>
    public string Translate(string text, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var result = TranslateInto(Language, text);
        foreach (var (name, value) in parameters) result = Words.Fill(result, name, value);
        return result;
    }

    public string TranslateInto(string language, string text) => IsTerm(text) ? Find(language, text) ?? Find(Fallback, text) ?? text : text;

    public IReadOnlyDictionary<string, string> Terms(string language) =>
        (tables.TryGetValue(language, out var table) ? table : tables.GetOrAdd(language, new Lazy<Dictionary<string, string>>(() => Read(language)))).Value;

    /// <summary>
    /// Reads every language on offer on another thread: a list that names each language in its own would otherwise read
    /// them all in the frame that opens it.
    /// </summary>
    public Task ReadAllInBackground()
    {
        var languages = Languages;
        return Task.Run(() =>
        {
            foreach (var language in languages) Terms(language);
        });
    }

    Dictionary<string, string> Read(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in resources.List($"languages/{language}"))
        {
            using var document = JsonDocument.Parse(resources.Text(file)!);
            foreach (var term in document.RootElement.EnumerateObject()) table[term.Name] = term.Value.GetString()!;
        }
        return table;
    }

    string? Find(string language, string term) => Terms(language).TryGetValue(term, out var text) && text != "" ? text : null;
}

/// <summary>Short ways to translate into the current language.</summary>
public static class Words
{
    /// <summary>A term with its named parameters filled in.</summary>
    public static string Of(string term, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        App.Current.Localization.Translate(term, parameters);

    /// <summary>A term with its numbered places, {0} and so on, filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, Of(term), values);

    internal static string Fill(string text, string name, object value) =>
        text.Replace($"{{[{name}]}}", Convert.ToString(value, CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
