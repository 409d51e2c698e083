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
        var cards = piles.SelectMany(pile => pile).ToList();
        return cards.Count == KlondikeConst.COUNT_CARD
            && cards.TrueForAll(card => card is { CardNo: >= KlondikeConst.ACE and <= KlondikeConst.KING })
            && cards.TrueForAll(card => KlondikeConst.Suits.Contains((CARD_KIND)card.CardKind))
            && cards.DistinctBy(card => (card.CardKind, card.CardNo)).Count() == cards.Count;
    }

    static bool HasValidRecords(GamePlayingData game) => game.NowTurn >= 0 && game.List_PlayingSlot
        .SelectMany(pile => pile)
        .All(card => card.List_SlotMoveHistory?.TrueForAll(move => IsValid(move, game.NowTurn)) == true);

    // The wand takes only face-down cards, and the last column has the most of those.
    static bool IsValid(MoveHistoryData? move, int nowTurn) =>
        move is { Last_SlotID: >= 0 and < Slot_Index.Count, Move_Turn: >= 1 } && move.Move_Turn <= nowTurn
        && (move.Last_SlotOder == -1 || (move.Last_SlotOder is >= 1 and < KlondikeConst.COUNT_SLOT_PLAY && Slot_Index.IsPlay(move.Last_SlotID)));
}
