/*
 * Draws four overlapping cards over a glow and swings them from a closed stack into a fan. The
 * card pictures are painted with their shadows once and shared, while each fan has its own images
 * of them. OnShown closes the hand and animates Spread from 0 to 1, and Spread alone places and
 * turns the cards.
 */
namespace Starvane.Game;

/// <summary>A hand of four cards that spreads open when it is shown.</summary>
public sealed class CardFan : Node
{
    const float Enlargement = 2.05f;
    const float ShadowRoom = 16;
    const float DegreesApart = 11;

    /// <summary>From the middle of a card to the point below, about which the hand turns.</summary>
    const float Reach = 1130;

    static readonly Picture[] Hand =
    [
        Shadowed(CardBacks.Sprite("Skins/CardBacks", "compass")!),
        Shadowed(Face(Suits.Clover, 11)),
        Shadowed(Face(Suits.Heart, 12)),
        Shadowed(Face(Suits.Spade, 13)),
    ];

    readonly Image[] cards =
        [.. Hand.Select(card => new Image(card) { Width = card.Width * Enlargement, Height = card.Height * Enlargement, BakesInBackground = true })];

    public CardFan()
    {
        (Width, Height) = (1130, 600);
        Add(new Image(Emblems.Glow) { Square = 1200, Tint = Palette.Gold.Faded(0.3f), BakesInBackground = true });
        Add(cards);
    }

    /// <summary>One card of the classic deck.</summary>
    public static Picture Face(SuitSign suit, int rank) => CardFronts.Face(
        "CardFronts/Classic", "Paper", $"Main_{suit.Name}_{rank}", $"Suit_{suit.Name}", $"Rank_{suit.Name}_{rank}");

    protected override void OnShown()
    {
        // Closing and hiding the hand first keeps a fan that is shown again from flashing up open
        // before the animation starts.
        Spread(0);
        Alpha = 0;
        this.FadeTo(1, 0.15f);
        this.Animate(() => 0, Spread, 1, 0.6f).Eased(Ease.OutCubic);
    }

    /// <summary>
    /// The picture grows by ShadowRoom on all four sides, so the blurred, lowered shadow is not cut
    /// off at the card's edge.
    /// </summary>
    static Picture Shadowed(Picture card) => new(card.Width + 2 * ShadowRoom, card.Height + 2 * ShadowRoom, canvas =>
    {
        var box = SKRect.Create(ShadowRoom, ShadowRoom, card.Width, card.Height);
        var shadow = SKRect.Create(box.Left - 1, box.Top + 3, box.Width, box.Height);
        canvas.Slab(shadow, CardFronts.Corner, SKColors.Black.Faded(0.5f), blur: 4);
        card.Paint(canvas, box);
    });

    void Spread(float share)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            // Angles are centred on zero: fully open, the four cards stand at -16.5, -5.5, 5.5 and
            // 16.5 degrees.
            var degrees = (i - (cards.Length - 1) / 2f) * DegreesApart * share;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            cards[i].Rotation = -degrees;
            // At share 1 an outer card lies about 321 to the side at height -6.5, an inner one
            // about 108 at height 35.
            cards[i].Position = new(Reach * sin, Reach * (cos - 1) + 40 * share);
        }
    }
}
