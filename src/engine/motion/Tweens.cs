/*
 * Builds node animations as tweens over a getter and a setter. The property shorthands go through
 * Animate, and the tween it makes registers itself with the scheduler on construction, so calling
 * one is enough to start it. Follow instead reads absolute positions from its path, so it has no
 * starting value to capture.
 */
namespace Starvane.Engine;

/// <summary>The tweens that a node can play. Each starts from the value that the node has when the tween begins.</summary>
public static class Tweens
{
    public static Sequence Sequence(this Node node) => new(node);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Animate(() => node.Position, value => node.Position = value, position, seconds);

    /// <summary>Moves to a point of the node's camera or canvas, whatever its parent.</summary>
    public static Tween MoveInWorldTo(this Node node, Vector2 position, float seconds) =>
        node.Animate(() => node.WorldPosition, value => node.WorldPosition = value, position, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) => node.Animate(() => node.X, value => node.X = value, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) => node.Animate(() => node.Y, value => node.Y = value, y, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.Animate(() => node.Scale, value => node.Scale = value, scale, seconds);

    /// <summary>
    /// Interpolates the plain number and does not look for the shorter way round: from 350 to 10 it
    /// sweeps back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static Tween YawTo(this Node node, float degrees, float seconds) => node.Animate(() => node.Yaw, value => node.Yaw = value, degrees, seconds);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Animate(() => node.Alpha, value => node.Alpha = value, alpha, seconds);

    /// <summary>Moves along a path in world units, with the path's own timing.</summary>
    public static Tween Follow(this Node node, TweenPath path) => new Tween(node, path.Duration, null, progress =>
    {
        var (position, heading) = path.At(progress);
        node.WorldPosition = position;
        // Atan2 measures from the x axis, so taking off 90 gives 0 for a heading straight up and
        // -90 for one to the right.
        if (path.Mode == PathMode.FaceForward) node.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - 90;
    }).Eased(path.Ease).Looped(path.Loops, path.LoopType);

    public static Tween Animate(this Node owner, Func<float> get, Action<float> set, float to, float seconds)
    {
        // Both lambdas share this variable. The tween runs the first once, after any delay and
        // before the first progress, so later loops start from the same value again.
        var from = 0f;
        return new(owner, seconds, () => from = get(), progress => set(float.Lerp(from, to, progress)));
    }

    public static Tween Animate(this Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        var from = Vector2.Zero;
        return new(owner, seconds, () => from = get(), progress => set(Vector2.Lerp(from, to, progress)));
    }
}
