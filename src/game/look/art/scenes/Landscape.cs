/*
 * Holds the canvas, mood and random sequence of one scene, and paints its land and water. Scene
 * wraps a composing function, which then calls the painters from back to front. Hills and Knoll
 * both paint through Ground and hand back their Skyline, so that trees and fences can stand on
 * exactly the line that was drawn. Anything random goes through Between, and one seed therefore
 * gives one picture as long as the calls keep their order. Lake depends on this, since it runs its
 * view twice.
 */
namespace Starvane.Game;

/// <summary>The height of a piece of ground at each x, for standing things on it.</summary>
delegate float Skyline(float x);

/// <summary>
/// Paints a 1200 by 800 scene in flat layers, from the back to the front. Screens crop it, so a subject belongs
/// between 300 and 900 across and between 200 and 600 down. A depth runs from 0 in the distance to 1 in the foreground.
/// </summary>
sealed partial class Landscape(SKCanvas canvas, SkyMood mood, int seed)
{
    const float Width = 1200;
    const float Height = 800;

    static readonly SKColor Lamplight = new(0xFFFFCF70);
    static readonly SKColor Moonlight = new(0xFFFFF4D6);

    /// <summary>
    /// This can't be readonly because Lake starts the sequence again.
    /// </summary>
    Random random = new(seed);

    public static Picture Scene(SkyMood mood, int seed, Action<Landscape> compose) => new(Width, Height, canvas =>
    {
        // Many painters run past the edges, such as ground that reaches 200 below the scene, so
        // the clip keeps them inside. A new Landscape is made on each painting, which starts the
        // dice at the seed again and gives the same picture.
        canvas.ClipRect(new SKRect(0, 0, Width, Height));
        compose(new Landscape(canvas, mood, seed));
    })
    { Opaque = true };

    /// <summary>A range of peaks standing on a line, lit from the left.</summary>
    public void Mountains(float foot, float rise, float depth, bool snowy = false)
    {
        var peaks = Enumerable.Range(0, 8).Select(index => (X: index * 175 + Between(-70, 30), Rise: rise * Between(.55f, 1))).ToList();
        // The highest peaks are painted first so that lower ones stand in front and aren't hidden.
        foreach (var peak in peaks.OrderByDescending(peak => peak.Rise))
            Peak(peak.X, foot, peak.Rise, depth, snowy);
        // The slab has the same colour as the foot of the peaks' gradient, so they merge into it,
        // and it starts 1 higher to hide the seam.
        canvas.Slab(new SKRect(0, foot - 1, Width, Height), 0, Hazy(depth));
    }

    public void Peak(float x, float foot, float rise, float depth, bool snowy)
    {
        var top = foot - rise;
        // The slopes are finished arrays, so their random points are fixed here. The body and the
        // shaded side both use the right slope, and they would part along that edge if the points
        // were thrown afresh.
        var (left, right, crease) = (Slope(-Between(1.3f, 1.7f), .07f), Slope(Between(1.3f, 1.7f), .07f), Slope(.2f, .13f));
        // Reversing the left slope makes the outline run from its foot up to the summit and then
        // down the right.
        using var body = Smith.Polygon(Enumerable.Reverse(left).Concat(right));
        using var shaded = Smith.Polygon(Enumerable.Reverse(crease).Concat(right));
        canvas.Shape(body, Ink.Linear(0, top, 0, foot, mood.Land(depth), Hazy(depth)));
        if (snowy)
        {
            // Odd steps hang .1 of the rise lower, which gives the snow a ragged hem. The bit test
            // holds for negative steps too, where % would give -1.
            var hem = Enumerable.Range(-5, 11)
                .Select(step => new SKPoint(x + step * rise / 9, top + rise * (Between(.3f, .4f) + (step & 1) * .1f)));
            using var cap = Smith.Polygon(hem.Append(new(x + rise, top)).Append(new(x - rise, top)));
            // The cap is wider than the summit and is trimmed by clipping to the body. The shadow
            // comes afterwards so that it falls on the snow as well.
            canvas.Inside(body, () => canvas.Shape(cap, mood.Snow(.15f)));
        }
        var shadow = mood.Middle.Mix(mood.Near, .4f);
        canvas.Shape(shaded, Ink.Linear(0, top, 0, foot, shadow.Faded(.45f), shadow.Faded(.3f), shadow.Faded(0)));

        // Returns seven points from the summit to the foot. Run and roughness are shares of the
        // rise, and only x is shaken, so the points descend evenly and the last lies on the foot
        // line.
        SKPoint[] Slope(float run, float roughness) =>
        [
            new(x, top),
            .. Enumerable.Range(1, 6)
                .Select(step => new SKPoint(x + rise * (run * step / 6 + Between(-roughness, roughness)), top + rise * step / 6)),
        ];
    }

