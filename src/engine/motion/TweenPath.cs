namespace Starvane.Engine;

/// <summary>How waypoints are joined. A cubic Bézier path lists them in threes: two control points, then the point reached.</summary>
public enum PathType { Linear, CatmullRom, CubicBezier }

public enum PathMode { Upright, FaceForward }

/// <summary>A route from a start through waypoints, travelled at an even speed before easing.</summary>
public sealed class TweenPath(Vector2 start, IReadOnlyList<Vector2> waypoints, float duration)
{
    Vector2[]? points;
    float[] distances = [];

    public Vector2 Start => start;
    public IReadOnlyList<Vector2> Waypoints => waypoints;
    public float Duration => duration;
    public PathType Type { get; init; } = PathType.CatmullRom;
    public PathMode Mode { get; init; }
    public Ease Ease { get; init; } = Ease.Linear;
    public int Loops { get; init; } = 1;
    public LoopType LoopType { get; init; }

    /// <summary>The route returns to its start.</summary>
    public bool Closed { get; init; }

    /// <summary>The number of straight pieces that a curve between two waypoints is cut into.</summary>
    public int Resolution { get; init; } = 10;

    /// <summary>The point a share of the way along, and the direction of travel there.</summary>
    public (Vector2 Position, Vector2 Heading) At(float progress)
    {
        var line = points ??= Flatten();
        if (line.Length == 1) return (start, Vector2.UnitY);
        var distance = Math.Clamp(progress, 0, 1) * distances[^1];
        var found = distances.AsSpan().BinarySearch(distance);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, line.Length - 1);
        var length = distances[end] - distances[end - 1];
        var share = length > 0 ? (distance - distances[end - 1]) / length : 1;
        return (Vector2.Lerp(line[end - 1], line[end], share), line[end] - line[end - 1]);
    }

    Vector2[] Flatten()
    {
        List<Vector2> knots = [start, .. waypoints];
        if (Closed) knots.Add(start);
        Vector2[] line = Type switch
        {
            PathType.CatmullRom => [start, .. Enumerable.Range(0, knots.Count - 1).SelectMany(i => Spline(knots, i))],
            PathType.CubicBezier => [start, .. knots.Skip(1).Chunk(3).SelectMany((three, i) => Bezier(knots[i * 3], three))],
            _ => [.. knots],
        };
        var sums = new float[line.Length];
        for (var i = 1; i < line.Length; i++) sums[i] = sums[i - 1] + Vector2.Distance(line[i - 1], line[i]);
        distances = sums;
        return line;
    }

    // A Catmull-Rom piece is the Bézier curve whose handles lie a sixth of the way along the neighbours' chord.
    IEnumerable<Vector2> Spline(List<Vector2> knots, int i)
    {
        var before = i > 0 ? knots[i - 1] : knots[Closed ? ^2 : 0];
        var after = i + 2 < knots.Count ? knots[i + 2] : knots[Closed ? 1 : ^1];
        return Bezier(knots[i], [knots[i] + (knots[i + 1] - before) / 6, knots[i + 1] - (after - knots[i]) / 6, knots[i + 1]]);
    }

    IEnumerable<Vector2> Bezier(Vector2 from, Vector2[] next) => next.Length < 3 ? next : Enumerable.Range(1, Resolution).Select(step =>
    {
        var t = (float)step / Resolution;
        var u = 1 - t;
        return u * u * u * from + 3 * u * u * t * next[0] + 3 * u * t * t * next[1] + t * t * t * next[2];
    });
}
