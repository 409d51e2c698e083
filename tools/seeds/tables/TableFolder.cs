using System.Text.Json;
using System.Text.Json.Serialization;

namespace Starvane.Seeds;

/// <summary>The folder that holds the seed tables and the tutorial deal.</summary>
public sealed class TableFolder(string path)
{
    // A downloaded table replaces a shipped one whose version is lower.
    const int Version = 1;
    const int SeedsPerLine = 10;

    /// <summary>The tables of the source tree that this program was built in; outside one, the copies beside the program.</summary>
    public static TableFolder Shipped()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Starvane.slnx")))
            root = root.Parent;
        return new(Path.Combine(root?.FullName ?? AppContext.BaseDirectory, "assets", "TableData"));
    }

    public GameLogicData ReadTutorial() => TutorialDeal.Read(File.ReadAllText(Path.Combine(path, "level_tuto.json")));

    public List<int> Read(SeedTable table)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(path, table.File)));
        return document.RootElement.TryGetProperty(table.Key, out var seeds) ? seeds.Deserialize(SeedJson.Default.ListInt32) ?? [] : [];
    }

    /// <summary>Writes each file whole, from the tables that belong in it.</summary>
    public void Write(IEnumerable<(SeedTable Table, List<int> Seeds)> tables)
    {
        Directory.CreateDirectory(path);
        foreach (var file in tables.GroupBy(entry => entry.Table.File))
        {
            var members = file.Select(entry => Member(entry.Table.Key, entry.Seeds)).Prepend($"  \"version\": {Version}");
            File.WriteAllText(Path.Combine(path, file.Key), $"{{\n{string.Join(",\n", members)}\n}}\n");
        }
    }

    static string Member(string key, List<int> seeds)
    {
        var lines = seeds.Chunk(SeedsPerLine).Select(line => $"    {string.Join(", ", line)}");
        return $"  \"{key}\": [\n{string.Join(",\n", lines)}\n  ]";
    }
}

/// <summary>The one shape that a seed table's list has, described when the tool is built.</summary>
[JsonSerializable(typeof(List<int>))]
sealed partial class SeedJson : JsonSerializerContext;
