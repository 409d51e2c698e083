namespace Starvane.Game;

// Where the piles and their cards lie, in world units, for each orientation and hand.
public sealed partial class InGameMgr
{
    public const int SlotIdx_Play_Start = Slot_Index.PlayFirst;
    public const int SlotIdx_Play_End = Slot_Index.PlayLast;
    public const int SlotIdx_Deck = Slot_Index.Deck;
    public const int SlotIdx_Free = Slot_Index.Free;
    public const int SlotIdx_Trash_Start = Slot_Index.TrashFirst;
    public const int SlotIdx_Trash_End = Slot_Index.TrashLast;

    /// <summary>The felt left bare under the longest column, in world units.</summary>
    const float FloorMargin = 0.1f;

    /// <summary>The waste shows three cards: this is the position of the third, and of all beneath it.</summary>
    const int LastFanGap = 2;

    static readonly Vector2 vec2_LeftMode = new(-1, 1);

    Anchors portrait = new(new(-4.5f, 3.565f), new(4.53f, 6.215f), new(2.81f, 6.215f), new(-4.56f, 6.215f), 1.5f, 1.52f, 0.54f, 0.75f, 0.3f);
    Anchors landscape = new(new(-4.8f, 3), new(8, 0), new(8, 3), new(-8, 3), 1.6f, 2.3f, 0.6f, 0.7f, 0.2f);

    /// <summary>The orientation of the layout: portrait or landscape left.</summary>
    public ScreenOrientation curOrientation { get; private set; } = ScreenOrientation.Portrait;

    public bool isLeftHandUse { get; private set; }

    public Vector2 Pos_PlaySlot => Layout.PlaySlot * Hand;
    public Vector2 Pos_DeckSlot => Layout.DeckSlot * Hand;
    public Vector2 Pos_FreeSlot => Layout.FreeSlot * Hand;
    public Vector2 Pos_TrashSlot => Layout.TrashSlot * Hand;
    public float Space_PlaySlot => Layout.PlaySpace * Hand.X;
    public float Space_FreeSlotCard => Layout.FanSpace * Hand.X;

    /// <summary>Along x in portrait, downwards in landscape.</summary>
    public float Space_TrashSlot => IsPortrait ? Layout.TrashSpace * Hand.X : Layout.TrashSpace;

    public float Space_PlayCardOpenY => Layout.OpenStep;
    public float Space_PlayCardCloseY => Layout.CloseStep;

    bool IsPortrait => curOrientation == ScreenOrientation.Portrait;
    Anchors Layout => IsPortrait ? portrait : landscape;
    Vector2 Hand => isLeftHandUse ? vec2_LeftMode : Vector2.One;
    float ViewBottom => myCam.Centre.Y - myCam.OrthographicSize;

    /// <summary>How low a column's last card may reach with its lower edge: above the bottom menu, inside the view.</summary>
    float ColumnFloor
    {
        get
        {
            var worldPerCanvasUnit = 2 * myCam.OrthographicSize / (RTR_CanvasRoot.Extent.Y * myCam.Viewport.Height);
            return ViewBottom + Ctr_GameMainUi.ColumnFloor(!IsPortrait) * worldPerCanvasUnit + FloorMargin;
        }
    }

    public static bool isPlaySlot(int slot) => Slot_Index.IsPlay(slot);

    public static bool isTrashSlot(int slot) => Slot_Index.IsTrash(slot);

    /// <summary>Where a pile's first card lies; for the waste, its top card.</summary>
    public Vector2 AnchorOf(int slot) => slot switch
    {
        Slot_Index.Free => Pos_FreeSlot,
        _ when isPlaySlot(slot) => Pos_PlaySlot + Vector2.UnitX * (Space_PlaySlot * slot),
        _ when isTrashSlot(slot) => Pos_TrashSlot + (IsPortrait ? Vector2.UnitX : -Vector2.UnitY) * (Space_TrashSlot * (slot - SlotIdx_Trash_Start)),
        _ => Pos_DeckSlot,
    };

    /// <summary>Where the card at an index of a pile rests. An index past a column's end is where a further card would.</summary>
    public Vector2 PlaceOf(int slot, int index)
    {
        var pile = List_Slots[slot];
        if (slot == Slot_Index.Free) return FanPlace(Math.Min(pile.Count - 1 - index, LastFanGap));

        var anchor = AnchorOf(slot);
        if (!isPlaySlot(slot)) return anchor;

        // A column too long for the view is squeezed evenly, just enough to keep the whole of its top card above the floor.
        var room = Math.Max(0, anchor.Y - Ctr_CardObj.CardSize.Y / 2 - ColumnFloor);
        var length = DepthOf(pile, Math.Max(pile.Count - 1, index));
        return anchor - Vector2.UnitY * (DepthOf(pile, index) * (length > room ? room / length : 1));
    }

