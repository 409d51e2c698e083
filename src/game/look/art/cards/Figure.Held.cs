/*
 * Draws the object in a court figure's hand, one for each pairing of rank and suit, and then the
 * hand itself. Draw moves the origin to the hand and calls DrawHeld after the frame, outside the
 * clip, so a blade or staff may rise over the border. The objects stand upright along x 0, with
 * negative y above the hand and the butt a little below it. Most are built from back to front on a
 * common staff or stem.
 */
namespace Starvane.Game;

sealed partial class Figure
{
    /// <summary>The hand, at the origin, and what it holds.</summary>
    void DrawHeld()
    {
        // Kings and queens are matched first, so a discarded rank means a jack. A discarded suit
        // means clovers.
        Action draw = (rank, suit.Name) switch
        {
            (King, "Spade") => DrawSword,
            (King, "Heart") => DrawSceptre,
            (King, "Diamond") => DrawAxe,
            (King, _) => DrawKey,
            (Queen, "Spade") => DrawWand,
            (Queen, "Heart") => DrawRose,
            (Queen, "Diamond") => DrawMirror,
            (Queen, _) => DrawTulip,
            (_, "Spade") => DrawSpear,
            (_, "Heart") => DrawTorch,
            (_, "Diamond") => DrawPennant,
            _ => DrawArrow,
        };
        draw();
        // The fist is painted after the object so that the shaft seems to pass through it.
        Fill("M-4-6H3Q8-6 8 0T3 7H-4Q-7 7-7 4V-3Q-7-6-4-6Z", wear.Skin);
        Stroke("M-6-1.7H0M-6 2.6H0", SkinShade.Mix(wear.Auburn, 0.3f), 0.9f);
    }

    void DrawSword()
    {
        Fill("M-4.5-11V-76L0-88L4.5-76V-11Z", wear.Steel);
        canvas.Shape("M0-11V-88L4.5-76V-11Z", Shaded(wear.Steel));
        Rod("M-11-13Q0-7 11-13M0-8V10", wear.Gold, 4);
        Bead(0, 11, 3.6f, wear.Gold);
    }

    void DrawSceptre()
    {
        DrawStaff(-62, wear.Gold);
        Rod("M-4-56H4M-3-30H3", wear.Gold, 3.4f);
        Bead(0, -69, 10, wear.Gold);
        Sign(0, -68.5f, 13, wear.Rose);
        Bead(0, -82, 2.8f, wear.Gold);
    }

    void DrawAxe()
    {
        // The blade goes beneath the shaft, and the gold binding further down goes over both.
        Fill("M-7-70L3-71Q9-73 10-81C18-72 18-58 10-49Q9-58 3-60L-7-61L-11-65.5Z", wear.Steel);
        Stroke("M11-76Q16-65 11-54", wear.Linen, 1.4f);
        DrawStaff(-76, wear.Auburn);
        Sign(0, -81, 12, wear.Gold);
        Rod("M0-70V-61", wear.Gold, 5);
    }

    void DrawKey()
    {
        DrawStaff(-62, wear.Gold);
        Rod("M0-44H9M0-36H7", wear.Gold, 4);
        Sign(0, -71, 26, wear.Gold);
        // Three dots in the robe's colour pass for holes, one in each leaf of the clover that
        // forms the key's bow.
        Stroke("M0-78.5h0.1M-7.3-68.2h0.1M7.3-68.2h0.1", wear.Robe, 5);
    }

    void DrawWand()
    {
        DrawStaff(-60, wear.Gold);
        canvas.At(0, -70, () => Fill("M0-17L3-6L9-9L6-3L14 0L6 3L9 9L3 6L0 17L-3 6L-9 9L-6 3L-14 0L-6-3L-9-9L-3-6Z", wear.Gold));
        Bead(0, -70, 3.2f, wear.Linen);
    }

