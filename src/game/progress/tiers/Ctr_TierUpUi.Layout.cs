/*
 * Builds the tier-up popup once with an empty icon and name label, which ShowTierUp fills when the
 * popup is shown.
 */
namespace Starvane.Game;

public sealed partial class Ctr_TierUpUi
{
    readonly Icon rImg_tierIcon = new(null, 480);
    readonly Label lbl_tierName = new(Style.Title with { Size = 72 });

    protected override Node Build() => new Spotlight(
        rImg_tierIcon,
        new Label(Style.Display, "KEY_TIER_UP"),
        Kit.Ornament(),
        lbl_tierName,
        Spotlight.Continue(Hide));
}
