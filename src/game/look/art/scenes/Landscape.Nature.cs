/*
 * Draws plants, fields, fences and a stag. Forest, Grass and Fence take a Skyline, as returned by
 * the methods that paint ground, and ask it for the height at each x, so the ground has to be
 * painted first. The single plants are paths about 100 units high, scaled by tall / 100 about
 * their foot. Variety comes from Between, which draws on the scene's one random sequence, so the
 * number and order of calls here affect everything painted later.
 */
namespace Starvane.Game;

sealed partial class Landscape
{
    /// <summary>Pines along a piece of ground, leaving a clearing of some half-width in the middle.</summary>
    public void Forest(Skyline ground, float tall, float depth, float clearing = 0, bool snowy = false)
    {
        // The step grows with tall, so big trees stand further apart and small ones crowd
        // together. It also means that tall must be above zero for the walk to advance.
        for (var x = Between(-20, 0); x < Width + 20; x += tall * Between(.16f, .46f))
        {
            // This is the distance outside the clearing, negative within it. Trees at the rim
            // start at .55 of their height and reach full growth 180 units out: with a clearing of
            // 340, x 200 gives 60 beyond and a growth of .7.
            var beyond = Math.Abs(x - Width / 2) - clearing;
            var growth = clearing > 0 ? Math.Min(1, .55f + beyond / 400) : 1;
            if (beyond > 0) Pine(x, ground(x) + tall * .08f, tall * growth * Between(.65f, 1.1f), depth, snowy);
        }
    }

    public void Pine(float x, float foot, float tall, float depth, bool snowy = false) => canvas.At(x, foot, () =>
    {
        // The tip is at -100 and the trunk ends at 2, so the scale of tall / 100 makes the tree as
        // high as asked.
        canvas.Shape(
            "M0-100Q4-86 11-76L6-77Q11-64 17-56L10-57Q16-43 23-35L14-36Q21-21 29-12Q14-8 2.5-11V2H-2.5V-11Q-14-8-29-12Q-21-21-14-36L-23-35"
            + "Q-16-43-10-57L-17-56Q-11-64-6-77L-11-76Q-4-86 0-100Z",
            mood.Land(depth));
        if (!snowy) return;
        // The snow follows the same bough edges as the path above, so the two have to be edited
        // together.
        canvas.Shape(
            "M0-100Q3-89 7-82Q0-86-11-76Q-4-86 0-100ZM-6-75Q2-74 9-68Q-4-67-17-56Q-10-65-6-75ZM-10-55Q2-55 13-47Q-6-47-23-35Q-15-44-10-55Z"
            + "M-14-34Q2-34 17-25Q-8-26-29-12Q-20-22-14-34Z",
            mood.Snow(.35f));
    }, tall / 100);

    /// <summary>A broad tree whose crown is dabs of one colour, lit from above.</summary>
    public void Tree(float x, float foot, float tall, SKColor leaves) => canvas.At(x, foot, () =>
    {
        (float X, float Y, float Size)[] boughs =
            [(-40, -56, 17), (40, -58, 18), (-22, -76, 19), (22, -78, 19), (0, -86, 16), (0, -66, 14)];
        // The darkest and fullest crown goes behind the limbs. The three after them are lighter,
        // smaller and set higher, so the limbs show only in part and the light seems to come from
        // above.
        Crown(leaves.Mix(mood.Near, .45f), 0, 1, 46);
        canvas.Shape(
            "M-11 2Q-3-4-4-24Q-6-36-22-44L-42-54L-20-48Q-8-44-3-38Q-4-52-18-72Q-2-60 2-44Q8-60 22-74"
            + "Q10-54 7-38Q20-50 42-56Q16-44 6-26Q3-6 12 2Z",
            mood.Near);
        Crown(leaves.Mix(mood.Near, .18f), 4, .85f, 40);
        Crown(leaves, 7, .7f, 30);
        Crown(leaves.Mix(Moonlight, .4f), 10, .5f, 14);

        void Crown(SKColor tone, float lift, float fullness, int dabs)
        {
            // Each bough is repeated once per dab, so 46 dabs on six boughs make 276 discs.
            foreach (var bough in boughs.SelectMany(bough => Enumerable.Repeat(bough, dabs)))
            {
                var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
                // The square root spreads the dabs evenly over the area. A plain throw would bunch
                // them at the middle of the bough.
                var reach = bough.Size * fullness * MathF.Sqrt(Between(0, 1));
                canvas.Disc(bough.X + cos * reach * 1.15f, bough.Y - lift + sin * reach * .62f, Between(2, 5.2f) * fullness, tone);
            }
        }
    }, tall / 100);