    /// <summary>Rolling ground about a level.</summary>
    public Skyline Hills(float level, float swell, float depth, bool snowy = false)
    {
        // The three throws are made once, outside the function, so the ground returns the same
        // height whenever it is asked. The two waves together stay within 1.35 times the swell of
        // the level.
        var (phase, ripple, length) = (Between(0, 7), Between(0, 7), Between(150, 230));
        return Ground(x => level + swell * (MathF.Sin(x / length + phase) + .35f * MathF.Sin(x / 83 + ripple)), depth, snowy);
    }

    /// <summary>One rounded hill whose top is at a point.</summary>
    public Skyline Knoll(float x, float top, float spread, float drop, float depth, bool snowy = false) =>
        Ground(at => top + drop * (1 - MathF.Exp(-MathF.Pow((at - x) / spread, 2))), depth, snowy);

    /// <summary>Paints a view, then its reflection in water that begins at the shore.</summary>
    public void Lake(float shore, Action view)
    {
        // Starting the dice afresh makes the view independent of what was painted before. The view
        // runs twice, so it must not change anything that its second run would read.
        random = new Random(seed);
        view();
        var depth = canvas.Save();
        // The clip has to be set before the flip, while the shore and the bottom edge still have
        // their upright coordinates.
        canvas.ClipRect(new SKRect(0, shore, Width, Height));
        // This mirrors about the shore: with a shore of 540, a point at 440 lands at 640.
        canvas.Scale(1, -1, 0, shore);
        // The same throws of the dice make the same view.
        random = new Random(seed);
        view();
        // Removes the clip and the flip together, so that the tint and ripples are painted
        // upright.
        canvas.RestoreToCount(depth);
        canvas.Slab(new SKRect(0, shore, Width, Height), 0, Ink.Linear(0, shore, 0, Height, mood.Low.Faded(.4f), mood.Zenith.Faded(.8f)));
        Ripples(shore);
    }

    /// <summary>Open water, with a path of light beneath a point.</summary>
    public void Sea(float shore, float lightX, SKColor light)
    {
        var water = Ink.Linear(0, shore, 0, Height, mood.Low.Mix(mood.Far, .4f), mood.Middle.Mix(mood.Near, .25f), mood.Near);
        canvas.Slab(new SKRect(0, shore, Width, Height), 0, water);
        Ripples(shore);
        for (var down = 4f; shore + down < Height; down += 5 + down / 22)
        {
            // Both the sway and the length of the strokes grow with the distance from the shore,
            // so the path of light widens towards the viewer.
            var (middle, half) = (lightX + Between(-1, 1) * (10 + down / 5), Between(.3f, 1) * (62 + down / 5));
            canvas.Line(middle - half, shore + down, middle + half, shore + down, light.Faded(.85f - down / 340), 2 + down / 70);
        }
    }

    public void Mist(float level, float opacity)
    {
        var haze = mood.Horizon.Faded(opacity);
        var band = new SKRect(0, level - 80, Width, level + 80);
        // Five even stops peak at the level and fade to nothing 80 above and below, so the band
        // shows no edge.
        canvas.Slab(band, 0, Ink.Linear(0, band.Top, 0, band.Bottom, haze.Faded(0), haze.Faded(.4f), haze, haze.Faded(.4f), haze.Faded(0)));
    }

