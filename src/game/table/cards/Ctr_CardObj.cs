namespace Starvane.Game;

public enum CardActState { Idle, OnTouch, OnDrag, Move, ResultAni }

/// <summary>The suits by their names in the card table.</summary>
public enum CardShapeName { Spade = 1, Diamond = 2, Heart = 4, Clover = 8 }

/// <summary>
/// One card on the table. The table manager changes the piles first; the card then moves itself to match. Its position is
/// its place on the table: flips, lifts, bobs and shakes only ever move <see cref="TR_CardSkinRoot"/>.
/// This file holds its record, its pictures and its flips.
/// </summary>
public sealed partial class Ctr_CardObj : Node, ICard
{
    public static readonly Vector2 CardSize = new Vector2(CardFronts.Width, CardFronts.Height) / TableArt.PerUnit;

    const float OpenFlipTime = 0.16f;
    const float CloseFlipTime = 0.12f;

    readonly InGameMgr table;
    readonly Node pictures = new();
    readonly Image shadow = TableArt.Sprite(TableArt.Shadow);
    readonly Image liftedShadow = TableArt.Sprite(TableArt.LiftedShadow);
    readonly Image RD_Card = new(null, Fit.Stretch) { Width = CardSize.X, Height = CardSize.Y };
    Picture? front;
    Picture? back;
    Tween? flip;

    public Ctr_CardObj(InGameMgr table)
    {
        this.table = table;
        Name = "Card";
        Collider = CardSize;
        Obj_PTC_Hint.Active = Obj_PTC_AutoHint.Active = false;
        Add(Obj_PTC_Dust);
        Add(TR_CardSkinRoot.Holding(pictures.Holding(liftedShadow, shadow, Obj_PTC_Hint, Obj_PTC_AutoHint, RD_Card)));
    }

    public Node TR_CardSkinRoot { get; } = new();

    /// <summary>The card's own copy of its record.</summary>
    public CardInfoData NowLogicData { get; private set; } = new() { CardKind = (int)CARD_KIND.USER_DEFINE_1 };

    public Table_CardData? nowCardData { get; private set; }

    public int NowSlotIdx { get; private set; } = -1;

    public CARD_KIND Kind_Card => (CARD_KIND)Num_Kind;
    public int Num_Kind => NowLogicData.CardKind;
    public int Num_Card => NowLogicData.CardNo;

    /// <summary>The face-up flag alone: writing it shows nothing.</summary>
    public bool OpenCard { get => NowLogicData.CardFront; set => NowLogicData.CardFront = value; }

    /// <summary>The side that is drawn. It lags behind <see cref="OpenCard"/> until the middle of a flip.</summary>
    public bool ShowsFront { get; private set; }

    public int OrderInLayer => SortingOrder;
    public int OrderInLogic => NowLogicData.Order;
    public bool isPlaySlotCard => Slot_Index.IsPlay(NowSlotIdx);
    public bool isTrashSlotCard => Slot_Index.IsTrash(NowSlotIdx);

    CARD_KIND ICard.Suit => Kind_Card;
    int ICard.Rank => Num_Card;
    bool ICard.FaceUp => OpenCard;

    static AppDataMgr Data => AppDataMgr.Instance;

    /// <summary>Makes the card fresh, whatever it was doing. The game in progress must already hold its pile.</summary>
    public void InitCard(string pathFrontAtlas, string pathBackAtlas, string nameBackSkin, CardInfoData logicData, int slot)
    {
        StopAllCardAction();
        CancelCall();
        HideAllFX();
        DrawAsOnePicture(false);
        SetRenderCard_FadeIn(0, 0);
        (SetMoveTime, smoothTime, moveVelocity) = (table.CardMoveTimeSet, FollowTime, Vector2.Zero);
        (Rotation, beforeMoveSlotIsTrash, isReturningFromHint) = (0, false, false);

        CopyLogicData(logicData);
        NowSlotIdx = slot;
        NowLogicData.Order = Data.Data_Playing.List_PlayingSlot[slot].FindIndex(card => card.CardNo == Num_Card && card.CardKind == Num_Kind) + 1;
        SetSortingOrder(OrderInLogic);
        if (TakeFront(pathFrontAtlas, nameof(InitCard))) back = CardBacks.Sprite(pathBackAtlas, nameBackSkin);
        SetOpenCloseCard();
    }

