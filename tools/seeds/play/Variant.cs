namespace Starvane.Seeds;

/// <summary>The draw and the scoring of a game. The scoring matters to a solver because it limits the recycles.</summary>
public readonly record struct Variant(bool DrawThree, ScoreType Scoring = ScoreType.Score)
{
    public static readonly Variant DrawOneStandard = new(false);
    public static readonly Variant DrawThreeStandard = new(true);
    public static readonly Variant DrawOneVegas = new(false, ScoreType.Vegas);
    public static readonly Variant DrawThreeVegas = new(true, ScoreType.Vegas);

    public override string ToString() => $"draw {MoveRules.DrawCount(DrawThree)}, {(Scoring == ScoreType.Score ? "standard" : "vegas")}";
}
