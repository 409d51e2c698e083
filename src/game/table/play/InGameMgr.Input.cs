namespace Starvane.Game;

// The pointer on the table: press, drag, drop and tap.
public sealed partial class InGameMgr
{
    /// <summary>A drag starts in a frame that sees the pointer between these distances from the press.</summary>
    const float Distance_MoveStart = 0.2f;
    const float Distance_MoveStartLimit = 1;

    /// <summary>How near to a pile's top card a dragged card must be let go.</summary>
    const float DropReach = 1.5f;

    readonly List<Hit> hitList = [];
    bool isTouchOn;

    /// <summary>The press began on the empty stock.</summary>
    bool TouchOn_DeckRefresh;

    Ctr_CardObj? Obj_TouchHoldCard;
    Ctr_CardObj? Obj_TouchDeckCard;
    Vector2 Pos_TouchOn;

    /// <summary>From the pointer to the held card's centre.</summary>
    Vector2 Space_TouchCard;

    Vector2 Pointer => myCam.ScreenToWorld(App.Input.Position);

    /// <summary>A tap: sends the card to its first destination, or shakes it.</summary>
    public void AutoMoveCard(Ctr_CardObj card)
    {
        CancelCall(nameof(AutoHint_Invoke));
        if (Rules.GetAutoMoveAbleSlot(card, needList: false) is [var slot, ..])
        {
            PlayByHand(card, slot);
            return;
        }
        card.CantMoveCard();
        foreach (var above in card.CardsAbove()) above.CantMoveCard();
        AutoHintRefresh();
    }

    /// <summary>A drop: moves the card to the first pile within reach that takes it, or sends it back.</summary>
    public void DragDropMoveCard(Ctr_CardObj card)
    {
        CancelCall(nameof(AutoHint_Invoke));
        var isTop = GetLastObject(List_Slots[card.NowSlotIdx]) == card;
        var foundations = Enumerable.Range(SlotIdx_Trash_Start, isTop ? KlondikeConst.COUNT_SLOT_TRASH : 0);
        foreach (var slot in foundations.Concat(Enumerable.Range(SlotIdx_Play_Start, KlondikeConst.COUNT_SLOT_PLAY)))
        {
            var top = PlaceOf(slot, Math.Max(0, List_Slots[slot].Count - 1));
            if (Vector2.Distance(card.Position, top) >= DropReach || !Rules.Takes(slot, card)) continue;
            PlayByHand(card, slot);
            return;
        }
        card.MoveCardCancle();
        AutoHintRefresh();
    }

    /// <summary>Plays the first touch effect that is not playing, at a point in pixels.</summary>
    public void ShowTouchFX(Vector2 pixels) => TR_PanTouchFX.ShowAt(pixels);

    protected override void OnFrame()
    {
        var input = App.Input;
        if (Toolkit.DevMode && input.KeyPressed(Key.M)) CtrMissionAlertPopupUI.TestShow();
        if (input.KeyPressed(Key.Back)) Click_BackBtn();
        else if (input.Pressed) OnPress();
        else if (input.Held) OnHold();
        else if (input.Released) OnRelease();
    }

    void OnPress()
    {
        ShowTouchFX(App.Input.Position);
        if (App.Input.OverUi || App.Input.Focus != null) return;
        isTouchOn = true;
        if (NowGameState != GamePlayingState.idle || SortClickObjectDistances() is not { } touched) return;

        if (touched is Ctr_CardObj card)
        {
            HideMarksAtTouch();
            PressCard(card);
        }
        else if (touched == Obj_SlotBase.TR_SlotDeck)
        {
            HideMarksAtTouch();
            // Cards still flying back to the stock leave its outline bare for a moment.
            TouchOn_DeckRefresh = Stock.Count == 0;
        }
        else
        {
            isTouchOn = false;
        }
    }

    void PressCard(Ctr_CardObj card)
    {
        Pos_TouchOn = Pointer;
        if (!card.OpenCard)
        {
            if (card.NowSlotIdx == Slot_Index.Deck) Obj_TouchDeckCard = card;
            return;
        }
        if (!card.isPlaySlotCard && GetLastObject(List_Slots[card.NowSlotIdx]) != card)
        {
            isTouchOn = false;
            return;
        }

        Obj_TouchHoldCard = card;
        Space_TouchCard = card.Position - Pos_TouchOn;
        card.OnTouchCard();
        foreach (var above in card.CardsAbove()) above.SetTouchOnState();
    }

    void OnHold()
    {
        if (!isTouchOn || Obj_TouchHoldCard is not { } card) return;
        if (NowGameState != GamePlayingState.move_card)
        {
            if (!IsPlayersTurn || Vector2.Distance(Pos_TouchOn, Pointer) is < Distance_MoveStart or > Distance_MoveStartLimit) return;
            NowGameState = GamePlayingState.move_card;
            card.DragCard();
        }
        card.Position = Pointer + Space_TouchCard;
    }

    void OnRelease()
    {
        var (wasOnTable, held, stockCard, onEmptyStock) = (isTouchOn, Obj_TouchHoldCard, Obj_TouchDeckCard, TouchOn_DeckRefresh);
        ForgetPress();
        if (!wasOnTable) return;

        if (held != null)
        {
            ReleaseCard(held);
            return;
        }
        var touched = NowGameState == GamePlayingState.none ? null : SortClickObjectDistances();
        if (touched == null) TapEmptyTable();
        else if (touched == stockCard) MoveCardToFreeSlot_FromDeck();
        else if (touched == Obj_SlotBase.TR_SlotDeck && onEmptyStock) MoveCardsToDeckSlot_FromFree();
    }

    void ReleaseCard(Ctr_CardObj card)
    {
        switch (NowGameState)
        {
            case GamePlayingState.move_card:
                NowGameState = GamePlayingState.idle;
                DragDropMoveCard(card);
                break;
            case GamePlayingState.idle:
                AutoMoveCard(card);
                break;
            default:
                card.OnDropCard();
                break;
        }
    }

    void TapEmptyTable()
    {
        if (NowGameState == GamePlayingState.none) SendNoneGameClickEvent("background");
        Ui_MainMenu.ChangeViewBottomMenu();
    }

    void PlayByHand(Ctr_CardObj card, int slot)
    {
        PlayCard(card, slot, fast: false);
        CheckEventFirstPlay(slot, 0);
    }

    void HideMarksAtTouch()
    {
        if (IsOn(SettingKeyName.OptionAutoHint)) HideAllCardAutoHint();
    }

    /// <summary>Fills <see cref="hitList"/> with what lies under the pointer, and answers the topmost card or outline.</summary>
    Node? SortClickObjectDistances()
    {
        myCam.HitTest(Pointer, hitList);
        return hitList.Count > 0 ? hitList[0].Collider : null;
    }

    /// <summary>Ends the press under way without a move, because something else is about to change the table.</summary>
    void LetGo()
    {
        if (Obj_TouchHoldCard is { } card)
        {
            card.OnDropCard();
            MoveEndDeck_Invoke();
        }
        ForgetPress();
    }

    void ForgetPress()
    {
        isTouchOn = TouchOn_DeckRefresh = false;
        Obj_TouchHoldCard = Obj_TouchDeckCard = null;
        Space_TouchCard = Vector2.Zero;
    }
}
