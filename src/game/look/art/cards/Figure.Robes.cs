/*
 * Draws the clothes of a court figure: a mantle for kings, a gown for queens and a doublet for
 * jacks. Draw calls DrawBody and then DrawForearm inside the window, so the garments may run down
 * to 110 and are cut off by the frame's shape. The head and hand come later and cover the neck and
 * the end of the sleeve. Each garment is layered from cloth to trimmings, with the suit's badge
 * last.
 */
namespace Starvane.Game;

sealed partial class Figure
{
    void DrawBody()
    {
        // The standing collar must precede the hair, which falls in front of it. The queen of
        // hearts goes without.
        if (rank == Queen && suit != Suits.Heart) BothSides(DrawStandingCollar);
        DrawBackHair();
        if (rank == King) DrawMantle();
        else if (rank == Queen) DrawGown();
        else DrawDoublet();
    }

    void DrawStandingCollar()
    {
        const string Lace = "M8 36L36 34Q45 28 41 21Q47 12 39 7Q41-3 31-3L8 10Z";
        Fill(Lace, wear.Linen);
        Stroke(Lace + "M18 30L41 21M16 26L39 7", wear.Gold, 1.2f);
    }

    void DrawMantle()
    {
        Fill("M-12 18C-34 22-52 28-57 50L-66 110H66L57 50C52 28 34 22 12 18Z", wear.Robe);
        Fill("M-19 30H19L23 110H-23Z", wear.Trim);
        Stroke("M-20 80L0 90L20 80M-20 88L0 98L20 88", wear.Gold, 2);
        BothSides(() =>
        {
            Fill("M17 40H25L29 110H21Z", wear.Gold);
            Stroke("M22 60h0.1M22.5 68h0.1M23 76h0.1M23.5 84h0.1M24 92h0.1", wear.Rose, 3);
            Stroke("M35 60h0.1M45 62h0.1M54 57h0.1M39 69h0.1M51 69h0.1M35 78h0.1M46 78h0.1M40 87h0.1", wear.Gold, 2.6f);
            Fill("M10 17C32 20 50 26 55 43C46 54 28 55 16 48L4 30Z", wear.Linen);
            Stroke("M55 43C46 54 28 55 16 48", wear.Gold, 1.6f);
            // The spots are placed on one half of the ermine collar; BothSides repeats them on the
            // other.
            foreach (var (x, y) in ((float, float)[])[(24, 42), (33, 32), (37, 45), (46, 38)])
                canvas.At(x, y, () => canvas.Shape("M0-3.5Q3 2 0 3Q-3 2 0-3.5Z", wear.Dark));
        });
        // The chain's lowest point is at 56.5, just inside the badge, whose top edge is at 54, so
        // the badge appears to hang from it.
        Rod("M-16 47Q0 66 16 47", wear.Gold, 2.4f);
        DrawBadge(0, 65, 11);
    }

    void DrawGown()
    {
        Fill("M-40 38L-56 110H56L40 38Z", wear.Robe);
        Fill("M-7 16V26Q-9 31-25 33L-18 54H18L25 33Q9 31 7 26V16Z", wear.Skin);
        canvas.Shape("M-7 18H7V24Q0 30-7 24Z", SkinShade);
        Fill("M-23 44Q-10 44 0 51Q10 44 23 44L8 110H-8Z", wear.Trim);
        Stroke("M-14 78L12 86L-10 94M14 78L-12 86L10 94", wear.Gold, 1.4f);
        BothSides(() =>
        {
            Fill("M38 54L56 52L64 110H40Z", wear.Trim);
            Fill("M25 33C42 26 60 38 57 56Q44 63 30 58Z", wear.Robe);
            Stroke("M33 35Q40 45 39 57M42 35Q51 44 49 56", wear.Robe.Mix(wear.Linen, 0.45f), 2);
            Rod("M57 57Q44 64 31 59", wear.Gold, 2.6f);
            Rod("M0 51Q10 44 23 44", wear.Linen, 3.4f);
            Rod("M25 33Q23 70 9 110", wear.Gold, 4);
            Rod("M9.5 31.5h0.1M7 35h0.1M3.6 37.3h0.1", wear.Linen, 3.2f);
        });
        Bead(0, 39.5f, 2.8f, wear.Rose);
        DrawBadge(0, 65, 10);
    }

    void DrawDoublet()
    {
        Fill("M-8 16H8V34H-8Z", SkinShade);
        BothSides(() =>
        {
            Fill("M30 50H55L62 110H30Z", wear.Robe);
            Fill("M26 30C44 27 60 38 57 57Q44 64 30 60Z", wear.Gold);
            Stroke("M37 34Q43 45 41 58M46 36Q53 45 51 56", wear.Robe, 3.4f);
        });
        // The two halves are written out instead of mirrored because they differ in colour,
        // meeting at x 0.
        Fill("M0 28L-10 26L-33 31Q-29 70-33 110H0Z", wear.Robe);
        Fill("M0 28L10 26L33 31Q29 70 33 110H0Z", wear.Trim);
        // The gap between the buttons at 46 and 82 is left for the badge, which spans 53 to 75.
        Stroke("M0 46h0.1M0 82h0.1M0 90h0.1", wear.Gold, 4);
        Rod("M-29 34L29 92", wear.Gold, 6.5f);
        Stroke("M-29 34L29 92", wear.Auburn.Faded(0.4f), 1);
        if (suit.IsRed) DrawRuff();
        else BothSides(() => Fill("M0 32L9 23L24 29L13 44Z", wear.Linen));
        DrawBadge(0, 64, 11);
    }

    /// <summary>
    /// One arm only, so it is not mirrored. Its cuff ends just below the hand, which Draw places at
    /// (43, 52); moving either means moving both.
    /// </summary>
    void DrawForearm()
    {
        Fill("M39 58L52 55L64 84L42 90Z", wear.Robe.Mix(wear.Dark, 0.12f));
        Rod("M41 62L53 57", wear.Linen, 4.5f);
    }

    void DrawRuff()
    {
        Fill("M-10 20Q-26 19-23 28Q-24 36-15 35Q-12 42-5 38Q0 43 5 38Q12 42 15 35Q24 36 23 28Q26 19 10 20Z", wear.Linen);
        BothSides(() => Stroke("M3 28L5 37M9 26L15 34M13 23L22 28", wear.Steel, 0.9f));
    }

    void DrawBadge(float x, float y, float radius)
    {
        Bead(x, y, radius, wear.Gold);
        // Leaves a gold rim 2.2 wide: a badge of radius 11 has a white field of 8.8 and a sign of
        // size 12.65.
        canvas.Disc(x, y, radius - 2.2f, wear.Linen);
        suit.Draw(canvas, x, y, radius * 1.15f, suit.IsRed ? wear.Rose : wear.Dark);
    }
}
