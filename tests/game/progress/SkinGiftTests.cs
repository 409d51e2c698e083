/*
 * Checks how stars become tiers and how tiers and levels hand out skins. The tests call the data
 * manager directly and read the skin it last presented, whose id of 0 stands for none. Unowned
 * lists what is still missing, which lets them prove that gifts run out and that just the skins
 * paid for by ads remain.
 */
namespace Starvane.Tests;

public sealed class SkinGiftTests : IDisposable
{
    readonly Harness game = new();

    public SkinGiftTests() => game.Load();

    AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Goes through the kinds one by one because ids repeat between them; ownership is matched
    /// within a kind.
    /// </summary>
    IEnumerable<Table_SkinData> Unowned() =>
        Enum.GetValues<SkinType>().SelectMany(kind => Data.SkinTable(kind).ExceptBy(Data.Data_User.OwnedSkins(kind), row => row.Id));

    /// <summary>
    /// A limit belongs to the next tier: 2 stars are tier 5 and 3 are tier 6. Past the last limit
    /// the tier stays 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(2, 5, false)]
    [InlineData(3, 6, false)]
    [InlineData(8, 7, true)]
    [InlineData(100, 7, true)]
    public void Stars_make_the_tier(int stars, int tier, bool last)
    {
        Data.TableDataList_Tier =
        [
            new() { level = 5, absolute_max_exp = 3 },
            new() { level = 6, absolute_max_exp = 8 },
            new() { level = 7, absolute_max_exp = 15 },
        ];
        Data.Data_User.Tier_Exp = stars;

        Assert.Equal((tier, last), (Data.NowUserTier, Data.isMaxTierLevel));
    }

    [Fact]
    public void Every_tier_and_every_level_together_give_all_skins_but_those_for_ads()
    {
        foreach (var gift in Data.TableDataList_TierGiftSkin)
        {
            Assert.True(Data.AbleTierSkinGift(gift.tier));
            Data.AddNewSkinTierGift(gift.tier);
            // The gift table counts kinds from 1 and the enum from 0.
            Assert.Equal((gift.type - 1, false), ((int)Data.NowGetSkinInfo.skinType, Data.NowGetSkinLevelGift));
        }
        for (var level = 1; level <= MissionRules.LastLevel; level++)
            Data.AddNewSkinLevelGift(level);

        Assert.True(Data.NowGetSkinLevelGift);
        Assert.Equal($"{Data.NowGetSkinInfo.skinID}", game.Events("item_inout").Last()["item_sub_type"]);
        Assert.Equal(["Ads"], Unowned().Select(row => row.price_type).Distinct());
    }

    [Fact]
    public void A_tier_gives_another_kind_once_its_own_has_run_out_and_at_last_nothing()
    {
        var tier = Data.TableDataList_TierGiftSkin[0].tier;
        // Takes as many gifts from one tier as there are gift skins of all kinds, so it has to
        // move on to other kinds when its own is used up.
        for (var gifts = Unowned().Count(row => row.price_type == "gift"); gifts > 0; gifts--)
            Data.AddNewSkinTierGift(tier);
        Assert.False(Data.AbleTierSkinGift(tier));

        // Clears the last presented skin; otherwise the earlier gift would still be there and hide
        // that nothing was given.
        Data.NowGetSkinInfo = new();
        Data.AddNewSkinTierGift(tier);
        Assert.Equal(0, Data.NowGetSkinInfo.skinID);
    }

    [Fact]
    public void Skins_of_levels_cleared_elsewhere_are_granted_at_the_start_and_not_presented()
    {
        Data.Data_User.LastClearLevel = 15;
        // Removes even the card backs owned from the start, as if the level had been reached
        // without its gifts. Loading has to restore them.
        Data.Data_User.List_CardBackSkin.Clear();
        Data.SaveUserData();

        game.Load();
        // The skin for level 15 is already owned after the load, so this must present nothing. The
        // cheapest level skin still missing is then the one for 20.
        Data.AddNewSkinLevelGift(15);

        Assert.Equal(20, Unowned().Where(row => row.price_type == "level").Min(row => row.price));
        Assert.DoesNotContain(Unowned(), row => row.IsOwnedFromStart);
        Assert.Equal(0, Data.NowGetSkinInfo.skinID);
    }
}
