using Starvane.Local;

namespace Starvane.Testing;

// The way from the launch to the table.
public sealed partial class Harness
{
    /// <summary>Waits for the consent screen and agrees to everything on it.</summary>
    public Harness Consent()
    {
        Await<Ctr_TermUi>();
        Press(CanPress("KEY_TERMS_AGREE_ALL") ? "KEY_TERMS_AGREE_ALL" : "KEY_TERMS_AGREE_ALL_PUSH");
        return Until(() => !Shows<Ctr_TermUi>());
    }

    /// <summary>Sits through the title, agreeing if asked, until everything is loaded and only the notice is left.</summary>
    public Harness UpToNotice()
    {
        Until(() => Popups.Topmost != null);
        if (Shows<Ctr_TermUi>()) Consent();
        return Until(Shows<Ctr_EndOfServicesPopupUi>);
    }

    /// <summary>Makes the next launch find the account of an earlier sign-in, and so sign in by itself. Call it before the first.</summary>
    public Harness WithStoredAccount()
    {
        LaunchBare().App.Prefs.SetString(SettingKeyName.LoginPlatformId, LocalGameServices.IdOf(Settings.Account));
        Kill();
        return this;
    }

    /// <summary>Sits through the title, agreeing and closing the notice when they come, up to the in-game scene's first frame.</summary>
    public Harness ThroughTitle()
    {
        while (App.Scene is TitleMgr)
        {
            Until(() => App.Scene is not TitleMgr || Popups.Topmost != null);
            if (Shows<Ctr_TermUi>()) Consent();
            else if (Shows<Ctr_EndOfServicesPopupUi>()) Press("KEY_END_SERVICE_PLAY");
        }
        return this;
    }
}
