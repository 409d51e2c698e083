namespace Starvane.Game;

/// <summary>A star that arcs from one node to another with a trail of sparks, and melts away as it arrives.</summary>
public sealed class FlyingStar : Node
{
    static readonly ParticleStyle Trail = new(Emblems.Spark, 36)
    {
        Rate = 26,
        Duration = 1.1f,
        Life = (0.3f, 0.55f),
        Speed = (10, 70),
        Area = new(32, 32),
        Spin = 160,
        Trails = true,
        Colours = [Palette.GoldLight, SKColors.White],
    };

    readonly Particles trail = new(Trail) { Active = false };
    readonly Icon star = new(Emblems.Star, 112);
    readonly Node from, to;
    readonly float bend, delay, seconds;

    /// <param name="index">Its place in a flock, whose stars take different ways.</param>
    public FlyingStar(Node from, Node to, int index, float delay, float seconds)
    {
        (this.from, this.to, this.delay, this.seconds) = (from, to, delay, seconds);
        bend = (index % 5 - 2) * 0.08f;
        this.Holding(trail, star);
    }

    protected override void OnShown()
    {
        Fly(0);
        new Tween(this, seconds, trail.Play, Fly).Eased(Ease.Linear).Delayed(delay);
    }

    // The ends are read anew in each frame, since the window may turn or the list scroll.
    void Fly(float time)
    {
        var (start, end, way) = (from.WorldPosition, to.WorldPosition, Ease.OutQuad.At(time));
        var (line, swell) = (end - start, MathF.Sin(way * MathF.PI));
        WorldPosition = start + line * way + new Vector2(-line.Y, line.X) * bend * swell;
        (star.Scale, star.Rotation, star.Alpha) = (0.64f + 0.36f * swell, 216 * way, 1 - Ease.InQuint.At(time));
    }
}
