/*
 * Draws the hair, face and headgear of a court figure, choosing shapes by rank and suit and
 * colours from the wardrobe. The work is split in two: the back hair is painted with the body,
 * inside the window, while DrawHead runs after the frame and may overlap it. Within the head,
 * parts are stacked from back to front, so the order of calls matters. Symmetrical parts are
 * written for the right half and repeated by BothSides. Draw flips the canvas for hearts and
 * clovers, so right in these paths is left on those cards.
 */
namespace Starvane.Game;

sealed partial class Figure
{
    SKColor SkinShade => wear.Skin.Mix(wear.Auburn, 0.25f);

    /// <summary>
    /// DrawBody calls this before the garment, which then covers the lower ends of the hair. The
    /// queen's discard arm serves hearts and clovers; the last arm serves the kings and the jacks
    /// of hearts and diamonds.
    /// </summary>
    void DrawBackHair() => Fill((rank, suit.Name) switch
    {
        (Queen, "Spade") => "M0-29C-20-29-27-14-27 2C-27 16-29 26-32 34H32C29 26 27 16 27 2C27-14 20-29 0-29Z",
        (Queen, "Diamond") => "M0-28C-16-28-24-20-25-9C-35-6-35 14-22 16H22C35 14 35-6 25-9C24-20 16-28 0-28Z",
        (Queen, _) => "M0-29C-18-29-27-18-26-5C-33 2-31 10-29 14C-37 22-33 34-24 36H24C33 34 37 22 29 14C31 10 33 2 26-5C27-18 18-29 0-29Z",
        (Jack, "Spade" or "Clover") => "M-22-18C-27-6-26 6-20 15H20C26 6 27-6 22-18Z",
        _ => "M-21-18C-27-10-27 0-26 6C-33 12-29 23-20 22H20C29 23 33 12 26 6C27 0 27-10 21-18Z",
    }, Hair);

    void DrawHead()
    {
        if (rank == Queen) BothSides(() => Bead(20.5f, 13, 2.6f, suit == Suits.Heart ? wear.Linen : wear.Gold));
        // Ears are centred on the edge of the face, at 19, and painted before it, so the face
        // hides their inner halves.
        BothSides(() => Bead(19, 3, 4, wear.Skin.Mix(SkinShade, 0.5f)));
        Fill("M-19-10C-19-27 19-27 19-10V3C19 15 9 23.5 0 23.5S-19 15-19 3Z", wear.Skin);
        BothSides(() => canvas.Disc(11.8f, 8.5f, 4.2f, wear.Skin.Mix(wear.Rose, rank == Queen ? 0.28f : 0.18f)));
        // The beard must come before the mouth, because it includes a patch of bare skin exactly
        // where the king's smile is stroked.
        if (rank == King) DrawBeard();
        DrawMouth();
        Stroke("M1.6 2.5L3 8Q0.8 10-1.8 8.8", wear.Skin.Mix(wear.Auburn, 0.6f), 1.3f);
        BothSides(DrawEye);
        // The glints are not mirrored: both lie 0.9 to the same side of their eye, as if lit from
        // one place. The eyes are centred at -8.3 and 8.3, which gives -7.4 and 9.2.
        foreach (var x in (float[])[-7.4f, 9.2f]) canvas.Disc(x, -0.7f, 0.9f, SKColors.White);
        DrawFringe();
        if (rank == King) DrawCrown();
        else if (rank == Queen) DrawTiara();
        else DrawCap();
    }

    void DrawEye()
    {
        canvas.Shape("M5.8 0.4A2.5 3.1 0 0 1 10.8 0.4A2.5 3.1 0 0 1 5.8 0.4Z", wear.Dark);
        var brow = Hair.Mix(wear.Dark, 0.3f);
        if (rank == Queen) Stroke("M5.4-1Q8.5-4 11.4-1.2L13.6-2.4", wear.Dark, 1.2f);
        // The else belongs to this test alone, so a queen gets both the lash line above and a thin
        // brow of 1.1. A jack's brow is 1.7 wide and a king's 2.5.
        if (rank == King) Stroke("M4.6-6.4Q9-8.6 13.4-5.6", brow, 2.5f);
        else Stroke("M4.8-6.6Q8.8-8.8 12.6-6.4", brow, rank == Queen ? 1.1f : 1.7f);
    }

    void DrawMouth()
    {
        var lip = wear.Rose.Mix(wear.Auburn, 0.5f);
        if (rank == Queen) canvas.Shape("M-5.6 13.6Q-2.4 12.2 0 13.4Q2.4 12.2 5.6 13.6Q3.4 18 0 18T-5.6 13.6Z", wear.Rose);
        else if (rank == King) Stroke("M-4 16.6Q0 19.4 4 16.6", lip, 1.5f);
        else Stroke("M-5 14Q0.5 18.2 5.6 13.4", lip, 1.6f);
    }

