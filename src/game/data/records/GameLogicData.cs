namespace Starvane.Game;

/// <summary>A deal as it lay before the first move. The pile groups are null until a reader fills them.</summary>
public sealed class GameLogicData
{
    public List<SlotInfoData> SlotFree = null!;
    public int Seed;
    public int VegasScore;
    public int Command;
    public int MoveCount;
    public string PlayKey = "";
    public int Score;
    public List<SlotInfoData> SlotDeck = null!;
    public List<SlotInfoData> SlotTrash = null!;
    public int ret;
    public List<SlotInfoData> SlotPlay = null!;
    public int WinRate;

    /// <summary>The piles in <see cref="Slot_Index"/> order: new lists that share this deal's card records.</summary>
    public List<List<CardInfoData>> ToSlots() =>
        [.. SlotPlay.Concat(SlotDeck).Concat(SlotFree).Concat(Enumerable.Reverse(SlotTrash)).Select(pile => pile.Cards.ToList())];
}

/// <summary>One pile of a deal, bottom card first.</summary>
public sealed class SlotInfoData
{
    public int SlotID;
    public List<CardInfoData> Cards = null!;
    public int Order;
}
