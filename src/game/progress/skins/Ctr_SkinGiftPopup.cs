namespace Starvane.Game;

/// <summary>Unwraps the skin that the player has just been given, selects it, and fades away by itself.</summary>
public sealed partial class Ctr_SkinGiftPopup : Popup
{
    const float PlayOpenSoundDelay = 2;
    const float PlayGiftShowSoundDelay = 2.5f;
    const float AutoDisableTime = 4;
    const float FadeTime = 0.5f;

    static AppDataMgr Data => AppDataMgr.Instance;

    protected override void OnShown() => RefreshUi();

    // The back key can close the popup early, and nothing of that showing may reach into the next.
    protected override void OnHidden()
    {
        KillTweens();
        CancelCall();
    }

    void RefreshUi()
    {
        Data.SendEvent_MenuMove("theme_gift");
        var gift = Data.NowGetSkinInfo;
        lbl_LevelGift.Active = gift.skinID == 0 || Data.NowGetSkinLevelGift;
        if (gift.skinID != 0)
        {
            Data.Data_User.SelectedSkin(gift.skinType) = gift.skinID;
            ShowSkin(gift.skinType, gift.skinID);
        }
        Data.SaveUserData_Local();
        if (Data.NowGetSkinLevelGift)
        {
            var level = Data.Data_User.LastClearLevel;
            lbl_LevelGift.Bind(() => Words.Format("KEY_GIFT_LEVEL_CLEAR", level));
        }
        (Data.NowGetSkinInfo, Data.NowGetSkinLevelGift) = (new(), false);

        Alpha = 1;
        Wrap();
        AudioMgr.Instance.PlaySFX_Key(SoundKey.GameStartProgress);
        CallLater(nameof(PlaySFX_BoxOpen), PlayOpenSoundDelay, PlaySFX_BoxOpen);
        CallLater(nameof(PlaySFX_GiftShow), PlayGiftShowSoundDelay, PlaySFX_GiftShow);
        this.FadeTo(0, FadeTime).Delayed(AutoDisableTime).OnComplete(Hide);
    }

    void PlaySFX_BoxOpen()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultShowCrown);
        Unwrap();
    }

    void PlaySFX_GiftShow()
    {
        AudioMgr.Instance.PlaySFX_Key(SoundKey.ResultTierUp);
        confetti.Active = true;
    }
}
