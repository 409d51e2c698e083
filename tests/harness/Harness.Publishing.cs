/*
 * Fills a test's services folder with what the game downloads: configuration and more-games
 * documents go through Publish into the realtime database, pictures through PublishFile into the
 * storage. Neither path needs a running game, so a test can publish before the launch. The
 * more-games list holds the storage paths that PublishPicture returns, which ties each entry to
 * its files.
 */
using System.Text.Json.Nodes;

namespace Starvane.Testing;

// What the game's maker publishes for it in the services folder.
public sealed partial class Harness
{
    /// <summary>Publishes the built-in configuration, a version newer and with some members changed, for every group.</summary>
    public Harness PublishConfig(params (string Key, JsonNode? Value)[] changes)
    {
        var config = JsonNode.Parse(new Resources().Text("config")!)!["Config_List"]![0]!.AsObject();
        // Each call starts from the built-in version, so a second call does not count up further
        // unless its changes include "version", which then replaces this number.
        config["version"] = (int)config["version"]! + 1;
        foreach (var (key, value) in changes)
        {
            // A null drops the member. Others are cloned because a JsonNode can have only one
            // parent.
            if (value is null) config.Remove(key);
            else config[key] = value.DeepClone();
        }
        // The platform is read now, so set it on the Device before publishing.
        var list = Device.Platform == Platform.Android ? "Config_List" : "Config_List_IOS";
        for (var group = 0; group < 10; group++) Publish($"Live/config/{list}/{group}", config.ToJsonString());
        return this;
    }

    /// <summary>Publishes a more-games list with its pictures: "games/0-icon.png", "-inter.png", "-main.png" and so on.</summary>
    public Harness PublishMoreGames(params (string Title, string Link)[] games)
    {
        var list = new JsonArray();
        foreach (var (index, (title, link)) in games.Index())
        {
            var scene = Scenes.Chapter(index);
            // The cast selects the JsonNode overload over the generic Add.
            list.Add((JsonNode)new JsonObject
            {
                ["GameTitle"] = title,
                ["AOS_Url"] = link,
                ["IOS_Url"] = link + "?ios",
                ["IconImageUrl"] = PublishPicture($"games/{index}-icon.png", Emblems.AppIcon, 128, 128),
                ["InterImageUrl"] = PublishPicture($"games/{index}-inter.png", scene, 30, 20),
                ["MainImageUrl"] = PublishPicture($"games/{index}-main.png", scene, 600, 400),
            });
        }
        Publish("Live/config/MoreGame", list.ToJsonString());
        return this;
    }

    public string PublishPicture(string path, Picture picture, int width, int height)
    {
        using var image = picture.Bake(width, height);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!;
        PublishFile(path, png.ToArray());
        return path;
    }
}
