namespace Starvane.Engine;

/// <summary>
/// The texts of the buttons of one row or grid. Texts of one size are shown at one share of it, the smallest that any of
/// the shown ones needs, so that no button's words look smaller than its neighbours'.
/// </summary>
internal sealed class TextGroup
{
    readonly List<Label> members = [];

    /// <summary>The line or grid whose buttons' texts a label shares a size with, if any.</summary>
    public static TextGroup? Of(Label label)
    {
        var button = label.Ancestor<Button>();
        var node = button?.Parent;
        // Plain holders, such as one that swaps two buttons in one cell, are part of the cell.
        while (node != null && node.GetType() == typeof(Node)) node = node.Parent;
        return node switch
        {
            Line line => line.ButtonTexts,
            Grid grid => grid.ButtonTexts,
            _ => null,
        };
    }

    /// <summary>The share at which the members of a label's size are shown: texts of another size, such as notes under titles, go their own way.</summary>
    public float ShareFor(Label label)
    {
        var smallest = label.FittedShare;
        foreach (var member in members)
        {
            if (member.Shown && member.Text != "" && member.FontSize == label.FontSize) smallest = Math.Min(smallest, member.FittedShare);
        }
        return smallest;
    }

    public void Join(Label label)
    {
        if (!members.Contains(label)) members.Add(label);
        Changed();
    }

    public void Leave(Label label)
    {
        if (members.Remove(label)) Changed();
    }

    /// <summary>A member was fitted anew, shown or hidden.</summary>
    public void Changed()
    {
        foreach (var member in members) member.GroupChanged();
    }
}
