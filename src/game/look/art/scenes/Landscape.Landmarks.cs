/*
 * Draws the subjects of the scenes, from houses and towers to boats, a balloon and a camp. All but
 * the festive tree hand their drawing to canvas.At, which puts the origin at the given point and
 * applies the scale, so path numbers are local units and a negative y lies above the foot. Within
 * a drawing, order is depth: glows and far parts come first, and later shapes hide what they
 * overlap. Most tones are taken from the scene's mood, with the shared lamp and moon colours for
 * light. Window is the common helper for lit panes.
 */
namespace Starvane.Game;

// Each landmark stands with the middle of its foot on a point.
sealed partial class Landscape
{
    static readonly SKColor Brick = new(0xFFC2484A);

    /// <summary>
    /// The walls and the door end at y 5, just below the foot line, so they sink into uneven
    /// ground. The scale covers strokes and windows too: at 1.5 the house, 124 units from wall to
    /// wall, becomes 186 wide.
    /// </summary>
    public void Cabin(float x, float foot, float scale, bool snowy = false) => canvas.At(x, foot, () =>
    {
        var timber = Brick.Mix(mood.Near, .5f);
        canvas.Halo(0, -18, 120, Lamplight.Faded(.3f));
        var smoke = Ink.Linear(0, -90, 0, -165, Moonlight.Faded(.45f), Moonlight.Faded(0));
        canvas.Shape("M38-92C26-112 52-118 44-138C40-150 58-160 74-164C52-150 60-142 56-130C50-112 40-110 42-92Z", smoke);
        // The chimney and the side wing go down before the front wall, which covers the wing from
        // x 0 to 10 and so hides the join.
        canvas.Shape("M33-90H46V-60H33ZM0-42H66V5H0Z", timber.Mix(mood.Near, .5f));
        canvas.Shape("M-58 5V-42L-24-76L10-42V5Z", timber);
        canvas.Shape("M-57-8H9M-57-19H9M-57-30H9M-56-41H8", mood.Near.Faded(.25f), 1);
        canvas.Shape("M-24-82L50-78L76-38H14Z", snowy ? mood.Snow(.05f) : mood.Land(.9f));
        canvas.Shape("M-66-37L-24-80L15-39H75", snowy ? mood.Snow(0) : mood.Near, 6);
        canvas.Shape("M-20 5V-22a8 8 0 0 1 16 0V5Z", Lamplight);
        // Each pair is the top left corner of a pane. The last sits in the gable: -31 plus half of
        // 14 gives -24, the x of the wall's peak.
        foreach (var (left, top) in ((float, float)[])[(-48, -28), (21, -28), (44, -28), (-31, -58)])
            Window(left, top, 14, timber);
    }, scale);

    public void Chapel(float x, float foot, float scale) => canvas.At(x, foot, () =>
    {
        var stone = mood.Land(.55f);
        canvas.Shape("M-18 6V-96H18V-44H74V6Z", stone);
        canvas.Shape("M-23-94Q-6-120 0-160Q6-120 23-94ZM18-68H62L82-40H18Z", mood.Snow(.1f));
        canvas.Disc(0, -76, 9, Lamplight);
        // The two hands meet at 0, -76, the centre of the lit disc, so the disc and this path must
        // move together.
        canvas.Shape("M0-82V-76H5", stone, 1.5f);
        canvas.Shape("M-8 6V-18a8 8 0 0 1 16 0V6ZM28-10V-25a5 5 0 0 1 10 0V-10ZM51-10V-25a5 5 0 0 1 10 0V-10Z", Lamplight);
    }, scale);

    public void FestiveTree(float x, float foot, float tall)
    {
        // This drawing works in scene units, not through canvas.At, so positions follow tall while
        // the size of the bulbs and the star stays fixed.
        canvas.Halo(x, foot - tall * .4f, tall * .85f, Lamplight.Faded(.45f));
        Pine(x, foot, tall, .85f);
        SKColor[] bulbs = [Lamplight, new(0xFFFF8878), Moonlight, new(0xFF88D8FF)];
        // Garland g carries 2g + 1 bulbs, from 3 at the top to 13 at the bottom, which keeps the
        // spacing even as the tree widens.
        for (var garland = 1; garland <= 6; garland++)
        {
            for (var bulb = -garland; bulb <= garland; bulb++)
            {
                var bulbX = x + bulb * tall * .034f;
                // The share of the height falls by .122 a garland, the linear term tilts the
                // string down to the right, and the square lifts both ends so that the middle
                // sags. On garland 6 the shares are about .279 at the left end, .188 in the middle
                // and .183 at the right.
                var bulbY = foot - tall * (.92f - garland * .122f - bulb * .008f + bulb * bulb * .0012f);
                // The lowest bulb number is -garland, so the sum is at least twice the garland and
                // the remainder can't be negative, which would break the index.
                var colour = bulbs[(bulb + garland * 3) % bulbs.Length];
                canvas.Halo(bulbX, bulbY, 9, colour.Faded(.7f));
                canvas.Disc(bulbX, bulbY, 2.4f, colour);
            }
        }
        // Pine puts its tip at foot - tall, so the star lands on it.
        BrightStar(x, foot - tall, 28);
    }