    public void Palm(float x, float foot, float tall, float lean) => canvas.At(x, foot, () =>
    {
        const string Frond = "M0 0Q22-17 46 6L38 2L37 7L31-1L29 5L24-2L21 4L17-2L13 3L10-1Z";
        canvas.Shape("M-4 4Q-5-55 8-100H11Q1-55 4 4Z", mood.Near);
        // The fronds spring from 9.5, the middle of the trunk's top between 8 and 11. A positive
        // droop turns a frond downwards, and the lean turns the whole palm about its foot.
        canvas.At(9.5f, -100, () => canvas.BothSides(() =>
        {
            foreach (var droop in (float[])[-52, -18, 14, 46])
                canvas.At(0, 0, () => canvas.Shape(Frond, mood.Near), Between(.75f, 1), droop + Between(-8, 8));
        }));
    }, tall / 100, lean);

    public void Grass(Skyline ground, float tall)
    {
        // The path is parsed once and reused for every blade. Blades root 6 below the ground line
        // so that no foot shows.
        using var blade = SKPath.ParseSvgPathData("M-2 0Q-2-55 10-100Q2-55 2.5 0Z");
        for (var x = 0f; x < Width; x += Between(3, 13))
            canvas.At(x, ground(x) + 6, () => canvas.Shape(blade, mood.Near), tall * Between(.4f, 1) / 100, Between(-16, 12));
    }

    /// <summary>Ripe wheat from a level down, in ranks that darken as they come nearer.</summary>
    public void Wheat(float level)
    {
        using var stalk = SKPath.ParseSvgPathData(
            "M-1 0Q-1-40 4-66L-1-75L4-73L1-83L6-80L5-90L9-86L15-104L13-85L18-87L12-78L17-79L10-70L14-70L5.5-65Q1-40 1 0Z");
        var ripe = new SKColor(0xFFF0B858);
        // Ranks go from far to near, with growing gaps: 0, 10, about 24, about 43. They run on
        // past the bottom edge because the ears of a rank rooted below it still reach into the
        // scene.
        for (var down = 0f; level + down < Height + 110; down += 10 + down / 2.6f)
        {
            var (foot, tall) = (level + down, 9 + down * .6f);
            var tone = ripe.Mix(Palette.Brass, down / 120).Mix(mood.Near, down / 420);
            var (rank, shade) = (new SKRect(0, foot - tall * .5f, Width, foot + tall + 12), tone.Mix(mood.Near, .4f));
            // A shaded strip under each rank fades in from half a stalk above its foot and reaches
            // below the foot of the next, so no bare ground shows between ranks.
            canvas.Slab(rank, 0, Ink.Linear(0, rank.Top, 0, foot, shade.Faded(0), shade));
            for (var x = -20f; x < Width; x += 2 + tall * Between(.03f, .13f))
            {
                var (ear, size) = (tone.Mix(ripe, Between(0, .5f)), tall * Between(.8f, 1.2f) / 100);
                canvas.At(x, foot + tall * Between(0, .3f), () => canvas.Shape(stalk, ear), size, Between(-8, 10));
            }
        }
    }

    public void Fence(Skyline ground, float from, float to)
    {
        const float Span = 46;
        for (var x = from; x <= to; x += Span)
        {
            var (foot, nextFoot) = (ground(x) + 14, ground(x + Span) + 14);
            canvas.Line(x, foot, x + Between(-3, 3), foot - 46, mood.Land(.85f), 6);
            // A rail needs a post at both ends, so the last post ends the fence. From 190 to 620
            // that makes ten posts, the last at 604, and nine spans of rail.
            if (x + Span > to) return;
            foreach (var rail in (float[])[16, 34])
                canvas.Line(x, foot - rail, x + Span, nextFoot - rail + Between(-2, 2), mood.Land(.85f), 3.5f);
        }
    }

    public void Stag(float x, float foot, float scale) => canvas.At(x, foot, () =>
    {
        canvas.Shape(
            "M-44-70Q-30-78-8-74Q8-74 16-80Q22-90 23-102L14-112Q23-112 27-107Q33-110 38-105L52-98Q53-93 48-93L39-93Q41-76 34-62Q31-52 26-47"
            + "L25-24L26 2H21L20-24L17-44L13-24L10 2H5L8-25L8-44Q-10-42-24-48L-29-28L-24 2H-29L-35-28L-34-43L-44-27L-44 2H-49L-50-29L-45-48"
            + "Q-50-58-47-65L-53-61Q-52-70-44-70Z",
            mood.Near);
        // The antlers are open strokes that start on the head, so they use a line width where the
        // body is filled.
        canvas.Shape(
            "M29-107Q12-122 13-146M21-116Q10-117 4-126M15-128Q22-133 23-142M13-136L6-143M32-107Q46-122 43-147M39-116Q49-117 54-125"
            + "M43-129Q36-134 35-142M44-136L51-143",
            mood.Near,
            2.4f);
    }, scale);
}
