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
    Action? saveWith;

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
        if (saveWith != null)
        {
            saveWith();
            return;
        }
        var bytes = Encode();
        writer.Hand((folder, log) => folder.Write(FileName, bytes, log), Written);
    }

    /// <summary>
    /// Lets another save the file, in its own order among files of its own: every save then calls it, and it writes what
    /// <see cref="Encode"/> gives and answers with <see cref="Written"/>. Null gives the saving back.
    /// </summary>
    public void SaveWith(Action? save) => saveWith = save;

    /// <summary>Changes not handed over yet, or a last save that did not reach the disk.</summary>
    public bool Unsaved => changed || lastSaveFailed;

    /// <summary>The whole file as it stands, which counts as handed over to be saved.</summary>
    public byte[] Encode()
    {
        changed = false;
        return Serialise();
    }

    /// <summary>How the last file handed over fared: one that did not reach the disk is saved again at the next save.</summary>
    public void Written(bool saved) => lastSaveFailed = !saved;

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

    // A file that is not an object of settings is unreadable as a whole; a value that is neither a whole number nor a text
    // loses only its own key.
    bool TryLoad(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Value(entry.Value) is { } value) values[entry.Name] = value;
                else Log.Warning($"{FileName}: the value of {entry.Name} could not be read and was dropped");
            }
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    static object? Value(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number) return value.TryGetInt32(out var number) ? number : null;
        if (value.ValueKind != JsonValueKind.String) return null;
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair, which no text can hold and no save could write again.
            return null;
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
