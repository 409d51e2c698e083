/*
 * Draws five card back patterns and the small figures they are built from. CardBacks hands a
 * pattern to Paint, which puts the origin at the centre of the card, clips to the field (58 to
 * either side, 91 up and down) and adds the border afterwards. The order of calls is the layering:
 * a ground of repeated shapes or rings comes first, and later shapes hide the roots of earlier
 * ones. The helper figures are drawn about their own origin and placed through At.
 */
using static Starvane.Game.Tracery;

namespace Starvane.Game;

// Flowers, feathers, frost and creatures.
sealed partial class BackPainter
{
    public void Honeycomb()
    {
        // The hexagon is 16.6 wide with sides of 9.6. Rows one and a half sides apart (14.4),
        // every other one shifted by half a step, make the cells meet without gaps.
        const string cell = "M0-9.6L8.3-4.8V4.8L0 9.6L-8.3 4.8V-4.8Z";
        Repeat(16.6f, 14.4f, true, (column, row) =>
        {
            // The shade looks scattered but is the same on every drawing: column 2 of row 0 gives
            // 14 % 4 = 2, then 2 / 2.5 = 0.8. Columns left of the centre are negative, and so
            // would their remainders be without Abs.
            canvas.Shape(cell, Ground.Mix(Accent, Math.Abs(column * 7 + row * row * 3 + row) % 4 / 2.5f));
            canvas.Shape(cell, Deep.Mix(Ground, 0.35f), 1.4f);
            canvas.Shape("M-5.6 1V-3.2L-1.5-5.7", Light.Faded(0.6f), 0.9f);
        });
        canvas.At(0, 0, () => canvas.Shape(cell, Deep), 4.6f);
        canvas.At(0, 0, () => canvas.Shape(cell, Trim, 0.35f), 4.1f);
        Mirrored(canvas, () =>
        {
            canvas.Shape("M2-17Q3-24 9-25M5-10L11-14L12-18M5 2L13 12L13 18", Trim, 1.1f);
            canvas.Shape("M4-4C12-3 25 3 22 9C18 14 8 4 4-4Z", Ivory.Mix(Deep, 0.25f));
            canvas.Shape("M4-7C14-13 30-13 29-5C27 2 12-1 4-7Z", Ivory);
            canvas.Shape("M7-7Q16-7 24-6", Shade, 0.6f);
        });
        canvas.Shape("M0-2C12-2 10 17 0 25C-10 17-12-2 0-2Z", Ink.Linear(-8, 0, 8, 0, Trim, Accent));
        canvas.Shape("M-8 5Q0 8 8 5M-7.5 11Q0 14 7.5 11M-5 17Q0 19.5 5 17", Deep, 2.3f);
        canvas.Disc(0, -15.5f, 4, Trim);
        canvas.Disc(0, -6, 7, Deep);
        canvas.Disc(0, -6, 6, Accent);
    }

