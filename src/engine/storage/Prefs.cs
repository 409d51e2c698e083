using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Starvane.Engine;

/// <summary>The stored settings: integers and texts by key. Changes reach the disk by the end of the frame.</summary>
public sealed class Prefs
{
    public const string FileName = "prefs.json";

    readonly FileWriter writer;
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    bool changed;
    bool lastSaveFailed;

    internal Prefs(DataFolder folder, FileWriter writer)
    {
        this.writer = writer;
        if (folder.ReadOrSetAside(FileName) is not { } bytes || TryLoad(bytes)) return;
        values.Clear();
        folder.SetAside(FileName);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var value) && value is int number ? number : fallback;

    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var value) && value is string text ? text : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>
    /// Hands pending changes to the writer now, for a setting that must not fall behind a record file: it reaches the disk
    /// after the records handed over before it.
    /// </summary>
    public void Save()
    {
        if (!changed && !lastSaveFailed) return;
        changed = false;
        var bytes = Serialise();
        writer.Hand((folder, log) => folder.Write(FileName, bytes, log), saved => lastSaveFailed = !saved);
    }

    // A failed save waits for the next change rather than hammering a full disk every frame.
    internal void SaveChanges()
    {
        if (changed) Save();
    }

    void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        changed = true;
    }

    bool TryLoad(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    byte[] Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number) writer.WriteNumber(key, number);
                else writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
