/*
 * Holds the translations to the terms that the sources and data tables quote, and checks language
 * choice, switching, background reading and Russian plurals. The first test reads the repository's
 * source text, so it needs the sources at the path they were compiled from. The others run the
 * game or its localization directly. The regular expressions at the end decide what counts as a
 * term, a parameter or an English word.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Starvane.Tests;

public sealed partial class LanguageTests
{
    [Fact]
    public void Every_language_has_exactly_the_terms_in_use_with_the_same_parameters_in_letters_that_the_fonts_have()
    {
        var resources = new Resources();
        var sources = Directory.GetFiles(Path.Combine(Repository(), "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "SoundKey.cs").Select(File.ReadAllText).ToList();
        // Terms are found by their quoted spelling alone, in the code and in the data tables, so a
        // name put together at run time is not seen here.
        var quoted = sources.Concat(resources.List("TableData").Select(table => resources.Text(table)!))
            .SelectMany(text => QuotedTerm().Matches(text)).Select(match => match.Groups[1].Value);
        // A quoted name that ends in an underscore is only the start of a term and is dropped. The
        // month terms, KEY_MONTH_1 to KEY_MONTH_12, are added by hand. Another family of composed
        // names would need the same, or its terms would be reported as not used.
        var used = quoted.Where(term => !term.EndsWith('_')).Concat(Enumerable.Range(1, 12).Select(month => $"KEY_MONTH_{month}")).ToHashSet();
        var english = new Localization(resources).Terms(Localization.Fallback);

        List<string> faults = [.. Unprintable(string.Concat(sources).Where(char.IsLetter)).Select(letter => $"no font has the code's {letter}")];
        foreach (var language in GameApp.Languages)
        {
            // A lookup keeps both values when a term stands twice, in one file or across two,
            // where a dictionary would throw. The duplicate check below relies on that.
            var terms = resources.List($"languages/{language}")
                .SelectMany(file => JsonElement.Parse(resources.Text(file)!).EnumerateObject())
                .ToLookup(term => term.Name, term => term.Value.GetString()!);
            faults.AddRange(used.Where(term => !terms.Contains(term)).Select(term => $"{language} lacks {term}"));
            foreach (var term in terms)
            {
                var (name, text) = ($"{language} {term.Key}", term.First());
                if (!used.Contains(term.Key)) faults.Add($"{name} is not used");
                if (term.Count() > 1 || text == "") faults.Add($"{name} is empty or there twice");
                // Compared as sets, so a translation may reorder or repeat parameters. A term that
                // English lacks is compared with an empty text, so any parameter in it is a fault.
                if (!Parameters(text).SetEquals(Parameters(english.GetValueOrDefault(term.Key, "")))) faults.Add($"{name} has other parameters");
                faults.AddRange(Unprintable(text).Select(letter => $"{name}: no font has {letter}"));
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("ko-KR", "Korean")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("de-AT", "German")]
    [InlineData("th-TH", "English")]
    [InlineData("", "English")]
    public void The_first_start_follows_the_language_of_the_system(string culture, string language)
    {
        using var game = new Harness { Device = { Culture = CultureInfo.GetCultureInfo(culture) } }.Launch();
        Assert.Equal(language, game.App.Localization.Language);
    }

    [Fact]
    public void A_choice_leaves_no_English_on_the_open_screens_or_the_table_beneath()
    {
        using var game = Harness.Playing(seed: 1, prepare: Earnings.GiveToVeteran);
        game.OpenOptions().Press("KEY_OPTION_LANGUAGE").Press("Русский").Step();
        // The language list names each language in its own words, so "English" rightly stays on
        // the screen and must not count.
        var ownNames = GameApp.Languages.Select(language => game.App.Localization.TranslateInto(language, "KEY_LANGUAGE"));
        Assert.DoesNotContain(game.Texts().Except(ownNames), text => LatinWord().IsMatch(text.Replace(Product.Name, "")));
    }

    [Fact]
    public async Task Languages_read_in_the_background_and_asked_for_meanwhile_are_each_read_once_and_whole()
    {
        var localization = new Localization(new Resources()) { Languages = GameApp.Languages };
        var reading = localization.ReadAllInBackground();
        var meanwhile = GameApp.Languages.AsParallel().Select(localization.Terms).ToList();
        await reading;

        foreach (var (language, terms) in GameApp.Languages.Zip(meanwhile))
        {
            // The same instance shows that nothing was read a second time; equality with a fresh
            // reading shows that no half-filled table was handed out.
            Assert.Same(terms, localization.Terms(language));
            Assert.Equal(new Localization(new Resources()).Terms(language), terms);
        }
        Assert.Equal("Русский", localization.TranslateInto("Russian", "KEY_LANGUAGE"));
    }

    /// <summary>
    /// The last digit picks the form, except that 11 to 14 take the third: 121 goes like 1, but 111
    /// and 114 go like 5.
    /// </summary>
    [Theory]
    [InlineData(1, "1 ход")]
    [InlineData(4, "4 хода")]
    [InlineData(5, "5 ходов")]
    [InlineData(111, "111 ходов")]
    [InlineData(114, "114 ходов")]
    [InlineData(121, "121 ход")]
    [InlineData(130, "130 ходов")]
    public void A_Russian_mission_agrees_with_its_number(int moves, string words)
    {
        using var game = new Harness { Language = "Russian" }.AtTable();
        var mission = new DailyMission { idx_mission = 46, localize = "KEY_MISSION_GOAL_MOVES", value_1 = moves };
        // The space in front makes the whole number match, so that 111 could not pass as 11.
        Assert.EndsWith($" {words}", AppDataMgr.Instance.ConvertLocalize(mission));
    }

    /// <summary>
    /// The compiler fills in this file's path. Two steps up from tests/LanguageTests.cs give the
    /// root, so moving the file to another depth breaks this.
    /// </summary>
    static string Repository([CallerFilePath] string file = "") => Path.GetDirectoryName(Path.GetDirectoryName(file))!;

    static HashSet<string> Parameters(string text) => [.. Parameter().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// A letter must be in both the regular and the bold font, since either lack yields a fault; a
    /// line break needs no glyph.
    /// </summary>
    static IEnumerable<char> Unprintable(IEnumerable<char> text) =>
        text.Distinct().Where(letter => letter != '\n' && (Fonts.Shipped(letter, bold: false) == null || Fonts.Shipped(letter, bold: true) == null));

    [GeneratedRegex("\"(KEY_[A-Z0-9_]*)\"")]
    private static partial Regex QuotedTerm();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Parameter();

    [GeneratedRegex("[A-Za-z][a-z]{2}")]
    private static partial Regex LatinWord();
}
