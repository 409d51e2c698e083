/*
 * Works out boxes and smoothed motion from plain values; SmoothDamp keeps its state in the
 * caller's velocity, which must be passed back in on the next step.
 */
namespace Starvane.Engine;

public static class Geometry
{
    public static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static SKRect Map(this in Matrix3x2 matrix, SKRect rect)
    {
        var centre = Vector2.Transform(new(rect.MidX, rect.MidY), matrix);
        // Absolute values add up both sides' reach along x: a 4 by 2 box turned by 90 degrees gets
        // halves of 1 and 2.
        var halfX = (Math.Abs(matrix.M11) * rect.Width + Math.Abs(matrix.M21) * rect.Height) / 2;
        var halfY = (Math.Abs(matrix.M12) * rect.Width + Math.Abs(matrix.M22) * rect.Height) / 2;
        return new(centre.X - halfX, centre.Y - halfY, centre.X + halfX, centre.Y + halfY);
    }

    /// <summary>One step of critically damped smoothing towards a target, which it never overshoots.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float seconds)
    {
        var omega = 2 / smoothTime;
        var x = omega * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var gap = current - target;
        var travel = (velocity + omega * gap) * seconds;
        velocity = (velocity - omega * travel) * decay;
        var next = target + (gap + travel) * decay;
        // A positive product means that the step went past the target, so it lands there and drops
        // its speed.
        if (Vector2.Dot(target - current, next - target) <= 0) return next;
        velocity = Vector2.Zero;
        return target;
    }
}
