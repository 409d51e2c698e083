namespace Starvane.Game;

/// <summary>The words that a nickname may not contain.</summary>
public sealed class Table_Filter
{
    public List<string> list_word = [];

    public bool Contain(string word)
    {
        var upper = word.ToUpperInvariant();
        return list_word.Exists(banned => upper.Contains(banned.ToUpperInvariant(), StringComparison.Ordinal));
    }
}
