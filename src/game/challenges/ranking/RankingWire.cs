using System.Security.Cryptography;
using System.Text;

namespace Starvane.Game;

/// <summary>The forms in which the ranking server wants its requests.</summary>
public static class RankingWire
{
    public const string PathRoot = "/kelvo-app-leaderboard/lb/";
    public const string TimestampHeader = "x-timestamp";
    public const string KeyHeader = "x-client-key";
    public const string SignatureHeader = "x-signature";

    const int IdCharactersInNickname = 5;

    /// <summary>A group's path with further segments, each escaped so that none can add to the path or begin a query.</summary>
    public static string Path(int group, params string[] segments) =>
        PathRoot + PlainJson.Text(group) + string.Concat(segments.Select(segment => "/" + Uri.EscapeDataString(segment)));

    /// <param name="path">The path as it is sent, without the query.</param>
    public static string Signature(string secret, string timestamp, string method, string path) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes($"{timestamp}.{method}.{path}")));

    /// <summary>What other players are shown beside a score: compact JSON in printable ASCII.</summary>
    public static string Payload(string nickname, string userId, int stars)
    {
        string name = nickname != "" ? nickname : "User" + userId[Math.Max(0, userId.Length - IdCharactersInNickname)..];
        return string.Create(CultureInfo.InvariantCulture, $$"""{"nickname":"{{string.Concat(name.Select(Escaped))}}","tier":{{stars}}}""");
    }

    // By hand, because the standard writer also escapes printable characters such as "+" and "<".
    static string Escaped(char character) => character switch
    {
        '"' or '\\' => $"\\{character}",
        >= ' ' and <= '~' => $"{character}",
        _ => $"\\u{(int)character:x4}",
    };
}
