namespace Starvane.Game;

/// <summary>Ivory cards with the traditional pip patterns.</summary>
sealed class ClassicFront : CardFront
{
    protected override void DrawAce(SKCanvas canvas, SuitSign suit) => DrawSign(canvas, suit, Middle, 114, 80);

    protected override void DrawPips(SKCanvas canvas, SuitSign suit, int count)
    {
        foreach (var pip in PipPatterns.Traditional(count, 28, 43))
            DrawSign(canvas, suit, Middle + pip.X, 114 + pip.Y, count > 8 ? 26 : 31, pip.Y > 0 ? 180 : 0);
    }

    protected override void DrawCourt(SKCanvas canvas, SuitSign suit, int rank) => DrawAce(canvas, suit);
}
