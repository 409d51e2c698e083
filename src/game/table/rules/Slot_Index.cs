namespace Starvane.Game;

/// <summary>The 13 piles of the table: columns 0 to 6, the stock, the waste, then the four foundations.</summary>
public static class Slot_Index
{
    public const int PlayFirst = 0;
    public const int PlayLast = 6;
    public const int Deck = 7;
    public const int Free = 8;
    public const int TrashFirst = 9;
    public const int TrashLast = 12;
    public const int Count = 13;

    public static bool IsPlay(int slot) => slot is >= PlayFirst and <= PlayLast;

    public static bool IsTrash(int slot) => slot is >= TrashFirst and <= TrashLast;
}