    public void Blossom()
    {
        Repeat(16.6f, 8.3f, true, (_, _) => canvas.Disc(0, 0, 8.3f, Accent.Faded(0.4f), 0.6f));
        BothEnds(() =>
        {
            // The branch starts at x -62, outside the field, so the clip in Paint cuts it at the
            // edge and it seems to grow in from there.
            canvas.Shape("M-62-34C-40-40-36-62-12-66S26-70 48-88", Deep, 2.6f);
            canvas.Shape("M-12-66Q12-56 40-50M-37-52Q-44-64-40-78", Deep, 1.6f);
            Flower(-40, -76, 10, 10);
            Flower(-12, -65, 14, 40);
            Flower(25, -76, 10, 0);
            Flower(38, -48, 12, 25);
            Flower(-45, -41, 8, 55);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(46, -85), (14, -56), (6, -72)]) canvas.Disc(x, y, 2.6f, Trim);
            Leaf(47, -14, 30, 0.8f, Trim);
            Leaf(-44, -12, -50, 0.7f, Accent);
        });
        Medallion(30);
        Flower(0, 1, 23, 0);
    }

    public void Peacock()
    {
        Repeat(14.5f, 7.25f, true, (_, _) => canvas.Shape("M-7.25 0A7.25 7.25 0 0 0 7.25 0", Accent.Faded(0.55f), 0.7f));
        canvas.At(0, 34, () =>
        {
            // Longer feathers come first so that the shorter rows lie over them, and within a row
            // the outer ones come before the middle. The scale shortens the length too: 78 at 0.9
            // puts the eye 70 from the pivot.
            foreach (var degrees in (int[])[-26, 26, -13, 13, 0]) canvas.At(0, 0, () => Feather(101), degrees: degrees);
            foreach (var degrees in (int[])[-40, 40, -24, 24, -8, 8]) canvas.At(0, 0, () => Feather(78), 0.9f, degrees);
            foreach (var degrees in (int[])[-104, 104, -78, 78, -52, 52, -26, 26, 0]) canvas.At(0, 0, () => Feather(54), 0.78f, degrees);
            canvas.Shape("M-3 30V42L-7 45M3 30V42L7 45M-24 45.5H24", Trim, 1.1f);
            const string bird = "M0 34C-15 27-15 11-8 3C-3-3-1-8-3-14C-6-24 6-27 6-19C6-16 3-16 3.4-12C4-2 12 4 12 16C12 24 7 30 0 34Z";
            // The fill hides the inner half of both strokes, which leaves 0.75 of Trim round the
            // bird and Deep out to 2.25.
            canvas.Shape(bird, Deep, 4.5f);
            canvas.Shape(bird, Trim, 1.5f);
            canvas.Shape(bird, Ink.Linear(0, -24, 0, 34, Rgb(0x2E7BE6), Rgb(0x16246B)));
            canvas.Shape("M5.5-21L11.5-17.5L5.5-17.4Z", Trim);
            canvas.Disc(2.6f, -20, 1.1f, Ivory);
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-3, 8), (3, 8), (-6, 13), (0, 13), (6, 13), (-3, 18), (3, 18), (0, 23)])
                canvas.At(x, y, () => canvas.Shape("M-3 0A3 3 0 0 0 3 0", Rgb(0x22A9C9), 0.8f));
        });
    }

    public void Snowflake()
    {
        Repeat(29, 26, true, (_, row) => Around(canvas, 6, _ =>
        {
            if (row % 2 == 0) canvas.Shape("M0 0V-9M-2.6-8L0-5.4L2.6-8", Accent, 0.9f);
            else canvas.Shape("M0-2L1.6-5L0-8L-1.6-5Z", Trim.Faded(0.8f));
        }));
        // The inner radius is the outer one times the cosine of 30 degrees (57 * 0.866 = 49.4), so
        // the notches lie on straight sides and the star becomes a hexagon. Change both radii
        // together.
        Star(6, 57, 49.4f, Deep);
        Star(6, 53, 45.9f, Accent, 0.8f);
        Around(canvas, 6, _ =>
        {
            canvas.Shape("M0-8V-44M-11-30L0-21L11-30M-8-37L0-30.5L8-37", Trim, 2);
            canvas.Shape("M0-49L3-43L0-38L-3-43Z", Trim);
            canvas.Shape("M-7-12L0-17L7-12", Trim, 1.4f);
        });
        Around(canvas, 6, _ => canvas.Shape("M0-15L2.4-22L0-29L-2.4-22Z", Accent), 30);
        Star(6, 10, 6, Trim);
        canvas.Disc(0, 0, 3, Deep);
    }

    public void Koi()
    {
        // Fifteen rings reach a radius of 111, just past the corners of the field at 108. The
        // phase turns each ring's lobes by 0.13 of a lobe against the ring before.
        for (var ring = 1; ring < 16; ring++)
            Lobed(ring * 7.4f, ring * 0.1f, 7, ring * 0.13f, Trim.Faded(ring % 3 == 0 ? 0.36f : 0.16f), 0.7f);
        BothEnds(() =>
        {
            LilyPad(-39, -72, 17, 130);
            LilyPad(44, -79, 10, 220);
            canvas.At(-34, -68, () =>
            {
                Petals(8, 12, Rgb(0xF2A3BC));
                Petals(8, 8.5f, Ivory, 22.5f);
                canvas.Disc(0, 0, 2.2f, Palette.Gold);
            });
        });
        // The fish lies wholly to the right of the origin, so the half turn puts the second one on
        // the left, with skin and patch colours exchanged.
        Around(canvas, 2, fish => canvas.At(0, 0, () => Fish(fish == 0 ? Ivory : Accent, fish == 0 ? Accent : Ivory), 1.08f), 8);
        canvas.Disc(0, 0, 3, Palette.Gold);
    }

    /// <summary>
    /// The origin moves to the eye and the quill runs back by the length to the caller's origin, so
    /// turning the caller's canvas fans the feathers about their feet. The vane reaches 16 beyond
    /// the eye.
    /// </summary>
    void Feather(float length) => canvas.At(0, -length, () =>
    {
        canvas.Line(0, 0, 0, length, Trim, 0.7f);
        const string vane = "M0-16C7-13 11-7 11 0C11 12 4 22 0 38C-4 22-11 12-11 0C-11-7-7-13 0-16Z";
        canvas.Shape(vane, Deep, 2.4f);
        canvas.Shape(vane, Ink.Linear(0, -16, 0, 30, Accent, Ground, Deep));
        canvas.Shape("M0 7V38M-8 4L0 16L8 4M-6 13L0 23L6 13", Trim.Faded(0.7f), 0.6f);
        canvas.Shape("M0-11C4-9 6.5-5 6.5-1A6.5 6.5 0 0 1-6.5-1C-6.5-5-4-9 0-11Z", Trim);
        canvas.Disc(0, -1.6f, 4.8f, Rgb(0x22A9C9));
        canvas.Disc(0, -0.8f, 3, Rgb(0x16246B));
    });

    void Fish(SKColor skin, SKColor patch)
    {
        const string body = "M6-48C16-52 35-40 39-18C42-1 35 16 23 27C28 13 28-1 22-13C16-25 1-39 6-48Z";
        const string fins = "M25 23C24 34 22 42 14 49C13 43 14 38 17 34C12 36 6 35 2 32C10 28 17 27 25 23Z"
            + "M28-38C37-43 46-38 48-30C42-29 37-29 33-29ZM13-27C5-26 2-18 5-11C10-14 15-17 18-20ZM38-2Q46 4 42 13L35 8Z";
        canvas.At(1.5f, 2, () => canvas.Shape(body, Deep.Faded(0.6f)));
        canvas.Shape(fins, skin.Mix(skin == Ivory ? Ground : Palette.GoldLight, 0.25f));
        canvas.Shape(body, skin);
        // The patches are drawn larger than the body in places, and the clip trims them to its
        // outline. Restoring ends the clip.
        var depth = canvas.Save();
        using var outline = SKPath.ParseSvgPathData(body);
        canvas.ClipPath(outline, antialias: true);
        canvas.Shape("M13-42C19-46 25-39 22-34C17-31 10-37 13-42ZM22-23C28-31 42-28 42-14C36-8 26-13 22-23Z", patch);
        canvas.Shape("M24 0C30-6 40 0 38 9C32 12 26 8 24 0Z", patch);
        canvas.RestoreToCount(depth);
        canvas.Shape("M24-30Q35-14 32 4", Deep.Faded(0.3f), 0.8f);
        canvas.Disc(16, -46.3f, 1.1f, Deep);
        canvas.Disc(8, -40, 1.1f, Deep);
    }

    void LilyPad(float x, float y, float radius, float degrees) => canvas.At(x, y, () =>
    {
        const string pad = "M0 0L2-9.8A10 10 0 1 1-2-9.8Z";
        canvas.Shape(pad, Rgb(0x4FAE72));
        // The first rib points away from the notch. With seven ribs the nearest two pass about 26
        // degrees to either side of the notch's middle; an even number would put one in the gap.
        Around(canvas, 7, _ => canvas.Line(0, 1, 0, 8, Deep.Faded(0.3f), 0.4f));
        canvas.Shape(pad, Deep, 0.5f);
    }, radius / 10, degrees);

    void Flower(float x, float y, float radius, float degrees) => canvas.At(x, y, () =>
    {
        const string petal = "M0 0C-5.5-3-5.5-8-1.6-10L0-8.6L1.6-10C5.5-8 5.5-3 0 0Z";
        Around(canvas, 5, _ => canvas.Shape(petal, Ink.Radial(0, 0, 10, Accent, Trim, Light)));
        Around(canvas, 10, stamen =>
        {
            // Ten stamens stand 36 degrees apart and five petals 72, so the even, longer ones run
            // up the middle of a petal and the odd ones fall between two.
            var length = stamen % 2 == 0 ? 4.4f : 3;
            canvas.Line(0, 0, 0, -length, Ground, 0.3f);
            canvas.Disc(0, -length, 0.5f, Ground);
        });
        canvas.Disc(0, 0, 1.2f, Palette.Gold);
    }, radius / 10, degrees);
}
