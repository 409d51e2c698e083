/*
 * Fills table rows by reflection: the public instance fields of the row type are looked up by name
 * in each JSON object and converted according to their type. Scalars go through LooseJson, so a
 * number may also be written as text, while a value that does not convert throws and ends the
 * whole read. The two list readers turn one JSON value into a list of numbers or trimmed words.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>Reads a JSON array of objects keyed by field name. A missing key leaves the field at its default.</summary>
    public static List<T> GetTableData_List<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string text) where T : class, new()
    {
        var fields = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);
        var rows = new List<T>();
        foreach (var element in LooseJson.Parse(text).EnumerateArray())
        {
            var row = new T();
            foreach (var field in fields)
            {
                // Find gives null for a missing key or a JSON null, and ReadCell for a field type
                // without a case; the field then keeps its initializer's value.
                if (element.Find(field.Name) is { } cell && ReadCell(cell, field.FieldType) is { } value)
                    field.SetValue(row, value);
            }
            rows.Add(row);
        }
        return rows;
    }

    public static List<int> GetListSeedNumList(JsonElement? value) => [.. ElementsOf(value).Select(seed => seed.Int())];

    public static List<string> GetListStringList(JsonElement? value) =>
        [.. ElementsOf(value).Select(word => word.Text().Trim()).Where(word => word.Length > 0)];

    static IEnumerable<JsonElement> ElementsOf(JsonElement? value) =>
        value is { ValueKind: JsonValueKind.Array } array ? array.EnumerateArray() : Enumerable.Empty<JsonElement>();

    static object? ReadCell(JsonElement cell, Type type) => type switch
    {
        _ when type == typeof(int) => cell.Int(),
        _ when type == typeof(long) => long.Parse(cell.Text(), CultureInfo.InvariantCulture),
        _ when type == typeof(float) => cell.Float(),
        _ when type == typeof(bool) => cell.Bool(),
        _ when type == typeof(string) => cell.Text(),
        _ => null,
    };
}
