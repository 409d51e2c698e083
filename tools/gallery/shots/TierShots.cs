/*
 * Lists the shots of the user info, tier info, tier-up and skin gift popups. Each recipe goes
 * through Load, then changes the user's stars or hands out a gift, and shows the popup last, so
 * that it opens on the prepared data.
 */
namespace Starvane.Gallery;

/// <summary>The tier screens and the skin gift.</summary>
public sealed class TierShots : IShots
{
    /// <summary>
    /// A number of stars, not of a tier: Show stores it in Tier_Exp.
    /// </summary>
    const int PastTheLastTier = 100_000;

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Ctr_UserInfoPopupUi>(game => Show<Ctr_UserInfoPopupUi>(game, 33)),
        Shot.Of<Ctr_UserInfoPopupUi>("highest", game => Show<Ctr_UserInfoPopupUi>(game, PastTheLastTier)),
        Shot.Of<Ctr_TierInfoUi>(game => Show<Ctr_TierInfoUi>(game, 33)),
        Shot.Of<Ctr_TierInfoUi>("highest", game => Show<Ctr_TierInfoUi>(game, PastTheLastTier)),
        Shot.Of<Ctr_TierUpUi>(game => Show<Ctr_TierUpUi>(game, 15)) with { Settle = 0.9f },
        Gift("wrapped", data => data.AddNewSkinTierGift(3)) with { Settle = 1.05f },
        Gift("front", data => data.AddNewSkinLevelGift(data.Data_User.LastClearLevel = 10)),
        Gift("back", data => data.AddNewSkinTierGift(3)),
        Gift("background", data => data.AddNewSkinLevelGift(data.Data_User.LastClearLevel = 6)),
        Gift("animation", data => data.AddNewSkinTierGift(11)),
    ];

    static void Show<T>(Harness game, int stars) where T : Popup, new()
    {
        Load(game).Data_User.Tier_Exp = stars;
        Popups.Show<T>();
    }

    /// <summary>
    /// The 3.2 holds unless an entry in the list sets its own Settle, as "wrapped" does with 1.05.
    /// </summary>
    static Shot Gift(string state, Action<AppDataMgr> give) => Shot.Of<Ctr_SkinGiftPopup>(state, game =>
    {
        give(Load(game));
        Popups.Show<Ctr_SkinGiftPopup>();
    }) with
    { Settle = 3.2f };

    static AppDataMgr Load(Harness game)
    {
        game.LaunchBare().StartServices();
        AppDataMgr.Instance.LoadLocalConfig();
        AppDataMgr.Instance.InitGameData();
        // Callers change the user data at once, so it has to be loaded before Load returns.
        game.Until(() => AppDataMgr.Instance.LoadedData);
        return AppDataMgr.Instance;
    }
}
