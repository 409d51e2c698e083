using static Starvane.Game.InGameMgr;

namespace Starvane.Game;

// Lifting, dragging, flying and landing.
public sealed partial class Ctr_CardObj
{
    const float LiftScale = 1.1f;
    const float MinMoveTime = 0.2f;
    const float MaxMoveTime = 0.3f;

    /// <summary>What ends the flight under way; null when the card is not flying.</summary>
    Action? landing;

    public CardActState NowCardAct { get; private set; }

    /// <summary>The card moves by itself (pressed, hinted or lifted by the wand) and follows no other.</summary>
    public bool isMoveTopCard { get; private set; }

    public float SetMoveTime { get; private set; } = MinMoveTime;

    /// <summary>Where the card rests, by its place in its pile.</summary>
    public Vector2 NowPosCard_byLogicData() => table.PlaceOf(NowSlotIdx, Pile.IndexOf(this));

    /// <summary>Picks the card up. One that is flying is caught where it is.</summary>
    public void OnTouchCard()
    {
        StopMoving();
        isMoveTopCard = true;
        CheckChidMoveCancle();
        SetTouchOnState();
    }

    public void SetTouchOnState()
    {
        ChangeCard_ForMove();
        NowCardAct = CardActState.OnTouch;
        DoKillCardSkinPan_N_ClearPosRot();
        TR_CardSkinRoot.ScaleTo(LiftScale, 0.05f);
        ShowDust(true);
    }

    public void DragCard()
    {
        ChangeCard_ForMove();
        if (isMoveTopCard) CheckChidMoveCancle();
        NowCardAct = CardActState.OnDrag;
        ShowDust(true);
    }

    /// <summary>Puts the card to rest at its place, at once.</summary>
    public void OnDropCard()
    {
        StopMoving();
        (isMoveTopCard, NowCardAct) = (false, CardActState.Idle);
        Position = NowPosCard_byLogicData();
        RefreshLogicSotrOder();
        DoKillCardSkinPan_N_ClearPosRot();
        ShowDust(false);
    }

    /// <summary>Flies to the card's new place: in a fixed time when fast, else in one that grows with the distance.</summary>
    public void MoveCard(bool fast)
    {
        if (table.NowGameState is not (GamePlayingState.auto_play or GamePlayingState.result)) AudioMgr.Instance.PlaySFX_Key(SoundKey.CardMove);
        ChangeCard_ForMove();
        CheckChidMoveCancle();
        var target = NowPosCard_byLogicData();
        var seconds = fast ? SetMoveTime : Math.Clamp(SetMoveTime * Vector2.Distance(Position, target) / 5, MinMoveTime, MaxMoveTime);
        Fly(target, seconds, () =>
        {
            OnDropCard();
            table.OnMoveCardObjectEnd();
            NoteArrival();
        });
        SinkOver(seconds);
    }

    /// <summary>Flies back after a drop that no pile took.</summary>
    public void MoveCardCancle()
    {
        ChangeCard_ForMove();
        ShowDust(false);
        Fly(NowPosCard_byLogicData(), SetMoveTime, () =>
        {
            OnDropCard();
            table.OnMoveCardObjectEnd();
        });
        SinkOver(SetMoveTime);
    }

    /// <summary>Slides to a position of the waste's fan. A card still on its way from the stock only changes course.</summary>
    public void FreeSlotCard_MoveFit(int idxLastGap)
    {
        var target = table.FanPlace(idxLastGap);
        if (Position != target || landing != null) Fly(target, SetMoveTime, landing ?? (() => NowCardAct = CardActState.Idle));
    }

    public void MoveCardToDeckSlot_FromFree()
    {
        const float seconds = 0.1f;
        AudioMgr.Instance.PlaySFX_Key(SoundKey.CardMove);
        OpenCard = false;
        SetOpenCloseCard();
        ShowDust(false);
        Fly(table.Pos_DeckSlot, seconds, OnDropCard);
        SinkOver(seconds);
    }

