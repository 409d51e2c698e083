/*
 * Draws the two posters in code. Poster composes a landscape and returns a picture whose painting
 * draws that view first and the cards over it. Peaks decides which cards lie where, and Lay turns
 * each column and row into a rectangle with a shadow.
 */
namespace Starvane.Game;

/// <summary>The pictures of the two sibling games: three peaks of cards, each in a landscape of its own.</summary>
public static class Posters
{
    const float CardWidth = 100;
    const float CardHeight = CardWidth * CardFronts.Height / CardFronts.Width;
    /// <summary>
    /// Eight more than CardWidth, which leaves a narrow gap between neighbours in a row.
    /// </summary>
    const float Pitch = 108;

    static readonly int[] OpenRanks = [7, 12, 3, 1, 10, 13, 5, 11, 2, 9];

    public static readonly Picture Vell = Poster("guilloche", SkyMood.Polar, scene =>
    {
        scene.Sky(600, 260);
        scene.Aurora(330);
        scene.Mountains(560, 250, .1f, snowy: true);
        scene.Forest(scene.Hills(590, 10, .5f, snowy: true), 70, .5f);
        scene.Forest(scene.Hills(735, 16, .8f, snowy: true), 120, 1, clearing: 430);
    });

    public static readonly Picture Brio = Poster("waves", SkyMood.Sunset, scene =>
    {
        scene.Sky(520, 60);
        scene.Sun(600, 230, 120);
        scene.Clouds(150, 380, 6);
        scene.Sea(520, 600, Palette.GoldLight);
        scene.Hills(750, 14, 1);
        scene.Palm(30, 780, 640, .1f);
        scene.Palm(1170, 780, 590, -.1f);
        scene.Birds(820, 130);
    });

    static Picture Poster(string back, SkyMood mood, Action<Landscape> compose)
    {
        var view = Landscape.Scene(mood, 11, compose);
        return new(view.Width, view.Height, canvas =>
        {
            view.Paint(canvas, SKRect.Create(view.Width, view.Height));
            canvas.At(view.Width / 2, 290, () => Peaks(canvas, CardBacks.Sprite("Skins/CardBacks", back)!));
        })
        { Opaque = true };
    }

    static void Peaks(SKCanvas canvas, Picture back)
    {
        // Rows go from the top down because each covers the lower half of the one before. Row 0
        // has single cards at columns -3, 0 and 3; by row 2 the peaks meet in nine cards from -4
        // to 4.
        for (var row = 0; row < 3; row++)
        {
            foreach (var peak in (int[])[-3, 0, 3])
            {
                for (var card = 0; card <= row; card++)
                    Lay(canvas, back, peak + card - row / 2f, row);
            }
        }
        // Ten face-up cards at columns -4.5 to 4.5, half a step off the nine above, so each of
        // those is overlapped by two. The suit index runs 0, 3, 2, 1 and repeats.
        foreach (var (index, rank) in OpenRanks.Index())
            Lay(canvas, CardFan.Face(Suits.All[index * 3 % 4], rank), index - 4.5f, 3);
    }

    /// <summary>
    /// The column gives the card's centre, in pitches from the middle; the row gives its top, in
    /// half card heights. Column -4.5 centres at -486, so its left edge is at -536.
    /// </summary>
    static void Lay(SKCanvas canvas, Picture card, float column, int row)
    {
        var box = SKRect.Create(column * Pitch - CardWidth / 2, row * CardHeight / 2, CardWidth, CardHeight);
        canvas.Slab(box, 8, SKColors.Black.Faded(0.6f), blur: 6);
        card.Paint(canvas, box);
    }
}
