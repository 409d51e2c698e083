namespace Starvane.Game;

/// <summary>A card with its shadow that shows off a skin: one face of any set of faces, or without a rank any back.</summary>
public sealed class PreviewCard : Node
{
    const float Blur = 16;

    static readonly Picture Shadow = new(CardFronts.Width + 2 * Blur, CardFronts.Height + 2 * Blur, canvas => canvas.Slab(
        SKRect.Create(Blur, Blur + 2, CardFronts.Width, CardFronts.Height), CardFronts.Corner, SKColors.Black.Faded(0.45f), blur: 4));

    readonly SkinPreview picture = new() { BakesInBackground = true };
    readonly int rank;
    readonly string suit;

    /// <param name="suit">A card type of the card table.</param>
    public PreviewCard(int rank = 0, string suit = "")
    {
        (this.rank, this.suit, Width, Height) = (rank, suit, CardFronts.Width, CardFronts.Height);
        this.Holding(new Image(Shadow) { Floats = true, Margin = -Blur }, picture);
    }

    public bool IsFaceUp => rank > 0;

    /// <summary>Wears a front skin or a back skin, whichever this card shows. An unknown one changes nothing.</summary>
    public void Show(int skinId)
    {
        if (IsFaceUp) picture.ShowFace(skinId, Words.Format("Num_{0}", rank), suit);
        else picture.Show(SkinType.Back, skinId);
    }
}
