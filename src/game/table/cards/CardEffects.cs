namespace Starvane.Game;

/// <summary>The particles that cards give off, in world units.</summary>
public static class CardEffects
{
    public static readonly ParticleStyle Dust = new(TableArt.Glint, 0.32f)
    {
        Rate = 26,
        Life = (0.25f, 0.45f),
        Speed = (0.1f, 0.5f),
        Scale = (0.4f, 1),
        EndScale = 0.2f,
        Area = new(1.7f, 2.3f),
        Trails = true,
        Colours = [Palette.GoldLight, Palette.Text],
    };

    static readonly Dictionary<SuitSign, Picture> Tokens = Suits.All.ToDictionary(suit => suit, Token);

    /// <summary>A burst of the suit's sign from a card that has reached its foundation.</summary>
    public static ParticleStyle Sparkle(SuitSign suit) => new(Tokens[suit], 0.56f)
    {
        Burst = 14,
        Life = (0.5f, 0.8f),
        Speed = (4.6f, 7),
        Drag = 4.2f,
        Gravity = new(0, -1.5f),
        Scale = (0.6f, 1),
        EndScale = 0.5f,
        Spin = 160,
        Area = new(0.3f, 0.7f),
    };

    // Edged and haloed in gold, so that it shows over ivory cards and dark felt alike.
    static Picture Token(SuitSign suit) => new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 50, Ink.Radial(50, 50, 50, Palette.GoldLight.Faded(0.8f), Palette.Gold.Faded(0.3f), Palette.Gold.Faded(0)));
        suit.Draw(canvas, 50, 50, 56, Palette.Gold, stroke: 10);
        suit.Draw(canvas, 50, 50, 56, suit.IsRed ? Palette.CardRed : Palette.CardBlack);
    });
}
