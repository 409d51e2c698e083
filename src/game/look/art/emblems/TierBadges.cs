/*
 * Builds the tier badges from a table of ranks and finds them by path. Badges pairs each rank with
 * five levels, and Paint draws one: ornament behind, metal frame, sunken enamel window, motif
 * clipped to the window, then the plaque of pips across the foot. Frames are SVG outlines about
 * the origin, and the window is the same outline made smaller, so a new shape needs no second
 * path. The ranks' order in the table decides which tiers they get.
 */
using static Starvane.Game.Smith;

namespace Starvane.Game;

/// <summary>The badges of the fifty tiers: ten ranks, each with its frame and motif, and five pips for the level within it.</summary>
public static class TierBadges
{
    const int LevelsInRank = 5;

    /// <summary>
    /// An arc that ends where it starts draws nothing, so this one stops .01 short and Z closes the
    /// gap.
    /// </summary>
    const string Round = "M0-34a34 34 0 1 0 .01 0Z";
    const string Hexagon = "M-3-37.5Q0-39 3-37.5L31-21.5Q34-20 34-16V16Q34 20 31 21.5L3 37.5Q0 39-3 37.5L-31 21.5Q-34 20-34 16V-16"
        + "Q-34-20-31-21.5Z";
    const string Arch = "M0-41C8-33 32-32 32-8V28q0 6-6 6H-26q-6 0-6-6V-8C-32-32-8-33 0-41Z";
    const string Octagon = "M-14.5-35H14.5L35-14.5V14.5L14.5 35H-14.5L-35 14.5V-14.5Z";
    const string Lozenge = "M-5-39Q0-43.5 5-39L40-5Q45 0 40 5L5 39Q0 43.5-5 39L-40 5Q-45 0-40-5Z";
    const string Quatrefoil = "M-23-21A23.3 20 0 0 1 23-21A19 22 0 0 1 23 21A23.3 20 0 0 1-23 21A19 22 0 0 1-23-21Z";
    const string Shield = "M0-39Q14-30 32-31V2C32 22 16 33 0 40C-16 33-32 22-32 2V-31Q-14-30 0-39Z";
    const string Octagram = "M0-38L11.5-27H27V-11.5L38 0L27 11.5V27H11.5L0 38L-11.5 27H-27V11.5L-38 0L-27-11.5V-27H-11.5Z";
    const string Crest = "M0-39Q8-30 20-34Q23-25 32-23Q28-8 31 6C31 24 12 32 0 39C-12 32-31 24-31 6Q-28-8-32-23Q-23-25-20-34Q-8-30 0-39Z";
    const string Cartouche = "M0-33Q8-27 19-27Q30-16 30 2C30 21 17 33 0 35C-17 33-30 21-30 2Q-30-16-19-27Q-8-27 0-33Z";

    /// <summary>
    /// Must stay above Badges: static fields are set in the order they are written, and Badges
    /// reads the length of this table. A rank added at the end brings five more badges, while one
    /// put in the middle moves the later ranks to other tiers.
    /// </summary>
    static readonly Rank[] Ranks =
    [
        new(Round, Alloy.Bronze, new(0xFF35598C), TierMotifs.Spark),
        new(Hexagon, Alloy.Bronze, new(0xFF7A2A34), TierMotifs.Ember),
        new(Arch, Alloy.Bronze, new(0xFF1D6A58), TierMotifs.Lantern),
        new(Octagon, Alloy.Silver, new(0xFF1E6F86), TierMotifs.Compass),
        new(Lozenge, Alloy.Silver, new(0xFF2A50AE), TierMotifs.Comet),
        new(Quatrefoil, Alloy.Silver, new(0xFF54429E), TierMotifs.Moon, canvas => Burst(canvas, 4, 46, 45, Alloy.Silver)),
        new(Shield, Alloy.Gold, new(0xFF16406A), TierMotifs.Aurora, canvas => Wings(canvas, 3)),
        new(Octagram, Alloy.Gold, new(0xFF96286A), TierMotifs.Nova, canvas => Burst(canvas, 8, 45, 22.5f, Alloy.Gold)),
        new(Crest, Alloy.Gold, new(0xFF26389A), TierMotifs.Constellation, canvas => canvas.Wreath(37.5f, 6, Alloy.Gold)),
        new(Cartouche, Alloy.Gold, new(0xFF3068D0), TierMotifs.Polestar, Regalia),
    ];

    static readonly Dictionary<string, Picture> Badges = Enumerable.Range(0, Ranks.Length * LevelsInRank).ToDictionary(
        index => $"Tiers/tier_{index + 1}",
        index => Emblem(canvas => Paint(canvas, Ranks[index / LevelsInRank], index % LevelsInRank + 1)));

    /// <summary>The badge at a path of the tier table, "Tiers/tier_1" to "Tiers/tier_50".</summary>
    public static Picture? Find(string path) => Badges.GetValueOrDefault(path);

