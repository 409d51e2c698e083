/*
 * Plays what a card shows besides its travel between piles: hint glows, foundation sparkles,
 * shaking, fading and the win flight. NoteArrival compares the card's pile with the one noted
 * last; on entering a foundation it plays the sparkle and, in ordinary play, advances the combo
 * counters that all cards share through the table. Fades run through one tween field, so a new
 * fade replaces the one under way. The win flight starts its own fade, and skipping it swaps that
 * for a short one.
 */
using static Starvane.Game.InGameMgr;

namespace Starvane.Game;

// Fades, glows, sparkles, the shake and the flight of the clear animation.
public sealed partial class Ctr_CardObj
{
    const float SparkleTime = 2;
    const float ComboWindow = 10;

    readonly Image Obj_PTC_Hint = TableArt.Sprite(TableArt.HintGlow);
    readonly Image Obj_PTC_AutoHint = TableArt.Sprite(TableArt.FlightGlow);
    readonly Particles Obj_PTC_Dust = new(CardEffects.Dust) { Active = false };
    readonly Dictionary<SuitSign, Particles> sparkles = [];
    Tween? fade;
    Tween? Seq_ResultAct;
    /// <summary>
    /// Whether the card lay on a foundation at the last NoteArrival, so a move from one foundation
    /// to another sets off nothing.
    /// </summary>
    bool beforeMoveSlotIsTrash;

    /// <summary>One of the two glows is on.</summary>
    public bool Glows => Obj_PTC_Hint.Active || Obj_PTC_AutoHint.Active;

    public void ClearTweenRender() => fade?.Kill();

    public void SetRenderCard_FadeIn(float delay, float time) => Fade(1, delay, time, null);

    public void SetRenderCard_FadeOut(float delay, float time, Action? callBack) => Fade(0, delay, time, callBack);

    public void HideAllFX()
    {
        Obj_PTC_Hint.Active = Obj_PTC_AutoHint.Active = Obj_PTC_Dust.Active = false;
        sparkles.Values.SetActive(false);
    }

    public void ShowFx_Trash()
    {
        // The suit's name is parsed as a CardShapeName and its number cast to CARD_KIND, so the
        // names must match and both enums must agree in value.
        foreach (var suit in Suits.All.Where(suit => Kind_Card.HasFlag((CARD_KIND)Enum.Parse<CardShapeName>(suit.Name))))
        {
            if (!sparkles.TryGetValue(suit, out var sparkle)) Add(sparkles[suit] = sparkle = new(CardEffects.Sparkle(suit)));
            sparkle.Play();
        }
        SetSortingOrder(OrderInLogic + CardOrder.Sparkling);
        // A second arrival restarts the wait, or the first call would lower the card in the middle
        // of the new sparkle.
        CancelCall(nameof(TrashFX_ReturnOrder_Invoke));
        CallLater(nameof(TrashFX_ReturnOrder_Invoke), SparkleTime, TrashFX_ReturnOrder_Invoke);
    }

    public void TrashFX_ReturnOrder_Invoke()
    {
        // Within the two seconds the card may have been lifted or moved away, and its order then
        // belongs to that action.
        if (NowCardAct == CardActState.Idle && isTrashSlotCard) SetSortingOrder(OrderInLogic);
    }

    /// <param name="notMove">The card is carried by a hint's flight: it glows and does not bob.</param>
    public void SetHintCard(bool notMove)
    {
        if (notMove) Obj_PTC_AutoHint.Active = true;
        else GlowAndBob();
    }

    public void SetHintDeckCard()
    {
        SetSortingOrder(CardOrder.Lifted);
        GlowAndBob().OnComplete(() => SetSortingOrder(OrderInLogic));
    }

    public void HideAutoHint(bool onlyDisablePTC)
    {
        // Every card is told, and those without a mark may be in the middle of a flip or a lift.
        if (!onlyDisablePTC && Obj_PTC_Hint.Active) DoKillCardSkinPan_N_ClearPosRot();
        Obj_PTC_Hint.Active = Obj_PTC_AutoHint.Active = false;
    }

