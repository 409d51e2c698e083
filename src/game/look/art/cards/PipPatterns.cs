namespace Starvane.Game;

/// <summary>Where the pips of the numbers two to ten lie.</summary>
static class PipPatterns
{
    /// <summary>For each number, the heights of its pairs and of its single pips, from -1 at the top to 1.</summary>
    static readonly (float[] Pairs, float[] Singles)[] Rows =
    [
        ([], [-0.75f, 0.75f]),
        ([], [-1, 0, 1]),
        ([-0.8f, 0.8f], []),
        ([-0.9f, 0.9f], [0]),
        ([-1, 0, 1], []),
        ([-1, 0, 1], [-0.5f]),
        ([-1, 0, 1], [-0.5f, 0.5f]),
        ([-1, -1 / 3f, 1 / 3f, 1], [0]),
        ([-1, -1 / 3f, 1 / 3f, 1], [-2 / 3f, 2 / 3f]),
    ];

    static readonly int[][] Courses = [[2], [1, 2], [2, 2], [2, 1, 2], [1, 2, 3], [2, 3, 2], [3, 2, 3], [3, 3, 3], [3, 4, 3]];

    /// <summary>The traditional pattern, as offsets from its centre.</summary>
    public static IEnumerable<Vector2> Traditional(int count, float halfWidth, float halfHeight)
    {
        var (pairs, singles) = Rows[count - 2];
        foreach (var y in pairs)
        {
            yield return new(-halfWidth, y * halfHeight);
            yield return new(halfWidth, y * halfHeight);
        }
        foreach (var y in singles) yield return new(0, y * halfHeight);
    }

    /// <summary>Centred rows, packed like bricks.</summary>
    public static IEnumerable<Vector2> Stacked(int count, float across, float down)
    {
        var rows = Courses[count - 2];
        return rows.SelectMany((length, row) => Enumerable.Range(0, length)
            .Select(i => new Vector2((i - (length - 1) / 2f) * across, (row - (rows.Length - 1) / 2f) * down)));
    }

    /// <summary>An even ring that starts at the top.</summary>
    public static IEnumerable<Vector2> Ring(int count, float radius) => Enumerable.Range(0, count)
        .Select(i => MathF.SinCos(i * MathF.Tau / count))
        .Select(turn => new Vector2(turn.Sin, -turn.Cos) * radius);
}
