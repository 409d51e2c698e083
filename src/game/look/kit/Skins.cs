/*
 * Paints the pictures behind panels, rows, tiles and buttons, each wrapped in a Skin held in a
 * static field. Raised and Key turn a few colours into a paint routine, while the other skins
 * bring their own; every one goes through Make, which sizes a square picture and hands the routine
 * its box. The routines paint from back to front: shadow if there is one, then the body, then the
 * rim, since each layer covers part of the one before.
 */
namespace Starvane.Game;

/// <summary>The surfaces that panels and buttons are made of.</summary>
public static class Skins
{
    public const float PanelCorner = 44;
    public const float Corner = 28;

    const float Lip = 6;

    /// <summary>
    /// The shadow is lowered by 10 and blurred by 13, so it spills out of the box; the outset of 48
    /// gives it room. A stronger shadow needs a larger outset, or the picture's edge cuts it off.
    /// </summary>
    public static readonly Skin Panel = Make(PanelCorner, 48, (canvas, box) =>
    {
        canvas.Slab(Lowered(box, 10), PanelCorner, SKColors.Black.Faded(0.55f), blur: 13);
        canvas.Slab(box, PanelCorner, Down(box, Palette.Panel.Mix(Palette.Raised, 0.55f), Palette.Panel, Palette.Panel));
        Rim(canvas, box, PanelCorner, Down(box, Palette.Gold.Faded(0.75f), Palette.Brass.Faded(0.4f)), 3);
    });

    /// <summary>A row or tile that stands out from a panel or page.</summary>
    public static readonly Skin Card = Raised(Palette.Raised, Palette.Line, 2);

    /// <summary>A card that is chosen, current or the player's own.</summary>
    public static readonly Skin Chosen = Raised(Palette.Raised.Mix(Palette.Line, 0.45f), Palette.Gold, 4);

    /// <summary>A recess that holds something.</summary>
    public static readonly Skin Well = Make(Corner, 0, (canvas, box) =>
    {
        canvas.Slab(box, Corner, Palette.Night.Faded(0.82f));
        Rim(canvas, box, Corner, Down(box, Palette.Line.Faded(0.45f), Palette.Line.Faded(0.7f)), 2);
    });

    /// <summary>A white glow around a box, to be tinted.</summary>
    public static readonly Skin Glow = Make(Corner + 16, 36, (canvas, box) =>
    {
        // Strokes alone leave the middle empty. The blurred one spreads inwards as well as
        // outwards, which is why the border is 16 wider than the corner.
        canvas.Slab(box, Corner, SKColors.White, stroke: 14, blur: 10);
        canvas.Slab(box, Corner, SKColors.White, stroke: 4);
    });

    public static readonly Skin Primary =
        Key(Palette.GoldLight.Mix(Palette.Gold, 0.35f), Palette.Gold.Mix(Palette.Brass, 0.18f), Palette.Brass.Mix(Palette.Night, 0.25f));
    public static readonly Skin Secondary = Key(new(0xFF3A5A8C), new(0xFF29446F), new(0xFF182B4A));
    public static readonly Skin Go = Key(Palette.Go.Mix(SKColors.White, 0.25f), Palette.Go, Palette.Go.Mix(Palette.Night, 0.45f));
    public static readonly Skin Danger =
        Key(Palette.Danger.Mix(Palette.Night, 0.12f), Palette.Danger.Mix(Palette.Night, 0.28f), Palette.Danger.Mix(Palette.Night, 0.55f));
    /// <summary>
    /// Flat, with neither lip nor shadow, so it needs no outset.
    /// </summary>
    public static readonly Skin Disabled = Make(Corner, 0, (canvas, box) =>
    {
        canvas.Slab(box, Corner, Palette.Raised.Faded(0.6f));
        Rim(canvas, box, Corner, Palette.Line.Faded(0.6f), 2);
    });

    static Skin Raised(SKColor colour, SKColor rim, float rimWidth) => Make(Corner, 16, (canvas, box) =>
    {
        canvas.Slab(Lowered(box, 4), Corner, SKColors.Black.Faded(0.3f), blur: 4);
        canvas.Slab(box, Corner, Down(box, colour.Mix(Palette.Line, 0.18f), colour));
        Rim(canvas, box, Corner, Down(box, rim, rim.Faded(0.6f)), rimWidth);
    });

    // A button's face stands on a darker lip, like a key.
    static Skin Key(SKColor top, SKColor bottom, SKColor lip) => Make(Corner + Lip, 16, (canvas, box) =>
    {
        // Face and lip are equally tall and 6 apart, so the lip shows only as a strip below. The
        // face's lower curves begin 28 + 6 = 34 above the box's bottom, hence the border of Corner
        // + Lip.
        var face = box with { Bottom = box.Bottom - Lip };
        canvas.Slab(Lowered(box, 4), Corner, SKColors.Black.Faded(0.35f), blur: 4);
        canvas.Slab(box with { Top = box.Top + Lip }, Corner, lip);
        canvas.Slab(face, Corner, Down(face, top, bottom));
        Rim(canvas, face, Corner, Down(face, SKColors.White.Faded(0.35f), SKColors.White.Faded(0.04f)), 2);
    });

    /// <summary>
    /// The box is always two borders plus 48 wide, whatever the outset. For Panel, size is 2 * (44
    /// + 48) + 48 = 232 and the box runs from 48 to 184.
    /// </summary>
    static Skin Make(float border, float outset, Action<SKCanvas, SKRect> paint)
    {
        var size = 2 * (border + outset) + 48;
        return new(new(size, size, canvas => paint(canvas, new(outset, outset, size - outset, size - outset))), border, outset);
    }

    static Ink Down(SKRect box, params SKColor[] colours) => Ink.Linear(0, box.Top, 0, box.Bottom, colours);

    static SKRect Lowered(SKRect box, float by) => SKRect.Create(box.Left, box.Top + by, box.Width, box.Height);

    /// <summary>
    /// Insets the path by half the stroke, so that the rim's outer edge meets the box's edge: a
    /// width of 4 on a corner of 28 follows a radius of 26, 2 inside.
    /// </summary>
    static void Rim(SKCanvas canvas, SKRect box, float corner, Ink ink, float width) =>
        canvas.Slab(SKRect.Inflate(box, -width / 2, -width / 2), corner - width / 2, ink, width);
}
