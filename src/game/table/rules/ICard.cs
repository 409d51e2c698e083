namespace Starvane.Game;

/// <summary>What the rules need to know of a card, be it a stored record or an object on the table.</summary>
public interface ICard
{
    CARD_KIND Suit { get; }

    /// <summary>1 (ace) to 13 (king).</summary>
    int Rank { get; }

    bool FaceUp { get; }
}