    /// <summary>Draws the card out of its column, turns it up over the table and sends it to its new pile.</summary>
    /// <param name="complete">Called as the last flight begins.</param>
    public void MoveMagicWandCard(int nowTurn, Action complete)
    {
        StopMoving();
        DoKillCardSkinPan_N_ClearPosRot();
        (isMoveTopCard, NowCardAct) = (true, CardActState.OnTouch);
        Obj_PTC_AutoHint.Active = true;
        // A game saved during the flight must have the card face up, though its back still shows.
        OpenCard = true;
        this.Sequence()
            .Insert(0, this.MoveYTo(6, 0.2f))
            .Insert(0.2f, this.MoveTo(new(0, 1), 0.3f).OnStart(() => SetSortingOrder(OrderInLogic + CardOrder.Flourish)))
            .InsertCallback(0.5f, () =>
            {
                OpenCard = false;
                SetOpenCard(nowTurn);
            })
            .Insert(0.2f, TR_CardSkinRoot.ScaleTo(1.3f, 0.4f))
            .Insert(0.7f, TR_CardSkinRoot.ScaleTo(LiftScale, 0.1f))
            .OnComplete(() =>
            {
                ShowDust(true);
                Obj_PTC_AutoHint.Active = false;
                MoveCard(fast: true);
                complete();
            });
    }

    /// <summary>Ends a flight now, as if it had arrived, or puts the card at its place. The wand's card goes on with its own act.</summary>
    public void SnapToPlace()
    {
        EndHintReturn();
        var land = landing;
        if (NowCardAct == CardActState.ResultAni || (table.isMagicWandAct && isMoveTopCard && land == null)) return;
        if (isMoveTopCard) land ??= OnDropCard;
        StopMoving();
        Position = NowPosCard_byLogicData();
        land?.Invoke();
    }

    public void ChangeCard_ForMove() => SetSortingOrder(OrderInLogic + CardOrder.Lifted);

    public void RefreshLogicSotrOder()
    {
        SetParentMoveSlotData(NowSlotIdx);
        SetSortingOrder(OrderInLogic);
    }

    public void RefreshCardOderAndPosition(Ctr_CardObj? exceptCard)
    {
        if (exceptCard == this) return;
        RefreshLogicSotrOder();
        Position = NowPosCard_byLogicData();
    }

    public void SetForceSortingOder_AddLogicOder(int baseOrder) => SetSortingOrder(baseOrder + OrderInLogic);

    public void ChangeSetAutoPlayMoveTime(float settime) => (SetMoveTime, smoothTime) = (settime, 0);

    /// <summary>Stops the card where it is, and leaves the side that shows as it is.</summary>
    public void StopAllCardAction()
    {
        ResetSkin();
        StopMoving();
        (isMoveTopCard, NowCardAct) = (false, CardActState.Idle);
        ShowDust(false);
    }

    public void DoKillCardSkinPanScale()
    {
        TR_CardSkinRoot.KillTweens();
        TR_CardSkinRoot.Scale = 1;
        // A flip was among the animations stopped.
        SetOpenCloseCard();
    }

    public void DoKillCardSkinPan_N_ClearPosRot()
    {
        ResetSkin();
        SetOpenCloseCard();
    }

    void ResetSkin()
    {
        TR_CardSkinRoot.KillTweens();
        (TR_CardSkinRoot.Position, TR_CardSkinRoot.Yaw, TR_CardSkinRoot.Scale) = (Vector2.Zero, 0, 1);
    }

    void Fly(Vector2 target, float seconds, Action land)
    {
        StopMoving();
        (NowCardAct, landing) = (CardActState.Move, land);
        this.MoveTo(target, seconds).OnComplete(() =>
        {
            landing = null;
            land();
        });
    }

    // The card comes down during its flight's second half, so that it does not shrink with a jolt on landing.
    void SinkOver(float seconds) => TR_CardSkinRoot.ScaleTo(1, seconds / 2).Delayed(seconds / 2);

    void StopMoving()
    {
        EndHintReturn();
        KillTweens();
        landing = null;
    }
}
