namespace Starvane.Game;

/// <summary>An on/off option: where it is stored, and the stem of the event that reports a change of it.</summary>
/// <param name="StoresOff">The stored 1 means off, as for a sound that is muted or a counter that is hidden.</param>
public sealed record Option(string Key, string EventStem, bool StoresOff = false, int Default = 0)
{
    public static readonly Option Music = new(SettingKeyName.OptionBgm, "option_music", StoresOff: true, Default: 1);
    public static readonly Option Effects = new(SettingKeyName.OptionSfx, "option_effect", StoresOff: true);
    public static readonly Option LeftHand = new(SettingKeyName.OptionHandType, "option_hand");
    public static readonly Option AutoHint = new(SettingKeyName.OptionAutoHint, "option_autohint");
    public static readonly Option DrawThree = new(SettingKeyName.Option3Draw, "option_draw3");
    public static readonly Option Reminders = new(SettingKeyName.OptionPush, "option_push");
    public static readonly Option ShowScore = new(SettingKeyName.OptionViewScore, "option_viewscore", StoresOff: true);
    public static readonly Option ShowMovesAndTime = new(SettingKeyName.OptionViewMoveTime, "option_viewmovetime", StoresOff: true);
    public static readonly Option StatusBar = new(SettingKeyName.OptionStatusBarShow, "option_viewstatusbar");

    public bool IsOn
    {
        get => App.Current.Prefs.GetInt(Key, Default) == 0 ? StoresOff : !StoresOff;
        set => App.Current.Prefs.SetInt(Key, value != StoresOff ? 1 : 0);
    }

    public string EventFor(bool on) => EventStem + (on ? "_on" : "_off");
}