    public void Windmill(float x, float foot, float scale) => canvas.At(x, foot, () =>
    {
        canvas.Shape("M-36 8L-21-104H21L36 8Z", Ink.Linear(-36, 0, 36, 0, mood.Land(.55f), mood.Land(.9f)));
        canvas.Shape("M-26-102Q-22-128 0-134Q22-128 26-102ZM-42-40H42V-35H-42Z", mood.Near);
        canvas.Halo(0, -8, 46, Lamplight.Faded(.4f));
        canvas.Shape("M-8 4V-14a8 8 0 0 1 16 0V4Z", Lamplight);
        Window(-5, -66, 10, mood.Near);
        // Each sail is the same drawing turned about the hub at 0, -112, giving 38, 128, 218 and
        // 308 degrees. The cloth lies on one side of its spar, from x 0 to 20, so the turn carries
        // it round to the matching side each time.
        for (var sail = 0; sail < 4; sail++)
        {
            canvas.At(0, -112, () =>
            {
                canvas.Shape("M0-22H20V-96H0Z", Moonlight.Faded(.6f));
                canvas.Shape("M0-22H20V-96H0M10-22V-96M0-37H20M0-52H20M0-67H20M0-82H20", mood.Near, 1.3f);
                canvas.Line(0, 0, 0, -100, mood.Near, 3.6f);
            }, degrees: 38 + sail * 90);
        }
    }, scale);

    public void Lighthouse(float x, float foot, float scale) => canvas.At(x, foot, () =>
    {
        var beam = Ink.Linear(0, 0, 430, 0, Moonlight.Faded(.7f), Lamplight.Faded(.2f), Lamplight.Faded(0));
        // The beams are painted before the tower so that it hides their narrow inner ends. The
        // gradient runs to 430, the length of the beam, and reaches zero there, so the far end
        // shows no edge.
        canvas.At(0, -142, () => canvas.BothSides(() => canvas.Shape("M0-4L430-52V44L0 4Z", beam, blur: 2)));
        using var tower = SKPath.ParseSvgPathData("M-25 6L-15-128H15L25 6Z");
        canvas.Shape(tower, mood.Snow(.1f));
        // The bands are plain rectangles wider than the tower, and clipping to its outline gives
        // them the taper. The path is used both for the fill and for the clip, so it must stay
        // undisposed until both are done.
        canvas.Inside(tower, () =>
        {
            canvas.Shape("M-30-22H30V-48H-30ZM-30-76H30V-102H-30Z", Brick);
            canvas.Shape("M4-130H30V8H8Z", mood.Near.Faded(.35f));
        });
        canvas.Halo(0, -142, 62, Lamplight);
        canvas.Shape("M-11-130V-154H11V-130Z", Moonlight);
        canvas.Shape("M-17-153Q-6-160 0-172Q6-160 17-153ZM-23-131H23L17-123H-17ZM-5 6V-9a5 5 0 0 1 10 0V6Z", mood.Near);
        canvas.Shape("M-21-130V-139H21V-130M-11-130V-154M11-130V-154", mood.Near, 1.5f);
        canvas.Shape("M-4-57V-67H2V-57Z", Palette.Brass);
    }, scale);

    public void Observatory(float x, float foot, float scale) => canvas.At(x, foot, () =>
    {
        canvas.Halo(0, -30, 100, Lamplight.Faded(.25f));
        // The telescope comes before the dome, which hides its lower end. The building follows
        // last, and its ledge from -45 to -38 covers the flat edge of the dome at -42.
        canvas.Shape("M-8-64L-50-104L-58-95L-14-56Z", mood.Snow(.4f));
        canvas.Shape("M-42-42a42 42 0 0 1 84 0Z", Ink.Linear(-42, -70, 42, -40, mood.Snow(.1f), mood.Snow(.8f)));
        canvas.Shape("M-32-44Q-30-74-8-83L4-84Q-16-72-18-44Z", Lamplight);
        canvas.Shape("M-42 8V-38H-47V-45H47V-38H42V-24H74V8Z", mood.Land(.8f));
        // The first three panes belong to the main block, and the one at 52 falls in the lower
        // annexe between 42 and 74.
        foreach (var left in (float[])[-28, -5, 18, 52])
            Window(left, -19, 10, mood.Near);
    }, scale);

    public void Camp(float x, float foot, float scale) => canvas.At(x, foot, () =>
    {
        canvas.Halo(-20, -20, 150, Lamplight.Faded(.32f));
        canvas.Shape("M-50-68L-112-58L-146 3H0Z", Ink.Linear(-140, 0, -50, -30, new(0xFF8A3C30), new(0xFFE08040)));
        canvas.Shape("M-50-68L-96 4H0Z", Ink.Linear(0, -68, 0, 4, new(0xFFF0A048), Lamplight));
        canvas.Shape("M-50-52Q-53-18-70 4H-28Q-46-18-50-52Z", Moonlight);
        canvas.Shape("M-54-76L0 4M-46-76L-96 4", mood.Near, 1.8f);
        canvas.Halo(62, -12, 70, new SKColor(0xB0FF9040));
        canvas.At(62, -16, () => Emblems.PaintFlame(canvas), .42f);
        // The crossed logs are drawn over the flame so that they cover its base.
        canvas.Shape("M44 7L80 0M44 0L80 7", Alloy.Bronze.Edge, 5);
        // Sparks are scattered about the fire at x 62, between 38 and 85 above the foot. Each
        // takes three throws from the scene's dice, so changing the count alters everything random
        // that is painted afterwards.
        for (var spark = 0; spark < 9; spark++)
            canvas.Disc(62 + Between(-13, 17), Between(-85, -38), Between(.6f, 1.4f), Lamplight);
    }, scale);

