namespace Starvane.Local;

/// <summary>A service's own screen: a plain list of names and values.</summary>
public sealed class ListSheet : SystemSheet
{
    public ListSheet(string title, IReadOnlyList<(string Name, string Value)> rows) : base(Palette.Scrim)
    {
    }
}
