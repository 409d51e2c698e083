namespace Starvane.Game;

/// <summary>One card of a deal or of the game in progress, with the moves that undo needs.</summary>
public sealed class CardInfoData : ICard
{
    /// <summary>A suit bit of <see cref="CARD_KIND"/>.</summary>
    public int CardKind;
    public bool CardFront;
    public int CardNo;
    public int CardID;
    public int Order;

    /// <summary>The turn at which the card was turned up in a column, or -1.</summary>
    public int OpenInPlaySlot_Turn = -1;
    public List<MoveHistoryData> List_SlotMoveHistory = [];

    CARD_KIND ICard.Suit => (CARD_KIND)CardKind;

    int ICard.Rank => CardNo;

    bool ICard.FaceUp => CardFront;

    /// <summary>A record that shares nothing with this one.</summary>
    public CardInfoData Copy()
    {
        var copy = (CardInfoData)MemberwiseClone();
        copy.List_SlotMoveHistory = List_SlotMoveHistory.ConvertAll(move =>
            new MoveHistoryData(move.Last_SlotID, move.Move_Turn, move.GetScore) { Last_SlotOder = move.Last_SlotOder });
        return copy;
    }
}

/// <summary>One move of one card: what undo needs to take it back.</summary>
public sealed class MoveHistoryData
{
    public int Last_SlotID;

    /// <summary>The 1-based place from which the magic wand pulled the card, or -1 for any other move.</summary>
    public int Last_SlotOder = -1;
    public int Move_Turn;
    public int GetScore;

    public MoveHistoryData()
    {
    }

    public MoveHistoryData(int slot, int turn, int score)
    {
        Last_SlotID = slot;
        Move_Turn = turn;
        GetScore = score;
    }
}
