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

    // The skins are gone through with loops and iterators of our own: the library's queries over these pairs are not compiled
    // ahead, and they would be compiled in the frames of a win or of the start.

    public bool GetAbleTierSkinGift(SkinType kind)
    {
        foreach (var skin in UnownedGifts())
        {
            if (skin.Kind == kind)
                return true;
        }
        return false;
    }

    public bool AbleTierSkinGift(int tier) => AnyUnownedGift() && TableDataList_TierGiftSkin.Exists(row => row.tier == tier);

    /// <summary>Gives a random gift skin of the tier's kind, or of any kind once that kind has run out. The caller saves.</summary>
    public void AddNewSkinTierGift(int tier)
    {
        if (TableDataList_TierGiftSkin.Find(row => row.tier == tier) is not { type: >= 0 and <= 4 } gift)
            return;
        var wanted = (SkinType)(gift.type - 1);
        var onlyWanted = GetAbleTierSkinGift(wanted);
        var count = 0;
        foreach (var skin in UnownedGifts())
        {
            if (!onlyWanted || skin.Kind == wanted)
                count++;
        }
        if (count == 0)
            return;
        var pick = App.Random.Next(count);
        foreach (var (kind, skin) in UnownedGifts())
        {
            if ((!onlyWanted || kind == wanted) && pick-- == 0)
            {
                GiveSkin(kind, skin.Id, forLevel: false);
                return;
            }
        }
    }

    /// <summary>Gives the skin priced at this level, if there is one. The caller saves.</summary>
    public void AddNewSkinLevelGift(int level)
    {
        foreach (var (kind, skin) in SkinsPriced(SkinPriceTypeName.Level))
        {
            if (skin.price == level)
            {
                GiveSkin(kind, skin.Id, forLevel: true);
                return;
            }
        }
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
        foreach (var (kind, skin) in SkinsPriced(SkinPriceTypeName.Level))
        {
            if (skin.price <= Data_User.LastClearLevel)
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

    IEnumerable<(SkinType Kind, Table_SkinData Row)> AllSkins()
    {
        foreach (var kind in Enum.GetValues<SkinType>())
        {
            foreach (var row in SkinTable(kind))
                yield return (kind, row);
        }
    }

    IEnumerable<(SkinType Kind, Table_SkinData Row)> SkinsPriced(string priceType)
    {
        foreach (var skin in AllSkins())
        {
            if (skin.Row.price_type == priceType)
                yield return skin;
        }
    }

    bool AnyUnownedGift()
    {
        using var gifts = UnownedGifts().GetEnumerator();
        return gifts.MoveNext();
    }

    IEnumerable<(SkinType Kind, Table_SkinData Row)> UnownedGifts()
    {
        foreach (var skin in SkinsPriced(SkinPriceTypeName.Gift))
        {
            if (!Data_User.OwnedSkins(skin.Kind).Contains(skin.Row.Id))
                yield return skin;
        }
    }
}
