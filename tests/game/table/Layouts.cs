namespace Starvane.Tests;

/// <summary>Positions that the table's tests start from, in the form that <see cref="Harness.Laid"/> reads.</summary>
static class Layouts
{
    /// <summary>A middle game with moves of every kind: S10 and S11 fit red cards, H1 tops the stock and C1 is hidden in column 4.</summary>
    public const string Crossroads =
        "D12 | -C2 S10 | -D4 -S6 H9 C8 D7 | | -D5 -H8 -C1 S5 | -C5 -C3 -S7 -H6 D11 | -S9 -H2 -C7 -D3 -H11 H3 | * H1 | C13 D8 S11 | S1..2";

    /// <summary>Nothing can move, and the stock is empty.</summary>
    public const string DeadEnd = "* H5 | H7 | H9 | H11 | D5 | D7 | D9 | | D3 H3";

    /// <summary>As <see cref="DeadEnd"/>, but for an ace buried in the waste.</summary>
    public const string BuriedAce = "* H5 | H7 | H9 | H11 | D5 | D7 | D9 | | S1 H3";
}
