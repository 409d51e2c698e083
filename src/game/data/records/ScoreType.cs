namespace Starvane.Game;

/// <summary>Standard, Vegas or cumulative Vegas scoring. Only the winning deal offers the last two.</summary>
public enum ScoreType
{
    Score = 0,
    Vegas = 1,
    VegasAcc = 2,
}
