namespace Starvane.Game;

/// <summary>The particles that cards give off, in world units.</summary>
public static class CardEffects
{
    public static readonly ParticleStyle Dust = new(TableArt.Glint, 0.26f)
    {
        Rate = 26,
        Life = (0.25f, 0.45f),
        Speed = (0.1f, 0.5f),
        Scale = (0.4f, 1),
        EndScale = 0.2f,
        Area = new(1.5f, 2.1f),
        Trails = true,
        Colours = [Palette.GoldLight, Palette.Text],
    };

    /// <summary>A burst of the suit's sign, from behind a card that has reached its foundation.</summary>
    public static ParticleStyle Sparkle(SuitSign suit) => new(suit.Picture, 0.36f)
    {
        Burst = 16,
        Life = (0.55f, 0.9f),
        Speed = (4.2f, 6.4f),
        Drag = 3.6f,
        Gravity = new(0, -1.6f),
        Scale = (0.55f, 1),
        EndScale = 0.55f,
        Spin = 200,
        Area = new(0.5f, 1),
        Colours = [suit.IsRed ? new(0xFFFF6B74) : Palette.Text, Palette.Gold, Palette.GoldLight],
    };
}
