/*
 * Carries out a press on each option switch. Every handler but the one for draw three calls Flip,
 * which reports and stores the new value, and then brings the table, the sound or the device into
 * line with it. Draw three stores its value itself, since a game in progress has to be restarted
 * for it. SwitchFor ties each handler to RefreshSwitches, which sets the switches from the stored
 * options, so the stored value decides what is shown.
 */
namespace Starvane.Game;

// What each on/off option does when it is pressed.
public sealed partial class Ctr_OptionUi
{
    const float StatusBarDelay = 0.2f;

    readonly List<(Option Option, Switch Switch)> switches = [];

    /// <summary>Reports and stores the opposite of an option's value, and answers whether it is on now.</summary>
    static bool Flip(Option option)
    {
        bool on = !option.IsOn;
        Data.SendEvent_MenuMove(option.EventFor(on));
        option.IsOn = on;
        return on;
    }

    static void BtnClick_Bgm() => AudioMgr.Instance.muteBGM = !Flip(Option.Music);

    static void BtnClick_SFX() => AudioMgr.Instance.muteSFX = !Flip(Option.Effects);

    static void BtnClick_HandLeft()
    {
        Flip(Option.LeftHand);
        Table.Ui_MainMenu.RefreshBottomMenu();
        Table.SetSlotNCardsPos_ByHandType();
    }

    static void BtnClick_AutoHint()
    {
        // Hints already on the cards are cleared only when the option goes off with a game on the
        // table; Flip stands first so that the value is stored in either case.
        if (!Flip(Option.AutoHint) && HasGame) Table.HideAllCardAutoHint();
    }

    static void BtnClick_ViewScore()
    {
        Flip(Option.ShowScore);
        Table.Ui_MainMenu.RefreshTopUi();
    }

    static void BtnClick_ViewMoveTime()
    {
        Flip(Option.ShowMovesAndTime);
        Table.Ui_MainMenu.RefreshTopUi();
    }

    // Reminders are scheduled when the game goes to the background, which is where the option is read.
    static void BtnClick_Push()
    {
        bool on = Flip(Option.Reminders);
        if (App.Device.SystemLanguage == "Korean") CommonUi.Instance.ShowTopToastMSG(GameStringText.PushNotice(on, App.Calendar.Today));
        if (on && App.Device.Platform == Platform.IOS) Toolkit.Init_LocalPushUse();
    }

    void BtnClick_ViewStatusBar()
    {
        // Off hides the bar, on in portrait shows it, and on in landscape only stores the value.
        // All three cases then go on to update the table's viewport state and card positions.
        if (!Flip(Option.StatusBar))
        {
            Toolkit.SetSystemStatusBarView(false);
        }
        else if (App.Display.Orientation == ScreenOrientation.Portrait)
        {
            Toolkit.SetSystemStatusBarView(true);
            CallLater(nameof(CheckStatusbarShowBannerAd), StatusBarDelay, CheckStatusbarShowBannerAd);
        }
        Table.SetChangeViewPortStatusBarState();
        Table.SetSlotNCardsPos_ByHandType();
    }

    void CheckStatusbarShowBannerAd()
    {
        // The banner is checked after the delay, so one that has closed meanwhile changes nothing.
        if (banner.IsShowing) Table.SetStatusBar_byBanner(false);
    }

    void BtnClick_3Draw()
    {
        // Flip is not used, as during a game the value may be stored only once the player agrees
        // to a restart. With a draw-one game and the option off, a press asks about 3 cards;
        // declining stores nothing, and the switch shows off again.
        bool drawThree = !Option.DrawThree.IsOn;
        Data.SendEvent_MenuMove(Option.DrawThree.EventFor(drawThree));
        if (!HasGame)
        {
            string notice = drawThree ? "KEY_CHANGE_GAME_OPPTION" : "KEY_CHANGE_GAME_OPPTION_1DRAW";
            CommonUi.Instance.ShowMsgTextPopup(Title, notice, MsgButtonType.OK);
            StoreDraw(drawThree);
        }
        else if (Table.is3DrawGame != drawThree)
        {
            string question = Words.Format("KEY_DRAW_CHANGE_RETRY", drawThree ? 3 : 1);
            CommonUi.Instance.ShowMsgTextPopup(Title, question, MsgButtonType.OK_No, () => RestartWithDraw(drawThree), okText: CommonUi.Ok);
        }
    }

    void RestartWithDraw(bool drawThree)
    {
        StoreDraw(drawThree);
        Table.GameRestart(true, false);
        Hide();
    }

    void StoreDraw(bool drawThree)
    {
        Option.DrawThree.IsOn = drawThree;
        // Needed here because the answer to the restart question can come after the press's own
        // refresh has run.
        RefreshSwitches();
        Table.Ui_MainMenu.RefreshBottomMenu();
    }

    /// <summary>A switch that shows what is stored, also after a press that stored nothing.</summary>
    Switch SwitchFor(Option option, string term, Picture icon, Action pressed)
    {
        var made = new Switch(term, icon);
        // Combined delegates run in order, so the refresh sees what the handler has stored.
        made.Clicked += pressed + RefreshSwitches;
        switches.Add((option, made));
        return made;
    }

    void RefreshSwitches()
    {
        foreach (var (option, toggle) in switches) toggle.SetWithoutNotice(option.IsOn);
    }
}
