namespace Starvane.Game;

// The move records that undo works from. The manager moves the card between the piles before it calls any of these.
public sealed partial class Ctr_CardObj
{
    public int OpenInPlaySlot_Turn => NowLogicData.OpenInPlaySlot_Turn;

    List<MoveHistoryData> History => NowLogicData.List_SlotMoveHistory;

    List<Ctr_CardObj> Pile => table.List_Slots[NowSlotIdx];

    public void SaveMoveSlotData(int nowSlotIdx, int lastSlotIdx, int turn, int getScore) =>
        SaveMoveSlotData(nowSlotIdx, lastSlotIdx, -1, turn, getScore);

    /// <param name="lastSlotOder">The 1-based place from which the magic wand pulled the card, or -1.</param>
    public void SaveMoveSlotData(int nowSlotIdx, int lastSlotIdx, int lastSlotOder, int turn, int getScore)
    {
        SetParentMoveSlotData(nowSlotIdx);
        History.Add(new(lastSlotIdx, turn, getScore) { Last_SlotOder = lastSlotOder });
    }

    /// <summary>Takes a new pile without a record, as a card carried by another does.</summary>
    public void SetParentMoveSlotData(int nowSlotIdx)
    {
        NowSlotIdx = nowSlotIdx;
        NowLogicData.Order = Pile.IndexOf(this) + 1;
    }

    public void SetUndoMoveSlotData(int turn)
    {
        if (GetMoveHistoryData(turn) is not { } record) return;
        SetParentMoveSlotData(record.Last_SlotID);
        History.Remove(record);
    }

    public MoveHistoryData? GetMoveHistoryData(int turn) => History.FindLast(record => record.Move_Turn == turn);

    public bool isUndoCard_NowTurn(int turn) => GetMoveHistoryData(turn) != null;

    public bool hasMoveHistroy() => History.Count > 0;
}