    void DrawBeard()
    {
        // This is the open upper edge, running from (-20, 0) to (20, 0). Each ending below
        // continues from that last point and must lead back to the first, or the beard will not
        // join the cheeks.
        const string Cheeks = "M-20 0C-18 11-12 13-7 12H7C12 13 18 11 20 0";
        Fill(Cheeks + suit.Name switch
        {
            "Spade" => "C24 22 12 36 0 47C-12 36-24 22-20 0Z",
            "Heart" => "C25 22 14 37 0 37S-25 22-20 0Z",
            "Diamond" => "C24 12 23 19 20 23C22 31 15 35 10 35C7 43-7 43-10 35C-15 35-22 31-20 23C-23 19-24 12-20 0Z",
            _ => "C24 18 19 32 9 42L0 35L-9 42C-19 32-24 18-20 0Z",
        }, Hair);
        // The king of clovers has nearly black hair, on which darker strands would hardly show, so
        // his are lightened instead.
        var strand = Hair.Mix(suit == Suits.Clover ? wear.Linen : wear.Dark, 0.2f);
        Stroke("M0 24V32M-7 23Q-7 28-5 32M7 23Q7 28 5 32M-14 22L-12 27M14 22L12 27", strand, 1);
        canvas.Shape("M-7.5 13H7.5Q7 21 0 21T-7.5 13Z", wear.Skin);
        // Moustache tips curl upwards for the red suits and droop for the black ones.
        BothSides(() => Fill(suit.IsRed
            ? "M0 11C4 8 9 13 14 11Q16.5 10 17 7.5C19 17 6 19 0 14Z"
            : "M0 10.6C6 8 12 12 15 19C9 18 3 16.4 0 14Z", Hair.Mix(wear.Dark, 0.22f)));
    }

    void DrawFringe()
    {
        // A king needs no fringe, as the band of his crown crosses the forehead.
        if (rank == King) return;
        Fill((rank, suit.Name) switch
        {
            (Queen, "Spade" or "Diamond") => "M0-17C-5-10-14-10-20 2C-26-18-14-28 0-28S26-18 20 2C14-10 5-10 0-17Z",
            (Queen, _) => "M8-17C2-10-12-13-20 2C-26-18-14-28 0-28S26-18 20 2C18-7 12-10 8-17Z",
            (_, "Diamond") => "M-21-20H21V1L16.5-11Q0-13-16.5-11L-21 1Z",
            _ => "M-21-20H21V0Q15-6 13-14Q4-8-6-10.5L-4-13Q-10-9-16-9L-21 1Z",
        }, Hair);
    }

    /// <summary>
    /// The four crowns end near -19, and the shared band, reaching from about -25 to -11, is
    /// painted afterwards to cover their lower edges. A new crown should therefore end within the
    /// band. Clovers take the default case.
    /// </summary>
    void DrawCrown()
    {
        switch (suit.Name)
        {
            case "Spade":
                Fill("M-20-20C-22-47 22-47 20-20Z", wear.Trim);
                Fill("M-21-19L-25-39L-12-29L0-45L12-29L25-39L21-19Z", wear.Gold);
                BothSides(() => Bead(25, -40, 2.8f, wear.Gold));
                Sign(0, -48, 12, wear.Gold);
                break;
            case "Heart":
                Fill("M-20-20C-34-40-12-47 0-40C12-47 34-40 20-20Z", wear.Robe);
                // The rod repeats the outline of the cap without closing it, so no gold line runs
                // along the bottom, and then adds three ribs.
                Rod("M-20-20C-34-40-12-47 0-40C12-47 34-40 20-20M0-40V-22M-10-22Q-17-36-8-42M10-22Q17-36 8-42", wear.Gold, 3);
                Sign(0, -48, 12, wear.Gold);
                break;
            case "Diamond":
                Fill("M-19-20C-20-46 20-46 19-20Z", wear.Robe);
                Fill("M-21-19L-25-40H-17L-15-30H-7V-43H7V-30H15L17-40H25L21-19Z", wear.Gold);
                Sign(0, -33, 12, wear.Rose);
                Sign(0, -47, 11, wear.Gold);
                break;
            default:
                Fill("M-19-20C-20-45 20-45 19-20Z", wear.Robe);
                Fill("M-21-19L-23-36Q-10-19 0-43Q10-19 23-36L21-19Z", wear.Gold);
                BothSides(() => Sign(23, -38, 10, wear.Gold));
                Sign(0, -46, 13, wear.Gold);
                break;
        }
        Fill("M-22-11Q0-17 22-11L23-19Q0-25-23-19Z", wear.Gold.Mix(wear.Auburn, 0.28f));
        canvas.Disc(0, -18, 2.8f, wear.Rose);
        // A stroke only 0.1 long shows as a dot as wide as the line when line ends are round.
        // These two, mirrored, make four pearls beside the jewel; the same trick recurs in the
        // other headgear and the robes.
        BothSides(() => Stroke("M8.5-17.6h0.1M16.5-16.3h0.1", wear.Linen, 3.4f));
    }

