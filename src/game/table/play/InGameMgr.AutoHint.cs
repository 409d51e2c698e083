/*
 * Runs a repeating wait that ends in a hint. AutoHintRefresh restarts it, AutoHint_Invoke decides
 * whether a hint is due, and ShowPlayAutoHint marks one, its answer settling whether the wait goes
 * on.
 */
namespace Starvane.Game;

// The hint that comes by itself when the player has paused for a while.
public sealed partial class InGameMgr
{
    const float AutoHint_Time = 10;

    Action? autoHintTick;

    /// <summary>Starts the wait anew.</summary>
    public void AutoHintRefresh()
    {
        CancelCall(nameof(AutoHint_Invoke));
        CallLater(nameof(AutoHint_Invoke), AutoHint_Time, autoHintTick ??= AutoHint_Invoke);
    }

    public void AutoHint_Invoke()
    {
        if (NowGameState is GamePlayingState.none or GamePlayingState.auto_play) return;
        var isDue = NowGameState == GamePlayingState.idle
            && auto_complete_flag != AutoCompletion.Offered
            && Prefs.GetInt(SettingKeyName.OptionAutoHint) != 0;
        // A hint that is not due is put off by another 10 seconds. When nothing can be suggested
        // the wait ends here, until something calls AutoHintRefresh again, as a card's landing
        // can.
        if (!isDue || ShowPlayAutoHint()) AutoHintRefresh();
    }

    /// <summary>Marks the best suggestion. Answers false when there is none.</summary>
    public bool ShowPlayAutoHint()
    {
        if (Rules.GetListAutoHintCards() is [var card, ..])
        {
            card.SetHintCard(notMove: false);
            // Cards lying on the suggested one move along with it, so they are marked too.
            foreach (var above in card.CardsAbove()) above.SetHintCard(notMove: false);
        }
        else if (Rules.AbleMoveCards_AfterRefreshDeck())
        {
            Obj_AutoHintDeckRefresh.Pulse(staysLit: true);
        }
        else
        {
            return false;
        }
        // Under a popup the marks still appear, only without the sound.
        if (!isPopupShow()) PlaySound(SoundKey.HintClick);
        return true;
    }

    public void HideAllCardAutoHint()
    {
        foreach (var card in AllCards) card.HideAutoHint(onlyDisablePTC: false);
        Obj_AutoHintDeckRefresh.Active = false;
    }
}