    public void CopyLogicData(CardInfoData data) => NowLogicData = data.Copy();

    public void ChangeSelectSkin_Front(string pathFrontAtlas)
    {
        TakeFront(pathFrontAtlas, nameof(ChangeSelectSkin_Front));
        ShowSide(ShowsFront);
    }

    public void ChangeSelectSkin_Back(string pathBackAtlas, string nameBackSkin)
    {
        back = CardBacks.Sprite(pathBackAtlas, nameBackSkin);
        ShowSide(ShowsFront);
    }

    /// <param name="turn">The turn whose undo turns a column card down again, or -1.</param>
    public void SetOpenCard(int turn)
    {
        if (OpenCard) return;
        OpenCard = true;
        if (turn >= 0 && isPlaySlotCard) NowLogicData.OpenInPlaySlot_Turn = turn;
        Flip(OpenFlipTime);
    }

    public void SetCloseCard()
    {
        if (!OpenCard) return;
        OpenCard = false;
        NowLogicData.OpenInPlaySlot_Turn = -1;
        Flip(CloseFlipTime);
    }

    /// <summary>Shows the side that the flag names, at once.</summary>
    public void SetOpenCloseCard()
    {
        StopFlip();
        ShowSide(OpenCard);
    }

    public override string ToString() => FormattableString.Invariant($"{Num_Card} of {Kind_Card} in slot {NowSlotIdx}");

    bool TakeFront(string atlasPath, string caller)
    {
        var (number, type) = (FormattableString.Invariant($"Num_{Num_Card}"), ((CardShapeName)Num_Kind).ToString());
        nowCardData = Data.TableDataList_Card.Find(row => row.card_number == number && row.card_type == type);
        if (nowCardData != null)
        {
            front = CardFaces.Of(atlasPath, nowCardData);
            return true;
        }
        Log.Error($"==== Ctr_CardObj {caller} Data Null\n"
            + $"FrontSkinID : {Data.Data_User.Selected_CardFrontSkin}, KindNum : {Num_Kind}, CardNum : {Num_Card}\n=========");
        return false;
    }

    void Flip(float seconds)
    {
        if (!Started || ShowsFront == OpenCard)
        {
            SetOpenCloseCard();
            return;
        }
        StopFlip();
        flip = TR_CardSkinRoot.Sequence()
            .Append(TR_CardSkinRoot.YawTo(90, seconds / 2).Eased(Ease.Linear))
            .AppendCallback(() => ShowSide(OpenCard))
            .Append(TR_CardSkinRoot.YawTo(0, seconds / 2).Eased(Ease.Linear));
    }

    void StopFlip()
    {
        flip?.Kill();
        TR_CardSkinRoot.Yaw = 0;
    }

    /// <summary>
    /// Has the picture that the clear animation turns baked meanwhile, so that the frames in which the cards set off one by
    /// one do not each bake some.
    /// </summary>
    public void ForeseeClearAnimation() => shadow.Coming = front != null ? CardFaces.WithShadow(front) : null;

    // For the clear animation, in which all 52 cards turn in every frame.
    void DrawAsOnePicture(bool merged)
    {
        RD_Card.Active = !merged;
        shadow.Picture = merged && front != null ? CardFaces.WithShadow(front) : TableArt.Shadow;
        shadow.Coming = null;
    }

    void ShowSide(bool faceUp)
    {
        ShowsFront = faceUp;
        RD_Card.Picture = faceUp ? front : back;
        // A card lying face down has its face baked meanwhile on another thread: the frame that turns it up, often one of
        // several cards turned in the same deal, would otherwise bake it there and then.
        RD_Card.Coming = faceUp ? null : front;
    }
}
