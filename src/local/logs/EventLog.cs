/*
 * Turns each event into one line of JSON with its destination, name and parameters. Write builds
 * the line in a buffer, appends it to a rolling file, which reaches the disk later, and then hands
 * the same line to Written. Dispose waits until the pending lines are written or given up.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Starvane.Local;

/// <summary><c>events.jsonl</c>: a line for everything that an analytics service would have been told.</summary>
public sealed class EventLog(DataFolder folder, Logger logger) : IDisposable
{
    public const string FileName = "events.jsonl";

    /// <summary>
    /// Leaves letters such as é readable; line breaks are still escaped, so an event stays on one
    /// line.
    /// </summary>
    static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly RollingFile file = new(folder, FileName, logger);
    readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>Each line as it is added.</summary>
    public event Action<string>? Written;

    /// <summary>
    /// Calls share one buffer, so they must not overlap.
    /// </summary>
    public void Write<T>(string to, string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        buffer.ResetWrittenCount();
        // The writer must be disposed before the buffer is read, since that flushes the end of the
        // JSON into it.
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            json.WriteString("to", to);
            json.WriteString("name", name);
            json.WriteStartObject("params");
            foreach (var (key, value) in parameters)
                WriteParameter(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        string line = Encoding.UTF8.GetString(buffer.WrittenSpan);
        file.Append(line);
        Written?.Invoke(line);
    }

    public void Dispose() => file.Flush();

    /// <summary>
    /// JSON has no NaN or infinity, so those are written as strings, as is any type not named here.
    /// </summary>
    static void WriteParameter(Utf8JsonWriter json, string key, object? value)
    {
        json.WritePropertyName(key);
        string text = PlainJson.Text(value);
        if (value is bool flag)
            json.WriteBooleanValue(flag);
        else if (value is int or long || (value is float or double && double.IsFinite(Convert.ToDouble(value, null))))
            json.WriteRawValue(text);
        else
            json.WriteStringValue(text);
    }
}
