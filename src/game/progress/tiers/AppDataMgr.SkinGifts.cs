namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    /// <summary>The skin just given and not yet presented.</summary>
    public GetGiftSkinInfo NowGetSkinInfo = new();

    /// <summary>That skin came from clearing a level, not from a tier.</summary>
    public bool NowGetSkinLevelGift;

    public IReadOnlyList<Table_SkinData> SkinTable(SkinType kind) => kind switch
    {
        SkinType.Front => TableDataList_CardFrontSkin,
        SkinType.Back => TableDataList_CardBackSkin,
        SkinType.BG => TableDataList_GameBgSkin,
        _ => TableDataList_CardAnimation,
    };

    /// <summary>What item events call a kind of skin.</summary>
    public static string SkinItemName(SkinType kind) => kind switch
    {
        SkinType.Front => "theme_card_front",
        SkinType.Back => "theme_card_back",
        SkinType.BG => "theme_background",
        _ => "theme_effect",
    };

    public bool GetAbleTierSkinGift(SkinType kind) => UnownedGifts().Any(skin => skin.Kind == kind);

    public bool AbleTierSkinGift(int tier) => UnownedGifts().Any() && TableDataList_TierGiftSkin.Exists(row => row.tier == tier);

    /// <summary>Gives a random gift skin of the tier's kind, or of any kind once that kind has run out. The caller saves.</summary>
    public void AddNewSkinTierGift(int tier)
    {
        if (TableDataList_TierGiftSkin.Find(row => row.tier == tier) is not { type: >= 0 and <= 4 } gift)
            return;
        var candidates = UnownedGifts().ToList();
        var wanted = (SkinType)(gift.type - 1);
        if (GetAbleTierSkinGift(wanted))
            candidates.RemoveAll(skin => skin.Kind != wanted);
        if (candidates.Count == 0)
            return;
        var (kind, skin) = candidates[App.Random.Next(candidates.Count)];
        GiveSkin(kind, skin.Id, forLevel: false);
    }

    /// <summary>Gives the skin priced at this level, if there is one. The caller saves.</summary>
    public void AddNewSkinLevelGift(int level)
    {
        var (kind, skin) = SkinsPriced(SkinPriceTypeName.Level).FirstOrDefault(skin => skin.Row.price == level);
        if (skin is not null)
            GiveSkin(kind, skin.Id, forLevel: true);
    }

    /// <summary>Grants the skins that everyone owns.</summary>
    public void CheckDefaultGotSkin()
    {
        foreach (var (kind, skin) in AllSkins())
        {
            if (skin.IsOwnedFromStart)
                Data_User.GrantSkin(kind, skin.Id);
        }
    }

    /// <summary>Grants, without presenting them, the skins of levels that were cleared elsewhere or before the skin existed.</summary>
    public void GotGitfSkin()
    {
        var granted = false;
        foreach (var (kind, skin) in AllSkins())
        {
            if (skin.price_type == SkinPriceTypeName.Level && skin.price <= Data_User.LastClearLevel)
                granted |= Data_User.GrantSkin(kind, skin.Id);
        }
        if (granted)
            SaveUserData_Local();
    }

    void GiveSkin(SkinType kind, int id, bool forLevel)
    {
        if (!Data_User.GrantSkin(kind, id))
            return;
        NowGetSkinInfo = new GetGiftSkinInfo(kind, id);
        NowGetSkinLevelGift = forLevel;
        LogItemInOut(SkinItemName(kind), id.ToString(CultureInfo.InvariantCulture), "get", "gift", "theme_gift", 0);
    }

    // An iterator of its own rather than a query: the library's queries over these pairs are not compiled ahead, and the start
    // runs through the skins in a frame.
    IEnumerable<(SkinType Kind, Table_SkinData Row)> AllSkins()
    {
        foreach (var kind in Enum.GetValues<SkinType>())
        {
            foreach (var row in SkinTable(kind))
                yield return (kind, row);
        }
    }

    IEnumerable<(SkinType Kind, Table_SkinData Row)> SkinsPriced(string priceType) =>
        AllSkins().Where(skin => skin.Row.price_type == priceType);

    IEnumerable<(SkinType Kind, Table_SkinData Row)> UnownedGifts() =>
        SkinsPriced(SkinPriceTypeName.Gift).Where(skin => !Data_User.OwnedSkins(skin.Kind).Contains(skin.Row.Id));
}
