/*
 * Builds two kinds of backdrop: one square starry sky, painted by PaintNightSky over the wash from
 * PaintNightWash, and one landscape for each figure in Constellations.Figures. ChapterScene
 * derives a chapter's mood, terrain, landmark side and sky extra from its index alone, by
 * remainders, so a chapter looks the same each time. It hands the chosen terrain method a Heavens
 * action, and the terrain decides at which point the sky is called for. The terrain methods work
 * from the distance to the foreground, so the order of their calls matters.
 */
namespace Starvane.Game;

/// <summary>The backdrops of the full-screen pages and of the level map's chapters.</summary>
public static class Scenes
{
    const float SkySide = 1920;

    /// <summary>A calm starry sky, 1920 square, to be cropped to either orientation.</summary>
    public static readonly Picture NightSky = new(SkySide, SkySide, PaintNightSky) { Opaque = true };

    // Seven lights and six terrains, so that no two chapters pair them alike.
    static readonly SkyMood[] Moods =
        [SkyMood.Marine, SkyMood.Blossom, SkyMood.Polar, SkyMood.Winter, SkyMood.Harvest, SkyMood.Midnight, SkyMood.Frost];

    static readonly Action<Landscape, Action, float>[] Terrains = [Downs, Tarn, Coast, Snowfield, Woods, Summit];

    // Four figures for the wide crop and four for the tall one, all clear of the middle.
    static readonly (int Figure, float X, float Y)[] SkyFigures =
    [
        (13, 230, 660), (11, 1690, 640), (3, 1660, 1290), (0, 260, 1270), (2, 660, 210), (10, 1290, 270), (1, 1250, 1710), (4, 640, 1680),
    ];

    /// <summary>
    /// Has to stay below Moods: static fields are set in textual order, and ChapterScene reads
    /// Moods as soon as this line runs.
    /// </summary>
    static readonly Picture[] Chapters = [.. Constellations.Figures.Select(ChapterScene)];

    /// <summary>The picture of a chapter counted from 0, 1200 by 800. After thirty they come round again.</summary>
    public static Picture Chapter(int index) => Chapters[(index % Chapters.Length + Chapters.Length) % Chapters.Length];

    static Picture ChapterScene(string figure, int index) => Landscape.Scene(Moods[index % Moods.Length], 100 + index, scene =>
    {
        // Six terrains is an even number, so a terrain keeps the parity of its index while the
        // pass number alternates, and its landmark changes sides each time it returns. Downs has
        // it at 810 for index 0, at 390 for index 6 and at 810 again for index 12. The two places
        // mirror each other about 600, the middle of the width.
        var landmarkX = index / Terrains.Length % 2 == index % 2 ? 810 : 390;
        Terrains[index % Terrains.Length](scene, Heavens, landmarkX);

        void Heavens()
        {
            // One chapter in five, where the index divides by 5, gets no extra beyond the stars
            // and its figure. The crescent takes the side away from the landmark: 350 when that
            // stands at 810, otherwise 850.
            scene.Sky(600, 280);
            if (index % 5 == 1) scene.Crescent(landmarkX > 600 ? 350 : 850, 260, 26);
            if (index % 5 == 2) scene.Aurora(440, .4f);
            if (index % 5 == 3) scene.Meteor(880, 300, 140);
            if (index % 5 == 4) scene.MilkyWay(index % 2 == 0 ? 24 : -24);
            scene.Constellation(figure);
        }
    });

    static void Downs(Landscape scene, Action heavens, float landmarkX)
    {
        heavens();
        scene.Clouds(470, 510, 4);
        scene.Hills(530, 18, 0);
        scene.Forest(scene.Hills(562, 16, .3f), 30, .32f, clearing: 280);
        // The knoll and the windmill share landmarkX, so they must move together or the mill loses
        // its mound.
        scene.Knoll(landmarkX, 570, 300, 70, .58f);
        scene.Windmill(landmarkX, 572, .68f);
        scene.Hills(670, 24, .8f);
        scene.Grass(scene.Hills(750, 16, 1), 56);
        scene.Fireflies(590, 22);
    }

    static void Tarn(Landscape scene, Action heavens, float landmarkX)
    {
        // The heavens are called inside the action given to Lake, together with the far shore,
        // while the near knoll is added after Lake returns and so is not part of that action.
        scene.Lake(560, () =>
        {
            heavens();
            scene.Mountains(555, 115, .15f, snowy: true);
            scene.Forest(scene.Hills(554, 2, .7f), 42, .7f, clearing: 130);
            scene.Cabin(landmarkX, 556, .55f);
        });
        scene.Forest(scene.Knoll(600, 820, 500, -130, 1), 290, 1, clearing: 400);
    }

    static void Coast(Landscape scene, Action heavens, float landmarkX)
    {
        heavens();
        scene.Clouds(470, 520, 4);
        // The landmark side only nudges things here, as the cliff and lighthouse are fixed at 840:
        // the peak stands at 270 or 130, and the boat at 462 or 378.
        scene.Peak(landmarkX / 3, 546, 50, .2f, snowy: false);
        scene.Sea(545, 600, Palette.GoldLight.Faded(.4f));
        scene.Cliff(840, 520, .85f);
        scene.Lighthouse(840, 520, .55f);
        scene.Sailboat(300 + landmarkX / 5, 580, .6f);
    }

