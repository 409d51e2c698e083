using System.Text.Json;

namespace Starvane.Game;

/// <summary>
/// Reads JSON scalars through their text form, so that 12 and "12" are the same value.
/// Whatever does not fit throws an exception that <see cref="IsBadData"/> recognises.
/// </summary>
public static class LooseJson
{
    public static JsonElement Parse(string text) => JsonElement.Parse(text);

    /// <summary>Null for what is not JSON.</summary>
    public static JsonElement? TryParse(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>True for the exceptions that mean "this document is not what was expected".</summary>
    public static bool IsBadData(Exception error) =>
        error is JsonException or FormatException or OverflowException or KeyNotFoundException or InvalidOperationException
            or ArgumentOutOfRangeException;

    /// <summary>The member of an object, or null when it has none of that name.</summary>
    public static JsonElement? Find(this JsonElement value, string key) =>
        value.TryGetProperty(key, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

    public static string Text(this JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        JsonValueKind.Null => "",
        _ => throw new FormatException($"Expected a single value, not {value.ValueKind}."),
    };

    public static int Int(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : ParseInt(value.Text());

    public static float Float(this JsonElement value) => float.Parse(value.Text(), NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool Bool(this JsonElement value) => bool.Parse(value.Text());

    public static string Text(this JsonElement value, string key) => value.GetProperty(key).Text();

    public static int Int(this JsonElement value, string key) => value.GetProperty(key).Int();

    public static bool Bool(this JsonElement value, string key) => value.GetProperty(key).Bool();

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
