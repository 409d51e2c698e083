namespace Starvane.Game;

// A hint's flight to a suggested place, and the return from it.
public sealed partial class Ctr_CardObj
{
    bool isReturningFromHint;

    /// <param name="addOrder">How many cards the same hint has sent before this one.</param>
    public void HintMoveCard(Vector2 pos, float time, int addOrder)
    {
        StopMoving();
        DoKillCardSkinPan_N_ClearPosRot();
        (isMoveTopCard, NowCardAct) = (true, CardActState.OnDrag);
        SetSortingOrder(addOrder + CardOrder.Lifted);
        Obj_PTC_AutoHint.Active = true;
        this.MoveTo(pos, time).Eased(Ease.OutQuart);
    }

    /// <param name="noAct">Return at once instead of fading out first.</param>
    /// <param name="child">The card is carried by the hinted one, which tells all the others.</param>
    public void SetCancelHintAct(bool noAct, bool child)
    {
        HideAutoHint(onlyDisablePTC: false);
        KillTweens();
        (landing, NowCardAct, isReturningFromHint) = (null, CardActState.Idle, true);
        if (noAct) EndHintReturn();
        else SetRenderCard_FadeOut(0, 0.2f, EndHintReturn);
        if (!child) CheckHintChildSetIdle(noAct);
    }

    public void CheckHintChildSetIdle(bool noAct)
    {
        foreach (var card in CardsAbove()) card.SetCancelHintAct(noAct, child: true);
    }

    // The table is free again while the card fades, so whatever takes hold of it next ends the return first.
    void EndHintReturn()
    {
        if (!isReturningFromHint) return;
        isReturningFromHint = isMoveTopCard = false;
        SetRenderCard_FadeIn(0, 0);
        Position = NowPosCard_byLogicData();
        SetSortingOrder(OrderInLogic);
    }
}
