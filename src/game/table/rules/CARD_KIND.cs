namespace Starvane.Game;

/// <summary>The suits, one bit each. The values from <see cref="WILD"/> on are reserved: no card has them.</summary>
public enum CARD_KIND
{
    SPADE = 1,
    DIAMOND = 2,
    HEART = 4,
    CLOVER = 8,
    WILD = 15,
    USER_DEFINE_1 = 16,
    USER_DEFINE_2 = 32,
    USER_DEFINE_3 = 64,
    USER_DEFINE_4 = 128,
    USER_DEFINE_5 = 256,
}
