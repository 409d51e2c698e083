using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Starvane.Local;

/// <summary>Reads the shipped settings, then lays the player's file and the environment over them.</summary>
public static class SettingsLoader
{
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static string ShippedFile => Path.Combine(AppContext.BaseDirectory, "assets", "settings.json");

    /// <param name="file">A flat JSON object whose keys replace the shipped ones.</param>
    /// <param name="environment">Looks up an environment variable; the process's own when left out.</param>
    /// <exception cref="SettingsException">A file is unreadable, or a key or value is not valid.</exception>
    public static Quorl_AppHelper_Setting Load(string? file = null, Func<string, string?>? environment = null)
    {
        var settings = new Quorl_AppHelper_Setting();
        LayOver(settings, ShippedFile);
        if (file != null)
            LayOver(settings, file);

        environment ??= Environment.GetEnvironmentVariable;
        if (environment(nameof(settings.SRV_ClientKey)) is { Length: > 0 } key)
            settings.SRV_ClientKey = key;
        if (environment(nameof(settings.SRV_ClientSecret)) is { Length: > 0 } secret)
            settings.SRV_ClientSecret = secret;

        if (FaultOf(settings) is { } fault)
            throw Refusal(file ?? ShippedFile, fault);
        return settings;
    }

    static void LayOver(Quorl_AppHelper_Setting settings, string file)
    {
        using var document = Read(file);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw Refusal(file, "it must hold one JSON object");

        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // The name as it is written: decoding it would throw at half of a surrogate pair.
            string key = Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(entry));
            var property = typeof(Quorl_AppHelper_Setting).GetProperty(key)
                ?? throw Refusal(file, $"unknown key \"{key}\"");
            var value = ValueFor(property.PropertyType, entry.Value)
                ?? throw Refusal(file, $"\"{key}\" must be {Expected(property.PropertyType)}");
            property.SetValue(settings, value);
        }
    }

    static JsonDocument Read(string file)
    {
        try
        {
            return JsonDocument.Parse(PlainFile.Read(file), Lenient);
        }
        catch (JsonException error)
        {
            throw Refusal(file, $"it is not valid JSON (line {error.LineNumber + 1})");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Refusal(file, error switch
            {
                FileNotFoundException or DirectoryNotFoundException => "no such file",
                ArgumentException => "it cannot be read",
                _ => error.Message,
            });
        }
    }

    /// <summary>The value as a type, or null when it is not one. Read by hand, since the serializer's first use would delay the window.</summary>
    static object? ValueFor(Type type, JsonElement json)
    {
        try
        {
            return type switch
            {
                { IsEnum: true } => Enum.TryParse(type, json.ToString(), ignoreCase: true, out var choice) && Enum.IsDefined(type, choice)
                    && (json.ValueKind == JsonValueKind.String || type == typeof(BannerPos)) ? choice : null,
                _ when type == typeof(bool) => json.GetBoolean(),
                _ when type == typeof(string) => Text(json),
                _ when type == typeof(List<string>) => json.EnumerateArray().Select(Text).ToList(),
                _ when type == typeof(List<RemoteConfigData>) => json.EnumerateArray()
                    .Select(pair => new RemoteConfigData { key = Text(pair.GetProperty("key")), val = Text(pair.GetProperty("val")) }).ToList(),
                _ => json.EnumerateObject().ToDictionary(member => member.Name, member => Text(member.Value)),
            };
        }
        catch (Exception wrong) when (wrong is InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            return null;
        }

        static string Text(JsonElement value) => value.GetString() ?? throw new InvalidOperationException("Null is not a text.");
    }

    static string Expected(Type type) => type switch
    {
        { IsEnum: true } => "one of " + string.Join(", ", Enum.GetNames(type)).ToLowerInvariant(),
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(string) => "a text",
        _ when type == typeof(List<string>) => "a list of texts",
        _ when type == typeof(List<RemoteConfigData>) => "a list of objects with the texts \"key\" and \"val\"",
        _ => "an object of texts",
    };

    // Without the two required values the services never finish starting, and the title would wait for ever.
    static string? FaultOf(Quorl_AppHelper_Setting settings) => settings switch
    {
        { PackageName: "" } => "\"PackageName\" must not be empty",
        { AttributionDevKey: "" } => "\"AttributionDevKey\" must not be empty",
        _ when settings.ServicesFolder.Contains('\0') => "\"ServicesFolder\" must be a path",
        _ => null,
    };

    static SettingsException Refusal(string file, string reason) => new($"settings file {file}: {reason}");
}
