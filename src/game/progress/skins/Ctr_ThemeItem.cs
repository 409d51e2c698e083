namespace Starvane.Game;

/// <summary>One tile of the theme screen: a skin, and whether it is picked, owned, to be had for an ad, or still locked.</summary>
public abstract partial class Ctr_ThemeItem : Pressable
{
    readonly Ctr_ThemeUi CtrTheme;
    readonly Table_SkinData? nowSkinData;

    /// <param name="skin">Null for the choice "any of mine, at random", whose id is 0.</param>
    protected Ctr_ThemeItem(Ctr_ThemeUi theme, SkinType kind, Table_SkinData? skin, Node picture)
        : base($"{kind} {skin?.Id ?? 0}", null)
    {
        (CtrTheme, Kind, nowSkinData) = (theme, kind, skin);
        Clicked += BtnClick_Item;
        Build(picture);
    }

    public SkinType Kind { get; }

    public int NowSkinID => nowSkinData?.Id ?? 0;

    public void RefreshUi()
    {
        var data = AppDataMgr.Instance;
        var owned = nowSkinData == null || data.Data_User.OwnedSkins(Kind).Contains(NowSkinID);
        var priceType = nowSkinData?.price_type;
        Obj_NotCollect.Active = !owned;
        Obj_UnlockInfo.Active = !owned && priceType == SkinPriceTypeName.Level;

        // At the last tier no gift is left to come, so an ad gives what is still missing.
        Obj_Ads.Active = !owned && !Obj_UnlockInfo.Active && (priceType == SkinPriceTypeName.Ads || data.isMaxTierLevel);
        Obj_Lock.Active = !owned && !Obj_UnlockInfo.Active && !Obj_Ads.Active;
        ShowSelected(owned && NowSkinID == CtrTheme.PreId(Kind));

        var answers = Obj_Ads.Active || (owned && !Obj_Selected.Active);
        (Feedback.UseDefaultClickSound, Feedback.scale_click) = (answers, answers ? 0.96f : 1);
    }

    void BtnClick_Item()
    {
        if (Obj_Ads.Active) CtrTheme.OfferAd(Kind, NowSkinID);
        else if (!Obj_NotCollect.Active && !Obj_Selected.Active) CtrTheme.Change(Kind, NowSkinID);
    }
}

/// <summary>A set of faces, by its king of spades. A card of each other suit lies beneath it.</summary>
public sealed class Ctr_ThemeItemCardFront(Ctr_ThemeUi theme, Table_CardFrontSkinData skin)
    : Ctr_ThemeItem(theme, SkinType.Front, skin, Hand(skin.Id));

public sealed class Ctr_ThemeItemCardBack(Ctr_ThemeUi theme, Table_CardBackSkinData skin)
    : Ctr_ThemeItem(theme, SkinType.Back, skin, Thumbnail(SkinType.Back, skin.Id, Fit.Contain));

public sealed class Ctr_ThemeItemGameBg(Ctr_ThemeUi theme, Table_GameBgSkinData skin)
    : Ctr_ThemeItem(theme, SkinType.BG, skin, Thumbnail(SkinType.BG, skin.Id, Fit.Cover));

/// <summary>A clear animation; without a row, the item that leaves the animation to chance.</summary>
public sealed class Ctr_ThemeItemCardAni(Ctr_ThemeUi theme, Table_CardAnimationData? skin)
    : Ctr_ThemeItem(theme, SkinType.Ani, skin, skin == null ? Chance() : Thumbnail(SkinType.Ani, skin.Id, Fit.Cover));
