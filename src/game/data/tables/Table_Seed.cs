using System.Text;
using System.Text.Json;

namespace Starvane.Game;

/// <summary>The deal seeds of one kind of game, in the order of their index.</summary>
public sealed class Table_Seed
{
    public int version;
    public List<int>? list_seed;

    /// <summary>The seed at an index; past the end of the table, a random one.</summary>
    public int GetSeed(int index) => index < list_seed?.Count ? list_seed[index] : GetRandomSeed();

    public int GetRandomSeed() => list_seed is { Count: > 0 } ? list_seed[App.Current.Random.Next(list_seed.Count)] : 0;

    /// <summary>How many different deals the table can give: 0 is no seed at all.</summary>
    public int DistinctDeals => list_seed?.Where(seed => seed > 0).Distinct().Count() ?? 0;

    /// <summary>Every index holds a seed: none is 0 or negative.</summary>
    public bool IsWhole => list_seed?.TrueForAll(seed => seed > 0) ?? true;
}

/// <summary>One of the three seed files, built in or downloaded: a version, and a list of seeds under each of its keys.</summary>
/// <param name="Title">What the log calls the file.</param>
public sealed record SeedFile(string Title, string Name, params string[] Keys)
{
    public static readonly SeedFile Level = new("Level", PathTableData.SeedLevelName, "seed");
    public static readonly SeedFile Daily = new("Daily", PathTableData.SeedDailyName, "seed");
    public static readonly SeedFile Winning =
        new("Winning", PathTableData.SeedWinningName, "seed", "seed_draw", "seed_vegas", "seed_vegas_draw");

    public static readonly IReadOnlyList<SeedFile> All = [Level, Daily, Winning];

    public Table_Seed[]? Read(byte[] utf8) => Read(Encoding.UTF8.GetString(utf8));

    /// <summary>
    /// A patch may only add deals: every one of its lists must hold at least as many different seeds as the one it replaces, and a
    /// seed at every index, or a short or empty list would deal the same few games ever after, and a level or a day whose index
    /// holds 0 or less would be dealt no seed of the table.
    /// </summary>
    public static bool CanReplace(Table_Seed[] patch, Table_Seed[] current) =>
        patch.Length == current.Length
        && patch.Zip(current).All(pair => pair.First.IsWhole && pair.First.DistinctDeals >= pair.Second.DistinctDeals);

    /// <summary>One table for each key, or null when the text is not a seed file of this kind.</summary>
    public Table_Seed[]? Read(string text)
    {
        try
        {
            var root = LooseJson.Parse(text);
            if (Keys.Any(key => root.GetProperty(key).ValueKind != JsonValueKind.Array))
                return null;
            var version = root.Int("version");
            return [.. Keys.Select(key => new Table_Seed { version = version, list_seed = AppDataMgr.GetListSeedNumList(root.Find(key)) })];
        }
        catch (Exception error) when (LooseJson.IsBadData(error))
        {
            return null;
        }
    }
}
