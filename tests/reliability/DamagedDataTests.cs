/*
 * Damages one saved file or cloud document per seed and checks that the game still starts and can
 * be played, and that earnings or an unreadable player record are kept. Veteran builds one sound
 * install, and each seed copies its files into a harness of its own, so seeds can run side by
 * side. Damage and then the Monkey draw from one generator made from the seed, so a seed repeats
 * its choices.
 */
using System.Text;
using System.Text.Json.Nodes;
using Starvane.Local;

namespace Starvane.Tests;

public sealed class DamagedDataTests
{
    const string UserFile = "DATA_USER.bytes";

    /// <summary>
    /// JSON texts put in place of a value: numbers at and beyond the limits of int, values of the
    /// wrong kind, empty ones and the ends of the DateTime range.
    /// </summary>
    static readonly string[] Oddities =
    [
        "0", "-1", "1", "7", "99", "100001", "2147483647", "-2147483648", "1e99", "0.5", "null", "true", "[]", "{}", "[0]", "\"\"", "\"x\"",
        "\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\"",
    ];

    [Fact]
    public void Whatever_is_damaged_the_game_starts_plays_and_destroys_nothing()
    {
        using var sound = Veteran(out var earned);
        var files = Directory.GetFiles(sound.Folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(sound.Folder, file)).Order(StringComparer.Ordinal).ToList();
        string[] documents = [$"Live/save_data/{LocalGameServices.IdOf(sound.Settings.Account)}", "Live/config/Config_List/0", "Live/config/MoreGame"];
        List<string> targets = [.. files.Where(file => file is not ("log.txt" or "events.jsonl")), .. documents];

        Soak.Run(Soak.Mutations, seed =>
        {
            var (target, random) = (targets[seed % targets.Count], new Random(seed));
            using var game = new Harness { RandomSeed = seed };
            foreach (var file in files) File.Copy(Path.Combine(sound.Folder, file), Prepared(Path.Combine(game.Folder, file)));
            var original = documents.Contains(target)
                ? Encoding.UTF8.GetBytes(game.CloudDocument(target)!)
                : File.ReadAllBytes(Path.Combine(game.Folder, target));
            var damaged = Damage(original, random, out var how);
            if (documents.Contains(target)) game.Publish(target, Encoding.UTF8.GetString(damaged));
            else File.WriteAllBytes(Path.Combine(game.Folder, target), damaged);

            var failure = Record.Exception(() =>
            {
                game.Launch().ThroughTitle();
                // A changed record that still reads is simply another player's; one that does not must be kept as it was.
                if (target != UserFile) Earnings.Now.AssertKeeps(earned);
                else if (RecordJson.Read<UserGameData>(damaged) == null)
                    Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.Folder, UserFile + ".damaged")));
                new Monkey(game, random).Play(60);
            });
            if (failure != null) throw new InvalidOperationException($"{target}, {how}", failure);
        });
    }

    /// <summary>An install that has every kind of file: a signed-in player in mid-game, with a patch, pictures and reminders.</summary>
    static Harness Veteran(out Earnings earned)
    {
        var game = new Harness().WithStoredAccount();
        game.AtTable(Earnings.GiveToVeteran).App.Prefs.SetInt(SettingKeyName.UserGroupId, 0);
        game.App.Prefs.SetInt(SettingKeyName.OptionPush, 1);
        game.JoinRanking("Veteran").Deal(1).DeclareWin().ToResult().Restart().Deal(2).Play("D D D").Close();
        // Published between the two runs, so it is the second launch that can fetch the patch. The
        // earnings are read after that, just before closing.
        game.PublishFile("table/v2/seed_level_table.json", """{"version": 2, "seed": [1, 2, 3]}"""u8.ToArray());
        game.PublishConfig(("Ver_Level", 2), ("MoreGame_Show", 1)).PublishMoreGames(("Another game", "https://example.org/"));
        game.Launch().ThroughTitle().Settle();
        earned = Earnings.Now;
        game.Close();
        return game;
    }

    /// <summary>
    /// Returns a damaged copy and tells in "how" what was done. The bytes must not be empty. Data
    /// that starts like JSON gets one of ten kinds: 0 cuts it short, 1 changes a byte, 2 removes a
    /// node and 3 to 9 replace one. Other data gets only the first two. A cut at 0 leaves nothing.
    /// </summary>
    static byte[] Damage(byte[] bytes, Random random, out string how)
    {
        var at = random.Next(bytes.Length);
        var kind = random.Next(bytes[0] is (byte)'{' or (byte)'[' && bytes.Length > 2 ? 10 : 2);
        how = kind == 0 ? $"cut at {at}" : $"changed at {at}";
        if (kind == 0) return bytes[..at];
        if (kind == 1) return [.. bytes[..at], (byte)random.Next(256), .. bytes[(at + 1)..]];

        // Walking down from the root gives a record's few fields as much attention as its long lists.
        var root = JsonNode.Parse(bytes)!;
        // The walk always leaves a root that has members, because the edit below needs a node with
        // a parent. After that, each further level is entered with 7 chances in 8.
        var node = root;
        while (Members(node) is { Count: > 0 } members && (node == root || random.Next(8) > 0)) node = members[random.Next(members.Count)];
        var (parent, oddity) = (node.Parent!, Oddities[random.Next(Oddities.Length)]);
        // The path must be read before the edit, which detaches the node from the parents that the
        // path is built from.
        how = $"{node.GetPath()} {(kind == 2 ? "removed" : "= " + oddity)}";
        if (parent is JsonArray list && kind == 2) list.Remove(node);
        else if (kind == 2) parent.AsObject().Remove(node.GetPropertyName());
        else if (parent is JsonArray) parent[node.GetElementIndex()] = JsonNode.Parse(oddity);
        else parent[node.GetPropertyName()] = JsonNode.Parse(oddity);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// JSON null is a null JsonNode, so OfType drops it and the walk cannot land on one. Nor does
    /// it pick a member called "type".
    /// </summary>
    static List<JsonNode> Members(JsonNode node) => node switch
    {
        JsonObject record => [.. record.Where(member => member.Key != "type").Select(member => member.Value).OfType<JsonNode>()],
        JsonArray list => [.. list.OfType<JsonNode>()],
        _ => [],
    };

    static string Prepared(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
