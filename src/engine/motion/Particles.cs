namespace Starvane.Engine;

/// <summary>How an emitter's particles are born and move. Pairs are ranges; lengths are in the emitter's units, y upwards.</summary>
public sealed record ParticleStyle(Picture Picture, float Size)
{
    /// <summary>Particles at the moment of showing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The size at birth, as a share of <see cref="Size"/>.</summary>
    public (float Min, float Max) Scale { get; init; } = (0.6f, 1);

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 0.4f;

    /// <summary>The fastest turning either way, in degrees a second.</summary>
    public float Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The box about the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool Trails { get; init; }

    public IReadOnlyList<SKColor> Colours { get; init; } = [SKColors.White];
}

/// <summary>Plays a particle effect each time it is shown.</summary>
public class Particles(ParticleStyle style) : Visual
{
    const int MostAtOnce = 400;

    Particle[] particles = [];
    Random? random;
    SKRect extent;
    Vector2 lastPosition;
    float age;
    float owed;
    int count;
    int baking;
    bool playing;

    static BakedPictures Baked => App.Renderer.Baked;

    /// <summary>The last particle has gone and no more will come.</summary>
    public event Action? Stopped;

    /// <summary>The node hides itself when the effect has ended, ready to be shown again.</summary>
    public bool HidesWhenDone { get; set; } = true;

    /// <summary>While false no particle is born, and the effect ends when those alive have gone.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>How the next particles are born and move. Another style should not have more particles alive at once.</summary>
    public ParticleStyle Style { get; set; } = style;

    protected internal override SKRect PaintBounds => extent;

    /// <summary>The pixels that the live particles cover, or an empty rectangle when none lives.</summary>
    public SKRect ScreenReach => playing && count > 0 ? ScreenMatrix.Map(extent) : SKRect.Empty;

    /// <summary>Plays from the start, showing the node if it is hidden.</summary>
    public void Play()
    {
        if (Shown) OnShown();
        else Active = true;
    }

    protected override void OnCreated()
    {
        particles = new Particle[(int)Math.Min(MostAtOnce, Style.Burst + Style.Rate * Style.Life.Max + 2)];
        // A stream of its own, so that effects never change what the game draws at random.
        random = new(App.Persistent<Seeds>().Next++);
    }

    protected override void OnShown()
    {
        (count, age, owed, playing, extent) = (0, 0, Style.Burst, true, default);
        Repaint();
    }

    protected override void AfterFrame()
    {
        if (!playing) return;
        var seconds = App.Clock.Delta;
        var drift = Vector2.Zero;
        if (Style.Trails) (drift, lastPosition) = (lastPosition - WorldPosition, WorldPosition);
        MoveParticles(seconds, drift);

        var emits = Emitting && Style.Rate > 0 && age < Style.Duration;
        if (emits) owed += Style.Rate * seconds;
        age += seconds;
        for (; owed >= 1; owed--)
        {
            if (count < particles.Length) particles[count++] = Born();
        }
        MeasureExtent();
        Repaint();

        if (count > 0 || emits) return;
        playing = false;
        if (HidesWhenDone) Active = false;
        Stopped?.Invoke();
    }

    protected internal override void Paint(Painter painter)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, count))
        {
            var spent = particle.Age / particle.Life;
            var placement = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, Style.EndScale, spent)) * Matrix3x2.CreateRotation(particle.Angle);
            placement.Translation = Flip(particle.Position);
            painter.Sprite(Style.Picture, Style.Size, particle.Colour.Faded(Math.Min(1, Math.Min(0.3f + spent * 7, (1 - spent) * 2.5f))), placement);
        }
    }

    // While the effect waits to be shown, its sprites are baked on other threads, one for each colour, so that the frame
    // that sets it off does not bake them.
    internal override bool Foresee(Painter painter)
    {
        var missing = false;
        for (var i = 0; i < Style.Colours.Count; i++)
        {
            var key = painter.KeyFor(Style.Picture, Style.Size, Style.Colours[i]);
            painter.Keeping?.Add(key);
            Baked.Hold(key);
            missing |= !Baked.Has(key);
        }
        if (missing && baking == 0) Order(painter);
        return baking > 0;
    }

    internal override void Skip(Painter painter, bool covered)
    {
        for (var i = 0; i < Style.Colours.Count; i++) Baked.Hold(painter.KeyFor(Style.Picture, Style.Size, Style.Colours[i]));
    }

    void Order(Painter painter)
    {
        for (var i = 0; i < Style.Colours.Count; i++)
        {
            var key = painter.KeyFor(Style.Picture, Style.Size, Style.Colours[i]);
            if (Baked.Has(key)) continue;
            baking++;
            Baked.BakeInBackground(key, () => baking--);
        }
    }

    void MoveParticles(float seconds, Vector2 drift)
    {
        var kept = MathF.Exp(-Style.Drag * seconds);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds + drift;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Life) particle = particles[--count];
        }
    }

    void MeasureExtent()
    {
        var reach = Style.Size * Style.Scale.Max * Math.Max(1, Style.EndScale) * Math.Max(1, Style.Picture.Height / Style.Picture.Width);
        extent = default;
        for (var i = 0; i < count; i++)
        {
            var box = SKRect.Create(particles[i].Position.X - reach, -particles[i].Position.Y - reach, 2 * reach, 2 * reach);
            extent = i == 0 ? box : SKRect.Union(extent, box);
        }
    }

    Particle Born()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Style.Direction)));
        return new()
        {
            Position = Style.Area * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Within(Style.Speed),
            Life = Within(Style.Life),
            Scale = Within(Style.Scale),
            Angle = Style.Spin > 0 ? Within((0, MathF.Tau)) : 0,
            Spin = float.DegreesToRadians(Within((-Style.Spin, Style.Spin))),
            Colour = Style.Colours[random!.Next(Style.Colours.Count)],
        };
    }

    float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random!.NextSingle());

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Angle, Spin;
        public SKColor Colour;
    }

    sealed class Seeds
    {
        public int Next = 1;
    }
}
