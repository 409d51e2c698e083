/*
 * Stages what the local ad services draw, over plain felt with no cards dealt. Started arranges
 * for the ads before the launch, starts the services after it, and returns the toolkit on which
 * each shot makes its one call.
 */
using Starvane.Local;

namespace Starvane.Gallery;

/// <summary>What the local services draw.</summary>
public sealed class ServiceShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<Intermission>("rewarded", game => Started(game).ShowRewardedAds(0, null)) with { Settle = 2 },
        Shot.Of<Intermission>("interstitial", game => Started(game).ShowInterAds(null)) with { Settle = 2 },
        Shot.Of<BannerStrip>(game => Started(game).SetVisibleBannerAds(true, "menu_game")),
        Shot.Of<ListSheet>(game => Started(game).ShowMediationDebugger()),
    ];

    static Quorl_AppHelper Started(Harness game)
    {
        ((GameScene)game.WithAllAds().LaunchBare().App.Scene).Backdrop.Add(new Box(Palette.Felt));
        return game.StartServices().Toolkit;
    }
}