    /// <summary>A field whose rows run together at the middle of its far edge.</summary>
    public void Field(float level, SKColor crop)
    {
        canvas.Slab(new SKRect(0, level, Width, Height), 0, Ink.Linear(0, level, 0, Height, crop.Mix(mood.Land(.5f), .6f), mood.Near));
        // Rows run from far to near, with growing tufts and gaps, and go 50 past the bottom so
        // that the large tufts there leave no bare strip.
        for (var down = 3f; level + down < Height + 50; down += 1.5f + down / 11)
        {
            var size = 2.6f + down / 7.5f;
            var tone = crop.Mix(mood.Horizon, .3f).Mix(crop.Mix(mood.Near, .6f), MathF.Sqrt(down / (Height - level)));
            // Starting a whole number of steps left of the centre puts one tuft of each row near
            // 600, which lines the tufts up into rays. At down 3 the size is 3, so 67 steps of 9.9
            // start the row at about -63, beyond the left edge.
            for (var x = Width / 2 - size * 3.3f * (int)(Width / 6 / size + 1); x < Width + size; x += size * 3.3f)
            {
                var (tuftX, tuftY) = (x + size * Between(-.2f, .2f), level + down + size * Between(.4f, 1.3f));
                canvas.Disc(tuftX, tuftY, size, tone.Mix(mood.Near, Between(.15f, .3f)));
                // A smaller, lighter disc set higher leaves the darker one showing beneath as
                // shade.
                canvas.Disc(tuftX, tuftY - size * .25f, size * .75f, tone.Mix(crop, Between(0, .3f)));
            }
        }
    }

    public void Cliff(float x, float top, float depth) => canvas.At(x, top, () =>
    {
        var rock = mood.Land(depth);
        // The rock runs 760 to the right of the point, so the cliff has to stand where that
        // carries it off the scene.
        canvas.Shape("M-150 92L-122 64L-104 60L-86 18L-66 2Q40-8 130 8Q330 20 760-30V130L300 118L40 108Z", rock);
        canvas.Shape("M-66 2L-86 18L-104 60L-122 64L-150 92L-96 82L-74 56L-58 24L-20 12L90 5Q10-5-66 2Z", rock.Mix(mood.Horizon, .2f));
        canvas.Shape(
            "M-20 12L-44 52L-50 100L-14 66L16 10ZM90 5L58 50L48 108L92 62L132 10ZM220 13L180 62L172 113L226 66L270 13Z",
            Ink.Linear(0, 10, 0, 110, rock.Mix(mood.Horizon, .13f), rock));
        canvas.Shape("M-232 96L-214 74L-196 78L-180 98Z", rock);
        canvas.Shape("M-250 99H-170M-160 97L-30 107M10 110L150 115", mood.Snow(.3f).Faded(.6f), 3);
    });

    Skyline Ground(Skyline skyline, float depth, bool snowy)
    {
        // Samples the line every 8 units from -8 to 1208, so that the outline's sides fall outside
        // the scene. The points are kept in a list because they are read twice, for the highest
        // point and for the polygon.
        var crest = Enumerable.Range(-1, 153).Select(step => new SKPoint(step * 8, skyline(step * 8))).ToList();
        var top = crest.Min(point => point.Y);
        using var ground = Smith.Polygon(crest.Append(new(Width + 8, Height + 200)).Append(new(-8, Height + 200)));
        canvas.Shape(ground, snowy
            ? Ink.Linear(0, top, 0, top + 200, mood.Snow(depth * .45f), mood.Snow(depth * .45f + .7f))
            : Ink.Linear(0, top, 0, top + 180, mood.Land(depth), Hazy(depth)));
        return skyline;
    }

    void Ripples(float shore)
    {
        canvas.Line(0, shore, Width, shore, mood.Horizon.Faded(.35f), 1.5f);
        for (var ripple = 0; ripple < 70; ripple++)
        {
            // Squaring crowds the ripples towards the shore, and the same number makes the nearer
            // ones longer and thicker.
            var near = MathF.Pow(Between(.1f, 1), 2);
            var (x, y) = (Between(-50, Width), shore + near * (Height - shore));
            canvas.Line(x, y, x + Between(20, 70) * (1 + near), y, mood.Horizon.Faded(Between(.06f, .24f)), 1.2f + near * 2);
        }
    }

    /// <summary>The colour at the foot of a layer, where haze gathers in the distance.</summary>
    SKColor Hazy(float depth) => mood.Land(depth).Mix(mood.Horizon, .36f * (1 - depth) * (1 - depth));

    /// <summary>
    /// Each call moves the sequence on by one. Adding, removing or reordering a call changes every
    /// later random detail of the same scene.
    /// </summary>
    float Between(float least, float most) => least + random.NextSingle() * (most - least);
}