    /// <summary>Shakes the card where it lies.</summary>
    public void CantMoveCard()
    {
        OnDropCard();
        AudioMgr.Instance.PlaySFX_Key(SoundKey.CardNotMove);
        TR_CardSkinRoot.X = -0.05f;
        // The swing runs between -0.05 and 0.05 and so ends off centre; completion puts the skin
        // back to 0.
        TR_CardSkinRoot.MoveXTo(0.05f, 0.05f).Eased(Ease.InOutSine).Looped(4, LoopType.Yoyo).OnComplete(() => TR_CardSkinRoot.X = 0);
    }

    /// <param name="addOrder">How many cards were launched before this one.</param>
    public void ShowClearAnimation(TweenPath tweenPath, Table_CardAnimationData aniData, int addOrder)
    {
        const float toStart = 0.1f;
        StopAllCardAction();
        SetOpenCloseCard();
        NowCardAct = CardActState.ResultAni;
        // Later cards fly over earlier ones: with two launched before it, a card gets 62.
        SetSortingOrder(addOrder + CardOrder.Flourish);
        (shadow.Alpha, liftedShadow.Alpha) = (1, 0);
        DrawAsOnePicture(true);
        ShowDust(true);
        // The fade's delay counts from the arrival at the path's start: a fade_start_time of 1
        // begins 1.1 seconds after launch. The fade is not part of this sequence.
        Seq_ResultAct = this.Sequence()
            .Append(this.MoveTo(tweenPath.Start, toStart))
            .InsertCallback(toStart, () => SetRenderCard_FadeOut(aniData.fade_start_time, aniData.fade_time, null))
            .Insert(toStart, this.Follow(tweenPath))
            .OnComplete(() => ShowDust(false));
    }

    public void SkipClearAnimation()
    {
        Seq_ResultAct?.Kill();
        SetRenderCard_FadeOut(0, 0.4f, () => ShowDust(false));
    }

    void Fade(float alpha, float delay, float time, Action? done)
    {
        ClearTweenRender();
        // An instant change does not run the callback; a caller that needs it must give a delay or
        // a time.
        if (delay == 0 && time == 0)
        {
            TR_CardSkinRoot.Alpha = alpha;
            return;
        }
        // The picture owns the tween, so that stopping the card's or the skin's animations does not leave it half faded.
        fade = RD_Card.Animate(() => TR_CardSkinRoot.Alpha, now => TR_CardSkinRoot.Alpha = now, alpha, time).Delayed(delay).OnComplete(done);
    }

    Tween GlowAndBob()
    {
        Obj_PTC_Hint.Active = true;
        // A bob cut short may have left the skin raised, and the next would start from there.
        TR_CardSkinRoot.Y = 0;
        return TR_CardSkinRoot.MoveYTo(0.1f, 0.2f).Eased(Ease.InOutSine).Looped(4, LoopType.Yoyo);
    }

    void ShowDust(bool on)
    {
        if (on) Obj_PTC_Dust.Active = true;
        // Switching off only ends the emission and leaves the node active; HideAllFX deactivates
        // it.
        Obj_PTC_Dust.Emitting = on;
    }

    void NoteArrival()
    {
        if (isTrashSlotCard && !beforeMoveSlotIsTrash)
        {
            ShowFx_Trash();
            if (table.NowGameState is not (GamePlayingState.auto_play or GamePlayingState.result or GamePlayingState.none)) RingCombo();
        }
        beforeMoveSlotIsTrash = isTrashSlotCard;
    }

    void RingCombo()
    {
        var now = (float)App.Clock.RealTime;
        // Each arrival renews the window: at 100, 108 and 117 seconds the combo is 1, 2, 3, and at
        // 127 it restarts at 1. A last time of 0 means no arrival yet.
        var goesOn = table.Time_LastTrashMove == 0 || now < table.Time_LastTrashMove + ComboWindow;
        table.nowTrashCombo = goesOn ? Math.Min(table.nowTrashCombo + 1, SoundKey.HighestCombo) : 1;
        table.Time_LastTrashMove = now;
        AudioMgr.Instance.PlaySFX_Key(SoundKey.TrashCombo(table.nowTrashCombo));
    }
}
