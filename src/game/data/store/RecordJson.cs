using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Starvane.Game;

/// <summary>
/// The form of a record file: <c>{"type": "UserGameData", "data": {…}}</c>. The caller names the type to read;
/// the file's "type" is only compared with it.
/// </summary>
public static class RecordJson
{
    const string TypeKey = "type";
    const string DataKey = "data";

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = RecordTypes.Default.WithAddedModifier(KeepDefaultsForNull),
        Converters = { new WallClockConverter(), new PlacementConverter(), new FiniteConverter() },
    };

    // A player's record runs to a megabyte. Growing a fresh stream for it and copying it out cost a third of the time of
    // a save, and left megabytes of garbage in the frame that books a win, so each thread writes into one buffer of its own.
    [ThreadStatic]
    static (ArrayBufferWriter<byte> Bytes, Utf8JsonWriter Writer)? encoder;

    public static byte[] Write<T>(T record) where T : class => Encode(record).ToArray();

    /// <summary>The record's file as <see cref="Write"/> makes it, in a buffer that the next call on this thread reuses.</summary>
    public static ReadOnlyMemory<byte> Encode<T>(T record) where T : class
    {
        var (bytes, writer) = encoder ??= Encoder();
        bytes.ResetWrittenCount();
        writer.Reset(bytes);
        writer.WriteStartObject();
        writer.WriteString(TypeKey, NameOf(typeof(T)));
        writer.WritePropertyName(DataKey);
        JsonSerializer.Serialize(writer, record, TypeOf<T>());
        writer.WriteEndObject();
        writer.Flush();
        return bytes.WrittenMemory;
    }

    static (ArrayBufferWriter<byte>, Utf8JsonWriter) Encoder()
    {
        var bytes = new ArrayBufferWriter<byte>(1 << 12);
        return (bytes, new Utf8JsonWriter(bytes));
    }

    /// <summary>The record in a file's bytes, or null when they are not a record of that type.</summary>
    public static T? Read<T>(byte[] bytes) where T : class
    {
        try
        {
            using var file = JsonDocument.Parse(new MemoryStream(bytes));
            var data = file.RootElement.GetProperty(DataKey);
            return file.RootElement.Text(TypeKey) == NameOf(typeof(T)) && !HasNullEntry(data) ? data.Deserialize(TypeOf<T>()) : null;
        }
        catch (Exception error) when (LooseJson.IsBadData(error))
        {
            return null;
        }
    }

    /// <summary>The record's fields alone, for the log.</summary>
    public static string Describe<T>(T record) where T : class => JsonSerializer.Serialize(record, TypeOf<T>());

    /// <summary>Builds the description of the records, which takes longer than reading them.</summary>
    public static void WarmUp()
    {
        Read<UserGameData>(Write(new UserGameData()));
        Read<GamePlayingData>(Write(new GamePlayingData()));
        Read<ConfigData>(Write(new ConfigData()));
    }

    // Only the types that the generated description holds can be read or written; no other is ever looked into.
    static JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    static string NameOf(Type type) => type.IsGenericType ? type.GenericTypeArguments[0].Name + "[]" : type.Name;

    static bool HasNullEntry(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => value.EnumerateArray().Any(entry => entry.ValueKind == JsonValueKind.Null || HasNullEntry(entry)),
        JsonValueKind.Object => value.EnumerateObject().Any(member => HasNullEntry(member.Value)),
        _ => false,
    };

    // A null counts as a missing field, so no list or sub-record of a loaded record is ever absent.
    static void KeepDefaultsForNull(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            if (field.Set is not { } set || field.PropertyType.IsValueType)
                continue;
            field.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }

    /// <summary>Keeps dates without an offset, so that a change of time zone does not move a day.</summary>
    sealed class WallClockConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var date = reader.GetDateTime();
            return date.Kind == DateTimeKind.Unspecified ? date : reader.GetDateTimeOffset().DateTime;
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
    }

    /// <summary>
    /// Refuses a number too large for its field: read as endless, it could never be written again, and every later save of
    /// the record would fail.
    /// </summary>
    sealed class FiniteConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("The number is out of range.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    /// <summary>Writes a placement as a number even where it is a key.</summary>
    sealed class PlacementConverter : JsonConverter<ConfigMenuType>
    {
        public override ConfigMenuType Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (ConfigMenuType)reader.GetInt32();

        public override void Write(Utf8JsonWriter writer, ConfigMenuType value, JsonSerializerOptions options) =>
            writer.WriteNumberValue((int)value);

        public override ConfigMenuType ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Enum.TryParse(reader.GetString(), out ConfigMenuType placement) ? placement : throw new JsonException("Not a placement.");

        public override void WriteAsPropertyName(Utf8JsonWriter writer, ConfigMenuType value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString("D"));
    }
}

/// <summary>The only types that a record file can hold.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(UserGameData))]
[JsonSerializable(typeof(UserData_Statistics_3rdUpdate))]
[JsonSerializable(typeof(GamePlayingData))]
[JsonSerializable(typeof(LastPlayGameInfo))]
[JsonSerializable(typeof(List<GameRecordData>))]
[JsonSerializable(typeof(ConfigData))]
[JsonSerializable(typeof(AdsCountData))]
sealed partial class RecordTypes : JsonSerializerContext;