    public void Sailboat(float x, float waterline, float scale) => canvas.At(x, waterline, () =>
    {
        // These strokes lie below the waterline and shorten from 92 to 64 to 38, as a broken
        // reflection would.
        canvas.Shape("M-48 6H44M-34 14H30M-18 22H20", mood.Near.Faded(.4f), 4);
        canvas.Shape("M-4-128Q-22-70-58-24H-4Z", Ink.Linear(0, -128, 0, -24, Moonlight, mood.Horizon.Mix(mood.Low, .5f)));
        canvas.Shape("M3-116Q44-74 54-20Q26-30 3-23Q16-66 3-116Z", mood.Land(.6f));
        canvas.Shape("M-62-15H-36V-21H-12V-15L64-18Q56-2 42 3H-48ZM0-138L-18-134L0-129Z", mood.Near);
        canvas.Line(0, -14, 0, -138, mood.Near, 2.4f);
        canvas.Halo(-58, -20, 16, Lamplight);
    }, scale);

    public void Balloon(float x, float y, float scale, SKColor cloth) => canvas.At(x, y, () =>
    {
        const string Envelope = "M-11-26C-22-46-52-62-52-96a52 50 0 0 1 104 0C52-62 22-46 11-26Z";
        canvas.Shape(Envelope, cloth);
        // A narrower pale shape over the cloth, then a still narrower one in cloth again, leaves
        // five upright stripes without drawing any of them singly.
        canvas.Shape("M-8-26C-14-46-36-64-36-96C-36-126-18-146 0-146C18-146 36-126 36-96C36-64 14-46 8-26Z", Moonlight);
        canvas.Shape("M-3-26C-6-46-14-64-14-96C-14-126-8-146 0-146C8-146 14-126 14-96C14-64 6-46 3-26Z", cloth);
        // The whole envelope is painted again with a see-through gradient, which lays the burner's
        // glow and the shade of the sky across all the stripes at once.
        canvas.Shape(Envelope, Ink.Radial(-6, -36, 124, Lamplight.Faded(.7f), Lamplight.Faded(0), mood.Zenith.Faded(.5f)));
        canvas.Halo(0, -22, 24, Lamplight);
        canvas.Shape("M-11-26L-7-10M11-26L7-10", mood.Near, 1.2f);
        canvas.Shape("M-9-11H9L7 1H-7Z", mood.Near);
    }, scale);

    public void Bridge(float x, float waterline, float scale) => canvas.At(x, waterline, () =>
    {
        // The arches are notches in the outline, not shapes painted on top, so the view behind
        // shows through them.
        canvas.Shape(
            "M-250 0V-26Q-120-40-70-66Q0-96 70-66Q120-40 250-26V0H168a30 28 0 0 0-60 0H72a72 58 0 0 0-144 0H-108a30 28 0 0 0-60 0Z",
            mood.Land(.75f));
        // Each rim shares its centre with an opening and is slightly larger, 76 against 72 and 33
        // against 30, so a changed arch needs its rim changed as well.
        canvas.Shape("M76 0a76 62 0 0 0-152 0M171 0a33 31 0 0 0-66 0M-105 0a33 31 0 0 0-66 0", mood.Land(.45f), 5);
        // This repeats the upper edge of the outline, and the lamps stand on its point at 70, -66.
        // All three must agree.
        canvas.Shape("M-250-26Q-120-40-70-66Q0-96 70-66Q120-40 250-26", mood.Land(.95f), 6);
        canvas.BothSides(() =>
        {
            canvas.Line(70, -66, 70, -104, mood.Near, 2.6f);
            canvas.Halo(70, -110, 38, Lamplight);
            canvas.Shape("M64-116H76L74-103H66Z", Moonlight);
            canvas.Shape("M61-115L70-123L79-115Z", mood.Near);
        });
    }, scale);

    void Window(float left, float top, float size, SKColor frame)
    {
        // Left and top give the corner, not the middle, and the glow and the bars are worked out
        // from the pane's centre.
        var pane = SKRect.Create(left, top, size, size);
        canvas.Halo(pane.MidX, pane.MidY, size * 1.7f, Lamplight.Faded(.5f));
        canvas.Slab(pane, 1, Lamplight);
        canvas.Line(pane.MidX, pane.Top, pane.MidX, pane.Bottom, frame, 1.2f);
        canvas.Line(pane.Left, pane.MidY, pane.Right, pane.MidY, frame, 1.2f);
    }
}
