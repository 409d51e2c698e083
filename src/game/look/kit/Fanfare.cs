namespace Starvane.Game;

/// <summary>The effects of a reward. Each plays when it is shown, and ends by itself.</summary>
public static class Fanfare
{
    static readonly SKColor[] Golds = [Palette.Gold, Palette.GoldLight, Palette.Text];
    static readonly SKColor[] Papers = [Palette.Gold, Palette.GoldLight, Palette.Text, Alloy.Ruby.Mid, Palette.Go, Alloy.Sapphire.Light];

    static readonly ParticleStyle Paper = new(Emblems.Confetti, 36)
    {
        Burst = 110,
        Life = (1.6f, 3),
        Speed = (500, 2300),
        Direction = (-10, 190),
        Gravity = new(0, -820),
        Drag = 2.4f,
        Spin = 540,
        EndScale = 0.8f,
        Colours = Papers,
    };

    /// <summary>
    /// Paper thrown up and to the left only, from across the parent's middle: it goes up and falls back on the left, and
    /// nothing ever carries it further right than the parent's half width.
    /// </summary>
    static readonly ParticleStyle PaperToTheLeft = Paper with { Direction = (92, 150), Speed = (500, 1900), Area = new(160, 0) };

    /// <summary>Paper thrown up from the middle of the parent, which then flutters down.</summary>
    public static Particles Confetti() => Effect(Paper);

    /// <summary>As <see cref="Confetti()"/>, but in landscape, where words stand to the right of the parent, it keeps to the left of them.</summary>
    public static Particles ConfettiLeftOfWords() =>
        Effect(Paper).Oriented((confetti, landscape) => confetti.Style = landscape ? PaperToTheLeft : Paper);

    /// <summary>Sparks that fly about as far as <paramref name="reach"/> from the middle of the parent.</summary>
    public static Particles Sparks(float reach, int count = 24) => Effect(new(Emblems.Spark, 32 + reach / 12)
    {
        Burst = count,
        Life = (0.5f, 1.1f),
        Speed = (reach * 1.6f, reach * 4),
        Drag = 4,
        Spin = 120,
        Colours = Golds,
    });

    /// <summary>Twinkles within a square about the middle of the parent, for a few seconds.</summary>
    public static Particles Twinkles(float side) => Effect(new(Emblems.Spark, 24 + side / 10)
    {
        Burst = 3,
        Rate = side / 32,
        Duration = 4,
        Life = (0.7f, 1.2f),
        Speed = (10, 30),
        Direction = (60, 120),
        Area = new(side),
        Colours = Golds,
    });

    /// <summary>Still rays or a glow behind something. Such soft pictures are slow to paint, and may come a moment late.</summary>
    public static Icon Light(Picture light, float size, SKColor? tint = null) =>
        new(light, size, tint) { Floats = true, BakesInBackground = true };

    /// <summary>Sparks that stay behind a moving parent.</summary>
    public static Particles Trail() => Effect(new(Emblems.Spark, 48) { Rate = 70, Speed = (10, 90), Trails = true, Colours = Golds });

    /// <summary>Makes a node spring up from nothing.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.4f, float delay = 0)
    {
        node.KillTweens();
        node.Scale = 0;
        return node.ScaleTo(1, seconds).Eased(Ease.OutBack).Delayed(delay);
    }

    /// <summary>Makes a node fade in as it rises into its place.</summary>
    public static void RiseIn(this Node node, float delay = 0)
    {
        node.KillTweens();
        (node.Alpha, node.Y) = (0, -Gap.Wide);
        node.FadeTo(1, 0.22f).Delayed(delay);
        node.MoveYTo(0, 0.3f).Eased(Ease.OutCubic).Delayed(delay);
    }

    static Particles Effect(ParticleStyle style) => new(style) { Floats = true, HidesWhenDone = false };
}

/// <summary>Rays behind a reward. They open when shown, turn, and slow to a stop.</summary>
public sealed class Sunburst : Image
{
    public Sunburst(float size) : base(Emblems.Rays) => (Width, Height, Floats, BakesInBackground) = (size, size, true, true);

    protected override void OnShown()
    {
        base.OnShown();
        KillTweens();
        (Scale, Rotation) = (0.2f, 90);
        this.ScaleTo(1, 0.6f).Eased(Ease.OutCubic);
        this.RotateTo(0, 6).Eased(Ease.OutSine);
    }
}