    static void Snowfield(Landscape scene, Action heavens, float landmarkX)
    {
        heavens();
        scene.Mountains(555, 110, .1f, snowy: true);
        scene.Forest(scene.Hills(560, 8, .5f, snowy: true), 40, .5f);
        scene.Knoll(landmarkX, 580, 420, 40, .4f, snowy: true);
        scene.Cabin(landmarkX, 584, .75f, snowy: true);
        // The drift lies opposite the cabin, and both fence and trees follow its returned outline.
        // With the landmark at 810 it centres on 390 and the fence runs from 190 to 590, 200 to
        // either side.
        var drift = scene.Knoll(1200 - landmarkX, 670, 460, 100, .8f, snowy: true);
        scene.Fence(drift, 1000 - landmarkX, 1400 - landmarkX);
        scene.Forest(drift, 280, 1, clearing: 420, snowy: true);
    }

    static void Woods(Landscape scene, Action heavens, float landmarkX)
    {
        heavens();
        scene.Forest(scene.Hills(535, 14, .05f), 46, .05f);
        scene.Mist(555, .3f);
        scene.Forest(scene.Hills(575, 8, .45f), 110, .45f, clearing: 200);
        scene.Forest(scene.Knoll(600, 584, 600, 60, .88f), 300, .9f, clearing: 380);
        // Halving landmarkX keeps the camp near the middle, at 705 or 495.
        scene.Camp(300 + landmarkX / 2, 592, .8f);
        scene.Grass(scene.Hills(745, 16, 1), 60);
        scene.Fireflies(570, 26);
    }

    static void Summit(Landscape scene, Action heavens, float landmarkX)
    {
        heavens();
        scene.Mountains(560, 110, 0);
        scene.Mountains(640, 120, .35f);
        scene.Mist(650, .25f);
        scene.Knoll(landmarkX, 552, 260, 170, .8f);
        scene.Observatory(landmarkX - 8, 558, .85f);
        scene.Forest(scene.Hills(770, 18, 1), 120, 1);
    }

    // A dithered gradient is slow over so many pixels, so one narrow strip of it is painted and repeated.
    static void PaintNightWash(SKCanvas canvas)
    {
        // Divides 1920 exactly, giving 15 strips with none cut off. The gradient changes only from
        // top to bottom, so neighbouring strips match in colour.
        const int StripWidth = 128;
        var wash = Ink.Linear(0, 0, 0, SkySide, new(0xFF070E20), new(0xFF0B162E), new(0xFF10203E), new(0xFF162E52));
        var strip = new Picture(StripWidth, SkySide, target => target.Slab(SKRect.Create(StripWidth, SkySide), 0, wash)) { Opaque = true };
        using var image = strip.Bake(StripWidth, (int)SkySide);
        for (var x = 0; x < SkySide; x += StripWidth)
            canvas.DrawImage(image, x, 0, SKSamplingOptions.Default);
    }

    static void PaintNightSky(SKCanvas canvas)
    {
        var starlight = new SKColor(0xFFCFE0FF);
        PaintNightWash(canvas);
        // The fixed seed gives the same sky at each painting. Adding or removing a draw of a
        // random number moves the stars that come after it.
        var random = new Random(7);
        for (var star = 0; star < 1100; star++)
        {
            // Cubing makes most stars faint: .5 becomes .125. For the band below, the centre falls
            // from y 1500 at the left edge to 348 at the right, and the two random heights
            // together spread stars up to about 307 above or below it, thickest along the centre.
            var (x, y, brightness) = (random.NextSingle() * SkySide, random.NextSingle() * SkySide, MathF.Pow(random.NextSingle(), 3));
            // Every other star belongs to a faint band across the sky.
            if (star % 2 == 1) (y, brightness) = (1500 - x * .6f + (y + random.NextSingle() * SkySide - SkySide) * .16f, brightness * .3f);
            // Multiples of 70 are even, so the 16 twinkles never fall among the band's stars.
            if (star % 70 == 0) canvas.Twinkle(x, y, 7, Palette.GoldLight.Faded(.45f));
            else canvas.Disc(x, y, .9f + brightness * 1.2f, starlight.Faded(.16f + brightness * .42f));
        }
        foreach (var (figure, x, y) in SkyFigures)
        {
            // The figure numbers index Constellations.Figures, which must therefore hold at least
            // 14. Zipping a stroke with itself shifted by one pairs neighbouring points, so three
            // points give two lines.
            var strokes = Constellations.Strokes(Constellations.Figures[figure], new SKPoint(x, y), 20);
            foreach (var (from, to) in strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
                canvas.Line(from.X, from.Y, to.X, to.Y, starlight.Faded(.08f), 1.6f);
            // Strokes can share a point. Without Distinct its translucent halo and disc would be
            // painted twice and look brighter.
            foreach (var star in strokes.SelectMany(stroke => stroke).Distinct())
            {
                canvas.Halo(star.X, star.Y, 11, starlight.Faded(.16f));
                canvas.Disc(star.X, star.Y, 2.2f, starlight.Faded(.45f));
            }
        }
    }
}
