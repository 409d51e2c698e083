/*
 * Runs the bonus popup on a short timeline. Showing it draws the waiting state with the old count,
 * grants the wand at once and schedules two calls for the end of the suspense: one for the sound
 * and effects, one for the new count and the main menu's item buttons. Hiding cancels what is
 * still pending.
 */
namespace Starvane.Game;

/// <summary>Gives the wand for a day's missions. It is the player's from the moment of showing; the count goes up a second later.</summary>
public sealed partial class Ctr_ItemWandMissionUi : Popup
{
    const float SuspenseSeconds = 1;

    static AppDataMgr Data => AppDataMgr.Instance;

    protected override void OnShown()
    {
        Data.SendEvent_MenuMove("item_wand_mission");
        AudioMgr.Instance.PlaySFX_Key(SoundKey.MagicOpen);
        ShowWaiting();
        // Runs before Grant, so the label holds the old count during the suspense.
        ShowCount();
        Grant();
        CallLater(nameof(CompleteGetItem), SuspenseSeconds, CompleteGetItem);
        CallLater(nameof(EndGetItemAct), SuspenseSeconds, EndGetItemAct);
    }

    protected override void OnHidden()
    {
        // Closing early drops EndGetItemAct, so its menu refresh is done here; the check must
        // precede CancelCall, which clears the pending call.
        if (IsCallPending(nameof(EndGetItemAct))) InGameMgr.Instance!.Ui_MainMenu.RefreshItemBtns();
        CancelCall();
    }

    static void Grant()
    {
        Data.GiveWands(1);
        AppDataMgr.LogAdCount("Mission_end_reward", Data.Data_AdsCount.Cnt_RewardView);
        Data.LogItemInOut("game_item", "wand", "get", "mission", "popup", Data.Data_User_Item_Wand);
    }

    void CompleteGetItem()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultGainCrown);
        ShowGain();
    }

    void EndGetItemAct()
    {
        ShowCount();
        lbl_ItemCount.ScaleTo(1.2f, 0.1f).Looped(2, LoopType.Yoyo);
        InGameMgr.Instance!.Ui_MainMenu.RefreshItemBtns();
    }

    void ShowCount() => (lbl_ItemCount.Text, lbl_ItemCount.Scale) = (PlainJson.Text(Data.Data_User_Item_Wand), 1);
}
