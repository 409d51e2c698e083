namespace Starvane.Game;

// The magic wand, which plays a face-down card from inside a column.
public sealed partial class InGameMgr
{
    /// <summary>The wand's card is in flight.</summary>
    public bool isMagicWandAct { get; private set; }

    /// <param name="useType">"play", or "ad" for a wand just earned by a rewarded ad.</param>
    public void UseItem_MagicWand(string useType)
    {
        if (isHintAct || isMagicWandAct || !IsPlayersTurn) return;
        if (Data.Data_User_Item_Wand <= 0)
        {
            AudioMgr.Instance.PlayClickSFX();
            Obj_PanItemWandAdPopup.Active = true;
            return;
        }
        if (Rules.GetMagicWandMove() is not var (slot, card))
        {
            AudioMgr.Instance.PlayClickSFX();
            CommonUi.Instance.ShowToastMSG("KEY_ITEM_NOTUSE_MAGICWAND");
            return;
        }

        // Nothing follows anything during the wand's flight, so whatever is still moving arrives first.
        SetAllCardPosReset();
        HideAllCardAutoHint();
        AutoHintRefresh();
        isMagicWandAct = Obj_PanLock.Active = true;
        Cnt_UseItem_MagicWand++;
        PlaySound(SoundKey.MagicUse);

        var column = List_Slots[card.NowSlotIdx];
        foreach (var other in column) other.SetForceSortingOder_AddLogicOder(CardOrder.WandColumn);
        SetMoveCardData(card, slot, column.IndexOf(card) + 1);
        Obj_HintBg.Active = true;
        card.MoveMagicWandCard(NowTurn, () => CompleteWand(column, card));

        // The game in progress is written at once, ahead of the spent wand, so that a crash never takes the wand without its
        // move. The flight has already turned the card face up, as it is saved.
        SaveNowPlayingGame();
        Data.ChangeItemWandCount(-1);
        Ui_MainMenu.RefreshItemBtns();
        LogItemUse("wand", useType, Data.Data_User_Item_Wand);
    }

    void CompleteWand(List<Ctr_CardObj> column, Ctr_CardObj card)
    {
        foreach (var other in column) other.RefreshCardOderAndPosition(card);
        isMagicWandAct = Obj_HintBg.Active = ShowCantMoveHint = false;
        if (!IsPlayersTurn) return;
        Unlock();
        if (!AbleAutoPlay) CheckAutoPlayAble();
    }
}
