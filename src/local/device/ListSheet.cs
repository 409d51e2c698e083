/*
 * Shows the rows in a dialog whose closing also closes the sheet, with a scrolling list of fixed
 * height or, when there are no rows, a notice in its place.
 */
namespace Starvane.Local;

/// <summary>A service's own screen: a plain list of names and values.</summary>
public sealed class ListSheet : SystemSheet
{
    public ListSheet(string title, IReadOnlyList<(string Name, string Value)> rows) : base(SKColors.Transparent)
    {
        var list = new Column(Gap.Small);
        list.Add(rows.Select(row => Kit.Fact(row.Name, new Label(Style.Heading) { Text = row.Value })));
        Add(new Dialog(title, Close)
        {
            rows.Count == 0 ? Kit.Empty(Icons.List, "KEY_SERVICES_NOTHING_YET") : Kit.Well(new ScrollView(list) { Height = 560 }),
        });
    }
}
