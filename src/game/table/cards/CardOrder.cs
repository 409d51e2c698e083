namespace Starvane.Game;

/// <summary>What is added to a card's place in its pile to give its drawing order.</summary>
public static class CardOrder
{
    public const int Sparkling = 15;

    /// <summary>The order of the hint's dimming itself: above every resting card, below every raised one.</summary>
    public const int Dimming = 29;

    public const int WandColumn = 30;
    public const int Lifted = 50;

    /// <summary>The wand's card, and the cards of the clear animation.</summary>
    public const int Flourish = 60;
}