    static void Paint(SKCanvas canvas, Rank rank, int level)
    {
        using var frame = SKPath.ParseSvgPathData(rank.Frame);
        using var window = new SKPath();
        // Scaling about the origin keeps the window centred and leaves a metal border of 15
        // percent of the frame's reach, about 5 units on the round one.
        frame.Transform(SKMatrix.CreateScale(.85f, .85f), window);
        // The frame and all that goes with it are raised by 4, to leave room for the plaque, which
        // is drawn afterwards in unshifted coordinates.
        canvas.At(0, -4, () =>
        {
            rank.Ornament?.Invoke(canvas);
            canvas.Plate(frame, rank.Alloy);
            // Dark above and light below, the reverse of a plate's lip, so the window looks sunk
            // into the metal. The enamel then covers the inner half of this stroke.
            canvas.Shape(window, Ink.Linear(0, -30, 0, 30, rank.Alloy.Dark, rank.Alloy.Light), 2.2f);
            canvas.Shape(
                window, Ink.Radial(0, -4, 40, rank.Enamel, rank.Enamel.Mix(Palette.Night, .3f), rank.Enamel.Mix(Palette.Night, .8f)));
            canvas.Inside(window, () =>
            {
                rank.Motif(canvas);
                // Follows the motif, so that the frame's soft shadow falls on it too.
                canvas.Shape(window, Palette.Night.Faded(.6f), 2.4f, blur: .8f);
            });
        });
        PaintPips(canvas, rank.Alloy, level);
    }

    static void PaintPips(SKCanvas canvas, Alloy alloy, int level)
    {
        // The ribbon ends start at 26 and the plaque reaches 33, so their inner 7 units are tucked
        // behind it. They must be drawn first.
        canvas.BothSides(() => canvas.Plate("M26 31H42L37.5 37.5L42 44H26Z", alloy, Ink.Linear(30, 0, 42, 0, alloy.Dark, alloy.Mid)));
        canvas.Bar(new SKRect(-33, 26, 33, 42), 4, alloy);
        canvas.Slab(new SKRect(-31, 28, 31, 40), 2.6f, Palette.Night);
        for (var pip = 0; pip < LevelsInRank; pip++)
        {
            // The 2 is the middle pip of five, so they stand at -23.2, -11.6, 0, 11.6 and 23.2. It
            // has to change along with LevelsInRank.
            var x = (pip - 2) * 11.6f;
            // At level 3, pips 0 to 2 are bright lozenges and 3 and 4 are small dull discs. Levels
            // start at 1, so at least one is lit.
            if (pip >= level) canvas.Disc(x, 34, 1.9f, Palette.Line);
            else canvas.At(
                x, 34, () => canvas.Shape("M0-4.2L4.2 0L0 4.2L-4.2 0Z", Ink.Linear(0, -4, 0, 5, SKColors.White, Palette.Gold)), 1.12f);
        }
    }

    /// <summary>
    /// The inner radius of 23 stays hidden behind the frame and just the tips stick out. The
    /// octagram's turn of 22.5 degrees brings them out through its notches, which lie about 23
    /// degrees from upright.
    /// </summary>
    static void Burst(SKCanvas canvas, int points, float reach, float degrees, Alloy alloy) =>
        canvas.At(0, 0, () => canvas.FacetedStar(points, reach, 23, alloy), degrees: degrees);

    static void Wings(SKCanvas canvas, int feathers) => canvas.BothSides(() =>
    {
        // Counts down so that the top feather is painted last and overlaps the rest. Each lower
        // one is 8 further down, a little smaller and turned 7 degrees more: feather 2 sits at
        // (21, 14) at .84 of full size, turned 14.
        for (var feather = feathers - 1; feather >= 0; feather--)
        {
            canvas.At(
                23 - feather, -2 + feather * 8, () =>
                    canvas.Plate("M0 0C2-12 16-14 23-30C27-12 18 2 2 7Z", Alloy.Gold), 1 - feather * .08f, feather * 7);
        }
    });

    static void Regalia(SKCanvas canvas)
    {
        canvas.Halo(0, 2, 47, Palette.GoldLight);
        canvas.At(0, 2, () => canvas.FacetedStar(20, 43, 26, Alloy.Silver), degrees: 9);
        canvas.At(0, 5, () => Wings(canvas, 4), .97f);
        // Lies over the star and the wings, yet behind the frame, since Paint runs the ornament
        // before the frame's plate.
        canvas.At(0, -33, () => Emblems.PaintCrown(canvas, Alloy.Gold, Alloy.Ruby), .3f);
    }

    /// <summary>
    /// Motif is clipped to the window, but Ornament is not and may reach past the frame; null means
    /// the rank has none.
    /// </summary>
    sealed record Rank(string Frame, Alloy Alloy, SKColor Enamel, Action<SKCanvas> Motif, Action<SKCanvas>? Ornament = null);
}
