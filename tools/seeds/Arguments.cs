namespace Starvane.Seeds;

/// <summary>The words after a command, taken out as they are asked for. A wrong one is a <see cref="FormatException"/>.</summary>
sealed class Arguments(string[] words)
{
    readonly List<string> left = [.. words];

    public string? Option(string name)
    {
        int at = left.IndexOf(name);
        if (at < 0)
            return null;

        string value = left.ElementAtOrDefault(at + 1) ?? throw new FormatException($"{name} needs a value");
        left.RemoveRange(at, 2);
        return value;
    }

    /// <summary>One of the choices; the first when the option is absent.</summary>
    public string Choice(string name, params string[] choices)
    {
        string value = Option(name) ?? choices[0];
        return choices.Contains(value) ? value : throw new FormatException($"{name} must be {string.Join(" or ", choices)}");
    }

    public int? Count(string name) => Option(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out int count) && count > 0 => count,
        _ => throw new FormatException($"{name} must be a number above 0"),
    };

    /// <summary>All the words left, as seeds. 0 is none: it asks the game for a deal from the clock.</summary>
    public List<int> Seeds() => left.Count > 0 ? left.ConvertAll(Seed) : throw new FormatException("name at least one seed");

    public void End()
    {
        if (left.Count > 0)
            throw new FormatException($"unknown argument \"{left[0]}\"");
    }

    static int Seed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int seed) && seed != 0
        ? seed
        : throw new FormatException($"\"{text}\" is not a seed (a 32-bit number other than 0)");
}
