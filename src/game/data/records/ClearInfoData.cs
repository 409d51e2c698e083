namespace Starvane.Game;

/// <summary>The best results of one level or one daily challenge; also the result of the game just won.</summary>
public sealed class ClearInfoData
{
    public const int NoBestTime = 86400;
    public const int NoBestMoves = 999;

    /// <summary>0 for a daily challenge.</summary>
    public int Level;
    public int Cnt_SuccessGame;
    public int Sec_BestClear = NoBestTime;
    public int Cnt_BestMoveSuccess = NoBestMoves;
    public int BestScore;

    // The new-best marks of the game just won.
    public bool Flag_BestClear;
    public bool Flag_BestMoveSuccess;
    public bool Flag_BestScore;
}
