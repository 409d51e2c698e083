/*
 * Paints the pictures of the game's modes, one painter to a picture, about the origin and from
 * back to front. Much is borrowed: Daily scales down PaintCrown, WinningDeal fans three cards from
 * PaintAce, and Levels, Missions and Ranking place PaintStar. A change to those shared painters
 * therefore shows here too.
 */
using static Starvane.Game.Smith;

namespace Starvane.Game;

public static partial class Emblems
{
    public static readonly Picture Levels = Emblem(PaintLevels);
    public static readonly Picture Daily = Emblem(PaintDaily);
    public static readonly Picture WinningDeal = Emblem(PaintWinningDeal);
    public static readonly Picture Missions = Emblem(PaintMissions);
    public static readonly Picture Ranking = Emblem(PaintRanking);

    static void PaintLevels(SKCanvas canvas)
    {
        canvas.Plate("M-44-24L-15-32L15-24L44-32V34L15 42L-15 34L-44 42Z", Alloy.Ivory);
        canvas.Shape(
            "M-40-21L-15-28L15-20L40-27V31L15 38L-15 30L-40 37Z", Ink.Linear(0, -30, 0, 40, Alloy.Sapphire.Mid, Alloy.Midnight.Mid));
        // Shades only the panel between the folds at -15 and 15, so that the flat map looks
        // creased.
        canvas.Shape("M-15-32L15-24V42L-15 34Z", Palette.Night.Faded(.2f));
        SKPoint[] stops = [new(-29, 24), new(-19, -4), new(6, 22), new(22, -16)];
        // Four stops give three lines, drawn before the bosses so that these cover the joints.
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            canvas.Line(from.X, from.Y, to.X, to.Y, Palette.GoldLight, 2.2f);
        // The last stop gets no boss, because the star below is set over it.
        foreach (var stop in stops[..^1])
            canvas.Boss(stop.X, stop.Y, 5.2f, Alloy.Gold);
        canvas.Twinkle(30, 20, 5, Palette.Text);
        canvas.Twinkle(-32, -12, 3.5f, Palette.Text);
        canvas.Twinkle(-4, -15, 3, Palette.Text);
        canvas.At(22, -21, () => PaintStar(canvas), .54f, 10);
    }

    static void PaintDaily(SKCanvas canvas)
    {
        // The rear page is narrower and reaches 5 lower than the front one, so only a strip shows
        // beneath it.
        canvas.Bar(new SKRect(-37, -20, 37, 44), 8, Alloy.Ivory, Alloy.Ivory.Dark);
        canvas.Bar(new SKRect(-39, -35, 39, 39), 9, Alloy.Ivory);
        canvas.Plate("M-39-14V-26a9 9 0 0 1 9-9H30a9 9 0 0 1 9 9V-14Z", Alloy.Ruby);
        canvas.BothSides(() =>
        {
            // The dark hole goes first, so that the gold ring seems to pass into it.
            canvas.Disc(19, -26, 5, Alloy.Ruby.Edge);
            canvas.Bar(new SKRect(15.5f, -45, 22.5f, -24), 3.5f, Alloy.Gold);
        });
        canvas.At(0, 12, () => PaintCrown(canvas, Alloy.Gold, Alloy.Ruby), .58f);
    }

    static void PaintWinningDeal(SKCanvas canvas)
    {
        canvas.At(-18, -1, () => PaintAce(canvas, ClubPip, Palette.CardBlack), .92f, -20);
        canvas.At(18, -1, () => PaintAce(canvas, SpadePip, Palette.CardBlack, corner: 1), .92f, 20);
        // The middle card follows the two tilted ones, to lie on top of them.
        canvas.At(0, -8, () => PaintAce(canvas, HeartPip, Palette.CardRed), 1.06f);
        canvas.At(1, 0, () => canvas.Shape(HeartPip, Palette.CardRed), 1.35f);
        canvas.Boss(22, 27, 17, Alloy.Gold);
        // A radius of 13 over 17 leaves a gold rim 4 wide.
        canvas.Boss(22, 27, 13, Alloy.Emerald);
        canvas.Shape("M15.5 27.5L20.2 32.2L28.5 22.5", SKColors.White, 4);
    }

    static void PaintMissions(SKCanvas canvas)
    {
        canvas.Bar(new SKRect(-36, -38, 34, 44), 8, Alloy.Sapphire);
        canvas.Bar(new SKRect(-29, -30, 27, 37), 3, Alloy.Ivory);
        canvas.Plate("M-17-26V-36q0-3 3-3H-8a7 7 0 0 1 14 0H12q3 0 3 3V-26Z", Alloy.Gold);
        for (var row = 0; row < 3; row++)
        {
            // Rows lie at -13, 5 and 23. The first two are ticked; the last has an open ring and a
            // line that stops at 6, clear of the star at 26, 26.
            var y = -13 + row * 18;
            canvas.Line(-3, y, row == 2 ? 6 : 19, y, Palette.Muted, 4.5f);
            if (row == 2) canvas.Disc(-16, y, 4.6f, Palette.Muted, 2.6f);
            else canvas.At(-16, y, () => canvas.Shape("M-5.5 0L-1.5 4L5.5-4.5", Alloy.Emerald.Dark.Mix(Palette.Go, .5f), 4));
        }
        canvas.At(26, 26, () => PaintStar(canvas), .47f, 12);
    }

    static void PaintRanking(SKCanvas canvas)
    {
        canvas.Halo(0, -25, 24, Palette.Gold.Faded(.5f));
        Step(-45, 10, "2", Alloy.Silver);
        Step(15, 18, "3", Alloy.Bronze);
        // The steps are 30 wide and adjoin at -15 and 15. The winner's is drawn last, so its edges
        // lie over its neighbours'.
        Step(-15, -4, "1", Alloy.Gold);
        canvas.At(0, -26, () => PaintStar(canvas), .45f);
        canvas.Twinkle(-31, -12, 6, Palette.GoldLight);
        canvas.Twinkle(32, -4, 5, Palette.GoldLight);

        void Step(float left, float top, string place, Alloy alloy)
        {
            canvas.Bar(new SKRect(left, top, left + 30, 43), 3, alloy);
            // Half the step's height plus 7.5 drops the baseline so that the figure looks centred:
            // for the first place, 19.5 + 7.5 is 27.
            canvas.Letters(place, left + 15, (top + 43) / 2 + 7.5f, 21, alloy.Edge);
        }
    }
}