    void DrawRose()
    {
        DrawStem();
        // Petal centres lie 6.5 from the middle, so neighbours are about 7.6 apart and overlap at
        // a radius of 6.2. The plain disc that follows covers the inner ends and any outlines
        // there.
        for (var petal = 0; petal < 5; petal++) canvas.At(0, -63, () => Bead(0, -6.5f, 6.2f, wear.Rose), degrees: petal * 72);
        canvas.Disc(0, -63, 7, wear.Rose);
        Stroke("M0-63C3-65 4-60 0-59C-6-59-6-68 0-69C8-69 9-58 3-55.5", wear.Rose.Mix(wear.Linen, 0.55f), 1.2f);
    }

    void DrawMirror()
    {
        DrawStaff(-50, wear.Gold);
        Fill("M-12-64A12 16 0 0 1 12-64A12 16 0 0 1-12-64Z", wear.Gold);
        Fill("M-8.5-64A8.5 12.5 0 0 1 8.5-64A8.5 12.5 0 0 1-8.5-64Z", wear.Steel.Mix(wear.Linen, 0.3f));
        Stroke("M-4-64L2-71M-3-58L4-66", wear.Linen, 1.6f);
        Sign(0, -83, 8, wear.Rose);
    }

    void DrawTulip()
    {
        DrawStem();
        // The shaded back petal comes first; the two front petals then overlap each other and
        // cover most of it.
        Fill("M0-80Q9-70 5-58H-5Q-9-70 0-80Z", Shaded(wear.Rose));
        BothSides(() => Fill("M-2-53C10-51 12-62 10-76C2-72-3-64-2-53Z", wear.Rose));
    }

    void DrawSpear()
    {
        DrawStaff(-62, wear.Auburn);
        Fill("M0-89Q3-78 8-70Q7-63 0-61Q-7-63-8-70Q-3-78 0-89Z", wear.Steel);
        canvas.Shape("M0-89Q3-78 8-70Q7-63 0-61Z", Shaded(wear.Steel));
        Fill("M-3-59H3L6-46H-6Z", wear.Rose);
        Rod("M-6-60H6", wear.Gold, 3.4f);
    }

    void DrawTorch()
    {
        DrawStaff(-46, wear.Auburn);
        Fill("M0-55C-14-57-11-69-6-75Q-5-70-3-70C-5-78-1-83 3-87C2-77 11-74 10-64Q9-56 0-55Z", wear.Rose);
        canvas.Shape("M0-56C-7-58-4-65 1-71C1-66 8-58 0-56Z", wear.Gold);
        // The bowl follows the flames to hide their base.
        Fill("M-10-56H10Q9-46 3-44V-38H-3V-44Q-9-46-10-56Z", wear.Gold);
    }

    void DrawPennant()
    {
        Fill("M-3-78H15V-44L6-51L-3-44Z", wear.Gold);
        Sign(7, -65, 13, wear.Rose);
        // The pole leans 3 units to the left, which DrawStaff cannot do, and is painted late to
        // cover the inner edge of the cloth.
        Rod("M0 12L-3-80", wear.Auburn, 3.4f);
        Bead(-3, -82, 3.4f, wear.Gold);
    }

    void DrawArrow()
    {
        // The arrow is held point down: feathers at the top, steel tip below the hand.
        BothSides(() => Fill("M0-58L8-66V-84L0-76Z", wear.Rose));
        BothSides(() => Stroke("M1-65L7.5-71.5M1-71L7.5-77.5", wear.Linen, 1));
        DrawStaff(-80, wear.Auburn);
        Fill("M0 17L-4.5 9H4.5Z", wear.Steel);
    }

    /// <summary>
    /// Path data needs a full stop as its decimal mark whatever the user's culture, hence the
    /// invariant format. A top of -62 gives M0 12V-62.
    /// </summary>
    void DrawStaff(float top, SKColor colour) => Rod(FormattableString.Invariant($"M0 12V{top}"), colour, 3.6f);

    /// <summary>
    /// The stem ends at -56, where the flower begins, so callers draw it first and let the bloom
    /// cover its tip.
    /// </summary>
    void DrawStem()
    {
        Rod("M0 13Q2-20 0-56", wear.Leaf, 2.4f);
        Fill("M1-28Q2-42 13-44Q13-31 1-28ZM0.5-38Q-1-48-10-49Q-10-39 0.5-38Z", wear.Leaf);
    }
}
