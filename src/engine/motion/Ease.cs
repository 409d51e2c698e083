/*
 * Maps a share of time to a share of movement; the Out and InOut curves are built from their In
 * curve, except OutQuart, which is written out.
 */
namespace Starvane.Engine;

public enum Ease { Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, OutQuart, InQuint, OutQuint, InBack, OutBack }

public static class Easing
{
    /// <summary>How far along a movement is when a share of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        _ => t,
    };

    /// <summary>
    /// The inward curve turned end for end: OutQuad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    /// <summary>
    /// Each half runs the curve at double speed over half the distance, meeting at 0.5: InOutQuad
    /// at 0.75 gives 1 - 0.5² / 2 = 0.875.
    /// </summary>
    static float InOut(Ease inward, float t) => t < 0.5f ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;
}
