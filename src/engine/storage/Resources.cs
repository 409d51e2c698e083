namespace Starvane.Engine;

/// <summary>What ships with the game, by path: JSON files under assets/, and pictures and the like made by code.</summary>
public sealed class Resources
{
    readonly List<Func<string, object?>> catalogues = [];
    readonly Dictionary<(Type, string), object?> loaded = [];

    public static string Location { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The text of a JSON resource such as "TableData/card_table", or null when there is none.</summary>
    public string? Text(string path)
    {
        var file = Path.Combine(Location, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The paths of the JSON resources in a folder.</summary>
    public IEnumerable<string> List(string folder)
    {
        var location = Path.Combine(Location, folder);
        return Directory.Exists(location)
            ? Directory.GetFiles(location, "*.json").Order(StringComparer.Ordinal).Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            : [];
    }

    /// <summary>Adds a source of code-made resources; it answers null for paths that are not its own.</summary>
    public void AddCatalogue(Func<string, object?> find) => catalogues.Add(find);

    /// <summary>The resource at a path, the same object every time, or null when there is none.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (!loaded.TryGetValue((typeof(T), path), out var resource))
            loaded[(typeof(T), path)] = resource = catalogues.Select(find => find(path)).OfType<T>().FirstOrDefault();
        return (T?)resource;
    }
}
