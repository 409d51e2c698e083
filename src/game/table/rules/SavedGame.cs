namespace Starvane.Game;

/// <summary>Tells a saved game that can be played on from one that would break the table.</summary>
public static class SavedGame
{
    /// <summary>There is no game; or the 52 different cards lie in 13 piles, and every turn on record can be taken back.</summary>
    public static bool IsSound(GamePlayingData game) =>
        game.NowGameMode == GameMode.None
        || (Enum.IsDefined(game.NowGameMode) && Enum.IsDefined((ScoreType)game.NowScoreType) && game.NowGameLoadData != null
            && HoldsOnePack(game.List_PlayingSlot) && HasValidRecords(game));

    static bool HoldsOnePack(List<List<CardInfoData>>? piles)
    {
        if (piles is not { Count: Slot_Index.Count } || piles.Exists(pile => pile is null)) return false;

        // Loops rather than queries over pairs: those the ahead-of-time compiler leaves out, and a frame of the start waits for this.
        var seen = new HashSet<int>();
        foreach (var card in piles.SelectMany(pile => pile))
        {
            if (card is not { CardNo: >= KlondikeConst.ACE and <= KlondikeConst.KING }
                || !KlondikeConst.Suits.Contains((CARD_KIND)card.CardKind)
                || !seen.Add(card.CardKind * 16 + card.CardNo))
                return false;
        }
        return seen.Count == KlondikeConst.COUNT_CARD;
    }

    static bool HasValidRecords(GamePlayingData game) => game.NowTurn >= 0 && game.List_PlayingSlot
        .SelectMany(pile => pile)
        .All(card => card.List_SlotMoveHistory?.TrueForAll(move => IsValid(move, game.NowTurn)) == true);

    // The wand takes only face-down cards, and the last column has the most of those.
    static bool IsValid(MoveHistoryData? move, int nowTurn) =>
        move is { Last_SlotID: >= 0 and < Slot_Index.Count, Move_Turn: >= 1 } && move.Move_Turn <= nowTurn
        && (move.Last_SlotOder == -1 || (move.Last_SlotOder is >= 1 and < KlondikeConst.COUNT_SLOT_PLAY && Slot_Index.IsPlay(move.Last_SlotID)));
}
