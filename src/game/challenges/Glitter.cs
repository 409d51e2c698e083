namespace Starvane.Game;

/// <summary>The sparkles of crowns, trophies and the current level. All of them end by themselves.</summary>
static class Glitter
{
    static readonly SKColor[] Golds = [Palette.Gold, Palette.GoldLight, Palette.Text];

    /// <summary>Twinkles within a square for a few seconds, each time its parent is shown.</summary>
    public static Particles Twinkles(float side) => new(new(Emblems.Spark, 24 + side / 10)
    {
        Burst = 3,
        Rate = side / 32,
        Duration = 4,
        Life = (0.7f, 1.2f),
        Speed = (10, 30),
        Direction = (60, 120),
        Area = new(side),
        Colours = Golds,
    })
    { HidesWhenDone = false };

    /// <summary>Sparks that fly out about as far as the reach. Hidden until it is played.</summary>
    public static Particles Burst(float reach) => new(new(Emblems.Spark, 28 + reach / 12)
    {
        Burst = 12 + (int)(reach / 16),
        Life = (0.6f, 1.1f),
        Speed = (reach * 1.5f, reach * 4),
        Drag = 4,
        Spin = 120,
        Colours = Golds,
    })
    { Active = false };
}
