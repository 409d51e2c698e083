/*
 * Clears the table and lays out the deal held in NowGameLogicData as an animation, reusing pooled
 * card objects. GamePlay_Deal is in charge: it empties the table, runs DealColumns and then
 * DealStock, turns up the last card of each column, and then hands the game to the player. That
 * order counts, since piles are appended to List_Slots and a pile's index there is its slot
 * number. Obj_PanLock stays on for the whole routine.
 */
namespace Starvane.Game;

// Dealing a new game, and the pool that the cards come from.
public sealed partial class InGameMgr
{
    const float Time_Deal = 0.1f;
    const float WaitTime_Deal = 0.015f;

    /// <summary>Where dealt and restored cards appear, below the view.</summary>
    static readonly Vector2 Pos_Star = new(0, -15);

    /// <summary>The move time that each card is given when it is dealt.</summary>
    public float CardMoveTimeSet { get; set; } = 0.2f;

    /// <summary>
    /// The card found is still a child of the pool. MakeCard takes it out by adding it to the
    /// table, which must happen before the next card is asked for.
    /// </summary>
    public Ctr_CardObj GetPool_Card() => Pool_Card.Children is [Ctr_CardObj first, ..] ? first : new(this);

    /// <summary>Takes every card off the table, and leaves the piles empty.</summary>
    public void ReturnCardsToPool()
    {
        foreach (var card in Enumerable.Reverse(List_Slots).SelectMany(pile => pile))
        {
            card.StopAllCardAction();
            Pool_Card.Add(card);
        }
        // Cleared only after the loop, which reads these same piles as it goes.
        foreach (var pile in List_Slots) pile.Clear();
    }

    IEnumerator<Wait> GamePlay_Deal()
    {
        Obj_PanLock.Active = true;
        PlaySound(SoundKey.GameStart);
        Ui_MainMenu.RefreshUi();
        CountAsPlayed();
        NowGameState = GamePlayingState.deal;
        ClearTable();
        yield return Wait.Frame;

        SetSlotPos();
        TakeSelectedCardSkins();
        yield return Wait.For(DealColumns());
        yield return Wait.For(DealStock());

        foreach (var column in List_Slots[..KlondikeConst.COUNT_SLOT_PLAY]) GetLastObject(column)?.SetOpenCard(-1);
        NowGameState = GamePlayingState.idle;
        CheckGameTime_N_Info();
        AutoHintRefresh();
        Ui_MainMenu.RefreshBottomMenu();
        if (CarriesBalance)
        {
            Data.Data_User.Score_VegasAcc = NowScore;
            Data.SaveUserData_Local();
        }

        if (doTutoPop)
        {
            yield return Wait.Seconds(0.5f);
            doTutoPop = false;
            Data.SendEvent_MenuMove("first_help");
            Obj_PanHelpPopup.Active = true;
        }
        Obj_PanLock.Active = false;
    }

    void CountAsPlayed()
    {
        var user = Data.Data_User;
        Saturating.Raise(ref LifetimeStatistics.Cnt_TotalPlay);
        Saturating.Raise(ref (is3DrawGame ? user.Statistics_3Draw : user.Statistics).Cnt_TotalPlay);
        Data.SaveUserData_Local();
        Toolkit.LogSetUserProperty("game_count", Saturating.Add(user.Cloud_Statistics.Cnt_TotalPlay, user.Cloud_Statistics_3Draw.Cnt_TotalPlay));
    }

    IEnumerator<Wait> DealColumns()
    {
        // List_Slots.Count is read before the new pile is added, so it equals that pile's own
        // index: the third pile's cards are made with slot 2.
        foreach (var pile in NowGameLogicData!.SlotPlay) List_Slots.Add([.. pile.Cards.Select(record => MakeCard(record, List_Slots.Count))]);
        foreach (var card in AllCards)
        {
            card.OpenCard = false;
            card.SetOpenCloseCard();
        }
        PlaySound(SoundKey.GameStartMove);

        // Sorting by place in the pile deals row by row, the columns' first cards before their
        // second. Cards leave 0.015 s apart but fly for 0.1 s, so several are in the air at once.
        foreach (var card in AllCards.OrderBy(card => card.OrderInLogic).ToList())
        {
            card.MoveTo(card.NowPosCard_byLogicData(), Time_Deal);
            yield return Wait.Seconds(WaitTime_Deal);
        }
    }

    IEnumerator<Wait> DealStock()
    {
        var records = NowGameLogicData!.SlotDeck.SelectMany(pile => pile.Cards).ToList();
        if (records.Count > 0) yield return Wait.Seconds(Time_Deal);
        List_Slots.Add([.. records.Select(record => MakeCard(record, Slot_Index.Deck))]);
        while (List_Slots.Count < Slot_Index.Count) List_Slots.Add([]);
        // Each card starts one unit below the one before, so they come in as a stream although all
        // fly for 0.3 s. The 24th starts 23 units lower than the first.
        for (var i = 0; i < Stock.Count; i++) Stock[i].Y -= i;
        PlaySound(SoundKey.DeckMove);
        yield return Wait.Frame;

        foreach (var card in Stock)
        {
            card.ChangeCard_ForMove();
            card.MoveTo(Pos_DeckSlot, 0.3f).OnComplete(card.OnDropCard);
        }
        // Outlasts the 0.3 s flights, so that the stock has landed before the columns' last cards
        // turn up.
        yield return Wait.Seconds(0.4f);
    }

    void ClearTable()
    {
        ReturnCardsToPool();
        List_Slots.Clear();
        isLeftHandUse = IsOn(SettingKeyName.OptionHandType);
    }

    Ctr_CardObj MakeCard(CardInfoData record, int slot)
    {
        var (card, back) = (GetPool_Card(), BackSkin);
        TR_NodeTable.Add(card);
        card.InitCard(FrontSkin.atlas_path, back.atlas_path, back.skin_name, record, slot);
        // In a very tall window the usual starting point would be in view.
        card.Position = Pos_Star with { Y = Math.Min(Pos_Star.Y, ViewBottom - Ctr_CardObj.CardSize.Y) };
        return card;
    }
}
