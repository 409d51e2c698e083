/*
 * Answers with configuration values from one JSON object in the database, and with the defaults
 * where it has none. Fetch only sets new values aside; GetValue keeps to the old ones until
 * Activate is called.
 */
namespace Starvane.Local;

/// <summary>The remote configuration: the members of one document in the database.</summary>
public sealed class LocalRemoteConfig(ICloudDatabase database) : IRemoteConfig
{
    public const string DocumentPath = "remote_config";

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task Fetch()
    {
        // A missing document counts as an empty object, so fetching it succeeds and clears the
        // fetched values.
        using var document = System.Text.Json.JsonDocument.Parse(await database.Read(DocumentPath).ConfigureAwait(false) ?? "{}");
        // A JSON null becomes empty text, which GetValue prefers to the default.
        fetched = document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.ToString());
    }

    public void Activate() => active = fetched;

    public string? GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);
}