    /// <summary>
    /// Works like DrawCrown: the suit's own shape comes first, then a common band over its lower
    /// edge and five pearls on the band.
    /// </summary>
    void DrawTiara()
    {
        switch (suit.Name)
        {
            case "Spade":
                Fill("M-17-20L-24-38L-13-30L-12-44L-5-32L0-52L5-32L12-44L13-30L24-38L17-20Q0-27-17-20Z", wear.Gold);
                Sign(0, -30, 9, wear.Dark);
                break;
            case "Heart":
                Fill("M-16-21L-21-37Q-9-27 0-41Q9-27 21-37L16-21Q0-26-16-21Z", wear.Gold);
                BothSides(() => Bead(21, -38, 2.8f, wear.Rose));
                Sign(0, -45, 13, wear.Rose);
                break;
            case "Diamond":
                Fill("M-22-16C-31-38-10-40 0-50C10-40 31-38 22-16Q0-32-22-16Z", wear.Trim);
                Rod("M-22-16C-31-38-10-40 0-50C10-40 31-38 22-16", wear.Gold, 2.6f);
                Sign(0, -35, 14, wear.Gold);
                BothSides(() => Stroke("M10-32h0.1M18-28h0.1", wear.Linen, 3.6f));
                break;
            default:
                Fill("M-17-20L-21-35L-12-29L-10-39L-4-31L0-42L4-31L10-39L12-29L21-35L17-20Q0-27-17-20Z", wear.Gold);
                BothSides(() => Rod("M21-36h0.1M10.5-40h0.1", wear.Gold, 4.6f));
                Sign(0, -46, 12, wear.Robe);
                break;
        }
        Rod("M-18-19Q0-28 18-19", wear.Gold.Mix(wear.Auburn, 0.28f), 3.4f);
        Stroke("M0-23.5h0.1M-7-23h0.1M7-23h0.1M-13.5-21h0.1M13.5-21h0.1", wear.Linen, 2.4f);
    }

    /// <summary>
    /// Caps share no band, so each case is complete in itself and sets its own order of layers.
    /// </summary>
    void DrawCap()
    {
        switch (suit.Name)
        {
            case "Spade":
                // The plume comes before the helmet so that its root is hidden behind it.
                Fill("M2-34C8-56-18-56-27-34C-18-41-9-41-4-33Z", wear.Rose);
                Fill("M-22-15C-22-45 22-45 22-15Z", wear.Steel);
                // Shades one half of the helmet. Calling canvas.Shape instead of Fill avoids an
                // outline down the middle when the wardrobe has one.
                canvas.Shape("M0-37.5C11-37.5 22-30 22-15H0Z", Shaded(wear.Steel));
                Rod("M0-38V-19", wear.Gold, 3.4f);
                Fill("M-29-9Q-16-21 0-22Q16-21 29-9Q0-19-29-9Z", wear.Gold);
                break;
            case "Heart":
                Fill("M-20-16C-40-22-26-40 0-39C24-38 34-24 20-16Z", wear.Robe);
                Rod("M-20-14Q0-22 20-16", wear.Gold, 5);
                Feather(13, -20, -32, wear.Linen);
                break;
            case "Diamond":
                Fill("M-20-15L-23-37Q0-45 23-37L20-15Z", wear.Robe);
                Stroke("M-12-38L-10-20M0-39.5V-20M12-38L10-20", wear.Gold, 1.6f);
                // The brim follows the stripes to cover their lower ends at -20.
                Fill("M-23-11Q0-18 23-11V-21Q0-28-23-21Z", wear.Trim);
                Feather(0, -20, -14, wear.Linen);
                break;
            default:
                Fill("M-22-15C-19-32-8-42 3-44C13-38 20-28 22-15Z", wear.Robe);
                // Here the feather precedes the band, which hides its bead; on the other caps the
                // bead stays in view.
                Feather(-10, -20, -14, wear.Rose);
                Fill("M-25-8L-27-26Q-4-24 31-12Q0-17-25-8Z", wear.Gold);
                break;
        }
    }

    /// <summary>
    /// The quill's foot is the origin and the feather points upwards, so degrees tilts it about the
    /// point where it is pinned: -32 leans it to the left, before any flip of the figure.
    /// </summary>
    void Feather(float x, float y, float degrees, SKColor colour) => canvas.At(x, y, () =>
    {
        const string Vane = "M0 0C-9-10-8-27 4-35C4-30 9-24 7-17L4-15L6-13C5-8 3-4 0 0Z";
        Fill(Vane, colour);
        Stroke(Vane + "M0 0Q-2-15 2-28", Shaded(colour), 0.8f);
        Bead(0, 0, 3.4f, wear.Gold);
        canvas.Disc(0, 0, 1.7f, wear.Rose);
    }, degrees: degrees);
}
