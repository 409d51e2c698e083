namespace Starvane.Game;

// What a card does in every frame: it follows the card that it lies on, and is never drawn under it.
public sealed partial class Ctr_CardObj
{
    const float FollowTime = 0.02f;
    const float CloseEnough = 0.002f;

    float smoothTime = FollowTime;
    Vector2 moveVelocity;

    /// <summary>The drawing order that the card asks for. The card beneath it may push it higher.</summary>
    int ownOrder;

    /// <summary>In a column, the face-up card directly beneath this face-up one, unless this one moves by itself.</summary>
    public Ctr_CardObj? Parent_CardCtr { get; private set; }

    /// <summary>The cards that lie on this one in a column, lowest first.</summary>
    public List<Ctr_CardObj> CardsAbove() => isPlaySlotCard ? Pile[(Pile.IndexOf(this) + 1)..] : [];

    /// <summary>Cards that are still flying onto this one join it, now that it moves itself.</summary>
    public void CheckChidMoveCancle()
    {
        foreach (var card in CardsAbove())
        {
            card.EndHintReturn();
            if (card.isMoveTopCard) card.CancleTopMoveN_FollowParent();
        }
    }

    public void CancleTopMoveN_FollowParent()
    {
        StopAllCardAction();
        SetOpenCloseCard();
        RefreshLogicSotrOder();
    }

    /// <summary>Links the card to the one it lies on. The link is made anew in every frame, so it is never stale.</summary>
    public void CheckParentCard_PlaySlot(Ctr_CardObj? beneath) =>
        Parent_CardCtr = isPlaySlotCard && OpenCard && beneath is { OpenCard: true } && !MovesItself ? beneath : null;

    bool MovesItself => isMoveTopCard || NowCardAct == CardActState.Move;

    /// <summary>One frame's following. The manager calls it for each pile from the bottom up, so a whole run moves as one.</summary>
    /// <param name="place">Where the card rests.</param>
    /// <param name="step">How far that is from where <paramref name="beneath"/> rests.</param>
    public void Follow(Ctr_CardObj? beneath, Vector2 place, Vector2 step)
    {
        CheckParentCard_PlaySlot(beneath);
        if (MovesItself || NowCardAct == CardActState.ResultAni) return;

        TakeStateFrom(Parent_CardCtr?.NowCardAct ?? CardActState.Idle);
        if (Parent_CardCtr is not { } parent)
        {
            // A resting card's place changes when its column is squeezed or let out again.
            Approach(place);
            return;
        }

        if (NowCardAct == CardActState.OnDrag) Position = parent.Position + step;
        else Approach(parent.Position + step);
        if (NowCardAct != CardActState.Idle) TR_CardSkinRoot.Scale = parent.TR_CardSkinRoot.Scale;
    }

    /// <summary>Sets the frame's drawing order and shadow.</summary>
    public void LieOn(Ctr_CardObj? beneath)
    {
        if (NowCardAct == CardActState.ResultAni) return;

        var isHintFlight = isMoveTopCard && NowCardAct == CardActState.OnDrag;
        var lowest = beneath is null or { NowCardAct: CardActState.ResultAni } || isHintFlight ? 0 : beneath.SortingOrder + 1;
        SortingOrder = Parent_CardCtr != null && Parent_CardCtr == beneath ? lowest : Math.Max(ownOrder, lowest);

        var lift = Math.Clamp((TR_CardSkinRoot.Scale - 1) / (LiftScale - 1), 0, 1);
        // A squared-up pile casts one shadow, its bottom card's.
        shadow.Alpha = beneath?.Position == Position ? 0 : 1;
        liftedShadow.Alpha = beneath?.Position == Position && beneath.TR_CardSkinRoot.Scale > 1 ? 0 : lift;
        liftedShadow.Position = new Vector2(0.05f, -0.13f) * lift;

        // A carried card is baked at its lifted size: it stays sharp, and costs a copy a frame instead of a resampling.
        pictures.Zoom = NowCardAct == CardActState.OnDrag && TR_CardSkinRoot.Scale == LiftScale ? LiftScale : 1;
        pictures.Scale = 1 / pictures.Zoom;
    }

    void TakeStateFrom(CardActState carrier)
    {
        if (carrier == NowCardAct) return;
        switch (carrier)
        {
            case CardActState.Idle: OnDropCard(); break;
            case CardActState.OnTouch: SetTouchOnState(); break;
            case CardActState.OnDrag: NowCardAct = CardActState.OnDrag; break;
        }
    }

    void Approach(Vector2 target)
    {
        if (smoothTime > 0 && Vector2.Distance(Position, target) > CloseEnough)
            Position = Geometry.SmoothDamp(Position, target, ref moveVelocity, smoothTime, App.Clock.Delta);
        else
            (Position, moveVelocity) = (target, Vector2.Zero);
    }

    void SetSortingOrder(int order) => SortingOrder = ownOrder = order;
}
