/*
 * Moves the game in progress between the table's own fields and the record in Data.Data_Playing,
 * which Data.SavePlayingData then writes out. A new game is recorded before its deal, a running
 * one from the piles in List_Slots. StoreCounters serves both ways of saving, and LoadPlayingGame,
 * run as a routine when the scene starts, reads the same values back, so a counter added to one
 * belongs in the other.
 */
namespace Starvane.Game;

// Saving the game in progress, and putting a saved one back on the table.
public sealed partial class InGameMgr
{
    /// <summary>Writes a new game as it will be dealt, so that it is on disk before any ad and before the deal.</summary>
    public void SetPlayingLoadSlotData()
    {
        Data.Data_Playing.GameKey = GamePlayingData.NewKey();
        StoreCounters();
        Data.SetPlayingSlotCards_LoadLogicData();
        Data.SavePlayingData();
    }

    public void SaveNowPlayingGame()
    {
        // A restore fills List_Slots card by card, so saving midway would replace the full record
        // with a partial one.
        if (NowGameMode == GameMode.None || NowGameState == GamePlayingState.none || IsBeingPrepared) return;
        StoreCounters();
        Data.Data_Playing.NowGameLoadData = NowGameLogicData;
        Data.Data_Playing.List_PlayingSlot = List_Slots.ConvertAll(pile => pile.ConvertAll(card => card.NowLogicData.Copy()));
        Data.SavePlayingData();
    }

    void StoreCounters()
    {
        var saved = Data.Data_Playing;
        (saved.NowMove, saved.NowTurn, saved.NowTime, saved.NowScore) = (NowMove, NowTurn, NowTime, NowScore);
        (saved.Cnt_RefreshDeck, saved.is3DrawGame, saved.NowScoreType) = (Cnt_RefreshDeck, is3DrawGame, (int)NowGameScoreType);
        saved.AutoPlayGaveUpTurn = autoPlayGaveUpTurn;
    }

    IEnumerator<Wait> LoadPlayingGame()
    {
        NowGameState = GamePlayingState.load;
        ClearTable();
        yield return Wait.Frame;

        SetSlotPos();
        NowSelectSkin_Background = Data.Data_User.Selected_GameBgSkin;
        TakeSelectedCardSkins();
        var saved = Data.Data_Playing;
        (NowMove, _nowTurn, NowTime, NowScore) = (saved.NowMove, saved.NowTurn, saved.NowTime, saved.NowScore);
        (Cnt_RefreshDeck, is3DrawGame, NowGameScoreType) = (saved.Cnt_RefreshDeck, saved.is3DrawGame, (ScoreType)saved.NowScoreType);
        (isNewSeedGame, NowGameLogicData, autoPlayGaveUpTurn) = (saved.isNewSeedGame, saved.NowGameLoadData, saved.AutoPlayGaveUpTurn);

        foreach (var records in saved.List_PlayingSlot)
        {
            var pile = new List<Ctr_CardObj>();
            foreach (var record in records)
            {
                yield return Wait.Frame;
                // The pile joins List_Slots only once it is filled, so the count is its own index:
                // with two piles in place, these cards get slot 2.
                pile.Add(MakeCard(record, List_Slots.Count));
            }
            List_Slots.Add(pile);
        }
        yield return Wait.Frame;

        SetAllCardPosReset();
        StopTimers();
        SetDeckFlipObj();
        NowGameState = GamePlayingState.idle;
        // Relies on the turns restored above: if completion gave up on turn 40 and the game
        // reopens there, no offer is made.
        CheckAutoPlayAble();
        CheckGameTime_N_Info();
        AutoHintRefresh();
        Ui_MainMenu.RefreshUi();
    }
}