    /// <summary>How far down the screen a column's last card reaches when it rests, in pixels; 0 for a column without cards.</summary>
    public float ScreenEndOf(int column) => column < List_Slots.Count && List_Slots[column].Count is > 0 and var count
        ? myCam.WorldToScreen(PlaceOf(column, count - 1) - Vector2.UnitY * (Ctr_CardObj.CardSize.Y / 2)).Y
        : 0;

    public Vector2 FanPlace(int gap) => Pos_FreeSlot - Vector2.UnitX * (Space_FreeSlotCard * gap);

    /// <summary>Fits the anchors and the camera to the screen, and places the pile outlines.</summary>
    public void SetSlotPos()
    {
        var (design, visible) = (InGameCamRes.CameraViewportResolutionRect, InGameCamRes.CameraViewportWorldRect);
        var spareHeight = Math.Max(0, visible.Height - design.Height);
        if (IsPortrait)
        {
            FitPortraitColumns(visible.Width - 1 > design.Width ? visible.Width - 1 : visible.Width - 0.2f);
            myCam.Centre = new(0, InGameCamRes.isPad ? visible.Height * InGameCamRes.PadZoomRate_Portrait / 2 : -spareHeight / 2);
        }
        else
        {
            myCam.Centre = Vector2.Zero;
            landscape.PlaySlot = landscape.PlaySlot with { Y = 3 + 0.3f * spareHeight };
        }

        if (NowGameMode != GameMode.None && NowGameState != GamePlayingState.result) Obj_SlotBase.FadeIn();
        Obj_SlotBase.Place(AnchorOf);
        Obj_HintDeckRefresh.Position = Obj_AutoHintDeckRefresh.Position = Pos_DeckSlot;
        (Obj_HintBg.Position, Obj_HintBg.Width, Obj_HintBg.Height) = (myCam.Centre, visible.Width, visible.Height);
    }

    /// <summary>Puts every card at its place at once. Flights end now, and a hint or a drag is called off.</summary>
    public void SetAllCardPosReset()
    {
        LetGo();
        if (isHintAct) BtnClick_HintCancel();
        foreach (var card in AllCards) card.SnapToPlace();
    }

    public void SetSlotNCardsPos_ByHandType()
    {
        isLeftHandUse = IsOn(SettingKeyName.OptionHandType);
        SetSlotPos();
        // A deal or a restore under way finds the new places by itself.
        if (!IsBeingPrepared) SetAllCardPosReset();
    }

    protected override void AfterFrame()
    {
        // The wand's column stays open until its card has left.
        var follows = IsInPlay && !isMagicWandAct;
        for (var slot = 0; slot < List_Slots.Count; slot++) KeepPileTogether(slot, follows);
        Obj_PanOutSideVieportDimd.Active = Obj_HintBg.Active;
    }

    void KeepPileTogether(int slot, bool follows)
    {
        Ctr_CardObj? beneath = null;
        var (pile, placeBeneath) = (List_Slots[slot], Vector2.Zero);
        for (var i = 0; i < pile.Count; i++)
        {
            var place = PlaceOf(slot, i);
            if (follows) pile[i].Follow(beneath, place, place - placeBeneath);
            pile[i].LieOn(beneath);
            (beneath, placeBeneath) = (pile[i], place);
        }
    }

    float DepthOf(List<Ctr_CardObj> column, int index)
    {
        var faceDown = 0;
        for (var i = Math.Min(index, column.Count) - 1; i >= 0; i--)
        {
            if (!column[i].OpenCard) faceDown++;
        }
        return faceDown * Space_PlayCardCloseY + (index - faceDown) * Space_PlayCardOpenY;
    }

    void FitPortraitColumns(float width)
    {
        var distance = width / KlondikeConst.COUNT_SLOT_PLAY;
        var outermost = (width - distance) / 2;
        portrait = portrait with
        {
            DeckSlot = portrait.DeckSlot with { X = outermost },
            FreeSlot = portrait.FreeSlot with { X = outermost - distance - 0.2f },
            PlaySlot = portrait.PlaySlot with { X = -outermost },
            TrashSlot = portrait.TrashSlot with { X = -outermost },
            PlaySpace = distance,
            TrashSpace = distance,
        };
    }

    /// <summary>One orientation's layout, for the right hand.</summary>
    record struct Anchors(
        Vector2 PlaySlot, Vector2 DeckSlot, Vector2 FreeSlot, Vector2 TrashSlot,
        float PlaySpace, float TrashSpace, float FanSpace, float OpenStep, float CloseStep);
}
